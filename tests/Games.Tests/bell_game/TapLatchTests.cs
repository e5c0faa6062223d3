namespace Zekt.Games.Tests.BellGame;

/// <summary>The one input of DWALM: a tap per press, whatever the pointer.</summary>
public class TapLatchTests
{
    static readonly Vector2 centre = new(640, 360);

    /// <summary>Whether each frame taps, for a script of how many fingers touch the screen on each frame.</summary>
    static List<bool> Taps(int[] fingersPerFrame, TouchPhase phase = TouchPhase.Stationary)
    {
        using var g = new DwalmGame(f => f.context.platform = RuntimePlatform.Android);
        // The game reads no input while paused, so the test reads each frame's tap itself.
        g.game.pauseGame();
        int start = g.f.host.frameIndex;
        for (int i = 0; i < fingersPerFrame.Length; i++)
            for (int finger = 0; finger < fingersPerFrame[i]; finger++)
                g.f.input.Touch(start + i, centre, phase, finger);
        var taps = new List<bool>();
        foreach (var _ in fingersPerFrame)
        {
            g.f.Frames(1);
            taps.Add(g.game.readTap());
        }
        return taps;
    }

    [Fact]
    public void a_held_finger_taps_once_and_only_lifting_every_finger_rearms_the_latch()
    {
        // Held four frames: one tap. Lifted and down again: a tap; a second finger, then one left: nothing more.
        // Two fingers after a lift: nothing; one finger after the next lift: a tap.
        int[] fingers = { 1, 1, 1, 1, 0, 1, 2, 2, 1, 0, 2, 0, 1 };
        bool[] expected = { true, false, false, false, false, true, false, false, false, false, false, false, true };
        Assert.Equal(expected, Taps(fingers));
    }

    [Fact]
    public void a_moving_finger_does_not_tap()
    {
        Assert.Equal(new[] { false, false }, Taps(new[] { 1, 1 }, TouchPhase.Moved));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_click_or_the_space_bar_taps_once(bool space)
    {
        using var g = new DwalmGame();
        g.f.Frames(60);
        Assert.Equal(-1, g.game.currentPhase);
        if (space) g.Space();
        else g.Tap();
        g.f.Frames(1);
        Assert.Equal(1, g.game.introPhase);
        g.f.Frames(5);
        Assert.Equal(1, g.game.introPhase);
    }
}
