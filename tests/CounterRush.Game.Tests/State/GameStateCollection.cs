namespace CounterRush.Game.Tests.State;

/// <summary>
/// The store backend and the level record are process-wide, so the tests that touch them run one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStateCollection
{
    public const string Name = "Game state";
}
