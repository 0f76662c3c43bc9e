namespace CounterRush.Game.Sound.Dsp;

/// <summary>An ADSR whose gate closes at a fixed time.</summary>
internal readonly struct GatedShape(Envelope envelope, float gate) : IShape
{
    public float At(float t) => envelope.At(t, gate);
}
