/*
 * Draws the small panels shown around a customer, each method returning a new drawing on its own
 * canvas. Shapes are stacked back to front, and most corner radii are half the panel's width or
 * height, which gives fully round ends.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>The order bubble, the patience bar and the little tip label that sit around a customer.</summary>
internal static class CustomerPropsPainter
{
    private const float Ow = 5;
    private static readonly Color BubbleShade = Color.Hex("#E3ECF0");

    public static VectorDrawing Bubble()
    {
        var d = new VectorDrawing(200, 180);
        void Tail(PathBuilder b) => b.MoveTo(46, 128).QuadTo(40, 160, 18, 174).QuadTo(62, 168, 84, 132).Close();
        d.Path(Tail, Color.White, Ink, Ow);
        d.RoundRect(6, 6, 188, 138, 40, BubbleShade);
        // Ten units shorter than the shade below it, so a strip from y 134 to 144 remains as the
        // bubble's lower shadow.
        d.RoundRect(6, 6, 188, 128, 40, Color.White);
        d.RoundRect(6, 6, 188, 138, 40, null, Ink, Ow);
        // Painted over the finished outline to erase the stretch crossing the tail's mouth, which
        // joins tail and bubble into one shape.
        d.Path(b => b.MoveTo(50, 126).QuadTo(44, 156, 26, 168).QuadTo(60, 160, 80, 128).Close(), Color.White);
        d.RoundRect(34, 16, 70, 10, 5, BubbleShade.WithAlpha(0.0f));
        d.Ellipse(38, 28, 16, 7, BubbleShade, rotation: -20);
        return d;
    }

    public static VectorDrawing BarBack()
    {
        var d = new VectorDrawing(36, 132);
        d.RoundRect(3, 3, 30, 126, 15, Color.White, Ink, Ow);
        d.RoundRect(9, 9, 18, 114, 9, Color.Hex("#D9D2C8"));
        return d;
    }

    // Drawn light grey with a white streak so the run-time colour tint keeps a highlight.
    public static VectorDrawing BarFill()
    {
        var d = new VectorDrawing(22, 112);
        d.RoundRect(0, 0, 22, 112, 11, Color.Hex("#DCDCDC"));
        d.RoundRect(4, 6, 7, 100, 3.5f, Color.White);
        return d;
    }

    public static VectorDrawing TipBacking()
    {
        var d = new VectorDrawing(130, 54);
        Box(d, 3, 3, 124, 48, 24, UiPalette.Gold, Ow * 0.8f, 0.2f);
        // Set 8 below the box's top but 14 above its bottom, leaving a heavier gold lip
        // underneath.
        d.RoundRect(14, 11, 102, 26, 13, Color.Hex("#FFF3C4"));
        return d;
    }
}
