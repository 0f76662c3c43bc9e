using Raylib_cs;
using InputState = CounterRush.Engine.Input.InputState;

namespace CounterRush.Desktop.Window;

/// <summary>The window's input for the engine: the left mouse button is the touch, Escape the back key.</summary>
public sealed class RaylibInput : CounterRush.Engine.Input.IInputSource
{
    /// <summary>The letterbox the mouse position is mapped through (updated by the window each frame).</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.For(1280, 720);

    // A random tap every few frames: quick enough to reach deep into the screens, slow enough for pop-ups to open.
    private const int RandomTapEvery = 3;

    private TapScript _script = new([]);
    private Random? _random;
    private CounterRush.Engine.Core.Vector2 _pressed;
    private bool _randomReleaseDue;

    /// <summary>Taps to play at given frames, by the name of a UI button or a tappable object (scripted runs).</summary>
    public void Script(IEnumerable<(string Name, long Frame)> taps) => _script = new TapScript(taps);

    /// <summary>Taps random points of the screen from now on, drawn from <paramref name="seed"/> (stress runs).</summary>
    public void RandomTaps(int seed) => _random = new Random(seed);

    public InputState Poll()
    {
        var next = CounterRush.Engine.Time.GameTime.FrameCount + 1;
        var name = _script.Next(next, out var release);
        if (release) return new InputState(false, false, true, _pressed, false);
        if (name != null)
        {
            if (ScriptedTap.PointOf(name) is { } p)
            {
                _pressed = p;
                return new InputState(true, true, false, p, false);
            }
            _script.Missed();
            CounterRush.Engine.Services.Log.Line($"Scripted tap: nothing called \"{name}\" is on screen at frame {next}.");
        }
        else if (_random != null && RandomTap(next) is { } random)
        {
            return random;
        }
        var mouse = Raylib.GetMousePosition();
        var point = Letterbox.ToLogical(mouse.X, mouse.Y);
        var (down, held) = Keys();
        return new InputState(
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            point,
            Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            KeysDown = down,
            KeysHeld = held,
            Wheel = Raylib.GetMouseWheelMove(),
            Hovering = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen(),
        };
    }

    // The window reports keys by where they sit (a US layout's names), so the rows stay rows on any layout. A key
    // held down reports "pressed" once: auto-repeat never turns into a second tap.
    private static readonly (CounterRush.Engine.Input.Key Key, KeyboardKey Raylib)[] KeyTable = BuildKeyTable();

    /// <summary>The window's key for one of the game's keys, or null.</summary>
    public static KeyboardKey? WindowKeyOf(CounterRush.Engine.Input.Key key)
    {
        foreach (var (k, r) in KeyTable)
            if (k == key) return r;
        return null;
    }

    private static (CounterRush.Engine.Input.Key, KeyboardKey)[] BuildKeyTable()
    {
        var table = new List<(CounterRush.Engine.Input.Key, KeyboardKey)>();
        foreach (var k in Enum.GetValues<CounterRush.Engine.Input.Key>())
        {
            var name = k.ToString();
            KeyboardKey? rk = k switch
            {
                CounterRush.Engine.Input.Key.None => null,
                >= CounterRush.Engine.Input.Key.D1 and <= CounterRush.Engine.Input.Key.D9 => KeyboardKey.One + (k - CounterRush.Engine.Input.Key.D1),
                CounterRush.Engine.Input.Key.D0 => KeyboardKey.Zero,
                _ => Enum.TryParse<KeyboardKey>(name, out var parsed) ? parsed : null,
            };
            if (rk is { } r) table.Add((k, r));
        }
        return table.ToArray();
    }

    private static (CounterRush.Engine.Input.KeySet Down, CounterRush.Engine.Input.KeySet Held) Keys()
    {
        var down = CounterRush.Engine.Input.KeySet.Empty;
        var held = CounterRush.Engine.Input.KeySet.Empty;
        foreach (var (key, rk) in KeyTable)
        {
            if (Raylib.IsKeyPressed(rk)) down = down.With(key);
            if (Raylib.IsKeyDown(rk)) held = held.With(key);
        }
        // The number pad's Enter is an Enter too.
        if (Raylib.IsKeyPressed(KeyboardKey.KpEnter)) down = down.With(CounterRush.Engine.Input.Key.Enter);
        return (down, held);
    }

    private InputState? RandomTap(long frame)
    {
        if (_randomReleaseDue)
        {
            _randomReleaseDue = false;
            return new InputState(false, false, true, _pressed, false);
        }
        if (frame % RandomTapEvery != 0) return null;
        var screen = new CounterRush.Engine.Core.Vector2(CounterRush.Engine.Input.Screen.Width, CounterRush.Engine.Input.Screen.Height);
        _pressed = new CounterRush.Engine.Core.Vector2(_random!.NextSingle() * screen.X, _random.NextSingle() * screen.Y);
        _randomReleaseDue = true;
        // Now and then the back key instead, as a player escaping a panel would.
        var back = _random.Next(25) == 0;
        return new InputState(!back, !back, false, _pressed, back);
    }
}
