/*
 * Sends messages to the log of the context current for the calling flow, so logging with none
 * current throws; a null message is written as "Null".
 */
namespace Zekt.Engine;

/// <summary>The engine log.</summary>
public static class Debug
{
    static LogSink sink => EngineContext.Current.log;
    public static void Log(object message) => sink.Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object message) => sink.Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object message) => sink.Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception e) => sink.Write(LogLevel.Error, e.ToString());
}
