using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>Turns a delivered product into coins, dishes and the lights boost's tip, the same for every station.</summary>
public static class Crediting
{
    /// <summary>Tip rate of the assembly plates, in percent.</summary>
    public const float PlateTipRate = 20f;

    /// <summary>Tip rate of stoves and drink machines, in percent.</summary>
    public const float StationTipRate = 15f;

    /// <summary>Credits <paramref name="value"/> coins (plus the tip) to the level's goal; returns the tip paid.</summary>
    public static int GoalScore(int value, float rate, GameObject? customer, TheMainUISystem? hud)
    {
        var paidTip = 0;
        if (TheBoostActivator.isRockLightActive)
        {
            var tip = value / 100f * rate;
            if (tip >= 1f)
            {
                paidTip = (int)tip;
                value += paidTip;
                ShowTip(customer, paidTip);
            }
        }
        if (hud == null) return paidTip;
        switch (TheLevelManager.Goal)
        {
            case MainGoal.Coins: hud.CoinCounter(value, true); break;
            case MainGoal.Likes: hud.CoinCounter(value, false); break;
            case MainGoal.Dishes: hud.CoinCounter(value, false); hud.DishesCount(1); break;
        }
        hud.MainGoalUI();
        return paidTip;
    }

    // The customer's third child carries the tip label (its first child) and the "CoinTip" animation.
    private static void ShowTip(GameObject? customer, int tip)
    {
        if (customer == null || customer.IsDestroyed || customer.Transform.ChildCount < 3) return;
        var holder = customer.Transform.GetChild(2).GameObject;
        if (holder.Transform.ChildCount > 0)
        {
            var label = holder.Transform.GetChild(0).GameObject;
            var text = "+" + tip;
            if (label.GetComponent<TextMesh>() is { } mesh) mesh.Text = text;
            else if (label.GetComponent<Text>() is { } ui) ui.Value = text;
        }
        if (holder.GetComponent<Animator>() is { } animator) animator.Play("CoinTip");
        else holder.GetComponent<Animation>()?.Play("CoinTip");
    }
}
