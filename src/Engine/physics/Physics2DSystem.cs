namespace Zekt.Engine;

/// <summary>The per-context 2D physics world, stepped by the engine loop at a fixed rate.</summary>
internal static class Physics2DSystem
{
    /// <summary>One fixed step of the world, then the contact and joint-break callbacks.</summary>
    public static void Step(EngineContext ctx, float dt)
    {
    }
}
