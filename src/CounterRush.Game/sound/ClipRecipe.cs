using CounterRush.Game.Sound.Music;

namespace CounterRush.Game.Sound;

/// <summary>How one clip is made: a one-shot's synthesis or a loop's composition, and how loud it is made.</summary>
/// <param name="Lu">
/// How far above (or under) the music the clip sounds as the game plays it, in LU: the loudest 400 ms of a one-shot,
/// or a loop's mean, against the level music at its own volume.
/// </param>
/// <param name="Volume">The volume the game plays the clip at; the clip is made louder by as much as that turns it down.</param>
/// <param name="Cost">Rough relative synthesis time, so the slow ones are started first.</param>
internal sealed record ClipRecipe(string Name, float Lu, float Volume, Func<float[]>? Render = null, Func<Song>? Compose = null, int Cost = 1)
{
    public bool Loop => Compose is not null;
}
