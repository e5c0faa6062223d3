using System.Runtime.ExceptionServices;
using System.Threading;

namespace Zekt.Engine;

/// <summary>What a write did: whether it worked, and what the main thread does about it (log lines, a notice).</summary>
public readonly record struct WriteOutcome(bool worked, Action? report = null);

/// <summary>
/// File writes handed off by the main thread, so a frame never waits for the disk. Each target (a
/// file path) keeps only its newest write. A worker thread runs it at once when the target was not
/// written within the last <see cref="interval"/>, else when the interval is over, so writes that come
/// quickly become one write of the latest content. A write that fails waits for a newer one or the next
/// <see cref="Flush"/>. What the writes have to say is kept for the main thread, which hears it in
/// <see cref="Deliver"/>: the worker itself never touches the engine context.
/// </summary>
public sealed class BackgroundWriter
{
    sealed class Job(string target, Func<WriteOutcome> write, long due)
    {
        public readonly string target = target;
        public readonly Func<WriteOutcome> write = write;
        public long due = due;
    }

    const long Never = long.MaxValue;

    // The state below is the gate's; a write runs holding the run gate, so two never overlap and a
    // flush waits for the one under way. The run gate is always taken first.
    readonly object gate = new(), runGate = new();
    readonly List<Job> pending = new();
    readonly Dictionary<string, long> lastStart = new(StringComparer.Ordinal);
    readonly List<Action> reports = new();
    bool working;

    /// <summary>The shortest time between two writes of one target.</summary>
    public TimeSpan interval { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>Replaces the target's waiting write by this one; <paramref name="write"/> runs on the worker, so it must not touch the engine context.</summary>
    public void Queue(string target, Func<WriteOutcome> write)
    {
        lock (gate)
        {
            pending.RemoveAll(j => j.target == target);
            long due = lastStart.TryGetValue(target, out long last) ? Math.Max(Now, last + IntervalMs) : Now;
            pending.Add(new Job(target, write, due));
            if (working)
            {
                Monitor.PulseAll(gate);
                return;
            }
            working = true;
        }
        new Thread(Work) { IsBackground = true, Name = "Background writes" }.UnsafeStart();
    }

    /// <summary>
    /// Drops the target's waiting write and waits for the writes under way, so a file deleted next stays
    /// deleted: a write taken from the queue (a flush takes all at once) may not have started yet.
    /// </summary>
    public void Cancel(string target)
    {
        lock (runGate)
            lock (gate) pending.RemoveAll(j => j.target == target);
    }

    /// <summary>Runs every waiting write now, on the calling thread, after the one under way; then delivers. For the main thread.</summary>
    public void Flush()
    {
        WriteAll();
        Deliver();
    }

    /// <summary>Runs every waiting write now and waits for them, without delivering; any thread may call it, such as the one of a process that is asked to end.</summary>
    public void WriteAll()
    {
        lock (runGate)
        {
            List<Job> all;
            lock (gate)
            {
                all = pending.ToList();
                pending.Clear();
            }
            foreach (var job in all) Run(job);
        }
    }

    /// <summary>Runs, on the calling thread, what the finished writes have to say, in the order they finished.</summary>
    public void Deliver()
    {
        List<Action> due;
        lock (gate)
        {
            if (reports.Count == 0) return;
            due = reports.ToList();
            reports.Clear();
        }
        foreach (var report in due) report();
    }

    void Work()
    {
        while (true)
        {
            lock (runGate)
            {
                Job? job;
                lock (gate)
                {
                    job = pending.Where(j => j.due <= Now).MinBy(j => j.due);
                    if (job == null && pending.All(j => j.due == Never))
                    {
                        working = false;
                        return;
                    }
                    if (job != null) pending.Remove(job);
                }
                if (job != null)
                {
                    Run(job);
                    continue;
                }
            }
            lock (gate)
            {
                long next = pending.Select(j => j.due).DefaultIfEmpty(Never).Min();
                // A write queued meanwhile pulses; the wait is computed under the gate so no pulse is missed.
                // The clock is read once: read again, it may have passed the due time, and a negative wait throws.
                long wait = next == Never ? 0 : next - Now;
                if (wait > 0) Monitor.Wait(gate, (int)Math.Min(wait, int.MaxValue));
            }
        }
    }

    void Run(Job job)
    {
        lock (gate) lastStart[job.target] = Now;
        WriteOutcome outcome;
        try
        {
            outcome = job.write();
        }
        catch (Exception e)
        {
            // Not a disk that fails (the writes handle those) but a fault: it surfaces on the main thread.
            var fault = ExceptionDispatchInfo.Capture(e);
            outcome = new WriteOutcome(true, fault.Throw);
        }
        lock (gate)
        {
            if (outcome.report != null) reports.Add(outcome.report);
            if (!outcome.worked && !pending.Any(j => j.target == job.target))
            {
                job.due = Never;
                pending.Add(job);
            }
            Monitor.PulseAll(gate);
        }
    }

    static long Now => Environment.TickCount64;

    // Bounded so that a very long interval (tests that write only when they flush) cannot overflow.
    long IntervalMs => (long)Math.Clamp(interval.TotalMilliseconds, 0, int.MaxValue);
}
