using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The boost selection panel before a level: one row per boost with its stock; activating a row switches its boost
/// on for the coming level. The stock itself is only spent when the level begins.
/// </summary>
public sealed partial class TheBoostActivator
{
    public const string GameControllerTag = "GameController";

    public Sprite? getDisableSprite, getEnableSprite, youHaveDisableSprite, youHaveEnableSprite;
    /// <summary>One row per boost: child 0 the activation button, child 1 the count badge.</summary>
    public GameObject? rapidCookObject, rockRollObject, lightningObject;
    public Text? totalGems, rapidCook, rockRoll, lightning, lollipop;

    protected override void OnEnable() => Asign_Quantity();

    public void Asign_Quantity()
    {
        var lights = Prefs.GetInt(Keys.TotalRockLight);
        var music = Prefs.GetInt(Keys.TotalStereo);
        var quick = Prefs.GetInt(Keys.TotalRapidCook);
        SetCount(lightning, lights);
        SetCount(rockRoll, music);
        SetCount(rapidCook, quick);
        SetCount(lollipop, Prefs.GetInt(Keys.TotalLolipop));
        if (totalGems != null) totalGems.Value = Prefs.GetInt(Keys.TotalGems).ToString();
        if (lights <= 0) Disable_LightningObjectGetBtn();
        if (music <= 0) Disable_RockROllObj_GetBtn();
        if (quick <= 0) Disable_rapidCookObject_GetBtn();
        // A boost already switched on for this level cannot be taken twice when the panel shows again.
        if (isRapidActive) Disable_rapidCookObject_GetBtn();
        if (isStereoActive) Disable_RockROllObj_GetBtn();
        if (isRockLightActive) Disable_LightningObjectGetBtn();
    }

    public void RapidCookActivator()
    {
        var count = Prefs.GetInt(Keys.TotalRapidCook);
        if (count <= 0) return;
        if (!isRapidActive)
        {
            PlayClcikSound();
            SetCount(rapidCook, count - 1);
            isRapidActive = true;
        }
        Disable_rapidCookObject_GetBtn();
        // The kitchen rereads its machine times, now 0 for stoves, fryers and ovens.
        GameObject.FindWithTag(GameControllerTag)?.SendMessage("Update_Level");
    }

    public void RockRollActivator()
    {
        var count = Prefs.GetInt(Keys.TotalStereo);
        if (count <= 0) return;
        if (!isStereoActive)
        {
            PlayClcikSound();
            SetCount(rockRoll, count - 1);
            isStereoActive = true;
        }
        Disable_RockROllObj_GetBtn();
    }

    public void LightningActivator()
    {
        var count = Prefs.GetInt(Keys.TotalRockLight);
        if (count <= 0) return;
        if (!isRockLightActive)
        {
            PlayClcikSound();
            SetCount(lightning, count - 1);
            isRockLightActive = true;
        }
        Disable_LightningObjectGetBtn();
    }

    public void LollipopBuyers() => Show_BoastScene();

    public void Show_BoastScene()
    {
        switch (SceneManager.ActiveSceneName)
        {
            case SceneNames.BurgerMap: TheBoostManager.boostSceneValue = 1; break;
            case SceneNames.PizzaMap: TheBoostManager.boostSceneValue = 3; break;
            case SceneNames.DonutMap: TheBoostManager.boostSceneValue = 2; break;
            default:
                // From a level's boost menu the way back leads to that shop's map; without it the shop's
                // Back button had nowhere to go and the player was stuck.
                if (ShopKinds.TryFromScene(SceneManager.ActiveSceneName, out var shop))
                    TheBoostManager.boostSceneValue = shop.Number();
                break;
        }
        SceneManager.LoadScene(SceneNames.BoostShop);
    }

    public void PlayClcikSound() => Presentation.GameSoundController.Find()?.ButtonClicked();

    public void Disable_rapidCookObject_GetBtn() => DisableRow(rapidCookObject);
    public void Disable_RockROllObj_GetBtn() => DisableRow(rockRollObject);
    public void Disable_LightningObjectGetBtn() => DisableRow(lightningObject);

    private void DisableRow(GameObject? row)
    {
        if (row == null || row.Transform.ChildCount < 2) return;
        var get = row.Transform.GetChild(0).GameObject;
        if (get.GetComponent<Button>() is { } button) button.Interactable = false;
        if (get.GetComponent<Image>() is { } getImage && getDisableSprite != null) getImage.Sprite = getDisableSprite;
        if (get.GetComponent<Presentation.GetBoastBtnAnimations>() is { } pulse) pulse.Clicked();
        if (row.Transform.GetChild(1).GameObject.GetComponent<Image>() is { } badge && youHaveDisableSprite != null)
            badge.Sprite = youHaveDisableSprite;
    }

    private static void SetCount(Text? label, int count)
    {
        if (label != null) label.Value = "You have " + count;
    }
}
