using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// The shake corner's three stations: the machine (one cycle fills every empty glass with a plain shake), the fruit
/// (the first plain shake gets fruit) and the wafers (the first fruit shake gets a wafer). What a station is comes
/// from its tag.
/// </summary>
public class JuicerMachineController : Component
{
    /// <summary>Tag of the shake machine.</summary>
    public const string MachineTag = "Juicer";
    /// <summary>Tag and object name of the fruit station.</summary>
    public const string FruitName = "Ingredient_Fruit";
    /// <summary>Tag and object name of the wafer station.</summary>
    public const string WaferName = "Ingredient_Wafer";

    public const int PlainShakeId = ProductIds.Shake, FruitShakeId = ProductIds.FruitShake, WaferShakeId = ProductIds.WaferShake;

    public List<GameObject> allJuiceGlass = new();
    /// <summary>The station's look at machine levels 1 to 3.</summary>
    public List<Sprite> MachineUpgradeSprites = new();
    /// <summary>The empty glasses' look at levels 1 to 3.</summary>
    public List<Sprite> GlassSpites = new();
    /// <summary>This station's shake at levels 1 to 3.</summary>
    public List<GameObject> ShakeFromThisJuicer = new();
    public GameObject? juicerProcessBar;
    public GameObject? readyShake;
    public GameObject? currentGlass;
    public GameObject? gameController, gameSoundController;
    public float shakeTimer = Keys.MachineTimeDefault;
    public int _coinValue;
    /// <summary>What the latest touch-down hit.</summary>
    public GameObject? ray;
    public bool isShaking;
    public float _shakeTiming;
    /// <summary>The machine's shaking animation (machine only).</summary>
    public Animation? shakingAnimation;

    private MeshRenderer? _bar;

    protected override void Start()
    {
        gameController = GameObject.FindWithTag(KitchenTags.GameController);
        gameSoundController = GameObject.FindWithTag(KitchenTags.GameSound);
        allJuiceGlass.Clear();
        allJuiceGlass.AddRange(GameObject.FindGameObjectsWithTag(KitchenTags.Juice));
        currentGlass = allJuiceGlass.Count > 0 ? allJuiceGlass[0] : null;
        shakeTimer = Prefs.GetFloat(Keys.ShakeTime, Keys.MachineTimeDefault);
        _bar = juicerProcessBar?.GetComponent<MeshRenderer>();
        CheckMachineUpgrade();
    }

    /// <summary>Gives the station, its shake and the glasses the look of the machine level.</summary>
    public void CheckMachineUpgrade()
    {
        var level = Prefs.GetInt(Keys.JuicerMachineLevel, 0);
        if (level is < 1 or > 3) return;
        if (level <= MachineUpgradeSprites.Count && GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = MachineUpgradeSprites[level - 1];
        if (level <= ShakeFromThisJuicer.Count)
        {
            readyShake = ShakeFromThisJuicer[level - 1];
            if (FirstStage(readyShake) is { } look && readyShake.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = look;
        }
        if (level > GlassSpites.Count) return;
        foreach (var glass in allJuiceGlass)
            if (glass.GetComponent<SpriteRenderer>() is { } g) g.Sprite = GlassSpites[level - 1];
    }

    protected override void Update()
    {
        managePlayerTouch();
        ShakeTimerBar();
    }

    /// <summary>Handles a tap on this station.</summary>
    public void managePlayerTouch()
    {
        if (TheMainUISystem.isPause || !Input.TouchDown) return;
        ray = KitchenTouch.HitThisFrame();
        if (ray == null || ray.Name != Name) return;
        var step2 = Prefs.GetInt(Keys.D_TutClick) == 2;
        switch (ray.Tag)
        {
            case MachineTag:
                if (!Flags.IsDone(Keys.DonutGameTutorial_Shaking) && !step2) return;
                ReadValue();
                ShakeStatus();
                break;
            case FruitName:
                if (!Flags.IsDone(Keys.DonutGameTutorial_ShakeFruit) && !step2) return;
                ReadValue();
                FruitShake();
                break;
            case WaferName:
                ReadValue();
                WaferShake();
                break;
        }
    }

    private void ReadValue() => _coinValue = readyShake == null ? 0 : Prefs.GetInt(Keys.ProductValue(readyShake.Name));

    /// <summary>Starts a cycle when a glass is empty; one cycle at a time.</summary>
    public void ShakeStatus()
    {
        foreach (var glass in allJuiceGlass)
        {
            if (Glass(glass) is not { isShakeFull: false }) continue;
            if (!isShaking) StartCoroutine(ShakeMaker());
            isShaking = true;
            currentGlass = glass;
            return;
        }
    }

    /// <summary>One shaking cycle; at its end every empty glass is filled.</summary>
    public IEnumerator ShakeMaker()
    {
        Sound?.MachineRunSound(shakeTimer);
        if (!Flags.IsDone(Keys.DonutGameTutorial_Shaking))
        {
            Flags.SetActive(Keys.DonutGameTutorial_Shaking);
            if (Driver is { } d) d.StartCoroutine(d.DonutGameTutorial10());
        }
        shakingAnimation?.Play();
        _shakeTiming = 0f;
        while (_shakeTiming < 1f)
        {
            _shakeTiming = shakeTimer <= 0f ? 1f : _shakeTiming + GameTime.DeltaTime / shakeTimer;
            yield return Wait.NextFrame;
        }
        shakingAnimation?.Stop();
        if (MachineUpgradeSprites.Count > 0 && GameObject.GetComponent<SpriteRenderer>() is { } r)
            r.Sprite = MachineUpgradeSprites[Math.Clamp(Prefs.GetInt(Keys.JuicerMachineLevel, 1), 1, MachineUpgradeSprites.Count) - 1];
        isShaking = false;
        FillGlass();
        Sound?.ProductReadySound();
        if (!Flags.IsDone(Keys.DonutGameTutorial_ShakeFruit))
        {
            Flags.SetActive(Keys.DonutGameTutorial_ShakeFruit);
            if (Driver is { } d) d.StartCoroutine(d.DonutGameTutorial11());
        }
    }

    /// <summary>Puts a plain shake into every empty glass.</summary>
    public void FillGlass()
    {
        if (readyShake == null) return;
        var look = FirstStage(readyShake);
        foreach (var go in allJuiceGlass)
        {
            if (Glass(go) is not { isShakeFull: false } glass) continue;
            if (go.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
            var shake = GameObject.Instantiate(readyShake, null, go.Transform.Position);
            shake.Transform.SetParent(go.Transform);
            shake.Transform.LocalScale = Vector3.One;
            if (shake.GetComponent<SpriteRenderer>() is { } sr && look != null) sr.Sprite = look;
            if (shake.GetComponent<Collider>() is { } col) col.Enabled = false;
            if (shake.GetComponent<TheProductController>() is { } p) p.productID = PlainShakeId;
            glass.productValue += _coinValue;
            glass.isShakeFull = true;
        }
    }

    /// <summary>Shows the cycle's progress over the machine.</summary>
    public void ShakeTimerBar()
    {
        if (_bar == null || juicerProcessBar == null) return;
        ProgressBarFill.Follow(_bar, juicerProcessBar, _shakeTiming);
    }

    /// <summary>Adds fruit to the first plain shake.</summary>
    public void FruitShake()
    {
        Pulse();
        FreeFruitShake();
        if (Glass(currentGlass) is not { isShakeFull: true, isFruit: false, isWafer: false } glass) return;
        Sound?.PlatePlacementSound();
        Dress(glass, FruitShakeId);
        glass.isFruit = true;
        if (!Flags.IsDone(Keys.DonutGameTutorial_ShakeWaffer))
        {
            Flags.SetActive(Keys.DonutGameTutorial_ShakeWaffer);
            if (Driver is { } d) d.StartCoroutine(d.DonutGameTutorial12());
        }
        glass.productValue += _coinValue;
    }

    /// <summary>Adds a wafer to the first fruit shake.</summary>
    public void WaferShake()
    {
        Pulse();
        FreeWaferShake();
        if (Glass(currentGlass) is not { isShakeFull: true, isFruit: true, isWafer: false } glass) return;
        Sound?.PlatePlacementSound();
        Dress(glass, WaferShakeId);
        glass.isShakeFull = true;
        glass.isWafer = true;
        glass.productValue += _coinValue;
        if (!Flags.IsDone(Keys.DonutGameTutorial_ShakeDone))
        {
            Flags.SetActive(Keys.DonutGameTutorial_ShakeDone);
            if (Driver is { } d) d.StartCoroutine(d.DonutGameTutorial13());
        }
    }

    /// <summary>The first plain shake becomes the target and a fruit shake.</summary>
    public void FreeFruitShake()
    {
        foreach (var go in allJuiceGlass)
        {
            if (Glass(go) is not { isShakeFull: true, isFruit: false, isWafer: false } glass) continue;
            currentGlass = go;
            if (glass.Shake is { } s) s.productID = FruitShakeId;
            glass.productValue += _coinValue;
            return;
        }
    }

    /// <summary>The first fruit shake becomes the target and a wafer shake.</summary>
    public void FreeWaferShake()
    {
        foreach (var go in allJuiceGlass)
        {
            if (Glass(go) is not { isShakeFull: true, isFruit: true, isWafer: false } glass) continue;
            currentGlass = go;
            if (glass.Shake is { } s) s.productID = WaferShakeId;
            glass.productValue += _coinValue;
            return;
        }
    }

    private void Dress(ShakeController glass, int id)
    {
        var shake = glass.Shake;
        if (shake == null) return;
        if (readyShake != null && FirstStage(readyShake) is { } look && shake.GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = look;
        shake.productID = id;
    }

    private static Sprite? FirstStage(GameObject template)
        => template.GetComponent<TheProductController>() is { donutProductStages.Count: > 0 } p ? p.donutProductStages[0] : null;

    private static ShakeController? Glass(GameObject? go)
        => go == null || go.IsDestroyed || !go.ActiveInHierarchy ? null : go.GetComponent<ShakeController>();

    private void Pulse()
    {
        if (Driver is { } d) StartCoroutine(d.animateIngredient(GameObject));
    }

    private TheGameController? Driver => gameController?.GetComponent<TheGameController>();
    // Heard from where the station stands.
    private GameSoundController? Sound => gameSoundController?.GetComponent<GameSoundController>()?.At(Transform.Position);
}
