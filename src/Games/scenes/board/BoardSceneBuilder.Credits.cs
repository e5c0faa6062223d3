using Zekt.Games.Content.Audio;
using Zekt.Games.OutroCredits;
using Zekt.Games.Hub;
using Zekt.Games.Scenes.Outro;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>The credits set stands far to the left of every picture, where the board camera never goes.</summary>
    static readonly Vector3 creditsPlace = new(-1000, 0, 0);
    const int CreditsTrios = 4;

    /// <summary>
    /// The credits: a second camera, idle until shown, looking at two growing lines and a growing
    /// picture (the level itself, then trios of its characters); the board's interface gets the button that opens them.
    /// </summary>
    static ShowCredits BuildCredits(BoardContent content)
    {
        var tuneClip = content.playerTracks.Count > 0 ? content.playerTracks[^1] : content.music;
        var credits = CreditsCamera<ShowCredits>(tuneClip);
        // The board's own overlays would cover the set; they come back when the credits close.
        credits.gameObject.AddComponent<HideWhileActive>().names.AddRange(new[] { "BoardInterface", "BoardCanvas", "ShopCanvas" });
        credits.titleLine = CreditsLine("creditsTitle", new Vector3(0, 3.6f, 0), TextAnchor.MiddleCenter, 3.6f, FontFace.Title, new Color(1f, 0.86f, 0.3f, 1));
        credits.nameLine = CreditsLine("creditsName", new Vector3(0, 2.75f, 0), TextAnchor.UpperCenter, 3f, FontFace.Bold, Color.white);
        credits.parentOfSprites = new GameObject("creditsPicture");
        credits.parentOfSprites.transform.position = creditsPlace + new Vector3(0, -1.7f, 0);
        credits.collectionOfSprites = CreditsPictures(content);
        CreditsBackdrop(content.preview);
        return credits;
    }

    /// <summary>The picture at its full scale of 1 is this many units wide: most of the credits camera's view.</summary>
    const float GrowingPictureSide = 9f;

    /// <summary>
    /// Credits over a picture made anew for every pair (TRUVIK's computed backgrounds, SKUV's battles):
    /// a second camera, idle until shown, looking at two shrinking lines on dark plates in front of the
    /// picture that grows behind them, far from the board. <paramref name="tune"/>, when given, plays while
    /// they show (it may still be made); <paramref name="mirrored"/> shows the picture's first column
    /// at the right, as the SKUV arena does. Everything is set but <see cref="GrowingPictureCredits.fullGUI"/>,
    /// the board's interface, which the scene sets once it has built it; a control of the board calls
    /// <see cref="CreditsScreen.showCredits"/>.
    /// </summary>
    public static T BuildGrowingPictureCredits<T>(MusicTrack tune = null, bool mirrored = false) where T : GrowingPictureCredits, new()
    {
        var credits = CreditsCamera<T>(tune);
        // The lines shrink to a scale of about 0.0043: these sizes keep them readable there.
        credits.titleLine = CreditsLine("creditsTitle", new Vector3(0, 2.6f, 0), TextAnchor.MiddleCenter, 7f, FontFace.Title, new Color(1f, 0.86f, 0.3f, 1));
        credits.nameLine = CreditsLine("creditsName", new Vector3(0, 0.4f, 0), TextAnchor.MiddleCenter, 6f, FontFace.Bold, Color.white);
        foreach (var line in new[] { credits.titleLine, credits.nameLine })
            OutroSceneBuilder.BuildPlate(line.transform, line.GetComponent<TextMesh>(), 1);
        var holder = new GameObject("creditsPicture");
        holder.transform.position = creditsPlace;
        holder.transform.localScale = new Vector3(mirrored ? -GrowingPictureSide : GrowingPictureSide, GrowingPictureSide, 1);
        credits.ourSprite = new GameObject("ourSprite");
        credits.ourSprite.transform.SetParent(holder.transform, false);
        credits.ourSprite.transform.localScale = Vector3.zero;
        credits.ourSprite.AddComponent<MeshRenderer>();
        return credits;
    }

    /// <summary>The credits camera, idle until shown, with the credits component, its close control and its tune.</summary>
    static T CreditsCamera<T>(MusicTrack tuneClip) where T : CreditsScreen, new()
    {
        var cameraObject = new GameObject("creditsCamera");
        // Idle until shown: the credits do nothing before the first showing (ZEKT's start stops the shared music player then).
        cameraObject.SetActive(false);
        cameraObject.transform.position = creditsPlace + new Vector3(0, 0, -10);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5;
        cam.depth = 1;
        cam.backgroundColor = new Color(0.05f, 0.06f, 0.12f, 1);

        var credits = cameraObject.AddComponent<T>();
        credits.thisCamera = cameraObject;
        credits.closeCreditObject = CreditsClose(credits);
        var music = cameraObject.AddComponent<CreditsMusic>();
        music.credits = credits;
        music.music = cameraObject.AddComponent<AudioSource>();
        music.music.loop = true;
        if (tuneClip != null) ArrivingClip.Attach(music.music, tuneClip);
        music.music.outputGroup = AudioGroup.Music;
        return credits;
    }

    /// <summary>The lines change size between scales of about 0.004 and 0.02: the character size makes that a readable height.</summary>
    static GameObject CreditsLine(string name, Vector3 offset, TextAnchor anchor, float characterSize, FontFace font, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = creditsPlace + offset;
        go.transform.localScale = Vector3.zero;
        var text = go.AddComponent<TextMesh>();
        text.anchor = anchor;
        text.alignment = TextAlignment.Center;
        text.characterSize = characterSize;
        text.fontSize = 100;
        text.font = font;
        text.color = color;
        text.sortingOrder = 2;
        return go;
    }

    /// <summary>The pictures used in turn; each is sized so that the credits' final scale of 3 makes it about 3.4 units tall.</summary>
    static GameObject CreditsPictures(BoardContent content)
    {
        var all = new GameObject("creditsPictures");
        all.transform.position = creditsPlace + new Vector3(0, -50, 0);
        var level = CreditsPicture(all.transform, "levelPicture");
        float fit = 1.15f / content.preview.bounds.size.y;
        CreditsSprite(level.transform, content.preview, Vector3.zero, fit);
        var figures = content.characters;
        for (int i = 0; i < CreditsTrios && figures.Count > 0; i++)
        {
            var trio = CreditsPicture(all.transform, "characters" + (i + 1));
            for (int k = 0; k < 3; k++)
            {
                var sprite = figures[(i * 3 + k) % figures.Count];
                float scale = 0.75f / Mathf.Max(0.01f, sprite.bounds.size.y);
                CreditsSprite(trio.transform, sprite, new Vector3((k - 1) * 0.8f, k == 1 ? 0.1f : 0, k == 1 ? -0.01f : 0), scale);
            }
        }
        all.SetActive(false);
        return all;
    }

    static GameObject CreditsPicture(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go;
    }

    static void CreditsSprite(Transform parent, Sprite sprite, Vector3 position, float scale)
    {
        var go = new GameObject("sprite");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 1;
    }

    /// <summary>The level, large and dim, behind the set.</summary>
    static void CreditsBackdrop(Sprite preview)
    {
        var go = new GameObject("creditsBackdrop");
        go.transform.position = creditsPlace + new Vector3(0, 0, 5);
        float fit = 10.5f / Mathf.Max(0.01f, preview.bounds.size.y);
        go.transform.localScale = new Vector3(fit, fit, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = preview;
        r.color = new Color(0.17f, 0.18f, 0.26f, 1);
    }

    /// <summary>The close control; the credits decide where it shows (ZEKT's on Android only, where a single touch does not leave them).</summary>
    static GameObject CreditsClose(CreditsScreen credits)
    {
        // Above every canvas of the board.
        var canvas = DefaultControls.CreateCanvas("CreditsClose", 30);
        var close = DefaultControls.CreateButton("Close", canvas.transform, "Close", new Vector2(220, 80), Vector2.zero);
        var rt = close.GetComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1, 1);
        rt.anchoredPosition = new Vector2(-30, -30);
        close.onClick.AddListener(credits.hideCredits);
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }
}
