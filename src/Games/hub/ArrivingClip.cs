using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Hub;

/// <summary>
/// Gives the music source on its object a track that may still have to be made, without anything
/// waiting for it. The track is asked for only while music can be heard (a sound device, not muted, a
/// music volume above 0), so a silent game never spends the time on it. Until it arrives a looping
/// source holds silence, so a scene that starts it finds it playing as it would with its track; a track
/// that arrives while its source plays, or that a play list takes up as soon as it comes, fades in. A
/// track that cannot be made stays missing and is logged once.
/// </summary>
public sealed class ArrivingClip : MonoBehaviour
{
    /// <summary>How long an arriving track takes to rise to its source's volume.</summary>
    public const float FadeSeconds = 0.75f;

    /// <summary>A start this soon after the track came was waiting for it, so it fades in too.</summary>
    const float PickUpSeconds = 0.25f;

    /// <summary>What a looping source plays while its track is on its way.</summary>
    public static readonly AudioClip Silence = new("waiting for its track", new float[2 * 2205], 2, 44100);

    public MusicTrack coming;
    Task<AudioClip> making;
    double arrivedAt = double.NaN, fadingSince = double.NaN;
    float fullVolume;

    /// <summary>Puts the track on <paramref name="source"/> now when it is made, else as soon as it is.</summary>
    public static void Attach(AudioSource source, MusicTrack track)
    {
        if (track.clip is { } made)
        {
            source.clip = made;
            return;
        }
        if (source.loop) source.clip = Silence;
        source.gameObject.AddComponent<ArrivingClip>().coming = track;
    }

    static double Now => Time.realtimeSinceStartup;

    public override void Update()
    {
        if (!double.IsNaN(arrivedAt) || coming == null) return;
        if (making == null)
        {
            if (!AudioMixer.master.IsHeard(AudioGroup.Music)) return;
            making = coming.Request(DataFolder.Cache(Application.persistentDataPath));
        }
        if (!making.IsCompleted) return;
        var source = GetComponent<AudioSource>();
        if (!making.IsCompletedSuccessfully)
        {
            Debug.LogError("A music track could not be made: " + making.Exception?.GetBaseException().Message);
            if (source.clip == Silence)
            {
                source.Stop();
                source.clip = null;
            }
            Destroy(this);
            return;
        }
        bool playing = source.isPlaying;
        source.clip = making.Result;
        if (playing) source.Play();
        arrivedAt = Now;
    }

    /// <summary>After the updates, so a track that a play list has just started is silenced before it is heard.</summary>
    public override void LateUpdate()
    {
        if (double.IsNaN(arrivedAt)) return;
        var source = GetComponent<AudioSource>();
        if (double.IsNaN(fadingSince))
        {
            if (source.isPlaying)
            {
                fullVolume = source.volume;
                source.volume = 0f;
                fadingSince = Now;
            }
            else if (Now - arrivedAt > PickUpSeconds) Destroy(this);
            return;
        }
        float risen = (float)((Now - fadingSince) / FadeSeconds);
        source.volume = fullVolume * Math.Min(1f, risen);
        if (risen >= 1f) Destroy(this);
    }
}
