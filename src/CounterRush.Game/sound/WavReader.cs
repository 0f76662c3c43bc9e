using System.Buffers.Binary;

namespace CounterRush.Game.Sound;

/// <summary>Reads a 16-bit PCM WAV (mono or stereo) as two float channels, for measuring what was recorded.</summary>
public static class WavReader
{
    /// <summary>
    /// Reads the file; a mono file gives the same samples twice, and a header the recorder left unfinished (size 0)
    /// counts as "to the end of the file".
    /// </summary>
    public static (float[] Left, float[] Right, int Rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || bytes[0] != 'R' || bytes[8] != 'W') throw new InvalidDataException($"{path} is not a WAV file");
        int channels = 0, rate = 0, bits = 0, at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = at + 8;
            if (id == "fmt ")
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 14));
            }
            else if (id == "data")
            {
                if (bits != 16 || channels is < 1 or > 2) throw new InvalidDataException($"{path}: {bits}-bit, {channels} channels");
                var end = size == 0 || size == uint.MaxValue || body + size > bytes.Length ? bytes.Length : body + (int)size;
                var frames = (end - body) / (2 * channels);
                var left = new float[frames];
                var right = new float[frames];
                for (int f = 0; f < frames; f++)
                {
                    var p = body + f * 2 * channels;
                    left[f] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(p)) / 32768f;
                    right[f] = channels == 2 ? BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(p + 2)) / 32768f : left[f];
                }
                return (left, right, rate);
            }
            at = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException($"{path} holds no sound data");
    }
}
