/*
 * Pins the order in which the engine calls components, and when creation, activation and
 * destruction take effect. Recorder components append their id and the call's name to one static
 * list. A test boots a small scene, steps single frames and compares the list, clearing it in
 * between so that an expectation covers one phase only. The stall test stands apart: it compares
 * clock values and counts fixed steps.
 */
namespace Zekt.Engine.Tests.core;

public class LifecycleTests
{
    /// <summary>
    /// Shared by the recorders of several tests, so a test that uses it holds the lock for its
    /// whole body and clears the list first.
    /// </summary>
    static readonly List<string> calls = new();

    class Recorder : MonoBehaviour
    {
        public string id;
        public override void Awake() => calls.Add(id + ".Awake");
        public override void OnEnable() => calls.Add(id + ".OnEnable");
        public override void Start() => calls.Add(id + ".Start");
        public override void Update() => calls.Add(id + ".Update");
        public override void LateUpdate() => calls.Add(id + ".LateUpdate");
        public override void OnDisable() => calls.Add(id + ".OnDisable");
        public override void OnDestroy() => calls.Add(id + ".OnDestroy");
    }

    sealed class LateRecorder : Recorder
    {
        /// <summary>
        /// The id has to be set in the constructor: a component added during a running frame awakes
        /// inside AddComponent, before the caller could assign it.
        /// </summary>
        public LateRecorder() => id = "late";
    }

    sealed class Spawner : MonoBehaviour
    {
        public override void Update()
        {
            // The check on the frame number makes it spawn once, in the first frame after Boot.
            if (Time.frameCount == 1) new GameObject("late").AddComponent<LateRecorder>();
        }
    }

    [Fact]
    public void CallsRunInTheContractOrder()
    {
        lock (calls)
        {
            calls.Clear();
            using var f = new GameFixture();
            f.Boot(() =>
            {
                new GameObject("a").AddComponent<Recorder>().id = "a";
                new GameObject("b").AddComponent<Recorder>().id = "b";
                new GameObject("s").AddComponent<Spawner>();
            });
            // The builder's field values are visible in Awake: awake waits for the whole scene.
            Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, calls);
            calls.Clear();
            f.Frames(1);
            // Start runs for the whole scene before the first Update. The object spawned during
            // Update awakes and is enabled on the spot, but gets no LateUpdate in this frame
            // because it has not started.
            Assert.Equal(new[] { "a.Start", "b.Start", "a.Update", "b.Update", "late.Awake", "late.OnEnable", "a.LateUpdate", "b.LateUpdate" }, calls);
            calls.Clear();
            f.Frames(1);
            // The newcomer's Start comes before the other objects' Update, and its own updates run
            // last, in order of creation.
            Assert.Equal(new[] { "late.Start", "a.Update", "b.Update", "late.Update", "a.LateUpdate", "b.LateUpdate", "late.LateUpdate" }, calls);
        }
    }

    sealed class FixedCounter : MonoBehaviour
    {
        public int steps;
        public override void FixedUpdate() => steps++;
    }

    [Fact]
    public void AStallMovesTheClockOnByOneShortStepOnly()
    {
        using var f = new GameFixture();
        FixedCounter counter = null;
        f.Boot(() => counter = new GameObject("c").AddComponent<FixedCounter>());
        // An ordinary frame first, so that the counter has started and the differences below
        // belong to the stall alone.
        f.Frames(1);
        float before = Time.time;
        int stepsBefore = counter.steps;
        // Half a minute minimised comes back as one frame of at most a tenth of a second.
        f.loop.Step(30.0);
        Assert.Equal(Clock.MaxFrameStep, Time.deltaTime, 5);
        Assert.Equal(before + Clock.MaxFrameStep, Time.time, 4);
        // The fixed steps follow the shortened frame too: five of them, where thirty full seconds
        // would demand far more.
        Assert.Equal(5, counter.steps - stepsBefore);
        // Only the game clock is capped; real time keeps the full thirty seconds.
        Assert.True(Time.realtimeSinceStartup >= 30);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameAndTheObjectThenEqualsNull()
    {
        lock (calls)
        {
            calls.Clear();
            using var f = new GameFixture();
            GameObject go = null;
            f.Boot(() => { go = new GameObject("victim"); go.AddComponent<Recorder>().id = "v"; });
            f.Frames(1);
            calls.Clear();
            // The script runs the action within the coming frame and ahead of the updates, so the
            // expected v.Update shows that an object marked for destruction still finishes its
            // frame.
            f.input.At(f.host.frameIndex, _ =>
            {
                Object.Destroy(go);
                Assert.True(go != null);
            });
            f.Frames(1);
            // The variable still refers to the object; it is the engine's own == and its
            // conversion to bool that report a destroyed one as null.
            Assert.True(go == null);
            Assert.False(go);
            Assert.Null(GameObject.Find("victim"));
            Assert.Equal(new[] { "v.Update", "v.LateUpdate", "v.OnDisable", "v.OnDestroy" }, calls);
        }
    }

    [Fact]
    public void SetActiveSendsEnableAndDisableAndStopsUpdates()
    {
        lock (calls)
        {
            calls.Clear();
            using var f = new GameFixture();
            GameObject parent = null;
            f.Boot(() =>
            {
                parent = new GameObject("p");
                var child = new GameObject("c");
                child.transform.SetParent(parent.transform);
                child.AddComponent<Recorder>().id = "c";
            });
            f.Frames(1);
            calls.Clear();
            parent.SetActive(false);
            f.Frames(1);
            // The child is switched off through its parent: one OnDisable, and no Update in the
            // frame that follows.
            Assert.Equal(new[] { "c.OnDisable" }, calls);
            Assert.False(GameObject.Find("c"));
            calls.Clear();
            parent.SetActive(true);
            // OnEnable comes from SetActive itself, with no frame in between, and Awake is not
            // repeated.
            Assert.Equal(new[] { "c.OnEnable" }, calls);
        }
    }

    [Fact]
    public void AComponentOnAnInactiveObjectAwakesOnFirstActivation()
    {
        lock (calls)
        {
            calls.Clear();
            using var f = new GameFixture();
            GameObject go = null;
            // The object is deactivated before the component is added, otherwise it would awake at
            // the end of Boot.
            f.Boot(() => { go = new GameObject("sleeper"); go.SetActive(false); go.AddComponent<Recorder>().id = "z"; });
            f.Frames(2);
            Assert.Empty(calls);
            go.SetActive(true);
            f.Frames(1);
            Assert.Equal(new[] { "z.Awake", "z.OnEnable", "z.Start", "z.Update", "z.LateUpdate" }, calls);
        }
    }
}
