using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// Where a poured soft drink stands ("ReadyDrink"): a tap serves it to the customer who needs it most. The holder
/// shows the drink; its only child, a copy of it, is what flies.
/// </summary>
public class DrinkReadyController : Component
{
    public int productID;
    public GameObject? gameController;
    public int productValue;
    public bool isCustomer;
    public GameObject? systemController;
    public GameObject? ray;
    public GameObject? correctCustomer;
    public List<GameObject> availableCustomers = new();
    public GameObject? coke, curCustomer;
    public bool tempFlag;
    public float coinPercent;

    private const float FlightSpeed = 20f;

    protected override void Awake()
    {
        isCustomer = false;
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
    }

    /// <summary>Adds the coins of the drink poured here.</summary>
    public void ProductValue(int value) => productValue += value;

    protected override void Update()
    {
        managePlayerTouch();
        AnimateProduct();
    }

    /// <summary>Serves the standing drink on a tap.</summary>
    public void managePlayerTouch()
    {
        if (!KitchenTouch.Hits(KitchenTags.ReadyDrink, Name)) return;
        ray = KitchenTouch.HitThisFrame();
        if (productID > 0 && Transform.ChildCount == 1 && !isCustomer) DeliverSoftDrink();
    }

    /// <summary>Runs the delivery search with the drink standing here.</summary>
    public void DeliverSoftDrink()
    {
        if (GameObject.FindGameObjectsWithTag(KitchenTags.Customer).Length == 0) Log.Line("Nocustomer");
        var driver = gameController?.GetComponent<TheGameController>();
        var target = DeliverySearch.Find(driver, productID);
        if (target != null)
        {
            correctCustomer = target;
            if (GameObject.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
            isCustomer = true;
            DeliverySearch.Take(target, productID);
        }
        DeliverySearch.End(driver);
    }

    /// <summary>Flies the drink to its customer and credits it on arrival.</summary>
    public void AnimateProduct()
    {
        if (!isCustomer) return;
        if (!tempFlag)
        {
            coke = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
            curCustomer = correctCustomer;
            tempFlag = true;
        }
        if (coke == null || coke.IsDestroyed || curCustomer == null || curCustomer.IsDestroyed)
        {
            // The customer left before the drink arrived: the drink is lost, the dispenser is free again.
            isCustomer = tempFlag = false;
            productID = 0;
            productValue = 0;
            DropCopy();
            return;
        }
        if (!Flight.Step(coke.Transform, curCustomer.Transform.Position, FlightSpeed, 0f)) return;
        isCustomer = false;
        tempFlag = false;
        curCustomer.GetComponent<TheCustomerController>()?.CorrectOrder(productID);
        productID = 0;
        coinPercent = Crediting.GoalScore(productValue, Crediting.StationTipRate, curCustomer, systemController?.GetComponent<TheMainUISystem>());
        DropCopy();
        productValue = 0;
    }

    private void DropCopy()
    {
        if (coke == null || coke.IsDestroyed) return;
        // Detached first, so the dispenser sees an empty holder at once.
        coke.Transform.SetParent(null);
        GameObject.Destroy(coke);
        coke = null;
    }
}
