using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

public sealed class WavWriterTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    [Fact]
    public void Every_clip_writes_as_a_playable_wav_for_listening()
    {
        string folder = Path.Combine(Path.GetTempPath(), "counter-rush-sounds");
        Directory.CreateDirectory(folder);

        foreach (var clip in fixture.Library.Clips)
        {
            string path = Path.Combine(folder, clip.Name + ".wav");
            WavWriter.Write(clip, path);

            byte[] bytes = File.ReadAllBytes(path);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            Assert.Equal(clip.SampleRate, BitConverter.ToInt32(bytes, 24));
            Assert.Equal(clip.Samples.Length * 2, BitConverter.ToInt32(bytes, 40));
            Assert.Equal(44 + clip.Samples.Length * 2, bytes.Length);
        }
    }
}
