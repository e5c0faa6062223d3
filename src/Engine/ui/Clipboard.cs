namespace Zekt.Engine;

/// <summary>The system clipboard of the current context's host; with no host nothing is kept and nothing is read.</summary>
public static class Clipboard
{
    public static string GetText() => EngineContext.Current.host?.clipboard?.GetText() ?? "";
    public static void SetText(string text) => EngineContext.Current.host?.clipboard?.SetText(text);
}
