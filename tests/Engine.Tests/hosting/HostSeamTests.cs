/*
 * Drives an EngineLoop against a host and compares the frames it produces, the context's clock and
 * what the host recorded. Two tests step by hand with a host that reports chosen texture uploads;
 * the others call Run on a headless host and check which frame it ends on. Small components inside
 * the scene set the frame rate, quit, close the window or show a loading message. The setup goes
 * context, host, loop, scene registration, then Boot or Run, since both look the scene up by name.
 */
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
            // Copied before the list is cleared; returning the list itself would hand the loop an
            // empty report. A report therefore goes out with one frame and is not repeated.
            var report = next.ToList();
            next.Clear();
            return report;
        }
        public double frameSeconds => inner.frameSeconds;
        public bool closeRequested => false;
        public IAudioOutput audio => inner.audio;
        public IClipboard clipboard => inner;
        public ITextMeasurer textMeasurer => inner;
    }

    sealed class RateSetter : MonoBehaviour
    {
        /// <summary>
        /// Follows the frame count, so two frames in a row never ask for the same rate.
        /// </summary>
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
        // Update has changed the rate during the step, so a frame filled in before the components
        // ran would carry the old value and fail here.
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
        // No context is kept current between steps here, so the warm-up of this context is read
        // inside a scope of its own.
        bool Done() { using (ctx.MakeCurrent()) return TextureWarmup.current.done; }

        Assert.Equal([a, b], loop.Step(1 / 60.0).warmUp);
        host.next.Add(new TextureUpload(a, a.version));
        loop.Step(1 / 60.0);
        Assert.Equal(a.version, a.uploadedVersion);
        Assert.False(Done());

        b.Apply();
        // One version behind the texture's current one: such a report must not count, or the
        // warm-up would end with old pixels on the host.
        host.next.Add(new TextureUpload(b, b.version - 1));
        loop.Step(1 / 60.0);
        Assert.False(Done());

        host.next.Add(new TextureUpload(b, b.version));
        // a had already counted at its current version. The later -1 overwrites its
        // uploadedVersion, yet the warm-up still ends, so a texture that has counted once is not
        // waited for again.
        host.next.Add(new TextureUpload(a, -1));
        loop.Step(1 / 60.0);
        Assert.Equal(-1, a.uploadedVersion);
        Assert.Equal(b.version, b.uploadedVersion);
        Assert.True(Done());
    }

    /// <summary>Quits the game or closes the window on a given frame.</summary>
    sealed class Stopper : MonoBehaviour
    {
        /// <summary>
        /// Frame counts are not negative, so -1 means the event does not happen.
        /// </summary>
        public int quitAt = -1, closeAt = -1;
        public HeadlessHost host;
        public override void Update()
        {
            if (Time.frameCount == quitAt) Application.Quit();
            if (Time.frameCount == closeAt) host.closeRequested = true;
        }
    }

    /// <summary>
    /// A count of 0 sets no limit, so the second case runs until the quit on frame 3. The frame in
    /// which the game quits or the window closes still counts: closing on frame 4 of 10 gives 4,
    /// and the clock then reads 4/60 of a second.
    /// </summary>
    [Theory]
    [InlineData(5, -1, -1, 5)]
    [InlineData(0, 3, -1, 3)]
    [InlineData(10, -1, 4, 4)]
    public void RunStopsAtTheFrameCountWhenTheGameQuitsOrWhenTheWindowCloses(int frames, int quitAt, int closeAt, int expectedFrames)
    {
        var ctx = new EngineContext();
        ctx.log.toConsole = false;
        var host = new HeadlessHost();
        var loop = new EngineLoop(ctx, host);
        ctx.scenes.registry.Register("A", () =>
        {
            var stopper = new GameObject("stop").AddComponent<Stopper>();
            (stopper.quitAt, stopper.closeAt, stopper.host) = (quitAt, closeAt, host);
        });
        loop.Run("A", frames);
        Assert.Equal(expectedFrames, ctx.clock.frameCount);
        Assert.Equal(expectedFrames / 60.0, ctx.clock.time, 6);
    }

    /// <summary>Shows a loading message for its first frames, as a scene whose content is made elsewhere, or a failure that stays.</summary>
    sealed class Loading : MonoBehaviour
    {
        public int busyFrames;
        public bool fails;
        IDisposable shown;
        int seen;
        public override void Start() => shown = fails ? BusyIndicator.current.ShowFailure("It broke.") : BusyIndicator.current.Show("Loading…");
        public override void Update()
        {
            // The count is compared before it is raised, so with busyFrames 0 the first Update
            // already takes the message away, and with 40 the 41st does. A failure is not disposed
            // of and stays.
            if (seen++ == busyFrames && !fails) shown.Dispose();
        }
    }

    /// <summary>
    /// Builds context, host and loop with a registered but not yet booted scene "A"; the caller
    /// picks the frame count by calling Run. With closeAt left at -1 the window stays open.
    /// </summary>
    static (EngineContext, HeadlessHost, EngineLoop) LoadingScene(int busyFrames, bool fails = false, int closeAt = -1)
    {
        var ctx = new EngineContext();
        ctx.log.toConsole = false;
        var host = new HeadlessHost();
        var loop = new EngineLoop(ctx, host);
        ctx.scenes.registry.Register("A", () =>
        {
            var go = new GameObject("scene");
            var loading = go.AddComponent<Loading>();
            (loading.busyFrames, loading.fails) = (busyFrames, fails);
            var stopper = go.AddComponent<Stopper>();
            (stopper.closeAt, stopper.host) = (closeAt, host);
        });
        return (ctx, host, loop);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(40, 1)]
    [InlineData(40, 3)]
    public void RunCountsOnlyFramesWithoutALoadingMessage(int busyFrames, int frames)
    {
        var (ctx, host, loop) = LoadingScene(busyFrames);
        loop.Run("A", frames);
        // For 40 busy frames and a count of 3 the clock shows 43: the busy frames pass but use up
        // none of the count.
        Assert.Equal(busyFrames + frames, ctx.clock.frameCount);
        Assert.Null(host.lastFrame.busyMessage);
    }

    [Fact]
    public void AFailedLoadEndsACountedRunAtOnceAndShowsUntilTheWindowClosesOtherwise()
    {
        var (ctx, _, loop) = LoadingScene(busyFrames: 0, fails: true);
        // A counted run could not get its frames while the failure shows, so it throws after the
        // first frame with the failure's text as its message.
        var e = Assert.Throws<LoadFailedException>(() => loop.Run("A", 3));
        Assert.Equal("It broke.", e.Message);
        Assert.Equal(1, ctx.clock.frameCount);

        // With a count of 0 the same failure is no exception: the loop goes on showing it until
        // the window closes on frame 30.
        var (untilClosed, host, windowLoop) = LoadingScene(busyFrames: 0, fails: true, closeAt: 30);
        windowLoop.Run("A", 0);
        Assert.Equal(30, untilClosed.clock.frameCount);
        Assert.Equal("It broke.", host.lastFrame.busyMessage);
    }
}
