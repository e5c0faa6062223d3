using Zekt.Games.BellGame;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>
/// How hard each tower holds its bell. Vusk's pulls grow with his level, so a bell holds against every
/// ordinary pull of the level it breaks at and gives way to the strong pull of that level.
/// </summary>
public static class BellStrength
{
    /// <summary>The hold's strength for one unit of Vusk's strength factor, between an ordinary and a strong pull.</summary>
    public const float PerStrengthFactor = 200f;

    public static float breakForce(int vusk, int bell) =>
        PerStrengthFactor * DWALMMainLoop.strengthFactor(DWALMMainLoop.breakingLevel(vusk, bell));

    /// <summary>The launch tears the final bell away; nothing else does.</summary>
    public static float finalBreakForce => breakForce(5, 0);
}
