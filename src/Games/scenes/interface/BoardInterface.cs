using Zekt.Games.Content.Audio;
using Zekt.Games.Content.Art;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Interface;

/// <summary>
/// Builds the interface of a hidden-object board scene around its board: the score line, the explanation of
/// the mode, the help, mode-and-level and preferences panels with their toggles, the quit box, the
/// bonus-game launchers and the music player. Laid out on the 1920 × 1080 reference canvas, which
/// scales as a whole to the window.
/// </summary>
public sealed partial class BoardInterface
{
    const int CanvasOrder = 10;
    internal static readonly Vector2 panelSize = new(1400, 800);
    static readonly Vector2 panelCentre = new(0, -20);

    // What the parts of the build share: the panels' switches are wired to one another.
    HiddenObjectBoard board;
    BoardGame game;
    Canvas canvas;
    SwitchHelpOnOff helpSwitch;
    SwitchLevelModeSelOnOff modeSwitch;
    Toggle prefsToggle;
    PictureClock pictureClock;
    Action showCredits;

    /// <summary>
    /// Adds the interface of <paramref name="game"/> to the scene being built. <paramref name="musicTracks"/>
    /// are the tracks of the shared music player (ZEKT's), which may still have to be made; the options get a button that calls <paramref name="showCredits"/> when it is given.
    /// Returns the interface's canvas object.
    /// </summary>
    public static GameObject Build(HiddenObjectBoard board, BoardGame game, IReadOnlyList<MusicTrack> musicTracks, Action showCredits = null)
    {
        var ui = new BoardInterface { board = board, game = game, showCredits = showCredits };
        ui.canvas = DefaultControls.CreateCanvas("BoardInterface", CanvasOrder);
        ui.BuildTexts();
        ui.BuildSwitches();
        ui.BuildHelp();
        ui.BuildSelection();
        ui.BuildPreferences();
        ui.BuildQuitBox();
        ui.BuildMessage();
        InterfaceSounds.AddTo(ui.canvas.gameObject);
        // TRUVIK plays its own tracks and stops the shared player.
        if (game.isTruvik) return ui.canvas.gameObject;
        BuildMusicPlayer(musicTracks);
        if (board.title != null && board.title.GetComponent<AudioSource>() != null && board.title.GetComponent<PlayMainMusic>() == null)
            board.title.AddComponent<PlayMainMusic>();
        return ui.canvas.gameObject;
    }

    Transform root => canvas.transform;

    void BuildTexts()
    {
        var holder = DefaultControls.CreateElement("ScoreLine", root, Vector2.zero);
        holder.Stretch();
        var scoreLine = game.isTruvik ? holder.gameObject.AddComponent<SetScoreTextUITRUVIK>() : holder.gameObject.AddComponent<SetScoreTextUI>();
        var score = DefaultControls.CreateElement("Score", root, new Vector2(820, 70), Vector2.zero);
        score.anchorMin = score.anchorMax = score.pivot = new Vector2(0, 1);
        score.anchoredPosition = new Vector2(50, -22);
        scoreLine.score = score.gameObject;
        var plate = DefaultControls.CreatePanel("Plate", score.transform, new Vector2(0, 70), Vector2.zero);
        plate.color = new Color(0.08f, 0.09f, 0.13f, 0.7f);
        plate.raycastTarget = false;
        plate.rectTransform.anchorMin = plate.rectTransform.anchorMax = plate.rectTransform.pivot = new Vector2(0, 0.5f);
        plate.rectTransform.anchoredPosition = new Vector2(-24, 0);
        // Two dark copies on opposite sides outline the line, so it reads on light and dark pictures.
        scoreLine.scoreBack2Text = ScoreText("ScoreBack2", score, new Vector2(3, -3), new Color(0.05f, 0.05f, 0.1f, 0.9f));
        scoreLine.scoreBack1Text = ScoreText("ScoreBack1", score, new Vector2(-2, 2), new Color(0.05f, 0.05f, 0.1f, 0.75f));
        scoreLine.scoreText = ScoreText("ScoreText", score, Vector2.zero, new Color(1f, 0.95f, 0.7f, 1f));
        var fit = score.gameObject.AddComponent<FitToText>();
        (fit.text, fit.plate) = (scoreLine.scoreText, plate.rectTransform);
        BuildClock(holder);

        var bar = DefaultControls.CreatePanel("ExplanationBar", root, new Vector2(1500, 92), Vector2.zero);
        bar.color = new Color(0.08f, 0.09f, 0.13f, 0.85f);
        bar.raycastTarget = false;
        var text = UiText.Create("Explanation", bar.transform, "", new Vector2(1460, 88), Vector2.zero, 32);
        ReadableBar.Place(bar.rectTransform, text, 10, new Vector2(40, 4));
        text.gameObject.AddComponent<SetExplicationText>().keys = game.keys;
        canvas.gameObject.AddComponent<TitleOnly>().target = bar.gameObject;
    }

    /// <summary>The clock of mode B: a small plate under the score line's, its icon and the time.</summary>
    void BuildClock(RectTransform holder)
    {
        var clock = DefaultControls.CreatePanel("Clock", root, new Vector2(210, 58), Vector2.zero);
        clock.color = new Color(0.08f, 0.09f, 0.13f, 0.7f);
        clock.raycastTarget = false;
        clock.rectTransform.anchorMin = clock.rectTransform.anchorMax = clock.rectTransform.pivot = new Vector2(0, 1);
        clock.rectTransform.anchoredPosition = new Vector2(26, -102);
        var icon = DefaultControls.CreateElement("Icon", clock.transform, new Vector2(42, 42), new Vector2(-72, 0)).gameObject.AddComponent<Image>();
        icon.texture = ZektArt.Icon(InterfaceIcon.Clock);
        icon.color = Color.white;
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var time = UiText.Create("Time", clock.transform, "", new Vector2(140, 54), new Vector2(28, 0), 36, TextAnchor.MiddleLeft, FontFace.Bold);
        time.color = new Color(1f, 0.95f, 0.7f, 1f);
        pictureClock = holder.gameObject.AddComponent<PictureClock>();
        (pictureClock.clock, pictureClock.clockText) = (clock.gameObject, time);
        clock.gameObject.SetActive(false);
    }

    static Text ScoreText(string name, RectTransform parent, Vector2 offset, Color color)
    {
        var text = UiText.Create(name, parent.transform, "", Vector2.zero, offset, 46, TextAnchor.MiddleLeft, FontFace.Bold);
        text.rectTransform.Stretch();
        text.rectTransform.anchoredPosition = offset;
        text.color = color;
        return text;
    }

    void BuildSwitches()
    {
        var bar = DefaultControls.CreatePanel("Switches", root, new Vector2(780, 84), Vector2.zero);
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = bar.rectTransform.pivot = new Vector2(1, 1);
        bar.rectTransform.anchoredPosition = new Vector2(-250, -16);
        var helpToggle = Switch("HelpToggle", bar.transform, "Help", InterfaceIcon.Help, -260, SwitchHelpOnOff.Tag);
        var modeToggle = Switch("ModeToggle", bar.transform, game.isTruvik ? "Modes" : "Levels", InterfaceIcon.Levels, 0, SwitchLevelModeSelOnOff.Tag);
        prefsToggle = Switch("PrefsToggle", bar.transform, "Options", InterfaceIcon.Preferences, 260, SwitchPrefsOnOff.Tag);
        helpSwitch = helpToggle.gameObject.AddComponent<SwitchHelpOnOff>();
        modeSwitch = modeToggle.gameObject.AddComponent<SwitchLevelModeSelOnOff>();
        var prefsSwitch = prefsToggle.gameObject.AddComponent<SwitchPrefsOnOff>();
        helpToggle.onValueChanged.AddListener(helpSwitch.hideShowPrefs);
        modeToggle.onValueChanged.AddListener(modeSwitch.hideShowPrefs);
        prefsToggle.onValueChanged.AddListener(prefsSwitch.hideShowPrefs);
        helpSwitch.modeSelIcon = helpToggle.gameObject;
        modeSwitch.modeSelIcon = modeToggle.gameObject;
        prefsSwitch.preferencesIcon = prefsToggle.gameObject;
    }

    /// <summary>The icons of the top bar and the clock, drawn with the level's content so the scene build does not wait for them.</summary>
    public static readonly InterfaceIcon[] SwitchIcons = { InterfaceIcon.Help, InterfaceIcon.Levels, InterfaceIcon.Preferences, InterfaceIcon.Clock };

    /// <summary>A switch that reads as a button: a yellow ring and a brighter face while its panel is open.</summary>
    internal static Toggle Switch(string name, Transform parent, string label, InterfaceIcon icon, float x, string tag)
    {
        var look = UiLook.standard;
        var rt = DefaultControls.CreateElement(name, parent, new Vector2(236, 62), new Vector2(x, 0));
        rt.gameObject.tag = tag;
        var face = rt.gameObject.AddComponent<Image>();
        face.color = look.buttonColor;
        face.cornerRadius = look.cornerRadius;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        var ring = DefaultControls.CreateElement("On", rt.transform, Vector2.zero);
        ring.Stretch();
        var ringImage = ring.gameObject.AddComponent<Image>();
        ringImage.color = new Color(1, 1, 1, 0.18f);
        ringImage.outlineColor = look.accentColor;
        ringImage.outlineWidth = 4;
        ringImage.cornerRadius = look.cornerRadius;
        ringImage.raycastTarget = false;
        var badge = DefaultControls.CreateElement("Icon", rt.transform, new Vector2(46, 46), new Vector2(-86, 0)).gameObject.AddComponent<Image>();
        badge.texture = ZektArt.Icon(icon);
        badge.color = Color.white;
        badge.preserveAspect = true;
        badge.raycastTarget = false;
        var text = DefaultControls.CreateText("Label", rt.transform, label);
        text.font = FontFace.Bold;
        // The label centres in the space right of the icon.
        text.rectTransform.anchoredPosition = new Vector2(24, 0);
        text.rectTransform.sizeDelta = new Vector2(-48, 0);
        toggle.targetGraphic = face;
        toggle.graphic = ringImage;
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>A centred panel, the size every overlay panel shares.</summary>
    internal static Image Panel(string name, Transform parent)
    {
        var panel = DefaultControls.CreatePanel(name, parent, panelSize, panelCentre);
        panel.color = Opaque(panel.color);
        return panel;
    }

    /// <summary>The busy picture, the title or a panel left open under another would blur the texts of a see-through panel.</summary>
    internal static Color Opaque(Color c) => new(c.r, c.g, c.b, 1f);

    static void BuildMusicPlayer(IReadOnlyList<MusicTrack> tracks)
    {
        var go = new GameObject("MusicPlayer");
        var all = PlayList.Tracks("AllMusics", tracks);
        all.transform.SetParent(go.transform);
        go.AddComponent<PlayAndKeepMusic>().allMusics = all;
    }
}
