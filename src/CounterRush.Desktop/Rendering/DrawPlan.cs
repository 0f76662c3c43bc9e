using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>The renderer's choices about a frame's items before they are drawn: which go without blending, which dims are left out.</summary>
public static class DrawPlan
{
    /// <summary>Screens of area from which an opaque item is worth drawing with blending off (switching sends the batch).</summary>
    public const float OpaqueFrom = 0.02f;

    /// <summary>
    /// The opacity of a dimming layer (a see-through plain colour over the whole screen, as panels lay under
    /// themselves), or 0 for anything else.
    /// </summary>
    public static float DimAlpha(in DrawItem item)
    {
        if (item.Rotation != 0f || item.Fill != FillMethod.None && item.FillAmount < 1f) return 0f;
        if (item.Center.X - item.Size.X / 2f > 0.5f || item.Center.X + item.Size.X / 2f < Screen.Width - 0.5f) return 0f;
        if (item.Center.Y - item.Size.Y / 2f > 0.5f || item.Center.Y + item.Size.Y / 2f < Screen.Height - 0.5f) return 0f;
        var alpha = item.Color.A;
        switch (item.Kind)
        {
            case DrawKind.Rect when item.CornerRadius <= 0f:
                break;
            case DrawKind.Sprite when item.Sprite != null && SpriteTextures.IsFlat(item.Sprite.Drawing):
                alpha *= item.Sprite.Drawing.Shapes[0].Fill!.Color.A;
                break;
            default:
                return 0f;
        }
        return alpha > 0f && alpha < 1f ? alpha : 0f;
    }

    /// <summary>The index of the last dimming layer in the frame, or -1.</summary>
    public static int LastDim(ReadOnlySpan<DrawItem> items)
    {
        for (int i = items.Length - 1; i >= 0; i--)
            if (items[i].Color.A > 0f && DimAlpha(items[i]) > 0f) return i;
        return -1;
    }

    /// <summary>
    /// True for a dimming layer under the top one that is at least as dark: the screen is then dimmed once. (While
    /// the top one still fades in, the one under it stays, so the screen never flashes brighter.)
    /// </summary>
    public static bool IsHiddenDim(ReadOnlySpan<DrawItem> items, int index, int topDim)
    {
        if (topDim < 0 || index == topDim) return false;
        var alpha = DimAlpha(items[index]);
        return alpha > 0f && alpha <= DimAlpha(items[topDim]) + 0.001f;
    }
}
