/*
 * Checks SaveZoomRotPos, which keeps camera settings in parallel lists and also turns an object by
 * key presses. Save writes ourPosList to zoomOnModes.json and loadAll replaces it from there. The
 * last test runs the component in an engine loop with scripted keys, one script step per frame.
 */
using System.IO;
using Zekt.Games.Persistence;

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
        // A new run starts with an empty list, and nothing is read until loadAll is called.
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
        // A failed load must leave the list as it was, not empty it.
        Assert.Equal(new[] { 2 }, SaveZoomRotPos.ourPosList.inLevel);
        Assert.Single(t.warnings);
    }

    [Fact]
    public void ArrowKeysTurnTheObjectAndRResetsIt()
    {
        using var t = new TempStore();
        SaveZoomRotPos tool = null;
        // The object is built when the scene boots, so tool stays null until loop.Boot.
        t.context.scenes.registry.Register("Tool", () => tool = new GameObject("tool").AddComponent<SaveZoomRotPos>());
        var script = new InputScript()
            .At(1, s => s.keys.Add("right"))
            .At(4, s => { s.keys.Remove("right"); s.keys.Add("left"); })
            .At(5, s => s.keys.Remove("left"))
            .At(6, s => s.keys.Add("r"));
        var loop = new EngineLoop(t.context, new HeadlessHost(script: script));
        loop.Boot("Tool");
        float Angle() => Quaternion.Angle(Quaternion.identity, tool.transform.localRotation);
        // Right is held for frames 1 to 3 at 2 degrees each, giving 6. Left in frame 4 brings it
        // back to 4, frame 5 has no key down, and R in frame 6 resets it to 0.
        for (int i = 0; i < 3; i++) loop.Step(1 / 60.0);
        Assert.Equal(6f, Angle(), 3);
        Assert.True(tool.transform.localRotation.eulerAngles.z > 0);
        loop.Step(1 / 60.0);
        Assert.Equal(4f, Angle(), 3);
        loop.Step(1 / 60.0);
        loop.Step(1 / 60.0);
        Assert.Equal(0f, Angle(), 3);
        Assert.Contains(t.infoLines, l => l.StartsWith("Trying to load list of pos/rot "));
    }
}
