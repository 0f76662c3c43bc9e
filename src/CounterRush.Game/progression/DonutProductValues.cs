/*
 * Ties each donut shop product to a saved level key, a template name and three figures, one static
 * row per product built through ProductValueRow.ByLevel. The rows are created once, when the class
 * is first used, and the template constants keep the names in one place for rows and other code
 * alike.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>The donut shop's product value table and the names of the templates it prices.</summary>
public static class DonutProductValues
{
    public const string DonutTemplate = "DoPro_01";
    public const string ChocoTemplate = "DoPro_02";
    public const string ChocoSprinkTemplate = "DoPro_03";
    public const string StrawTemplate = "DoPro_04";
    public const string StrawSprinkTemplate = "DoPro_05";
    public const string ShakeTemplate = "DoPro_06";
    public const string ShakeFruitTemplate = "DoPro_07";
    public const string ShakeWaferTemplate = "DoPro_08";

    /// <summary>
    /// The only row that passes 1 as its second argument; the others pass 0.
    /// </summary>
    public static readonly ProductValueRow Donut = ProductValueRow.ByLevel(Keys.DonutLevel, 1, DonutTemplate, "Donut", 3, 5, 7);
    public static readonly ProductValueRow Choco = ProductValueRow.ByLevel(Keys.ChocoBowlLevel, 0, ChocoTemplate, "Choco", 3, 5, 7);
    /// <summary>
    /// Rows do not follow the template numbering: Straw is DoPro_04 and ChocoSprink below is
    /// DoPro_03, so match them by constant, not by position.
    /// </summary>
    public static readonly ProductValueRow Straw = ProductValueRow.ByLevel(Keys.StrawBowlLevel, 0, StrawTemplate, "Straw", 3, 5, 7);
    public static readonly ProductValueRow ChocoSprink = ProductValueRow.ByLevel(Keys.ChocoSprinkLevel, 0, ChocoSprinkTemplate, "ChocoSprink", 3, 5, 7);
    public static readonly ProductValueRow StrawSprink = ProductValueRow.ByLevel(Keys.StrawSprinkLevel, 0, StrawSprinkTemplate, "StrawSprink", 3, 5, 7);
    /// <summary>
    /// All three shake rows read the juicer machine's level, so a change to that one key affects
    /// them together.
    /// </summary>
    public static readonly ProductValueRow Shake = ProductValueRow.ByLevel(Keys.JuicerMachineLevel, 0, ShakeTemplate, "Shake", 3, 5, 7);
    public static readonly ProductValueRow ShakeFruit = ProductValueRow.ByLevel(Keys.JuicerMachineLevel, 0, ShakeFruitTemplate, "ShakeFruit", 2, 3, 4);
    public static readonly ProductValueRow ShakeWafer = ProductValueRow.ByLevel(Keys.JuicerMachineLevel, 0, ShakeWaferTemplate, "ShakeWafer", 2, 3, 4);
}
