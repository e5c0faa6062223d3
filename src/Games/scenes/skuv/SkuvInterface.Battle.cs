/*
 * Fills the panel under one transform, top to bottom, with level controls, battle controls, hero
 * buttons, enemy counts and a chart. BuildRight wires the buttons straight to methods of game or
 * of the BattleControls it adds, so game must be set before it runs. It also hands game the
 * next-level button, the free-mode toggle and the hero icons. Ring supplies the outlined overlay
 * laid on each speed button.
 */
using Zekt.Games.Content.Art;
using Zekt.Games.Kit;
using Zekt.Games.PixelBattle;

namespace Zekt.Games.Scenes.Skuv;

public sealed partial class SkuvInterface
{
    /// <summary>
    /// Both are null until BuildRight adds them to the panel's own object.
    /// </summary>
    BattleChartView chart;
    BattleControls controls;

    void BuildRight(Transform t)
    {
        var levelText = UiText.Create("Level", t, "Level", new Vector2(460, 60), new Vector2(0, 475), 44, TextAnchor.MiddleCenter, FontFace.Title);
        var levelNb = levelText.gameObject.AddComponent<SKUVGetLevelNb>();
        levelNb.level = levelText;
        // From here on the heading is refreshed by the event, not by the buttons below, so every
        // way of changing level that raises it is covered.
        game.levelChanged += levelNb.manualUpdate;

        DefaultControls.CreateButton("PreviousLevel", t, "Previous", new Vector2(130, 64), new Vector2(-155, 405)).onClick.AddListener(game.decreaseLevel);
        DefaultControls.CreateButton("Restart", t, "Restart", new Vector2(150, 64), new Vector2(0, 405)).onClick.AddListener(game.restartLevel);
        game.ourLevelPlus = DefaultControls.CreateButton("NextLevel", t, "Next", new Vector2(130, 64), new Vector2(155, 405));
        game.ourLevelPlus.onClick.AddListener(game.increaseLevel);

        UiText.Create("SliderLabel", t, "Go to level", new Vector2(300, 44), new Vector2(-80, 345), 28, TextAnchor.MiddleLeft);
        var sliderValue = UiText.Create("SliderValue", t, "1", new Vector2(120, 44), new Vector2(170, 345), 30, TextAnchor.MiddleRight, FontFace.Bold);
        var slider = DefaultControls.CreateSlider("LevelSlider", t, new Vector2(440, 40), new Vector2(0, 300));
        slider.minValue = 1;
        slider.wholeNumbers = true;
        // Set without notifying, so that building the panel doesn't select a level; a current
        // level of 0 is shown as 1, the slider's minimum.
        slider.SetValueWithoutNotify(Math.Max(1, game.currentLevel));
        slider.onValueChanged.AddListener(game.selectLevel);
        var manage = slider.gameObject.AddComponent<SKUVManageLevelSelectSlider>();
        (manage.ourLevelSlide, manage.sliderText) = (slider, sliderValue);

        DefaultControls.CreateButton("FirstLevel", t, "First level", new Vector2(180, 62), new Vector2(-130, 235)).onClick.AddListener(game.loadFirstLevel);
        game.ourToggle = DefaultControls.CreateToggle("FreeMode", t, "Free mode", new Vector2(250, 62), new Vector2(95, 235));
        game.ourToggle.onValueChanged.AddListener(on =>
        {
            // Only switching on acts here; switching off passes without a call to game.
            if (on) game.setInFreeMode();
        });

        controls = t.gameObject.AddComponent<BattleControls>();
        controls.freeModeToggle = game.ourToggle;
        var start = DefaultControls.CreateButton("StartBattle", t, "Start battle", new Vector2(440, 80), new Vector2(0, 148));
        start.onClick.AddListener(controls.startOrEdit);
        // The caption is looked up among the button's children, so the button must have its Text
        // before this line.
        controls.startLabel = start.GetComponentInChildren<Text>();
        controls.startLabel.font = FontFace.Bold;
        controls.holdButton = DefaultControls.CreateButton("Hold", t, "Hold", new Vector2(105, 60), new Vector2(-170, 70));
        controls.holdButton.onClick.AddListener(controls.holdOrGo);
        controls.holdLabel = controls.holdButton.GetComponentInChildren<Text>();
        controls.stepButton = DefaultControls.CreateButton("Step", t, "Step", new Vector2(105, 60), new Vector2(-60, 70));
        controls.stepButton.onClick.AddListener(game.stepOnce);
        // Not created in this method: it has to be set beforehand, or controls is given null.
        controls.undoButton = undoButton;
        int[] speeds = { 1, 2, 4, 8 };
        for (int i = 0; i < speeds.Length; i++)
        {
            // Buttons 52 wide at steps of 58 leave gaps of 6: the centres are 46, 104, 162 and
            // 220.
            var speed = UiText.Small(IntButton.Create("Speed" + speeds[i], t, "×" + speeds[i], new Vector2(52, 60), new Vector2(46 + 58 * i, 70), speeds[i], game.setTurnsPerFrame), 24);
            controls.speeds.Add((speeds[i], Ring(speed.transform)));
        }

        Heading(t, "HeroesLabel", "Heroes", -5);
        UiText.Create("HeroesHint", t, "Unleash during a battle", new Vector2(300, 40), new Vector2(80, -5), 24, TextAnchor.MiddleRight).color = Quiet;
        var heroes = t.gameObject.AddComponent<SKUVHideHeroesIcons>();
        var buttons = new GameObject[6];
        // Heroes count from 1 but names and array slots from 0. They fill rows of three: n = 5
        // gives column 1, row 1, so x = 0 and y = -131.
        for (int n = 1; n <= 6; n++)
            buttons[n - 1] = UiText.Small(IntButton.Create("Hero" + n, t, HeroNames[n - 1], new Vector2(150, 58), new Vector2(-155 + 155 * ((n - 1) % 3), -65 - 66 * ((n - 1) / 3)), n, game.activateHero), 24).gameObject;
        (heroes.hero1, heroes.hero2, heroes.hero3, heroes.hero4, heroes.hero5, heroes.hero6) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
        game.ourHeroesSelector = heroes;

        var enemies = UiText.Create("EnemyCounts", t, "", new Vector2(440, 190), new Vector2(0, -270), 28, TextAnchor.UpperLeft);
        enemies.gameObject.AddComponent<SKUVGetNbOfUnitsEnemies>().level = enemies;

        chart = t.gameObject.AddComponent<BattleChartView>();
        var picture = DefaultControls.CreateElement("Chart", t, new Vector2(460, 150), new Vector2(0, -420)).gameObject.AddComponent<Image>();
        // The texture is read once, right after the component is added, so it must exist by then;
        // a texture swapped in later would not show here.
        picture.texture = chart.chart;
        picture.raycastTarget = false;
        UiText.Create("Legend", t, "Blue you · Red enemy · Green nature · Tan monsters", new Vector2(470, 34), new Vector2(0, -505), 21).color = Quiet;
    }

    /// <summary>What each hero's special attack does, shortly.</summary>
    static readonly string[] HeroNames = { "Strike", "Blast", "Leap", "Convert", "Rally", "Forest" };

    /// <summary>
    /// Lays a child over the whole parent with a clear fill and a clear outline colour left to the
    /// accent, so the caption beneath stays visible.
    /// </summary>
    static Image Ring(Transform parent)
    {
        var ring = DefaultControls.CreateElement("Chosen", parent, Vector2.zero);
        ring.Stretch();
        var image = ring.gameObject.AddComponent<Image>();
        image.color = Color.clear;
        image.outlineColor = UiLook.standard.accentColor;
        image.outlineWidth = 4;
        image.cornerRadius = UiLook.standard.cornerRadius;
        // The overlay covers the button, so it must not catch the pointer, or clicks would stop
        // reaching the button.
        image.raycastTarget = false;
        return image;
    }
}
