/*
 * Checks the recorded camera presets and their way through a text asset and back. The record keeps
 * parallel lists, where one index across them makes up one preset.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Tests.HiddenObject;

public class BoardPresetsTests
{
    [Fact]
    public void Every_level_has_at_least_five_presets_inside_its_picture_within_the_zoom_range()
    {
        var r = BoardPresets.Record();
        // Lists of unequal length would pair a zoom or place with the wrong level.
        Assert.All(new[] { r.listZoom.Count, r.listRot.Count, r.listX.Count, r.listY.Count }, n => Assert.Equal(r.inLevel.Count, n));
        for (int level = 1; level <= 11; level++)
            Assert.True(r.inLevel.Count(l => l == level) >= 5, "level " + level);
        Assert.All(r.listZoom, z => Assert.InRange(z, CreateBoard.normalZoom, CreateBoard.globalZoom));
        Assert.All(r.listX, x => Assert.InRange(x, -14f, 14f));
        Assert.All(r.listY, y => Assert.InRange(y, -8f, 8f));
    }

    [Fact]
    public void The_presets_asset_reads_back_as_the_same_record()
    {
        using var f = new GameFixture();
        LoadPresetsFromFile loader = null;
        f.Boot(() => loader = new GameObject("presets").AddComponent<LoadPresetsFromFile>());
        // The asset is assigned after the component is added, so the loader has to read it in the
        // frame run next.
        loader.savedPresets = BoardPresets.Asset();
        f.Frames(1);
        var expected = BoardPresets.Record();
        Assert.Equal(expected.inLevel, loader.OurPosList.inLevel);
        Assert.Equal(expected.listRot, loader.OurPosList.listRot);
        // The text begins with level numbers, and the first two presets belong to level 1.
        Assert.StartsWith("{\"inLevel\":[1,1,", loader.savedPresets.text);
        Assert.Contains("All data Loaded", f.log);
    }
}
