/*
 * Forwards each read and write to the clock of the current engine context and keeps no state
 * itself. Setting fixedDeltaTime or timeScale therefore changes that context's clock, not a global
 * one.
 */
namespace Zekt.Engine;

/// <summary>Engine time of the current context.</summary>
public static class Time
{
    static Clock clock => EngineContext.Current.clock;
    public static float time => clock.time;
    public static float deltaTime => clock.deltaTime;
    public static int frameCount => clock.frameCount;
    public static float fixedDeltaTime { get => clock.fixedDeltaTime; set => clock.fixedDeltaTime = value; }
    public static float fixedTime => clock.fixedTime;
    public static float timeScale { get => clock.timeScale; set => clock.timeScale = value; }
    public static float realtimeSinceStartup => (float)clock.realtimeSinceStartup;
}
