namespace Zekt.Bench;

/// <summary>Benches that open the real window say plainly that they need a display, instead of failing inside the window library.</summary>
public static class DisplayRequired
{
    public static void Ensure(string bench)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        string message = $"{bench} opens the game's real window and needs a display, but DISPLAY is not set. "
            + "Run it on a desktop, or under a virtual screen: xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet run -c Release --project bench -- --filter '*"
            + bench + "*'";
        Console.Error.WriteLine(message);
        throw new InvalidOperationException(message);
    }
}
