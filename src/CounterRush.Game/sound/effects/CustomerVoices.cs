/*
 * Renders short vocal cues by handing Render a length, curves for pitch, vowel, loudness and
 * breath, and a fixed noise seed. The curves take seconds from the start of the clip; Ease shapes
 * their glides, while Syllable or Envelope.Window shapes their loudness. Render also asks for
 * pitch and vowel at block ends, which can lie past the last sample, so those curves must give
 * usable values there.
 */
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

using static FormantVoice;

/// <summary>Customers' chirps: bright rising vowels when pleased, low falling grumbles when not.</summary>
internal static class CustomerVoices
{
    /// <summary>"Yay!": a rising "ya-ee".</summary>
    public static float[] Happy1() => Render(0.46f,
        t => 330 + 190 * Ease(t / 0.3f) - 25 * Ease((t - 0.34f) / 0.12f),
        t => t < 0.05f ? I : t < 0.3f ? Vowel.Lerp(I, A, Ease((t - 0.05f) / 0.1f)) : Vowel.Lerp(A, E, Ease((t - 0.3f) / 0.12f)),
        t => Envelope.Window(t, 0.46f, 0.03f, 0.14f),
        _ => 0.02f, 1101);

    /// <summary>"Woo-hoo!": two syllables, the second leaping up.</summary>
    public static float[] Happy2() => Render(0.62f,
        t => t < 0.26f ? 370 + 60 * Ease(t / 0.2f) : 470 + 170 * Ease((t - 0.28f) / 0.16f) - 40 * Ease((t - 0.5f) / 0.12f),
        t => t < 0.26f ? Vowel.Lerp(U, O, Ease(t / 0.15f)) : Vowel.Lerp(U, O, Ease((t - 0.3f) / 0.15f)),
        t => Syllable(t, 0f, 0.25f) + Syllable(t, 0.28f, 0.34f),
        t => t > 0.25f && t < 0.33f ? 0.5f : 0.02f, 1102);

    /// <summary>A giggle: "hee-hee-hee" climbing.</summary>
    public static float[] Happy3() => Render(0.44f,
        t => 500 + 70 * MathF.Floor(t / 0.13f) + 30 * MathF.Sin(t * 40),
        _ => I,
        t => Syllable(t, 0f, 0.1f) + Syllable(t, 0.13f, 0.1f) + Syllable(t, 0.26f, 0.16f),
        t => (t % 0.13f) < 0.03f ? 0.6f : 0.05f, 1103);

    /// <summary>"Aww...": a sinking, wobbling sigh.</summary>
    public static float[] Sad1() => Render(0.7f,
        t => (290 - 110 * Ease(t / 0.6f)) * (1 + 0.025f * MathF.Sin(2 * MathF.PI * 5.5f * t)),
        t => t < 0.35f ? Vowel.Lerp(A, O, Ease(t / 0.35f)) : Vowel.Lerp(O, U, Ease((t - 0.35f) / 0.3f)),
        t => Envelope.Window(t, 0.7f, 0.05f, 0.35f),
        _ => 0.05f, 1201);

    /// <summary>"Hmph!": a pressed nasal grunt with a puff at the end.</summary>
    public static float[] Sad2() => Render(0.4f,
        t => 215 - 50 * Ease(t / 0.28f),
        t => t < 0.05f ? Uh : Vowel.Lerp(Uh, M, Ease((t - 0.05f) / 0.06f)),
        t => Envelope.Window(t, 0.3f, 0.02f, 0.08f) + (t > 0.27f ? 0.5f * Envelope.Window(t - 0.27f, 0.12f, 0.01f, 0.08f) : 0),
        t => t < 0.04f ? 0.7f : t > 0.27f ? 1f : 0.03f, 1202);

    /// <summary>"Uh-oh": a short grumble and a long falling "oh".</summary>
    public static float[] Sad3() => Render(0.66f,
        t => t < 0.2f ? 270 + 15 * Ease(t / 0.15f) : 235 - 65 * Ease((t - 0.24f) / 0.38f),
        t => t < 0.2f ? Uh : Vowel.Lerp(O, U, Ease((t - 0.3f) / 0.3f)),
        t => Syllable(t, 0f, 0.18f) + Syllable(t, 0.23f, 0.43f),
        _ => 0.04f, 1203);

    /// <summary>
    /// Smoothstep from 0 to 1, flat at both ends so glides start and stop gently. In Happy1, t =
    /// 0.15 gives x = 0.5 and Ease 0.5, so the pitch is 330 + 95 = 425 Hz.
    /// </summary>
    private static float Ease(float x)
    {
        // Holds a glide at its end value; unclamped, x = 2 would give -4 and throw the pitch far
        // off.
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3 - 2 * x);
    }

    /// <summary>
    /// Shifts time so the window starts with the syllable. The fades scale with length and take at
    /// most 75% of it, so they never overlap: 0.1 s gets 0.03 s in and 0.045 s out.
    /// </summary>
    private static float Syllable(float t, float start, float length) =>
        Envelope.Window(t - start, length, Math.Min(0.03f, length * 0.3f), length * 0.45f);
}
