/*
 * Checks that MemoryStore remembers the type along with each value: reading 15 as a float gives
 * the caller's default and converts nothing.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

public class StoreTests
{
    [Fact]
    public void A_key_holds_one_typed_value_and_a_read_as_another_type_gives_the_default()
    {
        var s = new MemoryStore();
        Assert.Equal(0, s.GetInt("TotalGems"));
        Assert.Equal(7f, s.GetFloat("ColaTime", 7f));
        Assert.Equal("", s.GetString("GameTutorial"));
        s.SetInt("TotalGems", 15);
        s.SetFloat("TotalCoins", 12.5f);
        s.SetString("NewUser", "Yes");
        Assert.Equal(15, s.GetInt("TotalGems"));
        Assert.Equal(-1f, s.GetFloat("TotalGems", -1f));
        Assert.Equal("none", s.GetString("TotalGems", "none"));
        Assert.Equal(12.5f, s.GetFloat("TotalCoins"));
        Assert.Equal(3, s.GetInt("TotalCoins", 3));
        Assert.Equal("Yes", s.GetString("NewUser"));
        // The float replaces the int under the same key, so GetInt falls back to 0 while HasKey
        // stays true.
        s.SetFloat("TotalGems", 2f);
        Assert.Equal(0, s.GetInt("TotalGems"));
        Assert.True(s.HasKey("TotalGems"));
        Assert.False(s.HasKey("Missing"));
    }
}
