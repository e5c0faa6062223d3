using System.Threading;

namespace Zekt.Engine;

/// <summary>
/// Everything the static facades (Time, Input, Random, SceneManager, Application, the save store)
/// read. One context per running game; tests build their own so several can run side by side.
/// </summary>
public sealed class EngineContext
{
    static readonly AsyncLocal<EngineContext?> current = new();

    /// <summary>The context of the calling flow; there is no process default, so a missing one is found at once.</summary>
    public static EngineContext Current => current.Value ?? throw new InvalidOperationException(
        "No engine context is current here: call MakeCurrent() on the context first (the engine loop does it for its frames).");

    /// <summary>Makes this context current for the calling flow until the result is disposed.</summary>
    public IDisposable MakeCurrent()
    {
        var previous = current.Value;
        current.Value = this;
        return new Restore(previous);
    }

    sealed class Restore(EngineContext? previous) : IDisposable
    {
        public void Dispose() => current.Value = previous;
    }

    readonly Dictionary<Type, object> states = new();

    public Clock clock { get; } = new();
    public InputState input { get; } = new();
    public RandomSource random { get; } = new(Environment.TickCount);
    public World world { get; }
    public SceneRuntime scenes { get; }
    public LogSink log { get; } = new();
    /// <summary>Files written off the main thread (the saves); what waits is written at every scene change and at the end of a run.</summary>
    public BackgroundWriter writer { get; } = new();
    public IHost? host { get; set; }
    public RuntimePlatform platform { get; set; } = RuntimePlatform.Desktop;
    public int targetFrameRate { get; set; } = -1;
    public bool quitRequested { get; internal set; }

    string? dataPath;

    /// <summary>The per-user data folder, created on first use.</summary>
    public string persistentDataPath
    {
        get
        {
            dataPath ??= DataFolder.Default();
            DataFolder.Ensure(dataPath);
            return dataPath;
        }
        set => dataPath = value == null ? null : DataFolder.Normalise(value);
    }

    public EngineContext()
    {
        world = new World(this);
        scenes = new SceneRuntime(this);
    }

    /// <summary>Per-context state of a process-wide service, created on first use.</summary>
    public T State<T>() where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var s))
        {
            s = new T();
            states[typeof(T)] = s;
        }
        return (T)s;
    }
}
