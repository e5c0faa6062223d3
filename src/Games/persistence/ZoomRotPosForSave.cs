namespace Zekt.Games.Persistence;

/// <summary>Camera presets: entry i of each list belongs to preset i.</summary>
public class ZoomRotPosForSave
{
    public List<int> inLevel = new();
    public List<float> listZoom = new();
    public List<float> listRot = new();
    public List<float> listX = new();
    public List<float> listY = new();
}
