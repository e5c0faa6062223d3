namespace Zekt.Engine.Tests.Hosting;

/// <summary>What the engine hands a host with each frame, and what it learns back from it.</summary>
public class HostSeamTests
{
    /// <summary>A headless host that holds only the textures a test lets it report.</summary>
    sealed class ReportingHost : IHost
    {
        readonly HeadlessHost inner = new();
        public readonly List<TextureUpload> next = new();
        public RenderFrame lastFrame;
        public InputSnapshot Poll() => inner.Poll();
        public IReadOnlyList<TextureUpload> Present(RenderFrame frame)
        {
            lastFrame = frame;
            var report = next.ToList();
            next.Clear();
            return report;
        }
        public bool closeRequested => false;
        public IAudioOutput audio => inner.audio;
        public IClipboard clipboard => inner;
        public ITextMeasurer textMeasurer => inner;
    }

    sealed class RateSetter : MonoBehaviour
    {
        public override void Update() => Application.targetFrameRate = 30 + Time.frameCount;
    }

    [Fact]
    public void TheFrameCarriesTheTargetRateSetDuringIt()
    {
        var ctx = new EngineContext();
        var host = new ReportingHost();
        var loop = new EngineLoop(ctx, host);
        ctx.scenes.registry.Register("A", () => new GameObject("rate").AddComponent<RateSetter>());
        loop.Boot("A");
        var frame = loop.Step(1 / 60.0);
        Assert.Equal(ctx.targetFrameRate, frame.targetFrameRate);
        Assert.Equal(frame.targetFrameRate, host.lastFrame.targetFrameRate);
        Assert.NotEqual(frame.targetFrameRate, loop.Step(1 / 60.0).targetFrameRate);
    }

    [Fact]
    public void WarmUpEndsOnlyWhenTheHostReportsEveryTextureInItsCurrentVersion()
    {
        var ctx = new EngineContext();
        var host = new ReportingHost();
        var loop = new EngineLoop(ctx, host);
        var a = new Texture2D(2, 2);
        var b = new Texture2D(2, 2);
        ctx.scenes.registry.Register("A", () => TextureWarmup.current.Request([a, b]));
        loop.Boot("A");
        bool Done() { using (ctx.MakeCurrent()) return TextureWarmup.current.done; }

        Assert.Equal([a, b], loop.Step(1 / 60.0).warmUp);
        host.next.Add(new TextureUpload(a, a.version));
        loop.Step(1 / 60.0);
        Assert.Equal(a.version, a.uploadedVersion);
        Assert.False(Done());

        b.Apply();
        host.next.Add(new TextureUpload(b, b.version - 1));
        loop.Step(1 / 60.0);
        Assert.False(Done());

        host.next.Add(new TextureUpload(b, b.version));
        host.next.Add(new TextureUpload(a, -1));
        loop.Step(1 / 60.0);
        Assert.Equal(-1, a.uploadedVersion);
        Assert.Equal(b.version, b.uploadedVersion);
        Assert.True(Done());
    }
}
