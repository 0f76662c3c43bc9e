using System.Diagnostics;
using CounterRush.Desktop.Audio;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Bench;

/// <summary>
/// Time the software mixer needs for one 60 fps frame of sound with music and 8 effects playing (one effect at another
/// rate, so the resampling path is measured too, and every other one pitched and placed), through the output's limiter.
/// Goal: under 0.5 ms per frame.
/// </summary>
public static class MixerBench
{
    public static void Run()
    {
        const int rate = AudioDevice.SampleRate;
        var mixer = new SoftwareMixer(rate) { Master = new MasterBus(rate, AudioDevice.MakeUpDb) };
        var music = new AudioClip("music", Tone(rate * 8, 2, rate), rate, 2);
        var effect = new AudioClip("effect", Tone(rate / 2, 1, rate), rate);
        var other = new AudioClip("other", Tone(44100 / 2, 1, 44100), 44100);
        var musicOwner = new object();
        mixer.Play(musicOwner, music, 0.6f, loop: true, muted: false);

        const int framesPerTick = rate / 60;
        var buffer = new float[framesPerTick * 2];
        var owners = Enumerable.Range(0, 8).Select(_ => new object()).ToArray();

        void Keep8Effects(int tick)
        {
            // Keeps eight one-shots sounding: one restarts every few ticks, as a busy kitchen would.
            if (tick % 4 == 0)
            {
                var i = tick / 4 % owners.Length;
                var style = i % 2 == 0 ? SoundStyle.Plain : new SoundStyle(Pitch: 1.02f, Pan: -0.4f, DucksMusic: i == 3);
                mixer.PlayOneShot(owners[i], i == 0 ? other : effect, 0.8f, 1f, muted: false, style);
            }
        }

        for (int t = 0; t < 600; t++) { Keep8Effects(t); mixer.Mix(buffer); }

        const int ticks = 20_000;
        var watch = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (int t = 0; t < ticks; t++)
        {
            Keep8Effects(t);
            mixer.Mix(buffer);
        }
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var ms = watch.Elapsed.TotalMilliseconds / ticks;
        Console.WriteLine($"{mixer.VoiceCount} voices sounding at the end (music + effects), {framesPerTick} stereo frames per tick");
        Console.WriteLine($"{ms * 1000:0.0} µs per 60 fps frame of sound (goal < 500 µs): {(ms < 0.5 ? "met" : "MISSED")}");
        Console.WriteLine($"{(double)allocated / ticks:0.0} bytes allocated per tick (the voices started count)");
    }

    private static float[] Tone(int frames, int channels, int rate)
    {
        var s = new float[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
                s[i * channels + c] = 0.3f * MathF.Sin(2 * MathF.PI * (220 + 110 * c) * i / rate);
        return s;
    }
}
