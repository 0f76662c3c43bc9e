/*
 * Checks how DrawPlan spots dimming layers, the see-through plain layers that cover the whole
 * screen, and when a lower one may be skipped. Items feeds single draw items to DimAlpha, where a
 * result above zero means a dim. The stacked case builds a three-item frame, takes the top dim's
 * index from LastDim and passes it to IsHiddenDim for each item.
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class DrawPlanTests
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);
    private static readonly Vector2 Whole = new(Screen.Width, Screen.Height);
    /// <summary>
    /// The rectangle fills the drawing's 16 by 9 area with one see-through colour, so this sprite
    /// can count as a dim just as a plain rectangle does.
    /// </summary>
    private static readonly Sprite Veil = new("Veil", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Color.Black.WithAlpha(0.6f)), 1f, 1f);

    /// <summary>
    /// Defaults give a full-screen, square-cornered, unturned rectangle, so each case changes only
    /// the property it is about.
    /// </summary>
    private static DrawItem Rect(float alpha, Vector2? size = null, float radius = 0f, float rotation = 0f)
        => new() { Kind = DrawKind.Rect, Center = Middle, Size = size ?? Whole, Color = Color.Black.WithAlpha(alpha), CornerRadius = radius, Rotation = rotation };

    public static TheoryData<string, DrawItem, bool> Items => new()
    {
        { "a see-through plain rectangle over the whole screen", Rect(0.6f), true },
        { "a see-through plain picture over the whole screen", new DrawItem { Kind = DrawKind.Sprite, Sprite = Veil, Center = Middle, Size = Whole, Color = Color.White }, true },
        { "a solid rectangle over the whole screen", Rect(1f), false },
        { "a see-through rectangle over part of the screen", Rect(0.6f, new Vector2(1200, 800)), false },
        { "a see-through rounded panel over the whole screen", Rect(0.6f, radius: 40), false },
        { "a see-through rectangle turned a little", Rect(0.6f, rotation: 5), false },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void a_dimming_layer_is_a_see_through_plain_colour_over_the_whole_screen(string what, DrawItem item, bool dim)
        => Assert.True(DrawPlan.DimAlpha(item) > 0f == dim, what);

    [Theory]
    [InlineData(0.6f, 0.6f, true)]
    [InlineData(0.6f, 0.8f, true)]
    [InlineData(0.6f, 0.2f, false)]
    public void of_two_stacked_dims_the_lower_is_left_out_once_the_top_one_is_as_dark(float lower, float top, bool lowerLeftOut)
    {
        DrawItem[] frame = [Rect(lower), new DrawItem { Kind = DrawKind.Rect, Center = Middle, Size = new Vector2(600, 400), Color = Color.White }, Rect(top)];
        var topDim = DrawPlan.LastDim(frame);

        Assert.Equal(2, topDim);
        // Equal darkness is enough to hide the lower dim: 0.6 under 0.6 goes, while 0.6 under 0.2
        // must stay.
        Assert.Equal(lowerLeftOut, DrawPlan.IsHiddenDim(frame, 0, topDim));
        // The white box is no dim, and the top dim must not hide itself.
        Assert.False(DrawPlan.IsHiddenDim(frame, 1, topDim));
        Assert.False(DrawPlan.IsHiddenDim(frame, 2, topDim));
    }
}
