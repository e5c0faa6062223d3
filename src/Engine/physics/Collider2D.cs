using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>
/// Base of the 2D colliders. A collider belongs to the nearest <see cref="Rigidbody2D"/> on its object
/// or its parents; without one it is a static shape, which point queries still find. The object's
/// scale and rotation apply to the shape.
/// </summary>
public abstract class Collider2D : Behaviour
{
    bool trigger;
    Vector2 shapeOffset;

    /// <summary>Set when the collider is attached to its object.</summary>
    [NonCopied] internal PhysicsWorld2D physics = null!;
    [NonCopied] internal readonly List<Fixture> fixtures = new();
    /// <summary>The body the fixtures were built on, and the map used; null when nothing is built.</summary>
    [NonCopied] internal Body? builtOn;
    [NonCopied] internal Affine2D builtMap;
    [NonCopied] internal bool shapeDirty = true;
    /// <summary>Own static body, used while no rigid body holds this collider.</summary>
    [NonCopied] internal Body? ownBody;
    [NonCopied] internal Vector2 ownPosition = new(float.NaN, float.NaN);
    [NonCopied] internal float ownAngle = float.NaN;
    [NonCopied] internal Rigidbody2D? attached;
    /// <summary>Creation order, which breaks ties between colliders at the same depth.</summary>
    [NonCopied] internal long sequence;

    internal override void Attach(GameObject go)
    {
        base.Attach(go);
        FitToSprite(go.GetComponent<SpriteRenderer>()?.sprite);
        Physics2DSystem.Of(go.world.context).Track(this);
    }

    /// <summary>A trigger reports overlaps but pushes nothing.</summary>
    public bool isTrigger { get => trigger; set { trigger = value; shapeDirty = true; } }

    /// <summary>Shift of the shape in the object's local plane.</summary>
    public Vector2 offset { get => shapeOffset; set { shapeOffset = value; shapeDirty = true; } }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            physics.Resolve();
            return attached;
        }
    }

    /// <summary>World-space box around the shape, at the object's depth.</summary>
    public Bounds bounds
    {
        get
        {
            var map = Affine2D.OfTransform(transform);
            var shapes = new List<LocalShape>();
            AddShapes(shapes);
            float z = transform.position.z;
            Bounds b = default;
            bool any = false;
            foreach (var s in shapes)
            {
                if (s.isCircle)
                {
                    Vector2 c = map.Apply(s.center);
                    float r = s.radius * map.radiusScale;
                    Add(new Vector3(c.x - r, c.y - r, z));
                    Add(new Vector3(c.x + r, c.y + r, z));
                }
                else
                {
                    foreach (var p in s.points) Add(map.Apply(p));
                }
            }
            return any ? b : new Bounds(transform.position, Vector3.zero);

            void Add(Vector2 p)
            {
                var q = new Vector3(p.x, p.y, z);
                if (any) b.Encapsulate(q);
                else b = new Bounds(q, Vector3.zero);
                any = true;
            }
        }
    }

    /// <summary>Whether the point lies inside this collider (an inactive or disabled one contains nothing).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        physics.SyncScene();
        var p = new AVec(point.x, point.y);
        foreach (var f in fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    internal bool active => isActiveAndEnabled && !destroyed;

    /// <summary>The shape pieces in the object's local plane, offset included.</summary>
    internal abstract void AddShapes(List<LocalShape> shapes);

    /// <summary>A collider added to a sprite takes the sprite's size.</summary>
    internal abstract void FitToSprite(Sprite? sprite);
}
