/*
 * Checks the burger, donut and pizza upgrade scenes through clicks, shown texts and stored values.
 * A test fills the store first, because loading the scene derives each card's lock, level and
 * price from it. Clicking a card then leads to the confirm, full or lock panel, depending on the
 * card's state. Purchases are verified twice, in the store and in what the card or panel displays.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class UpgradeShopTests
{
    /// <summary>
    /// Looks the card up by name in the loaded scene, so a scene must be open before this is
    /// called.
    /// </summary>
    private static TheProductUpgrader Card(string item) => GameObject.Find(item)!.GetComponent<TheProductUpgrader>()!;

    /// <summary>
    /// Relies on the card's child order: child 2 is the price tag and its first child holds the
    /// text. Reordering the card's children breaks this helper and the checks that use GetChild
    /// directly.
    /// </summary>
    private static string Tag(string item) => GameObject.Find(item)!.Transform.GetChild(2).GetChild(0).GameObject.GetComponent<Text>()!.Value;

    /// <summary>Opens an upgrade scene with coins, its shop far enough on, and one card set to a chosen base price.</summary>
    private static MetaHost Open(string scene, string unlockKey, string item, int price, float coins)
    {
        // An unlock value of 50 is high enough to open the cards used here, and the tutorial value
        // of 2 is stored before loading, so that plain clicks reach the cards.
        var g = new MetaHost(s => { s.SetInt(unlockKey, 50); s.SetFloat(Keys.TotalCoins, coins); s.SetInt(Keys.UpgradeTut, 2); }).Load(scene);
        var card = Card(item);
        // The price is replaced after loading and UpgradeLevel1 is called to bring the card in
        // line with it. Without that call the tag could still show the price the scene loaded
        // with.
        card.productPrice = price;
        card.UpgradeLevel1();
        return g;
    }

    /// <summary>
    /// The second price is the first times 1.5 for burgers, 2.5 for donuts and 3 for pizzas. The
    /// donut price is odd on purpose of the check: 101 * 2.5 = 252.5 is shown and stored as 252,
    /// yet 252.5 coins are charged, leaving 1000 - 101 - 252.5 = 646.5.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", "UnlockLevel", "01_BurgerFryer", 100, "150", 150f)]
    [InlineData("DonutUpgrade", "UnlockDonutLevel", "06_Donut", 101, "252", 252.5f)]
    [InlineData("PizzaUpgrade", "UnlockPizzaLevel", "01_Sauce", 100, "300", 300f)]
    public void Each_shop_raises_the_second_price_its_own_way_and_charges_it(string scene, string key, string item, int price, string secondTag, float secondCharge)
    {
        const float coins = 1000f;
        var g = Open(scene, key, item, price, coins);
        Assert.Equal(price.ToString(), Tag(item));

        // A card click only opens the pop-up; the confirm button pays. This first purchase takes
        // the card from level 1 to level 2 and puts the second price on its tag.
        g.Click(item);
        g.Click("UpgradeConfirm_Yes");
        Assert.Equal(2, g.Store.GetInt(Keys.ItemLevel(item)));
        Assert.Equal(coins - price, g.Store.GetFloat(Keys.TotalCoins));
        Assert.Equal(secondTag, Tag(item));
        Assert.Equal(int.Parse(secondTag), g.Store.GetInt(Keys.CardPrice(item)));

        // The second purchase reaches level 3, the last one, and is charged at the exact product,
        // not at the whole number on the tag.
        g.Click(item);
        g.Click("UpgradeConfirm_Yes");
        Assert.Equal(3, g.Store.GetInt(Keys.ItemLevel(item)));
        Assert.Equal(coins - price - secondCharge, g.Store.GetFloat(Keys.TotalCoins));
        // At the top level child 3, the full mark, takes the place of child 2, the price tag.
        Assert.True(g.Find(item)!.Transform.GetChild(3).GameObject.ActiveSelf);
        Assert.False(g.Find(item)!.Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.Equal((coins - price - secondCharge).ToString(), g.Find("Coins")!.Transform.Find("Value")!.GameObject.GetComponent<Text>()!.Value);

        // A full card opens its own panel in place of the purchase pop-up. The half second after
        // the cancel gives the panel time to close before it is checked.
        g.Click(item);
        Assert.True(g.Shown("FullPanel"));
        g.Click("FullPanel_Cancel");
        g.Step(0.5f);
        Assert.False(g.Shown("FullPanel"));
    }

    [Fact]
    public void Each_paid_step_sounds_and_bursts_at_its_card_and_the_last_step_bursts_its_own_way()
    {
        var g = Open("Upgrade", Keys.UnlockLevel, "01_BurgerFryer", 100, 1000f);
        var card = g.Find("01_BurgerFryer")!;
        // The order of the names matters: the first pass buys level 2 with the ordinary burst, the
        // second buys level 3 with the full one.
        foreach (var burst in new[] { "UpgradeBurst(Clone)", "UpgradeBurstFull(Clone)" })
        {
            // Clearing the record makes the sound check cover this purchase alone; otherwise the
            // first pass's sound would satisfy the second.
            g.Host.Audio.Played.Clear();
            g.Click("01_BurgerFryer");
            g.Click("UpgradeConfirm_Yes");
            Assert.Contains(g.Host.Audio.Played, p => p.Clip == CounterRush.Game.Sound.ClipNames.Upgraded);
            // Templates and destroyed objects can still be listed among the components, so both
            // are filtered out before exactly one live burst is required.
            var made = Assert.Single(World.AllComponents<UiBurst>(), b => !b.GameObject.IsTemplate && !b.GameObject.IsDestroyed && b.Name == burst);
            // Sharing the card's parent ties the burst to the place of the card that was bought.
            Assert.Same(card.Transform.Parent, made.Transform.Parent);
            g.Step(3f);
        }
    }

    [Fact]
    public void Too_few_coins_hide_the_upgrade_button_and_name_the_missing_coins()
    {
        // With 90 coins against a price of 100, the pop-up must name the 10 that are missing.
        // Closing it must leave both the coins and level 1 as they were.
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

    /// <summary>
    /// Coins equal to the price are the edge case: a strict "more than" comparison would hide the
    /// button here. The purchase must then leave exactly zero.
    /// </summary>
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
        // The grill gains in two ways from level 1 to 2: baking drops from 7 to 5 seconds and its
        // places rise from 1 to 2. It earns no coins itself, hence the hidden coin row.
        Assert.Equal(("7", "5"), Row(g, "TimeRow"));
        Assert.Equal(("1", "2"), Row(g, "DishRow"));
    }

    // A fully upgraded card lists what level 3 gives: 4 more coins, or one more place each level and 4 seconds less.
    [Theory]
    [InlineData("Upgrade", "UnlockLevel", "03_BurgerBun", "Burger", "7", null, null)]
    [InlineData("Upgrade", "UnlockLevel", "02_Kebab", "Kebab", "9", null, null)]
    [InlineData("Upgrade", "UnlockLevel", "01_BurgerFryer", "Burger Grill", null, "3", "3")]
    [InlineData("DonutUpgrade", "UnlockDonutLevel", "03_DonutTray", "Donut Trays", null, null, "4")]
    public void A_fully_upgraded_card_shows_what_its_third_level_gives(string scene, string key, string item, string title, string? coins, string? seconds, string? places)
    {
        // Level 3 is written to the store before loading, so the card starts out full and no
        // purchases are needed. A null among the expected values means that the row must be
        // hidden.
        var g = new MetaHost(s => { s.SetInt(key, 50); s.SetInt(Keys.UpgradeTut, 2); s.SetInt(Keys.ItemLevel(item), 3); }).Load(scene);
        g.Click(item);
        // The search stays inside the full panel because the confirm pop-up uses the same names
        // for its title and rows.
        var full = g.Find("FullPanel")!.Transform;
        Assert.Equal(title, full.FindDeep("ProductName")!.GameObject.GetComponent<Text>()!.Value);
        foreach (var (row, value) in new[] { ("CoinRow", coins), ("TimeRow", seconds), ("DishRow", places) })
        {
            var r = full.FindDeep(row)!;
            Assert.Equal(value != null, r.GameObject.ActiveSelf);
            if (value != null) Assert.Equal(value, r.Find("Value")!.GameObject.GetComponent<Text>()!.Value);
        }
    }

    // A coin item's pop-up shows only the coins, two more for each level.
    [Theory]
    [InlineData(1, "3", "5")]
    [InlineData(2, "5", "7")]
    public void The_confirm_pop_up_of_a_coin_item_shows_its_coins_before_and_after(int level, string before, string after)
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 50); s.SetInt(Keys.UpgradeTut, 2); s.SetInt(Keys.ItemLevel("03_BurgerBun"), level); }).Load("Upgrade");
        g.Click("03_BurgerBun");
        Assert.True(g.Shown("CoinRow"));
        Assert.False(g.Shown("TimeRow") || g.Shown("DishRow"));
        Assert.Equal((before, after), Row(g, "CoinRow"));
    }

    /// <summary>
    /// Reads the current and the next level's value from a row of the confirm pop-up, as a pair
    /// that one assertion can compare.
    /// </summary>
    private static (string, string) Row(MetaHost g, string row)
    {
        var r = g.Find(row)!.Transform;
        return (r.Find("Before")!.GameObject.GetComponent<Text>()!.Value, r.Find("After")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_new_install_locks_the_later_items_and_names_the_level_that_opens_them()
    {
        // Nothing is stored beforehand, so loading the scene itself has to write the lock flags
        // and levels: level 0 for a locked item, level 1 for an open one.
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
        // The stored level 2 contradicts an unlock value of 3, and loading settles it in favour of
        // the lock by writing level 0.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockDonutLevel, 3); s.SetInt(Keys.ItemLevel("08_ChocoBowl"), 2); }).Load("DonutUpgrade");
        Assert.Equal(0, g.Store.GetInt(Keys.ItemLevel("08_ChocoBowl")));
        Assert.Equal("Yes", g.Store.GetString(Keys.CardLocked("08_ChocoBowl")));
        g.Click("08_ChocoBowl");
        Assert.Equal("Complete Level 3 to unlock the Hidden Item", g.TextOf("LockCaption"));
        // The caption asks to complete level 3, and the item opens at the value 4, one past that
        // level. After the reload it starts at level 1; the earlier level 2 is not restored.
        g.Store.SetInt(Keys.UnlockDonutLevel, 4);
        g.Load("DonutUpgrade");
        Assert.Equal(1, g.Store.GetInt(Keys.ItemLevel("08_ChocoBowl")));
    }

    // A hidden item shows the lock and a greyed price tag; an open one the picture of its level under its price, or the full mark.
    [Theory]
    [InlineData(3, 0, null, "Locked")]
    [InlineData(50, 1, 0, "250")]
    [InlineData(50, 2, 1, "375")]
    [InlineData(50, 3, 2, null)]
    public void A_card_shows_the_lock_or_the_picture_and_price_of_its_level(int unlock, int level, int? picture, string? price)
    {
        const string item = "01_HotDogFryer";
        // Coins enough for any price, so that an open card's tag keeps its buyable face.
        new MetaHost(s => { s.SetInt(Keys.UnlockLevel, unlock); s.SetInt(Keys.UpgradeTut, 2); s.SetInt(Keys.ItemLevel(item), level); s.SetFloat(Keys.TotalCoins, 10000f); }).Load("Upgrade");
        var card = Card(item);
        var t = card.Transform;
        var tag = t.GetChild(2).GameObject;

        // A null picture stands for a locked card, on which the lock replaces the product picture.
        Assert.Equal(picture == null, card.lockedProduct!.GameObject.ActiveSelf);
        Assert.Equal(picture != null, t.GetChild(0).GameObject.ActiveSelf);
        // Pictures are indexed from zero, one below the item level: level 1 shows picture 0 and
        // level 3 shows picture 2.
        if (picture is { } i) Assert.Same(card.productImages[i], t.GetChild(0).GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal(price != null, tag.ActiveSelf);
        Assert.Equal(price == null, t.GetChild(3).GameObject.ActiveSelf);
        // A full card has its tag hidden, so there is no price or tag sprite left to compare. For
        // the open levels the expected prices follow the burger factor: 250 * 1.5 = 375.
        if (price == null) return;
        Assert.Equal(price, Tag(item));
        Assert.Same(picture == null ? card.lockedPriceTag : card.unlockedPriceTag, tag.GetComponent<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_upgrade_scene_keeps_quiet_when_the_sound_is_off(int soundSetting, bool muted)
    {
        new MetaHost(s => s.SetInt(Keys.SoundSetting, soundSetting)).Load("Upgrade");
        // The stored setting reads as "off": 1 mutes the source and 0 lets it sound.
        Assert.Equal(muted, GameObject.FindWithTag(TheProductUpgrader.UpgradeSoundTag)!.GetComponent<AudioSource>()!.Mute);
    }

    [Fact]
    public void Quick_double_presses_on_upgrade_pay_for_one_step_only()
    {
        var g = Open("PizzaUpgrade", Keys.UnlockPizzaLevel, "09_Oven", 100, 1000f);
        g.Click("09_Oven");
        // The button is fetched once and pressed directly, with no step of the host between the
        // presses, so the second arrives before any later frame could hide or disable it. Only one
        // price may go: 1000 - 100 = 900.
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
        // The on-screen button and the back key are separate ways out, so the shop is loaded again
        // between them and each has to reach the map by itself.
        g.Click("BackButton");
        g.WaitForScene(map);
        g.Load(scene);
        g.Host.Back();
        g.WaitForScene(map);
    }
}
