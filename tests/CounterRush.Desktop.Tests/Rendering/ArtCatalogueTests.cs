/*
 * Finds the art classes by reflection, so a new class with a matching Catalogue method is tested
 * without being listed here. Catalogues supplies the type names as theory data and Load turns a
 * name back into its sprites. The pixel check runs whether or not a contact sheet is written.
 */
using System.Reflection;
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Rendering;

/// <summary>
/// Every art class of the game offers a static Catalogue() of labelled sprites. With ART_SHEET_DIR set this writes one
/// contact sheet per class there to judge the art by eye; otherwise it checks that every sprite paints something.
/// </summary>
public class ArtCatalogueTests
{
    /// <summary>
    /// Only the simple type name is passed on; Load puts the namespace back in front.
    /// </summary>
    public static IEnumerable<object[]> Catalogues() =>
        typeof(CounterRush.Game.Art.CustomerArt).Assembly.GetTypes()
            .Where(t => t.IsPublic && t.Namespace == "CounterRush.Game.Art")
            .Select(t => t.GetMethod("Catalogue", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes))
            .Where(m => m is not null && typeof(IEnumerable<(string, Sprite)>).IsAssignableFrom(m.ReturnType))
            .OrderBy(m => m!.DeclaringType!.Name)
            .Select(m => new object[] { m!.DeclaringType!.Name });

    private static List<(string label, Sprite sprite)> Load(string typeName)
    {
        var type = typeof(CounterRush.Game.Art.CustomerArt).Assembly.GetType("CounterRush.Game.Art." + typeName)!;
        var items = (IEnumerable<(string, Sprite)>)type.GetMethod("Catalogue", Type.EmptyTypes)!.Invoke(null, null)!;
        return items.ToList();
    }

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_sprite_of_a_catalogue_paints_visible_pixels(string catalogue)
    {
        var items = Load(catalogue);
        Assert.NotEmpty(items);

        var dir = Environment.GetEnvironmentVariable("ART_SHEET_DIR");
        if (!string.IsNullOrEmpty(dir))
        {
            // One sprite more than 2.5 times as wide as it is high, say 300 by 100, widens the
            // cells of the whole sheet to 420.
            int cell = items.Max(i => i.sprite.Width / i.sprite.Height) > 2.5f ? 420 : 220;
            ArtSheet.Write(items, Path.Combine(dir, catalogue + ".png"), cell);
        }

        foreach (var (label, sprite) in items)
        {
            float aspect = sprite.Width / sprite.Height;
            // The longer side becomes 48 pixels and the other follows, but not below 8: an aspect
            // of 4 gives 48 by 12, an aspect of 10 gives 48 by 8.
            int w = Math.Max(8, (int)(aspect >= 1 ? 48 : 48 * aspect)), h = Math.Max(8, (int)(aspect >= 1 ? 48 / aspect : 48));
            var px = SpritePainter.PaintRgba(sprite.Drawing, w, h);
            bool any = false;
            // Alpha is the fourth byte of each RGBA pixel, hence the start at 3; the loop stops at
            // the first visible pixel.
            for (int i = 3; i < px.Length && !any; i += 4) any = px[i] > 0;
            Assert.True(any, $"{catalogue}: '{label}' ({sprite.Name}) painted nothing");
        }
    }

    [Fact]
    public void The_game_has_art_catalogues_to_check() => Assert.NotEmpty(Catalogues());
}
