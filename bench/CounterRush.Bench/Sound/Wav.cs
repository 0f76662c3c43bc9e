namespace CounterRush.Bench.Sound;

/// <summary>A 16-bit PCM WAV file as two float channels (a mono file gives the same samples twice).</summary>
public sealed record Wav(float[] Left, float[] Right, int Rate)
{
    public double Seconds => (double)Left.Length / Rate;

    /// <summary>Reads the file; a header the recorder left unfinished counts as "to the end of the file".</summary>
    public static Wav Read(string path)
    {
        var (left, right, rate) = Game.Sound.WavReader.Read(path);
        return new Wav(left, right, rate);
    }

    /// <summary>
    /// How wide the sound is: the energy of the difference between the speakers against that of their sum, in dB
    /// (a mono recording has none: -inf).
    /// </summary>
    public double WidthDb()
    {
        double mid = 0, side = 0;
        for (int i = 0; i < Left.Length; i++)
        {
            double m = Left[i] + Right[i], s = Left[i] - Right[i];
            mid += m * m;
            side += s * s;
        }
        return mid == 0 ? double.NegativeInfinity : 10 * Math.Log10(Math.Max(side, 1e-30) / mid);
    }

    /// <summary>The part from <paramref name="from"/> seconds on.</summary>
    public Wav From(double from)
    {
        var a = Math.Clamp((int)(from * Rate), 0, Left.Length);
        return new Wav(Left[a..], Right[a..], Rate);
    }

    /// <summary>
    /// Gaps the output fell to exact zero for between 1 and 50 ms with sound on both sides: the device was starved
    /// (a muted or ended sound fades out and stays silent far longer). Returns each gap's length in milliseconds.
    /// </summary>
    public List<double> Dropouts()
    {
        var gaps = new List<double>();
        int minRun = Rate / 1000, maxRun = Rate / 20;
        int i = 0, n = Left.Length;
        // Skip the silence before the first sound.
        while (i < n && Left[i] == 0 && Right[i] == 0) i++;
        while (i < n)
        {
            if (Left[i] != 0 || Right[i] != 0) { i++; continue; }
            var start = i;
            while (i < n && Left[i] == 0 && Right[i] == 0) i++;
            var run = i - start;
            if (i < n && run >= minRun && run <= maxRun) gaps.Add(run * 1000.0 / Rate);
        }
        return gaps;
    }
}
