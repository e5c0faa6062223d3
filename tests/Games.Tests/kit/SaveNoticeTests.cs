/*
 * Checks the wording of the save notice through SaveNotice.TextFor and its presence in each scene
 * that SceneCatalog registers.
 */
using Zekt.Games.Kit;
using Zekt.Games.Scenes;

namespace Zekt.Games.Tests.Kit;

public class SaveNoticeTests
{
    /// <summary>
    /// A problem outranks savedAgain, as the second row shows. The path after " : " is cut off,
    /// while one inside the sentence stays, and a message that ends in a full stop gets no second
    /// one.
    /// </summary>
    [Theory]
    [InlineData("No space left on device : '/d/prefsAndAll.save.tmp'", false, "Your progress cannot be saved: No space left on device. ZEKT keeps it and tries again.")]
    [InlineData("Access to the path '/d/gamesave1.save.tmp' is denied.", true, "Your progress cannot be saved: Access to the path '/d/gamesave1.save.tmp' is denied. ZEKT keeps it and tries again.")]
    [InlineData(null, true, "Progress saved again.")]
    [InlineData(null, false, null)]
    public void The_notice_says_why_while_saving_fails_and_briefly_that_it_works_again(string problem, bool savedAgain, string shown) =>
        Assert.Equal(shown, SaveNotice.TextFor(problem, savedAgain));

    [Fact]
    public void Every_scene_of_the_collection_carries_the_notice()
    {
        using var f = new GameFixture();
        var registry = f.context.scenes.registry;
        // Fills the registry with the scene names. The loop below walks a copy of them, because it
        // registers again while going through.
        SceneCatalog.Register(registry);
        // The scenes' own objects do not matter here, only what every scene gets besides them.
        foreach (string name in registry.names.ToList()) registry.Register(name, () => new GameObject(name));
        foreach (string name in registry.names)
        {
            f.context.scenes.LoadNow(name);
            Assert.NotNull(Object.FindObjectOfType<SaveNotice>());
        }
    }
}
