using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// The part of a picture a fill amount leaves visible, in unit coordinates (0..1, x right, y down): a rectangle for
/// horizontal and vertical fills, a fan around the centre for radial ones (from the top, clockwise).
/// </summary>
public static class FillShape
{
    /// <summary>The visible rectangle (left, top, right, bottom) of a horizontal or vertical fill, or of no fill.</summary>
    public static (float L, float T, float R, float B) Rect(FillMethod fill, float amount, bool fromLeft)
    {
        var a = Math.Clamp(amount, 0f, 1f);
        return fill switch
        {
            FillMethod.Horizontal => fromLeft ? (0f, 0f, a, 1f) : (1f - a, 0f, 1f, 1f),
            // Vertical bars rise from the bottom.
            FillMethod.Vertical => (0f, 1f - a, 1f, 1f),
            _ => (0f, 0f, 1f, 1f),
        };
    }

    /// <summary>
    /// Fills <paramref name="outline"/> (cleared first) with the radial fan's rim, starting at the top centre and running
    /// clockwise through <paramref name="amount"/> of a full turn; with the centre, consecutive points form triangles.
    /// </summary>
    public static void Radial(float amount, List<Vector2> outline)
    {
        outline.Clear();
        var a = Math.Clamp(amount, 0f, 1f);
        if (a <= 0f) return;
        var end = a * 360f;
        outline.Add(Rim(0f));
        // The square's corners lie at 45, 135, 225 and 315 degrees from the top.
        for (var corner = 45f; corner < end; corner += 90f) outline.Add(Rim(corner));
        outline.Add(Rim(end));
    }

    private static Vector2 Rim(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var dx = MathF.Sin(r);
        var dy = -MathF.Cos(r);
        var t = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx * t, 0.5f + dy * t);
    }
}
