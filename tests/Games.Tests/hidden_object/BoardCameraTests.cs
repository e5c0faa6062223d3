/*
 * Checks how the board moves, zooms and tilts the main camera, and how the introduction hands over
 * to play. Each test starts a tiny level through BoardFixture. The tests of play call SkipIntro
 * first, while those of the introduction leave it running. Input is either scripted for coming
 * frames and played by running them, or bypassed by calling the board's camera methods directly.
 * Durations are counted in frames, so the number of frames run is part of what each test states.
 */
using Zekt.Games.HiddenObject;

namespace Zekt.Games.Tests.HiddenObject;

public class BoardCameraTests
{
    [Fact]
    public void A_fling_decays_by_four_fifths_a_frame()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        f.board.cameraSpeed = new Vector3(0.01f, 0, 0);
        f.Frames(10);
        // Each frame keeps 0.8 of the speed, so ten frames leave 0.8^10, about 0.107 of it.
        Assert.Equal(0.01f * MathF.Pow(0.8f, 10), f.board.cameraSpeed.x, 6);
        Assert.InRange(f.board.cameraSpeed.x / 0.01f, 0.10f, 0.11f);
    }

    /// <summary>
    /// The limit is tested before the step, not after: 1.75 still goes down to 1.45, but 1.45
    /// stays. At the far end 7.9 still goes up to 8.2, where it stops.
    /// </summary>
    [Theory]
    [InlineData(1.75f, true, 1.45f)]
    [InlineData(1.45f, true, 1.45f)]
    [InlineData(7.9f, false, 8.2f)]
    [InlineData(8.2f, false, 8.2f)]
    [InlineData(4f, true, 3.7f)]
    public void A_zoom_step_moves_by_three_tenths_until_it_passes_a_limit(float from, bool zoomIn, float to)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        f.board.currentZoomCamera = from;
        f.board.zoomWheel(zoomIn);
        Assert.Equal(to, f.board.currentZoomCamera, 4);
        Assert.Equal(to, Camera.main.orthographicSize, 4);
        // The camera's scale follows its size and is 1 at normalZoom.
        Assert.Equal(to / CreateBoard.normalZoom, Camera.main.transform.localScale.x, 4);
    }

    [Fact]
    public void A_pinch_back_to_its_starting_distance_zooms_out_every_frame()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var b = f.board;
        // The first call only records the starting distance of 200, so the zoom does not change
        // yet.
        b.zoomCamera(new Vector2(100, 100), new Vector2(300, 100));
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
        b.zoomCamera(new Vector2(100, 100), new Vector2(300, 100));
        b.zoomCamera(new Vector2(100, 100), new Vector2(300, 100));
        // Two more calls at the unchanged distance each add 0.3. The fingers need not move for the
        // zoom to go on.
        Assert.Equal(CreateBoard.normalZoom + 0.6f, b.currentZoomCamera, 4);
        b.zoomCamera(new Vector2(50, 100), new Vector2(350, 100));
        // A distance of 300 exceeds the starting 200, so this call takes 0.3 off again.
        Assert.Equal(CreateBoard.normalZoom + 0.3f, b.currentZoomCamera, 4);
    }

    [Fact]
    public void Dragging_towards_an_edge_stops_the_view_centre_exactly_at_the_edge()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // Dragging the picture to the left moves the view to the right.
        f.input.Drag(f.frame, new Vector2(1200, 360), new Vector2(100, 360), 30);
        f.Frames(40);
        // The drags keep pushing the same way, so the equality below shows a stop at maxImageX and
        // not the spot where one drag happened to end.
        for (int i = 0; i < 20; i++)
        {
            f.input.Drag(f.frame, new Vector2(1200, 360), new Vector2(100, 360), 10);
            f.Frames(12);
        }
        Assert.Equal(f.board.maxImageX, Camera.main.transform.position.x, 4);
        Assert.Equal(-7f, Camera.main.transform.position.z);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_that_begins_on_a_panel_control_leaves_the_view_where_it_is(bool touchScreen)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        if (touchScreen) f.game.context.platform = RuntimePlatform.Android;
        DefaultControls.CreateButton("Hint", DefaultControls.CreateCanvas("Panel", 10).transform, "Hint", new Vector2(300, 300));
        f.Frames(1);
        // Drags 500 pixels to the left from the given point, by mouse or as eleven touch samples,
        // and returns how far the view moved in x. The 30 frames outlast the 10 of the drag, so
        // movement after it counts too.
        float DragFrom(Vector2 from)
        {
            float x = Camera.main.transform.position.x;
            var to = from - new Vector2(500, 0);
            if (!touchScreen) f.input.Drag(f.frame, from, to, 10);
            else for (int i = 0; i <= 10; i++)
                f.input.Touch(f.frame + i, Vector2.Lerp(from, to, i / 10f), i == 0 ? TouchPhase.Began : TouchPhase.Moved);
            f.Frames(30);
            return Camera.main.transform.position.x - x;
        }
        // The middle of the 1280 by 720 screen lies on the button, and x 1100 lies beside it. The
        // second drag proves that this input does move the view, so the zero is not just input
        // that went unread.
        Assert.Equal(0f, DragFrom(new Vector2(640, 360)));
        Assert.True(DragFrom(new Vector2(1100, 360)) > 0);
    }

    /// <summary>
    /// The tilt is the unsigned angle between the view's position and straight up: x 5 and x -5
    /// both give 90, and straight down gives 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(5f, 0f, 90f)]
    [InlineData(-5f, 0f, 90f)]
    [InlineData(3f, 3f, 45f)]
    [InlineData(0f, -4f, 180f)]
    public void In_mode_D_the_view_tilts_with_its_angle_from_the_vertical(float x, float y, float tilt)
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 3)).Start().SkipIntro();
        Camera.main.transform.position = new Vector3(x, y, -7);
        f.board.updateCameraPos();
        Assert.Equal(0f, Mathf.DeltaAngle(Camera.main.transform.eulerAngles.z, tilt), 2);
    }

    [Fact]
    public void Mode_C_wobbles_the_view_a_little()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 2)).Start().SkipIntro();
        f.Frames(120);
        // DeltaAngle turns the 0 to 360 range of eulerAngles into a signed angle, so 350 reads as
        // -10 and fits the range below.
        float z = Mathf.DeltaAngle(0, Camera.main.transform.eulerAngles.z);
        Assert.NotEqual(0f, z);
        Assert.InRange(z, -20f, 20f);
    }

    [Fact]
    public void The_introduction_fades_the_title_in_waits_for_a_press_then_zooms_in_to_the_playing_zoom()
    {
        using var f = new BoardFixture().Start();
        var b = f.board;
        var art = b.title.transform.GetChild(0).GetComponent<SpriteRenderer>();
        Assert.Equal(CreateBoard.globalZoom, Camera.main.orthographicSize);
        // Half the fade time should leave the title about half opaque.
        f.Frames(b.totalZoomingTime / 2);
        Assert.True(b.inTitle);
        Assert.InRange(art.color.a, 0.3f, 0.7f);
        f.Frames(b.totalZoomingTime);
        Assert.Equal(1, b.currentStep);
        // With no press, 30 more frames must not move the introduction past step 1.
        f.Frames(30);
        Assert.Equal(1, b.currentStep);
        f.input.Click(f.frame, new Vector2(640, 360));
        f.Frames(b.dimingTime + 4);
        Assert.False(b.startingGame);
        Assert.False(b.inTitle);
        // The zoom ends slightly under normalZoom, while currentZoomCamera holds the exact value
        // from which later zoom steps start.
        Assert.InRange(Camera.main.orthographicSize, CreateBoard.normalZoom - 0.1f, CreateBoard.normalZoom);
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
        Assert.Equal(600, b.title.transform.localPosition.x);
    }

    [Fact]
    public void With_the_default_2000_frames_the_zoom_in_lasts_2001_frames_and_ends_just_below_the_playing_zoom()
    {
        using var f = new BoardFixture().Start();
        var b = f.board;
        b.dimingTime = 2000;
        b.initIntroductionBox();
        // Starting at step 2 skips the title's fade-in and the wait for a press, so only the fade
        // and zoom are counted.
        b.currentStep = 2;
        int frames = 0;
        // The loop calls the method directly instead of running engine frames. The bound of 3000
        // ends it if the step never advances.
        while (b.currentStep == 2 && frames < 3000)
        {
            b.showIntroductionBox(true);
            frames++;
        }
        // 2001 frames of fade and zoom, then the frame that moves on to the last step.
        Assert.Equal(2002, frames);
        Assert.InRange(Camera.main.orthographicSize, CreateBoard.normalZoom - 0.01f, CreateBoard.normalZoom - 0.00001f);
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
    }

    [Fact]
    public void Scene_timings_fade_the_title_in_within_a_second_and_zoom_in_within_two_to_three()
    {
        using var f = new BoardFixture().Start();
        // Both ranges are frame counts; at 60 frames a second they are half to one second, and two
        // to three seconds.
        Assert.InRange(f.board.totalZoomingTime, 30, 60);
        Assert.InRange(f.board.dimingTime, 120, 180);
    }
}
