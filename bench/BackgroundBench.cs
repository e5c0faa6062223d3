/*
 * Times each background generator as a pair: the plain form from TruvikBackgroundsReference,
 * aliased here as Plain, and the fast form from TruvikBackgrounds. Setup finds the seeds once and
 * makes one texture that the benchmarks overwrite. Each benchmark goes through Paint, which resets
 * the shared Random before it calls the generator, so both halves of a pair start from the same
 * numbers. The halves share a category named after the fast method and the ratio is taken within
 * it, so a new generator needs both methods under the same nameof.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using Zekt.Games.Content.Art;
using Plain = Zekt.Bench.TruvikBackgroundsReference;

namespace Zekt.Bench;

/// <summary>
/// Every TRUVIK background generator, the fast form against the plain per-pixel one (the baseline of its
/// category). Plasmas are seeded onto their heaviest path: both colour fields in the row for choice in
/// (12, 14], which takes three noises and a z per pixel, and where the picture has one, a tone mode drawn
/// per pixel. The other generators take a fixed seed.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 15)]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory), CategoriesColumn, MedianColumn]
[Config(typeof(SpeedUp))]
public class BackgroundBench
{
    /// <summary>Shows the ratio to the plain form as a speed-up ("52.3x faster").</summary>
    sealed class SpeedUp : ManualConfig
    {
        public SpeedUp() => SummaryStyle = SummaryStyle.Default.WithRatioStyle(RatioStyle.Trend);
    }

    const int FixedSeed = 1;
    BenchContext bench;
    Texture2D texture;
    int plasmaSeed, collidingSeed, warpedSeed, blackGreyWhiteSeed;

    /// <summary>
    /// Takes the raw Random.value, before the generator multiplies it by 20, so a draw passes from
    /// just above 0.6 up to 0.7, about one in ten: 0.65 gives 13 and passes, 0.5 gives 10 and
    /// fails.
    /// </summary>
    static bool Heaviest(float choiceDraw) => 20 * choiceDraw is > 12 and <= 14;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        texture = TruvikBackgrounds.NewTexture();
        // The indexes follow the order in which Plain.doPlasma draws: ratio, choice, t, m. So d[1]
        // is the choice and d[2] is t, which above 0.5 turns on the tone mode per pixel.
        // Reordering the draws there would make this pick an unsuitable seed without any error.
        plasmaSeed = Plain.SeedWhere(4, d => Heaviest(d[1]) && d[2] > 0.5f);
        // The draws are ratio1, choice1, ratio2, choice2, t, m, so 1 and 3 are the choices and 4
        // is t. Roughly one seed in 200 passes: 0.1 × 0.1 × 0.5.
        collidingSeed = Plain.SeedWhere(6, d => Heaviest(d[1]) && Heaviest(d[3]) && d[4] > 0.5f);
        // WarpedPlasma draws px1, choice1, px2, choice2, py1, py2, ratio1, ratio2, t, m, which
        // puts t at index 8.
        warpedSeed = Plain.SeedWhere(10, d => Heaviest(d[1]) && Heaviest(d[3]) && d[8] > 0.5f);
        // The black, grey and white form does not draw t, so nine numbers cover it and there is no
        // per-pixel tone mode to ask for.
        blackGreyWhiteSeed = Plain.SeedWhere(9, d => Heaviest(d[1]) && Heaviest(d[3]));
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    void Paint(int seed, Action<Texture2D> generator)
    {
        // Without the reset each call would carry on from where the last one left the shared
        // source, draw other parameters and leave the path the seed was chosen for.
        Random.InitState(seed);
        generator(texture);
    }

    /// <summary>
    /// TruvikBackgroundsReference.For builds its rules from the same numbers, so change both
    /// together if they are to cover the same pictures.
    /// </summary>
    static readonly Rules alternate = new(1, 0, 1, 0, 1), growing = new(1, 1, 0, 0, 1), second = new(1, 1, 0, 1, 0);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doPlasma))]
    public void doPlasmaPlain() => Paint(plasmaSeed, Plain.doPlasma);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doPlasma))]
    public void doPlasma() => Paint(plasmaSeed, TruvikBackgrounds.doPlasma);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasma))]
    public void doCollidingPlasmaPlain() => Paint(collidingSeed, Plain.doCollidingPlasma);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasma))]
    public void doCollidingPlasma() => Paint(collidingSeed, TruvikBackgrounds.doCollidingPlasma);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasma2))]
    public void doCollidingPlasma2Plain() => Paint(warpedSeed, Plain.doCollidingPlasma2);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasma2))]
    public void doCollidingPlasma2() => Paint(warpedSeed, TruvikBackgrounds.doCollidingPlasma2);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasmaBW))]
    public void doCollidingPlasmaBWPlain() => Paint(blackGreyWhiteSeed, Plain.doCollidingPlasmaBW);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasmaBW))]
    public void doCollidingPlasmaBW() => Paint(blackGreyWhiteSeed, TruvikBackgrounds.doCollidingPlasmaBW);

    /// <summary>
    /// warpedSeed fits only while firstLineRandom is false: a random first line takes Size numbers
    /// before the parameters and would shift the indexes that the seed search tested.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasmaRule))]
    public void doCollidingPlasmaRulePlain() => Paint(warpedSeed, t => Plain.doCollidingPlasmaRule(t, false, alternate));
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doCollidingPlasmaRule))]
    public void doCollidingPlasmaRule() => Paint(warpedSeed, t => TruvikBackgrounds.doCollidingPlasmaRule(t, false, alternate));

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCos1))]
    public void sinCos1Plain() => Paint(FixedSeed, Plain.sinCos1);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCos1))]
    public void sinCos1() => Paint(FixedSeed, TruvikBackgrounds.sinCos1);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCos2))]
    public void sinCos2Plain() => Paint(FixedSeed, Plain.sinCos2);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCos2))]
    public void sinCos2() => Paint(FixedSeed, TruvikBackgrounds.sinCos2);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCos3))]
    public void sinCos3Plain() => Paint(FixedSeed, Plain.sinCos3);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCos3))]
    public void sinCos3() => Paint(FixedSeed, TruvikBackgrounds.sinCos3);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW))]
    public void sinCosBWPlain() => Paint(FixedSeed, Plain.sinCosBW);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW))]
    public void sinCosBW() => Paint(FixedSeed, TruvikBackgrounds.sinCosBW);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW3))]
    public void sinCosBW3Plain() => Paint(FixedSeed, Plain.sinCosBW3);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW3))]
    public void sinCosBW3() => Paint(FixedSeed, TruvikBackgrounds.sinCosBW3);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW4))]
    public void sinCosBW4Plain() => Paint(FixedSeed, t => Plain.sinCosBW4(t, growing, true));
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.sinCosBW4))]
    public void sinCosBW4() => Paint(FixedSeed, t => TruvikBackgrounds.sinCosBW4(t, growing, true));

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doRandomBW4))]
    public void doRandomBW4Plain() => Paint(FixedSeed, Plain.doRandomBW4);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doRandomBW4))]
    public void doRandomBW4() => Paint(FixedSeed, TruvikBackgrounds.doRandomBW4);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.doRandomBWBlend))]
    public void doRandomBWBlendPlain() => Paint(FixedSeed, Plain.doRandomBWBlend);
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.doRandomBWBlend))]
    public void doRandomBWBlend() => Paint(FixedSeed, TruvikBackgrounds.doRandomBWBlend);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(TruvikBackgrounds.rulesBWBlended))]
    public void rulesBWBlendedPlain() => Paint(FixedSeed, t => Plain.rulesBWBlended(t, alternate, second, false));
    [Benchmark, BenchmarkCategory(nameof(TruvikBackgrounds.rulesBWBlended))]
    public void rulesBWBlended() => Paint(FixedSeed, t => TruvikBackgrounds.rulesBWBlended(t, alternate, second, false));
}
