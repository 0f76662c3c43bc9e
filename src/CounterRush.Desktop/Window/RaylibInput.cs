using Raylib_cs;
using InputState = CounterRush.Engine.InputState;

namespace CounterRush.Desktop.Window;

/// <summary>The window's input for the engine: the left mouse button is the touch, Escape the back key.</summary>
public sealed class RaylibInput : CounterRush.Engine.IInputSource
{
    /// <summary>The letterbox the mouse position is mapped through (updated by the window each frame).</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.For(1280, 720);

    // A random tap every few frames: quick enough to reach deep into the screens, slow enough for pop-ups to open.
    private const int RandomTapEvery = 3;

    private TapScript _script = new([]);
    private Random? _random;
    private CounterRush.Engine.Vector2 _pressed;
    private bool _randomReleaseDue;

    /// <summary>Taps to play at given frames, by the name of a UI button or a tappable object (scripted runs).</summary>
    public void Script(IEnumerable<(string Name, long Frame)> taps) => _script = new TapScript(taps);

    /// <summary>Taps random points of the screen from now on, drawn from <paramref name="seed"/> (stress runs).</summary>
    public void RandomTaps(int seed) => _random = new Random(seed);

    public InputState Poll()
    {
        var next = CounterRush.Engine.GameTime.FrameCount + 1;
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
            CounterRush.Engine.Log.Line($"Scripted tap: nothing called \"{name}\" is on screen at frame {next}.");
        }
        else if (_random != null && RandomTap(next) is { } random)
        {
            return random;
        }
        var mouse = Raylib.GetMousePosition();
        var point = Letterbox.ToLogical(mouse.X, mouse.Y);
        return new InputState(
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            point,
            Raylib.IsKeyPressed(KeyboardKey.Escape));
    }

    private InputState? RandomTap(long frame)
    {
        if (_randomReleaseDue)
        {
            _randomReleaseDue = false;
            return new InputState(false, false, true, _pressed, false);
        }
        if (frame % RandomTapEvery != 0) return null;
        _pressed = new CounterRush.Engine.Vector2(_random!.NextSingle() * CounterRush.Engine.Screen.Width, _random.NextSingle() * CounterRush.Engine.Screen.Height);
        _randomReleaseDue = true;
        // Now and then the back key instead, as a player escaping a panel would.
        var back = _random.Next(25) == 0;
        return new InputState(!back, !back, false, _pressed, back);
    }
}
