using Zekt.Games.Content.Audio;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Skuv;

namespace Zekt.Games.Tests.PixelBattle;

/// <summary>
/// The "PLOQ" scene, headless, on a save with the stock given, without its generated title and sounds;
/// its scenes "PLOQ" and "OutroPLOQ" can be loaded by name.
/// </summary>
sealed class SkuvGame : IDisposable
{
    public readonly GameFixture f;
    public ManagePLOQ game;

    public SkuvGame(int close = 0, int ranged = 0, int levelReached = 0, bool nature = false, bool monsters = false, int width = 1280, int height = 720,
        Action<GameFixture> more = null)
    {
        f = new GameFixture(width: width, height: height);
        if (close > 0) LocalSave.SetInt("ploq_unitClosePlayer", close);
        if (ranged > 0) LocalSave.SetInt("ploq_unitRangedPlayer", ranged);
        if (levelReached > 0) LocalSave.SetInt("ploq_levelReached", levelReached);
        LocalSave.SetInt("ploq_hasNature", nature ? 1 : 0);
        LocalSave.SetInt("ploq_hasMonster", monsters ? 1 : 0);
        more?.Invoke(f);
        SkuvScenes.Register(f.context.scenes.registry, () => new SkuvContent(), () => Array.Empty<MusicTrack>());
        f.Boot(() => game = SkuvSceneBuilder.Build(new SkuvContent()));
        f.Frames(1);
    }

    /// <summary>Leaves the title at once, as the introduction box does after a press and its fade.</summary>
    public SkuvGame Playing()
    {
        game.startingGame = false;
        f.Frames(1);
        return this;
    }

    public PixelArena arena => game.arena;

    /// <summary>The screen point over the centre of an arena cell.</summary>
    public Vector2 Screen(int x, int y)
    {
        var cam = Camera.main;
        float side = ManagePLOQ.arenaSide(ManagePLOQ.getScreenWidth(), ManagePLOQ.getScreenHeight());
        var world = new Vector3((0.5f - (x + 0.5f) / 256f) * side, ((y + 0.5f) / 256f - 0.5f) * side, 0);
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    public void Dispose() => f.Dispose();
}
