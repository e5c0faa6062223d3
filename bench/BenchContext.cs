using System.IO;
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>A context of its own for a benchmark: a fresh data folder, a quiet log and a headless 1920 × 1080 host.</summary>
public sealed class BenchContext : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "zekt-bench-" + Guid.NewGuid().ToString("N"));
    readonly IDisposable scope;
    public readonly EngineContext context;
    public readonly EngineLoop loop;

    public BenchContext()
    {
        context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        loop = new EngineLoop(context, new HeadlessHost(1920, 1080));
        scope = context.MakeCurrent();
    }

    /// <summary>Makes a scene's content, keeps it as a second visit finds it, registers the scene and boots it.</summary>
    public void Boot<T>(KeptContent<T> kept, Func<T> make, Action<SceneRegistry, Func<T>> register, string scene) where T : class
    {
        kept.Keep(make, make());
        register(context.scenes.registry, make);
        loop.Boot(scene);
    }

    /// <summary>Makes a ZEKT level's generated content, keeps it as a second visit finds it, boots the level and runs its first frame.</summary>
    public CreateBoard BootBoard(int level)
    {
        Func<int, BoardContent> make = BoardContentMaker.Make;
        BoardContentCache.Put(make, make(level));
        BoardScenes.Register(context.scenes.registry, make);
        loop.Boot(ZektTable.LevelScene(level));
        loop.Step(1.0 / 60);
        return Camera.main.GetComponent<CreateBoard>();
    }

    public void Dispose()
    {
        scope.Dispose();
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }
}
