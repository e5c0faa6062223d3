using System.Numerics;

namespace Zekt.Games.PixelBattle;

public sealed partial class PixelArena
{
    const int TargetKinds = 6, WordsPerColumn = sizeArena / 64;

    /// <summary>
    /// For each kind of target, one bit per cell, column by column: a reach box is then searched a column
    /// at a time with a few word operations instead of cell by cell. Kept in step with every change of a
    /// cell's side or kind.
    /// </summary>
    readonly ulong[] targetCells = new ulong[TargetKinds * sizeArena * WordsPerColumn];

    /// <summary>
    /// For each kind of target and each band of 64 rows, one bit per column that holds such a target in
    /// that band: most boxes, inside an army, are turned down from these alone.
    /// </summary>
    readonly ulong[] targetColumns = new ulong[TargetKinds * WordsPerColumn * WordsPerColumn];

    static int codeOf(in Unit u) => u.faction * ArenaColours.KindCount + u.type;

    /// <summary>Puts a unit (or the empty value) in a cell; the only way the games write a cell.</summary>
    public void place(int x, int y, in Unit unit) => setAt(at(x, y), unit);

    void setAt(int index, in Unit unit)
    {
        int before = codeOf(allUnits[index]);
        allUnits[index] = unit;
        retarget(index, before, codeOf(unit));
    }

    /// <summary>Changes a unit's side or kind where it stands.</summary>
    void change(int index, faction side, typeOfUnit kind)
    {
        ref Unit u = ref allUnits[index];
        int before = codeOf(u);
        u.faction = (int)side;
        u.type = (int)kind;
        retarget(index, before, codeOf(u));
    }

    void retarget(int index, int before, int after)
    {
        int changed = targetBits[before] ^ targetBits[after];
        if (changed == 0) return;
        int x = index & sizeArenaMinusOne, y = index >> 8, band = y >> 6;
        int word = x * WordsPerColumn + band;
        ulong bit = 1UL << (y & 63), columnBit = 1UL << (x & 63);
        int now = targetBits[after];
        for (; changed != 0; changed &= changed - 1)
        {
            int t = BitOperations.TrailingZeroCount(changed);
            ref ulong w = ref targetCells[t * sizeArena * WordsPerColumn + word];
            w = (now & (1 << t)) != 0 ? w | bit : w & ~bit;
            ref ulong c = ref targetColumns[(t * WordsPerColumn + band) * WordsPerColumn + (x >> 6)];
            c = w != 0 ? c | columnBit : c & ~columnBit;
        }
    }

    /// <summary>Builds the target bits again from the cells, after a map or anything else that wrote many cells at once.</summary>
    public void reindex()
    {
        Array.Clear(targetCells);
        Array.Clear(targetColumns);
        for (int i = 0; i < allUnits.Length; i++) retarget(i, 0, codeOf(allUnits[i]));
    }

    /// <summary>Whether the target bits agree with the cells.</summary>
    internal bool indexAgrees()
    {
        var (cells, columns) = ((ulong[])targetCells.Clone(), (ulong[])targetColumns.Clone());
        reindex();
        return cells.AsSpan().SequenceEqual(targetCells) && columns.AsSpan().SequenceEqual(targetColumns);
    }

    /// <summary>The first cell in columns [max(0, x0), min(256, x1)) and rows [max(0, y0), min(256, y1)), column by column, that matches.</summary>
    bool findInBox(int x0, int x1, int y0, int y1, Targets targets, out int found)
    {
        // Most units have a reach of 1 and stand inside their army: two columns of one word settle them.
        if (x1 - x0 == 2 && y0 >= 0 && y1 <= sizeArena && (y0 >> 6) == ((y1 - 1) >> 6) && x0 >= 0 && x1 <= sizeArena)
        {
            int word = (y0 >> 6), shift = y0 & 63;
            ulong rows = ((1UL << (y1 - y0)) - 1) << shift;
            int column = ((int)targets * sizeArena + x0) * WordsPerColumn + word;
            ulong left = targetCells[column] & rows, right = targetCells[column + WordsPerColumn] & rows;
            if ((left | right) == 0)
            {
                found = -1;
                return false;
            }
            found = left != 0 ? at(x0, word * 64 + BitOperations.TrailingZeroCount(left)) : at(x0 + 1, word * 64 + BitOperations.TrailingZeroCount(right));
            return true;
        }
        x0 = Math.Max(0, x0);
        x1 = Math.Min(sizeArena, x1);
        y0 = Math.Max(0, y0);
        y1 = Math.Min(sizeArena, y1);
        found = -1;
        if (x0 >= x1 || y0 >= y1) return false;
        int t = (int)targets;
        int w0 = y0 >> 6, w1 = (y1 - 1) >> 6;
        ulong lowRows = ulong.MaxValue << (y0 & 63), highRows = ulong.MaxValue >> (63 - ((y1 - 1) & 63));
        for (int cw = x0 >> 6; cw <= (x1 - 1) >> 6; cw++)
        {
            // The columns of this word inside the box that hold a target in one of the box's bands.
            ulong candidates = 0;
            for (int w = w0; w <= w1; w++) candidates |= targetColumns[(t * WordsPerColumn + w) * WordsPerColumn + cw];
            int from = Math.Max(x0 - cw * 64, 0), to = Math.Min(x1 - cw * 64, 64);
            candidates &= (ulong.MaxValue << from) & (to == 64 ? ulong.MaxValue : (1UL << to) - 1);
            while (candidates != 0)
            {
                int i = cw * 64 + BitOperations.TrailingZeroCount(candidates);
                candidates &= candidates - 1;
                int column = (t * sizeArena + i) * WordsPerColumn;
                for (int w = w0; w <= w1; w++)
                {
                    ulong bits = targetCells[column + w];
                    if (w == w0) bits &= lowRows;
                    if (w == w1) bits &= highRows;
                    if (bits == 0) continue;
                    found = at(i, w * 64 + BitOperations.TrailingZeroCount(bits));
                    return true;
                }
            }
        }
        return false;
    }
}
