/*
 * Writes library clips to WAV files in the temp folder and checks the result, once by the raw
 * header bytes and once by reading the samples back through WavReader.
 */
using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

public sealed class WavWriterTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    [Fact]
    public void Every_clip_writes_as_a_playable_wav_for_listening()
    {
        string folder = Path.Combine(Path.GetTempPath(), "counter-rush-sounds");
        Directory.CreateDirectory(folder);

        // The files stay on disk afterwards so that they can be played.
        foreach (var clip in fixture.Library.Clips)
        {
            string path = Path.Combine(folder, clip.Name + ".wav");
            WavWriter.Write(clip, path);

            byte[] bytes = File.ReadAllBytes(path);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            Assert.Equal(clip.SampleRate, BitConverter.ToInt32(bytes, 24));
            // The data size at offset 40 counts two bytes per 16-bit sample, so 1000 samples give
            // 2000 bytes, and 2044 with the 44-byte header.
            Assert.Equal(clip.Samples.Length * 2, BitConverter.ToInt32(bytes, 40));
            Assert.Equal(44 + clip.Samples.Length * 2, bytes.Length);
        }
    }

    [Fact]
    public void A_written_clip_reads_back_as_the_same_samples_on_both_sides()
    {
        var clip = fixture.Library[ClipNames.OrderPop];
        // The process id keeps test runs going on at the same time from sharing this file.
        string path = Path.Combine(Path.GetTempPath(), $"counter-rush-readback-{Environment.ProcessId}.wav");
        try
        {
            WavWriter.Write(clip, path);
            var (left, right, rate) = WavReader.Read(path);
            Assert.Equal(clip.SampleRate, rate);
            Assert.Equal(left, right);
            Assert.Equal(clip.Samples.Length, left.Length);
            // Rounding to 16 bits moves a sample slightly, so a difference of up to one and a half
            // steps of 1/32768 is accepted.
            Assert.All(clip.Samples.Zip(left), p => Assert.InRange(p.Second - p.First, -1.5f / 32768f, 1.5f / 32768f));
        }
        finally { File.Delete(path); }
    }
}
