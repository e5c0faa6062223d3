/*
 * Checks the row of hint copies and arrows that a missed touch brings up once few characters
 * remain. WithLeft prepares a board with a chosen number left, and the tests then call checkBoard
 * with a point where nothing stands. The row belongs to the board's hints and arrows objects,
 * fades as frames run and is emptied at the end.
 */
namespace Zekt.Games.Tests.HiddenObject;

public class HintTests
{
    static readonly Vector2 emptySpace = new(13.5f, 7.5f);

    /// <summary>
    /// Starts a board of ten and finds all but the given number by hand. The caller disposes of the
    /// returned fixture.
    /// </summary>
    static BoardFixture WithLeft(int left, params (string, int)[] keys)
    {
        var f = new BoardFixture().WithKeys(keys).Start(characters: 10).SkipIntro();
        foreach (var c in f.OnBoard.Take(10 - left).ToList())
        {
            // This call lowers the board's count, and the move to x 100 takes the character out of
            // OnBoard, which ends at 90. Both are needed to keep the count and the picture in
            // step.
            f.board.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
        }
        return f;
    }

    [Fact]
    public void With_seven_left_a_miss_shows_nothing_and_with_six_it_shows_six_copies_and_six_arrows()
    {
        using var f = WithLeft(7);
        f.board.checkBoard(Vector3.zero, emptySpace, false);
        Assert.False(f.board.showingHint);
        Assert.Equal(0, f.board.hints.transform.childCount);

        // Takes the seventh character away by hand, which brings the board down to the six that
        // allow hints.
        f.board.updateModeVariables();
        f.OnBoard.First().position = new Vector3(100, 0, -9);
        f.board.checkBoard(Vector3.zero, emptySpace, false);
        Assert.True(f.board.showingHint);
        Assert.Equal(6, f.board.hints.transform.childCount);
        Assert.Equal(6, f.board.arrows.transform.childCount);
        Assert.Equal(f.OnBoard.Select(t => t.gameObject), f.board.charForArrows);
        var xs = f.board.hints.transform.Cast<Transform>().Select(t => t.localPosition).ToList();
        // Six copies spaced 0.3 apart start at minus half of 6 * 0.3, which is -0.9.
        Assert.Equal(-0.9f, xs[0].x, 4);
        Assert.Equal(0.3f, xs[1].x - xs[0].x, 4);
        Assert.All(xs, p => Assert.Equal(-1f, p.y));
    }

    [Fact]
    public void Arrows_point_at_their_characters_and_the_row_fades_out_in_120_frames()
    {
        using var f = WithLeft(3);
        f.board.checkBoard(Vector3.zero, emptySpace, false);
        var arrow = f.board.arrows.transform.GetChild(0);
        var target = f.board.charForArrows[0].transform.position;
        float expected = MathF.Atan2(target.y - arrow.position.y, target.x - arrow.position.x) * Mathf.Rad2Deg;
        // DeltaAngle compares the angles around the circle, since Atan2 can give -90 where
        // eulerAngles reads 270.
        Assert.Equal(0f, Mathf.DeltaAngle(arrow.eulerAngles.z, expected), 2);

        f.Frames(60);
        Assert.InRange(f.board.alpha, 0.45f, 0.55f);
        // The 60 and 61 frames make 121, one more than the row lasts.
        f.Frames(61);
        Assert.False(f.board.showingHint);
        Assert.Equal(0, f.board.hints.transform.childCount);
        Assert.Equal(0, f.board.arrows.transform.childCount);
        Assert.Equal(120, f.board.timeShowingHints);
    }

    [Fact]
    public void A_hint_copy_is_framed_fades_with_its_frame_and_lets_a_touch_through_to_the_character_behind_it()
    {
        using var f = WithLeft(3);
        f.board.checkBoard(Vector3.zero, emptySpace, false);
        var copy = f.board.hints.transform.GetChild(0);
        var frame = copy.GetComponentsInChildren<SpriteRenderer>().Single(r => r.transform != copy);
        // The camera looks from z -7 towards larger z, so a larger z puts the frame behind its
        // copy.
        Assert.True(frame.transform.position.z > copy.position.z);

        f.Frames(60);
        Assert.InRange(frame.material.color.a, 0.45f, 0.55f);
        Assert.Equal(copy.GetComponent<SpriteRenderer>().material.color.a, frame.material.color.a);

        var behind = f.OnBoard.Last();
        // Puts a character right behind the copy, so a touch there meets both. The character must
        // be the one found, which leaves two of three.
        behind.position = new Vector3(copy.position.x, copy.position.y, 2);
        f.board.checkBoard(Vector3.zero, new Vector2(copy.position.x, copy.position.y), false);
        Assert.Equal(2, f.board.nbOfElements);
        Assert.True(behind.position.x > 90);
    }

    [Theory]
    [InlineData(0, 1, 0, 3)]
    [InlineData(1, 0, 3, 0)]
    [InlineData(0, 0, 0, 0)]
    public void The_hint_and_arrow_options_decide_what_the_row_holds(int hints, int arrows, int copies, int arrowCount)
    {
        // The options are stored before the start because the board reads them then.
        using var f = WithLeft(3, ("showHints", hints), ("showArrows", arrows));
        f.board.checkBoard(Vector3.zero, emptySpace, false);
        Assert.Equal(copies, f.board.hints.transform.childCount);
        Assert.Equal(arrowCount, f.board.arrows.transform.childCount);
    }

    [Fact]
    public void With_no_character_left_on_the_board_the_dog_is_sent_to_one_one()
    {
        using var f = WithLeft(0);
        // With nothing to point at, the method still returns a usable place.
        Assert.Equal(new Vector2(1, 1), f.board.getOneCharNotFound());
    }
}
