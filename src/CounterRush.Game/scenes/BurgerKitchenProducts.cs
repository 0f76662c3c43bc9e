using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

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
        Smoke = KitchenProductFactory.Smoke("BurnedSmoke");
        // One row per product: where its three templates go, its value key's name, its number, whether it cooks,
        // and its looks at an item level.
        var rows = new (GameObject[] Into, string Prefix, string Product, int Id, bool Cooks, Func<int, Sprite[]> Stages)[]
        {
            (Buns, ProductValues.BurgerTemplate, "Burger", ProductIds.Burger, false,
                l => Stretch(BunX, 1f, FoodArt.Bun(l), FoodArt.Burger(l), FoodArt.Burger(l, tomato: true), FoodArt.Burger(l, cheese: true), FoodArt.Burger(l, true, true))),
            (Patties, ProductValues.KebabTemplate, "Kebab", ProductIds.Kebab, true,
                l => Stretch(PattyXY, PattyXY, FoodArt.Patty(l, CookStage.Raw), FoodArt.Patty(l, CookStage.Cooked), FoodArt.Patty(l, CookStage.Burnt))),
            (HotDogBuns, ProductValues.HotDogTemplate, "HotDog", ProductIds.HotDog, false,
                l => Stretch(DogX, DogY, FoodArt.HotDogBun(l), FoodArt.HotDog(l), FoodArt.HotDog(l, ketchup: true))),
            (Sausages, ProductValues.SausageTemplate, "Sausage", ProductIds.Sausage, true,
                l => Stretch(SausageX, SausageY, FoodArt.Sausage(l, CookStage.Raw), FoodArt.Sausage(l, CookStage.Cooked), FoodArt.Sausage(l, CookStage.Burnt))),
            (Colas, ProductValues.CokeTemplate, "Coke", ProductIds.Cola, false, l => [FoodArt.Cola(l)]),
            (KetchupDogs, ProductValues.HotDogKetchupTemplate, "HotDog-Ketchup", ProductIds.HotDogKetchup, false, l => [FoodArt.HotDog(l, ketchup: true)]),
            (TomatoBurgers, ProductValues.BurgerTomatoTemplate, "Burger-Tomato", ProductIds.BurgerTomato, false, l => [FoodArt.Burger(l, tomato: true)]),
            (CheeseBurgers, ProductValues.BurgerCheeseTemplate, "Burger-Cheese", ProductIds.BurgerCheese, false, l => [FoodArt.Burger(l, cheese: true)]),
        };
        for (int i = 0; i < 3; i++)
        {
            int l = i + 1;
            foreach (var row in rows)
                row.Into[i] = KitchenProductFactory.Meshed(ProductValues.TemplateName(row.Prefix, row.Product, l), row.Id, row.Cooks, row.Stages(l));
            Patties[i].GetComponent<TheProductController>()!.burnedSmoke = Smoke;
            Sausages[i].GetComponent<TheProductController>()!.burnedSmoke = Smoke;
        }
    }

    private static Sprite[] Stretch(float sx, float sy, params Sprite[] sprites)
        => sprites.Select(s => BurgerKitchenLooks.Unscaled(s, sx, sy)).ToArray();
}
