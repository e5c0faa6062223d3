using Zekt.Games.HiddenObject;
using Zekt.Games.Boards;

namespace Zekt.Games.Tests.HiddenObject.Selection;

/// <summary>The TRUVIK form of the mode buttons, against a stand-in of the TRUVIK board.</summary>
public class TruvikModesTests
{
    sealed class TruvikBoard : MainApp, ITruvikBoard
    {
        public int level = 4, mode = 1;
        public int CurrentLevel => level;
        public int getCurrentModeNb() => mode;
        public void setCurrentModeNb(int newMode) => mode = newMode;
        public void deleteLevelSaves() { }
    }

    static (SelectModesUI, TruvikBoard, Transform) Scene(GameFixture f)
    {
        SelectModesUI modes = null;
        TruvikBoard board = null;
        f.Boot(() =>
        {
            board = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<TruvikBoard>();
            modes = new GameObject("Modes").AddComponent<SelectModesUI>();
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
        Assert.Equal(new[] { true, false, true, true, true }, buttons.Cast<Transform>().Select(t => t.GetComponent<Button>().interactable).ToArray());
        Assert.Equal(PanelColors.current, buttons.GetChild(1).GetComponent<Image>().color);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 1)]
    public void Choosing_sets_the_TRUVIK_mode_unless_minus_one_and_asks_for_the_TRUVIK_scene(int chosen, int modeAfter)
    {
        using var f = new GameFixture();
        var (modes, board, _) = Scene(f);
        f.context.scenes.registry.Register("TRUVIK", () => new GameObject("Truvik"));
        modes.selectAndRun(chosen);
        Assert.Equal(modeAfter, board.mode);
        f.Frames(1);
        Assert.Equal("TRUVIK", SceneManager.GetActiveScene().name);
    }
}
