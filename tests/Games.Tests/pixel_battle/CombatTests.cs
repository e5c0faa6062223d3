/*
 * Pins down the arena's fighting rules: how the reach box is searched, how damage and death work
 * out, which sides strike which, and what a bomb's blast covers. A test chains With calls onto
 * Empty, triggers one unit's action or a whole doATurn, and reads the cells back through At.
 * Resting holds units still during a full turn, and Act picks the action method for a unit's side.
 */
using Zekt.Games.PixelBattle;
using static Zekt.Games.Tests.PixelBattle.ArenaFixture;

namespace Zekt.Games.Tests.PixelBattle;

public class CombatTests
{
    /// <summary>
    /// A reach of r covers x − r to x + r − 1, so reach 3 around 100 takes in 97 to 102: offsets −3
    /// and 2 hit, 3 and −4 miss.
    /// </summary>
    [Theory]
    // A reach of 1 covers x − 1 … x and y − 1 … y; the high side is open.
    [InlineData(1, -1, -1, true)]
    [InlineData(1, -1, 0, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, -2, 0, false)]
    [InlineData(3, -3, 2, true)]
    [InlineData(3, 2, 2, true)]
    [InlineData(3, 3, 0, false)]
    [InlineData(3, 0, -4, false)]
    public void The_reach_box_is_half_open_on_the_high_side(int reach, int dx, int dy, bool inReach)
    {
        var arena = Empty().With(100 + dx, 100 + dy, Enemy());
        Assert.Equal(inReach, arena.findInReach(100, 100, reach, PixelArena.Targets.OfPlayer, out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(255, 255)]
    [InlineData(0, 255)]
    public void Boxes_at_the_edges_are_clipped(int x, int y)
    {
        // With reach 20 the box would run from −20 at one corner and to 274 at the other, so the
        // search has to be cut to 0 to 255.
        var arena = Empty().With(x, y, Enemy());
        Assert.True(arena.findInReach(x, y, 20, PixelArena.Targets.OfPlayer, out int found));
        Assert.Equal(PixelArena.at(x, y), found);
    }

    [Fact]
    public void The_first_match_is_the_lowest_column_then_the_lowest_row()
    {
        // Column 99 beats column 100 although (100, 98) has the lowest row, and the units are
        // added out of order so that placing order can't decide.
        var arena = Empty().With(99, 100, Enemy()).With(100, 98, Enemy()).With(99, 99, Enemy());
        arena.findInReach(100, 100, 3, PixelArena.Targets.OfPlayer, out int found);
        Assert.Equal(PixelArena.at(99, 99), found);
    }

    [Theory]
    // strength 10 against defense 10 deals nothing, against 11 the minimum of 2.
    [InlineData(10, 600, 600)]
    [InlineData(11, 600, 598)]
    [InlineData(4, 600, 594)]
    public void Damage_is_strength_minus_defense_or_two_when_that_is_negative(int defense, int health, int healthAfter)
    {
        var target = Enemy();
        (target.defense, target.health) = (defense, health);
        var near = Empty().With(10, 10, Player(typeOfUnit.close)).With(9, 9, target);
        near.doAttackOrMovePlayer(10, 10, default);
        Assert.Equal(healthAfter, near.At(9, 9).health);
        // The attack costs its one stamina, 10 down to 9, even in the row where it deals no
        // damage.
        Assert.Equal(9, near.At(10, 10).stamina);
    }

    /// <summary>
    /// 6 − 6 leaves 0 and the unit lives; 5 − 6 leaves −1 and its cell is emptied.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(5, true)]
    public void A_unit_dies_only_below_zero_health(int health, bool dies)
    {
        var target = Enemy();
        target.health = health;
        var arena = Empty().With(10, 10, Player(typeOfUnit.close)).With(9, 10, target);
        arena.doAttackOrMovePlayer(10, 10, default);
        // A close soldier deals 10 − 4 = 6.
        Assert.Equal(dies, arena.At(9, 10).isEmpty);
    }

    public static IEnumerable<object[]> Targets => new[]
    {
        new object[] { "player vs wall", Player(typeOfUnit.close), Enemy(typeOfUnit.wall), true },
        new object[] { "player vs tree", Player(typeOfUnit.close), UnitProfiles.nature(typeOfUnit.tree), false },
        new object[] { "player vs animal", Player(typeOfUnit.close), UnitProfiles.nature(typeOfUnit.animal), true },
        new object[] { "player vs monster", Player(typeOfUnit.close), UnitProfiles.monster(false), true },
        new object[] { "player vs ally", Player(typeOfUnit.close), new Unit(faction.ally, typeOfUnit.close, 1, 1, 1, 1, 1), false },
        new object[] { "enemy vs bomb", Enemy(), Player(typeOfUnit.bomb), true },
        new object[] { "enemy vs neutral", Enemy(), new Unit(faction.neutral, typeOfUnit.close, 1, 1, 1, 1, 1), false },
        new object[] { "animal vs enemy", UnitProfiles.nature(typeOfUnit.animal), Enemy(), true },
        new object[] { "animal vs player", UnitProfiles.nature(typeOfUnit.animal), Player(typeOfUnit.close), false },
        new object[] { "aggressive animal vs player", UnitProfiles.nature(typeOfUnit.aggr_animal), Player(typeOfUnit.close), true },
        new object[] { "monster vs enemy", UnitProfiles.monster(false), Enemy(), true },
        new object[] { "monster vs animal", UnitProfiles.monster(false), UnitProfiles.nature(typeOfUnit.animal), false },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Who_fights_whom(string pair, Unit attacker, Unit target, bool attacks)
    {
        // Enough health to outlast the blow, since the check needs the target still in its cell.
        target.health = 5000;
        var arena = Empty().With(10, 10, attacker).With(9, 10, target);
        Act(arena, 10, 10);
        // An attack costs one stamina; without a target the unit steps instead, at full stamina.
        Assert.True(attacks == (arena.Units().Any(u => u.x == 9 && u.y == 10) && StaminaSpent(arena, attacker)), pair);
    }

    /// <summary>
    /// Searches the whole arena because an attacker without a target may have stepped away. Side as
    /// well as kind is compared, as attacker and target can be of the same kind.
    /// </summary>
    static bool StaminaSpent(PixelArena arena, Unit attacker) =>
        arena.Units().Any(u => arena.At(u.x, u.y).kind == attacker.kind && arena.At(u.x, u.y).side == attacker.side && arena.At(u.x, u.y).stamina == attacker.stamina - 1);

    static void Act(PixelArena arena, int x, int y)
    {
        switch (arena.At(x, y).side)
        {
            case faction.player: arena.doAttackOrMovePlayer(x, y, default); break;
            case faction.enemy: arena.doAttackOrMoveEnemy(x, y, default); break;
            default: arena.doAttackOrMoveNatureMonster(x, y); break;
        }
    }

    /// <summary>A unit that spends this turn resting, so it stays where it was put.</summary>
    static Unit Resting(Unit u)
    {
        u.stamina = 0;
        return u;
    }

    [Fact]
    public void A_bomb_set_off_by_the_players_own_soldier_hurts_a_five_by_five_block_ending_at_it()
    {
        // The blast covers columns and rows 6 to 10, so the units at columns 5 and 11 keep their
        // 60 health. The soldier at (9, 10) drops from 600 to 400, and the tree at (8, 8) is
        // inside but unharmed.
        var arena = Empty().With(10, 10, Player(typeOfUnit.bomb)).With(9, 10, Resting(Player(typeOfUnit.close)))
            .With(6, 6, Resting(Player(typeOfUnit.ranged))).With(5, 6, Resting(Enemy())).With(11, 10, Resting(Enemy()))
            .With(8, 8, UnitProfiles.nature(typeOfUnit.tree));
        arena.doATurn();
        Assert.True(arena.At(10, 10).isEmpty);
        Assert.True(arena.At(6, 6).isEmpty);
        Assert.Equal(400, arena.At(9, 10).health);
        Assert.Equal(60, arena.At(5, 6).health);
        Assert.Equal(60, arena.At(11, 10).health);
        Assert.Equal(200, arena.At(8, 8).health);
        // Counted after acting: the bomb that blew up this turn still counts.
        Assert.Equal(1, arena.currentNbOfBombs);
    }

    [Fact]
    public void A_blast_never_reaches_row_or_column_255()
    {
        var target = Enemy();
        target.health = 100;
        target = Resting(target);
        // All the targets lie in the block 251 to 255, so only the skipped row and column spare
        // (255, 252) and (252, 255). The bomb stands there too, and so outlasts its own blast.
        var arena = Empty().With(255, 255, Player(typeOfUnit.bomb)).With(254, 254, target)
            .With(253, 253, target).With(255, 252, target).With(252, 255, target);
        arena.doATurn();
        Assert.False(arena.At(255, 255).isEmpty);
        // Two units were hit, each costing the bomb one stamina.
        Assert.Equal(6, arena.At(255, 255).stamina);
        Assert.True(arena.At(253, 253).isEmpty);
        Assert.Equal(100, arena.At(255, 252).health);
        Assert.Equal(100, arena.At(252, 255).health);
    }

    [Fact]
    public void A_lone_bomb_does_nothing()
    {
        // An enemy at the bomb's high corner doesn't set it off. A blast that hit it would have
        // cost the bomb stamina.
        var arena = Empty().With(50, 50, Player(typeOfUnit.bomb)).With(51, 51, Resting(Enemy()));
        arena.doATurn();
        Assert.Equal(Player(typeOfUnit.bomb).stamina, arena.At(50, 50).stamina);
    }
}
