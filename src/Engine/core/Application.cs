namespace Zekt.Engine;

/// <summary>Application-wide values of the current context.</summary>
public static class Application
{
    public static string persistentDataPath => EngineContext.Current.persistentDataPath;
    public static RuntimePlatform platform => EngineContext.Current.platform;
    public static int targetFrameRate { get => EngineContext.Current.targetFrameRate; set => EngineContext.Current.targetFrameRate = value; }
    public static bool isQuitting => EngineContext.Current.quitRequested;
    public static string version => typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Asks the host to close once the current frame is over.</summary>
    public static void Quit()
    {
        Debug.Log("Application quit requested");
        EngineContext.Current.quitRequested = true;
    }
}
