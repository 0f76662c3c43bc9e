/*
 * Paints the pieces of the stage and upgrade cards as vector drawings in code. Each method builds
 * a new drawing from back to front and returns it, borrowing icons, scenery, shop fronts and
 * ribbons from the other painters. StageCard and StageLock share one canvas size and one picture
 * area, so the lock can be laid straight over the card. Only StageCard depends on the theme.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Shop-stage cards, their lock cover and the upgrade item card pieces.</summary>
internal static class CardPainter
{
    private static Color H(string hex) => Color.Hex(hex);
    /// <summary>
    /// Canvas size shared by the stage card and its lock cover, which keeps the two aligned.
    /// </summary>
    public const float StageW = 560, StageH = 760;

    /// <summary>
    /// A wooden card with a framed view of the themed shop front. Themes other than Donut and Pizza
    /// get the blue sky and green ground.
    /// </summary>
    public static VectorDrawing StageCard(MapTheme t)
    {
        var d = new VectorDrawing(StageW, StageH);
        var sky = t switch { MapTheme.Donut => H("#F6C6E0"), MapTheme.Pizza => H("#F9D9A0"), _ => H("#9ED8F0") };
        var ground = t switch { MapTheme.Donut => H("#BFEBD5"), MapTheme.Pizza => H("#B7C96A"), _ => H("#A8D86A") };
        float ow = 7;
        // The dark board lies 14 lower than the light one drawn over it, so a 14-unit lip shows
        // along the bottom as the card's thickness.
        d.RoundRect(ow, ow + 14, StageW - 2 * ow, StageH - 2 * ow - 14, 46, UiPalette.WoodDark, Ink, ow);
        d.RoundRect(ow, ow, StageW - 2 * ow, StageH - 2 * ow - 14, 46, UiPalette.Wood, Ink, ow);
        d.RoundRect(30, 28, StageW - 60, StageH - 110, 30, Paint.Linear(sky.Tint(0.3f), sky), Ink, 5);
        // A wavy hill line closed by rounded lower corners. Its sides and bottom keep 2 units
        // inside the picture area (30 to 530 across, 28 to 678 down), so they have to move with
        // it.
        d.Path(b => b.MoveTo(32, 560).QuadTo(160, 500, 280, 540).QuadTo(400, 580, StageW - 32, 520).LineTo(StageW - 32, StageH - 112).QuadTo(StageW - 32, StageH - 84, StageW - 60, StageH - 84)
            .LineTo(60, StageH - 84).QuadTo(32, StageH - 84, 32, StageH - 112).Close(), ground, Ink, 5);
        SceneryPainter.Cloud(d, 130, 90, 0.6f, Color.White);
        SceneryPainter.Cloud(d, 430, 130, 0.5f, Color.White);
        ShopFrontPainter.Front(d, t, 70, 640, 1f);
        return d;
    }

    /// <summary>
    /// The cover over a locked stage card's picture: a soft dusk veil that leaves the shop front readable, boards
    /// across the door and a big padlock hanging in the middle.
    /// </summary>
    public static VectorDrawing StageLock()
    {
        var d = new VectorDrawing(StageW, StageH);
        // The same rectangle as the picture in StageCard, so the veil darkens the view and leaves
        // the wooden border alone; change both together.
        d.RoundRect(30, 28, StageW - 60, StageH - 110, 30, H("#3A2418").WithAlpha(0.42f));
        var board = H("#C48A4E");
        // One board falls to the right and the next rises, so they cross near the middle; the
        // padlock follows and covers what lies beneath it.
        d.Path(b => b.MoveTo(60, 380).LineTo(StageW - 60, 440).LineTo(StageW - 64, 476).LineTo(56, 416).Close(), board, Ink, 5);
        d.Path(b => b.MoveTo(60, 470).LineTo(StageW - 60, 410).LineTo(StageW - 56, 446).LineTo(64, 506).Close(), board, Ink, 5);
        // The shift of 110 is half of 100 x 2.2, which centres an icon 100 units wide.
        d.Append(IconPainter.Lock(), StageW / 2 - 110, 170, 2.2f);
        return d;
    }

    /// <summary>
    /// The upgrade card's background: a picture area from y = 26 to 326 and a panel below it from
    /// 344 to 444, both empty for the caller to fill. The lip works as on the stage card, 12 deep.
    /// </summary>
    public static VectorDrawing UpgradeFrame()
    {
        float w = 380, h = 480, ow = 6;
        var d = new VectorDrawing(w, h);
        d.RoundRect(ow, ow + 12, w - 2 * ow, h - 2 * ow - 12, 36, UiPalette.WoodDark, Ink, ow);
        d.RoundRect(ow, ow, w - 2 * ow, h - 2 * ow - 12, 36, UiPalette.Cream, Ink, ow);
        d.RoundRect(28, 26, w - 56, 300, 24, Paint.Radial(Color.White, H("#F6DDB8")), Ink, 4);
        d.RoundRect(40, 36, w - 80, 18, 9, Color.White.WithAlpha(0.6f));
        d.RoundRect(28, 344, w - 56, 100, 24, H("#F3D9B4"), null);
        return d;
    }

    /// <summary>
    /// A green pill with a coin at its left end. The price itself isn't drawn, so one tag serves
    /// any amount.
    /// </summary>
    public static VectorDrawing PriceTag()
    {
        var d = new VectorDrawing(300, 96);
        Box(d, 4, 4, 292, 88, 40, UiPalette.Confirm, 5, 0.16f);
        d.Append(IconPainter.Coin(), 14, 12, 0.72f);
        return d;
    }

    /// <summary>The mark of a fully upgraded item: a gold star badge on a ribbon.</summary>
    public static VectorDrawing FullMark()
    {
        var d = new VectorDrawing(300, 150);
        // The ribbon fills y = 40 to 150; the star, spanning roughly 2 to 102, is drawn afterwards
        // to overlap its upper part.
        d.Append(UiPainter.Ribbon(300, 110), 0, 40);
        CartoonKit.Star(d, 150, 52, 50, UiPalette.Gold, 5);
        return d;
    }
}
