/*
 * Writes a 44-byte header followed by the samples, little-endian. The path overload opens the file
 * and passes it to the stream overload, which leaves the caller's stream open.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Sound;

/// <summary>Writes a clip as 16-bit PCM WAV, for listening to the synthesised sounds outside the game.</summary>
internal static class WavWriter
{
    public static void Write(AudioClip clip, Stream stream)
    {
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        int dataBytes = clip.SampleCount * 2;
        w.Write("RIFF"u8);
        // Counts all bytes after this field: 1000 samples give 2000 data bytes and 2036 here.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * clip.Channels * 2);
        w.Write((short)(clip.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        if (clip.Pcm16 is { } pcm16)
        {
            foreach (short s in pcm16) w.Write(s);
            return;
        }
        // Clamped before the cast, so 1.5 becomes 32767 instead of wrapping to a negative value.
        foreach (float s in clip.Samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
    }

    public static void Write(AudioClip clip, string path)
    {
        // An existing file is replaced.
        using var file = File.Create(path);
        Write(clip, file);
    }
}
