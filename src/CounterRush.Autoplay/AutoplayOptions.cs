namespace CounterRush.Autoplay;

/// <summary>The human limits the autoplayer keeps to.</summary>
public sealed record AutoplayOptions
{
    /// <summary>Most taps in one second of real time.</summary>
    public float TapsPerSecond { get; init; } = 3f;

    /// <summary>Seconds between something showing on screen and the first tap that answers it.</summary>
    public float ReactionSeconds { get; init; } = 0.4f;

    /// <summary>Chance (0..1) that a tap lands on some other station instead.</summary>
    public float WrongTapChance { get; init; }

    /// <summary>Seed of the autoplayer's own random numbers (wrong taps), apart from the game's.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>A fast, sure player: 8 taps a second, 0.1 s to react.</summary>
    public static AutoplayOptions Expert { get; } = new() { TapsPerSecond = 8f, ReactionSeconds = 0.1f };
}
