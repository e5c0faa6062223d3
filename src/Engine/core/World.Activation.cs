/*
 * Turns activation changes into lifecycle calls. CollectActiveStates records the state under a
 * root, the change is made, and ApplyActiveChanges takes that list and compares old with new for
 * each behaviour. OnBehaviourToggled does the same for one behaviour whose own switch changed.
 */
namespace Zekt.Engine;

public sealed partial class World
{
    /// <summary>Active-and-enabled state of every behaviour under <paramref name="root"/>, before a change.</summary>
    internal List<(MonoBehaviour mb, bool was)> CollectActiveStates(GameObject root)
    {
        var list = new List<(MonoBehaviour, bool)>();
        foreach (var go in root.transform.DepthFirst())
            foreach (var c in go.components)
                if (c is MonoBehaviour mb && !mb.destroyed) list.Add((mb, mb.isActiveAndEnabled));
        return list;
    }

    /// <summary>After an activation change: wake new arrivals, then OnEnable/OnDisable for what changed.</summary>
    internal void ApplyActiveChanges(List<(MonoBehaviour mb, bool was)> before)
    {
        if (building) return;
        foreach (var (mb, was) in before)
        {
            if (mb.destroyed) continue;
            bool now = mb.isActiveAndEnabled;
            // Wake calls OnEnable itself when the behaviour is enabled, so going on to the
            // comparison below would call it twice.
            if (!mb.awoken)
            {
                if (mb.gameObject.activeInHierarchy) Wake(mb);
                continue;
            }
            if (now && !was) Guard(mb, "OnEnable", mb.OnEnable);
            else if (!now && was) Guard(mb, "OnDisable", mb.OnDisable);
        }
        ActivationChanged?.Invoke();
    }

    internal event Action? ActivationChanged;

    internal void OnBehaviourToggled(Behaviour b, bool was)
    {
        // During a build, waking waits for FinishBuild, which reads whatever state the behaviour
        // has by then.
        if (b is not MonoBehaviour mb || building) return;
        if (!mb.awoken) { Wake(mb); return; }
        bool now = mb.isActiveAndEnabled;
        if (now && !was) Guard(mb, "OnEnable", mb.OnEnable);
        else if (!now && was) Guard(mb, "OnDisable", mb.OnDisable);
    }
}
