/*
 * Turns a seed into one short clip, the same one each time. Make draws length, root, shape and
 * instrument from a single random stream, then plays the shape's notes in turn into a mono mix.
 * The notes share one scratch buffer, so each is mixed in before the next is played.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// The sound of a found character. The seed picks the pitch, the instrument, the little melodic
/// shape (a rising pair, an arpeggio, a bloop, a glide) and the length, between 0.2 and 0.6 s.
/// </summary>
internal static class FindSounds
{
    public const float MinSeconds = 0.2f, MaxSeconds = 0.6f;

    /// <summary>
    /// Semitone offsets from the root, in playing order; the last one is held longest.
    /// </summary>
    static readonly int[][] Shapes =
    {
        new[] { 0 },
        new[] { 0, 4 }, new[] { 0, 5 }, new[] { 0, 7 }, new[] { 0, 12 },
        new[] { 0, 4, 7 }, new[] { 0, 3, 7 }, new[] { 0, 5, 9 }, new[] { 0, 7, 12 },
        new[] { 0, -3, 4 }, new[] { 0, -5, 7 }, new[] { 0, 2, 4, 7 }, new[] { 7, 4, 0, 12 },
    };

    public static AudioClip Make(int seed)
    {
        // The order of draws is part of the sound: adding or moving one changes what existing
        // seeds give.
        var rng = new RandomSource(seed ^ 0x5A17C0DE);
        float seconds = rng.Range(MinSeconds, MaxSeconds);
        int root = 62 + rng.Range(0, 22);
        int[] shape = Shapes[rng.Range(0, Shapes.Length)];
        IInstrument instrument = Timbre(rng, seconds);
        var mix = new MonoMix(seconds);
        // The last note starts no later than halfway: four notes in 0.2 s step by at most 0.033 s.
        // A single note has no gap to divide by.
        float step = shape.Length == 1 ? 0f : Math.Min(0.09f, seconds * 0.5f / (shape.Length - 1)) * rng.Range(0.7f, 1f);
        for (int i = 0; i < shape.Length; i++)
        {
            bool last = i == shape.Length - 1;
            float held = last ? seconds - step * i - 0.05f : step * 0.9f;
            // The 0.03 s floor matters for early notes only, since the last one holds at least
            // 0.05 s.
            var note = instrument.Play(mix.notes, root + shape[i], Math.Max(0.03f, held), last ? 1f : 0.8f);
            mix.Add(note, step * i, 1f);
        }
        return mix.Finish("Find " + seed, 0.8f);
    }

    static IInstrument Timbre(RandomSource rng, float seconds)
    {
        // Ring scales with the clip, so short clips get short decays.
        float ring = seconds * rng.Range(0.5f, 1f);
        switch (rng.Range(0, 5))
        {
            case 0:
                float[] ratios = { 1f, 2f, 3f, 3.5f, 4f, 1.41f };
                return new FmInstrument(ratios[rng.Range(0, ratios.Length)], rng.Range(0.8f, 3f), rng.Range(0.05f, 0.3f), Envelope.Percussive(0.003f, ring));
            case 1:
                return new PluckInstrument(rng.Range(0, int.MaxValue), rng.Range(0.45f, 0.9f), ring * 0.6f);
            case 2:
                return new AnalogInstrument(rng.Value() < 0.5f ? Wave.Square : Wave.Pulse, new Envelope(0.004f, ring, 0.3f, 0.06f),
                    rng.Range(1500f, 3500f), rng.Range(0.5f, 2f), Envelope.Percussive(0.002f, ring * 0.5f), Resonance: rng.Range(0.1f, 0.5f), Glide: rng.Range(0f, 5f));
            case 3:
                return new FmInstrument(1f, rng.Range(0.2f, 0.8f), 0.2f, new Envelope(0.01f, ring, 0.4f, 0.08f), Vibrato: rng.Range(0.01f, 0.03f));
            default:
                return new FmInstrument(4f, rng.Range(1.5f, 3f), 0.03f, Envelope.Percussive(0.002f, ring * 0.5f));
        }
    }
}
