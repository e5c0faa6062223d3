using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>
/// A music track that is made only once a scene asks for it, so a game that cannot be heard never
/// spends the time; the first request starts the making and every later one shares it.
/// </summary>
public sealed class MusicTrack
{
    readonly Func<string?, Task<AudioClip>> make;
    readonly object gate = new();
    Task<AudioClip>? making;

    /// <param name="make">Starts making the track, given the cache folder to keep it in (none: only in memory); called once at most.</param>
    public MusicTrack(string name, Func<string?, Task<AudioClip>> make)
    {
        this.name = name;
        this.make = make;
    }

    /// <summary>A track that is already made.</summary>
    public static MusicTrack Ready(AudioClip clip) => new(clip.name, _ => Task.FromResult(clip)) { making = Task.FromResult(clip) };

    public string name { get; }

    /// <summary>The track once it is made, else null.</summary>
    public AudioClip? clip
    {
        get
        {
            lock (gate) return making is { IsCompletedSuccessfully: true } made ? made.Result : null;
        }
    }

    /// <summary>The making of the track, started by the first call.</summary>
    public Task<AudioClip> Request(string? cacheFolder)
    {
        lock (gate) return making ??= make(cacheFolder);
    }
}
