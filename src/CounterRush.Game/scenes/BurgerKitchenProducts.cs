using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The product templates the burger kitchen makes, three per item level, named as their value keys expect
/// ("Product_01_L2_Burger" ...). Placed copies are scaled by the stations, so their pictures are drawn to suit.
/// </summary>
internal sealed class BurgerKitchenProducts
{
    public GameObject[] Buns { get; } = new GameObject[3];
    public GameObject[] Patties { get; } = new GameObject[3];
    public GameObject[] HotDogBuns { get; } = new GameObject[3];
    public GameObject[] Sausages { get; } = new GameObject[3];
    public GameObject[] Colas { get; } = new GameObject[3];
    public GameObject[] KetchupDogs { get; } = new GameObject[3];
    public GameObject[] TomatoBurgers { get; } = new GameObject[3];
    public GameObject[] CheeseBurgers { get; } = new GameObject[3];
    public GameObject Smoke { get; }

    // The scales the stations give placed copies (see the ingredient station).
    private const float BunX = 0.6324134f, PattyXY = 0.5605878f, SausageX = 0.7107163f, SausageY = 0.507654f;
    private const float DogX = 0.6685929f, DogY = 0.8772302f;

    public BurgerKitchenProducts()
    {
        Smoke = SmokeTemplate();
        for (int i = 0; i < 3; i++)
        {
            int l = i + 1;
            Buns[i] = Product(ProductValues.TemplateName(ProductValues.BurgerTemplate, "Burger", l), 1, false,
                Stretch(BunX, 1f, FoodArt.Bun(l), FoodArt.Burger(l), FoodArt.Burger(l, tomato: true), FoodArt.Burger(l, cheese: true), FoodArt.Burger(l, true, true)));
            Patties[i] = Product(ProductValues.TemplateName(ProductValues.KebabTemplate, "Kebab", l), 2, true,
                Stretch(PattyXY, PattyXY, FoodArt.Patty(l, CookStage.Raw), FoodArt.Patty(l, CookStage.Cooked), FoodArt.Patty(l, CookStage.Burnt)));
            HotDogBuns[i] = Product(ProductValues.TemplateName(ProductValues.HotDogTemplate, "HotDog", l), 3, false,
                Stretch(DogX, DogY, FoodArt.HotDogBun(l), FoodArt.HotDog(l), FoodArt.HotDog(l, ketchup: true)));
            Sausages[i] = Product(ProductValues.TemplateName(ProductValues.SausageTemplate, "Sausage", l), 4, true,
                Stretch(SausageX, SausageY, FoodArt.Sausage(l, CookStage.Raw), FoodArt.Sausage(l, CookStage.Cooked), FoodArt.Sausage(l, CookStage.Burnt)));
            Colas[i] = Product(ProductValues.TemplateName(ProductValues.CokeTemplate, "Coke", l), 5, false, [FoodArt.Cola(l)]);
            KetchupDogs[i] = Product(ProductValues.TemplateName(ProductValues.HotDogKetchupTemplate, "HotDog-Ketchup", l), 6, false, [FoodArt.HotDog(l, ketchup: true)]);
            TomatoBurgers[i] = Product(ProductValues.TemplateName(ProductValues.BurgerTomatoTemplate, "Burger-Tomato", l), 7, false, [FoodArt.Burger(l, tomato: true)]);
            CheeseBurgers[i] = Product(ProductValues.TemplateName(ProductValues.BurgerCheeseTemplate, "Burger-Cheese", l), 8, false, [FoodArt.Burger(l, cheese: true)]);
            Patties[i].GetComponent<TheProductController>()!.burnedSmoke = Smoke;
            Sausages[i].GetComponent<TheProductController>()!.burnedSmoke = Smoke;
        }
    }

    private static Sprite[] Stretch(float sx, float sy, params Sprite[] sprites)
        => sprites.Select(s => BurgerKitchenLooks.Unscaled(s, sx, sy)).ToArray();

    private static GameObject Product(string name, int id, bool cooks, Sprite[] stages)
    {
        var go = GameObject.Template(name);
        go.Tag = "Product";
        var looks = stages.Select(BurgerKitchenLooks.Look).ToList();
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = looks[0];
        mesh.Shape = stages[0];
        mesh.SortingLayer = "Products";
        mesh.SortingOrder = 5;
        var p = go.AddComponent<TheProductController>();
        p.productID = id;
        p.needProcess = cooks;
        p.productStages = looks;
        return go;
    }

    private static GameObject SmokeTemplate()
    {
        var go = GameObject.Template("BurnedSmoke");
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
}
