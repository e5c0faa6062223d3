namespace Zekt.Games.PixelBattle;

public sealed partial class PixelArena
{
    public const int SampleCount = 10, SampleSpacing = 10;

    /// <summary>Where the player's units aim (enemy cells) and where the enemy aims (player cells); kept between turns.</summary>
    public readonly coordInt[] enemySamples = new coordInt[SampleCount], playerSamples = new coordInt[SampleCount];
    public int enemySampleCount, playerSampleCount;

    /// <summary>Nature and monsters seen in the last turn, for the battle chart; they never decide the outcome.</summary>
    public int currentNbOfNature, currentNbOfMonsters;

    /// <summary>
    /// Every unit acts once, row by row from the player's edge; units are counted after they acted.
    /// Ends with one texture upload. Whether the battle is over is the caller's to check.
    /// </summary>
    public void doATurn()
    {
        clearCounts();
        enemySampleCount = takeSamples(faction.enemy, enemySamples, fromTop: true);
        playerSampleCount = takeSamples(faction.player, playerSamples, fromTop: false);

        int t = currentIteration;
        var units = allUnits;
        int m = 0, b = 0, nextSampleColumn = 0;
        for (int index = 0; index < units.Length; index++)
        {
            int x = index & sizeArenaMinusOne;
            if (x == 0) m = b = nextSampleColumn = 0;
            if (x == nextSampleColumn)
            {
                nextSampleColumn += SampleSpacing;
                if (m < enemySampleCount - 1) m++;
                if (b < playerSampleCount - 1) b++;
            }
            ref Unit u = ref units[index];
            if (u.type == (int)typeOfUnit.typeEmpty || u.iteration != t) continue;
            u.iteration = t + 1;
            int y = index >> 8;
            switch (u.faction)
            {
                case (int)faction.player:
                    countUnit(doAttackOrMovePlayer(x, y, enemySamples[m]), true);
                    break;
                case (int)faction.enemy:
                    countUnit(doAttackOrMoveEnemy(x, y, playerSamples[b]), false);
                    break;
                case (int)faction.nature:
                    currentNbOfNature++;
                    if (u.type != (int)typeOfUnit.tree) doAttackOrMoveNatureMonster(x, y);
                    break;
                default:
                    if (u.faction == (int)faction.monster) currentNbOfMonsters++;
                    if (u.type != (int)typeOfUnit.wall && u.type != (int)typeOfUnit.tree) doAttackOrMoveNatureMonster(x, y);
                    break;
            }
        }
        currentIteration++;
        applyTexture();
    }

    /// <summary>Up to ten cells of one side on the columns 0, 10, … 250, the rows taken from one edge; unused slots are (0, 0).</summary>
    int takeSamples(faction side, coordInt[] samples, bool fromTop)
    {
        Array.Clear(samples);
        int n = 0;
        for (int row = 0; row < sizeArena; row++)
        {
            int y = fromTop ? sizeArenaMinusOne - row : row;
            for (int x = 0; x < sizeArena; x += SampleSpacing)
            {
                if (allUnits[at(x, y)].faction != (int)side) continue;
                samples[n++] = new coordInt(x, y);
                if (n == SampleCount) return n;
            }
        }
        return n;
    }

    /// <summary>A player unit's turn; returns the kind it is afterwards, which is what gets counted.</summary>
    public typeOfUnit doAttackOrMovePlayer(int x, int y, coordInt target)
    {
        ref Unit u = ref allUnits[at(x, y)];
        var kind = u.kind;
        if (kind == typeOfUnit.bomb)
        {
            if (findInReach(x, y, u.fightRange, Targets.BombTrigger, out _)) explodeArea(x, y);
            return kind;
        }
        if (kind > typeOfUnit.occupied) return doAttackOrMoveHeroes(x, y, target);
        if (u.stamina <= 0)
        {
            u.stamina += 20;
            return kind;
        }
        if (kind == typeOfUnit.monk)
        {
            if (iTurn % 30 == 0 && findInReach(x, y, u.fightRange, Targets.Convertible, out int convert))
            {
                change(convert, faction.player, allUnits[convert].kind);
                updatePixel(convert);
                return kind;
            }
        }
        else if (findInReach(x, y, u.fightRange, Targets.OfPlayer, out int victim))
        {
            attack(ref u, victim, true);
            return kind;
        }
        soldierStep(x, y, target, true);
        return kind;
    }

    public typeOfUnit doAttackOrMoveEnemy(int x, int y, coordInt target)
    {
        ref Unit u = ref allUnits[at(x, y)];
        var kind = u.kind;
        if (kind == typeOfUnit.wall) return kind;
        if (u.stamina <= 0)
        {
            u.stamina += 20;
            return kind;
        }
        if (findInReach(x, y, u.fightRange, Targets.OfEnemy, out int victim))
        {
            attack(ref u, victim, true);
            return kind;
        }
        soldierStep(x, y, target, false);
        return kind;
    }

    /// <summary>Animals, aggressive animals and monsters: attack what is in reach, otherwise wander by the random walk table.</summary>
    public void doAttackOrMoveNatureMonster(int x, int y)
    {
        ref Unit u = ref allUnits[at(x, y)];
        if (u.stamina < 1)
        {
            u.stamina += 2;
            return;
        }
        var targets = u.kind == typeOfUnit.animal && u.side == faction.nature ? Targets.OfAnimal : Targets.OfMonster;
        if (findInReach(x, y, u.fightRange, targets, out int victim))
        {
            attack(ref u, victim, true);
            return;
        }
        int v = someRandom[(currentIteration + 2 * x) % RandomWalkLength];
        bool stepped;
        if (y > 1 && v >= 3 && isEmptyAt(x, y - 1)) stepped = move(x, y, x, y - 1);
        else if (x > 1 && v >= 1) stepped = isEmptyAt(x - 1, y) && move(x, y, x - 1, y);
        else if (y < sizeArenaMinusOne && v <= -3 && isEmptyAt(x, y + 1)) stepped = move(x, y, x, y + 1);
        else if (x < sizeArenaMinusOne && v <= -1 && isEmptyAt(x + 1, y)) stepped = move(x, y, x + 1, y);
        else stepped = false;
        if (!stepped && u.stamina < u.staminaMax) u.stamina++;
    }

    /// <summary>
    /// Damage is strength minus defense, or 2 when that is negative; the target dies below 0 health.
    /// </summary>
    void attack(ref Unit attacker, int victim, bool costsStamina)
    {
        ref Unit target = ref allUnits[victim];
        int damage = attacker.strength - target.defense;
        if (damage < 0) damage = 2;
        target.health -= damage;
        if (costsStamina) attacker.stamina--;
        if (target.health < 0) kill(victim);
    }

    void kill(int index)
    {
        setAt(index, oneEmptyZone);
        updatePixel(index);
    }

    /// <summary>Moves the unit to an empty neighbour and redraws both cells.</summary>
    bool move(int x, int y, int toX, int toY)
    {
        moveIndex(at(x, y), at(toX, toY));
        return true;
    }

    void moveIndex(int from, int to)
    {
        setAt(to, allUnits[from]);
        setAt(from, oneEmptyZone);
        updatePixel(from);
        updatePixel(to);
    }

    /// <summary>
    /// One step toward the target sample, trying four directions in a fixed order: toward the other
    /// army's edge, left, back, right. A soldier blocked more than 40 times may also step away from its
    /// target (when this arena lets soldiers get unstuck).
    /// </summary>
    void soldierStep(int x, int y, coordInt target, bool isPlayer)
    {
        if (!variant.soldiersGetUnstuck)
        {
            stepToward(x, y, target, isPlayer);
            return;
        }
        int self = at(x, y);
        ref Unit u = ref allUnits[self];
        int tx = target.x, ty = target.y;
        // Player: up, left, down, right. Enemy: down, left, up, right.
        bool forwardAllowed = isPlayer ? y < sizeArenaMinusOne && y < ty : y > 1 && ty < y;
        int forward = isPlayer ? self + sizeArena : self - sizeArena, back = isPlayer ? self - sizeArena : self + sizeArena;
        if (tryStep(ref u, forwardAllowed, self, forward)) return;
        if (tryStep(ref u, x > 1 && (tx < x || stuck(u)), self, self - 1)) return;
        bool backAllowed = isPlayer ? y > 1 && (ty < y || stuck(u)) : y < sizeArenaMinusOne && (y < ty || stuck(u));
        if (tryStep(ref u, backAllowed, self, back)) return;
        if (tryStep(ref u, x < sizeArenaMinusOne && (x < tx || stuck(u)), self, self + 1)) return;
        if (u.stamina < u.staminaMax) u.stamina++;
    }

    static bool stuck(in Unit u) => u.wasBlocked > 40;

    /// <summary>Takes a permitted step into an empty cell; a permitted but occupied cell counts as blocked.</summary>
    bool tryStep(ref Unit u, bool permitted, int from, int to)
    {
        if (!permitted) return false;
        if (allUnits[to].type != (int)typeOfUnit.typeEmpty)
        {
            u.wasBlocked++;
            return false;
        }
        u.wasBlocked = 0;
        moveIndex(from, to);
        return true;
    }

    /// <summary>The plain step: only directions that lead toward the target, no blocked count; otherwise one stamina back.</summary>
    void stepToward(int x, int y, coordInt target, bool isPlayer)
    {
        ref Unit u = ref allUnits[at(x, y)];
        int tx = target.x, ty = target.y;
        bool stepped;
        if (isPlayer && y < sizeArenaMinusOne && y < ty && isEmptyAt(x, y + 1)) stepped = move(x, y, x, y + 1);
        else if (!isPlayer && y > 1 && ty < y && isEmptyAt(x, y - 1)) stepped = move(x, y, x, y - 1);
        else if (x > 1 && tx < x && isEmptyAt(x - 1, y)) stepped = move(x, y, x - 1, y);
        else if (isPlayer && y > 1 && ty < y && isEmptyAt(x, y - 1)) stepped = move(x, y, x, y - 1);
        else if (!isPlayer && y < sizeArenaMinusOne && y < ty && isEmptyAt(x, y + 1)) stepped = move(x, y, x, y + 1);
        else if (x < sizeArenaMinusOne && x < tx && isEmptyAt(x + 1, y)) stepped = move(x, y, x + 1, y);
        else stepped = false;
        if (!stepped && u.stamina < u.staminaMax) u.stamina++;
    }
}
