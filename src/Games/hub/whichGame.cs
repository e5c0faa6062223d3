namespace Zekt.Games.Hub;

/// <summary>The bonus games a launch button can stand for.</summary>
public enum whichGame
{
    SKUV = 0,
    DWALM = 1,
    TRUVIK = 2,
}
