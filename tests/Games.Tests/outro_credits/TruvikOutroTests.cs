using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>The "OutroTRUVIK" scene: TRUVIK's keys and lines, its computed background, and a flight nothing steers.</summary>
public class TruvikOutroTests
{
    static Texture2D Background(TRUVIKOutro o) => o.backgroundImage.GetComponent<MeshRenderer>().material.mainTexture;

    /// <summary>
    /// A negative mode or best time stands for a key that is not stored, and so does a total of 0.
    /// </summary>
    [Theory]
    // A first finish of mode B: a new best time, which is stored.
    [InlineData(1f, 42f, -1f, 0f, "You finished the mode in 42 seconds \nNew best time!", 42f, 42f)]
    // Slower than the stored best: the best is shown and kept, the total grows.
    [InlineData(1f, 500f, 42f, 100f, "You finished the mode in 8 minutes 20 seconds \nBest time is 42 seconds ", 42f, 600f)]
    // No finished mode stored: mode A's run is closed.
    [InlineData(-1f, 3600f, -1f, 0f, "You finished the mode in 1 hours 0 minutes 0 seconds\nNew best time!", 3600f, 3600f)]
    public void The_summary_closes_the_finished_modes_run_with_the_truvik_keys_only(
        float lastMode, float runTime, float best, float total, string summary, float bestAfter, float totalAfter)
    {
        using var f = new GameFixture();
        // Without a stored mode the time keys of mode 0 are used, so their suffix is 0 as well.
        int m = lastMode < 0 ? 0 : (int)lastMode;
        if (lastMode >= 0) LocalSave.SetInt("truvik_lastModeFinished", m);
        LocalSave.SetFloat("truvik_allTimeSpent" + m, runTime);
        if (best >= 0) LocalSave.SetFloat("truvik_bestTimeSpent" + m, best);
        if (total > 0) LocalSave.SetFloat("truvik_absAllTimeSpent" + m, total);
        // ZEKT's keys of another run must neither feed the summary nor change.
        LocalSave.SetInt("lastModeFinished", 2);
        // 7 is none of the run times in the rows, so a summary that read this key would show a
        // wrong duration.
        LocalSave.SetFloat("allTimeSpent" + m, 7f);
        var outro = new GameObject("outro").AddComponent<TRUVIKOutro>();
        outro.completeStrings();

        Assert.Equal(summary, outro.gameModeUnlocked);
        Assert.Equal(bestAfter, LocalSave.GetFloat("truvik_bestTimeSpent" + m));
        Assert.Equal(totalAfter, LocalSave.GetFloat("truvik_absAllTimeSpent" + m));
        Assert.Equal(0f, LocalSave.GetFloat("truvik_allTimeSpent" + m));
        Assert.Equal(7f, LocalSave.GetFloat("allTimeSpent" + m));
        // The key without the prefix was never written, so finding it would mean that the summary
        // had stored its best time under ZEKT's name.
        Assert.False(LocalSave.HasFloatKey("bestTimeSpent" + m));
    }

    [Fact]
    public void Nine_lines_follow_one_per_flight_each_on_a_newly_painted_background_and_wrap_without_the_title()
    {
        using var f = new OutroFixture().WithKeys(("truvik_lastModeFinished", 1), ("truvik_allTimeSpent1", 42)).StartTruvik();
        var outro = f.truvik;
        var lines = new List<string> { outro.textOutro2.text };
        var changes = new List<int>();
        // Each background is painted on a worker and shows a few frames into its line, the one before let go.
        var painted = new List<Texture2D>();
        int paintedAtChange = 0;
        void NoteBackground()
        {
            var shown = Background(outro);
            if (shown.version == 0 || painted.Contains(shown)) return;
            Assert.All(painted, t => Assert.True(t.released));
            painted.Add(shown);
        }
        while (lines.Count < 11)
        {
            f.Frames(1);
            NoteBackground();
            Assert.Equal(outro.textOutro2.text, outro.textOutro1.text);
            if (outro.textOutro2.text == lines[^1]) continue;
            // Every line so far has had its own background by the time the next one comes.
            Assert.Equal(lines.Count, painted.Count);
            lines.Add(outro.textOutro2.text);
            changes.Add(f.frame);
            paintedAtChange = painted.Count;
            Assert.Equal(OutroFlight.globalZoom, outro.transform.position.z);
        }
        for (int frame = 0; frame < 600 && painted.Count == paintedAtChange; frame++)
        {
            f.Frames(1);
            NoteBackground();
        }
        Assert.Equal(lines.Count, painted.Count);

        var expected = OutroLines.Truvik.Select(l => l == "GAMEMODEUNLOCKED" ? "You finished the mode in 42 seconds \nNew best time!" : l).ToList();
        Assert.Equal(9, expected.Count);
        Assert.Equal(expected.Concat(expected.Take(2)), lines);
        // The wrap after line 9 is one more flight: the title sequence does not come back.
        OutroPanelChecks.EachLineStaysUpToBeRead(changes, lines);
        Assert.False(outro.startingGame);
        Assert.All(outro.title.GetComponentsInChildren<TextMesh>(), t => Assert.Equal(0f, t.color.a));
        // Half the smaller side of the background, less 0.2.
        var side = outro.backgroundImage.GetComponent<Renderer>().bounds.size;
        float radius = (Mathf.Min(side.x, side.y) - 0.2f) / 2f;
        Assert.All(outro.characters.transform.Cast<Transform>(), c => Assert.True(c.position.magnitude <= radius + 1e-4f));
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("right button")]
    [InlineData("pinch")]
    public void The_flight_goes_on_whatever_the_player_does(string how)
    {
        using var f = new OutroFixture().StartTruvik();
        // Touches are meant for Android, so the platform is switched before any are sent.
        if (how == "pinch") f.game.context.platform = RuntimePlatform.Android;
        // Gets past the title sequence, so that the input falls into a running flight.
        f.Frames(200);
        var outro = f.truvik;
        var input = f.game.input;
        int n = f.frame;
        switch (how)
        {
            case "drag": input.Drag(n, new Vector2(300, 300), new Vector2(900, 500), 20); break;
            // Index 1 is the right button, held down for 20 frames in a row.
            case "right button": for (int i = 0; i < 20; i++) input.At(n + i, s => s.mouseButtons[1] = true); break;
            default:
                for (int i = 0; i < 20; i++)
                {
                    // The fingers move apart by 20 pixels a frame, from 80 at the first to 460 at
                    // the twentieth.
                    input.Touch(n + i, new Vector2(600 - 10 * i, 360), i == 0 ? TouchPhase.Began : TouchPhase.Moved);
                    input.Touch(n + i, new Vector2(680 + 10 * i, 360), i == 0 ? TouchPhase.Began : TouchPhase.Moved, 1);
                }
                break;
        }
        // 22 frames cover the 20 with input and two more, in which a late reaction would still
        // show.
        for (int i = 0; i < 22; i++)
        {
            float z = outro.transform.position.z;
            f.Frames(1);
            Assert.Equal((0f, 0f), (outro.transform.position.x, outro.transform.position.y));
            Assert.Equal(Vector3.one, outro.transform.localScale);
            // The camera moves forward on each frame, except on the one where a new flight puts it
            // back at globalZoom.
            Assert.True(outro.transform.position.z > z || outro.transform.position.z == OutroFlight.globalZoom);
        }
    }

    [Theory]
    [InlineData("BackToTruvik", "TRUVIK")]
    [InlineData("ToZekt", "MainBoard")]
    public void The_panel_leads_back_to_truvik_or_over_to_zekt(string control, string scene)
    {
        using var f = new OutroFixture().StartTruvik();
        // The controls must not be found until a click has opened the panel.
        Assert.DoesNotContain(Object.FindObjectsOfType<Button>(), b => b.name == control);
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(2);
        OutroFixture.Control(control).GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        // The expected names are written out, so a renamed scene constant would fail here although
        // the fixture registers its boards through those constants.
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
    }

    /// <summary>Two rows of controls: the panel ends below the second, with no empty third row.</summary>
    [Fact]
    public void The_panel_is_opaque_and_fits_its_two_rows()
    {
        using var f = new OutroFixture().StartTruvik();
        var quit = Object.FindObjectOfType<QuitOutro>();
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(220);
        OutroPanelChecks.NoHoleOnceFaded(quit);
    }

    [Fact]
    public void The_collection_registers_the_truvik_outro()
    {
        // A bare registry is enough, since registering only records the names and does not load a
        // scene.
        var registry = new SceneRegistry();
        SceneCatalog.Register(registry);
        Assert.Contains("OutroTRUVIK", registry.names);
    }
}
