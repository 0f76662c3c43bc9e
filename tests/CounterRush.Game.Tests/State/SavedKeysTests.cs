/*
 * Guards the names under which progress is saved, since a changed key would leave a player's
 * stored value unread. The constants in Keys are collected by reflection and compared with a
 * hand-written list, the helpers that build keys from object names are checked against literal
 * results, and ItemLevels is read with and without a stored value. The constructor gives each case
 * an empty memory store.
 */
using System.Reflection;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.State;

[Collection(GameStateCollection.Name)]
public sealed class SavedKeysTests
{
    // Every saved key as the save format names it, written out independently of the catalogue.
    private static readonly string[] SaveFormat =
    [
        "TotalCoins", "TotalGems", "NewUser", "ChristmasGift", "PizzaGift", "UnlockLevel", "UnlockDonutLevel",
        "UnlockPizzaLevel", "BurgerStage", "DonutStage", "PizzaStage", "Level", "LevelDonut", "PizzaLevel",
        "Shop1Unlocked", "Shop2Unlocked", "LetsUnlockDonut", "LetsUnlockPizza", "DonutStageUnlock", "PizzaStageUnlock",
        "ShowShop", "01_BurgerFryer_Level", "01_ColaMachine_Level", "01_HotDogFryer_Level", "02_Glass_Level",
        "02_Kebab_Level", "02_Sausage_Level", "03_BurgerBun_Level", "03_Cheese_Level", "03_HotDogBun_Level",
        "04_BurgerPlate_Level", "04_HotDogPlate_Level", "04_Tomato_Level", "05_Ketchup_Level", "10_ColaMachine_Level",
        "01_StrawBowl_Level", "02_StrawSprink_Level", "03_DonutTray_Level", "04_JuicerMachine_Level",
        "05_DonutFryer_Level", "06_Donut_Level", "07_Glass_Level", "08_ChocoBowl_Level", "09_ChocoSprink_Level",
        "01_Sauce_Level", "02_PCheese_Level", "03_Chicken_Level", "04_PSausage_Level", "05_Prowns_Level",
        "06_Meat_Level", "07_Veges_Level", "07_Olives_Level", "07_Mushrooms_Level", "08_Pan_Level", "09_Oven_Level",
        "10_Dispenser_Level", "11_SoftDrink_Level", "HotDogTime", "KebabTime", "DonutTime", "OvenTime",
        "ColaTime", "SoftDrinkTime", "ShakeTime", "TotalLolipop", "TotalRapidCook", "TotalStereo", "TotalRockLight",
        "SoundSetting", "MusicSetting", "RateUs", "FirstTutorial", "BoostTutorial", "UpgradeTut", "UTP",
        "GameTutorial", "GameTutorial2", "TutClick", "BurgerTutorial", "CokeTutorial", "Tut_Active",
        "Tutu_Active", "Tutu_Active1", "Tutu_Active2", "GameTutorial_HD", "GameTutorial_K", "GameTutorial_C",
        "GameTutorial_T", "DonutGameTutorial", "D_TutClick", "DonutGameTutorial_C", "DonutGameTutorial_CC",
        "DonutGameTutorial_S", "DonutGameTutorial_SR", "DonutGameTutorial_Shake", "DonutGameTutorial_Shaking",
        "DonutGameTutorial_ShakeFruit", "DonutGameTutorial_ShakeWaffer", "DonutGameTutorial_ShakeDone",
        "DonutGameTutorial_Shaker", "PizzaGameTutorial", "P_TutClick", "P_TutClicki", "GameTutorial_Chick",
        "GameTutorial_Sausage", "GameTutorial_Prown", "GameTutorial_Meat", "GameTutorial_Veg", "RemoveAds",
        "Year", "Month", "Day", "Hour", "Min", "Sec", "WatchAds", "Gold", "AdsOccurrence",
    ];

    public SavedKeysTests() => Prefs.Backend = new MemoryStore();

    [Fact]
    public void The_key_catalogue_holds_every_saved_key_once_and_nothing_else()
    {
        // Only string constants count as keys. Those whose names end in Suffix are left out, so a
        // new constant with such a name is not checked here.
        var declared = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Suffix", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

        // Catches two constants that hold the same key, which would make two settings overwrite
        // each other.
        Assert.Equal(declared.Count, declared.Distinct(StringComparer.Ordinal).Count());
        // Both sides are sorted, so the order of declaration is free, but a key missing from or
        // added to either side fails. Adding a saved key therefore means editing Keys and
        // SaveFormat together.
        Assert.Equal(SaveFormat.Order(StringComparer.Ordinal), declared.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Key_families_are_built_from_object_names()
    {
        Assert.Equal("01_BurgerFryer_Level", Keys.ItemLevel(ItemNames.BurgerFryer));
        Assert.Equal("02_Kebab_Locked", Keys.CardLocked("02_Kebab"));
        Assert.Equal("02_Kebab_Price", Keys.CardPrice("02_Kebab"));
        // ProductValue takes the bare object name and adds "(Clone)_Coin".
        Assert.Equal("Product_01_L1_Burger(Clone)_Coin", Keys.ProductValue("Product_01_L1_Burger"));
        // Here the name already ends in "(Clone)", so only "_Coin" is added; passing it to the
        // wrong helper would give a different key.
        Assert.Equal("PizPro_34_L0_Cola(Clone)_Coin", Keys.ProductValueOfInstance("PizPro_34_L0_Cola(Clone)"));
    }

    [Theory]
    [InlineData(Keys.BurgerFryerLevel, 1)]
    [InlineData(Keys.ColaMachineLookLevel, 1)]
    [InlineData(Keys.HotDogFryerLevel, 0)]
    [InlineData(Keys.DonutTrayLevel, 0)]
    [InlineData(Keys.DonutLevel, 1)]
    [InlineData(Keys.ChickenLevel, 0)]
    [InlineData(Keys.OvenLevel, 1)]
    [InlineData(Keys.OlivesLevel, 0)]
    public void An_absent_item_level_reads_as_owned_only_for_items_owned_from_the_start(string key, int expected)
    {
        // Nothing is stored yet, so this reads the default: 1 for an item owned from the start, 0
        // for one still to be bought.
        Assert.Equal(expected, ItemLevels.Read(key));

        Prefs.SetInt(key, 3);
        // A stored level wins over either default.
        Assert.Equal(3, ItemLevels.Read(key));
    }
}
