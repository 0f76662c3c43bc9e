using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>The networks' timed work, on real time so that loads go on while a level is paused.</summary>
internal static class AdTimer
{
    /// <summary>Calls <paramref name="action"/> after this many seconds of real time (0: the next frame).</summary>
    public static void After(Component owner, float seconds, Action action)
    {
        if (owner.IsDestroyed) return;
        owner.StartCoroutine(Routine(seconds, action));
    }

    private static IEnumerator Routine(float seconds, Action action)
    {
        yield return seconds > 0f ? Wait.Realtime(seconds) : Wait.NextFrame;
        action();
    }
}
