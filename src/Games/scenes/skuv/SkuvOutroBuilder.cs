using Zekt.Games.Content.Audio;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.OutroCredits;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>
/// Builds the "OutroPLOQ" scene as a scene file would: a camera in perspective before the grid of
/// turning cubes, the outro with its templates of a text and a cube, the SKUV music, and the overlay
/// panel that leads back to the game.
/// </summary>
public static class SkuvOutroBuilder
{
    /// <summary>The cubes stand 4.4 units ahead, where the view is about five units tall: the grid fills most of its height.</summary>
    const float CameraZ = 0.6f;
    /// <summary>The text stands 1.4 units ahead, where the view is 1.6 units tall.</summary>
    const float TextZ = 2f;
    /// <summary>One line at the smallest scale of a page (0.035) is a tenth of the view's height.</summary>
    const float CharacterSize = 0.4f;
    /// <summary>The cube model: 0.75 wide, so that at the grid's scale of 0.5 the cubes leave a thin gap between them.</summary>
    const float CubeModel = 0.75f;
    /// <summary>The grid's columns run from −2 to 1.6: the outro stands this far off so the grid is centred.</summary>
    static readonly Vector3 GridCentring = new(0.2f, 0.2f, 0);

    public static SKUVOutroScript Build(IReadOnlyList<MusicTrack> tracks)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, CameraZ);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 50;
        cam.backgroundColor = new Color(0.07f, 0.08f, 0.16f, 1);

        var root = new GameObject("SKUVOutro");
        root.transform.position = GridCentring;
        var outro = root.AddComponent<SKUVOutroScript>();
        outro.lineTextTemplate = TextTemplate(root.transform);
        outro.gameBack = CubeTemplate(root.transform);
        PlayList.Build("allMusics", tracks);
        OutroSceneBuilder.BuildPanel(icon => icon.texture = outro.battle.arena.texture, OutroSceneBuilder.TheEnd,
            OutroSceneBuilder.TimesSaved + "The arena waits for your next army.", (panel, quit) =>
        {
            OutroSceneBuilder.Row(panel, "BackToSkuv", "Back to SKUV", OutroSceneBuilder.RowAt(-220, 0), () => SceneManager.LoadScene(SkuvTable.BoardScene));
            OutroSceneBuilder.Row(panel, "ToZekt", "Play ZEKT", OutroSceneBuilder.RowAt(220, 0), LaunchZEKT.loadZEKTGame);
            OutroSceneBuilder.Row(panel, "KeepWatching", "Keep watching", OutroSceneBuilder.RowAt(0, 1), quit.hide);
        });
        return outro;
    }

    /// <summary>The text the outro copies twenty times; its own words are the first page.</summary>
    static GameObject TextTemplate(Transform parent)
    {
        var go = new GameObject("lineTextTemplate");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(-GridCentring.x, -GridCentring.y, TextZ);
        var text = go.AddComponent<TextMesh>();
        text.text = "SKUV";
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.characterSize = CharacterSize;
        text.fontSize = 100;
        text.font = FontFace.Title;
        go.SetActive(false);
        return go;
    }

    /// <summary>The cube the outro copies a hundred times; the battle's texture goes on every face.</summary>
    static GameObject CubeTemplate(Transform parent)
    {
        var go = new GameObject("gameBack");
        go.transform.SetParent(parent, false);
        var model = new GameObject("Model");
        model.transform.SetParent(go.transform, false);
        model.transform.localScale = new Vector3(CubeModel, CubeModel, CubeModel);
        model.AddComponent<MeshRenderer>().shape = MeshShape.Cube;
        go.SetActive(false);
        return go;
    }
}
