namespace CounterRush.Autoplay;

/// <summary>
/// One tap the player has in mind: what it touches, whether it is a double tap (to the trash), and whether the
/// player saw it coming (a bake whose progress bar it watched fill), so that it needs no reaction time.
/// </summary>
public readonly record struct Move(GameObject Target, int Kind, bool Double = false, bool Foreseen = false)
{
    /// <summary>Moves of these kinds press a UI button rather than a kitchen object.</summary>
    public const int UiButton = 1, Station = 0, Pointer = 2;
}
