using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

/// <summary>
/// The level driver of a shop scene: prepares the kitchen for the chosen level, seats customers at a fixed cadence,
/// keeps the customers present and picks who receives a served product.
/// </summary>
public sealed partial class TheGameController : Component
{
    public Transform? customerSpawnedPositionsObject;
    public GameObject[] customers = Array.Empty<GameObject>();
    public Transform? customersParent;
    public bool[] availableSeatForCustomers = Array.Empty<bool>();
    public Vector3[] seatPositions = Array.Empty<Vector3>();
    public Transform? seatPosionsParent;
    public List<GameObject> currentCustomers = new();
    public List<GameObject> requiredCustomer = new();
    public int delay = 4;
    public bool canCreateNewCustomer;
    /// <summary>Whether this level has already said that shakes are not on the menu yet.</summary>
    public bool shakeNoticeLogged;
    public GameObject? lowest;
    public static int sCount;
    public GameObject? systemController;
    public GameObject? gameSoundController;

    public int carNum;
    public int temp;
    public int tutTemp;
    public List<int> freeSeatIndex = new();
    public float min = 100f;

    private TheMainUISystem? _ui;
    private GameSoundController? _sound;
    private bool _loggedNoTemplate;

    /// <summary>The scene's driver (on the object tagged "GameController"), or null.</summary>
    public static TheGameController? Find() => GameObject.FindWithTag(SceneTags.GameController)?.GetComponent<TheGameController>();

    /// <summary>The display this driver reports to (found at creation).</summary>
    public TheMainUISystem? MainUI => _ui;

    /// <summary>The scene's sound desk (found at creation).</summary>
    public GameSoundController? Sound => _sound;

    /// <summary>The camera size the level uses on a screen of this width in pixels.</summary>
    public static float CameraSizeFor(float screenWidthPixels) => screenWidthPixels > 1650f && screenWidthPixels < 1750f ? 4.74f : 5f;

    protected override void Awake()
    {
        TheBackgroundMusic.EnableForScene(SceneManager.ActiveSceneName);
        Check_If_Tut_Not_Completed();
        Camera.OrthographicSize = CameraSizeFor(Screen.Width);

        sCount = 0;
        canCreateNewCustomer = false;
        currentCustomers = new List<GameObject>();
        systemController = GameObject.FindWithTag(SceneTags.SystemController);
        gameSoundController = GameObject.FindWithTag(SceneTags.GameSound);
        _ui = systemController?.GetComponent<TheMainUISystem>();
        _sound = gameSoundController?.GetComponent<GameSoundController>();

        for (int i = 0; i < availableSeatForCustomers.Length; i++) availableSeatForCustomers[i] = true;

        if (CurrentShop.Row?.PassingCars == true) HideCars();
        Update_Level();
    }

    protected override void Start() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        AsignPositions();
        var scene = SceneManager.ActiveSceneName;
        StartSceneTutorial();
        if (CurrentShop.Row?.PassingCars == true && carAnims.Length >= 4)
        {
            carNum = Rng.Range(0, 4);
            PlayCar(carNum);
            InvokeRepeating(CarAnimations, 1f, 7f);
        }

        if (Prefs.GetInt(Keys.RateUs, 1) > 0) Prefs.SetInt(Keys.RateUs, Prefs.GetInt(Keys.RateUs) + 1);

        yield return Wait.Seconds(1f);
        canCreateNewCustomer = true;
        AnalyticsController.Instance?.ReportLevelEvent(scene, TheLevelManager.CurrentLevel, "Played");
    }

    protected override void Update()
    {
        if (!canCreateNewCustomer || monitorAvailableSeats() == 0) return;
        var seat = freeSeatIndex[Rng.Range(0, freeSeatIndex.Count)];
        if (TryCreateCustomer(seat)) _ui?.CountCustomers();
    }

    /// <summary>Applies the shop's unlocked products and item levels (again after the quick-cook boost).</summary>
    public void Update_Level()
    {
        switch (CurrentShop.Kind)
        {
            case ShopKind.Donut:
                unlockedDonutProducts();
                UpgradeLeveloftheDonutGame();
                break;
            case ShopKind.Burger:
                unlockedProducts();
                UpgradeLeveloftheBurgerGame();
                break;
            case ShopKind.Pizza:
                unlockedPizzaProducts();
                UpgradeLevelofthePizzaGame();
                break;
        }
    }

    /// <summary>Seats take the x of their markers; y and z stay as the scene set them.</summary>
    public void AsignPositions()
    {
        if (seatPosionsParent == null) return;
        var n = Math.Min(seatPosionsParent.ChildCount, seatPositions.Length);
        for (int i = 0; i < n; i++)
        {
            var p = seatPositions[i];
            seatPositions[i] = new Vector3(seatPosionsParent.GetChild(i).Position.X, p.Y, p.Z);
        }
    }

    /// <summary>Rebuilds the list of free seats; −1 when at least one seat is free, else 0.</summary>
    public int monitorAvailableSeats()
    {
        // Kept as one list that is refilled, so the per-frame check allocates nothing.
        freeSeatIndex.Clear();
        for (int i = 0; i < availableSeatForCustomers.Length; i++)
            if (availableSeatForCustomers[i]) freeSeatIndex.Add(i);
        return freeSeatIndex.Count > 0 ? -1 : 0;
    }

    /// <summary>Creates one customer for the given seat.</summary>
    public void CreateCustomer(int seatPos) => TryCreateCustomer(seatPos);

    private bool TryCreateCustomer(int seatPos)
    {
        if (!AnyTemplateAcceptable())
        {
            // A scene whose every template is refused would otherwise redraw forever in this frame.
            if (!_loggedNoTemplate) Log.Line("No customer template can be used now; no customer created.");
            _loggedNoTemplate = true;
            return false;
        }
        _loggedNoTemplate = false;

        int index;
        do index = Rng.Range(0, customers.Length);
        while (!CheckSameLookingCustomer(index));

        canCreateNewCustomer = false;
        StartCoroutine(reactiveCustomerCreation());
        availableSeatForCustomers[seatPos] = false;

        var copy = GameObject.Instantiate(customers[index], customersParent, new Vector3(-11f, 0f, 0.35f));
        var spawnY = customerSpawnedPositionsObject?.LocalPosition.Y ?? 0f;
        var lp = copy.Transform.LocalPosition;
        copy.Transform.LocalPosition = new Vector3(lp.X, spawnY, lp.Z);

        currentCustomers.Add(copy);
        var customer = copy.GetComponent<TheCustomerController>();
        if (customer != null)
        {
            customer.mySeat = seatPos;
            customer.destination = seatPositions[seatPos];
        }
        return true;
    }

    private bool AnyTemplateAcceptable()
    {
        for (int i = 0; i < customers.Length; i++)
            if (CheckSameLookingCustomer(i)) return true;
        return false;
    }

    /// <summary>Whether customer template <paramref name="index"/> may be used now (no look-alike present).</summary>
    public bool CheckSameLookingCustomer(int index)
    {
        if (customers.Length < 4)
        {
            Log.Line("Possible Duplicate");
            return true;
        }
        var name = customers[index].Name;
        for (int i = 0; i < currentCustomers.Count; i++)
        {
            var c = currentCustomers[i];
            if (c == null || c.IsDestroyed) continue;
            if (c.GetComponent<TheCustomerController>()?.customerName == name) return false;
        }
        return true;
    }

    /// <summary>Re-allows creation after <see cref="delay"/> seconds of game time.</summary>
    public IEnumerator reactiveCustomerCreation()
    {
        yield return Wait.Seconds(delay);
        canCreateNewCustomer = true;
    }

    /// <summary>Picks <see cref="lowest"/>: the seated, unserved customer of <see cref="requiredCustomer"/> with the least patience left.</summary>
    public void customerBasedOnWaitingTime()
    {
        if (requiredCustomer.Count < 2)
        {
            foreach (var go in requiredCustomer)
                if (IsServable(go)) lowest = go;
        }
        else
        {
            foreach (var go in requiredCustomer)
            {
                if (!IsServable(go)) continue;
                var c = go.GetComponent<TheCustomerController>()!;
                if (c.currentcustomerWaitingTime < min)
                {
                    min = c.currentcustomerWaitingTime;
                    lowest = go;
                }
                if (min <= 0f) break;
            }
        }
        min = 100f;
    }

    private static bool IsServable(GameObject? go)
        => go != null && !go.IsDestroyed && go.GetComponent<TheCustomerController>() is { isOnSeat: true, isCustomerGetProduct: false };
}
