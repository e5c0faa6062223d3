using Zekt.Engine;
using Zekt.Games.Persistence;

namespace Zekt.SaveCrashChild;

/// <summary>
/// Saves the store over and over until it is killed: a counter that goes up by one each save and a
/// few keys that never change. It prints each counter value once its save has returned.
/// </summary>
static class Program
{
    public const string Counter = "counter";
    public static readonly string[] Fixed = { "fixedA", "fixedB", "fixedC" };

    static void Main(string[] args)
    {
        var context = new EngineContext { persistentDataPath = args[0] };
        context.log.toConsole = false;
        using var scope = context.MakeCurrent();
        int counter = LocalSave.HasIntKey(Counter) ? LocalSave.GetInt(Counter) : 0;
        for (int i = 0; i < Fixed.Length; i++) LocalSave.SetInt(Fixed[i], i + 1);
        LocalSave.SetFloat("fixedFloat", 0.5f);
        LocalSave.SetBool("fixedBool", true);
        while (true)
        {
            LocalSave.SetInt(Counter, ++counter);
            LocalSave.Save();
            Console.Out.WriteLine(counter);
            Console.Out.Flush();
        }
    }
}
