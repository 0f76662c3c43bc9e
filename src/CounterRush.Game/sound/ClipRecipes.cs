using CounterRush.Game.Sound.Dsp;
using CounterRush.Game.Sound.Effects;
using CounterRush.Game.Sound.Music;

namespace CounterRush.Game.Sound;

/// <summary>Every clip the game plays and how it is made.</summary>
internal static class ClipRecipes
{
    public static readonly IReadOnlyList<ClipRecipe> All =
    [
        new(ClipNames.MusicLevel, 0.8f, Compose: LevelTune.Compose),
        new(ClipNames.MusicLevelBoost, 0.8f, Compose: BoostTune.Compose),
        new(ClipNames.MusicMenu, 0.8f, Compose: MenuTune.Compose),
        new(ClipNames.MachineHum7, 0.6f, () => MachineHums.Hum(7), Cost: 20),
        new(ClipNames.MachineHum5, 0.6f, () => MachineHums.Hum(5), Cost: 15),
        new(ClipNames.MachineHum3, 0.6f, () => MachineHums.Hum(3), Cost: 10),
        new(ClipNames.Frying, 0.5f, CookingSounds.Frying, Cost: 5),
        new(ClipNames.Burning, 0.6f, CookingSounds.Burning),
        new(ClipNames.BurnSmoke, 0.5f, CookingSounds.BurnSmoke),
        new(ClipNames.ProductReady, 0.88f, CookingSounds.ProductReady),
        new(ClipNames.Pour, 0.5f, CookingSounds.Pour, Cost: 3),
        new(ClipNames.OrderPop, 0.7f, InterfaceSounds.OrderPop),
        new(ClipNames.Popup, 0.6f, InterfaceSounds.Popup),
        new(ClipNames.ButtonClick, 0.5f, InterfaceSounds.ButtonClick),
        new(ClipNames.PanelOpen, 0.6f, InterfaceSounds.PanelOpen),
        new(ClipNames.PanelClose, 0.6f, InterfaceSounds.PanelClose),
        new(ClipNames.PanelSlideIn, 0.45f, InterfaceSounds.PanelSlideIn),
        new(ClipNames.PanelSlideOut, 0.45f, InterfaceSounds.PanelSlideOut),
        new(ClipNames.LevelSuccess, 0.85f, Jingles.LevelSuccess, Cost: 3),
        new(ClipNames.LevelFail, 0.6f, Jingles.LevelFail, Cost: 3),
        new(ClipNames.GoalReached, 0.7f, Fanfares.GoalReached, Cost: 2),
        new(ClipNames.Lollipop, 0.65f, Jingles.Lollipop, Cost: 2),
        new(ClipNames.Coin, 0.6f, Jingles.Coin),
        new(ClipNames.Upgraded, 0.7f, Jingles.Upgraded, Cost: 2),
        new(ClipNames.Ketchup, 0.55f, HandlingSounds.Ketchup),
        new(ClipNames.Topping, 0.55f, HandlingSounds.Topping),
        new(ClipNames.Trash, 0.75f, HandlingSounds.Trash),
        new(ClipNames.BunFill, 0.55f, HandlingSounds.BunFill),
        new(ClipNames.PlatePlacement, 0.65f, HandlingSounds.PlatePlacement),
        new(ClipNames.ProductDelivery, 0.5f, HandlingSounds.ProductDelivery),
        new(ClipNames.CustomerHappy, 0.88f, CustomerVoices.Happy1, Cost: 2),
        new(ClipNames.CustomerHappy2, 0.88f, CustomerVoices.Happy2, Cost: 2),
        new(ClipNames.CustomerHappy3, 0.88f, CustomerVoices.Happy3, Cost: 2),
        new(ClipNames.CustomerSad, 0.5f, CustomerVoices.Sad1, Cost: 2),
        new(ClipNames.CustomerSad2, 0.5f, CustomerVoices.Sad2, Cost: 2),
        new(ClipNames.CustomerSad3, 0.5f, CustomerVoices.Sad3, Cost: 2),
    ];

    /// <summary>Synthesises one clip on the calling thread.</summary>
    public static float[] Make(ClipRecipe recipe)
    {
        if (recipe.Compose is not null) return SongRenderer.Render(recipe.Compose(), recipe.Peak);
        float[] samples = recipe.Render!();
        return Finish(samples, recipe.Peak);
    }

    /// <summary>The finishing touches every one-shot gets: top-end guard, no DC, click-free edges, its level.</summary>
    public static float[] Finish(float[] samples, float peak)
    {
        Mix.LowPass(samples, 7500);
        Mix.RemoveDc(samples);
        Mix.FadeEdges(samples, 0.003f, 0.02f);
        Mix.NormalizePeak(samples, peak);
        return samples;
    }
}
