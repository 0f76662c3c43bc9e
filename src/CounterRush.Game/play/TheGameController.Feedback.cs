using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// Tap feedback the kitchen stations start on their own objects: short pulses and a grey flash.
public sealed partial class TheGameController
{
    public bool tempCheck;
    public bool tempcheck;
    public static bool tempercheck;

    private const float Grow = 1.1f;

    /// <summary>Pulses a served product's x and z (only once the burger tutorial is done); one at a time per driver.</summary>
    public IEnumerator animateProduct(GameObject obj)
    {
        if (tempCheck || !Flags.IsDone(Keys.GameTutorial)) yield break;
        tempCheck = true;
        var s = obj.Transform.LocalScale;
        yield return Pulse(obj, s, x: true, y: false, z: true);
        if (!obj.IsDestroyed) obj.Transform.LocalScale = s;
        tempCheck = false;
    }

    /// <summary>Pulses an ingredient station's x and y; a second start during a pulse does nothing.</summary>
    public IEnumerator animateIngredient(GameObject obj)
    {
        if (tempcheck) yield break;
        tempcheck = true;
        yield return Pulse(obj, obj.Transform.LocalScale, x: true, y: true, z: false);
        tempcheck = false;
    }

    /// <summary>Pulses the pizza pan; one pan pulse at a time in the whole scene.</summary>
    public IEnumerator animatePan(GameObject obj)
    {
        if (tempercheck) yield break;
        tempercheck = true;
        yield return Pulse(obj, obj.Transform.LocalScale, x: true, y: true, z: false);
        tempercheck = false;
    }

    /// <summary>Flashes the object's material grey for about 0.14 s, then white for as long.</summary>
    public IEnumerator animateIngredientColor(GameObject obj)
    {
        var renderer = obj.GetComponent<Renderer>();
        var grey = new Color(0.7f, 0.7f, 0.7f, 1f);
        float t = 0f;
        while (t <= 1f && !obj.IsDestroyed)
        {
            SetMaterialColour(renderer, grey);
            t += 7f * GameTime.DeltaTime;
            yield return Wait.NextFrame;
        }
        t = 0f;
        while (t <= 1f && !obj.IsDestroyed)
        {
            SetMaterialColour(renderer, Color.White);
            t += 7f * GameTime.DeltaTime;
            yield return Wait.NextFrame;
        }
        SetMaterialColour(renderer, Color.White);
    }

    private static void SetMaterialColour(Renderer? r, Color c)
    {
        if (r == null) return;
        r.Material.Color = c;
        if (r is SpriteRenderer) r.Color = c;
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    // Grows the chosen scale components from S to 1.1 S in 0.2 s and, once there, back again.
    private static IEnumerator Pulse(GameObject obj, Vector3 s, bool x, bool y, bool z)
    {
        var big = s * Grow;
        float t = 0f;
        do
        {
            if (obj.IsDestroyed) yield break;
            t += 5f * GameTime.DeltaTime;
            obj.Transform.LocalScale = Mix(obj.Transform.LocalScale, s, big, Smooth(t), x, y, z);
            yield return Wait.NextFrame;
        }
        while (t < 1f);

        if (obj.IsDestroyed) yield break;
        var now = obj.Transform.LocalScale;
        var reached = (!x || MathF.Abs(now.X - big.X) < 1e-4f) && (!y || MathF.Abs(now.Y - big.Y) < 1e-4f);
        if (!reached) yield break;
        t = 0f;
        do
        {
            if (obj.IsDestroyed) yield break;
            t += 5f * GameTime.DeltaTime;
            obj.Transform.LocalScale = Mix(obj.Transform.LocalScale, big, s, Smooth(t), x, y, z);
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }

    private static Vector3 Mix(Vector3 current, Vector3 from, Vector3 to, float e, bool x, bool y, bool z)
        => new(x ? from.X + (to.X - from.X) * e : current.X,
               y ? from.Y + (to.Y - from.Y) * e : current.Y,
               z ? from.Z + (to.Z - from.Z) * e : current.Z);
}
