namespace CounterRush.Bench.Sound;

/// <summary>
/// Loudness as broadcast meters measure it: K-weighted (a high shelf for the head and a high pass for the ear),
/// mean square over 400 ms blocks stepped by 100 ms, integrated with an absolute gate at -70 LUFS and a relative
/// gate 10 LU under the ungated level. Stereo channels are summed with weight 1.
/// </summary>
public static class Loudness
{
    /// <summary>Integrated loudness (LUFS) of a stereo signal, or -inf when it is silent.</summary>
    public static double Integrated(float[] left, float[] right, int rate)
    {
        var blocks = Blocks(left, right, rate);
        var loud = blocks.Where(p => Lufs(p) > -70).ToList();
        if (loud.Count == 0) return double.NegativeInfinity;
        var relative = Lufs(loud.Average()) - 10;
        var gated = loud.Where(p => Lufs(p) > relative).ToList();
        return gated.Count == 0 ? double.NegativeInfinity : Lufs(gated.Average());
    }

    /// <summary>The loudest 400 ms block (momentary loudness, LUFS).</summary>
    public static double MaxMomentary(float[] left, float[] right, int rate)
    {
        var blocks = Blocks(left, right, rate);
        return blocks.Count == 0 ? double.NegativeInfinity : Lufs(blocks.Max());
    }

    /// <summary>Sample peak in dBFS of both channels.</summary>
    public static double PeakDb(float[] left, float[] right)
    {
        float peak = 0;
        for (int i = 0; i < left.Length; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        return 20 * Math.Log10(Math.Max(peak, 1e-9));
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>Mean square (both channels summed) of each 400 ms block, blocks 100 ms apart.</summary>
    private static List<double> Blocks(float[] left, float[] right, int rate)
    {
        var l = Weighted(left, rate);
        var r = Weighted(right, rate);
        int block = (int)(0.4 * rate), hop = (int)(0.1 * rate);
        var result = new List<double>();
        if (l.Length < block) return result;
        // Running sums over the hop-sized pieces keep this linear in the length.
        var pieces = l.Length / hop;
        var piece = new double[pieces];
        for (int p = 0; p < pieces; p++)
        {
            double sum = 0;
            for (int i = p * hop; i < (p + 1) * hop; i++) sum += l[i] * l[i] + r[i] * r[i];
            piece[p] = sum;
        }
        for (int p = 0; p + 4 <= pieces; p++)
            result.Add((piece[p] + piece[p + 1] + piece[p + 2] + piece[p + 3]) / block);
        return result;
    }

    /// <summary>The K-weighting filters, designed for <paramref name="rate"/> (the published 48 kHz values at 48 kHz).</summary>
    private static double[] Weighted(float[] x, int rate)
    {
        var y = new double[x.Length];
        // Stage 1: high shelf, +4 dB above about 1.7 kHz.
        {
            double f0 = 1681.974450955533, g = 3.999843853973347, q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * f0 / rate), vh = Math.Pow(10, g / 20), vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            double b0 = (vh + vb * k / q + k * k) / a0, b1 = 2 * (k * k - vh) / a0, b2 = (vh - vb * k / q + k * k) / a0;
            double a1 = 2 * (k * k - 1) / a0, a2 = (1 - k / q + k * k) / a0;
            Biquad(x, y, b0, b1, b2, a1, a2);
        }
        // Stage 2: high pass at about 38 Hz.
        {
            double f0 = 38.13547087602444, q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * f0 / rate);
            double a1 = 2 * (k * k - 1) / (1 + k / q + k * k), a2 = (1 - k / q + k * k) / (1 + k / q + k * k);
            var copy = (double[])y.Clone();
            Biquad(copy, y, 1, -2, 1, a1, a2);
        }
        return y;
    }

    private static void Biquad(IReadOnlyList<double> x, double[] y, double b0, double b1, double b2, double a1, double a2)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < y.Length; i++)
        {
            var v = x[i];
            var o = b0 * v + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = v; y2 = y1; y1 = o;
            y[i] = o;
        }
    }

    private static void Biquad(float[] x, double[] y, double b0, double b1, double b2, double a1, double a2)
        => Biquad(Array.ConvertAll(x, v => (double)v), y, b0, b1, b2, a1, a2);
}
