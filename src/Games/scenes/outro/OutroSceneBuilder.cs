using Zekt.Games.Hub;
using Zekt.Games.OutroCredits;

namespace Zekt.Games.Scenes.Outro;

/// <summary>
/// Builds the outro scenes as a scene file would: the flying camera with the outro controller and its
/// music, the title, the ball of characters, the background beyond it (the level pictures of ZEKT, the
/// one computed picture of TRUVIK), the two text lines and the overlay panel.
/// </summary>
public static partial class OutroSceneBuilder
{
    public static readonly Color Sky = new(0.05f, 0.06f, 0.12f, 1);

    /// <summary>The pictures hang beyond the end of every flight (z = 9), so the last frames of a flight fill the view with one.</summary>
    const float PictureZ = 20f;
    const float StarsZ = 75f;
    /// <summary>Characters are drawn about a metre tall, big enough to read from the start of a flight.</summary>
    const float CharacterScale = 3f;
    const int TextOrder = 10, TitleOrder = 5;
    /// <summary>The TRUVIK background's side: at the end of a flight it fills the view, and the ball gets a radius of about 12.</summary>
    const float ComputedSide = 24f;

    public static OutroScript Build(OutroContent content)
    {
        var outro = BuildFlight<OutroScript>(content);
        // The outro follows the last level: its level and secret-figure controls speak of that one.
        outro.currentLevel = OutroScript.LastLevel;
        outro.backgroundImages = BuildPictures(content.pictures);
        outro.introductionBox = outro.title;
        BuildPanel(outro, "The pictures wait for you on the board.", (panel, quit) => ZektControls(panel, quit, outro));
        return outro;
    }

    public static TRUVIKOutro BuildTruvik(OutroContent content)
    {
        var outro = BuildFlight<TRUVIKOutro>(content);
        outro.backgroundImage = BuildComputedBackground();
        BuildPanel(outro, "A new picture waits for you on the board.", (panel, quit) => TruvikControls(panel, quit, outro));
        return outro;
    }

    /// <summary>
    /// What both outros show: the flying camera with the controller and its music, the ball of
    /// characters, the title, the two text lines, the stars and the music starter.
    /// </summary>
    static T BuildFlight<T>(OutroContent content) where T : OutroFlight, new()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, OutroFlight.globalZoom);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60;
        // From z = -18 the pictures at z = 20 are 38 away; characters vanish before they come close enough to blur.
        cam.nearClipPlane = 2.5f;
        cam.farClipPlane = 100f;
        cam.backgroundColor = Sky;
        var music = cameraObject.AddComponent<AudioSource>();
        music.loop = true;
        music.outputGroup = AudioGroup.Music;
        if (content.music != null) ArrivingClip.Attach(music, content.music);

        var outro = cameraObject.AddComponent<T>();
        outro.characters = BuildCharacters(content.characters);
        outro.title = BuildTitle(content.title, content.sparkle, cameraObject.transform);
        (outro.textOutro1, outro.textOutro2) = BuildLines(cameraObject.transform);

        BuildStars();
        BuildMusicStarter(content.intro, outro);
        return outro;
    }

    /// <summary>The templates of the backgrounds; the controller shows copies, so the templates stay hidden.</summary>
    static GameObject BuildPictures(List<Sprite> pictures)
    {
        var all = new GameObject("backgroundImages");
        for (int i = 0; i < pictures.Count; i++)
        {
            var picture = new GameObject("picture" + (i + 1));
            picture.transform.SetParent(all.transform, false);
            picture.transform.position = new Vector3(0, 0, PictureZ);
            picture.AddComponent<SpriteRenderer>().sprite = pictures[i];
        }
        all.SetActive(false);
        return all;
    }

    static GameObject BuildCharacters(List<Sprite> sprites)
    {
        var container = new GameObject("characters");
        for (int i = 0; i < sprites.Count; i++)
        {
            var c = new GameObject("character" + (i + 1));
            c.transform.SetParent(container.transform, false);
            c.transform.localScale = new Vector3(CharacterScale, CharacterScale, 1);
            c.AddComponent<SpriteRenderer>().sprite = sprites[i];
        }
        return container;
    }

    /// <summary>The title banner between two sparkles, in the upper half of the view; all start transparent and fade in.</summary>
    static GameObject BuildTitle(Sprite art, Sprite sparkle, Transform cameraTransform)
    {
        var title = new GameObject("title");
        title.transform.SetParent(cameraTransform, false);
        title.transform.localPosition = new Vector3(0, 0.75f, 4);
        TitlePart(title.transform, "titleArt", art, Vector3.zero, 0.7f);
        TitlePart(title.transform, "sparkleLeft", sparkle, new Vector3(-3.1f, 0.5f, 0.01f), 1.6f);
        TitlePart(title.transform, "sparkleRight", sparkle, new Vector3(3.1f, -0.5f, 0.01f), 1.6f);
        return title;
    }

    static void TitlePart(Transform title, string name, Sprite sprite, Vector3 position, float scale)
    {
        var part = new GameObject(name);
        part.transform.SetParent(title, false);
        part.transform.localPosition = position;
        part.transform.localScale = new Vector3(scale, scale, 1);
        var r = part.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.color = new Color(1, 1, 1, 0);
        r.sortingOrder = TitleOrder;
    }

    /// <summary>
    /// The TRUVIK background: one square quad beyond the end of every flight, whose texture the outro
    /// paints anew for each line. Its smaller side sizes the ball as a level picture's does.
    /// </summary>
    static GameObject BuildComputedBackground()
    {
        var quad = new GameObject("backgroundImage");
        quad.transform.position = new Vector3(0, 0, PictureZ);
        quad.transform.localScale = new Vector3(ComputedSide, ComputedSide, 1);
        quad.AddComponent<MeshRenderer>();
        return quad;
    }

    /// <summary>
    /// The current line, twice: a dark copy just behind as its shadow and the tinted one in front.
    /// They follow the camera's position only, so the zoom that scales the camera object leaves them readable.
    /// </summary>
    static (TextMesh shadow, TextMesh tinted) BuildLines(Transform cameraTransform)
    {
        var holder = new GameObject("textOutro");
        var follow = holder.AddComponent<FollowCamera>();
        follow.target = cameraTransform;
        follow.offset = new Vector3(0, -0.84f, 3.5f);
        holder.transform.position = cameraTransform.position + follow.offset;
        var shadow = Line(holder.transform, "textOutro1", new Vector3(0.012f, -0.012f, 0.001f), new Color(0.02f, 0.02f, 0.06f, 0.85f));
        var tinted = Line(holder.transform, "textOutro2", Vector3.zero, Color.white);
        BuildPlate(holder.transform, tinted, TextOrder - 1);
        return (shadow, tinted);
    }

    static TextMesh Line(Transform parent, string name, Vector3 offset, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = offset;
        var text = go.AddComponent<TextMesh>();
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.characterSize = 0.0187f;
        text.fontSize = 100;
        text.font = FontFace.Bold;
        text.color = color;
        text.sortingOrder = TextOrder;
        return text;
    }

    /// <summary>A dark plate behind a world text, drawn at <paramref name="order"/>; under a scaled text it takes on the scale.</summary>
    internal static void BuildPlate(Transform holder, TextMesh text, int order)
    {
        var plate = new GameObject("textPlate");
        plate.transform.SetParent(holder, false);
        plate.transform.localPosition = new Vector3(0, 0, 0.01f);
        var r = plate.AddComponent<SpriteRenderer>();
        r.sprite = PlateSprite();
        r.color = new Color(0.03f, 0.04f, 0.1f, 0.72f);
        r.sortingOrder = order;
        plate.AddComponent<TextPlate>().text = text;
    }

    /// <summary>One unit square whose edges fade out, so the plate has soft borders.</summary>
    static Sprite PlateSprite()
    {
        const int w = 64, h = 64;
        var texture = new Texture2D(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float ex = Mathf.Min(x + 0.5f, w - x - 0.5f) / 10f, ey = Mathf.Min(y + 0.5f, h - y - 0.5f) / 10f;
                byte a = (byte)(255 * Mathf.Clamp01(Mathf.Min(ex, ey)));
                texture.SetPixel(x, y, new Color32(255, 255, 255, a));
            }
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), w);
    }

    /// <summary>A field of stars far behind the pictures, inside the far clip plane from every point of the flight.</summary>
    static void BuildStars()
    {
        const int w = 2048, h = 1024;
        var texture = new Texture2D(w, h);
        var pixels = texture.pixelBuffer;
        // A fixed seed of its own: the game's shared random sequence stays untouched.
        var random = new System.Random(1447);
        for (int i = 0; i < 1800; i++)
        {
            int cx = random.Next(2, w - 2), cy = random.Next(2, h - 2);
            float bright = 0.35f + 0.65f * (float)random.NextDouble();
            int radius = bright > 0.9f ? 2 : 1;
            for (int y = -radius; y <= radius; y++)
                for (int x = -radius; x <= radius; x++)
                {
                    float fall = 1f - (x * x + y * y) / (float)((radius + 1) * (radius + 1));
                    if (fall <= 0) continue;
                    byte a = (byte)(255 * bright * fall);
                    ref var p = ref pixels[(cy + y) * w + cx + x];
                    if (a > p.a) p = new Color32(235, 240, 255, a);
                }
        }
        texture.Apply();
        var stars = new GameObject("stars");
        stars.transform.position = new Vector3(0, 0, StarsZ);
        stars.AddComponent<SpriteRenderer>().sprite = Sprite.Create(texture, w / 240f);
    }

    /// <summary>A fanfare opens the scene; the outro's own music follows it.</summary>
    static void BuildMusicStarter(AudioClip intro, OutroFlight outro)
    {
        var starter = new GameObject("outroMusic");
        var jingle = starter.AddComponent<AudioSource>();
        jingle.clip = intro;
        jingle.playOnAwake = true;
        starter.AddComponent<PlayMainMusicOutro>().mainScript = outro;
        // No volume sliders here: the stored volumes apply all the same.
        starter.AddComponent<LoadSoundsVol>();
    }
}
