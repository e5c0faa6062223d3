using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>
/// Every sound and music track of the collection, synthesised on first use and kept in memory.
/// The same request always yields the same samples, on every machine. Safe to call from any thread.
/// </summary>
public static class ZektAudio
{
    static readonly ConcurrentDictionary<int, Lazy<AudioClip>> findSounds = new();
    static readonly Lazy<AudioClip> redBomb = Cache(() => BombSound.Make(true));
    static readonly Lazy<AudioClip> blackBomb = Cache(() => BombSound.Make(false));
    static readonly Lazy<AudioClip> coin = Cache(() => CoinSound.Make(false));
    static readonly Lazy<AudioClip> coins = Cache(() => CoinSound.Make(true));
    static readonly Lazy<AudioClip> click = Cache(UiSounds.Click);
    static readonly Lazy<AudioClip> toggle = Cache(UiSounds.Toggle);
    static readonly Lazy<AudioClip> titleJingle = Cache(Jingles.Title);
    static readonly Lazy<AudioClip> truvikTitleJingle = Cache(Jingles.TruvikTitle);
    static readonly Lazy<AudioClip> fanfare = Cache(Jingles.Fanfare);
    static readonly Lazy<AudioClip> bark = Cache(BarkSound.Make);
    static readonly Lazy<AudioClip> skuvPaint = Cache(BrushSounds.Paint);
    static readonly Lazy<AudioClip> skuvErase = Cache(BrushSounds.Erase);
    static readonly Lazy<AudioClip> skuvBattleStart = Cache(Jingles.SkuvBattleStart);
    static readonly Lazy<AudioClip> skuvWin = Cache(Jingles.SkuvWin);
    static readonly Lazy<AudioClip> skuvLoss = Cache(Jingles.SkuvLoss);
    static readonly Lazy<AudioClip>[] decor = Enumerable.Range(0, DecorSounds.Count).Select(k => Cache(() => DecorSounds.Make((DecorKind)k))).ToArray();
    static readonly Lazy<AudioClip> boardMusic = Cache(() => TrackRenderer.Render(TrackCatalog.Board()));
    static readonly Lazy<AudioClip>[] playerTracks = Tracks(TrackCatalog.PlayerTrackCount, TrackCatalog.Player);
    static readonly Lazy<AudioClip>[] truvikTracks = Tracks(TrackCatalog.TruvikTrackCount, TrackCatalog.Truvik);
    static readonly Lazy<AudioClip>[] skuvTracks = Tracks(TrackCatalog.SkuvTrackCount, TrackCatalog.Skuv);

    /// <summary>The short sound of a found character; each seed gives its own pitch, timbre and shape.</summary>
    public static AudioClip FindSound(int seed) => findSounds.GetOrAdd(seed, s => Cache(() => FindSounds.Make(s))).Value;

    public static AudioClip Bomb(bool red) => (red ? redBomb : blackBomb).Value;

    /// <summary>The chime of one coin, or of several coins at once.</summary>
    public static AudioClip Coin(bool several) => (several ? coins : coin).Value;

    public static AudioClip Click => click.Value;
    public static AudioClip Toggle => toggle.Value;
    public static AudioClip TitleJingle => titleJingle.Value;
    public static AudioClip TruvikTitleJingle => truvikTitleJingle.Value;
    public static AudioClip Fanfare => fanfare.Value;
    public static AudioClip Bark => bark.Value;

    /// <summary>SKUV's brush, 60 ms and quiet, to repeat every few frames while painting.</summary>
    public static AudioClip SkuvPaint => skuvPaint.Value;
    /// <summary>SKUV's eraser, a short soft whoosh in the same length and level as <see cref="SkuvPaint"/>.</summary>
    public static AudioClip SkuvErase => skuvErase.Value;
    /// <summary>A horn call with a drum hit, about a second.</summary>
    public static AudioClip SkuvBattleStart => skuvBattleStart.Value;
    /// <summary>A short triumphant fanfare, other than <see cref="Fanfare"/>.</summary>
    public static AudioClip SkuvWin => skuvWin.Value;
    /// <summary>A falling, muted phrase.</summary>
    public static AudioClip SkuvLoss => skuvLoss.Value;

    /// <summary>Number of decorative object sounds; see <see cref="DecorKind"/>.</summary>
    public static int DecorCount => DecorSounds.Count;

    public static AudioClip Decor(int kind)
    {
        if (kind < 0 || kind >= decor.Length)
            throw new ArgumentOutOfRangeException(nameof(kind), kind, $"Decorative sounds go from 0 to {decor.Length - 1}.");
        return decor[kind].Value;
    }

    public static AudioClip Decor(DecorKind kind) => Decor((int)kind);

    /// <summary>The hidden-object board's own music.</summary>
    public static AudioClip BoardMusic => boardMusic.Value;

    /// <summary>The four tracks of the shared music player, rendered side by side on first use.</summary>
    public static IReadOnlyList<AudioClip> PlayerTracks => SideBySide(playerTracks);

    /// <summary>
    /// The shared player's tracks, rendering in the background from the first call on; later calls get
    /// the same tasks. They share two cores, so the level being made and its frames keep the rest.
    /// </summary>
    public static IReadOnlyList<Task<AudioClip>> PlayerTracksInBackground => playerTracksInBackground.Value;

    /// <summary>Number of TRUVIK's own tracks.</summary>
    public const int TruvikTrackCount = TrackCatalog.TruvikTrackCount;

    /// <summary>One of TRUVIK's tracks, 0 to <see cref="TruvikTrackCount"/> - 1, rendered on first use.</summary>
    public static AudioClip TruvikTrack(int index) => OneOf(truvikTracks, index, "TRUVIK");

    /// <summary>TRUVIK's tracks, rendered side by side on first use.</summary>
    public static IReadOnlyList<AudioClip> TruvikTracks => SideBySide(truvikTracks);

    /// <summary>
    /// TRUVIK's tracks, rendering in the background from the first call on; later calls get the same
    /// tasks. They share the same two cores as the player's tracks.
    /// </summary>
    public static IReadOnlyList<Task<AudioClip>> TruvikTracksInBackground => truvikTracksInBackground.Value;

    /// <summary>Number of SKUV's own tracks.</summary>
    public const int SkuvTrackCount = TrackCatalog.SkuvTrackCount;

    /// <summary>One of SKUV's tracks, 0 to <see cref="SkuvTrackCount"/> - 1, rendered on first use.</summary>
    public static AudioClip SkuvTrack(int index) => OneOf(skuvTracks, index, "SKUV");

    /// <summary>SKUV's tracks, rendered side by side on first use.</summary>
    public static IReadOnlyList<AudioClip> SkuvTracks => SideBySide(skuvTracks);

    /// <summary>
    /// SKUV's tracks, rendering in the background from the first call on; later calls get the same
    /// tasks. They share the same two cores as the others.
    /// </summary>
    public static IReadOnlyList<Task<AudioClip>> SkuvTracksInBackground => skuvTracksInBackground.Value;

    static AudioClip OneOf(Lazy<AudioClip>[] tracks, int index, string game)
    {
        if (index < 0 || index >= tracks.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{game}'s tracks go from 0 to {tracks.Length - 1}.");
        return tracks[index].Value;
    }

    const int BackgroundCores = 2;

    // A renderer spreads its notes over the scheduler it runs on, so this one bounds them all.
    static readonly TaskScheduler fewCores = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, BackgroundCores).ConcurrentScheduler;

    static readonly Lazy<Task<AudioClip>[]> playerTracksInBackground = InBackground(playerTracks);
    static readonly Lazy<Task<AudioClip>[]> truvikTracksInBackground = InBackground(truvikTracks);
    static readonly Lazy<Task<AudioClip>[]> skuvTracksInBackground = InBackground(skuvTracks);

    static Lazy<Task<AudioClip>[]> InBackground(Lazy<AudioClip>[] tracks) => new(() =>
        tracks.Select(track => Task.Factory.StartNew(() => track.Value, CancellationToken.None, TaskCreationOptions.None, fewCores)).ToArray());

    /// <summary>Every track, board music first, then the player's, TRUVIK's and SKUV's, rendered side by side.</summary>
    public static IReadOnlyList<AudioClip> AllTracks => SideBySide(playerTracks.Prepend(boardMusic).Concat(truvikTracks).Concat(skuvTracks).ToArray());

    static IReadOnlyList<AudioClip> SideBySide(Lazy<AudioClip>[] tracks)
    {
        Parallel.ForEach(tracks, track => _ = track.Value);
        return tracks.Select(t => t.Value).ToArray();
    }

    static Lazy<AudioClip>[] Tracks(int count, Func<int, TrackStyle> style) =>
        Enumerable.Range(0, count).Select(i => Cache(() => TrackRenderer.Render(style(i)))).ToArray();

    /// <summary>
    /// Starts rendering every sound and track in the background, so that a later request finds
    /// it ready instead of waiting; requests made meanwhile simply wait for their own clip.
    /// </summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        _ = AllTracks;
        Parallel.Invoke(
            () => _ = Bomb(true), () => _ = Bomb(false), () => _ = Coin(false), () => _ = Coin(true),
            () => _ = Click, () => _ = Toggle, () => _ = TitleJingle, () => _ = TruvikTitleJingle, () => _ = Fanfare, () => _ = Bark,
            () => _ = SkuvPaint, () => _ = SkuvErase, () => _ = SkuvBattleStart, () => _ = SkuvWin, () => _ = SkuvLoss,
            () => { for (int k = 0; k < DecorCount; k++) _ = Decor(k); });
    });

    static Lazy<AudioClip> Cache(Func<AudioClip> make) => new(make, System.Threading.LazyThreadSafetyMode.ExecutionAndPublication);
}
