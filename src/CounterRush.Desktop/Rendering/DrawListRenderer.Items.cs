using System.Runtime.InteropServices;
using CounterRush.Desktop.Window;
using CounterRush.Engine;
using Raylib_cs;
using Color = CounterRush.Engine.Drawing.Color;
using NVec = System.Numerics.Vector2;
using Vector2 = CounterRush.Engine.Core.Vector2;

namespace CounterRush.Desktop.Rendering;

// Drawing the items of the parts of the screen to draw again: sprites, rectangles, texts.
public sealed partial class DrawListRenderer
{
    private void DrawRegion(List<DrawnItem> frame, Letterbox box, PixelRect screen)
    {
        if (_region.Whole) Raylib.ClearBackground(Premultiplied.Opaque(BarColor));
        Raylib.BeginMode2D(new Camera2D(new NVec(box.X, box.Y), NVec.Zero, 0f, box.Scale));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        _blending = true;
        var span = CollectionsMarshal.AsSpan(frame);
        foreach (var rect in _region.Rects)
        {
            Blend(true);
            Raylib.BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);
            // A clear inside the scissor box fills the screen's ground without reading the pixels under it.
            Raylib.ClearBackground(Premultiplied.Opaque(Camera.Background));
            for (int i = 0; i < span.Length; i++)
            {
                ref readonly var drawn = ref span[i];
                if (!drawn.Bounds.Intersects(rect)) continue;
                var bounds = drawn.Bounds.Intersect(screen);
                _share = bounds.IsEmpty ? 0f : (float)((double)drawn.Bounds.Intersect(rect).Area / bounds.Area);
                ref readonly var item = ref drawn.Item;
                switch (item.Kind)
                {
                    case DrawKind.Sprite:
                        DrawCut(item, drawn.Texture, drawn.Opaque);
                        break;
                    case DrawKind.Rect:
                        DrawRect(item, drawn.Texture);
                        break;
                    case DrawKind.Text:
                        Blend(true);
                        _blended += BlendedArea.Of(item) * _share;
                        DrawText(item, box.Scale);
                        break;
                }
            }
        }
        // Culling is GL state read when the batch is drawn, so the batch goes out before culling comes back.
        Rlgl.DrawRenderBatchActive();
        Blend(true);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }

    // A text's lines, laid out as they are drawn, with room for glyphs reaching past their advance and the outline.
    private void TextBounds(ref DrawnItem drawn, Letterbox box)
    {
        ref readonly var item = ref drawn.Item;
        var isBox = item.Size.X > 0f && item.Size.Y > 0f;
        var layout = _layouts.Get(item.Text!, item.FontSize, isBox ? item.Size.X : 0f, isBox ? item.Size.Y : 0f, isBox && item.FillAmount > 0f);
        var face = _fonts.For(layout.FontSize * box.Scale);
        drawn.Texture = face.Fill.Texture.Id;
        drawn.SecondTexture = face.Outline.Texture.Id;
        float left = 0f, right = 0f;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var (l, r) = LineSpan(item, layout.Widths[i], isBox);
            left = MathF.Min(left, l);
            right = MathF.Max(right, r);
        }
        var margin = layout.FontSize * TextMargin;
        var top = -layout.Height / 2f;
        drawn.Bounds = ItemBounds.Of(item, box, left - margin, top - margin, right + margin, top + layout.Height + margin);
    }

    // Glyph quads reach past the line box by their padding and overhang, and the outline by a share of the size.
    private const float TextMargin = 0.5f;

    private static (float Left, float Right) LineSpan(in DrawItem item, float width, bool isBox)
    {
        var left = item.Alignment switch
        {
            TextAnchor.Left => isBox ? -item.Size.X / 2f : 0f,
            TextAnchor.Right => isBox ? item.Size.X / 2f - width : -width,
            _ => -width / 2f,
        };
        return (left, left + width);
    }

    // Big pictures with no transparent pixel are drawn with blending off: the rasteriser then writes their pixels
    // without reading what is under them. Switching sends the batch, so small pictures keep blending.
    private void Blend(bool on)
    {
        if (on == _blending) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
    }

    private void DrawRect(in DrawItem item, uint disc)
    {
        if (item.CornerRadius <= 0f || item.Fill == FillMethod.Radial)
        {
            DrawCut(item, Rlgl.GetTextureIdDefault(), true);
            return;
        }
        // Nine pieces: the corners are quarters of an anti-aliased disc, the edges its middle row and column stretched,
        // so round corners stay smooth without multisampling.
        var (l, t, r, b) = FillShape.Rect(item.Fill, item.FillAmount, item.FillFromLeft);
        var x0 = (l - 0.5f) * item.Size.X;
        var x3 = (r - 0.5f) * item.Size.X;
        var y0 = (t - 0.5f) * item.Size.Y;
        var y3 = (b - 0.5f) * item.Size.Y;
        if (x3 <= x0 || y3 <= y0) return;
        var radius = MathF.Min(item.CornerRadius, MathF.Min(x3 - x0, y3 - y0) / 2f);
        Span<float> xs = [x0, x0 + radius, x3 - radius, x3];
        Span<float> ys = [y0, y0 + radius, y3 - radius, y3];
        Span<float> uv = [0f, 0.5f, 0.5f, 1f];
        var color = Premultiplied.From(item.Color);
        var area = BlendedArea.Of(item);
        // The middle piece of a big solid panel has no edge in it: it is drawn on its own, without blending.
        var solidMiddle = item.Color.A >= 1f && area >= DrawPlan.OpaqueFrom && xs[2] > xs[1] && ys[2] > ys[1];
        if (solidMiddle)
        {
            var middle = (xs[2] - xs[1]) * (ys[2] - ys[1]) / (item.Size.X * item.Size.Y);
            area *= 1f - middle;
            Blend(false);
            Rlgl.SetTexture(disc);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Local(item, xs[1], ys[1], uv[1], uv[1]);
            Local(item, xs[1], ys[2], uv[1], uv[2]);
            Local(item, xs[2], ys[2], uv[2], uv[2]);
            Local(item, xs[2], ys[1], uv[2], uv[1]);
            Rlgl.End();
        }
        Blend(true);
        _blended += area * _share;
        Rlgl.SetTexture(disc);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j] || (solidMiddle && i == 1 && j == 1)) continue;
                Local(item, xs[i], ys[j], uv[i], uv[j]);
                Local(item, xs[i], ys[j + 1], uv[i], uv[j + 1]);
                Local(item, xs[i + 1], ys[j + 1], uv[i + 1], uv[j + 1]);
                Local(item, xs[i + 1], ys[j], uv[i + 1], uv[j]);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // A textured quad (or fan, for radial fills) placed by centre, size and rotation; flips swap texture coordinates
    // so the winding never changes.
    private void DrawCut(in DrawItem item, uint textureId, bool opaqueTexture)
    {
        var color = Premultiplied.From(item.Color);
        var area = BlendedArea.Of(item);
        var opaque = opaqueTexture && item.Color.A >= 1f && area >= DrawPlan.OpaqueFrom;
        Blend(!opaque);
        if (!opaque) _blended += area * _share;
        Rlgl.SetTexture(textureId);
        if (item.Fill == FillMethod.Radial && item.FillAmount < 1f)
        {
            FillShape.Radial(item.FillAmount, _fan);
            if (_fan.Count >= 2)
            {
                // Triangles as quads with a repeated corner: rlgl keeps a texture only within one draw mode.
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                for (int i = 0; i + 1 < _fan.Count; i++)
                {
                    Vertex(item, 0.5f, 0.5f);
                    Vertex(item, _fan[i].X, _fan[i].Y);
                    Vertex(item, _fan[i + 1].X, _fan[i + 1].Y);
                    Vertex(item, _fan[i + 1].X, _fan[i + 1].Y);
                }
                Rlgl.End();
            }
        }
        else
        {
            var (l, t, r, b) = FillShape.Rect(item.Fill, item.FillAmount, item.FillFromLeft);
            if (r > l && b > t)
            {
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                Vertex(item, l, t);
                Vertex(item, l, b);
                Vertex(item, r, b);
                Vertex(item, r, t);
                Rlgl.End();
            }
        }
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in DrawItem item, float u, float v)
        => Local(item, (u - 0.5f) * item.Size.X, (v - 0.5f) * item.Size.Y, item.FlipX ? 1f - u : u, item.FlipY ? 1f - v : v);

    // A point given relative to the item's centre (before its rotation), with its texture coordinate.
    private static void Local(in DrawItem item, float lx, float ly, float u, float v)
    {
        float x = lx, y = ly;
        if (item.Rotation != 0f)
        {
            var r = item.Rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(r);
            x = lx * cos - ly * sin;
            y = lx * sin + ly * cos;
        }
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(item.Center.X + x, item.Center.Y + y);
    }

    private void DrawText(in DrawItem item, float zoom)
    {
        var text = item.Text!;
        var isBox = item.Size.X > 0f && item.Size.Y > 0f;
        var bestFit = isBox && item.FillAmount > 0f;
        var layout = _layouts.Get(text, item.FontSize, isBox ? item.Size.X : 0f, isBox ? item.Size.Y : 0f, bestFit);
        var size = layout.FontSize;
        var face = _fonts.For(size * zoom);
        var spacing = _fonts.Spacing(size);
        var top = -layout.Height / 2f;
        var outline = item.Outline.A > 0f;
        var outlineColor = Premultiplied.From(item.Outline.WithAlpha(item.Outline.A * item.Color.A));
        var color = Premultiplied.From(item.Color);
        var center = new NVec(item.Center.X, item.Center.Y);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Length == 0) continue;
            var width = layout.Widths[i];
            var left = item.Alignment switch
            {
                TextAnchor.Left => isBox ? -item.Size.X / 2f : 0f,
                TextAnchor.Right => isBox ? item.Size.X / 2f - width : -width,
                _ => -width / 2f,
            };
            // DrawTextPro turns about `center`; the origin is the line's offset from it, negated.
            var origin = new NVec(-left, -(top + i * size * TextLayout.LineSpacing));
            if (outline) Raylib.DrawTextPro(face.Outline, line, center, origin, item.Rotation, size, spacing, outlineColor);
            Raylib.DrawTextPro(face.Fill, line, center, origin, item.Rotation, size, spacing, color);
        }
    }
}
