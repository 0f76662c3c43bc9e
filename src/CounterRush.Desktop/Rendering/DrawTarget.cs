namespace CounterRush.Desktop.Rendering;

/// <summary>Where the renderer keeps the picture between frames, so that a frame draws only what changed.</summary>
public enum DrawTarget
{
    /// <summary>The window's own back buffer where the GL keeps it between frames (checked once), else a canvas.</summary>
    Auto,

    /// <summary>The window's back buffer, trusted to keep its pixels (Mesa's software rasterisers do).</summary>
    Window,

    /// <summary>A canvas texture of the window's size, copied to the window each frame.</summary>
    Canvas,
}
