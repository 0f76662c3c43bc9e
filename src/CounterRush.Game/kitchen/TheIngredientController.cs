using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A tappable ingredient. A tap sends a raw item to a free stove, or a product or topping to a free plate;
/// what the station is comes from its object name. The targets are shared by every station of the scene.
/// </summary>
public partial class TheIngredientController : Component
{
    public bool needProcess;
    /// <summary>Burger shop looks of the station at item level 1, 2, 3.</summary>
    public List<Material> ingredientUpgradesMaterial = new();
    /// <summary>Donut and pizza shop looks of the station at item level 1, 2, 3.</summary>
    public List<Sprite> ingredientUpgradesSprite = new();
    /// <summary>Prefix of the station's item level key.</summary>
    public string ingredientName = "";
    public GameObject? productFromThisIngredient;
    /// <summary>Pizza extras only: the variant templates A to O (by the other extras and the meat on the pizza).</summary>
    public GameObject? productFromThisIngredientA, productFromThisIngredientB, productFromThisIngredientC, productFromThisIngredientD,
        productFromThisIngredientE, productFromThisIngredientF, productFromThisIngredientG, productFromThisIngredientH,
        productFromThisIngredientI, productFromThisIngredientJ, productFromThisIngredientK, productFromThisIngredientL,
        productFromThisIngredientM, productFromThisIngredientN, productFromThisIngredientO;
    public List<GameObject> allProductfromthisIngredient = new();
    public List<GameObject> allPlates = new();
    public static GameObject? servePlate;
    public List<GameObject> allStoves = new();
    public static GameObject? currentStove;
    public List<GameObject> allFryers = new();
    public static GameObject? currentFryer;
    public List<GameObject> allHotdog_Plates = new();
    public static GameObject? hotdogPlate;
    public List<GameObject> allSausage_Stoves = new();
    public static GameObject? sausageStove;
    public static GameObject? pizzaPan;
    public int _coinValue;
    public GameObject? gameController;
    public GameObject? gameSoundController;

    protected override void Awake() => CheckUpgradeIngredient();

    protected override void Start()
    {
        if (CurrentShop.Is(ShopKind.Pizza))
        {
            pizzaPan = GameObject.FindWithTag(KitchenTags.Pan);
        }
        else
        {
            servePlate = Collect(KitchenTags.Plate, allPlates);
            currentStove = Collect(KitchenTags.Stove, allStoves);
            currentFryer = Collect(KitchenTags.Fryer, allFryers);
            hotdogPlate = Collect(KitchenTags.HotDogPlate, allHotdog_Plates);
            sausageStove = Collect(KitchenTags.SausageStove, allSausage_Stoves);
        }
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
    }

    // Only active objects are found, so slots the level hides never become targets.
    private static GameObject? Collect(string tag, List<GameObject> into)
    {
        GameObject.FindGameObjectsWithTag(tag, into);
        return into.Count > 0 ? into[0] : null;
    }

    /// <summary>Chooses the station's look and product template from its item level.</summary>
    public void CheckUpgradeIngredient()
    {
        var key = Keys.ItemLevel(ingredientName);
        if (CurrentShop.Is(ShopKind.Donut))
        {
            var level = Prefs.GetInt(key, 0);
            var index = level switch { 0 or 1 => 0, 2 => 1, 3 => 2, _ => -1 };
            if (index < 0) return;
            SetLook(ingredientUpgradesSprite, index);
            SetTemplate(index);
        }
        else if (CurrentShop.Is(ShopKind.Pizza))
        {
            var level = Prefs.GetInt(key, 0);
            if (level == 0) level = 1;
            if (level is < 1 or > 3) return;
            SetLook(ingredientUpgradesSprite, level - 1);
            SetTemplate(level - 1);
            // The extras hold 16 templates per level: template k is entry 3k + L - 1.
            if (allProductfromthisIngredient.Count > 3) SetVariants(level);
        }
        else
        {
            var level = Prefs.GetInt(key, 1);
            if (level is < 1 or > 3) return;
            Looks.Apply(GameObject, Looks.At(ingredientUpgradesMaterial, level - 1));
            SetTemplate(level - 1);
        }
    }

    private void SetLook(List<Sprite> looks, int index)
    {
        if (index >= looks.Count) return;
        var r = GameObject.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = looks[index];
    }

    private void SetTemplate(int index)
    {
        if (index < allProductfromthisIngredient.Count) productFromThisIngredient = allProductfromthisIngredient[index];
    }

    protected override void Update() => managePlayerTouch();

    /// <summary>Handles a tap on this station.</summary>
    public void managePlayerTouch()
    {
        if (!KitchenTouch.Hits(KitchenTags.Ingredient, Name)) return;
        if (IsGated()) return;
        if (needProcess)
        {
            MoveToStove_Fryer();
            return;
        }
        _coinValue = productFromThisIngredient == null ? 0 : Prefs.GetInt(Keys.ProductValue(productFromThisIngredient.Name));
        IngredientToPlate();
    }

    /// <summary>Another way in to <see cref="MoveToStove_Fryer"/>.</summary>
    public void IngredientNeedProcess() => MoveToStove_Fryer();

    // A gated tap is ignored completely: no feedback, no search.
    private bool IsGated() => Name switch
    {
        StationNames.Bun => TutorialLocks.BurgerLockHolds && Prefs.GetInt(Keys.TutClick) != 2,
        StationNames.Kebab => TutorialLocks.BurgerLockHolds && Prefs.GetInt(Keys.TutClick) != 3,
        StationNames.LongBun or StationNames.Sausage or StationNames.Ketchup => TutorialLocks.BurgerLockHolds,
        StationNames.Tomato or StationNames.Cheese => !Flags.IsDone(Keys.GameTutorial),
        StationNames.Donut => !Flags.IsDone(Keys.DonutGameTutorial) && Prefs.GetInt(Keys.D_TutClick) != 2,
        StationNames.Sauce or StationNames.PizzaCheese => !Flags.IsDone(Keys.PizzaGameTutorial) && Prefs.GetInt(Keys.P_TutClick) != 2,
        _ => false,
    };

    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);

    private void Flash()
    {
        if (Driver is { } d) StartCoroutine(d.animateIngredientColor(GameObject));
    }

    private void Pulse()
    {
        if (Driver is { } d) StartCoroutine(d.animateIngredient(GameObject));
    }

    private void PulseProduct(GameObject product)
    {
        if (Driver is { } d) StartCoroutine(d.animateProduct(product));
    }
}
