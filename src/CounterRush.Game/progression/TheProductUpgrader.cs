using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// One kitchen item's card in an upgrade scene. Its object name is the item name, so its level, lock and price keys
/// are the item's own. Locked until the shop's unlock key reaches the card's level; then levels 1 to 3 for coins.
/// </summary>
public sealed partial class TheProductUpgrader : Component
{
    public const string UpgradeSoundTag = "UpgradeSound";

    /// <summary>The highest item level a card can reach.</summary>
    public const int TopLevel = 3;

    public static readonly Color PipLit = Art.UiPalette.Gold;
    public static readonly Color PipUnlit = Art.UiPalette.CreamLight;

    public Image? lockedProduct;
    /// <summary>The row of level pips: child i holds a light lit once the item reached level i + 1.</summary>
    public GameObject? levelPips;
    public Sprite? lockedPriceTag, unlockedPriceTag, fullStarTag;
    public GameObject? confirmPanel, lockPanel, fullPanel;
    public Text? lockCaption;
    public GameObject? upgradeButton, needCoin;
    public GameObject? coinObject, timeObject, dishObject;
    public Text? productName_Txt, coinBefore_Txt, coinAfter_Txt, timeBefore_Txt, timeAfter_Txt, dishBefore_Txt, dishAfter_Txt;
    public string productName = "";
    /// <summary>Coins for the step from level 1 to 2; the step to 3 costs the scene's raised price.</summary>
    public int productPrice;
    public int unlockAtLevel;
    public Sprite?[] productImages = new Sprite?[3];
    public Text? productNameFullPanel_Txt;
    public GameObject? f_CoinObject, f_TimeObject, f_DishObject;
    public Text? f_CoinTxt, f_TimeTxt, f_DishTxt;
    /// <summary>"TnD" time and dishes, "TnC" time and coins, "D" dishes, "C" coins.</summary>
    public string productType = "C";
    public int rewardCoins, dishCount, makerTime;
    public Animator? confirmPanelAnim, lockPanelAnim, fullPanelAnim;
    public GameObject? gameSoundController;

    /// <summary>The card whose button was tapped last.</summary>
    public static GameObject? currentProductClicked;

    private string LevelKey => Keys.ItemLevel(Name);
    private string LockedKey => Keys.CardLocked(Name);
    private string PriceKey => Keys.CardPrice(Name);

    /// <summary>The item level as stored now.</summary>
    public int Level => Prefs.GetInt(LevelKey);

    private TheUpgradeManager? Manager => gameSoundController?.GetComponent<TheUpgradeManager>();

    protected override void Awake()
    {
        confirmPanelAnim = confirmPanel?.GetComponent<Animator>();
        lockPanelAnim = lockPanel?.GetComponent<Animator>();
        fullPanelAnim = fullPanel?.GetComponent<Animator>();
        gameSoundController = GameObject.FindWithTag(UpgradeSoundTag);

        if (!ShopKinds.TryFromScene(SceneManager.ActiveSceneName, out var shop)
            || SceneManager.ActiveSceneName != shop.UpgradeScene()) return;

        var unlock = Prefs.GetInt(shop.UnlockKey());
        if (unlock < unlockAtLevel)
        {
            Picture?.SetActive(false);
            lockedProduct?.GameObject.SetActive(true);
            if (PriceTag?.GetComponent<Image>() is { } lockedTag && lockedPriceTag != null) lockedTag.Sprite = lockedPriceTag;
            Prefs.SetInt(LevelKey, 0);
            Prefs.SetString(LockedKey, Flags.Yes);
            levelPips?.SetActive(false);
        }
        else if (Prefs.GetInt(LevelKey) == 0)
        {
            Prefs.SetInt(LevelKey, 1);
            UpgradeLevel1();
            Prefs.SetString(LockedKey, Flags.No);
        }

        switch (Prefs.GetInt(LevelKey))
        {
            case 1:
                Prefs.SetString(LockedKey, Flags.No);
                UpgradeLevel1();
                break;
            case 2: UpgradeLevel2(); break;
            case 3: UpgradeLevel3(); break;
        }
    }

    private GameObject? Picture => Child(0);
    private GameObject? PriceTag => Child(2);
    private GameObject? FullMark => Child(3);

    private GameObject? Child(int i) => i < Transform.ChildCount ? Transform.GetChild(i).GameObject : null;

    /// <summary>Coins the step from level 2 to 3 costs in this scene (the donut shop's is not a whole number).</summary>
    public float SecondStepCharge => SceneManager.ActiveSceneName switch
    {
        SceneNames.BurgerUpgrade => productPrice + productPrice / 2,
        SceneNames.DonutUpgrade => productPrice * 2.5f,
        SceneNames.PizzaUpgrade => productPrice * 3,
        _ => 0f,
    };

    /// <summary>The price shown at level 2.</summary>
    public int SecondStepPrice => SceneManager.ActiveSceneName switch
    {
        SceneNames.BurgerUpgrade => productPrice + productPrice / 2,
        SceneNames.DonutUpgrade => (int)(productPrice * 2.5f),
        SceneNames.PizzaUpgrade => productPrice * 3,
        _ => 0,
    };

    public void UpgradeLevel1() => ShowLevel(1, productPrice);

    public void UpgradeLevel2() => ShowLevel(2, SecondStepPrice);

    public void UpgradeLevel3()
    {
        lockedProduct?.GameObject.SetActive(false);
        ShowPicture(2);
        PriceTag?.SetActive(false);
        FullMark?.SetActive(true);
        Prefs.SetInt(LevelKey, 3);
        ShowPips(3);
    }

    private void ShowLevel(int level, int price)
    {
        lockedProduct?.GameObject.SetActive(false);
        ShowPicture(level - 1);
        var tag = PriceTag;
        if (tag != null)
        {
            tag.SetActive(true);
            if (tag.GetComponent<Image>() is { } tagImage && unlockedPriceTag != null) tagImage.Sprite = unlockedPriceTag;
            if (tag.Transform.ChildCount > 0 && tag.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } priceText)
                priceText.Value = price.ToString();
        }
        FullMark?.SetActive(false);
        Prefs.SetInt(PriceKey, price);
        Prefs.SetInt(LevelKey, level);
        ShowPips(level);
    }

    private void ShowPips(int level)
    {
        if (levelPips == null) return;
        levelPips.SetActive(true);
        for (int i = 0; i < levelPips.Transform.ChildCount; i++)
        {
            var pip = levelPips.Transform.GetChild(i);
            if (pip.ChildCount > 0 && pip.GetChild(0).GameObject.GetComponent<Image>() is { } light)
                light.Color = i < level ? PipLit : PipUnlit;
        }
    }

    private void ShowPicture(int index)
    {
        var picture = Picture;
        if (picture == null) return;
        picture.SetActive(true);
        if (index < productImages.Length && productImages[index] is { } sprite && picture.GetComponent<Image>() is { } image)
            image.Sprite = sprite;
    }

    public void UpgradeButton()
    {
        currentProductClicked = GameObject;
        if (Flags.IsYes(LockedKey)) LockPanel();
        else if (Level == 3) FullPanel();
        else ConfirmPurchasePanel();
    }
}
