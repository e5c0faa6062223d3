/*
 * Plays levels through simulated mouse and touch input, from the title to the next level's scene.
 * Input is set for a frame number and takes effect when Frames runs that frame, so a test queues
 * input first and advances afterwards. The outcome is read from the board's counters, the saved
 * values and the fixture's log. Several tests move the camera or an object so that a click lands
 * on a known thing.
 */
using Zekt.Games.Boards;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class PlayLevelTests
{
    /// <summary>Presses through the title, waits for the zoom-in, then zooms out with the wheel to see the whole picture.</summary>
    static void ToPlayWithFullView(BoardFixture f)
    {
        f.Frames(f.board.totalZoomingTime + 2);
        f.input.Click(f.frame, new Vector2(640, 360));
        f.Frames(f.board.dimingTime + 4);
        Assert.False(f.board.startingGame);
        // The wheel is turned one notch a frame, with a frame run after each so that the board
        // handles it before the next.
        for (int i = 0; i < 24; i++)
        {
            f.input.Scroll(f.frame, -1);
            f.Frames(1);
        }
    }

    [Fact]
    public void Clicking_every_character_finishes_the_level_shows_the_results_and_opens_the_next_level()
    {
        using var f = new BoardFixture().Start(level: 1, characters: 40);
        ToPlayWithFullView(f);
        // The limit of 200 tries makes a level that can't be finished fail at the check below
        // instead of looping for good.
        for (int tries = 0; tries < 200 && f.board.nbOfElements > 0; tries++)
        {
            int before = f.board.nbOfElements;
            // The interface takes clicks that land on its controls, so a character clear of them
            // is preferred.
            var free = f.OnBoard.FirstOrDefault(c => !f.UnderInterface(f.ScreenOf(c.position)));
            if (free == null)
            {
                // The last ones sit under the interface's controls: bring one to the middle of the view.
                free = f.OnBoard.First();
                Camera.main.transform.position = new Vector3(free.position.x, free.position.y, -7);
            }
            f.ClickAt(free.position);
            // A miss with few left shows a hint row that can cover a figure: let it fade.
            if (f.board.nbOfElements == before) f.Frames(125);
        }
        Assert.Equal(0, f.board.nbOfElements);
        // Finishing level 1 stores 2 as the level reached.
        Assert.Equal(2, LocalSave.GetInt("levelReached"));
        Assert.Equal(5, LocalSave.GetInt("ploq_unitClosePlayer"));
        // Finds grant coins now and then, and the counter follows the store.
        Assert.True(LocalSave.GetInt("Coins") > 0);
        Assert.Equal("x" + LocalSave.GetInt("Coins"), GameObject.FindWithTag("CoinsShower").GetComponent<Text>().text);
        // The time kept for mode 0, level 1 is back at zero once the level is finished, while the
        // mode's overall time keeps its sum.
        Assert.Equal(0f, LocalSave.GetFloat("timeSpentLevel0-1"));
        Assert.True(LocalSave.GetFloat("allTimeSpent0") > 0);
        var results = Object.FindObjectOfType<Zekt.Games.Boards.ShowResults>();
        Assert.StartsWith("Congratulations!\nYou finished the level in ", results.textToShow.text);
        Assert.Contains("\n\nFor your SKUV army:\n5 close soldiers\n", results.textToShow.text);

        // The results stay up for a while before the next scene opens, so the test runs on past
        // them and then waits for the new board.
        f.Frames(330);
        f.WaitForBoard();
        Assert.Equal("MainBoard2", SceneManager.GetActiveScene().name);
        Assert.Equal(2, f.board.currentLevel);
    }

    [Fact]
    public void A_find_plays_the_characters_sound_shows_the_effect_and_parks_the_character()
    {
        using var f = new BoardFixture().Start(characters: 5).SkipIntro();
        var c = f.OnBoard.First();
        // Centring the view on the character puts it on screen wherever the content placed it.
        Camera.main.transform.position = new Vector3(c.position.x, c.position.y, -7);
        f.ClickAt(c.position);
        Assert.Equal(new Vector3(100, 0, -9), c.position);
        // The character is parked and not switched off, so its own AudioSource can go on playing
        // after the find.
        Assert.True(c.GetComponent<AudioSource>().isPlaying);
        Assert.Equal(1, f.board.particlesContainer.transform.childCount);
        Assert.Equal(4, f.board.nbOfElements);
    }

    [Fact]
    public void A_touched_decor_object_rings_but_a_character_standing_on_it_is_found_first()
    {
        using var f = new BoardFixture().Start(characters: 5).SkipIntro();
        var bell = GameObject.Find("decor bell");
        // TinyContent puts its bell at (5, 5), so the first click meets only the decor and the
        // count stays at 5.
        Camera.main.transform.position = new Vector3(5, 5, -7);
        f.ClickAt(new Vector3(5, 5, 2));
        Assert.True(bell.GetComponent<AudioSource>().isPlaying);
        Assert.Equal(5, f.board.nbOfElements);

        var c = f.OnBoard.First();
        // The character now shares the bell's place. The same click must lower the count to 4,
        // which shows that characters win over decor.
        c.position = new Vector3(5, 5, 2);
        f.ClickAt(new Vector3(5, 5, 2));
        Assert.Equal(4, f.board.nbOfElements);
        Assert.True(c.position.x > 90);
    }

    [Fact]
    public void A_button_held_on_a_bomb_is_penalised_once_per_press()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 3)).Start(characters: 20).SkipIntro();
        // At the middle of the picture the bomb stays under the pointer through the penalty's shake.
        f.board.redBombs[0].transform.position = new Vector3(0, 0, 2);
        Camera.main.transform.position = new Vector3(0, 0, -7);
        Vector2 screen = f.ScreenOf(Vector3.zero);
        // The button goes down once and stays down until it is cleared below, so the 30 frames
        // between are one long press.
        f.input.At(f.frame, s => { s.mousePosition = screen; s.mouseButtons[0] = true; });
        f.Frames(30);
        f.input.At(f.frame, s => s.mouseButtons[0] = false);
        f.Frames(1);
        // At difficulty 3 a red bomb asks for 5 characters. A penalty repeated on each held frame
        // would log this line many times.
        Assert.Single(f.log, l => l == "reawakePieces 5");
    }

    /// <summary>A touch-screen board with a trap in the middle of the view.</summary>
    static BoardFixture TrapInTheMiddle()
    {
        // The fixture is returned undisposed, so the caller owns it and takes it with using. At
        // difficulty 6 a trap asks for 20 characters.
        var f = new BoardFixture().WithKeys(("difficulty", 6)).Start(characters: 30).SkipIntro();
        f.game.context.platform = RuntimePlatform.Android;
        f.board.traps[0].transform.position = new Vector3(0, 0, 2);
        Camera.main.transform.position = new Vector3(0, 0, -7);
        return f;
    }

    [Fact]
    public void A_finger_resting_on_a_trap_is_penalised_once_per_touch()
    {
        using var f = TrapInTheMiddle();
        Vector2 screen = f.ScreenOf(Vector3.zero);
        int start = f.frame;
        f.input.Touch(start, screen, TouchPhase.Began);
        // Nineteen resting frames follow the first contact, and none of them may bring another
        // penalty.
        for (int i = 1; i < 20; i++) f.input.Touch(start + i, screen, TouchPhase.Stationary);
        f.input.Touch(start + 20, screen, TouchPhase.Ended);
        f.Frames(22);
        // After the finger has lifted, a new contact counts as a new touch, which brings the log
        // to two entries.
        f.input.Touch(f.frame, screen, TouchPhase.Began);
        f.Frames(2);
        Assert.Equal(2, f.log.Count(l => l == "reawakePieces 20"));
    }

    [Fact]
    public void On_a_touch_screen_a_finger_on_a_panel_control_does_not_reach_the_trap_under_it()
    {
        using var f = TrapInTheMiddle();
        // The button is 300 by 300 and covers the middle of the view, right over the trap.
        var button = DefaultControls.CreateButton("Hint", DefaultControls.CreateCanvas("Panel", 10).transform, "Hint", new Vector2(300, 300));
        f.Frames(1);
        Vector2 screen = f.ScreenOf(Vector3.zero);
        f.input.Touch(f.frame, screen, TouchPhase.Began).Touch(f.frame + 1, screen, TouchPhase.Stationary);
        f.Frames(4);
        Assert.DoesNotContain(f.log, l => l.StartsWith("reawakePieces"));
        // With the button hidden, the same touch reaches the trap. This proves that the button
        // stopped the first one, and not a wrong position.
        button.gameObject.SetActive(false);
        f.input.Touch(f.frame, screen, TouchPhase.Began);
        f.Frames(2);
        Assert.Contains(f.log, l => l.StartsWith("reawakePieces"));
    }
}
