/*
 * Sells boosts for gems, then returns the player to a shop map. Each buy button passes its count
 * key to Buy, which turns gems into stock in Prefs and has Refresh redraw the labels from there,
 * so the saved numbers are the truth and the labels only copy them.
 * TheBoostActivator.Show_BoastScene sets boostSceneValue before it loads this scene, and
 * BackButton turns that number back into a map.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>The boost shop: four boosts, one gem price for all of them, and the way back to the map it came from.</summary>
public sealed class TheBoostManager : Component
{
    /// <summary>The map to return to: 1 burger, 2 donut, 3 pizza; 0 before any map sent the player here.</summary>
    public static int boostSceneValue;

    public Text? totalGems;
    public Image? loadingBar;
    public IAsyncOperation? asyncOperation;
    public AudioClip? buttonSound;
    public AudioSource? audiosource;
    /// <summary>
    /// Names and keys cross over here: currentRocknRoll shows Keys.TotalStereo, while
    /// currentLightning shows Keys.TotalRockLight, the key that BuyRocknRollLights adds to.
    /// </summary>
    public Text? currentLolipops, currentHastyCook, currentRocknRoll, currentLightning;
    public int GemsToPurchase = 4;
    /// <summary>Tells the player what a refused buy lacks.</summary>
    public Text? shortNote;

    /// <summary>
    /// Set while a map load runs, so that another back press or button click cannot start a second
    /// load.
    /// </summary>
    private bool _loading;

    protected override void Start()
    {
        // The in-level boost panel comes here while its level is frozen.
        GameTime.TimeScale = 1f;
        audiosource = GameObject.GetComponent<AudioSource>();
        Refresh();
        if (audiosource != null) audiosource.Mute = Prefs.GetInt(Keys.SoundSetting) == 1;
        shortNote?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.BackPressed) BackButton();
    }

    public void BuyLolipop() => Buy(Keys.TotalLolipop);
    public void BuyHastyCook() => Buy(Keys.TotalRapidCook);
    public void BuyStereoMusic() => Buy(Keys.TotalStereo);
    public void BuyRocknRollLights() => Buy(Keys.TotalRockLight);

    /// <summary>
    /// Trades GemsToPurchase gems for one more boost, e.g. 10 gems at a price of 4 leave 6; with
    /// too few gems nothing in Prefs changes.
    /// </summary>
    private void Buy(string countKey)
    {
        var gems = Prefs.GetInt(Keys.TotalGems);
        if (gems < GemsToPurchase)
        {
            var missing = GemsToPurchase - gems;
            ShowNote("Need " + missing + (missing == 1 ? " More Gem" : " More Gems"));
            return;
        }
        Prefs.SetInt(countKey, Prefs.GetInt(countKey) + 1);
        Prefs.SetInt(Keys.TotalGems, gems - GemsToPurchase);
        audiosource?.PlayOneShot(buttonSound, 1f);
        shortNote?.GameObject.SetActive(false);
        Refresh();
    }

    private void ShowNote(string text)
    {
        if (shortNote == null) return;
        shortNote.Value = text;
        shortNote.GameObject.SetActive(true);
    }

    private void Refresh()
    {
        Show(totalGems, Keys.TotalGems);
        Show(currentLolipops, Keys.TotalLolipop);
        Show(currentHastyCook, Keys.TotalRapidCook);
        Show(currentRocknRoll, Keys.TotalStereo);
        Show(currentLightning, Keys.TotalRockLight);
    }

    private static void Show(Text? label, string key)
    {
        if (label != null) label.Value = Prefs.GetInt(key).ToString();
    }

    public void BackButton()
    {
        if (_loading) return;
        audiosource?.PlayOneShot(buttonSound, 1f);
        // A number that matches no shop ends here, after the click sound but before the loading
        // panel shows.
        if (!ShopKinds.TryFromNumber(boostSceneValue, out var shop)) return;
        loadingBar?.Transform.Parent?.GameObject.SetActive(true);
        StartCoroutine(LoadingScreen(shop.MapScene()));
    }

    public IEnumerator LoadingScreen(string level)
    {
        _loading = true;
        asyncOperation = SceneManager.LoadSceneAsync(level);
        while (!asyncOperation.IsDone)
        {
            // The bar runs a tenth ahead of the load: a progress of 0.5 fills it to 0.6.
            if (loadingBar != null) loadingBar.FillAmount = asyncOperation.Progress + 0.1f;
            yield return Wait.NextFrame;
        }
        _loading = false;
        loadingBar?.Transform.Parent?.GameObject.SetActive(false);
    }
}
