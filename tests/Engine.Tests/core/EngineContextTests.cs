/*
 * Checks how the current EngineContext is found: using a facade without one throws, and nested
 * MakeCurrent scopes unwind in order. Both tests run their code through Bare, since a context left
 * current around the test would hide the failure.
 */
using System.Threading;
using System.Threading.Tasks;

namespace Zekt.Engine.Tests.core;

public class EngineContextTests
{
    /// <summary>Runs code in a flow that inherits no context from the test runner.</summary>
    static T Bare<T>(Func<T> f)
    {
        Task<T> task;
        // Suppression covers only the start of the task and ends on the same thread, before the
        // wait.
        using (ExecutionContext.SuppressFlow()) task = Task.Run(f);
        return task.Result;
    }

    [Fact]
    public void WithoutACurrentContextTheFacadesSaySoInsteadOfUsingADefault()
    {
        // The exception is recorded inside the task, because Result would wrap it in an
        // AggregateException.
        var error = Bare(() => Record.Exception(() => Time.frameCount));
        var invalid = Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("MakeCurrent", invalid.Message);
    }

    [Fact]
    public void MakingContextsCurrentNestsAndEachScopeRestoresTheOneBefore()
    {
        var (outer, inner) = (new EngineContext(), new EngineContext());
        var (seen, noneAfter) = Bare(() =>
        {
            var order = new List<EngineContext>();
            using (outer.MakeCurrent())
            {
                using (inner.MakeCurrent()) order.Add(EngineContext.Current);
                order.Add(EngineContext.Current);
            }
            return (order, Record.Exception(() => EngineContext.Current) is InvalidOperationException);
        });
        Assert.Equal([inner, outer], seen);
        Assert.True(noneAfter);
    }
}
