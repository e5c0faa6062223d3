/*
 * Checks when the title offers a bonus game's badge and what a click on it does. Title stores one
 * progress value, starts level 1 and registers a simple scene under the bonus game's name, so a
 * launch can be seen by the active scene. The tests then run frames to get past a badge's initial
 * cooldown, or to stay within it.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Tables;

namespace Zekt.Games.Tests.HiddenObject;

/// <summary>The bonus games' badges on the ZEKT title: there once the game is earned, and a click on one opens its game.</summary>
public class TitleBadgeTests
{
    /// <summary>Badge, scene, the key that earns it, a value that earns it and one that does not.</summary>
    public static IEnumerable<object[]> Badges => new[]
    {
        new object[] { "LaunchTRUVIK", TruvikTable.BoardScene, ZektTable.keys.smallFound, ZektTable.AllSecretFigures, ZektTable.AllSecretFigures + 1 },
        new object[] { "LaunchTRUVIK", TruvikTable.BoardScene, ZektTable.keys.smallFound, ZektTable.AllSecretFigures, 0 },
        new object[] { "LaunchSKUV", SkuvTable.BoardScene, SkuvTable.unitClosePlayer, 101, 100 },
        new object[] { "LaunchDWALM", DwalmTable.GameScene, ZektTable.keys.modeFinished, 1, 0 },
    };

    /// <summary>
    /// The value must be stored before Start, as the title decides from it which badges exist. The
    /// caller disposes the fixture.
    /// </summary>
    static BoardFixture Title(string key, int value, string scene)
    {
        var f = new BoardFixture().WithKeys((key, value));
        f.Start(level: 1);
        f.game.context.scenes.registry.Register(scene, () => new GameObject("bonus"));
        return f;
    }

    /// <summary>
    /// The rows pin the limits: 101 close soldiers earn a badge and 100 do not. For the secret
    /// figures a value one above the full set fails too, so a plain "at least" comparison would not
    /// do.
    /// </summary>
    [Theory]
    [MemberData(nameof(Badges))]
    public void An_earned_badge_opens_its_game_and_an_unearned_one_is_not_there(string badge, string scene, string key, int earned, int notEarned)
    {
        using (var f = Title(key, earned, scene))
        {
            var button = GameObject.Find(badge);
            Assert.NotNull(button);
            // Seventy frames outlast the cooldown, and the check below makes sure that the title
            // is still up to take the click.
            f.Frames(70);
            Assert.True(f.board.InTitle);
            f.ClickAt(button.transform.position);
            f.Frames(1);
            Assert.Equal(scene, SceneManager.GetActiveScene().name);
        }
        using (var f = Title(key, notEarned, scene))
        {
            f.Frames(70);
            Assert.Null(GameObject.Find(badge));
        }
    }

    [Theory]
    [MemberData(nameof(Badges))]
    public void A_click_in_the_first_second_of_the_title_does_not_launch(string badge, string scene, string key, int earned, int notEarned)
    {
        // The shared rows carry five values and a theory needs a parameter for each, so the spare
        // one is discarded here.
        _ = notEarned;
        using var f = Title(key, earned, scene);
        f.Frames(20);
        var button = GameObject.Find(badge);
        f.ClickAt(button.transform.position);
        f.Frames(1);
        Assert.NotEqual(scene, SceneManager.GetActiveScene().name);
        // A cooldown still running shows that the click came too early.
        Assert.True(button.GetComponent<TitleBadge>().initialCooldown > 0);
    }
}
