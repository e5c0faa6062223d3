/*
 * Runs a small scene through Runner.Run and then reads the save from disk with a second context.
 * The scene stores round 1 and flushes it; its component stores round 2 on the second frame and,
 * in one case, throws. With the writer's interval at an hour, a 2 on disk can only come from the
 * end of the run.
 */
using Zekt.Games.Persistence;

namespace Zekt.App.Tests;

/// <summary>What the games saved is on disk when a run ends, whether it ends as asked or on an error.</summary>
public class RunEndTests
{
    sealed class SavesThenMaybeFails : MonoBehaviour
    {
        public bool fails;
        int frame;

        public override void Update()
        {
            if (++frame != 2) return;
            LocalSave.SetInt("round", 2);
            LocalSave.Save();
            if (fails) throw new InvalidOperationException("the game broke");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndOfARunWritesTheSaveThatWaits(bool fails)
    {
        string dir = TempDir.Make();
        var options = CommandLine.Parse(new[] { "--headless", "--frames", "5", "--data-dir", dir, "--scene", "Sandbox" });
        var context = Startup.CreateContext(options, out var claim);
        using (claim)
        {
            context.log.toConsole = false;
            // Lets the component's exception leave Runner.Run, where the failing case expects it.
            context.world.rethrowComponentErrors = true;
            // Nothing goes out by itself within the run: only its end writes.
            context.writer.interval = TimeSpan.FromHours(1);
            context.scenes.registry.Register("Sandbox", () =>
            {
                LocalSave.SetInt("round", 1);
                LocalSave.Save();
                LocalSave.Flush();
                new GameObject("saver").AddComponent<SavesThenMaybeFails>().fails = fails;
            });
            if (fails) Assert.Throws<InvalidOperationException>(() => Runner.Run(options, context));
            else Assert.Equal(0, Runner.Run(options, context));
        }
        // A new context on the same folder has to load the value from disk instead of finding it
        // in the first one's memory.
        var next = new EngineContext { persistentDataPath = dir };
        next.log.toConsole = false;
        using (next.MakeCurrent()) Assert.Equal(2, LocalSave.GetInt("round"));
    }
}
