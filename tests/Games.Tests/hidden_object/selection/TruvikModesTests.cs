/*
 * Checks the mode buttons in their TRUVIK form, where ManageTRUVIK supplies the level and mode in
 * place of the hidden-object board. Scene builds a minimal board with five buttons, and the tests
 * then look at the locked button or call selectAndRun directly. The current mode lives both on the
 * board and in LocalSave, and the two must agree after a choice.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;
using Zekt.Games.Truvik;

namespace Zekt.Games.Tests.HiddenObject.Selection;

/// <summary>The TRUVIK form of the mode buttons, against a bare TRUVIK board.</summary>
public class TruvikModesTests
{
    static (SelectModesUI, ManageTRUVIK, Transform) Scene(GameFixture f)
    {
        SelectModesUI modes = null;
        ManageTRUVIK board = null;
        // Stored before the boot so that the board starts in mode 1, which both tests rely on as
        // the mode before any choice.
        LocalSave.SetInt(TruvikTable.keys.currentMode, 1);
        f.Boot(() =>
        {
            var picture = new GameObject("backgroundImage");
            picture.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D(64, 64), 8);
            // The board sits on the object tagged as main camera, and its level of 4 is what the
            // buttons are expected to take over.
            var camera = new GameObject("Camera") { tag = "MainCamera" };
            camera.AddComponent<Camera>();
            board = camera.AddComponent<ManageTRUVIK>();
            board.currentLevel = 4;
            board.backgroundImage = picture;
            modes = new GameObject("Modes").AddComponent<SelectModesUI>();
            // Set before the first frame, so that the component starts in its TRUVIK form.
            modes.isTRUVIK = true;
            modes.containerOfModes = new GameObject("Buttons");
            for (int i = 0; i < 5; i++)
            {
                var b = new GameObject("Mode" + i);
                b.transform.SetParent(modes.containerOfModes.transform);
                b.AddComponent<Image>();
                b.AddComponent<Button>();
            }
        });
        f.Frames(1);
        return (modes, board, modes.containerOfModes.transform);
    }

    [Fact]
    public void Only_the_current_TRUVIK_mode_is_locked_whatever_the_ZEKT_progress()
    {
        using var f = new GameFixture();
        var (modes, _, buttons) = Scene(f);
        Assert.Equal(4, modes.currentLevel);
        // No modeFinished key is stored, which would lock all the buttons in the other form. Here
        // only button 1, the current mode, is locked.
        Assert.Equal(new[] { true, false, true, true, true }, buttons.Cast<Transform>().Select(t => t.GetComponent<Button>().interactable).ToArray());
        Assert.Equal(PanelColors.current, buttons.GetChild(1).GetComponent<Image>().color);
    }

    /// <summary>
    /// Choosing 3 changes the mode to 3, while -1 keeps the stored 1. The scene is loaded in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 1)]
    public void Choosing_sets_the_TRUVIK_mode_unless_minus_one_and_asks_for_the_TRUVIK_scene(int chosen, int modeAfter)
    {
        using var f = new GameFixture();
        var (modes, board, _) = Scene(f);
        // The scene has to be registered, or the launch would find nothing to load and the last
        // assertion could not hold.
        f.context.scenes.registry.Register("TRUVIK", () => new GameObject("Truvik"));
        modes.selectAndRun(chosen);
        Assert.Equal(modeAfter, board.currentGameMode);
        Assert.Equal(modeAfter, LocalSave.GetInt(TruvikTable.keys.currentMode));
        f.Frames(1);
        Assert.Equal("TRUVIK", SceneManager.GetActiveScene().name);
    }
}
