namespace Zekt.Games.Content.Art;

/// <summary>Spreads many drawings over an area of the ground, each with its own random stream, queued on a stage.</summary>
public static class Scatter
{
    /// <summary>Draws count items of the given kinds at random places in [x0, x1] × [y0, y1].</summary>
    public static void Add(Stage stage, ArtRandom r, float x0, float x1, float y0, float y1, int count, params Action<float, float, ArtRandom>[] kinds)
        => Add(stage, r, x0, x1, y0, y1, count, null, kinds);

    /// <summary>As above, skipping places where <paramref name="allowed"/> says no (a fountain, a pond).</summary>
    public static void Add(Stage stage, ArtRandom r, float x0, float x1, float y0, float y1, int count, Func<float, float, bool>? allowed, params Action<float, float, ArtRandom>[] kinds)
    {
        for (int i = 0; i < count; i++)
        {
            float x = r.Range(x0, x1), y = r.Range(y0, y1);
            if (allowed != null && !allowed(x, y)) { r.NextULong(); r.NextULong(); continue; }
            var kind = kinds[r.Int(0, kinds.Length)];
            ArtRandom own = r.Fork();
            stage.Add(y, () => kind(x, y, own));
        }
    }

    /// <summary>Places items along a line with random gaps, so rows (trees, stalls, houses) fill the width.</summary>
    public static void Row(Stage stage, ArtRandom r, float x0, float x1, float y, float jitterY, float gapMin, float gapMax, params Action<float, float, ArtRandom>[] kinds)
    {
        for (float x = x0 + r.Range(0, gapMin); x < x1; x += r.Range(gapMin, gapMax))
        {
            float px = x, py = y + r.Range(-jitterY, jitterY);
            var kind = kinds[r.Int(0, kinds.Length)];
            ArtRandom own = r.Fork();
            stage.Add(py, () => kind(px, py, own));
        }
    }
}
