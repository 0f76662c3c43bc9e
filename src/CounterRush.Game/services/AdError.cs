namespace CounterRush.Game.Services;

/// <summary>Why an ad network could not load or show an ad: a short code and the network's message.</summary>
public sealed record AdError(string Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
