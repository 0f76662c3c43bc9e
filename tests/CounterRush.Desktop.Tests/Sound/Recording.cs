namespace CounterRush.Desktop.Tests.Sound;

/// <summary>A recorded 16-bit PCM WAV file, folded to one channel (the louder side of each frame), with the measures the sound tests need.</summary>
public sealed class Recording
{
    /// <summary>Windows of this length whose RMS is above <see cref="SilenceRms"/> count as sounding.</summary>
    public const double WindowSeconds = 0.05;

    /// <summary>About -54 dBFS: the null sink's silence is exact zeros, the quietest clip is far above this.</summary>
    public const double SilenceRms = 0.002;

    private Recording(float[] left, float[] right, int rate)
    {
        Left = left;
        Right = right;
        Rate = rate;
    }

    public float[] Left { get; }
    public float[] Right { get; }
    public int Rate { get; }
    public double Seconds => (double)Left.Length / Rate;

    /// <summary>The largest sample magnitude of either channel (1 = full scale).</summary>
    public double Peak => Math.Max(Left.Max(MathF.Abs), Right.Max(MathF.Abs));

    /// <summary>Reads a 16-bit mono or stereo WAV; a header left unfinished (size 0) counts as "to the end of the file".</summary>
    public static Recording Read(string path)
    {
        var (left, right, rate) = Game.Sound.WavReader.Read(path);
        return new Recording(left, right, rate);
    }

    /// <summary>RMS of both channels from <paramref name="from"/> to <paramref name="to"/> seconds.</summary>
    public double Rms(double from, double to)
    {
        int a = Math.Clamp((int)(from * Rate), 0, Left.Length), b = Math.Clamp((int)(to * Rate), a, Left.Length);
        if (b == a) return 0;
        double sum = 0;
        for (int i = a; i < b; i++) sum += Left[i] * Left[i] + Right[i] * Right[i];
        return Math.Sqrt(sum / (2 * (b - a)));
    }

    /// <summary>The stretches (start and end, seconds) where the sound stays above silence, gaps of one window bridged.</summary>
    public IReadOnlyList<(double Start, double End)> SoundingStretches()
    {
        var runs = new List<(double, double)>();
        double? start = null, lastLoud = null;
        for (double t = 0; t + WindowSeconds <= Seconds; t += WindowSeconds)
        {
            if (Rms(t, t + WindowSeconds) > SilenceRms)
            {
                start ??= t;
                lastLoud = t + WindowSeconds;
            }
            else if (start != null && t - lastLoud!.Value >= WindowSeconds)
            {
                runs.Add((start.Value, lastLoud.Value));
                start = null;
            }
        }
        if (start != null) runs.Add((start.Value, lastLoud!.Value));
        return runs;
    }

    /// <summary>A short account for failure messages.</summary>
    public string Describe()
    {
        var stretches = SoundingStretches();
        return $"{Seconds:F1} s recorded, peak {Peak:F3}, RMS {Rms(0, Seconds):F4}; sounding: " +
            (stretches.Count == 0 ? "never" : string.Join(", ", stretches.Take(12).Select(s => $"{s.Start:F2}-{s.End:F2} s")));
    }
}
