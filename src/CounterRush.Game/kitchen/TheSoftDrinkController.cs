using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// A soft drink dispenser ("SoftDrink") of the pizza kitchen: a tap pours one drink of its kind over the
/// dispenser time into its holder, and it pours again only once that drink has been served and has arrived.
/// </summary>
public class TheSoftDrinkController : Component
{
    /// <summary>Dispenser looks at soft drink levels 1 to 3.</summary>
    public List<Sprite> glassUpgrades = new();
    public float dispenserTiming = Keys.MachineTimeDefault;
    public GameObject? gameSoundController;
    public GameObject? softDrinkProcessBar;
    /// <summary>The drink this dispenser pours.</summary>
    public GameObject? readyProduct;
    /// <summary>The holder where the poured drink stands.</summary>
    public GameObject? desiredPosition;
    public Sprite? readySoftDrink;
    public bool drinkReady;
    public bool dispensering;
    public int _coinValue;
    public GameObject? ray;
    public float _drinkTiming;

    /// <summary>The three soft drinks' value keys, which the dispensers write from the soft drink level.</summary>
    public static readonly string[] SoftDrinkTemplates = ["PizPro_34_L0_Cola", "PizPro_35_L0_Funtaa", "PizPro_36_L0_Lemonade"];

    private MeshRenderer? _bar;

    protected override void Awake()
    {
        dispenserTiming = Prefs.GetFloat(Keys.SoftDrinkTime, Keys.MachineTimeDefault);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
    }

    protected override void Start() => CheckUpgrade();

    /// <summary>Chooses the look and the drink's sprite by the soft drink level, and writes the drinks' values.</summary>
    public void CheckUpgrade()
    {
        var level = Prefs.GetInt(Keys.SoftDrinkLevel, 1);
        if (level is >= 1 and <= 3)
        {
            if (level - 1 < glassUpgrades.Count && GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = glassUpgrades[level - 1];
            var stages = readyProduct?.GetComponent<TheProductController>()?.donutProductStages;
            if (stages != null && level - 1 < stages.Count) readySoftDrink = stages[level - 1];
            var value = level switch { 1 => 3, 2 => 5, _ => 7 };
            foreach (var t in SoftDrinkTemplates) Prefs.SetInt(Keys.ProductValue(t), value);
        }
        softDrinkProcessBar = GameObject.FindIncludingInactive(KitchenTags.ProcessBarPrefix + Name);
        _bar = softDrinkProcessBar?.GetComponent<MeshRenderer>();
    }

    protected override void Update()
    {
        managePlayerTouch();
        SoftDrinkTimerBar();
    }

    /// <summary>Starts pouring on a tap while the dispenser is idle.</summary>
    public void managePlayerTouch()
    {
        drinkReady = desiredPosition != null && desiredPosition.Transform.ChildCount > 0;
        if (!KitchenTouch.Hits(KitchenTags.SoftDrink, Name)) return;
        ray = KitchenTouch.HitThisFrame();
        if (drinkReady || dispensering) return;
        if (!Flags.IsDone(Keys.PizzaGameTutorial) && Prefs.GetInt(Keys.P_TutClick) != 2) return;
        drinkReady = true;
        dispensering = true;
        _coinValue = readyProduct == null ? 0 : Prefs.GetInt(Keys.ProductValue(readyProduct.Name));
        StartCoroutine(SoftDrinkDispensering());
    }

    /// <summary>Pours the drink over the dispenser time, then stands it in the holder.</summary>
    public IEnumerator SoftDrinkDispensering()
    {
        Sound?.MachineRunSound(dispenserTiming);
        _drinkTiming = 0f;
        while (_drinkTiming < 1f)
        {
            _drinkTiming = dispenserTiming <= 0f ? 1f : _drinkTiming + GameTime.DeltaTime / dispenserTiming;
            yield return Wait.NextFrame;
        }
        var holder = desiredPosition?.GetComponent<DrinkReadyController>();
        if (holder != null)
        {
            if (holder.GameObject.GetComponent<SpriteRenderer>() is { } r)
            {
                r.Sprite = readySoftDrink;
                r.Enabled = true;
            }
            holder.productID = readyProduct?.GetComponent<TheProductController>()?.productID ?? 0;
            holder.ProductValue(_coinValue);
            // The holder shows the drink and takes the taps; this copy of it is what flies to the customer.
            var copy = GameObject.Instantiate(holder.GameObject, null, holder.Transform.Position);
            copy.Transform.SetParent(holder.Transform);
            if (copy.GetComponent<Collider>() is { } col) col.Enabled = false;
            if (copy.GetComponent<DrinkReadyController>() is { } inner) inner.Enabled = false;
        }
        dispensering = false;
        Sound?.ProductReadySound();
    }

    /// <summary>Shows the pouring progress.</summary>
    public void SoftDrinkTimerBar()
    {
        if (softDrinkProcessBar == null || _bar == null) return;
        ProgressBarFill.Follow(_bar, softDrinkProcessBar, _drinkTiming);
    }

    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
