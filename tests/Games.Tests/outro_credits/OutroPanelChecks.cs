using Zekt.Games.OutroCredits;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>What every outro's lines and panel must do for the player, checked the same way in each outro.</summary>
static class OutroPanelChecks
{
    /// <summary>
    /// <paramref name="lines"/>[k + 1] came at frame <paramref name="changes"/>[k]: each stays up as long as
    /// it takes to read, and never shorter than a flight at full speed (123 frames).
    /// </summary>
    public static void EachLineStaysUpToBeRead(List<int> changes, List<string> lines)
    {
        Assert.True(changes.Count >= 2);
        for (int k = 0; k + 1 < changes.Count; k++)
        {
            int need = Math.Max(123, OutroFlight.readingFrames(lines[k + 1]));
            Assert.InRange(changes[k + 1] - changes[k], need, need + 1);
        }
    }

    /// <summary>
    /// With its information faded out the open panel is opaque and has no empty band: its heading and
    /// controls follow each other closely, and the information plate lies outside it.
    /// </summary>
    public static void NoHoleOnceFaded(QuitOutro quit)
    {
        Assert.True(quit.me.activeSelf);
        Assert.All(quit.infoText.GetComponentsInChildren<Text>(), t => Assert.Equal(0f, t.color.a, 2));
        Assert.Equal(1f, quit.me.GetComponent<Image>().color.a);
        var panel = quit.me.GetComponent<RectTransform>().screenRect;
        Assert.False(panel.Overlaps(quit.infoText.GetComponent<RectTransform>().screenRect));
        var parts = quit.me.transform.Cast<Transform>().Where(c => c.gameObject.activeSelf && c.gameObject != quit.infoText)
            .Select(c => c.GetComponent<RectTransform>().screenRect).OrderBy(r => r.y).ToList();
        float reached = panel.y, widest = 0;
        foreach (var r in parts)
        {
            widest = Math.Max(widest, r.y - reached);
            reached = Math.Max(reached, r.yMax);
        }
        widest = Math.Max(widest, panel.yMax - reached);
        Assert.True(widest < panel.height * 0.15f, $"an empty band of {widest} px in a panel {panel.height} px high");
    }
}
