/*
 * Removes objects from the world in two stages. RequestDestroy and RequestDestroyLater only queue;
 * FlushDestroys moves delayed entries that are due into the pending list and hands each pending
 * one to DestroyNow, which takes down a whole object tree or a single component. Both routes end
 * in MarkRemoved, which keeps the component list, the behaviour snapshot and the scheduled calls
 * in step.
 */
namespace Zekt.Engine;

public sealed partial class World
{
    internal void RequestDestroy(Object obj)
    {
        if (obj.destroyRequested) return;
        obj.destroyRequested = true;
        pendingDestroy.Add(obj);
    }

    internal void RequestDestroyLater(Object obj, float when) => delayedDestroy.Add((obj, when));

    /// <summary>End of frame: destroys what was asked for, including delayed destroys that are due.</summary>
    internal void FlushDestroys()
    {
        // Walking backwards lets RemoveAt drop an entry without skipping another; delayed destroys
        // due together are therefore queued last-added first.
        for (int i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].when <= context.clock.time)
            {
                RequestDestroy(delayedDestroy[i].obj);
                delayedDestroy.RemoveAt(i);
            }
        }
        // OnDisable and OnDestroy may request more destroys; these land in the emptied list and
        // get another pass within the same flush.
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
    }

    internal void DestroyNow(Object obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyTree(go); break;
            case Transform t: DestroyTree(t.gameObject); break;
            case Component c: DestroyComponent(c); break;
            default: obj.destroyed = true; break;
        }
    }

    void DestroyTree(GameObject root)
    {
        var all = root.transform.DepthFirst().ToList();
        // The callbacks run over the whole tree before this method unlinks or flags anything, so
        // an OnDestroy can still reach its parent and children.
        foreach (var go in all)
            foreach (var c in go.components.ToArray())
                if (c is MonoBehaviour mb && mb.awoken && !mb.destroyed)
                {
                    if (mb.isActiveAndEnabled) Guard(mb, "OnDisable", mb.OnDisable);
                    Guard(mb, "OnDestroy", mb.OnDestroy);
                }
        root.transform.parent?.RemoveChildLink(root.transform);
        root.transform.ClearParentLink();
        foreach (var go in all)
        {
            foreach (var c in go.components) MarkRemoved(c);
            go.destroyed = true;
            objects.Remove(go);
        }
    }

    void DestroyComponent(Component c)
    {
        if (c is Transform) { DestroyTree(c.gameObject); return; }
        if (c is MonoBehaviour mb && mb.awoken)
        {
            if (mb.isActiveAndEnabled) Guard(mb, "OnDisable", mb.OnDisable);
            Guard(mb, "OnDestroy", mb.OnDestroy);
        }
        c.gameObject.components.Remove(c);
        MarkRemoved(c);
    }

    void MarkRemoved(Component c)
    {
        c.destroyed = true;
        componentList.Remove(c);
        componentsDirty = true;
        if (c is MonoBehaviour behaviour) CancelInvokes(behaviour, null);
        ComponentRemoved?.Invoke(c);
    }

    /// <summary>Scene change: everything goes except roots marked to survive.</summary>
    internal void DestroyForSceneChange()
    {
        // Forgets behaviours still waiting for Awake, so a later FinishBuild does not try to wake
        // them.
        pendingAwake.Clear();
        foreach (var go in objects.Where(o => o.transform.parent == null && !o.survivesLoad).ToList())
            DestroyNow(go);
        delayedDestroy.Clear();
    }
}
