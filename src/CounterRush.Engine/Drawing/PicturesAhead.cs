namespace CounterRush.Engine.Drawing;

/// <summary>
/// Pictures a scene knows the next one will show (a splash, say, knows the menu comes next). The window paints
/// them on a worker while the current scene is on screen, so the next scene's first frame only uploads them.
/// </summary>
public static class PicturesAhead
{
    private static readonly List<(Func<Sprite> Sprite, Vector2 LogicalSize)> Asked = new();
    private static readonly List<float> TextSizes = new();

    /// <summary>
    /// Asks for a sprite to be painted ahead for a view of <paramref name="logicalSize"/> screen points; the sprite
    /// itself is fetched (and its drawing made) on the worker, so asking costs the scene nothing.
    /// </summary>
    public static void Ask(Func<Sprite> sprite, Vector2 logicalSize)
    {
        lock (Asked) Asked.Add((sprite, logicalSize));
    }

    /// <summary>Hands over what was asked since the last call (null when nothing was).</summary>
    public static List<(Func<Sprite> Sprite, Vector2 LogicalSize)>? Take()
    {
        lock (Asked)
        {
            if (Asked.Count == 0) return null;
            var taken = new List<(Func<Sprite>, Vector2)>(Asked);
            Asked.Clear();
            return taken;
        }
    }

    /// <summary>Asks for the glyphs of text shown <paramref name="fontSize"/> canvas units tall to be made ahead.</summary>
    public static void AskText(params float[] fontSize)
    {
        lock (Asked) TextSizes.AddRange(fontSize);
    }

    /// <summary>Hands over the text sizes asked since the last call (null when none were).</summary>
    public static List<float>? TakeTexts()
    {
        lock (Asked)
        {
            if (TextSizes.Count == 0) return null;
            var taken = new List<float>(TextSizes);
            TextSizes.Clear();
            return taken;
        }
    }

    /// <summary>Forgets what was asked (a fresh engine).</summary>
    public static void Clear()
    {
        lock (Asked)
        {
            Asked.Clear();
            TextSizes.Clear();
        }
    }
}
