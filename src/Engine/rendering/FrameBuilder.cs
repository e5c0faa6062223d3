/*
 * Turns the visible renderers and active cameras of a context into one RenderFrame per Build call.
 * Renderers emit into scratch once; each camera then copies those items, measures their depth,
 * culls them and sorts them into its own pass. Passes move from the frame to spare and back, so a
 * returned frame is overwritten by the next Build.
 */
using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine;

/// <summary>
/// Builds the host's draw list from the cameras and renderers of a context. The frame, its passes and
/// their lists are reused from one frame to the next, so drawing allocates nothing large per frame.
/// </summary>
internal sealed class FrameBuilder
{
    readonly List<DrawItem> scratch = new(1024);
    readonly RenderFrame frame = new();
    readonly List<CameraPass> spare = new();
    /// <summary>
    /// Lower sortingOrder comes first, then greater depth. List.Sort is not stable, so emission
    /// order settles exact ties and keeps coplanar items from swapping between frames.
    /// </summary>
    readonly Comparison<DrawItem> farToNear = (a, b) =>
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.depth.CompareTo(a.depth);
        return c != 0 ? c : a.order.CompareTo(b.order);
    };

    public RenderFrame Build(EngineContext ctx)
    {
        frame.screenWidth = ctx.input.screenWidth;
        frame.screenHeight = ctx.input.screenHeight;
        frame.busyMessage = null;
        frame.overlay.Clear();
        // The old passes must reach spare before the frame's list is cleared, or they could not be
        // reused.
        spare.AddRange(frame.passes);
        frame.passes.Clear();
        scratch.Clear();
        long order = 0;
        foreach (var r in ctx.world.ComponentsOf<Renderer>())
        {
            if (r.destroyed || !r.isVisible) continue;
            int before = scratch.Count;
            r.Emit(scratch);
            for (int i = before; i < scratch.Count; i++)
            {
                // DrawItem is a struct, so the indexer yields a copy that has to be stored back.
                var item = scratch[i];
                item.order = order++;
                scratch[i] = item;
            }
        }
        foreach (var cam in ctx.world.ComponentsOf<Camera>().Where(c => !c.destroyed && c.isActiveAndEnabled).OrderBy(c => c.depth))
        {
            var pass = TakePass();
            pass.viewProjection = cam.viewProjectionMatrix;
            pass.pixelRect = cam.pixelRect;
            pass.clearFlags = cam.clearFlags;
            pass.backgroundColor = cam.backgroundColor;
            pass.orthographic = cam.orthographic;
            var view = cam.worldToCameraMatrix;
            float near = cam.nearClipPlane, far = cam.farClipPlane;
            foreach (var src in scratch)
            {
                var item = src;
                // The midpoint of the p0 to p2 diagonal is the quad's centre; other kinds use
                // their matrix's translation.
                NVector3 centre = item.kind == DrawKind.Quad ? (item.p0 + item.p2) * 0.5f : item.world.Translation;
                item.depth = NVector3.Transform(centre, view).Z;
                // Cubes skip this test because the centre alone can mislead: with near at 0.3, an
                // unrotated unit cube centred at 0.2 still reaches 0.7.
                if (item.kind != DrawKind.Cube && (item.depth < near || item.depth > far)) continue;
                pass.items.Add(item);
            }
            pass.items.Sort(farToNear);
            frame.passes.Add(pass);
        }
        return frame;
    }

    CameraPass TakePass()
    {
        if (spare.Count == 0) return new CameraPass();
        var pass = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        pass.items.Clear();
        return pass;
    }
}
