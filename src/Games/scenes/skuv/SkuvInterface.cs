/*
 * Assembles the interface in one call to Build, which makes two canvases, fills them and wires
 * their controls to the game. The instance only carries references between the building steps and
 * is not returned; afterwards the components and listeners on the canvases do the work. The side
 * panels have a canvas of their own, so they can be scaled and hidden apart from the rest.
 * BuildLeft creates the brush buttons and registers each one with a BrushPalette, while clicks go
 * straight to the game.
 */
using Zekt.Games.Content.Art;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.OutroCredits;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>
/// The SKUV interface: beside the arena, the brushes with the stock and the player's counts on the left,
/// the levels, the battle's controls, the heroes, the enemy's counts and the chart on the right; above
/// it the help and options switches, below it a line that says what is going on; and the panels,
/// messages and quit box over it. The side panels shrink to the room the arena leaves them.
/// </summary>
public sealed partial class SkuvInterface
{
    /// <summary>
    /// The higher order draws on top, so the help, the options and the quit box cover the side
    /// panels.
    /// </summary>
    const int CanvasOrder = 10, SideOrder = 9;
    const float SideWidth = 500, Margin = 20;

    ManagePLOQ game;
    GrowingPictureCredits credits;
    Canvas canvas;
    /// <summary>
    /// Usable only once Build has assigned the canvas.
    /// </summary>
    Transform root => canvas.transform;

    /// <summary>
    /// The order sets the place in BuildLeft's two-column grid, and the name also becomes part of
    /// the button's object name.
    /// </summary>
    static readonly (typeOfUnit kind, string name)[] soldierBrushes =
    {
        (typeOfUnit.close, "Close"), (typeOfUnit.ranged, "Ranged"), (typeOfUnit.machine, "Tank"),
        (typeOfUnit.monk, "Monk"), (typeOfUnit.spy, "Spy"), (typeOfUnit.bomb, "Bomb"), (typeOfUnit.typeEmpty, "Eraser"),
    };

    /// <summary>
    /// SkuvSceneBuilder uses this name to have the credits hide the side canvas, which is not part
    /// of the fullGUI they are given.
    /// </summary>
    internal const string SidesName = "SkuvSides";

    /// <summary>Builds the interface of <paramref name="game"/>; the options open <paramref name="credits"/>, which hide the interface while they show.</summary>
    public static void Build(ManagePLOQ game, GrowingPictureCredits credits)
    {
        var ui = new SkuvInterface { game = game, credits = credits };
        ui.canvas = DefaultControls.CreateCanvas("SkuvInterface", CanvasOrder);
        credits.fullGUI = ui.canvas.gameObject;
        var sides = DefaultControls.CreateCanvas(SidesName, SideOrder);
        // 500 + 2 × 20 = 540: the room one panel needs, margins on both sides included.
        sides.gameObject.AddComponent<SidePanelScale>().panelWidth = SideWidth + 2 * Margin;
        // Holds what must vanish during the title. The help, the options and the quit box go
        // directly on the root and so are not affected by it.
        var playing = DefaultControls.CreateElement("Playing", ui.root, Vector2.zero);
        playing.Stretch();
        // The hiding component sits on the canvas and not on its target: on an object it had
        // switched off itself, it would get no more updates and could not bring it back.
        var hide = ui.canvas.gameObject.AddComponent<HideDuringTitle>();
        hide.target = playing.gameObject;
        sides.gameObject.AddComponent<HideDuringTitle>().target = ui.BuildSides(sides.transform);

        // Later siblings draw over earlier ones, so the order of these calls is also the stacking:
        // the playing group lowest, then the help, the options, the quit box and the message.
        ui.BuildTopBar(playing.transform);
        ui.BuildPhaseLine(playing.transform);
        ui.BuildMessages(playing.transform);
        ui.BuildHelp();
        ui.BuildOptions();
        ui.BuildQuitBox();
        ui.BuildMessage();
        InterfaceSounds.AddTo(ui.canvas.gameObject);
        InterfaceSounds.AddTo(sides.gameObject);
    }

    /// <summary>
    /// Both panels share one group, returned so that the title can hide them together while the
    /// canvas with its SidePanelScale stays active.
    /// </summary>
    GameObject BuildSides(Transform parent)
    {
        var group = DefaultControls.CreateElement("Sides", parent, Vector2.zero);
        group.Stretch();
        BuildLeft(SidePanel("LeftPanel", group.transform, new Vector2(0, 1), new Vector2(Margin, -Margin)));
        BuildRight(SidePanel("RightPanel", group.transform, new Vector2(1, 1), new Vector2(-Margin, -Margin)));
        return group.gameObject;
    }

    static Transform SidePanel(string name, Transform parent, Vector2 corner, Vector2 offset)
    {
        var panel = DefaultControls.CreatePanel(name, parent, new Vector2(SideWidth, 1040), Vector2.zero);
        // One corner serves as anchor and pivot, so the offset runs from the canvas's corner to
        // the panel's same corner and must point inward: (20, −20) on the left, (−20, −20) on the
        // right.
        panel.rectTransform.anchorMin = panel.rectTransform.anchorMax = panel.rectTransform.pivot = corner;
        panel.rectTransform.anchoredPosition = offset;
        panel.color = new Color(0.09f, 0.1f, 0.14f, 0.94f);
        return panel.transform;
    }

    void BuildLeft(Transform t)
    {
        Heading(t, "BrushLabel", "Brush", 480);
        var palette = t.gameObject.AddComponent<BrushPalette>();
        for (int i = 0; i < soldierBrushes.Length; i++)
        {
            var (kind, name) = soldierBrushes[i];
            // Even indices go left and odd ones right, a new row every two: Monk, index 3, lands
            // at (118, 334), and the eraser, index 6, stands alone on the left at y = 182.
            float x = i % 2 == 0 ? -118 : 118, y = 410 - 76 * (i / 2);
            BrushButton(t, palette, kind, name, new Vector2(x, y), new Vector2(228, 66), Swatch(kind));
        }
        for (int n = 1; n <= 6; n++)
        {
            // Heroes count from 1 but their names from 0. Three fit in a row: hero 5 gets column 1
            // and row 1, so (0, 20).
            float x = -160 + 160 * ((n - 1) % 3), y = 90 - 70 * ((n - 1) / 3);
            BrushButton(t, palette, UnitProfiles.hero(n), HeroNames[n - 1], new Vector2(x, y), new Vector2(150, 60), Swatch(UnitProfiles.hero(n)));
        }
        UiText.Small(DefaultControls.CreateButton("Smaller", t, "-", new Vector2(80, 64), new Vector2(-180, -60)), 40).onClick.AddListener(game.DecreaseBrushSize);
        palette.sizeLabel = UiText.Create("BrushSize", t, "", new Vector2(260, 64), new Vector2(0, -60), 30);
        UiText.Small(DefaultControls.CreateButton("Larger", t, "+", new Vector2(80, 64), new Vector2(180, -60)), 40).onClick.AddListener(game.IncreaseBrushSize);
        UiText.Create("WheelHint", t, "Mouse wheel: brush size", new Vector2(460, 36), new Vector2(0, -112), 24).color = Quiet;
        var undo = DefaultControls.CreateButton("Undo", t, "Undo last stroke", new Vector2(300, 62), new Vector2(0, -170));
        undo.onClick.AddListener(game.undoLastStroke);
        undoButton = undo;
        var counts = UiText.Create("PlayerCounts", t, "", new Vector2(440, 300), new Vector2(0, -360), 28, TextAnchor.UpperLeft);
        counts.gameObject.AddComponent<SKUVGetNbOfUnitsPlayer>().level = counts;
    }

    Button undoButton;

    static readonly Color Quiet = new(0.72f, 0.75f, 0.82f, 1f);

    void BrushButton(Transform parent, BrushPalette palette, typeOfUnit kind, string name, Vector2 position, Vector2 size, Color swatch)
    {
        // The kind travels as a number, so a single game method serves every brush. The label is
        // created empty; the palette receives it together with the name.
        var button = IntButton.Create("Brush" + name.Replace(" ", ""), parent, "", size, position, (int)kind, game.SelectTypeOfBrushInt);
        var label = button.GetComponentInChildren<Text>();
        // The hero buttons, 60 high, get the smaller type and the soldier buttons, 66 high, the
        // larger.
        label.fontSize = size.y < 64 ? 24 : 28;
        label.alignment = TextAnchor.MiddleLeft;
        // Makes room for the swatch, which covers 10 to 30 from the left edge. With a stretched
        // label on a button 228 wide, the text is 184 wide and starts at 42.
        label.rectTransform.anchoredPosition = new Vector2(20, 0);
        label.rectTransform.sizeDelta = new Vector2(-44, 0);
        var dot = DefaultControls.CreatePanel("Swatch", button.transform, new Vector2(20, 20), new Vector2(-size.x / 2 + 20, 0));
        dot.color = swatch;
        dot.cornerRadius = 4;
        dot.raycastTarget = false;
        palette.add(kind, name, button, label, Ring(button.transform));
    }

    static readonly ArenaColours colours = new();

    /// <summary>The colour the kind has on the arena; the eraser shows the empty black.</summary>
    static Color Swatch(typeOfUnit kind)
    {
        if (kind == typeOfUnit.typeEmpty) return Color.black;
        // The colour is asked for a whole unit, not a kind, so a player unit is fetched and given
        // its type first.
        var unit = UnitProfiles.player(kind);
        unit.type = (int)kind;
        return colours.colourOf(unit);
    }

    static Text Heading(Transform parent, string name, string content, float y) =>
        UiText.Create(name, parent, content, new Vector2(460, 50), new Vector2(0, y), 34, TextAnchor.MiddleLeft, FontFace.Bold);
}
