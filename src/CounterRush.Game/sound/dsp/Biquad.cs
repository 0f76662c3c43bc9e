/*
 * Filters a signal one sample at a time, each output depending on the last two inputs and outputs.
 * The Set methods work out coefficients through Prepare and Set, and Process applies them. As a
 * mutable struct, a copy carries its own history, so keep one instance per signal and feed it
 * samples in order.
 */
namespace CounterRush.Game.Sound.Dsp;

/// <summary>Second-order filter with the usual cookbook shapes; coefficients may be changed while running for sweeps.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    /// <summary>
    /// Changing coefficients leaves this history alone, so a sweep carries on without restarting
    /// the filter.
    /// </summary>
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double freq, double q = 0.707)
    {
        var f = new Biquad();
        f.SetLowPass(freq, q);
        return f;
    }

    public static Biquad HighPass(double freq, double q = 0.707)
    {
        var f = new Biquad();
        f.SetHighPass(freq, q);
        return f;
    }

    public static Biquad BandPass(double freq, double q)
    {
        var f = new Biquad();
        f.SetBandPass(freq, q);
        return f;
    }

    public void SetLowPass(double freq, double q)
    {
        Prepare(freq, q, out double cos, out double alpha);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double freq, double q)
    {
        Prepare(freq, q, out double cos, out double alpha);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre, so sweeping the centre does not change loudness much.</summary>
    public void SetBandPass(double freq, double q)
    {
        Prepare(freq, q, out double cos, out double alpha);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private static void Prepare(double freq, double q, out double cos, out double alpha)
    {
        // The clamp keeps the angle between 0 and pi, so the sine stays positive; a freq of 0 is
        // treated as 10 Hz. The q must be above zero, as alpha divides by it.
        double w = 2 * Math.PI * Math.Clamp(freq, 10, Osc.Rate * 0.45) / Osc.Rate;
        cos = Math.Cos(w);
        alpha = Math.Sin(w) / (2 * q);
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 here spares Process a division per sample.
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(a1 / a0);
        _a2 = (float)(a2 / a0);
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older value is shifted first, before the newer one is overwritten.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
