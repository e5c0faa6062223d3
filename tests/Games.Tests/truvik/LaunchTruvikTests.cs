/*
 * Starts the ZEKT board with a chosen count of found figures and looks for the button on its
 * title. The number of frames run before a click decides whether the button's initial cooldown is
 * over.
 */
using Zekt.Games.Tables;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Truvik;

namespace Zekt.Games.Tests.Truvik;

/// <summary>The TRUVIK button on the ZEKT title: there once all eleven secret figures are found, and a click on it opens TRUVIK.</summary>
public class LaunchTruvikTests
{
    static GameObject Button() => GameObject.Find("LaunchTRUVIK");

    [Fact]
    public void With_every_secret_figure_found_a_click_on_the_title_button_opens_TRUVIK()
    {
        using var f = new BoardFixture().WithKeys((ZektTable.keys.smallFound, ZektTable.AllSecretFigures));
        f.Start(level: 1);
        // Gives the launch a scene to load under the TRUVIK name; it has to be registered before
        // the click.
        f.game.context.scenes.registry.Register(TruvikTable.BoardScene, () => new GameObject("truvik"));
        var button = Button();
        Assert.NotNull(button);
        // Seventy frames outlast the one-second cooldown while the title still shows.
        f.Frames(70);
        Assert.True(f.board.InTitle);
        f.ClickAt(button.transform.position);
        f.Frames(1);
        Assert.Equal(TruvikTable.BoardScene, SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// One figure too many hides the button just as none does, so the count has to match exactly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ZektTable.AllSecretFigures + 1)]
    public void Without_every_secret_figure_the_title_has_no_TRUVIK_button(int found)
    {
        using var f = new BoardFixture().WithKeys((ZektTable.keys.smallFound, found));
        f.Start(level: 1);
        f.Frames(70);
        Assert.Null(Button());
    }

    [Fact]
    public void A_click_in_the_first_second_of_the_title_does_not_launch()
    {
        using var f = new BoardFixture().WithKeys((ZektTable.keys.smallFound, ZektTable.AllSecretFigures));
        f.Start(level: 1);
        f.game.context.scenes.registry.Register(TruvikTable.BoardScene, () => new GameObject("truvik"));
        f.Frames(20);
        f.ClickAt(Button().transform.position);
        f.Frames(1);
        Assert.NotEqual(TruvikTable.BoardScene, SceneManager.GetActiveScene().name);
        // The remaining cooldown shows that the click came too early, rather than missing for
        // another reason.
        Assert.True(Button().GetComponent<LaunchTRUVIK>().initialCooldown > 0);
    }
}
