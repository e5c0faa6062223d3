/*
 * Checks how the pieces of a level are written to a file and read back, including files that are
 * short, inconsistent or unreadable. Each test works in its own TempStore, a directory with a
 * captured log, and gets its path from giveSavePath. saveLevel hands the write to a background
 * writer, so a test calls LocalSave.Flush before it looks at the disk. Tests of odd content put
 * JSON there directly and call loadLevel, which gives null when nothing can be used and otherwise
 * a restored level with a flag for whether the file fitted. The later tests cover the order of
 * waiting writes and deletions.
 */
using Zekt.Games.Tables;
using System.IO;
using System.Text;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

public class BoardLevelSaveTests
{
    // 25 characters, those at 4 and 17 found and parked beyond x = 90.
    static (List<Vector3> positions, List<float> alphas) Level3Characters()
    {
        var positions = new List<Vector3>();
        var alphas = new List<float>();
        for (int i = 0; i < 25; i++)
        {
            positions.Add(i == 4 || i == 17 ? new Vector3(100, 0, 2) : new Vector3(i * 1.5f - 10, 3 - i * 0.25f, 2));
            // Positions and alphas differ by index, so a value restored to the wrong piece shows.
            // Piece 5 has x = -2.5, y = 1.75 and alpha 0.45.
            alphas.Add(0.4f + i * 0.01f);
        }
        return (positions, alphas);
    }

    /// <summary>
    /// Writes without a byte order mark, unlike saveLevel, so these tests also show that a file is
    /// read without one.
    /// </summary>
    static void WriteRaw(string path, string json) => File.WriteAllBytes(path, Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// The mode part goes in front of the stem, and the level follows without padding. The second
    /// table's stem carries its own "truvik_", which keeps the two games' files apart in one
    /// directory.
    /// </summary>
    [Theory]
    [InlineData("", 3, "gamesave3.save")]
    [InlineData("2", 3, "2gamesave3.save")]
    [InlineData("", 11, "gamesave11.save")]
    public void FileNamesFollowModePartStemAndLevel(string modePart, int level, string expected)
    {
        using var t = new TempStore();
        Assert.Equal(t.dir + "/" + expected, BoardLevelSave.giveSavePath(modePart, ZektTable.keys.levelSaveStem, level));
        Assert.Equal(t.dir + "/" + modePart + "truvik_gamesave" + level + ".save", BoardLevelSave.giveSavePath(modePart, TruvikTable.keys.levelSaveStem, level));
    }

    [Fact]
    public void ALevelWithTwoFindsIsSavedAndRestored()
    {
        using var t = new TempStore();
        var (positions, alphas) = Level3Characters();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 3);
        // 23 is 25 pieces less the two found.
        BoardLevelSave.saveLevel(path, BoardLevelSave.buildSave(positions, alphas, 23));
        LocalSave.Flush();

        byte[] bytes = File.ReadAllBytes(path);
        // The file starts with the UTF-8 byte order mark; its three bytes are skipped below before
        // the JSON is compared.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes.Take(3));
        string json = Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3);
        Assert.StartsWith("{\"charX\":[-10,-8.5,", json);
        Assert.EndsWith("],\"nbLeft\":23}", json);
        var saved = JsonRecord.FromFileBytes<Save>(bytes);
        Assert.Equal(25, saved.charX.Count);
        Assert.Equal(25, saved.alpha.Count);
        Assert.Equal(new[] { 4, 17 }, Enumerable.Range(0, 25).Where(i => saved.charFound[i]));
        Assert.All(new[] { 4, 17 }, i => Assert.True(saved.charX[i] > 90));
        Assert.Equal(new[] { t.dir, "Game saved" }, t.infoLines);

        // Cleared so that the last check sees the lines of the load alone.
        t.lines.Clear();
        var restored = BoardLevelSave.loadLevel(path, 25, pieceTransparences: true);
        Assert.Equal(23, restored.nbOfElements);
        Assert.Equal(23, restored.scoreOfLevel);
        // Found pieces take up no position, so the count equals the pieces still to find.
        Assert.Equal(23, restored.allPosTaken.Count);
        Assert.Equal(new Vector3(100, 0, 2), restored.characters[17].position);
        Assert.Equal(positions[5], restored.characters[5].position);
        Assert.Equal(alphas[5], restored.characters[5].alpha);
        Assert.True(restored.matched);
        Assert.Equal(new[] { "Trying to load level " + path, "Game Loaded" }, t.infoLines);
    }

    [Fact]
    public void WithTransparencyOffEveryCharacterIsOpaque()
    {
        using var t = new TempStore();
        var (positions, alphas) = Level3Characters();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 3);
        BoardLevelSave.saveLevel(path, BoardLevelSave.buildSave(positions, alphas, 23));
        LocalSave.Flush();
        // The file still holds the alphas from 0.4 upwards; the setting overrides them while
        // loading.
        Assert.All(BoardLevelSave.loadLevel(path, 25, pieceTransparences: false).characters, c => Assert.Equal(1f, c.alpha));
    }

    /// <summary>
    /// Children without an entry count as not found: five children less one find leave 4. That
    /// agrees with nbLeft, so the short file still counts as matched and no problem is logged.
    /// </summary>
    [Fact]
    public void AFileWithFewerEntriesLeavesTheOtherChildrenToFind()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 1);
        WriteRaw(path, "{\"charX\":[1,100],\"charY\":[2,0],\"charFound\":[false,true],\"alpha\":[0.5,0.5],\"nbLeft\":4}");
        var restored = BoardLevelSave.loadLevel(path, 5, true);
        Assert.Equal(2, restored.characters.Count);
        Assert.Equal(4, restored.nbOfElements);
        Assert.True(restored.matched);
        Assert.DoesNotContain(t.infoLines, l => l.StartsWith("PROBLEM"));
    }

    /// <summary>
    /// One find among two children leaves 1, whatever nbLeft says. The disagreement is logged and
    /// the load still completes.
    /// </summary>
    [Fact]
    public void ACountThatDisagreesWithTheFindsIsLoggedAndTheFindsWin()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("3", ZektTable.keys.levelSaveStem, 2);
        WriteRaw(path, "{\"charX\":[100,1],\"charY\":[0,2],\"charFound\":[true,false],\"alpha\":[1,1],\"nbLeft\":9}");
        var restored = BoardLevelSave.loadLevel(path, 2, true);
        Assert.Equal(1, restored.nbOfElements);
        Assert.Contains("PROBLEM!!!! Nb of elements left (1)not matching with Save (9) and result from save", t.infoLines);
        Assert.Equal("Game Loaded", t.infoLines.Last());
    }

    // Four children, one found, three asked for: the finds alone say 2 are left.
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(0, 2, true)]
    [InlineData(4, 2, true)]
    public void ThePictureOfAPartLeavesTheSavedCountWhenItCanBeRight(int nbLeft, int left, bool logged)
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 6);
        WriteRaw(path, "{\"charX\":[1,100,2,3],\"charY\":[1,0,2,3],\"charFound\":[false,true,false,false],\"alpha\":[1,1,1,1],\"nbLeft\":" + nbLeft + "}");
        var restored = BoardLevelSave.loadLevel(path, 4, 3, true);
        Assert.Equal(left, restored.nbOfElements);
        Assert.Equal(left, restored.scoreOfLevel);
        Assert.Equal(logged, t.infoLines.Contains("PROBLEM!!!! Nb of elements left (2)not matching with Save (" + nbLeft + ") and result from save"));
    }

    /// <summary>
    /// Entries are used up to the shortest list and the number of children. In the first row three
    /// of five entries fit and the third is a find, so 3 - 1 = 2 are left. In the second the two y
    /// values limit it to two entries, the first of them found. A missing or null list restores
    /// nothing, so its finds do not count and all 3 remain.
    /// </summary>
    public static TheoryData<string, string, int, int> Mismatches => new()
    {
        // name, file, characters restored, still to find (3 children)
        { "more entries than children", "{\"charX\":[1,2,3,100,5],\"charY\":[1,2,3,0,5],\"charFound\":[false,false,true,true,false],\"alpha\":[1,1,1,1,1],\"nbLeft\":1}", 3, 2 },
        { "lists of different lengths", "{\"charX\":[100,2,3],\"charY\":[0,2],\"charFound\":[true,false,false],\"alpha\":[1,1,1],\"nbLeft\":2}", 2, 2 },
        { "a list missing", "{\"charX\":[1,2],\"charY\":[1,2],\"alpha\":[1,1],\"nbLeft\":3}", 0, 3 },
        { "a list null", "{\"charX\":null,\"charY\":[1],\"charFound\":[true],\"alpha\":[1],\"nbLeft\":3}", 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void AFileThatDoesNotFitRestoresWhatFitsAndLogsTheMismatch(string _, string json, int restoredCount, int left)
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 4);
        WriteRaw(path, json);
        var restored = BoardLevelSave.loadLevel(path, 3, true);
        Assert.Equal(restoredCount, restored.characters.Count);
        Assert.Equal(left, restored.nbOfElements);
        // Unlike a short file, these set matched to false and log a warning, even though the
        // pieces that fit are restored.
        Assert.False(restored.matched);
        Assert.Contains(t.warnings, w => w.StartsWith("PROBLEM"));
    }

    /// <summary>
    /// The cases are JSON cut short, an array and a null where an object is expected, and text in a
    /// list of numbers. Each must end in null and a warning that names the file, not in an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("{\"charX\":[1,2")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"charX\":[\"a\"]}")]
    public void AnUnreadableFileGivesAFreshPictureWithoutThrowing(string content)
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 5);
        WriteRaw(path, content);
        Assert.Null(BoardLevelSave.loadLevel(path, 3, true));
        Assert.Contains(t.warnings, w => w.Contains(path));
    }

    [Fact]
    public void InvalidBytesGiveAFreshPictureWithoutThrowing()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 5);
        // 0xFF and 0xFE cannot occur in UTF-8, so this file fails as text before its JSON matters.
        File.WriteAllBytes(path, new byte[] { (byte)'{', 0xFF, 0xFE });
        Assert.Null(BoardLevelSave.loadLevel(path, 3, true));
    }

    [Fact]
    public void AMissingFileLeavesEverythingAsTheSceneHasIt()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 6);
        Assert.False(BoardLevelSave.existSave(path));
        Assert.Null(BoardLevelSave.loadLevel(path, 3, true));
        // A missing file is an ordinary case: the attempt is logged, with no "Game Loaded" after
        // it.
        Assert.Equal(new[] { "Trying to load level " + path }, t.infoLines);
    }

    [Fact]
    public void ASaveThatCannotReplaceTheFileKeepsIt()
    {
        using var t = new TempStore();
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 7);
        // A directory in the file's place makes the replacement fail on purpose. The failure must
        // surface in the log, not as an exception from Flush.
        Directory.CreateDirectory(path);
        BoardLevelSave.saveLevel(path, new Save());
        LocalSave.Flush();
        Assert.Contains("PROBLEM: Could not delete save file", t.infoLines);
        Assert.DoesNotContain("Game saved", t.infoLines);
        Assert.True(Directory.Exists(path));
    }

    /// <summary>
    /// The order matters: the first save reaches the disk and uses up the interval, the second is
    /// held back, and then the deletion is asked for. From that moment existSave says no, although
    /// the file stays until the store has been written. The final Flush would bring the file back
    /// if the held save were still queued.
    /// </summary>
    [Fact]
    public void AFinishedPicturesFileGoesWithTheStoreThatRecordsItAndASaveOfItAskedBeforeNeverComesBack()
    {
        using var t = new TempStore();
        t.context.writer.interval = TimeSpan.FromHours(1);
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 1);
        BoardLevelSave.saveLevel(path, new Save { nbLeft = 2 });
        LocalSave.Flush();
        // Written within the hour, this save waits; the store, never written yet, goes out at once.
        BoardLevelSave.saveLevel(path, new Save { nbLeft = 1 });
        LocalSave.DeleteOnceSaved(path);
        Assert.False(BoardLevelSave.existSave(path));
        Assert.True(File.Exists(path));
        LocalSave.Save();
        // Only a guard against a writer that never writes; it measures nothing.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => !File.Exists(path), TimeSpan.FromSeconds(30)));
        Assert.True(File.Exists(t.savePath));
        LocalSave.Flush();
        Assert.False(File.Exists(path));
        Assert.False(BoardLevelSave.existSave(path));
    }

    /// <summary>
    /// Deletion is tied to a store save requested after DeleteOnceSaved. The first Save and Flush
    /// use up the store's interval, so the second Save waits with contents from before the finish.
    /// Writing that one must leave the file on disk, since a store without the finish would
    /// otherwise be left with no picture file either. The Save after it removes the file.
    /// </summary>
    [Fact]
    public void AStoreSaveTakenBeforeTheFinishKeepsThePicturesFile()
    {
        using var t = new TempStore();
        t.context.writer.interval = TimeSpan.FromHours(1);
        string path = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 1);
        BoardLevelSave.saveLevel(path, new Save { nbLeft = 2 });
        LocalSave.Save();
        LocalSave.Flush();
        LocalSave.Save();
        LocalSave.DeleteOnceSaved(path);
        LocalSave.Flush();
        Assert.True(File.Exists(path));
        // To the game the save is already gone, even while its file remains.
        Assert.False(BoardLevelSave.existSave(path));
        LocalSave.Save();
        LocalSave.Flush();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void DeletingAllLevelSavesCoversEveryModeDigitAndLevelOfOneGame()
    {
        using var t = new TempStore();
        // Covered are names with no mode part or a single digit and levels 0 to 29. Level 30, a
        // two-digit mode part, the other game's stem and the preferences lie just outside and must
        // survive.
        string[] doomed = { "gamesave0.save", "5gamesave11.save", "9gamesave29.save", "gamesave3.save" };
        string[] kept = { "truvik_gamesave3.save", "gamesave30.save", "10gamesave1.save", "prefsAndAll.save" };
        foreach (var name in doomed.Concat(kept)) File.WriteAllText(Path.Combine(t.dir, name), "x");
        BoardLevelSave.deleteLevelSaves(ZektTable.keys.levelSaveStem);
        Assert.All(doomed, n => Assert.False(File.Exists(Path.Combine(t.dir, n)), n));
        Assert.All(kept, n => Assert.True(File.Exists(Path.Combine(t.dir, n)), n));
        // The same call with the other stem removes the file that the first one had to spare.
        BoardLevelSave.deleteLevelSaves(TruvikTable.keys.levelSaveStem);
        Assert.False(File.Exists(Path.Combine(t.dir, "truvik_gamesave3.save")));
    }

    [Fact]
    public void DeleteSaveRemovesOnlyThatLevelWrittenOrWaitingToBe()
    {
        using var t = new TempStore();
        // Both are level 2 and differ in the mode part alone, so a deletion that went by level
        // would take c as well.
        string a = BoardLevelSave.giveSavePath("", ZektTable.keys.levelSaveStem, 2), c = BoardLevelSave.giveSavePath("2", ZektTable.keys.levelSaveStem, 2);
        BoardLevelSave.saveLevel(a, new Save());
        LocalSave.Flush();
        // Now a has a file on disk and a newer write asked for, and deleteSave has to deal with
        // both.
        BoardLevelSave.saveLevel(a, new Save { nbLeft = 1 });
        BoardLevelSave.saveLevel(c, new Save());
        BoardLevelSave.deleteSave(a);
        // The write of a that waited is dropped, not done after the deletion.
        LocalSave.Flush();
        Assert.False(BoardLevelSave.existSave(a));
        Assert.True(BoardLevelSave.existSave(c));
    }
}
