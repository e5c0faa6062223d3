using System.Threading.Tasks;

namespace Zekt.Games.Scenes;

/// <summary>
/// Stands in for a scene while its content is made on a background thread, with a message on screen;
/// when the content is ready and its textures are on the graphics card, it loads the scene again, which
/// then builds and shows at once.
/// </summary>
public abstract class ContentLoader<T> : MonoBehaviour
{
    Task<T> work;
    IDisposable message;
    bool warming;
    readonly System.Diagnostics.Stopwatch clock = new();
    TimeSpan made;

    /// <summary>True while the content is still being made on the other thread.</summary>
    public bool making => work != null && !work.IsCompleted;

    protected abstract string busyText { get; }
    /// <summary>What the screen says, before the reason, when the content cannot be made.</summary>
    protected abstract string failureText { get; }
    protected abstract string failureLog { get; }
    protected abstract string sceneToLoad { get; }

    /// <summary>The work to run on the other thread, taken on the main thread.</summary>
    protected abstract Func<T> maker();

    /// <summary>Keeps the made content for the scene build and gives the textures it shows.</summary>
    protected abstract IEnumerable<Texture2D> keep(T content);

    public override void Start()
    {
        message = BusyIndicator.current.Show(busyText);
        clock.Start();
        work = Task.Run(maker());
    }

    public override void Update()
    {
        if (warming)
        {
            if (!TextureWarmup.current.done) return;
            warming = false;
            message?.Dispose();
            message = null;
            Debug.Log($"{sceneToLoad} is ready: made in {made.TotalSeconds:0.00} s, on the graphics card {(clock.Elapsed - made).TotalSeconds:0.00} s later");
            SceneManager.LoadScene(sceneToLoad);
            return;
        }
        if (work == null || !work.IsCompleted) return;
        var done = work;
        work = null;
        if (done.IsFaulted)
        {
            var reason = done.Exception?.GetBaseException();
            // The player sees why nothing comes instead of a message that never ends; the log has the details.
            message?.Dispose();
            message = BusyIndicator.current.ShowFailure(failureText + ": " + reason?.Message + "\nThe details are in the log.");
            throw new InvalidOperationException(failureLog, reason);
        }
        made = clock.Elapsed;
        // What the scene before and the making left is garbage now: given back while the message
        // still shows, the scene's first frames do not wait for the collection.
        FreedMemory.GiveBack();
        TextureWarmup.current.Request(keep(done.Result));
        warming = true;
    }

    public override void OnDestroy() => message?.Dispose();
}
