/*
 * Covers the level file, which records where the characters are, which are found and how many are
 * left. The tests make finds on a running board, flush the pending writes, and then read the file
 * directly or start a second fixture on the same folder to see what is resumed. Others write a
 * mismatched or unreadable file before the board starts and check what is salvaged. The last one
 * follows the removal of files at a finish and at a reset.
 */
using System.IO;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class LevelFileTests
{
    /// <summary>
    /// Copies the steps of a find: refresh the mode variables, move the character to x = 100, then
    /// let the board check for the end. OnBoard counts only characters with x below 90, so each
    /// move changes what it yields; the list is therefore taken before the first move.
    /// </summary>
    static void Find(BoardFixture f, int n)
    {
        foreach (var c in f.OnBoard.Take(n).ToList())
        {
            f.board.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
            f.board.checkForGameOver();
        }
    }

    [Theory]
    [InlineData(0, "gamesave3.save")]
    [InlineData(2, "2gamesave3.save")]
    [InlineData(3, "3gamesave3.save")]
    [InlineData(4, "4gamesave3.save")]
    public void A_find_that_leaves_characters_writes_the_file_of_its_mode_and_level(int mode, string file)
    {
        // Both character sets get 25 entries, so the counts below hold whichever set the mode
        // uses.
        using var f = new BoardFixture().WithKeys(("currentMode", mode)).Start(level: 3, characters: 25, modeE: 25).SkipIntro();
        Find(f, 2);
        LocalSave.Flush();
        string path = Path.Combine(f.game.dataDir, file);
        Assert.True(File.Exists(path));
        var record = JsonRecord.FromFileBytes<Save>(File.ReadAllBytes(path));
        Assert.Equal(25, record.charX.Count);
        Assert.Equal(2, record.charFound.Count(x => x));
        // A found character is stored at its parked place, beyond the limit of 90 that separates
        // it from those still on the board.
        Assert.All(record.charX.Where((x, i) => record.charFound[i]), x => Assert.True(x > 90));
        Assert.Equal(23, record.nbLeft);
    }

    [Fact]
    public void Mode_B_writes_no_level_file()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1)).Start(level: 3).SkipIntro();
        Find(f, 2);
        // Flushing first makes sure that a missing file is not just one still waiting to be
        // written.
        LocalSave.Flush();
        Assert.Empty(Directory.GetFiles(f.game.dataDir, "*gamesave*"));
    }

    [Fact]
    public void A_level_in_progress_resumes_with_its_finds_and_places_and_without_transparency_when_it_is_off()
    {
        string dir;
        List<Vector3> places;
        // The first fixture is disposed before the second opens the same folder. Lookups such as
        // Camera.main are static, so two running games must not overlap.
        using (var first = new BoardFixture().Start(level: 3, characters: 25).SkipIntro())
        {
            dir = first.game.dataDir;
            Find(first, 2);
            places = first.board.characters.transform.Cast<Transform>().Select(t => t.position).ToList();
            // Transparency is switched off only after the finds, so the second run has to apply
            // the setting to a level that was saved with it on.
            LocalSave.SetInt("transparentChars", 0);
            LocalSave.Save();
        }
        using var again = new BoardFixture(dir).Start(level: 3, characters: 25);
        Assert.Equal(23, again.board.nbOfElements);
        var now = again.board.characters.transform.Cast<Transform>().ToList();
        for (int i = 0; i < 25; i++)
        {
            // Found characters return to one common parking place, while the others keep their x
            // and y; both kinds come back at depth 2.
            if (places[i].x > 90) Assert.Equal(new Vector3(100, 0, 2), now[i].position);
            else Assert.Equal(new Vector3(places[i].x, places[i].y, 2), now[i].position);
            Assert.Equal(1f, now[i].GetComponent<SpriteRenderer>().material.color.a);
        }
        Assert.Contains("Game Loaded", again.log);
    }

    // Every character is placed but only the difficulty's share is to be found, so the count left
    // cannot be read back from the finds alone.
    [Theory]
    [InlineData(0, 30, 5, 15)]
    [InlineData(1, 50, 7, 33)]
    [InlineData(2, 30, 5, 25)]
    public void A_capped_picture_resumes_with_the_count_it_was_left_with(int difficulty, int characters, int finds, int left)
    {
        string dir;
        using (var first = new BoardFixture().WithKeys(("difficulty", difficulty)).Start(level: 2, characters: characters).SkipIntro())
        {
            dir = first.game.dataDir;
            Find(first, finds);
            // At difficulty 0 the share is 20 of the 30 characters, so 5 finds leave 15. At 1 it
            // is 40 of 50, and 7 finds leave 33. At 2 all 30 count, and 5 finds leave 25.
            Assert.Equal(left, first.board.nbOfElements);
        }
        using var again = new BoardFixture(dir).Start(level: 2, characters: characters);
        Assert.Equal(left, again.board.nbOfElements);
        Assert.Equal(left, again.board.scoreOfLevel);
        Assert.DoesNotContain(again.log, l => l.Contains("PROBLEM"));

        // The resumed picture still ends after exactly that many more finds.
        again.SkipIntro();
        Find(again, left - 1);
        Assert.False(again.board.levelEnded);
        Find(again, 1);
        Assert.True(again.board.levelEnded);
    }

    /// <summary>
    /// The expected number is the scene's 10 characters less the finds that could be restored: 12
    /// entries with 2 found give 8, and a text that cannot be parsed restores none and gives 10.
    /// </summary>
    public static TheoryData<string, string, int> Mismatches => new()
    {
        // name, file text, characters still to find in a scene of 10
        { "more entries than characters", Record(12, 12, 12, 12, found: 2), 8 },
        { "fewer entries than characters", Record(6, 6, 6, 6, found: 1), 9 },
        { "lists of different lengths", Record(10, 7, 10, 10, found: 3), 7 },
        { "unreadable", "{\"charX\":[1,2", 10 },
        { "not JSON at all", "\u0001\u0002garbage", 10 },
    };

    /// <summary>A level file with lists of the given lengths whose first <paramref name="found"/> characters are found.</summary>
    static string Record(int x, int y, int foundFlags, int alpha, int found)
    {
        // A count of 99 fits no scene of 10, so the expected numbers also show that it is not
        // taken over from a mismatched file.
        var s = new Save { nbLeft = 99 };
        // Found entries lie at x = 100, past the limit of 90. The rest get i - 5, which for 12
        // entries stays between -5 and 6 and so on the board.
        for (int i = 0; i < x; i++) s.charX.Add(i < found ? 100 : i - 5);
        for (int i = 0; i < y; i++) s.charY.Add(1.5f);
        for (int i = 0; i < foundFlags; i++) s.charFound.Add(i < found);
        for (int i = 0; i < alpha; i++) s.alpha.Add(0.8f);
        return JsonRecord.ToJson(s);
    }

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_file_that_does_not_match_its_scene_restores_what_matches_and_never_throws(string name, string text, int toFind)
    {
        // The fixture comes first because it provides the data folder; the file must be in place
        // before Start, when the board reads it.
        using var setup = new BoardFixture();
        File.WriteAllText(Path.Combine(setup.game.dataDir, "gamesave1.save"), text);
        setup.Start(level: 1, characters: 10);
        Assert.Equal(toFind, setup.board.nbOfElements);
        Assert.Equal(toFind, setup.OnBoard.Count());
        Assert.True(setup.log.Any(l => l.Contains("PROBLEM")), name);
    }

    [Fact]
    public void Finishing_a_picture_deletes_its_file_and_resetting_removes_every_mode_and_level()
    {
        using var f = new BoardFixture().Start(level: 1, characters: 3).SkipIntro();
        // One find writes the file, so the deletion checked further down has something to delete.
        Find(f, 1);
        LocalSave.Flush();
        string path = Path.Combine(f.game.dataDir, "gamesave1.save");
        Assert.True(File.Exists(path));
        Find(f, 2);
        LocalSave.Flush();
        Assert.False(File.Exists(path));

        // The names combine prefixes and level numbers beyond those played here, so the reset has
        // to go by the pattern of the name.
        foreach (var name in new[] { "5gamesave11.save", "gamesave0.save", "9gamesave29.save" })
            File.WriteAllText(Path.Combine(f.game.dataDir, name), "{}");
        Zekt.Games.HiddenObject.CreateBoard.deleteLevelSaves();
        Assert.Empty(Directory.GetFiles(f.game.dataDir, "*gamesave*"));
    }
}
