using System.Threading;
using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>One track of the catalogue, made once a process: read from the disk cache, else rendered.</summary>
internal sealed class CatalogTrack
{
    readonly Func<TrackStyle> style;
    readonly object gate = new();
    AudioClip? made;

    /// <summary>The track as scenes ask for it: made on <paramref name="scheduler"/> when first requested.</summary>
    public readonly MusicTrack music;

    public CatalogTrack(Func<TrackStyle> style, TaskScheduler scheduler)
    {
        this.style = style;
        music = new MusicTrack(style().Name, folder => Task.Factory.StartNew(() => Get(folder), CancellationToken.None, TaskCreationOptions.None, scheduler));
    }

    /// <summary>
    /// The track, made by the first call: read from <paramref name="cacheFolder"/> when it holds it, else
    /// rendered and kept there; without a folder only rendered.
    /// </summary>
    public AudioClip Get(string? cacheFolder)
    {
        lock (gate) return made ??= TrackCache.LoadOrRender(music.name, () => TrackRenderer.Render(style()), cacheFolder);
    }
}
