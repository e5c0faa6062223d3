/*
 * Copies an object tree in two passes that share one map, keyed by reference, from source objects
 * to their copies. CopyTree creates the game objects and components and fills the map; CopyFields
 * then carries the field values over, with CopyValue and RemapDelegate looking references up in
 * it. The passes must keep this order, because a field may refer to an object that comes later in
 * the tree. Clone runs both while the world is marked as building, places the copy, and only then
 * has its behaviours woken.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zekt.Engine;

/// <summary>
/// Deep copy of a game object tree for Instantiate: children and components with all their field
/// values, private ones included. References that point into the copied tree are re-pointed to the
/// copy; lists, arrays and serialisable records are copied; assets (textures, clips, sprites) are shared.
/// </summary>
internal static class ObjectCloner
{
    public static T Clone<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : Object
    {
        // Object's own == applies, so a destroyed original is refused here as well.
        if (original == null) throw new ArgumentException("The object to instantiate is null.");
        GameObject source = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Cannot instantiate {original.GetType().Name}.");
        var world = EngineContext.Current.world;
        // Remembered because Clone may run inside a scene build; the finally block puts it back
        // even when copying throws.
        bool wasBuilding = world.building;
        world.building = true;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var created = new List<(Component src, Component dst)>();
        GameObject copy;
        try
        {
            copy = CopyTree(source, map, created);
            foreach (var (src, dst) in created) CopyFields(src, dst, map);
            // Attached only after the whole tree is copied, so a parent inside the source does not
            // get the copy drawn into the walk. A given position is set after this and thus counts
            // in world space.
            if (parent != null) copy.transform.SetParent(parent, false);
            if (position.HasValue) copy.transform.position = position.Value;
            if (rotation.HasValue) copy.transform.rotation = rotation.Value;
            // Without a position the source's local placement is kept. With no parent either,
            // CopyTree's local values stand: a source at local x 1 under a parent at x 5 gives a
            // copy at x 1, not 6.
            if (!position.HasValue && parent != null)
            {
                copy.transform.localPosition = source.transform.localPosition;
                copy.transform.localRotation = source.transform.localRotation;
            }
        }
        finally
        {
            world.building = wasBuilding;
        }
        // Inside an outer build the copies are not woken here, as the objects around them may
        // still be incomplete.
        if (!wasBuilding) world.WakeCopies(created.Select(c => c.dst).OfType<MonoBehaviour>());
        if (original is GameObject) return (T)(Object)copy;
        // The caller gets the counterpart of the component it passed in; transforms are in the map
        // too.
        return (T)map[original];
    }

    static GameObject CopyTree(GameObject src, Dictionary<object, object> map, List<(Component, Component)> created)
    {
        // Only the root gets the suffix: a child's parent transform is already in the map when the
        // child is reached.
        var dst = new GameObject(src.name + (src.transform.parent == null || !map.ContainsKey(src.transform.parent) ? "(Clone)" : ""))
        {
            tag = src.tag,
            layer = src.layer,
        };
        dst.SetActiveSilently(src.activeSelf);
        map[src] = dst;
        map[src.transform] = dst.transform;
        dst.transform.localPosition = src.transform.localPosition;
        dst.transform.localRotation = src.transform.localRotation;
        dst.transform.localScale = src.transform.localScale;
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            var nc = dst.AddComponent(c.GetType());
            map[c] = nc;
            created.Add((c, nc));
        }
        foreach (var child in src.transform.children.ToArray())
        {
            if (child.destroyed) continue;
            var cc = CopyTree(child.gameObject, map, created);
            cc.name = child.gameObject.name;
            cc.transform.SetParent(dst.transform, false);
            cc.transform.localPosition = child.localPosition;
            cc.transform.localRotation = child.localRotation;
            cc.transform.localScale = child.localScale;
        }
        return dst;
    }

    static readonly Type stopAt = typeof(Component);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Component.KeptByHierarchy)]
    static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        // Goes up one class at a time because reflection does not return a base class's private
        // fields from a derived type. It stops before Component, so the copy keeps its own
        // identity and owner.
        for (Type? t = src.GetType(); t != null && t != stopAt; t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields of reference types are still copied, so a readonly list gets its
                // contents; readonly value fields keep what the constructor gave them.
                if (f.IsDefined(typeof(NonCopiedAttribute)) || f.IsInitOnly && f.FieldType.IsValueType) continue;
                if (t == typeof(MonoBehaviour)) continue; // lifecycle bookkeeping starts afresh
                f.SetValue(dst, CopyValue(f.GetValue(src), map, f.GetValue(dst)));
            }
        }
        if (dst is ICloneAware aware) aware.AfterClone(src);
    }

    // Lists and dictionaries in use keep their parameterless constructors; of a copied record, only
    // fields that some code reads can matter, and those are kept.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "See above.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "See above.")]
    static object? CopyValue(object? value, Dictionary<object, object> map, object? fresh)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case Object o:
                // A reference to something outside the copied tree stays shared with the source.
                return map.TryGetValue(o, out var mapped) ? mapped : o;
            case Delegate d:
                return RemapDelegate(d, map);
        }
        Type type = value.GetType();
        if (type.IsValueType) return value;
        // A list held by two fields stays one list in the copy. Each branch below enters its copy
        // in the map before filling it, so cycles end here.
        if (map.TryGetValue(value, out var seen)) return seen;
        if (value is Array arr)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, arr.Length);
            map[value] = copy;
            for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), map, null), i);
            return copy;
        }
        if (value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (var item in list) copy.Add(CopyValue(item, map, null));
            return copy;
        }
        if (value is IDictionary dict && type.IsGenericType)
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            map[value] = copy;
            // Keys are carried over as they are; only values are copied or re-pointed.
            foreach (DictionaryEntry e in dict) copy[e.Key] = CopyValue(e.Value, map, null);
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Asset).IsAssignableFrom(type))
        {
            // No constructor runs, so the record needs no parameterless one; the loop then sets
            // the fields of its class and base classes.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    f.SetValue(copy, CopyValue(f.GetValue(value), map, null));
            return copy;
        }
        // Anything not matched above, assets included, is shared between source and copy.
        return value;
    }

    /// <summary>
    /// Rebuilds the invocation list in order. With one handler on a copied component and one on an
    /// outside object, the copy calls its own component and the same outside object; static
    /// handlers have no target and stay unchanged.
    /// </summary>
    static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            Delegate next = part;
            if (part.Target != null && map.TryGetValue(part.Target, out var newTarget))
                next = Delegate.CreateDelegate(part.GetType(), newTarget, part.Method);
            result = Delegate.Combine(result, next);
        }
        return result;
    }
}

/// <summary>Fields marked so are left at their fresh value in a copy made by Instantiate.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonCopiedAttribute : Attribute { }

/// <summary>Components that must fix up their own state after Instantiate copied their fields.</summary>
public interface ICloneAware
{
    /// <summary>
    /// Runs right after this component's fields are copied, before any Awake of the copies and
    /// before the root is placed. Components later in the tree do not have their field values yet.
    /// </summary>
    void AfterClone(Component original);
}
