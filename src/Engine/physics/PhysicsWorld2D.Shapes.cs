using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>Collider shapes as engine fixtures, and the masses of the bodies that carry them.</summary>
internal sealed partial class PhysicsWorld2D
{
    /// <summary>Default friction of a collider, as in the usual 2D engines.</summary>
    const float Friction = 0.4f;

    readonly List<LocalShape> shapeBuffer = new();

    /// <summary>The static body of a collider without a rigid body, placed where its transform is.</summary>
    Body OwnBody(Collider2D c)
    {
        if (c.ownBody == null)
        {
            c.ownBody = aether.CreateBody(AVec.Zero, 0, BodyType.Static);
            c.ownPosition = new Vector2(float.NaN, float.NaN);
        }
        if (!c.ownBody.Enabled) c.ownBody.Enabled = true;
        var t = c.transform;
        Vector2 p = t.position;
        float angle = Pose2D.Angle(t.rotation);
        if (p.x != c.ownPosition.x || p.y != c.ownPosition.y || angle != c.ownAngle)
        {
            c.ownBody.SetTransform(new AVec(p.x, p.y), angle * Mathf.Deg2Rad);
            c.ownPosition = p;
            c.ownAngle = angle;
        }
        return c.ownBody;
    }

    void DropOwnBody(Collider2D c)
    {
        if (c.builtOn == c.ownBody) Forget(c);
        aether.Remove(c.ownBody);
        c.ownBody = null;
    }

    void BuildFixtures(Collider2D c, Body body, Affine2D map)
    {
        RemoveFixtures(c);
        shapeBuffer.Clear();
        c.AddShapes(shapeBuffer);
        foreach (var s in shapeBuffer)
        {
            if (s.isCircle)
            {
                float r = s.radius * map.radiusScale;
                if (r > 1e-6f) AddFixture(c, body, new CircleShape(r, 1) { Position = map.ApplyAether(s.center) });
                continue;
            }
            var outline = new Vertices(s.points.Select(map.ApplyAether));
            if (MathF.Abs(outline.GetSignedArea()) < 1e-8f) continue;
            outline.ForceCounterClockWise();
            if (outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex())
                AddFixture(c, body, new PolygonShape(outline, 1));
            else
                foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
                    if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= 1e-8f) AddFixture(c, body, new PolygonShape(piece, 1));
        }
        c.builtOn = body;
        c.builtMap = map;
        c.shapeDirty = false;
        if (c.attached != null) c.attached.massDirty = true;
    }

    static void AddFixture(Collider2D c, Body body, Shape shape)
    {
        var f = body.CreateFixture(shape);
        f.Tag = c;
        f.IsSensor = c.isTrigger;
        f.Friction = Friction;
        c.fixtures.Add(f);
    }

    void RemoveFixtures(Collider2D c)
    {
        if (c.builtOn == null) return;
        foreach (var f in c.fixtures) c.builtOn.Remove(f);
        if (c.attached != null && c.builtOn == c.attached.body) c.attached.massDirty = true;
        Forget(c);
    }

    /// <summary>Drops the record of built fixtures whose body is gone.</summary>
    static void Forget(Collider2D c)
    {
        c.fixtures.Clear();
        c.builtOn = null;
    }

    /// <summary>
    /// The body weighs its set mass whatever the size of its shapes: the density is chosen to match,
    /// so the rotational inertia still follows the shapes.
    /// </summary>
    static void UpdateMass(Rigidbody2D rb)
    {
        rb.massDirty = false;
        var body = rb.body;
        if (body.BodyType != BodyType.Dynamic) return;
        float area = 0;
        foreach (var f in body.FixtureList) area += f.Shape.MassData.Area;
        float mass = MathF.Max(rb.mass, 1e-4f);
        if (area > 0)
        {
            foreach (var f in body.FixtureList) f.Shape.Density = mass / area;
            body.ResetMassData();
            return;
        }
        body.ResetMassData();
        body.Mass = mass;
        // A body without shapes turns as a unit square would.
        if (!rb.freezeRotation) body.Inertia = mass / 6f;
    }
}
