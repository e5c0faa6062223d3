namespace Zekt.Games.PixelBattle;

/// <summary>The arena and the stock as they were before the last stroke of the edit phase; one buffer, reused.</summary>
public sealed class StrokeUndo
{
    readonly Unit[] cells = new Unit[PixelArena.sizeArena * PixelArena.sizeArena];
    readonly int[] counts = new int[12];
    readonly bool[] heroes = new bool[6];
    bool held;

    public bool canUndo => held;

    public void remember(ManagePLOQ game)
    {
        var a = game.arena;
        Array.Copy(a.allUnits, cells, cells.Length);
        a.isHero.CopyTo(heroes, 0);
        int i = 0;
        foreach (var kind in soldierKinds)
        {
            counts[i++] = a.availableOf(kind);
            counts[i++] = a.currentOf(kind);
        }
        held = true;
    }

    /// <summary>Puts the remembered arena and stock back; false when there is nothing to undo.</summary>
    public bool restore(ManagePLOQ game)
    {
        if (!held) return false;
        var a = game.arena;
        Array.Copy(cells, a.allUnits, cells.Length);
        a.reindex();
        heroes.CopyTo(a.isHero, 0);
        int i = 0;
        foreach (var kind in soldierKinds)
        {
            a.availableOf(kind) = counts[i++];
            a.currentOf(kind) = counts[i++];
        }
        held = false;
        return true;
    }

    public void forget() => held = false;

    static readonly typeOfUnit[] soldierKinds =
        { typeOfUnit.close, typeOfUnit.ranged, typeOfUnit.monk, typeOfUnit.spy, typeOfUnit.bomb, typeOfUnit.machine };
}
