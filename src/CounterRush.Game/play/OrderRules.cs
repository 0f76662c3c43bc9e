using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

/// <summary>What a customer may order: order sizes, orderable slots by level, and where the order icons sit.</summary>
public static class OrderRules
{
    /// <summary>Slots of the pizza shop's topping variants 0..6, per meat kind.</summary>
    public static readonly int[] ChickenVariantSlots = [17, 25, 5, 6, 7, 8, 9];
    public static readonly int[] SausageVariantSlots = [10, 11, 12, 13, 14, 15, 16];
    public static readonly int[] PrawnVariantSlots = [18, 19, 20, 21, 22, 23, 24];
    public static readonly int[] MeatVariantSlots = [26, 27, 28, 29, 30, 31, 32];

    /// <summary>First soft drink slot of the pizza shop (three of them).</summary>
    public const int FirstSoftDrinkSlot = 33;

    /// <summary>
    /// Draws an order size for a level. <paramref name="oneCount"/> counts the one-product orders drawn so far; once
    /// more than 2C − D of them were drawn, later ones are raised so that C customers can still order D dishes.
    /// </summary>
    public static int DrawSize(int level, int mainGoal, int condition, int customers, float dishes, ref int oneCount)
    {
        if (level <= 10) return 1;
        if (level <= 15)
        {
            var size = Rng.Range(1, 3);
            if (mainGoal == (int)MainGoal.Dishes && condition == (int)LevelCondition.CustomerCount && dishes > customers && size == 1)
            {
                oneCount++;
                if (2 * customers - dishes < oneCount) size = 2;
            }
            return size;
        }
        var n = Rng.Range(1, 4);
        if (dishes > customers && n == 1)
        {
            oneCount++;
            if (2 * customers - dishes < oneCount) n = Rng.Range(2, 4);
        }
        return n;
    }

    /// <summary>How many leading slots the shop's level may order; null for a level outside the shop's range.</summary>
    public static int? UnlockedLength(string sceneName, int level)
        => ShopKinds.TryFromGameScene(sceneName, out var shop) ? shop.OrderSlots(level) : null;

    /// <summary>Offset of order icon <paramref name="i"/> of <paramref name="count"/> from the bubble's anchor.</summary>
    public static Vector3 IconOffset(string sceneName, int count, int i)
    {
        var played = ShopKinds.TryFromGameScene(sceneName, out var shop);
        var burger = played && shop == ShopKind.Burger;
        var pizza = played && shop == ShopKind.Pizza;
        switch (count)
        {
            case 1:
                return burger ? Vector3.Zero : new Vector3(-0.02f, 0f, 0f);
            case 2:
                {
                    var dy = burger ? 0.4f : pizza ? 0.55f : 0.4f;
                    var dx = burger ? 0f : -0.02f;
                    return new Vector3(dx, i == 0 ? dy : -dy, 0f);
                }
            default:
                if (burger) return new Vector3(0f, i switch { 0 => -0.55f, 1 => 0f, _ => 0.55f }, 0f);
                return new Vector3(-0.02f, i switch { 0 => -0.65f, 1 => 0f, _ => 0.65f }, 0f);
        }
    }
}
