/*
 * Applies a tap on a pizza station to the dough lying on the shared pizzaPan. IngredientToPlate
 * calls ToppingToPan, which reads the pan's flags to see whether the station's turn has come,
 * derives the new product ID and sprite from them, and sets the station's own flag last. For the
 * extras both results are computed from the meat and the extras already there. That lookup needs
 * the variant templates, which CheckUpgradeIngredient unpacks beforehand through SetVariants. The
 * pan clears its flags when it gives the pizza up, so the sequence starts again at the sauce.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

// The pizza kitchen's stations all top the one pizza on the pan, in a fixed order: sauce, cheese, one meat, then
// any of the three extras. Each accepted topping turns the pizza into the product its toppings make.
public partial class TheIngredientController
{
    /// <summary>Base product ID of the meat pizzas: chicken, meat, prawns, sausage.</summary>
    public const int ChickenPizzaId = ProductIds.ChickenPizza, MeatPizzaId = ProductIds.MeatPizza, PrawnPizzaId = ProductIds.PrawnPizza,
        SausagePizzaId = ProductIds.SausagePizza;
    /// <summary>A sauced dough, and the sauce-and-cheese pizza.</summary>
    public const int SaucedDoughId = ProductIds.SaucedDough, CheesePizzaId = ProductIds.CheesePizza;

    /// <summary>Whether the station tops pizzas.</summary>
    public static bool IsPizzaStation(string name) => name is StationNames.Sauce or StationNames.PizzaCheese or StationNames.Chicken
        or StationNames.PizzaSausage or StationNames.Prowns or StationNames.Meat or StationNames.Veges or StationNames.Olives
        or StationNames.Mushrooms;

    /// <summary>
    /// The level must be 1 to 3, as CheckUpgradeIngredient ensures. The first three entries belong
    /// to the base template, which SetTemplate picks, so the variants start at k = 1.
    /// </summary>
    private void SetVariants(int level)
    {
        // Each template takes three entries, one per level: k = 5 at level 2 is entry 3 * 5 + 2 -
        // 1 = 16. A list that ends too early leaves the variant null.
        GameObject? At(int k) => 3 * k + level - 1 < allProductfromthisIngredient.Count ? allProductfromthisIngredient[3 * k + level - 1] : null;
        productFromThisIngredientA = At(1); productFromThisIngredientB = At(2); productFromThisIngredientC = At(3);
        productFromThisIngredientD = At(4); productFromThisIngredientE = At(5); productFromThisIngredientF = At(6);
        productFromThisIngredientG = At(7); productFromThisIngredientH = At(8); productFromThisIngredientI = At(9);
        productFromThisIngredientJ = At(10); productFromThisIngredientK = At(11); productFromThisIngredientL = At(12);
        productFromThisIngredientM = At(13); productFromThisIngredientN = At(14); productFromThisIngredientO = At(15);
    }

    /// <summary>Variant template k: 0 the base template, 1 to 15 templates A to O.</summary>
    public GameObject? Variant(int k) => k switch
    {
        0 => productFromThisIngredient,
        1 => productFromThisIngredientA, 2 => productFromThisIngredientB, 3 => productFromThisIngredientC,
        4 => productFromThisIngredientD, 5 => productFromThisIngredientE, 6 => productFromThisIngredientF,
        7 => productFromThisIngredientG, 8 => productFromThisIngredientH, 9 => productFromThisIngredientI,
        10 => productFromThisIngredientJ, 11 => productFromThisIngredientK, 12 => productFromThisIngredientL,
        13 => productFromThisIngredientM, 14 => productFromThisIngredientN, 15 => productFromThisIngredientO,
        _ => null,
    };

    private void ToppingToPan()
    {
        var pan = pizzaPan == null || pizzaPan.IsDestroyed ? null : pizzaPan.GetComponent<ThePanController>();
        var dough = pan?.Pizza;
        if (pan == null || dough == null)
        {
            Pulse();
            return;
        }
        int id;
        Sprite? look;
        // The guards enforce the order: a repeated topping, one tapped too early or a second meat
        // falls to the default case, which pulses the station and leaves the pan as it was.
        switch (Name)
        {
            case StationNames.Sauce when !pan.isSauceFull:
                id = SaucedDoughId;
                look = StageSprite(productFromThisIngredient, 0);
                break;
            case StationNames.PizzaCheese when pan.isSauceFull && !pan.isCheeseFull:
                id = CheesePizzaId;
                look = StageSprite(productFromThisIngredient, 0);
                break;
            case StationNames.Chicken or StationNames.PizzaSausage or StationNames.Prowns or StationNames.Meat when pan.isCheeseFull && !pan.HasMeat:
                id = MeatBaseId(Name);
                look = StageSprite(productFromThisIngredient, 0);
                break;
            case StationNames.Veges or StationNames.Olives or StationNames.Mushrooms when pan.isCheeseFull && pan.HasMeat && !HasExtra(pan, Name):
                // The station's own flag is set only at the end, so the tapped extra is counted in
                // here by its name.
                var veg = pan.isVegetableFull || Name == StationNames.Veges;
                var olives = pan.isOlivesFull || Name == StationNames.Olives;
                var mush = pan.isMushroomFull || Name == StationNames.Mushrooms;
                var (meatIndex, baseId, meatKey) = MeatOf(pan);
                // For a chicken pizza with olives and a tap on mushrooms, (false, true, true)
                // gives offset 6, so the ID is ChickenPizzaId + 6.
                id = baseId + ExtrasOffset(veg, olives, mush);
                // Templates are grouped by the other extras already there: group 0 for none, 1 for
                // the first partner, 2 for the second, 3 for both. Which extra is first or second
                // depends on the station.
                var (first, second) = Partners(pan, Name);
                var group = first && second ? 3 : second ? 2 : first ? 1 : 0;
                var k = Prefs.GetInt(meatKey, 0);
                if (k is < 1 or > 3) k = 1;
                // In the same example olives are the second partner, so the group is 2, and with
                // chicken at index 0 the template is Variant(8). The meat's level then picks the
                // stage, with level 1 standing in for a missing or out-of-range one.
                look = StageSprite(Variant(4 * group + meatIndex), k - 1);
                break;
            default:
                Pulse();
                return;
        }

        Flash();
        if (Name == StationNames.Sauce && !Flags.IsActive(Keys.Tutu_Active))
        {
            if (Driver is { } d) d.StartCoroutine(d.PizzaGameTutorial01());
            Flags.SetActive(Keys.Tutu_Active);
        }
        else if (Name == StationNames.PizzaCheese && !Flags.IsActive(Keys.Tutu_Active1))
        {
            if (Driver is { } d) d.StartCoroutine(d.PizzaGameTutorial02());
            Flags.SetActive(Keys.Tutu_Active1);
        }
        Sound?.ExtraToppingSound();
        pan.DisableTrash = false;
        // The ID is changed whether or not a sprite was found; without one the pizza keeps its
        // previous look.
        dough.productID = id;
        if (look != null && dough.GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = look;
        if (Driver is { } driver) pan.StartCoroutine(driver.animatePan(pan.GameObject));
        // The pan sums the toppings' coins until MovePizzaForBaking hands the total to the oven or
        // BinPan resets it.
        pan.ProductValue(_coinValue);
        // This opens the next step of the order and blocks a repeat of the same topping.
        SetFlag(pan, Name);
    }

    private static Sprite? StageSprite(GameObject? template, int stage)
    {
        var stages = template?.GetComponent<TheProductController>()?.donutProductStages;
        return stages != null && stage >= 0 && stage < stages.Count ? stages[stage] : null;
    }

    /// <summary>
    /// The last arm stands for the meat station: ToppingToPan calls this for the four meat names
    /// alone.
    /// </summary>
    private static int MeatBaseId(string station) => station switch
    {
        StationNames.Chicken => ChickenPizzaId,
        StationNames.PizzaSausage => SausagePizzaId,
        StationNames.Prowns => PrawnPizzaId,
        _ => MeatPizzaId,
    };

    // The variant templates are ordered chicken, sausage, prawns, meat within each group.
    private static (int Index, int BaseId, string LevelKey) MeatOf(ThePanController pan)
    {
        // The order of these tests does not matter, as the guards let one meat onto a pizza. The
        // last return assumes isMeatFull, so check HasMeat before calling.
        if (pan.isChickenFull) return (0, ChickenPizzaId, Keys.ChickenLevel);
        if (pan.isSausageFull) return (1, SausagePizzaId, Keys.PizzaSausageLevel);
        if (pan.isPrownsFull) return (2, PrawnPizzaId, Keys.PrownsLevel);
        return (3, MeatPizzaId, Keys.MeatLevel);
    }

    /// <summary>Offset of a set of extras from the meat pizza's base ID.</summary>
    public static int ExtrasOffset(bool veg, bool olives, bool mushrooms) => (veg, olives, mushrooms) switch
    {
        (false, false, false) => 0,
        (true, false, false) => 1,
        (false, true, false) => 2,
        (false, false, true) => 3,
        (true, true, false) => 4,
        (true, false, true) => 5,
        (false, true, true) => 6,
        _ => 7,
    };

    /// <summary>
    /// The last arm reads any other name as mushrooms, so pass only the three extras; Partners
    /// works the same way.
    /// </summary>
    private static bool HasExtra(ThePanController pan, string station) => station switch
    {
        StationNames.Veges => pan.isVegetableFull,
        StationNames.Olives => pan.isOlivesFull,
        _ => pan.isMushroomFull,
    };

    // Which of the station's two partners are already on the pizza.
    private static (bool First, bool Second) Partners(ThePanController pan, string station) => station switch
    {
        StationNames.Veges => (pan.isOlivesFull, pan.isMushroomFull),
        StationNames.Olives => (pan.isVegetableFull, pan.isMushroomFull),
        _ => (pan.isVegetableFull, pan.isOlivesFull),
    };

    private static void SetFlag(ThePanController pan, string station)
    {
        // Every station that ToppingToPan accepts needs a case here. Without one its guard would
        // stay open, and each further tap would add its coins again.
        switch (station)
        {
            case StationNames.Sauce: pan.isSauceFull = true; break;
            case StationNames.PizzaCheese: pan.isCheeseFull = true; break;
            case StationNames.Chicken: pan.isChickenFull = true; break;
            case StationNames.PizzaSausage: pan.isSausageFull = true; break;
            case StationNames.Prowns: pan.isPrownsFull = true; break;
            case StationNames.Meat: pan.isMeatFull = true; break;
            case StationNames.Veges: pan.isVegetableFull = true; break;
            case StationNames.Olives: pan.isOlivesFull = true; break;
            case StationNames.Mushrooms: pan.isMushroomFull = true; break;
        }
    }
}
