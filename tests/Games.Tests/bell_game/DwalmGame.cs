using Zekt.Games.BellGame;
using Zekt.Games.Scenes.Dwalm;

namespace Zekt.Games.Tests.BellGame;

/// <summary>
/// The "DWALM" scene, headless, with plain stand-in pictures and no sounds; the DWALM scenes can be
/// loaded by name. Taps are mouse presses at the centre of the screen, or the space bar.
/// </summary>
sealed class DwalmGame : IDisposable
{
    public readonly GameFixture f;
    public DWALMMainLoop game;
    static readonly Vector2 centre = new(640, 360);

    public DwalmGame(Action<GameFixture> before = null)
    {
        f = new GameFixture();
        before?.Invoke(f);
        // Kept ready, so that the scenes loaded by name build at once instead of waiting for a loader's thread.
        Func<DwalmContent> make = TinyContent;
        DwalmScenes.content.Keep(make, TinyContent());
        DwalmScenes.Register(f.context.scenes.registry, make);
        f.Boot(() => game = DwalmSceneBuilder.Build(TinyContent()));
        f.Frames(1);
    }

    /// <summary>A plain square for the pictures the game needs drawn: the curtain, the night, the title and what shatters.</summary>
    public static DwalmContent TinyContent()
    {
        var plain = Sprite.Create(new Texture2D(8, 8), 8);
        var content = new DwalmContent { plain = plain, nightSky = plain, doorClosed = plain, sun = plain };
        Array.Fill(content.titleLines, plain);
        Array.Fill(content.titleVariants, plain);
        return content;
    }

    public void Tap() => f.input.Click(f.host.frameIndex, centre);

    public void Space() => f.input.Key(f.host.frameIndex, DWALMMainLoop.tapKey);

    /// <summary>Taps every <paramref name="every"/> frames until <paramref name="done"/> holds, at most <paramref name="maxFrames"/> frames; returns the taps made.</summary>
    public int TapUntil(Func<bool> done, int every = 15, int maxFrames = 1_000_000)
    {
        int taps = 0;
        for (int frame = 0; frame < maxFrames && !done(); frame++)
        {
            if (frame % every == 0)
            {
                Tap();
                taps++;
            }
            f.Frames(1);
        }
        return taps;
    }

    public void Dispose() => f.Dispose();
}
