namespace Zekt.Games.Kit;

/// <summary>The two touches of a pinch this frame.</summary>
public readonly struct Pinch(Touch first, Touch second)
{
    public Vector2 a => first.position;
    public Vector2 b => second.position;
    /// <summary>Both fingers moved this frame, so the spread between them may have changed.</summary>
    public bool moving => first.phase == TouchPhase.Moved && second.phase == TouchPhase.Moved;
}
