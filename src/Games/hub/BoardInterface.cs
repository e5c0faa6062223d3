/*
 * Assembles the whole level interface in one call to Build, which creates the canvas and then runs
 * the Build steps, each adding its objects under the canvas and keeping references in the fields.
 * The order of the steps counts, because the panel steps hand their panels to switch components
 * made earlier. The music player is made apart from the canvas, as an object of its own with one
 * child per track. After Build the components do the work through their own updates and the
 * listeners wired here.
 */
using Zekt.Games.HiddenObject;

namespace Zekt.Games.Hub;

/// <summary>
/// Builds the interface of a ZEKT level scene around its board: the score line, the explanation of
/// the mode, the help, mode-and-level and preferences panels with their toggles, the quit box, the
/// bonus-game launchers and the music player. Laid out on the 1920 × 1080 reference canvas, which
/// scales as a whole to the window.
/// </summary>
public sealed partial class BoardInterface
{
    public const int CanvasOrder = 10;
    /// <summary>
    /// With the centre at -20, a panel reaches from -420 to 380. Its top edge is then 160 units
    /// below the canvas top at 540, clear of the bar of switches, which ends 100 units down.
    /// </summary>
    static readonly Vector2 panelSize = new(1400, 800);
    static readonly Vector2 panelCentre = new(0, -20);

    public CreateBoard board;
    public Canvas canvas;
    public Toggle helpToggle, modeToggle, prefsToggle;
    public SwitchHelpOnOff helpSwitch;
    public SwitchLevelModeSelOnOff modeSwitch;
    public SwitchPrefsOnOff prefsSwitch;
    public GameObject helpTemplate, selectionTemplate;
    public GameObject prefPanel, panelPrefs, panelCodes;
    public SelectDifficulty difficulty;
    public GameObject resetPage;
    public ChangeMusicSoundVolume volumes;
    public QuitBoard quitBoard;
    public SetScoreTextUI scoreLine;
    public SetExplicationText explanation;
    public ScreenMessage message;
    public PlayAndKeepMusic musicPlayer;

    /// <summary>
    /// Adds the interface to the scene being built. <paramref name="musicTracks"/> are the tracks of
    /// the shared music player (made with the level's content, off the main thread).
    /// </summary>
    public static BoardInterface Build(CreateBoard board, IReadOnlyList<AudioClip> musicTracks)
    {
        var ui = new BoardInterface { board = board };
        ui.canvas = DefaultControls.CreateCanvas("BoardInterface", CanvasOrder);
        ui.BuildTexts();
        // Must come before BuildHelp and BuildSelection: they write to helpSwitch and modeSwitch,
        // which would still be null.
        ui.BuildSwitches();
        ui.BuildHelp();
        ui.BuildSelection();
        ui.BuildPreferences();
        ui.BuildQuitBox();
        ui.BuildMessage();
        InterfaceSounds.AddTo(ui.canvas.gameObject);
        ui.musicPlayer = BuildMusicPlayer(musicTracks);
        // PlayMainMusic is added only to a title that has an audio source and doesn't carry the
        // component yet, so it is not added twice.
        if (board.title != null && board.title.GetComponent<AudioSource>() != null && board.title.GetComponent<PlayMainMusic>() == null)
            board.title.AddComponent<PlayMainMusic>();
        return ui;
    }

    Transform root => canvas.transform;

    void BuildTexts()
    {
        var holder = DefaultControls.CreateElement("ScoreLine", root, Vector2.zero);
        holder.Stretch();
        // The component sits on a holder beside the score object and not on it, because show
        // deactivates the score object; on that object the component would be switched off too and
        // could not show the line again.
        scoreLine = holder.gameObject.AddComponent<SetScoreTextUI>();
        var score = DefaultControls.CreateElement("Score", root, new Vector2(1000, 70), Vector2.zero);
        // Anchors and pivot share the top left corner, so the position below is the gap to the
        // canvas edges: 30 from the left and 22 from the top.
        score.anchorMin = score.anchorMax = score.pivot = new Vector2(0, 1);
        score.anchoredPosition = new Vector2(30, -22);
        score.sizeDelta = new Vector2(820, 70);
        scoreLine.score = score.gameObject;
        // The texts are created from back to front, the farther shadow first, so that the coloured
        // line is drawn over both copies.
        scoreLine.scoreBack2Text = ScoreText("ScoreBack2", score, new Vector2(4, -4), new Color(0, 0, 0, 0.55f));
        scoreLine.scoreBack1Text = ScoreText("ScoreBack1", score, new Vector2(2, -2), new Color(0.1f, 0.1f, 0.2f, 0.9f));
        scoreLine.scoreText = ScoreText("ScoreText", score, Vector2.zero, new Color(1f, 0.93f, 0.55f, 1f));

        var bar = DefaultControls.CreatePanel("ExplanationBar", root, new Vector2(1500, 92), Vector2.zero);
        bar.color = new Color(0.08f, 0.09f, 0.13f, 0.85f);
        bar.raycastTarget = false;
        // Anchored to the bottom edge: at a height of 92 and a centre 56 up, the bar leaves a
        // margin of 10 below it.
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = new Vector2(0.5f, 0);
        bar.rectTransform.anchoredPosition = new Vector2(0, 56);
        var text = UiText.Create("Explanation", bar.transform, "", new Vector2(1460, 88), Vector2.zero, 32);
        explanation = text.gameObject.AddComponent<SetExplicationText>();
        // TitleOnly is put on the canvas and only points at the bar, so it stays active whatever
        // happens to the bar.
        canvas.gameObject.AddComponent<TitleOnly>().target = bar.gameObject;
    }

    static Text ScoreText(string name, RectTransform parent, Vector2 offset, Color color)
    {
        var text = UiText.Create(name, parent.transform, "", new Vector2(1000, 70), offset, 46, TextAnchor.MiddleLeft, FontFace.Bold);
        text.rectTransform.Stretch();
        // Set after Stretch so that the shadow's shift is applied to the stretched rectangle; the
        // size given at creation no longer decides the layout.
        text.rectTransform.anchoredPosition = offset;
        text.color = color;
        return text;
    }

    void BuildSwitches()
    {
        var bar = DefaultControls.CreatePanel("Switches", root, new Vector2(780, 84), Vector2.zero);
        // With anchors and pivot at the top right corner, -250 keeps 250 units free between the
        // bar and the right edge of the canvas.
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = bar.rectTransform.pivot = new Vector2(1, 1);
        bar.rectTransform.anchoredPosition = new Vector2(-250, -16);
        // Toggles 230 wide and 260 apart leave gaps of 30 and span 750 of the bar's 780 units.
        helpToggle = Switch("HelpToggle", bar.transform, "Help", -260, SwitchHelpOnOff.Tag);
        modeToggle = Switch("ModeToggle", bar.transform, "Levels", 0, SwitchLevelModeSelOnOff.Tag);
        prefsToggle = Switch("PrefsToggle", bar.transform, "Options", 260, SwitchPrefsOnOff.Tag);
        helpSwitch = helpToggle.gameObject.AddComponent<SwitchHelpOnOff>();
        modeSwitch = modeToggle.gameObject.AddComponent<SwitchLevelModeSelOnOff>();
        prefsSwitch = prefsToggle.gameObject.AddComponent<SwitchPrefsOnOff>();
        // Listeners are added after Switch has set each toggle off, so building the bar calls none
        // of them.
        helpToggle.onValueChanged.AddListener(helpSwitch.hideShowPrefs);
        modeToggle.onValueChanged.AddListener(modeSwitch.hideShowPrefs);
        prefsToggle.onValueChanged.AddListener(prefsSwitch.hideShowPrefs);
        helpSwitch.modeSelIcon = helpToggle.gameObject;
        modeSwitch.modeSelIcon = modeToggle.gameObject;
        prefsSwitch.preferencesIcon = prefsToggle.gameObject;
    }

    static Toggle Switch(string name, Transform parent, string label, float x, string tag)
    {
        var toggle = DefaultControls.CreateToggle(name, parent, label, new Vector2(230, 60), new Vector2(x, 0));
        toggle.gameObject.tag = tag;
        // Puts the toggle in the off state without raising onValueChanged.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>A centred panel, the size every overlay panel shares.</summary>
    static Image Panel(string name, Transform parent) => DefaultControls.CreatePanel(name, parent, panelSize, panelCentre);

    /// <summary>
    /// Builds MusicPlayer, AllMusics and one Track object per clip, in list order, and gives the
    /// AllMusics object to PlayAndKeepMusic. An empty list yields a player whose AllMusics has no
    /// children.
    /// </summary>
    static PlayAndKeepMusic BuildMusicPlayer(IReadOnlyList<AudioClip> tracks)
    {
        var go = new GameObject("MusicPlayer");
        var all = new GameObject("AllMusics");
        all.transform.SetParent(go.transform);
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = new GameObject("Track" + i);
            track.transform.SetParent(all.transform);
            var source = track.AddComponent<AudioSource>();
            source.clip = tracks[i];
            // Each source is routed to the Music group, so that it is handled with the music and
            // not with other sounds.
            source.outputGroup = AudioGroup.Music;
        }
        var player = go.AddComponent<PlayAndKeepMusic>();
        player.allMusics = all;
        return player;
    }
}
