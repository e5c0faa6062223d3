/*
 * Puts the game's whole on-screen interface on one canvas, in code, for a main loop that already
 * exists. Build creates the canvas, then the status box, the hint and the options panel, which all
 * hang from it. The status and hint texts start empty and are left to the components attached
 * beside them, while the buttons act through callbacks. ShowOptions ties the options panel's
 * visibility to the pause of the main loop. That loop's object must already carry QuitDWALM,
 * because BuildOptions ends by looking it up there.
 */
using Zekt.Games.BellGame;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>
/// DWALM's interface: the day, level and XP at the top left, the hint of the first day at the bottom,
/// an options button at the top right; the options hold the level selection, the fresh starts, the
/// volumes, the codes and the way back to ZEKT, and pause the game while open.
/// </summary>
public sealed class DwalmInterface
{
    const int CanvasOrder = 10;
    /// <summary>
    /// The counts written out here, four Vusks and six towers each, must stay in step with the
    /// buttons made in BuildLevelSelection.
    /// </summary>
    internal const string HelpText =
        "One control: tap. Click the left mouse button, touch the screen or press the space bar.\n" +
        "Each night Vusk lights his lamp, opens the door and walks to the bell tower, a step a tap. " +
        "On the rope every tap is a pull: each swing of the bell rings, lights windows of the monastery and gives Vusk experience. " +
        "When a ring finds every window lit, Vusk walks home and goes to bed.\n" +
        "Once Vusk is strong enough, a pull can tear the bell off its tower: the next tower waits, and after six towers the next Vusk. " +
        "After the fourth Vusk, the last tower.";

    /// <summary>
    /// Nothing stores the DwalmInterface itself: the Options and Close callbacks capture it, which
    /// keeps it and these fields alive as long as the buttons.
    /// </summary>
    DWALMMainLoop game;
    Canvas canvas;
    Transform root => canvas.transform;
    GameObject options;

    public static void Build(DWALMMainLoop game)
    {
        // Both fields are set before any Build step, since root reads the canvas and BuildOptions
        // reads the game. InterfaceSounds comes last, when the controls are already under the
        // canvas.
        var ui = new DwalmInterface { game = game, canvas = DefaultControls.CreateCanvas("DwalmInterface", CanvasOrder) };
        ui.BuildStatus();
        ui.BuildHint();
        ui.BuildOptions();
        InterfaceSounds.AddTo(ui.canvas.gameObject);
    }

    void BuildStatus()
    {
        // The zero position is only provisional, as Corner replaces it on the next line.
        var box = DefaultControls.CreatePanel("Status", root, new Vector2(420, 150), Vector2.zero);
        Corner(box.rectTransform, new Vector2(0, 1), new Vector2(20, -20));
        box.color = new Color(0.05f, 0.06f, 0.12f, 0.7f);
        // With raycasts off, the box does not catch a click or touch meant for the game beneath
        // it.
        box.raycastTarget = false;
        var t = box.transform;
        // Day spans -190 to 0 and Level 0 to 190, so together they match the 380 wide XP track
        // below.
        UiText.Create("Day", t, "", new Vector2(190, 50), new Vector2(-95, 42), 36, TextAnchor.MiddleLeft, FontFace.Bold).gameObject.AddComponent<SetDayText>();
        UiText.Create("Level", t, "", new Vector2(190, 50), new Vector2(95, 42), 36, TextAnchor.MiddleRight, FontFace.Bold).gameObject.AddComponent<SetLevelText>();
        var track = DefaultControls.CreatePanel("XPTrack", t, new Vector2(380, 26), new Vector2(0, -8));
        track.color = new Color(0.2f, 0.2f, 0.28f, 1);
        track.raycastTarget = false;
        var bar = DefaultControls.CreatePanel("XPBar", track.transform, new Vector2(380, 26), Vector2.zero);
        // The pivot moves to the left edge and the bar to -190, half the track's width, so a
        // change of width or horizontal scale grows it rightwards from the track's start.
        bar.rectTransform.pivot = new Vector2(0, 0.5f);
        bar.rectTransform.anchoredPosition = new Vector2(-190, 0);
        bar.color = new Color(1, 0.8f, 0.3f, 1);
        bar.raycastTarget = false;
        bar.gameObject.AddComponent<SetXPLevel>();
        UiText.Create("XPLabel", t, "XP", new Vector2(80, 40), new Vector2(-150, -48), 28, TextAnchor.MiddleLeft);
        UiText.Create("XP", t, "", new Vector2(260, 40), new Vector2(60, -48), 28, TextAnchor.MiddleRight).gameObject.AddComponent<SetXPText>();
    }

    void BuildHint()
    {
        var box = DefaultControls.CreatePanel("Hint", root, new Vector2(1100, 76), Vector2.zero);
        Corner(box.rectTransform, new Vector2(0.5f, 0), new Vector2(0, 40));
        box.color = new Color(0.05f, 0.06f, 0.12f, 0.8f);
        box.raycastTarget = false;
        var hint = box.gameObject.AddComponent<TapHint>();
        hint.label = UiText.Create("Text", box.transform, "", new Vector2(1060, 70), Vector2.zero, 32);
        hint.label.raycastTarget = false;
    }

    void BuildOptions()
    {
        var open = DefaultControls.CreateButton("OptionsButton", root, "Options", new Vector2(220, 70), Vector2.zero);
        Corner(open.GetComponent<RectTransform>(), new Vector2(1, 1), new Vector2(-20, -20));
        open.onClick.AddListener(() => ShowOptions(true));

        // The panel is made after the status, hint and Options button, so as a later sibling it is
        // drawn over them.
        var panel = BoardInterface.Panel("DwalmOptions", root);
        options = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "DWALM", 340, 1300);
        UiText.Create("Help", t, HelpText, new Vector2(1300, 210), new Vector2(0, 200), 26, TextAnchor.UpperLeft);
        BuildLevelSelection(t);

        // This one sits on the canvas rather than on the options, so it stays active when the
        // panel is hidden.
        canvas.gameObject.AddComponent<LoadSoundsVol>();
        var volumes = options.AddComponent<ChangeMusicSoundVolume>();
        volumes.musicSlider = BoardInterface.VolumeSlider(t, "Music", -135, volumes.setMusicVolume);
        volumes.soundSlider = BoardInterface.VolumeSlider(t, "Sounds", -225, volumes.setSoundVolume);

        var reset = options.AddComponent<ResetDWALM>();
        options.AddComponent<LoadDWALM>();
        // Neither button resets anything by itself: the reset method is handed to the confirmation
        // page as its Yes action.
        Confirmed(t, "Restart", "Start again", new Vector2(-480, -190), "Start again from the first bell? Your best time and the all-time total stay.", reset.RestartDWALM);
        Confirmed(t, "ResetAll", "Reset all", new Vector2(-160, -190), "Forget all of DWALM's progress and its best time?", reset.ResetAllDWALM);

        // The codes panel is built under root, not under the options, so hiding the options would
        // not hide it by itself. That is why it is given to ClosesWithPanel below as the
        // companion.
        var codes = CodesPanelBuilder.Build(root, new Vector2(0, -20));
        codes.SetActive(false);
        // The height shared by the bottom row. Widths and centres must be changed together: Codes
        // ends at -330 and Credits starts at -310, Back to ZEKT ends at 400 and Close starts at
        // 430.
        float row = -345;
        DefaultControls.CreateButton("Codes", t, "Progress codes", new Vector2(300, 70), new Vector2(-480, row)).onClick.AddListener(() => codes.SetActive(true));
        var credits = options.AddComponent<LoadDWALMCredits>();
        DefaultControls.CreateButton("Credits", t, "Credits", new Vector2(220, 70), new Vector2(-200, row)).onClick.AddListener(credits.loadDWALMGame);
        DefaultControls.CreateButton("BackToZekt", t, "Back to ZEKT", new Vector2(260, 70), new Vector2(270, row)).onClick.AddListener(LaunchZEKT.loadZEKTGame);
        DefaultControls.CreateButton("Close", t, "Close", new Vector2(180, 70), new Vector2(520, row)).onClick.AddListener(() => ShowOptions(false));
        options.AddComponent<ClosesWithPanel>().companion = codes;
        // Later siblings are drawn on top, and the confirmation pages were made before several of
        // the controls. Raising them lets an open page cover those controls. The match is by name,
        // so another child ending in "Page" would be raised too.
        foreach (Transform child in t)
            if (child.name.EndsWith("Page")) child.SetAsLastSibling();
        // Hidden directly rather than through ShowOptions(false), which would also call
        // unPauseGame while the scene is still being built.
        options.SetActive(false);
        game.GetComponent<QuitDWALM>().preferences = options;
    }

    /// <summary>
    /// Open and close the options through here, since setting the panel active on its own would
    /// leave the pause state unchanged.
    /// </summary>
    void ShowOptions(bool shown)
    {
        options.SetActive(shown);
        if (shown) game.pauseGame();
        else game.unPauseGame();
    }

    /// <summary>Any Vusk reached, and any of his bells reached.</summary>
    static void BuildLevelSelection(Transform t)
    {
        UiText.Create("SelectLabel", t, "Ring again", new Vector2(1300, 50), new Vector2(0, 65), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        var select = t.gameObject.AddComponent<GUXSelectLevel>();
        string[] names = { "Unfit Vusk", "Fit Vusk", "Super Vusk", "Mega Vusk" };
        var vusks = new GameObject[4];
        var arrows = new GameObject[4];
        for (int v = 0; v < 4; v++)
        {
            // The centres fall at -480, -160, 160 and 480; with buttons 280 wide that leaves gaps
            // of 40.
            float x = -480 + 320 * v;
            // The number passed for a Vusk counts from 1, so the third button gives 3, unlike the
            // bells below.
            vusks[v] = IntButton.Create("Vusk" + (v + 1), t, names[v], new Vector2(280, 66), new Vector2(x, 5), v + 1, select.selectOneVusk).gameObject;
            // A thin strip just under the button: the button's foot is at 5 - 33 = -28 and the
            // strip's top at -34 + 3 = -31.
            var arrow = DefaultControls.CreatePanel("Arrow" + (v + 1), t, new Vector2(280, 6), new Vector2(x, -34));
            arrow.color = UiLook.standard.accentColor;
            arrow.raycastTarget = false;
            arrows[v] = arrow.gameObject;
        }
        (select.unfitVusk, select.fitVusk, select.SVusk, select.MVusk) = (vusks[0], vusks[1], vusks[2], vusks[3]);
        (select.unfitVuskArrow, select.fitVuskArrow, select.SVuskArrow, select.MVuskArrow) = (arrows[0], arrows[1], arrows[2], arrows[3]);
        var bells = new GameObject[6];
        // Bells are named from 1 but pass an index from 0, so "Bell 6" gives 5. Centres run from
        // -525 to 525 in steps of 210, leaving gaps of 20.
        for (int b = 0; b < 6; b++)
            bells[b] = IntButton.Create("Bell" + (b + 1), t, "Bell " + (b + 1), new Vector2(190, 62), new Vector2(-525 + 210 * b, -80), b, select.selectOneLevel).gameObject;
        (select.level1, select.level2, select.level3, select.level4, select.level5, select.level6) = (bells[0], bells[1], bells[2], bells[3], bells[4], bells[5]);
    }

    /// <summary>
    /// Builds a hidden-until-asked question page and the button that shows it. The "Page" ending
    /// given to the name is what BuildOptions later searches for to raise the page above its
    /// siblings.
    /// </summary>
    static void Confirmed(Transform parent, string name, string label, Vector2 at, string question, Action confirm)
    {
        var page = BoardInterface.Confirmation(parent, name + "Page", question, "Yes", confirm, BoardInterface.panelSize);
        DefaultControls.CreateButton(name, parent, label, new Vector2(280, 70), at).onClick.AddListener(() => page.SetActive(true));
    }

    /// <summary>
    /// Anchors and pivot share one point, so the offset is the distance between the same corner of
    /// the box and of the screen at any size. Corner (1, 1) with (-20, -20) keeps the box 20 units
    /// inside the top right; a positive offset there would push it off screen.
    /// </summary>
    static void Corner(RectTransform rt, Vector2 corner, Vector2 offset)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = corner;
        rt.anchoredPosition = offset;
    }
}
