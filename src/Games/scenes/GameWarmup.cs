using System.Reflection;
using System.Threading;
using Zekt.Games.Persistence;

namespace Zekt.Games.Scenes;

/// <summary>The games' part of the code warm-up: the work they rehearse and the code they run on.</summary>
public static class GameWarmup
{
    /// <summary>Starts compiling the engine, the games and the physics library, then the host's own code.</summary>
    public static Thread Start(LogSink log, Assembly host) => CodeWarmup.Start(log,
        [PhysicsRehearsal.Run, PersistenceJson.Rehearse],
        [typeof(EngineContext).Assembly, typeof(GameWarmup).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, host]);
}
