namespace CounterRush.Engine.Drawing;

/// <summary>How a shape is filled: a solid colour or a two-colour linear or radial gradient.</summary>
public sealed record Paint(Color Color, Color? To = null, GradientKind Gradient = GradientKind.None, float Angle = 90f)
{
    /// <summary>A solid fill.</summary>
    public static implicit operator Paint(Color c) => new(c);

    /// <summary>A linear gradient from <paramref name="from"/> to <paramref name="to"/>; angle 90 runs top to bottom.</summary>
    public static Paint Linear(Color from, Color to, float angle = 90f) => new(from, to, GradientKind.Linear, angle);

    /// <summary>A radial gradient from the shape's centre (<paramref name="inner"/>) to its edge (<paramref name="outer"/>).</summary>
    public static Paint Radial(Color inner, Color outer) => new(inner, outer, GradientKind.Radial);
}

/// <summary>The gradient kind of a <see cref="Paint"/>.</summary>
public enum GradientKind { None, Linear, Radial }
