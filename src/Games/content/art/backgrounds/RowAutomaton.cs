using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using static Zekt.Games.Content.Art.BackgroundRows;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The row automaton: every image row is one generation of 1024 cells, each cell built from the count w of
/// the cell to its left in the same generation and the three below it. Cells are bits, 64 to a word; a
/// generation is worked out a word at a time with the left-to-right dependence solved as a prefix over the
/// bits, so no cell takes a branch. All generations are kept so the pixel passes can run in parallel.
/// </summary>
internal sealed class RowAutomaton
{
    public const int Words = Size / 64;

    /// <summary>Lines a pixel pass needs for a row's counts: left cell, and below-left, below, below-right.</summary>
    public const int CountLines = 4;

    readonly ulong[] lines = GC.AllocateUninitializedArray<ulong>((Size + 1) * Words);

    /// <summary>All ones where the rule gives a live cell, per count.</summary>
    internal readonly struct RuleMasks
    {
        public readonly ulong zero, one, two, three, four;

        public RuleMasks(Rules rule)
        {
            if (!rule.IsBinary) throw new ArgumentException($"The row automaton takes rules of 0 and 1 only, not {rule.Text}.");
            zero = Mask(rule.valueForZeroNeighbour);
            one = Mask(rule.valueForOneNeighbour);
            two = Mask(rule.valueForTwoNeighbour);
            three = Mask(rule.valueForThreeNeighbour);
            four = Mask(rule.valueForFourNeighbour);
        }

        static ulong Mask(int value) => 0UL - (ulong)value;

        /// <summary>The new states where the cells below count c0..c3 (one-hot) and the left cells are left.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong Apply(ulong c0, ulong c1, ulong c2, ulong c3, ulong left) =>
            (c0 & zero | c1 & one | c2 & two | c3 & three) & ~left | (c0 & one | c1 & two | c2 & three | c3 & four) & left;
    }

    /// <summary>Runs a rule; column 0, which has no left cell, takes the rule's value for its count of two cells.</summary>
    public static RowAutomaton Run(Rules rule, bool firstLineRandom) =>
        Run(rule, new Rules(rule.valueForZeroNeighbour, rule.valueForOneNeighbour, rule.valueForTwoNeighbour, 0, 0), firstLineRandom);

    /// <summary>Runs a rule with a rule of its own for column 0 (counts 0..2 only).</summary>
    public static RowAutomaton Run(Rules rule, Rules leftColumn, bool firstLineRandom)
    {
        var automaton = new RowAutomaton();
        Span<ulong> start = automaton.lines.AsSpan(0, Words);
        start.Clear();
        if (firstLineRandom)
            for (int x = 0; x < Size; x++)
                if (Random.value > 0.5f) start[x >> 6] |= 1UL << (x & 63);
        var masks = new RuleMasks(rule);
        var left = new RuleMasks(leftColumn);
        for (int y = 0; y < Size; y++)
            Step(automaton.lines.AsSpan(y * Words, Words), automaton.lines.AsSpan((y + 1) * Words, Words), masks, left);
        return automaton;
    }

    /// <summary>The cells of image row y.</summary>
    public ReadOnlySpan<ulong> Line(int y) => lines.AsSpan((y + 1) * Words, Words);

    /// <summary>One-hot counts of the three cells below (x - 1, x, x + 1), with the cells off the edges dead.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void CountBelow(ReadOnlySpan<ulong> below, int word, out ulong c0, out ulong c1, out ulong c2, out ulong c3)
    {
        ulong c = below[word];
        ulong l = c << 1 | (word > 0 ? below[word - 1] >> 63 : 0);
        ulong r = c >> 1 | (word < Words - 1 ? below[word + 1] << 63 : 0);
        ulong ones = l ^ c ^ r, twos = l & c | r & (l ^ c);
        c0 = ~(ones | twos);
        c1 = ones & ~twos;
        c2 = twos & ~ones;
        c3 = ones & twos;
    }

    static void Step(ReadOnlySpan<ulong> below, Span<ulong> next, in RuleMasks rule, in RuleMasks leftColumn)
    {
        ulong carry = 0;
        for (int word = 0; word < Words; word++)
        {
            CountBelow(below, word, out ulong c0, out ulong c1, out ulong c2, out ulong c3);
            // Each cell is a function of its left cell: a ^ (d & left). Composing those along the word
            // (a prefix in six doubling steps) gives every cell from the word's carry-in alone.
            ulong a = rule.Apply(c0, c1, c2, c3, 0);
            ulong d = a ^ rule.Apply(c0, c1, c2, c3, ~0UL);
            if (word == 0)
            {
                a = a & ~1UL | leftColumn.Apply(c0, c1, c2, c3, 0) & 1UL;
                d &= ~1UL;
            }
            a ^= d & a << 1; d &= d << 1 | 1UL;
            a ^= d & a << 2; d &= d << 2 | 3UL;
            a ^= d & a << 4; d &= d << 4 | 0xFUL;
            a ^= d & a << 8; d &= d << 8 | 0xFFUL;
            a ^= d & a << 16; d &= d << 16 | 0xFFFFUL;
            a ^= d & a << 32; d &= d << 32 | 0xFFFFFFFFUL;
            ulong s = a ^ d & 0UL - carry;
            next[word] = s;
            carry = s >> 63;
        }
    }

    /// <summary>The lines that give row y's counts w, for <see cref="Counts"/>.</summary>
    public void CountLinesOf(int y, Span<ulong> into)
    {
        ReadOnlySpan<ulong> row = Line(y), below = lines.AsSpan(y * Words, Words);
        for (int word = 0; word < Words; word++)
        {
            ulong carryRow = word > 0 ? row[word - 1] >> 63 : 0, carryBelow = word > 0 ? below[word - 1] >> 63 : 0;
            into[word] = row[word] << 1 | carryRow;
            into[Words + word] = below[word] << 1 | carryBelow;
            into[2 * Words + word] = below[word];
            into[3 * Words + word] = below[word] >> 1 | (word < Words - 1 ? below[word + 1] << 63 : 0);
        }
    }

    static readonly Vector256<int> laneBits = Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128);

    /// <summary>All ones in the lanes of columns x..x+7 whose bit is set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Set(ReadOnlySpan<ulong> line, int x) =>
        Vector256.Equals(Vector256.Create((int)(line[x >> 6] >> (x & 63)) & 0xFF) & laneBits, laneBits);

    /// <summary>The counts w of columns x..x+7 from a row's count lines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Counts(ReadOnlySpan<ulong> countLines, int x) => -(
        Set(countLines[..Words], x) + Set(countLines.Slice(Words, Words), x) +
        Set(countLines.Slice(2 * Words, Words), x) + Set(countLines.Slice(3 * Words, Words), x));

    static readonly Vector256<uint> palette = Vector256.Create(0xFFFFFFFFu, 0xFF000000u, 0xFF666666u, 0xFFCCCCCCu, 0, 0, 0, 0);

    /// <summary>
    /// Black where a cell lives and white elsewhere; with a second rule looked up at the same counts, grey 0.4
    /// where only the second gives a live cell and grey 0.8 where both do.
    /// </summary>
    public void Paint(Texture2D texture, Rules? second = null)
    {
        CheckSize(texture);
        Color32[] pixels = texture.pixelBuffer;
        RuleMasks masks = second is Rules rule ? new RuleMasks(rule) : default;
        bool blended = second != null;
        ForRowBlocks((y0, y1) =>
        {
            Span<uint> words = PixelWords(pixels);
            Span<ulong> secondLine = stackalloc ulong[Words];
            for (int y = y0; y < y1; y++)
            {
                ReadOnlySpan<ulong> row = Line(y), below = lines.AsSpan(y * Words, Words);
                for (int word = 0; word < Words && blended; word++)
                {
                    CountBelow(below, word, out ulong c0, out ulong c1, out ulong c2, out ulong c3);
                    secondLine[word] = masks.Apply(c0, c1, c2, c3, row[word] << 1 | (word > 0 ? row[word - 1] >> 63 : 0));
                }
                for (int x = 0; x < Size; x += Lanes)
                {
                    Vector256<int> code = Set(row, x) & Vector256<int>.One;
                    if (blended) code |= Set(secondLine, x) & Vector256.Create(2);
                    Vector256<uint> colours = Avx2.IsSupported ? Avx2.PermuteVar8x32(palette, code.AsUInt32()) : Vector256.Shuffle(palette, code.AsUInt32());
                    Store(colours, words, y * Size + x);
                }
            }
        });
    }
}
