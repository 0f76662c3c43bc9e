using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Tests.Layout;

/// <summary>
/// Looks at what the current scene shows and lists what a player would see as broken: a button, a tappable station
/// or a text that leaves the 16:9 view or comes closer to its edge than <see cref="Margin"/>, a text too long for its
/// box even at the smallest size, two visible texts on top of each other, two seated customers in one place.
/// Everything is measured on the 1920x1080 reference screen the draw list uses. Text widths are estimated from the
/// number of characters (no font is loaded headless), generously enough that a text that fits here fits on screen.
/// </summary>
public static class LayoutCheck
{
    public const float ViewWidth = Canvas.ReferenceWidth, ViewHeight = Canvas.ReferenceHeight;

    /// <summary>How close to the view's edge anything may come: 1 % of its height.</summary>
    public const float Margin = 0.01f * ViewHeight;

    /// <summary>Average advance of a character of the game's rounded bold font, as a share of the font size.</summary>
    public const float CharWidth = 0.56f;

    /// <summary>What to look at; all on by default.</summary>
    public sealed record Scope(bool Buttons = true, bool Stations = true, bool Texts = true, bool Customers = true);

    /// <summary>Every problem of the scene as it stands this frame, one readable line each; empty when all is well.</summary>
    public static List<string> Problems(Scope? scope = null)
    {
        scope ??= new Scope();
        var problems = new List<string>();
        if (scope.Buttons)
            foreach (var (name, rect) in Buttons()) Inside(problems, "button", name, rect);
        if (scope.Stations)
            foreach (var (name, rect) in Stations()) Inside(problems, "station", name, rect);
        if (scope.Texts)
        {
            var texts = Texts().ToList();
            foreach (var t in texts)
            {
                Inside(problems, "text", t.Label, t.Block);
                if (t.Overflows) problems.Add($"text {t.Label} does not fit its box {Show(t.Box)}");
            }
            for (int i = 0; i < texts.Count; i++)
                for (int j = i + 1; j < texts.Count; j++)
                    if (Overlap(texts[i].Block, texts[j].Block) > 4f)
                        problems.Add($"texts {texts[i].Label} and {texts[j].Label} overlap");
        }
        if (scope.Customers)
        {
            var seated = SeatedCustomers().ToList();
            for (int i = 0; i < seated.Count; i++)
                for (int j = i + 1; j < seated.Count; j++)
                    if (Overlap(seated[i].Rect, seated[j].Rect) > 4f)
                        problems.Add($"seated customers {seated[i].Name} and {seated[j].Name} overlap");
        }
        return problems;
    }

    /// <summary>Problems of objects the scene shows only now and then (a tutorial's markers): all they draw must be inside the view.</summary>
    public static List<string> Outside(IEnumerable<GameObject> objects)
    {
        var problems = new List<string>();
        foreach (var go in objects)
        {
            ScreenRect? rect = null;
            foreach (var r in Drawn(go)) rect = rect is { } a ? Union(a, r) : r;
            if (rect is { } found) Inside(problems, "picture", go.Name, found);
        }
        return problems;
    }

    /// <summary>The problems as one message for an assertion.</summary>
    public static string Report(IEnumerable<string> problems) => string.Join("\n", problems);

    /// <summary>Active buttons with their screen rectangles (in a scrolling list, those in its window).</summary>
    public static IEnumerable<(string Name, ScreenRect Rect)> Buttons()
    {
        foreach (var b in World.AllComponents<Button>())
        {
            if (!b.IsActiveAndEnabled || b.IsDestroyed || !InActiveCanvas(b.GameObject) || b.GameObject.GetComponent<UIRect>() is not { } r) continue;
            var rect = r.ToScreen();
            // A scrolling list shows only what lies in its window; the rest is a drag away, not off screen.
            if (b.GameObject.GetComponentInParent<ScrollView>()?.GameObject.GetComponent<UIRect>() is { } window && !Within(rect, window.ToScreen())) continue;
            yield return (b.GameObject.Name, rect);
        }
    }

    /// <summary>
    /// Tappable world objects outside the customers (stations, plates, machines, the tutorial's markers once shown):
    /// the union of the tap area and everything drawn under the object.
    /// </summary>
    public static IEnumerable<(string Name, ScreenRect Rect)> Stations()
    {
        foreach (var c in World.AllComponents<Collider>())
        {
            var go = c.GameObject;
            if (!c.Enabled || c.IsDestroyed || !go.ActiveInHierarchy || go.GetComponentInParent<TheCustomerController>() != null) continue;
            var rect = ColliderRect(c);
            foreach (var r in Drawn(go)) rect = Union(rect, r);
            yield return (go.Name, rect);
        }
    }

    /// <summary>Everything drawn by an object and its active children.</summary>
    public static IEnumerable<ScreenRect> Drawn(GameObject go)
    {
        if (!go.ActiveInHierarchy) yield break;
        foreach (var c in go.Components)
            if (c is Renderer { Enabled: true } r && Bounds(r) is { } b) yield return b;
        foreach (var child in go.Transform.Children)
            foreach (var b in Drawn(child.GameObject)) yield return b;
    }

    /// <summary>The screen rectangle a sprite or mesh renderer paints (rotation left out), or null when it paints nothing.</summary>
    public static ScreenRect? Bounds(Renderer r)
    {
        var s = r switch
        {
            SpriteRenderer sr => sr.Sprite,
            MeshRenderer mr when mr.Cutoff < 1f => mr.DrawnShape,
            _ => null,
        };
        if (s == null || r.Color.A <= 0f) return null;
        var t = r.Transform;
        var scale = t.LossyScale;
        var w = s.Width * MathF.Abs(scale.X);
        var h = s.Height * MathF.Abs(scale.Y);
        var centre = (Vector2)t.Position + new Vector2((0.5f - s.Pivot.X) * s.Width * scale.X, (0.5f - s.Pivot.Y) * s.Height * scale.Y);
        return WorldRect(centre, w, h);
    }

    /// <summary>A visible text: its drawn block, its box (UI texts) and whether it overflows that box.</summary>
    public sealed record TextShown(string Label, ScreenRect Block, ScreenRect? Box, bool Overflows);

    /// <summary>
    /// The visible texts of the UI and of the world: a text in a scrolling list outside its window, or under an opaque
    /// picture drawn after it (a panel over the screen), is not seen and not counted.
    /// </summary>
    public static IEnumerable<TextShown> Texts()
    {
        var order = UIRoot.DrawOrder().ToList();
        var covers = order.Select((g, i) => (g, i)).Where(x => x.g is Image { Color.A: >= 0.95f }).Select(x => (x.i, Rect: x.g.Rect.ToScreen())).ToList();
        bool Hidden(ScreenRect block, int index) => covers.Any(c => c.i > index && Within(block, c.Rect));

        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] is not Text tx || tx.Value.Length == 0 || tx.Color.A <= 0f || !tx.GameObject.ActiveInHierarchy) continue;
            var box = tx.Rect.ToScreen();
            var size = tx.FontSize * MathF.Abs(tx.Transform.LossyScale.Y);
            var (w, h, fits) = Fit(tx.Value, size, box.W, box.H, tx.BestFit);
            var block = Place(box, w, h, tx.Alignment);
            if (tx.GameObject.GetComponentInParent<ScrollView>()?.GameObject.GetComponent<UIRect>() is { } window && !Within(block, window.ToScreen())) continue;
            if (Hidden(block, i)) continue;
            yield return new TextShown(Label(tx.GameObject, tx.Value), block, box, !fits);
        }
        foreach (var tm in World.AllComponents<TextMesh>())
        {
            if (!tm.Enabled || tm.IsDestroyed || !tm.GameObject.ActiveInHierarchy || tm.Text.Length == 0 || tm.Color.A <= 0f) continue;
            var ppu = ViewHeight / Camera.WorldHeight;
            var size = tm.Size * ppu * MathF.Abs(tm.Transform.LossyScale.Y);
            var (w, h, _) = Fit(tm.Text, size, 0f, 0f, false);
            var at = Camera.WorldToScreen(tm.Transform.Position);
            var block = Place(new ScreenRect(at.X, at.Y, 0f, 0f), w, h, tm.Anchor);
            if (Hidden(block, -1)) continue;
            yield return new TextShown(Label(tm.GameObject, tm.Text), block, null, false);
        }
    }

    /// <summary>Seated customers and the rectangle their body takes.</summary>
    public static IEnumerable<(string Name, ScreenRect Rect)> SeatedCustomers()
    {
        foreach (var c in World.AllComponents<TheCustomerController>())
        {
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy || !c.isOnSeat) continue;
            var body = c.GameObject.Transform.Children.Select(t => t.GameObject).FirstOrDefault(g => g.Name == "Body") ?? c.GameObject;
            ScreenRect? rect = null;
            foreach (var r in Drawn(body)) rect = rect is { } a ? Union(a, r) : r;
            if (rect is { } found) yield return (c.GameObject.Name, found);
        }
    }

    /// <summary>Lays a text out as the window does (wrapping to the width, best fit shrinking to 10): its size and whether it fits.</summary>
    public static (float W, float H, bool Fits) Fit(string text, float size, float maxW, float maxH, bool bestFit)
    {
        size = Math.Max(1f, size);
        while (true)
        {
            var lines = Wrap(text, size, maxW);
            var w = lines.Max(l => Measure(l, size));
            var h = size + (lines.Count - 1) * size * 1.12f;
            var fits = (maxW <= 0 || w <= maxW + 0.5f) && (maxH <= 0 || h <= maxH + 0.5f);
            if (fits || !bestFit || size <= 10f) return (w, h, fits);
            size = Math.Max(10f, size * 0.92f);
        }
    }

    public static float Measure(string line, float size) => line.Length * CharWidth * size;

    private static List<string> Wrap(string text, float size, float maxW)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxW <= 0 || Measure(paragraph, size) <= maxW) { lines.Add(paragraph); continue; }
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measure(candidate, size) > maxW) { lines.Add(line); line = word; }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

    private static ScreenRect Place(ScreenRect box, float w, float h, TextAnchor anchor)
    {
        var x = anchor switch
        {
            TextAnchor.Left => box.X,
            TextAnchor.Right => box.X + box.W - w,
            _ => box.X + (box.W - w) / 2f,
        };
        return new ScreenRect(x, box.Y + (box.H - h) / 2f, w, h);
    }

    private static bool InActiveCanvas(GameObject go)
    {
        var canvas = go.GetComponentInParent<Canvas>();
        return canvas == null || canvas.IsActiveAndEnabled;
    }

    private static ScreenRect ColliderRect(Collider c)
    {
        var t = c.Transform;
        var scale = t.LossyScale;
        var centre = (Vector2)t.TransformPoint(c.Offset);
        return c switch
        {
            BoxCollider b => WorldRect(centre, b.Size.X * MathF.Abs(scale.X), b.Size.Y * MathF.Abs(scale.Y)),
            CircleCollider k => WorldRect(centre, 2f * k.Radius * MathF.Abs(scale.X), 2f * k.Radius * MathF.Abs(scale.Y)),
            _ => WorldRect(centre, 0f, 0f),
        };
    }

    private static ScreenRect WorldRect(Vector2 centre, float w, float h)
    {
        var ppu = ViewHeight / Camera.WorldHeight;
        var c = Camera.WorldToScreen(centre);
        return new ScreenRect(c.X - w * ppu / 2f, c.Y - h * ppu / 2f, w * ppu, h * ppu);
    }

    private static void Inside(List<string> problems, string what, string name, ScreenRect r)
    {
        if (r.X < Margin || r.Y < Margin || r.X + r.W > ViewWidth - Margin || r.Y + r.H > ViewHeight - Margin)
            problems.Add($"{what} {name} at {Show(r)} is not inside the view with a margin of {Margin:0} px");
    }

    private static bool Within(ScreenRect a, ScreenRect outer)
        => a.X >= outer.X - 0.5f && a.Y >= outer.Y - 0.5f && a.X + a.W <= outer.X + outer.W + 0.5f && a.Y + a.H <= outer.Y + outer.H + 0.5f;

    /// <summary>The area two rectangles share, in square pixels.</summary>
    public static float Overlap(ScreenRect a, ScreenRect b)
    {
        var w = Math.Min(a.X + a.W, b.X + b.W) - Math.Max(a.X, b.X);
        var h = Math.Min(a.Y + a.H, b.Y + b.H) - Math.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0f;
    }

    public static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new ScreenRect(x, y, Math.Max(a.X + a.W, b.X + b.W) - x, Math.Max(a.Y + a.H, b.Y + b.H) - y);
    }

    private static string Label(GameObject go, string text)
        => $"{go.Name} \"{(text.Length > 24 ? text[..24] + "..." : text).Replace('\n', ' ')}\"";

    private static string Show(ScreenRect? r) => r is { } v ? $"({v.X:0},{v.Y:0} {v.W:0}x{v.H:0})" : "-";
}
