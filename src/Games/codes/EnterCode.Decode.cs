using Zekt.Games.HiddenObject;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

public partial class EnterCode
{
    // What the games write. Finishing the last level of a mode leaves the level reached at 12 and
    // finishing the last mode leaves 5 modes finished, but play then goes on in mode A: no game
    // stores a mode index above 4.
    const int lastMode = HiddenObjectBoard.absMaxMode - 1;
    const int zektModesToFinish = HiddenObjectBoard.absMaxMode;
    const int zektLastLevelReached = ZektTable.LevelCount + 1;
    // Vusks 1 to 4 climb towers of bells 0 to 5; Vusk 5 is the final tower.
    const int dwalmLastVusk = 5;
    const int dwalmLastBell = 5;
    const int dwalmFirstXpNeeded = 400;
    const int skuvLastLevel = 280;
    const int skuvHeroBits = (1 << SkuvTable.HeroCount) - 1;

    internal bool decodeZektPreferences(string oneSaveCode) =>
        decodePrefs(oneSaveCode, "ZEKT", typeOfAction.ZEKT_Prefs, prefs => zektPrefs = prefs);

    internal bool decodeTruvikPreferences(string oneSaveCode) =>
        decodePrefs(oneSaveCode, "TRUVIK", typeOfAction.TRUVIK_Prefs, prefs => truvikPrefs = prefs);

    /// <summary>Difficulty in bits 0 to 2 (bit 3 is never set), then the three options, one bit each.</summary>
    bool decodePrefs(string code, string game, typeOfAction action, Action<ZektPrefs> store)
    {
        if (!read(code, 1, out int[] p, out bool stop)) return !stop;
        int v = p[0];
        var prefs = new ZektPrefs { currentDifficulty = v & 15, pieceTransparences = (v >> 4) & 1, showHints = (v >> 5) & 1, showArrows = v >> 6 };
        if (!accepted(code,
                (prefs.currentDifficulty <= SelectDifficulty.hell, game + " has no difficulty " + prefs.currentDifficulty),
                (prefs.showArrows <= 1, "the arrows option can only be on or off")))
            return true;
        store(prefs);
        queue(code, action, p);
        return true;
    }

    internal bool decodeZektProgression(string oneSaveCode)
    {
        if (!read(oneSaveCode, 3, out int[] p, out bool stop)) return !stop;
        var progression = new ZektProgression
        {
            smallFoundFlag = p[0],
            levelReachedInLastMode = p[1] & 255,
            maxGameMode = (p[1] >> 8) & 255,
            currentGameMode = p[1] >> 16,
            nbOfPiecesFound = p[2],
        };
        if (!accepted(oneSaveCode,
                onlySecretFigures("ZEKT", progression.smallFoundFlag),
                (progression.currentGameMode <= lastMode, "ZEKT has only 5 modes, A to E"),
                (progression.maxGameMode <= zektModesToFinish, "ZEKT has only " + zektModesToFinish + " modes to finish"),
                (progression.levelReachedInLastMode <= zektLastLevelReached, "ZEKT has no level " + progression.levelReachedInLastMode),
                modeBFinds("ZEKT", progression.nbOfPiecesFound)))
            return true;
        zektProgression = progression;
        queue(oneSaveCode, typeOfAction.ZEKT_Progs, p);
        return true;
    }

    /// <summary>Level l's secret figure is bit l + 1: bits 2 to 12, and no others.</summary>
    static (bool, string) onlySecretFigures(string game, int bits) =>
        ((bits & ~ZektTable.AllSecretFigures) == 0, "the secret figures include one " + game + " does not have");

    static (bool, string) modeBFinds(string game, int finds) =>
        (finds <= HiddenObjectBoard.modeBTotal, "mode B of " + game + " ends at " + HiddenObjectBoard.modeBTotal + " finds");

    internal bool decodeZektTimeAndScore(string oneSaveCode) =>
        decodeTimes(oneSaveCode, 6, typeOfAction.ZEKT_TimeScore, times => zektTimeScore = times);

    internal bool decodeZektBestTimeAndScore(string oneSaveCode) =>
        decodeTimes(oneSaveCode, 6, typeOfAction.ZEKT_BestTimeScore, times => bestZektTimeScore = times);

    internal bool decodeTruvikTimeAndScore(string oneSaveCode) =>
        decodeTimes(oneSaveCode, 6, typeOfAction.TRUVIK_TimeScore, times => truvikTimeScore = times);

    internal bool decodeTruvikBestTimeAndScore(string oneSaveCode) =>
        decodeTimes(oneSaveCode, 5, typeOfAction.TRUVIK_BestTimeScore, times => truvikBestTimeScore = times);

    /// <summary>Five mode times, then (with six parts) the mode-D counter, which may go below its offset.</summary>
    bool decodeTimes(string code, int parts, typeOfAction action, Action<ZektTimeScore> store)
    {
        if (!read(code, parts, out int[] p, out bool stop)) return !stop;
        var times = new ZektTimeScore();
        for (int i = 0; i < 5; i++) times.timeSpent[i] = p[i];
        // With five parts there is no counter, and currentTimeAllocated stays at the 0 of a new
        // record.
        if (parts == 6) times.currentTimeAllocated = p[5] - CodeValues.CounterOffset;
        store(times);
        queue(code, action, p);
        return true;
    }

    internal bool decodeTruvikProgression(string oneSaveCode)
    {
        if (!read(oneSaveCode, 3, out int[] p, out bool stop)) return !stop;
        if (!accepted(oneSaveCode,
                onlySecretFigures("TRUVIK", p[0]),
                (p[1] <= lastMode, "TRUVIK has only 5 modes, A to E"),
                modeBFinds("TRUVIK", p[2])))
            return true;
        truvikProgression = new ZektProgression { smallFoundFlag = p[0], currentGameMode = p[1], nbOfPiecesFound = p[2] };
        queue(oneSaveCode, typeOfAction.TRUVIK_Progs, p);
        return true;
    }

    internal bool decodeDWALMPrefs(string oneSaveCode)
    {
        if (!read(oneSaveCode, 2, out int[] p, out bool stop)) return !stop;
        if (!accepted(oneSaveCode, vusk(p[0]), (p[1] <= dwalmLastBell, "DWALM has no bell " + p[1])))
            return true;
        dWALMPrefs = new DWALMPrefs { CurrentVusk = p[0], CurrentBellForLevel = p[1] };
        queue(oneSaveCode, typeOfAction.DWALM_Prefs, p);
        return true;
    }

    static (bool, string) vusk(int n) => (n is >= 1 and <= dwalmLastVusk, "DWALM has no Vusk " + n);

    internal bool decodeDWALMProgression(string oneSaveCode)
    {
        if (!read(oneSaveCode, 6, out int[] p, out bool stop)) return !stop;
        var prog = new DWALMProgression { CurrentDay = p[0], XpVusk = p[1], LevelVusk = p[2], XpNeeded = p[3], MaxBellForLevel = p[4], MaxVusk = p[5] };
        // The furthest bell is stored as Vusk × 100 + bell, 0 before the first bell.
        int furthestVusk = prog.MaxBellForLevel / 100, furthestBell = prog.MaxBellForLevel % 100;
        if (!accepted(oneSaveCode,
                (prog.CurrentDay >= 1, "DWALM has no day 0"),
                (prog.LevelVusk >= 1, "the Vusk's level starts at 1"),
                (prog.XpNeeded >= dwalmFirstXpNeeded, "the experience for the next level is never below " + dwalmFirstXpNeeded),
                (prog.MaxBellForLevel == 0 || (furthestVusk is >= 1 and <= dwalmLastVusk && furthestBell <= dwalmLastBell),
                    "the furthest bell reached is not one of DWALM's bells"),
                vusk(prog.MaxVusk)))
            return true;
        dWALMProg = prog;
        queue(oneSaveCode, typeOfAction.DWALM_Progs, p);
        return true;
    }

    internal bool decodeDWALMTime(string oneSaveCode)
    {
        if (!read(oneSaveCode, 2, out int[] p, out bool stop)) return !stop;
        // Both grow by the same seconds and only the run's time is ever cleared.
        if (!accepted(oneSaveCode, (p[1] <= p[0], "the time of the current run is longer than the time of all runs"))) return true;
        dwalmTime = new DWALMTime { allTimeSpent = p[0], lastTimeSpent = p[1] };
        queue(oneSaveCode, typeOfAction.DWALM_TimeScore, p);
        return true;
    }

    internal bool decodeDWALMBestTime(string oneSaveCode) =>
        decodeOneTime(oneSaveCode, typeOfAction.DWALM_BestTimeScore, t => dwalmBestTime = t);

    internal bool decodeSKUVTime(string oneSaveCode) =>
        decodeOneTime(oneSaveCode, typeOfAction.SKUV_TimeScore, t => skuvTime = t);

    internal bool decodeSKUVBestTime(string oneSaveCode) =>
        decodeOneTime(oneSaveCode, typeOfAction.SKUV_BestTime, t => skuvBestTime = t);

    bool decodeOneTime(string code, typeOfAction action, Action<float> store)
    {
        if (!read(code, 1, out int[] p, out bool stop)) return !stop;
        // The int becomes a float, which is exact up to 16777216; larger values may be rounded.
        store(p[0]);
        queue(code, action, p);
        return true;
    }

    internal bool decodeSKUVPrefs(string oneSaveCode)
    {
        if (!read(oneSaveCode, 1, out int[] p, out bool stop)) return !stop;
        if (!accepted(oneSaveCode, (p[0] >> 2 <= 1, "the free painting option can only be on or off"))) return true;
        skuvPrefs = new SkuvPrefs { hasNature = p[0] & 1, hasMonster = (p[0] >> 1) & 1, isRestricted = p[0] >> 2 };
        queue(oneSaveCode, typeOfAction.SKUV_Prefs, p);
        return true;
    }

    internal bool decodeSKUVProgression(string oneSaveCode)
    {
        if (!read(oneSaveCode, 8, out int[] p, out bool stop)) return !stop;
        if (!accepted(oneSaveCode,
                ((p[6] & ~skuvHeroBits) == 0, "SKUV has only " + SkuvTable.HeroCount + " heroes"),
                (p[7] is >= 1 and <= skuvLastLevel, "SKUV has no level " + p[7])))
            return true;
        skuvProgression = new SkuvProgression
        {
            nbOfClosed = p[0], nbOfRanged = p[1], nbOfMachines = p[2], nbOfMonks = p[3], nbOfSpies = p[4], nbOfBombs = p[5],
            isHero1 = p[6] & 1, isHero2 = (p[6] >> 1) & 1, isHero3 = (p[6] >> 2) & 1,
            isHero4 = (p[6] >> 3) & 1, isHero5 = (p[6] >> 4) & 1, isHero6 = (p[6] >> 5) & 1,
            maxLevel = p[7],
        };
        queue(oneSaveCode, typeOfAction.SKUV_Progs, p);
        return true;
    }

    /// <summary>
    /// The numbers of a code. False when it cannot be used; <paramref name="stop"/> is set when it has
    /// too few numbers, which ends the reading of the text. Extra numbers are ignored. Numbers are read
    /// only when every character is a digit and the value fits in an int, so none comes out negative
    /// or wrapped around.
    /// </summary>
    bool read(string code, int expected, out int[] values, out bool stop)
    {
        values = null;
        stop = false;
        // Drops the game letter, so the code must have at least one character; the caller skips
        // empty ones. A letter alone leaves one empty part, which a one-number decoder refuses as
        // empty.
        string[] parts = code.Substring(1).Split('.');
        if (parts.Length != expected)
            Debug.Log("Code " + code + " has " + parts.Length + " parts, " + expected + " expected");
        // For example \"I5.2\" has two numbers where three are needed, so stop is set and the
        // lines after it are skipped.
        if (parts.Length < expected)
        {
            stop = true;
            showMessage("The code *" + shown(code) + " needs " + expected + " numbers separated by \".\" but has " + parts.Length
                + ". It and the lines after it were not read.");
            return false;
        }
        for (int i = 0; i < expected; i++)
        {
            if (parts[i].Length == 0) return refuse(code, "number " + (i + 1) + " is empty");
            long exact = 0;
            foreach (char c in parts[i])
            {
                int digit = ourDecoder.findNumberFromArray(c);
                if (digit < 0) return refuse(code, named(c) + " is not a code character");
                // Builds the value digit by digit, most significant first, only to test its size.
                // Checking after each digit keeps the running value within int range before the
                // next multiplication, so a very long number is refused early instead of
                // overflowing the long.
                exact = exact * CodeEncodeToString.Base + digit;
                if (exact > int.MaxValue) return refuse(code, "number " + (i + 1) + " is too large");
            }
        }
        // Conversion comes last, once every needed part is known to be non-empty, made of code
        // characters and small enough.
        values = parts.Take(expected).Select(ourDecoder.ConvertFromBase).ToArray();
        return true;
    }

    /// <summary>True when every rule holds; otherwise the player is told the first reason and nothing is stored.</summary>
    bool accepted(string code, params (bool ok, string reason)[] rules)
    {
        // The rules are tried in the order given, so a code that breaks several of them shows one
        // reason, the first.
        foreach (var (ok, reason) in rules)
            if (!ok) return refuse(code, reason);
        return true;
    }

    /// <summary>
    /// Returns false in all cases, so that callers can report and leave in a single statement.
    /// Inside read, stop is still false at that point, which lets the next lines be read.
    /// </summary>
    bool refuse(string code, string reason)
    {
        Debug.LogWarning("Code " + code + " refused: " + reason);
        showMessage("The code *" + shown(code) + " was refused: " + reason + ".");
        return false;
    }

    /// <summary>A character as the player can read it: quoted when printable, by its number otherwise.</summary>
    static string named(char c) => printable(c) ? "\"" + c + "\"" : "the character U+" + ((int)c).ToString("X4");

    /// <summary>
    /// Accepts the ASCII range from space to tilde; an accented letter counts as not printable, so
    /// named shows é as U+00E9.
    /// </summary>
    static bool printable(char c) => c >= ' ' && c < '\u007f';

    const int longestShownCode = 40;

    /// <summary>A code as a message shows it: only its printable characters, cut when long, so the window holds it.</summary>
    static string shown(string code)
    {
        var visible = new string(code.Where(printable).ToArray());
        // The cut is made after filtering, so the result has at most 43 characters, dots included.
        return visible.Length <= longestShownCode ? visible : visible.Substring(0, longestShownCode) + "...";
    }

    /// <summary>
    /// Call this only after the record is stored, because the question may appear at once.
    /// </summary>
    void queue(string code, typeOfAction action, int[] values)
    {
        Debug.Log("Code " + code + " decoded as " + string.Join(", ", values));
        askForNextAction(action);
    }
}
