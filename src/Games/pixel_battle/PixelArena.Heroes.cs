namespace Zekt.Games.PixelBattle;

public sealed partial class PixelArena
{
    /// <summary>
    /// A hero's turn: its special attack once activated, otherwise it fights like a soldier and steps only
    /// toward its target. Returns the kind it is afterwards (hero 3 turns into a spy).
    /// </summary>
    public typeOfUnit doAttackOrMoveHeroes(int x, int y, coordInt target)
    {
        int self = at(x, y);
        ref Unit u = ref allUnits[self];
        var kind = u.kind;
        if (u.stamina <= 0)
        {
            u.stamina += 200;
            return kind;
        }
        int number = UnitProfiles.heroNumber(kind);
        if (heroActivated[number - 1])
        {
            Debug.Log("Attack of hero " + number);
            return specialAttack(x, y, kind);
        }
        if (findInReach(x, y, u.fightRange, Targets.OfPlayer, out int victim))
        {
            attack(ref u, victim, true);
            return kind;
        }
        stepToward(x, y, target, true);
        return kind;
    }

    typeOfUnit specialAttack(int x, int y, typeOfUnit kind)
    {
        int self = at(x, y);
        int r = allUnits[self].fightRange;
        int x0 = Math.Max(0, x - r), x1 = Math.Min(sizeArena, x + r);
        switch (kind)
        {
            case typeOfUnit.hero1:
                blast(self, x0, x1, y, sizeArena);
                usedUp(self);
                return kind;
            case typeOfUnit.hero2:
                blast(self, x0, x1, Math.Max(0, y - r), Math.Min(sizeArena, y + r));
                usedUp(self);
                return kind;
            case typeOfUnit.hero3:
                {
                    // It leaps to the enemy's edge as a spy; from row 255 its new cell is its old one, emptied last.
                    var spy = allUnits[self];
                    spy.type = (int)typeOfUnit.spy;
                    int top = at(x, sizeArenaMinusOne);
                    setAt(top, spy);
                    setAt(self, oneEmptyZone);
                    updatePixel(top);
                    updatePixel(self);
                    return typeOfUnit.spy;
                }
            case typeOfUnit.hero4:
                if (findInBox(x0, x1, y, sizeArena, Targets.Convertible, out int convert))
                {
                    change(convert, faction.player, allUnits[convert].kind);
                    updatePixel(convert);
                }
                else usedUp(self);
                return kind;
            case typeOfUnit.hero5:
                for (int i = x0; i < x1; i++)
                    for (int j = Math.Max(0, y - r); j < Math.Min(sizeArena, y + r); j++)
                    {
                        ref Unit friend = ref allUnits[at(i, j)];
                        if (friend.side != faction.player || friend.kind == typeOfUnit.bomb) continue;
                        // Read from the hero's cell each time: it raises itself too, so later units get more.
                        ref Unit hero = ref allUnits[self];
                        friend.strength += hero.strength;
                        friend.stamina += hero.stamina;
                        friend.health += hero.health;
                    }
                usedUp(self);
                return kind;
            default:
                for (int i = x0; i < x1; i += 2)
                    for (int j = y; j < sizeArena; j += 2)
                    {
                        int index = at(i, j);
                        if (allUnits[index].isEmpty || !isHostileToPlayer(allUnits[index])) continue;
                        change(index, faction.nature, typeOfUnit.tree);
                        updatePixel(index);
                    }
                usedUp(self);
                return kind;
        }
    }

    /// <summary>One attack's damage, without the stamina cost, on every enemy, monster and non-tree nature unit of the box.</summary>
    void blast(int self, int x0, int x1, int y0, int y1)
    {
        for (int i = x0; i < x1; i++)
            for (int j = y0; j < y1; j++)
            {
                int index = at(i, j);
                if (allUnits[index].isEmpty || !isHostileToPlayer(allUnits[index])) continue;
                attack(ref allUnits[self], index, false);
            }
    }

    void usedUp(int self) => kill(self);

    /// <summary>Sets a hero's special attack going; a number outside 1 to 6 does nothing.</summary>
    public void activate(int nbHero)
    {
        if (nbHero >= 1 && nbHero <= 6) heroActivated[nbHero - 1] = true;
    }
}
