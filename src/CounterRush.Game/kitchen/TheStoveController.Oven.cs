using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

// The oven of the pizza kitchen: it bakes the pan's pizza, shows its status, and serves the baked pizza itself.
public partial class TheStoveController
{
    /// <summary>Oven looks: for oven levels 1, 2, 3 in turn, empty, cooking and burnt.</summary>
    public List<Sprite> OvenStatusSprites = new();
    public bool isCustomer;
    public GameObject? correctCustomer;
    public float coinPercent;

    private const float OvenDeliverySpeed = 30f;

    /// <summary>An oven keeps one child of its own; its pizza is put in front of it.</summary>
    public bool IsOven => Tag == KitchenTags.Oven;

    private int FixedChildren => IsOven ? 1 : 0;

    /// <summary>Adds the coins of the pizza that went in.</summary>
    public void FullProductValue(int value) => productValue += value;

    /// <summary>Shows the oven's look for "Empty", "Cooking" or "Burn" at its oven level.</summary>
    public void OvenStatusCondition(string status)
    {
        var s = status switch { "Empty" => 0, "Cooking" => 1, "Burn" => 2, _ => -1 };
        if (s < 0)
        {
            Log.Line("Error in Oven Status Condition Sprites");
            return;
        }
        var level = Prefs.GetInt(Keys.OvenLevel, 0);
        if (level == 0) level = 1;
        if (level is < 1 or > 3) return;
        var index = 3 * (level - 1) + s;
        if (index < OvenStatusSprites.Count && GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = OvenStatusSprites[index];
    }

    /// <summary>Serves the baked pizza to the customer the delivery search finds.</summary>
    public void CustomerPizzaDelivery()
    {
        if (isCustomer || Transform.ChildCount <= FixedChildren) return;
        var pizza = Transform.GetChild(0).GameObject.GetComponent<TheProductController>();
        if (pizza == null) return;
        if (GameObject.FindGameObjectsWithTag(KitchenTags.Customer).Length == 0) Log.Line("Nocustomer");
        var driver = Driver;
        var target = DeliverySearch.Find(driver, pizza.productID);
        if (target != null)
        {
            correctCustomer = target;
            isCustomer = true;
            DeliverySearch.Take(target, pizza.productID);
            Sound?.ProductDeliverySound();
            OvenStatusCondition("Empty");
        }
        DeliverySearch.End(driver);
    }

    /// <summary>Flies the served pizza to its customer and credits it on arrival; the oven is free after that.</summary>
    public void AnimatePlateDelivery()
    {
        if (!isCustomer || Transform.ChildCount <= FixedChildren) return;
        if (correctCustomer == null || correctCustomer.IsDestroyed)
        {
            // The customer left before the pizza arrived: the pizza is lost, the oven is free again.
            isCustomer = false;
            DestroyStove();
            return;
        }
        var item = Transform.GetChild(0);
        if (!Flight.Step(item, correctCustomer.Transform.Position, OvenDeliverySpeed, -0.1f)) return;
        isCustomer = false;
        var id = item.GameObject.GetComponent<TheProductController>()?.productID ?? 0;
        correctCustomer.GetComponent<Play.TheCustomerController>()?.CorrectOrder(id);
        GoalScore();
        DestroyStove();
    }

    /// <summary>Credits the pizza's coins to the level.</summary>
    public void GoalScore() => coinPercent = Crediting.GoalScore(productValue, Crediting.StationTipRate, correctCustomer, Hud);

    private void ThrowBurntPizza()
    {
        OvenStatusCondition("Empty");
        if (Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder = 6;
        MoveToTrash();
    }
}
