/*
 * Finds colliders at a world point. CollectAt syncs the scene and fills the shared hits list
 * through ReportHit; the two overlap queries then rank that list with Nearer.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

internal sealed partial class PhysicsWorld2D
{
    readonly List<Collider2D> hits = new();
    QueryReportFixtureDelegate? reportHit;
    AVec queryPoint;

    /// <summary>The collider at the point nearest the camera (smallest depth; the latest made on a tie), or null.</summary>
    internal Collider2D? OverlapPoint(Vector2 point)
    {
        CollectAt(point);
        Collider2D? best = null;
        foreach (var c in hits)
            if (best == null || Nearer(c, best)) best = c;
        return best;
    }

    /// <summary>Every collider at the point, nearest the camera first.</summary>
    internal Collider2D[] OverlapPointAll(Vector2 point)
    {
        CollectAt(point);
        // A copy, since the next query clears the shared list.
        var all = hits.ToArray();
        Array.Sort(all, (x, y) => Nearer(x, y) ? -1 : Nearer(y, x) ? 1 : 0);
        return all;
    }

    static bool Nearer(Collider2D x, Collider2D y)
    {
        float zx = x.transform.position.z, zy = y.transform.position.z;
        // At equal depth the higher sequence wins, so a later collider comes before an earlier
        // one.
        return zx < zy || zx == zy && x.sequence > y.sequence;
    }

    void CollectAt(Vector2 point)
    {
        SyncScene();
        hits.Clear();
        queryPoint = new AVec(point.x, point.y);
        reportHit ??= ReportHit;
        // The tiny box finds candidates by their bounds; ReportHit makes the exact test.
        aether.QueryAABB(reportHit, new AABB(queryPoint, 1e-3f, 1e-3f));
    }

    bool ReportHit(Fixture f)
    {
        // A collider split into several fixtures may be reported more than once, hence the
        // Contains test.
        if (f.Tag is Collider2D c && c.active && !hits.Contains(c) && f.TestPoint(ref queryPoint)) hits.Add(c);
        // True keeps the query going, so overlapping colliders are found too.
        return true;
    }
}
