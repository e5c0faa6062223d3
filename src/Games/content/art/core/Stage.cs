namespace Zekt.Games.Content.Art;

/// <summary>Collects ground objects and draws them back to front by the y of their base, so nearer ones overlap farther ones.</summary>
public sealed class Stage
{
    readonly List<(float y, int order, Action draw)> items = new();

    public void Add(float baseY, Action draw) => items.Add((baseY, items.Count, draw));

    public void Draw()
    {
        foreach (var item in items.OrderBy(i => i.y).ThenBy(i => i.order)) item.draw();
        items.Clear();
    }
}
