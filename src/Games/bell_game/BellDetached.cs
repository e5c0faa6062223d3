namespace Zekt.Games.BellGame;

/// <summary>On a tower: a joint of the tower that gives way means the bell was torn off.</summary>
public sealed class BellDetached : MonoBehaviour
{
    public DWALMMainLoop theMainScript;

    public override void OnJointBreak2D(Joint2D brokenJoint)
    {
        Debug.Log("Something broke!");
        theMainScript?.bellBroke();
    }
}
