using System.Threading.Tasks;

namespace Zekt.Games.Scenes.Board;

/// <summary>
/// Stands in for a level scene while its content is made on a background thread, with a message on
/// screen; when the content is ready it loads the level scene again, which then builds at once.
/// </summary>
public sealed class BoardLoader : MonoBehaviour
{
    public int level;
    public Func<int, BoardContent> make;
    Task<BoardContent> work;
    IDisposable message;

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
        if (work == null || !work.IsCompleted) return;
        message?.Dispose();
        message = null;
        var done = work;
        work = null;
        if (done.IsFaulted) throw new InvalidOperationException("The content of level " + level + " could not be made.", done.Exception?.GetBaseException());
        BoardContentCache.Put(make, done.Result);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public override void OnDestroy() => message?.Dispose();
}
