namespace Zekt.Games.Content.Audio;

/// <summary>
/// A bar of percussion written as step strings, one per drum, a step per sixteenth:
/// 'X' accent, 'x' normal, 'o' soft, any other character a rest.
/// </summary>
internal sealed class DrumGroove
{
    readonly List<(Drum drum, string steps)> lines = new();

    public DrumGroove With(Drum drum, string steps)
    {
        lines.Add((drum, steps.Replace(" ", "")));
        return this;
    }

    public IEnumerable<DrumEvent> Bar(double barStart)
    {
        foreach (var (drum, steps) in lines)
            for (int s = 0; s < steps.Length; s++)
            {
                float velocity = steps[s] switch { 'X' => 1f, 'x' => 0.75f, 'o' => 0.45f, _ => 0f };
                if (velocity > 0f) yield return new DrumEvent(barStart + s * 0.25, drum, velocity);
            }
    }
}
