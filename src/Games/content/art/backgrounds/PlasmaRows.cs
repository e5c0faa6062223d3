using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static Zekt.Games.Content.Art.BackgroundRows;

namespace Zekt.Games.Content.Art;

/// <summary>How a plasma picks the tone step's mode value m for each pixel.</summary>
internal readonly record struct ToneMode(float m, bool redrawnPerPixel, bool alwaysToned)
{
    /// <summary>m for the whole picture, or drawn anew per pixel when the threshold t is above one half.</summary>
    public static ToneMode Drawn(float t, float m) => new(m, t > 0.5f, false);

    /// <summary>Never the colours unchanged: m up to 1 takes the case for 0.5 &lt; m ≤ 1.</summary>
    public static ToneMode BlackGreyWhite(float m) => new(m, false, true);

    public bool leavesColours => !redrawnPerPixel && !alwaysToned && m <= 0.5f;
}

/// <summary>
/// The plasma pass: one or two colour fields, their channel-wise maximum, the tone step and, when an automaton
/// runs along, its darkening; rows in parallel, eight pixels at a time.
/// </summary>
internal static class PlasmaRows
{
    public static void Paint(Texture2D texture, ColourField first, ColourField? second, ToneMode tone, PixelDraws draws, RowAutomaton? darkening = null)
    {
        Color32[] pixels = texture.pixelBuffer;
        CheckSize(texture);
        ForRowBlocks((y0, y1) => PaintRows(pixels, y0, y1, first, second, tone, draws, darkening));
    }

    static void PaintRows(Color32[] pixels, int y0, int y1, ColourField first, ColourField? second, ToneMode tone, PixelDraws draws, RowAutomaton? darkening)
    {
        Span<uint> words = PixelWords(pixels);
        Span<float> channels = stackalloc float[6 * Size];
        Span<float> r1 = channels[..Size], g1 = channels.Slice(Size, Size), b1 = channels.Slice(2 * Size, Size);
        Span<float> r2 = channels.Slice(3 * Size, Size), g2 = channels.Slice(4 * Size, Size), b2 = channels.Slice(5 * Size, Size);
        Span<ulong> counts = stackalloc ulong[RowAutomaton.CountLines * RowAutomaton.Words];
        Vector256<float> fixedMode = Vector256.Create(tone.alwaysToned ? MathF.Max(tone.m, 1f) : tone.m);
        for (int y = y0; y < y1; y++)
        {
            first.Row(y, draws, r1, g1, b1);
            if (second != null) second.Row(y, draws, r2, g2, b2);
            darkening?.CountLinesOf(y, counts);
            for (int x = 0; x < Size; x += Lanes)
            {
                Vector256<float> r = Load(r1, x), g = Load(g1, x), b = Load(b1, x);
                if (second != null)
                {
                    r = Vector256.Max(r, Load(r2, x));
                    g = Vector256.Max(g, Load(g2, x));
                    b = Vector256.Max(b, Load(b2, x));
                }
                if (tone.redrawnPerPixel) Tone(Vector256.Create(2f) * draws.AtLanes(y * Size + x, PixelDraws.ToneMode), ref r, ref g, ref b);
                else if (!tone.leavesColours) Tone(fixedMode, ref r, ref g, ref b);
                if (darkening != null)
                {
                    Vector256<float> f = Darkening(RowAutomaton.Counts(counts, x));
                    r -= f * r;
                    g -= f * g;
                    b -= f * b;
                }
                Store(Pack(r, g, b), words, y * Size + x);
            }
        }
    }

    static readonly Vector256<float> one = Vector256<float>.One, half = Vector256.Create(0.5f);

    /// <summary>
    /// The tone step per lane: m ≤ 0.5 keeps the colour; otherwise black if R &gt; G, else grey B if G &gt; B,
    /// else grey G, except that for m &gt; 1 equal channels give white.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Tone(Vector256<float> m, ref Vector256<float> r, ref Vector256<float> g, ref Vector256<float> b)
    {
        Vector256<float> gOverB = Vector256.GreaterThan(g, b);
        Vector256<float> white = Vector256.GreaterThan(m, one) & ~(gOverB | Vector256.GreaterThan(b, r));
        Vector256<float> toned = Vector256.ConditionalSelect(Vector256.GreaterThan(r, g), Vector256<float>.Zero,
            Vector256.ConditionalSelect(white, one, Vector256.ConditionalSelect(gOverB, b, g)));
        Vector256<float> keep = Vector256.LessThanOrEqual(m, half);
        r = Vector256.ConditionalSelect(keep, r, toned);
        g = Vector256.ConditionalSelect(keep, g, toned);
        b = Vector256.ConditionalSelect(keep, b, toned);
    }

    static readonly Vector256<float> darkeningByCount = Vector256.Create(0.2f, 0.6f, 0.4f, 0.4f, 0.2f, 0f, 0f, 0f);

    /// <summary>The share of each channel a neighbour count takes away (0..4; a count is never more).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<float> Darkening(Vector256<int> count) => Avx2.IsSupported
        ? Avx2.PermuteVar8x32(darkeningByCount, count)
        : Vector256.Shuffle(darkeningByCount, count);
}
