/*
 * Builds SmokeFigures from short frame lists and checks the verdict of Exceeded and the text of
 * ToString. The first frame's time is kept apart from frameMs, so the limits do not see it.
 */
namespace Zekt.App.Tests;

public class SmokeFiguresTests
{
    /// <summary>Figures from frames written as "COUNTxMS" groups, such as "98x10,2x40".</summary>
    static SmokeFigures Figures(string frames, double firstMs = 120)
    {
        var figures = new SmokeFigures { firstMs = firstMs, readySeconds = 2.4, cpuMs = 0 };
        foreach (string group in frames.Split(','))
        {
            var parts = group.Split('x');
            figures.frameMs.AddRange(Enumerable.Repeat(double.Parse(parts[1]), int.Parse(parts[0])));
        }
        return figures;
    }

    /// <summary>
    /// Of 100 frames, two at 40 ms lift the p99 to 40, while a single one leaves it at 10. A figure
    /// equal to its limit passes, and a null limit is not checked.
    /// </summary>
    [Theory]
    [InlineData("100x10,1x60", 33f, 50f, "slowest 60.0 ms is over the limit of 50 ms")]
    [InlineData("98x10,2x40", 33f, 50f, "p99 40.0 ms is over the limit of 33 ms")]
    [InlineData("97x10,3x70", 33f, 50f, "p99 70.0 ms is over the limit of 33 ms, slowest 70.0 ms is over the limit of 50 ms")]
    [InlineData("99x10,1x40", 33f, 50f, null)]
    [InlineData("100x50", 50f, 50f, null)]
    [InlineData("100x90", null, null, null)]
    public void OnlyTheFramesAfterTheFirstPlayableOneAreHeldToTheLimits(string frames, float? p99Limit, float? maxLimit, string expected)
    {
        // The first frame builds the scene: however slow, it fails nothing.
        Assert.Equal(expected, Figures(frames, firstMs: 900).Exceeded(p99Limit, maxLimit));
    }

    [Fact]
    public void TheLineShowsEveryFigureInAFixedOrder()
    {
        var figures = Figures("1x8,1x20,1x8", firstMs: 140.24);
        figures.cpuMs = 63.9;
        figures.residentBytes = 300L << 20;
        // The mean is (8 + 20 + 8) / 3 = 12 and the cpu share 63.9 / 3 = 21.3. Frame 2 is counted
        // from 1 and without the first frame.
        Assert.Equal("ready in 2.40 s, first 140.2 ms, then 12.0 ms a frame, p99 20.0 ms, slowest 20.0 ms (frame 2), cpu 21.3 ms a frame, resident 300 MB", figures.ToString());
    }
}
