namespace CounterRush.Engine.Services;

/// <summary>What the operating system does for the game: quit, open an address, reachability, sharing.</summary>
public interface IPlatformServices
{
    void Quit();
    /// <summary>Opens an address with the system's opener; false when it could not.</summary>
    bool OpenUrl(string url);
    bool InternetReachable { get; }
    /// <summary>Hands a subject and text to the system's share facility; returns what the player is told.</summary>
    string Share(string subject, string text);
}
