namespace CounterRush.Engine.Animation;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimProperty { Position, Scale, Rotation, Color, Alpha, Sprite, Active }
