/*
 * Builds the text that tells a player what accepting a code would alter. changesText asks changes
 * for the rows of one action; row builders pair the stored value with the decoded one, and small
 * formatters turn both into words. A row survives only if its two texts differ. The decoded
 * records must be filled first, and the text built before apply runs, because afterwards the
 * stored values would already match. Nothing here writes to the store.
 */
using System.Numerics;
using Zekt.Games.HiddenObject;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

/// <summary>
/// What a pending code changes: each value it would write beside the value the game has now, read
/// with the defaults the games use when a key is absent. Values that stay the same are left out.
/// </summary>
public partial class EnterCode
{
    /// <summary>The changes of the question shown, one per line.</summary>
    public string warningChanges { get; private set; } = "";

    public const string nothingChangesMessage = "Nothing changes: the code holds the values you have now.";

    /// <summary>The lines of <see cref="warningChanges"/> for an action.</summary>
    internal string changesText(typeOfAction action)
    {
        // In words rather than with an arrow, which the game's font does not draw.
        var lines = changes(action).Where(c => c.now != c.then).Select(c => c.name + ": from " + c.now + " to " + c.then).ToList();
        // The filter above compares the texts, not the raw values: experience going from 12.2 to
        // 12.9 reads as 12 on both sides and gives no line. When no line is left, the fixed
        // message stands in for an empty question.
        return lines.Count == 0 ? nothingChangesMessage : string.Join("\n", lines);
    }

    /// <summary>
    /// Rows are name, text now, text after. They must follow what apply does with the same action,
    /// including its special cases, such as the score of 100,000 that means no best. An unlisted
    /// action gives no rows and so ends in the message that nothing changes.
    /// </summary>
    IEnumerable<(string name, string now, string then)> changes(typeOfAction action) => action switch
    {
        typeOfAction.ZEKT_Prefs => prefsChanges(ZektTable.keys, zektPrefs),
        typeOfAction.TRUVIK_Prefs => prefsChanges(TruvikTable.keys, truvikPrefs),
        typeOfAction.ZEKT_Progs => zektProgressChanges(),
        typeOfAction.TRUVIK_Progs => boardProgressChanges(TruvikTable.keys, truvikProgression),
        typeOfAction.ZEKT_TimeScore => timeChanges(ZektTable.keys, zektTimeScore),
        typeOfAction.TRUVIK_TimeScore => timeChanges(TruvikTable.keys, truvikTimeScore),
        typeOfAction.ZEKT_BestTimeScore => bestTimeChanges(ZektTable.keys, bestZektTimeScore)
            .Append(("Best mode D score", best(ZektTable.bestScoreMode3, number),
                bestText(bestZektTimeScore.currentTimeAllocated, CodeValues.MissingBestScore - CodeValues.CounterOffset, number))),
        typeOfAction.TRUVIK_BestTimeScore => bestTimeChanges(TruvikTable.keys, truvikBestTimeScore),
        typeOfAction.SKUV_Prefs => skuvPrefsChanges(),
        typeOfAction.SKUV_Progs => skuvProgressChanges(),
        typeOfAction.SKUV_TimeScore => new[] { ("Time played", time(StoredValue.floatOr(SkuvTable.allTimeSpent, 0)), time(skuvTime)) },
        typeOfAction.SKUV_BestTime => new[] { ("Best time", best(SkuvTable.bestTime, time), bestText(skuvBestTime, CodeValues.MissingBestTime, time)) },
        typeOfAction.DWALM_Prefs => dwalmPrefsChanges(),
        typeOfAction.DWALM_Progs => dwalmProgressChanges(),
        typeOfAction.DWALM_TimeScore => new[]
        {
            ("Time of all runs", time(StoredValue.floatOr(DwalmTable.allTimeSpent, 0)), time(dwalmTime.allTimeSpent)),
            ("Time of this run", time(StoredValue.floatOr(DwalmTable.currentTimeSpent, 0)), time(dwalmTime.lastTimeSpent)),
        },
        typeOfAction.DWALM_BestTimeScore => new[] { ("Best time", best(DwalmTable.bestTimeSpent, time), bestText(dwalmBestTime, CodeValues.MissingBestTime, time)) },
        _ => Array.Empty<(string, string, string)>(),
    };

    /// <summary>
    /// The fallbacks matter as much as the stored values: with no keys saved, the player has normal
    /// difficulty and all three switches on, so a code with hints at 0 reads "Hints: from on to
    /// off".
    /// </summary>
    static IEnumerable<(string, string, string)> prefsChanges(BoardKeys keys, ZektPrefs prefs) => new[]
    {
        ("Difficulty", difficulty(StoredValue.intOr(keys.difficulty, CodeValues.DefaultDifficulty)), difficulty(prefs.currentDifficulty)),
        ("See-through characters", onOff(StoredValue.intOr(keys.transparentChars, 1)), onOff(prefs.pieceTransparences)),
        ("Hints", onOff(StoredValue.intOr(keys.showHints, 1)), onOff(prefs.showHints)),
        ("Arrows", onOff(StoredValue.intOr(keys.showArrows, 1)), onOff(prefs.showArrows)),
    };

    /// <summary>
    /// Adds the finished modes and the open level to the rows shared by both boards. The level is
    /// looked up under the mode the code names, since that is the key apply will write; the stored
    /// side may thus belong to a mode other than the one finished now.
    /// </summary>
    IEnumerable<(string, string, string)> zektProgressChanges()
    {
        var keys = ZektTable.keys;
        var p = zektProgression;
        int finished = p.maxGameMode;
        // The finished count also serves as the index of the next mode. Once it reaches the number
        // of letters there is no such mode, so words replace the letter and the array is not read
        // past its end.
        string where = finished < StoredProgress.modeLetters.Length ? " in mode " + StoredProgress.modeLetters[finished] : " after the last mode";
        return boardProgressChanges(keys, p).Concat(new[]
        {
            ("Modes finished", number(StoredValue.intOr(keys.modeFinished, 0)), number(finished)),
            // As written: a level of 0 opens the first level.
            ("Highest level open" + where, number(StoredValue.intOr(keys.levelReached(finished), 1)), number(Math.Max(p.levelReachedInLastMode, 1))),
        });
    }

    /// <summary>
    /// These rows need only the key set and the record, so both boards use them. An absent key
    /// counts as no figures, mode 0 and no finds.
    /// </summary>
    static IEnumerable<(string, string, string)> boardProgressChanges(BoardKeys keys, ZektProgression p) => new[]
    {
        ("Secret figures found", figures(StoredValue.intOr(keys.smallFound, 0)), figures(p.smallFoundFlag)),
        ("Mode", mode(StoredValue.intOr(keys.currentMode, 0)), mode(p.currentGameMode)),
        ("Finds in mode B", number(StoredValue.intOr(keys.nbOfPiecesFound, 0)), number(p.nbOfPiecesFound)),
    };

    /// <summary>
    /// The rows are read from the store only when the list is walked; changesText does so at once
    /// with ToList, which fixes the values before anything is applied.
    /// </summary>
    static IEnumerable<(string, string, string)> timeChanges(BoardKeys keys, ZektTimeScore times) =>
        Enumerable.Range(0, 5)
            .Select(i => ("Time in mode " + StoredProgress.modeLetters[i], time(StoredValue.floatOr(keys.allTimeSpent(i), 0)), time(times.timeSpent[i])))
            .Append(("Mode D counter", number(StoredValue.floatOr(keys.currentTimeAllocated, 0)), number(times.currentTimeAllocated)));

    /// <summary>
    /// An absent key and the reserved time both turn into "none". A code without a best therefore
    /// gives no row when the player has none either, and "to none" when a stored best would be
    /// removed.
    /// </summary>
    static IEnumerable<(string, string, string)> bestTimeChanges(BoardKeys keys, ZektTimeScore times) =>
        Enumerable.Range(0, 5).Select(i => ("Best time in mode " + StoredProgress.modeLetters[i],
            best(keys.bestTimeSpent(i), time), bestText(times.timeSpent[i], CodeValues.MissingBestTime, time)));

    /// <summary>
    /// For free painting, 1 minus the flag swaps the sides: a stored 1, also the default, gives 0
    /// and reads "off".
    /// </summary>
    IEnumerable<(string, string, string)> skuvPrefsChanges() => new[]
    {
        ("Trees and animals", onOff(StoredValue.intOr(SkuvTable.hasNature, 1)), onOff(skuvPrefs.hasNature)),
        ("Monsters", onOff(StoredValue.intOr(SkuvTable.hasMonster, 1)), onOff(skuvPrefs.hasMonster)),
        // Stored as the restriction to the line: free painting is its opposite.
        ("Free painting", onOff(1 - StoredValue.intOr(SkuvTable.hasRestrict, 1)), onOff(1 - skuvPrefs.isRestricted)),
    };

    /// <summary>
    /// The stored side comes from the same stock record that CreateSKUVCodes encodes, so a code
    /// made from the present stock shows no changes in these counts.
    /// </summary>
    IEnumerable<(string, string, string)> skuvProgressChanges()
    {
        var now = SKUVAddNewPlayerUnits.getNbOfUnits();
        var p = skuvProgression;
        bool[] heroes = { p.isHero1 == 1, p.isHero2 == 1, p.isHero3 == 1, p.isHero4 == 1, p.isHero5 == 1, p.isHero6 == 1 };
        return new[]
        {
            ("Close units", number(now.nbOfCloseUnit), number(p.nbOfClosed)),
            ("Ranged units", number(now.nbOfRangedUnit), number(p.nbOfRanged)),
            ("Machines", number(now.nbOfMachineUnit), number(p.nbOfMachines)),
            ("Monks", number(now.nbOfMonkUnit), number(p.nbOfMonks)),
            ("Spies", number(now.nbOfSpyUnit), number(p.nbOfSpies)),
            ("Bombs", number(now.nbOfBomb), number(p.nbOfBombs)),
            ("Heroes", heroList(now.ownedHeroes()), heroList(heroes)),
            ("Highest level open", number(StoredValue.intOr(SkuvTable.levelReached, 1)), number(p.maxLevel)),
        };
    }

    /// <summary>
    /// Bells are stored from 0 and shown from 1. The 1L makes the sum a long, so even the largest
    /// int does not wrap to a negative bell.
    /// </summary>
    IEnumerable<(string, string, string)> dwalmPrefsChanges() => new[]
    {
        ("Vusk", number(StoredValue.intOr(DwalmTable.CurrentVusk, 1)), number(dWALMPrefs.CurrentVusk)),
        ("Bell", number(StoredValue.intOr(DwalmTable.CurrentBellForLevel, 0) + 1L), number(dWALMPrefs.CurrentBellForLevel + 1L)),
    };

    /// <summary>
    /// A new game reads as day 1, level 1 and 0 experience. The threshold falls back on
    /// dwalmFirstXpNeeded, since 0 would show a change from a value the game does not start with.
    /// </summary>
    IEnumerable<(string, string, string)> dwalmProgressChanges()
    {
        var p = dWALMProg;
        return new[]
        {
            ("Day", number(StoredValue.intOr(DwalmTable.CurrentDay, 1)), number(p.CurrentDay)),
            ("Experience", number(StoredValue.floatOr(DwalmTable.XPVusk, 0)), number(p.XpVusk)),
            ("Vusk's level", number(StoredValue.intOr(DwalmTable.VuskLevel, 1)), number(p.LevelVusk)),
            ("Experience for the next level", number(StoredValue.floatOr(DwalmTable.XPNeeded, dwalmFirstXpNeeded)), number(p.XpNeeded)),
            ("Furthest bell", furthestBell(StoredValue.intOr(DwalmTable.MaxBellForLevel, 0)), furthestBell(p.MaxBellForLevel)),
            ("Furthest Vusk", number(StoredValue.intOr(DwalmTable.MaxVusk, 1)), number(p.MaxVusk)),
        };
    }

    /// <summary>
    /// Cuts towards zero, so 12.9 gives 12 and -3.5 gives -3. Taking a double lets ints and floats
    /// share it, and lets it be passed to best and bestText as their formatter.
    /// </summary>
    static string number(double value) => ((long)value).ToString();

    /// <summary>
    /// Only 1 counts as on; any other value reads "off".
    /// </summary>
    static string onOff(int value) => value == 1 ? "on" : "off";

    /// <summary>
    /// A value outside the named range is shown as its number, which keeps it from indexing past
    /// the names.
    /// </summary>
    static string difficulty(int d) => d is >= SelectDifficulty.veryEasy and <= SelectDifficulty.hell ? SelectDifficulty.names[d] : number(d);

    /// <summary>
    /// Falls back on the number in the same way when no letter exists for the mode.
    /// </summary>
    static string mode(int m) => m >= 0 && m < StoredProgress.modeLetters.Length ? StoredProgress.modeLetters[m] : number(m);

    /// <summary>
    /// The mask drops bits that stand for no figure before counting. Two figure bits set give 2,
    /// whichever two they are.
    /// </summary>
    static string figures(int bits) => BitOperations.PopCount((uint)(bits & ZektTable.AllSecretFigures)) + " of " + ZektTable.LevelCount;

    /// <summary>
    /// Takes a double only to match the formatter type that best and bestText expect.
    /// </summary>
    static string time(double seconds) => DurationText.Units((float)seconds, " ", "");

    /// <summary>
    /// Heroes are numbered from 1 while the array starts at 0: owned, not owned, owned gives "1,
    /// 3".
    /// </summary>
    static string heroList(bool[] owned)
    {
        var numbers = Enumerable.Range(1, owned.Length).Where(n => owned[n - 1]).ToList();
        return numbers.Count == 0 ? "none" : string.Join(", ", numbers);
    }

    /// <summary>
    /// One number holds both parts: hundreds for the Vusk, the rest for the bell counted from 0. So
    /// 203 reads "Vusk 2, bell 4", and 0 or less means no bell yet.
    /// </summary>
    static string furthestBell(int stored) => stored <= 0 ? "none" : "Vusk " + stored / 100 + ", bell " + (stored % 100 + 1);

    /// <summary>A stored best, or "none" when the key is absent.</summary>
    static string best(string key, Func<double, string> text) => LocalSave.HasFloatKey(key) ? text(LocalSave.GetFloat(key)) : "none";

    /// <summary>A best a code carries: its value for "never set" leaves none, as applying it does.</summary>
    static string bestText(float value, long none, Func<double, string> text) => (long)value == none ? "none" : text(value);
}
