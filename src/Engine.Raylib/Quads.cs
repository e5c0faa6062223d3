using Raylib_cs;
using NVector3 = System.Numerics.Vector3;
using RColor = Raylib_cs.Color;

namespace Zekt.Engine.RaylibHost;

/// <summary>Textured, tinted quads into rlgl's batch (consecutive quads of one texture share a draw call).</summary>
internal static class Quads
{
    const int RlQuads = 0x0007;

    public static RColor ToRaylib(Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.r * 255), 0, 255), (byte)Math.Clamp(MathF.Round(c.g * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.b * 255), 0, 255), (byte)Math.Clamp(MathF.Round(c.a * 255), 0, 255));

    /// <summary>Corners a, b, c, d in order with their texture coordinates (GL convention: t = 0 is the first row in memory).</summary>
    public static void Draw(uint texture, RColor tint,
        NVector3 a, float ua, float va, NVector3 b, float ub, float vb,
        NVector3 c, float uc, float vc, NVector3 d, float ud, float vd)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(ua, va); Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(ub, vb); Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(uc, vc); Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.TexCoord2f(ud, vd); Rlgl.Vertex3f(d.X, d.Y, d.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A quad of no size: the driver readies the texture and the current state for drawing, and no pixel changes.</summary>
    public static void DrawEmpty(uint texture)
    {
        var corner = NVector3.Zero;
        Draw(texture, RColor.White, corner, 0, 0, corner, 0, 0, corner, 0, 0, corner, 0, 0);
    }

    /// <summary>rlgl takes System.Numerics matrices in column-vector form, the transpose of ours.</summary>
    public static void SetProjection(System.Numerics.Matrix4x4 rowVectorViewProjection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(System.Numerics.Matrix4x4.Transpose(rowVectorViewProjection));
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
    }
}
