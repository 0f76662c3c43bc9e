namespace CounterRush.Engine.Services;

/// <summary>
/// What the player should know about their saved progress: null while all is well, else one plain sentence
/// (set by the host's store; shown by the game's menus).
/// </summary>
public static class SaveStatus
{
    private static volatile string? _message;

    /// <summary>The sentence to show, or null when progress is being saved as usual.</summary>
    public static string? Message => _message;

    /// <summary>Says that progress is not being saved (or was not loaded), and why.</summary>
    public static void Report(string message) => _message = message;

    /// <summary>Progress is being saved again.</summary>
    public static void Clear() => _message = null;
}
