using Zekt.Games.Content.Audio;
using Zekt.Games.BellGame;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Scenes.Outro;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>
/// What DWALM's outros and credits are made of: the camera, the credit text rolling in
/// front of everything but the curtain, the music, Vusks with bodies of their own kept in view by
/// walls, and the panel that leads back.
/// </summary>
public static partial class DwalmEndScenes
{
    /// <summary>A line of the credit text: the longest text, the outro's, is then about twenty units.</summary>
    const float LineHeight = 0.5f;
    const float VuskZ = -1, VuskScale = 1.5f;
    /// <summary>Light, so that the small random pushes move them about.</summary>
    const float VuskMass = 0.03f;
    /// <summary>The box the walls keep the Vusks in, around the view's centre; narrower than the widest view.</summary>
    static readonly Vector2 wallHalf = new(6.5f, 4.6f);

    static GameObject Camera(float y, Color background)
    {
        var camera = DwalmSceneBuilder.Camera();
        camera.transform.position = new Vector3(0, y, DwalmSceneBuilder.CameraZ);
        camera.GetComponent<Camera>().backgroundColor = background;
        return camera;
    }

    /// <summary>The credit text hangs from its top line, so it rises into view from below the screen.</summary>
    static GameObject CreditText(Color colour)
    {
        var text = DwalmSceneBuilder.Text(null, "CreditText", "", new Vector3(0, 0, DwalmCreditRoll.textZ), LineHeight, colour);
        text.anchor = TextAnchor.UpperCenter;
        return text.gameObject;
    }

    /// <summary>The scene's music on the controller's own object, as it arrives.</summary>
    static void Music(GameObject owner, MusicTrack track)
    {
        var music = DwalmSceneBuilder.Voice(owner, null, AudioGroup.Music);
        music.loop = true;
        if (track != null) ArrivingClip.Attach(music, track);
    }

    /// <summary>A Vusk looping one of his animations, with a body of his own.</summary>
    static Rigidbody2D Vusk(string tag, Sprite[] frames, Vector2 at, float gravityScale, float drag)
    {
        var go = DwalmSceneBuilder.Sprite(null, tag, frames.FirstOrDefault(), new Vector3(at.x, at.y, VuskZ));
        go.tag = tag;
        go.transform.localScale = new Vector3(VuskScale, VuskScale, 1);
        if (frames.Length > 0) go.AddComponent<Animator>().AddState("Loop", frames, 8, loop: true);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.2f);
        var body = TowerRig.Body(go, VuskMass, drag, drag);
        body.gravityScale = gravityScale;
        return body;
    }

    /// <summary>Four unseen walls around <paramref name="centre"/>.</summary>
    static void Walls(Vector2 centre)
    {
        var walls = new GameObject("Walls");
        var sides = new (Vector2 at, Vector2 size)[]
        {
            (new Vector2(0, wallHalf.y + 0.5f), new Vector2(2 * wallHalf.x + 2, 1)),
            (new Vector2(0, -wallHalf.y - 0.5f), new Vector2(2 * wallHalf.x + 2, 1)),
            (new Vector2(wallHalf.x + 0.5f, 0), new Vector2(1, 2 * wallHalf.y + 2)),
            (new Vector2(-wallHalf.x - 0.5f, 0), new Vector2(1, 2 * wallHalf.y + 2)),
        };
        foreach (var (at, size) in sides)
        {
            var wall = new GameObject("Wall");
            wall.transform.SetParent(walls.transform, false);
            wall.transform.position = new Vector3(centre.x + at.x, centre.y + at.y, 0);
            wall.AddComponent<BoxCollider2D>().size = size;
            wall.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        }
    }

    /// <summary>A click, a touch or escape opens the panel: back to DWALM, over to ZEKT, or stay.</summary>
    static void Panel(Sprite icon, string heading, string message)
    {
        OutroSceneBuilder.BuildPanel(image => image.sprite = icon, heading, message, (panel, quit) =>
        {
            OutroSceneBuilder.Row(panel, "BackToDwalm", "Back to DWALM", OutroSceneBuilder.RowAt(-220, 0), LoadDWALM.load);
            OutroSceneBuilder.Row(panel, "ToZekt", "Play ZEKT", OutroSceneBuilder.RowAt(220, 0), LaunchZEKT.loadZEKTGame);
            OutroSceneBuilder.Row(panel, "KeepWatching", "Keep watching", OutroSceneBuilder.RowAt(0, 1), quit.hide);
        });
    }
}
