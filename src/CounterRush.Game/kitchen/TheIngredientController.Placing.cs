/*
 * Carries out a tap once managePlayerTouch has let it through: needProcess sends raw items to
 * MoveToStove_Fryer, and everything else goes to IngredientToPlate. A placement follows a fixed
 * sequence. A search aims a shared static target, the target is tested again because the search
 * may have kept an unsuitable one, the copy is placed or the product dressed, and a flag marks the
 * spot as taken. The search then runs again, and only because the flag is already set does it move
 * on to another spot.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

public partial class TheIngredientController
{
    // Templates lie flat on the counter (turned 90 degrees about x), so their depth axis is the screen's height:
    // the placement scales below are the (x, z) of the placed copy.
    private static readonly Vector3 PattyScale = new(0.5605878f, 0.5605878f, 1f);
    /// <summary>
    /// Added to the target's position: a patty on a stove at (1, 2, 0) lands at (1.03, 2.1, 0).
    /// </summary>
    private static readonly Vector3 PattyOffset = new(0.03f, 0.1f, 0f);
    private static readonly Vector3 SausageScale = new(0.7107163f, 0.507654f, 1f);
    private static readonly Vector3 SausageOffset = new(0f, 0.021f, 0f);
    private static readonly Vector3 BunScale = new(0.6324134f, 1f, 1f);
    private static readonly Vector3 BunOffset = new(0.04f, 0.31f, -0.01f);
    private static readonly Vector3 LongBunScale = new(0.6685929f, 0.8772302f, 1f);
    private static readonly Vector3 LongBunOffset = new(0.02f, 0.2f, -0.01f);

    /// <summary>Puts a raw item onto a free stove, where it cooks by itself.</summary>
    public void MoveToStove_Fryer()
    {
        // Flashes before the search, so a tap that finds no free stove still gets a response.
        Flash();
        GameObject? target;
        // DonutToFryer does its own checks and placing, so past this switch the item is a kebab or
        // a sausage; each else below relies on that.
        switch (Name)
        {
            case StationNames.Kebab: FreeKebabStove(); target = currentStove; break;
            case StationNames.Sausage: FreeSausageStove(); target = sausageStove; break;
            case StationNames.Donut: DonutToFryer(); return;
            default:
                Log.Line($"{Name}: no stove of this kitchen takes it.");
                return;
        }
        var stove = target?.GetComponent<TheStoveController>();
        if (target == null || stove == null || stove.isStoveFull || productFromThisIngredient == null) return;

        if (Name == StationNames.Kebab && Driver is { } d) d.StartCoroutine(d.GameTutorial02());
        Sound?.FryingSound();
        var item = CopyOnto(target);
        if (Name == StationNames.Kebab)
        {
            item.Transform.LocalScale = PattyScale;
            item.Transform.Position = target.Transform.Position + PattyOffset;
        }
        else
        {
            item.Transform.LocalScale = SausageScale;
            item.Transform.Position = target.Transform.Position + SausageOffset;
        }
        stove.isStoveFull = true;
        if (Name == StationNames.Kebab) FreeKebabStove();
        else FreeSausageStove();
    }

    /// <summary>Puts a bun onto a free plate, or a topping onto the product on a plate.</summary>
    public void IngredientToPlate()
    {
        switch (Name)
        {
            case StationNames.Bun:
                Flash();
                FreeBurgerPlate();
                if (PlateOf(servePlate) is { isBunFull: false } bunPlate)
                {
                    PlaceBun(bunPlate, BunScale, BunOffset);
                    if (Driver is { } d) d.StartCoroutine(d.GameTutorial01());
                    Accept(bunPlate);
                    FreeBurgerPlate();
                }
                break;
            case StationNames.LongBun:
                Flash();
                FreeHotDogPlate();
                if (PlateOf(hotdogPlate) is { isBunFull: false } dogPlate)
                {
                    PlaceBun(dogPlate, LongBunScale, LongBunOffset);
                    Accept(dogPlate);
                    FreeHotDogPlate();
                }
                break;
            case StationNames.Ketchup:
                Pulse();
                FreeHotDogKetchupPlate();
                // Ketchup needs isKekabFull, so a plate that holds only a bun is refused.
                if (PlateOf(hotdogPlate) is { isKekabFull: true, isTopping_A_Full: false } ketchupPlate)
                {
                    Sound?.KetchupSound();
                    Dress(ketchupPlate, ProductIds.HotDogKetchup, 2);
                    ketchupPlate.isTopping_A_Full = true;
                    Accept(ketchupPlate);
                    FreeHotDogKetchupPlate();
                }
                break;
            case StationNames.Tomato:
                Pulse();
                FreeBurgerTomatoPlate();
                if (PlateOf(servePlate) is { isKekabFull: true, isTopping_A_Full: false } tomatoPlate)
                {
                    Sound?.ExtraToppingSound();
                    // Tomato and cheese may come in either order. Each looks at the other's flag,
                    // so whichever is second makes BurgerFull at stage 4, while tomato alone gives
                    // stage 2 and cheese alone stage 3.
                    if (tomatoPlate.isTopping_B_Full) Dress(tomatoPlate, ProductIds.BurgerFull, 4);
                    else Dress(tomatoPlate, ProductIds.BurgerTomato, 2);
                    tomatoPlate.isTopping_A_Full = true;
                    Accept(tomatoPlate);
                    FreeBurgerTomatoPlate();
                }
                break;
            case StationNames.Cheese:
                Pulse();
                FreeBurgerCheesePlate();
                if (PlateOf(servePlate) is { isKekabFull: true, isTopping_B_Full: false } cheesePlate)
                {
                    Sound?.ExtraToppingSound();
                    if (cheesePlate.isTopping_A_Full) Dress(cheesePlate, ProductIds.BurgerFull, 4);
                    else Dress(cheesePlate, ProductIds.BurgerCheese, 3);
                    cheesePlate.isTopping_B_Full = true;
                    Accept(cheesePlate);
                    FreeBurgerCheesePlate();
                }
                break;
            default:
                // DonutTopping returns true for its stations even when nothing was placed, because
                // it has already pulsed; going on would pulse a second time.
                if (DonutTopping()) break;
                if (CurrentShop.Is(ShopKind.Pizza) && IsPizzaStation(Name)) ToppingToPan();
                else Pulse();
                break;
        }
    }

    /// <summary>
    /// Gives null for a missing, destroyed or inactive plate. Callers match the result against a
    /// property pattern, which null fails, so they need no null check of their own.
    /// </summary>
    private static ThePlateController? PlateOf(GameObject? go) =>
        go == null || go.IsDestroyed || !go.ActiveInHierarchy ? null : go.GetComponent<ThePlateController>();

    /// <summary>
    /// The coin value was read by managePlayerTouch for this same tap; it is 0 when the station has
    /// no template.
    /// </summary>
    private void Accept(ThePlateController plate)
    {
        plate.DisableTrash = false;
        plate.ProductValue(_coinValue);
    }

    private void PlaceBun(ThePlateController plate, Vector3 scale, Vector3 offset)
    {
        if (productFromThisIngredient == null) return;
        var bun = CopyOnto(plate.GameObject);
        bun.Transform.LocalScale = scale;
        bun.Transform.Position = plate.Transform.Position + offset;
        // The plate is marked here and not by the caller: without a template nothing is placed,
        // and the plate stays free.
        plate.isBunFull = true;
        Sound?.PlatePlacementSound();
        PulseProduct(bun);
    }

    // A topping changes the product being assembled on the plate, which is the plate's newest child:
    // the first child may still be an earlier product on its way to a customer.
    private static void Dress(ThePlateController plate, int productId, int stage)
    {
        var product = plate.AssembledProduct;
        if (product == null) return;
        product.productID = productId;
        product.SetStage(stage);
    }

    /// <summary>
    /// Callers must first make sure that the template is not null. The copy starts at the station,
    /// one unit lower in z, and the callers then set its final position and scale relative to the
    /// new parent.
    /// </summary>
    private GameObject CopyOnto(GameObject target)
    {
        var p = Transform.Position;
        var copy = GameObject.Instantiate(productFromThisIngredient!, null, new Vector3(p.X, p.Y, p.Z - 1f));
        copy.Transform.SetParent(target.Transform);
        // The copy takes the station's name, and taps are matched by tag and name, so its collider
        // is switched off lest a tap on it count as one on the station.
        if (copy.GetComponent<Collider>() is { } col) col.Enabled = false;
        copy.Name = Name;
        return copy;
    }
}
