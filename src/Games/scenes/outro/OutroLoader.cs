using System.Threading.Tasks;

namespace Zekt.Games.Scenes.Outro;

/// <summary>
/// Stands in for the outro while its content is made on a background thread, with a message on
/// screen; when the content is ready it loads the scene again, which then builds at once.
/// </summary>
public sealed class OutroLoader : MonoBehaviour
{
    public Func<OutroContent> make;
    Task<OutroContent> work;
    IDisposable message;

    public override void Start()
    {
        message = BusyIndicator.current.Show("Preparing the finale…");
        work = Task.Run(make);
    }

    public override void Update()
    {
        if (work == null || !work.IsCompleted) return;
        message?.Dispose();
        message = null;
        var done = work;
        work = null;
        if (done.IsFaulted) throw new InvalidOperationException("The content of the outro could not be made.", done.Exception?.GetBaseException());
        OutroScenes.Keep(make, done.Result);
        SceneManager.LoadScene(OutroScenes.Name);
    }

    public override void OnDestroy() => message?.Dispose();
}
