namespace CounterRush.Game.Sound;

/// <summary>An ADSR whose gate closes at a fixed time.</summary>
internal readonly struct GatedShape(Envelope envelope, float gate) : IShape
{
    public float At(float t) => envelope.At(t, gate);
}
