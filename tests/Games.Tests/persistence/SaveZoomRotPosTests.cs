using System.IO;

namespace Zekt.Games.Tests;

public class SaveZoomRotPosTests
{
    [Fact]
    public void TheCameraListRoundTripsThroughItsFile()
    {
        using var t = new TempStore();
        SaveZoomRotPos.ourPosList = new ZoomRotPosForSave { inLevel = { 3, 7 }, listZoom = { 12.5f, 4f }, listRot = { 0, -15.25f }, listX = { 1.1f, -2 }, listY = { 0.3f, 8 } };
        SaveZoomRotPos.Save();
        Assert.Equal(t.dir + "/zoomOnModes.json", SaveZoomRotPos.giveSavePath());
        Assert.Equal("\uFEFF{\"inLevel\":[3,7],\"listZoom\":[12.5,4],\"listRot\":[0,-15.25],\"listX\":[1.1,-2],\"listY\":[0.3,8]}",
            new System.Text.UTF8Encoding(false).GetString(File.ReadAllBytes(SaveZoomRotPos.giveSavePath())));

        t.Restart();
        Assert.Empty(SaveZoomRotPos.ourPosList.inLevel);
        SaveZoomRotPos.loadAll();
        Assert.Equal(new[] { 3, 7 }, SaveZoomRotPos.ourPosList.inLevel);
        Assert.Equal(-15.25f, SaveZoomRotPos.ourPosList.listRot[1]);
        Assert.Equal(new[] { "Trying to load list of pos/rot " + t.dir + "/zoomOnModes.json", "All data Loaded" }, t.infoLines);
    }

    [Fact]
    public void AnUnreadableCameraFileKeepsTheListInMemory()
    {
        using var t = new TempStore();
        File.WriteAllText(SaveZoomRotPos.giveSavePath(), "{broken");
        SaveZoomRotPos.ourPosList.inLevel.Add(2);
        SaveZoomRotPos.loadAll();
        Assert.Equal(new[] { 2 }, SaveZoomRotPos.ourPosList.inLevel);
        Assert.Single(t.warnings);
    }
}
