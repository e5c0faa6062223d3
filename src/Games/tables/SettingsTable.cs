namespace Zekt.Games.Tables;

/// <summary>The keys every game reads: the two volumes, in percent.</summary>
public static class SettingsTable
{
    public const string musicVolume = "musicVolume", soundVolume = "soundVolume";
}
