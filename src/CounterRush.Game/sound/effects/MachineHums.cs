/*
 * Renders a motor with churning liquid into a new array lasting a whole number of seconds. One
 * spin curve drives the motor's pitch and the level of motor, liquid and hiss, so they rise and
 * fall together, while smoothed noise makes the pitch wander and the liquid surge.
 */
using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>
/// The shake machine and drink dispenser: a motor that spins up, whirs with a churning drink inside and spins
/// down, lasting exactly as long as the run it accompanies.
/// </summary>
internal static class MachineHums
{
    private static readonly Wavetable Motor = new(1f, 0.55f, 0.3f, 0f, 0.12f, 0f, 0.06f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Hum(int seconds)
    {
        var buf = new float[seconds * Osc.Rate];
        float length = seconds;
        var noise = new SeededNoise(1000u + (uint)seconds);
        var churn = Biquad.BandPass(650, 1.3);
        var air = Biquad.BandPass(2200, 0.8);
        var drift = new OnePole(3);
        var slosh = new OnePole(9);
        double phase = 0;
        const double speed = 118;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Osc.Rate;
            float spinUp = 1f - MathF.Exp(-t / 0.18f);
            float spinDown = Math.Clamp((length - t) / 0.35f, 0f, 1f);
            // In the last 0.35 s spin falls towards 0.35 rather than zero, so the pitch sinks from
            // about 118 Hz to 72 Hz: 118 * (0.4 + 0.6 * 0.35).
            float spin = spinUp * (0.35f + 0.65f * spinDown * spinDown);
            float wander = drift.LowPass(noise.Next() * 8f);
            double f = speed * (0.4 + 0.6 * spin) * (1 + 0.012 * wander);
            phase += f / Osc.Rate;
            float motor = Motor.At(phase);
            // One draw feeds both filters. The same generator also serves drift before and slosh
            // after, so the order of draws shapes the sound.
            float n = noise.Next();
            float s = 0.55f + 0.45f * Math.Clamp(slosh.LowPass(noise.Next() * 12f) + 0.5f, 0f, 1f);
            float liquid = churn.Process(n) * s * 1.6f;
            float hiss = air.Process(n) * 0.35f;
            float env = Envelope.Window(t, length, 0.15f, 0.3f);
            buf[i] = env * (0.4f * motor * spin + (liquid + hiss) * spin);
        }
        return buf;
    }
}
