namespace CounterRush.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Counter Rush: the window arrives shortly.");
        return 0;
    }
}
