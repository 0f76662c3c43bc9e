using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A shake glass of the donut shop: it holds a plain, fruit or fruit-and-wafer shake, and a tap serves it to the
/// customer who needs it most. It may be refilled while its last shake is still on its way.
/// </summary>
public class ShakeController : Component
{
    public GameObject? gameController, systemController, gameSoundController;
    public bool isShakeFull;
    public bool isFruit;
    public bool isWafer;
    public bool isCustomer;
    public int productValue;
    /// <summary>What the latest touch-down hit.</summary>
    public GameObject? ray;
    public GameObject? correctCustomer;
    public List<GameObject> availableCustomers = new();
    public GameObject? coke, curCustomer;
    public bool tempFlag;
    public float coinPercent;

    private const float FlightSpeed = 20f;

    protected override void Start()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
    }

    /// <summary>The shake being made: the newest child (the first may still be flying to a customer).</summary>
    public TheProductController? Shake =>
        Transform.ChildCount == 0 ? null : Transform.GetChild(Transform.ChildCount - 1).GameObject.GetComponent<TheProductController>();

    protected override void Update()
    {
        managePlayerTouch();
        AnimateProduct();
    }

    /// <summary>Handles a tap on this glass.</summary>
    public void managePlayerTouch()
    {
        if (!KitchenTouch.Hits(KitchenTags.Juice, Name)) return;
        ray = KitchenTouch.HitThisFrame();
        DeliverShake();
    }

    /// <summary>Serves the glass's shake to the customer the delivery search finds.</summary>
    public void DeliverShake()
    {
        // One flight at a time: the glass's first child is the shake that flies.
        if (!isShakeFull || isCustomer) return;
        var shake = Shake;
        if (shake == null) return;
        var driver = gameController?.GetComponent<TheGameController>();
        var target = DeliverySearch.Find(driver, shake.productID);
        if (target != null)
        {
            correctCustomer = target;
            isShakeFull = isFruit = isWafer = false;
            isCustomer = true;
            if (GameObject.GetComponent<SpriteRenderer>() is { } r) r.Enabled = true;
            Sound?.ProductDeliverySound();
            DeliverySearch.Take(target, shake.productID);
        }
        DeliverySearch.End(driver);
    }

    /// <summary>Flies the shake to its customer and credits the glass's value on arrival.</summary>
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
            // The customer left before the shake arrived: the shake is lost.
            if (coke != null && !coke.IsDestroyed) Drop(coke);
            isCustomer = tempFlag = false;
            productValue = 0;
            return;
        }
        if (!Flight.Step(coke.Transform, curCustomer.Transform.Position, FlightSpeed, 0f)) return;
        isCustomer = false;
        tempFlag = false;
        GoalScore();
        var id = coke.GetComponent<TheProductController>()?.productID ?? 0;
        curCustomer.GetComponent<TheCustomerController>()?.CorrectOrder(id);
        Drop(coke);
        productValue = 0;
    }

    /// <summary>Credits the glass's whole value to the level.</summary>
    public void GoalScore()
    {
        coinPercent = Crediting.GoalScore(productValue, Crediting.StationTipRate, curCustomer, systemController?.GetComponent<TheMainUISystem>());
    }

    private static void Drop(GameObject go)
    {
        go.Transform.SetParent(null);
        GameObject.Destroy(go);
    }

    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
