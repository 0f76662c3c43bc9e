namespace CounterRush.Engine.Rendering;

/// <summary>Draws a sprite at the object's transform, tinted by its colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public bool FlipX;
}
