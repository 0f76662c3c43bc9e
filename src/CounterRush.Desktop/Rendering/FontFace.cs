using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

/// <summary>One size of the text font: the glyphs, and the same glyphs grown for drawing an outline underneath.</summary>
public sealed record FontFace(Font Fill, Font Outline);
