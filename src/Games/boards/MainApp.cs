namespace Zekt.Games.Boards;

/// <summary>Base of the board controllers: the pause flag that panels set and the results panel.</summary>
public class MainApp : MonoBehaviour
{
    public bool gameIsInPause;
    public ShowResults ourShowResult;

    public void setInpause(bool inPause) => gameIsInPause = inPause;

    public void setShowResult(ShowResults aShowResult)
    {
        ourShowResult = aShowResult;
        Debug.Log("Setting ShowResults:" + aShowResult?.name);
    }
}
