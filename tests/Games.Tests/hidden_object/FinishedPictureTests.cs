/*
 * Plays a three-character picture on a SmallDisk that can be filled and freed, and compares the
 * running game with what the disk would give a new run. Board builds the fixture on that disk,
 * Find makes progress, and LocalSave.Flush comes before the notice or the disk is examined.
 * InNewRun then reads the level file or the stored level as a later start of the game would.
 * Between them the tests cover a lost save, a finish that could not be recorded, and a replay
 * begun before the store was saved.
 */
using System.IO;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes;
using Zekt.Games.Tables;

namespace Zekt.Games.Tests.HiddenObject;

/// <summary>A board played on a disk that fills up: what the player sees, and what a new run finds.</summary>
public class FinishedPictureTests
{
    static string LevelFile(BoardFixture f, int level = 1) => Path.Combine(f.game.dataDir, "gamesave" + level + ".save");

    /// <summary>
    /// The level reached in mode A, or 0 when the store holds no such key.
    /// </summary>
    static int LevelsReached() => StoredValue.intOr(ZektTable.keys.levelReached(0), 0);

    static SaveNotice Notice() => Object.FindObjectOfType<SaveNotice>();

    /// <summary>A board of a three-character picture on the disk, with the notice of the collection's scenes.</summary>
    static BoardFixture Board(SmallDisk disk)
    {
        // The notice is added to the scenes before Start boots the level, so the first board
        // already has it.
        var f = new BoardFixture(disk.dir);
        SceneCatalog.AddToEveryScene(f.game.context.scenes.registry);
        return f.Start(level: 1, characters: 3).SkipIntro();
    }

    /// <summary>Loads the picture's scene anew, as the levels panel would, and starts its board.</summary>
    static void PlayAgain(BoardFixture f)
    {
        SceneManager.LoadScene(ZektTable.LevelScene(1));
        // The old scene has to go first: WaitForBoard stops at any existing board and would
        // otherwise accept the one being left.
        f.Frames(1);
        f.WaitForBoard();
        f.SkipIntro();
    }

    [Fact]
    public void A_find_on_a_full_disk_shows_the_notice_in_every_scene_and_the_next_find_with_room_saves_it()
    {
        using var disk = new SmallDisk();
        if (!disk.canFill) return;
        using var f = Board(disk);
        f.Find(1);
        LocalSave.Flush();
        Assert.False(Notice().box.activeSelf);

        disk.Fill();
        f.Find(1);
        LocalSave.Flush();
        f.Frames(1);
        Assert.True(Notice().box.activeSelf);
        Assert.StartsWith("Your progress cannot be saved: ", Notice().label.text);
        // The running board has one character left, but the disk still holds the state after the
        // first find: 3 - 1 = 2.
        Assert.Equal(2, disk.InNewRun(() => BoardLevelSave.loadLevel(LevelFile(f), 3, false).nbOfElements));

        // This scene holds nothing but an empty object, so a notice found there comes from the
        // shared scene set-up and not from a board.
        f.game.context.scenes.registry.Register("Elsewhere", () => new GameObject("elsewhere"));
        SceneManager.LoadScene("Elsewhere");
        f.Frames(1);
        Assert.True(Notice().box.activeSelf);
        PlayAgain(f);

        disk.Free();
        f.Find(1);
        LocalSave.Flush();
        f.Frames(1);
        Assert.Equal("Progress saved again.", Notice().label.text);
        // The disk now records two of the three characters as found, so one is left and the
        // picture is still in progress.
        Assert.Equal(1, disk.InNewRun(() => BoardLevelSave.loadLevel(LevelFile(f), 3, false).nbOfElements));
    }

    [Fact]
    public void A_picture_finished_on_a_full_disk_keeps_its_file_till_the_store_records_the_finish()
    {
        using var disk = new SmallDisk();
        if (!disk.canFill) return;
        using var f = Board(disk);
        f.Find(1);
        LocalSave.Flush();
        // Read before the finish, so the new run below can be shown to see the same value.
        int reached = LevelsReached();
        disk.Fill();
        f.Find(2);
        Assert.True(f.board.levelEnded);
        LocalSave.Flush();
        Assert.True(File.Exists(LevelFile(f)));

        // The disk holds the picture and the store as they were: a new run resumes the picture.
        Assert.Equal((2, reached), disk.InNewRun(() => (BoardLevelSave.loadLevel(LevelFile(f), 3, false).nbOfElements, LevelsReached())));

        disk.Free();
        LocalSave.Save();
        LocalSave.Flush();
        Assert.False(File.Exists(LevelFile(f)));
        // Finishing level 1 counts as reaching level 2, which the disk records only now.
        Assert.Equal(2, disk.InNewRun(LevelsReached));
    }

    [Fact]
    public void The_same_picture_played_again_before_the_store_is_saved_starts_afresh_and_keeps_its_new_file()
    {
        using var disk = new SmallDisk();
        if (!disk.canFill) return;
        using var f = Board(disk);
        f.Find(1);
        LocalSave.Flush();
        disk.Fill();
        f.Find(2);
        // No flush or save comes between the finish and the replay, so the finish is still
        // unrecorded when the scene loads again.
        PlayAgain(f);
        Assert.Equal(3, f.board.nbOfElements);
        Assert.Equal(3, f.OnBoard.Count());

        disk.Free();
        f.Find(1);
        LocalSave.Save();
        LocalSave.Flush();
        // One find in the replay leaves 3 - 1 = 2. The removal still owed to the earlier finish
        // must not take this new file with it.
        Assert.Equal(2, disk.InNewRun(() => BoardLevelSave.loadLevel(LevelFile(f), 3, false).nbOfElements));
    }
}
