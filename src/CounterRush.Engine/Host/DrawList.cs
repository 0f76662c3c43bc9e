/*
 * Turns the live scene into a flat list of draw items in screen pixels, where a later entry paints
 * over an earlier one. Build gathers the visible renderers into a shared scratch list, sorts them,
 * converts each by its type, and appends the UI last so that it covers the world. World sizes are
 * multiplied by the camera's pixels per unit, while UI rectangles already arrive in screen units.
 * The scratch list is static, so Build must not run twice at once.
 */
namespace CounterRush.Engine.Host;

/// <summary>Builds the frame's draw list: world renderers sorted by layer, order and depth, then the UI in canvas order.</summary>
public static class DrawList
{
    private static readonly List<Renderer> WorldRenderers = new();

    /// <summary>Fills <paramref name="items"/> (cleared first) with what is visible this frame, back to front.</summary>
    public static void Build(List<DrawItem> items)
    {
        items.Clear();
        WorldRenderers.Clear();
        foreach (var c in World.Components)
            if (c is Renderer r && r.Enabled && !r.IsDestroyed && r.GameObject.ActiveInHierarchy) WorldRenderers.Add(r);
        // List.Sort is not stable, so Compare must settle ties itself or equal renderers could
        // swap places between frames.
        WorldRenderers.Sort(Compare);
        // With the default camera size of 5 this is 1080 / 10 = 108 pixels per world unit.
        var ppu = Camera.PixelsPerUnit;
        foreach (var r in WorldRenderers)
        {
            switch (r)
            {
                case SpriteRenderer sr when sr.Sprite != null:
                    items.Add(Place(sr, sr.Sprite, ppu, sr.Color, sr.FlipX, FillMethod.None, 1f, true));
                    break;
                case MeshRenderer mr when mr.DrawnShape != null:
                    // Cutoff is the hidden share: 0.25 leaves a fill of 0.75, and 1 or more adds
                    // no item at all.
                    var cut = Math.Clamp(mr.Cutoff, 0f, 1f);
                    if (cut < 1f) items.Add(Place(mr, mr.DrawnShape, ppu, mr.Tint, false, FillMethod.Horizontal, 1f - cut, !mr.CutFromLeft));
                    break;
                case TextMesh tm when tm.Text.Length > 0:
                    items.Add(new DrawItem
                    {
                        Kind = DrawKind.Text, Text = tm.Text, Center = Camera.WorldToScreen(tm.Transform.Position),
                        FontSize = tm.Size * ppu * MathF.Abs(tm.Transform.LossyScale.Y), Color = tm.Color, Alignment = tm.Anchor,
                        Bold = tm.Bold, Outline = tm.Outline, Rotation = -tm.Transform.Rotation,
                    });
                    break;
                // Particles are added at their system's place in the sorted order, so nothing from
                // another renderer lands between them.
                case ParticleSystem ps:
                    AddParticles(items, ps, ppu);
                    break;
            }
        }
        AddUI(items);
    }

    /// <summary>
    /// Larger Z sorts first, so the smallest Z is painted on top, and on a full tie the
    /// later-created renderer wins. Physics picks hits by the same depth and creation rules.
    /// </summary>
    private static int Compare(Renderer a, Renderer b)
    {
        var la = SortingLayers.Rank(a.SortingLayer);
        var lb = SortingLayers.Rank(b.SortingLayer);
        if (la != lb) return la.CompareTo(lb);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        if (za != zb) return zb.CompareTo(za);
        return a.CreationIndex.CompareTo(b.CreationIndex);
    }

    private static DrawItem Place(Renderer r, Sprite s, float ppu, Color color, bool flipX, FillMethod fill, float amount, bool fromLeft)
    {
        var t = r.Transform;
        var scale = t.LossyScale;
        var rot = t.Rotation;
        // Items are placed by their centre, so this finds the offset from pivot to centre. A
        // sprite 2 units wide with pivot X 0 and scale 1 has its centre 1 unit along the object's
        // rotated X axis.
        var localCenter = new Vector2((0.5f - s.Pivot.X) * s.Width * scale.X, (0.5f - s.Pivot.Y) * s.Height * scale.Y).Rotate(rot);
        var world = (Vector2)t.Position + localCenter;
        // Size stays positive and a negative scale becomes a flip; FlipX with a negative X scale
        // cancels out. The angle is negated because world Y points up and screen Y down.
        return new DrawItem
        {
            Kind = DrawKind.Sprite, Sprite = s, Center = Camera.WorldToScreen(world),
            Size = new Vector2(s.Width * MathF.Abs(scale.X) * ppu, s.Height * MathF.Abs(scale.Y) * ppu),
            Rotation = -rot, Color = color, FlipX = flipX ^ (scale.X < 0), FlipY = scale.Y < 0,
            Fill = fill, FillAmount = amount, FillFromLeft = fromLeft,
        };
    }

    private static void AddParticles(List<DrawItem> items, ParticleSystem ps, float ppu)
    {
        foreach (ref readonly var p in ps.Particles)
        {
            // A life of zero or less counts as fully aged, which avoids dividing by zero.
            var u = p.Life <= 0 ? 1f : p.Age / p.Life;
            var size = (ps.StartSize + (ps.EndSize - ps.StartSize) * u) * ppu;
            var color = Color.Lerp(ps.StartColor, ps.EndColor, u) * ps.Color;
            // Without a sprite, a corner radius of half the size turns the square into a disc.
            items.Add(ps.Sprite != null
                ? new DrawItem { Kind = DrawKind.Sprite, Sprite = ps.Sprite, Center = Camera.WorldToScreen(p.Position), Size = new Vector2(size, size), Rotation = p.Rotation, Color = color }
                : new DrawItem { Kind = DrawKind.Rect, Center = Camera.WorldToScreen(p.Position), Size = new Vector2(size, size), CornerRadius = size / 2f, Color = color });
        }
    }

    private static void AddUI(List<DrawItem> items)
    {
        foreach (var g in UIRoot.DrawOrder())
        {
            var rect = g.Rect.ToScreen();
            if (g is Image im)
            {
                if (im.Color.A <= 0f) continue;
                var size = new Vector2(rect.W, rect.H);
                if (im.Sprite != null && im.PreserveAspect)
                {
                    var aspect = im.Sprite.Width / im.Sprite.Height;
                    // Fits the picture inside the rectangle: a square sprite in a 200x100 area
                    // becomes 100x100, limited by the shorter side.
                    size = rect.W / rect.H > aspect ? new Vector2(rect.H * aspect, rect.H) : new Vector2(rect.W, rect.W / aspect);
                }
                items.Add(new DrawItem
                {
                    Kind = im.Sprite != null ? DrawKind.Sprite : DrawKind.Rect, Sprite = im.Sprite, Center = rect.Center, Size = size,
                    Color = im.Color, Fill = im.Fill, FillAmount = im.Fill == FillMethod.None ? 1f : Math.Clamp(im.FillAmount, 0f, 1f),
                    FillFromLeft = true, CornerRadius = im.CornerRadius, IsUI = true, Rotation = -im.Transform.Rotation,
                });
            }
            else if (g is Text tx && tx.Value.Length > 0 && tx.Color.A > 0f)
            {
                // For UI text FillAmount carries the BestFit flag, 1 for on and 0 for off, not a
                // fill share.
                items.Add(new DrawItem
                {
                    Kind = DrawKind.Text, Text = tx.Value, Center = rect.Center, Size = new Vector2(rect.W, rect.H),
                    FontSize = tx.FontSize * MathF.Abs(tx.Transform.LossyScale.Y), Color = tx.Color, Alignment = tx.Alignment,
                    Bold = tx.Bold, Outline = tx.Outline, IsUI = true, FillAmount = tx.BestFit ? 1f : 0f,
                });
            }
        }
    }
}
