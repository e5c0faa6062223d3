using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>Routes Raylib's own log into the engine log; only errors pass unless verbose.</summary>
internal static unsafe class RaylibLog
{
    static LogSink sink;
    static bool verbose;
    const string RendererLine = "> Renderer: ";

    /// <summary>The graphics driver's name as the window reported it on opening, or null before.</summary>
    public static string renderer { get; private set; }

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
        bool shown = sink != null && (verbose || lvl >= TraceLogLevel.Error);
        if (!shown && renderer != null) return;
        string line = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        int at = line.IndexOf(RendererLine, StringComparison.Ordinal);
        if (renderer == null && at >= 0) renderer = line[(at + RendererLine.Length)..].Trim();
        if (!shown) return;
        string message = "raylib: " + line;
        sink.Write(lvl >= TraceLogLevel.Error ? LogLevel.Error : lvl == TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info, message);
    }
}
