namespace Zekt.Games.Content.Audio;

/// <summary>
/// The collection's music: the board's own track, the four tracks of the shared music player,
/// TRUVIK's own tracks, SKUV's and DWALM's.
/// Each call builds a fresh style (instruments hold their own noise sources).
/// </summary>
internal static partial class TrackCatalog
{
    public const int PlayerTrackCount = 4;

    public static TrackStyle Board() => PictureWalk();

    /// <summary>The shared player's tracks, in the order the player cycles through them.</summary>
    public static TrackStyle Player(int index) => index switch
    {
        0 => ButtonParade(),
        1 => OverTheHills(),
        2 => CloudHarbour(),
        3 => LanternFair(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "The music player has four tracks."),
    };

    public const int TruvikTrackCount = 3;

    /// <summary>TRUVIK's tracks: cooler and more electronic, to go with its computed pictures.</summary>
    public static TrackStyle Truvik(int index) => index switch
    {
        0 => PlasmaDrift(),
        1 => SineTide(),
        2 => CellRule(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "TRUVIK has three tracks."),
    };

    public const int SkuvTrackCount = 3;

    /// <summary>SKUV's tracks: marching drums and brass, for painting an army and watching it fight.</summary>
    public static TrackStyle Skuv(int index) => index switch
    {
        0 => PixelMarch(),
        1 => RedFront(),
        2 => BannerHill(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "SKUV has three tracks."),
    };

    public const int DwalmTrackCount = 6;

    /// <summary>DWALM's tracks: one for each Vusk, growing from clumsy to epic, then the end scene's and the credits'.</summary>
    public static TrackStyle Dwalm(int index) => index switch
    {
        0 => PuffingWaltz(),
        1 => BelfryMarch(),
        2 => CapeOfDawn(),
        3 => TowerTitan(),
        4 => HomeBells(),
        5 => MeadowRoad(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "DWALM has six tracks."),
    };

    static DrumGroove Groove() => new();

    static double[] Cell(params double[] lengths) => lengths;
}
