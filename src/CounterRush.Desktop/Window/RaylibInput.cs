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
        return new InputState(
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            point,
            Raylib.IsKeyPressed(KeyboardKey.Escape));
    }
}
