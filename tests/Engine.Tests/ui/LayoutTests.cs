/*
 * Checks where interface elements and text land on the screen for different window sizes, and
 * which graphics are drawn in what order. RectsAt builds one fixed scene and returns its
 * rectangles by name, and the table in Cases lists the numbers expected for them. The other tests
 * read the drawn overlay items instead. Sizes are given for a reference screen of 1920 × 1080 and
 * shrink with the window; screen rectangles count y from the top, while anchored positions count
 * it upwards.
 */
namespace Zekt.Engine.Tests.Ui;

public class LayoutTests
{
    static Dictionary<string, Rect> RectsAt(int width, int height)
    {
        var rects = new Dictionary<string, RectTransform>();
        var rig = new UiRig(width, height).Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            var corner = DefaultControls.CreateElement("corner", canvas.transform, new Vector2(200, 100), new Vector2(-20, -20));
            // Anchor and pivot in the top right corner make the offset of -20 a margin: the right
            // edge is at 1900, so x is 1700 and y is 20.
            corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.one;
            var panel = DefaultControls.CreateElement("panel", canvas.transform, new Vector2(800, 600), new Vector2(100, 50));
            var inner = DefaultControls.CreateElement("inner", panel.transform, Vector2.zero);
            inner.Stretch(10);
            var strip = DefaultControls.CreateElement("strip", canvas.transform, Vector2.zero);
            strip.anchorMin = Vector2.zero;
            strip.anchorMax = new Vector2(1, 0);
            strip.pivot = new Vector2(0.5f, 0);
            strip.anchoredPosition = new Vector2(0, 10);
            // The anchors span the full width, so the size is added to it: 1920 - 40 = 1880. The
            // lower edge is 10 above the bottom, which puts the top at 1080 - 10 - 80 = 990.
            strip.sizeDelta = new Vector2(-40, 80);
            var bar = DefaultControls.CreateElement("bar", panel.transform, new Vector2(400, 20));
            bar.pivot = new Vector2(0, 0.5f);
            bar.anchorMin = bar.anchorMax = new Vector2(0, 0.5f);
            // The scale works about the pivot on the left edge, so the bar shrinks from 400 to 100
            // and keeps its left side at 660.
            bar.transform.localScale = new Vector3(0.25f, 1, 1);
            foreach (var rt in new[] { corner, panel, inner, strip, bar }) rects[rt.name] = rt;
        });
        // Each element is entered twice, by its name for the screen rectangle and with " local"
        // added for its own. Names must be unique, since a repeated key throws.
        return rig.With(() => rects.ToDictionary(p => p.Key, p => p.Value.screenRect)
            .Concat(rects.Select(p => KeyValuePair.Create(p.Key + " local", p.Value.rect))).ToDictionary());
    }

    /// <summary>
    /// The columns are window width and height, the key in RectsAt, then x, y, width and height. In
    /// the 1920 × 800 rows the scale is the smaller ratio, 800 / 1080.
    /// </summary>
    public static TheoryData<int, int, string, float, float, float, float> Cases => new()
    {
        { 1920, 1080, "corner", 1700, 20, 200, 100 },
        { 1920, 1080, "panel", 660, 190, 800, 600 },
        { 1920, 1080, "inner", 670, 200, 780, 580 },
        { 1920, 1080, "strip", 20, 990, 1880, 80 },
        { 1920, 1080, "bar", 660, 480, 100, 20 },
        // Two thirds of the reference size: everything shrinks with the window.
        { 1280, 720, "corner", 1280 - 40 / 3f - 400 / 3f, 40 / 3f, 400 / 3f, 200 / 3f },
        { 1280, 720, "panel", 440, 380 / 3f, 1600 / 3f, 400 },
        { 1280, 720, "inner", 440 + 20 / 3f, 400 / 3f, 520, 400 - 40 / 3f },
        // A wide window scales by its height; stretched elements take the extra width.
        { 1920, 800, "strip", 20 * 800 / 1080f, 800 - 90 * 800 / 1080f, 1920 - 40 * 800 / 1080f, 80 * 800 / 1080f },
        { 1920, 800, "corner", 1920 - 220 * 800 / 1080f, 20 * 800 / 1080f, 200 * 800 / 1080f, 100 * 800 / 1080f },
        // The local rectangle is in the element's own units, about its pivot, whatever the scales.
        { 1280, 720, "panel local", -400, -300, 800, 600 },
        { 1280, 720, "bar local", 0, -10, 400, 20 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchored_rectangles_follow_the_window(int w, int h, string name, float x, float y, float width, float height)
    {
        // A name that the scene does not contain throws here before any number is compared.
        var r = RectsAt(w, h)[name];
        Assert.Equal(x, r.x, 2);
        Assert.Equal(y, r.y, 2);
        Assert.Equal(width, r.width, 2);
        Assert.Equal(height, r.height, 2);
    }

    [Fact]
    public void Text_wraps_at_spaces_aligns_and_scales_with_the_canvas()
    {
        var rig = new UiRig(1280, 720).Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            var box = DefaultControls.CreateElement("box", canvas.transform, new Vector2(420, 300));
            var text = DefaultControls.CreateText("t", box.transform, "the quick brown fox jumps");
            text.fontSize = 36;
            text.alignment = TextAnchor.MiddleCenter;
        });
        // 36 units are 24 pixels here, 12 per character, and the box is 280 pixels wide: 23 characters.
        var lines = rig.Overlay(UiDrawKind.Text).ToList();
        // The first four words take 19 characters and the fifth would make 25, more than 23. The
        // space at the break belongs to neither line.
        Assert.Equal(new[] { "the quick brown fox", "jumps" }, lines.Select(l => l.text));
        Assert.All(lines, l => Assert.Equal((24f, HorizontalAlign.Center), (l.fontSize, l.hAlign)));
        // Two lines of 24 pixels are centred on 360, the middle of the window, so they start at
        // 336 and 360.
        Assert.Equal(360 - 24, lines[0].rect.y, 2);
        Assert.Equal(360, lines[1].rect.y, 2);
    }

    [Fact]
    public void Inactive_objects_and_disabled_graphics_are_not_drawn_and_canvases_draw_in_order()
    {
        Image hidden = null, off = null;
        var rig = new UiRig().Build(() =>
        {
            var top = DefaultControls.CreateCanvas("Top", 5);
            DefaultControls.CreatePanel("TopPanel", top.transform, new Vector2(10, 10)).color = Color.red;
            var low = DefaultControls.CreateCanvas("Low", -1);
            DefaultControls.CreatePanel("LowPanel", low.transform, new Vector2(10, 10)).color = Color.blue;
            hidden = DefaultControls.CreatePanel("Hidden", low.transform, new Vector2(10, 10));
            hidden.gameObject.SetActive(false);
            off = DefaultControls.CreatePanel("Off", low.transform, new Vector2(10, 10));
            off.enabled = false;
        });
        // Top is created first but has the higher order, so blue must precede red. The inactive
        // object and the disabled component are separate cases, and either one would add a third
        // entry.
        Assert.Equal(new[] { Color.blue, Color.red }, rig.Overlay(UiDrawKind.Rect).Select(i => i.color));
    }

    [Fact]
    public void A_sprite_image_draws_its_texture_region_kept_in_proportion()
    {
        var tex = new Texture2D(200, 100);
        var rig = new UiRig().Build(() =>
        {
            var image = DefaultControls.CreateElement("pic", DefaultControls.CreateCanvas().transform, new Vector2(400, 400)).gameObject.AddComponent<Image>();
            image.sprite = Sprite.Create(tex, new Rect(100, 50, 100, 50), new Vector2(0.5f, 0.5f));
            image.preserveAspect = true;
            image.cornerRadius = 10;
        });
        var item = rig.Overlay(UiDrawKind.Image).Single();
        Assert.Same(tex, item.texture);
        // The sprite's region starts halfway into the 200 × 100 texture and covers half of it each
        // way.
        Assert.Equal(new Rect(0.5f, 0.5f, 0.5f, 0.5f), item.uv);
        // The region is twice as wide as high, so in the 400 × 400 box it becomes 400 × 200,
        // centred: y is 540 - 100 = 440.
        Assert.Equal(new Rect(760, 440, 400, 200), item.rect);
        Assert.Equal(10, item.cornerRadius);
    }
}
