namespace CounterRush.Desktop;

/// <summary>Entry point of the desktop program.</summary>
public static class Program
{
    /// <summary>Starts the game window.</summary>
    public static int Main(string[] args) => 0;
}
