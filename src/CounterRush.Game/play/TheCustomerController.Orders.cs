/*
 * Draws a customer's order and builds the icons that show it in the bubble. OrderSize sets the
 * number of products and unlockedProducts the number of leading slots open to the draw;
 * CustomerOrders reads both, so they need to run first. It calls the shop's own product method,
 * works out the icon positions, then chooses a slot and creates an icon for each product. A slot
 * is an index into availableProducts and is also what customerOrders stores.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// What the customer orders and the icons that show it.
public sealed partial class TheCustomerController
{
    public const string IconSortingLayer = "Table&Customer";

    public GameObject?[] availableProducts = Array.Empty<GameObject?>();
    /// <summary>
    /// Static, so all customers share one value.
    /// </summary>
    public static int unlockedProductLength;

    public GameObject[] burgerProducts = Array.Empty<GameObject>();
    public GameObject[] colaProducts = Array.Empty<GameObject>();
    public GameObject[] hotdogProducts = Array.Empty<GameObject>();
    public GameObject[] hotdogKetchupProducts = Array.Empty<GameObject>();
    public GameObject[] burgerTomatoProducts = Array.Empty<GameObject>();
    public GameObject[] burgerCheeseProducts = Array.Empty<GameObject>();
    public GameObject[] burgerFullProducts = Array.Empty<GameObject>();

    public GameObject[] donutProducts = Array.Empty<GameObject>();
    public GameObject[] chocoDonutProducts = Array.Empty<GameObject>();
    public GameObject[] chocoSprinkDonutProducts = Array.Empty<GameObject>();
    public GameObject[] strawDonutProducts = Array.Empty<GameObject>();
    public GameObject[] strawSprinkDonutProducts = Array.Empty<GameObject>();
    public GameObject[] shakeProducts = Array.Empty<GameObject>();
    public GameObject[] shakeFruitProducts = Array.Empty<GameObject>();
    public GameObject[] shakeWaferProducts = Array.Empty<GameObject>();

    public GameObject[] chickenPizzaProducts = Array.Empty<GameObject>();
    public GameObject[] sausagePizzaProducts = Array.Empty<GameObject>();
    public GameObject[] prownsPizzaProducts = Array.Empty<GameObject>();
    public GameObject[] meatPizzaProducts = Array.Empty<GameObject>();
    public GameObject[] softDrinkProducts = Array.Empty<GameObject>();

    public int orderSize;
    public List<int> customerOrders = new();
    public Vector3[] orderPosition = new Vector3[3];
    public GameObject? productImage;
    public Material? lastMaterial;
    public int customerProdId;

    public void OrderSize()
    {
        // sCount is passed by reference, so single-product orders are counted across customers.
        // Where the raising rule applies, 10 customers and 14 dishes allow 2 * 10 - 14 = 6
        // singles, and the seventh is raised.
        orderSize = OrderRules.DrawSize(TheLevelManager.CurrentLevel, TheLevelManager.MainGoalsId, TheLevelManager.LevelConditionId,
            TheLevelManager.TargetCustomers, TheLevelManager.TargetDishes, ref TheGameController.sCount);
    }

    public void unlockedProducts()
    {
        // A null length, for a level outside the shop's range, leaves the previous value in place.
        if (OrderRules.UnlockedLength(SceneManager.ActiveSceneName, TheLevelManager.CurrentLevel) is { } n) unlockedProductLength = n;
    }

    public void CustomerOrders()
    {
        var scene = SceneManager.ActiveSceneName;
        switch (CurrentShop.Kind)
        {
            case ShopKind.Burger: ProductLevel(); break;
            case ShopKind.Donut: DonutProductLevel(); break;
            case ShopKind.Pizza: PizzaProductLevel(); break;
        }

        // Without a frame the icons are placed around the customer's own position.
        var f = framePosition?.Transform.Position ?? Transform.Position;
        if (orderPosition.Length < 3) orderPosition = new Vector3[3];
        // Held to 0 to 3 because orderPosition is only guaranteed three entries and IconOffset
        // lays out at most three icons.
        var count = Math.Clamp(orderSize, 0, 3);
        for (int i = 0; i < count; i++) orderPosition[i] = f + OrderRules.IconOffset(scene, count, i);

        for (int i = 0; i < count; i++)
        {
            var slot = ChooseSlot(out var scripted);
            // Slots are appended and the list is not cleared here, so a second call would add to
            // the first order.
            customerOrders.Add(slot);
            CreateIcon(slot, scripted, orderPosition[i]);
        }
    }

    /// <summary>
    /// Tutorial steps come first and return a fixed slot with scripted set, which CreateIcon uses
    /// for sizing; otherwise the slot is random.
    /// </summary>
    private int ChooseSlot(out bool scripted)
    {
        scripted = false;
        var level = TheLevelManager.CurrentLevel;
        if (CurrentShop.Is(ShopKind.Burger) && level == 1 && !Flags.IsDone(Keys.GameTutorial))
        {
            if (!Flags.IsDone(Keys.BurgerTutorial))
            {
                // Marked as soon as the slot is drawn, so the next draw moves on to the coke step.
                // That step's flag is not set here, so slot 1 repeats until it is.
                Flags.SetDone(Keys.BurgerTutorial);
                scripted = true;
                return 0;
            }
            if (!Flags.IsDone(Keys.CokeTutorial))
            {
                scripted = true;
                return 1;
            }
        }
        if (CurrentShop.Is(ShopKind.Donut) && level == 45 && !Flags.IsDone(Keys.DonutGameTutorial_Shaker))
        {
            // Set at the draw, so slot 7 is forced only once.
            Flags.SetDone(Keys.DonutGameTutorial_Shaker);
            scripted = true;
            return 7;
        }
        // About 30 draws in 100 give a soft drink, and the dispenser level limits which: level 2
        // gives slot 33 or 34.
        if (CurrentShop.Is(ShopKind.Pizza) && Rng.Range(0, 100) < 30)
            return OrderRules.FirstSoftDrinkSlot + Rng.Range(0, ItemLevels.Read(Keys.DispenserLevel));
        return Rng.Range(0, unlockedProductLength);
    }

    private void CreateIcon(int slot, bool scripted, Vector3 at)
    {
        // A slot out of range and an empty entry both end as null, which is logged and gives no
        // icon.
        var template = slot >= 0 && slot < availableProducts.Length ? availableProducts[slot] : null;
        if (template == null)
        {
            Log.Line($"Customer order slot {slot} has no product template.");
            return;
        }
        var icon = GameObject.Instantiate(template, null, at);
        var product = icon.GetComponent<TheProductController>();
        var bubbleOrder = customerFrame?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        float size;
        if (CurrentShop.Is(ShopKind.Burger))
        {
            if (icon.GetComponent<MeshRenderer>() is { } mesh)
            {
                mesh.SortingLayer = IconSortingLayer;
                // One above the bubble's order so that the icon is drawn over it.
                mesh.SortingOrder = bubbleOrder + 1;
                if (product != null && product.productStages.Count > 0)
                {
                    // Slots 0 and 2 show stage 1, or stage 0 if it is the only one; other slots
                    // show the last stage. With three stages, slot 0 uses index 1 and slot 3 uses
                    // index 2.
                    var stage = slot is 0 or 2 ? Math.Min(1, product.productStages.Count - 1) : product.productStages.Count - 1;
                    mesh.Material = product.productStages[stage];
                    lastMaterial = mesh.Material;
                }
            }
            size = 0.55f;
        }
        else
        {
            // The copy only pictures the product, so its processing is switched off.
            if (product != null) product.needProcess = false;
            if (icon.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.SortingLayer = IconSortingLayer;
                sprite.SortingOrder = bubbleOrder + 1;
            }
            // A scripted order is sized like slot 0: the donut shop's forced slot 7 gets 0.25,
            // while a random slot 7 gets 0.2.
            var sizedSlot = scripted ? 0 : slot;
            size = CurrentShop.Is(ShopKind.Pizza) ? (sizedSlot > 32 ? 0.35f : 0.275f) : (sizedSlot > 4 ? 0.2f : 0.25f);
        }
        // Overwritten by each icon, so after an order of several products these fields describe
        // the last one created.
        productImage = icon;
        customerProdId = product?.productID ?? 0;
        if (customerFrame != null)
        {
            icon.Transform.SetParent(customerFrame.Transform, true);
            // The icon keeps its size in the world whatever the bubble's own scale.
            var ps = customerFrame.Transform.LossyScale;
            // Dividing by the bubble's scale cancels it: size 0.25 under a scale of 0.5 becomes
            // 0.5 locally. Depth is not divided.
            icon.Transform.LocalScale = new Vector3(Div(size, ps.X), Div(size, ps.Y), DeepIcons ? size : 1f);
        }
        else icon.Transform.LocalScale = new Vector3(size, size, DeepIcons ? size : 1f);
    }

    private static bool DeepIcons => CurrentShop.Row?.DeepIcons == true;

    /// <summary>
    /// A zero scale returns the size unchanged instead of an infinite one.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? a : a / b;
}
