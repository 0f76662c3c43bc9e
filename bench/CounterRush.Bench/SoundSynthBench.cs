/*
 * Measures SoundLibrary in a fixed order and prints the figures: one full synthesis, one with the
 * music in the background, ten repeats, then selected clips alone. The first must stay first,
 * because later calls reuse code that is already compiled.
 */
using System.Diagnostics;
using CounterRush.Game.Sound;

namespace CounterRush.Bench;

/// <summary>Times the start-up synthesis of every sound clip, first run (with JIT) and warmed up.</summary>
public static class SoundSynthBench
{
    public static void Run()
    {
        var sw = Stopwatch.StartNew();
        var library = SoundLibrary.Synthesize();
        double cold = sw.Elapsed.TotalMilliseconds;

        sw.Restart();
        var early = SoundLibrary.SynthesizeMusicInBackground();
        double effectsOnly = sw.Elapsed.TotalMilliseconds;
        early.Ready.Wait();
        // The watch is not restarted after the effects, so this figure includes theirs.
        double withMusic = sw.Elapsed.TotalMilliseconds;

        const int runs = 10;
        var warm = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            sw.Restart();
            SoundLibrary.Synthesize();
            warm[i] = sw.Elapsed.TotalMilliseconds;
        }
        // Sorting puts the best first and the worst last; of ten runs, index 5 is printed as the
        // median, the upper of the middle two.
        Array.Sort(warm);

        // Widened to long because Sum over int throws on overflow.
        long samples = library.Clips.Sum(c => (long)c.SampleCount);
        double seconds = library.Clips.Sum(c => c.Length);
        Console.WriteLine($"Sound synthesis: {SoundLibrary.Names.Count} clips, {seconds:F1} s of audio ({samples:N0} samples) on {Environment.ProcessorCount} cores");
        Console.WriteLine($"  cold (first run, with JIT): {cold,8:F1} ms");
        Console.WriteLine($"  warm median of {runs}:        {warm[runs / 2],8:F1} ms (best {warm[0]:F1}, worst {warm[^1]:F1})");
        Console.WriteLine($"  music in background:        {effectsOnly,8:F1} ms until the effects are ready, {withMusic:F1} ms until the music is");

        foreach (string name in ClipNames.Music.Concat([ClipNames.MachineHum7, ClipNames.Frying]))
        {
            sw.Restart();
            SoundLibrary.SynthesizeClip(name);
            Console.WriteLine($"  {name,-20} alone: {sw.Elapsed.TotalMilliseconds,6:F1} ms");
        }
    }
}
