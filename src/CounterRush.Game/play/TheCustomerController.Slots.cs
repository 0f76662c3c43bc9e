using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// Fills the product slots with the templates of the current item levels (and, in the donut and pizza shops, their looks).
public sealed partial class TheCustomerController
{
    /// <summary>Burger shop: buns, glasses and hot dog buns pick their templates by item level.</summary>
    public void ProductLevel()
    {
        var bun = ItemLevels.Read(Keys.BurgerBunLevel);
        if (bun is >= 1 and <= 3)
        {
            SetSlot(0, burgerProducts, bun - 1);
            SetSlot(4, burgerTomatoProducts, bun - 1);
            SetSlot(5, burgerCheeseProducts, bun - 1);
            SetSlot(6, burgerFullProducts, bun - 1);
        }
        var glass = ItemLevels.Read(Keys.BurgerGlassLevel);
        if (glass is >= 1 and <= 3) SetSlot(1, colaProducts, glass - 1);
        var hotdog = ItemLevels.Read(Keys.HotDogBunLevel);
        if (hotdog is >= 1 and <= 3)
        {
            SetSlot(2, hotdogProducts, hotdog - 1);
            SetSlot(3, hotdogKetchupProducts, hotdog - 1);
        }
    }

    /// <summary>Donut shop: a topping donut shows its topping level laid over the dough level.</summary>
    public void DonutProductLevel()
    {
        var d = Math.Max(1, Prefs.GetInt(Keys.DonutLevel, 1));
        var c = ItemLevels.Read(Keys.ChocoBowlLevel);
        var s = ItemLevels.Read(Keys.ChocoSprinkLevel);
        var b = ItemLevels.Read(Keys.StrawBowlLevel);
        var t = ItemLevels.Read(Keys.StrawSprinkLevel);
        var j = ItemLevels.Read(Keys.JuicerMachineLevel);

        SetSlot(0, donutProducts, d - 1, look: 1);
        FillFlavour(1, 2, chocoDonutProducts, chocoSprinkDonutProducts, c, s, d, "Donut, Choco & Sprinkling Customer Order Exception");
        FillFlavour(3, 4, strawDonutProducts, strawSprinkDonutProducts, b, t, d, "Donut, Straw & Sprinkling Customer Order Exception");

        if (j >= 1)
        {
            SetSlot(5, shakeProducts, j - 1, look: 1);
            SetSlot(6, shakeFruitProducts, j - 1, look: 1);
            SetSlot(7, shakeWaferProducts, j - 1, look: 1);
        }
        // Every new customer fills its slots; the missing shake is worth one line per level, not one per customer.
        else if (_driver is not { shakeNoticeLogged: true })
        {
            Log.Line("Shake Not available yet!");
            if (_driver != null) _driver.shakeNoticeLogged = true;
        }
    }

    private void FillFlavour(int glazeSlot, int sprinkleSlot, GameObject[] glazes, GameObject[] sprinkles, int glaze, int sprinkle, int dough, string sprinklesWithoutGlaze)
    {
        if (sprinkle >= 1 && glaze == 0)
        {
            Log.Line(sprinklesWithoutGlaze);
            return;
        }
        if (glaze < 1) return;
        SetSlot(glazeSlot, glazes, glaze - 1, look: dough - 1);
        if (sprinkle >= 1) SetSlot(sprinkleSlot, sprinkles, sprinkle - 1, look: 3 * (glaze - 1) + (dough - 1));
    }

    /// <summary>Pizza shop: each meat kind's plain pizza and topping variants, then the soft drinks.</summary>
    public void PizzaProductLevel()
    {
        var g = Math.Max(1, ItemLevels.Read(Keys.VegesLevel));
        FillPizzaKind(1, OrderRules.ChickenVariantSlots, chickenPizzaProducts, ItemLevels.Read(Keys.ChickenLevel), g);
        FillPizzaKind(2, OrderRules.SausageVariantSlots, sausagePizzaProducts, ItemLevels.Read(Keys.PizzaSausageLevel), g);
        FillPizzaKind(3, OrderRules.PrawnVariantSlots, prownsPizzaProducts, ItemLevels.Read(Keys.PrownsLevel), g);
        FillPizzaKind(4, OrderRules.MeatVariantSlots, meatPizzaProducts, ItemLevels.Read(Keys.MeatLevel), g);

        var drinks = ItemLevels.Read(Keys.SoftDrinkLevel);
        for (int i = 0; i < 3; i++) SetSlot(OrderRules.FirstSoftDrinkSlot + i, softDrinkProducts, i, look: drinks - 1);
    }

    private void FillPizzaKind(int plainSlot, int[] variantSlots, GameObject[] kind, int level, int veg)
    {
        if (level is < 1 or > 3) return;
        SetSlot(plainSlot, kind, level - 1);
        for (int v = 0; v < variantSlots.Length; v++)
            SetSlot(variantSlots[v], kind, 3 + 3 * v + (veg - 1), look: level - 1);
    }

    // Puts template [index] into a slot and, for a look above 0, gives the template that stage sprite.
    private void SetSlot(int slot, GameObject[] templates, int index, int look = 0)
    {
        if (slot < 0 || slot >= availableProducts.Length || index < 0 || index >= templates.Length) return;
        var template = templates[index];
        availableProducts[slot] = template;
        if (look <= 0 || template == null) return;
        var p = template.GetComponent<TheProductController>();
        if (p != null && look < p.donutProductStages.Count && template.GetComponent<SpriteRenderer>() is { } r)
            r.Sprite = p.donutProductStages[look];
    }
}
