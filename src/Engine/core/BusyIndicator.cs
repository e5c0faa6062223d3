namespace Zekt.Engine;

/// <summary>A message shown over the picture while heavy work runs in the background, or why that work failed.</summary>
public sealed class BusyIndicator
{
    readonly object gate = new();
    readonly List<Entry> shown = new();

    public static BusyIndicator current => EngineContext.Current.State<BusyIndicator>();

    /// <summary>Shows the message until the result is disposed.</summary>
    public IDisposable Show(string message) => Add(new Entry(message, false));

    /// <summary>
    /// Shows why the background work failed, until the result is disposed. Nothing will take its place,
    /// so a run that counts frames ends on it instead of waiting.
    /// </summary>
    public IDisposable ShowFailure(string message) => Add(new Entry(message, true));

    public string? message { get { lock (gate) return shown.Count > 0 ? shown[^1].text : null; } }

    /// <summary>The failure shown most recently, or null while none shows.</summary>
    public string? failure { get { lock (gate) return shown.LastOrDefault(e => e.failed)?.text; } }

    IDisposable Add(Entry entry)
    {
        lock (gate) shown.Add(entry);
        return new Handle(this, entry);
    }

    /// <summary>One showing; a class, so that disposing a handle removes its own even when texts repeat.</summary>
    sealed class Entry(string text, bool failed)
    {
        public readonly string text = text;
        public readonly bool failed = failed;
    }

    sealed class Handle(BusyIndicator owner, Entry entry) : IDisposable
    {
        bool done;
        public void Dispose()
        {
            if (done) return;
            done = true;
            lock (owner.gate) owner.shown.Remove(entry);
        }
    }
}
