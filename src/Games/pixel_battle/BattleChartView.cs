namespace Zekt.Games.PixelBattle;

/// <summary>
/// Draws the battle's history as four lines (the player, the enemy, nature, monsters) into a small
/// texture, a few times a second; it keeps the last battle's chart until a new battle begins.
/// </summary>
public sealed class BattleChartView : MonoBehaviour
{
    public const int Width = 256, Height = 96;
    const int RedrawEvery = 6;

    public ManagePLOQ mainScript;
    public Texture2D chart = new(Width, Height) { filterMode = FilterMode.Point };
    int frames, drawnTurns = -1;

    static readonly Color32 background = new(14, 16, 24, 255), grid = new(40, 44, 58, 255);
    static readonly Color32[] lines =
    {
        new(80, 120, 255, 255), new(255, 70, 60, 255), new(60, 220, 90, 255), new(205, 170, 110, 255),
    };

    public override void Start()
    {
        mainScript ??= GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();
        draw(null);
    }

    public override void Update()
    {
        if (mainScript == null || frames++ % RedrawEvery != 0) return;
        var history = mainScript.history;
        if (history.turns == drawnTurns) return;
        drawnTurns = history.turns;
        draw(history);
    }

    void draw(BattleHistory history)
    {
        var pixels = chart.pixelBuffer;
        for (int y = 0; y < Height; y++)
        {
            var c = y % (Height / 4) == 0 ? grid : background;
            for (int x = 0; x < Width; x++) pixels[y * Width + x] = c;
        }
        if (history != null && history.length > 0 && history.largest > 0)
            for (int side = 0; side < BattleHistory.Sides; side++) plot(history, side, pixels);
        chart.Apply();
    }

    /// <summary>One side's line, the turns spread over the width, joined vertically so steep falls stay visible.</summary>
    void plot(BattleHistory history, int side, Color32[] pixels)
    {
        int previous = -1;
        for (int x = 0; x < Width; x++)
        {
            int entry = history.length == 1 ? 0 : (int)((long)x * (history.length - 1) / (Width - 1));
            int y = (int)((long)history.count(entry, side) * (Height - 1) / history.largest);
            int from = previous < 0 ? y : Math.Min(previous, y), to = previous < 0 ? y : Math.Max(previous, y);
            for (int k = from; k <= to; k++) pixels[k * Width + x] = lines[side];
            previous = y;
        }
    }
}
