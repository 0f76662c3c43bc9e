using Raylib_cs;
using InputState = CounterRush.Engine.InputState;

namespace CounterRush.Desktop.Window;

/// <summary>The window's input for the engine: the left mouse button is the touch, Escape the back key.</summary>
public sealed class RaylibInput : CounterRush.Engine.IInputSource
{
    /// <summary>The letterbox the mouse position is mapped through (updated by the window each frame).</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.For(1280, 720);

    public InputState Poll()
    {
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
