/*
 * Sizes sprites against the orthographic camera's view, taking its world width from its height and
 * the screen's aspect; the fit runs once at start, so a later change of view or sprite needs
 * another Resize call.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Scales a background sprite so it covers the whole view at its own aspect.</summary>
public sealed class FitToScreen : Component
{
    protected override void Start() => Resize();

    public void Resize()
    {
        var sr = GameObject.GetComponent<SpriteRenderer>();
        if (sr?.Sprite == null) return;
        // A sprite without a positive size stays at this scale of 1.
        Transform.LocalScale = Vector3.One;
        float w = sr.Sprite.Width, h = sr.Sprite.Height;
        if (w <= 0f || h <= 0f) return;
        var worldH = Camera.OrthographicSize * 2f;
        var worldW = worldH / Screen.Height * Screen.Width;
        var x = worldW / w;
        // The larger ratio leaves no gap and lets the other axis overflow: 8 by 4 in a 16 by 10
        // view takes 2.5 over 2, giving 20 by 10.
        var s = MathF.Max(x, worldH / h);
        Transform.LocalScale = new Vector3(s, s, Transform.LocalScale.Z);
    }

    /// <summary>Stretches instead of covering; a fit of 0 leaves that axis at 1.</summary>
    public void ResizeSpriteToScreen(SpriteRenderer sprite, float fitToScreenWidth, float fitToScreenHeight)
    {
        if (sprite.Sprite == null) return;
        var t = sprite.Transform;
        t.LocalScale = Vector3.One;
        var worldH = Camera.OrthographicSize * 2f;
        var worldW = worldH / Screen.Height * Screen.Width;
        float sx = 1f, sy = 1f;
        // The fit is a divisor: 1 spans the view's width, 2 half of it.
        if (fitToScreenWidth != 0f) sx = worldW / sprite.Sprite.Width / fitToScreenWidth;
        if (fitToScreenHeight != 0f) sy = worldH / sprite.Sprite.Height / fitToScreenHeight;
        t.LocalScale = new Vector3(sx, sy, 0f);
    }
}
