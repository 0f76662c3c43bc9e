using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The templates the pizza kitchen's stations put on the pan, three per station level (48 for each extra), the
/// pan's fresh dough and the soft drinks as they stand under the dispensers. The names are the value keys' names.
/// </summary>
internal sealed class PizzaKitchenProducts
{
    /// <summary>Station templates by station name, in the order the station's template list wants them.</summary>
    public Dictionary<string, GameObject[]> ByStation { get; } = new();
    public GameObject Dough { get; }
    public GameObject[] Drinks { get; }
    public GameObject Smoke { get; }

    /// <summary>Height of a drink standing under a dispenser.</summary>
    public const float CupHeight = 0.72f;

    // Variant templates are ordered chicken, sausage, prawns, meat in each group.
    private static readonly PizzaMeat[] VariantMeats = [PizzaMeat.Chicken, PizzaMeat.Sausage, PizzaMeat.Prawns, PizzaMeat.Meat];
    private static readonly int[] MeatRow = [0, 3, 2, 1];

    public PizzaKitchenProducts()
    {
        Smoke = KitchenProductFactory.Smoke("BurnedSmoke");
        Dough = Product("PizzaDough", 0, [PizzaArt.Dough(), PizzaArt.BurntPizza()]);
        Dough.GetComponent<TheProductController>()!.burnedSmoke = Smoke;

        ByStation[StationNames.Sauce] = Three(_ => Product(PizzaProductValues.SauceTemplate, ProductIds.SaucedDough, [PizzaArt.Dough(sauce: true)]));
        ByStation[StationNames.PizzaCheese] = Three(_ => Product(PizzaProductValues.CheeseTemplate, ProductIds.CheesePizza, [PizzaArt.Pizza(PizzaMeat.None)]));
        ByStation[StationNames.Chicken] = Three(l => Product(PizzaProductValues.MeatTemplate(0, l), ProductIds.ChickenPizza, [PizzaArt.Pizza(PizzaMeat.Chicken, PizzaExtras.None, l)]));
        ByStation[StationNames.Meat] = Three(l => Product(PizzaProductValues.MeatTemplate(1, l), ProductIds.MeatPizza, [PizzaArt.Pizza(PizzaMeat.Meat, PizzaExtras.None, l)]));
        ByStation[StationNames.Prowns] = Three(l => Product(PizzaProductValues.MeatTemplate(2, l), ProductIds.PrawnPizza, [PizzaArt.Pizza(PizzaMeat.Prawns, PizzaExtras.None, l)]));
        ByStation[StationNames.PizzaSausage] = Three(l => Product(PizzaProductValues.MeatTemplate(3, l), ProductIds.SausagePizza, [PizzaArt.Pizza(PizzaMeat.Sausage, PizzaExtras.None, l)]));
        ByStation[StationNames.Veges] = Extras(PizzaExtras.Vegetables, PizzaExtras.Olives, PizzaExtras.Mushrooms);
        ByStation[StationNames.Olives] = Extras(PizzaExtras.Olives, PizzaExtras.Vegetables, PizzaExtras.Mushrooms);
        ByStation[StationNames.Mushrooms] = Extras(PizzaExtras.Mushrooms, PizzaExtras.Vegetables, PizzaExtras.Olives);

        Drinks =
        [
            Drink(TheSoftDrinkController.SoftDrinkTemplates[0], ProductIds.SoftCola, SoftDrinkKind.Cola),
            Drink(TheSoftDrinkController.SoftDrinkTemplates[1], ProductIds.SoftOrange, SoftDrinkKind.Orange),
            Drink(TheSoftDrinkController.SoftDrinkTemplates[2], ProductIds.SoftLemonade, SoftDrinkKind.Lemonade),
        ];
    }

    private static GameObject[] Three(Func<int, GameObject> make) => [make(1), make(2), make(3)];

    // Entry 3k + L - 1: variant k (0 the base template, then A to O) at the station's level L.
    private static GameObject[] Extras(PizzaExtras own, PizzaExtras first, PizzaExtras second)
    {
        var all = new GameObject[48];
        for (int k = 0; k < 16; k++)
        {
            var group = k / 4;
            var meat = k % 4;
            // Groups: no partner yet, the first partner only, the second only, both.
            var extras = own | (group == 1 || group == 3 ? first : 0) | (group == 2 || group == 3 ? second : 0);
            var combo = ComboIndex(extras);
            for (int l = 1; l <= 3; l++)
                all[3 * k + l - 1] = Product(PizzaProductValues.ComboTemplate(MeatRow[meat], combo, l), 0, PizzaArt.PizzaStages(VariantMeats[meat], extras, l));
        }
        return all;
    }

    private static int ComboIndex(PizzaExtras e)
        => TheIngredientController.ExtrasOffset(e.HasFlag(PizzaExtras.Vegetables), e.HasFlag(PizzaExtras.Olives), e.HasFlag(PizzaExtras.Mushrooms)) - 1;

    private static GameObject Drink(string name, int id, SoftDrinkKind kind)
        => Product(name, id, PizzaArt.SoftDrinkStages(kind).Select(s => BurgerKitchenLooks.Sized(s, CupHeight / s.Height)).ToArray());

    // Nothing the pizza stations make cooks by itself: the ovens bake the whole pizza.
    private static GameObject Product(string name, int id, Sprite[] stages) => KitchenProductFactory.Drawn(name, id, cooks: false, stages, order: 3);
}
