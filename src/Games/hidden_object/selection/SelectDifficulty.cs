using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// The difficulty panel of both hidden-object games: a choice shows a warning page, and confirming it
/// clears the level saves, stores the difficulty and restarts the game at its first level.
/// </summary>
public sealed class SelectDifficulty : MonoBehaviour
{
    public const int veryEasy = 0, easy = 1, normal = 2, hard = 3, veryHard = 4, insane = 5, purgatory = 6, hell = 7;

    /// <summary>The difficulties as the player reads them, from <see cref="veryEasy"/> to <see cref="hell"/>.</summary>
    public static readonly string[] names = { "Very easy", "Easy", "Normal", "Hard", "Very hard", "Insane", "Purgatory", "Hell" };

    public Button veryEasyButton;
    public Button easyButton;
    public Button normalButton;
    public Button hardButton;
    public Button veryHardButton;
    public Button insaneButton;
    public Button purgatoryButton;
    public Button hellButton;
    public GameObject warningPage;
    public bool inTRUVIK;
    public int currentDifficulty = normal;
    public int difficultyToSet;

    string key => (inTRUVIK ? TruvikTable.keys : ZektTable.keys).difficulty;

    /// <summary>
    /// The order follows the constants from veryEasy = 0 to hell = 7, so buttons[3] is hardButton.
    /// Keep both in step.
    /// </summary>
    public Button[] buttons => new[] { veryEasyButton, easyButton, normalButton, hardButton, veryHardButton, insaneButton, purgatoryButton, hellButton };

    public override void Start()
    {
        if (LocalSave.HasIntKey(key)) currentDifficulty = LocalSave.GetInt(key);
        // The range is tested first because the stored number is used as an array index. The
        // button of the current difficulty is disabled, so it can't be chosen again.
        if (currentDifficulty is >= veryEasy and <= hell && buttons[currentDifficulty] != null)
            buttons[currentDifficulty].interactable = false;
    }

    public void selectANewDifficulty(int newDifficulty)
    {
        Debug.Log("selecting difficulty " + newDifficulty);
        Debug.Log("selecting difficulty for later " + newDifficulty);
        difficultyToSet = newDifficulty;
        warningPage?.SetActive(true);
    }

    public void confirmSelectedDifficulty()
    {
        if (inTRUVIK)
        {
            BoardLevelSave.deleteLevelSaves(TruvikTable.keys.levelSaveStem);
            LocalSave.SetInt(key, difficultyToSet);
            BonusLaunch.Load(TruvikTable.BoardScene);
            return;
        }
        CreateBoard.deleteLevelSaves();
        LocalSave.SetInt(key, difficultyToSet);
        LaunchZEKT.loadZEKTGame();
    }
}
