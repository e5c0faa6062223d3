namespace Zekt.Games.BellGame;

/// <summary>The movement values of one walking Vusk, copied by the main loop when he arrives.</summary>
public sealed class VuskVariables : MonoBehaviour
{
    public float strength = 400;
    public float speedMaxX = 0.99f;
    public float stepsForCrossing = 120;
    public float speedMaxY = 0.04f;
    public float yVuskHeightJump = -3.93f;
    public float xVuskStartJump = 0.99f;
    public float yFloor = -4.05f;
}
