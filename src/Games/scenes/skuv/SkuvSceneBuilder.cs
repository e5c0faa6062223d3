/*
 * Puts the playable scene together in code and returns its controller, ManagePLOQ, which sits on
 * the camera object. Build first gives the controller its arena quad, title and sounds, then lets
 * BuildView hand the same quad to an ArenaView, and finally starts the playlist and the interface
 * with its credits. The objects are layered by their z alone, and the small helpers below create
 * them.
 */
using Zekt.Games.Hub;
using Zekt.Games.OutroCredits;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>
/// Builds the "PLOQ" scene, as a scene file would: the camera with the arena's controller, the arena
/// quad in its frame, the brush outline, the title, the sounds, the music, the interface and the
/// credits over battles of their own.
/// </summary>
public static class SkuvSceneBuilder
{
    /// <summary>
    /// The camera looks along +z, so a smaller z is nearer: the title covers the marks, the marks
    /// cover the arena, and the arena covers the middle of the frame behind it.
    /// </summary>
    const float ArenaZ = 1f, FrameZ = 1.2f, MarksZ = 0.9f, TitleZ = 0.7f;

    /// <summary>
    /// Makes the camera without the game, at the title's zoom; Build adds the controller to the
    /// same object.
    /// </summary>
    public static GameObject Camera()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, ManagePLOQ.CameraDepth);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = ManagePLOQ.TitleOrthographicSize;
        cam.backgroundColor = new Color(0.06f, 0.07f, 0.1f, 1);
        return cameraObject;
    }

    public static ManagePLOQ Build(SkuvContent content)
    {
        var cameraObject = Camera();
        var game = cameraObject.AddComponent<ManagePLOQ>();
        // A white tint leaves a texture's colours unchanged; no texture is set yet.
        game.backgroundImage = Quad("backgroundImage", null, ArenaZ, Color.white);
        game.title = Title(content.title);
        // Each sound has a source of its own, so starting one does not cut off another.
        game.paintSound = Sound(cameraObject, "PaintSound", content.paint);
        game.eraseSound = Sound(cameraObject, "EraseSound", content.erase);
        game.battleSound = Sound(cameraObject, "BattleSound", content.battleStart);
        game.winSound = Sound(cameraObject, "WinSound", content.win);
        game.lossSound = Sound(cameraObject, "LossSound", content.loss);
        // Must follow the backgroundImage assignment, since the view takes that object's
        // transform.
        BuildView(game);
        PlayList.Build("allMusics", content.tracks);
        SkuvInterface.Build(game, Credits());
        return game;
    }

    /// <summary>The credits, idle until the options open them; the interface hides its side panels through them.</summary>
    static ShowCreditsSKUV Credits()
    {
        var credits = BoardSceneBuilder.BuildGrowingPictureCredits<ShowCreditsSKUV>(mirrored: true);
        credits.gameObject.AddComponent<HideWhileActive>().names.Add(SkuvInterface.SidesName);
        return credits;
    }

    static void BuildView(ManagePLOQ game)
    {
        var view = new GameObject("ArenaView").AddComponent<ArenaView>();
        view.arena = game.backgroundImage.transform;
        view.frame = Quad("ArenaFrame", null, FrameZ, new Color(0.28f, 0.3f, 0.38f, 1)).transform;
        view.restrictionLine = Quad("RestrictionLine", null, MarksZ, new Color(1, 0.85f, 0.3f, 0.55f)).transform;
        // The two arrays run in parallel: index i is the same edge in both, so outlineRenderers
        // needs at least as many places as outline.
        for (int i = 0; i < view.outline.Length; i++)
        {
            var edge = Quad("BrushEdge" + i, null, MarksZ, ArenaView.allowed);
            view.outline[i] = edge.transform;
            view.outlineRenderers[i] = edge.GetComponent<MeshRenderer>();
        }
    }

    /// <summary>
    /// Only the depth is set; x and y stay 0 and the scale is the default. Without a texture the
    /// quad shows its plain colour.
    /// </summary>
    static GameObject Quad(string name, Texture2D texture, float z, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0, 0, z);
        var r = go.AddComponent<MeshRenderer>();
        r.material.mainTexture = texture;
        r.material.color = color;
        return go;
    }

    /// <summary>The title group: the banner and a line under it; the introduction box fades both.</summary>
    static GameObject Title(Sprite banner)
    {
        var title = new GameObject("title");
        title.transform.position = new Vector3(0, 0, TitleZ);
        // Without a banner the title group still exists and keeps its hint.
        if (banner != null)
        {
            var art = new GameObject("Banner");
            art.transform.SetParent(title.transform, false);
            art.AddComponent<SpriteRenderer>().sprite = banner;
        }
        var hint = new GameObject("Hint");
        hint.transform.SetParent(title.transform, false);
        // The slight −0.01 puts the hint at z = 0.69, just in front of the banner's plane.
        hint.transform.localPosition = new Vector3(0, -1.62f, -0.01f);
        var text = hint.AddComponent<TextMesh>();
        text.text = "Click to begin";
        text.anchor = TextAnchor.MiddleCenter;
        text.characterSize = 0.05f;
        text.fontSize = 64;
        // Alpha starts at 0, so the hint stays invisible until its colour is changed.
        text.color = new Color(1, 1, 1, 0);
        return title;
    }

    static AudioSource Sound(GameObject owner, string name, AudioClip clip)
    {
        var go = new GameObject(name);
        // As a child of the owner, the source is destroyed together with it.
        go.transform.SetParent(owner.transform, false);
        var source = go.AddComponent<AudioSource>();
        source.outputGroup = AudioGroup.Sound;
        source.clip = clip;
        return source;
    }
}
