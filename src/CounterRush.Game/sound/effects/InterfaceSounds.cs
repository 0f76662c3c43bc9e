using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Pops, clicks and whooshes for bubbles, buttons and panels.</summary>
internal static class InterfaceSounds
{
    /// <summary>Bubble pop of an order appearing: a round sine that flicks upward.</summary>
    public static float[] OrderPop()
    {
        var buf = Tones.Buffer(0.2);
        Tones.AddGlide(buf, 0, 340, 1050, 0.05f, 0.8f, 0.004f, 0.045f, 0.1f);
        Tones.AddNoise(buf, 0, 0.02f, 1800, 2600, 1.5, 0.12f, 701, t => Envelope.Perc(t, 0.001f, 0.004f));
        return buf;
    }

    /// <summary>Panel pop-up: a double bloop with a tiny chime on top.</summary>
    public static float[] Popup()
    {
        var buf = Tones.Buffer(0.4);
        Tones.AddGlide(buf, 0, 300, 620, 0.05f, 0.6f, 0.004f, 0.05f);
        Tones.AddGlide(buf, 0.07, 450, 930, 0.05f, 0.6f, 0.004f, 0.06f);
        Tones.AddStruck(buf, 0.09, 1397, 0.18f, 0.09f, Tones.BellRatios, Tones.BellAmps);
        return buf;
    }

    /// <summary>Button press: a short rounded tock.</summary>
    public static float[] ButtonClick()
    {
        var buf = Tones.Buffer(0.12);
        Tones.AddStruck(buf, 0, 1250, 0.6f, 0.012f, [1f, 2.3f], [1f, 0.3f], 0.0015f);
        Tones.AddThump(buf, 0, 420, 0.5f, 0.018f);
        return buf;
    }

    /// <summary>Panel opening: air rushing upward, settling with a soft pop.</summary>
    public static float[] PanelOpen() => Whoosh(0.34f, 450, 2600, 0.9f, 801, 560, 900);

    /// <summary>Panel closing: air falling away, ending low.</summary>
    public static float[] PanelClose() => Whoosh(0.32f, 2400, 420, 0.9f, 802, 700, 380);

    /// <summary>Sliding panel in: a shorter, gentler sweep.</summary>
    public static float[] PanelSlideIn() => Whoosh(0.24f, 600, 1900, 0.6f, 803, 0, 0);

    /// <summary>Sliding panel out: the same gesture reversed.</summary>
    public static float[] PanelSlideOut() => Whoosh(0.24f, 1900, 600, 0.6f, 804, 0, 0);

    private static float[] Whoosh(float length, double c0, double c1, float amp, uint seed, double popFrom, double popTo)
    {
        var buf = Tones.Buffer(length + 0.12);
        Tones.AddNoise(buf, 0, length, c0, c1, 1.6, amp, seed, t => Envelope.Window(t, length, length * 0.55f, length * 0.4f));
        Tones.AddNoise(buf, 0, length, c0 * 0.5, c1 * 0.5, 1.0, amp * 0.4f, seed + 7, t => Envelope.Window(t, length, length * 0.5f, length * 0.45f));
        if (popFrom > 0)
            Tones.AddGlide(buf, length * 0.72, popFrom, popTo, 0.04f, 0.35f, 0.004f, 0.04f);
        return buf;
    }
}
