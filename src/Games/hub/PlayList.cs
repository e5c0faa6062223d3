using Zekt.Games.Content.Audio;

namespace Zekt.Games.Hub;

/// <summary>
/// A scene's own music: the tracks are the audio sources of its children; a random one first, then the
/// others in order, wrapping around. A track still being made is passed over until it arrives.
/// </summary>
public sealed class PlayList : MonoBehaviour
{
    public int current = -1;
    AudioSource playing;

    public override void Update()
    {
        if (playing != null && playing.isPlaying) return;
        int count = transform.childCount;
        if (count == 0) return;
        current = current < 0 ? (int)(Random.value * count) % count : (current + 1) % count;
        var next = transform.GetChild(current).GetComponent<AudioSource>();
        if (next == null || next.clip == null) return;
        playing = next;
        playing.Play();
    }

    public static PlayList Build(string name, IReadOnlyList<MusicTrack> tracks) => Tracks(name, tracks).AddComponent<PlayList>();

    /// <summary>An object with one child per track, each with its own music source; a track still to be made arrives when ready.</summary>
    public static GameObject Tracks(string name, IReadOnlyList<MusicTrack> tracks)
    {
        var all = new GameObject(name);
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = new GameObject("Track" + i);
            track.transform.SetParent(all.transform);
            var source = track.AddComponent<AudioSource>();
            source.outputGroup = AudioGroup.Music;
            ArrivingClip.Attach(source, tracks[i]);
        }
        return all;
    }
}
