/*
 * Forwards Raylib's native trace messages to a LogSink. The native callback carries no state of
 * its own, so Attach puts the sink and the verbosity flag in static fields before it registers
 * Write.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>Routes Raylib's own log into the engine log; only errors pass unless verbose.</summary>
internal static unsafe class RaylibLog
{
    static LogSink sink;
    static bool verbose;

    public static void Attach(LogSink target, bool showAll)
    {
        sink = target;
        verbose = showAll;
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Write(int level, sbyte* text, sbyte* args)
    {
        var lvl = (TraceLogLevel)level;
        // Warning ranks below Error, so without verbose it is dropped here, and the Warning and
        // Info results below occur only in verbose mode.
        if (sink == null || (!verbose && lvl < TraceLogLevel.Error)) return;
        string message = "raylib: " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        sink.Write(lvl >= TraceLogLevel.Error ? LogLevel.Error : lvl == TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info, message);
    }
}
