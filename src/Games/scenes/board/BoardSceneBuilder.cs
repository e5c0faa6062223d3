using Zekt.Games.BellGame;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Truvik;
using Zekt.Games.HiddenObject;
using Zekt.Games.Shop;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Board;

/// <summary>
/// Builds a level scene from its content, as a scene file would: the picture, the characters of
/// modes A–D and of mode E, the templates, the containers, the title, the secret figure and the
/// camera with the board controller.
/// </summary>
public static partial class BoardSceneBuilder
{
    /// <summary>Depths: the picture farthest, the characters in front of it (the board places them at 2).</summary>
    const float PictureZ = 5f, TileZ = 4.99f, CharacterZ = 2f, FigureZ = 1.9f;

    /// <summary>Templates wait far outside every picture, where no touch can reach them.</summary>
    static readonly Vector3 parking = new(500, 500, 2);

    public static CreateBoard Build(BoardContent content)
    {
        var picture = BuildPicture(content);
        var characters = BuildCharacters("characters", content.characters, content.findSounds,
            ScenePlaces(content.characters.Count, content.pictureSize, content.level));
        // The last hiding place keeps the secret figure; mode E hides its set in the others.
        var modeE = BuildCharacters("charactersModeE", content.charactersModeE, content.findSoundsModeE,
            content.hidingPlaces.Take(Math.Max(0, content.hidingPlaces.Count - 1)).ToList());
        // The mode-E set is only in the picture in mode E; elsewhere its figures could not be found.
        modeE.AddComponent<HideInModeOthersE>().me = modeE;

        var cameraObject = BoardCamera();
        var music = cameraObject.AddComponent<AudioSource>();
        music.loop = true;
        music.outputGroup = AudioGroup.Music;
        if (content.music != null) ArrivingClip.Attach(music, content.music);

        // The camera-position tool: the arrow keys turn the view, "r" sets it straight.
        cameraObject.AddComponent<SaveZoomRotPos>().currentLevel = content.level;

        var board = cameraObject.AddComponent<CreateBoard>();
        FillBoard(board, content, picture, characters, "Level " + content.level);
        board.charactersModeE = modeE;
        var coinManager = BuildCoinManager(content);
        board.ourCoinManager = coinManager;

        var canvas = BuildBoardCanvas();
        coinManager.ourtextShower = BuildCoinCounter(canvas.transform, coinManager.coin.GetComponent<SpriteRenderer>().sprite);
        BoardInterface.Build(board, BoardGame.Zekt, content.playerTracks, BuildCredits(content).showCredits);
        BuildShop(content.coin);
        BuildDecor(content, board);
        BuildSecretFigure(content, board, board.particlesContainer);
        BuildBadge<LaunchTRUVIK>("LaunchTRUVIK", content.truvikBadge, board.title, TruvikBadgeX, whichGame.TRUVIK);
        BuildBadge<SkuvTitleBadge>("LaunchSKUV", content.skuvBadge, board.title, SkuvBadgeX, whichGame.SKUV);
        BuildBadge<LaunchDWALM>("LaunchDWALM", content.dwalmBadge, board.title, DwalmBadgeX, whichGame.DWALM);
        BuildPresets();
        MarkInterfaceOverView(board);
        return board;
    }

    /// <summary>The camera tagged "MainCamera" that carries a board controller; the view starts at the title's zoom.</summary>
    public static GameObject BoardCamera()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -7);
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = HiddenObjectBoard.globalZoom;
        cam.backgroundColor = new Color(0.08f, 0.09f, 0.12f, 1);
        return cameraObject;
    }

    /// <summary>What every hidden-object board is given by its scene: the picture, the characters, the title, the templates and the containers.</summary>
    public static void FillBoard(HiddenObjectBoard board, BoardContent content, GameObject picture, GameObject characters, string titleLabel)
    {
        var cameraTransform = board.transform;
        board.currentLevel = content.level;
        board.backgroundImage = picture;
        board.characters = characters;
        board.title = BuildTitle(content, cameraTransform, titleLabel);
        board.hints = Container("hints", cameraTransform, 1f);
        board.arrows = Container("arrows", cameraTransform, 1.02f);
        board.arrow = BuildArrow(content.arrow);
        board.hintFrame = BuildHintFrame(content.hintFrame);
        board.redBomb = BuildBomb("redBomb", content.redBomb, content.redBombSound);
        board.blackBomb = BuildBomb("blackBomb", content.blackBomb, content.blackBombSound);
        board.particleFoundChar = BuildEffect(content.effect);
        board.particlesContainer = new GameObject("particlesContainer");
        board.totalZoomingTime = 50;
        // Play begins a second after the press; the title itself is gone within the first third of that.
        board.dimingTime = 60;
    }

    static GameObject BuildPicture(BoardContent content)
    {
        var picture = new GameObject("backgroundImage");
        picture.transform.position = new Vector3(0, 0, PictureZ);
        var detail = picture.AddComponent<PictureDetail>();
        detail.preview = picture.AddComponent<SpriteRenderer>();
        detail.preview.sprite = content.preview;
        // Sharp enough up to a little beyond its own resolution on screen.
        detail.previewSharpUpTo = content.preview.pixelsPerUnit * 1.15f;
        foreach (var tile in content.tiles)
        {
            var t = new GameObject("tile");
            t.transform.SetParent(picture.transform, false);
            var centre = tile.world.center;
            t.transform.position = new Vector3(centre.x, centre.y, TileZ);
            var r = t.AddComponent<SpriteRenderer>();
            r.sprite = tile.sprite;
            detail.tiles.Add(r);
        }
        return picture;
    }

    /// <summary>Where the scene first puts the characters: a seeded scatter over the picture.</summary>
    public static List<Vector2> ScenePlaces(int count, Vector2 size, int level)
    {
        var places = new List<Vector2>(count);
        uint s = 2654435761u * (uint)(level + 7);
        float Next()
        {
            s ^= s << 13; s ^= s >> 17; s ^= s << 5;
            return (s & 0xFFFFFF) / 16777216f;
        }
        for (int i = 0; i < count; i++)
            places.Add(new Vector2((Next() - 0.5f) * (size.x - 1f), (Next() - 0.5f) * (size.y - 1f)));
        return places;
    }

    public static GameObject BuildCharacters(string name, List<Sprite> sprites, List<AudioClip> sounds, List<Vector2> places)
    {
        var container = new GameObject(name);
        int count = Math.Min(sprites.Count, places.Count);
        for (int i = 0; i < count; i++)
        {
            var c = new GameObject("character" + (i + 1));
            c.transform.SetParent(container.transform, false);
            c.transform.position = new Vector3(places[i].x, places[i].y, CharacterZ);
            var r = c.AddComponent<SpriteRenderer>();
            r.sprite = sprites[i];
            AddCollider(c, sprites[i], i % 2 == 0);
            var sound = c.AddComponent<AudioSource>();
            sound.clip = sounds.Count > 0 ? sounds[i % sounds.Count] : null;
        }
        return container;
    }

    /// <summary>A box fitted to the figure, or a circle around it; slightly smaller than the sprite so the margin stays fair.</summary>
    static void AddCollider(GameObject go, Sprite sprite, bool box)
    {
        var size = sprite.bounds.size;
        if (box) go.AddComponent<BoxCollider2D>().size = new Vector2(size.x * 0.8f, size.y * 0.9f);
        else go.AddComponent<CircleCollider2D>().radius = Math.Max(size.x, size.y) * 0.42f;
    }

    /// <summary>A container under the camera, <paramref name="depth"/> in front of it; its row at local y −1 runs across the lower view.</summary>
    static GameObject Container(string name, Transform cameraTransform, float depth)
    {
        var go = new GameObject(name);
        go.transform.SetParent(cameraTransform, false);
        go.transform.localPosition = new Vector3(0, 0, depth);
        return go;
    }

    static GameObject BuildTitle(BoardContent content, Transform cameraTransform, string label)
    {
        var title = new GameObject("title");
        title.transform.SetParent(cameraTransform, false);
        title.transform.localPosition = new Vector3(0, 0, 0.7f);
        var jingle = title.AddComponent<AudioSource>();
        jingle.clip = content.titleJingle;
        jingle.playOnAwake = true;

        var art = new GameObject("titleArt");
        art.transform.SetParent(title.transform, false);
        var r = art.AddComponent<SpriteRenderer>();
        r.sprite = content.title;
        r.color = new Color(1, 1, 1, 0);
        // The board scales the title by about half the view width; the art then spans the view.
        float width = content.title.bounds.size.x;
        float fit = width > 0 ? HiddenObjectBoard.titleWidth / width : 1f;
        art.transform.localScale = new Vector3(fit, fit, 1);

        // The label (the level number) just under the banner, clear of the explanation bar, over a soft shadow.
        TitleLabel(title.transform, label, "levelNumberShadow", new Vector3(0.012f, -1.462f, -0.005f), new Color(0, 0, 0, 0));
        TitleLabel(title.transform, label, "levelNumber", new Vector3(0, -1.45f, -0.01f), new Color(1, 1, 1, 0));
        return title;
    }

    /// <summary>A line of the title under the banner, transparent until the title fades in.</summary>
    static void TitleLabel(Transform title, string label, string name, Vector3 at, Color colour)
    {
        var number = new GameObject(name);
        number.transform.SetParent(title, false);
        number.transform.localPosition = at;
        var text = number.AddComponent<TextMesh>();
        text.text = label;
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.characterSize = 0.17f;
        text.fontSize = 12;
        text.font = FontFace.Bold;
        text.color = colour;
        // The banner narrows in a small window; the level number keeps its wide-screen size.
        number.AddComponent<KeepsFullSize>().fullScale = HiddenObjectBoard.TitleScale(float.MaxValue);
    }

    /// <summary>The board turns the arrow to the angle of its target from the x axis; the art points up, so it lies turned a quarter right.</summary>
    static GameObject BuildArrow(Sprite sprite)
    {
        var arrow = new GameObject("arrow");
        arrow.transform.position = parking;
        var art = new GameObject("arrowArt");
        art.transform.SetParent(arrow.transform, false);
        art.transform.localRotation = Quaternion.Euler(0, 0, -90);
        // Smaller than the figures and pushed out along its direction, so it leaves its hint copy visible.
        art.transform.localPosition = new Vector3(0.38f, 0, 0);
        art.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        art.AddComponent<SpriteRenderer>().sprite = sprite;
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The ring behind a hint copy, a little wider than a slot of the hint row, so that neighbouring rings link.</summary>
    static GameObject BuildHintFrame(Sprite sprite)
    {
        if (sprite == null) return null;
        var frame = new GameObject("hintFrame");
        frame.transform.position = parking;
        frame.AddComponent<SpriteRenderer>().sprite = sprite;
        float ring = Math.Max(sprite.bounds.size.x, sprite.bounds.size.y);
        float fit = ring > 0 ? CreateBoard.xDiffBetweenHints * 1.3f / ring : 1f;
        frame.transform.localScale = new Vector3(fit, fit, 1);
        frame.SetActive(false);
        return frame;
    }

    static GameObject BuildBomb(string name, Sprite sprite, AudioClip sound)
    {
        var bomb = new GameObject(name);
        bomb.transform.position = parking;
        bomb.AddComponent<SpriteRenderer>().sprite = sprite;
        bomb.AddComponent<CircleCollider2D>().radius = Math.Max(sprite.bounds.size.x, sprite.bounds.size.y) * 0.45f;
        bomb.AddComponent<AudioSource>().clip = sound;
        return bomb;
    }

    static GameObject BuildEffect(Sprite sprite)
    {
        var effect = new GameObject("particleFoundChar");
        effect.transform.position = new Vector3(-500, -500, 1.5f);
        effect.AddComponent<SpriteRenderer>().sprite = sprite;
        effect.AddComponent<FoundEffect>();
        return effect;
    }

    static void BuildSecretFigure(BoardContent content, CreateBoard board, GameObject particles)
    {
        var figure = new GameObject("secretFigure");
        var place = content.hidingPlaces.Count > 0 ? content.hidingPlaces[^1] : Vector2.zero;
        figure.transform.position = new Vector3(place.x + 0.3f, place.y - 0.2f, FigureZ);
        figure.AddComponent<SpriteRenderer>().sprite = content.secretFigure;
        AddCollider(figure, content.secretFigure, false);
        figure.AddComponent<AudioSource>().clip = content.secretSound;
        var findable = figure.AddComponent<SmallFindable>();
        findable.me = figure;
        findable.mainScript = board;
        findable.particleFoundChar = board.particleFoundChar;
        findable.particlesContainer = particles;
    }

    static void BuildPresets()
    {
        var presets = new GameObject("presets");
        presets.AddComponent<LoadPresetsFromFile>().savedPresets = BoardPresets.Asset();
    }
}
