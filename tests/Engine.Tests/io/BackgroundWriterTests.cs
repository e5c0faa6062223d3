/*
 * Tests a writer that runs queued file writes off the calling thread, keeps the newest one per
 * target and hands outcomes back on the thread that delivers. A write goes out by itself when its
 * target has not been written within the interval; otherwise it waits for a flush. With the
 * interval at an hour, tests first write a target once, so that whatever they queue next stays put
 * until they flush, cancel or change scene. Events and spin waits then fix the order between
 * threads.
 */
using System.Threading;
using System.Threading.Tasks;

namespace Zekt.Engine.Tests.io;

public class BackgroundWriterTests
{
    /// <summary>A writer that writes a target at most once an hour by itself, and the writes it ran, with their threads.</summary>
    sealed class Rig
    {
        public readonly BackgroundWriter writer = new() { interval = TimeSpan.FromHours(1) };
        public readonly List<(string what, int thread)> written = new();
        public readonly List<(string what, int thread)> reported = new();

        /// <summary>
        /// The write records itself under a lock because it may run on the writer's thread, and its
        /// outcome carries a callback that records who hears of it. With works false the write
        /// still runs but counts as failed.
        /// </summary>
        public void Queue(string target, string what, bool works = true) => writer.Queue(target, () =>
        {
            lock (written) written.Add((what, Environment.CurrentManagedThreadId));
            return new WriteOutcome(works, () => reported.Add((what, Environment.CurrentManagedThreadId)));
        });

        public IEnumerable<string> writes
        {
            // The list is made inside the lock; a lazy query would be read after the lock is gone,
            // while another thread may be adding.
            get { lock (written) return written.Select(w => w.what).ToList(); }
        }
    }

    [Fact]
    public void WritesOfATargetWithinTheIntervalBecomeOneOfTheNewestAndTargetsStayApart()
    {
        var rig = new Rig();
        rig.Queue("a", "a0");
        rig.writer.Flush();
        // a0 has just gone out, so these fifty wait and replace one another, leaving a50 for the
        // flush.
        for (int i = 1; i <= 50; i++) rig.Queue("a", "a" + i);
        rig.Queue("b", "b");
        // b was never written, so it goes out at once; a waits for its hour. Only a guard, it measures nothing.
        Assert.True(SpinWait.SpinUntil(() => rig.writes.Contains("b"), TimeSpan.FromSeconds(30)));
        Assert.Equal(new[] { "a0", "b" }, rig.writes);
        rig.writer.Flush();
        Assert.Equal(new[] { "a0", "b", "a50" }, rig.writes);
    }

    [Fact]
    public void WhatAWriteSaysReachesOnlyTheThreadThatDeliversInTheOrderTheWritesEnded()
    {
        var rig = new Rig();
        int main = Environment.CurrentManagedThreadId;
        rig.Queue("a", "a");
        // Waits until a has run before b is queued, so the expected order does not depend on
        // timing.
        Assert.True(SpinWait.SpinUntil(() => rig.writes.Any(), TimeSpan.FromSeconds(30)));
        rig.Queue("b", "b");
        Assert.True(SpinWait.SpinUntil(() => rig.writes.Count() == 2, TimeSpan.FromSeconds(30)));
        Assert.All(rig.written, w => Assert.NotEqual(main, w.thread));
        // Both writes have run, yet nothing is heard until Deliver is called on this thread.
        Assert.Empty(rig.reported);
        rig.writer.Deliver();
        Assert.Equal(new[] { ("a", main), ("b", main) }, rig.reported);
    }

    [Fact]
    public void AFailedWriteWaitsForTheNextFlushUnlessANewerOneReplacesIt()
    {
        var rig = new Rig();
        rig.Queue("a", "a0");
        rig.Queue("b", "b0");
        rig.writer.Flush();
        rig.Queue("a", "a1", works: false);
        rig.Queue("b", "b1", works: false);
        rig.writer.Flush();
        // b2 takes the place of the failed b1, while a1 has no successor. The third flush
        // therefore runs a1 again and b2, and the fourth runs a1 alone, since it failed once more.
        rig.Queue("b", "b2");
        rig.writer.Flush();
        Assert.Equal(new[] { "a0", "b0", "a1", "b1", "a1", "b2" }, rig.writes);
        rig.writer.Flush();
        Assert.Equal(new[] { "a0", "b0", "a1", "b1", "a1", "b2", "a1" }, rig.writes);
        // Deliver is not called here, so Flush also delivers, and it reports failed writes as well
        // as good ones.
        Assert.Equal(rig.writes, rig.reported.Select(r => r.what));
    }

    [Fact]
    public void ACancelledWriteNeverRunsAndAFaultSurfacesWhereTheWritesAreDelivered()
    {
        var rig = new Rig();
        rig.Queue("a", "a0");
        rig.writer.Flush();
        rig.Queue("a", "a1");
        rig.writer.Cancel("a");
        rig.writer.Queue("b", () => throw new InvalidOperationException("a fault, not a full disk"));
        // The exception is thrown inside the write but comes out of Flush on the test's thread,
        // with its type and message kept.
        var fault = Assert.Throws<InvalidOperationException>(rig.writer.Flush);
        Assert.Equal("a fault, not a full disk", fault.Message);
        Assert.Equal(new[] { "a0" }, rig.writes);
    }

    [Fact]
    public async Task NoWriteOfACancelledTargetComesAfterTheCancelEvenFromAFlushUnderWayOnAnotherThread()
    {
        var rig = new Rig();
        rig.Queue("a", "a0");
        rig.Queue("b", "b0");
        // Puts both targets inside their hour, so neither of the next writes can start before
        // WriteAll takes them.
        rig.writer.Flush();
        using var inB = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        rig.writer.Queue("b", () =>
        {
            // Tells the test that the other thread is now inside b's write, which then blocks
            // until released.
            inB.Set();
            release.Wait();
            return new WriteOutcome(true);
        });
        rig.Queue("a", "a1");
        // As a stop signal's thread does: it takes b and a1 at once, and holds a1 while b runs.
        var ending = Task.Run(rig.writer.WriteAll);
        Assert.True(inB.Wait(TimeSpan.FromSeconds(30)));
        // Lets b end a little later, so a cancel that does not wait for a1 returns before it is written.
        _ = Task.Run(async () =>
        {
            await Task.Delay(200);
            release.Set();
        });
        rig.writer.Cancel("a");
        // a1 may have been written before Cancel returned or dropped altogether; both are fine.
        // What must not happen is that the list grows between this copy and the end of the other
        // thread's work.
        var atCancel = rig.writes.ToList();
        await ending;
        Assert.Equal(atCancel, rig.writes);
    }

    [Fact]
    public void ASceneChangeWritesWhatWaitsAndHearsItBeforeTheNewSceneIsBuilt()
    {
        using var f = new GameFixture();
        var writer = f.context.writer;
        writer.interval = TimeSpan.FromHours(1);
        var order = new List<string>();
        f.Boot(() => { });
        writer.Queue("a", () => new WriteOutcome(true));
        writer.Flush();
        writer.Queue("a", () =>
        {
            lock (order) order.Add("written");
            return new WriteOutcome(true, () => order.Add("heard in " + SceneManager.GetActiveScene().name));
        });
        f.context.scenes.registry.Register("Next", () => order.Add("Next built"));
        f.Frames(1);
        // An ordinary frame neither runs the waiting write nor reports it; the scene change has to
        // do both.
        Assert.Empty(order);
        SceneManager.LoadScene("Next");
        f.Frames(1);
        Assert.Equal(new[] { "written", "heard in Test", "Next built" }, order);
    }
}
