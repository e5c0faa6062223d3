namespace Zekt.Engine;

/// <summary>A named sprite-frame animation: its frames, how fast they go and whether it starts over at the end.</summary>
public sealed record AnimatorState(string name, IReadOnlyList<Sprite> frames, float framesPerSecond, bool loop)
{
    /// <summary>The frame shown after <paramref name="seconds"/> of play.</summary>
    public int FrameAt(float seconds)
    {
        int frame = (int)MathF.Floor(seconds * framesPerSecond);
        return loop ? frame % frames.Count : Math.Min(frame, frames.Count - 1);
    }

    public float duration => frames.Count / framesPerSecond;
}
