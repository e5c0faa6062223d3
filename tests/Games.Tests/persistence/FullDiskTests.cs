/*
 * Makes one save path refuse its file and checks what the player is told, what stays in memory and
 * what stays on disk. A save may wait before it is written, so each check of a write follows a
 * Flush. LocalSave.saveProblem is shared by the store and the level files: it is set while one of
 * them fails and null once the failing one has been written. The first test fills a disk and
 * follows the notice on screen; the other two block one file with a folder while the other file
 * saves.
 */
using System.IO;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

public class FullDiskTests
{
    [Fact]
    public void A_store_on_a_full_disk_warns_on_screen_keeps_what_was_saved_and_saves_again_once_there_is_room()
    {
        using var disk = new SmallDisk();
        // Where the disk cannot be filled the test ends here and passes without checking anything.
        if (!disk.canFill) return;
        using var game = new GameFixture(disk.dir);
        var warnings = new List<string>();
        game.context.log.lineWritten += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        LocalSave.SetInt("coins", 5);
        LocalSave.SetBool("seen", true);
        LocalSave.Save();
        // Puts coins 5 and seen on disk, with no time key: the state that must outlive the failed
        // save below.
        LocalSave.Flush();
        game.Boot(() => SaveNotice.Build());
        var notice = Object.FindObjectOfType<SaveNotice>();
        game.Frames(1);
        Assert.False(notice.box.activeSelf);

        disk.Fill();
        LocalSave.SetInt("coins", 6);
        LocalSave.SetFloat("time", 2.5f);
        LocalSave.Save();
        LocalSave.Flush();
        game.Frames(1);
        Assert.True(notice.box.activeSelf);
        Assert.StartsWith("Your progress cannot be saved: ", notice.label.text);
        Assert.EndsWith(" ZEKT keeps it and tries again.", notice.label.text);
        Assert.Contains(game.log, l => l == "PROBLEM: Could not delete save file");
        Assert.Contains(warnings, w => w.Contains(LocalSave.saveProblem) && w.Contains("prefsAndAll.save"));
        Assert.Equal(6, LocalSave.GetInt("coins"));
        // Memory already holds coins 6 and a time, but a new run reads the file: still 5, and no
        // time key, so the failed write replaced nothing.
        Assert.Equal((5, true, false), disk.InNewRun(() => (LocalSave.GetInt("coins"), LocalSave.GetBool("seen"), LocalSave.HasFloatKey("time"))));

        // While the disk stays full every save fails again and the notice stays.
        game.Frames(4 * 60);
        LocalSave.Save();
        LocalSave.Flush();
        game.Frames(1);
        Assert.True(notice.box.activeSelf);

        disk.Free();
        // Nothing is set again: the 6 and the 2.5 come from memory, where the failed saves left
        // them.
        LocalSave.Save();
        LocalSave.Flush();
        game.Frames(1);
        Assert.Null(LocalSave.saveProblem);
        Assert.Equal("Progress saved again.", notice.label.text);
        // Turns savedAgainFor into frames at 60 a second; the extra frame carries the count past
        // the end, since the cast drops a fraction.
        game.Frames((int)(SaveNotice.savedAgainFor * 60) + 1);
        Assert.False(notice.box.activeSelf);
        Assert.Equal((6, true, 2.5f), disk.InNewRun(() => (LocalSave.GetInt("coins"), LocalSave.GetBool("seen"), LocalSave.GetFloat("time"))));
    }

    [Fact]
    public void A_level_file_that_saves_does_not_hide_a_store_that_cannot()
    {
        using var t = new TempStore();
        string level = Path.Combine(t.dir, "gamesave1.save");
        LocalSave.SetInt("coins", 1);
        // SetInt has already loaded the store, so the folder is met by the save and not by the
        // load, and blocks the file.
        Directory.CreateDirectory(t.savePath);
        LocalSave.Save();
        LocalSave.Flush();
        Assert.NotNull(LocalSave.saveProblem);
        BoardLevelSave.saveLevel(level, new Save { nbLeft = 3 });
        LocalSave.Flush();
        // The level file has been written by now, and that success must not clear the store's
        // problem.
        Assert.NotNull(LocalSave.saveProblem);

        Directory.Delete(t.savePath);
        LocalSave.Save();
        LocalSave.Flush();
        Assert.Null(LocalSave.saveProblem);
        Assert.Contains(t.warnings, w => w.StartsWith("Could not save " + t.savePath));
    }

    [Fact]
    public void A_store_that_saves_does_not_hide_a_level_file_that_cannot()
    {
        using var t = new TempStore();
        string level = Path.Combine(t.dir, "gamesave1.save");
        Directory.CreateDirectory(level);
        BoardLevelSave.saveLevel(level, new Save { nbLeft = 3 });
        LocalSave.SetInt("coins", 1);
        LocalSave.Save();
        LocalSave.Flush();
        Assert.NotNull(LocalSave.saveProblem);

        Directory.Delete(level);
        // Only a write that succeeds at the failing path itself may clear the problem, so the
        // level is saved again once the folder is gone.
        BoardLevelSave.saveLevel(level, new Save { nbLeft = 3 });
        LocalSave.Flush();
        Assert.Null(LocalSave.saveProblem);
    }
}
