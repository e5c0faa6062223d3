/*
 * Tests sprite animation by stepping frames and looking at which sprite the renderer shows. Walker
 * builds an object with a standing, a looping and a one-shot state, and can bring it part-way into
 * the walk. At 60 steps a second and 10 sprites a second, a sprite lasts 6 steps and a walk round
 * 18. Step counts are chosen to land between sprite changes, so rounding in the clock does not
 * decide a test.
 */
namespace Zekt.Engine.Tests.rendering;

public class AnimatorTests
{
    /// <summary>
    /// An object whose animator stands on one frame and walks on three at 10 frames per second, booted
    /// and, when asked, already walking for some frames.
    /// </summary>
    sealed class Walker
    {
        public readonly Sprite stand;
        public readonly Sprite[] walk, fall;
        public readonly Animator animator;
        public SpriteRenderer renderer => animator.GetComponent<SpriteRenderer>();

        public Walker(GameFixture f, int walkedFrames = 0)
        {
            var tex = new Texture2D(8, 1);
            // Sprite i is pixel i of the shared texture; tests tell sprites apart by reference,
            // not by colour.
            Sprite Frame(int i) => Sprite.Create(tex, new Rect(i, 0, 1, 1), new Vector2(0.5f, 0.5f));
            stand = Frame(0);
            walk = new[] { Frame(1), Frame(2), Frame(3) };
            fall = new[] { Frame(4), Frame(5) };
            // A readonly field cannot be assigned inside a lambda, so the builder fills this local
            // and the constructor copies it.
            Animator made = null;
            f.Boot(() =>
            {
                var go = new GameObject("walker");
                // The animator is added before the renderer it draws with, so it cannot count on
                // finding one at the moment it is added.
                made = go.AddComponent<Animator>();
                go.AddComponent<SpriteRenderer>();
                made.AddState("Stand", new[] { stand }, 1)
                    .AddState("Walk", walk, 10, loop: true)
                    .AddState("Fall", fall, 10, loop: false)
                    .AddTrigger("Start", "Walk")
                    .AddTrigger("Stop", "Stand");
            });
            animator = made;
            f.Frames(1);
            if (walkedFrames == 0) return;
            animator.SetTrigger("Start");
            f.Frames(walkedFrames);
        }

        /// <summary>
        /// Gives -1 while a sprite outside the walk is shown.
        /// </summary>
        public int WalkFrame => Array.IndexOf(walk, renderer.sprite);
    }

    [Fact]
    public void TheFirstStateIsTheDefaultAndTriggersSwitchStates()
    {
        using var f = new GameFixture();
        var w = new Walker(f);
        Assert.Same(w.stand, w.renderer.sprite);
        w.animator.SetTrigger("Start");
        Assert.Equal("Walk", w.animator.currentState);
        // No step lies between the trigger and this check, so the switch and its first sprite take
        // effect at once.
        Assert.Equal(0, w.WalkFrame);
        // A trigger nobody added changes nothing and does not throw.
        w.animator.SetTrigger("Jump");
        Assert.Equal("Walk", w.animator.currentState);
        w.animator.SetTrigger("Stop");
        Assert.Same(w.stand, w.renderer.sprite);
    }

    [Fact]
    public void ALoopingStateStartsOverAndAOneShotHoldsItsLastFrame()
    {
        using var f = new GameFixture();
        var w = new Walker(f);
        w.animator.SetTrigger("Start");
        // Frames of a tenth of a second, checked half-way through each.
        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The checks fall after 3, 9, 15 and 21 steps, that is 0.5, 1.5, 2.5 and 3.5 sprites
            // in; the last has wrapped round to sprite 0.
            f.Frames(i == 0 ? 3 : 6);
            seen.Add(w.WalkFrame);
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, seen);
        w.animator.Play("Fall");
        // Fall lasts 12 steps, so 60 go far past its end.
        f.Frames(60);
        Assert.Same(w.fall[^1], w.renderer.sprite);
    }

    [Fact]
    public void AWaitingTriggerLetsTheRoundFinishAndTheStateItWouldLeaveCancelsIt()
    {
        using var f = new GameFixture();
        var w = new Walker(f, walkedFrames: 9);
        w.animator.AddTrigger("Rest", "Stand", waitForCycle: true);
        w.animator.SetTrigger("Rest");
        // The walk is at step 9 of 18 when the trigger is set. At step 12 the round is still
        // going; at step 20 it is over and the waiting switch has happened.
        f.Frames(3);
        Assert.Equal("Walk", w.animator.currentState);
        f.Frames(8);
        Assert.Same(w.stand, w.renderer.sprite);

        w.animator.SetTrigger("Start");
        f.Frames(6);
        w.animator.SetTrigger("Rest");
        // Start leads to the state already playing, so it restarts nothing but drops the waiting
        // Rest. The 30 steps that follow pass the end of the round at step 18, where Rest would
        // have taken over.
        w.animator.SetTrigger("Start");
        f.Frames(30);
        Assert.Equal("Walk", w.animator.currentState);
    }

    [Fact]
    public void TriggeringTheStateItIsInDoesNotRestartIt()
    {
        using var f = new GameFixture();
        var w = new Walker(f, walkedFrames: 9);
        w.animator.SetTrigger("Start");
        // Nine steps in, sprite 1 is showing, and a restart would have shown 0. Play, unlike a
        // trigger, does start the state over.
        Assert.Equal(1, w.WalkFrame);
        w.animator.Play("Walk");
        Assert.Equal(0, w.WalkFrame);
    }

    [Fact]
    public void StoppingFreezesTheFrameAndStartingGoesOnFromIt()
    {
        using var f = new GameFixture();
        var w = new Walker(f, walkedFrames: 9);
        w.animator.StopPlayback();
        f.Frames(30);
        // Had it gone on, it would be at step 39, which shows sprite 0. After playback starts
        // again, 6 more steps lead from step 9 to 15 and so to sprite 2.
        Assert.Equal(1, w.WalkFrame);
        w.animator.StartPlayback();
        f.Frames(6);
        Assert.Equal(2, w.WalkFrame);
    }

    [Fact]
    public void AStoppedWalkerHiddenAndShownAgainWalksAgain()
    {
        using var f = new GameFixture();
        var w = new Walker(f, walkedFrames: 9);
        w.animator.StopPlayback();
        w.animator.gameObject.SetActive(false);
        f.Frames(1);
        w.animator.gameObject.SetActive(true);
        w.animator.SetTrigger("Start");
        // Read after the object is back, so the test asks for movement and not for a particular
        // sprite to resume from.
        int shown = w.WalkFrame;
        f.Frames(6);
        Assert.True(w.animator.isPlaying);
        Assert.NotEqual(shown, w.WalkFrame);
    }

    [Fact]
    public void ACopyPlaysOnItsOwnOnItsOwnRenderer()
    {
        using var f = new GameFixture();
        var w = new Walker(f, walkedFrames: 9);
        var copy = Object.Instantiate(w.animator.gameObject).GetComponent<Animator>();
        Assert.Equal("Walk", copy.currentState);
        copy.SetTrigger("Stop");
        f.Frames(6);
        Assert.Same(w.stand, copy.GetComponent<SpriteRenderer>().sprite);
        // The original has gone from step 9 to 15 undisturbed by the copy's stop, and the copy's
        // new start below leaves it there too.
        Assert.Equal(2, w.WalkFrame);
        copy.SetTrigger("Start");
        Assert.Equal(0, Array.IndexOf(w.walk, copy.GetComponent<SpriteRenderer>().sprite));
        Assert.Equal(2, w.WalkFrame);
    }

    [Fact]
    public void BadStatesAreRefusedAndAnUnknownPlayIsLogged()
    {
        using var f = new GameFixture();
        var w = new Walker(f);
        // Refused are a name already taken, a state without sprites, a rate of zero and a trigger
        // to a state that does not exist.
        Assert.Throws<ArgumentException>(() => w.animator.AddState("Walk", w.walk, 10));
        Assert.Throws<ArgumentException>(() => w.animator.AddState("Empty", Array.Empty<Sprite>(), 10));
        Assert.Throws<ArgumentException>(() => w.animator.AddState("Still", w.walk, 0));
        Assert.Throws<ArgumentException>(() => w.animator.AddTrigger("Fly", "Flying"));
        // Playing an unknown state does not throw: the current state stays and the log gets a line
        // naming the one asked for.
        w.animator.Play("Flying");
        Assert.Equal("Stand", w.animator.currentState);
        Assert.Contains(f.log, l => l.Contains("no state \"Flying\""));
    }
}
