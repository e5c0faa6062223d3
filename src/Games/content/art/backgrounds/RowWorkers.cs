using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Threads for the background passes, one per core besides the caller's. A pass takes a millisecond or so, and
/// Parallel.For spends a large share of that waking its threads one after another; these are woken together,
/// and after a pass they keep looking for the next one for a moment before they sleep, so pictures painted
/// back to back start at once. One pass at a time: a call made while one runs (from another thread, or from
/// inside a pass) runs its blocks itself.
/// </summary>
internal static class RowWorkers
{
    const double SpinMilliseconds = 1;

    sealed class Pass(Action<int> body, int count)
    {
        int next, done;
        ExceptionDispatchInfo? failure;

        public void Work()
        {
            int block;
            while ((block = Interlocked.Increment(ref next) - 1) < count)
            {
                try { body(block); }
                catch (Exception e) { Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null); }
                finally { Interlocked.Increment(ref done); }
            }
        }

        public void Finish()
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref done) < count) spin.SpinOnce(-1);
            failure?.Throw();
        }
    }

    static readonly int workerCount = Environment.ProcessorCount - 1;
    static readonly ManualResetEventSlim wake = new(false);
    static readonly Lazy<bool> started = new(StartThreads);
    static Pass? current;
    static int busy;

    static bool StartThreads()
    {
        for (int i = 0; i < workerCount; i++) new Thread(Loop) { IsBackground = true, Name = "Background rows " + i }.Start();
        return true;
    }

    static void Loop()
    {
        Pass? last = null;
        long idleSince = Stopwatch.GetTimestamp();
        while (true)
        {
            Pass? pass = Volatile.Read(ref current);
            if (pass != null && pass != last)
            {
                last = pass;
                pass.Work();
                idleSince = Stopwatch.GetTimestamp();
            }
            else if (Stopwatch.GetElapsedTime(idleSince).TotalMilliseconds < SpinMilliseconds) Thread.SpinWait(20);
            else
            {
                wake.Wait();
                idleSince = Stopwatch.GetTimestamp();
            }
        }
    }

    /// <summary>Calls body(0..count-1), each once, spread over all cores; returns when all are done.</summary>
    public static void Run(int count, Action<int> body)
    {
        if (workerCount == 0 || Interlocked.CompareExchange(ref busy, 1, 0) != 0)
        {
            for (int block = 0; block < count; block++) body(block);
            return;
        }
        try
        {
            _ = started.Value;
            var pass = new Pass(body, count);
            Volatile.Write(ref current, pass);
            wake.Set();
            pass.Work();
            wake.Reset();
            Volatile.Write(ref current, null);
            pass.Finish();
        }
        finally { Volatile.Write(ref busy, 0); }
    }
}
