using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// Finds who receives a served product: of the customers whose order holds it, the seated, unserved one the
/// level driver picks (least patience left). Every serving station runs it the same way:
/// <see cref="Find"/>, then its own flight start, then <see cref="Take"/>, and always <see cref="End"/>.
/// </summary>
public static class DeliverySearch
{
    // Reused by every search: serving happens many times a minute, and the game runs on one thread.
    private static readonly List<GameObject> Customers = new();

    /// <summary>The receiving customer, or null when nobody seated and unserved wants the product.</summary>
    public static GameObject? Find(TheGameController? driver, int id)
    {
        if (driver == null) return null;
        var customers = Customers;
        GameObject.FindGameObjectsWithTag(KitchenTags.Customer, customers);
        if (customers.Count == 0) return null;
        var anyServable = false;
        foreach (var c in customers)
        {
            var cc = c.GetComponent<TheCustomerController>();
            if (cc == null || !cc.CheckOrder(id)) continue;
            driver.requiredCustomer.Add(c);
            if (cc.isOnSeat && !cc.isCustomerGetProduct) anyServable = true;
        }
        customers.Clear();
        if (!anyServable) return null;
        driver.customerBasedOnWaitingTime();
        var target = driver.lowest;
        return target != null && !target.IsDestroyed ? target : null;
    }

    /// <summary>Takes the product off the target's order; a completed order can be served no more.</summary>
    public static bool Take(GameObject target, int id)
    {
        var cc = target.GetComponent<TheCustomerController>();
        if (cc == null || !cc.GetOneProduct(id)) return false;
        target.Tag = KitchenTags.Served;
        cc.isCustomerGetProduct = true;
        return true;
    }

    /// <summary>Empties the driver's scratch list, whatever the search found.</summary>
    public static void End(TheGameController? driver) => driver?.requiredCustomer.Clear();
}
