using CounterRush.Game.Sound.Music;

namespace CounterRush.Game.Sound;

/// <summary>How one clip is made: a one-shot's synthesis or a loop's composition, and the peak it is levelled to.</summary>
/// <param name="Peak">
/// Levels are matched to the volume each sound is played at, so quiet-played cues (the ding, the happy
/// voice) are made hot and loud-played ones softer.
/// </param>
/// <param name="Cost">Rough relative synthesis time, so the slow ones are started first.</param>
internal sealed record ClipRecipe(string Name, float Peak, Func<float[]>? Render = null, Func<Song>? Compose = null, int Cost = 1)
{
    public bool Loop => Compose is not null;
}
