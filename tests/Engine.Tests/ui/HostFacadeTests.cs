/*
 * Checks that Clipboard and TextMeasure pass calls on to the current context's host, with text
 * crossing in both directions and sizes equal to the host's own.
 */
namespace Zekt.Engine.Tests.Ui;

/// <summary>The clipboard and text measuring reach the current host, and do nothing harmful without one.</summary>
public class HostFacadeTests
{
    [Fact]
    public void With_a_host_the_clipboard_keeps_text_and_text_has_its_drawn_size()
    {
        using var f = new GameFixture();
        Clipboard.SetText("kmrpqwaln38");
        Assert.Equal("kmrpqwaln38", f.host.GetText());
        f.host.SetText("pasted");
        Assert.Equal("pasted", Clipboard.GetText());
        Assert.Equal(f.host.Measure("four", 20, FontFace.Bold), TextMeasure.Size("four", 20, FontFace.Bold));
        Assert.True(TextMeasure.Size("four", 20, FontFace.Bold).x > 0);
    }

    [Fact]
    public void Without_a_host_nothing_is_copied_and_text_measures_zero()
    {
        // No host is attached to this context, so the copy is dropped and reading gives an empty
        // string, not null.
        var context = new EngineContext();
        using var _ = context.MakeCurrent();
        Clipboard.SetText("lost");
        Assert.Equal("", Clipboard.GetText());
        Assert.Equal(Vector2.zero, TextMeasure.Size("four", 20, FontFace.Regular));
    }
}
