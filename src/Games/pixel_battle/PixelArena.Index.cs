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
        int x = index & sizeArenaMinusOne, y = index >> 8;
        int word = x * WordsPerColumn + (y >> 6);
        ulong bit = 1UL << (y & 63);
        int now = targetBits[after];
        for (int t = 0; t < TargetKinds; t++)
        {
            if ((changed & (1 << t)) == 0) continue;
            ref ulong w = ref targetCells[t * sizeArena * WordsPerColumn + word];
            w = (now & (1 << t)) != 0 ? w | bit : w & ~bit;
        }
    }

    /// <summary>Builds the target bits again from the cells, after a map or anything else that wrote many cells at once.</summary>
    public void reindex()
    {
        Array.Clear(targetCells);
        for (int i = 0; i < allUnits.Length; i++) retarget(i, 0, codeOf(allUnits[i]));
    }

    /// <summary>Whether the target bits agree with the cells.</summary>
    internal bool indexAgrees()
    {
        var kept = (ulong[])targetCells.Clone();
        reindex();
        return kept.AsSpan().SequenceEqual(targetCells);
    }

    /// <summary>The first cell in columns [max(0, x0), min(256, x1)) and rows [max(0, y0), min(256, y1)), column by column, that matches.</summary>
    bool findInBox(int x0, int x1, int y0, int y1, Targets targets, out int found)
    {
        x0 = Math.Max(0, x0);
        x1 = Math.Min(sizeArena, x1);
        y0 = Math.Max(0, y0);
        y1 = Math.Min(sizeArena, y1);
        found = -1;
        if (x0 >= x1 || y0 >= y1) return false;
        int first = (int)targets * sizeArena * WordsPerColumn;
        int w0 = y0 >> 6, w1 = (y1 - 1) >> 6;
        for (int i = x0; i < x1; i++)
        {
            int column = first + i * WordsPerColumn;
            for (int w = w0; w <= w1; w++)
            {
                ulong bits = targetCells[column + w];
                if (bits == 0) continue;
                int lo = w == w0 ? y0 & 63 : 0, hi = w == w1 ? ((y1 - 1) & 63) + 1 : 64;
                bits &= (hi == 64 ? ulong.MaxValue : (1UL << hi) - 1) & (ulong.MaxValue << lo);
                if (bits == 0) continue;
                found = at(i, w * 64 + BitOperations.TrailingZeroCount(bits));
                return true;
            }
        }
        return false;
    }
}
