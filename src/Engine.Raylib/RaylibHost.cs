using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>The desktop window: Raylib input in, camera passes and the overlay out, sound through the software mixer.</summary>
public sealed unsafe class RaylibHost : IHost, IClipboard, IDisposable
{
    readonly HostOptions options;
    readonly FontSet fonts;
    readonly GpuTextures textures = new();
    readonly DriverWarmup driverWarmup = new();
    /// <summary>
    /// Time a frame may spend uploading textures ahead of their use: more while only a loading message
    /// shows, little beside a scene that plays (always at least one texture).
    /// </summary>
    const double WarmUpBudgetWaiting = 12, WarmUpBudgetPlaying = 3;
    readonly WorldRenderer world;
    readonly OverlayRenderer overlay;
    readonly RaylibAudio sound;
    int appliedFrameRate = -1;
    readonly HashSet<KeyboardKey> pressedThisFrame = new();
    string pendingScreenshot;

    public RaylibHost(HostOptions options, LogSink log)
    {
        this.options = options;
        LargeBlocks.ReturnWhenFreed();
        RaylibLog.Attach(log, options.verbose);
        var remembered = WindowSettings.Load(options.dataFolder);
        int askedWidth = options.width > 0 ? options.width : remembered.width, askedHeight = options.height > 0 ? options.height : remembered.height;
        var (displayWidth, displayHeight) = DisplayCheck.Ensure();
        var (w, h) = WindowSize.Fit(askedWidth, askedHeight, displayWidth, displayHeight);
        if (w < askedWidth || h < askedHeight)
            log.Write(LogLevel.Info, $"The window opens at {w}x{h} in place of {askedWidth}x{askedHeight}, to fit the display of {displayWidth}x{displayHeight}.");
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(w, h, "ZEKT");
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("Cannot open the window. Use --headless to run without one.");
        GpuTextures.nearestMipLevel = SoftwareRenderer.Named(RaylibLog.renderer);
        if (GpuTextures.nearestMipLevel) log.Write(LogLevel.Info, $"Drawing on the CPU ({RaylibLog.renderer}): textures read one mip level.");
        if (displayWidth == 0) FitToMonitor(w, h);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        SetFrameRate(60);
        if (options.fullscreen) Raylib.ToggleBorderlessWindowed();
        Shaders.LoadPicture();
        fonts = new FontSet();
        world = new WorldRenderer(textures, fonts);
        overlay = new OverlayRenderer(textures, fonts);
        sound = new RaylibAudio(options.mute, options.verbose);
        if (options.iconPng != null) SetIcon(options.iconPng.Result);
    }

    static void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Where the display could not be asked before the window opened, the window's monitor bounds it.</summary>
    static void FitToMonitor(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (w, h) = WindowSize.Fit(width, height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (w < width || h < height) Raylib.SetWindowSize(w, h);
    }

    public bool closeRequested { get; private set; }
    public IAudioOutput audio => sound.mixer;
    public IClipboard clipboard => this;
    public ITextMeasurer textMeasurer => fonts;

    /// <summary>Changes the frame the smoke run and tests hand in, after the devices were read (synthetic clicks).</summary>
    public Action<InputSnapshot> inputOverride { get; set; }

    /// <summary>True when the last screenshot held one colour only (an empty frame).</summary>
    public bool lastScreenshotUniform { get; private set; }

    /// <summary>Frame time as Raylib measured it, in seconds.</summary>
    public double frameSeconds => Raylib.GetFrameTime();

    /// <summary>Saves the next presented frame as a PNG.</summary>
    public void RequestScreenshot(string path) => pendingScreenshot = path;

    /// <summary>Follows the frame's target rate (60 when unset).</summary>
    public void SetFrameRate(int fps) => ApplyFrameRate(fps > 0 ? fps : 60);

    /// <summary>
    /// Frames of a scene are not held back to the target rate, so that a frame's time is its work
    /// (the smoke run); frames that only show a loading message still are, leaving the cores to the
    /// threads that make the content.
    /// </summary>
    public bool unlimitedFrameRate { get; set; }

    /// <summary>Raylib's target in frames per second; 0 lifts the limit.</summary>
    void ApplyFrameRate(int target)
    {
        if (target == appliedFrameRate) return;
        Raylib.SetTargetFPS(target);
        appliedFrameRate = target;
    }

    public InputSnapshot Poll()
    {
        if (Raylib.WindowShouldClose()) closeRequested = true;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        var snap = new InputSnapshot { screenWidth = Raylib.GetScreenWidth(), screenHeight = Raylib.GetScreenHeight() };
        var m = Raylib.GetMousePosition();
        snap.mousePosition = new Vector2(m.X, snap.screenHeight - m.Y);
        snap.mouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        snap.mouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        snap.mouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        snap.scroll = Raylib.GetMouseWheelMove();
        // A key pressed and released within one frame is only in Raylib's queue of presses; it counts
        // as held for this frame, so a quick Ctrl+C is seen instead of lost.
        pressedThisFrame.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressedThisFrame.Add((KeyboardKey)k);
        foreach (var (name, key) in KeyNames.all)
        {
            if (Raylib.IsKeyDown(key) || pressedThisFrame.Contains(key)) snap.keys.Add(name);
            if (Raylib.IsKeyPressedRepeat(key)) snap.repeated.Add(name);
        }
        var typed = new System.Text.StringBuilder();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0x10FFFF) typed.Append(char.ConvertFromUtf32(c));
        snap.typed = typed.ToString();
        inputOverride?.Invoke(snap);
        return snap;
    }

    public IReadOnlyList<TextureUpload> Present(RenderFrame frame)
    {
        sound.Pump();
        if (unlimitedFrameRate && frame.busyMessage == null) ApplyFrameRate(0);
        else SetFrameRate(frame.targetFrameRate);
        textures.BeginFrame();
        textures.WarmUp(frame.warmUp, frame.busyMessage != null ? WarmUpBudgetWaiting : WarmUpBudgetPlaying);
        Raylib.BeginDrawing();
        // While only a message shows and nothing waits to go up, the frame has time to spare.
        if (frame.busyMessage != null && frame.warmUp.Count == 0)
        {
            fonts.UploadReadyFields();
            driverWarmup.Step(WarmUpBudgetWaiting);
        }
        Rlgl.ClearColor(0, 0, 0, 255);
        WorldRenderer.ClearBuffers(colour: true, depth: false);
        Rlgl.DisableBackfaceCulling();
        foreach (var pass in frame.passes) world.Draw(pass);
        overlay.Draw(frame);
        if (pendingScreenshot != null) SaveScreenshot(pendingScreenshot);
        pendingScreenshot = null;
        Raylib.EndDrawing();
        textures.EndFrame();
        return textures.changes;
    }

    void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            lastScreenshotUniform = IsUniform(image);
            string dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) System.IO.Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path)) throw new System.IO.IOException($"Could not write the screenshot \"{path}\".");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    static bool IsUniform(Raylib_cs.Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) return false;
        uint* p = (uint*)image.Data;
        long n = (long)image.Width * image.Height;
        for (long i = 1; i < n; i++)
            if (p[i] != p[0]) return false;
        return true;
    }

    /// <summary>
    /// Shows a message alone in the window, in silence, until the player presses a key or a button
    /// (one not already held when it appeared) or closes the window.
    /// </summary>
    public void ShowUntilDismissed(string message)
    {
        sound.mixer.muted = true;
        var frame = new RenderFrame { busyMessage = message };
        bool released = false;
        while (!closeRequested)
        {
            var snap = Poll();
            bool pressed = snap.keys.Count > 0 || snap.mouseButtons.Any(b => b);
            if (pressed && released) return;
            released |= !pressed;
            frame.screenWidth = snap.screenWidth;
            frame.screenHeight = snap.screenHeight;
            Present(frame);
        }
    }

    public string GetText() => Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");

    public void Dispose()
    {
        if (!Raylib.IsWindowFullscreen() && !IsBorderless())
            new WindowSettings { width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight() }.Save(options.dataFolder);
        sound.Dispose();
        textures.Dispose();
        fonts.Dispose();
        Shaders.UnloadPicture();
        Raylib.CloseWindow();
    }

    static bool IsBorderless() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
}
