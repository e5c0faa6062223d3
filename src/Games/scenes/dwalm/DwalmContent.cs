using Zekt.Games.Content.Audio;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>What the "DWALM" scene shows and plays that is generated. Missing pieces are simply not drawn or heard.</summary>
public sealed class DwalmContent
{
    public const int VuskCount = 4, TowersPerVusk = 6, TitleLines = 4;

    public Sprite monastery, windowLight, cellLight, doorClosed, doorOpen, doorFrame;
    public IReadOnlyList<Vector2> windowSpots = ZektArt.DwalmWindowSpots();
    public Sprite landscape, townLights, daySky, nightSky, nightShade, sun, plain;
    public Vector2 townSpot = ZektArt.DwalmTownSpot();
    /// <summary>By Vusk (0 to 3), then by bell (0 to 5).</summary>
    public Sprite[][] towers = Grid<Sprite>(), bells = Grid<Sprite>();
    public Sprite finalTower, finalBell, wheel, rope, ghost;
    /// <summary>Frames by Vusk, 0 to 3.</summary>
    public Sprite[][] vuskWalk = Frames(), vuskReturn = Frames(), vuskTriumph = Frames(), vuskRope = Frames();
    public Sprite[] titleLines = new Sprite[TitleLines], titleVariants = new Sprite[TitleLines];

    /// <summary>The towers' bells, the four groups in order, then the final one.</summary>
    public AudioClip[] bellSounds = new AudioClip[VuskCount * TowersPerVusk + 1];
    public AudioClip step, lightSwitch, doorOpening, doorClosing, doorShatter, pull, levelUp, bellBreak, scream, sunBreak;
    /// <summary>Each Vusk's music, 0 to 3, made once the scene shows.</summary>
    public IReadOnlyList<MusicTrack> vuskTracks = Array.Empty<MusicTrack>();
    /// <summary>The outro's music and the credits', made the same way; none in the tests.</summary>
    public MusicTrack outroTrack, creditsTrack;

    public IEnumerable<Texture2D> textures =>
        new[] { monastery, windowLight, cellLight, doorClosed, doorOpen, doorFrame, landscape, townLights, daySky, nightSky, nightShade, sun, plain, finalTower, finalBell, wheel, rope, ghost }
            .Concat(towers.SelectMany(t => t)).Concat(bells.SelectMany(b => b))
            .Concat(new[] { vuskWalk, vuskReturn, vuskTriumph, vuskRope }.SelectMany(v => v).SelectMany(f => f))
            .Concat(titleLines).Concat(titleVariants)
            .Where(s => s != null).Select(s => s.texture).Distinct();

    static T[][] Grid<T>() => Enumerable.Range(0, VuskCount).Select(_ => new T[TowersPerVusk]).ToArray();

    static Sprite[][] Frames() => Enumerable.Range(0, VuskCount).Select(_ => Array.Empty<Sprite>()).ToArray();
}
