/*
 * Parses the arguments, answers the requests that need no game, then creates the context, runs it
 * and turns each outcome into an exit code. Unusable options give 2, a missing display or a failed
 * load gives 1, and other errors go through the crash report.
 */
using Zekt.Engine.RaylibHost;

namespace Zekt.App;

public static class Program
{
    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (options.help) { Console.WriteLine(CommandLine.Usage); return 0; }
        if (options.version) { Console.WriteLine("ZEKT " + Application.version); return 0; }
        // Exporting returns before the context and the instance lock are created.
        if (options.exportArtDir != null || options.exportAudioDir != null) return ContentExport.Run(options);

        EngineContext context;
        InstanceLock instance;
        try
        {
            context = Startup.CreateContext(options, out instance);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        try
        {
            return Runner.Run(options, context);
        }
        catch (Exception e) when (e is NoDisplayException or LoadFailedException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            return CrashReport.Write(context, e);
        }
        finally
        {
            // Runs after the catch blocks, so a crash report is written before the log is closed
            // and the data folder released.
            context.log.Close();
            instance.Dispose();
        }
    }
}
