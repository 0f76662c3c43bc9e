using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>One glass under the cola machine: it fills by itself, and refills as soon as its cola is served.</summary>
public class TheDrinkController : Component
{
    /// <summary>Looks: 0 empty glass, 1 full glass (taken from the ready cola at set-up).</summary>
    public List<Material> coffeeMaterials = new();
    /// <summary>The cola at glass levels 1 to 3.</summary>
    public List<GameObject> allReadyProducts = new();
    public bool coffeeReady;
    public bool isCustomer;
    public float coffeeTimer = Keys.MachineTimeDefault;
    public GameObject? glassController;
    public GameObject? systemController, gameSoundController;
    public GameObject? readyProduct;
    public GameObject? cokeProcessBar;
    public int _coinValue;
    public float _cokeTiming;
    public GameObject? coke, curCustomer;
    public bool tempFlag;
    public float coinPercent;

    private const float FlightSpeed = 20f;
    private Routine? _filling;
    private MeshRenderer? _bar;

    protected override void Awake()
    {
        CheckUpgrade();
        glassController = GameObject.FindWithTag(KitchenTags.ColaMachine);
        systemController = GameObject.FindWithTag(KitchenTags.SystemController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
        cokeProcessBar = GameObject.FindIncludingInactive(KitchenTags.ProcessBarPrefix + Name);
        _bar = cokeProcessBar?.GetComponent<MeshRenderer>();
    }

    /// <summary>Chooses the cola of the glass level and reads the fill time.</summary>
    public void CheckUpgrade()
    {
        var level = Prefs.GetInt(Keys.BurgerGlassLevel, 1);
        if (level is >= 1 and <= 3 && level <= allReadyProducts.Count)
        {
            readyProduct = allReadyProducts[level - 1];
            var look = Looks.Of(readyProduct);
            if (look != null)
            {
                while (coffeeMaterials.Count < 2) coffeeMaterials.Add(look);
                coffeeMaterials[1] = look;
            }
        }
        coffeeTimer = Prefs.GetFloat(Keys.ColaTime, Keys.MachineTimeDefault);
    }

    protected override void Start()
    {
        // The level writes the fill time when its driver is created, which may come after this glass.
        coffeeTimer = Prefs.GetFloat(Keys.ColaTime, Keys.MachineTimeDefault);
        _filling = StartCoroutine(CoffeeMaker());
    }

    /// <summary>Fills the glass over the fill time.</summary>
    public IEnumerator CoffeeMaker()
    {
        _cokeTiming = 0f;
        while (_cokeTiming < 1f)
        {
            _cokeTiming = coffeeTimer <= 0f ? 1f : _cokeTiming + GameTime.DeltaTime / coffeeTimer;
            yield return Wait.NextFrame;
        }
        SetLook(1);
        coffeeReady = true;
        Sound?.ProductReadySound();
    }

    /// <summary>Starts the served cola's flight and refills the glass at once.</summary>
    public void Serve(GameObject cola, GameObject customer)
    {
        SetLook(0);
        coffeeReady = false;
        _filling?.Stop();
        _filling = StartCoroutine(CoffeeMaker());
        coke = cola;
        curCustomer = customer;
        tempFlag = true;
        isCustomer = true;
    }

    protected override void Update()
    {
        CokeTimerBar();
        AnimateProduct();
    }

    /// <summary>Shows the fill progress.</summary>
    public void CokeTimerBar()
    {
        if (_bar == null || cokeProcessBar == null) return;
        ProgressBarFill.Follow(_bar, cokeProcessBar, _cokeTiming);
    }

    /// <summary>Flies the cola to its customer and credits it on arrival.</summary>
    public void AnimateProduct()
    {
        if (!isCustomer) return;
        if (coke == null || coke.IsDestroyed || curCustomer == null || curCustomer.IsDestroyed)
        {
            // The customer left before the cola arrived: the cola is lost.
            if (coke != null) GameObject.Destroy(coke);
            isCustomer = tempFlag = false;
            return;
        }
        if (!Flight.Step(coke.Transform, curCustomer.Transform.Position, FlightSpeed, 0f)) return;
        isCustomer = false;
        tempFlag = false;
        GoalScore();
        var id = coke.GetComponent<TheProductController>()?.productID ?? TheGlassController.ColaId;
        curCustomer.GetComponent<TheCustomerController>()?.CorrectOrder(id);
        Sound?.ProductDeliverySound();
        coke.Transform.SetParent(null);
        GameObject.Destroy(coke);
    }

    /// <summary>Credits the cola's value, read now, to the level.</summary>
    public void GoalScore()
    {
        _coinValue = readyProduct == null ? 0 : Prefs.GetInt(Keys.ProductValue(readyProduct.Name));
        coinPercent = Crediting.GoalScore(_coinValue, Crediting.StationTipRate, curCustomer, systemController?.GetComponent<TheMainUISystem>());
    }

    private void SetLook(int index)
    {
        Looks.Apply(GameObject, Looks.At(coffeeMaterials, index));
    }

    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
