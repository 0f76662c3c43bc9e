using System.Globalization;

namespace CounterRush.Desktop;

/// <summary>The program's options as read from the command line.</summary>
public sealed record CommandLine
{
    /// <summary>What the program prints for --help and for wrong arguments.</summary>
    public const string Usage = """
        Usage: CounterRush.Desktop [options]

          --scene NAME        start in scene NAME instead of the splash
          --level N           with a shop scene (BurgerGame, DonutGame, PizzaGame...): play level N
          --data-dir DIR      keep progress, settings and the log in DIR
          --frames N          quit after N frames
          --screenshot FILE   save the last frame as a PNG picture
          --mute              no sound
          --tap NAME@FRAME    at that frame, tap the button or station called NAME (may be repeated)
          --windowed          open in a window (as the window was last time, or 1280x720)
          --fullscreen        open full screen
          --help              show this text
        """;

    public string? Scene { get; init; }
    public int? Level { get; init; }
    public string? DataDir { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Mute { get; init; }
    public bool Help { get; init; }
    /// <summary>True for --fullscreen, false for --windowed, null to open as the last run closed.</summary>
    public bool? FullScreen { get; init; }
    /// <summary>Scripted taps: (object or button name, frame number).</summary>
    public IReadOnlyList<(string Name, long Frame)> Taps { get; init; } = Array.Empty<(string, long)>();

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var result = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    result = result with { Help = true };
                    break;
                case "--mute":
                    result = result with { Mute = true };
                    break;
                case "--windowed" or "--fullscreen":
                    var full = arg == "--fullscreen";
                    if (result.FullScreen is { } asked && asked != full)
                    {
                        error = "--windowed and --fullscreen cannot go together.";
                        return null;
                    }
                    result = result with { FullScreen = full };
                    break;
                case "--scene":
                    if (!TakeValue(args, ref i, arg, out var scene, out error)) return null;
                    result = result with { Scene = scene };
                    break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, arg, out var dir, out error)) return null;
                    result = result with { DataDir = dir };
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, arg, out var shot, out error)) return null;
                    result = result with { Screenshot = shot };
                    break;
                case "--level":
                    if (!TakeNumber(args, ref i, arg, out var level, out error)) return null;
                    result = result with { Level = level };
                    break;
                case "--frames":
                    if (!TakeNumber(args, ref i, arg, out var frames, out error)) return null;
                    result = result with { Frames = frames };
                    break;
                case "--tap":
                    if (!TakeValue(args, ref i, arg, out var tap, out error)) return null;
                    var at = tap.LastIndexOf('@');
                    if (at <= 0 || !long.TryParse(tap[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var when) || when <= 0)
                    {
                        error = $"--tap needs NAME@FRAME, not \"{tap}\".";
                        return null;
                    }
                    result = result with { Taps = result.Taps.Append((tap[..at], when)).ToArray() };
                    break;
                default:
                    error = $"Unknown argument \"{arg}\".";
                    return null;
            }
        }
        if (result.Level != null && result.Scene == null)
        {
            error = "--level needs --scene with a shop scene.";
            return null;
        }
        return result;
    }

    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string name, out string value, out string? error)
    {
        value = "";
        error = null;
        if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = $"{name} needs a value.";
            return false;
        }
        value = args[++i];
        return true;
    }

    private static bool TakeNumber(IReadOnlyList<string> args, ref int i, string name, out int value, out string? error)
    {
        value = 0;
        if (!TakeValue(args, ref i, name, out var text, out error)) return false;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0) return true;
        error = $"{name} needs a whole number above 0, not \"{text}\".";
        return false;
    }
}
