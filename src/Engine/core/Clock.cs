namespace Zekt.Engine;

/// <summary>The frame clock of one context.</summary>
public sealed class Clock
{
    /// <summary>Longest step a single frame may take, so a stall does not make the world jump.</summary>
    public const float MaxFrameStep = 0.1f;

    public float time { get; private set; }
    public float deltaTime { get; private set; }
    public int frameCount { get; private set; }
    public double realtimeSinceStartup { get; private set; }
    public float timeScale { get; set; } = 1f;
    public float fixedDeltaTime { get; set; } = 0.02f;
    public float fixedTime { get; internal set; }

    internal void Advance(double realSeconds)
    {
        realtimeSinceStartup += realSeconds;
        float step = (float)Math.Clamp(realSeconds, 0, MaxFrameStep);
        deltaTime = step * timeScale;
        time += deltaTime;
        frameCount++;
    }
}
