using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// Pause, resume, replay and the way back to the map.
public sealed partial class TheMainUISystem
{
    public const string PausePanelOutState = "PausePanel_OUT";

    public void PauseButton()
    {
        AdsManager.Instance?.ShowInterstitialAd(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial);
        if (PauseDoesNothing) return;
        GameTime.TimeScale = 0f;
        isPause = true;
        ShowBars(false);
        _sound?.PauseMusic();
        _sound?.PanelPopupOUTSound();
        pausePanel?.SetActive(true);
        if (level_Txt != null) level_Txt.Value = "Level No " + TheLevelManager.CurrentLevel;
        _driver?.GameTutOff();
    }

    /// <summary>True while a tap on the pause button does not pause (the pause button then looks out of use).</summary>
    public static bool PauseDoesNothing => CurrentShop.Is(ShopKind.Burger) && BurgerTutorialLocks();

    // No pause while the burger tutorial or one of its tips is running.
    private static bool BurgerTutorialLocks()
        => !Flags.IsDone(Keys.GameTutorial) || Flags.IsActive(Keys.GameTutorial_K) || Flags.IsActive(Keys.GameTutorial_C) || Flags.IsActive(Keys.GameTutorial_T);

    /// <summary>Plays the pause panel's closing animation; its end event resumes play.</summary>
    public void ResumeButton()
    {
        if (pausePanelAnim != null) pausePanelAnim.Play(PausePanelOutState);
        else PausePanel_Event();
        _sound?.UnPauseMusic();
        _sound?.PanelPopupINSound();
    }

    /// <summary>The end of the pause panel's closing animation.</summary>
    public void PausePanel_Event()
    {
        GameTime.TimeScale = 1f;
        isPause = false;
        pausePanel?.SetActive(false);
        ShowBars(true);
    }

    public void ReplyButton() => Replay(ShopKind.Burger.GameScene());

    public void ReplyDonutButton() => Replay(ShopKind.Donut.GameScene());

    public void ReplyPizzaButton() => Replay(ShopKind.Pizza.GameScene());

    private void Replay(string scene)
    {
        _sound?.ButtonClicked();
        AdsManager.Instance?.ShowInterstitialAd(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial);
        Prefs.SetInt(Keys.AdsOccurrence, Prefs.GetInt(Keys.AdsOccurrence) + 1);
        pausePanel?.SetActive(false);
        gameoverLostPanel?.SetActive(false);
        SceneManager.LoadScene(scene);
    }

    /// <summary>Back to the shop's level map.</summary>
    public void MapButton()
    {
        AdsManager.Instance?.ShowInterstitialAd(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial);
        Prefs.SetInt(Keys.AdsOccurrence, Prefs.GetInt(Keys.AdsOccurrence) + 1);
        if (ShopKinds.TryFromScene(Scene, out var shop)) SceneManager.LoadScene(shop.MapScene());
    }
}
