namespace Zekt.Engine;

/// <summary>Starts play-on-awake sources and silences sources that are destroyed or deactivated.</summary>
internal sealed class AudioSourceTracker
{
    readonly HashSet<AudioSource> known = new();

    public void Attach(World world)
    {
        world.ComponentRemoved += c => { if (c is AudioSource s) { s.HandleDestroy(); known.Remove(s); } };
    }

    /// <summary>Called once a frame before the updates.</summary>
    public void Tick(World world)
    {
        foreach (var s in world.ComponentsOf<AudioSource>())
        {
            if (s.destroyed) continue;
            bool active = s.isActiveAndEnabled;
            if (active && known.Add(s)) s.HandleEnable();
            else if (!active && known.Remove(s) && s.isPlaying) s.Stop();
        }
    }
}
