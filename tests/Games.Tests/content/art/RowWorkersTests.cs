/*
 * Checks that RowWorkers.Run runs every block exactly once per call, with several callers at once,
 * with a throwing block and with one call nested in another.
 */
using System.Threading;
using System.Threading.Tasks;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class RowWorkersTests
{
    [Fact]
    public async Task Every_block_runs_once_from_any_caller_and_a_failing_block_fails_the_pass()
    {
        int[] runs = new int[1000];
        // Four callers share the counters, so the additions must be atomic and each of the 250
        // blocks ends at 4.
        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => RowWorkers.Run(250, block => Interlocked.Increment(ref runs[block])))));
        Assert.All(runs.Take(250), count => Assert.Equal(4, count));

        // The caller must receive the block's own exception, not an AggregateException around it.
        var failure = Assert.Throws<InvalidOperationException>(() => RowWorkers.Run(64, block =>
        {
            if (block == 7) throw new InvalidOperationException("block 7");
        }));
        Assert.Equal("block 7", failure.Message);

        int inner = 0;
        // Blocks that start a pass of their own must finish without deadlock: 8 * 10 = 80.
        RowWorkers.Run(8, _ => RowWorkers.Run(10, _ => Interlocked.Increment(ref inner)));
        Assert.Equal(80, inner);
    }
}
