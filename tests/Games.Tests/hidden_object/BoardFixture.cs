using Zekt.Games.Tables;
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Truvik;
using Zekt.Games.Truvik;

namespace Zekt.Games.Tests.HiddenObject;

/// <summary>A level scene built from tiny content in a context of its own, with helpers to reach and touch the board.</summary>
sealed class BoardFixture : IDisposable
{
    public readonly GameFixture game;
    public CreateBoard board => Camera.main?.GetComponent<CreateBoard>();
    public ManageTRUVIK truvik => Camera.main?.GetComponent<ManageTRUVIK>();
    /// <summary>The board of either game.</summary>
    public HiddenObjectBoard anyBoard => Camera.main?.GetComponent<HiddenObjectBoard>();

    public BoardFixture(string dataDir = null, int width = 1280, int height = 720) => game = new GameFixture(dataDir, width, height);

    public List<string> log => game.log;
    public InputScript input => game.input;
    public int frame => game.host.frameIndex;

    /// <summary>Gives the host a sound device that is heard, before the board starts.</summary>
    public BoardFixture Audible()
    {
        game.Audible();
        return this;
    }

    /// <summary>Stores keys before the board starts, as an earlier run would have.</summary>
    public BoardFixture WithKeys(params (string key, int value)[] keys)
    {
        foreach (var (k, v) in keys) LocalSave.SetInt(k, v);
        LocalSave.Save();
        return this;
    }

    /// <summary>Registers the tiny level scenes and loads one; after one frame the board has started.</summary>
    public BoardFixture Start(int level = 1, int characters = 40, int modeE = 12, Func<int, BoardContent> maker = null, bool withOutro = true)
    {
        maker ??= l => TinyContent.Make(l, characters, modeE);
        BoardContentCache.Put(maker, maker(level));
        var registry = game.context.scenes.registry;
        BoardScenes.Register(registry, maker);
        if (withOutro) registry.Register("Outro", () => new GameObject("outro"));
        game.loop.Boot(ZektTable.LevelScene(level));
        WaitForBoard();
        return this;
    }

    /// <summary>Registers the tiny TRUVIK scene and loads it; after one frame the board has started and shows its waiting message.</summary>
    public BoardFixture StartTruvik(int characters = 40)
    {
        Func<BoardContent> maker = () => TinyContent.Make(TruvikContentMaker.Level, characters, 0);
        TruvikScenes.content.Keep(maker, maker());
        var registry = game.context.scenes.registry;
        TruvikScenes.Register(registry, maker);
        registry.Register("OutroTRUVIK", () => new GameObject("outro"));
        game.loop.Boot("TRUVIK");
        Frames(1);
        return this;
    }

    /// <summary>Runs the frames of the waiting message, up to the one that computes the background.</summary>
    public BoardFixture PastWaiting()
    {
        while (truvik.notStarted || truvik.preStarted) Frames(1);
        return this;
    }

    /// <summary>Runs frames until a board exists (its content may be in the making on another thread), then the frame that starts it.</summary>
    public void WaitForBoard()
    {
        // Wall-clock bound: other tests may keep the thread pool busy making their own content.
        // No frames run while the content is being made, so the engine clock hardly moves.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (anyBoard == null && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            var loader = Object.FindObjectOfType<BoardLoader>();
            if (loader != null && loader.making) System.Threading.Thread.Sleep(2);
            else Frames(1);
        }
        Frames(1);
    }

    /// <summary>Ends the introduction box at once, as if the player had pressed through it.</summary>
    public BoardFixture SkipIntro()
    {
        var b = anyBoard;
        b.startingGame = false;
        b.inTitle = false;
        Camera.main.orthographicSize = CreateBoard.normalZoom;
        return this;
    }

    public void Frames(int n) => game.Frames(n);

    public Vector2 ScreenOf(Vector3 world) => Camera.main.WorldToScreenPoint(world);

    /// <summary>Clicks at the screen point of a world position on the next frame and runs two frames.</summary>
    public void ClickAt(Vector3 world)
    {
        input.Click(frame, ScreenOf(world));
        Frames(2);
    }

    /// <summary>Whether a screen point lies on an interface element that takes the pointer: the board ignores presses there.</summary>
    public bool UnderInterface(Vector2 screen)
    {
        var topDown = new Vector2(screen.x, game.host.height - screen.y);
        return Object.FindObjectsOfType<Graphic>().Any(g => g.raycastTarget && g.isActiveAndEnabled && g.rectTransform != null && g.rectTransform.screenRect.Contains(topDown));
    }

    /// <summary>Finds characters through the board's own bookkeeping, as a touch on each would.</summary>
    public void Find(int n)
    {
        foreach (var c in OnBoard.Take(n).ToList())
        {
            anyBoard.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
            anyBoard.checkForGameOver();
        }
    }

    public IEnumerable<Transform> OnBoard => anyBoard.characters.transform.Cast<Transform>().Where(t => t.position.x < 90);

    public void Dispose()
    {
        game.Dispose();
    }
}
