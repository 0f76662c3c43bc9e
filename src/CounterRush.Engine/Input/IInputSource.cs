namespace CounterRush.Engine.Input;

/// <summary>Where input comes from: the window's mouse and keys, or a scripted source in tests.</summary>
public interface IInputSource
{
    /// <summary>Reads the input for the frame that is starting.</summary>
    InputState Poll();
}
