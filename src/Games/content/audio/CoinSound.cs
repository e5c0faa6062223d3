/*
 * Synthesises the two coin clips: Make picks a recipe, which plays FM notes into a MonoMix at set
 * times and closes it with Finish. The cascade seeds its variation with a constant, so it comes
 * out alike on each call.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>Coin chimes: a bright two-note ping for one coin, a sparkling cascade for several.</summary>
internal static class CoinSound
{
    static readonly int[] Sparkle = { 83, 86, 88, 90, 93, 95, 98 };

    public static AudioClip Make(bool several) => several ? Several() : One();

    static AudioClip One()
    {
        var bell = new FmInstrument(2f, 1.2f, 0.08f, Envelope.Percussive(0.002f, 0.5f));
        var mix = new MonoMix(0.55f);
        mix.Add(bell.Play(mix.notes, 83, 0.07f, 0.8f), 0f, 1f);
        mix.Add(bell.Play(mix.notes, 88, 0.3f, 1f), 0.07f, 1f);
        return mix.Finish("Coin", 0.8f);
    }

    static AudioClip Several()
    {
        var rng = new RandomSource(0xC011);
        var bell = new FmInstrument(3.5f, 1.1f, 0.1f, Envelope.Percussive(0.002f, 0.6f));
        var ping = new FmInstrument(2f, 1.2f, 0.08f, Envelope.Percussive(0.002f, 0.5f));
        var mix = new MonoMix(1.1f);
        for (int i = 0; i < 7; i++)
        {
            // Climbs the table with i but strays up to one step; the clamp holds the ends, so 0 -
            // 1 gives 0 and 6 + 1 gives 6.
            int note = Sparkle[Math.Clamp(i + rng.Range(-1, 2), 0, Sparkle.Length - 1)];
            mix.Add((i % 2 == 0 ? ping : bell).Play(mix.notes, note, 0.1f, rng.Range(0.7f, 1f)), i * 0.065f + rng.Range(0f, 0.015f), 0.8f);
        }
        return mix.Finish("Coins", 0.8f);
    }
}
