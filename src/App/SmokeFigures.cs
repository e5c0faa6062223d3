namespace Zekt.App;

/// <summary>What the smoke run measured of one scene, and how it stands against the frame-time limits.</summary>
public sealed class SmokeFigures
{
    /// <summary>From the scene's load to the end of its first playable frame, loading message included.</summary>
    public double readySeconds;
    /// <summary>The first playable frame, which builds the scene; reported, never limited.</summary>
    public double firstMs;
    /// <summary>Each frame after the first playable one.</summary>
    public readonly List<double> frameMs = new();
    /// <summary>Processor time of the whole process (every thread) over those frames.</summary>
    public double cpuMs;
    /// <summary>Resident memory of the process at the end of the scene, in bytes: it must not grow from level to level.</summary>
    public long residentBytes;

    public double meanMs => frameMs.Count == 0 ? 0 : frameMs.Average();
    public double slowestMs => frameMs.Count == 0 ? 0 : frameMs.Max();
    public double cpuMsPerFrame => frameMs.Count == 0 ? 0 : cpuMs / frameMs.Count;
    /// <summary>Which frame after the first playable one was the slowest, counted from 1: early ones point at warm-up, others at a click.</summary>
    public int slowestFrame => frameMs.IndexOf(slowestMs) + 1;

    /// <summary>The 99th percentile by nearest rank: the time that 99 % of the frames stay within.</summary>
    public double p99Ms
    {
        get
        {
            if (frameMs.Count == 0) return 0;
            var sorted = frameMs.Order().ToList();
            return sorted[Math.Clamp((int)Math.Ceiling(0.99 * sorted.Count) - 1, 0, sorted.Count - 1)];
        }
    }

    /// <summary>Which limit the frames after the first playable one exceed, or null when none (or none is set).</summary>
    public string Exceeded(float? p99LimitMs, float? maxLimitMs)
    {
        var over = new List<string>();
        if (p99LimitMs is float p && p99Ms > p) over.Add($"p99 {p99Ms:0.0} ms is over the limit of {p:0.#} ms");
        if (maxLimitMs is float m && slowestMs > m) over.Add($"slowest {slowestMs:0.0} ms is over the limit of {m:0.#} ms");
        return over.Count == 0 ? null : string.Join(", ", over);
    }

    public override string ToString() =>
        $"ready in {readySeconds:0.00} s, first {firstMs:0.0} ms, then {meanMs:0.0} ms a frame, p99 {p99Ms:0.0} ms, slowest {slowestMs:0.0} ms (frame {slowestFrame}), cpu {cpuMsPerFrame:0.0} ms a frame, resident {residentBytes >> 20} MB";
}
