/*
 * Checks how the settings file is created, merged with the defaults, saved and refused when it is
 * malformed, using real files in a temporary folder. Each test calls SettingsFile.Load or Save on
 * that folder and then looks at what AppSettings answers. AppSettings is shared by the whole
 * process, so it is cleared before and after each test. A null result from Load or Save means
 * success; otherwise Load returns a message that names the file.
 */
using CounterRush.Desktop.Platform;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SettingsPath => _folder.File(SettingsFile.FileName);

    public SettingsFileTests() => AppSettings.Clear();

    public void Dispose()
    {
        AppSettings.Clear();
        _folder.Dispose();
    }

    [Fact]
    public void a_missing_file_is_written_with_the_defaults_and_reads_back_the_same()
    {
        // This folder does not exist yet, so Load has to create it before it can write the file.
        var dataDir = _folder.File("not-yet-created");
        Assert.Null(SettingsFile.Load(dataDir));

        Assert.True(File.Exists(Path.Combine(dataDir, SettingsFile.FileName)));
        AssertDefaults();
        // Emptying the table makes the second round of asserts depend on the second Load alone,
        // which now finds a file.
        AppSettings.Clear();
        Assert.Null(SettingsFile.Load(dataDir));
        AssertDefaults();
        Assert.Equal("https://counter-rush.example/store", AppSettings.Get("StoreAddress"));
        Assert.Equal("Check out this awesome Cooking Game", AppSettings.Get("ShareSubject"));
        // No share text of its own: the menu shares the store address.
        Assert.Equal("", AppSettings.Get("ShareText"));
    }

    /// <summary>
    /// Subject and text are judged separately: in the second row "My shop" stays while the old text
    /// becomes "". The whole value has to match an old default, so "Counter Rush!" is kept although
    /// it differs from "Counter Rush" by one character.
    /// </summary>
    [Theory]
    [InlineData("Counter Rush", "Run a burger, donut and pizza shop in Counter Rush! ", "Check out this awesome Cooking Game", "")]
    [InlineData("My shop", "Run a burger, donut and pizza shop in Counter Rush! ", "My shop", "")]
    [InlineData("Counter Rush!", "Come and cook!", "Counter Rush!", "Come and cook!")]
    public void share_words_an_older_version_wrote_as_its_defaults_give_way_to_todays_and_edited_ones_stay(
        string subject, string text, string expectedSubject, string expectedText)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay JSON.
        // The words go in unescaped, so a row must not contain quotes or backslashes.
        File.WriteAllText(SettingsPath, $$"""{ "ShareSubject": "{{subject}}", "ShareText": "{{text}}" }""");
        Assert.Null(SettingsFile.Load(_folder.Path));
        Assert.Equal(expectedSubject, AppSettings.Get("ShareSubject"));
        Assert.Equal(expectedText, AppSettings.Get("ShareText"));
    }

    [Fact]
    public void the_players_values_replace_the_defaults_and_missing_ones_keep_them()
    {
        // Beyond the values, this text needs a tolerant reader: it has a comment, a trailing comma
        // and "shareText" with a small s.
        File.WriteAllText(SettingsPath, """
            {
              // edited by hand
              "Font": "/fonts/Comfortaa-Bold.ttf",
              "shareText": "Come and cook!",
            }
            """);

        Assert.Null(SettingsFile.Load(_folder.Path));

        Assert.Equal("/fonts/Comfortaa-Bold.ttf", AppSettings.Get("Font"));
        Assert.Equal("Come and cook!", AppSettings.Get("ShareText"));
        Assert.Equal("https://counter-rush.example/store", AppSettings.Get("StoreAddress"));
    }

    [Fact]
    public void settings_changed_in_play_are_saved_with_the_players_own_and_a_broken_file_is_never_overwritten()
    {
        File.WriteAllText(SettingsPath, """{ "Font": "mine.ttf", "MyNote": "keep me" }""");
        Assert.Null(SettingsFile.Load(_folder.Path));
        AppSettings.Set("SmoothMotion", "1");
        Assert.Null(SettingsFile.Save(_folder.Path));
        // After this, the three values can only come back from the saved file.
        AppSettings.Clear();
        Assert.Null(SettingsFile.Load(_folder.Path));
        Assert.Equal(("1", "mine.ttf", "keep me"), (AppSettings.Get("SmoothMotion"), AppSettings.Get("Font"), AppSettings.Get("MyNote")));

        const string broken = "{ \"Font\": \"a.ttf\", ";
        File.WriteAllText(SettingsPath, broken);
        Assert.NotNull(SettingsFile.Load(_folder.Path));
        AppSettings.Set("SmoothMotion", "0");
        SettingsFile.Save(_folder.Path);
        Assert.Equal(broken, File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("{ \"Font\": \"a.ttf\", ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[\"StoreAddress\"]")]
    [InlineData("{ \"Font\": 12 }")]
    [InlineData("{ \"Ads\": { \"Id\": \"x\" } }")]
    public void a_malformed_file_keeps_the_defaults_and_is_left_untouched(string content)
    {
        File.WriteAllText(SettingsPath, content);
        // The default Font is "", so AssertDefaults fails if this earlier value survives a failed
        // Load.
        AppSettings.Set("Font", "left over");

        var message = SettingsFile.Load(_folder.Path);

        Assert.NotNull(message);
        Assert.Contains(SettingsPath, message);
        AssertDefaults();
        Assert.Equal(content, File.ReadAllText(SettingsPath));
    }

    // Written out here, not read from the program's own table, so that a changed default shows.
    private static readonly (string Name, string Value)[] ExpectedDefaults =
    [
        ("StoreAddress", "https://counter-rush.example/store"),
        ("ShareSubject", "Check out this awesome Cooking Game"),
        ("ShareText", ""),
        ("Font", ""),
        ("AdsInterstitialId", "local-interstitial"),
        ("AdsRewardedId", "local-rewarded"),
        ("VideoAdsGameId", "local-video-ads"),
    ];

    private static void AssertDefaults()
    {
        // An absent name reads as "(missing)" and fails, except where the default is "": there an
        // absent name and an empty value both pass.
        foreach (var (name, value) in ExpectedDefaults)
            Assert.Equal(value, AppSettings.Get(name, value == "" ? "" : "(missing)"));
        // Going through the program's own table as well covers any default that the list above
        // does not have.
        foreach (var (name, value) in SettingsFile.Defaults)
            Assert.Equal(value, AppSettings.Get(name, value == "" ? "" : "(missing)"));
    }
}
