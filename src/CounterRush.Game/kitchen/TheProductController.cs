using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A product: what customers order and stations make. It carries its kind (<see cref="productID"/>), its coin
/// value and its looks; a raw one cooks on the station it was put on, then burns if nobody takes it.
/// </summary>
public sealed partial class TheProductController : Component
{
    /// <summary>Burger shop looks: 0 raw (or bare bun), 1 cooked (or filled bun), 2 burnt, then topping looks.</summary>
    public List<Material> productStages = new();
    /// <summary>Donut and pizza shop looks.</summary>
    public List<Sprite> donutProductStages = new();
    public bool needProcess;
    public int productID;
    public int coinValue;
    /// <summary>Smoke shown over a burnt item.</summary>
    public GameObject? burnedSmoke;
    public GameObject? currentStove;
    public GameObject? gameController, gameSoundController, systemController;
    public float _processingTiming;
    public float _burningTiming;
    public float processTime;

    protected override void Awake()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        // The ingredient station pointed its shared target at the station this item goes to just before copying it.
        currentStove = productID switch
        {
            ProductIds.Burger or ProductIds.Kebab => TheIngredientController.currentStove,
            ProductIds.HotDog or ProductIds.Sausage => TheIngredientController.sausageStove,
            ProductIds.Donut => TheIngredientController.currentFryer,
            _ => null,
        };
        // Read while the copy still carries the template's name plus "(Clone)".
        coinValue = Prefs.GetInt(Keys.ProductValueOfInstance(Name));
    }

    protected override void Start()
    {
        Invoke(ResizeThis, 0.01f);
        if (needProcess) StartCoroutine(processRawIngredient());
    }

    /// <summary>
    /// Kept for the strawberry donut with sprinkles, whose picture once came larger than the others. Ours is drawn
    /// at the common donut size, and a fixed scale would squash its order icon, so its size is left as it is.
    /// </summary>
    public void ResizeThis()
    {
    }

    /// <summary>Shows burger look <paramref name="stage"/>; a stage the product does not have is left alone.</summary>
    public void SetStage(int stage)
    {
        Looks.Apply(GameObject, Looks.At(productStages, stage));
    }

    /// <summary>Cooks the item on its station, then lets it burn.</summary>
    public IEnumerator processRawIngredient()
    {
        var stove = currentStove?.GetComponent<TheStoveController>();
        if (stove == null)
        {
            Log.Line($"{Name} has no station to cook on.");
            yield break;
        }
        stove.isProcessing = true;
        stove.isProcessed = false;
        stove.isOverburned = false;
        var timeKey = CookTimeKey(Name);
        processTime = timeKey == null ? Keys.MachineTimeDefault : Prefs.GetFloat(timeKey, Keys.MachineTimeDefault);
        var burnTime = stove.grillBurnTimer;

        _processingTiming = 0f;
        while (_processingTiming < 1f)
        {
            // A time of 0 (quick cook) means ready at once, frozen or not.
            _processingTiming = processTime <= 0f ? 1f : _processingTiming + GameTime.DeltaTime / processTime;
            yield return Wait.NextFrame;
            if (Gone) yield break;
        }

        stove.isProcessing = false;
        stove.isProcessed = true;
        stove.isOverburned = false;
        Sound?.ProductReadySound();
        var driver = Driver;
        if (CurrentShop.Is(ShopKind.Burger))
        {
            SetStage(1);
            if (driver != null) driver.StartCoroutine(driver.GameTutorial03());
        }
        else if (CurrentShop.Is(ShopKind.Donut))
        {
            SetSprite(1);
            driver?.DonutGameTutorial02();
        }
        else Log.Line("Scene Exception!");

        _burningTiming = 0f;
        while (_burningTiming < 1f)
        {
            _burningTiming = burnTime <= 0f ? 1f : _burningTiming + GameTime.DeltaTime / burnTime;
            yield return Wait.NextFrame;
            if (Gone) yield break;
        }

        stove.isProcessing = false;
        stove.isProcessed = true;
        stove.isOverburned = true;
        Sound?.BurningSound();
        if (CurrentShop.Is(ShopKind.Burger) && driver != null)
            driver.StartCoroutine(driver.GameTutorial07());
        if (burnedSmoke != null)
        {
            var smoke = GameObject.Instantiate(burnedSmoke, null, Transform.Position);
            smoke.Transform.SetParent(Transform);
        }
        if (CurrentShop.Is(ShopKind.Burger)) SetStage(2);
        else if (CurrentShop.Is(ShopKind.Donut)) SetSprite(2);
        else Log.Line("Scene Exception!");
        if (TheLevelManager.Sub == SubGoal.NoBurning) systemController?.GetComponent<TheMainUISystem>()?.FireLose();
    }

    /// <summary>The machine time key an item reads, by the station it came from.</summary>
    public static string? CookTimeKey(string itemName) => itemName switch
    {
        StationNames.Kebab => Keys.KebabTime,
        StationNames.Sausage => Keys.HotDogTime,
        StationNames.Donut => Keys.DonutTime,
        _ => null,
    };

    // An item moved to a plate or thrown away is on its way out: it must not touch its old station again.
    private bool Gone => GameObject.IsDestroyPending || GameObject.IsDestroyed;

    private void SetSprite(int stage)
    {
        if (stage < 0 || stage >= donutProductStages.Count) return;
        var r = GameObject.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = donutProductStages[stage];
    }

    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
