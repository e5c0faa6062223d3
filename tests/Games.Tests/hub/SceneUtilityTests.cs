/*
 * Checks small scene components by running them frame by frame: fitting to the screen, holding a
 * rotation, a coin that rises and vanishes, and a Morse blinker. Most tests build their objects
 * inside f.Boot of an empty GameFixture and then count frames. The lighthouse test uses a full
 * board instead, with extra decor added to its content.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.Hub;

public class SceneUtilityTests
{
    [Fact]
    public void AdaptToScreen_fits_the_object_to_a_16_by_9_view_of_orthographic_size_5()
    {
        using var f = new GameFixture(width: 1920, height: 1080);
        GameObject target = null;
        f.Boot(() =>
        {
            var cam = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            cam.orthographicSize = 5;
            target = new GameObject("Fit");
            target.AddComponent<AdaptToScreen>();
        });
        f.Frames(1);
        Assert.Contains("Height is 10", f.log);
        // The view is 2 × 5 = 10 units high and 10 × 16 / 9 = 17.78 wide; matching a prefix leaves
        // the last float digits open.
        Assert.Contains(f.log, l => l.StartsWith("Width is 17.77"));
        Assert.Equal(10f / 14f, target.transform.localScale.x, 4);
    }

    [Fact]
    public void FixRotation_keeps_the_rotation_while_the_parent_turns()
    {
        using var f = new GameFixture();
        GameObject parent = null, child = null;
        f.Boot(() =>
        {
            parent = new GameObject("Parent");
            child = new GameObject("Child");
            child.transform.SetParent(parent.transform);
            child.AddComponent<FixRotation>();
        });
        // The child inherits the 40 degrees at once, and eulerAngles is its world rotation, so 0
        // is reached only if the component undoes the turn in the next frame.
        parent.transform.Rotate(new Vector3(0, 0, 1), 40);
        f.Frames(1);
        Assert.Equal(0f, child.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void A_coin_started_with_speed_0_01_waits_a_second_then_rises_and_is_gone_half_a_second_later()
    {
        using var f = new GameFixture();
        MoveAndDisappear coin = null;
        f.Boot(() => coin = new GameObject("Coin").AddComponent<MoveAndDisappear>());
        coin.setPosWithSpeed(2, 3, 0.01f);
        // The checks bracket the two moments: still at 58 frames, risen by 62, present at 88 and
        // gone by 94, which fits 60 frames of waiting and 30 of rising.
        f.Frames(58);
        Assert.Equal(3f, coin.transform.position.y);
        f.Frames(4);
        Assert.True(coin.transform.position.y > 3f);
        f.Frames(26);
        Assert.True(coin);
        f.Frames(6);
        Assert.False(coin);
    }

    /// <summary>Colour of the blinker on each frame, as runs of (colour, frames).</summary>
    static List<(float r, int frames)> Runs(string code, out bool hiddenAtEnd)
    {
        using var f = new GameFixture();
        BlinkFromString blink = null;
        SpriteRenderer r = null;
        f.Boot(() =>
        {
            var go = new GameObject("Blink");
            // The object stays inactive until the code is set, so the blinker wakes up with this
            // code and not with its default.
            go.SetActive(false);
            r = go.AddComponent<SpriteRenderer>();
            blink = go.AddComponent<BlinkFromString>();
            blink.codeInMorse = code;
            go.SetActive(true);
        });
        var runs = new List<(float, int)>();
        // The colour is read before the frame runs, so the first run includes the state right
        // after activation. The cap of 400 ends the loop if the blinker fails to hide itself; the
        // three-symbol code takes 193 frames.
        for (int i = 0; i < 400 && blink.gameObject.activeSelf; i++)
        {
            float c = r.color.r;
            // An unchanged colour lengthens the last run. Equal neighbours would merge, but the
            // dark gaps keep the symbols apart.
            if (runs.Count > 0 && runs[^1].Item1 == c) runs[^1] = (c, runs[^1].Item2 + 1);
            else runs.Add((c, 1));
            f.Frames(1);
        }
        hiddenAtEnd = !blink.gameObject.activeSelf;
        return runs;
    }

    [Fact]
    public void A_dot_a_dash_and_a_space_blink_10_60_and_60_frames_each_followed_by_21_dark_frames()
    {
        var runs = Runs(".- ", out bool hidden);
        Assert.True(hidden);
        Assert.Equal(new (float, int)[] { (1f, 10), (0f, 21), (1f, 60), (0f, 21), (0.3f, 60), (0f, 21) }, runs.Select(x => (MathF.Round(x.r, 2), x.frames)).ToArray());
    }

    [Theory]
    [InlineData("horn", true)]
    [InlineData("bell", false)]
    public void A_picture_with_a_lighthouse_blinks_the_code_at_its_lamp(string kind, bool blinks)
    {
        using var f = new BoardFixture().Start(maker: l =>
        {
            var c = TinyContent.Make(l);
            c.decorSpots.Add(new Zekt.Games.Content.Art.DecorSpot(new Vector2(-4, 3), kind));
            // One sound entry is added along with the one new spot, reusing the first sound.
            c.decorSounds.Add(c.decorSounds[0]);
            return c;
        });
        var beacon = Object.FindObjectOfType<BlinkFromString>();
        Assert.Equal(blinks, beacon != null);
        if (!blinks) return;
        Assert.Equal(new Vector2(-4, 3), (Vector2)beacon.transform.position);
        Assert.Equal(new BlinkFromString().codeInMorse, beacon.codeInMorse);
        Assert.True(beacon.placeInString > 0);

        // Once the code has ended, a touch on the lamp blinks it again from the start.
        f.SkipIntro();
        // Hiding the object by hand puts it in the state that the end of the code leaves, without
        // waiting for the code to finish.
        beacon.gameObject.SetActive(false);
        f.ClickAt(new Vector3(-4, 3, 0));
        Assert.True(beacon.gameObject.activeSelf);
        // A restart has consumed just the first symbol by now; a resumed code would stand further
        // on.
        Assert.Equal(1, beacon.placeInString);
    }

    [Fact]
    public void The_default_blink_is_the_sixth_hero_code_in_Morse()
    {
        Assert.Equal(".-. -. -..- ...- --.- .--. .", new BlinkFromString().codeInMorse);
    }
}
