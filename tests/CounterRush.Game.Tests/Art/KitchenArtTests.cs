/*
 * Compares the drawings of kitchen stations across upgrade levels, so that an upgrade is sure to
 * be visible. Two sprites count as different when ProductArtTests.Signature gives different text
 * for their shapes, since separate sprite objects could still hold the same drawing.
 */
using CounterRush.Game.Art;

namespace CounterRush.Game.Tests.Art;

public sealed class KitchenArtTests
{
    [Theory]
    [InlineData("Ingredient_Bun")]
    [InlineData("Ingredient_Kebab")]
    [InlineData("Ingredient_LongBun")]
    [InlineData("Ingredient_Sausage")]
    [InlineData("Ingredient_Ketchup")]
    [InlineData("Ingredient_Tomato")]
    [InlineData("Ingredient_Cheese")]
    [InlineData("Ingredient_Donut")]
    [InlineData("Ingredient_ChocoBowl")]
    [InlineData("Ingredient_ChocoSprink")]
    [InlineData("Ingredient_StrawBowl")]
    [InlineData("Ingredient_StrawSprink")]
    [InlineData("Ingredient_Fruit")]
    [InlineData("Ingredient_Wafer")]
    [InlineData("Ingredient_Sauce")]
    [InlineData("Ingredient_PCheese")]
    [InlineData("Ingredient_Chicken")]
    [InlineData("Ingredient_PSausage")]
    [InlineData("Ingredient_Prowns")]
    [InlineData("Ingredient_Meat")]
    [InlineData("Ingredient_Veges")]
    [InlineData("Ingredient_Olives")]
    [InlineData("Ingredient_Mushrooms")]
    public void Every_ingredient_station_has_three_different_upgrade_looks(string station)
    {
        var looks = Enumerable.Range(1, 3).Select(l => KitchenArt.IngredientStation(station, l)!).ToList();
        Assert.All(looks, s => Assert.InRange(s.Height, 1.2f, 1.6f));
        Assert.Equal(3, looks.Select(s => ProductArtTests.Signature(s.Drawing)).Distinct().Count());
        // Levels outside 1 to 3 are clamped: 0 gives the level 1 sprite and 9 the level 3 one.
        // Assert.Same also requires that repeated calls hand back the same object.
        Assert.Same(looks[0], KitchenArt.IngredientStation(station, 0));
        Assert.Same(looks[2], KitchenArt.IngredientStation(station, 9));
    }

    [Fact]
    public void A_name_no_station_has_finds_no_look() => Assert.Null(KitchenArt.IngredientStation("Ingredient_Anchovy", 1));

    [Fact]
    public void Cooking_stations_and_machines_change_look_with_level_and_oven_status()
    {
        // Twelve listed sprites are joined by three oven levels times each OvenStatus value. A
        // status added to the enum is included by itself and needs its own drawing at all three
        // levels.
        var sprites = new[]
        {
            BurgerKitchenArt.Grill(1), BurgerKitchenArt.Grill(2), BurgerKitchenArt.Grill(3), BurgerKitchenArt.SausageGrill(1),
            BurgerKitchenArt.ColaMachine(1), BurgerKitchenArt.ColaMachine(3), DonutKitchenArt.Fryer(1), DonutKitchenArt.Fryer(3),
            DonutKitchenArt.ShakeMachine(1, 0), DonutKitchenArt.ShakeMachine(1, 2), PizzaKitchenArt.SoftDrinkDispenser(SoftDrinkKind.Cola, 1),
            PizzaKitchenArt.SoftDrinkDispenser(SoftDrinkKind.Lemonade, 1),
        }.Concat(Enumerable.Range(1, 3).SelectMany(l => Enum.GetValues<OvenStatus>().Select(s => PizzaKitchenArt.Oven(l, s)))).ToList();
        Assert.Equal(sprites.Count, sprites.Select(s => ProductArtTests.Signature(s.Drawing)).Distinct().Count());
        // Indices 0 to 5 must give exactly OverlayFrames different results, so with a constant
        // below 6 the frames have to repeat.
        Assert.Equal(KitchenArt.OverlayFrames, Enumerable.Range(0, 6).Select(KitchenArt.Sizzle).Distinct().Count());
    }
}
