namespace Zekt.Games.PixelBattle;

public sealed partial class PixelArena
{
    /// <summary>Who a unit may hit (or, for a bomb, what sets it off, and for a monk, whom it converts).</summary>
    public enum Targets
    {
        /// <summary>Player soldiers hit the enemy (walls and bombs included), monsters and nature other than trees.</summary>
        OfPlayer,
        /// <summary>Enemy soldiers hit the player's units, monsters and nature other than trees.</summary>
        OfEnemy,
        /// <summary>Monsters and aggressive animals hit both armies.</summary>
        OfMonster,
        /// <summary>Animals hit the enemy only.</summary>
        OfAnimal,
        /// <summary>Any soldier of either army but bombs and walls, any monster, nature other than trees.</summary>
        BombTrigger,
        /// <summary>Enemy units other than walls.</summary>
        Convertible,
    }

    public static bool matches(Targets targets, in Unit u)
    {
        var side = u.side;
        var kind = u.kind;
        bool wildlife = side == faction.monster || (side == faction.nature && kind != typeOfUnit.tree);
        return targets switch
        {
            Targets.OfPlayer => side == faction.enemy || wildlife,
            Targets.OfEnemy => side == faction.player || wildlife,
            Targets.OfMonster => side == faction.player || side == faction.enemy,
            Targets.OfAnimal => side == faction.enemy,
            Targets.BombTrigger => ((side == faction.player || side == faction.enemy) && kind != typeOfUnit.bomb && kind != typeOfUnit.wall) || wildlife,
            _ => side == faction.enemy && kind != typeOfUnit.wall,
        };
    }

    /// <summary>For every side × kind, one bit per <see cref="Targets"/> it matches; empty cells match nothing.</summary>
    static readonly byte[] targetBits = buildTargetBits();

    static byte[] buildTargetBits()
    {
        var bits = new byte[ArenaColours.FactionCount * ArenaColours.KindCount];
        for (int f = 0; f < ArenaColours.FactionCount; f++)
            for (int k = 1; k < ArenaColours.KindCount; k++)
                foreach (Targets t in Enum.GetValues<Targets>())
                    if (matches(t, new Unit { faction = f, type = k })) bits[f * ArenaColours.KindCount + k] |= (byte)(1 << (int)t);
        return bits;
    }

    /// <summary>Enemy, monster or nature other than trees: what the heroes' blasts and the bomb hurt besides the player.</summary>
    static bool isHostileToPlayer(in Unit u) => matches(Targets.OfPlayer, u);

    /// <summary>The first match in the reach box of half-width r: columns x − r … x + r − 1, rows y − r … y + r − 1.</summary>
    public bool findInReach(int x, int y, int r, Targets targets, out int found) => findInBox(x - r, x + r, y - r, y + r, targets, out found);

    /// <summary>
    /// The bomb's blast: every unit of either army, monster or nature other than trees in the columns
    /// x − strength … x + reach − 1 and rows likewise loses 200 health. The bounds stop at 255, so the last
    /// row and column are never hit.
    /// </summary>
    public void explodeArea(int x, int y)
    {
        int bomb = at(x, y);
        int strength = allUnits[bomb].strength, reach = allUnits[bomb].fightRange;
        int x0 = Math.Max(0, x - strength), x1 = Math.Min(sizeArenaMinusOne, x + reach);
        int y0 = Math.Max(0, y - strength), y1 = Math.Min(sizeArenaMinusOne, y + reach);
        for (int i = x0; i < x1; i++)
            for (int j = y0; j < y1; j++)
            {
                int index = at(i, j);
                ref Unit u = ref allUnits[index];
                if (u.type == (int)typeOfUnit.typeEmpty) continue;
                if (u.side != faction.player && !isHostileToPlayer(u)) continue;
                u.health -= 200;
                // The bomb usually dies in its own blast; once gone, nothing of it is left to spend.
                if (allUnits[bomb].type == (int)typeOfUnit.bomb) allUnits[bomb].stamina--;
                if (u.health < 0) kill(index);
            }
    }
}
