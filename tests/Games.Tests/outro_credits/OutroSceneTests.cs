/*
 * Drives the outro scene frame by frame and checks what a player would see and hear, and what is
 * left in the save file. A test stores its keys first, because the scene reads them as it starts,
 * then starts an OutroFixture, queues input for a frame index and runs frames so that the input
 * takes effect. The texts, the camera height, the panel and the music are then read straight from
 * the live objects. The win in mode B starts from a BoardFixture instead and reaches the outro by
 * the board's own scene change.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tests.Codes;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.Scenes;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.OutroCredits;

public class OutroSceneTests
{
    static string Line(OutroScript o) => o.textOutro2.text;
    /// <summary>
    /// Single makes this a check as well as a lookup: it throws when no cloned picture is in the
    /// scene, or when a second one is still there after a change.
    /// </summary>
    static string Background() =>
        Object.FindObjectsOfType<SpriteRenderer>().Select(r => r.gameObject.name).Single(n => n.StartsWith("picture") && n.EndsWith("(Clone)"));

    [Fact]
    public void The_flights_go_on_without_end_each_one_scattering_changing_the_picture_and_the_line()
    {
        // Mode 0 is the last one finished, in 42 seconds and with no best time stored, which is
        // what lines[1] sums up below.
        using var f = new OutroFixture().WithKeys(("lastModeFinished", 0), ("modeFinished", 1), ("allTimeSpent0", 42)).Start();
        var outro = f.outro;
        Assert.Equal("Well Done!\nThank you for playing!", Line(outro));
        Assert.Equal(Line(outro), outro.textOutro1.text);
        Assert.Equal("picture1(Clone)", Background());

        // The opening line is in lines from the start but has no entry in changes, so changes[k]
        // is the frame at which lines[k + 1] appeared. EachLineStaysUpToBeRead relies on that
        // offset.
        var changes = new List<int>();
        var lines = new List<string> { Line(outro) };
        var backgrounds = new List<string>();
        Vector3[] scatter = outro.characters.transform.Cast<Transform>().Select(t => t.position).ToArray();
        bool rescattered = false;
        for (int i = 0; i < 1200; i++)
        {
            // One frame at a time, so that the recorded frame is exactly the one in which the line
            // changed.
            f.Frames(1);
            Assert.InRange(outro.transform.position.z, OutroScript.globalZoom, 9.3f);
            if (Line(outro) == lines[^1]) continue;
            changes.Add(f.frame);
            lines.Add(Line(outro));
            backgrounds.Add(Background());
            // The line changes in the same frame in which the camera is back at globalZoom, the
            // start of the next flight.
            Assert.Equal(OutroScript.globalZoom, outro.transform.position.z);
            var now = outro.characters.transform.Cast<Transform>().Select(t => t.position).ToArray();
            // One differing scatter is enough to set this; the positions are compared in child
            // order, from one line change to the next.
            rescattered |= !now.SequenceEqual(scatter);
            scatter = now;
        }

        Assert.Equal("New mode unlocked\nChoose it in the Levels panel!\nYou finished the mode in 42 seconds \nNew best time!", lines[1]);
        Assert.Equal("You found 0/11 secret figures", lines[2]);
        Assert.StartsWith("ZEKT\n", lines[3]);
        OutroPanelChecks.EachLineStaysUpToBeRead(changes, lines);
        // picture1 was up during the opening line, so the first three changes bring pictures 2 to
        // 4.
        Assert.Equal(new[] { "picture2(Clone)", "picture3(Clone)", "picture4(Clone)" }, backgrounds.Take(3));
        Assert.True(rescattered);
        // Half the smaller side of the 28 × 16 picture, less 0.2.
        Assert.All(scatter, p => Assert.True(p.magnitude <= 7.9f + 1e-4f));
        Assert.False(outro.title.activeSelf);
        Assert.True(outro.GetComponent<AudioSource>().isPlaying, "the outro's music follows its fanfare");
    }

    [Fact]
    public void The_shared_music_player_gives_way_to_the_outros_own_music()
    {
        using var f = new OutroFixture();
        var player = new GameObject("MusicPlayer").AddComponent<PlayAndKeepMusic>();
        player.allMusics = new GameObject("AllMusics");
        player.allMusics.transform.SetParent(player.transform);
        var track = new GameObject("Track").AddComponent<AudioSource>();
        // 60000 samples at 100 a second last 600 seconds, so the track cannot end by itself during
        // the test: if it is silent, it was stopped.
        track.clip = new AudioClip("track", new float[60000], 1, 100);
        track.transform.SetParent(player.allMusics.transform);
        player.Activated = true;
        f.Start();
        Assert.False(player.Activated);
        Assert.False(track.isPlaying);
        // The tiny fanfare is 800 samples at 8000 a second, a tenth of a second, so by now it is
        // the music that has to be playing.
        f.Frames(120);
        Assert.True(f.outro.GetComponent<AudioSource>().isPlaying);
        Assert.False(track.isPlaying);
    }

    [Fact]
    public void The_keys_are_settled_once_at_the_start()
    {
        // The run of 300 is slower than the best of 200, so the best stays, the run is added to an
        // empty total (0 + 300) and the run's own key goes back to 0.
        using var f = new OutroFixture().WithKeys(("lastModeFinished", 2), ("allTimeSpent2", 300), ("bestTimeSpent2", 200)).Start();
        Assert.Equal(0f, LocalSave.GetFloat("allTimeSpent2"));
        Assert.Equal(200f, LocalSave.GetFloat("bestTimeSpent2"));
        Assert.Equal(300f, LocalSave.GetFloat("absAllTimeSpent2"));
        // A new run time is written behind the scene's back. Were the keys settled again during
        // the next 600 frames, it would drop to 0 and the total would grow to 310.
        LocalSave.SetFloat("allTimeSpent2", 10);
        f.Frames(600);
        Assert.Equal(10f, LocalSave.GetFloat("allTimeSpent2"));
        Assert.Equal(300f, LocalSave.GetFloat("absAllTimeSpent2"));
    }

    [Fact]
    public void The_panel_opens_on_a_click_anywhere_its_information_fades_and_escape_closes_it()
    {
        using var f = new OutroFixture().Start();
        var quit = Object.FindObjectOfType<QuitOutro>();
        Assert.False(quit.me.activeSelf);
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(2);
        Assert.True(quit.me.activeSelf);
        var message = quit.infoText.GetComponentsInChildren<Text>().Single();
        // About 100 frames after the click the text is half faded, and 120 frames later it is
        // gone.
        f.Frames(99);
        Assert.Equal(0.5f, message.color.a, 2);
        f.Frames(120);
        Assert.Equal(0f, message.color.a, 2);
        // The same click as before, now with the panel open: it must bring the text back to full
        // and leave the panel open.
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(2);
        Assert.True(quit.me.activeSelf);
        Assert.Equal(1f, message.color.a, 2);
        // A click on the panel itself (its heading), over the interface, shows the information again too.
        f.Frames(220);
        Assert.Equal(0f, message.color.a, 2);
        f.game.input.Click(f.frame, new Vector2(640, 415));
        f.Frames(1);
        // Proves that the click landed on the interface; without this the test could pass on a
        // click beside the panel, which is already covered above.
        Assert.True(f.game.context.input.pointerOverUI);
        f.Frames(1);
        Assert.True(quit.me.activeSelf);
        Assert.Equal(1f, message.color.a, 2);
        f.game.input.Key(f.frame + 25, "escape");
        f.Frames(30);
        Assert.False(quit.me.activeSelf);
    }

    [Fact]
    public void The_panel_is_opaque_and_its_faded_information_leaves_no_hole()
    {
        using var f = new OutroFixture().Start();
        var quit = Object.FindObjectOfType<QuitOutro>();
        f.game.input.Click(f.frame, new Vector2(100, 100));
        // Long enough for the information to fade out completely, which NoHoleOnceFaded asserts
        // before it measures the gaps.
        f.Frames(220);
        OutroPanelChecks.NoHoleOnceFaded(quit);
    }

    [Fact]
    public void The_panel_pauses_the_flight_and_shows_the_title_again()
    {
        using var f = new OutroFixture().Start();
        // Lets the opening with the title run out, so that TitleAgain has something to bring back.
        f.Frames(200);
        var outro = f.outro;
        Assert.False(outro.startingGame);
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(2);

        CodesPanelRig.ClickOn(f.game, OutroFixture.Control("Pause"));
        // Read after the click has been handled, so the height is that of a flight already paused.
        // ClickOn runs frames itself, which is why the height may be compared right after the
        // second click.
        float z = outro.transform.position.z;
        f.Frames(30);
        Assert.Equal(z, outro.transform.position.z);
        CodesPanelRig.ClickOn(f.game, OutroFixture.Control("Pause"));
        Assert.NotEqual(z, outro.transform.position.z);

        CodesPanelRig.ClickOn(f.game, OutroFixture.Control("TitleAgain"));
        Assert.False(Object.FindObjectOfType<QuitOutro>().me.activeSelf);
        Assert.True(outro.title.activeSelf);
        Assert.True(outro.startingGame);
        Assert.Equal(9f, outro.introductionBox.transform.localPosition.z);
        var art = outro.title.GetComponentsInChildren<SpriteRenderer>().First();
        // Halfway through the title's fade-in; the range leaves room for a few frames either way.
        f.Frames(29);
        Assert.InRange(art.color.a, 0.4f, 0.6f);
        // The fade-in over, the title fades out while a new flight starts from the beginning.
        f.Frames(40);
        Assert.InRange(outro.transform.position.z, OutroScript.globalZoom, OutroScript.globalZoom + 3f);
        Assert.False(Object.FindObjectOfType<QuitOutro>().me.activeSelf);
    }

    [Fact]
    public void Back_to_the_board_loads_the_first_level()
    {
        using var f = new OutroFixture().Start();
        // The search skips inactive objects, so the button is not found until escape has opened
        // the panel.
        var back = Object.FindObjectsOfType<Button>().FirstOrDefault(b => b.name == "BackToBoard");
        Assert.Null(back);
        f.game.input.Key(f.frame, "escape");
        f.Frames(2);
        back = Object.FindObjectsOfType<Button>().Single(b => b.name == "BackToBoard");
        back.onClick.Invoke();
        f.Frames(1);
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Winning_mode_B_on_the_board_lands_in_the_outro_with_that_run_summed_up()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // The board runs in a context of its own, so the tiny outro has to be registered there
        // before the win loads it.
        OutroScenes.Register(f.game.context.scenes.registry, OutroFixture.Tiny);
        LocalSave.SetFloat("allTimeSpent1", 3725f);
        f.board.currentGameMode = 1;
        f.board.gameWonMode1();
        OutroFixture.WaitFor(() => Camera.main?.GetComponent<OutroScript>() != null, f.Frames);
        var outro = Camera.main.GetComponent<OutroScript>();
        Assert.Equal("Outro", SceneManager.GetActiveScene().name);
        // Takes what follows the unlock message, or the whole text when there is no such message,
        // so the check holds in both cases. 3725 seconds are 3600 + 2 × 60 + 5.
        Assert.Equal("You finished the mode in 1 hours 2 minutes 5 seconds \nNew best time!", outro.gameModeUnlocked.Split("Choose it in the Levels panel!\n")[^1]);
        Assert.Equal(3725f, LocalSave.GetFloat("bestTimeSpent1"));
    }

    [Fact]
    public void The_collection_registers_the_outro() =>
        Assert.Contains("Outro", Registered());

    /// <summary>
    /// Fills a new registry from SceneCatalog alone, so a scene registered by a fixture cannot make
    /// the test pass.
    /// </summary>
    static IReadOnlyList<string> Registered()
    {
        var registry = new SceneRegistry();
        SceneCatalog.Register(registry);
        return registry.names;
    }
}
