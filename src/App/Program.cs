namespace Zekt.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("ZEKT");
        return 0;
    }
}
