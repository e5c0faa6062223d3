/*
 * Pins down the save store: its file format, when it loads and writes, its backups, and what it
 * does with a file it cannot read. LocalSave works on the current engine context, and a TempStore
 * supplies one with a folder of its own. The first access of a run loads the file. Save hands over
 * the store as it is at that moment, while the write itself may wait until a Flush, a scene change
 * or the end of the run. Restart ends a run, which writes what Save handed over and drops what was
 * set after it.
 */
using System.IO;
using System.Text;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

public class LocalSaveTests
{
    /// <summary>
    /// A key and its value share an index: levelReached is second in keysInt, so its value is the
    /// second of valuesInt, 3.
    /// </summary>
    const string Example = "{\"keysBool\":[],\"valuesBool\":[],\"keysInt\":[\"currentMode\",\"levelReached\"],\"valuesInt\":[2,3],\"keysFloat\":[\"allTimeSpent\"],\"valuesFloat\":[1234.5]}";
    static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    /// <summary>
    /// Encodes a file's text, by default behind the byte order mark that the game's own files begin
    /// with.
    /// </summary>
    static byte[] Utf8(string text, bool mark = true) => (mark ? Bom : Array.Empty<byte>()).Concat(Encoding.UTF8.GetBytes(text)).ToArray();

    /// <summary>
    /// The store writes the mark itself but must also read a file without it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExampleFileReadsBackWithItsValues(bool mark)
    {
        using var t = new TempStore();
        File.WriteAllBytes(t.savePath, Utf8(Example, mark));
        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        Assert.Equal(3, LocalSave.GetInt("levelReached"));
        Assert.Equal(1234.5f, LocalSave.GetFloat("allTimeSpent"));
        // The name exists among the ints, and a lookup among the bools must not find it there.
        Assert.False(LocalSave.HasBoolKey("currentMode"));
        Assert.Equal(new[] { "Trying to load level " + t.savePath, "All data Loaded" }, t.infoLines);
    }

    [Fact]
    public void FirstRunStartsEmptyAndLogsOnlyTheLoadAttempt()
    {
        using var t = new TempStore();
        Assert.False(LocalSave.HasIntKey("difficulty"));
        Assert.False(LocalSave.HasFloatKey("difficulty"));
        Assert.False(LocalSave.HasBoolKey("difficulty"));
        // Three lookups give one load line, so the load is not tried again after finding no file,
        // and a first run brings no warning.
        Assert.Equal(new[] { "Trying to load level " + t.savePath }, t.lines.Select(l => l.line));
        // Reading an absent key throws instead of giving a default, so a caller has to ask
        // HasIntKey first.
        Assert.Throws<KeyNotFoundException>(() => LocalSave.GetInt("difficulty"));
    }

    [Fact]
    public void SaveWritesTheCompactFileWithItsMarkAndLogLines()
    {
        using var t = new TempStore();
        LocalSave.SetInt("levelReached", 2);
        // The second value replaces the first, so the file below holds the key once, with 3.
        LocalSave.SetInt("levelReached", 3);
        LocalSave.SetFloat("allTimeSpent", 1234.5f);
        LocalSave.SetBool("x2Coins", true);
        LocalSave.Save();
        LocalSave.Flush();
        Assert.Equal(Utf8("{\"keysBool\":[\"x2Coins\"],\"valuesBool\":[true],\"keysInt\":[\"levelReached\"],\"valuesInt\":[3],\"keysFloat\":[\"allTimeSpent\"],\"valuesFloat\":[1234.5]}"),
            File.ReadAllBytes(t.savePath));
        // The line in the middle is the path of the data folder, logged by the save.
        Assert.Equal(new[] { "Trying to load level " + t.savePath, t.dir, "All data saved" }, t.infoLines);
        Assert.Empty(Directory.GetFiles(t.dir, "*.tmp"));
    }

    [Fact]
    public void TheThreeNamespacesAreIndependentAcrossRuns()
    {
        using var t = new TempStore();
        LocalSave.SetInt("shared", 7);
        LocalSave.SetFloat("shared", 0.1f);
        LocalSave.SetInt("onlyInt", -5);
        LocalSave.Save();
        t.Restart();
        Assert.Equal(7, LocalSave.GetInt("shared"));
        Assert.Equal(0.1f, LocalSave.GetFloat("shared"));
        // A name stored as an int is not found as a float, and the next check shows that names are
        // case-sensitive.
        Assert.Throws<KeyNotFoundException>(() => LocalSave.GetFloat("onlyInt"));
        Assert.Throws<KeyNotFoundException>(() => LocalSave.GetInt("Shared"));
        // One call removes the name from one namespace: the first takes the int and leaves the
        // float, the second takes the float. An absent name changes nothing.
        LocalSave.DeleteKey("shared");
        Assert.False(LocalSave.HasIntKey("shared"));
        Assert.True(LocalSave.HasFloatKey("shared"));
        LocalSave.DeleteKey("shared");
        Assert.False(LocalSave.HasFloatKey("shared"));
        LocalSave.DeleteKey("absent");
        Assert.Equal(-5, LocalSave.GetInt("onlyInt"));
    }

    [Fact]
    public void ChangesWithoutSaveLastOnlyUntilTheRunEnds()
    {
        using var t = new TempStore();
        LocalSave.SetInt("kept", 1);
        LocalSave.Save();
        // Set after Save, so it is in memory but not in what was handed over, and must not reach
        // the file even if the write comes later.
        LocalSave.SetInt("lost", 2);
        t.Restart();
        Assert.True(LocalSave.HasIntKey("kept"));
        Assert.False(LocalSave.HasIntKey("lost"));
    }

    /// <summary>
    /// Each entry is the first thing a run does with the store, before any lookup has loaded the
    /// file.
    /// </summary>
    public static TheoryData<string, Action> WritesBeforeAnyRead => new()
    {
        { "set then save", () => { LocalSave.SetInt("new", 5); LocalSave.Save(); } },
        { "save alone", LocalSave.Save },
        { "delete then save", () => { LocalSave.DeleteKey("new"); LocalSave.Save(); } },
    };

    /// <summary>
    /// If a write did not load the file first, it would replace the stored keys with a nearly empty
    /// store; the values 1 and 2.5 coming back prove that it loads.
    /// </summary>
    [Theory]
    [MemberData(nameof(WritesBeforeAnyRead))]
    public void AWriteBeforeAnyReadKeepsTheStoredFile(string _, Action write)
    {
        using var t = new TempStore();
        LocalSave.SetInt("stored", 1);
        LocalSave.SetFloat("time", 2.5f);
        LocalSave.Save();
        t.Restart();
        write();
        t.Restart();
        Assert.Equal(1, LocalSave.GetInt("stored"));
        Assert.Equal(2.5f, LocalSave.GetFloat("time"));
    }

    [Fact]
    public void ASaveThatCannotReplaceTheFileLeavesFileAndMemoryAlone()
    {
        using var t = new TempStore();
        LocalSave.SetInt("kept", 4);
        // A folder made where the file should be after the load cannot be replaced by a file.
        Directory.CreateDirectory(t.savePath);
        // With a file inside, the folder is not empty, and the test can see afterwards that its
        // content was left alone.
        File.WriteAllText(Path.Combine(t.savePath, "inside"), "x");
        LocalSave.Save();
        LocalSave.Flush();
        Assert.Contains("PROBLEM: Could not delete save file", t.infoLines);
        Assert.DoesNotContain("All data saved", t.infoLines);
        Assert.True(File.Exists(Path.Combine(t.savePath, "inside")));
        // The failed write does not undo the change in memory, so a later save can still bring it
        // to disk.
        Assert.Equal(4, LocalSave.GetInt("kept"));
        Assert.Empty(Directory.GetFiles(t.dir, "*.tmp"));
    }

    /// <summary>
    /// Reads the file itself, past LocalSave and its memory. Single throws unless there is exactly
    /// one int, so tests that use it store no int but "round".
    /// </summary>
    static int RoundIn(string path) => JsonRecord.FromFileBytes<SaveGenericList>(File.ReadAllBytes(path)).valuesInt.Single();

    /// <summary>
    /// The last save of run r holds r * 10 + 3. Rotating once per run leaves 53 in the file and 43,
    /// 33 and 23 in the backups, with 13 dropped; rotating at each write would leave 52, 51 and 43
    /// there instead.
    /// </summary>
    [Fact]
    public void TheBackupsRotateOncePerRunSoTheyHoldTheEndsOfTheLastThreeRuns()
    {
        using var t = new TempStore();
        for (int run = 1; run <= 5; run++)
        {
            for (int i = 1; i <= 3; i++)
            {
                LocalSave.SetInt("round", run * 10 + i);
                LocalSave.Save();
                LocalSave.Flush();
            }
            t.Restart();
        }
        string[] backups = { SafeFile.BackupPath(t.savePath, 1), SafeFile.BackupPath(t.savePath, 2), SafeFile.BackupPath(t.savePath, 3) };
        Assert.False(File.Exists(SafeFile.BackupPath(t.savePath, 4)));
        Assert.False(File.Exists(SafeFile.BackupPath(t.savePath, 0)));
        Assert.Equal(new[] { 53, 43, 33, 23 }, new[] { t.savePath }.Concat(backups).Select(RoundIn));
    }

    [Fact]
    public void TheFileARunFindsBecomesTheNewestBackupByARenameNotACopy()
    {
        using var t = new TempStore();
        LocalSave.SetInt("round", 1);
        LocalSave.Save();
        t.Restart();
        // Sharing Delete lets the file be renamed while this handle is open, which Windows would
        // otherwise refuse.
        using (var found = new FileStream(t.savePath, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete))
        {
            LocalSave.SetInt("round", 2);
            LocalSave.Save();
            LocalSave.Flush();
            // The handle holds the file it opened: renamed, that file is the backup now; copied, it would be gone.
            found.Seek(0, SeekOrigin.End);
            found.WriteByte((byte)' ');
        }
        string backup = SafeFile.BackupPath(t.savePath, 1);
        // The space written through the old handle shows up in the backup, so both are the same
        // file. JSON allows white space at the end, so the backup still parses below.
        Assert.EndsWith("} ", File.ReadAllText(backup));
        Assert.Equal((1, 2), (RoundIn(backup), RoundIn(t.savePath)));
    }

    [Fact]
    public void SavesWithinTheIntervalBecomeOneWriteOfTheNewestStore()
    {
        using var t = new TempStore();
        // An hour is far longer than the test runs, so no waiting write can fall due by itself.
        t.context.writer.interval = TimeSpan.FromHours(1);
        for (int i = 1; i <= 100; i++)
        {
            LocalSave.SetInt("round", i);
            LocalSave.Save();
        }
        LocalSave.Flush();
        // The first may have gone out at once; all the others wait for the flush as one write.
        Assert.InRange(t.infoLines.Count(l => l == "All data saved"), 1, 2);
        Assert.Equal(100, RoundIn(t.savePath));
    }

    [Fact]
    public void ASaveAfterAQuietIntervalGoesOutAtOnceAndTheNextOneWaits()
    {
        using var t = new TempStore();
        t.context.writer.interval = TimeSpan.FromHours(1);
        LocalSave.SetInt("round", 1);
        LocalSave.Save();
        // Only a guard against a writer that never writes; it measures nothing.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => File.Exists(t.savePath), TimeSpan.FromSeconds(30)));
        LocalSave.SetInt("round", 2);
        LocalSave.Save();
        // The second save lies within the interval, so the file still holds the first one's value.
        Assert.Equal(1, RoundIn(t.savePath));
        // The first write is on disk, yet its log line has not appeared; after the flush both
        // lines are there.
        Assert.DoesNotContain("All data saved", t.infoLines);
        LocalSave.Flush();
        Assert.Equal(2, RoundIn(t.savePath));
        Assert.Equal(2, t.infoLines.Count(l => l == "All data saved"));
    }

    [Fact]
    public void ASceneChangeWritesWhatWaitsBeforeTheNewSceneIsBuilt()
    {
        using var f = new GameFixture();
        f.context.writer.interval = TimeSpan.FromHours(1);
        string path = Path.Combine(f.dataDir, "prefsAndAll.save");
        // Stays null if the new scene is never built, which would fail the check as well.
        int? foundByNewScene = null;
        // Reads the file while the scene is being built, so the value shows what was on disk at
        // that moment and not later.
        f.context.scenes.registry.Register("Next", () => foundByNewScene = RoundIn(path));
        f.Boot(() => { });
        LocalSave.SetInt("round", 1);
        LocalSave.Save();
        // Uses up the write that may go out at once, so the save of 2 has to wait for the
        // interval.
        LocalSave.Flush();
        LocalSave.SetInt("round", 2);
        LocalSave.Save();
        f.Frames(1);
        // A plain frame does not write what waits; only the scene change below may bring the 2 to
        // disk.
        Assert.Equal(1, RoundIn(path));
        SceneManager.LoadScene("Next");
        f.Frames(1);
        Assert.Equal(2, foundByNewScene);
        Assert.Equal(2, f.log.Count(l => l == "All data saved"));
    }

    /// <summary>
    /// Each of these is refused as a whole, even where part of it could be read: in the second, "a"
    /// has its value 1, but "b" has none.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "broken JSON", Utf8("{\"keysBool\":[],\"valuesBool\":[") },
        { "values shorter than keys", Utf8("{\"keysInt\":[\"a\",\"b\"],\"valuesInt\":[1]}") },
        { "key repeated", Utf8("{\"keysFloat\":[\"a\",\"a\"],\"valuesFloat\":[1,2]}") },
        { "bytes that are not UTF-8", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'"', 0xFE, 0xFF, (byte)'"', (byte)':', (byte)'[', (byte)']', (byte)'}' } },
        { "wrong value type", Utf8("{\"keysInt\":[\"a\"],\"valuesInt\":[1.5]}") },
        { "not an object", Utf8("null") },
    };

    /// <summary>
    /// The file and backup 1 are both broken, so the load must go on to backup 2, which gives 2;
    /// backup 3 is older and would give 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void AnUnreadableFileIsKeptAsideAndTheNewestReadableBackupLoads(string _, byte[] broken)
    {
        using var t = new TempStore();
        File.WriteAllBytes(t.savePath, broken);
        File.WriteAllBytes(SafeFile.BackupPath(t.savePath, 1), broken);
        File.WriteAllBytes(SafeFile.BackupPath(t.savePath, 2), Utf8(Example));
        File.WriteAllBytes(SafeFile.BackupPath(t.savePath, 3), Utf8("{\"keysInt\":[\"currentMode\"],\"valuesInt\":[9]}"));

        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        string aside = t.savePath + ".broken1";
        Assert.Equal(broken, File.ReadAllBytes(aside));
        // Loading a backup does not put a file back at the save path; that is left to the next
        // save.
        Assert.False(File.Exists(t.savePath));
        Assert.Contains(t.warnings, w => w.Contains(aside));
        Assert.Contains("All data Loaded", t.infoLines);
    }

    [Fact]
    public void WithoutAReadableBackupTheStoreStartsEmptyAndKeepsEachBrokenFile()
    {
        using var t = new TempStore();
        File.WriteAllText(t.savePath, "not json");
        Assert.False(LocalSave.HasIntKey("currentMode"));
        LocalSave.SetInt("currentMode", 1);
        LocalSave.Save();
        t.Restart();
        // Breaks the file that the first run saved. That save found nothing at the path, so it
        // made no backup, and this run has none to load either.
        File.WriteAllText(t.savePath, "again not json");
        Assert.False(LocalSave.HasIntKey("currentMode"));
        Assert.Equal("not json", File.ReadAllText(t.savePath + ".broken1"));
        // The second broken file takes the next number, so the first one is not overwritten.
        Assert.Equal("again not json", File.ReadAllText(t.savePath + ".broken2"));
        Assert.DoesNotContain("All data Loaded", t.infoLines);
        Assert.Contains(t.warnings, w => w.Contains("starts empty"));
    }

    [Fact]
    public void ValuesBeyondTheirKeysAndMissingMembersAreTolerated()
    {
        using var t = new TempStore();
        // Spare values are ignored: "a" gets 1, while 2 and 3 are dropped. Lists that are absent
        // count as empty, whereas too few values would make the file unreadable.
        File.WriteAllBytes(t.savePath, Utf8("{\"keysInt\":[\"a\"],\"valuesInt\":[1,2,3]}"));
        Assert.Equal(1, LocalSave.GetInt("a"));
        Assert.False(LocalSave.HasBoolKey("a"));
        Assert.Empty(t.warnings);
    }

    [Fact]
    public void TheFileIsReadOnlyOncePerRun()
    {
        using var t = new TempStore();
        Assert.False(LocalSave.HasIntKey("currentMode"));
        // The lookup above has already loaded the store and found nothing, so a file that appears
        // now is not seen until the next run.
        File.WriteAllBytes(t.savePath, Utf8(Example));
        Assert.False(LocalSave.HasIntKey("currentMode"));
        Assert.Single(t.lines, l => l.line.StartsWith("Trying to load level "));
    }

    [Fact]
    public void ContextsSideBySideHaveTheirOwnStores()
    {
        using var first = new TempStore();
        LocalSave.SetInt("who", 1);
        // The inner store's context is the current one until the block ends; then the first is
        // current again and must still hold its own 1.
        using (var second = new TempStore())
        {
            Assert.False(LocalSave.HasIntKey("who"));
            LocalSave.SetInt("who", 2);
        }
        Assert.Equal(1, LocalSave.GetInt("who"));
    }
}
