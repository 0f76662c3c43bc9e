namespace CounterRush.Desktop.Rendering;

/// <summary>
/// The smaller copies of a premultiplied RGBA picture, each half the size of the one before (2x2 box filter), packed
/// one after the other as the GPU upload expects them. Made on the CPU because software GL makes them very slowly.
/// </summary>
public static class MipChain
{
    /// <summary>Number of levels down to 1x1 (halving with integer division, as the upload does).</summary>
    public static int Levels(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>Bytes that <paramref name="levels"/> packed levels of a w x h RGBA picture take.</summary>
    public static long PackedLength(int width, int height, int levels)
    {
        long total = 0;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * 4;
        return total;
    }

    /// <summary>All levels of <paramref name="level0"/> (w x h RGBA bytes), packed, and how many there are.</summary>
    public static byte[] Build(ReadOnlySpan<byte> level0, int width, int height, out int levels)
    {
        levels = Levels(width, height);
        var packed = new byte[PackedLength(width, height, levels)];
        level0.CopyTo(packed);
        BuildInPlace(packed, width, height, levels);
        return packed;
    }

    /// <summary>
    /// Fills levels 1.. of <paramref name="packed"/> from level 0, which is already at its start
    /// (<paramref name="packed"/> is <see cref="PackedLength"/> bytes long).
    /// </summary>
    public static void BuildInPlace(Span<byte> packed, int width, int height, int levels)
    {
        int srcOffset = 0, sw = width, sh = height;
        int dstOffset = width * height * 4;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(packed.Slice(srcOffset, sw * sh * 4), sw, sh, packed.Slice(dstOffset, dw * dh * 4), dw, dh);
            srcOffset = dstOffset;
            dstOffset += dw * dh * 4;
            sw = dw;
            sh = dh;
        }
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        for (int y = 0; y < dh; y++)
        {
            int y0 = Math.Min(sh - 1, y * 2), y1 = Math.Min(sh - 1, y * 2 + 1);
            var row0 = src.Slice(y0 * sw * 4, sw * 4);
            var row1 = src.Slice(y1 * sw * 4, sw * 4);
            var outRow = dst.Slice(y * dw * 4, dw * 4);
            for (int x = 0; x < dw; x++)
            {
                int x0 = Math.Min(sw - 1, x * 2) * 4, x1 = Math.Min(sw - 1, x * 2 + 1) * 4;
                for (int c = 0; c < 4; c++)
                    outRow[x * 4 + c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) >> 2);
            }
        }
    }
}
