namespace CounterRush.Game.Art;

/// <summary>How a level button on the map looks: not yet reachable, open, or the one to play next.</summary>
public enum LevelButtonState { Locked, Unlocked, Current }
