using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Hub;

/// <summary>
/// Gives the music player's tracks their clips once they are rendered on a background thread, so a
/// board scene does not wait for the music. Rendering starts once per process.
/// </summary>
public sealed class MusicTrackLoader : MonoBehaviour
{
    static readonly Lazy<Task<IReadOnlyList<AudioClip>>> rendering = new(() => Task.Run(() => ZektAudio.PlayerTracks));

    public GameObject allMusics;

    public static int TrackCount => TrackCatalog.PlayerTrackCount;

    public override void Awake() => _ = rendering.Value;

    public override void Update()
    {
        var work = rendering.Value;
        if (!work.IsCompleted) return;
        if (work.IsFaulted) throw new InvalidOperationException("The music could not be made.", work.Exception?.GetBaseException());
        var clips = work.Result;
        for (int i = 0; i < allMusics.transform.childCount && i < clips.Count; i++)
            allMusics.transform.GetChild(i).GetComponent<AudioSource>().clip = clips[i];
        Destroy(this);
    }
}
