namespace Zekt.Engine;

/// <summary>Runs the frames of one context against a host.</summary>
public sealed class EngineLoop
{
    /// <summary>The time of a frame right after a scene was built: the build is not play time.</summary>
    public const double StartFrameSeconds = 1.0 / 60;

    public EngineContext context { get; }
    public IHost host { get; }
    public RenderFrame? lastFrame { get; private set; }

    readonly FrameBuilder frameBuilder = new();
    readonly AudioSourceTracker audioTracker = new();
    double fixedAccumulator;

    public EngineLoop(EngineContext context, IHost host)
    {
        this.context = context;
        this.host = host;
        context.host = host;
        audioTracker.Attach(context.world);
    }

    /// <summary>Builds the first scene, as a load would at the end of a frame.</summary>
    public void Boot(string scene)
    {
        using var _ = context.MakeCurrent();
        context.input.Apply(host.Poll());
        context.scenes.LoadNow(scene);
    }

    /// <summary>
    /// Builds the scene, then runs frames as long as the host measures them until the window closes,
    /// the game quits or <paramref name="frames"/> frames of the scene itself have run (0 for no limit).
    /// Frames that only show a loading message do not count; with a limit, a failed load ends the run
    /// with a <see cref="LoadFailedException"/>, since no scene frame would ever come.
    /// </summary>
    public void Run(string scene, int frames)
    {
        Boot(scene);
        var busy = context.State<BusyIndicator>();
        for (int n = 0, played = 0; frames == 0 || played < frames; n++)
        {
            var frame = Step(n == 0 ? StartFrameSeconds : host.frameSeconds);
            if (frame.busyMessage == null) played++;
            else if (frames > 0 && busy.failure is string failure) throw new LoadFailedException(failure);
            if (host.closeRequested || context.quitRequested) break;
        }
    }

    /// <summary>One frame: input, what finished writes say, starts, fixed physics steps, updates, late updates, destroys and scene load, then drawing.</summary>
    public RenderFrame Step(double realSeconds)
    {
        using var _ = context.MakeCurrent();
        var world = context.world;
        var clock = context.clock;

        context.input.Apply(host.Poll());
        clock.Advance(realSeconds);
        // Before the updates, so a write that failed since the last frame shows in this one.
        context.writer.Deliver();

        world.RunStarts();
        audioTracker.Tick(world);

        fixedAccumulator += clock.deltaTime;
        int steps = 0;
        while (fixedAccumulator >= clock.fixedDeltaTime && steps < 8)
        {
            fixedAccumulator -= clock.fixedDeltaTime;
            clock.fixedTime += clock.fixedDeltaTime;
            world.RunFixedUpdates();
            Physics2DSystem.Step(context, clock.fixedDeltaTime);
            steps++;
        }
        if (steps == 8) fixedAccumulator = 0;

        UiSystem.HandleInput(context);
        world.RunUpdates();
        world.RunInvokes();
        world.RunLateUpdates();

        world.FlushDestroys();
        context.scenes.ApplyPendingLoad();

        var frame = frameBuilder.Build(context);
        UiSystem.BuildOverlay(context, frame);
        frame.busyMessage = BusyIndicator.current.message;
        frame.targetFrameRate = context.targetFrameRate;
        TextureWarmup.current.CopyPendingTo(frame.warmUp);
        lastFrame = frame;
        Present(frame);
        return frame;
    }

    /// <summary>Hands a frame to the host and notes which textures the host now holds.</summary>
    public void Present(RenderFrame frame)
    {
        foreach (var upload in host.Present(frame)) upload.texture.NoteUploaded(upload.version);
    }
}
