/*
 * Tests the dog at two scales: LoneDog puts a bare DogScript in a scene to check its timing rules,
 * and BoardWithDog starts a full level with a bought dog to check how it searches, finds, waits,
 * leaves and is marked when out of view. The dog's saved keys are written before the scene starts,
 * because they decide what it starts as. The tests then advance the game by frames, often through
 * FramesUntil, and follow currentState from walkingAround to searching, found and returning.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Shop;
using Zekt.Games.Tests.HiddenObject;
using static Zekt.Games.Shop.DogScript;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Shop;

public class DogTests
{
    /// <summary>
    /// Turns seconds into frame counts: 2 seconds on the dog's clock are 120 frames.
    /// </summary>
    const int Fps = 60;

    /// <summary>A dog alone in a scene, with its keys stored first: enough for its own rules.</summary>
    static DogScript LoneDog(GameFixture f, bool updated = false, int superLevel = 0)
    {
        if (updated) LocalSave.SetBool("dogUpdatedBob", true);
        if (superLevel > 0)
        {
            LocalSave.SetBool("dogSuperUpdatedBob", true);
            LocalSave.SetInt("dogLevelUpdatedBob", superLevel);
        }
        DogScript dog = null;
        // The dog is created inside the boot callback and handed back one frame later, when its
        // pause and speeds can be read.
        f.Boot(() => dog = new GameObject("dog").AddComponent<DogScript>());
        f.Frames(1);
        return dog;
    }

    /// <summary>A level scene with a bought dog, set to find, past its introduction.</summary>
    static (BoardFixture f, DogScript dog) BoardWithDog(int superLevel = 0, int characters = 40, params (string key, int value)[] keys) =>
        BoardWithDog(true, superLevel, characters, keys);

    /// <summary>
    /// pastTitle has no default, so calls that leave it out go to the overload above, which passes
    /// true. With false the title is still up when the dog is handed back.
    /// </summary>
    static (BoardFixture f, DogScript dog) BoardWithDog(bool pastTitle, int superLevel = 0, int characters = 40, params (string key, int value)[] keys)
    {
        // The fixture comes first and Start last, with the keys written in between, so the level
        // starts with the dog already bought. The caller takes over the fixture and has to dispose
        // it.
        var f = new BoardFixture().WithKeys(keys);
        LocalSave.SetBool("dogBoughtBob", true);
        if (superLevel > 0)
        {
            LocalSave.SetBool("dogSuperUpdatedBob", true);
            LocalSave.SetInt("dogLevelUpdatedBob", superLevel);
        }
        f.Start(characters: characters);
        if (pastTitle) f.SkipIntro();
        var dog = Object.FindObjectOfType<DogScript>();
        Assert.True(dog.Bought && dog.doFind);
        return (f, dog);
    }

    /// <summary>
    /// Returns the number of frames it took, so callers can check durations. The condition is
    /// tested before the first frame, so one that already holds gives 0, and one that does not hold
    /// after limit frames fails the test. It is evaluated again after the loop and must not change
    /// anything.
    /// </summary>
    static int FramesUntil(BoardFixture f, Func<bool> done, int limit)
    {
        int n = 0;
        while (!done() && n < limit)
        {
            f.Frames(1);
            n++;
        }
        Assert.True(done(), "not reached in " + limit + " frames");
        return n;
    }

    /// <summary>
    /// Without super levels the pause is around 120 seconds, or around 60 with the plain update. At
    /// super level n it lies between 2 / (n + 1) and 3 / (n + 1) seconds: level 3 gives 2 / 4 = 0.5
    /// to 3 / 4 = 0.75, and that row also shows the super level overriding the plain update.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 110f, 130f)]
    [InlineData(true, 0, 50f, 70f)]
    [InlineData(false, 1, 1f, 1.5f)]
    [InlineData(true, 3, 0.5f, 0.75f)]
    [InlineData(false, 10, 2f / 11, 3f / 11)]
    public void The_pause_between_searches_shrinks_with_each_update(bool updated, int superLevel, float min, float max)
    {
        for (int seed = 0; seed < 8; seed++)
        {
            using var f = new GameFixture();
            // Seeded before the dog exists, so that its random pause and speed follow from the
            // seed; eight seeds sample the ranges.
            f.context.random.InitState(seed);
            var dog = LoneDog(f, updated, superLevel);
            Assert.InRange(dog.timeBeforeNextSearch, min, max);
            Assert.InRange(dog.maxSpeed, 0.05f, 0.15f);
            Assert.Equal(dog.maxSpeed * 0.5f, dog.standardSpeed);
            Assert.Contains("Dog level is " + superLevel, f.log);
        }
    }

    /// <summary>
    /// With toGetIt the time is the whole-number division 5 / (level + 1): level 1 gives 5 / 2 = 2,
    /// levels 2 and 4 give 1, and level 5 gives 5 / 6 = 0, so the find is immediate. Without it the
    /// level has no effect.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 20f)]
    [InlineData(false, 10, 20f)]
    [InlineData(true, 0, 5f)]
    [InlineData(true, 1, 2f)]
    [InlineData(true, 2, 1f)]
    [InlineData(true, 4, 1f)]
    [InlineData(true, 5, 0f)]
    [InlineData(true, 10, 0f)]
    public void The_dog_circles_for_twenty_seconds_or_briefly_when_it_is_about_to_find(bool toGetIt, int level, float seconds)
    {
        using var f = new GameFixture();
        var dog = LoneDog(f);
        dog.levelUpdate = level;
        var target = new Vector2(3, 1);
        // The limit is tried 0.01 seconds on either side; a limit of 0 has no earlier side to try.
        if (seconds > 0) Assert.False(dog.turnAroundTarget(target, seconds - 0.01f, toGetIt));
        Assert.True(dog.turnAroundTarget(target, seconds + 0.01f, toGetIt));
    }

    [Fact]
    public void A_dog_set_to_find_reaches_a_character_circles_it_and_finds_it_as_a_touch_would()
    {
        var (f, dog) = BoardWithDog(superLevel: 1);
        using var _ = f;
        int left = f.board.nbOfElements;
        // Level 1: a search every 1 to 1.5 seconds.
        FramesUntil(f, () => dog.currentState == dogState.searching, 2 * Fps);
        var target = dog.targetPos;
        // The dog exposes just a position, so its character is looked up by exact x and y. Single
        // fails unless precisely one matches.
        var character = f.OnBoard.Single(c => new Vector2(c.position.x, c.position.y) == target);
        FramesUntil(f, () => dog.currentState == dogState.found, 30 * Fps);
        // Both sides are squared distances, so the 0.1 of slack is in squared units too.
        Assert.True(DogScript.distSq(dog.dogCurrPos.x, dog.dogCurrPos.y, target.x, target.y) < dog.stopTargetingRadiusSq + 0.1f);
        // Reaching the character does not count as a find yet: the number left drops when the
        // circling ends.
        Assert.Equal(left, f.board.nbOfElements);
        Assert.True(dog.GetComponent<DogWalkAnimation>().bark.isPlaying);

        // 5 / (1 + 1) = 2 seconds of circling, then the find.
        int circling = FramesUntil(f, () => dog.currentState == dogState.returning, 3 * Fps);
        Assert.InRange(circling, 2 * Fps, 2 * Fps + 2);
        Assert.Equal(left - 1, f.board.nbOfElements);
        // A found character still has its transform; it has been moved away to x 90 or beyond.
        Assert.True(character.position.x >= 90);
    }

    [Fact]
    public void Finds_by_the_dog_earn_coins_doubled_when_bought_and_the_counter_follows()
    {
        // Level 10 pauses for at most 3 / 11 of a second and circles for 5 / 11 = 0 whole seconds,
        // so 15 finds fit in the two minutes allowed.
        var (f, dog) = BoardWithDog(superLevel: 10);
        using var _ = f;
        LocalSave.SetBool("x2Coins", true);
        int left = f.board.nbOfElements;
        FramesUntil(f, () => f.board.nbOfElements <= left - 15, 120 * Fps);
        int coins = LocalSave.GetInt("Coins");
        Assert.True(coins > 0);
        // Doubled amounts add up to an even total, whatever each find was worth.
        Assert.Equal(0, coins % 2);
        Assert.Equal("x" + coins, GameObject.FindWithTag("CoinsShower").GetComponent<Text>().text);
    }

    [Fact]
    public void A_search_that_does_not_arrive_in_thirty_seconds_is_given_up_and_the_next_starts_after_the_pause()
    {
        var (f, dog) = BoardWithDog();
        using var _ = f;
        // Replaces the random pause of about two minutes with one longer than the 30 second limit,
        // so that giving up and starting again are two separate moments.
        dog.timeBeforeNextSearch = 40;
        FramesUntil(f, () => dog.currentState == dogState.searching, 45 * Fps);
        float started = dog.currentTime;
        // Too far to reach in time at any speed the dog can have.
        dog.targetPos = new Vector2(900, 900);
        int searching = FramesUntil(f, () => dog.currentState != dogState.searching, 31 * Fps);
        Assert.Equal(dogState.walkingAround, dog.currentState);
        // One frame of slack either way, since the clock adds up frame times.
        Assert.InRange(searching, 30 * Fps - 1, 30 * Fps + 1);
        FramesUntil(f, () => dog.currentState == dogState.searching, 15 * Fps);
        // The pause counts from the start of the abandoned search, not from its end: 30 seconds of
        // searching leave 10 of walking, which the 15 second limit above covers.
        Assert.InRange(dog.currentTime - started, 40f, 40.1f);
    }

    /// <summary>
    /// Mode 4, the mode E of the test's name, runs unpaused; mode 0 is paused, so each row has one
    /// reason to stay still.
    /// </summary>
    public static TheoryData<int, bool> Idle => new() { { 4, false }, { 0, true } };

    [Theory]
    [MemberData(nameof(Idle))]
    public void In_mode_E_or_while_the_board_is_paused_the_dog_never_moves(int mode, bool paused)
    {
        var (f, dog) = BoardWithDog(superLevel: 10, keys: ("currentMode", mode));
        using var _ = f;
        f.board.gameIsInPause = paused;
        var at = dog.transform.localPosition;
        // A bought dog starts at (5, 0); in mode E it stays there.
        if (mode == 4) Assert.Equal(new Vector3(5, 0, 0), at);
        var state = dog.currentState;
        // At level 10 a search would begin within 3 / 11 of a second, so five seconds are ample to
        // reveal a dog that is not held.
        f.Frames(5 * Fps);
        Assert.Equal(at, dog.transform.localPosition);
        Assert.Equal(state, dog.currentState);
    }

    [Theory]
    [InlineData("title after the start")]
    [InlineData("back to the title")]
    [InlineData("results panel")]
    public void The_dog_waits_while_the_picture_is_not_being_played_and_then_works(string phase)
    {
        // For the first phase the dog is handed over with the opening title still up; the other
        // two are entered from play.
        var (f, dog) = BoardWithDog(pastTitle: phase != "title after the start", superLevel: 10);
        using var _ = f;
        if (phase == "back to the title") f.board.goToTitle();
        if (phase == "results panel") f.board.levelEnded = true;
        int left = f.board.nbOfElements;
        var at = dog.transform.localPosition;
        float clock = dog.currentTime;
        // At level 10 the dog would search four times a second.
        f.Frames(10 * Fps);
        Assert.Equal(left, f.board.nbOfElements);
        Assert.Equal(at, dog.transform.localPosition);
        // The dog's own clock has to stand still too, otherwise the wait would count towards its
        // next search.
        Assert.Equal(clock, dog.currentTime);
        if (phase == "results panel") return;

        // Both title phases end by skipping the introduction, after which the same dog has to find
        // something. The results panel case has already returned.
        f.SkipIntro();
        FramesUntil(f, () => f.board.nbOfElements < left, 20 * Fps);
    }

    [Fact]
    public void Switched_off_the_dog_runs_away_and_switched_on_it_comes_back_to_the_pointer()
    {
        var (f, dog) = BoardWithDog();
        using var _ = f;
        var toggle = Object.FindObjectOfType<ChangeToggleColor>().toggle;
        f.Frames(1);
        Assert.True(toggle.interactable);

        // The toggle is inverted: on means the dog is sent away. State and colours are checked
        // with no frame in between, so they must change within the assignment.
        toggle.isOn = true;
        Assert.Equal(dogState.away, dog.currentState);
        Assert.Equal(Color.grey, toggle.colors.normalColor);
        Assert.Equal(Color.grey, toggle.colors.selectedColor);
        f.Frames(20 * Fps);
        Assert.True(dog.transform.localPosition.x < -40);

        toggle.isOn = false;
        Assert.Equal(dogState.returning, dog.currentState);
        Assert.Equal(Color.white, toggle.colors.normalColor);
        // Coming back ends in walkingAround once the dog is near the pointer, which is why its
        // position is checked right after.
        FramesUntil(f, () => dog.currentState == dogState.walkingAround, 60 * Fps);
        var pointer = (Vector2)Camera.main.ScreenToWorldPoint(Input.mousePosition);
        // A squared distance, so 1.2 means within about 1.1 units.
        Assert.True(DogScript.distSq(dog.dogCurrPos.x, dog.dogCurrPos.y, pointer.x, pointer.y) < 1.2f);
    }

    [Fact]
    public void The_hovered_toggle_still_shows_whether_the_dog_is_away()
    {
        var (f, _) = BoardWithDog();
        using var __ = f;
        var toggle = Object.FindObjectOfType<ChangeToggleColor>().toggle;
        var r = toggle.GetComponent<RectTransform>().screenRect;
        // The rectangle measures y from the top and the mouse from the bottom, so y is flipped: in
        // a window 1080 high, 100 becomes 980.
        f.input.At(f.frame, s => s.mousePosition = new Vector2(r.center.x, f.game.host.height - r.center.y));
        f.Frames(2);
        // Confirms that the toggle is really hovered, so that highlightedColor is the shade that
        // counts.
        Assert.True(toggle.isPointerInside);

        static float Brightness(Color c) => (c.r + c.g + c.b) / 3;
        var hoveredHere = toggle.colors.highlightedColor;
        toggle.isOn = true;
        var hoveredAway = toggle.colors.highlightedColor;
        // Each hovered shade stays by its own state's: white-ish while the dog is here, grey while it is away.
        Assert.True(Brightness(hoveredHere) > 0.85f, hoveredHere.ToString());
        // Plain grey has a brightness of 0.5, so the range allows a slightly lighter hover shade
        // but nothing near white.
        Assert.InRange(Brightness(hoveredAway), 0.45f, 0.65f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void On_a_touch_screen_the_dog_comes_to_a_single_finger_and_otherwise_to_the_bottom_left_corner(int fingers)
    {
        var (f, dog) = BoardWithDog();
        using var _ = f;
        f.game.context.platform = RuntimePlatform.Android;
        var finger = new Vector2(900, 500);
        // The mouse does not count on a touch screen.
        f.input.At(f.frame + 1, s => s.mousePosition = new Vector2(300, 600));
        // Touches are queued per frame, so a resting finger needs an entry for each of the 2400
        // frames that the wait below may take. A second finger lies 40 pixels to the right of the
        // first.
        for (int i = 1; i <= 40 * Fps; i++)
            for (int k = 0; k < fingers; k++)
                f.input.Touch(f.frame + i, finger + new Vector2(40 * k, 0), TouchPhase.Stationary, k);
        dog.switchDogOff(false);
        FramesUntil(f, () => dog.currentState == dogState.walkingAround, 40 * Fps);
        // Screen point (0, 0) is the bottom left corner, the goal with no finger or with two.
        var target = (Vector2)Camera.main.ScreenToWorldPoint(fingers == 1 ? finger : Vector2.zero);
        Assert.True(DogScript.distSq(dog.dogCurrPos.x, dog.dogCurrPos.y, target.x, target.y) < 1.4f);
    }

    [Fact]
    public void The_toggle_wakes_up_when_the_dog_is_bought_in_the_scene()
    {
        // No dog key is stored here: the dog is in the scene but hidden and still, and its toggle
        // is disabled.
        using var f = new BoardFixture().Start().SkipIntro();
        var dog = Object.FindObjectOfType<DogScript>();
        var toggle = Object.FindObjectOfType<ChangeToggleColor>().toggle;
        var at = dog.transform.localPosition;
        f.Frames(30);
        Assert.False(toggle.interactable);
        Assert.Equal(at, dog.transform.localPosition);
        Assert.False(dog.GetComponent<SpriteRenderer>().enabled);

        Assert.True(dog.buy());
        // A second purchase is refused and reported as false.
        Assert.False(dog.buy());
        f.Frames(30);
        Assert.True(toggle.interactable);
        Assert.True(dog.GetComponent<SpriteRenderer>().enabled);
        Assert.NotEqual(at, dog.transform.localPosition);
    }

    /// <summary>
    /// Margins are in view heights, so x offsets are multiplied by 9 / 16 to become fractions of
    /// the width. The badge lies on the line from the centre to the dog, cut at the first margin it
    /// meets. For (3, 3) that is the top, 0.5 - 0.24 = 0.26 heights up and so 0.26 across: x = 0.5
    /// + 0.146. For (0.4, -3) it is the bottom, 0.38 down, so 0.4 * 0.38 / 3 = 0.051 across: x =
    /// 0.5 + 0.028.
    /// </summary>
    public static TheoryData<float, float, float, float, float> OutOfView => new()
    {
        // Zoom, the dog's place from the view's centre in view heights, and where the badge's centre
        // should be in the view (the margin is 0.12 view heights, 0.24 at the top, clear of the buttons).
        { CreateBoard.normalZoom, 3f, 0f, 1f - 0.12f * 9f / 16f, 0.5f },
        { CreateBoard.normalZoom, -3f, 0f, 0.12f * 9f / 16f, 0.5f },
        { CreateBoard.normalZoom, 0f, 2f, 0.5f, 0.76f },
        { CreateBoard.normalZoom, 3f, 3f, 0.5f + 0.26f * 9f / 16f, 0.76f },
        { 4f, 0.4f, -3f, 0.5f + 0.4f * 0.38f / 3f * 9f / 16f, 0.12f },
    };

    [Theory]
    [MemberData(nameof(OutOfView))]
    public void Out_of_view_the_dog_is_marked_at_the_nearest_edge_pointing_at_it_at_any_zoom(float zoom, float dx, float dy, float vx, float vy)
    {
        var (f, dog) = BoardWithDog();
        using var _ = f;
        var cam = Camera.main;
        cam.orthographicSize = zoom;
        var marker = Object.FindObjectOfType<DogMarker>();
        var centre = (Vector2)cam.transform.position;
        // A long search keeps the dog out there, on its way to a target still farther out.
        var away = centre + new Vector2(dx, dy) * 2f * zoom;
        // orthographicSize is half the view's height, so 2 * zoom turns view heights into world
        // units.
        dog.transform.localPosition = new Vector3(away.x, away.y, 0);
        dog.targetPos = centre + new Vector2(dx, dy) * 2f * zoom * 10f;
        dog.currentState = dogState.searching;
        dog.dogSpeed = Vector2.zero;
        f.Frames(1);

        Assert.True(marker.Shown && marker.ring.enabled && marker.face.enabled && marker.arrow.enabled);
        var v = cam.WorldToViewportPoint(marker.transform.position);
        Assert.InRange(v.x, vx - 0.01f, vx + 0.01f);
        Assert.InRange(v.y, vy - 0.01f, vy + 0.01f);
        // Dividing by the view's height makes this a share of the screen, which has to equal
        // marker.size at each zoom.
        float heightOnScreen = marker.ring.bounds.size.y / (2f * zoom);
        Assert.InRange(heightOnScreen, marker.size * 0.99f, marker.size * 1.01f);
        float pointing = marker.arrowPivot.localRotation.eulerAngles.z * Mathf.Deg2Rad;
        var towards = ((Vector2)dog.transform.position - (Vector2)marker.transform.position).normalized;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.999
        // allows the arrow to be about 2.6 degrees off.
        Assert.InRange(Vector2.Dot(new Vector2(MathF.Cos(pointing), MathF.Sin(pointing)), towards), 0.999f, 1.001f);
        Assert.Equal(dog.GetComponent<SpriteRenderer>().sprite, marker.face.sprite);

        // Back in view, switched off, or idle in mode E: no badge.
        dog.transform.localPosition = new Vector3(centre.x, centre.y, 0);
        f.Frames(1);
        Assert.False(marker.Shown || marker.ring.enabled);
        // The dog is put out of view again first, so that the switch, and then notModeE, is what
        // hides the badge.
        dog.transform.localPosition = new Vector3(away.x, away.y, 0);
        dog.switchDogOff(true);
        f.Frames(1);
        Assert.False(marker.Shown);
        dog.switchDogOff(false);
        dog.notModeE = false;
        f.Frames(1);
        Assert.False(marker.Shown);
    }
}
