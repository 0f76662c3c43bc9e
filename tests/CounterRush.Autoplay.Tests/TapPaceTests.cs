namespace CounterRush.Autoplay.Tests;

public sealed class TapPaceTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void A_busy_autoplayer_taps_at_its_limit_and_never_faster(float tapsPerSecond)
    {
        var host = FreshGame.Host();
        var player = new Autoplayer(new AutoplayOptions { TapsPerSecond = tapsPerSecond });
        var tapTimes = new List<float>();
        int taps = 0;
        LevelRunner.Play(host, ShopKind.Pizza, 20, player, _ =>
        {
            if (player.Taps == taps) return;
            // A double tap is two taps at once and takes the time of two.
            for (int i = taps; i < player.Taps; i++) tapTimes.Add(GameTime.UnscaledTime);
            taps = player.Taps;
        });

        var gap = 1f / tapsPerSecond;
        var gaps = tapTimes.Zip(tapTimes.Skip(1), (a, b) => b - a).Where(g => g > 0f).ToList();
        Assert.NotEmpty(gaps);
        Assert.True(gaps.Min() >= gap - 0.001f, $"taps {gaps.Min():0.000} s apart, limit {gap:0.000} s");
        // With orders waiting the hand is the limit, not how often the player looks: most gaps are a frame or so
        // above the limit.
        var atLimit = gaps.Count(g => g <= gap + 1.5f * host.Dt);
        Assert.True(atLimit > gaps.Count / 3, $"{atLimit} of {gaps.Count} gaps at the limit");
    }
}
