namespace CounterRush.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("usage: CounterRush.Bench <name>");
        return 0;
    }
}
