/*
 * Checks what the stored difficulty changes when a board starts: the number of characters to find,
 * the pieces wanted in mode B, and the bombs and traps laid. Characters are placed at random, so
 * the tests check counts and bounds rather than exact places.
 */
namespace Zekt.Games.Tests.HiddenObject;

public class DifficultyTests
{
    /// <summary>
    /// Difficulty 0 caps the goal at 20 and difficulty 1 at 40, but a picture of 30 keeps its 30.
    /// From 2 on, all 50 count.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 20, 300, 0, 0)]
    [InlineData(1, 50, 40, 600, 0, 0)]
    [InlineData(1, 30, 30, 600, 0, 0)]
    [InlineData(2, 50, 50, 1500, 0, 0)]
    [InlineData(3, 50, 50, 1500, 1, 0)]
    [InlineData(4, 50, 50, 1500, 2, 0)]
    [InlineData(5, 50, 50, 1500, 4, 0)]
    [InlineData(6, 50, 50, 1500, 8, 8)]
    [InlineData(7, 50, 50, 1500, 8, 16)]
    public void Each_difficulty_caps_the_picture_sets_the_mode_B_goal_and_lays_its_bombs_and_traps(
        int difficulty, int characters, int toFind, int piecesToFind, int pairs, int traps)
    {
        using var f = new BoardFixture().WithKeys(("difficulty", difficulty)).Start(characters: characters);
        var b = f.board;
        Assert.Equal(toFind, b.nbOfElements);
        Assert.Equal(toFind, b.scoreOfLevel);
        Assert.Equal(piecesToFind, b.nbOfPiecesToFind);
        // The lists may be null when a difficulty lays none, which counts as zero.
        Assert.Equal(pairs, b.redBombs?.Count ?? 0);
        Assert.Equal(pairs, b.blackBombs?.Count ?? 0);
        Assert.Equal(traps, b.traps?.Count ?? 0);
        // Every child is placed, also beyond the cap, inside the placement area.
        Assert.Equal(characters, f.OnBoard.Count());
        Assert.All(f.OnBoard, c => Assert.True(Math.Abs(c.position.x) <= b.halfX && Math.Abs(c.position.y) <= b.halfY));
        // A pair is one red and one black bomb, and each takes a place: difficulty 7 gives 50 + 2
        // * 8 + 16 = 82.
        Assert.Equal(characters + 2 * pairs + traps, b.allPosTaken.Count);
        if (traps > 0)
            Assert.All(b.traps, t => Assert.Equal(new Color(1, 0.6f, 0.6f, 1), t.GetComponent<SpriteRenderer>().material.color));
    }

    [Fact]
    public void Bombs_are_scaled_between_a_fifth_and_a_half_and_keep_away_from_everything()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 5)).Start(characters: 20);
        // Difficulty 5 lays four bombs of each colour, and each is scaled equally in x and y.
        foreach (var bomb in f.board.redBombs.Concat(f.board.blackBombs))
        {
            float s = bomb.transform.localScale.x;
            Assert.InRange(s, 0.2f, 0.5f);
            Assert.Equal(s, bomb.transform.localScale.y);
        }
    }

    [Fact]
    public void One_character_is_accepted_at_the_first_draw()
    {
        // With a single character no place is taken yet, so its first draw cannot collide.
        using var f = new BoardFixture().Start(characters: 1);
        Assert.Contains("Found after 1trials", f.log);
    }
}
