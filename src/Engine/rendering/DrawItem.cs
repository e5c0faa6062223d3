using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine;

public enum DrawKind { Quad, Cube, Text }

/// <summary>
/// One thing to draw in world space. Quads give their four corners (bottom left, bottom right,
/// top right, top left) and the texture region <see cref="uv"/> (0..1, origin bottom left); a cube is
/// the unit cube under <see cref="world"/>; text is laid out in the plane of <see cref="world"/> at its origin.
/// </summary>
public struct DrawItem
{
    public DrawKind kind;
    public Texture2D? texture;
    public Color color;
    public int sortingOrder;
    public NVector3 p0, p1, p2, p3;
    public Rect uv;
    /// <summary>Row-vector world matrix (p * world).</summary>
    public NMatrix world;
    public string text;
    public float textLineHeight;
    public float textLineSpacing;
    public TextAnchor textAnchor;
    public TextAlignment textAlignment;
    public FontFace font;
    /// <summary>Distance along the camera's view axis, filled when sorting.</summary>
    public float depth;
    internal long order;
}
