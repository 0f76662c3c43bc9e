using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;
using Raylib_cs;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// The sound device: one raylib audio stream whose callback pulls the software mixer, so the mix keeps going between
/// (and during slow) frames. Without a device, or muted, the engine's silent output is used.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>The mix rate; clips made at other rates (the game's are 22,050 Hz) are resampled by the mixer.</summary>
    public const int SampleRate = 44100;

    private static SoftwareMixer? _pulling;
    private AudioStream _stream;
    private bool _open;

    private AudioDevice() { }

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
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Line("No sound device could be opened; the game runs silently.");
            return device;
        }
        var mixer = new SoftwareMixer(SampleRate);
        Raylib.SetAudioStreamBufferSizeDefault(1024);
        device._stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        _pulling = mixer;
        Raylib.SetAudioStreamCallback(device._stream, &Fill);
        Raylib.PlayAudioStream(device._stream);
        device._open = true;
        device.Output = new MixerAudioOut(mixer);
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (_pulling != null) _pulling.Mix(output);
            else output.Clear();
        }
        catch (Exception)
        {
            // An exception must never cross into the audio thread's native code; a gap of silence is the lesser harm.
            output.Clear();
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
            _pulling = null;
            _open = false;
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Output = new SilentAudio();
    }
}
