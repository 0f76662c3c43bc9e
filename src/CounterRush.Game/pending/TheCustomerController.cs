using CounterRush.Engine;

namespace CounterRush.Game.Play;

// Stand-in for the customer until the level-play branch lands; removed at that merge.
public class TheCustomerController : Component
{
    public bool isOnSeat;
    public bool isCustomerGetProduct;
    public float currentcustomerWaitingTime = 30f;
    public List<int> orderIds = new();

    public bool CheckOrder(int id) => orderIds.Contains(id);
    public bool GetOneProduct(int id) { orderIds.Remove(id); return orderIds.Count == 0; }
    public void CorrectOrder(int id) { }
}
