/*
 * Builds the options panel of a board and holds the helpers for its toggles, sliders, difficulty
 * row and question pages. BuildPreferences ties the controls to listeners on the board, the clock
 * or components it adds, so a choice takes effect only when a control is used. It reads
 * pictureClock and prefsToggle, so BuildTexts and BuildSwitches have to run before it. Resetting
 * and changing the difficulty each go through a hidden page from Confirmation: the reset button
 * shows its page itself, while the difficulty buttons fill in the question and the page is handed
 * to SelectDifficulty.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Interface;

public sealed partial class BoardInterface
{
    void BuildPreferences()
    {
        // This full-size holder stays active and carries the tag, while the options panel and the
        // codes panel are hidden and shown beneath it.
        var container = DefaultControls.CreateElement(PanelLookup.PrefPanelTag, root, Vector2.zero);
        container.Stretch();
        container.gameObject.tag = PanelLookup.PrefPanelTag;

        var panel = Panel(PanelLookup.PanelPrefsName, container.transform);
        var panelPrefs = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "Options", 340, 1300);
        if (showCredits != null)
            DefaultControls.CreateButton("Credits", t, "Credits", new Vector2(220, 64), new Vector2(540, 340)).onClick.AddListener(showCredits);

        board.pieceTransparencesToggle = Option(t, "TransparencyToggle", "See-through characters", 262, board.setUseTransparence);
        board.showHintsToggle = Option(t, "HintsToggle", "Show hints", 197, board.setShowHints);
        board.showArrowsToggle = Option(t, "ArrowsToggle", "Show arrows", 132, board.setShowArrows);
        pictureClock.clockToggle = Option(t, "ClockToggle", "Show the clock in mode B", 67, pictureClock.setShowClock);

        // The sliders start only when the options first open: the stored volumes apply at once.
        canvas.gameObject.AddComponent<LoadSoundsVol>();
        var volumes = panelPrefs.AddComponent<ChangeMusicSoundVolume>();
        volumes.musicSlider = VolumeSlider(t, "Music", 250, volumes.setMusicVolume);
        volumes.soundSlider = VolumeSlider(t, "Sounds", 130, volumes.setSoundVolume);

        var warningPage = BuildDifficulty(t, game);

        // TRUVIK resets through its own component on the panel, any other game through the board;
        // the page below only needs an Action, so it treats both alike.
        Action reset = game.isTruvik ? panelPrefs.AddComponent<ResetTRUVIK>().ResetAllTRUVIK : board.resetSave;
        var resetPage = Confirmation(t, "ResetPage", game.resetQuestion, "Yes, reset", reset);
        DefaultControls.CreateButton("Reset", t, "Reset progress", new Vector2(340, 70), new Vector2(-400, -320))
            .onClick.AddListener(() => resetPage.SetActive(true));
        var close = DefaultControls.CreateButton("Close", t, "Close", new Vector2(260, 70), new Vector2(400, -320));
        // Closing goes through the toggle instead of hiding the panel directly, so the listener
        // from BuildSwitches runs and the switch in the top bar does not stay lit over a closed
        // panel.
        close.onClick.AddListener(() => prefsToggle.isOn = false);

        // The codes panel is a sibling of the options panel, made after it and at the same centre,
        // so it draws over it and is not clipped to its active state.
        var panelCodes = CodesPanelBuilder.Build(container.transform, panelCentre);
        panelCodes.SetActive(false);
        var codes = DefaultControls.CreateButton("Codes", t, "Progress codes", new Vector2(340, 70), new Vector2(0, -320));
        codes.onClick.AddListener(() => panelCodes.SetActive(true));
        // Hiding the options panel does not by itself hide a sibling, so this component is given
        // the codes panel and the toggle.
        var closes = panelPrefs.AddComponent<ClosesWithPanel>();
        (closes.companion, closes.toggle) = (panelCodes, prefsToggle);

        // The two questions cover every other control of the panel.
        warningPage.transform.SetAsLastSibling();
        resetPage.transform.SetAsLastSibling();
        // Starts hidden to agree with prefsToggle, which Switch creates in the off state.
        panelPrefs.SetActive(false);
    }

    static Toggle Option(Transform parent, string name, string label, float y, Action<bool> setter)
    {
        var toggle = DefaultControls.CreateToggle(name, parent, label, new Vector2(560, 60), new Vector2(-330, y));
        // The tick is set silently and before the listener is added, so building the panel calls
        // no setter.
        toggle.SetIsOnWithoutNotify(true);
        toggle.onValueChanged.AddListener(setter);
        return toggle;
    }

    /// <summary>
    /// The slider sits 52 units under its label: for y = 250 the label is centred at 250 and the
    /// slider at 198, which leaves 6 units between two 46-unit rows.
    /// </summary>
    internal static Slider VolumeSlider(Transform parent, string label, float y, Action<float> setter)
    {
        UiText.Create(label + "Label", parent, label, new Vector2(520, 46), new Vector2(350, y), 32, TextAnchor.MiddleLeft);
        var slider = DefaultControls.CreateSlider(label + "Slider", parent, new Vector2(520, 46), new Vector2(350, y - 52));
        slider.onValueChanged.AddListener(setter);
        return slider;
    }

    /// <summary>The eight difficulty buttons; returns their warning page.</summary>
    static GameObject BuildDifficulty(Transform parent, BoardGame game)
    {
        UiText.Create("DifficultyLabel", parent, "Difficulty", new Vector2(1300, 50), new Vector2(0, -10), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        var row = Row("Difficulties", parent, -90);
        var difficulty = row.AddComponent<SelectDifficulty>();
        difficulty.inTRUVIK = game.isTruvik;
        // The array follows the list of names, but the assignments after the loop read indices 0
        // to 7, so the list needs at least eight entries in that order. Buttons sit 170 apart from
        // -595, so the eighth lands at 595 and the row is centred.
        var buttons = new Button[SelectDifficulty.names.Length];
        for (int i = 0; i < buttons.Length; i++)
            buttons[i] = ShowsCurrentWhenLocked(UiText.Small(IntButton.Create(SelectDifficulty.names[i], row.transform, SelectDifficulty.names[i], new Vector2(156, 72),
                new Vector2(-595 + 170 * i, 0), i, difficulty.selectANewDifficulty), 27));
        (difficulty.veryEasyButton, difficulty.easyButton, difficulty.normalButton, difficulty.hardButton) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (difficulty.veryHardButton, difficulty.insaneButton, difficulty.purgatoryButton, difficulty.hellButton) = (buttons[4], buttons[5], buttons[6], buttons[7]);
        UiText.Create("DifficultyHint", parent, "From \"Hard\" on bombs hide in the " + (game.isTruvik ? "picture" : "pictures") + ", from \"Purgatory\" on traps too.", new Vector2(1300, 44), new Vector2(0, -165), 28);
        // The question is left empty because it depends on the button clicked; the listeners added
        // below write it.
        difficulty.warningPage = Confirmation(parent, "WarningPage", "", "Yes, change", difficulty.confirmSelectedDifficulty);
        // The lookup relies on the child name "Question" that Confirmation gives its text;
        // renaming it there breaks this line.
        var question = difficulty.warningPage.transform.Find("Question").GetComponent<Text>();
        foreach (var b in buttons)
            b.GetComponent<IntButton>().onClick.AddListener(d => question.text = DifficultyWarning(d, game));
        return difficulty.warningPage;
    }

    /// <summary>The warning page's question, naming the difficulty chosen.</summary>
    static string DifficultyWarning(int difficulty, BoardGame game) =>
        "Change the difficulty to \"" + SelectDifficulty.names[difficulty] + "\"? " + game.difficultyRestart;

    /// <summary>
    /// The panel locks the button of the difficulty in use: its locked state is drawn green, like the
    /// current mode and level, instead of greyed out (dark enough for the white label).
    /// </summary>
    static Button ShowsCurrentWhenLocked(Button button)
    {
        var face = UiLook.standard.buttonColor;
        // The state colours tint the graphic by multiplication, so a white base lets each one show
        // exactly as written.
        button.targetGraphic.color = Color.white;
        var c = button.colors;
        (c.normalColor, c.selectedColor) = (face, face);
        c.highlightedColor = new Color(face.r * 1.15f, face.g * 1.15f, face.b * 1.15f, 1f);
        c.pressedColor = new Color(face.r * 0.8f, face.g * 0.8f, face.b * 0.8f, 1f);
        c.disabledColor = new Color(0.27f, 0.58f, 0.33f, 1f);
        button.colors = c;
        return button;
    }

    /// <summary>
    /// Uses the options panel's own size, so the page hides the whole panel behind it.
    /// </summary>
    static GameObject Confirmation(Transform parent, string name, string question, string yes, Action confirm) =>
        Confirmation(parent, name, question, yes, confirm, panelSize);

    /// <summary>A question covering a panel of the given size, with a confirming and a cancelling button; hidden until asked.</summary>
    internal static GameObject Confirmation(Transform parent, string name, string question, string yes, Action confirm, Vector2 size)
    {
        var page = DefaultControls.CreatePanel(name, parent, size, Vector2.zero);
        page.color = new Color(0.17f, 0.11f, 0.12f, 1f);
        // The text is at most 1000 wide and otherwise keeps 40 units free on each side: a 1400
        // page gives 1000, a 900 page gives 820.
        UiText.Create("Question", page.transform, question, new Vector2(Mathf.Min(1000, size.x - 80), 220), new Vector2(0, 90), 38);
        var ok = DefaultControls.CreateButton("Yes", page.transform, yes, new Vector2(300, 76), new Vector2(-190, -110));
        // Yes runs confirm and nothing else; only No hides the page here, so what becomes of the
        // page after Yes depends on the action passed in.
        ok.onClick.AddListener(confirm);
        var no = DefaultControls.CreateButton("No", page.transform, "No", new Vector2(300, 76), new Vector2(190, -110));
        var go = page.gameObject;
        no.onClick.AddListener(() => go.SetActive(false));
        go.SetActive(false);
        return go;
    }
}
