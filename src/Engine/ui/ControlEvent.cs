namespace Zekt.Engine;

/// <summary>
/// An event of an interface control. Serializable so that Instantiate copies the listener list and
/// re-points listeners bound to components of the copied tree.
/// </summary>
[Serializable]
public class ControlEvent
{
    readonly List<Action> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action call) => listeners.Add(call);
    public void RemoveListener(Action call) => listeners.Remove(call);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls the listeners in the order they were added; a listener may change the list while it runs.</summary>
    public void Invoke()
    {
        foreach (var call in listeners.ToArray()) call();
    }
}

/// <summary>An event of an interface control that carries the new value.</summary>
[Serializable]
public class ControlEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action<T> call) => listeners.Add(call);
    public void RemoveListener(Action<T> call) => listeners.Remove(call);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var call in listeners.ToArray()) call(value);
    }
}
