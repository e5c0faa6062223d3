using Zekt.Games.Content.Audio;
using Zekt.Games.Tables;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>
/// An outro scene built from tiny content (plain 28 × 16 pictures, small figures) in a context of its own:
/// "Outro", or "OutroTRUVIK" with its computed background.
/// </summary>
sealed class OutroFixture : IDisposable
{
    public readonly GameFixture game = new();
    public static readonly Func<OutroContent> Tiny = MakeTiny;
    public static readonly Func<OutroContent> TinyTruvik = MakeTinyTruvik;

    public OutroScript outro => Camera.main?.GetComponent<OutroScript>();
    public TRUVIKOutro truvik => Camera.main?.GetComponent<TRUVIKOutro>();
    public int frame => game.host.frameIndex;

    static Sprite Plain(int w, int h, float ppu, Color32 colour)
    {
        var t = new Texture2D(w, h);
        Array.Fill(t.pixelBuffer, colour);
        t.Apply();
        return Sprite.Create(t, ppu);
    }

    static OutroContent MakeTiny()
    {
        var c = MakeTinyTruvik();
        c.title = Plain(76, 38, 10, new Color32(255, 255, 255, 255));
        for (int i = 0; i < 11; i++) c.pictures.Add(Plain(28, 16, 1, new Color32((byte)(20 * i), 120, 80, 255)));
        return c;
    }

    /// <summary>TRUVIK's outro has no pictures and no title art: the scene computes and writes them.</summary>
    static OutroContent MakeTinyTruvik()
    {
        var c = new OutroContent
        {
            sparkle = Plain(8, 8, 40, new Color32(255, 255, 200, 255)),
            intro = new AudioClip("intro", new float[800], 1, 8000),
            music = MusicTrack.Ready(new AudioClip("music", new float[8000], 1, 8000)),
        };
        for (int i = 0; i < 80; i++) c.characters.Add(Plain(14, 14, 40, new Color32(200, (byte)(3 * i), 90, 255)));
        return c;
    }

    /// <summary>Stores the keys a finished run leaves behind before the scene is loaded.</summary>
    public OutroFixture WithKeys(params (string key, float value)[] keys)
    {
        foreach (var (k, v) in keys)
        {
            if (k.Contains("TimeSpent")) LocalSave.SetFloat(k, v);
            else LocalSave.SetInt(k, (int)v);
        }
        LocalSave.Save();
        return this;
    }

    /// <summary>Registers the outro (and a stand-in board to go back to) and loads it; returns once the outro has started.</summary>
    public OutroFixture Start()
    {
        var registry = game.context.scenes.registry;
        OutroScenes.Register(registry, Tiny);
        registry.Register("MainBoard", () => new GameObject("board"));
        game.loop.Boot(ZektTable.OutroScene);
        WaitForOutro();
        return this;
    }

    public void WaitForOutro() => WaitFor(() => outro != null, Frames);

    /// <summary>Registers the TRUVIK outro (and stand-ins for the boards it leads to) and loads it; returns once it has started.</summary>
    public OutroFixture StartTruvik()
    {
        var registry = game.context.scenes.registry;
        OutroScenes.RegisterTruvik(registry, TinyTruvik);
        registry.Register(TruvikTable.BoardScene, () => new GameObject("truvikBoard"));
        registry.Register(ZektTable.LevelScene(1), () => new GameObject("board"));
        game.loop.Boot(TruvikTable.OutroScene);
        WaitFor(() => truvik != null, Frames);
        return this;
    }

    /// <summary>
    /// Runs frames until the condition holds (the content may be in the making on another thread, slow
    /// when other tests keep the thread pool busy), then the frame that starts what was built.
    /// </summary>
    public static void WaitFor(Func<bool> done, Action<int> frames)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            frames(1);
            System.Threading.Thread.Sleep(1);
        }
        Assert.True(done(), "the outro was not built in time");
        frames(1);
    }

    public void Frames(int n) => game.Frames(n);

    /// <summary>The shown control of the panel with this name.</summary>
    public static GameObject Control(string name) =>
        Object.FindObjectsOfType<RectTransform>().Select(r => r.gameObject).Single(g => g.name == name && g.activeInHierarchy);

    public void Dispose() => game.Dispose();
}
