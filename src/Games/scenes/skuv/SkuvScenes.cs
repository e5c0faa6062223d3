using Zekt.Games.Content.Audio;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>
/// The "PLOQ" scene, built at once when its content is ready, otherwise after a loader has made it; and
/// the "OutroPLOQ" scene, which needs only the music, made once it shows.
/// </summary>
public static class SkuvScenes
{
    internal static readonly KeptContent<SkuvContent> content = new();

    /// <summary>
    /// Registers the SKUV scenes; <paramref name="make"/> makes the game's content (the generated art and
    /// sounds by default), <paramref name="outroTracks"/> gives the outro's music (SKUV's tracks by default).
    /// </summary>
    public static void Register(SceneRegistry registry, Func<SkuvContent> make = null, Func<IReadOnlyList<MusicTrack>> outroTracks = null)
    {
        make ??= SkuvContentMaker.Make;
        outroTracks ??= () => ZektAudio.SkuvMusic;
        registry.Register(SkuvTable.BoardScene, () => Build(make));
        registry.Register(SkuvTable.OutroScene, () => SkuvOutroBuilder.Build(outroTracks()));
    }

    static void Build(Func<SkuvContent> make) =>
        content.BuildOrWait(make, c => SkuvSceneBuilder.Build(c), () => SkuvSceneBuilder.Camera().AddComponent<SkuvLoader>().make = make);
}
