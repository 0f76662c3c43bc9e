/*
 * Checks that a sprite built from a drawing function calls it on the first read of Drawing and
 * keeps the result, while its size is known from the start.
 */
namespace CounterRush.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void A_sprite_given_a_way_to_draw_is_drawn_when_its_picture_is_first_asked_for_and_only_then()
    {
        var draws = 0;
        var picture = new VectorDrawing(100, 100);
        var sprite = new Sprite("later", () => { draws++; return picture; }, 1.3f, 1.3f);
        Assert.Equal(0, draws);

        Assert.Same(picture, sprite.Drawing);
        Assert.Same(picture, sprite.Drawing);
        Assert.Equal(1, draws);
        Assert.Equal((1.3f, 1.3f), (sprite.Width, sprite.Height));
    }
}
