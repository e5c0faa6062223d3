using System.Reflection;

namespace Zekt.Engine;

/// <summary>The live objects of one context and the lifecycle calls on them.</summary>
public sealed partial class World
{
    internal readonly EngineContext context;
    readonly List<GameObject> objects = new();
    readonly List<Component> componentList = new();
    readonly List<Object> pendingDestroy = new();
    readonly List<(Object obj, float when)> delayedDestroy = new();
    readonly List<MonoBehaviour> pendingAwake = new();
    long nextIndex;
    bool componentsDirty;
    MonoBehaviour[] behaviourSnapshot = Array.Empty<MonoBehaviour>();

    /// <summary>True while a scene builder runs: awake calls wait until the whole scene exists.</summary>
    internal bool building;

    internal World(EngineContext context) => this.context = context;

    public IReadOnlyList<GameObject> allObjects => objects;
    public IReadOnlyList<Component> allComponents => componentList;

    internal long NextIndex() => nextIndex++;

    internal void Register(GameObject go) => objects.Add(go);

    internal void RegisterComponent(Component c)
    {
        componentList.Add(c);
        componentsDirty = true;
        if (c is MonoBehaviour mb)
        {
            if (building) pendingAwake.Add(mb);
            else Wake(mb);
        }
        ComponentAdded?.Invoke(c);
    }

    /// <summary>Raised for every new component (renderers, colliders and cameras keep their own lists).</summary>
    internal event Action<Component>? ComponentAdded;
    internal event Action<Component>? ComponentRemoved;

    internal void FinishBuild()
    {
        building = false;
        var toWake = pendingAwake.ToArray();
        pendingAwake.Clear();
        foreach (var mb in toWake) Wake(mb);
    }

    void Wake(MonoBehaviour mb)
    {
        if (mb.awoken || mb.destroyed || !mb.gameObject.activeInHierarchy) return;
        mb.awoken = true;
        Guard(mb, LifecycleHooks.Awake, () => mb.Awake());
        if (mb.isActiveAndEnabled && !mb.destroyed) Guard(mb, LifecycleHooks.OnEnable, () => mb.OnEnable());
    }

    MonoBehaviour[] Behaviours()
    {
        if (componentsDirty)
        {
            behaviourSnapshot = componentList.OfType<MonoBehaviour>().ToArray();
            componentsDirty = false;
        }
        return behaviourSnapshot;
    }

    /// <summary>Start for every enabled component that has not started, in creation order.</summary>
    internal void RunStarts()
    {
        foreach (var mb in Behaviours())
        {
            if (mb.started || !mb.awoken || mb.destroyed || !mb.isActiveAndEnabled) continue;
            mb.started = true;
            Guard(mb, LifecycleHooks.Start, () => mb.Start());
        }
    }

    internal void RunFixedUpdates()
    {
        foreach (var mb in Behaviours())
            if (mb.started && !mb.destroyed && mb.isActiveAndEnabled && LifecycleHooks.Has(mb, LifecycleHooks.FixedUpdate))
                Guard(mb, LifecycleHooks.FixedUpdate, mb.FixedUpdate);
    }

    internal void RunUpdates()
    {
        foreach (var mb in Behaviours())
            if (mb.started && !mb.destroyed && mb.isActiveAndEnabled && LifecycleHooks.Has(mb, LifecycleHooks.Update))
                Guard(mb, LifecycleHooks.Update, mb.Update);
    }

    internal void RunLateUpdates()
    {
        foreach (var mb in Behaviours())
            if (mb.started && !mb.destroyed && mb.isActiveAndEnabled && LifecycleHooks.Has(mb, LifecycleHooks.LateUpdate))
                Guard(mb, LifecycleHooks.LateUpdate, mb.LateUpdate);
    }

    internal void RunOnGUI()
    {
        foreach (var mb in Behaviours())
            if (mb.started && !mb.destroyed && mb.isActiveAndEnabled && LifecycleHooks.Has(mb, LifecycleHooks.OnGUI))
                Guard(mb, LifecycleHooks.OnGUI, mb.OnGUI);
    }

    /// <summary>
    /// A failing component call is logged with its object and method and does not stop the frame,
    /// except when the context asks for failures to propagate (tests).
    /// </summary>
    internal void Guard(Component c, string hook, Action call)
    {
        try { call(); }
        catch (Exception e) when (!rethrowComponentErrors)
        {
            Debug.LogError($"{e.GetType().Name} in {c.GetType().Name}.{hook} on \"{c.gameObject?.name}\": {e.Message}\n{e.StackTrace}");
            ComponentFailed?.Invoke(e);
        }
    }

    /// <summary>Tests set this so that a failing component fails the test.</summary>
    public bool rethrowComponentErrors { get; set; }

    /// <summary>Raised when a component call throws (the host counts these for its smoke run).</summary>
    public event Action<Exception>? ComponentFailed;

    public GameObject? Find(string name)
    {
        foreach (var go in objects)
            if (go.name == name && go.activeInHierarchy) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects)
            if (go.tag == tag && go.activeInHierarchy) return go;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag) => objects.Where(go => go.tag == tag && go.activeInHierarchy).ToArray();

    public T? FindObjectOfType<T>() where T : Component
    {
        foreach (var c in componentList)
            if (c is T t && !c.destroyed && c.gameObject.activeInHierarchy) return t;
        return null;
    }

    public T[] FindObjectsOfType<T>() where T : Component =>
        componentList.OfType<T>().Where(c => !c.destroyed && c.gameObject.activeInHierarchy).ToArray();

    /// <summary>Components of a kind, whatever their object's state (renderers, cameras).</summary>
    internal IEnumerable<T> ComponentsOf<T>() where T : Component => componentList.OfType<T>();

    static class LifecycleHooks
    {
        public const string Awake = "Awake", OnEnable = "OnEnable", Start = "Start", FixedUpdate = "FixedUpdate",
            Update = "Update", LateUpdate = "LateUpdate", OnGUI = "OnGUI";

        static readonly Dictionary<(Type, string), bool> overrides = new();

        /// <summary>Whether the component's class overrides the hook, so empty calls can be skipped.</summary>
        public static bool Has(MonoBehaviour mb, string hook)
        {
            Type type = mb.GetType();
            var key = (type, hook);
            lock (overrides)
            {
                if (!overrides.TryGetValue(key, out bool has))
                {
                    var m = type.GetMethod(hook, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
                    has = m != null && m.DeclaringType != typeof(MonoBehaviour);
                    overrides[key] = has;
                }
                return has;
            }
        }
    }
}

public sealed partial class World
{
    internal void WakeCopies(IEnumerable<MonoBehaviour> copies)
    {
        foreach (var mb in copies.ToArray())
        {
            pendingAwake.Remove(mb);
            Wake(mb);
        }
    }
}
