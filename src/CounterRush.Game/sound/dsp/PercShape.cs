namespace CounterRush.Game.Sound.Dsp;

/// <summary>Soft rise then exponential decay.</summary>
internal readonly struct PercShape(float attack, float decay) : IShape
{
    public float At(float t) => Envelope.Perc(t, attack, decay);
}
