/*
 * Checks the loudness balance of the game's sound clips by the share of their energy above a
 * chosen frequency. Each test takes a clip from the shared library, reduces it to one channel with
 * Left, and passes it to EnergyAbove, which windows frames of it, runs Fft on each and sums the
 * bins. The resulting share, from 0 to 1, is compared with a limit or with another clip's share.
 */
using System.Numerics;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

public sealed class SoundSpectrumTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    private readonly SoundLibrary _library = fixture.Library;

    public static TheoryData<string> AllClips() => new(SoundLibrary.Names);

    /// <summary>A clip's left channel (the whole clip when mono), so interleaved stereo is not read as one signal.</summary>
    private static float[] Left(AudioClip clip)
    {
        var samples = clip.Samples;
        // With two channels, six samples L R L R L R give indices 0, 2 and 4.
        return clip.Channels == 1 ? samples : Enumerable.Range(0, samples.Length / clip.Channels).Select(f => samples[f * clip.Channels]).ToArray();
    }

    /// <summary>Share of the clip's energy above <paramref name="hz"/>, from a plain DFT of a few frames.</summary>
    private static double EnergyAbove(float[] samples, int rate, double hz)
    {
        // Fft needs a power of two; at 44100 Hz, 1024 samples make each bin about 43 Hz wide.
        const int frame = 1024;
        double above = 0, total = 0;
        int frames = Math.Max(1, Math.Min(24, samples.Length / frame));
        // Spreads the frames over the whole clip without overlap: 44100 samples give a stride of
        // 43076 / 24 = 1794.
        int stride = Math.Max(frame, (samples.Length - frame) / frames);
        var spectrum = new Complex[frame];
        for (int start = 0; start + frame <= samples.Length; start += stride)
        {
            for (int i = 0; i < frame; i++)
            {
                // A Hann window fades the frame's ends, so cutting the clip there does not smear
                // false high frequencies over the spectrum.
                double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / frame);
                spectrum[i] = new Complex(samples[start + i] * w, 0);
            }
            Fft(spectrum);
            // Bin 0, the constant offset, is skipped, and so is the mirrored upper half, which
            // repeats the same energy for real input.
            for (int k = 1; k < frame / 2; k++)
            {
                double e = spectrum[k].Magnitude * spectrum[k].Magnitude;
                total += e;
                if (k * (double)rate / frame > hz) above += e;
            }
        }
        // A silent clip, or one shorter than a frame, has a total of 0 and returns 0 instead of
        // NaN.
        return total == 0 ? 0 : above / total;
    }

    /// <summary>
    /// Transforms the array in place without scaling, which cancels out in the caller's ratio. The
    /// length must be a power of two.
    /// </summary>
    private static void Fft(Complex[] a)
    {
        int n = a.Length;
        // Reorders by reversed index bits, as the butterflies below expect; for length 8, items 1
        // and 4 swap. The i < j test stops a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            var wl = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (int j = 0; j < len / 2; j++)
                {
                    var u = a[i + j];
                    var v = a[i + j + len / 2] * w;
                    a[i + j] = u + v;
                    a[i + j + len / 2] = u - v;
                    w *= wl;
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Nothing_is_harsh_above_eight_kilohertz(string name)
    {
        var clip = _library[name];

        Assert.True(EnergyAbove(Left(clip), clip.SampleRate, 8000) < 0.01, "under 1% of the energy above 8 kHz");
    }

    [Theory]
    [InlineData(ClipNames.ProductReady, 1000)]
    [InlineData(ClipNames.Coin, 800)]
    [InlineData(ClipNames.Frying, 2000)]
    public void Bright_cues_carry_their_energy_high(string name, double hz)
    {
        var clip = _library[name];

        Assert.True(EnergyAbove(Left(clip), clip.SampleRate, hz) > 0.5);
    }

    [Theory]
    [InlineData(ClipNames.Trash)]
    [InlineData(ClipNames.BunFill)]
    [InlineData(ClipNames.CustomerSad)]
    public void Heavy_or_grumpy_sounds_sit_lower_than_the_ding(string name)
    {
        var clip = _library[name];
        var ding = _library[ClipNames.ProductReady];

        Assert.True(EnergyAbove(Left(clip), clip.SampleRate, 1200) < EnergyAbove(Left(ding), ding.SampleRate, 1200));
    }
}
