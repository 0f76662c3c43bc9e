using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    /// <summary>Coins the player needs before the map offers the first upgrade.</summary>
    public const float UpgradeTutorialCoins = 300f;

    /// <summary>True while the burger upgrade guide may run: offered, enough coins, burger fryer not yet upgraded.</summary>
    public static bool UpgradeTutorialDue()
        => Prefs.GetInt(Keys.UpgradeTut) == 1
           && Prefs.GetFloat(Keys.TotalCoins) >= UpgradeTutorialCoins
           && ItemLevels.Read(Keys.BurgerFryerLevel) <= 1;

    // Burger levels 3 to 6 run this before their record is filled.
    private void CheckUpgradeTutorial(int level)
    {
        if (UpgradeTutorialDue()) StartCoroutine(TutorialUpgrade());
        if (level != 5 && Prefs.GetInt(Keys.UpgradeTut) == 0) Prefs.SetInt(Keys.UpgradeTut, 1);
    }

    public IEnumerator TutorialUpgrade()
    {
        yield return Wait.Seconds(0.35f);
        tutPanel?.SetActive(true);
    }
}
