/*
 * Checks keyboard play in the burger kitchen in two ways. The first two tests feed hand-placed
 * stations to KitchenKeyMap.Assign and read back which key each one got, with no level running.
 * The other two start a real level, look keys up by station name in the live KitchenKeys map and
 * press them through the simulated input, so they hold whatever letters the layout hands out. A
 * key press only takes effect as frames are stepped, so each press is followed by a step before
 * anything is asserted.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.Keyboard;

public sealed class KitchenKeysTests
{
    /// <summary>
    /// A larger y lies lower on the screen: the tests expect y 790 on the Q row, y 880 on the A row
    /// and y 1010 on the Z row.
    /// </summary>
    private static KitchenKeyMap.Station At(string name, float x, float y, bool serving = false)
        => new(new GameObject(name), new Vector2(x, y), serving);

    [Fact]
    public void Stations_take_the_letter_rows_as_they_lie_on_screen_and_serving_spots_the_numbers()
    {
        // Plate02 is listed before Plate01, yet D1 must go to Plate01 at x 280 and D2 to Plate02
        // at x 480, so the order within a row comes from x and not from the list. Heights a few
        // units apart, such as 1005, 1010 and 1012, count as one row.
        var map = KitchenKeyMap.Assign(
        [
            At("Bun", 180, 1010), At("Kebab", 340, 1005), At("Tomato", 500, 1012),
            At("Stove", 280, 880), At("SausageStove", 930, 885),
            At("Cola", 1670, 790),
            At("Plate02", 480, 712, serving: true), At("Plate01", 280, 712, serving: true), At("HotDogPlate", 930, 712, serving: true),
        ]);
        string NameOf(Key k) => map[k].Name;

        Assert.Equal(["Plate01", "Plate02", "HotDogPlate"], new[] { Key.D1, Key.D2, Key.D3 }.Select(NameOf));
        Assert.Equal("Cola", NameOf(Key.Q));
        Assert.Equal(["Stove", "SausageStove"], new[] { Key.A, Key.S }.Select(NameOf));
        Assert.Equal(["Bun", "Kebab", "Tomato"], new[] { Key.Z, Key.X, Key.C }.Select(NameOf));
        Assert.Equal(9, map.Count);
    }

    [Fact]
    public void More_rows_than_the_keyboard_has_are_joined_and_a_long_row_borrows_the_next_rows_keys()
    {
        // Four rows of stations for three rows of keys: the two closest rows (200 and 260) share the top row.
        var stations = new List<KitchenKeyMap.Station> { At("R0", 100, 200), At("R1", 300, 260), At("R2", 100, 330) };
        // Nine stations at x 100 to 900 are two more than the seven letters from Z to M.
        for (int i = 0; i < 9; i++) stations.Add(At("Low" + i, 100 + i * 100, 1000));
        var map = KitchenKeyMap.Assign(stations);
        string NameOf(Key k) => map[k].Name;

        Assert.Equal(["R0", "R1"], new[] { Key.Q, Key.W }.Select(NameOf));
        Assert.Equal("R2", NameOf(Key.A));
        // The lowest row runs along Z X C V B N M and goes on with the keys left in the row above.
        Assert.Equal(["Low0", "Low6"], new[] { Key.Z, Key.M }.Select(NameOf));
        // R2 already holds A, so the free keys of that row start at S, and the two left over take
        // S and D.
        Assert.Equal(["Low7", "Low8"], new[] { Key.S, Key.D }.Select(NameOf));
        Assert.Equal(12, map.Count);
    }

    [Fact]
    public void A_burger_built_and_served_with_keys_only_earns_its_coins()
    {
        using var k = new KitchenHost().Experienced().Play(2);
        var keys = World.AllComponents<KitchenKeys>().Single();
        Key KeyOf(string station) => keys.Map.Single(kv => kv.Value.Name == station).Key;
        Assert.True(k.StepUntil(() => k.Waiting.Any(c => KitchenBot.OpenOrder(c).Contains(1)), 120), "someone wants a burger");
        // Read after the wait, so the comparison at the end sees only coins earned from here on.
        var coins = k.Ui.currentCoins;

        Press(k, KeyOf("Ingredient_Bun"));
        Press(k, KeyOf("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => k.Stove().isProcessed, 10), "the patty cooks");
        Press(k, KeyOf("Stove01"));
        Assert.True(k.Plate().isKekabFull, "the patty is on the bun");
        Press(k, KeyOf("Plate01"));
        Assert.True(k.StepUntil(() => k.Ui.currentCoins > coins, 3), "the burger is served and paid for");
    }

    [Fact]
    public void A_held_key_taps_once_and_keys_pressed_all_at_once_or_during_a_pause_never_throw()
    {
        using var k = new KitchenHost().Experienced().Play(2);
        var keys = World.AllComponents<KitchenKeys>().Single();
        var bun = keys.Map.Single(kv => kv.Value.Name == "Ingredient_Bun").Key;
        k.Host.Input.HoldKey(bun, 40);
        k.Host.Step(45);
        Assert.True(k.Plate().isBunFull);
        Assert.False(k.Plate("Plate01").isKekabFull);

        Log.ClearRecent();
        // Key.None is left out because it names no key; the rest go down together, Escape
        // included.
        var all = Enum.GetValues<Key>().Where(x => x != Key.None).ToArray();
        for (int i = 0; i < 20; i++) { k.Host.Input.Keys(all); k.Host.Step(3); }
        Assert.True(k.Host.Click("PauseButton"));
        for (int i = 0; i < 10; i++) { k.Host.Input.Keys(all); k.Host.Step(2); }
        // Failure is read from the log, which was cleared before the presses, so an exception that
        // was logged and not thrown still fails the test.
        Assert.DoesNotContain(Log.Recent, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    private static void Press(KitchenHost k, Key key)
    {
        // The eight frames give the press time to be read and to act before the caller asserts or
        // presses the next key.
        k.Host.Input.Keys(key);
        k.Host.Step(8);
    }
}
