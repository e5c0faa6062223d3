/*
 * Builds the whole test scene in code, one Add method per feature. The order in Build carries the
 * references: the controller made with the main camera receives the fly camera, the click sound
 * and the marker, the billboards need the fly camera's transform, and the status text from the
 * controls goes on to the physics. The fly camera's path and the ball share BallCentre and
 * BallRadius, so they stay matched when either changes. Motion is left to the components attached
 * here, such as Spin, Fade and FlyThrough.
 */
using Zekt.Games.Scenes.Sandbox;

namespace Zekt.Games.Scenes;

/// <summary>
/// A test bench of what the engine draws and plays: tinted, fading, turning sprites under a rotating,
/// zooming orthographic camera; a perspective camera flying through a ball of billboards in a corner
/// ("v" swaps it to full screen); spinning textured cubes; world text at small transform scales; a
/// click sound and looping music; every interface control and an immediate-mode box; a hinge motor
/// swinging a bar and a joint that breaks.
/// </summary>
public static partial class SandboxScene
{
    public static void Build()
    {
        var controller = AddMainCamera();
        controller.flyCamera = AddFlyCamera();
        AddSprites();
        AddCubes();
        AddWorldText();
        AddBillboardBall(controller.flyCamera.transform);
        AddAudio(controller);
        controller.marker = AddClickMarker();
        var status = AddControls();
        AddPhysics(status);
    }

    static SandboxController AddMainCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        // Half the visible height, so the view starts out 10 world units tall.
        cam.orthographicSize = 5;
        cam.backgroundColor = new Color(0.11f, 0.13f, 0.2f);
        go.AddComponent<CameraDrift>();
        return go.AddComponent<SandboxController>();
    }

    static Camera AddFlyCamera()
    {
        var go = new GameObject("Fly Camera");
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 200;
        // Cameras with a higher depth draw later, which puts the corner view on top of the main
        // picture.
        cam.depth = 1;
        cam.rect = SandboxController.CornerRect;
        cam.backgroundColor = new Color(0.02f, 0.02f, 0.05f);
        var fly = go.AddComponent<FlyThrough>();
        fly.centre = BallCentre;
        // Comes to 9.6 units, while the billboards lie within 6 of the centre.
        fly.radius = BallRadius * 1.6f;
        return cam;
    }

    /// <summary>Far to the side, so the orthographic camera never shows the ball.</summary>
    static readonly Vector3 BallCentre = new(500, 0, 0);
    const float BallRadius = 6f;

    static void AddSprites()
    {
        // 128 pixels at 64 per unit make a sprite 2 units wide before the scale below.
        var disc = Sprite.Create(SandboxArt.Disc(128), 64);
        var tile = Sprite.Create(SandboxArt.RoundedSquare(128), 64);
        var parent = new GameObject("Sprites").transform;
        for (int i = 0; i < 14; i++)
        {
            var go = new GameObject("Sprite " + i);
            go.transform.SetParent(parent, false);
            // Spaces the fourteen sprites evenly around an ellipse with half-axes 5.2 and 3.4.
            // Their depth cycles through 1, 1.5 and 2, which keeps them behind the cubes at z = 0.
            float a = i / 14f * Mathf.PI * 2;
            go.transform.localPosition = new Vector3(Mathf.Cos(a) * 5.2f, Mathf.Sin(a) * 3.4f, 1 + (i % 3) * 0.5f);
            go.transform.localScale = Vector3.one * (0.6f + (i % 4) * 0.25f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = i % 2 == 0 ? disc : tile;
            sr.color = Color.HSVToRGB(i / 14f, 0.65f, 1f);
            var spin = go.AddComponent<Spin>();
            spin.axis = Vector3.forward;
            // Discs and tiles turn in opposite directions, and faster with each index: sprite 0 at
            // 20 degrees per second, sprite 13 at -111.
            spin.degreesPerSecond = (i % 2 == 0 ? 1 : -1) * (20 + i * 7);
            var fade = go.AddComponent<Fade>();
            // Periods run from 2 to 6.81 and the phases are staggered, so the sprites do not fade
            // in step.
            fade.period = 2f + i * 0.37f;
            fade.phase = i * 0.5f;
        }
    }

    static void AddCubes()
    {
        var texture = SandboxArt.Checker(64, 8);
        for (int i = 0; i < 3; i++)
        {
            var go = new GameObject("Cube " + i);
            go.transform.position = new Vector3(-2.5f + i * 2.5f, -1.2f, 0);
            go.transform.localScale = Vector3.one * 1.3f;
            var mr = go.AddComponent<MeshRenderer>();
            mr.shape = MeshShape.Cube;
            // Each cube has its own material so that its tint is independent, while the checker
            // texture is shared.
            mr.material = new Material { mainTexture = texture, color = Color.HSVToRGB(0.1f + i * 0.3f, 0.35f, 1f) };
            var spin = go.AddComponent<Spin>();
            // The y part grows from 1 to 3, so each cube tumbles about a different axis;
            // normalizing keeps its length at 1.
            spin.axis = new Vector3(1, 1 + i, 0.5f).normalized;
            spin.degreesPerSecond = 40 + i * 25;
        }
    }

    static void AddWorldText()
    {
        // The character size makes up for the small transform scale. Their products are 0.08,
        // 0.035 and 0.032, so the last two lines come out nearly the same size although their
        // scales differ by 2.5 times.
        var lines = new (float scale, float characterSize, string text, FontFace face)[]
        {
            (0.02f, 4f, "ZEKT Sandbox", FontFace.Title),
            (0.01f, 3.5f, "Café crème à la française, Müller ö ü ç è × …", FontFace.Regular),
            (0.004f, 8f, "Scale 0.004, still readable", FontFace.Bold),
        };
        for (int i = 0; i < lines.Length; i++)
        {
            var go = new GameObject("Text " + i);
            go.transform.position = new Vector3(0, 1.8f - i * 0.7f, -3);
            go.transform.localScale = Vector3.one * lines[i].scale;
            var tm = go.AddComponent<TextMesh>();
            tm.text = lines[i].text;
            tm.fontSize = 100;
            tm.characterSize = lines[i].characterSize;
            tm.anchor = TextAnchor.MiddleCenter;
            tm.alignment = TextAlignment.Center;
            tm.font = lines[i].face;
            tm.color = i == 0 ? new Color(1f, 0.85f, 0.4f) : Color.white;
        }
    }

    static void AddBillboardBall(Transform viewer)
    {
        var sprite = Sprite.Create(SandboxArt.Disc(64), 64);
        // The fixed seed gives the same ball at every build.
        var rng = new RandomSource(7);
        for (int i = 0; i < 160; i++)
        {
            // Points spread evenly over a sphere (golden-angle spiral), pushed in a little at random.
            float y = 1 - 2 * (i + 0.5f) / 160f, r = Mathf.Sqrt(1 - y * y), a = i * 2.39996f;
            // Here y is a height on the unit sphere and r the radius of the circle at that height,
            // so the direction has length 1. The half step keeps points off the poles: i = 0 gives
            // y = 0.99375 and r of about 0.11.
            var dir = new Vector3(Mathf.Cos(a) * r, y, Mathf.Sin(a) * r);
            var go = new GameObject("Billboard " + i);
            // A random value of 0 puts the billboard 3.3 units from the centre and a value of 1
            // puts it at 6, which leaves the core empty.
            go.transform.position = BallCentre + dir * (BallRadius * (0.55f + 0.45f * rng.Value()));
            go.transform.localScale = Vector3.one * 0.8f;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = sprite;
            sr.color = Color.HSVToRGB((i * 0.013f) % 1f, 0.7f, 1f);
            // The viewer is the fly camera, the one that looks at the ball, not the main camera.
            go.AddComponent<Billboard>().viewer = viewer;
        }
    }

    static void AddAudio(SandboxController controller)
    {
        var music = controller.gameObject.AddComponent<AudioSource>();
        music.clip = SandboxSounds.MusicLoop();
        music.loop = true;
        // Keeps the music in its own group, apart from the click, which is given none here.
        music.outputGroup = AudioGroup.Music;
        music.volume = 0.5f;
        music.playOnAwake = true;
        // A second source on the same object, so the click has its own clip and leaves the looping
        // music alone.
        controller.click = controller.gameObject.AddComponent<AudioSource>();
        controller.click.clip = SandboxSounds.Blip();
    }

    static Transform AddClickMarker()
    {
        var go = new GameObject("Click Marker");
        go.transform.position = new Vector3(0, -3.4f, -2);
        go.transform.localScale = Vector3.one * 0.5f;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(SandboxArt.Ring(96), 64);
        sr.color = new Color(1, 1, 1, 0.9f);
        // Raised above the other sprites, which keep the default order, so the ring is not hidden
        // by them.
        sr.sortingOrder = 10;
        return go.transform;
    }
}
