/*
 * Opens the code panel from the options of a running ZEKT board and follows each way out of it:
 * the Back button, the Escape key and the options toggle. Clicks go through CodesPanelRig.ClickOn,
 * which also advances the game by two frames, so the states are read after the click has been
 * handled. The steps build on each other, each starting from the panels as the previous one left
 * them.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.Codes;

public class CodesPanelInBoardTests
{
    [Fact]
    public void TheOptionsOpenTheCodePanelItsBackButtonReturnsAndClosingTheOptionsClosesItToo()
    {
        using var b = new BoardFixture().WithKeys(("difficulty", 2)).Start();
        // The intro has to be over before the options are clicked.
        b.SkipIntro();
        var options = GameObject.FindWithTag(SwitchPrefsOnOff.Tag);
        CodesPanelRig.ClickOn(b.game, options);
        var prefs = PanelLookup.PanelPrefs();
        var codes = PanelLookup.PanelCodes();
        Assert.True(prefs.activeSelf);
        Assert.False(codes.activeSelf);

        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);
        Assert.True(codes.activeInHierarchy);
        // A1f stands for difficulty 2 with the three switches on, so the panel shows the board's
        // own stored values.
        Assert.Contains("Preferences: *A1f", codes.transform.Find("ShownCodes").GetComponent<InputField>().text);
        Assert.True(b.board.gameIsInPause);

        CodesPanelRig.ClickOn(b.game, codes.transform.Find("Back").gameObject);
        Assert.False(codes.activeSelf);
        Assert.True(prefs.activeSelf);
        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);
        Assert.True(codes.activeSelf);

        // Escape held in the entry field only leaves the field; pressed again it closes the options.
        var field = codes.transform.Find("EnteredCodes").GetComponent<InputField>();
        CodesPanelRig.ClickOn(b.game, field.gameObject);
        Assert.True(field.isFocused);
        // Input is scheduled by absolute frame number, so the current index is read first. Escape
        // is held for 8 of the 10 frames run, to show that a long press does not go on to close
        // the panel.
        int f = b.game.host.frameIndex;
        b.game.input.At(f, s => s.keys.Add("escape")).At(f + 8, s => s.keys.Remove("escape"));
        b.game.Frames(10);
        Assert.False(field.isFocused);
        Assert.True(codes.activeSelf);
        f = b.game.host.frameIndex;
        b.game.input.At(f, s => s.keys.Add("escape")).At(f + 2, s => s.keys.Remove("escape"));
        b.game.Frames(4);
        Assert.False(prefs.activeSelf);
        Assert.False(codes.activeSelf);
        // Both panels are opened again so that the toggle can be tested with the code panel
        // showing.
        CodesPanelRig.ClickOn(b.game, options);
        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);

        // The toggle lies outside the panels and stays usable.
        CodesPanelRig.ClickOn(b.game, options);
        Assert.False(prefs.activeSelf);
        Assert.False(codes.activeSelf);
        Assert.False(b.board.gameIsInPause);
    }
}
