namespace Zekt.Games.Content;

/// <summary>The version line that the credits and titles show; its number is the build's own.</summary>
public static class ProgramVersion
{
    public static readonly string Line = "Version " + Application.version;
}
