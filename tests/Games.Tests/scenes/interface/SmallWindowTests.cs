using Zekt.Games.HiddenObject;
using Zekt.Games.Kit;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Scenes.Interface;

/// <summary>The level's title and the bar under it in small and square windows, measured headless.</summary>
public class SmallWindowTests
{
    [Theory]
    [InlineData(700, 700)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_title_banner_fits_between_the_sides_of_the_window(int width, int height)
    {
        using var f = new BoardFixture(width: width, height: height).Start();
        f.Frames(f.board.totalZoomingTime + 2);
        Assert.Equal(1, f.board.currentStep);
        var art = f.board.title.transform.Find("titleArt").GetComponent<SpriteRenderer>().bounds;
        var cam = Camera.main;
        float left = cam.ViewportToWorldPoint(Vector3.zero).x, right = cam.ViewportToWorldPoint(Vector3.one).x;
        Assert.InRange(art.min.x, left, right);
        Assert.InRange(art.max.x, left, right);
        // Still the 16:9 title where there is room: most of the width, up to its size there.
        float room = Math.Min(right - left, 16f * 16 / 9);
        Assert.True(art.size.x > 0.9f * room, art.size.x + " of " + (right - left));
        // The level number under the banner keeps its wide-screen size.
        var title = f.board.title.transform;
        Assert.InRange(title.Find("levelNumber").localScale.x * title.localScale.x, 3.7f, 3.81f);
    }

    [Theory]
    [InlineData(700, 700)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void The_hint_under_the_title_stays_readable_and_inside_the_window(int width, int height)
    {
        using var f = new BoardFixture(width: width, height: height).Start();
        f.Frames(2);
        var text = GameObject.Find("Explanation").GetComponent<Text>();
        var bar = text.transform.parent.GetComponent<RectTransform>();
        float px = text.fontSize * text.GetComponentInParent<Canvas>().scaleFactor * bar.transform.localScale.x;
        Assert.True(px >= 15.9f, px + " pixels");
        var r = bar.screenRect;
        Assert.True(r.xMin >= 0 && r.xMax <= width && r.yMin >= 0 && r.yMax <= height, r.ToString());
        // The longest explanation keeps each of its lines on one line of the bar.
        foreach (string line in SetExplicationText.explanationFor(3, 1500).Split('\n').Append(SetExplicationText.explanationFor(4, 1500)))
            Assert.True(TextMeasure.Size(line, px, text.font).x <= text.rectTransform.screenRect.width, line);
    }

    [Fact]
    public void A_wide_window_keeps_the_bar_as_laid_out()
    {
        using var f = new BoardFixture(width: 1920, height: 1080).Start();
        f.Frames(2);
        var bar = GameObject.Find("Explanation").transform.parent.GetComponent<RectTransform>();
        Assert.Equal(Vector3.one, bar.transform.localScale);
        Assert.Equal(new Vector2(1500, 92), bar.sizeDelta);
    }
}
