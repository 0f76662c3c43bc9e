/*
 * Handles the main menu's buttons for settings, free coins, exit, rating, sharing and the gift.
 * Closing the settings or exit panel takes two steps: the button only plays the closing animation,
 * and that animation's end event calls back here to deactivate the panel. The animators, music
 * player and audio source used here are looked up in the menu's Start, and calls on missing ones
 * are skipped.
 */
using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public sealed partial class MainMenu
{
    public void SettingButton()
    {
        PopupSound();
        SettingPanel?.SetActive(true);
        settingPanelAnim?.Play("SettingPanel_IN");
    }

    /// <summary>
    /// The stored setting is inverted: 0 means music on and 1 means off. Any other value leaves
    /// everything as it is.
    /// </summary>
    public void SettingMusicButton()
    {
        var music = Prefs.GetInt(Keys.MusicSetting);
        if (music == 0)
        {
            Faces(musicOn, musicOff, false);
            Prefs.SetInt(Keys.MusicSetting, 1);
            bgMusic?.StopMusic();
        }
        else if (music == 1)
        {
            Faces(musicOn, musicOff, true);
            // Must be stored before PlayMusic, which reads this setting and only mutes the source
            // while it is 1.
            Prefs.SetInt(Keys.MusicSetting, 0);
            bgMusic?.PlayMusic();
        }
    }

    /// <summary>
    /// Uses the same 0 on, 1 off coding. No audio is touched here, because Update compares the
    /// setting with the source's mute state every frame.
    /// </summary>
    public void SettingSoundButton()
    {
        var sound = Prefs.GetInt(Keys.SoundSetting);
        if (sound == 0)
        {
            Faces(soundOn, soundOff, false);
            Prefs.SetInt(Keys.SoundSetting, 1);
        }
        else if (sound == 1)
        {
            Faces(soundOn, soundOff, true);
            Prefs.SetInt(Keys.SoundSetting, 0);
        }
    }

    public void SettingPanel_Out()
    {
        PopupSound();
        Ads?.ShowInterstitialAd(InterstitialAdnetwork.PrimaryInterstitial);
        settingPanelAnim?.Play("SettingPanel_OUT");
    }

    /// <summary>
    /// Reached through GUISettingAnim.Panel_Out; hiding the panel any earlier would cut off its
    /// closing animation.
    /// </summary>
    public void SettingCancelEvent() => SettingPanel?.SetActive(false);

    public void FreeCoinShow()
    {
        PopupSound();
        freeCoinShowButton?.SetActive(false);
        freeCoinAnim?.Play("RemoveAd_IN");
    }

    public void FreeCoinHide()
    {
        PopupSound();
        freeCoinShowButton?.SetActive(true);
        freeCoinAnim?.Play("RemoveAd_OUT");
    }

    public void FreeCoinDanceEvent() => freeCoinAnim?.Play("RemoveAd_Dancing");

    /// <summary>
    /// Pays nothing itself: Update watches isvideoAd and adds the 100 coins once it turns 1.
    /// </summary>
    public void FreeCoinVideoAd() => Ads?.ShowRewardedVideoAd(RewardedAdnetwork.AnyRewardedVideo);

    public void OkAdPanel() => videoAdPanel?.SetActive(false);

    /// <summary>
    /// Also called from Update when back is pressed, so both routes share the guard below.
    /// </summary>
    public void GameExitButton()
    {
        // A second press while the panel is up would only ask for another advertisement.
        if (ExitPanel != null && ExitPanel.ActiveSelf) return;
        Ads?.ShowInterstitialAd(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial);
        PopupSound();
        ExitPanel?.SetActive(true);
    }

    public void ExitYesButton() => Application.Quit();

    public void ExitNoButton()
    {
        PopupSound();
        exitPanelAnim?.Play("ExitPanel_OUT");
    }

    public void ExitNoEvent() => ExitPanel?.SetActive(false);

    public void RateUsButton()
    {
        if (StoreAddress.Length > 0) Application.OpenURL(StoreAddress);
        else Log.Line("Rate us: no store address is set.");
    }

    /// <summary>
    /// An empty body was filled with the store address in Start.
    /// </summary>
    public void shareText()
    {
        var answer = Application.Share(subject, body);
        if (shareStatus != null) shareStatus.Value = answer;
    }

    public void MoreGamesButton() { }

    /// <summary>
    /// Adds to the current balance, so 200 coins become 5200, even when no panel is set.
    /// </summary>
    public void GiftPanel_OK()
    {
        giftPanel?.SetActive(false);
        Prefs.SetFloat(Keys.TotalCoins, Prefs.GetFloat(Keys.TotalCoins) + 5000f);
        Flags.SetDone(Keys.ChristmasGift);
    }
}
