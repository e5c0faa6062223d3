/*
 * Fills the canvas that Build creates with everything except the side panels: the two switches at
 * the top, the phase line, the outcome messages, the help and options panels, the quit box and the
 * message line. The steps share fields, so their order counts. BuildTopBar creates the help switch
 * and the options toggle; BuildHelp later hands the switch its panel, and BuildOptions closes
 * itself through the toggle. BuildPhaseLine writes to controls and BuildMessages reads chart, so
 * both fields must be set before those two run.
 */
using Zekt.Games.Content.Art;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Skuv;

public sealed partial class SkuvInterface
{
    /// <summary>
    /// The text quotes captions used on the controls, such as "Undo last stroke" and "Free
    /// painting", so a caption changed there has to be changed here too. BuildHelp gives it a fixed
    /// box of 1300 by 590 at size 29, which limits how much it can grow.
    /// </summary>
    internal const string HelpText =
        "SKUV is a pixel battle: every pixel of the arena is a soldier. Yours are blue, at the bottom; the enemy is red, at the top; " +
        "green trees and animals and tan monsters wander in between.\n" +
        "Your army is earned in the other games: ZEKT levels give close and ranged soldiers and tanks, bombs come from ZEKT's bombs, " +
        "TRUVIK gives spies, DWALM gives monks, and heroes come from progress codes.\n\n" +
        "Paint: choose a brush on the left and hold the left button on the arena; the eraser puts your units back in the stock. " +
        "The mouse wheel or the - and + buttons change the brush size; \"Undo last stroke\" takes back the last stroke. " +
        "With \"Free painting\" off in the options you may not paint above the yellow line, except spies.\n" +
        "Battle: \"Start battle\" lets both armies fight; \"Hold\" and \"Step\" stop and advance it turn by turn, ×1 to ×8 set its speed. " +
        "Heroes unleash their special attack when you press their button during a battle.\n" +
        "Win by destroying every enemy soldier (walls do not count): the next level opens. You lose when no soldier of yours is left. " +
        "\"Free mode\" replays a beaten level with an unlimited stock.\n\n" +
        "Escape opens the quit box (or closes the options); F11 switches full screen.";

    void BuildTopBar(Transform parent)
    {
        var bar = DefaultControls.CreateElement("Switches", parent, new Vector2(520, 84), Vector2.zero);
        // With anchors and pivot all at the top centre, the −16 below is the gap between the
        // canvas's top edge and the bar's own top edge.
        bar.anchorMin = bar.anchorMax = bar.pivot = new Vector2(0.5f, 1);
        bar.anchoredPosition = new Vector2(0, -16);
        var helpToggle = BoardInterface.Switch("HelpToggle", bar.transform, "Help", InterfaceIcon.Help, -130, SwitchHelpOnOff.Tag);
        prefsToggle = BoardInterface.Switch("PrefsToggle", bar.transform, "Options", InterfaceIcon.Preferences, 130, SwitchPrefsOnOff.Tag);
        // Kept in a field because the help panel does not exist yet: BuildHelp sets
        // modeLevelSelection once it has made the panel.
        helpSwitch = helpToggle.gameObject.AddComponent<SwitchHelpOnOff>();
        var prefsSwitch = prefsToggle.gameObject.AddComponent<SwitchPrefsOnOff>();
        helpToggle.onValueChanged.AddListener(helpSwitch.hideShowPrefs);
        prefsToggle.onValueChanged.AddListener(prefsSwitch.hideShowPrefs);
        helpSwitch.modeSelIcon = helpToggle.gameObject;
        prefsSwitch.preferencesIcon = prefsToggle.gameObject;
    }

    SwitchHelpOnOff helpSwitch;
    /// <summary>
    /// Set by BuildTopBar. The options' buttons switch this off instead of hiding the panel
    /// themselves, so the listener added there does the closing and the switch agrees with what is
    /// shown.
    /// </summary>
    Toggle prefsToggle;

    void BuildPhaseLine(Transform parent)
    {
        var bar = DefaultControls.CreatePanel("PhaseBar", parent, new Vector2(760, 80), Vector2.zero);
        // The pivot is left alone here, unlike in the top bar. With a centred pivot, a height of
        // 80 and an offset of 56 leave 16 free under the bar, the same gap as at the top.
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = new Vector2(0.5f, 0);
        bar.rectTransform.anchoredPosition = new Vector2(0, 56);
        bar.color = new Color(0.08f, 0.09f, 0.13f, 0.85f);
        // The bar and its text both ignore the pointer, so a stroke or a click that passes over
        // them still reaches the arena.
        bar.raycastTarget = false;
        var line = UiText.Create("Phase", bar.transform, "", new Vector2(740, 76), Vector2.zero, 30);
        line.raycastTarget = false;
        controls.phaseLine = line;
    }

    void BuildMessages(Transform parent)
    {
        game.wonMessage = Outcome(parent, "wonMessage", "Victory!", new Color(0.12f, 0.3f, 0.16f, 0.93f));
        game.lostMessage = Outcome(parent, "lostMessage", "Defeat", new Color(0.34f, 0.1f, 0.1f, 0.93f));
    }

    /// <summary>A message over the arena with the battle's chart, gone after two seconds, letting the pointer through.</summary>
    GameObject Outcome(Transform parent, string name, string words, Color color)
    {
        var box = DefaultControls.CreatePanel(name, parent, new Vector2(640, 330), new Vector2(0, 40));
        box.color = color;
        box.raycastTarget = false;
        UiText.Create("Words", box.transform, words, new Vector2(600, 90), new Vector2(0, 110), 64, TextAnchor.MiddleCenter, FontFace.Title).raycastTarget = false;
        var picture = DefaultControls.CreateElement("Chart", box.transform, new Vector2(560, 190), new Vector2(0, -45)).gameObject.AddComponent<Image>();
        // The texture is fetched once, while building. Both boxes show the chart's own texture, so
        // a chart that later switched to another texture object would leave the old one here.
        picture.texture = chart.chart;
        picture.raycastTarget = false;
        box.gameObject.AddComponent<SKUVFadeOut>();
        // The box is built hidden and handed to the game, which decides between the two outcomes.
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    void BuildHelp()
    {
        var panel = BoardInterface.Panel("HelpPanel", root);
        UiText.Title("Title", panel.transform, "How to play SKUV", 340, 1300);
        UiText.Create("Text", panel.transform, HelpText, new Vector2(1300, 590), new Vector2(0, -5), 29, TextAnchor.UpperLeft);
        var close = DefaultControls.CreateButton("Close", panel.transform, "Close", new Vector2(260, 70), new Vector2(0, -330));
        close.onClick.AddListener(close.gameObject.AddComponent<SwitchHelpOff>().switchOff);
        panel.gameObject.SetActive(false);
        // Completes the switch begun in BuildTopBar; called before that method, this line would
        // fail on a null helpSwitch.
        helpSwitch.modeLevelSelection = panel.gameObject;
    }

    void BuildOptions()
    {
        // The container carries the tag and stays active, while the panel inside it is what gets
        // hidden. Unity's search by tag finds active objects only, so hide the panel and not the
        // container.
        var container = DefaultControls.CreateElement(PanelLookup.PrefPanelTag, root, Vector2.zero);
        container.Stretch();
        container.gameObject.tag = PanelLookup.PrefPanelTag;
        var panel = BoardInterface.Panel(PanelLookup.PanelPrefsName, container.transform);
        var panelPrefs = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "Options", 340, 1300);

        var prefs = panelPrefs.AddComponent<SKUVPrefs>();
        UiText.Create("MapLabel", t, "The next map", new Vector2(560, 50), new Vector2(-330, 260), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        prefs.hasNature = MapToggle(t, "NatureToggle", "Trees and animals", 190, prefs.setNature);
        prefs.hasMonster = MapToggle(t, "MonsterToggle", "Monsters", 115, prefs.setMonster);
        // The caption runs opposite to the names: on means free painting, so setRestrict receives
        // true when the player wants to paint over the line.
        prefs.isRestricted = MapToggle(t, "RestrictToggle", "Free painting (over the line)", 40, prefs.setRestrict);

        // Sits on the canvas and not on the options panel, because that panel starts inactive and
        // its components would not wake until the options were first opened.
        canvas.gameObject.AddComponent<LoadSoundsVol>();
        var volumes = panelPrefs.AddComponent<ChangeMusicSoundVolume>();
        volumes.musicSlider = BoardInterface.VolumeSlider(t, "Music", 250, volumes.setMusicVolume);
        volumes.soundSlider = BoardInterface.VolumeSlider(t, "Sounds", 130, volumes.setSoundVolume);

        UiText.Create("ResetLabel", t, "Start again", new Vector2(1300, 50), new Vector2(0, -40), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        ResetButton(t, "ResetProgress", "Reset levels", -385, "Go back to level 1 and forget the best time? Your army stays.", game.resetProgression);
        ResetButton(t, "ResetUnits", "Reset army", 0, "Delete your whole SKUV army, heroes included? The other games earn it again.", game.resetUnits);
        ResetButton(t, "ResetAll", "Reset all", 385, "Reset the levels, the best time and the army of SKUV?", game.resetAll);

        // The codes panel is a sibling of the options panel, created after it, so it draws over
        // the options but does not disappear with them.
        var panelCodes = CodesPanelBuilder.Build(container.transform, new Vector2(0, -20));
        panelCodes.SetActive(false);
        var row = -320f;
        DefaultControls.CreateButton("Codes", t, "Progress codes", new Vector2(300, 70), new Vector2(-480, row)).onClick.AddListener(() => panelCodes.SetActive(true));
        // Ties the codes panel to the options and their toggle, since hiding the options panel
        // alone would leave its sibling on screen.
        var closes = panelPrefs.AddComponent<ClosesWithPanel>();
        (closes.companion, closes.toggle) = (panelCodes, prefsToggle);
        // Each x in this row is a button's centre, so widths and positions go together: "Progress
        // codes" ends at −480 + 150 = −330 and "Credits" starts at −200 − 110 = −310, a gap of 20.
        DefaultControls.CreateButton("Credits", t, "Credits", new Vector2(220, 70), new Vector2(-200, row))
            .onClick.AddListener(() =>
            {
                // The game resumes where it was when the credits close, without the options in the way.
                prefsToggle.isOn = false;
                credits.showCredits();
            });
        DefaultControls.CreateButton("Title", t, "Title", new Vector2(200, 70), new Vector2(20, row)).onClick.AddListener(() =>
        {
            prefsToggle.isOn = false;
            game.goToTitle();
        });
        DefaultControls.CreateButton("BackToZekt", t, "Back to ZEKT", new Vector2(260, 70), new Vector2(270, row)).onClick.AddListener(LaunchZEKT.loadZEKTGame);
        DefaultControls.CreateButton("Close", t, "Close", new Vector2(180, 70), new Vector2(520, row)).onClick.AddListener(() => prefsToggle.isOn = false);
        // The confirmation pages are created along with their reset buttons, so whatever was added
        // later would draw over them. Moving them to the end brings them to the front; this has to
        // follow the last button and relies on the "Page" ending that ResetButton gives the name.
        foreach (Transform child in t)
            if (child.name.EndsWith("Page")) child.SetAsLastSibling();
        panelPrefs.SetActive(false);
    }

    /// <summary>
    /// The width of 560 centred on −330 spans −610 to −50, the same column as the "The next map"
    /// label. The setter is attached after the toggle is made, and no starting value is set here.
    /// </summary>
    static Toggle MapToggle(Transform parent, string name, string label, float y, Action<bool> setter)
    {
        var toggle = DefaultControls.CreateToggle(name, parent, label, new Vector2(560, 60), new Vector2(-330, y));
        toggle.onValueChanged.AddListener(setter);
        return toggle;
    }

    static void ResetButton(Transform parent, string name, string label, float x, string question, Action reset)
    {
        // Declared before the call because the lambda captures it: the variable is still null
        // while the page is being built, but it is set by the time a click runs the lambda.
        GameObject page = null;
        page = BoardInterface.Confirmation(parent, name + "Page", question, "Yes, reset", () =>
        {
            reset();
            page.SetActive(false);
        }, BoardInterface.panelSize);
        // This button only opens the question; the reset itself runs from the page's "Yes, reset".
        DefaultControls.CreateButton(name, parent, label, new Vector2(340, 70), new Vector2(x, -115)).onClick.AddListener(() => page.SetActive(true));
    }

    /// <summary>
    /// The component goes on the canvas, outside the "Playing" group, so the quit box is not hidden
    /// along with that group during the title.
    /// </summary>
    void BuildQuitBox() => BoardInterface.QuitBox(root, canvas.gameObject.AddComponent<QuitBoardSKUV>(), "SKUV", LaunchZEKT.loadZEKTGame);

    void BuildMessage() => BoardInterface.Message(canvas, new Vector2(1000, 80), 150, 30);
}
