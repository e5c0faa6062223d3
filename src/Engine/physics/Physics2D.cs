namespace Zekt.Engine;

/// <summary>Settings and queries of the current context's 2D physics. The world is in metres: keep bodies a few units large.</summary>
public static class Physics2D
{
    static PhysicsWorld2D current => Physics2DSystem.Of(EngineContext.Current);

    /// <summary>Acceleration of bodies with a gravity scale of 1; (0, −9.81) by default.</summary>
    public static Vector2 gravity
    {
        get => current.gravity;
        set => current.gravity = value;
    }

    /// <summary>
    /// The one collider at the world point: when several overlap, the one nearest the camera (smallest
    /// depth of its transform; on a tie the latest made). Only active, enabled colliders count; triggers do.
    /// Null on empty space.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point) => current.OverlapPoint(point);

    /// <summary>Every collider at the world point, nearest the camera first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) => current.OverlapPointAll(point);
}
