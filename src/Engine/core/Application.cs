using System.Reflection;

namespace Zekt.Engine;

/// <summary>Application-wide values of the current context.</summary>
public static class Application
{
    public static string persistentDataPath => EngineContext.Current.persistentDataPath;
    public static RuntimePlatform platform => EngineContext.Current.platform;
    public static int targetFrameRate { get => EngineContext.Current.targetFrameRate; set => EngineContext.Current.targetFrameRate = value; }
    public static bool isQuitting => EngineContext.Current.quitRequested;
    /// <summary>The build's version as set, a label such as "-beta" included, without the commit that follows a "+".</summary>
    public static string version { get; } = ReadVersion();

    /// <summary>Asks the host to close once the current frame is over.</summary>
    public static void Quit()
    {
        Debug.Log("Application quit requested");
        EngineContext.Current.quitRequested = true;
    }

    static string ReadVersion()
    {
        string set = typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        int commit = set.IndexOf('+');
        return commit < 0 ? set : set[..commit];
    }
}
