/*
 * Measures DWALM's effects and bells from their samples: length, peak, loudness, pitch and
 * partials. Loudness is judged against a set of the collection's other one-shot sounds, so
 * changing one of those moves the limits here. The bell tests read frequencies in two ways:
 * StrongestPeaks finds the highest peaks of a whole spectrum through Fft, while Level follows one
 * known frequency over time to compare how fast partials die. Bells 0 to 23 form four groups of
 * six, and 24 is the final bell.
 */
using System.Numerics;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class DwalmSoundTests
{
    /// <summary>DWALM's effects and the lengths the game's scenes leave them.</summary>
    public static readonly (string label, Func<AudioClip> make, float shortest, float longest)[] Effects =
    {
        ("DWALM step", () => ZektAudio.DwalmStep, 0.1f, 0.2f),
        ("DWALM light switch", () => ZektAudio.DwalmLightSwitch, 0.2f, 1f),
        ("DWALM door open", () => ZektAudio.DwalmDoorOpen, 0.8f, 2f),
        ("DWALM door close", () => ZektAudio.DwalmDoorClose, 0.6f, 1.5f),
        ("DWALM door shatter", () => ZektAudio.DwalmDoorShatter, 1f, 2f),
        ("DWALM pull", () => ZektAudio.DwalmPull, 0.3f, 0.5f),
        ("DWALM level up", () => ZektAudio.DwalmLevelUp, 0.3f, 0.99f),
        ("DWALM bell break", () => ZektAudio.DwalmBellBreak, 1.6f, 2.5f),
        ("DWALM scream", () => ZektAudio.DwalmScream, 2.5f, 3.5f),
        ("DWALM sun break", () => ZektAudio.DwalmSunBreak, 2f, 3f),
    };

    /// <summary>The partials of a tuned church bell over its prime, as founders name them.</summary>
    static readonly double[] BellRatios = { 0.5, 1, 1.2, 1.5, 2, 2.5, 2.67, 3, 4 };

    static double RmsDecibels(float[] samples, float from, float seconds) =>
        MusicTests.RmsDecibels(new ArraySegment<float>(samples, SynthMath.Frames(from), SynthMath.Frames(seconds)));

    /// <summary>The loudness range of the collection's other one-shot sounds, in dBFS.</summary>
    static (double quietest, double loudest) CollectionLoudness()
    {
        // Levels are taken over each whole clip, so a long quiet tail lowers a sound's figure.
        var others = new[] { ZektAudio.Bomb(true), ZektAudio.Bomb(false), ZektAudio.Coin(true), ZektAudio.Click, ZektAudio.Bark, ZektAudio.SkuvPaint, ZektAudio.Decor(DecorKind.Bell) };
        var levels = others.Select(c => MusicTests.RmsDecibels(c.samples)).ToArray();
        return (levels.Min(), levels.Max());
    }

    [Fact]
    public void EffectsKeepTheirLengthsAndTheCollectionsLevels()
    {
        var (quietest, loudest) = CollectionLoudness();
        Assert.All(Effects, e =>
        {
            var clip = e.make();
            Assert.InRange(clip.length, e.shortest, e.longest);
            Assert.InRange(Levels.Peak(clip.samples), 0.4f, 0.95f);
            // An effect may be up to 3 dB quieter than the quietest of the other sounds, but no
            // louder than the loudest.
            Assert.InRange(MusicTests.RmsDecibels(clip.samples), quietest - 3, loudest);
        });
        // A step repeats all the way along the walk: it stays under the single effects.
        Assert.True(Levels.Peak(ZektAudio.DwalmStep.samples) < Levels.Peak(ZektAudio.Click.samples));
    }

    [Fact]
    public void TheScreamFallsAwayAsVuskFliesOff()
    {
        var scream = ZektAudio.DwalmScream.samples;
        Assert.True(RmsDecibels(scream, 0.1f, 0.5f) - RmsDecibels(scream, 2f, 0.4f) > 15, "the scream does not fade");
        // The pitch near 0.2 s must be more than 1.8 times the one near 2 s, close to an octave of
        // fall.
        Assert.True(Pitch(scream, 0.2f) > 1.8 * Pitch(scream, 2f), "the scream does not fall in pitch");
    }

    /// <summary>The fundamental of a voice around <paramref name="at"/> seconds, from the strongest autocorrelation lag.</summary>
    static double Pitch(float[] samples, float at)
    {
        int start = SynthMath.Frames(at), window = 2048, best = 0;
        double bestScore = double.MinValue;
        // Lags from 49 to 550 samples limit the search to pitches between about 80 and 900 Hz. The
        // clip has to reach 2048 samples plus the longest lag beyond the start.
        for (int lag = 44100 / 900; lag < 44100 / 80; lag++)
        {
            double score = 0;
            for (int i = 0; i < window; i++) score += samples[start + i] * samples[start + i + lag];
            if (score > bestScore) (bestScore, best) = (score, lag);
        }
        // The best lag is one period in samples, so a lag of 100 means 441 Hz.
        return 44100.0 / best;
    }

    [Fact]
    public void BellsAreTheSameEachTimeAndEveryTowerHasItsOwn()
    {
        // Make has to compute equal samples on each call, while ZektAudio has to hand out the very
        // same clip.
        Assert.Equal(DwalmBells.Make(9).samples, DwalmBells.Make(9).samples);
        Assert.Same(ZektAudio.DwalmBell(9), ZektAudio.DwalmBell(9));
        var bells = Enumerable.Range(0, DwalmBells.Count).Select(ZektAudio.DwalmBell).ToArray();
        Assert.Equal(bells.Length, bells.Select(b => b.name).Distinct().Count());
        Assert.Equal(bells.Length, Enumerable.Range(0, DwalmBells.Count).Select(DwalmBells.Prime).Distinct().Count());
        Assert.All(bells, b => Assert.InRange(b.length, 4f, 6f));
        // Each Vusk's towers ring deeper than the one's before, and the final bell deepest of all.
        var groups = Enumerable.Range(0, 4).Select(g => Enumerable.Range(g * 6, 6).Select(DwalmBells.Prime).ToArray()).ToArray();
        // The highest prime of a group must lie below the lowest of the group before, so the
        // groups cannot overlap.
        for (int g = 1; g < 4; g++) Assert.True(groups[g].Max() < groups[g - 1].Min(), $"Vusk {g + 1}'s bells are not deeper");
        Assert.True(DwalmBells.Prime(24) < groups[3].Min() / 1.5f);
        Assert.True(bells[24].length > bells[23].length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(23)]
    [InlineData(24)]
    public void ABellsStrongestPartialsLieOnBellRatiosAndTheHumOutlastsTheRest(int tower)
    {
        var samples = ZektAudio.DwalmBell(tower).samples;
        double prime = DwalmBells.Prime(tower);
        // Starts 0.05 s in, past the first moment of the strike. Six peaks leave room for two
        // others beside the four required below.
        var strongest = StrongestPeaks(samples, SynthMath.Frames(0.05f), 6);
        Assert.All(strongest, f => Assert.Contains(BellRatios, r => Math.Abs(f / (prime * r) - 1) < 0.015));
        // Hum, prime, tierce and nominal make a bell sound like one: all four are among the strongest.
        foreach (double r in new[] { 0.5, 1, 1.2, 2 })
            Assert.Contains(strongest, f => Math.Abs(f / (prime * r) - 1) < 0.015);

        // The drop in decibels between 0.1 s and 1.5 s; a smaller drop means that the partial
        // rings longer.
        double Fall(double ratio) => Level(samples, 0.1f, prime * ratio) - Level(samples, 1.5f, prime * ratio);
        Assert.True(Fall(0.5) < Fall(2), "the hum dies before the nominal");
        Assert.True(Fall(2) < Fall(4), "the nominal dies before the upper partials");
        // Rung out before the end of the clip.
        Assert.True(RmsDecibels(samples, 0f, 0.5f) - RmsDecibels(samples, samples.Length / 44100f - 0.3f, 0.25f) > 40);
    }

    [Fact]
    public void ABellStrikesNoLouderThanTheOtherSounds()
    {
        var (quietest, loudest) = CollectionLoudness();
        foreach (int tower in new[] { 0, 12, 24 })
        {
            var bell = ZektAudio.DwalmBell(tower).samples;
            Assert.InRange(RmsDecibels(bell, 0f, 1f), quietest, loudest);
            Assert.True(Levels.Peak(bell) <= Levels.Peak(ZektAudio.Decor(DecorKind.Bell).samples));
        }
    }

    /// <summary>Level in decibels of one frequency over a tenth of a second from <paramref name="at"/>.</summary>
    static double Level(float[] samples, float at, double freq)
    {
        int from = SynthMath.Frames(at), n = 4410;
        // Goertzel's filter: a two-step recurrence tuned to one frequency, cheaper than a full
        // spectrum when a single partial is wanted.
        double w = 2 * Math.PI * freq / SynthMath.SampleRate, c = 2 * Math.Cos(w), s1 = 0, s2 = 0;
        for (int i = 0; i < n; i++)
        {
            // The factor fades the stretch in and out, so its cut ends do not leak strength from
            // neighbouring partials into this one.
            double s0 = samples[from + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / n)) + c * s1 - s2;
            (s2, s1) = (s1, s0);
        }
        // The tiny addend keeps the logarithm finite when the stretch is silent.
        return 10 * Math.Log10((s1 * s1 + s2 * s2 - c * s1 * s2) / n / n + 1e-30);
    }

    /// <summary>The frequencies of the <paramref name="count"/> highest peaks of a windowed spectrum from <paramref name="from"/>.</summary>
    static double[] StrongestPeaks(float[] samples, int from, int count)
    {
        // Fft needs a power of two. At 44100 samples a second this gives bins about 1.35 Hz apart,
        // from some 0.74 s of sound.
        const int n = 32768;
        var bins = new Complex[n];
        for (int i = 0; i < n; i++) bins[i] = samples[from + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / n));
        Fft(bins);
        // Real input mirrors its spectrum, so the upper half adds nothing. The search below starts
        // at bin 3 and stops short of the end, because each bin is compared with three on either
        // side.
        var magnitude = bins.Take(n / 2).Select(b => b.Magnitude).ToArray();
        // A peak stands over two bins on each side, so the beating pair of a partial counts once.
        return Enumerable.Range(3, n / 2 - 6)
            .Where(i => Enumerable.Range(-3, 7).All(d => d == 0 || magnitude[i] > magnitude[i + d]))
            .OrderByDescending(i => magnitude[i]).Take(count)
            .Select(i => i * (double)SynthMath.SampleRate / n).ToArray();
    }

    /// <summary>
    /// Transforms the array in place; its length must be a power of two, as both stages halve it
    /// down to single elements.
    /// </summary>
    static void Fft(Complex[] a)
    {
        int n = a.Length;
        // Puts elements in bit-reversed order, with j counting upwards from the top bit. For 8
        // elements, 1 (001) swaps with 4 (100); i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        // Joins neighbouring blocks into ones twice as long until a single block spans the array;
        // this relies on the reordering above.
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    // Both inputs are read before either is overwritten, since the results go back
                    // into the same two places.
                    var u = a[i + k];
                    var v = a[i + k + length / 2] * w;
                    a[i + k] = u + v;
                    a[i + k + length / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}
