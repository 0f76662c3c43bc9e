using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;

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
        var smoke = Smoke();
        for (int i = 0; i < 3; i++)
        {
            int l = i + 1;
            Dough[i] = Product(Name(DonutProductValues.DonutTemplate, "Donut", l), TheIngredientController.PlainDonutId, true, Big(DonutArt.DoughStages(l)));
            Dough[i].GetComponent<TheProductController>()!.burnedSmoke = smoke;
            ChocoGlaze[i] = Product(Name(DonutProductValues.ChocoTemplate, "Choco", l), 11, false, Big(DonutArt.GlazeStages(Glaze.Chocolate, l)));
            ChocoSprinkles[i] = Product(Name(DonutProductValues.ChocoSprinkTemplate, "ChocoSprink", l), 12, false, Big(DonutArt.SprinkleStages(Glaze.Chocolate, l)));
            StrawGlaze[i] = Product(Name(DonutProductValues.StrawTemplate, "Straw", l), 13, false, Big(DonutArt.GlazeStages(Glaze.Strawberry, l)));
            StrawSprinkles[i] = Product(Name(DonutProductValues.StrawSprinkTemplate, "StrawSprink", l), 14, false, Big(DonutArt.SprinkleStages(Glaze.Strawberry, l)));
            Shakes[i] = Product(Name(DonutProductValues.ShakeTemplate, "Shake", l), JuicerMachineController.PlainShakeId, false, [DonutArt.Shake(l, ShakeKind.Plain)]);
            FruitShakes[i] = Product(Name(DonutProductValues.ShakeFruitTemplate, "ShakeFruit", l), JuicerMachineController.FruitShakeId, false, [DonutArt.Shake(l, ShakeKind.Fruit)]);
            WaferShakes[i] = Product(Name(DonutProductValues.ShakeWaferTemplate, "ShakeWafer", l), JuicerMachineController.WaferShakeId, false, [DonutArt.Shake(l, ShakeKind.Wafer)]);
        }
    }

    private static string Name(string prefix, string product, int level) => ProductValues.TemplateName(prefix, product, level);

    private static Sprite[] Big(Sprite[] sprites) => sprites.Select(s => BurgerKitchenLooks.Unscaled(s, DonutCopyScale, DonutCopyScale)).ToArray();

    private static GameObject Smoke()
    {
        var go = GameObject.Template("DonutSmoke");
        var ps = go.AddComponent<ParticleSystem>();
        ps.Sprite = BurgerKitchenLooks.Sized(KitchenArt.SmokePuff(), 0.4f);
        ps.SortingLayer = "Effects";
        ps.BurstCount = 4;
        ps.EmissionRate = 7f;
        ps.Lifetime = 1.3f;
        ps.Speed = 0.9f;
        ps.Direction = 90f;
        ps.Spread = 50f;
        ps.Gravity = 0.6f;
        ps.StartSize = 0.3f;
        ps.EndSize = 0.8f;
        ps.StartColor = Color.White.WithAlpha(0.9f);
        ps.EndColor = Color.White.WithAlpha(0f);
        ps.PlayOnEnable = true;
        return go;
    }

    private static GameObject Product(string name, int id, bool cooks, Sprite[] stages)
    {
        var go = GameObject.Template(name);
        go.Tag = "Product";
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = stages[0];
        r.SortingLayer = "Products";
        r.SortingOrder = 5;
        var p = go.AddComponent<TheProductController>();
        p.productID = id;
        p.needProcess = cooks;
        p.donutProductStages = stages.ToList();
        return go;
    }
}
