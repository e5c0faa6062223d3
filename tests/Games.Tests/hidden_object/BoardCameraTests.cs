/*
 * Drives the hidden object boards frame by frame through BoardFixture and reads the outcome from
 * the main camera: where its view meets the picture's edges, how wheel, pinch, drag and fling move
 * it, and how the title gives way to play. A typical test starts a board, skips the introduction,
 * sets a zoom, then either moves the camera and calls updateCameraPos or queues input for the
 * coming frame and runs frames. Input has to be queued before the frames that should see it.
 * Camera.main is shared by whatever runs, so each test makes its own fixture and disposes of it.
 * Tests of the introduction itself leave out SkipIntro.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class BoardCameraTests
{
    [Fact]
    public void A_fling_decays_by_four_fifths_a_frame()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        f.board.cameraSpeed = new Vector3(0.01f, 0, 0);
        f.Frames(10);
        // 0.8 to the tenth power is about 0.107, so roughly a tenth of the speed is left after ten
        // frames.
        Assert.Equal(0.01f * MathF.Pow(0.8f, 10), f.board.cameraSpeed.x, 6);
        Assert.InRange(f.board.cameraSpeed.x / 0.01f, 0.10f, 0.11f);
    }

    /// <summary>Sets the player's zoom as the wheel would leave it.</summary>
    static void Zoom(BoardFixture f, float size)
    {
        // The board keeps its own zoom beside the camera's size. Setting only one would leave the
        // two disagreeing about how large the view is.
        f.anyBoard.currentZoomCamera = size;
        Camera.main.orthographicSize = size;
    }

    /// <summary>
    /// The depth given does not matter, since in an orthographic view x and y under a screen point
    /// are the same at any depth.
    /// </summary>
    static Vector3 WorldUnder(Vector2 screen) => Camera.main.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));

    /// <summary>The view's lower-left and upper-right corners in the picture.</summary>
    static (Vector3 lo, Vector3 hi) ViewCorners() =>
        (Camera.main.ViewportToWorldPoint(Vector3.zero), Camera.main.ViewportToWorldPoint(Vector3.one));

    /// <summary>The screen rectangles (top-down pixels) of the named interface parts and everything in them.</summary>
    static List<Rect> InterfaceOver(params string[] names) =>
        Object.FindObjectsOfType<RectTransform>().Where(r => names.Contains(r.gameObject.name))
            .SelectMany(r => r.GetComponentsInChildren<RectTransform>()).Select(r => r.screenRect).ToList();

    /// <summary>
    /// The bar is on both boards, while the coins' corner is on the first board only; they are kept
    /// apart because they reach down to different heights.
    /// </summary>
    static readonly string[] barParts = { "Score", "Switches" }, cornerParts = { "coinBox", "ShopButton", "DogToggle" };

    /// <summary>How far down from the screen's top interface parts reach, in world units at the current zoom.</summary>
    static float ReachDown(BoardFixture f, string[] names) =>
        InterfaceOver(names).Max(r => r.yMax) * 2 * Camera.main.orthographicSize / f.game.host.height;

    [Theory]
    [InlineData(1280, 720, 1.6f)]
    [InlineData(1280, 720, 4f)]
    [InlineData(1280, 720, 8f)]
    [InlineData(800, 600, 1.6f)]
    [InlineData(800, 600, 8f)]
    public void Pushed_towards_any_edge_the_view_keeps_the_picture_edge_at_the_screen_edge(int width, int height, float zoom)
    {
        using var f = new BoardFixture(width: width, height: height).Start().SkipIntro();
        var b = f.board;
        Zoom(f, zoom);
        // Measured after Zoom, because the result depends on it. The view is twice
        // orthographicSize high, so at zoom 4 on a screen of 720 pixels, a part reaching 90 pixels
        // down covers 90 * 8 / 720 = 1 unit.
        float bar = ReachDown(f, barParts), corner = ReachDown(f, cornerParts);
        // The corner has to hang lower than the bar, or the cases below could not tell which of
        // the two set the limit.
        Assert.True(corner > bar && bar > 0);
        // The view's width is its height times the aspect: at zoom 8 on 1280 by 720 it is 16 *
        // 1.78, about 28.4 units. A picture narrower than that cannot meet both sides of the
        // screen.
        bool narrower = b.maxImageX - b.minImageX < 2 * zoom * Camera.main.aspect;
        foreach (int dx in new[] { -1, 0, 1 })
            foreach (int dy in new[] { -1, 0, 1 })
            {
                // 100 units is far outside the picture, so updateCameraPos has to bring the view
                // back to the limit on that side. A 0 leaves that axis in the middle.
                Camera.main.transform.position = new Vector3(dx * 100, dy * 100, -7);
                b.updateCameraPos();
                var (lo, hi) = ViewCorners();
                string where = $"towards ({dx}, {dy})";
                // The picture lies around x = 0, so the view is centred when its left and right
                // edges add up to zero.
                if (narrower) Assert.True(Math.Abs(lo.x + hi.x) < 1e-3f, where + ": centred across");
                else if (dx < 0) Assert.True(Math.Abs(lo.x - b.minImageX) < 1e-3f, where);
                else if (dx > 0) Assert.True(Math.Abs(hi.x - b.maxImageX) < 1e-3f, where);
                if (dy < 0) Assert.True(Math.Abs(lo.y - b.minImageY) < 1e-3f, where);
                // The remaining checks concern the top edge and apply only when the view was
                // pushed up.
                if (dy <= 0) continue;
                // Above the picture only as far as the interface covers it: the coins' corner where it lies over the picture, the bar elsewhere.
                float over = hi.y - b.maxImageY;
                // A view wider than the picture is held to the corner's depth whatever dx is. In
                // the middle the limit may lie anywhere between the bar's depth and the corner's,
                // so only that range is checked.
                if (narrower || dx > 0) Assert.True(Math.Abs(over - corner) < 1e-3f, where + ": " + over);
                else if (dx < 0) Assert.True(Math.Abs(over - bar) < 1e-3f, where + ": " + over);
                else Assert.InRange(over, bar - 1e-3f, corner + 1e-3f);
            }
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(8f)]
    public void The_TRUVIK_board_keeps_its_picture_edges_at_the_screen_edges_too(float zoom)
    {
        using var f = new BoardFixture().StartTruvik().PastWaiting().SkipIntro();
        var b = f.truvik;
        Zoom(f, zoom);
        float bar = ReachDown(f, barParts);
        bool narrower = b.maxImageX - b.minImageX < 2 * zoom * Camera.main.aspect;
        // Only the four diagonals are tried, so dy is never 0 and one expression for each axis is
        // enough.
        foreach (var (dx, dy) in new[] { (-1, -1), (1, 1), (1, -1), (-1, 1) })
        {
            Camera.main.transform.position = new Vector3(dx * 100, dy * 100, -7);
            b.updateCameraPos();
            var (lo, hi) = ViewCorners();
            // The distance from where the view should be: from the centre if the picture is
            // narrower, otherwise from the edge it was pushed towards. Zero is right in each case.
            float x = narrower ? (lo.x + hi.x) * 0.5f : dx < 0 ? lo.x - b.minImageX : hi.x - b.maxImageX;
            Assert.Equal(0, x, 3);
            // No coins' corner on this board: above the picture only as far as the top bar reaches.
            Assert.Equal(0, dy < 0 ? lo.y - b.minImageY : hi.y - b.maxImageY - bar, 3);
        }
    }

    [Theory]
    [InlineData(1280, 720, 1.6f)]
    [InlineData(1280, 720, 8f)]
    [InlineData(800, 600, 1.6f)]
    [InlineData(800, 600, 3f)]
    public void A_point_anywhere_along_the_picture_top_can_be_brought_out_from_under_the_interface(int width, int height, float zoom)
    {
        using var f = new BoardFixture(width: width, height: height).Start().SkipIntro();
        var b = f.board;
        Zoom(f, zoom);
        // The rectangles are in screen pixels and do not move with the camera, so collecting them
        // once serves every point tried.
        var cover = InterfaceOver(barParts.Concat(cornerParts).ToArray());
        // A little below the top edge, where the interface would cover the point if the view
        // stopped exactly at the picture's edge.
        float top = b.maxImageY - 0.15f;
        // The picture's top corners, its middle, and a spot just left of its right edge, under the coins' corner.
        foreach (var (x, side) in new[] { (b.minImageX + 0.15f, -1), (0f, 0), (b.maxImageX - 0.4f, 1), (b.maxImageX - 0.15f, 1) })
        {
            // The player drags the picture down, and away from the nearest side, as far as it goes.
            Camera.main.transform.position = new Vector3(side == 0 ? x : side * 100, 100, -7);
            b.updateCameraPos();
            var s = f.ScreenOf(new Vector3(x, top, 2));
            // Screen points count up from the bottom and the interface rectangles down from the
            // top. On a screen 720 high, a y of 690 becomes 30.
            var onScreen = new Vector2(s.x, height - s.y);
            Assert.InRange(onScreen.x, 0, width);
            Assert.InRange(onScreen.y, 0, height);
            Assert.DoesNotContain(cover, r => r.Contains(onScreen));
        }
    }

    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(100, 620, true)]
    [InlineData(1200, 80, true)]
    [InlineData(640, 360, false)]
    [InlineData(300, 200, false)]
    public void A_wheel_notch_keeps_the_point_under_the_cursor_and_scales_the_view_by_one_ratio(float x, float y, bool zoomIn)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // A size between the limits, so that one notch either way is not cut short: 4 becomes 3.4
        // or about 4.71.
        Zoom(f, 4f);
        var cursor = new Vector2(x, y);
        var under = WorldUnder(cursor);
        f.input.At(f.frame, s => { s.mousePosition = cursor; s.scroll = zoomIn ? 1 : -1; });
        f.Frames(1);
        // Zooming in multiplies the size by 0.85 and zooming out divides by it, so one notch each
        // way returns to the same view.
        Assert.Equal(zoomIn ? 0.85f : 1 / 0.85f, Camera.main.orthographicSize / 4f, 4);
        Assert.Equal(Camera.main.orthographicSize, f.board.currentZoomCamera);
        // The camera's scale follows the zoom, so whatever is attached to it keeps its size on the
        // screen.
        Assert.Equal(Camera.main.orthographicSize / CreateBoard.normalZoom, Camera.main.transform.localScale.x, 4);
        var now = WorldUnder(cursor);
        Assert.Equal(under.x, now.x, 3);
        Assert.Equal(under.y, now.y, 3);
    }

    [Fact]
    public void About_ten_notches_span_the_widest_to_the_closest_view_and_the_limits_hold()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var b = f.board;
        // Notches until one changes nothing.
        int Notches(bool zoomIn)
        {
            int n = 0;
            // Starting at -1, which is no zoom, lets the first pass run. The limit of 50 ends the
            // loop should the zoom never settle.
            for (float before = -1; before != b.currentZoomCamera && n < 50; n++)
            {
                before = b.currentZoomCamera;
                b.zoomWheel(zoomIn);
            }
            // The last notch counted is the one that changed nothing, so it is taken off.
            return n - 1;
        }
        Zoom(f, CreateBoard.globalZoom);
        // 0.85 to the tenth power is about 0.197, so ten notches shrink the view to roughly a
        // fifth.
        Assert.InRange(Notches(true), 9, 11);
        // Compared exactly: the last notch must land on the limit itself, not merely near it.
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
        Assert.Equal(CreateBoard.normalZoom, Camera.main.orthographicSize);
        Assert.InRange(Notches(false), 9, 11);
        Assert.Equal(CreateBoard.globalZoom, b.currentZoomCamera);
    }

    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 1f)]
    public void A_pinch_scales_the_view_with_the_spread_of_the_fingers_about_their_centre(float spread, float sizeRatio)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var b = f.board;
        Zoom(f, 3.2f);
        var centre = new Vector2(400, 250);
        var under = WorldUnder(centre);
        var half = new Vector2(80, 30);
        b.zoomCamera(centre - half, centre + half);
        // The first call only notes where the fingers are, so the size must not change until a
        // second call gives something to compare with.
        Assert.Equal(3.2f, b.currentZoomCamera);
        // Fingers twice as far apart halve the size, 3.2 to 1.6, and half as far apart double it
        // to 6.4. The centre stays put, so the point beneath it has to stay too.
        b.zoomCamera(centre - half * spread, centre + half * spread);
        Assert.Equal(3.2f * sizeRatio, b.currentZoomCamera, 4);
        Assert.Equal(under.x, WorldUnder(centre).x, 3);
        Assert.Equal(under.y, WorldUnder(centre).y, 3);
    }

    [Fact]
    public void Dragging_the_picture_left_until_it_stops_brings_its_right_edge_to_the_screen_edge()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // Dragging the picture to the left moves the view to the right.
        f.input.Drag(f.frame, new Vector2(1200, 360), new Vector2(100, 360), 30);
        // Ten frames more than the drag lasts, so the release and what follows it are played out.
        f.Frames(40);
        // Twenty more strokes of 1100 pixels carry the view to the edge. Each runs for 12 frames
        // against a drag of 10, so one stroke ends before the next begins.
        for (int i = 0; i < 20; i++)
        {
            f.input.Drag(f.frame, new Vector2(1200, 360), new Vector2(100, 360), 10);
            f.Frames(12);
        }
        Assert.Equal(f.board.maxImageX, ViewCorners().hi.x, 3);
        // Dragging must leave the camera's depth alone.
        Assert.Equal(-7f, Camera.main.transform.position.z);
    }

    [Fact]
    public void A_mode_B_view_stored_beyond_the_picture_edges_is_brought_back_inside()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // Replaces all stored presets, so the single one added below is the only one that can be
        // picked.
        var presets = LoadPresetsFromFile.Instance.ourPosList = new ZoomRotPosForSave();
        // The lists run in parallel: entries at the same index make up one preset, so each list
        // needs its entry.
        presets.inLevel.Add(1);
        presets.listZoom.Add(2f);
        presets.listRot.Add(0f);
        presets.listX.Add(13.5f);
        presets.listY.Add(-9f);
        // The preset lies too far right and too far down, so the view has to come to rest against
        // the right and lower edges.
        f.board.GetRandomPresetForModeB(false);
        var (lo, hi) = ViewCorners();
        Assert.Equal(f.board.maxImageX, hi.x, 3);
        Assert.Equal(f.board.minImageY, lo.y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_that_begins_on_a_panel_control_leaves_the_view_where_it_is(bool touchScreen)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        if (touchScreen) f.game.context.platform = RuntimePlatform.Android;
        // The button covers the middle of the screen, so the drag from (640, 360) begins on it and
        // the one from (1100, 360) beside it.
        DefaultControls.CreateButton("Hint", DefaultControls.CreateCanvas("Panel", 10).transform, "Hint", new Vector2(300, 300));
        f.Frames(1);
        // Drags 500 pixels to the left, by mouse or as one Began touch followed by Moved ones, and
        // returns how far the view moved across. Running 30 frames for a drag of about 10 also
        // catches a view that goes on gliding afterwards.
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
        Assert.Equal(0f, DragFrom(new Vector2(640, 360)));
        // Pulling the picture left moves the view right, hence a positive distance. This shows
        // that the same drag works once it starts off the button.
        Assert.True(DragFrom(new Vector2(1100, 360)) > 0);
    }

    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(5f, 0f, 90f)]
    [InlineData(-5f, 0f, 90f)]
    [InlineData(3f, 3f, 45f)]
    [InlineData(0f, -4f, 180f)]
    public void In_mode_D_the_view_tilts_with_its_angle_from_the_vertical(float x, float y, float tilt)
    {
        // The mode is stored before Start, so the board finds it when it is set up; 3 is mode D.
        using var f = new BoardFixture().WithKeys(("currentMode", 3)).Start().SkipIntro();
        Camera.main.transform.position = new Vector3(x, y, -7);
        f.board.updateCameraPos();
        // DeltaAngle compares around the circle, so 359.999 counts as next to 0. The tilt has no
        // side: 5 to the right and 5 to the left both give 90.
        Assert.Equal(0f, Mathf.DeltaAngle(Camera.main.transform.eulerAngles.z, tilt), 2);
    }

    [Fact]
    public void Mode_C_wobbles_the_view_a_little()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 2)).Start().SkipIntro();
        f.Frames(120);
        // eulerAngles may report a small turn the other way as, say, 350. DeltaAngle makes that
        // -10, so the range below works for both directions.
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
        // Halfway through the fade the title should be about half visible.
        f.Frames(b.totalZoomingTime / 2);
        Assert.True(b.inTitle);
        Assert.InRange(art.color.a, 0.3f, 0.7f);
        f.Frames(b.totalZoomingTime);
        Assert.Equal(1, b.currentStep);
        // Step 1 has no time limit: another 30 frames without a press must not move it on.
        f.Frames(30);
        Assert.Equal(1, b.currentStep);
        f.input.Click(f.frame, new Vector2(640, 360));
        f.Frames(b.dimingTime + 4);
        Assert.False(b.startingGame);
        Assert.False(b.inTitle);
        // The zoom-in takes one step more than it counts, so it ends a step below the playing zoom.
        Assert.InRange(Camera.main.orthographicSize, CreateBoard.normalZoom + b.stepBetweenZoom - 1e-4f, CreateBoard.normalZoom);
        // The board's own zoom is exactly the playing zoom, even though the camera has stopped one
        // step below it.
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
        // The title is not removed but moved aside, out of view.
        Assert.Equal(600, b.title.transform.localPosition.x);
    }

    [Fact]
    public void With_the_default_2000_frames_the_zoom_in_lasts_2001_frames_and_ends_just_below_the_playing_zoom()
    {
        using var f = new BoardFixture().Start();
        var b = f.board;
        // The duration has to be set before initIntroductionBox, which prepares the introduction
        // from it. The step is then set to 2 to go straight to the zoom-in.
        b.dimingTime = 2000;
        b.initIntroductionBox();
        b.currentStep = 2;
        int frames = 0;
        // The introduction is advanced by direct calls instead of whole frames, so each call
        // counts as one frame. The limit of 3000 stops a zoom-in that never ends.
        while (b.currentStep == 2 && frames < 3000)
        {
            b.showIntroductionBox(true);
            frames++;
        }
        // 2001 frames of fade and zoom, then the frame that moves on to the last step.
        Assert.Equal(2002, frames);
        // The range leaves out the playing zoom itself, so the camera has to end strictly below
        // it.
        Assert.InRange(Camera.main.orthographicSize, CreateBoard.normalZoom - 0.01f, CreateBoard.normalZoom - 0.00001f);
        Assert.Equal(CreateBoard.normalZoom, b.currentZoomCamera);
    }

    [Fact]
    public void The_title_fades_in_within_a_second()
    {
        using var f = new BoardFixture().Start();
        // At 60 frames a second this is between half a second and one second.
        Assert.InRange(f.board.totalZoomingTime, 30, 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    [InlineData(80)]
    public void A_press_during_the_fade_in_starts_the_level_as_one_after_it_and_the_title_clears_at_once(int pressAt)
    {
        using var f = new BoardFixture().Start();
        var b = f.board;
        var art = b.title.transform.GetChild(0).GetComponent<SpriteRenderer>();
        f.Frames(pressAt);
        // The fade lasts 30 to 60 frames, so presses at 1 and 25 fall within it and the one at 80
        // comes while the title waits.
        Assert.Equal(pressAt < b.totalZoomingTime ? 0 : 1, b.currentStep);
        f.input.Click(f.frame, new Vector2(640, 360));
        float alpha = art.color.a;
        int frames = 0, clear = -1;
        while (b.startingGame && frames < 600)
        {
            f.Frames(1);
            frames++;
            // The title may only get fainter from the moment of the press, even if it was still
            // fading in. Each frame is compared with the one before it.
            Assert.True(art.color.a <= alpha + 1e-6f, "the title brightened after the press, frame " + frames);
            alpha = art.color.a;
            // Keeps the first frame on which the title is fully transparent.
            if (clear < 0 && alpha == 0) clear = frames;
        }
        Assert.False(b.InTitle);
        // However early the press, play begins as long after it; the title is gone within half a second, play comes within one and a half.
        Assert.Equal(b.dimingTime + 4, frames);
        // A title that never cleared leaves the value at -1, which fails here too.
        Assert.InRange(clear, 1, 30);
        Assert.InRange(frames, 1, 90);
    }

    [Fact]
    public void A_press_held_since_before_the_title_leaves_it_waiting_for_a_new_one()
    {
        using var f = new BoardFixture();
        // The button goes down before Start and stays down on later frames until it is changed, so
        // the board never sees it being pressed.
        f.input.At(f.frame, s => s.mouseButtons[0] = true);
        f.Start();
        var b = f.board;
        f.Frames(b.totalZoomingTime + 10);
        Assert.Equal(1, b.currentStep);
        // Letting go must not count as a press either; only the fresh click below moves the
        // introduction on to step 2.
        f.input.At(f.frame, s => s.mouseButtons[0] = false);
        f.Frames(2);
        Assert.Equal(1, b.currentStep);
        f.input.Click(f.frame, new Vector2(640, 360));
        f.Frames(2);
        Assert.Equal(2, b.currentStep);
    }
}
