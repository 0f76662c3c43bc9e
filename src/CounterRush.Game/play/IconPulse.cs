/*
 * Run is a coroutine that scales the object up and back through Lerp, one step per frame, then
 * calls done so the caller can start the flight.
 */
using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Game.Play;

/// <summary>The reward icons' pop: grow to 2.7 times in a third of a second and back, before they fly.</summary>
public static class IconPulse
{
    public const float Factor = 2.7f;

    public static IEnumerator Run(GameObject obj, Action done)
    {
        var s = obj.Transform.LocalScale;
        var big = new Vector3(s.X * Factor, s.Y * Factor, s.Z);
        yield return Lerp(obj, s, big);
        // Skipped when the object is gone or its scale was changed meanwhile; done is still
        // called.
        if (!obj.IsDestroyed && MathF.Abs(obj.Transform.LocalScale.X - big.X) < 1e-4f) yield return Lerp(obj, big, s);
        done();
    }

    private static IEnumerator Lerp(GameObject obj, Vector3 from, Vector3 to)
    {
        float t = 0f;
        do
        {
            if (obj.IsDestroyed) yield break;
            t += 3f * GameTime.DeltaTime;
            var u = Math.Clamp(t, 0f, 1f);
            // Eases in and out: u of 0.25 gives about 0.16, and 0.5 gives 0.5.
            var e = u * u * (3f - 2f * u);
            var z = obj.Transform.LocalScale.Z;
            obj.Transform.LocalScale = new Vector3(from.X + (to.X - from.X) * e, from.Y + (to.Y - from.Y) * e, z);
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }
}
