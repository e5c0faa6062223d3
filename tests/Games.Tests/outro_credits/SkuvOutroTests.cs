/*
 * Runs the outro frame by frame in a game fixture and compares sizes, fades, texts and rotations
 * with values worked out from the frame count. The nested Outro stores the play time and best time
 * first, then builds the scene, because the time page is made from those keys. Its start already
 * spends one frame, so each test begins at frame 1 of the first page. The last test enters through
 * the scene manager instead, from a running game, to follow the way back.
 */
using Zekt.Games.Content.Audio;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Skuv;
using Zekt.Games.Tests.PixelBattle;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>The scene "OutroPLOQ": its pages of text, its time page and best time, its cubes and its way back.</summary>
public class SkuvOutroTests
{
    /// <summary>
    /// Owns the fixture and disposes it with the test. A null time leaves its key unset, which the
    /// tests tell apart from a stored zero.
    /// </summary>
    sealed class Outro : IDisposable
    {
        public readonly GameFixture f = new();
        public SKUVOutroScript outro;

        public Outro(float? allTime = null, float? best = null)
        {
            if (allTime is { } t) LocalSave.SetFloat("ploq_allTimeSpent", t);
            if (best is { } b) LocalSave.SetFloat("ploq_bestTime", b);
            f.Boot(() => outro = SkuvOutroBuilder.Build(Array.Empty<MusicTrack>()));
            f.Frames(1);
        }

        public float Scale(int copy) => outro.allTextTransform[copy].localScale.x;
        public float Alpha(int copy) => outro.allTextMesh[copy].color.a;
        public string Text => outro.allTextMesh[NB - 1].text;

        public void Dispose() => f.Dispose();
    }

    const int NB = SKUVOutroScript.NB_OF_ELEMENTS;
    const float Step = SKUVOutroScript.stepScale;

    /// <summary>
    /// A page takes 211 frames: 120 shrinking, 90 fading and one on which the next text appears at
    /// full size. Hence 120 + 91 frames lead from one page to the next, and 211 * 6 skip six pages.
    /// The last step shows that the wrap returns to the first line of OutroLines.Skuv and leaves
    /// out the title "SKUV".
    /// </summary>
    [Fact]
    public void A_page_shrinks_for_120_frames_with_its_trail_fades_for_90_and_gives_way_to_the_next()
    {
        using var o = new Outro(allTime: 75);
        Assert.Equal(1, o.outro.currentPlace);
        Assert.Equal("SKUV", o.Text);
        for (int n = 1; n <= 120; n++)
        {
            // After n frames copy i is n + i steps below 1, down to the first page's smallest size.
            foreach (int i in new[] { 0, 7, NB - 1 })
                Assert.Equal(Math.Max(1 - (n + i) * Step, 0.05f), o.Scale(i), 4);
            o.f.Frames(1);
        }
        Assert.Equal(0.05f, o.Scale(0), 5);
        for (int m = 1; m <= 90; m++)
        {
            Assert.Equal(1 - m / 90f, o.Alpha(0), 4);
            Assert.Equal(o.Alpha(0), o.Alpha(NB - 1));
            o.f.Frames(1);
        }
        Assert.Equal(OutroLines.Skuv[0], o.Text);
        Assert.True(o.outro.allTextMesh.All(t => t.text == OutroLines.Skuv[0] && t.color.a == 1));
        Assert.Equal((1f, 0.035f), (o.Scale(0), o.outro.sizeTextMin));

        // From the second page on the text settles smaller, and the time page shows the time.
        o.f.Frames(120);
        Assert.Equal(0.035f, o.Scale(NB - 1), 5);
        o.f.Frames(91);
        Assert.Equal("You finished the mode in\n1 minutes\n15 seconds\nNew best time!", o.Text);
        o.f.Frames(211 * 6);
        Assert.Equal("Special Thanks to\nYou!", o.Text);
        o.f.Frames(211);
        Assert.Equal(OutroLines.Skuv[0], o.Text);
    }

    /// <summary>
    /// Seconds are cut, not rounded, in the text, while the stored best keeps its fraction: 59.5
    /// reads "59 seconds" and stays 59.5. Larger units appear once reached, and the smaller ones
    /// follow even at zero. 4000 is 3600 + 6 * 60 + 40, so 1 hour, 6 minutes, 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(59.5f, null, "59 seconds\nNew best time!", 59.5f)]
    [InlineData(3600f, null, "1 hours\n0 minutes\n0 seconds\nNew best time!", 3600f)]
    [InlineData(4000f, 3000f, "1 hours\n6 minutes\n40 seconds\nBest time is 50 minutes 0 seconds", 3000f)]
    [InlineData(3725f, 7322f, "1 hours\n2 minutes\n5 seconds\nNew best time!", 3725f)]
    // Opened without playing: no run, so it is no best time.
    [InlineData(null, null, "0 seconds", null)]
    [InlineData(null, 61f, "0 seconds\nBest time is 1 minutes 1 seconds ", 61f)]
    public void The_time_page_tells_the_play_time_and_keeps_the_best(float? allTime, float? best, string after, float? storedBest)
    {
        using var o = new Outro(allTime, best);
        Assert.Equal("You finished the mode in\n" + after, o.outro.timeSpentTxt);
        // The key itself is checked, since reading a missing one would not show that nothing was
        // stored.
        Assert.Equal(storedBest, LocalSave.HasFloatKey("ploq_bestTime") ? LocalSave.GetFloat("ploq_bestTime") : null);
    }

    [Fact]
    public void A_hundred_cubes_share_the_battle_and_the_turn_ripples_through_them_a_frame_a_cube()
    {
        using var o = new Outro();
        var cubes = o.outro.allBacks;
        var texture = o.outro.battle.arena.texture;
        Assert.All(cubes, c =>
        {
            var r = c.GetComponentInChildren<MeshRenderer>();
            Assert.Same(texture, r.material.mainTexture);
            Assert.Equal(MeshShape.Cube, r.shape);
            Assert.Equal(0.6f, r.material.color.a, 5);
            Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), c.transform.localScale);
        });
        // Cubes 9 and 90 fix the grid: 9 is the far end of the first row along x, 90 starts the
        // tenth row along y.
        Assert.Equal(new Vector3(-2f, 1.6f, 5), cubes[9].transform.localPosition);
        Assert.Equal(new Vector3(1.6f, -2f, 5), cubes[90].transform.localPosition);

        // Holds cube 0's rotation at 121 moments, enough to look back the 99 frames that cube 99
        // lags behind.
        var first = new List<Quaternion>();
        for (int frame = 0; frame < 120; frame++)
        {
            first.Add(cubes[0].transform.localRotation);
            o.f.Frames(1);
        }
        first.Add(cubes[0].transform.localRotation);
        Assert.NotEqual(first[0], first[^1]);
        // Cube k must stand as cube 0 stood k frames ago; for k = 1 that is the last entry but
        // one, first[^2].
        foreach (int k in new[] { 1, 10, 99 }) Assert.Equal(first[^(k + 1)], cubes[k].transform.localRotation);
        // The battle runs by itself: a turn every second frame.
        Assert.InRange(o.outro.battle.arena.currentIteration, 59, 61);
    }

    [Fact]
    public void Back_to_SKUV_leaves_the_outro_for_the_game()
    {
        using var s = new SkuvGame(close: 10);
        SceneManager.LoadScene("OutroPLOQ");
        s.f.Frames(3);
        Assert.NotNull(Object.FindObjectOfType<SKUVOutroScript>());
        // Input is scheduled by frame index, so the key is set for the current index before the
        // frames that read it are run.
        int frame = s.f.host.frameIndex;
        s.f.input.Key(frame, "escape");
        s.f.Frames(3);
        var back = GameObject.Find("BackToSkuv");
        Assert.NotNull(back);
        back.GetComponent<Button>().onClick.Invoke();
        s.f.Frames(3);
        Assert.Equal("PLOQ", SceneManager.GetActiveScene().name);
        Assert.Null(Object.FindObjectOfType<SKUVOutroScript>());
    }
}
