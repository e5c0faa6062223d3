/*
 * Builds the two large panels of a board's interface, the help text and the selection of modes,
 * levels and other games, for either of the two BoardGame descriptions. Each panel is put together
 * in full under root, switched off, and then handed to its switch object (helpSwitch or
 * modeSwitch) through modeLevelSelection. The fields root, game and both switches must therefore
 * be set before BuildHelp and BuildSelection run. The game's isTruvik flag picks the lower half of
 * the selection panel: a way back to ZEKT, or the levels and bonus games.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Tables;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Interface;

public sealed partial class BoardInterface
{
    /// <summary>
    /// The numbers in this text (20 finds, 30 seconds, six characters, eleven figures) are plain
    /// words that nothing ties to the rules they describe, so a changed rule must be changed here
    /// by hand too. BoardGame.Zekt carries the text to BuildHelp as helpText.
    /// </summary>
    internal const string HelpText =
        "Click the picture to begin: the title zooms in and the clock starts.\n" +
        "Mode A: find every character added to the picture to open the next level.\n" +
        "Mode B: find a total number of characters over all the pictures; every 20 finds the view jumps to another place.\n" +
        "Mode C: every 30 seconds the characters still hidden move to new places.\n" +
        "Mode D: a counter rises by one each second and drops by two at each find: keep it low, below zero if you can.\n" +
        "Mode E: other characters, at cleverer hiding places.\n" +
        "Finishing a level opens the next one; finishing a mode opens the next mode.\n\n" +
        "Mouse: drag with the left button to move the picture, turn the wheel to zoom, click a character to find it.\n" +
        "Touch: drag one finger to move, pinch to zoom, tap to find.\n" +
        "Keys: Left and Right turn the view, R sets it straight; Escape opens the quit box (or closes the options); F11 switches full screen.\n\n" +
        "With six characters or fewer left, a miss shows them at the bottom with arrows pointing at them.\n" +
        "Each picture hides one secret figure (a * in the score line once found): find all eleven to open TRUVIK.\n" +
        "From \"Hard\" on bombs hide in the pictures, from \"Purgatory\" on traps too: touching one costs finds.\n" +
        "Finds sometimes earn coins: the shop under the coin counter sells double coins and Zozu, a helper dog.";

    /// <summary>
    /// The counterpart for BoardGame.Truvik. Where the rules differ the text does too: in mode D a
    /// find takes twenty off the counter here, but two in ZEKT.
    /// </summary>
    internal const string TruvikHelpText =
        "Every TRUVIK picture is computed for you from noise, sine waves and cellular automata: no two are alike.\n" +
        "Click the picture to begin: the title zooms in and the clock starts.\n" +
        "Mode A: find every character; then a new picture is computed.\n" +
        "Mode B: find a total number of characters; an emptied picture is filled again. Every 20 finds show your progress codes.\n" +
        "Mode C: every 30 seconds the characters still hidden move to new places.\n" +
        "Mode D: a counter rises by one each second and drops by twenty at each find: keep it low.\n" +
        "Mode E: like mode A.\n\n" +
        "Mouse: drag with the left button to move the picture, turn the wheel to zoom, click a character to find it.\n" +
        "Touch: drag one finger to move, pinch to zoom, tap to find.\n" +
        "Escape opens the quit box (or closes the options); F11 switches full screen.\n\n" +
        "With six characters or fewer left, a miss shows them at the bottom with arrows pointing at them.\n" +
        "At \"Very easy\" the characters are four times bigger, at \"Easy\" twice; from \"Hard\" on bombs hide in the picture, from \"Purgatory\" on traps too.\n" +
        "Every finished picture adds soldiers to the SKUV stock.";

    /// <summary>
    /// The position in this array is the number handed to selectAndRun, 0 for Mode A up to 4 for
    /// Mode E, so reordering the names would make buttons start other modes.
    /// </summary>
    static readonly string[] ModeNames = { "Mode A", "Mode B", "Mode C", "Mode D", "Mode E" };

    void BuildHelp()
    {
        var panel = Panel("HelpPanel", root);
        var helpTemplate = panel.gameObject;
        UiText.Title("Title", panel.transform, "How to play " + game.name, 340, 1300);
        // Centred at y -5 and 590 high, the text runs from 290 down to -300, where the Close
        // button begins; a longer text has no room left below.
        UiText.Create("Text", panel.transform, game.helpText, new Vector2(1300, 590), new Vector2(0, -5), 32, TextAnchor.UpperLeft);
        var close = DefaultControls.CreateButton("Close", panel.transform, "Close", new Vector2(260, 70), new Vector2(0, -330));
        close.onClick.AddListener(close.gameObject.AddComponent<SwitchHelpOff>().switchOff);
        helpTemplate.SetActive(false);
        // Despite its name, the field holds the help panel here; BuildSelection fills the field of
        // the same name on modeSwitch.
        helpSwitch.modeLevelSelection = helpTemplate;
    }

    void BuildSelection()
    {
        var panel = Panel("SelectionPanel", root);
        var selectionTemplate = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, game.isTruvik ? "Modes" : "Modes and levels", 340, 1300);

        UiText.Create("ModeLabel", t, "Mode", new Vector2(1300, 50), new Vector2(0, 265), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        Note("ModeNote", t, game.modeNote, 265);
        var modes = t.gameObject.AddComponent<SelectModesUI>();
        modes.isTRUVIK = game.isTruvik;
        // The row must be set before the loop, which uses it as the parent of the buttons.
        modes.containerOfModes = Row("Modes", t, 190);
        // Five buttons 240 wide at steps of 260 have their centres at -520, -260, 0, 260 and 520,
        // which fills the 1300 wide row evenly. A sixth would land at 780, outside it.
        for (int i = 0; i < ModeNames.Length; i++)
            IntButton.Create(ModeNames[i], modes.containerOfModes.transform, ModeNames[i], new Vector2(240, 76), new Vector2(-520 + 260 * i, 0), i, modes.selectAndRun);
        // Both branches start at y 105, just below the mode row, and stay above the Close button
        // at -330.
        if (game.isTruvik) BackToZekt(t);
        else BuildLevelsAndBonusGames(t);

        var close = DefaultControls.CreateButton("Close", t, "Close", new Vector2(260, 70), new Vector2(0, -330));
        // Closing takes two handlers of modeSwitch, this one and the one that lets the main game
        // go on; without the second the panel's Close would not ask for the game to resume.
        close.onClick.AddListener(modeSwitch.anotherWasCalled);
        close.onClick.AddListener(modeSwitch.unpauseMainGame);
        selectionTemplate.SetActive(false);
        modeSwitch.modeLevelSelection = selectionTemplate;
    }

    static void BackToZekt(Transform t)
    {
        UiText.Create("ZektLabel", t, "ZEKT", new Vector2(1300, 50), new Vector2(0, 105), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        Note("ZektNote", t, "Your TRUVIK progress stays where it is.", 105);
        var row = Row("Zekt", t, 30).transform;
        DefaultControls.CreateButton("BackToZekt", row, "Back to ZEKT", new Vector2(340, 76), new Vector2(-190, 0))
            .onClick.AddListener(LaunchZEKT.loadZEKTGame);
        // A new background for the picture in progress: its characters keep their places.
        var newPicture = DefaultControls.CreateButton("NewPicture", row, "New picture", new Vector2(340, 76), new Vector2(190, 0));
        // loadTRUVIK is called on an instance, so the button carries its own LoadTRUVIK component,
        // while loadZEKTGame above needs none.
        newPicture.onClick.AddListener(newPicture.gameObject.AddComponent<LoadTRUVIK>().loadTRUVIK);
    }

    static void BuildLevelsAndBonusGames(Transform t)
    {
        UiText.Create("LevelLabel", t, "Level", new Vector2(1300, 50), new Vector2(0, 105), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        Note("LevelNote", t, "Finishing a level opens the next one in this mode.", 105);
        var levels = t.gameObject.AddComponent<SelectLevelsUI>();
        levels.containerOfLevels = Row("Levels", t, 30);
        // Levels count from 1, unlike modes, and the number is passed on as it is. With eleven
        // levels the centres run from -600 to 600 in steps of 120; another count would leave the
        // row off centre or too wide.
        for (int level = 1; level <= ZektTable.LevelCount; level++)
            IntButton.Create("Level" + level, levels.containerOfLevels.transform, level.ToString(), new Vector2(104, 76), new Vector2(-600 + 120 * (level - 1), 0), level, levels.selectAndRun);

        UiText.Create("BonusLabel", t, "Bonus games", new Vector2(1300, 50), new Vector2(0, -55), 34, TextAnchor.MiddleLeft, FontFace.Bold);
        // This only tells the player the conditions; the buttons get theirs from CheckIfAvailable
        // in Launcher, so the two must be kept in step.
        UiText.Create("BonusHint", t, "DWALM opens once a mode is finished, TRUVIK once all eleven secret figures are found, SKUV once the levels have won more than 100 of its soldiers.",
            new Vector2(1300, 80), new Vector2(0, -222), 28);
        // The row lies between the label at -55 and the hint at -222, although it is created after
        // both.
        var bonus = Row("BonusGames", t, -135).transform;
        Launcher(bonus, "SKUV", SkuvTable.BoardScene, whichGame.SKUV, -420);
        Launcher(bonus, "DWALM", DwalmTable.GameScene, whichGame.DWALM, 0);
        Launcher(bonus, "TRUVIK", TruvikTable.BoardScene, whichGame.TRUVIK, 420);
    }

    /// <summary>A quieter line at the right end of a section's label.</summary>
    static void Note(string name, Transform parent, string content, float y) =>
        UiText.Create(name, parent, content, new Vector2(1300, 50), new Vector2(0, y), 28, TextAnchor.MiddleRight).color = new Color(0.78f, 0.8f, 0.86f, 1f);

    /// <summary>
    /// Children are placed from the row's centre, so x runs from -650 to 650, and the height of 80
    /// leaves a little room around buttons 76 high.
    /// </summary>
    static GameObject Row(string name, Transform parent, float y) =>
        DefaultControls.CreateElement(name, parent, new Vector2(1300, 80), new Vector2(0, y)).gameObject;

    /// <summary>
    /// The scene and the whichGame value are passed separately and nothing checks that they match:
    /// the first goes to BonusLaunch, the second to CheckIfAvailable, so a mixed-up pair would tie
    /// one game's button to another's availability.
    /// </summary>
    static void Launcher(Transform parent, string game, string scene, whichGame which, float x)
    {
        var button = DefaultControls.CreateButton("Launch" + game, parent, "Play " + game, new Vector2(340, 76), new Vector2(x, 0));
        var launch = button.gameObject.AddComponent<BonusLaunch>();
        launch.sceneName = scene;
        launch.gameName = game;
        button.onClick.AddListener(launch.launch);
        // The same component guards the TRUVIK button on the board's title, so both places follow
        // one rule.
        button.gameObject.AddComponent<CheckIfAvailable>().thisGame = which;
    }
}
