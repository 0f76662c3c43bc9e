/*
 * Paints the long scrolling background of a level map and the round buttons that stand on it.
 * Background works from far to near: sky, clouds, hills, ground, scenery above the road, the road,
 * then scenery below it. MapRoad gives the road's course and, through MapArt, the button places,
 * so scenery is tested against the same line. One random generator, seeded by theme, is passed
 * through the steps, so adding, removing or reordering a draw changes whatever is drawn after it.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Paints a level map: sky, rolling hills, the winding road and scenery in the shop's theme.</summary>
internal static class MapPainter
{
    private static Color H(string hex) => Color.Hex(hex);

    private sealed record Look(Color SkyTop, Color SkyLow, Color FarHill, Color Ground, Color Road, Color RoadEdge, Color Dash, Color Cloud);

    /// <summary>
    /// The colours are positional and must follow the order of the Look record. A new theme needs a
    /// case here as well as in Road and Piece: the fallback here is the burger look, while in Piece
    /// it is the pizza scenery.
    /// </summary>
    private static Look LookOf(MapTheme t) => t switch
    {
        MapTheme.Donut => new(H("#F6C6E0"), H("#FFF0F6"), H("#E3A6D6"), H("#BFEBD5"), H("#FFD7E8"), H("#F27CA5"), H("#FFFFFF"), H("#FFFFFF")),
        MapTheme.Pizza => new(H("#F9D9A0"), H("#FFF3DC"), H("#C9B56A"), H("#B7C96A"), H("#E8CFA2"), H("#B9773E"), H("#F7E8CC"), H("#FFF8EC")),
        _ => new(H("#8FD0F0"), H("#E6F6FC"), H("#8CC152"), H("#A8D86A"), H("#E9D3A8"), H("#B9A07A"), H("#FFFFFF"), H("#FFFFFF")),
    };

    public static VectorDrawing Background(MapTheme theme)
    {
        float W = MapRoad.Width, Hh = MapRoad.Height;
        var look = LookOf(theme);
        var rnd = new ArtRandom((uint)theme + 7);
        var d = new VectorDrawing(W, Hh);
        d.Rect(0, 0, W, Hh, Paint.Linear(look.SkyTop, look.SkyLow));
        if (theme != MapTheme.Donut) d.Circle(W * 0.08f, 120, 70, H("#FFE9A0").WithAlpha(0.9f));
        for (float x = 150; x < W; x += rnd.Range(420, 700))
            SceneryPainter.Cloud(d, x, rnd.Range(70, 200), rnd.Range(0.7f, 1.2f), look.Cloud);

        // The lighter, higher range goes first so that the nearer one, 50 pixels lower, overlaps
        // its foot.
        Hills(d, W, 300, 90, 900, look.FarHill.Tint(0.3f), rnd);
        Hills(d, W, 350, 60, 640, look.FarHill, rnd);
        d.Path(b =>
        {
            b.MoveTo(0, Hh).LineTo(0, 380);
            // A quadratic curve rises only halfway to its control point, so controls between 340
            // and 372 give crests between 360 and 376. The loop includes W, which carries the last
            // curve past the right edge and keeps its end out of view.
            for (float x = 0; x <= W; x += 240) b.QuadTo(x + 120, 356 + rnd.Range(-16, 16), x + 240, 380);
            b.LineTo(W, Hh).Close();
        }, look.Ground, Ink, 5);
        // Darkens the ground towards the bottom; it comes before the scenery and the road so that
        // they keep their own colours.
        d.Rect(0, 720, W, Hh - 720, Paint.Linear(look.Ground.WithAlpha(0f), ShadeOf(look.Ground).WithAlpha(0.5f)));

        // scenery behind the road (above it) and in front of it (below it), nearer pieces drawn later and larger
        var pieces = new List<(float x, float y, float s)>();
        for (float x = 40; x < W; x += rnd.Range(60, 110))
        {
            // Up to three random spots are tried per step. If none is clear of the road, the step
            // adds nothing and leaves a gap.
            for (int attempt = 0; attempt < 3; attempt++)
            {
                // Scale grows with y to suggest depth: about 0.46 at y 410 and 1.05 at y 1075.
                float px = x + rnd.Range(-20, 20), y = rnd.Range(410, 1075), sc = 0.45f + (y - 400) / 680 * 0.6f;
                if (ClearOfRoad(theme, px, y, sc)) { pieces.Add((px, y, sc)); break; }
            }
        }
        // A piece whose foot is above the road's centre line at its own x goes behind the road.
        // Sorting by y paints lower, larger pieces over higher ones.
        var behind = pieces.Where(p => p.y < MapRoad.CentreY(theme, p.x)).OrderBy(p => p.y).ToList();
        var front = pieces.Except(behind).OrderBy(p => p.y).ToList();
        foreach (var p in behind) Piece(d, theme, p.x, p.y, p.s, rnd);
        Road(d, theme, look);
        foreach (var p in front) Piece(d, theme, p.x, p.y, p.s, rnd);
        return d;
    }

    // a piece (about 140 px wide and 200 px tall at scale 1, standing on y) must not cover the road
    private static bool ClearOfRoad(MapTheme theme, float x, float y, float s)
    {
        // Samples the road every 10 pixels across the piece's width. At y 910 and scale 0.9 the
        // piece spans 721 to 920, so a road centre between 621 and 1020 rejects it. The margin of
        // 100 exceeds the 86 pixel half width of the road's ink stroke.
        for (float sx = x - 75 * s; sx <= x + 75 * s; sx += 10)
        {
            float ry = MapRoad.CentreY(theme, sx);
            if (ry + 100 > y - 210 * s && ry - 100 < y + 10) return false;
        }
        return true;
    }

    private static void Hills(VectorDrawing d, float w, float baseY, float amp, float span, Color c, ArtRandom rnd)
    {
        d.Path(b =>
        {
            b.MoveTo(0, 1080).LineTo(0, baseY);
            // Doubling the control point's height cancels the halving done by the curve, so a
            // crest rises amp times the random factor: 54 to 117 pixels for the far range.
            for (float x = 0; x <= w; x += span)
                b.QuadTo(x + span / 2, baseY - amp * rnd.Range(0.6f, 1.3f) * 2, x + span, baseY);
            b.LineTo(w, 1080).Close();
        }, c, Ink.WithAlpha(0.6f), 5);
    }

    private static void Road(VectorDrawing d, MapTheme theme, Look look)
    {
        var pts = MapRoad.Polyline(theme);
        void Line(PathBuilder b)
        {
            b.MoveTo(pts[0].X, pts[0].Y);
            for (int i = 1; i < pts.Count; i++) b.LineTo(pts[i].X, pts[i].Y);
        }
        d.Path(b => { b.MoveTo(pts[0].X, pts[0].Y + 16); for (int i = 1; i < pts.Count; i++) b.LineTo(pts[i].X, pts[i].Y + 16); }, null, Ink.WithAlpha(0.2f), 170);
        // Three strokes along one line, wide to narrow, leave 6 pixels of ink and 14 of edge
        // colour showing on both sides of the surface.
        d.Path(Line, null, Ink, 172);
        d.Path(Line, null, look.RoadEdge, 160);
        d.Path(Line, null, look.Road, 132);
        d.Path(b => { b.MoveTo(pts[0].X, pts[0].Y - 40); for (int i = 1; i < pts.Count; i++) b.LineTo(pts[i].X, pts[i].Y - 40); }, null, Color.White.WithAlpha(0.25f), 18);
        // A separate generator with a fixed seed keeps the road marks from changing the scenery
        // painted after the road.
        var rnd = new ArtRandom(99);
        // Stopping before Count - 2 keeps pts[i + 2] in range; with fewer than five points no
        // marks are drawn. A dash covers two segments out of six.
        for (int i = 2; i < pts.Count - 2; i += 6)
        {
            var a = pts[i]; var b = pts[i + 2];
            // Here i runs 2, 8, 14, 20, so i / 6 % 4 steps through the four sprinkle colours in
            // turn.
            if (theme == MapTheme.Donut)
                d.Line(a.X + rnd.Range(-40, 40), a.Y + rnd.Range(-40, 40), a.X + rnd.Range(-40, 40) + 10, a.Y + rnd.Range(-40, 40), new[] { H("#6CC4F0"), H("#F7C948"), H("#FFFFFF"), H("#5DBB3F") }[i / 6 % 4], 8);
            else if (theme == MapTheme.Pizza)
                d.RoundRect(a.X - 22 + rnd.Range(-30, 30), a.Y - 12 + rnd.Range(-36, 36), 44, 24, 10, ShadeOf(look.Road).WithAlpha(0.6f));
            else
                d.Line(a.X, a.Y, b.X, b.Y, look.Dash, 10);
        }
    }

    private static void Piece(VectorDrawing d, MapTheme theme, float x, float y, float s, ArtRandom rnd)
    {
        // Of the values 0 to 9, Burger gives three each to houses, trees and bushes, and the last
        // is split between lamp post and fence by a further draw. Branches use different numbers
        // of draws, so changing one piece alters later ones.
        int k = rnd.Pick(10);
        switch (theme)
        {
            case MapTheme.Burger:
                if (k < 3) SceneryPainter.House(d, x, y, s, rnd.Pick(new[] { H("#FBE9D0"), H("#F6C6A0"), H("#BFE3F0"), H("#F7E08A") }), rnd.Pick(new[] { H("#E0463A"), H("#2FA4D8"), H("#8A5228") }));
                else if (k < 6) SceneryPainter.Tree(d, x, y, s, rnd.Pick(new[] { H("#6FB24A"), H("#8CC152"), H("#5A9E3C") }));
                else if (k < 9) SceneryPainter.Bush(d, x, y, s, H("#6FB24A"), rnd.Pick(new[] { H("#F27CA5"), H("#F7C948"), H("#FFFFFF") }));
                else if (rnd.Next() < 0.5f) SceneryPainter.LampPost(d, x, y, s);
                else SceneryPainter.Fence(d, x, y, s, H("#FFF6E8"));
                break;
            case MapTheme.Donut:
                if (k < 3) SceneryPainter.LollipopTree(d, x, y, s, rnd.Pick(new[] { H("#F27CA5"), H("#6CC4F0"), H("#B08AD8"), H("#F7C948") }));
                else if (k < 5) SceneryPainter.BigDonut(d, x, y, s, rnd.Pick(new[] { H("#F27CA5"), H("#5B3420"), H("#FFF0F6"), H("#B08AD8") }), rnd);
                else if (k < 7) SceneryPainter.CandyCane(d, x, y, s);
                else SceneryPainter.Gumdrop(d, x, y, s, rnd.Pick(new[] { H("#5DBB3F"), H("#E0463A"), H("#F7C948"), H("#6CC4F0") }));
                break;
            default:
                if (k < 3) SceneryPainter.Villa(d, x, y, s, rnd.Pick(new[] { H("#FBE9D0"), H("#F2C98A"), H("#F5D7B8") }), rnd.Next() < 0.25f);
                else if (k < 6) SceneryPainter.Cypress(d, x, y, s);
                else if (k < 8) SceneryPainter.OliveTree(d, x, y, s);
                else SceneryPainter.Vines(d, x, y, s);
                break;
        }
    }

    public static VectorDrawing LevelButton(LevelButtonState state)
    {
        // The size must match MapArt.LevelButtonSize, half of which is subtracted to centre the
        // button on its road point.
        var d = new VectorDrawing(160, 160);
        float ow = 5;
        if (state == LevelButtonState.Current)
        {
            d.Circle(80, 76, 76, Paint.Radial(UiPalette.Gold.WithAlpha(0.9f), UiPalette.Gold.WithAlpha(0f)));
            d.Ring(80, 76, 70, 62, Color.White.WithAlpha(0.9f), Ink, 3);
        }
        var c = state switch { LevelButtonState.Locked => H("#B5AEA6"), LevelButtonState.Current => UiPalette.Accent, _ => UiPalette.Warm };
        // The darker disc lies 8 pixels below the face at the same radius, and the part left
        // showing gives the button its thickness.
        d.Circle(80, 86, 52, ShadeOf(c).Shade(0.8f), Ink, ow);
        Ball(d, 80, 78, 52, c, ow, gloss: false);
        d.Circle(80, 78, 40, null, LightOf(c).WithAlpha(0.7f), 4);
        d.Ellipse(62, 56, 16, 8, Color.White.WithAlpha(0.45f), rotation: -30);
        // The 100 unit lock shrinks to 56, so its middle falls at (52 + 28, 50 + 28) = (80, 78),
        // the centre of the face.
        if (state == LevelButtonState.Locked) d.Append(IconPainter.Lock(), 52, 50, 0.56f);
        return d;
    }
}
