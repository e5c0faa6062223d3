/*
 * Assembles the scene around one camera object, which also carries the main loop, the quit
 * handling and the shared sounds. Build creates that object first, then lets each step fill the
 * loop's fields from the content. Template, Sprite and Voice are the small helpers the other steps
 * and TowerRig share.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Hub;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>
/// Builds the "DWALM" scene, as a scene file would: the camera with the main loop, the night scenery and
/// the monastery, the towers and Vusks as inactive templates, the curtain, the title, the quit box and
/// the interface.
/// </summary>
public static partial class DwalmSceneBuilder
{
    public const float CameraZ = -10f;
    static readonly Color nightBlue = new(0.03f, 0.04f, 0.1f, 1);

    /// <summary>
    /// Kept apart from Build because the loading scene needs the same camera without a main loop.
    /// </summary>
    public static GameObject Camera()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, CameraZ);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = DWALMMainLoop.normalZoom;
        cam.backgroundColor = nightBlue;
        return cameraObject;
    }

    /// <summary>
    /// The order matters at both ends: the loop must exist before the steps that assign to it, and
    /// the interface comes after BuildOverlay, which adds the QuitDWALM it looks up.
    /// </summary>
    public static DWALMMainLoop Build(DwalmContent content)
    {
        var cameraObject = Camera();
        var game = cameraObject.AddComponent<DWALMMainLoop>();
        BuildScenery(game, content);
        BuildMonastery(game, content);
        game.ourListOfLevels = BuildLevels(content);
        game.megaVuskGhost = Template(Sprite(null, "MegaVuskGhost", content.ghost, new Vector3(0, 0, 0), new Color(1, 1, 1, 0.6f)));
        BuildOverlay(game, content);
        BuildSounds(game, content);
        DwalmInterface.Build(game);
        return game;
    }

    static void BuildSounds(DWALMMainLoop game, DwalmContent content)
    {
        // The scream has its own source on the camera object, while the clips below are only
        // handed over to DwalmSounds.
        game.lastVuskScream = Voice(game.gameObject, content.scream);
        var sounds = game.gameObject.AddComponent<DwalmSounds>();
        sounds.step = content.step;
        sounds.lightSwitch = content.lightSwitch;
        sounds.doorOpen = content.doorOpening;
        sounds.doorClose = content.doorClosing;
        sounds.doorShatter = content.doorShatter;
        sounds.levelUp = content.levelUp;
        sounds.bellBreak = content.bellBreak;
        game.sounds = sounds;
    }

    /// <summary>A template stays inactive, out of the tag searches, until the game copies it.</summary>
    internal static GameObject Template(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Without a parent, the local position is the world position. A null sprite gives a bare
    /// object with no renderer, which the quit box uses as a container; a null colour means white,
    /// leaving the picture untinted.
    /// </summary>
    internal static GameObject Sprite(Transform parent, string name, Sprite sprite, Vector3 localPosition, Color? colour = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        if (sprite != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.color = colour ?? Color.white;
        }
        return go;
    }

    /// <summary>
    /// Each call adds another source to the owner. The clip may be null, as for a walking Vusk's
    /// music, whose clip is attached afterwards.
    /// </summary>
    internal static AudioSource Voice(GameObject owner, AudioClip clip, AudioGroup group = AudioGroup.Sound)
    {
        var source = owner.AddComponent<AudioSource>();
        source.outputGroup = group;
        source.clip = clip;
        return source;
    }
}
