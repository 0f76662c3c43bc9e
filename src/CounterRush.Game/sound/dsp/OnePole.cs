/*
 * Smooths a signal using one remembered output, so each instance serves a single stream, fed in
 * order.
 */
namespace CounterRush.Game.Sound.Dsp;

/// <summary>One-pole low-pass; the matching high-pass is the input minus this.</summary>
internal struct OnePole
{
    private float _a;
    private float _y;

    public OnePole(double cutoffHz, int rate = Osc.Rate)
    {
        _a = 0;
        _y = 0;
        SetCutoff(cutoffHz, rate);
    }

    public void SetCutoff(double cutoffHz, int rate = Osc.Rate) =>
        _a = (float)Math.Exp(-2.0 * Math.PI * cutoffHz / rate);

    public float LowPass(float x)
    {
        _y = x + (_y - x) * _a;
        return _y;
    }

    /// <summary>
    /// Advances the shared state too, so call only one filter method per sample.
    /// </summary>
    public float HighPass(float x) => x - LowPass(x);
}
