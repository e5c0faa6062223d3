using System.IO;
using BenchmarkDotNet.Attributes;
using Zekt.Games;
using Zekt.Games.Persistence;

namespace Zekt.Bench;

/// <summary>
/// A whole-store save of 300 keys, flushed to disk, backups rotated, as the games do after nearly
/// every change. Runs in process: the store's state lives in the engine context set up here.
/// </summary>
[MemoryDiagnoser, InProcess]
public class SaveBench
{
    string dir;
    IDisposable scope;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "zekt-bench-" + Guid.NewGuid().ToString("N"));
        // A save into a folder that does not exist fails at once, which would be measured instead.
        Directory.CreateDirectory(dir);
        var context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        scope = context.MakeCurrent();
        for (int i = 0; i < 100; i++)
        {
            LocalSave.SetInt("timeSpentLevel" + i, i * 7);
            LocalSave.SetFloat("allTimeSpent" + i, i * 1.37f);
            LocalSave.SetBool("ploq_unitHero" + i, i % 2 == 0);
        }
    }

    [Benchmark]
    public void Save300Keys() => LocalSave.Save();

    [GlobalCleanup]
    public void Cleanup()
    {
        scope.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
