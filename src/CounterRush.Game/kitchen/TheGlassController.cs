using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Kitchen;

/// <summary>The cola machine: a tap serves the first full glass to the customer who needs a cola most.</summary>
public class TheGlassController : Component
{
    /// <summary>The cola's product ID.</summary>
    public const int ColaId = ProductIds.Cola;

    public List<GameObject> allGlasses = new();
    public GameObject? currentGlass;
    public GameObject? gameController;
    /// <summary>Machine looks at levels 1 to 3.</summary>
    public List<Material> machineUpgrades = new();
    /// <summary>What the latest touch-down hit.</summary>
    public GameObject? ray;
    public GameObject? prod;
    public GameObject? correctCustomer;
    public List<GameObject> availableCustomers = new();

    protected override void Awake()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        UpgradeCheck();
    }

    protected override void Start()
    {
        // Collected once the level has hidden the glasses it does not use.
        allGlasses.Clear();
        allGlasses.AddRange(GameObject.FindGameObjectsWithTag(KitchenTags.Glass));
    }

    /// <summary>Gives the machine the look of its level.</summary>
    public void UpgradeCheck()
    {
        var level = Prefs.GetInt(Keys.ColaMachineLookLevel, 1);
        if (level is < 1 or > 3) return;
        Looks.Apply(GameObject, Looks.At(machineUpgrades, level - 1));
    }

    protected override void Update() => managePlayerTouch();

    /// <summary>Handles a tap on the machine.</summary>
    public void managePlayerTouch()
    {
        if (TheMainUISystem.isPause || !Input.TouchDown) return;
        ray = KitchenTouch.HitThisFrame();
        if (ray == null || ray.Name != Name || (ray.Tag != KitchenTags.ColaMachine && ray.Tag != KitchenTags.Juice)) return;
        if (TutorialLocks.BurgerLockHolds && Prefs.GetInt(Keys.TutClick) != 6) return;
        GlassStatus();
    }

    /// <summary>Serves the first full glass, if any.</summary>
    public void GlassStatus()
    {
        foreach (var glass in allGlasses)
        {
            if (glass == null || glass.IsDestroyed || !glass.ActiveInHierarchy) continue;
            if (glass.GetComponent<TheDrinkController>() is not { coffeeReady: true }) continue;
            currentGlass = glass;
            DeliverCoffee();
            return;
        }
    }

    /// <summary>Sends a cola from the current glass to the customer the delivery search finds.</summary>
    public void DeliverCoffee()
    {
        var drink = currentGlass?.GetComponent<TheDrinkController>();
        if (drink == null || drink.readyProduct == null) return;
        var driver = gameController?.GetComponent<TheGameController>();
        var target = DeliverySearch.Find(driver, ColaId);
        if (target != null)
        {
            var p = Transform.Position;
            prod = GameObject.Instantiate(drink.readyProduct, null, new Vector3(p.X, p.Y, p.Z - 1f));
            prod.Transform.SetParent(drink.Transform);
            if (prod.GetComponent<Collider>() is { } col) col.Enabled = false;
            correctCustomer = target;
            drink.Serve(prod, target);
            if (DeliverySearch.Take(target, ColaId) && driver != null) driver.StartCoroutine(driver.GameTutorial06());
        }
        DeliverySearch.End(driver);
    }
}
