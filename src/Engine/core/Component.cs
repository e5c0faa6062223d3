using System.Diagnostics.CodeAnalysis;

namespace Zekt.Engine;

/// <summary>
/// Something attached to a game object. Components are made, started and copied by reflection, so a
/// trimmed build keeps every component class's constructor, methods and fields.
/// </summary>
[DynamicallyAccessedMembers(KeptMembers)]
public abstract class Component : Object
{
    internal const DynamicallyAccessedMemberTypes KeptMembers = DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    internal const string KeptByHierarchy = "Component's annotation keeps these members on every component class and its bases.";

    /// <summary>Set by AddComponent; only a component made with new (a plain helper) has none.</summary>
    GameObject owner = null!;

    public GameObject gameObject => owner;
    public Transform transform => owner?.transform!;
    /// <summary>
    /// The setter's != is Object's operator, so a destroyed owner is not renamed either; the
    /// getter's ?. tests the bare reference.
    /// </summary>
    public new string name { get => owner?.name ?? ""; set { if (owner != null) owner.name = value; } }
    public string tag { get => owner?.tag ?? ""; set { if (owner != null) owner.tag = value; } }

    internal virtual void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => owner.GetComponent<T>();
    public Component? GetComponent(Type t) => owner.GetComponent(t);
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class => owner.TryGetComponent(out c);
    public T[] GetComponents<T>() where T : class => owner.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => owner.GetComponentInParent<T>();
    public bool CompareTag(string t) => owner.tag == t;
}
