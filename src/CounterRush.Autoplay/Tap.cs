namespace CounterRush.Autoplay;

/// <summary>A tap the autoplayer makes: a screen point, pressed once or twice in a row.</summary>
public readonly record struct Tap(Vector2 Point, bool Double);
