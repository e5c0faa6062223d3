using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Codes;

public class CodesPanelInBoardTests
{
    [Fact]
    public void TheOptionsOpenTheCodePanelAndClosingTheOptionsClosesItToo()
    {
        using var b = new BoardFixture().WithKeys(("difficulty", 2)).Start();
        b.SkipIntro();
        var options = GameObject.FindWithTag(SwitchPrefsOnOff.Tag);
        CodesPanelRig.ClickOn(b.game, options);
        var c = options.GetComponent<RectTransform>().screenRect.center;
        Assert.True(options.GetComponent<Toggle>().isOn, string.Join(", ", Object.FindObjectsOfType<Graphic>().Where(g => g.raycastTarget && g.isActiveAndEnabled && g.rectTransform != null && g.rectTransform.screenRect.Contains(c)).Select(g => g.name + "/" + g.transform.parent?.name)));
        var prefs = PanelLookup.PanelPrefs();
        var codes = PanelLookup.PanelCodes();
        Assert.True(prefs.activeSelf);
        Assert.False(codes.activeSelf);

        CodesPanelRig.ClickOn(b.game, prefs.transform.Find("Codes").gameObject);
        Assert.True(codes.activeInHierarchy);
        Assert.Contains("Preferences: *A1f", codes.transform.Find("ShownCodes").GetComponent<InputField>().text);
        Assert.True(b.board.gameIsInPause);

        // The toggle lies outside the panels and stays usable.
        CodesPanelRig.ClickOn(b.game, options);
        Assert.False(prefs.activeSelf);
        Assert.False(codes.activeSelf);
        Assert.False(b.board.gameIsInPause);
    }
}
