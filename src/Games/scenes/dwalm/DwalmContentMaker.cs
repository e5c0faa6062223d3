namespace Zekt.Games.Scenes.Dwalm;

public static class DwalmContentMaker
{
    public static DwalmContent Make() => new();
}
