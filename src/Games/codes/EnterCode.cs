using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

/// <summary>
/// The code entry: reads pasted text for progress codes and hero codes, asks about each progress
/// code in turn and writes the confirmed values into the save store. The interface shows
/// <see cref="warningQuestion"/> with yes/no buttons bound to <see cref="confirmLastAction"/> and
/// <see cref="cancelLastAction"/>, shows <see cref="confirmMessage"/> in the message window, and
/// loads the scene asked for by <see cref="sceneLoadRequested"/>.
/// </summary>
public partial class EnterCode : MonoBehaviour
{
    /// <summary>The ZEKT board scene that restored ZEKT values need.</summary>
    public const string zektSceneName = ZektTable.rootNameOfLevel;

    public readonly CodeEncodeToString ourDecoder = new();

    public readonly string password1 = "KMRPQWALN38";
    public readonly string password2 = "PWNKQR4MB9E";
    public readonly string password3 = "QPWNRK83";
    public readonly string passwordbis3 = "QWNRK83";
    public readonly string passwordbisbis3 = "PWNRK83";
    public readonly string password4 = "MQB34KW";
    public readonly string password5 = "WKPNMBQLXSA";
    public readonly string password6 = "RNXVQPE";

    public int nbOfPasswordAdded;
    public ZektPrefs zektPrefs = new();
    public typeOfAction nextActionAsked;
    public ZektProgression zektProgression = new();
    public ZektTimeScore bestZektTimeScore = new();
    public ZektTimeScore zektTimeScore = new();
    public ZektPrefs truvikPrefs = new();
    public ZektProgression truvikProgression = new();
    public ZektTimeScore truvikTimeScore = new();
    public ZektTimeScore truvikBestTimeScore = new();
    public SkuvPrefs skuvPrefs = new();
    public SkuvProgression skuvProgression = new();
    public float skuvTime;
    public float skuvBestTime;
    public DWALMPrefs dWALMPrefs = new();
    public DWALMProgression dWALMProg = new();
    public DWALMTime dwalmTime = new();
    public float dwalmBestTime;
    public readonly List<typeOfAction> pendingListOfAction = new();
    public bool needToRestartZekt;

    /// <summary>The question of the warning window and whether that window is shown.</summary>
    public string warningQuestion { get; private set; } = "";
    public bool isWarningShown { get; private set; }

    /// <summary>The text of the message window (hero unlocks, codes refused or not read, a text without codes) and whether it is shown.</summary>
    public string confirmMessage { get; private set; } = "";
    public bool isConfirmShown { get; private set; }

    /// <summary>The scene the panel must load, or null.</summary>
    public string sceneToLoad { get; private set; }

    public event Action warningChanged;
    /// <summary>More questions were queued behind the one shown (<see cref="questionsWaiting"/>).</summary>
    public event Action waitingChanged;
    public event Action confirmChanged;
    public event Action<string> sceneLoadRequested;

    // Messages of the current text: the first replaces the window's text, later ones add a line, up
    // to a few; the rest are only counted, so a long pasted text cannot overflow the window.
    const int mostMessagesShown = 6;
    readonly List<string> messages = new();

    public const string nothingFoundMessage =
        "No progress code or hero code was found. Progress codes start with \"*\" and a capital letter, as each game's codes are shown above.";

    /// <summary>
    /// Reads every line of the text; a code with too few numbers ends the reading there. A text that
    /// yields no question and no message gets one saying that nothing was found in it.
    /// </summary>
    public void addOneOrSeveralCodes(string newCodes)
    {
        int pendingBefore = pendingListOfAction.Count;
        nbOfPasswordAdded = 0;
        messages.Clear();
        needToRestartZekt = false;
        Debug.Log("Full text is" + newCodes);
        foreach (string line in (newCodes ?? "").Split('\n'))
        {
            if (line.Length == 0) continue;
            Debug.Log("One line is" + line);
            int star = line.IndexOf('*');
            if (star >= 0)
            {
                // Trimming also drops the carriage return of text with CR LF line ends.
                string code = line.Substring(star + 1).Trim();
                Debug.Log("One code is" + code);
                if (code.Length > 0 && !decode(code)) return;
            }
            int hero = heroOfLine(line);
            if (hero > 0)
            {
                Debug.Log("Hero " + hero + " unlocked");
                unlockHero(hero);
            }
        }
        if (messages.Count == 0 && pendingListOfAction.Count == pendingBefore) showMessage(nothingFoundMessage);
    }

    /// <summary>The hero a whole line unlocks, compared in capitals but not trimmed; 0 for none.</summary>
    int heroOfLine(string line)
    {
        string upper = line.ToUpperInvariant();
        if (upper == password1) return 1;
        if (upper == password2) return 2;
        if (upper == password3 || upper == passwordbis3 || upper == passwordbisbis3) return 3;
        if (upper == password4) return 4;
        if (upper == password5) return 5;
        if (upper == password6) return 6;
        return 0;
    }

    /// <summary>Runs the decoder of the code's letter; false when the reading of the text must stop.</summary>
    bool decode(string code) => code[0] switch
    {
        'A' => decodeZektPreferences(code),
        'B' => decodeZektProgression(code),
        'C' => decodeZektTimeAndScore(code),
        'D' => decodeZektBestTimeAndScore(code),
        'H' => decodeTruvikPreferences(code),
        'I' => decodeTruvikProgression(code),
        'J' => decodeTruvikTimeAndScore(code),
        'K' => decodeTruvikBestTimeAndScore(code),
        'N' => decodeDWALMPrefs(code),
        'O' => decodeDWALMProgression(code),
        'P' => decodeDWALMTime(code),
        'Q' => decodeDWALMBestTime(code),
        'T' => decodeSKUVPrefs(code),
        'U' => decodeSKUVProgression(code),
        'V' => decodeSKUVTime(code),
        'W' => decodeSKUVBestTime(code),
        _ => notACode(code),
    };

    /// <summary>A letter no game uses: the code is skipped, and the player told so.</summary>
    bool notACode(string code)
    {
        Debug.Log("Code " + code + " ignored: no game uses its letter");
        showMessage("The code *" + shown(code) + " was not read: no game has codes starting with " + named(code[0]) + ".");
        return true;
    }

    public void unlockHero(int heroNb)
    {
        nbOfPasswordAdded += 1;
        string key = SkuvTable.unitHero(heroNb);
        if (LocalSave.HasBoolKey(key) && LocalSave.GetBool(key))
        {
            Debug.Log("This hero has already been unlocked");
            // The bonus comes once per hero: typing the code again must not be a source of spies.
            string paid = SkuvTable.heroBonusPaid(heroNb);
            if (LocalSave.HasBoolKey(paid) && LocalSave.GetBool(paid))
            {
                showMessage("But the hero " + heroNb + " was already unlocked, and its small bonus was already given.");
                return;
            }
            showMessage("But the hero " + heroNb + " was already unlocked. I got you a small bonus to compensate...");
            StoredValue.addInt(SkuvTable.unitSpyPlayer, 50);
            LocalSave.SetBool(paid, true);
            LocalSave.Save();
            return;
        }
        LocalSave.SetBool(key, true);
        LocalSave.Save();
        Debug.Log("Hero " + heroNb + " has been unlocked!!!");
        showMessage("You unlocked the hero " + heroNb + "! Go in SKUV to discover it");
    }

    void showMessage(string message)
    {
        messages.Add(message);
        int notShown = messages.Count - mostMessagesShown;
        confirmMessage = string.Join("\n", messages.Take(mostMessagesShown))
            + (notShown > 0 ? "\n... and " + notShown + " more message" + (notShown > 1 ? "s." : ".") : "");
        isConfirmShown = true;
        confirmChanged?.Invoke();
    }

    /// <summary>The control that closes the message window.</summary>
    public void closeConfirmWindows()
    {
        isConfirmShown = false;
        confirmChanged?.Invoke();
    }

    void requestScene(string sceneName)
    {
        sceneToLoad = sceneName;
        sceneLoadRequested?.Invoke(sceneName);
    }
}
