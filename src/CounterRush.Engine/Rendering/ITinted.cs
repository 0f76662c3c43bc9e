namespace CounterRush.Engine.Rendering;

/// <summary>Anything with a colour that animations and tweens can drive (renderers, images, texts).</summary>
public interface ITinted
{
    /// <summary>The drawn colour.</summary>
    Color Tint { get; set; }
}
