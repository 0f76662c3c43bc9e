namespace CounterRush.Game.Sound;

/// <summary>A loudness curve over a note's time, given as a struct so the partial kernel is specialised for it.</summary>
internal interface IShape
{
    float At(float t);
}

/// <summary>An ADSR whose gate closes at a fixed time.</summary>
internal readonly struct GatedShape(Envelope envelope, float gate) : IShape
{
    public float At(float t) => envelope.At(t, gate);
}

/// <summary>Soft rise then exponential decay.</summary>
internal readonly struct PercShape(float attack, float decay) : IShape
{
    public float At(float t) => Envelope.Perc(t, attack, decay);
}

/// <summary>Flat with raised-cosine fades at both ends.</summary>
internal readonly struct WindowShape(float length, float fadeIn, float fadeOut) : IShape
{
    public float At(float t) => Envelope.Window(t, length, fadeIn, fadeOut);
}
