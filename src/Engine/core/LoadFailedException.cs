namespace Zekt.Engine;

/// <summary>A scene's background work failed while the run counted frames; the message is the one its screen shows.</summary>
public sealed class LoadFailedException(string message) : Exception(message);
