namespace Zekt.Engine;

/// <summary>A message shown over the picture while heavy work runs in the background.</summary>
public sealed class BusyIndicator
{
    readonly object gate = new();
    readonly List<string> messages = new();

    public static BusyIndicator current => EngineContext.Current.State<BusyIndicator>();

    /// <summary>Shows the message until the result is disposed.</summary>
    public IDisposable Show(string message)
    {
        lock (gate) messages.Add(message);
        return new Handle(this, message);
    }

    public string? message { get { lock (gate) return messages.Count > 0 ? messages[^1] : null; } }

    sealed class Handle(BusyIndicator owner, string message) : IDisposable
    {
        bool done;
        public void Dispose()
        {
            if (done) return;
            done = true;
            lock (owner.gate) owner.messages.Remove(message);
        }
    }
}
