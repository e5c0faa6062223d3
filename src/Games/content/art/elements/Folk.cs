/*
 * Draws simple walking figures and fills an area with them. Crowd picks place, skin and height at
 * once but only queues a Walker call on the stage, so nothing appears until the stage is drawn,
 * sorted by y. Each figure therefore gets its own forked random stream, which keeps its clothes
 * and stride independent of drawing order.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Simple faceless passers-by that make a place feel busy without looking like the characters to find.</summary>
public static class Folk
{
    public static void Walker(Painter p, ArtRandom r, float x, float baseY, float h, SKColor[] clothes, SKColor skin)
    {
        SKColor top = Ink.Vary(r, r.Pick(clothes), 0.05f), legs = Ink.Darker(Ink.Vary(r, r.Pick(clothes), 0.05f), 0.3f);
        p.GroundShadow(x, baseY, h * 0.18f);
        float step = r.Range(-0.06f, 0.06f) * h;
        // The feet move by step in opposite directions, and the body drawn next covers the hips at
        // 0.4h, as it reaches down to 0.35h.
        p.Line(x - h * 0.05f, baseY - h * 0.4f, x - h * 0.05f - step, baseY - h * 0.02f, legs, h * 0.09f);
        p.Line(x + h * 0.05f, baseY - h * 0.4f, x + h * 0.05f + step, baseY - h * 0.02f, legs, h * 0.09f);
        p.RoundRect(x - h * 0.13f, baseY - h * 0.75f, h * 0.26f, h * 0.4f, h * 0.08f, top, 0.15f);
        p.Circle(x, baseY - h * 0.86f, h * 0.12f, skin, 0.1f);
        if (r.Chance(0.4f)) p.Ellipse(x, baseY - h * 0.95f, h * 0.14f, h * 0.06f, Ink.Vary(r, r.Pick(clothes), 0.05f), 0.1f);
        p.Hide(x, baseY - h * 0.5f);
    }

    public static void Crowd(Painter p, ArtRandom r, Stage stage, float x0, float x1, float y0, float y1, int count, float h, SKColor[] clothes, Func<float, float, bool>? allowed = null)
    {
        SKColor[] skins = { Ink.Hex(0xf2c9a0), Ink.Hex(0xd9a066), Ink.Hex(0x9c6b43), Ink.Hex(0x6b4530) };
        for (int i = 0; i < count; i++)
        {
            float x = r.Range(x0, x1), y = r.Range(y0, y1);
            ArtRandom own = r.Fork();
            // A refused place is not retried, so count is an upper limit. The fork has already
            // been taken by then, but skin and height are not drawn.
            if (allowed != null && !allowed(x, y)) continue;
            SKColor skin = r.Pick(skins);
            float hh = h * r.Range(0.85f, 1.1f);
            stage.Add(y, () => Walker(p, own, x, y, hh, clothes, skin));
        }
    }
}
