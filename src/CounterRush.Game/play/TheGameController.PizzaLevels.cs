using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The pizza shop's kitchen for this level: toppings granted by level number, stations, ovens and dispensers shown
// or hidden, product values and machine times written for the stations to read.
public sealed partial class TheGameController
{
    /// <summary>Grants the pizza toppings that this level number makes available, each with its tip.</summary>
    partial void unlockedPizzaProducts()
    {
        var level = TheLevelManager.CurrentLevel;
        if (level > 5) GrantPizza(Keys.ChickenLevel, Keys.GameTutorial_Chick, PizzaGameTutorial04);
        if (level > 14) GrantPizza(Keys.PizzaSausageLevel, Keys.GameTutorial_Sausage, PizzaGameTutorial05);
        if (level > 38)
        {
            if (Prefs.GetInt(Keys.VegesLevel, 0) == 0)
            {
                Prefs.SetInt(Keys.VegesLevel, 1);
                Prefs.SetInt(Keys.OlivesLevel, 1);
                Prefs.SetInt(Keys.MushroomsLevel, 1);
            }
            PizzaTipFor(Keys.GameTutorial_Veg, PizzaGameTutorial08);
        }
        if (level > 21) GrantPizza(Keys.PrownsLevel, Keys.GameTutorial_Prown, PizzaGameTutorial06);
        if (level > 30) GrantPizza(Keys.MeatLevel, Keys.GameTutorial_Meat, PizzaGameTutorial07);
    }

    private void GrantPizza(string key, string flag, Func<IEnumerator> tip)
    {
        Grant(key);
        PizzaTipFor(flag, tip);
    }

    private void PizzaTipFor(string flag, Func<IEnumerator> tip)
    {
        if (!Flags.IsDone(flag)) StartItemTip(flag, tip);
    }

    /// <summary>Applies the pizza item levels to the scene and writes product values and machine times.</summary>
    partial void UpgradeLevelofthePizzaGame()
    {
        PizzaProductValues.ApplyBase(Keys.SauceLevel, PizzaProductValues.SauceTemplate);
        PizzaProductValues.ApplyBase(Keys.PizzaCheeseLevel, PizzaProductValues.CheeseTemplate);
        // Meats in table order: chicken, sausage, prawns, meat (indices into the meat rows).
        ShowByLevel(PizzaProductValues.ApplyMeat(0), ingrd_HotdogBun);
        ShowByLevel(PizzaProductValues.ApplyMeat(3), ingrd_Hotdogs);
        ShowByLevel(PizzaProductValues.ApplyMeat(2), ingrd_BurgerBun);
        ShowByLevel(PizzaProductValues.ApplyMeat(1), ingrd_Burgers);
        var veg = PizzaProductValues.ApplyVegetables();
        ShowByLevel(veg, ingrd_Tomato);
        ShowByLevel(veg, ingrd_Ketchup);
        ShowByLevel(veg, ingrd_Cheese);

        var ovens = Prefs.GetInt(Keys.OvenLevel, 1);
        switch (ovens)
        {
            case 1: ShowOvens([1, 2], 0); break;
            case 2: ShowOvens([0, 1, 2], 2); break;
            case 3: ShowOvens([0, 1, 2, 3], 5); break;
        }
        if (ProductValues.MachineTime(ovens) is { } ovenTime) Prefs.SetFloat(Keys.OvenTime, TheBoostActivator.isRapidActive ? 0f : ovenTime);

        var dispenser = Prefs.GetInt(Keys.DispenserLevel, 1);
        if (dispenser is >= 1 and <= 3 && ShakeJuice != null)
        {
            var machine = ShakeJuice.Transform;
            for (int i = 0; i < 3 && i < machine.ChildCount; i++) machine.GetChild(i).GameObject.SetActive(i == dispenser - 1);
            if (machine.ChildCount > 4)
            {
                var places = machine.GetChild(4);
                for (int i = 0; i < places.ChildCount && i < 3; i++)
                    places.GetChild(i).GameObject.SetActive(dispenser == 3 || (dispenser == 1 ? i == 0 : i > 0));
            }
        }
        if (ProductValues.MachineTime(dispenser) is { } pourTime) Prefs.SetFloat(Keys.SoftDrinkTime, pourTime);
        _ = Prefs.GetInt(Keys.PanLevel, 1);

        // Level gates only ever hide.
        var level = TheLevelManager.CurrentLevel;
        if (level <= 5) Hide(ingrd_HotdogBun);
        if (level <= 14) Hide(ingrd_Hotdogs);
        if (level <= 21) Hide(ingrd_BurgerBun);
        if (level <= 30) Hide(ingrd_Burgers);
        if (level <= 38)
        {
            Hide(ingrd_Tomato);
            Hide(ingrd_Ketchup);
            Hide(ingrd_Cheese);
        }
    }

    private static void ShowByLevel(int itemLevel, GameObject? station)
    {
        if (itemLevel == 0) station?.SetActive(false);
        else if (itemLevel == 1) station?.SetActive(true);
    }

    // The ovens stand in the fryer slots; each one in use takes its slot's look.
    private void ShowOvens(int[] used, int firstSprite)
    {
        for (int i = 0; i < DonutFryers.Length; i++)
        {
            var oven = DonutFryers[i];
            if (oven == null) continue;
            var n = Array.IndexOf(used, i);
            oven.SetActive(n >= 0);
            if (n >= 0 && firstSprite + n < fryerSprites.Length && oven.GetComponent<SpriteRenderer>() is { } r) r.Sprite = fryerSprites[firstSprite + n];
        }
    }
}
