/*
 * Draws shapes on a Skia canvas in picture units, fading colours and thinning lines by the current
 * depth. The primitive helpers build a path and pass it to Shape, which fills it and then calls
 * Outline; Flat, Line and Stroke draw without an outline. Depth, haze and lineWidth are read at
 * each call, so set them before drawing a layer. Two paint objects are reused and changed by the
 * drawing methods, so one instance must not draw from several threads at once. Hide and Decor draw
 * nothing and only note positions for PictureBuilder.Record.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Draws the illustrated style in picture units (y grows downwards from the top edge): flat fills with a
/// soft top-to-bottom shading and a dark outline. Far objects fade towards the haze colour and get thinner lines.
/// </summary>
public sealed class Painter
{
    public readonly SKCanvas canvas;
    public readonly SKColor outline;
    public SKColor haze;
    /// <summary>0 for the front, towards 1 for far away.</summary>
    public float depth;
    /// <summary>
    /// In picture units: at PictureBuilder's 256 pixels per unit, 0.016 is about 4 pixels.
    /// </summary>
    public float lineWidth = 0.016f;
    public readonly List<Vector2> hidingPlaces = new();
    public readonly List<DecorSpot> decorSpots = new();

    /// <summary>
    /// Shared between calls, so each method sets the colour it needs first; the shader must be null
    /// again whenever Shape returns.
    /// </summary>
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public Painter(SKCanvas canvas, SKColor outline, SKColor haze)
    {
        this.canvas = canvas;
        this.outline = outline;
        this.haze = haze;
    }

    /// <summary>
    /// Haze takes the alpha of c, so the mix shifts the hue and keeps the transparency. Even at
    /// depth 1 a quarter of the original colour remains.
    /// </summary>
    public SKColor Tone(SKColor c) => Ink.Mix(c, haze.WithAlpha(c.Alpha), depth * 0.75f);

    /// <summary>
    /// At depth 1 the line keeps 45 percent of its width, 0.016 becoming 0.0072.
    /// </summary>
    float ScaledLineWidth => lineWidth * (1f - 0.55f * depth);

    /// <summary>A shaded, outlined shape.</summary>
    public void Shape(SKPath path, SKColor color, float shade = 0.16f, bool outlined = true)
    {
        SKColor c = Tone(color);
        SKRect b = path.Bounds;
        // A path of zero height leaves no distance for a gradient, so it gets the flat fill, as
        // does a shade of 0.
        if (shade > 0 && b.Height > 0)
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
                new[] { Ink.Lighter(c, shade), Ink.Darker(c, shade) }, SKShaderTileMode.Clamp);
            // With a shader set, Skia takes only the alpha from the paint colour; opaque black
            // stops a translucent colour left by an earlier call from fading the gradient.
            fill.Color = SKColors.Black;
            fill.Shader = shader;
            canvas.DrawPath(path, fill);
            // The shader is disposed at the end of this block, and Flat and GroundShadow use the
            // same paint, so it must be detached here.
            fill.Shader = null;
        }
        else
        {
            fill.Color = c;
            canvas.DrawPath(path, fill);
        }
        // Drawn after the fill, which would otherwise cover the inner half of the line.
        if (outlined) Outline(path);
    }

    public void Outline(SKPath path, float widthFactor = 1f)
    {
        // Mixes at 0.6 rather than the 0.75 of Tone, so outlines stay a little clearer than fills
        // in the distance; the outline's own alpha is restored afterwards.
        stroke.Color = Ink.Mix(outline, haze, depth * 0.6f).WithAlpha(outline.Alpha);
        stroke.StrokeWidth = ScaledLineWidth * widthFactor;
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A flat fill with no outline (details, highlights, shadows).</summary>
    public void Flat(SKPath path, SKColor color)
    {
        fill.Color = Tone(color);
        canvas.DrawPath(path, fill);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        stroke.Color = Tone(color);
        // The same depth factor as ScaledLineWidth, applied to the caller's width.
        stroke.StrokeWidth = width * (1f - 0.55f * depth);
        canvas.DrawLine(x0, y0, x1, y1, stroke);
    }

    public void Stroke(SKPath path, SKColor color, float width)
    {
        stroke.Color = Tone(color);
        stroke.StrokeWidth = width * (1f - 0.55f * depth);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>Only the outline of a (rounded) rectangle, for frames drawn inside a shape.</summary>
    public void OutlineRect(float x, float y, float w, float h, float radius = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), radius, radius);
        using SKPath built = path.Detach();
        Outline(built);
    }

    public void OutlineCircle(float cx, float cy, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(cx, cy, radius);
        using SKPath built = path.Detach();
        Outline(built);
    }

    public void Rect(float x, float y, float w, float h, SKColor c, float shade = 0.16f, bool outlined = true)
    {
        using var path = new SKPathBuilder();
        path.AddRect(new SKRect(x, y, x + w, y + h));
        Shape(path, c, shade, outlined);
    }

    public void RoundRect(float x, float y, float w, float h, float radius, SKColor c, float shade = 0.16f, bool outlined = true)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), radius, radius);
        Shape(path, c, shade, outlined);
    }

    public void Circle(float cx, float cy, float radius, SKColor c, float shade = 0.16f, bool outlined = true)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(cx, cy, radius);
        Shape(path, c, shade, outlined);
    }

    public void Ellipse(float cx, float cy, float rx, float ry, SKColor c, float shade = 0.16f, bool outlined = true)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Shape(path, c, shade, outlined);
    }

    public void Poly(SKColor c, float shade, bool outlined, params float[] xy)
    {
        using var path = PolyPath(xy);
        Shape(path, c, shade, outlined);
    }

    /// <summary>
    /// Takes x, y pairs: fewer than two numbers, or an odd count, runs past the end of the array
    /// and throws. The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath PolyPath(params float[] xy)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path.Detach();
    }

    /// <summary>The union of overlapping parts, so one outline goes round the whole shape.</summary>
    public static SKPath Merge(SKPathBuilder parts)
    {
        using SKPath raw = parts.Snapshot();
        // Simplify gives null when it fails; the copy is needed because raw is disposed on return.
        // The caller disposes the result.
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>
    /// Snapshot leaves the builder's contents in place, so a caller can fill a builder and then
    /// stroke or extend it.
    /// </summary>
    public void Shape(SKPathBuilder path, SKColor color, float shade = 0.16f, bool outlined = true)
    {
        using SKPath built = path.Snapshot();
        Shape(built, color, shade, outlined);
    }

    public void Flat(SKPathBuilder path, SKColor color)
    {
        using SKPath built = path.Snapshot();
        Flat(built, color);
    }

    public void Stroke(SKPathBuilder path, SKColor color, float width)
    {
        using SKPath built = path.Snapshot();
        Stroke(built, color, width);
    }

    /// <summary>A soft transparent shadow on the ground under an object.</summary>
    public void GroundShadow(float cx, float cy, float rx)
    {
        // Bypasses Tone and fades by alpha instead: 0.18 at the front, 0 at depth 1.
        fill.Color = Ink.Alpha(outline, 0.18f * (1f - depth));
        canvas.DrawOval(cx, cy, rx, rx * 0.28f, fill);
    }

    /// <summary>
    /// Stored in picture units with y downwards; Record later thins the list out and converts it to
    /// world units.
    /// </summary>
    public void Hide(float x, float y) => hidingPlaces.Add(new Vector2(x, y));

    public void Decor(float x, float y, string kind) => decorSpots.Add(new DecorSpot(new Vector2(x, y), kind));
}
