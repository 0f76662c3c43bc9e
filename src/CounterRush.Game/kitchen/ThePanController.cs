using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// The pizza pan ("Pan"): toppings go onto its dough; a single tap slides a cheese pizza into a free oven, a double
/// tap throws a sauced pizza away. Whenever it gives its pizza up it gets fresh dough at once.
/// </summary>
public partial class ThePanController : Component
{
    public bool isSauceFull, isCheeseFull, isChickenFull, isMeatFull, isPrownsFull, isSausageFull;
    public bool isVegetableFull, isOlivesFull, isMushroomFull;
    /// <summary>Nothing in the pizza kitchen sets it; while set, a tap does not pulse the pan.</summary>
    public bool isCustomer;
    public bool DisableTrash;
    public int productValue;
    /// <summary>The trash bin's animation; thrown pizzas fly to the bin's position.</summary>
    public Animation? binAnimation;
    /// <summary>Fresh dough, placed whenever the pan gives up its pizza.</summary>
    public GameObject? pizzaDough;
    /// <summary>Double-tap window in seconds.</summary>
    public float delay = 0.17f;
    public bool isBin;
    public List<GameObject> allOvens = new();
    public static GameObject? currentOven;
    public GameObject? gameController, systemController, gameSoundController;
    /// <summary>What the latest touch-down hit.</summary>
    public GameObject? ray;
    public float doubleTabTime;
    public bool one_click;
    public bool panClicked;

    private const float BinSpeed = 23f;
    // The thrown pizza, kept apart from the fresh dough that takes its place at once.
    private GameObject? _thrown;

    protected override void Awake()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
    }

    protected override void Start()
    {
        // Collected once the ovens the level does not use are hidden.
        allOvens.Clear();
        allOvens.AddRange(GameObject.FindGameObjectsWithTag(KitchenTags.Oven));
        currentOven = allOvens.Count > 0 ? allOvens[0] : null;
    }

    /// <summary>Adds the coin value of a topping.</summary>
    public void ProductValue(int value) => productValue += value;

    /// <summary>The dough or pizza being built (the newest child: a thrown pizza may still be on its way out).</summary>
    public TheProductController? Pizza =>
        Transform.ChildCount == 0 ? null : Transform.GetChild(Transform.ChildCount - 1).GameObject.GetComponent<TheProductController>();

    protected override void Update()
    {
        PlayerPlateTouch();
        AnimateBinProduct();
    }

    /// <summary>Tells single from double taps on the pan.</summary>
    public void PlayerPlateTouch()
    {
        var paused = TheMainUISystem.isPause;
        // The first lesson teaches a single tap to bake; an eager double tap there would throw the lesson's pizza
        // away and leave the player stuck, so the trash opens once the lesson is done.
        var canTrash = !DisableTrash && Flags.IsDone(Keys.PizzaGameTutorial);
        if (Input.TouchDown)
        {
            ray = KitchenTouch.HitThisFrame();
            var hit = HitsMe(ray);
            if (one_click)
            {
                one_click = false;
                if (!paused && canTrash && hit && panClicked)
                {
                    panClicked = false;
                    if (Pizza != null && isSauceFull) BinPan();
                }
            }
            else
            {
                one_click = true;
                if (!paused && canTrash && hit && Pizza != null) panClicked = true;
                doubleTabTime = GameTime.Time;
            }
        }

        if (one_click && GameTime.Time - doubleTabTime > delay)
        {
            if (!TheMainUISystem.isPause && HitsMe(ray))
            {
                panClicked = false;
                if (isCheeseFull) MovePizzaForBaking();
                else PlateClickedAnimate();
            }
            one_click = false;
        }
    }

    private bool HitsMe(GameObject? hit) => hit != null && !hit.IsDestroyed && hit.Tag == KitchenTags.Pan && hit.Name == Name;

    /// <summary>Pulses the pan.</summary>
    public void PlateClickedAnimate()
    {
        if (isCustomer) return;
        if (Driver is { } d) StartCoroutine(d.animatePan(GameObject));
    }

    /// <summary>The first oven that is not full becomes the target; otherwise it stays.</summary>
    public void FreeOven()
    {
        foreach (var go in allOvens)
        {
            if (go == null || go.IsDestroyed) continue;
            if (go.GetComponent<TheStoveController>() is { isStoveFull: false })
            {
                currentOven = go;
                return;
            }
        }
    }

    /// <summary>Slides the pizza into a free oven, where it bakes, and puts fresh dough on the pan.</summary>
    public void MovePizzaForBaking()
    {
        FreeOven();
        var oven = currentOven == null || currentOven.IsDestroyed ? null : currentOven.GetComponent<TheStoveController>();
        if (oven == null || oven.isStoveFull || Prefs.GetInt(Keys.P_TutClicki) != 2) return;
        var pizza = Pizza;
        if (pizza == null) return;

        Sound?.FryingSound();
        if (!Flags.IsActive(Keys.Tutu_Active2))
        {
            if (Driver is { } d) d.StartCoroutine(d.PizzaGameTutorial03());
            Flags.SetActive(Keys.Tutu_Active2);
        }
        pizza.Transform.SetParent(oven.Transform);
        pizza.Transform.SetAsFirstSibling();
        var o = oven.Transform.Position;
        pizza.Transform.Position = new Vector3(o.X + 0.15f, o.Y + 0.15f, o.Z);
        pizza.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        oven.isStoveFull = true;
        pizza.currentStove = oven.GameObject;
        pizza.StartCoroutine(pizza.BakeRawPizza());

        oven.FullProductValue(productValue);
        productValue = 0;
        ClearToppings();
        DefaultPizzaDough();
    }

    /// <summary>Fresh dough on the pan.</summary>
    public void DefaultPizzaDough()
    {
        if (pizzaDough == null) return;
        var dough = GameObject.Instantiate(pizzaDough, null, Transform.Position);
        dough.Transform.SetParent(Transform);
        dough.Transform.LocalScale = Vector3.One;
        dough.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
    }

    /// <summary>Throws the unbaked pizza away and puts fresh dough on the pan at once.</summary>
    public void BinPan()
    {
        if (isBin) return;
        _thrown = Pizza?.GameObject;
        isBin = true;
        binAnimation?.Play();
        Sound?.TrashBinSound();
        if (TheLevelManager.Sub == SubGoal.NoTrash) Hud?.TrashLose();
        // The thrown pizza's coins go with it; the fresh dough starts from nothing, even while the old one flies.
        productValue = 0;
        ClearToppings();
        DefaultPizzaDough();
    }

    /// <summary>Flies the thrown pizza to the bin.</summary>
    public void AnimateBinProduct()
    {
        if (!isBin) return;
        if (_thrown == null || _thrown.IsDestroyed || _thrown.Transform.Parent != Transform)
        {
            isBin = false;
            return;
        }
        var to = binAnimation != null ? (Vector2)binAnimation.Transform.Position : (Vector2)_thrown.Transform.Position;
        if (!Flight.Step(_thrown.Transform, to, BinSpeed, -0.1f)) return;
        isBin = false;
        DestroyPlate();
    }

    /// <summary>Destroys the thrown pizza that reached the bin; the fresh dough and its toppings stay.</summary>
    public void DestroyPlate()
    {
        var child = _thrown ?? (Transform.ChildCount > 1 ? Transform.GetChild(0).GameObject : null);
        if (child != null && !child.IsDestroyed)
        {
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
        _thrown = null;
    }

    private void ClearToppings()
        => isSauceFull = isCheeseFull = isChickenFull = isMeatFull = isPrownsFull = isSausageFull = isVegetableFull = isOlivesFull = isMushroomFull = false;

    /// <summary>The pizza carries a meat topping.</summary>
    public bool HasMeat => isChickenFull || isMeatFull || isPrownsFull || isSausageFull;

    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    private TheMainUISystem? Hud => systemController?.GetComponent<TheMainUISystem>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
