namespace Zekt.Engine;

/// <summary>What stands between the engine and a window: input in, frames out, audio, clipboard and text metrics.</summary>
public interface IHost
{
    /// <summary>Reads the devices for this frame (and the current screen size).</summary>
    InputSnapshot Poll();

    /// <summary>Draws a frame.</summary>
    void Present(RenderFrame frame);

    /// <summary>The window's close button was used.</summary>
    bool closeRequested { get; }

    IAudioOutput audio { get; }
    IClipboard clipboard { get; }
    ITextMeasurer textMeasurer { get; }
}

public interface IClipboard
{
    string GetText();
    void SetText(string text);
}

/// <summary>Size of text as the host will draw it, so controls can place carets and wrap lines.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize, FontFace face);
}
