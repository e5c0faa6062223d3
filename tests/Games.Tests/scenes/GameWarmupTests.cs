/*
 * Runs the warm-up beside a live fixture, whose log must stay empty and whose object count must
 * not change.
 */
using Zekt.Games.Scenes;

namespace Zekt.Games.Tests.Scenes;

public class GameWarmupTests
{
    [Fact]
    public void The_warm_up_compiles_everything_and_rehearses_without_a_warning_and_without_touching_the_game()
    {
        using var f = new GameFixture();
        int objects = f.context.world.allObjects.Count;
        var lines = new List<string>();
        var log = new LogSink { toConsole = false };
        log.lineWritten += (_, line) => lines.Add(line);
        var thread = GameWarmup.Start(log, typeof(GameWarmup).Assembly);
        // Join gives false on a timeout; past it the thread has ended, so lines is complete when
        // read.
        Assert.True(thread.Join(TimeSpan.FromMinutes(2)), "the warm-up did not end");
        Assert.Empty(lines);
        Assert.Empty(f.log);
        Assert.Equal(objects, f.context.world.allObjects.Count);
    }
}
