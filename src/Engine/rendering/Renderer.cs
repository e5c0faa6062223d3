namespace Zekt.Engine;

/// <summary>Anything that draws in world space for the cameras.</summary>
public abstract class Renderer : Component
{
    public bool enabled { get; set; } = true;
    /// <summary>Drawn after lower orders; within an order, far before near.</summary>
    public int sortingOrder { get; set; }
    public bool isVisible => enabled && gameObject != null && gameObject.activeInHierarchy;

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Adds what this renderer draws to the list (already in world space).</summary>
    internal abstract void Emit(List<DrawItem> items);
}
