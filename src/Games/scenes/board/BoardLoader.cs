using System.Threading.Tasks;

namespace Zekt.Games.Scenes.Board;

/// <summary>
/// Stands in for a level scene while its content is made on a background thread, with a message on
/// screen; when the content is ready and its pictures are on the graphics card, it loads the level
/// scene again, which then builds and shows at once.
/// </summary>
public sealed class BoardLoader : MonoBehaviour
{
    public int level;
    public Func<int, BoardContent> make;
    Task<BoardContent> work;
    IDisposable message;
    bool warming;

    /// <summary>True while the content is still being made on the other thread.</summary>
    public bool making => work != null && !work.IsCompleted;

    public override void Start()
    {
        message = BusyIndicator.current.Show("Painting level " + level + "…");
        var makeContent = make;
        int forLevel = level;
        work = Task.Run(() => makeContent(forLevel));
    }

    public override void Update()
    {
        if (warming)
        {
            if (!TextureWarmup.current.done) return;
            warming = false;
            message?.Dispose();
            message = null;
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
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
            message = BusyIndicator.current.Show("Level " + level + " could not be painted: " + reason?.Message + "\nThe details are in the log.");
            throw new InvalidOperationException("The content of level " + level + " could not be made.", reason);
        }
        BoardContentCache.Put(make, done.Result);
        TextureWarmup.current.Request(done.Result.textures);
        warming = true;
    }

    public override void OnDestroy() => message?.Dispose();
}
