namespace Zekt.Engine;

/// <summary>
/// Base of the games' components. The engine calls these methods, all on the main thread:
/// <list type="number">
/// <item><see cref="Awake"/> once when the component is created: right after a scene's builder has
/// set up every object of the scene (so fields set by the builder are visible), or at once for
/// <c>AddComponent</c> and <c>Instantiate</c> outside a scene build. It runs even if the component
/// is disabled, but not while its object is inactive (it then runs on first activation).</item>
/// <item><see cref="OnEnable"/> after Awake and whenever the component or its object becomes active
/// and enabled; <see cref="OnDisable"/> when it stops being so, and before destruction.</item>
/// <item>Each frame, in this order: input is polled; components that are enabled and have not started
/// get <see cref="Start"/> in creation order; physics steps at a fixed 50 Hz as many times as the
/// elapsed time asks, each step followed by <see cref="FixedUpdate"/> before it and the contact and
/// joint-break callbacks after it; <see cref="Update"/> on every enabled component of every active
/// object in creation order; then <see cref="LateUpdate"/> likewise; then destroys requested during
/// the frame happen (with <see cref="OnDestroy"/>), then a requested scene load; then the host draws,
/// asking <see cref="OnGUI"/> for immediate-mode boxes and buttons.</item>
/// </list>
/// A component created during a frame gets its Start before its first Update, on the next frame.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool awoken;
    internal bool started;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnGUI() { }
    public virtual void OnCollisionEnter2D(Collision2D collision) { }
    public virtual void OnCollisionExit2D(Collision2D collision) { }
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnJointBreak2D(Joint2D brokenJoint) { }

    /// <summary>Calls a method of this component by name after a delay in seconds.</summary>
    public void Invoke(string methodName, float delay) => gameObject.world.ScheduleInvoke(this, methodName, delay, -1);

    /// <summary>Calls a method by name after a delay, then again every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        gameObject.world.ScheduleInvoke(this, methodName, delay, repeatRate);

    public void CancelInvoke() => gameObject.world.CancelInvokes(this, null);
    public void CancelInvoke(string methodName) => gameObject.world.CancelInvokes(this, methodName);
    public bool IsInvoking(string methodName) => gameObject.world.IsInvoking(this, methodName);
}
