using Raylib_cs;
using InputState = CounterRush.Engine.Input.InputState;

namespace CounterRush.Desktop.Window;

/// <summary>The window's input for the engine: the left mouse button is the touch, Escape the back key.</summary>
public sealed class RaylibInput : CounterRush.Engine.Input.IInputSource
{
    /// <summary>The letterbox the mouse position is mapped through (updated by the window each frame).</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.For(1280, 720);

    private readonly List<(string Name, long Frame)> _taps = new();
    private CounterRush.Engine.Core.Vector2? _release;

    /// <summary>Taps to play at given frames, by the name of a UI button or a tappable object (scripted runs).</summary>
    public void Script(IEnumerable<(string Name, long Frame)> taps) => _taps.AddRange(taps);

    public InputState Poll()
    {
        if (_release is { } up)
        {
            _release = null;
            return new InputState(false, false, true, up, false);
        }
        var next = CounterRush.Engine.Time.GameTime.FrameCount + 1;
        for (int i = 0; i < _taps.Count; i++)
        {
            if (_taps[i].Frame != next) continue;
            var name = _taps[i].Name;
            _taps.RemoveAt(i);
            if (ScriptedTap.PointOf(name) is { } p)
            {
                _release = p;
                return new InputState(true, true, false, p, false);
            }
            CounterRush.Engine.Services.Log.Line($"Scripted tap: nothing called \"{name}\" is on screen at frame {next}.");
            break;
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
}
