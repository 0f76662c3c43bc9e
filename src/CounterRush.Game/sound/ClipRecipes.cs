using CounterRush.Game.Sound.Dsp;
using CounterRush.Game.Sound.Effects;
using CounterRush.Game.Sound.Music;

namespace CounterRush.Game.Sound;

/// <summary>Every clip the game plays, how it is made and how loud.</summary>
/// <remarks>
/// Levels are set by loudness, not by peak, at the volume each sound is played at: rewards (the happy customer, the
/// ready ding, coins, the win) sit well above the music, warnings (burning, a sad customer) are plain to hear without
/// topping the rewards, handling sounds sit around the music and clicks under it.
/// </remarks>
internal static class ClipRecipes
{
    /// <summary>The level music as played, in LUFS before the output's make-up gain; every level is relative to it.</summary>
    public const double MusicLoudness = -30;

    /// <summary>Highest peak of a one-shot as played (clip peak times its volume), so a stack of them barely touches the limiter.</summary>
    public const float PlayedPeak = 0.2f;

    public static readonly IReadOnlyList<ClipRecipe> All =
    [
        new(ClipNames.MusicLevel, 0f, 0.55f, Compose: LevelTune.Compose),
        new(ClipNames.MusicLevelBoost, 0.5f, 0.6f, Compose: BoostTune.Compose),
        new(ClipNames.MusicMenu, 0.5f, 0.6f, Compose: MenuTune.Compose),
        new(ClipNames.MachineHum7, -3f, 0.55f, () => MachineHums.Hum(7), Cost: 20),
        new(ClipNames.MachineHum5, -3f, 0.55f, () => MachineHums.Hum(5), Cost: 15),
        new(ClipNames.MachineHum3, -3f, 0.55f, () => MachineHums.Hum(3), Cost: 10),
        new(ClipNames.Frying, -6f, 1f, CookingSounds.Frying, Cost: 5),
        new(ClipNames.Burning, 3f, 1f, CookingSounds.Burning),
        new(ClipNames.BurnSmoke, -2f, 1f, CookingSounds.BurnSmoke),
        new(ClipNames.ProductReady, 5f, 0.21f, CookingSounds.ProductReady),
        new(ClipNames.Pour, -2f, 1f, CookingSounds.Pour, Cost: 3),
        new(ClipNames.OrderPop, 1f, 0.63f, InterfaceSounds.OrderPop),
        new(ClipNames.Popup, -3f, 0.35f, InterfaceSounds.Popup),
        new(ClipNames.ButtonClick, -5f, 1f, InterfaceSounds.ButtonClick),
        new(ClipNames.PanelOpen, -3f, 0.7f, InterfaceSounds.PanelOpen),
        new(ClipNames.PanelClose, -3f, 0.7f, InterfaceSounds.PanelClose),
        new(ClipNames.PanelSlideIn, -4f, 0.5f, InterfaceSounds.PanelSlideIn),
        new(ClipNames.PanelSlideOut, -4f, 0.5f, InterfaceSounds.PanelSlideOut),
        new(ClipNames.LevelSuccess, 7f, 0.55f, Jingles.LevelSuccess, Cost: 3),
        new(ClipNames.LevelFail, 4f, 0.93f, Jingles.LevelFail, Cost: 3),
        new(ClipNames.GoalReached, 6f, 0.7f, Fanfares.GoalReached, Cost: 2),
        new(ClipNames.Lollipop, 5f, 0.8f, Jingles.Lollipop, Cost: 2),
        new(ClipNames.Coin, 6f, 1f, Jingles.Coin),
        new(ClipNames.Upgraded, 5f, 0.36f, Jingles.Upgraded, Cost: 2),
        new(ClipNames.Ketchup, -1f, 1f, HandlingSounds.Ketchup),
        new(ClipNames.Topping, -1f, 1f, HandlingSounds.Topping),
        new(ClipNames.Trash, 0f, 0.7f, HandlingSounds.Trash),
        new(ClipNames.BunFill, 0f, 1f, HandlingSounds.BunFill),
        new(ClipNames.PlatePlacement, 0f, 0.75f, HandlingSounds.PlatePlacement),
        new(ClipNames.ProductDelivery, 3f, 1f, HandlingSounds.ProductDelivery),
        new(ClipNames.CustomerHappy, 6f, 0.2f, CustomerVoices.Happy1, Cost: 2),
        new(ClipNames.CustomerHappy2, 6f, 0.2f, CustomerVoices.Happy2, Cost: 2),
        new(ClipNames.CustomerHappy3, 6f, 0.2f, CustomerVoices.Happy3, Cost: 2),
        new(ClipNames.CustomerSad, 3f, 1f, CustomerVoices.Sad1, Cost: 2),
        new(ClipNames.CustomerSad2, 3f, 1f, CustomerVoices.Sad2, Cost: 2),
        new(ClipNames.CustomerSad3, 3f, 1f, CustomerVoices.Sad3, Cost: 2),
    ];

    /// <summary>Synthesises one clip on the calling thread: a one-shot at the output rate, a music loop at half of it.</summary>
    public static float[] Make(ClipRecipe recipe)
    {
        if (recipe.Compose is not null) return SongRenderer.Render(recipe.Compose(), TargetOf(recipe));
        float[] samples = recipe.Render!();
        return Finish(samples, recipe);
    }

    /// <summary>The loudness (LUFS) the clip itself is made at, so it sounds at its level when played at its volume.</summary>
    public static double TargetOf(ClipRecipe recipe) => MusicLoudness + recipe.Lu - 20 * Math.Log10(recipe.Volume);

    /// <summary>The finishing touches every one-shot gets: top-end guard, no DC, click-free edges, its level, the output rate.</summary>
    public static float[] Finish(float[] samples, ClipRecipe recipe)
    {
        Mix.LowPass(samples, 7500);
        Mix.RemoveDc(samples);
        Mix.FadeEdges(samples, 0.003f, 0.02f);
        // Well under full scale, so the peaks between samples the doubling brings out stay under it too.
        Loudness.Level(samples, 1, TargetOf(recipe), Math.Min(0.85f, PlayedPeak / recipe.Volume), loop: false);
        return Upsampler.Twice(samples, 1, loop: false);
    }
}
