/*
 * Builds level scenes through BoardContentMaker.Make and checks what the board ends up holding.
 * The first test starts a level and walks the scene's objects, sizes and sounds. The second starts
 * level 2, switches the stored mode to E and loads the scene again, to show that the cached
 * content is extended rather than made anew. Its checks depend on the cache entry surviving
 * between the two loads.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Tables;

namespace Zekt.Games.Tests.HiddenObject;

/// <summary>Tests that count on what the process-wide cache of level content holds have it to themselves while they run.</summary>
[CollectionDefinition(nameof(LevelContentCacheCollection), DisableParallelization = true)]
public sealed class LevelContentCacheCollection;

/// <summary>The level scenes built from the game's own generated content.</summary>
[Collection(nameof(LevelContentCacheCollection))]
public class LevelSceneContentTests
{
    [Theory]
    [InlineData(1, 40)]
    [InlineData(11, 80)]
    public void A_level_scene_holds_its_picture_characters_with_colliders_and_sounds_templates_and_figure(int level, int count)
    {
        using var f = new BoardFixture();
        f.Start(level: level, maker: BoardContentMaker.Make);
        var b = f.board;
        Assert.Equal(level, b.currentLevel);
        Assert.Equal("MainCamera", b.tag);
        Assert.NotNull(b.GetComponent<AudioSource>().clip);
        var bounds = b.backgroundImage.GetComponent<SpriteRenderer>().bounds;
        // The last argument of 1 compares to one decimal place, so small rounding in the sprite's
        // size passes.
        Assert.Equal(28f, bounds.size.x, 1);
        Assert.Equal(16f, bounds.size.y, 1);
        Assert.Equal(28, b.backgroundImage.transform.childCount);

        var characters = b.characters.transform.Cast<Transform>().ToList();
        Assert.Equal(count, characters.Count);
        Assert.All(characters, c =>
        {
            Assert.NotNull(c.GetComponent<Collider2D>());
            Assert.InRange(c.GetComponent<SpriteRenderer>().sprite.bounds.size.y, 0.2f, 0.6f);
            Assert.InRange(c.GetComponent<AudioSource>().clip.length, 0.15f, 0.7f);
        });
        // Distinct compares the clips themselves, so two characters sharing one clip would lower
        // the count and fail.
        Assert.Equal(count, characters.Select(c => c.GetComponent<AudioSource>().clip).Distinct().Count());

        // Only mode E shows the mode-E set, so no other mode makes it.
        Assert.Equal(0, b.charactersModeE.transform.childCount);

        Assert.NotNull(b.redBomb.GetComponent<AudioSource>().clip);
        Assert.NotNull(b.blackBomb.GetComponent<AudioSource>().clip);
        Assert.NotNull(b.bombSound);
        Assert.NotNull(b.title.GetComponent<AudioSource>().clip);
        Assert.NotNull(GameObject.Find("secretFigure").GetComponent<SmallFindable>());
        Assert.NotNull(LoadPresetsFromFile.Instance.OurPosList);
        // inLevel names a level once per stored position, so counting the matches gives the number
        // of positions for this level.
        Assert.True(LoadPresetsFromFile.Instance.OurPosList.inLevel.Count(l => l == level) >= 5);
        Assert.NotNull(Zekt.Games.Hub.PlayAndKeepMusic.Instance);
    }

    [Fact]
    public void Mode_E_adds_its_own_set_to_a_level_made_for_another_mode_and_keeps_its_picture()
    {
        using var f = new BoardFixture();
        // The cache is asked with both the maker and the level, so the same delegate serves the
        // start and the two lookups.
        Func<int, BoardContent> make = BoardContentMaker.Make;
        f.Start(level: 2, maker: make);
        Assert.True(BoardContentCache.TryGet(make, 2, out var content));
        // Taken before the reload, so that the later check can tell a kept texture from an equal
        // new one.
        var preview = content.preview.texture;
        Assert.False(content.modeEMade);
        Assert.Empty(content.charactersModeE);

        // The mode has to be stored before the scene loads, for the new board to come up in mode
        // E.
        f.WithKeys((ZektTable.keys.currentMode, StoredProgress.ModeE));
        SceneManager.LoadScene(ZektTable.LevelScene(2));
        f.Frames(1);
        f.WaitForBoard();

        Assert.True(BoardContentCache.TryGet(make, 2, out var again));
        Assert.Same(content, again);
        Assert.Same(preview, again.preview.texture);
        Assert.True(again.modeEMade);
        Assert.Equal(again.charactersModeE.Count, again.findSoundsModeE.Count);
        // The first argument is the superset: a mode-E texture missing from firstViewTextures
        // fails here.
        Assert.Subset(again.firstViewTextures.ToHashSet(), again.charactersModeE.Select(c => c.texture).ToHashSet());
        var modeE = f.board.charactersModeE.transform.Cast<Transform>().ToList();
        Assert.InRange(modeE.Count, 10, BoardContentMaker.MaxModeE);
        Assert.All(modeE, c => Assert.NotNull(c.GetComponent<Collider2D>()));
        // In mode E the board's characters field refers to the mode-E container, so code using
        // that field works on the mode's own set.
        Assert.Equal("charactersModeE", f.board.characters.name);
    }
}
