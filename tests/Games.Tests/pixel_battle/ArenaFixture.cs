/*
 * Builds small battle arenas for tests: Empty creates one, With places units in a chain of calls,
 * and At and Units read the cells back.
 */
using Zekt.Games.PixelBattle;

namespace Zekt.Games.Tests.PixelBattle;

/// <summary>Small hand-placed arenas for the battle rules.</summary>
static class ArenaFixture
{
    public static PixelArena Empty(ArenaVariant variant = null) => new(variant ?? ArenaVariant.Board);

    public static Unit Player(typeOfUnit kind) => UnitProfiles.player(kind);
    public static Unit Enemy(typeOfUnit kind = typeOfUnit.close) => UnitProfiles.enemy(kind);

    /// <summary>
    /// Changes the arena it is given and returns that same one, not a copy.
    /// </summary>
    public static PixelArena With(this PixelArena arena, int x, int y, Unit unit)
    {
        arena.place(x, y, unit);
        return arena;
    }

    public static Unit At(this PixelArena arena, int x, int y) => arena.cell(x, y);

    /// <summary>Every occupied cell, for comparing whole arenas.</summary>
    public static IEnumerable<(int x, int y, typeOfUnit kind, faction side)> Units(this PixelArena arena)
    {
        // Runs row by row and lazily: store the result in a list before a turn changes the arena.
        for (int y = 0; y < PixelArena.sizeArena; y++)
            for (int x = 0; x < PixelArena.sizeArena; x++)
            {
                var u = arena.At(x, y);
                if (!u.isEmpty) yield return (x, y, u.kind, u.side);
            }
    }
}
