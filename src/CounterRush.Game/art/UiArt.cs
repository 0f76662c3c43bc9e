using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Canvas UI pieces for the 1920 x 1080 reference canvas (sprite units are canvas pixels): buttons, round icon
/// buttons, wooden panels with a title ribbon, cards, bars and counter backings. Text is drawn on top at run time.
/// </summary>
public static class UiArt
{
    /// <summary>The standard button size.</summary>
    public static readonly Vector2 ButtonSize = new(360, 128);
    /// <summary>The standard round button diameter.</summary>
    public const float RoundButtonSize = 128;

    private static Sprite Ui(string key, Func<VectorDrawing> draw, float w, float h)
        => SpriteCache.Get("Ui_" + key, () => new Sprite("Ui_" + key, draw(), w, h));

    /// <summary>A text button of the standard size.</summary>
    public static Sprite Button(ButtonStyle style) => Button(style, ButtonSize.X, ButtonSize.Y);

    /// <summary>A text button of any size.</summary>
    public static Sprite Button(ButtonStyle style, float width, float height)
        => Ui($"Button_{style}_{width:0}x{height:0}", () => UiPainter.Button(style, width, height), width, height);

    /// <summary>The colour a glyph's round button has unless told otherwise: red close, blue for going on, grey when off.</summary>
    public static ButtonStyle DefaultStyle(Glyph g) => g switch
    {
        Glyph.Close or Glyph.Exit => ButtonStyle.Danger,
        Glyph.Play or Glyph.Next or Glyph.Ok or Glyph.Upgrade => ButtonStyle.Primary,
        Glyph.MusicOff or Glyph.SoundOff => ButtonStyle.Disabled,
        Glyph.Plus or Glyph.Boost => ButtonStyle.Confirm,
        _ => ButtonStyle.Secondary,
    };

    /// <summary>A round icon button (pause, play, replay, map, settings, music/sound on/off, back, share, rate, exit, close...).</summary>
    public static Sprite RoundButton(Glyph glyph) => RoundButton(glyph, DefaultStyle(glyph));

    /// <summary>A round icon button in a chosen colour.</summary>
    public static Sprite RoundButton(Glyph glyph, ButtonStyle style, float size = RoundButtonSize)
        => Ui($"Round_{glyph}_{style}_{size:0}", () => UiPainter.RoundButton(glyph, style, size), size, size);

    /// <summary>The red close "X" button for panel corners.</summary>
    public static Sprite CloseButton => RoundButton(Glyph.Close, ButtonStyle.Danger, 112);

    /// <summary>A wooden panel with a cream face; put a <see cref="TitleRibbon"/> across its top edge.</summary>
    public static Sprite Panel(float width, float height) => Ui($"Panel_{width:0}x{height:0}", () => UiPainter.Panel(width, height), width, height);

    /// <summary>The common panel size for pop-ups (pause, won, lost, settings, confirm).</summary>
    public static Sprite PanelMedium => Panel(900, 680);

    /// <summary>A red title ribbon, 150 px tall.</summary>
    public static Sprite TitleRibbon(float width) => Ui($"Ribbon_{width:0}", () => UiPainter.Ribbon(width, 150), width, 150);

    /// <summary>A plain cream card (goal lines, text boxes).</summary>
    public static Sprite Card(float width, float height) => Ui($"Card_{width:0}x{height:0}", () => UiPainter.Card(width, height, UiPalette.CreamLight), width, height);

    /// <summary>The frame of a horizontal bar (progress and loading bars).</summary>
    public static Sprite BarFrame(float width, float height) => Ui($"BarFrame_{width:0}x{height:0}", () => UiPainter.BarFrame(width, height), width, height);

    /// <summary>The fill of a bar of the same size as its frame; show it with a horizontal fill amount.</summary>
    public static Sprite BarFill(float width, float height, ButtonStyle colour = ButtonStyle.Confirm)
        => Ui($"BarFill_{colour}_{width:0}x{height:0}", () => UiPainter.BarFill(width, height, colour == ButtonStyle.Secondary ? UiPalette.Gold : UiPainter.ColorOf(colour)), width, height);

    /// <summary>The HUD's goal progress bar frame (620 x 64).</summary>
    public static Sprite ProgressFrame => BarFrame(620, 64);

    /// <summary>The HUD's goal progress bar fill (620 x 64, gold).</summary>
    public static Sprite ProgressFill => BarFill(620, 64, ButtonStyle.Secondary);

    /// <summary>The pill behind a HUD counter (coins, gems, likes, dishes, timer, customers); the icon sits on its left disc.</summary>
    public static Sprite CounterPill => Ui("CounterPill", () => UiPainter.CounterPill(300, 96), 300, 96);

    /// <summary>A "You have n" badge, on or off.</summary>
    public static Sprite Badge(bool on) => Ui($"Badge_{(on ? "On" : "Off")}", () => UiPainter.Badge(on, 240, 64), 240, 64);

    /// <summary>A full-canvas dark veil behind modal panels.</summary>
    public static Sprite Dim => Ui("Dim", () => new VectorDrawing(16, 9).Rect(0, 0, 16, 9, UiPalette.Outline.Shade(0.4f).WithAlpha(0.6f)), 1920, 1080);

    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        foreach (var s in Enum.GetValues<ButtonStyle>()) yield return ($"button {s}", Button(s));
        foreach (var g in Enum.GetValues<Glyph>()) yield return ($"round {g}", RoundButton(g));
        yield return ("close", CloseButton);
        yield return ("panel medium", PanelMedium);
        yield return ("panel wide", Panel(1400, 800));
        yield return ("title ribbon", TitleRibbon(640));
        yield return ("card", Card(600, 120));
        yield return ("progress frame", ProgressFrame);
        yield return ("progress fill", ProgressFill);
        yield return ("counter pill", CounterPill);
        yield return ("badge on", Badge(true));
        yield return ("badge off", Badge(false));
        yield return ("dim", Dim);
    }
}
