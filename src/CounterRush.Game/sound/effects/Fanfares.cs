using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Cues that cheer the player on in the middle of a level.</summary>
internal static class Fanfares
{
    /// <summary>Goal reached: a quick "ta-da" of two bright bell notes over a warm chord, shorter than a win.</summary>
    public static float[] GoalReached()
    {
        var buf = Tones.Buffer(1.3);
        Tones.AddStruck(buf, 0, Osc.MidiToHz(76), 0.42f, 0.14f, Tones.MalletRatios, Tones.MalletAmps);
        int[] chord = [79, 84, 88];
        foreach (int m in chord)
            Tones.AddStruck(buf, 0.13, Osc.MidiToHz(m), 0.3f, 0.38f, Tones.BellRatios, Tones.BellAmps, 0.006f);
        Tones.AddChord(buf, 0.13, 0.9f, [60, 64, 67], 0.1f);
        return buf;
    }
}
