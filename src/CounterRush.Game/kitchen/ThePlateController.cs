using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// An assembly plate (burger plate "Plate", hot dog plate "H_Plate", donut tray "Plate"). A single tap serves
/// its product to the customer who needs it most; a double tap throws it into the bin.
/// </summary>
public partial class ThePlateController : Component
{
    public bool isBunFull, isKekabFull, isTopping_A_Full, isTopping_B_Full;
    public bool isCustomer;
    public bool DisableTrash;
    public int productValue;
    /// <summary>The trash bin's animation; thrown products fly to the bin's position.</summary>
    public Animation? binAnimation;
    /// <summary>Double-tap window in seconds.</summary>
    public float delay = 0.17f;
    public bool isBin;
    public GameObject? gameController, systemController, gameSoundController;
    /// <summary>What the latest touch-down hit (the ray's answer, kept for the single-tap action).</summary>
    public GameObject? ray;
    public float doubleTabTime;
    public bool one_click;
    public bool plateClicked, hotdogPlateClicked;
    public GameObject? correctCustomer;
    public List<GameObject> availableCustomers = new();
    public float coinPercent;

    private const float DeliverySpeed = 30f;
    private const float BinSpeed = 23f;

    protected override void Awake()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
    }

    /// <summary>Adds the coin value of something placed on the plate.</summary>
    public void ProductValue(int value) => productValue += value;

    /// <summary>The plate holds a product (flying or not).</summary>
    public bool HoldsProduct => Transform.ChildCount > 0;

    /// <summary>The product being assembled: the newest child.</summary>
    public TheProductController? AssembledProduct =>
        Transform.ChildCount == 0 ? null : Transform.GetChild(Transform.ChildCount - 1).GameObject.GetComponent<TheProductController>();

    private TheProductController? FirstProduct =>
        Transform.ChildCount == 0 ? null : Transform.GetChild(0).GameObject.GetComponent<TheProductController>();

    protected override void Update()
    {
        PlayerPlateTouch();
        AnimatePlateDelivery();
        AnimateBinProduct();
    }

    /// <summary>Tells single from double taps; every plate sees every touch.</summary>
    public void PlayerPlateTouch()
    {
        var paused = TheMainUISystem.isPause;
        if (Input.TouchDown)
        {
            ray = KitchenTouch.HitThisFrame();
            var asPlate = HitsMe(ray, KitchenTags.Plate);
            var asHotDog = HitsMe(ray, KitchenTags.HotDogPlate);
            // The burger tutorial froze time on "serve it"; touching the plate lets it run again.
            if (!paused && !DisableTrash && asPlate && !Flags.IsDone(Keys.GameTutorial) && Prefs.GetInt(Keys.TutClick) == 5)
                GameTime.TimeScale = 1f;

            if (one_click)
            {
                one_click = false;
                if (!paused && !DisableTrash && ((asPlate && plateClicked) || (asHotDog && hotdogPlateClicked)))
                {
                    if (asPlate) plateClicked = false;
                    else hotdogPlateClicked = false;
                    if (HoldsProduct) BinPlate();
                }
            }
            else
            {
                one_click = true;
                if (!paused && !DisableTrash && HoldsProduct)
                {
                    if (asPlate) plateClicked = true;
                    else if (asHotDog) hotdogPlateClicked = true;
                }
                doubleTabTime = GameTime.Time;
            }
        }

        if (one_click && WindowPassed())
        {
            SingleTap();
            one_click = false;
        }
    }

    private bool WindowPassed()
    {
        if (!Flags.IsDone(Keys.GameTutorial) && Prefs.GetInt(Keys.TutClick) == 5) return GameTime.Time > delay;
        return GameTime.Time - doubleTabTime > delay;
    }

    private bool HitsMe(GameObject? hit, string tag) => hit != null && !hit.IsDestroyed && hit.Tag == tag && hit.Name == Name;

    private void SingleTap()
    {
        if (TheMainUISystem.isPause) return;
        if (HitsMe(ray, KitchenTags.Plate))
        {
            plateClicked = false;
            if (HoldsProduct && isKekabFull) CustomerPlateDelivery();
            if (CurrentShop.Is(ShopKind.Donut) && HoldsProduct && isBunFull) CustomerPlateDelivery();
            if (HoldsProduct) PlateClickedAnimate();
        }
        else if (HitsMe(ray, KitchenTags.HotDogPlate))
        {
            hotdogPlateClicked = false;
            if (HoldsProduct && isKekabFull) CustomerPlateDelivery();
            if (HoldsProduct) PlateClickedAnimate();
        }
    }

    /// <summary>Pulses the plate, unless its product is on its way.</summary>
    public void PlateClickedAnimate()
    {
        if (isCustomer) return;
        if (Driver is { } d) StartCoroutine(d.animateIngredient(GameObject));
    }

    /// <summary>Destroys the first child and forgets the plate's value.</summary>
    public void DestroyPlate()
    {
        if (Transform.ChildCount > 0)
        {
            // Detached first, so the plate reads as empty for the rest of this frame too.
            var child = Transform.GetChild(0).GameObject;
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
        productValue = 0;
    }

    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    private TheMainUISystem? Hud => systemController?.GetComponent<TheMainUISystem>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
