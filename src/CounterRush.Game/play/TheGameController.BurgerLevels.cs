using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The burger shop's kitchen for this level: items granted by level number, stations and slots shown or hidden,
// product values and machine times written for the stations to read.
public sealed partial class TheGameController
{
    /// <summary>Grants the burger items that this level number makes available.</summary>
    partial void unlockedProducts()
    {
        var level = TheLevelManager.CurrentLevel;
        if (level > 3)
        {
            string[] hotDog = [Keys.HotDogFryerLevel, Keys.SausageLevel, Keys.HotDogPlateLevel, Keys.HotDogBunLevel];
            var anyMissing = false;
            foreach (var key in hotDog) anyMissing |= Prefs.GetInt(key, 0) == 0;
            if (anyMissing)
                foreach (var key in hotDog) Prefs.SetInt(key, 1);
            if (!Flags.IsDone(Keys.GameTutorial_HD))
            {
                Flags.SetActive(Keys.GameTutorial_HD);
                StartCoroutine(GameTutorial11());
            }
        }
        if (level > 10) Grant(Keys.KetchupLevel);
        if (level > 16) Grant(Keys.TomatoLevel);
        if (level > 22) Grant(Keys.CheeseLevel);
    }

    private static void Grant(string key)
    {
        if (Prefs.GetInt(key, 0) == 0) Prefs.SetInt(key, 1);
    }

    /// <summary>Applies the burger item levels to the scene and writes product values and machine times.</summary>
    partial void UpgradeLeveloftheBurgerGame()
    {
        var rows = ProductValues.Burger;
        if (ProductValues.Apply(rows[0]) == 0) Hide(ingrd_Hotdogs);
        if (ProductValues.Apply(rows[1]) == 0) Hide(ingrd_HotdogBun);
        ProductValues.Apply(rows[2]);
        ProductValues.Apply(rows[3]);
        ProductValues.Apply(rows[4]);
        ItemTip(ProductValues.Apply(rows[5]), ingrd_Ketchup, Keys.GameTutorial_K, GameTutorial08);
        ItemTip(ProductValues.Apply(rows[6]), ingrd_Cheese, Keys.GameTutorial_C, GameTutorial10);
        var tomato = ProductValues.Apply(rows[7]);
        if (tomato == 0) Prefs.SetInt(Keys.ProductValue(rows[7].TemplateAt(1)), rows[7].CoinsAt(1));
        ItemTip(tomato, ingrd_Tomato, Keys.GameTutorial_T, GameTutorial09);

        var rapid = TheBoostActivator.isRapidActive;
        var fryer = Prefs.GetInt(Keys.HotDogFryerLevel, 0);
        if (fryer is >= 0 and <= 3) ShowSlots(allSausagePlates, fryer);
        if (ProductValues.MachineTime(fryer) is { } hotDogTime) Prefs.SetFloat(Keys.HotDogTime, rapid ? 0f : hotDogTime);

        var hotDogPlates = Prefs.GetInt(Keys.HotDogPlateLevel, 0);
        if (hotDogPlates is >= 0 and <= 3) ShowSlots(allHotdogPlates, hotDogPlates);

        var stoves = Prefs.GetInt(Keys.BurgerFryerLevel, 1);
        if (stoves is >= 1 and <= 3) ShowSlots(allKebabStoves, stoves);
        if (ProductValues.MachineTime(stoves) is { } kebabTime) Prefs.SetFloat(Keys.KebabTime, rapid ? 0f : kebabTime);

        var plates = Prefs.GetInt(Keys.BurgerPlateLevel, 1);
        if (plates is >= 1 and <= 3) ShowSlots(allBurgerPlates, plates);

        var glasses = Prefs.GetInt(Keys.ColaMachineLevel, 1);
        if (glasses is >= 1 and <= 3) ShowSlots(allColaGlass, glasses);
        if (ProductValues.MachineTime(glasses) is { } colaTime) Prefs.SetFloat(Keys.ColaTime, colaTime);

        // Level gates only ever hide.
        var level = TheLevelManager.CurrentLevel;
        if (level <= 10) Hide(ingrd_Ketchup);
        if (level <= 22) Hide(ingrd_Cheese);
        if (level <= 16) Hide(ingrd_Tomato);
        if (level <= 3)
        {
            Hide(ingrd_HotdogBun);
            Hide(ingrd_Hotdogs);
            ShowSlots(allHotdogPlates, 0);
            ShowSlots(allSausagePlates, 0);
        }
    }

    private readonly HashSet<string> _itemTipsStarted = new();

    // The quick-cook boost sets the kitchen up a second time; each item's tip still runs once per level.
    private void StartItemTip(string flag, Func<System.Collections.IEnumerator> tip)
    {
        Flags.SetActive(flag);
        if (_itemTipsStarted.Add(flag)) StartCoroutine(tip());
    }

    private void ItemTip(int itemLevel, GameObject? station, string flag, Func<System.Collections.IEnumerator> tip)
    {
        if (itemLevel == 0) Hide(station);
        if (itemLevel == 1 && !Flags.IsDone(flag)) StartItemTip(flag, tip);
        // A tip cut short (the game closed during it) whose item has since been upgraded would never run again,
        // and its open flag would lock the kitchen in every later level: the player knows the item by now.
        else if (itemLevel is 2 or 3 && Flags.IsActive(flag)) Flags.SetDone(flag);
    }

    private static void Hide(GameObject? station) => station?.SetActive(false);

    // The first n slots of a three-slot list are used, the others hidden.
    private static void ShowSlots(GameObject[]? slots, int count)
    {
        if (slots == null) return;
        for (var i = 0; i < slots.Length; i++) slots[i]?.SetActive(i < count);
    }
}
