/*
 * Calls behaviour methods by name after a delay, once or repeatedly. ScheduleInvoke checks that
 * the method exists and stores a due time on the context's clock; RunInvokes then calls what is
 * due through Guard. CancelInvokes and IsInvoking search the same list, and MarkRemoved uses the
 * former to drop a removed behaviour's calls.
 */
using System.Reflection;

namespace Zekt.Engine;

public sealed partial class World
{
    sealed class ScheduledCall
    {
        public required MonoBehaviour target;
        public required string method;
        public float due;
        public float repeat;
    }

    readonly List<ScheduledCall> scheduled = new();

    internal void ScheduleInvoke(MonoBehaviour target, string method, float delay, float repeat)
    {
        if (target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) == null)
        {
            Debug.LogError($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        scheduled.Add(new ScheduledCall { target = target, method = method, due = context.clock.time + delay, repeat = repeat });
    }

    internal void CancelInvokes(MonoBehaviour target, string? method)
    {
        if (target == null && method == null) return;
        scheduled.RemoveAll(s => ReferenceEquals(s.target, target) && (method == null || s.method == method));
    }

    internal bool IsInvoking(MonoBehaviour target, string method) =>
        scheduled.Any(s => ReferenceEquals(s.target, target) && s.method == method);

    /// <summary>Runs scheduled calls that are due; runs after the updates of a frame.</summary>
    internal void RunInvokes()
    {
        float now = context.clock.time;
        foreach (var s in scheduled.ToArray())
        {
            // The loop walks a copy, so Contains skips a call that an earlier one in this pass
            // cancelled.
            if (s.due > now || !scheduled.Contains(s)) continue;
            if (s.target.destroyed) { scheduled.Remove(s); continue; }
            // Done before the call, so the method can cancel its own repeat. The step counts from
            // the old due time: due 1.0, repeat 0.5, run at 1.2 gives 1.5, not 1.7.
            if (s.repeat > 0) s.due += s.repeat; else scheduled.Remove(s);
            if (!s.target.isActiveAndEnabled) continue;
            var m = s.target.GetType().GetMethod(s.method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            Guard(s.target, s.method, () => m!.Invoke(s.target, null));
        }
    }
}
