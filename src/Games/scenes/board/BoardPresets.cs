using Zekt.Games.Tables;
using Zekt.Games.Persistence;

namespace Zekt.Games.Scenes.Board;

/// <summary>
/// The mode-B camera presets shipped with the game: six views of every level, at zooms between the
/// playing zoom and a wider one, some turned, spread over the picture.
/// </summary>
public static class BoardPresets
{
    static readonly float[] zooms = { 1.6f, 2.2f, 1.9f, 2.8f, 1.6f, 2.4f };
    static readonly float[] turns = { 0f, -15f, 10f, 0f, 25f, -30f };
    static readonly float[] xs = { -9f, 8f, -3f, 11f, 4f, -11f };
    static readonly float[] ys = { 4f, -4.5f, -1.5f, 5f, 2f, -5f };

    public static ZoomRotPosForSave Record()
    {
        var r = new ZoomRotPosForSave();
        for (int level = 1; level <= ZektTable.LevelCount; level++)
            for (int i = 0; i < zooms.Length; i++)
            {
                // Each level shifts the views a little so the same spot is not shown on every picture.
                float shift = (level % 4 - 1.5f) * 0.8f;
                r.inLevel.Add(level);
                r.listZoom.Add(zooms[i]);
                r.listRot.Add(turns[(i + level) % turns.Length]);
                r.listX.Add(xs[i] + shift);
                r.listY.Add(ys[i] - shift * 0.5f);
            }
        return r;
    }

    public static TextAsset Asset() =>
        new("modeBPresets", JsonRecord.ToJson(Record(), PersistenceJson.Default.ZoomRotPosForSave));
}
