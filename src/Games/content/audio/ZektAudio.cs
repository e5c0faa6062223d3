using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>
/// Every sound and music track of the collection, kept in memory once made: a sound is synthesised on
/// first use, a track when a scene first requests it (read from the disk cache when it is kept there).
/// The same request always yields the same samples, on every machine. Safe to call from any thread.
/// </summary>
public static class ZektAudio
{
    const int BackgroundCores = 2;

    // The tracks are made on two cores, so the level being made and its frames keep the rest.
    static readonly TaskScheduler fewCores = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, BackgroundCores).ConcurrentScheduler;

    static readonly CatalogTrack board = new(TrackCatalog.Board, fewCores);
    static readonly CatalogTrack[] player = Tracks(TrackCatalog.PlayerTrackCount, TrackCatalog.Player);
    static readonly CatalogTrack[] truvik = Tracks(TrackCatalog.TruvikTrackCount, TrackCatalog.Truvik);
    static readonly CatalogTrack[] skuv = Tracks(TrackCatalog.SkuvTrackCount, TrackCatalog.Skuv);
    static readonly CatalogTrack[] dwalm = Tracks(TrackCatalog.DwalmTrackCount, TrackCatalog.Dwalm);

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

    /// <summary>The same sound as <see cref="FindSound"/>, made afresh and kept by nothing: a level's own sounds go with its content.</summary>
    public static AudioClip LevelFindSound(int seed) => FindSounds.Make(seed);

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
    public static MusicTrack BoardMusic => board.music;

    /// <summary>The four tracks of the shared music player, in the order it cycles through them.</summary>
    public static IReadOnlyList<MusicTrack> PlayerMusic { get; } = Music(player);

    /// <summary>Number of TRUVIK's own tracks.</summary>
    public const int TruvikTrackCount = TrackCatalog.TruvikTrackCount;

    /// <summary>TRUVIK's tracks.</summary>
    public static IReadOnlyList<MusicTrack> TruvikMusic { get; } = Music(truvik);

    /// <summary>Number of SKUV's own tracks.</summary>
    public const int SkuvTrackCount = TrackCatalog.SkuvTrackCount;

    /// <summary>SKUV's tracks.</summary>
    public static IReadOnlyList<MusicTrack> SkuvMusic { get; } = Music(skuv);

    /// <summary>Number of DWALM's own tracks.</summary>
    public const int DwalmTrackCount = TrackCatalog.DwalmTrackCount;

    /// <summary>DWALM's tracks: 0 to 3 the four Vusks' (unfit, fit, super, mega), 4 the end scene's and 5 the credits'.</summary>
    public static IReadOnlyList<MusicTrack> DwalmMusic { get; } = Music(dwalm);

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

    /// <summary>Every track, board music first, then the player's, TRUVIK's, SKUV's and DWALM's, rendered side by side without the disk cache.</summary>
    public static IReadOnlyList<AudioClip> AllTracks
    {
        get
        {
            var all = player.Prepend(board).Concat(truvik).Concat(skuv).Concat(dwalm).ToArray();
            Parallel.ForEach(all, track => _ = track.Get(null));
            return all.Select(t => t.Get(null)).ToArray();
        }
    }

    static CatalogTrack[] Tracks(int count, Func<int, TrackStyle> style) =>
        Enumerable.Range(0, count).Select(i => new CatalogTrack(() => style(i), fewCores)).ToArray();

    static MusicTrack[] Music(CatalogTrack[] tracks) => tracks.Select(t => t.music).ToArray();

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
