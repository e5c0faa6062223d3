/*
 * Checks what a bomb or trap penalty costs, mostly by calling the board directly instead of
 * clicking a bomb. Outside mode B, doBombPenality returns found characters through reawakePieces;
 * in mode B it lowers the running total of finds. Both cases word a notice that also names the
 * bombs earned. The tests first put the board past its intro, then set up finds with FindFirst or
 * a stored total.
 */
using Zekt.Games.Boards;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class PenaltyTests
{
    /// <summary>
    /// Imitates finds without clicks: the counters are updated and the character is parked at x
    /// 100, where OnBoard no longer counts it.
    /// </summary>
    static void FindFirst(BoardFixture f, int n)
    {
        // ToList fixes the choice first, because parking a character changes what OnBoard yields.
        foreach (var c in f.OnBoard.Take(n).ToList())
        {
            f.board.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
        }
    }

    /// <summary>
    /// The rows give the difficulty, the penalty's type and the number of characters asked back.
    /// Type 0 is the red bomb: at difficulty 3 it asks for 5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 2, 0)]
    [InlineData(4, 0, 10)]
    [InlineData(4, 1, 5)]
    [InlineData(5, 0, 20)]
    [InlineData(5, 1, 10)]
    [InlineData(6, 0, 1000)]
    [InlineData(6, 2, 20)]
    [InlineData(7, 2, 40)]
    public void Outside_mode_B_a_penalty_sends_found_characters_back(int difficulty, int forType, int sentBack)
    {
        using var f = new BoardFixture().WithKeys(("difficulty", difficulty)).Start(characters: 40).SkipIntro();
        FindFirst(f, 25);
        int before = f.board.nbOfElements;
        f.board.doBombPenality(forType);
        // No more than the 25 found can return. At difficulty 6, type 0 asks for 1000 and 25 come
        // back, leaving 15 + 25 = 40 on the board.
        int back = Math.Min(sentBack, 25);
        Assert.Equal(before + back, f.board.nbOfElements);
        Assert.Equal(before + back, f.board.scoreOfLevel);
        Assert.Equal(15 + back, f.OnBoard.Count());
        Assert.Contains("reawakePieces " + sentBack, f.log);
        // Bombs follow the number asked for, not the number returned: 1000 earns 100, 20 earns 2,
        // and anything below ten, zero included, earns 1.
        int bombs = sentBack < 10 ? 1 : sentBack / 10;
        Assert.Equal(bombs, LocalSave.GetInt("ploq_bombsPlayer"));
        // The notice tells the characters that came back, then the SKUV bombs they earned.
        Assert.Equal("Bomb! " + (back == 0 ? "No character to hide again yet" : back + " characters hide again") + "\n+" + bombs + (bombs == 1 ? " bomb" : " bombs") + " for your SKUV army",
            f.board.ourShowResult.textToShow.text);
    }

    [Theory]
    [InlineData(3, 0, 5)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 0, 10)]
    [InlineData(5, 0, 100)]
    [InlineData(5, 1, 50)]
    [InlineData(6, 0, 500)]
    [InlineData(6, 2, 200)]
    [InlineData(7, 1, 800)]
    [InlineData(7, 2, 400)]
    public void In_mode_B_a_penalty_takes_finds_from_the_total_but_never_below_zero(int difficulty, int forType, int taken)
    {
        using var f = new BoardFixture().WithKeys(("difficulty", difficulty), ("currentMode", 1), ("nbOfPiecesFound", 300)).Start().SkipIntro();
        Assert.Equal(300, f.board.nbOfPiecesFound);
        f.board.doBombPenality(forType);
        // With 300 stored, a penalty of 500 leaves 0 and the notice tells of 300 taken, while one
        // of 5 leaves 295.
        Assert.Equal(Math.Max(0, 300 - taken), f.board.nbOfPiecesFound);
        Assert.StartsWith("Bomb! " + Math.Min(300, taken) + " finds taken off\n+", f.board.ourShowResult.textToShow.text);
    }

    [Fact]
    public void A_red_bomb_at_insane_shakes_the_view_ten_frames_and_ends_at_the_middle()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 5)).Start().SkipIntro();
        // Starting away from the middle shows that the shake moves round the origin and not round
        // the view's last place.
        Camera.main.transform.position = new Vector3(6, 3, -7);
        f.board.doBombPenality(0);
        for (int i = 0; i < 10; i++)
        {
            f.Frames(1);
            var p = Camera.main.transform.position;
            Assert.InRange(p.x, -0.1f, 0.1f);
            Assert.InRange(p.y, -0.1f, 0.1f);
        }
        // The eleventh frame ends the shake: x and y return to 0, z stays at -7 and shakeCamera
        // goes to -1.
        f.Frames(1);
        Assert.Equal(new Vector3(0, 0, -7), Camera.main.transform.position);
        Assert.Equal(-1, f.board.shakeCamera);
    }

    [Fact]
    public void While_a_bomb_notice_shows_a_click_at_the_middle_of_the_view_still_finds_the_character_there()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 3)).Start(characters: 10).SkipIntro();
        // Nothing has been found yet, so no character returns, but the bomb is still earned.
        f.board.doBombPenality(0);
        f.Frames(12);
        var results = Object.FindObjectOfType<Zekt.Games.Boards.ShowResults>();
        Assert.True(results.gameObject.activeInHierarchy);
        Assert.Equal("Bomb! No character to hide again yet\n+1 bomb for your SKUV army", results.textToShow.text);

        var c = f.OnBoard.First();
        c.position = new Vector3(0, 0, 2);
        f.ClickAt(c.position);
        // A found character is parked at x 100, so an x above 90 means the click reached it
        // through the notice.
        Assert.True(c.position.x > 90);
    }

    [Fact]
    public void Reawaking_five_with_three_found_brings_the_three_back_and_still_reports_five()
    {
        using var f = new BoardFixture().Start(characters: 10).SkipIntro();
        FindFirst(f, 3);
        f.board.reawakePieces(5);
        Assert.Equal(10, f.OnBoard.Count());
        Assert.Equal(10, f.board.nbOfElements);
        // Five is below ten, which earns the single bomb.
        Assert.Equal(1, LocalSave.GetInt("ploq_bombsPlayer"));
    }
}
