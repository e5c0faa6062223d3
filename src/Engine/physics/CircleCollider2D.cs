namespace Zekt.Engine;

/// <summary>A circle of <see cref="radius"/> around the offset; the larger axis scale of the object scales it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float circleRadius = 0.5f;

    public float radius { get => circleRadius; set { circleRadius = value; shapeDirty = true; } }

    internal override void AddShapes(List<LocalShape> shapes) => shapes.Add(LocalShape.Circle(offset, circleRadius));

    internal override void FitToSprite(Sprite? sprite)
    {
        if (sprite == null) return;
        var b = sprite.bounds;
        circleRadius = MathF.Max(b.extents.x, b.extents.y);
        offset = new Vector2(b.center.x, b.center.y);
    }
}
