/*
 * Checks where units go when nothing is in reach: how doATurn samples both armies for
 * destinations, how a column picks its sample, and how steps respect bounds, obstacles and
 * stamina. Sampling and turn order are tested with a whole doATurn, single steps by calling the
 * action method with a chosen destination. A wall right above a close soldier lies on the open
 * side of its reach box, so it blocks without being attacked.
 */
using Zekt.Games.PixelBattle;
using static Zekt.Games.Tests.PixelBattle.ArenaFixture;

namespace Zekt.Games.Tests.PixelBattle;

public class MovementTests
{
    [Fact]
    public void Samples_take_up_to_ten_cells_on_every_tenth_column_from_each_armys_edge()
    {
        var arena = Empty();
        for (int i = 0; i < 12; i++) arena.With(10 * i, 200, Enemy());
        // Enemies are sampled from the top row down: (5, 255) is off the tenth columns, (30, 254)
        // comes first, and row 200 adds columns 0 to 80 until ten are held. The player's side goes
        // from the bottom up, so (40, 3) precedes (0, 7).
        arena.With(5, 255, Enemy()).With(30, 254, Enemy()).With(40, 3, Player(typeOfUnit.close)).With(0, 7, Player(typeOfUnit.close));
        arena.doATurn();
        Assert.Equal(10, arena.enemySampleCount);
        Assert.Equal(new coordInt(30, 254), arena.enemySamples[0]);
        Assert.Equal(new coordInt(80, 200), arena.enemySamples[9]);
        Assert.Equal(2, arena.playerSampleCount);
        Assert.Equal(new[] { new coordInt(40, 3), new coordInt(0, 7) }, arena.playerSamples[..2]);
        Assert.Equal(default, arena.playerSamples[2]);
    }

    [Theory]
    // Samples at columns 50, 100 and 200 of the top row: columns 0–9 aim at the second, 10–19 at the third, later ones too.
    [InlineData(5, 6)]
    [InlineData(15, 16)]
    [InlineData(155, 156)]
    [InlineData(205, 204)]
    public void Each_run_of_ten_columns_aims_at_the_next_sample_capped_at_the_last(int x, int xAfter)
    {
        // The index is x / 10 + 1, capped at 2: column 5 gives 1 and aims at 100, 155 would give
        // 16 and aims at 200, as does 205, which has to turn left.
        var arena = Empty().With(50, 255, Enemy()).With(100, 255, Enemy()).With(200, 255, Enemy());
        // A wall above keeps the soldier from stepping up, so it turns toward its sample's column (off the sampled columns itself).
        arena.With(x, 101, Enemy(typeOfUnit.wall)).With(x, 100, Player(typeOfUnit.close));
        arena.doATurn();
        Assert.Equal(typeOfUnit.close, arena.At(xAfter, 100).kind);
    }

    [Fact]
    public void With_a_single_sample_every_column_aims_at_it()
    {
        // Index 101 / 10 + 1 = 11 is capped at 0, so the target is column 0 and the soldier goes
        // left.
        var arena = Empty().With(0, 255, Enemy()).With(101, 101, Enemy(typeOfUnit.wall)).With(101, 100, Player(typeOfUnit.close));
        arena.doATurn();
        Assert.Equal(typeOfUnit.close, arena.At(100, 100).kind);
    }

    [Theory]
    // Up needs y ≤ 254, left x ≥ 2, down y ≥ 2, right x ≤ 254: row and column 0 are never entered by stepping.
    [InlineData(100, 254, 100, 255, 100, 255)]
    [InlineData(100, 255, 100, 255, 100, 255)]
    [InlineData(2, 100, 0, 100, 1, 100)]
    [InlineData(1, 100, 0, 100, 1, 100)]
    [InlineData(100, 2, 100, 0, 100, 1)]
    [InlineData(100, 1, 100, 0, 100, 1)]
    [InlineData(254, 100, 255, 100, 255, 100)]
    [InlineData(255, 100, 255, 100, 255, 100)]
    public void Steps_keep_their_exact_bounds(int x, int y, int tx, int ty, int xAfter, int yAfter)
    {
        var arena = Empty().With(x, y, Player(typeOfUnit.close));
        arena.doAttackOrMovePlayer(x, y, new coordInt(tx, ty));
        Assert.Equal(typeOfUnit.close, arena.At(xAfter, yAfter).kind);
    }

    [Theory]
    // Blocked straight ahead and the target right above: 40 earlier blocks plus this one make it stuck, so it may step left.
    [InlineData(39, 100, 40)]
    [InlineData(40, 99, 0)]
    public void A_soldier_blocked_more_than_forty_times_may_step_away(int blockedBefore, int xAfter, int blockedAfter)
    {
        var soldier = Player(typeOfUnit.close);
        (soldier.wasBlocked, soldier.stamina) = (blockedBefore, 5);
        // 39 + 1 = 40 is not more than 40, so the soldier waits and rises from 5 to 6 stamina. 40
        // + 1 = 41 is, so it steps and its count starts again at 0.
        var arena = Empty().With(100, 100, soldier).With(100, 101, Enemy(typeOfUnit.wall));
        arena.doAttackOrMovePlayer(100, 100, new coordInt(100, 255));
        var after = arena.At(xAfter, 100);
        Assert.Equal(typeOfUnit.close, after.kind);
        Assert.Equal(blockedAfter, after.wasBlocked);
        // Not stepping gives one stamina back.
        Assert.Equal(xAfter == 100 ? 6 : 5, after.stamina);
    }

    [Fact]
    public void Enemies_step_down_first_and_rest_when_spent()
    {
        var spent = Enemy();
        spent.stamina = 0;
        var arena = Empty().With(50, 200, Enemy()).With(60, 200, spent);
        arena.doAttackOrMoveEnemy(50, 200, new coordInt(50, 10));
        arena.doAttackOrMoveEnemy(60, 200, new coordInt(60, 10));
        Assert.Equal(typeOfUnit.close, arena.At(50, 199).kind);
        Assert.Equal(20, arena.At(60, 200).stamina);
    }

    [Fact]
    public void The_attract_arena_steps_only_toward_the_target()
    {
        var soldier = Player(typeOfUnit.close);
        // Well past the 40 blocks that would let it step aside in the default arena.
        soldier.wasBlocked = 100;
        var arena = Empty(ArenaVariant.Attract).With(100, 100, soldier).With(100, 101, Enemy(typeOfUnit.wall));
        arena.doAttackOrMovePlayer(100, 100, new coordInt(100, 255));
        Assert.Equal(typeOfUnit.close, arena.At(100, 100).kind);
        Assert.Equal(100, arena.At(100, 100).wasBlocked);
    }

    [Theory]
    // The random walk value: 3 or more goes down, 1 or 2 left, −3 or less up, −1 or −2 right, 0 stays.
    [InlineData(4, 100, 99)]
    [InlineData(1, 99, 100)]
    [InlineData(-4, 100, 101)]
    [InlineData(-1, 101, 100)]
    [InlineData(0, 100, 100)]
    public void Animals_wander_by_the_random_walk_table(int v, int xAfter, int yAfter)
    {
        var arena = Empty().With(100, 100, UnitProfiles.nature(typeOfUnit.animal));
        arena.currentIteration = 7;
        // In iteration 7 the animal at (100, 100) reads entry 7 + 200 = 207, so this one value
        // decides its step.
        arena.someRandom[(7 + 200) % 512] = v;
        arena.doAttackOrMoveNatureMonster(100, 100);
        Assert.Equal(typeOfUnit.animal, arena.At(xAfter, yAfter).kind);
    }

    [Fact]
    public void A_unit_that_moves_up_does_not_act_twice_and_a_painted_one_waits()
    {
        var painted = Player(typeOfUnit.close);
        // The unit already carries the mark of iteration 1, so the first turn passes it over. The
        // same mark keeps the moving soldier from stepping on to row 12.
        painted.iteration = 1;
        var arena = Empty().With(0, 255, Enemy()).With(100, 10, Player(typeOfUnit.close)).With(50, 10, painted);
        arena.doATurn();
        Assert.Equal(typeOfUnit.close, arena.At(100, 11).kind);
        Assert.True(arena.At(100, 12).isEmpty);
        Assert.Equal(typeOfUnit.close, arena.At(50, 10).kind);
    }
}
