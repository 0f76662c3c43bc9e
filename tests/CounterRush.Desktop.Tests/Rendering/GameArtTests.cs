/*
 * Checks the game's drawn art: shared sprite instances, faces that can be told apart, body joints
 * and the level buttons on the maps. Look-alike tests paint heads to small RGBA buffers with Paint
 * and count clearly different pixels with Difference. The other tests read sprite and map geometry
 * without painting.
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Desktop.Tests.Rendering;

public class GameArtTests
{
    [Fact]
    public void Asking_twice_for_the_same_sprite_gives_the_same_instance_so_the_texture_is_shared()
    {
        Assert.Same(CustomerArt.Head(3, Mood.Sad), CustomerArt.Head(3, Mood.Sad));
        // Person numbers wrap round at PersonCount, so a number past the end gives an existing
        // head and not a new one.
        Assert.Same(CustomerArt.Head(3, Mood.Sad), CustomerArt.Head(3 + CustomerArt.PersonCount, Mood.Sad));
        // 360 by 128 is the default button size, so spelling it out must reach the same instance.
        Assert.Same(UiArt.Button(ButtonStyle.Primary), UiArt.Button(ButtonStyle.Primary, 360, 128));
        Assert.Same(MapArt.Background(MapTheme.Pizza), MapArt.Background(MapTheme.Pizza));
        Assert.NotSame(UiArt.Panel(900, 680), UiArt.Panel(900, 600));
        Assert.NotSame(CustomerArt.Head(3, Mood.Sad), CustomerArt.Head(3, Mood.Angry));
    }

    private static byte[] Paint(Sprite s) => SpritePainter.PaintRgba(s.Drawing, 65, 80);

    /// <summary>
    /// Counts pixels whose four channel differences add up to more than 60, so faint edge changes
    /// are ignored. Both buffers must have the same size.
    /// </summary>
    private static int Difference(byte[] a, byte[] b)
    {
        int n = 0;
        for (int i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) + Math.Abs(a[i + 3] - b[i + 3]) > 60) n++;
        return n;
    }

    [Fact]
    public void Every_mood_changes_a_clear_part_of_every_face()
    {
        for (int p = 0; p < CustomerArt.PersonCount; p++)
        {
            var faces = Enum.GetValues<Mood>().Select(m => Paint(CustomerArt.Head(p, m))).ToArray();
            // Each pair is compared once. More than 40 of the 65 * 80 = 5200 pixels must differ,
            // just under one percent.
            for (int i = 0; i < faces.Length; i++)
                for (int j = i + 1; j < faces.Length; j++)
                    Assert.True(Difference(faces[i], faces[j]) > 40, $"person {p}: {(Mood)i} and {(Mood)j} look alike");
        }
    }

    [Fact]
    public void No_two_people_share_a_look()
    {
        var heads = Enumerable.Range(0, CustomerArt.PersonCount).Select(p => Paint(CustomerArt.Head(p, Mood.Calm))).ToArray();
        Assert.True(heads.Length >= 8);
        // The mood is the same for all heads, so only the person's look can make up the 300
        // pixels.
        for (int i = 0; i < heads.Length; i++)
            for (int j = i + 1; j < heads.Length; j++)
                Assert.True(Difference(heads[i], heads[j]) > 300, $"people {i} and {j} look alike");
    }

    [Fact]
    public void Arms_turn_at_the_shoulder_and_heads_stand_on_the_body()
    {
        // Pivots are fractions of the sprite: arms hang from the middle of their top edge, and the
        // body stands on its bottom edge.
        Assert.Equal(new Vector2(0.5f, 1f), CustomerArt.LeftArm(0).Pivot);
        Assert.Equal(new Vector2(0.5f, 1f), CustomerArt.RightArm(0).Pivot);
        Assert.Equal(0f, CustomerArt.Body(0).Pivot.Y);
        Assert.InRange(CustomerArt.HeadOffset.Y, CustomerArt.Body(0).Height * 0.7f, CustomerArt.Body(0).Height);
        var figure = CustomerArt.Figure(0, Mood.Calm);
        Assert.InRange(figure.Height, 2.9f, 3.4f);
    }

    [Theory]
    [InlineData(MapTheme.Burger, 30)]
    [InlineData(MapTheme.Donut, 60)]
    [InlineData(MapTheme.Pizza, 60)]
    public void Level_buttons_sit_on_the_road_in_order_and_do_not_overlap(MapTheme theme, int count)
    {
        var pts = MapArt.LevelPoints(theme, count);

        Assert.Equal(count, pts.Count);
        for (int i = 0; i < count; i++)
        {
            Assert.InRange(pts[i].X, 0, MapRoad.Width);
            Assert.InRange(pts[i].Y, 100, MapRoad.Height - 100);
            // The road's centre at the button's own X is the reference, with one unit of slack.
            Assert.Equal(MapRoad.CentreY(theme, pts[i].X), pts[i].Y, 1f);
            if (i == 0) continue;
            Assert.True(pts[i].X > pts[i - 1].X);
            float dx = pts[i].X - pts[i - 1].X, dy = pts[i].Y - pts[i - 1].Y;
            // Centres may come closer than a full button, but not below 70 percent of its size.
            Assert.True(MathF.Sqrt(dx * dx + dy * dy) > MapArt.LevelButtonSize * 0.7f, $"levels {i} and {i + 1} crowd each other");
        }
    }
}
