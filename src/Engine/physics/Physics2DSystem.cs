namespace Zekt.Engine;

/// <summary>The per-context 2D physics world, stepped by the engine loop at a fixed rate.</summary>
internal static class Physics2DSystem
{
    /// <summary>The physics of a context, hooked to its scene events on first use.</summary>
    public static PhysicsWorld2D Of(EngineContext ctx)
    {
        var physics = ctx.State<PhysicsWorld2D>();
        physics.Bind(ctx);
        return physics;
    }

    /// <summary>One fixed step of the world, then the contact and joint-break callbacks.</summary>
    public static void Step(EngineContext ctx, float dt) => Of(ctx).Step(dt);
}
