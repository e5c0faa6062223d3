using System.IO;
using BenchmarkDotNet.Attributes;
using Zekt.Games;
using Zekt.Games.Persistence;

namespace Zekt.Bench;

/// <summary>
/// A store of 300 keys. What the player waits for is the main thread's part of a save: the snapshot
/// of the maps handed to the background writer. Beside it, the whole durable write that the writer
/// does at most once a second (temporary file, flush, rename, folder flush). Runs in process: the
/// store's state lives in the engine context set up here.
/// </summary>
[MemoryDiagnoser, InProcess]
public class SaveBench
{
    string dir;
    EngineContext context;
    IDisposable scope;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "zekt-bench-" + Guid.NewGuid().ToString("N"));
        // A save into a folder that does not exist fails at once, which would be measured instead.
        Directory.CreateDirectory(dir);
        context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        scope = context.MakeCurrent();
        for (int i = 0; i < 100; i++)
        {
            LocalSave.SetInt("timeSpentLevel" + i, i * 7);
            LocalSave.SetFloat("allTimeSpent" + i, i * 1.37f);
            LocalSave.SetBool("ploq_unitHero" + i, i % 2 == 0);
        }
        // The first write of a run rotates the backups; the ones measured only replace the file.
        LocalSave.Save();
        LocalSave.Flush();
    }

    /// <summary>On the main thread, as a find calls it two or three times.</summary>
    [Benchmark]
    public void SaveCall()
    {
        LocalSave.Save();
        // The writer's lines are heard by the frame loop; here they would pile up.
        context.writer.Deliver();
    }

    /// <summary>The whole write to disk, waited for as a scene change or the quit does.</summary>
    [Benchmark]
    public void DurableWrite()
    {
        LocalSave.Save();
        LocalSave.Flush();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalSave.Flush();
        scope.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
