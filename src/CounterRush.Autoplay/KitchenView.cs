namespace CounterRush.Autoplay;

/// <summary>
/// What a player sees of a shop scene: the stations by kind (found once per scene by their components and tags),
/// the seated customers' open orders from the icons in their bubbles, and the HUD's panels.
/// </summary>
public sealed class KitchenView
{
    private readonly List<GameObject> _customerObjects = new();
    private GameObject? _driverObject;

    public TheGameController? Driver { get; private set; }
    public TheMainUISystem? Hud { get; private set; }
    public string Scene { get; private set; } = "";

    public List<ThePlateController> Plates { get; } = new();
    public List<TheStoveController> Stoves { get; } = new();
    public List<TheDrinkController> ColaGlasses { get; } = new();
    public List<ShakeController> ShakeGlasses { get; } = new();
    public List<DrinkReadyController> Cups { get; } = new();
    public List<TheSoftDrinkController> Dispensers { get; } = new();
    public List<Button> Buttons { get; } = new();
    public List<GameObject> Tappables { get; } = new();
    public Dictionary<string, GameObject> Stations { get; } = new();
    public ThePanController? Pan { get; private set; }

    /// <summary>Seated customers with their visible open orders, neediest first.</summary>
    public List<(TheCustomerController Customer, List<int> Order)> Seated { get; } = new();
    /// <summary>Every open order icon of the seated customers, neediest customer first.</summary>
    public List<int> Wanted { get; } = new();
    private readonly Stack<List<int>> _spareOrders = new();

    /// <summary>Reads the screen; false when no shop is being played.</summary>
    public bool Look()
    {
        if ((_driverObject == null || _driverObject.IsDestroyed) && !Rebuild()) return false;
        ReadCustomers();
        return true;
    }

    private bool Rebuild()
    {
        Clear();
        if (!ShopKinds.TryFromScene(SceneManager.ActiveSceneName, out var shop) || SceneManager.ActiveSceneName != shop.GameScene()) return false;
        Driver = TheGameController.Find();
        Hud = TheMainUISystem.Find();
        if (Driver == null || Hud == null) return false;
        _driverObject = Driver.GameObject;
        Scene = SceneManager.ActiveSceneName;
        Plates.AddRange(World.AllComponents<ThePlateController>());
        Stoves.AddRange(World.AllComponents<TheStoveController>());
        ColaGlasses.AddRange(World.AllComponents<TheDrinkController>());
        ShakeGlasses.AddRange(World.AllComponents<ShakeController>());
        Cups.AddRange(World.AllComponents<DrinkReadyController>().Where(c => c.GameObject.Transform.Parent?.GameObject.GetComponent<DrinkReadyController>() == null));
        Dispensers.AddRange(World.AllComponents<TheSoftDrinkController>());
        Buttons.AddRange(World.AllComponents<Button>());
        Pan = World.AllComponents<ThePanController>().FirstOrDefault();
        foreach (var c in World.AllComponents<Collider>())
        {
            var go = c.GameObject;
            if (go.GetComponent<TheCustomerController>() != null || go.GetComponent<TheProductController>() != null) continue;
            Tappables.Add(go);
            if (!Stations.TryGetValue(go.Name, out var known) || !known.ActiveInHierarchy) Stations[go.Name] = go;
        }
        return true;
    }

    private void Clear()
    {
        _driverObject = null;
        Driver = null;
        Hud = null;
        Pan = null;
        Scene = "";
        Plates.Clear(); Stoves.Clear(); ColaGlasses.Clear(); ShakeGlasses.Clear(); Cups.Clear(); Dispensers.Clear();
        Buttons.Clear(); Tappables.Clear(); Stations.Clear();
        RecycleOrders();
    }

    private void RecycleOrders()
    {
        foreach (var (_, order) in Seated) { order.Clear(); _spareOrders.Push(order); }
        Seated.Clear();
        Wanted.Clear();
    }

    private void ReadCustomers()
    {
        RecycleOrders();
        // A customer with a product on its way is tagged as served until it lands; its bubble still shows the rest.
        GameObject.FindGameObjectsWithTag(KitchenTags.Customer, _customerObjects);
        ReadSeated();
        GameObject.FindGameObjectsWithTag(KitchenTags.Served, _customerObjects);
        ReadSeated();
        foreach (var (_, order) in Seated) Wanted.AddRange(order);
        RemoveInFlight();
    }

    private void ReadSeated()
    {
        foreach (var go in _customerObjects)
        {
            if (go.GetComponent<TheCustomerController>() is not { } c || !c.isOnSeat || c.isLeaving || c.currentcustomerWaitingTime <= 0f) continue;
            var order = _spareOrders.Count > 0 ? _spareOrders.Pop() : new List<int>();
            ReadOrder(c, order);
            if (order.Count == 0) { _spareOrders.Push(order); continue; }
            // Neediest first: the least patience left; where likes count, those who can still give one (their thumb
            // shows) come before those who cannot.
            int at = Seated.Count;
            while (at > 0 && Before(c, Seated[at - 1].Customer)) at--;
            Seated.Insert(at, (c, order));
        }
    }

    // A product in flight still shows in its customer's bubble until it lands: it is not wanted again.
    private void RemoveInFlight()
    {
        foreach (var p in Plates)
            if (p.isCustomer && p.AssembledProduct is { } a) Wanted.Remove(a.productID);
        foreach (var s in Stoves)
            if (s.isCustomer && s.Transform.ChildCount > 1 && s.Transform.GetChild(0).GameObject.GetComponent<TheProductController>() is { } pizza) Wanted.Remove(pizza.productID);
        foreach (var g in ShakeGlasses)
            if (g.isCustomer && g.Shake is { } shake) Wanted.Remove(shake.productID);
        foreach (var c in Cups)
            if (c.isCustomer && c.productID > 0) Wanted.Remove(c.productID);
        foreach (var g in ColaGlasses)
            if (g.isCustomer) Wanted.Remove(5);
    }

    private static bool Before(TheCustomerController a, TheCustomerController b)
    {
        if (TheLevelManager.Goal == MainGoal.Likes && a.isLikeChanceAlive != b.isLikeChanceAlive) return a.isLikeChanceAlive;
        return a.currentcustomerWaitingTime < b.currentcustomerWaitingTime;
    }

    /// <summary>The product IDs shown in a customer's bubble.</summary>
    public static void ReadOrder(TheCustomerController c, List<int> into)
    {
        var frame = c.customerFrame;
        if (frame == null || !frame.ActiveInHierarchy) return;
        var children = frame.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var icon = children[i].GameObject;
            if (icon.Tag == "Product" && icon.ActiveInHierarchy && icon.GetComponent<TheProductController>() is { } p) into.Add(p.productID);
        }
    }

    /// <summary>An active station by its object name, or null.</summary>
    public GameObject? Station(string name) => Stations.TryGetValue(name, out var go) && go.ActiveInHierarchy ? go : null;

    /// <summary>An active, pressable button by name, or null.</summary>
    public Button? ButtonNamed(string name)
    {
        foreach (var b in Buttons)
            if (b.GameObject.Name == name && !b.IsDestroyed && b.IsActiveAndEnabled && b.Interactable) return b;
        return null;
    }

    /// <summary>Whether the level has ended (won or lost panel shown).</summary>
    public bool Ended => Hud is { } h && (h.gameoverWonPanel is { ActiveSelf: true } || h.gameoverLostPanel is { ActiveSelf: true });
}
