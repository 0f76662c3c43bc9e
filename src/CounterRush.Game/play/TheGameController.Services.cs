using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The level-wide services the kitchen and the boosts use: passing cars, the lollipop, tutorial resets.
public sealed partial class TheGameController
{
    // Kitchen objects of the shop; the kitchen builder fills them, the item-level set-up and the tutorials use them.
    public GameObject[] allBurgerPlates = Array.Empty<GameObject>();
    public GameObject[] allKebabStoves = Array.Empty<GameObject>();
    public GameObject[] allHotdogPlates = Array.Empty<GameObject>();
    public GameObject[] allSausagePlates = Array.Empty<GameObject>();
    public GameObject[] allColaGlass = Array.Empty<GameObject>();
    public GameObject[] DonutFryers = Array.Empty<GameObject>();
    public GameObject[] DonutTrays = Array.Empty<GameObject>();
    public Sprite[] fryerSprites = Array.Empty<Sprite>();
    public Sprite[] traySprites = Array.Empty<Sprite>();
    public GameObject? ShakeJuice;
    public GameObject? ingrd_HotdogBun;
    public GameObject? ingrd_Hotdogs;
    public GameObject? ingrd_BurgerBun;
    public GameObject? ingrd_Burgers;
    public GameObject? ingrd_Ketchup;
    public GameObject? ingrd_Tomato;
    public GameObject? ingrd_Cheese;

    public Animation[] carAnims = Array.Empty<Animation>();

    public GameObject? tutPanel;
    public GameObject? tutGuider;
    public TextMesh? TutText;
    public GameObject[] tutHighlighting = Array.Empty<GameObject>();

    public ParticleSystem? loliParticles;
    public Button? lolipop;
    public Button? PauseBtn;
    public bool isCustomerOnSeat;

    // Filled by the item-level and unlock rules of each shop, which live beside the kitchen.
    partial void unlockedProducts();
    partial void UpgradeLeveloftheBurgerGame();
    partial void unlockedDonutProducts();
    partial void UpgradeLeveloftheDonutGame();
    partial void unlockedPizzaProducts();
    partial void UpgradeLevelofthePizzaGame();

    // The first-level tutorial of the shop ("GameTutorial", "DonutGameTutorial", "PizzaGameTutorial") starts here.
    partial void StartSceneTutorial();

    /// <summary>Level 1 reopens the scripted first orders of a tutorial that was not finished.</summary>
    public void Check_If_Tut_Not_Completed()
    {
        if (TheLevelManager.CurrentLevel != 1) return;
        if (!Flags.IsDone(Keys.DonutGameTutorial))
        {
            Prefs.SetString(Keys.DonutGameTutorial_Shaking, Flags.NotDone);
            Prefs.SetInt(Keys.D_TutClick, 0);
            Prefs.SetString(Keys.Tut_Active, Flags.ResetActive);
        }
        if (tutTemp == 0 && !Flags.IsDone(Keys.GameTutorial))
        {
            Prefs.SetString(Keys.BurgerTutorial, Flags.ResetDone);
            Prefs.SetString(Keys.CokeTutorial, Flags.ResetDone);
        }
    }

    /// <summary>Hides the tutorial panel (pause, won, lost); running tutorial steps carry on.</summary>
    public void GameTutOff()
    {
        if (tutPanel != null && tutPanel.ActiveInHierarchy) tutPanel.SetActive(false);
    }

    /// <summary>A burned item went to the bin: the burn lesson is over.</summary>
    public void DestroyBurningPanel()
    {
        Prefs.SetInt(Keys.TutClick, 7);
        Flags.SetDone(Keys.GameTutorial2);
        tutPanel?.SetActive(false);
    }

    /// <summary>Two different cars drive past the burger shop's window.</summary>
    public void CarAnimations()
    {
        if (carAnims.Length < 4) return;
        var a = Rng.Range(0, 4);
        carNum = temp = a;
        PlayCar(a);
        int b;
        do b = Rng.Range(0, 4);
        while (b == a);
        carNum = b;
        PlayCar(b);
    }

    private void PlayCar(int i)
    {
        if (i < carAnims.Length) carAnims[i]?.Play();
    }

    private void HideCars()
    {
        foreach (var car in carAnims)
            if (car != null && car.GameObject.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
    }

    /// <summary>Uses one lollipop: every seated customer's patience is full again.</summary>
    public void LoliPop()
    {
        if (currentCustomers.Count == 0) return;
        isCustomerOnSeat = false;
        foreach (var go in currentCustomers)
            if (go != null && !go.IsDestroyed && go.GetComponent<TheCustomerController>() is { isOnSeat: true })
                isCustomerOnSeat = true;

        var stock = Prefs.GetInt(Keys.TotalLolipop);
        if (stock <= 0 || !isCustomerOnSeat) return;

        stock--;
        Prefs.SetInt(Keys.TotalLolipop, stock);
        Sound?.LolliBoostSound();
        loliParticles?.Play();
        if (lolipop != null && lolipop.Transform.ChildCount > 0 && lolipop.Transform.GetChild(0).ChildCount > 0
            && lolipop.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Text>() is { } label)
            label.Value = stock.ToString();

        foreach (var go in currentCustomers.ToArray())
            if (go != null && !go.IsDestroyed) go.GetComponent<TheCustomerController>()?.FullWatingBar();
    }
}
