namespace CounterRush.Game.Play;

/// <summary>Tags that the shop scenes' objects find each other by; the names are part of the scene data.</summary>
public static class SceneTags
{
    public const string GameController = "GameController";
    public const string SystemController = "SystemController";
    public const string GameSound = "GameSound";
    /// <summary>A seated customer that can still be served.</summary>
    public const string Customer = "Customer";
    /// <summary>A customer that can no longer be served (order complete, patience nearly out, or leaving).</summary>
    public const string Peoples = "Peoples";
    /// <summary>An order icon in a customer's bubble.</summary>
    public const string Product = "Product";
    public const string DishIcon = "DishIcon";
}
