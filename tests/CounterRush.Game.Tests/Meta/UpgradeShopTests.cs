using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class UpgradeShopTests
{
    private static TheProductUpgrader Card(string item) => GameObject.Find(item)!.GetComponent<TheProductUpgrader>()!;

    private static string Tag(string item) => GameObject.Find(item)!.Transform.GetChild(2).GetChild(0).GameObject.GetComponent<Text>()!.Value;

    /// <summary>Opens an upgrade scene with coins, its shop far enough on, and one card set to a chosen base price.</summary>
    private static MetaHost Open(string scene, string unlockKey, string item, int price, float coins)
    {
        var g = new MetaHost(s => { s.SetInt(unlockKey, 50); s.SetFloat(Keys.TotalCoins, coins); s.SetInt(Keys.UpgradeTut, 2); }).Load(scene);
        var card = Card(item);
        card.productPrice = price;
        card.UpgradeLevel1();
        return g;
    }

    [Theory]
    [InlineData("Upgrade", "UnlockLevel", "01_BurgerFryer", 100, "150", 150f)]
    [InlineData("DonutUpgrade", "UnlockDonutLevel", "06_Donut", 101, "252", 252.5f)]
    [InlineData("PizzaUpgrade", "UnlockPizzaLevel", "01_Sauce", 100, "300", 300f)]
    public void Each_shop_raises_the_second_price_its_own_way_and_charges_it(string scene, string key, string item, int price, string secondTag, float secondCharge)
    {
        const float coins = 1000f;
        var g = Open(scene, key, item, price, coins);
        Assert.Equal(price.ToString(), Tag(item));

        g.Click(item);
        g.Click("UpgradeConfirm_Yes");
        Assert.Equal(2, g.Store.GetInt(Keys.ItemLevel(item)));
        Assert.Equal(coins - price, g.Store.GetFloat(Keys.TotalCoins));
        Assert.Equal(secondTag, Tag(item));
        Assert.Equal(int.Parse(secondTag), g.Store.GetInt(Keys.CardPrice(item)));

        g.Click(item);
        g.Click("UpgradeConfirm_Yes");
        Assert.Equal(3, g.Store.GetInt(Keys.ItemLevel(item)));
        Assert.Equal(coins - price - secondCharge, g.Store.GetFloat(Keys.TotalCoins));
        Assert.True(g.Find(item)!.Transform.GetChild(3).GameObject.ActiveSelf);
        Assert.False(g.Find(item)!.Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.Equal((coins - price - secondCharge).ToString(), g.Find("Coins")!.Transform.Find("Value")!.GameObject.GetComponent<Text>()!.Value);

        g.Click(item);
        Assert.True(g.Shown("FullPanel"));
        g.Click("FullPanel_Cancel");
        g.Step(0.5f);
        Assert.False(g.Shown("FullPanel"));
    }

    [Fact]
    public void Too_few_coins_hide_the_upgrade_button_and_name_the_missing_coins()
    {
        var g = Open("Upgrade", Keys.UnlockLevel, "01_BurgerFryer", 100, 90f);
        g.Click("01_BurgerFryer");
        Assert.False(g.Shown("UpgradeConfirm_Yes"));
        Assert.Equal("Need 10 More Coins", g.Find("NeedCoin")!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);
        g.Click("Confirm_NO");
        g.Step(0.5f);
        Assert.False(g.Shown("ConfirmPanel"));
        Assert.Equal(90f, g.Store.GetFloat(Keys.TotalCoins));
        Assert.Equal(1, g.Store.GetInt(Keys.ItemLevel("01_BurgerFryer")));
    }

    [Theory]
    [InlineData("Upgrade", "UnlockLevel", "01_BurgerFryer", 100)]
    [InlineData("PizzaUpgrade", "UnlockPizzaLevel", "01_Sauce", 300)]
    public void Exactly_enough_coins_buy_the_upgrade_and_leave_none(string scene, string key, string item, int price)
    {
        var g = Open(scene, key, item, price, price);
        g.Click(item);
        Assert.True(g.Shown("UpgradeConfirm_Yes"), "the price is within reach");
        Assert.False(g.Shown("NeedCoin"));
        g.Click("UpgradeConfirm_Yes");
        Assert.Equal(2, g.Store.GetInt(Keys.ItemLevel(item)));
        Assert.Equal(0f, g.Store.GetFloat(Keys.TotalCoins));
    }

    [Fact]
    public void The_confirm_pop_up_shows_the_gain_of_the_next_level()
    {
        var g = Open("Upgrade", Keys.UnlockLevel, "01_BurgerFryer", 100, 1000f);
        g.Click("01_BurgerFryer");
        Assert.Equal("Burger Grill", g.TextOf("ProductName"));
        Assert.False(g.Shown("CoinRow"));
        Assert.Equal(("7", "5"), Row(g, "TimeRow"));
        Assert.Equal(("1", "2"), Row(g, "DishRow"));
    }

    private static (string, string) Row(MetaHost g, string row)
    {
        var r = g.Find(row)!.Transform;
        return (r.Find("Before")!.GameObject.GetComponent<Text>()!.Value, r.Find("After")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_new_install_locks_the_later_items_and_names_the_level_that_opens_them()
    {
        var g = new MetaHost().Load("Upgrade");
        Assert.Equal("Yes", g.Store.GetString(Keys.CardLocked("01_HotDogFryer")));
        Assert.Equal(0, g.Store.GetInt(Keys.ItemLevel("01_HotDogFryer")));
        Assert.Equal("No", g.Store.GetString(Keys.CardLocked("01_BurgerFryer")));
        Assert.Equal(1, g.Store.GetInt(Keys.ItemLevel("01_BurgerFryer")));
        g.Click("01_HotDogFryer");
        Assert.Equal("Complete Level 3 to unlock the Hidden Item", g.TextOf("LockCaption"));
        g.Click("LockPanel_OK");
        g.Step(0.5f);
        Assert.False(g.Shown("LockPanel"));
    }

    [Fact]
    public void An_item_whose_shop_fell_below_its_unlock_level_is_locked_again_at_level_zero()
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockDonutLevel, 3); s.SetInt(Keys.ItemLevel("08_ChocoBowl"), 2); }).Load("DonutUpgrade");
        Assert.Equal(0, g.Store.GetInt(Keys.ItemLevel("08_ChocoBowl")));
        Assert.Equal("Yes", g.Store.GetString(Keys.CardLocked("08_ChocoBowl")));
        g.Click("08_ChocoBowl");
        Assert.Equal("Complete Level 3 to unlock the Hidden Item", g.TextOf("LockCaption"));
        g.Store.SetInt(Keys.UnlockDonutLevel, 4);
        g.Load("DonutUpgrade");
        Assert.Equal(1, g.Store.GetInt(Keys.ItemLevel("08_ChocoBowl")));
    }

    [Fact]
    public void Quick_double_presses_on_upgrade_pay_for_one_step_only()
    {
        var g = Open("PizzaUpgrade", Keys.UnlockPizzaLevel, "09_Oven", 100, 1000f);
        g.Click("09_Oven");
        var button = g.Find("UpgradeConfirm_Yes")!.GetComponent<Button>()!;
        button.Click();
        button.Click();
        Assert.Equal(2, g.Store.GetInt(Keys.ItemLevel("09_Oven")));
        Assert.Equal(900f, g.Store.GetFloat(Keys.TotalCoins));
    }

    [Theory]
    [InlineData("Upgrade", "Level")]
    [InlineData("DonutUpgrade", "LevelDonut")]
    [InlineData("PizzaUpgrade", "PizzaLevel")]
    public void The_map_button_and_the_back_key_return_to_the_shop_s_map(string scene, string map)
    {
        var g = new MetaHost(s => s.SetString(Keys.FirstTutorial, "Done")).Load(scene);
        g.Click("BackButton");
        g.WaitForScene(map);
        g.Load(scene);
        g.Host.Back();
        g.WaitForScene(map);
    }
}
