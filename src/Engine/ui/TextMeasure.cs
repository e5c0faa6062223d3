namespace Zekt.Engine;

/// <summary>Text size as the current context's host draws it; zero with no host, which draws nothing.</summary>
public static class TextMeasure
{
    public static Vector2 Size(string text, float fontSize, FontFace face) =>
        EngineContext.Current.host?.textMeasurer?.Measure(text, fontSize, face) ?? Vector2.zero;
}
