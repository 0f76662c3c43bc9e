/*
 * Holds the exact object names of the ingredient stations as constants; KitchenTouch.Hits compares
 * names with plain equality, so a value here must match its scene object letter for letter,
 * including case.
 */
namespace CounterRush.Game.Kitchen;

/// <summary>Object names the stations route by: a tap acts only on the station whose name it hit.</summary>
public static class StationNames
{
    public const string Bun = "Ingredient_Bun";
    public const string Kebab = "Ingredient_Kebab";
    public const string LongBun = "Ingredient_LongBun";
    public const string Sausage = "Ingredient_Sausage";
    public const string Ketchup = "Ingredient_Ketchup";
    public const string Tomato = "Ingredient_Tomato";
    public const string Cheese = "Ingredient_Cheese";
    public const string Donut = "Ingredient_Donut";
    public const string ChocoBowl = "Ingredient_ChocoBowl";
    public const string ChocoSprink = "Ingredient_ChocoSprink";
    public const string StrawBowl = "Ingredient_StrawBowl";
    public const string StrawSprink = "Ingredient_StrawSprink";
    public const string Sauce = "Ingredient_Sauce";
    /// <summary>
    /// Shortened after the prefix, unlike the other values, which repeat their constant's name.
    /// </summary>
    public const string PizzaCheese = "Ingredient_PCheese";
}
