using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The product templates the donut kitchen makes, three per item level, named as their value keys expect
/// ("DoPro_01_L2_Donut" ...). Donuts are drawn large because the fryers and trays scale their copies down.
/// </summary>
internal sealed class DonutKitchenProducts
{
    public GameObject[] Dough { get; } = new GameObject[3];
    public GameObject[] ChocoGlaze { get; } = new GameObject[3];
    public GameObject[] StrawGlaze { get; } = new GameObject[3];
    public GameObject[] ChocoSprinkles { get; } = new GameObject[3];
    public GameObject[] StrawSprinkles { get; } = new GameObject[3];
    public GameObject[] Shakes { get; } = new GameObject[3];
    public GameObject[] FruitShakes { get; } = new GameObject[3];
    public GameObject[] WaferShakes { get; } = new GameObject[3];

    // Fryers and trays show their donut at about 0.4 of its template's size.
    private const float DonutCopyScale = 0.6f;

    public DonutKitchenProducts()
    {
        var smoke = KitchenProductFactory.Smoke("DonutSmoke");
        // One row per product: where its three templates go, its value key's name, its number, whether it cooks,
        // and its looks at an item level.
        var rows = new (GameObject[] Into, string Prefix, string Product, int Id, bool Cooks, Func<int, Sprite[]> Stages)[]
        {
            (Dough, DonutProductValues.DonutTemplate, "Donut", ProductIds.Donut, true, l => Big(DonutArt.DoughStages(l))),
            (ChocoGlaze, DonutProductValues.ChocoTemplate, "Choco", ProductIds.ChocoDonut, false, l => Big(DonutArt.GlazeStages(Glaze.Chocolate, l))),
            (ChocoSprinkles, DonutProductValues.ChocoSprinkTemplate, "ChocoSprink", ProductIds.ChocoSprinkleDonut, false, l => Big(DonutArt.SprinkleStages(Glaze.Chocolate, l))),
            (StrawGlaze, DonutProductValues.StrawTemplate, "Straw", ProductIds.StrawDonut, false, l => Big(DonutArt.GlazeStages(Glaze.Strawberry, l))),
            (StrawSprinkles, DonutProductValues.StrawSprinkTemplate, "StrawSprink", ProductIds.StrawSprinkleDonut, false, l => Big(DonutArt.SprinkleStages(Glaze.Strawberry, l))),
            (Shakes, DonutProductValues.ShakeTemplate, "Shake", ProductIds.Shake, false, l => [DonutArt.Shake(l, ShakeKind.Plain)]),
            (FruitShakes, DonutProductValues.ShakeFruitTemplate, "ShakeFruit", ProductIds.FruitShake, false, l => [DonutArt.Shake(l, ShakeKind.Fruit)]),
            (WaferShakes, DonutProductValues.ShakeWaferTemplate, "ShakeWafer", ProductIds.WaferShake, false, l => [DonutArt.Shake(l, ShakeKind.Wafer)]),
        };
        for (int i = 0; i < 3; i++)
        {
            int l = i + 1;
            foreach (var row in rows)
                row.Into[i] = KitchenProductFactory.Drawn(ProductValues.TemplateName(row.Prefix, row.Product, l), row.Id, row.Cooks, row.Stages(l), order: 5);
            Dough[i].GetComponent<TheProductController>()!.burnedSmoke = smoke;
        }
    }

    private static Sprite[] Big(Sprite[] sprites) => sprites.Select(s => BurgerKitchenLooks.Unscaled(s, DonutCopyScale, DonutCopyScale)).ToArray();
}
