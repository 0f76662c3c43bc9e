using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Services;

/// <summary>The ad-free day: the moment ads were switched off by a reward, and the check at start whether it passed.</summary>
public sealed partial class AdsManager
{
    /// <summary>Clock of the date check (tests move it).</summary>
    public static Func<DateTime> Now = () => DateTime.Now;

    /// <summary>Writes the current local date and time as the start of an ad-free day.</summary>
    public void SaveDate()
    {
        var now = Now();
        Prefs.SetInt(Keys.Year, now.Year);
        Prefs.SetInt(Keys.Month, now.Month);
        Prefs.SetInt(Keys.Day, now.Day);
        Prefs.SetInt(Keys.Hour, now.Hour);
        Prefs.SetInt(Keys.Min, now.Minute);
        Prefs.SetInt(Keys.Sec, now.Second);
    }

    /// <summary>Keeps ads off while the saved ad-free day lasts (or the clock went back), else clears it.</summary>
    public void CompareDate()
    {
        var year = Prefs.GetInt(Keys.Year);
        if (year == 0) return;
        var saved = SavedMoment(year);
        var now = Now();
        var difference = now - saved;
        Log.Line("prev date : " + saved);
        Log.Line("current date : " + now);
        Log.Line("Difference: " + difference);
        if (difference.Days <= 0)
        {
            isAdsRemovedByReward = true;
            Log.Line("Keep Ads Off");
            return;
        }
        isAdsRemovedByReward = false;
        Prefs.SetInt(Keys.WatchAds, 0);
        foreach (var key in new[] { Keys.Year, Keys.Month, Keys.Day, Keys.Hour, Keys.Min, Keys.Sec }) Prefs.SetInt(key, 0);
        Log.Line("Re-enable ADS");
    }

    /// <summary>The saved moment; a stored date that is no real date counts as long past, so ads come back.</summary>
    private static DateTime SavedMoment(int year)
    {
        try
        {
            return new DateTime(year, Prefs.GetInt(Keys.Month), Prefs.GetInt(Keys.Day), Prefs.GetInt(Keys.Hour), Prefs.GetInt(Keys.Min), Prefs.GetInt(Keys.Sec));
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }
}
