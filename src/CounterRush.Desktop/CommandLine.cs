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
          --screenshot FILE   with --frames: save the last frame as a PNG picture (FILE ends in .png)
          --mute              no sound
          --tap NAME@FRAME    at that frame, tap the button or station called NAME (may be repeated;
                              taps on the same or following frames are played one after another)
          --random-taps SEED  tap random points of the screen, a few times a second (a stress run)
          --autoplay          let the autoplayer play the level (with --scene and --level)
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
    /// <summary>Whether the autoplayer plays in the window.</summary>
    public bool Autoplay { get; init; }
    public bool Help { get; init; }
    /// <summary>True for --fullscreen, false for --windowed, null to open as the last run closed.</summary>
    public bool? FullScreen { get; init; }
    /// <summary>Scripted taps: (object or button name, frame number).</summary>
    public IReadOnlyList<(string Name, long Frame)> Taps { get; init; } = Array.Empty<(string, long)>();
    /// <summary>The seed of a run of random taps, or null for none.</summary>
    public int? RandomTaps { get; init; }

    // One row per option: the handler reads the option's value (if any) from the reader and returns the options
    // with it set, or null after setting the reader's error. A new option is a new row.
    private static readonly Dictionary<string, Func<CommandLine, ArgumentReader, CommandLine?>> Options = new(StringComparer.Ordinal)
    {
        ["--help"] = (o, _) => o with { Help = true },
        ["-h"] = (o, _) => o with { Help = true },
        ["--mute"] = (o, _) => o with { Mute = true },
        ["--autoplay"] = (o, _) => o with { Autoplay = true },
        ["--scene"] = (o, r) => r.Value() is { } v ? o with { Scene = v } : null,
        ["--data-dir"] = (o, r) => r.Value() is { } v ? o with { DataDir = v } : null,
        ["--screenshot"] = (o, r) => r.Value() is { } v ? o with { Screenshot = v } : null,
        ["--level"] = (o, r) => r.Number() is { } n ? o with { Level = n } : null,
        ["--frames"] = (o, r) => r.Number() is { } n ? o with { Frames = n } : null,
        ["--random-taps"] = (o, r) => r.Number() is { } n ? o with { RandomTaps = n } : null,
        ["--tap"] = (o, r) => r.Tap() is { } t ? o with { Taps = o.Taps.Append(t).ToArray() } : null,
        ["--windowed"] = (o, r) => o.FullScreen == true ? r.Refuse(BothScreenModes) : o with { FullScreen = false },
        ["--fullscreen"] = (o, r) => o.FullScreen == false ? r.Refuse(BothScreenModes) : o with { FullScreen = true },
    };

    private const string BothScreenModes = "--windowed and --fullscreen cannot go together.";

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var reader = new ArgumentReader(args);
        CommandLine? result = new();
        while (result != null && reader.Next() is { } arg)
        {
            if (!Options.TryGetValue(arg, out var read))
            {
                error = $"Unknown argument \"{arg}\".";
                return null;
            }
            result = read(result, reader);
        }
        error = reader.Error ?? (result == null ? null : Check(result));
        return error == null ? result : null;
    }

    // What no single option can tell: options that need one another.
    private static string? Check(CommandLine o)
    {
        if (o.Level != null && o.Scene == null) return "--level needs --scene with a shop scene.";
        if (o.Screenshot == null) return null;
        if (o.Frames == null) return "--screenshot needs --frames N: the picture is taken of frame N.";
        if (!Path.GetExtension(o.Screenshot).Equals(".png", StringComparison.OrdinalIgnoreCase))
            return $"--screenshot saves PNG pictures: give a file name ending in .png, not \"{o.Screenshot}\".";
        return null;
    }

    /// <summary>Walks the arguments for the option rows, keeping the first mistake.</summary>
    private sealed class ArgumentReader(IReadOnlyList<string> args)
    {
        private int _next;
        private string _option = "";

        public string? Error { get; private set; }

        public string? Next()
        {
            if (_next >= args.Count) return null;
            return _option = args[_next++];
        }

        public string? Value()
        {
            if (_next >= args.Count || string.IsNullOrWhiteSpace(args[_next]) || args[_next].StartsWith("--", StringComparison.Ordinal))
                return Fail($"{_option} needs a value.");
            return args[_next++];
        }

        public int? Number()
        {
            if (Value() is not { } text) return null;
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0) return value;
            Fail($"{_option} needs a whole number above 0, not \"{text}\".");
            return null;
        }

        public (string, long)? Tap()
        {
            if (Value() is not { } tap) return null;
            var at = tap.LastIndexOf('@');
            if (at > 0 && long.TryParse(tap[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var when) && when > 0)
                return (tap[..at], when);
            Fail($"--tap needs NAME@FRAME, not \"{tap}\".");
            return null;
        }

        public CommandLine? Refuse(string message)
        {
            Fail(message);
            return null;
        }

        private string? Fail(string message)
        {
            Error ??= message;
            return null;
        }
    }
}
