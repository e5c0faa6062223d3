/*
 * Builds the help panel and the panel of modes, levels and bonus games. Each is made inactive and
 * handed to its switch component as modeLevelSelection, so BuildSwitches must have created
 * helpSwitch and modeSwitch beforehand. The mode and level buttons pass their number to the
 * SelectModesUI and SelectLevelsUI components on the panel, which mark and lock the same buttons
 * by child index.
 */
using Zekt.Games.HiddenObject;

namespace Zekt.Games.Hub;

public sealed partial class BoardInterface
{
    /// <summary>
    /// This is fixed text: figures such as 20 finds or 30 seconds are not read from the board, so a
    /// change to those rules has to be repeated here.
    /// </summary>
    const string HelpText =
        "Mode A: find every character added to the picture to open the next level.\n" +
        "Mode B: find a total number of characters over all the pictures; the view jumps to a new place every 20 finds.\n" +
        "Mode C: every 30 seconds the characters still hidden move to new places.\n" +
        "Mode D: a counter rises by one each second and drops by two at each find: keep it low, below zero if you can.\n" +
        "Mode E: the characters sit at cleverer hiding places.\n\n" +
        "Mouse: drag with the left button to move the picture, turn the wheel to zoom, click a character to find it.\n" +
        "Touch: drag one finger to move, pinch to zoom, tap to find.\n" +
        "Escape opens the quit box (or closes the options). F11 switches full screen.\n" +
        "From \"hard\" on, bombs and traps hide in the picture: touching one costs finds.";

    /// <summary>
    /// The position in this array is the mode number handed to selectAndRun, so Mode A is 0 and
    /// Mode E is 4.
    /// </summary>
    static readonly string[] ModeNames = { "Mode A", "Mode B", "Mode C", "Mode D", "Mode E" };

    void BuildHelp()
    {
        var panel = Panel("HelpPanel", root);
        var helpTemplate = panel.gameObject;
        UiText.Title("Title", panel.transform, "How to play", 340, 1300);
        UiText.Create("Text", panel.transform, HelpText, new Vector2(1300, 560), new Vector2(0, 10), 34, TextAnchor.UpperLeft);
        var close = DefaultControls.CreateButton("Close", panel.transform, "Close", new Vector2(260, 70), new Vector2(0, -330));
        close.onClick.AddListener(close.gameObject.AddComponent<SwitchHelpOff>().switchOff);
        helpTemplate.SetActive(false);
        helpSwitch.modeLevelSelection = helpTemplate;
    }

    void BuildSelection()
    {
        var panel = Panel("SelectionPanel", root);
        var selectionTemplate = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "Modes and levels", 340, 1300);

        UiText.Create("ModeLabel", t, "Mode", new Vector2(1300, 50), new Vector2(0, 265), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        var modes = t.gameObject.AddComponent<SelectModesUI>();
        modes.containerOfModes = Row("Modes", t, 190);
        // Five buttons 260 apart run from -520 to 520, which centres the row. Creation order
        // matters: SelectModesUI treats child i as mode i.
        for (int i = 0; i < ModeNames.Length; i++)
            IntButton.Create(ModeNames[i], modes.containerOfModes.transform, ModeNames[i], new Vector2(240, 76), new Vector2(-520 + 260 * i, 0), i, modes.selectAndRun);

        UiText.Create("LevelLabel", t, "Level", new Vector2(1300, 50), new Vector2(0, 105), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        var levels = t.gameObject.AddComponent<SelectLevelsUI>();
        levels.containerOfLevels = Row("Levels", t, 30);
        // Eleven buttons 120 apart run from -600 to 600. The value passed is the level itself,
        // from 1, while SelectLevelsUI finds the button of that level at child level - 1, so the
        // buttons must be created in ascending order.
        for (int level = 1; level <= 11; level++)
            IntButton.Create("Level" + level, levels.containerOfLevels.transform, level.ToString(), new Vector2(104, 76), new Vector2(-600 + 120 * (level - 1), 0), level, levels.selectAndRun);

        UiText.Create("BonusLabel", t, "Bonus games", new Vector2(1300, 50), new Vector2(0, -55), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        UiText.Create("BonusHint", t, "Finish a mode, find all eleven secret figures or win many SKUV soldiers to open the bonus games.",
            new Vector2(1300, 50), new Vector2(0, -215), 28);
        var bonus = Row("BonusGames", t, -135).transform;
        // The game name and the scene name are separate arguments because they can differ: SKUV is
        // loaded from the scene PLOQ.
        Launcher(bonus, "SKUV", "PLOQ", whichGame.SKUV, -420);
        Launcher(bonus, "DWALM", "DWALM", whichGame.DWALM, 0);
        Launcher(bonus, "TRUVIK", "TRUVIK", whichGame.TRUVIK, 420);

        var close = DefaultControls.CreateButton("Close", t, "Close", new Vector2(260, 70), new Vector2(0, -330));
        // The button gets two listeners, both on modeSwitch, so closing goes through the same
        // component that holds the panel.
        close.onClick.AddListener(modeSwitch.anotherWasCalled);
        close.onClick.AddListener(modeSwitch.unpauseMainGame);
        selectionTemplate.SetActive(false);
        modeSwitch.modeLevelSelection = selectionTemplate;
    }

    /// <summary>
    /// Makes an empty holder for one row of buttons. Labels are parented to the panel and not to
    /// the row, because an extra child here would shift the indexes used for marking and locking.
    /// </summary>
    static GameObject Row(string name, Transform parent, float y) =>
        DefaultControls.CreateElement(name, parent, new Vector2(1300, 80), new Vector2(0, y)).gameObject;

    /// <summary>
    /// The name in game serves for the object, the caption and gameName, while scene goes only to
    /// sceneName. The value in which tells CheckIfAvailable the game this button stands for.
    /// </summary>
    static void Launcher(Transform parent, string game, string scene, whichGame which, float x)
    {
        var button = DefaultControls.CreateButton("Launch" + game, parent, "Play " + game, new Vector2(340, 76), new Vector2(x, 0));
        var launch = button.gameObject.AddComponent<BonusLaunch>();
        launch.sceneName = scene;
        launch.gameName = game;
        button.onClick.AddListener(launch.launch);
        button.gameObject.AddComponent<CheckIfAvailable>().thisGame = which;
    }
}
