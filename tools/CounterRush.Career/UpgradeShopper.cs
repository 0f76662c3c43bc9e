namespace CounterRush.Career;

/// <summary>
/// Spends coins in a shop's upgrade screen by clicks, like a player: open the screen, and while some card's shown
/// price is within the coins, click the cheapest such card and confirm. Ties go to the card first on the screen.
/// </summary>
public static class UpgradeShopper
{
    public static List<string> Spend(HeadlessHost host, ShopKind shop)
    {
        var bought = new List<string>();
        host.Load(shop.UpgradeScene());
        host.StepSeconds(1.5f);
        for (int guard = 0; guard < 40; guard++)
        {
            var coins = Prefs.GetFloat(Keys.TotalCoins);
            TheProductUpgrader? best = null;
            int bestPrice = int.MaxValue;
            foreach (var card in World.AllComponents<TheProductUpgrader>())
            {
                if (!card.GameObject.ActiveInHierarchy || ShownPrice(card) is not { } price) continue;
                if (price <= coins && price < bestPrice) { best = card; bestPrice = price; }
            }
            if (best == null) break;
            var before = best.Level;
            if (!host.Click(best.Name)) break;
            host.StepSeconds(0.5f);
            if (!host.Click("UpgradeConfirm_Yes")) break;
            host.StepSeconds(0.8f);
            if (best.Level == before) break;
            bought.Add($"{best.productName} {best.Level}");
        }
        return bought;
    }

    // The price on the card's tag, when the tag shows one (locked and full cards show none).
    private static int? ShownPrice(TheProductUpgrader card)
    {
        if (card.Transform.ChildCount < 3) return null;
        var tag = card.Transform.GetChild(2).GameObject;
        if (!tag.ActiveInHierarchy || card.lockedProduct is { GameObject.ActiveInHierarchy: true }) return null;
        if (tag.Transform.ChildCount == 0 || tag.Transform.GetChild(0).GameObject.GetComponent<Text>() is not { } text) return null;
        return int.TryParse(text.Value, out var p) ? p : null;
    }
}
