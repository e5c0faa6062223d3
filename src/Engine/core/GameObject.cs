/*
 * Ties a name, tag, active flag and component list to the world of the current context.
 * Construction registers the object there and AddComponent registers each component it creates, so
 * the world can keep track of both. Component lookups walk the list or the transform tree and pass
 * over components marked destroyed. Active changes go through SetActive, which gives the world the
 * states from before the change; only the cloner sets the flag directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zekt.Engine;

/// <summary>A node of the scene: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject : Object
{
    internal readonly List<Component> components = new();
    internal readonly World world;
    internal readonly long creationIndex;
    internal bool survivesLoad;
    bool active = true;

    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }

    public GameObject() : this("New Game Object") { }

    public GameObject(string name)
    {
        this.name = name;
        // A context must be current here; the object then belongs to that context's world for
        // life.
        world = EngineContext.Current.world;
        creationIndex = world.NextIndex();
        transform = new Transform();
        transform.Attach(this);
        // Built by hand, not through AddComponent, so the transform is first in the list and skips
        // RegisterComponent.
        components.Add(transform);
        world.Register(this);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var t in componentTypes) AddComponent(t);
    }

    public bool activeSelf => active;

    /// <summary>
    /// One inactive ancestor makes this false even while activeSelf is true.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            if (destroyed) return false;
            for (Transform? t = transform; t != null; t = t.parent)
                if (!t.gameObject.active) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (active == value) return;
        // Must be collected before the flag changes, or the world would have no old states to
        // compare with.
        var before = world.CollectActiveStates(this);
        active = value;
        world.ApplyActiveChanges(before);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Component.KeptByHierarchy)]
    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        c.Attach(this);
        components.Add(c);
        // Comes last, when the component has its owner and is in the list, so that GetComponent
        // already finds it during registration.
        world.RegisterComponent(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    /// <summary>
    /// Returns a new array, so a caller may add components while looping over it.
    /// </summary>
    public T[] GetComponents<T>() where T : class =>
        components.Where(c => !c.destroyed).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in transform.DepthFirst())
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in transform.DepthFirst())
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            list.AddRange(go.GetComponents<T>());
        }
        return list.ToArray();
    }

    /// <summary>
    /// Starts at this object itself and, unlike the searches in children, ignores active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>The first active object with that name, or null.</summary>
    public static GameObject? Find(string name) => EngineContext.Current.world.Find(name);

    /// <summary>The first active object with that tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => EngineContext.Current.world.FindWithTag(tag);
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    /// <summary>Every active object with that tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineContext.Current.world.FindAllWithTag(tag);

    /// <summary>
    /// Tells the world nothing. ObjectCloner uses it on a copy that has no added components yet.
    /// </summary>
    internal void SetActiveSilently(bool value) => active = value;
}
