using System.Diagnostics;
using System.Runtime.InteropServices;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;
using Raylib_cs;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// The sound device: one raylib audio stream in two halves, kept full by a mixing thread of its own. The device
/// plays from the halves in native code and never calls back into the game, so a garbage collection or a slow frame
/// cannot starve it; the mixing thread only has to refill a half before the other one has played (about 40 ms).
/// The sound server is asked to hold <see cref="ServerBufferMs"/> of it in turn, so the device's own thread may be
/// held up that long by a busy machine. Without a device, or muted, the engine's silent output is used.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>The mix rate, the rate desktop sound servers run at; the game's clips are made at it too.</summary>
    public const int SampleRate = 48000;

    /// <summary>Frames in each half of the device's buffer: the longest the mixing thread may be held up.</summary>
    public const int HalfFrames = 2048;

    /// <summary>What the sound server holds ahead of the speakers (its default is about 30 ms), unless the user set it.</summary>
    public const int ServerBufferMs = 50;

    /// <summary>The game's loudness: the make-up gain the mix gets before the limiter.</summary>
    public const float MakeUpDb = 13.5f;

    // raylib's pan law at its centre (pan 0.5): 0.5 * 0.5 * (3 - 0.5 * 0.5).
    private const float CentreLevel = 0.6875f;

    private AudioStream _stream;
    private bool _open;
    private Thread? _feeder;
    private volatile bool _stopping;
    private SoftwareMixer? _mixer;
    private int _dryRuns;
    private double _longestPauseMs;
    private CollectionPauses? _collections;

    private AudioDevice() { }

    /// <summary>Whether a sound device plays the game's sound (false when muted or when there is none).</summary>
    public bool Playing => _open;

    /// <summary>The output the engine should use.</summary>
    public IAudioOut Output { get; private set; } = new SilentAudio();

    /// <summary>Opens the device (unless muted) and says in the log what became of the sound.</summary>
    public static AudioDevice Open(bool mute)
    {
        var device = new AudioDevice();
        if (mute)
        {
            Log.Line("Sound is off (--mute).");
            return device;
        }
        // PulseAudio (and PipeWire in its place) read this when the stream opens; raylib has no setting for it.
        if (OperatingSystem.IsLinux()) setenv("PULSE_LATENCY_MSEC", ServerBufferMs.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Line("No sound device could be opened; the game runs silently.");
            return device;
        }
        var mixer = new SoftwareMixer(SampleRate) { Master = new MasterBus(SampleRate, MakeUpDb) };
        Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        device._stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        device._mixer = mixer;
        device._open = true;
        // raylib places a stream in the middle at 0.6875 of its level on each side: undo that, so what leaves the
        // mixer (its limiter included) is exactly what the speakers get.
        Raylib.SetAudioStreamVolume(device._stream, 1f / CentreLevel);
        device.Refill(new float[HalfFrames * 2]);
        Raylib.PlayAudioStream(device._stream);
        device._collections = new CollectionPauses();
        device._feeder = new Thread(device.Feed) { IsBackground = true, Name = "Sound mixing", Priority = ThreadPriority.Highest };
        device._feeder.Start();
        device.Output = new MixerAudioOut(mixer);
        return device;
    }

    /// <summary>Mixes into every half the device has finished with; returns how many there were.</summary>
    private int Refill(float[] block)
    {
        int filled = 0;
        while (filled < 2 && Raylib.IsAudioStreamProcessed(_stream))
        {
            try { _mixer!.Mix(block); }
            catch (Exception)
            {
                // A fault in one block must not end the sound for good; a gap of silence is the lesser harm.
                Array.Clear(block);
            }
            fixed (float* p = block) Raylib.UpdateAudioStream(_stream, p, HalfFrames);
            filled++;
        }
        return filled;
    }

    private void Feed()
    {
        var block = new float[HalfFrames * 2];
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalMilliseconds;
        var warm = false;
        while (!_stopping)
        {
            var filled = Refill(block);
            var now = clock.Elapsed.TotalMilliseconds;
            if (warm)
            {
                // Both halves used up since the last look: the device had nothing left to play.
                if (filled == 2) _dryRuns++;
                _longestPauseMs = Math.Max(_longestPauseMs, now - last);
            }
            else if (now > 1000) warm = true;
            last = now;
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            _stopping = true;
            _feeder?.Join(1000);
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
            _open = false;
            var ahead = HalfFrames * 1000.0 / SampleRate;
            Log.Line($"Sound: {ahead:F0} to {2 * ahead:F0} ms mixed ahead; the mixing thread's longest wait was {_longestPauseMs:F1} ms; " +
                $"the device ran dry {_dryRuns} times; the longest of {_collections?.Count ?? 0} collection stops was {_collections?.LongestMs ?? 0:F1} ms.");
            _collections?.Dispose();
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Output = new SilentAudio();
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
