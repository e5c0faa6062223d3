using Zekt.Engine;
using Zekt.Games.Persistence;

namespace Zekt.SaveCrashChild;

/// <summary>
/// Saves the store and a level file over and over until it is killed: a counter that goes up by one
/// each save and a few keys that never change. Every few saves it flushes and then prints the counter,
/// which is on disk from then on.
/// </summary>
static class Program
{
    public const string Counter = "counter";
    public const string LevelFile = "/gamesave1.save";
    public static readonly string[] Fixed = { "fixedA", "fixedB", "fixedC" };
    const int FlushEvery = 20;

    static void Main(string[] args)
    {
        var context = new EngineContext { persistentDataPath = args[0] };
        context.log.toConsole = false;
        // Every save goes to the writer at once, so the kills land in its own writes as well as in the flushes.
        context.writer.interval = TimeSpan.Zero;
        using var scope = context.MakeCurrent();
        int counter = LocalSave.HasIntKey(Counter) ? LocalSave.GetInt(Counter) : 0;
        for (int i = 0; i < Fixed.Length; i++) LocalSave.SetInt(Fixed[i], i + 1);
        LocalSave.SetFloat("fixedFloat", 0.5f);
        LocalSave.SetBool("fixedBool", true);
        while (true)
        {
            LocalSave.SetInt(Counter, ++counter);
            LocalSave.Save();
            BoardLevelSave.saveLevel(args[0] + LevelFile, new Save { nbLeft = counter });
            if (counter % FlushEvery != 0) continue;
            LocalSave.Flush();
            Console.Out.WriteLine(counter);
            Console.Out.Flush();
        }
    }
}
