/*
 * Checks two ways SpriteTextures saves painting work. IsFlat must accept only drawings that are
 * one plain colour everywhere, because a tiny texture stretched over the area would lose any other
 * detail. A picture painted ahead on a worker must also be shared with a later request for the
 * same sprite and size.
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class SpriteTexturesTests
{
    private static readonly Color Veil = Color.Hex("#4A2C1A").WithAlpha(0.6f);

    /// <summary>
    /// A see-through colour is still flat; what rules a drawing out is an uncovered edge or corner,
    /// an outline, a gradient or a second shape.
    /// </summary>
    public static TheoryData<string, VectorDrawing, bool> Drawings => new()
    {
        { "a veil over the whole area", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Veil), true },
        { "a veil bigger than its area", new VectorDrawing(16, 9).Rect(-1, -1, 18, 11, Veil), true },
        { "a rectangle short of one edge", new VectorDrawing(16, 9).Rect(0, 0, 15, 9, Veil), false },
        { "an outlined rectangle", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Veil, Color.White, 1), false },
        { "a gradient", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Paint.Linear(Color.White, Veil)), false },
        { "a turned rectangle", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Veil, rotation: 10), false },
        { "a rounded rectangle", new VectorDrawing(16, 9).RoundRect(0, 0, 16, 9, 2, Veil), false },
        { "two shapes", new VectorDrawing(16, 9).Rect(0, 0, 16, 9, Veil).Circle(8, 4, 2, Color.White), false },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public void only_a_drawing_of_one_plain_colour_everywhere_is_painted_as_a_tiny_texture(string what, VectorDrawing drawing, bool flat)
        => Assert.True(SpriteTextures.IsFlat(drawing) == flat, what);

    [Fact]
    public void a_picture_painted_ahead_on_a_worker_is_not_painted_again_when_the_next_scene_needs_it()
    {
        using var textures = new SpriteTextures();
        var sprite = new Sprite("Ahead", new VectorDrawing(64, 36).Rect(0, 0, 64, 36, Color.White).Circle(32, 18, 10, Veil), 64, 36);
        var size = new Vector2(640, 360);
        textures.PaintAheadInBackground([(() => sprite, size)]);
        // The next scene's first frame asks for it at once, while the worker may still be painting.
        textures.PaintAhead([(sprite, size)]);
        // The count must be 1 whether the worker had finished, was still painting or had not begun
        // when the second request came.
        Assert.Equal(1, textures.Paints);
    }
}
