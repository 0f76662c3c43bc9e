/*
 * Runs ad settings from a settings file to the values the game reads. JSON goes through
 * SettingsFile.Load into the static AppSettings, AdSettingsCheck.Validate reports on it, and
 * AdNetworkSettings.FromAppSettings gives the typed result that the tests compare. AppSettings
 * outlives a test, so it is cleared before and after each one.
 */
using CounterRush.Desktop.Platform;
using CounterRush.Engine;
using CounterRush.Game.Services;

namespace CounterRush.Desktop.Tests;

public sealed class AdSettingsCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public AdSettingsCheckTests()
    {
        AppSettings.Clear();
        Log.ToConsole = false;
    }

    public void Dispose()
    {
        AppSettings.Clear();
        _folder.Dispose();
    }

    /// <summary>
    /// The order matters: Load reads the file just written, and Validate judges what Load put into
    /// AppSettings. Returns Validate's lines.
    /// </summary>
    private List<string> LoadAndCheck(string json)
    {
        File.WriteAllText(_folder.File(SettingsFile.FileName), json);
        SettingsFile.Load(_folder.Path);
        return AdSettingsCheck.Validate();
    }

    [Fact]
    public void A_new_installation_lists_every_ad_setting_and_the_defaults_fill_every_load_quickly()
    {
        // Nothing is written here beforehand, so the settings file read below has to come from the
        // calls under test.
        var dataDir = _folder.File("fresh");
        SettingsFile.Load(dataDir);
        Assert.Empty(AdSettingsCheck.Validate());
        var text = File.ReadAllText(Path.Combine(dataDir, SettingsFile.FileName));
        foreach (var (key, _) in AdSettingsCheck.Defaults) Assert.Contains($"\"{key}\"", text);

        var s = AdNetworkSettings.FromAppSettings();
        Assert.Equal(1f, s.FillRate);
        Assert.Equal(0f, s.FailureRate);
        Assert.InRange(s.LoadSeconds, 0.1f, 3f);
        Assert.False(s.Offline);
        Assert.False(s.TestMode);
        Assert.Equal("local-video-ads", s.VideoGameId);
    }

    /// <summary>
    /// The second argument is raw JSON: "\"7\"" puts a string in the file, plain 7 a number. The
    /// rows cover out-of-range, unparsable, blank and wrongly typed values.
    /// </summary>
    [Theory]
    [InlineData("AdsFillRate", "\"7\"")]
    [InlineData("AdsFillRate", "\"lots\"")]
    [InlineData("AdsFailureRate", "\"-0.5\"")]
    [InlineData("AdsLoadSeconds", "\"-3\"")]
    [InlineData("AdsLoadSeconds", "\"NaN\"")]
    [InlineData("AdsLoadSeconds", "\"1e9\"")]
    [InlineData("AdsTestMode", "\"maybe\"")]
    [InlineData("AdsOffline", "\"2\"")]
    [InlineData("AdsInterstitialId", "\"\"")]
    [InlineData("AdsRewardedId", "\"   \"")]
    [InlineData("VideoAdsRewardedPlacement", "\"\"")]
    [InlineData("AdsFillRate", "7")]
    [InlineData("AdsTestMode", "3")]
    [InlineData("AdsInterstitialId", "12")]
    [InlineData("AdsInterstitialId", "[1, 2]")]
    [InlineData("AdsLoadSeconds", "{ \"s\": 1 }")]
    public void A_nonsense_ad_value_gets_a_log_line_and_the_game_reads_its_default_while_the_other_settings_stay(string key, string json)
    {
        var lines = LoadAndCheck($$"""{ "{{key}}": {{json}}, "ShareSubject": "Mine", "AdsKeyword": "pizza" }""");
        Assert.Contains(Log.Recent, l => l.Contains($"\"{key}\""));
        // Comparing the whole value shows that the bad key fell back to its default while the
        // valid keyword beside it was kept.
        Assert.Equal(AdNetworkSettings.Defaults with { Keyword = "pizza" }, AdNetworkSettings.FromAppSettings());
        Assert.Equal("Mine", AppSettings.Get("ShareSubject"));
        Assert.True(lines.Count <= 1);
    }

    [Fact]
    public void Sound_ad_values_are_kept_and_an_empty_video_game_id_switches_that_network_off()
    {
        var lines = LoadAndCheck("""
            { "AdsFillRate": 0.25, "AdsFailureRate": "0.1", "AdsLoadSeconds": "2.5", "AdsTestMode": "TRUE",
              "AdsOffline": false, "AdsKeyword": "x", "VideoAdsGameId": "" }
            """);
        var s = AdNetworkSettings.FromAppSettings();
        // Values may be JSON literals (0.25, false) or strings ("0.1", "TRUE" in any case). The
        // empty game id stays empty instead of becoming the default.
        Assert.Equal((0.25f, 0.1f, 2.5f, true, false, ""), (s.FillRate, s.FailureRate, s.LoadSeconds, s.TestMode, s.Offline, s.VideoGameId));
        Assert.Single(lines, l => l.Contains("\"VideoAdsGameId\" is empty"));
    }
}
