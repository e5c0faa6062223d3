namespace Zekt.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null and is
/// false as a bool, so "if it still exists" reads as <c>if (obj)</c> or <c>obj != null</c>.
/// </summary>
public abstract class Object
{
    public string name { get; set; } = "";

    internal bool destroyed;
    internal bool destroyRequested;

    public static implicit operator bool(Object? o) => o is not null && !o.destroyed;

    public static bool operator ==(Object? a, Object? b)
    {
        bool aNull = a is null || a.destroyed, bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);
    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => name;

    /// <summary>Destroys the object at the end of the frame (a game object with its children and components).</summary>
    public static void Destroy(Object? obj)
    {
        if (obj is null || obj.destroyed) return;
        EngineContext.Current.world.RequestDestroy(obj);
    }

    /// <summary>Destroys the object after the given delay in seconds.</summary>
    public static void Destroy(Object? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        if (delay <= 0) Destroy(obj);
        else EngineContext.Current.world.RequestDestroyLater(obj, Time.time + delay);
    }

    public static void DestroyImmediate(Object? obj)
    {
        if (obj is null || obj.destroyed) return;
        EngineContext.Current.world.DestroyNow(obj);
    }

    /// <summary>Keeps a root game object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Object? obj)
    {
        GameObject? go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go == null) return;
        go.transform.root.gameObject.survivesLoad = true;
    }

    /// <summary>A deep copy of a game object (or of the object holding a component), with its children and components.</summary>
    public static T Instantiate<T>(T original) where T : Object => ObjectCloner.Clone(original, null, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : Object => ObjectCloner.Clone(original, parent, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : Object =>
        ObjectCloner.Clone(original, null, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : Object =>
        ObjectCloner.Clone(original, parent, position, rotation);

    public static T? FindObjectOfType<T>() where T : Component => EngineContext.Current.world.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : Component => EngineContext.Current.world.FindObjectsOfType<T>();
}
