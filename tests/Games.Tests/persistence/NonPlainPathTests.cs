/*
 * Plants something other than a plain, readable file of normal size at a path the game uses, then
 * loads and saves through the game's own calls. What was planted must be moved aside under a
 * ".broken1" name, neither followed nor copied, and the next save must leave a plain file at the
 * path. The later tests cover what surrounds this: the choice of a backup when the save file is
 * lost, the sweep of partial temp files, and a read-only save.
 */
using System.IO;
using System.Text;
using System.Threading.Tasks;
using Zekt.Games.Persistence;
using Zekt.Tests;

namespace Zekt.Games.Tests;

/// <summary>What the game does when one of its own file paths holds a link, a pipe, a folder or a huge file.</summary>
public class NonPlainPathTests
{
    const string Example = "{\"keysInt\":[\"currentMode\"],\"valuesInt\":[2]}";

    public static readonly TheoryData<string, string> Cases = Build();

    /// <summary>
    /// Pairs each of the three files with each kind, so a new kind in NonPlainFiles is tested on
    /// all of them without a change here.
    /// </summary>
    static TheoryData<string, string> Build()
    {
        var data = new TheoryData<string, string>();
        foreach (string file in new[] { "store", "level", "camera" })
            foreach (string kind in NonPlainFiles.Kinds)
                data.Add(file, kind);
        return data;
    }

    /// <summary>
    /// Gives the path of a file, the size limit its loader keeps, and how to load and save it. The
    /// paths depend on the current engine context, so a TempStore must exist before the call. The
    /// store and level savers end with a Flush because the test looks at the path right afterwards.
    /// </summary>
    static (string path, long limit, Action load, Action save) Target(string file) => file switch
    {
        "store" => (Application.persistentDataPath + LocalSave.FileName, LocalSave.SizeLimit,
            () => LocalSave.HasIntKey("x"), () => { LocalSave.SetInt("x", 1); LocalSave.Save(); LocalSave.Flush(); }
        ),
        "level" => (BoardLevelSave.giveSavePath("", "gamesave", 1), BoardLevelSave.SizeLimit,
            () =>
            {
                // The board loads only what is there: whatever is at the path counts, so it gets set aside.
                Assert.True(BoardLevelSave.existSave(BoardLevelSave.giveSavePath("", "gamesave", 1)));
                // Null tells the board that there is nothing to restore, so it starts afresh.
                Assert.Null(BoardLevelSave.loadLevel(BoardLevelSave.giveSavePath("", "gamesave", 1), 10, false));
            },
            () =>
            {
                BoardLevelSave.saveLevel(BoardLevelSave.giveSavePath("", "gamesave", 1), new Save { nbLeft = 3 });
                LocalSave.Flush();
            }
        ),
        _ => (SaveZoomRotPos.giveSavePath(), BoardLevelSave.SizeLimit, SaveZoomRotPos.loadAll, SaveZoomRotPos.Save),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task ANonPlainFileIsSetAsideWithoutBlockingOrCopyingAndTheNextSaveWritesAPlainFile(string file, string kind)
    {
        using var t = new TempStore();
        var (path, limit, load, save) = Target(file);
        // One byte above the limit is the smallest size that must be refused. Where a kind cannot
        // be made the test ends here without checking anything.
        if (!NonPlainFiles.Make(kind, path, limit + 1)) return;

        // Opening a pipe that nobody writes to can wait for ever, so the load and the save both
        // run through Unblocked.
        await NonPlainFiles.Unblocked(() => { load(); return 0; });
        Assert.Contains(t.warnings, w => w.Contains("kept as " + path + ".broken1"));
        // Asks for the kind because File.Exists is false for a folder, although a folder set aside
        // is a correct result.
        Assert.NotEqual(FileKind.Missing, RegularFile.KindOf(path + ".broken1"));
        Assert.Equal(FileKind.Missing, RegularFile.KindOf(path));

        await NonPlainFiles.Unblocked(() => { save(); return 0; });
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(path));
        // Nothing written by the game is anywhere near the size of what was planted.
        Assert.All(Directory.GetFiles(t.dir).Where(f => !f.Contains(".broken")), f => Assert.True(new FileInfo(f).Length < 4096, f));
    }

    [Fact]
    public void ALinkAtTheSavePathIsSetAsideAtSaveTimeAndNeverBecomesABackup()
    {
        using var t = new TempStore();
        // Loads the store before the link is made, so it is the save that has to notice the link.
        LocalSave.SetInt("kept", 5);
        if (!NonPlainFiles.Make(NonPlainFiles.LinkToZero, t.savePath, 0)) return;
        LocalSave.Save();
        LocalSave.Flush();
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(t.savePath));
        // The link itself was moved, still a link; no file was made from what it points to.
        Assert.Equal(FileKind.Link, RegularFile.KindOf(t.savePath + ".broken1"));
        // The first write of a run turns the file it finds into backup 1, and a link must be kept
        // out of that rotation.
        Assert.False(File.Exists(SafeFile.BackupPath(t.savePath, 1)));
        t.Restart();
        Assert.Equal(5, LocalSave.GetInt("kept"));
    }

    /// <summary>
    /// The three ways to have no usable save file; "missing" is not a kind to make, so the test
    /// just leaves the path empty.
    /// </summary>
    public static readonly TheoryData<string> LostMains = new() { "missing", NonPlainFiles.Folder, NonPlainFiles.LinkToZero };

    [Theory]
    [MemberData(nameof(LostMains))]
    public void ALostSaveFileLoadsTheNewestReadableBackupAndKeepsTheOthers(string main)
    {
        using var t = new TempStore();
        if (main != "missing" && !NonPlainFiles.Make(main, t.savePath, 0)) return;
        // Backup 1 cannot be read, 2 holds the value 2 and the older 3 holds 1, so a result of 2
        // shows that the newest readable one was taken.
        File.WriteAllText(SafeFile.BackupPath(t.savePath, 1), "{broken");
        File.WriteAllText(SafeFile.BackupPath(t.savePath, 2), Example);
        File.WriteAllText(SafeFile.BackupPath(t.savePath, 3), "{\"keysInt\":[\"currentMode\"],\"valuesInt\":[1]}");

        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        Assert.Contains(t.warnings, w => w.Contains("Loaded the backup " + SafeFile.BackupPath(t.savePath, 2)));
        LocalSave.SetInt("levelReached", 4);
        LocalSave.Save();
        LocalSave.Save();
        // With the store loaded from its backup, the saves after it rotate real progress, never an empty store:
        // the next run's first write makes this run's file its newest backup.
        t.Restart();
        Assert.Equal((2, 4), (LocalSave.GetInt("currentMode"), LocalSave.GetInt("levelReached")));
        LocalSave.Save();
        t.Restart();
        // Takes the main file away so that the next load must use backup 1, which the save above
        // made from the file holding 2 and 4.
        File.Delete(t.savePath);
        t.Restart();
        Assert.Equal((2, 4), (LocalSave.GetInt("currentMode"), LocalSave.GetInt("levelReached")));
    }

    [Fact]
    public void AFirstRunWithNoBackupsStaysQuiet()
    {
        using var t = new TempStore();
        Assert.False(LocalSave.HasIntKey("currentMode"));
        Assert.Empty(t.warnings);
    }

    [Fact]
    public void AnUnreadableLevelFileIsSetAsideAndNotOverwrittenByTheFreshPicture()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", "gamesave", 2);
        // Cut off inside a list, as a partial write would leave it.
        File.WriteAllText(path, "{\"charX\":[1,2");
        Assert.Null(BoardLevelSave.loadLevel(path, 10, false));
        Assert.Contains(t.warnings, w => w.Contains("kept as " + path + ".broken1"));
        // Saving to the same path must create a new file and leave the one set aside as it was.
        BoardLevelSave.saveLevel(path, new Save { nbLeft = 10 });
        LocalSave.Flush();
        Assert.Equal("{\"charX\":[1,2", File.ReadAllText(path + ".broken1"));
        Assert.NotNull(BoardLevelSave.loadLevel(path, 10, false));
    }

    [Fact]
    public void StaleTempsOfDeadRunsAreSweptAtTheFirstLoadAndALiveRunsAreKept()
    {
        using var t = new TempStore();
        // Leftovers of both name forms beside the store, and one beside a level file below; the
        // last name comes from TempFiles.NameFor and so belongs to this run.
        string dead = t.savePath + ".999999999-abcd.tmp", old = t.savePath + ".tmp";
        string level = BoardLevelSave.giveSavePath("", "gamesave", 3) + ".999999999-abcd.tmp";
        string live = TempFiles.NameFor(t.savePath);
        foreach (string f in new[] { dead, old, level, live }) File.WriteAllText(f, "partial");
        // The first lookup sweeps the whole data folder, the level's leftover included, and must
        // spare the file of the run that is still alive.
        Assert.False(LocalSave.HasIntKey("x"));
        Assert.Equal(new[] { live }, Directory.GetFiles(t.dir, "*.tmp"));
    }

    [Fact]
    public void AReadOnlySaveStillSavesAndBecomesABackup()
    {
        using var t = new TempStore();
        File.WriteAllText(t.savePath, Example);
        File.SetAttributes(t.savePath, FileAttributes.ReadOnly);
        // Loads the read-only file first; the save then moves it to backup 1 with its text
        // unchanged and puts a new file in its place.
        LocalSave.SetInt("levelReached", 3);
        LocalSave.Save();
        LocalSave.Flush();
        Assert.Contains("All data saved", t.infoLines);
        Assert.Equal(Example, File.ReadAllText(SafeFile.BackupPath(t.savePath, 1)));
    }
}
