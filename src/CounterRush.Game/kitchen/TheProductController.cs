using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A product: what customers order and what the kitchen hands over. Order icons are copies of product templates, so
/// the look lists and the product ID are what the customers' side needs; cooking lives with the stations.
/// </summary>
public sealed partial class TheProductController : Component
{
    /// <summary>Burger shop looks: 0 raw, 1 cooked (or filled bun), 2 burned, then topping looks.</summary>
    public List<Material> productStages = new();
    /// <summary>Donut and pizza shop looks, by stage or by upgrade level.</summary>
    public List<Sprite> donutProductStages = new();
    /// <summary>Templates that cook by themselves once placed (patty, sausage, dough).</summary>
    public bool needProcess;
    /// <summary>The product kind matched against customers' orders.</summary>
    public int productID;
    public int coinValue;
}
