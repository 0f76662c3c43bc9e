namespace CounterRush.Career;

/// <summary>
/// A whole career from a fresh save: each shop's levels in order, as the map lets a player have them, a lost level
/// tried again up to the allowed tries, and the coins spent on upgrades after every level.
/// </summary>
public static class CareerRun
{
    public static List<CareerRow> Play(CareerOptions options, Action<CareerRow, LevelResult?>? done = null)
    {
        var host = FreshGame.Host(options.Seed);
        var rows = new List<CareerRow>();
        foreach (var shop in options.Shops)
        {
            var last = Math.Min(shop.LastLevel(), options.LevelsPerShop ?? int.MaxValue);
            for (int level = 1; level <= last; level++)
            {
                LevelResult? result = null;
                int tries = 0;
                // The map offers a level once the one before it is won; the donut shop opens once burger level 10
                // is won, the pizza shop once donut level 10 is.
                while (tries < options.Tries && ShopOpen(shop, options) && level <= Math.Max(1, Prefs.GetInt(shop.UnlockKey())))
                {
                    tries++;
                    result = LevelRunner.Play(host, shop, level, options.Player);
                    if (result.Won) break;
                }
                var bought = UpgradeShopper.Spend(host, shop);
                var row = result == null
                    ? new CareerRow(shop, level, MainGoal.None, 0, 0, false, 0, 0, 0, Prefs.GetFloat(Keys.TotalCoins), bought)
                    : new CareerRow(shop, level, result.Goal, result.Target, result.Reached, result.Won, tries, result.Served, result.Lost,
                        Prefs.GetFloat(Keys.TotalCoins), bought);
                rows.Add(row);
                done?.Invoke(row, result);
            }
        }
        return rows;
    }

    private static bool ShopOpen(ShopKind shop, CareerOptions options)
    {
        // A career of some shops only starts each at its first level.
        var before = shop switch { ShopKind.Donut => ShopKind.Burger, ShopKind.Pizza => ShopKind.Donut, _ => shop };
        return before == shop || !options.Shops.Contains(before) || Prefs.GetInt(before.UnlockKey()) > 10;
    }
}
