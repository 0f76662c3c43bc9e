using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The donut shop's kitchen for this level: toppings and the shake corner granted by level number, stations and
// slots shown or hidden, product values and machine times written for the stations to read.
public sealed partial class TheGameController
{
    /// <summary>Grants the donut items that this level number makes available.</summary>
    partial void unlockedDonutProducts()
    {
        var level = TheLevelManager.CurrentLevel;
        if (level > 3) Grant(Keys.ChocoBowlLevel);
        if (level > 11) Grant(Keys.ChocoSprinkLevel);
        if (level > 23) Grant(Keys.StrawBowlLevel);
        if (level > 34) Grant(Keys.StrawSprinkLevel);
        if (level > 44)
        {
            Grant(Keys.DonutGlassLevel);
            Grant(Keys.JuicerMachineLevel);
        }
    }

    /// <summary>Applies the donut item levels to the scene and writes product values and machine times.</summary>
    partial void UpgradeLeveloftheDonutGame()
    {
        ProductValues.Apply(DonutProductValues.Donut);
        DonutStation(ProductValues.Apply(DonutProductValues.Choco), ingrd_HotdogBun, 3, Keys.DonutGameTutorial_C, DonutGameTutorial05);
        DonutStation(ProductValues.Apply(DonutProductValues.Straw), ingrd_BurgerBun, 23, Keys.DonutGameTutorial_S, DonutGameTutorial07);
        DonutStation(ProductValues.Apply(DonutProductValues.ChocoSprink), ingrd_Hotdogs, 11, Keys.DonutGameTutorial_CC, DonutGameTutorial06);
        DonutStation(ProductValues.Apply(DonutProductValues.StrawSprink), ingrd_Burgers, 34, Keys.DonutGameTutorial_SR, DonutGameTutorial08);
        var shake = ProductValues.Apply(DonutProductValues.Shake);
        ProductValues.Apply(DonutProductValues.ShakeFruit);
        ProductValues.Apply(DonutProductValues.ShakeWafer);
        DonutStation(shake, ShakeJuice, 44, Keys.DonutGameTutorial_Shake, DonutGameTutorial09);

        var fryers = Prefs.GetInt(Keys.DonutFryerLevel, 1);
        if (fryers is >= 1 and <= 3) ShowDonutMachines(DonutFryers, fryerSprites, fryers);
        if (ProductValues.MachineTime(fryers) is { } donutTime) Prefs.SetFloat(Keys.DonutTime, TheBoostActivator.isRapidActive ? 0f : donutTime);

        var trays = Prefs.GetInt(Keys.DonutTrayLevel, 0);
        if (trays is >= 0 and <= 3) ShowDonutMachines(DonutTrays, traySprites, Math.Max(1, trays));

        var glasses = Prefs.GetInt(Keys.DonutGlassLevel, 0);
        if (glasses is >= 0 and <= 3) ShowSlots(ShakeGlasses(), glasses);
        if (ProductValues.MachineTime(glasses) is { } shakeTime) Prefs.SetFloat(Keys.ShakeTime, shakeTime);
    }

    // Hidden while not owned, shown once owned, and hidden again while the level number is too low for it.
    private void DonutStation(int itemLevel, GameObject? station, int hiddenUpTo, string flag, Func<System.Collections.IEnumerator> tip)
    {
        if (itemLevel == 0) Hide(station);
        else if (itemLevel == 1) station?.SetActive(true);
        if (itemLevel == 1 && !Flags.IsDone(flag))
        {
            StartItemTip(flag, tip);
        }
        if (TheLevelManager.CurrentLevel <= hiddenUpTo) Hide(station);
    }

    // Level 1 uses machines 0-1 with sprites 0-1, level 2 machines 0-2 with sprites 2-4, level 3 all four with 5-8.
    private static void ShowDonutMachines(GameObject[] slots, Sprite[] sprites, int level)
    {
        var first = level switch { 1 => 0, 2 => 2, _ => 5 };
        var count = level + 1;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot == null) continue;
            slot.SetActive(i < count);
            if (i < count && first + i < sprites.Length && slot.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprites[first + i];
        }
    }

    // The shake glasses are the first three children of the shake corner's first child.
    private GameObject[] ShakeGlasses()
    {
        if (ShakeJuice == null || ShakeJuice.Transform.ChildCount == 0) return Array.Empty<GameObject>();
        var holder = ShakeJuice.Transform.GetChild(0);
        var n = Math.Min(3, holder.ChildCount);
        var glasses = new GameObject[n];
        for (var i = 0; i < n; i++) glasses[i] = holder.GetChild(i).GameObject;
        return glasses;
    }
}
