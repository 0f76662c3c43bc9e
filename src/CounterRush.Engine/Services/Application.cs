namespace CounterRush.Engine.Services;

/// <summary>Application services as components call them.</summary>
public static class Application
{
    public static IPlatformServices Platform { get; set; } = new HeadlessPlatform();

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() { Log.Line("Quit requested."); Platform.Quit(); }

    /// <summary>Opens an address with the system's opener.</summary>
    public static bool OpenURL(string url) => Platform.OpenUrl(url);

    /// <summary>Whether the internet looks reachable.</summary>
    public static bool InternetReachable => Platform.InternetReachable;

    /// <summary>Shares text; returns the line to show the player.</summary>
    public static string Share(string subject, string text) => Platform.Share(subject, text);

    /// <summary>Whether the game's window has the keyboard and mouse focus (the desktop host keeps it current).</summary>
    public static bool Focused { get; set; } = true;

    /// <summary>The folder where the game keeps its data ("" when none).</summary>
    public static string DataPath { get; set; } = "";
}
