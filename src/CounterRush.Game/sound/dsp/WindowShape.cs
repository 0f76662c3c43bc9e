namespace CounterRush.Game.Sound.Dsp;

/// <summary>Flat with raised-cosine fades at both ends.</summary>
internal readonly struct WindowShape(float length, float fadeIn, float fadeOut) : IShape
{
    public float At(float t) => Envelope.Window(t, length, fadeIn, fadeOut);
}
