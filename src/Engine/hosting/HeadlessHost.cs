using System.Threading;

namespace Zekt.Engine;

/// <summary>
/// A host without a window: fixed screen size, scripted input, no sound device, an in-memory clipboard.
/// Tests drive frames through it.
/// </summary>
public sealed class HeadlessHost : IHost, IClipboard, ITextMeasurer
{
    readonly InputScript script;
    public int frameIndex { get; private set; }
    public int width { get; set; }
    public int height { get; set; }
    public RenderFrame? lastFrame { get; private set; }
    public bool closeRequested { get; set; }
    /// <summary>Every frame takes the same time, so a run is the same whatever the machine.</summary>
    public double frameSeconds => 1.0 / 60;
    /// <summary>No device by default; a test that needs sound to be heard gives it a mixer.</summary>
    public IAudioOutput audio { get; set; } = new SilentAudio();
    public IClipboard clipboard => this;
    public ITextMeasurer textMeasurer => this;
    string clipboardText = "";
    readonly List<TextureUpload> uploads = new();

    public HeadlessHost(int width = 1280, int height = 720, InputScript? script = null)
    {
        this.width = width;
        this.height = height;
        this.script = script ?? new InputScript();
    }

    public InputScript input => script;

    public InputSnapshot Poll()
    {
        var snap = script.SnapshotFor(frameIndex);
        snap.screenWidth = width;
        snap.screenHeight = height;
        frameIndex++;
        return snap;
    }

    /// <summary>Holds every texture it is asked to warm up at once.</summary>
    public IReadOnlyList<TextureUpload> Present(RenderFrame frame)
    {
        lastFrame = frame;
        // A frame that only shows a loading message waits for other threads: give them the core.
        if (frame.busyMessage != null) Thread.Sleep(1);
        uploads.Clear();
        foreach (var t in frame.warmUp) uploads.Add(new TextureUpload(t, t.version));
        return uploads;
    }

    public string GetText() => clipboardText;
    public void SetText(string text) => clipboardText = text ?? "";

    /// <summary>An even-width estimate: half the font size per character, one font size per line.</summary>
    public Vector2 Measure(string text, float fontSize, FontFace face)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        var lines = text.Split('\n');
        return new Vector2(lines.Max(l => l.Length) * fontSize * 0.5f, lines.Length * fontSize);
    }

    sealed class SilentAudio : IAudioOutput
    {
        public bool available => false;
        public bool audible => false;
        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, AudioGroup group) { }
        public void Stop(int voice) { }
        public void SetVoiceVolume(int voice, float volume) { }
        public void SetGroupGain(AudioGroup group, float gain) { }
    }
}
