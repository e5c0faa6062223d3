/*
 * Exercises scene registration, loading and lookup by booting a scene from a build callback and
 * stepping frames. A load is requested from a component's Update while the frame runs, and the
 * asserts come after the step, when the swap is over. Builders put objects into captured locals or
 * names into a list, which shows the tests what was built and in what order.
 */
namespace Zekt.Engine.Tests.core;

public class SceneLoadTests
{
    sealed class Loader : MonoBehaviour
    {
        public string next;
        public bool updatedAfterRequest;
        bool requested;
        public override void Update()
        {
            if (requested) updatedAfterRequest = true;
            // The flag goes up with the request, so a loader asks for its scene once, and one
            // without a name asks for none.
            if (next != null && !requested) { requested = true; SceneManager.LoadScene(next); }
        }
    }

    [Fact]
    public void LoadHappensAtTheEndOfTheFrameAndKeepsOnlySurvivors()
    {
        using var f = new GameFixture();
        GameObject keeper = null, plain = null;
        f.context.scenes.registry.Register("Second", () => new GameObject("fromSecond"));
        f.Boot(() =>
        {
            keeper = new GameObject("keeper");
            Object.DontDestroyOnLoad(keeper);
            plain = new GameObject("plain");
            new GameObject("loader").AddComponent<Loader>().next = "Second";
        });
        f.Frames(1);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.True(keeper != null);
        // The local still holds the reference set in the builder, so this passes through the
        // object's own equality, which counts a destroyed object as null.
        Assert.True(plain == null);
        Assert.NotNull(GameObject.Find("fromSecond"));
        Assert.Null(GameObject.Find("loader"));
    }

    [Fact]
    public void APartAddedToEverySceneIsBuiltAfterEachSceneOwnObjects()
    {
        using var f = new GameFixture();
        var built = new List<string>();
        // Reads the active scene's name while building, so the new scene must already be active by
        // then.
        f.context.scenes.registry.AddToEveryScene(() => built.Add("part in " + SceneManager.GetActiveScene().name));
        f.context.scenes.registry.Register("Second", () => built.Add("Second"));
        f.Boot(() =>
        {
            built.Add("Test");
            new GameObject("loader").AddComponent<Loader>().next = "Second";
        });
        f.Frames(1);
        Assert.Equal(new[] { "Test", "part in Test", "Second", "part in Second" }, built);
    }

    [Fact]
    public void OnlyARegisteredSceneExists()
    {
        using var f = new GameFixture();
        f.context.scenes.registry.Register("Second", () => { });
        Assert.True(SceneManager.Exists("Second"));
        // Names match by case, and asking for null answers false instead of throwing.
        Assert.False(SceneManager.Exists("second"));
        Assert.False(SceneManager.Exists("Missing"));
        Assert.False(SceneManager.Exists(null));
    }

    [Fact]
    public void AnUnknownSceneIsAClearErrorAtOnce()
    {
        using var f = new GameFixture();
        f.Boot(() => { });
        // No frame is stepped here: the error comes from the request itself, and its message also
        // names the scene that does exist.
        var e = Assert.Throws<UnknownSceneException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("\"Nowhere\"", e.Message);
        Assert.Contains("Test", e.Message);
    }

    [Fact]
    public void FindsSeeActiveObjectsOnly()
    {
        using var f = new GameFixture();
        f.Boot(() =>
        {
            // The initializer sets the tag before the object is switched off, so being inactive is
            // all that keeps it out of both searches.
            new GameObject("hidden") { tag = "T" }.SetActive(false);
            new GameObject("shown") { tag = "T" };
            new GameObject("other") { tag = "T" };
        });
        Assert.Null(GameObject.Find("hidden"));
        Assert.Equal("shown", GameObject.FindWithTag("T").name);
        Assert.Equal(new[] { "shown", "other" }, GameObject.FindGameObjectsWithTag("T").Select(g => g.name));
    }
}
