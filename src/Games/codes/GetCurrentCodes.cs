/*
 * Turns the progress kept in the save store into short text codes and shows one game's four codes
 * as a single text. Each show method rebuilds its codes from the save, puts an asterisk and an ID
 * letter ahead of each, and hands the text to show, which keeps it and raises textShown. ZEKT's
 * codes are built here and stay in fields; the other games use a builder object that lives for one
 * call. Several saved values can share one number, each at its own power of two, before the
 * encoder turns the numbers into text.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

/// <summary>
/// The code panel: builds the four progress codes of one game from the save store and shows them
/// as one text. The interface puts <see cref="shownText"/> into its text and its input field
/// (without a change notification) when <see cref="textShown"/> fires.
/// </summary>
public partial class GetCurrentCodes : MonoBehaviour
{
    /// <summary>
    /// The letter stands between the asterisk and the code in the shown text. All sixteen letters
    /// differ, so one letter identifies both the game and the kind of code.
    /// </summary>
    public const string zektPrefsID = "A";
    public const string zektProgressionID = "B";
    public const string zektScoreAndTimeID = "C";
    public const string zektBestScoreAndTimeID = "D";
    public const string truvikPrefsID = "H";
    public const string truvikProgressionID = "I";
    public const string truvikScoreAndTimeID = "J";
    public const string truvikBestScoreAndTimeID = "K";
    public const string dwalmPrefsID = "N";
    public const string dwalmProgressionID = "O";
    public const string dwalmScoreAndTimeID = "P";
    public const string dwalmBestScoreAndTimeID = "Q";
    public const string skuvPrefsID = "T";
    public const string skuvProgressionID = "U";
    public const string skuvScoreAndTimeID = "V";
    public const string skuvBestScoreAndTimeID = "W";

    /// <summary>
    /// Null until getZektCodes has run, then a snapshot of the save at that moment; later changes
    /// to the save show only after another call.
    /// </summary>
    string zektPrefs, zektProgression, zektScoreAndTime, zektBestScoreAndTime;
    public readonly CodeEncodeToString ourEncoder = new();

    public string ZektPrefs => zektPrefs;
    public string ZektProgression => zektProgression;
    public string ZektScoreAndTime => zektScoreAndTime;
    public string ZektBestScoreAndTime => zektBestScoreAndTime;

    /// <summary>The text last shown.</summary>
    public string shownText { get; private set; } = "";
    /// <summary>
    /// Raised after shownText is set, also when the text is the same as before.
    /// </summary>
    public event Action<string> textShown;

    /// <summary>
    /// Rebuilds the codes at each enabling. The panel subscribes to textShown in Awake, so Awake
    /// has to come first for this text to reach it.
    /// </summary>
    public override void OnEnable() => showZekt();

    public void showZekt()
    {
        // Must come before the text is put together, which reads the fields this call fills.
        getZektCodes();
        show("    ZEKT\n Preferences: *" + zektPrefsID + zektPrefs + "\n Progression: *" + zektProgressionID + zektProgression
            + "\n Scores and Times: *" + zektScoreAndTimeID + zektScoreAndTime + "\n Best Scores and Times: *" + zektBestScoreAndTimeID + zektBestScoreAndTime);
    }

    /// <summary>
    /// Leaves the ZEKT fields as they are: the builder's results go only into the text. Its
    /// properties are read after getDWALMCodes has filled them.
    /// </summary>
    public void showDWALM()
    {
        var codes = new CreateDWALMCodes();
        codes.getDWALMCodes();
        show("    DWALM\n Preferences: *" + dwalmPrefsID + codes.DWALMPrefs + "\n Progression: *" + dwalmProgressionID + codes.DWALMProgression
            + "\n Scores and Times: *" + dwalmScoreAndTimeID + codes.DWALMScoreAndTime + "\n Best Time: *" + dwalmBestScoreAndTimeID + codes.DWALMBestTime);
    }

    public void showTRUVIK()
    {
        var codes = new CreateTRUVIKCodes();
        codes.getTruvikCodes();
        show("    TRUVIK\n Preferences: *" + truvikPrefsID + codes.TruvikPrefs + "\n Progression: *" + truvikProgressionID + codes.TruvikProgression
            + "\n Scores and Times: *" + truvikScoreAndTimeID + codes.TruvikScoreAndTime + "\n Best Time: *" + truvikBestScoreAndTimeID + codes.TruvikBestTime);
    }

    public void showSKUV()
    {
        var codes = new CreateSKUVCodes();
        codes.getSKUVCodes();
        show("    SKUV\n Preferences: *" + skuvPrefsID + codes.SKUVPrefs + "\n Progression: *" + skuvProgressionID + codes.SKUVProgression
            + "\n Scores and Times: *" + skuvScoreAndTimeID + codes.SKUVScoreAndTime + "\n Best Time: *" + skuvBestScoreAndTimeID + codes.SKUVBestTime);
    }

    void show(string text)
    {
        // Set before the event, so a handler that reads shownText, or a copy made from it, gets
        // the new text.
        shownText = text;
        textShown?.Invoke(text);
    }

    public void getZektCodes()
    {
        zektPrefs = prefsCode(ourEncoder, ZektTable.keys, "ZEKT");

        var keys = ZektTable.keys;
        int smallFound = StoredValue.intOr(keys.smallFound, 0);
        int modeFinished = StoredValue.intOr(keys.modeFinished, 0);
        // The key depends on modeFinished, so that value has to be read first.
        int levelReached = StoredValue.intOr(keys.levelReached(modeFinished), 0);
        int currentMode = StoredValue.intOr(keys.currentMode, 0);
        int pieces = StoredValue.intOr(keys.nbOfPiecesFound, 0);
        // The middle part packs three values: level 5, finished mode 2 and current mode 3 give 5 +
        // 512 + 196608 = 197125. Level and finished mode must each stay within 0 to 255, or they
        // spill into the next value. The L suffixes keep the sum in 64 bits.
        zektProgression = ourEncoder.joinParts(smallFound, levelReached + 256L * modeFinished + 65536L * currentMode, pieces);
        Debug.Log("ZEKT PROGRESSION: smallFound " + smallFound + " levelReached " + levelReached + " modeFinished " + modeFinished + " currentMode " + currentMode + " pieces " + pieces);

        // Six numbers in fixed order: the times of modes 0 to 4, then the allocated time with its
        // offset. A mode without a saved time counts as 0.
        zektScoreAndTime = ourEncoder.joinParts(modeTimes(keys.allTimeSpent, 0)
            .Append(CodeValues.truncated(StoredValue.floatOr(keys.currentTimeAllocated, 0)) + CodeValues.CounterOffset).ToArray());
        Debug.Log("ZEKT TIMES: " + zektScoreAndTime);

        // The key is tested instead of reading a default, so a missing score gets its own marker,
        // without the offset, and a stored 0 is still encoded as a score.
        long bestScore = LocalSave.HasFloatKey(ZektTable.bestScoreMode3)
            ? CodeValues.truncated(LocalSave.GetFloat(ZektTable.bestScoreMode3)) + CodeValues.CounterOffset
            : CodeValues.MissingBestScore;
        zektBestScoreAndTime = ourEncoder.joinParts(modeTimes(keys.bestTimeSpent, CodeValues.MissingBestTime).Append(bestScore).ToArray());
        Debug.Log("ZEKT BEST TIMES: " + zektBestScoreAndTime);
    }

    /// <summary>The options of a hidden-object board (difficulty, transparency, hints, arrows) as one number.</summary>
    internal static string prefsCode(CodeEncodeToString encoder, BoardKeys keys, string game)
    {
        // A save without the key plays at normal, so its code must carry normal, not very easy.
        int difficulty = StoredValue.intOr(keys.difficulty, CodeValues.DefaultDifficulty);
        // Each of the three switches counts as on when the save lacks its key.
        int transparent = StoredValue.intOr(keys.transparentChars, 1);
        int hints = StoredValue.intOr(keys.showHints, 1);
        int arrows = StoredValue.intOr(keys.showArrows, 1);
        Debug.Log(game + " PREFS: difficulty " + difficulty + " transparent " + transparent + " hints " + hints + " arrows " + arrows);
        // Difficulty has the lowest four bits, so it must stay within 0 to 15, and the switches
        // must be 0 or 1. Difficulty 2 with all three on gives 2 + 16 + 32 + 64 = 114.
        return encoder.joinParts(difficulty + 16L * transparent + 32L * hints + 64L * arrows);
    }

    /// <summary>The times of modes 0 to 4 under their mode keys.</summary>
    internal static long[] modeTimes(Func<int, string> modeKey, long fallback)
    {
        var values = new long[5];
        // Stored times lose their fraction; the fallback goes in unchanged, so a caller can pass a
        // marker as well as a time.
        for (int i = 0; i < 5; i++) values[i] = LocalSave.HasFloatKey(modeKey(i)) ? CodeValues.truncated(LocalSave.GetFloat(modeKey(i))) : fallback;
        return values;
    }
}
