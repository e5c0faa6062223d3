namespace Zekt.Engine;

/// <summary>
/// Plays sprite-frame animations on the sprite renderer of its own object. The first state added is
/// the default one; triggers name the state they switch to. Time runs with <see cref="Time.deltaTime"/>.
/// </summary>
public sealed class Animator : MonoBehaviour
{
    readonly Dictionary<string, AnimatorState> states = new();
    readonly Dictionary<string, string> triggers = new();
    readonly HashSet<string> afterCycle = new();
    AnimatorState? pending;
    AnimatorState? current;
    float elapsed;
    bool playing = true;
    SpriteRenderer? target;

    /// <summary>The state playing, or null before any state was added.</summary>
    public string? currentState => current?.name;

    /// <summary>Index of the frame shown in the current state.</summary>
    public int currentFrame => current?.FrameAt(elapsed) ?? 0;

    public bool isPlaying => playing;

    public Animator AddState(string name, IEnumerable<Sprite> frames, float framesPerSecond, bool loop = true)
    {
        var list = frames.ToArray();
        if (list.Length == 0) throw new ArgumentException($"Animator state \"{name}\" has no frames.");
        if (!(framesPerSecond > 0)) throw new ArgumentException($"Animator state \"{name}\" needs a positive frame rate, got {framesPerSecond}.");
        if (!states.TryAdd(name, new AnimatorState(name, list, framesPerSecond, loop)))
            throw new ArgumentException($"Animator state \"{name}\" already exists.");
        if (current == null) Enter(states[name]);
        return this;
    }

    /// <summary>
    /// A trigger that switches to <paramref name="state"/>; with <paramref name="waitForCycle"/> the state playing
    /// first finishes its round (a stride ends before the walker stands still).
    /// </summary>
    public Animator AddTrigger(string trigger, string state, bool waitForCycle = false)
    {
        if (!states.ContainsKey(state)) throw new ArgumentException($"Trigger \"{trigger}\" names no state \"{state}\".");
        triggers[trigger] = state;
        if (waitForCycle) afterCycle.Add(trigger);
        else afterCycle.Remove(trigger);
        return this;
    }

    /// <summary>
    /// Switches to the state the trigger names, from its first frame unless it already plays (which also
    /// cancels a switch still waiting); an unknown trigger does nothing.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!triggers.TryGetValue(name, out var stateName)) return;
        var state = states[stateName];
        if (state == current) pending = null;
        else if (afterCycle.Contains(name)) pending = state;
        else Enter(state);
    }

    /// <summary>Jumps to the state from its first frame.</summary>
    public void Play(string state)
    {
        if (states.TryGetValue(state, out var s)) Enter(s);
        else Debug.LogWarning($"Animator on \"{name}\": no state \"{state}\".");
    }

    /// <summary>Freezes the frame shown, until playback starts again or the object is shown again.</summary>
    public void StopPlayback() => playing = false;

    /// <summary>An object shown again plays again, as a freshly shown animated object does.</summary>
    public override void OnEnable() => playing = true;

    /// <summary>Goes on from the frame shown.</summary>
    public void StartPlayback() => playing = true;

    public override void Update()
    {
        if (current == null) return;
        if (playing)
        {
            elapsed += Time.deltaTime;
            if (pending != null && elapsed >= current.duration)
            {
                Enter(pending);
                return;
            }
            // A looping state keeps its clock within one round, so long runs lose no precision.
            if (current.loop) elapsed %= current.duration;
        }
        Show();
    }

    void Enter(AnimatorState state)
    {
        current = state;
        pending = null;
        elapsed = 0;
        Show();
    }

    void Show()
    {
        if (!target) target = GetComponent<SpriteRenderer>();
        if (target != null) target.sprite = current!.frames[current.FrameAt(elapsed)];
    }
}
