using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Codes;

public class CodesPanelInBoardTests
{
    [Fact]
    public void TheOptionsOpenTheCodePanelItsBackButtonReturnsAndClosingTheOptionsClosesItToo()
    {
        using var b = new BoardFixture().WithKeys(("difficulty", 2)).Start();
        b.SkipIntro();
        var options = GameObject.FindWithTag(SwitchPrefsOnOff.Tag);
        CodesPanelRig.ClickOn(b.game, options);
        var prefs = PanelLookup.PanelPrefs();
        var codes = PanelLookup.PanelCodes();
        Assert.True(prefs.activeSelf);
        Assert.False(codes.activeSelf);

        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);
        Assert.True(codes.activeInHierarchy);
        Assert.Contains("Preferences: *A1f", codes.transform.Find("ShownCodes").GetComponent<InputField>().text);
        Assert.True(b.board.gameIsInPause);

        CodesPanelRig.ClickOn(b.game, codes.transform.Find("Back").gameObject);
        Assert.False(codes.activeSelf);
        Assert.True(prefs.activeSelf);
        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);
        Assert.True(codes.activeSelf);

        // The toggle lies outside the panels and stays usable.
        CodesPanelRig.ClickOn(b.game, options);
        Assert.False(prefs.activeSelf);
        Assert.False(codes.activeSelf);
        Assert.False(b.board.gameIsInPause);
    }
}
