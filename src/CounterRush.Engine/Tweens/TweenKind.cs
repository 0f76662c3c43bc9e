namespace CounterRush.Engine.Tweens;

/// <summary>What a tween drives.</summary>
public enum TweenKind { Scale, Move, MoveLocal, Colour, Value }
