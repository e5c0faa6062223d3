using Zekt.Games.Boards;

namespace Zekt.Games.Hub;

/// <summary>The "no" button of the quit box: resumes the board and removes the box.</summary>
public sealed class DestroyQuitBox : MonoBehaviour
{
    public GameObject ourBox;

    public void destroyOurBox()
    {
        var board = GameObject.FindWithTag("MainCamera")?.GetComponent<MainApp>();
        if (board != null) board.gameIsInPause = false;
        Destroy(ourBox);
    }
}
