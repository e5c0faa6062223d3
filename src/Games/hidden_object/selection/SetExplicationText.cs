/*
 * Picks the sentence that tells the player the goal of the stored mode. Start reads the mode,
 * derives the number of pieces from the stored difficulty, then writes the text into the Text
 * component on the same object. The keys decide both which game's stored values are read and which
 * game's wording is used.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The line under the title that explains the current mode.</summary>
public sealed class SetExplicationText : MonoBehaviour
{
    const string findAll = "Find all the added characters to reach the next level.";
    const string findAllTruvik = "Find all the characters to get a new picture.";
    const string reshuffle = "\nRegularly the remaining pieces will change position.";

    public Text ourText;
    /// <summary>The game whose mode and difficulty the line explains.</summary>
    public BoardKeys keys = ZektTable.keys;
    public int nbOfPiecesToFind = HiddenObjectBoard.modeBTotal;
    public int currentDifficulty = 2;
    public int nbOfElements = 79;

    public override void Start()
    {
        ourText = GetComponent<Text>();
        int mode = StoredValue.intOr(keys.currentMode, 0);
        // Must run before the text is built, because the mode 1 sentence quotes the number set
        // here.
        findNbsToFind();
        setExplanationText(mode);
    }

    /// <summary>
    /// Without a stored difficulty the field's own value is used. A difficulty other than the two
    /// easiest leaves both numbers untouched.
    /// </summary>
    public void findNbsToFind()
    {
        if (LocalSave.HasIntKey(keys.difficulty)) currentDifficulty = LocalSave.GetInt(keys.difficulty);
        if (currentDifficulty == CreateBoard.veryEasy)
        {
            // Only lowers the number: 79 becomes 20, while 15 stays 15.
            if (nbOfElements >= 21) nbOfElements = 20;
            nbOfPiecesToFind = 300;
        }
        else if (currentDifficulty == CreateBoard.easy)
        {
            if (nbOfElements >= 41) nbOfElements = 40;
            nbOfPiecesToFind = 600;
        }
    }

    public void setExplanationText(int currentGameMode)
    {
        if (ourText == null) return;
        ourText.text = keys == TruvikTable.keys ? truvikExplanationFor(currentGameMode, nbOfPiecesToFind) : explanationFor(currentGameMode, nbOfPiecesToFind);
    }

    /// <summary>TRUVIK has one picture at a time, no separate mode-E set, and a counter that drops by twenty.</summary>
    public static string truvikExplanationFor(int mode, int piecesToFind) => mode switch
    {
        1 => "Find a total of " + piecesToFind + " characters, picture after picture.",
        2 => findAllTruvik + reshuffle,
        3 => findAllTruvik + "\nEach find takes twenty off the counter: keep it low!",
        _ => findAllTruvik,
    };

    /// <summary>
    /// Mode 1 with 300 pieces reads "Find a total of 300 extra characters in any level you want.";
    /// mode 0 and any unlisted number get the general sentence.
    /// </summary>
    public static string explanationFor(int mode, int piecesToFind) => mode switch
    {
        1 => "Find a total of " + piecesToFind + " extra characters in any level you want.",
        2 => findAll + reshuffle,
        3 => findAll + "\nTry to be fast to keep your time negative!",
        4 => "These characters are better at hiding! Can you find them?",
        _ => findAll,
    };
}
