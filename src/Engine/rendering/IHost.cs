namespace Zekt.Engine;

/// <summary>What stands between the engine and a window: input in, frames out, audio, clipboard and text metrics.</summary>
public interface IHost
{
    /// <summary>Reads the devices for this frame (and the current screen size).</summary>
    InputSnapshot Poll();

    /// <summary>Draws a frame; returns the textures it uploaded or let go of meanwhile.</summary>
    IReadOnlyList<TextureUpload> Present(RenderFrame frame);

    /// <summary>Seconds the last frame took.</summary>
    double frameSeconds { get; }

    /// <summary>The window's close button was used.</summary>
    bool closeRequested { get; }

    IAudioOutput audio { get; }
    IClipboard clipboard { get; }
    ITextMeasurer textMeasurer { get; }
}

/// <summary>The host now holds <paramref name="texture"/> in <paramref name="version"/>, or no longer holds it when the version is -1.</summary>
public readonly record struct TextureUpload(Texture2D texture, int version);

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
