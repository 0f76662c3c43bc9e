/*
 * Handles the bonus gem and rate-us pop-ups of the level map, keeping the gem total and the rating
 * counter in the preferences.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    public void BonusGem()
    {
        bonusGemPanel?.SetActive(true);
        // The gem is stored as the panel opens; BonusGemOK only closes it and refreshes the
        // totals.
        Prefs.SetInt(Keys.TotalGems, Prefs.GetInt(Keys.TotalGems) + 1);
    }

    public void BonusGemOK()
    {
        bonusGemPanel?.SetActive(false);
        RefreshTotals();
    }

    public void RateUs()
    {
        var count = Prefs.GetInt(Keys.RateUs, 1);
        // Counts of 5, 10 or 15 open the prompt. RateLater's 1 and RateNow's -1 do not.
        if (count > 1 && count % 5 == 0)
        {
            rateusPanel?.SetActive(true);
            Play(panelPopup_IN, 0.5f);
        }
    }

    public void RateNow()
    {
        rateusPanel?.SetActive(false);
        var address = Engine.Services.AppSettings.Get("StoreAddress");
        if (address.Length > 0) Application.OpenURL(address);
        else Log.Line("Rate now: no store address is set.");
        Prefs.SetInt(Keys.RateUs, -1);
    }

    public void RateLater()
    {
        Play(panelPopup_OUT, 0.5f);
        Prefs.SetInt(Keys.RateUs, 1);
        rateusPanelAnim?.Play("RateUsOut");
    }

    public void RateLaterEvent() => rateusPanel?.SetActive(false);
}
