/*
 * Maps a 1-based level number to a newly built theme and to a fixed seed, so that a level gets the
 * same scene type and the same random start on each call.
 */
namespace Zekt.Games.Content.Art;

/// <summary>The theme and seed of each of the eleven level pictures.</summary>
public static class PictureThemes
{
    public const int LevelCount = 11;

    /// <summary>
    /// Entry i serves level i + 1, so order matters, and the length must equal LevelCount, the
    /// bound ForLevel checks.
    /// </summary>
    static readonly Func<PictureTheme>[] themes =
    {
        () => new HarbourTown(),
        () => new ForestFair(),
        () => new Market(),
        () => new Castle(),
        () => new Beach(),
        () => new WinterVillage(),
        () => new RailwayStation(),
        () => new UnderwaterCity(),
        () => new MountainFarms(),
        () => new Carnival(),
        () => new NightCity(),
    };

    public static PictureTheme ForLevel(int level)
    {
        if (level < 1 || level > LevelCount) throw new ArgumentOutOfRangeException(nameof(level), $"There is no picture for level {level}.");
        return themes[level - 1]();
    }

    public static long Seed(int level) => 0x5EC7_0000L + level * 7919L;
}
