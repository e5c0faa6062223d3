using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using static Zekt.Games.Content.Art.BackgroundRows;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The row automaton: every image row is one generation of 1024 cells, each cell built from the count w of
/// the cell to its left in the same generation and the three below it. Cells are bits, 64 to a word; a
/// generation is worked out a word at a time with the left-to-right dependence solved as a prefix over the
/// bits, so no cell takes a branch. All generations are kept, so the plasma they darken can read them from any row.
/// </summary>
internal sealed class RowAutomaton : IDisposable
{
    public const int Words = Size / 64;

    /// <summary>Lines a pixel pass needs for a row's counts: left cell, and below-left, below, below-right.</summary>
    public const int CountLines = 4;

    // Each line is a zero word then its 16 words, so the words beside a line's first and last are zeros
    // (the dead cells off the edges) and the shifted neighbours load without a test. One more zero ends it.
    const int Stride = Words + 1, Lines = Size + 1;

    readonly ulong[] lines = ArrayPool<ulong>.Shared.Rent(Lines * Stride + 1);
    readonly RuleMasks rule, leftColumn;

    RowAutomaton(Rules rule, Rules leftColumn)
    {
        this.rule = new RuleMasks(rule);
        this.leftColumn = new RuleMasks(leftColumn);
        for (int line = 0; line <= Lines; line++) lines[line * Stride] = 0;
    }

    public void Dispose() => ArrayPool<ulong>.Shared.Return(lines);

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
    }

    /// <summary>
    /// Sets up a rule and its first line (drawn from the shared source when random); column 0, which has no left
    /// cell, takes the rule's value for its count of two cells. <see cref="Build"/> makes the rows.
    /// </summary>
    public static RowAutomaton Start(Rules rule, bool firstLineRandom) =>
        Start(rule, new Rules(rule.valueForZeroNeighbour, rule.valueForOneNeighbour, rule.valueForTwoNeighbour, 0, 0), firstLineRandom);

    /// <summary>Sets up a rule with a rule of its own for column 0 (counts 0..2 only).</summary>
    public static RowAutomaton Start(Rules rule, Rules leftColumn, bool firstLineRandom)
    {
        var automaton = new RowAutomaton(rule, leftColumn);
        Span<ulong> start = automaton.lines.AsSpan(1, Words);
        start.Clear();
        if (firstLineRandom)
            for (int x = 0; x < Size; x++)
                if (Random.value > 0.5f) start[x >> 6] |= 1UL << (x & 63);
        return automaton;
    }

    /// <summary>Builds the rows in order.</summary>
    public void Build()
    {
        for (int line = 1; line < Lines; line++) Step(line);
    }

    /// <summary>
    /// Builds the rows and paints each one while it is still in this core's cache: black where a cell lives,
    /// white elsewhere; with a second rule looked up at the same counts, grey 0.4 where only the second gives a
    /// live cell and grey 0.8 where both do. On this thread alone: the pass is bound by writing the pixels, and
    /// several cores writing them together were slower, not faster.
    /// </summary>
    public void BuildAndPaint(Texture2D texture, Rules? second = null)
    {
        CheckSize(texture);
        ref Vector256<uint> pixels = ref Unsafe.As<Color32, Vector256<uint>>(ref MemoryMarshal.GetArrayDataReference(texture.pixelBuffer));
        if (second is Rules rule) BuildAndPaintBlended(ref pixels, new RuleMasks(rule));
        else BuildAndPaintBlackWhite(ref pixels);
    }

    void BuildAndPaintBlackWhite(ref Vector256<uint> pixels)
    {
        ref Vector256<uint> colours = ref MemoryMarshal.GetArrayDataReference(blackWhite);
        for (int y = 0; y < Size; y++)
        {
            Step(y + 1);
            ReadOnlySpan<ulong> row = Line(y);
            ref Vector256<uint> target = ref Unsafe.Add(ref pixels, y * (Size / Lanes));
            for (int word = 0; word < Words; word++)
            {
                ulong cells = row[word];
                ref Vector256<uint> eight = ref Unsafe.Add(ref target, word * (64 / Lanes));
                for (int part = 0; part < 64 / Lanes; part++) Unsafe.Add(ref eight, part) = Unsafe.Add(ref colours, (int)(cells >> (part * Lanes)) & 0xFF);
            }
        }
    }

    void BuildAndPaintBlended(ref Vector256<uint> pixels, in RuleMasks second)
    {
        ref Vector256<uint> lanes = ref MemoryMarshal.GetArrayDataReference(laneMasks);
        ref Vector256<uint> overLive = ref MemoryMarshal.GetArrayDataReference(blackOrGrey80);
        ref Vector256<uint> overDead = ref MemoryMarshal.GetArrayDataReference(whiteOrGrey40);
        Span<ulong> secondLine = stackalloc ulong[Words];
        for (int y = 0; y < Size; y++)
        {
            Step(y + 1);
            SecondRule(y, second, secondLine);
            ReadOnlySpan<ulong> row = Line(y);
            ref Vector256<uint> target = ref Unsafe.Add(ref pixels, y * (Size / Lanes));
            for (int word = 0; word < Words; word++)
            {
                ulong cells = row[word], secondCells = secondLine[word];
                ref Vector256<uint> eight = ref Unsafe.Add(ref target, word * (64 / Lanes));
                for (int part = 0; part < 64 / Lanes; part++)
                {
                    int secondByte = (int)(secondCells >> (part * Lanes)) & 0xFF;
                    Unsafe.Add(ref eight, part) = Vector256.ConditionalSelect(Unsafe.Add(ref lanes, (int)(cells >> (part * Lanes)) & 0xFF),
                        Unsafe.Add(ref overLive, secondByte), Unsafe.Add(ref overDead, secondByte));
                }
            }
        }
    }

    /// <summary>What a second rule gives at the counts of image row y.</summary>
    void SecondRule(int y, in RuleMasks second, Span<ulong> into)
    {
        ref ulong words = ref MemoryMarshal.GetArrayDataReference(lines);
        for (int v = 0; v < Words / 4; v++)
        {
            CountBelow(ref words, y * Stride + 1 + 4 * v, out Vector256<ulong> c0, out Vector256<ulong> c1, out Vector256<ulong> c2, out Vector256<ulong> c3);
            int first = (y + 1) * Stride + 1 + 4 * v;
            Vector256<ulong> left = Vector256.ShiftLeft(Vector256.LoadUnsafe(ref words, (nuint)first), 1) | Vector256.ShiftRightLogical(Vector256.LoadUnsafe(ref words, (nuint)(first - 1)), 63);
            Apply(second, c0, c1, c2, c3, left).CopyTo(into.Slice(4 * v, 4));
        }
    }

    /// <summary>One-hot counts of the three cells below four words of a line (x - 1, x, x + 1), from the first word's index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void CountBelow(ref ulong words, int first, out Vector256<ulong> c0, out Vector256<ulong> c1, out Vector256<ulong> c2, out Vector256<ulong> c3)
    {
        Vector256<ulong> c = Vector256.LoadUnsafe(ref words, (nuint)first);
        Vector256<ulong> l = Vector256.ShiftLeft(c, 1) | Vector256.ShiftRightLogical(Vector256.LoadUnsafe(ref words, (nuint)(first - 1)), 63);
        Vector256<ulong> r = Vector256.ShiftRightLogical(c, 1) | Vector256.ShiftLeft(Vector256.LoadUnsafe(ref words, (nuint)(first + 1)), 63);
        Vector256<ulong> ones = l ^ c ^ r, twos = l & c | r & (l ^ c);
        c0 = ~(ones | twos);
        c1 = ones & ~twos;
        c2 = twos & ~ones;
        c3 = ones & twos;
    }

    static readonly Vector256<ulong> laneWordBits = Vector256.Create(1UL, 2, 4, 8);

    /// <summary>
    /// Builds a line from the one below. Each cell is a function of its left cell, a ^ (d &amp; left); composing
    /// those along a word (a prefix in six doubling steps) gives every cell from the word's carry-in, and the
    /// carries along the 16 words are the same prefix over their top bits. Four words at a time.
    /// </summary>
    void Step(int line)
    {
        ref ulong words = ref MemoryMarshal.GetArrayDataReference(lines);
        int below = (line - 1) * Stride, next = line * Stride + 1;
        Span<Vector256<ulong>> a = stackalloc Vector256<ulong>[Words / 4], d = stackalloc Vector256<ulong>[Words / 4];
        uint tops = 0, through = 0;
        for (int v = 0; v < Words / 4; v++)
        {
            CountBelow(ref words, below + 1 + 4 * v, out Vector256<ulong> c0, out Vector256<ulong> c1, out Vector256<ulong> c2, out Vector256<ulong> c3);
            Vector256<ulong> av = Apply(rule, c0, c1, c2, c3, Vector256<ulong>.Zero);
            Vector256<ulong> dv = av ^ Apply(rule, c0, c1, c2, c3, Vector256<ulong>.AllBitsSet);
            if (v == 0)
            {
                Vector256<ulong> cell0 = Vector256.Create(1UL, 0, 0, 0);
                av = av & ~cell0 | Apply(leftColumn, c0, c1, c2, c3, Vector256<ulong>.Zero) & cell0;
                dv &= ~cell0;
            }
            Prefix(ref av, ref dv);
            a[v] = av;
            d[v] = dv;
            tops |= Vector256.ExtractMostSignificantBits(av) << (4 * v);
            through |= Vector256.ExtractMostSignificantBits(dv) << (4 * v);
        }
        // The carry out of each word, with none into the first: the same prefix over 16 bits.
        tops ^= through & tops << 1; through &= through << 1 | 1;
        tops ^= through & tops << 2; through &= through << 2 | 3;
        tops ^= through & tops << 4; through &= through << 4 | 0xF;
        tops ^= through & tops << 8;
        uint carries = tops << 1;
        for (int v = 0; v < Words / 4; v++)
        {
            Vector256<ulong> carry = Vector256.Equals(Vector256.Create((ulong)(carries >> (4 * v) & 0xF)) & laneWordBits, laneWordBits);
            (a[v] ^ d[v] & carry).StoreUnsafe(ref words, (nuint)(next + 4 * v));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ulong> Apply(in RuleMasks rule, Vector256<ulong> c0, Vector256<ulong> c1, Vector256<ulong> c2, Vector256<ulong> c3, Vector256<ulong> left) =>
        (c0 & Vector256.Create(rule.zero) | c1 & Vector256.Create(rule.one) | c2 & Vector256.Create(rule.two) | c3 & Vector256.Create(rule.three)) & ~left
        | (c0 & Vector256.Create(rule.one) | c1 & Vector256.Create(rule.two) | c2 & Vector256.Create(rule.three) | c3 & Vector256.Create(rule.four)) & left;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Prefix(ref Vector256<ulong> a, ref Vector256<ulong> d)
    {
        a ^= d & Vector256.ShiftLeft(a, 1); d &= Vector256.ShiftLeft(d, 1) | Vector256.Create(1UL);
        a ^= d & Vector256.ShiftLeft(a, 2); d &= Vector256.ShiftLeft(d, 2) | Vector256.Create(3UL);
        a ^= d & Vector256.ShiftLeft(a, 4); d &= Vector256.ShiftLeft(d, 4) | Vector256.Create(0xFUL);
        a ^= d & Vector256.ShiftLeft(a, 8); d &= Vector256.ShiftLeft(d, 8) | Vector256.Create(0xFFUL);
        a ^= d & Vector256.ShiftLeft(a, 16); d &= Vector256.ShiftLeft(d, 16) | Vector256.Create(0xFFFFUL);
        a ^= d & Vector256.ShiftLeft(a, 32); d &= Vector256.ShiftLeft(d, 32) | Vector256.Create(0xFFFFFFFFUL);
    }

    /// <summary>The cells of image row y.</summary>
    public ReadOnlySpan<ulong> Line(int y) => lines.AsSpan((y + 1) * Stride + 1, Words);

    /// <summary>The lines that give row y's counts w, for <see cref="Counts"/>.</summary>
    public void CountLinesOf(int y, Span<ulong> into)
    {
        for (int word = 0; word < Words; word++)
        {
            int at = y * Stride + 1 + word;
            int above = at + Stride;
            into[word] = lines[above] << 1 | lines[above - 1] >> 63;
            into[Words + word] = lines[at] << 1 | lines[at - 1] >> 63;
            into[2 * Words + word] = lines[at];
            into[3 * Words + word] = lines[at] >> 1 | lines[at + 1] << 63;
        }
    }

    /// <summary>The cells of columns x..x+7 (x a multiple of 8) as a byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Byte(ReadOnlySpan<ulong> line, int x) => (int)(line[x >> 6] >> (x & 63)) & 0xFF;

    static readonly Vector256<uint> black = Vector256.Create(0xFF000000u), white = Vector256.Create(0xFFFFFFFFu);
    static readonly Vector256<uint> grey40 = Vector256.Create(0xFF666666u), grey80 = Vector256.Create(0xFFCCCCCCu);

    /// <summary>For each byte of cells, all ones in the lanes of the live ones.</summary>
    static readonly Vector256<uint>[] laneMasks = Enumerable.Range(0, 256)
        .Select(bits => Vector256.Create(Enumerable.Range(0, Lanes).Select(lane => (bits >> lane & 1) == 1 ? uint.MaxValue : 0).ToArray())).ToArray();

    /// <summary>For each byte of cells, the eight pixels: black where a cell lives.</summary>
    static readonly Vector256<uint>[] blackWhite = laneMasks.Select(m => Vector256.ConditionalSelect(m, black, white)).ToArray();

    /// <summary>For each byte of a second rule's cells, the pixels over a live first cell and over a dead one.</summary>
    static readonly Vector256<uint>[] blackOrGrey80 = laneMasks.Select(m => Vector256.ConditionalSelect(m, grey80, black)).ToArray(),
        whiteOrGrey40 = laneMasks.Select(m => Vector256.ConditionalSelect(m, grey40, white)).ToArray();

    /// <summary>All ones in the lanes of columns x..x+7 whose cell lives.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Set(ReadOnlySpan<ulong> line, int x) => laneMasks[Byte(line, x)].AsInt32();

    /// <summary>The counts w of columns x..x+7 from a row's count lines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Counts(ReadOnlySpan<ulong> countLines, int x) => -(
        Set(countLines[..Words], x) + Set(countLines.Slice(Words, Words), x) +
        Set(countLines.Slice(2 * Words, Words), x) + Set(countLines.Slice(3 * Words, Words), x));
}
