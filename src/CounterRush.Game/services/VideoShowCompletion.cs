namespace CounterRush.Game.Services;

/// <summary>How a video network ad ended.</summary>
public enum VideoShowCompletion
{
    Completed,
    Skipped,
    Unknown,
}
