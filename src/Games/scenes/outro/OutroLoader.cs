using System.Threading.Tasks;

namespace Zekt.Games.Scenes.Outro;

/// <summary>
/// Stands in for the outro while its content is made on a background thread, with a message on
/// screen; when the content is ready and its pictures are on the graphics card, it loads the scene
/// again, which then builds and shows at once.
/// </summary>
public sealed class OutroLoader : MonoBehaviour
{
    public Func<OutroContent> make;
    Task<OutroContent> work;
    IDisposable message;
    bool warming;

    public override void Start()
    {
        message = BusyIndicator.current.Show("Preparing the finale…");
        work = Task.Run(make);
    }

    public override void Update()
    {
        if (warming)
        {
            if (!TextureWarmup.current.done) return;
            warming = false;
            message?.Dispose();
            message = null;
            SceneManager.LoadScene(OutroScenes.Name);
            return;
        }
        if (work == null || !work.IsCompleted) return;
        var done = work;
        work = null;
        if (done.IsFaulted)
        {
            var reason = done.Exception?.GetBaseException();
            message?.Dispose();
            message = BusyIndicator.current.Show("The finale could not be prepared: " + reason?.Message + "\nThe details are in the log.");
            throw new InvalidOperationException("The content of the outro could not be made.", reason);
        }
        OutroScenes.Keep(make, done.Result);
        TextureWarmup.current.Request(done.Result.pictures.Concat(done.Result.characters).Append(done.Result.title).Where(s => s != null).Select(s => s.texture));
        warming = true;
    }

    public override void OnDestroy() => message?.Dispose();
}
