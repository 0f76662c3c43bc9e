/*
 * Holds the scene objects and customer lists that other classes reach through the driver, and
 * picks the customer with the least waiting time left. The search reads requiredCustomer and
 * leaves its answer in lowest. The coroutines end at once, so starting one changes nothing.
 */
using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Game.Play;

// Stand-in for the level driver until the level-play branch lands; removed at that merge.
public partial class TheGameController : Component
{
    public List<GameObject> currentCustomers = new();
    public List<GameObject> requiredCustomer = new();
    public GameObject? lowest;
    public float min = 100f;
    public GameObject? systemController;
    public GameObject? gameSoundController;
    public GameObject[] allBurgerPlates = Array.Empty<GameObject>();
    public GameObject[] allKebabStoves = Array.Empty<GameObject>();
    public GameObject[] allHotdogPlates = Array.Empty<GameObject>();
    public GameObject[] allSausagePlates = Array.Empty<GameObject>();
    public GameObject[] allColaGlass = Array.Empty<GameObject>();
    public GameObject? ingrd_HotdogBun, ingrd_Hotdogs, ingrd_BurgerBun, ingrd_Burgers, ingrd_Ketchup, ingrd_Tomato, ingrd_Cheese;
    public GameObject? tutPanel;
    public GameObject? tutGuider;
    public TextMesh? TutText;
    public GameObject[] tutHighlighting = Array.Empty<GameObject>();
    public int tutTemp;
    public Button? lolipop;
    public Button? PauseBtn;

    /// <summary>
    /// Seated customers without their product compete: times 30 and 12 take min from 100 to 30 to
    /// 12. On a tie the earlier one stays, and with no candidate lowest keeps its former value.
    /// </summary>
    public void customerBasedOnWaitingTime()
    {
        var considered = 0;
        foreach (var c in requiredCustomer)
        {
            var cc = c.GetComponent<TheCustomerController>();
            if (cc == null || !cc.isOnSeat || cc.isCustomerGetProduct) continue;
            considered++;
            if (cc.currentcustomerWaitingTime < min) { min = cc.currentcustomerWaitingTime; lowest = c; }
        }
        // A lone candidate is chosen even if its time is not below min, such as 120 against 100.
        if (considered == 1) foreach (var c in requiredCustomer) { var cc = c.GetComponent<TheCustomerController>(); if (cc is { isOnSeat: true, isCustomerGetProduct: false }) lowest = c; }
        // Without this reset the next search would compare against the old minimum.
        min = 100f;
    }

    public IEnumerator animateIngredientColor(GameObject obj) { yield break; }
    public IEnumerator animateIngredient(GameObject obj) { yield break; }
    public IEnumerator animateProduct(GameObject obj) { yield break; }
}
