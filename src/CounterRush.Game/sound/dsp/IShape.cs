namespace CounterRush.Game.Sound.Dsp;

/// <summary>A loudness curve over a note's time, given as a struct so the partial kernel is specialised for it.</summary>
internal interface IShape
{
    float At(float t);
}
