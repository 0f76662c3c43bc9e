namespace CounterRush.Game.Kitchen;

/// <summary>Tags the kitchen stations find each other by; they are scene data, so they are spelled once here.</summary>
public static class KitchenTags
{
    public const string Ingredient = "Ingredient";
    public const string Plate = "Plate";
    public const string HotDogPlate = "H_Plate";
    public const string Stove = "Stove";
    public const string SausageStove = "S_Stove";
    public const string Fryer = "Fryer";
    public const string Pan = "Pan";
    public const string Oven = "Oven";
    public const string Glass = "Glass";
    public const string ColaMachine = "Coffee";
    public const string Juice = "Juice";
    public const string Customer = "Customer";
    public const string Served = "Peoples";
    public const string GameController = "GameController";
    public const string SystemController = "SystemController";
    public const string GameSound = "GameSound";

    /// <summary>Prefix of a station's progress bar object; the station's name follows.</summary>
    public const string ProcessBarPrefix = "ProcessBar_";
}
