/*
 * Checks the painted shop backdrops and the cars that drive past their window. The tests ask the
 * static art classes for sprites and compare sizes, shape counts and band heights, so they need no
 * running game. The layer counts per shop are fixed in the test data and change together with the
 * art.
 */
using CounterRush.Game.Art;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Art;

public sealed class ShopBackgroundArtTests
{
    [Theory]
    [InlineData(ShopKind.Burger, 3)]
    [InlineData(ShopKind.Donut, 2)]
    [InlineData(ShopKind.Pizza, 2)]
    public void Every_shop_fills_the_screen_with_its_own_layers(ShopKind shop, int layers)
    {
        var sprites = ShopBackgroundArt.Layers(shop);
        Assert.Equal(layers, sprites.Length);
        Assert.All(sprites, s => Assert.Equal((17.8f, 10f, 0.5f, 0.5f), (s.Width, s.Height, s.Pivot.X, s.Pivot.Y)));
        var flat = ShopBackgroundArt.Composite(shop);
        // Flattening must neither drop nor add shapes: the composite holds as many as its layers
        // together.
        Assert.Equal(sprites.Sum(s => s.Drawing.Shapes.Count), flat.Drawing.Shapes.Count);
        // The same instance must come back on a second call, so the composite is not rebuilt.
        Assert.Same(flat, ShopBackgroundArt.Composite(shop));
    }

    [Fact]
    public void The_bands_stack_from_window_to_counter_to_kitchen_within_the_screen()
    {
        Assert.True(5 > ShopBackgroundArt.WindowTopY && ShopBackgroundArt.WindowTopY > ShopBackgroundArt.RoadY);
        Assert.True(ShopBackgroundArt.RoadY >= ShopBackgroundArt.WindowBottomY);
        Assert.True(ShopBackgroundArt.WindowBottomY > ShopBackgroundArt.CounterTopY && ShopBackgroundArt.CounterTopY > ShopBackgroundArt.WorktopTopY);
        // The backdrop is 10 units high with its pivot in the middle, so the screen runs from -5
        // to 5.
        Assert.True(ShopBackgroundArt.WorktopTopY > -5);
        // Cars fit in the window: a car's height above the road stays below the window's top edge.
        Assert.True(ShopBackgroundArt.RoadY + CarArt.Car(0).Height < ShopBackgroundArt.WindowTopY);
    }

    [Fact]
    public void Four_distinct_cars_about_three_units_long_stand_on_their_wheels()
    {
        var cars = Enumerable.Range(0, CarArt.Count).Select(CarArt.Car).ToList();
        Assert.Equal(4, cars.Select(c => ProductArtTests.Signature(c.Drawing)).Distinct().Count());
        Assert.All(cars, c => Assert.Equal((3f, 0f), (c.Width, c.Pivot.Y)));
        // Indices past the last car wrap round: 5 gives the same instance as 5 - 4 = 1.
        Assert.Same(cars[1], CarArt.Car(5));
    }
}
