using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine;

/// <summary>Builds the host's draw list from the cameras and renderers of a context.</summary>
internal sealed class FrameBuilder
{
    readonly List<DrawItem> scratch = new(1024);
    readonly Comparison<DrawItem> farToNear = (a, b) =>
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.depth.CompareTo(a.depth);
        return c != 0 ? c : a.order.CompareTo(b.order);
    };

    public RenderFrame Build(EngineContext ctx)
    {
        var frame = new RenderFrame { screenWidth = ctx.input.screenWidth, screenHeight = ctx.input.screenHeight };
        scratch.Clear();
        long order = 0;
        foreach (var r in ctx.world.ComponentsOf<Renderer>())
        {
            if (r.destroyed || !r.isVisible) continue;
            int before = scratch.Count;
            r.Emit(scratch);
            for (int i = before; i < scratch.Count; i++)
            {
                var item = scratch[i];
                item.order = order++;
                scratch[i] = item;
            }
        }
        foreach (var cam in ctx.world.ComponentsOf<Camera>().Where(c => !c.destroyed && c.isActiveAndEnabled).OrderBy(c => c.depth))
        {
            var pass = new CameraPass
            {
                viewProjection = cam.viewProjectionMatrix,
                pixelRect = cam.pixelRect,
                clearFlags = cam.clearFlags,
                backgroundColor = cam.backgroundColor,
                orthographic = cam.orthographic,
            };
            var view = cam.worldToCameraMatrix;
            float near = cam.nearClipPlane, far = cam.farClipPlane;
            foreach (var src in scratch)
            {
                var item = src;
                NVector3 centre = item.kind == DrawKind.Quad ? (item.p0 + item.p2) * 0.5f : item.world.Translation;
                item.depth = NVector3.Transform(centre, view).Z;
                if (item.kind != DrawKind.Cube && (item.depth < near || item.depth > far)) continue;
                pass.items.Add(item);
            }
            pass.items.Sort(farToNear);
            frame.passes.Add(pass);
        }
        return frame;
    }
}
