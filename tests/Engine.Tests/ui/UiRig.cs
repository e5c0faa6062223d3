namespace Zekt.Engine.Tests.Ui;

/// <summary>A headless engine with one scene built by the test, and pointer and key helpers that run the frames.</summary>
sealed class UiRig
{
    public readonly EngineContext ctx = new();
    public readonly HeadlessHost host;
    public readonly EngineLoop loop;
    public RenderFrame frame => loop.lastFrame;

    public UiRig(int width = 1920, int height = 1080)
    {
        ctx.world.rethrowComponentErrors = true;
        host = new HeadlessHost(width, height);
        loop = new EngineLoop(ctx, host);
    }

    public InputScript script => host.input;
    /// <summary>The script frame the next step reads.</summary>
    public int next => host.frameIndex;

    public UiRig Build(Action build)
    {
        ctx.scenes.registry.Register("UiTest", build);
        loop.Boot("UiTest");
        Run(1);
        return this;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) loop.Step(1 / 60.0);
    }

    /// <summary>Runs code with this rig's context current (layout queries read its screen).</summary>
    public T With<T>(Func<T> f)
    {
        using var _ = ctx.MakeCurrent();
        return f();
    }

    /// <summary>A point in the overlay's pixels (origin top left) as the mouse reports it (origin bottom left).</summary>
    public Vector2 Mouse(Vector2 overlay) => new(overlay.x, host.height - overlay.y);

    public Vector2 Centre(Component c) => With(() => c.GetComponent<RectTransform>().screenRect.center);

    public void ClickAt(Vector2 overlay)
    {
        script.Click(next, Mouse(overlay));
        Run(2);
    }

    public void Click(Component c) => ClickAt(Centre(c));

    public void DragBetween(Vector2 fromOverlay, Vector2 toOverlay, int frames = 4)
    {
        script.Drag(next, Mouse(fromOverlay), Mouse(toOverlay), frames);
        Run(frames + 2);
    }

    public void MoveTo(Vector2 overlay)
    {
        var m = Mouse(overlay);
        script.At(next, s => s.mousePosition = m);
        Run(1);
    }

    /// <summary>Holds the keys together for one frame, then releases them.</summary>
    public void Keys(params string[] keys)
    {
        int f = next;
        script.At(f, s => { foreach (var k in keys) s.keys.Add(k); });
        script.At(f + 1, s => { foreach (var k in keys) s.keys.Remove(k); });
        Run(2);
    }

    public void Type(string text)
    {
        script.Type(next, text);
        Run(1);
    }

    public IEnumerable<UiDrawItem> Overlay(UiDrawKind kind) => frame.overlay.Where(i => i.kind == kind);
}
