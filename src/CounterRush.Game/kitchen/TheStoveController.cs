/*
 * Each frame a station refreshes its progress bar, handles a tap, then moves a thrown item and, on
 * an oven, a served pizza. The child at index 0 is the item; its TheProductController supplies the
 * timings the bar reads, while isProcessed and isOverburned decide what a tap does. A tap leads to
 * a plate, a customer or the bin, and each finished path ends in DestroyStove, which resets the
 * station. Awake has to find the scene objects before a tap or a bar update can use them.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A cooking station (patty stove "Stove", sausage stove "S_Stove", fryer "Fryer", oven "Oven"). Its item is its
/// first child; a tap moves a ready item onto a bun or tray and throws a burnt one into the bin.
/// </summary>
public partial class TheStoveController : Component
{
    public bool isStoveFull;
    /// <summary>Seconds from ready to burnt.</summary>
    public float grillBurnTimer = 5f;
    public bool isProcessed;
    public bool isOverburned;
    public bool isProcessing;
    public List<GameObject> allPlates = new();
    /// <summary>
    /// Keeps its old value when a search finds no match, so the plate's flags are checked again
    /// before anything is placed on it.
    /// </summary>
    public GameObject? currentKekab_SausageFreePlate;
    public GameObject? systemController, gameController, gameSoundController;
    /// <summary>
    /// True from the throw until the item reaches the bin, so a second tap cannot throw the same
    /// item again.
    /// </summary>
    public bool isBin;
    public List<GameObject> allHotDogPlates = new();
    /// <summary>The trash bin's animation; burnt items fly to the bin's position.</summary>
    public Animation? binAnimation;
    public GameObject? stoveProcessBar;
    /// <summary>Bar materials: cooking, burning.</summary>
    public List<Material> barMaterials = new();
    /// <summary>
    /// Coins for the oven's pizza; GoalScore has to read them before DestroyStove sets them to
    /// zero.
    /// </summary>
    public int productValue;
    /// <summary>
    /// Latches for the bar: tempBurn shuts out the cooking display, tempFinish shuts out the
    /// burning display, and tempBoostAnim stops the badge from restarting every frame.
    /// </summary>
    public bool tempFinish, tempBurn, tempBoostAnim;

    private const float BinSpeed = 30f;
    private MeshRenderer? _barRenderer;

    protected override void Awake()
    {
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
        // The bar is tied to the station by name, so renaming either one breaks the link and
        // ProcessTimeBar then returns at once.
        stoveProcessBar = GameObject.FindIncludingInactive(KitchenTags.ProcessBarPrefix + Name);
        _barRenderer = stoveProcessBar?.GetComponent<MeshRenderer>();
    }

    protected override void Start()
    {
        // Collected once all slots the level hides are hidden.
        allPlates.Clear();
        allPlates.AddRange(GameObject.FindGameObjectsWithTag(KitchenTags.Plate));
        allHotDogPlates.Clear();
        allHotDogPlates.AddRange(GameObject.FindGameObjectsWithTag(KitchenTags.HotDogPlate));
    }

    protected override void Update()
    {
        // The tap comes before the two flights, so an item thrown or served by it starts moving in
        // the same frame.
        ProcessTimeBar(FixedChildren);
        PlayerPlateTouch();
        AnimateBinProduct();
        if (IsOven) AnimatePlateDelivery();
    }

    /// <summary>Shows cooking, then burning progress of the item; x is the number of fixed children the station has.</summary>
    public void ProcessTimeBar(int x)
    {
        if (stoveProcessBar == null || _barRenderer == null) return;
        var count = Transform.ChildCount;
        // An empty oven has one child and a loaded one two, while other stations go from zero to
        // one; x hides that difference.
        if (count > x)
        {
            var p = Transform.GetChild(0).GameObject.GetComponent<TheProductController>();
            if (p == null) return;
            if (p._processingTiming > 0f && !tempBurn)
            {
                if (!_barRenderer.Enabled) _barRenderer.Enabled = true;
                SetPart(0, true);
                SetPart(1, false);
                SetBar(0, p._processingTiming);
            }
            if (p._burningTiming > 0f && !tempFinish)
            {
                // Set here so that the cooking branch above is skipped from the next frame on,
                // even if the cooking timing stays above zero.
                tempBurn = true;
                SetPart(0, false);
                SetPart(1, true);
                if (!tempBoostAnim && TheBoostActivator.isRapidActive)
                {
                    PlayBoostBadge();
                    tempBoostAnim = true;
                }
                SetBar(1, p._burningTiming);
            }
            if (ProgressBarFill.IsFull(p._burningTiming))
            {
                // Once the burning bar is full both parts stay hidden until DestroyStove clears
                // this latch.
                tempFinish = true;
                SetPart(0, false);
                SetPart(1, false);
                tempBoostAnim = false;
            }
        }
        else if (count == x)
        {
            SetPart(0, false);
            SetPart(1, false);
            if (_barRenderer.Enabled) _barRenderer.Enabled = false;
            tempBoostAnim = false;
        }
    }

    private void SetBar(int material, float timing)
    {
        // An index beyond the list keeps the current material, and the fill is still drawn.
        if (material < barMaterials.Count) _barRenderer!.Material = barMaterials[material];
        ProgressBarFill.Show(_barRenderer!, timing);
    }

    private void SetPart(int index, bool on)
    {
        // The bar's children go by position: 0 is the cooking part, 1 the burning part and 2 the
        // boost badge.
        if (stoveProcessBar!.Transform.ChildCount > index) stoveProcessBar.Transform.GetChild(index).GameObject.SetActive(on);
    }

    private void PlayBoostBadge()
    {
        if (stoveProcessBar!.Transform.ChildCount < 3) return;
        var badge = stoveProcessBar.Transform.GetChild(2).GameObject;
        badge.SetActive(true);
        if (badge.GetComponent<Animator>() is { } animator) animator.Play("RapidBoost");
        else badge.GetComponent<Animation>()?.Play("RapidBoost");
    }

    /// <summary>Handles a tap on this station.</summary>
    public void PlayerPlateTouch()
    {
        if (TheMainUISystem.isPause || !Input.TouchDown) return;
        var hit = KitchenTouch.HitThisFrame();
        // The hit is matched by name, so two stations sharing a name would both react to one tap.
        if (hit == null || hit.Name != Name) return;
        var holds = Transform.ChildCount > FixedChildren;
        if (isProcessed && !isOverburned && holds)
        {
            // While the burger lock holds, a ready item can be moved only when the TutClick
            // preference is 4.
            if (CurrentShop.Is(ShopKind.Burger) && TutorialLocks.BurgerLockHolds && Prefs.GetInt(Keys.TutClick) != 4) return;
            if (IsOven) CustomerPizzaDelivery();
            else MoveToPlate();
        }
        else if (isOverburned && !isProcessing && holds && !isBin && !isCustomer)
        {
            if (IsOven) ThrowBurntPizza();
            else MoveToTrash();
        }
    }

    /// <summary>Empties the station and destroys its item.</summary>
    public void DestroyStove()
    {
        // Callers must read the item's coins before this point. isBin and isCustomer are not reset
        // here; the flight methods clear them before they call.
        isStoveFull = isProcessed = isOverburned = isProcessing = tempFinish = tempBurn = false;
        productValue = 0;
        if (Transform.ChildCount > FixedChildren)
        {
            var child = Transform.GetChild(0).GameObject;
            // Detached first so that ChildCount drops at once and the station counts as empty
            // without waiting for the destruction.
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
    }

    /// <summary>
    /// Looked up on each use and null when the object or its component is missing, which is why
    /// callers use null-conditional calls.
    /// </summary>
    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    private TheMainUISystem? Hud => systemController?.GetComponent<TheMainUISystem>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
