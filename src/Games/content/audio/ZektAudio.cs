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
    static readonly Lazy<AudioClip>[] dwalmTracks = Tracks(TrackCatalog.DwalmTrackCount, TrackCatalog.Dwalm);
    static readonly Lazy<AudioClip>[] dwalmBells = Enumerable.Range(0, DwalmBells.Count).Select(t => Cache(() => DwalmBells.Make(t))).ToArray();
    static readonly Lazy<AudioClip> dwalmStep = Cache(DwalmSounds.Step);
    static readonly Lazy<AudioClip> dwalmLightSwitch = Cache(DwalmSounds.LightSwitch);
    static readonly Lazy<AudioClip> dwalmDoorOpen = Cache(DwalmDoors.Open);
    static readonly Lazy<AudioClip> dwalmDoorClose = Cache(DwalmDoors.Close);
    static readonly Lazy<AudioClip> dwalmDoorShatter = Cache(DwalmDoors.Shatter);
    static readonly Lazy<AudioClip> dwalmPull = Cache(DwalmVoices.Pull);
    static readonly Lazy<AudioClip> dwalmLevelUp = Cache(DwalmSounds.LevelUp);
    static readonly Lazy<AudioClip> dwalmBellBreak = Cache(DwalmBreaks.BellBreak);
    static readonly Lazy<AudioClip> dwalmScream = Cache(DwalmVoices.Scream);
    static readonly Lazy<AudioClip> dwalmSunBreak = Cache(DwalmBreaks.SunBreak);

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

    public static AudioClip Decor(int kind) => OneOf(decor, kind, "Decorative sounds", nameof(kind));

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
    public static AudioClip TruvikTrack(int index) => OneOf(truvikTracks, index, "TRUVIK's tracks", nameof(index));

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
    public static AudioClip SkuvTrack(int index) => OneOf(skuvTracks, index, "SKUV's tracks", nameof(index));

    /// <summary>SKUV's tracks, rendered side by side on first use.</summary>
    public static IReadOnlyList<AudioClip> SkuvTracks => SideBySide(skuvTracks);

    /// <summary>
    /// SKUV's tracks, rendering in the background from the first call on; later calls get the same
    /// tasks. They share the same two cores as the others.
    /// </summary>
    public static IReadOnlyList<Task<AudioClip>> SkuvTracksInBackground => skuvTracksInBackground.Value;

    /// <summary>Number of DWALM's own tracks.</summary>
    public const int DwalmTrackCount = TrackCatalog.DwalmTrackCount;

    /// <summary>
    /// One of DWALM's tracks, rendered on first use: 0 to 3 the four Vusks' (unfit, fit, super, mega),
    /// 4 the end scene's and 5 the credits'.
    /// </summary>
    public static AudioClip DwalmTrack(int index) => OneOf(dwalmTracks, index, "DWALM's tracks", nameof(index));

    /// <summary>DWALM's tracks, rendered side by side on first use.</summary>
    public static IReadOnlyList<AudioClip> DwalmTracks => SideBySide(dwalmTracks);

    /// <summary>
    /// DWALM's tracks, rendering in the background from the first call on; later calls get the same
    /// tasks. They share the same two cores as the others.
    /// </summary>
    public static IReadOnlyList<Task<AudioClip>> DwalmTracksInBackground => dwalmTracksInBackground.Value;

    /// <summary>
    /// The bell of one of DWALM's towers: 0 to 5 Vusk 1's, 6 to 11 Vusk 2's, 12 to 17 Vusk 3's,
    /// 18 to 23 Vusk 4's and 24 the final tower's. Each rings for 4 to 6 s at its own pitch,
    /// small and bright first, deeper and grander with each Vusk.
    /// </summary>
    public static AudioClip DwalmBell(int tower) => OneOf(dwalmBells, tower, "DWALM's bells", nameof(tower));

    /// <summary>A soft sandal on stone, 0.15 s, for each of Vusk's steps.</summary>
    public static AudioClip DwalmStep => dwalmStep.Value;
    /// <summary>A match struck and a lamp catching, as a window lights up.</summary>
    public static AudioClip DwalmLightSwitch => dwalmLightSwitch.Value;
    /// <summary>A wooden door creaking open.</summary>
    public static AudioClip DwalmDoorOpen => dwalmDoorOpen.Value;
    /// <summary>A heavy wooden door closing with its latch.</summary>
    public static AudioClip DwalmDoorClose => dwalmDoorClose.Value;
    /// <summary>A wooden door smashed to splinters.</summary>
    public static AudioClip DwalmDoorShatter => dwalmDoorShatter.Value;
    /// <summary>A rope creak with a short effort grunt, 0.4 s, at each pull.</summary>
    public static AudioClip DwalmPull => dwalmPull.Value;
    /// <summary>A short bright rising chime, under a second.</summary>
    public static AudioClip DwalmLevelUp => dwalmLevelUp.Value;
    /// <summary>A bell torn off its tower: wood and iron cracking, a clang and tumbling debris, about 2 s.</summary>
    public static AudioClip DwalmBellBreak => dwalmBellBreak.Value;
    /// <summary>Vusk's long scream, falling away in pitch and loudness as he flies off, 3 s.</summary>
    public static AudioClip DwalmScream => dwalmScream.Value;
    /// <summary>The sun shattering: a huge cosmic explosion, 2.5 s.</summary>
    public static AudioClip DwalmSunBreak => dwalmSunBreak.Value;

    static AudioClip OneOf(Lazy<AudioClip>[] clips, int index, string what, string parameter)
    {
        if (index < 0 || index >= clips.Length)
            throw new ArgumentOutOfRangeException(parameter, index, $"{what} go from 0 to {clips.Length - 1}.");
        return clips[index].Value;
    }

    const int BackgroundCores = 2;

    // A renderer spreads its notes over the scheduler it runs on, so this one bounds them all.
    static readonly TaskScheduler fewCores = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, BackgroundCores).ConcurrentScheduler;

    static readonly Lazy<Task<AudioClip>[]> playerTracksInBackground = InBackground(playerTracks);
    static readonly Lazy<Task<AudioClip>[]> truvikTracksInBackground = InBackground(truvikTracks);
    static readonly Lazy<Task<AudioClip>[]> skuvTracksInBackground = InBackground(skuvTracks);
    static readonly Lazy<Task<AudioClip>[]> dwalmTracksInBackground = InBackground(dwalmTracks);

    static Lazy<Task<AudioClip>[]> InBackground(Lazy<AudioClip>[] tracks) => new(() =>
        tracks.Select(track => Task.Factory.StartNew(() => track.Value, CancellationToken.None, TaskCreationOptions.None, fewCores)).ToArray());

    /// <summary>Every track, board music first, then the player's, TRUVIK's, SKUV's and DWALM's, rendered side by side.</summary>
    public static IReadOnlyList<AudioClip> AllTracks => SideBySide(playerTracks.Prepend(boardMusic).Concat(truvikTracks).Concat(skuvTracks).Concat(dwalmTracks).ToArray());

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
        Parallel.ForEach(AudioExport.Catalog(), entry => _ = entry.clip());
    });

    static Lazy<AudioClip> Cache(Func<AudioClip> make) => new(make, System.Threading.LazyThreadSafetyMode.ExecutionAndPublication);
}
