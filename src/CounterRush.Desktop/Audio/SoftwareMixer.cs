using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// Mixes every playing clip into one interleaved stereo float stream: a voice per source (its clip, maybe looping)
/// plus one-shot voices, so effects overlap freely; muting and pausing keep a voice's place. Clips of another rate
/// are resampled linearly. Commands come from the game thread, <see cref="Mix"/> runs on the audio thread.
/// </summary>
public sealed class SoftwareMixer
{
    /// <summary>Voices beyond this drop their oldest one-shot.</summary>
    public const int MaxVoices = 48;

    private const float RampSeconds = 0.008f;

    /// <summary>How long a faded-in clip takes to reach its volume.</summary>
    public const float FadeInSeconds = 1f;
    private readonly object _gate = new();
    private readonly List<MixerVoice> _voices = new();
    private readonly float _rampStep;
    private readonly float _fadeInStep;

    public SoftwareMixer(int sampleRate = 44100)
    {
        SampleRate = sampleRate;
        _rampStep = 1f / (RampSeconds * sampleRate);
        _fadeInStep = 1f / (FadeInSeconds * sampleRate);
    }

    /// <summary>Output frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Scales the whole mix (0 = silent, voices still advance).</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Voices alive (playing, paused or fading out).</summary>
    public int VoiceCount { get { lock (_gate) return _voices.Count; } }

    /// <summary>
    /// Starts <paramref name="owner"/>'s clip from its beginning, replacing the clip it was playing; with
    /// <paramref name="fadeIn"/> it swells up to its volume over <see cref="FadeInSeconds"/> (it keeps swelling
    /// when a mute in between is lifted).
    /// </summary>
    public void Play(object owner, AudioClip clip, float volume, bool loop, bool muted, bool fadeIn = false)
    {
        lock (_gate)
        {
            var v = Main(owner);
            if (v != null) FadeOut(v);
            Add(new MixerVoice
            {
                Owner = owner, Clip = clip, Loop = loop, Muted = muted, Volume = volume, Step = StepFor(clip),
                Gain = muted || fadeIn ? 0f : volume, FadingIn = fadeIn,
            });
        }
    }

    /// <summary>Plays a clip once over whatever the owner plays.</summary>
    public void PlayOneShot(object owner, AudioClip clip, float scale, float volume, bool muted)
    {
        lock (_gate)
        {
            Add(new MixerVoice
            {
                Owner = owner, Clip = clip, OneShot = true, Muted = muted, Volume = volume, Scale = scale, Step = StepFor(clip),
                Gain = muted ? 0f : volume * scale,
            });
        }
    }

    /// <summary>Stops the owner's clip and its one-shots (with a short fade).</summary>
    public void Stop(object owner)
    {
        lock (_gate)
            foreach (var v in _voices)
                if (v.Owner == owner) FadeOut(v);
    }

    /// <summary>Pauses or resumes the owner's voices where they stand.</summary>
    public void SetPaused(object owner, bool paused)
    {
        lock (_gate)
            foreach (var v in _voices)
                if (v.Owner == owner && !v.Stopping) v.Paused = paused;
    }

    /// <summary>Applies the owner's volume, mute and loop to its playing voices.</summary>
    public void Refresh(object owner, float volume, bool muted, bool loop)
    {
        lock (_gate)
        {
            foreach (var v in _voices)
            {
                if (v.Owner != owner || v.Stopping) continue;
                v.Volume = volume;
                v.Muted = muted;
                if (!v.OneShot) v.Loop = loop;
            }
        }
    }

    /// <summary>True while the owner's own clip (not a one-shot) is still sounding or paused.</summary>
    public bool IsPlaying(object owner)
    {
        lock (_gate) return Main(owner) != null;
    }

    /// <summary>Fills <paramref name="output"/> (interleaved stereo) with the mix of every voice.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / 2;
        lock (_gate)
        {
            for (int i = 0; i < _voices.Count; i++)
            {
                var v = _voices[i];
                if (!v.Paused) MixVoice(v, output, frames);
            }
            _voices.RemoveAll(static v => v.Finished);
        }
        var master = MasterVolume;
        for (int i = 0; i < output.Length; i++)
        {
            // Clamp, so a pile-up of effects can never wrap around; the clips leave plenty of headroom.
            var s = output[i] * master;
            output[i] = s > 1f ? 1f : s < -1f ? -1f : s;
        }
    }

    private void MixVoice(MixerVoice v, Span<float> output, int frames)
    {
        var samples = v.Clip.Samples;
        var channels = v.Clip.Channels >= 2 ? 2 : 1;
        var length = v.Frames;
        if (length == 0) { v.Finished = true; return; }
        var pos = v.Position;
        var step = v.Step;
        var gain = v.Gain;
        var target = v.TargetGain;
        var ramp = _rampStep;
        var rise = v.FadingIn ? _fadeInStep : ramp;
        for (int f = 0; f < frames; f++)
        {
            if (gain != target) gain = gain < target ? MathF.Min(target, gain + rise) : MathF.Max(target, gain - ramp);
            if (v.Stopping && gain <= 0f) { v.Finished = true; break; }

            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = i0 + 1;
            if (i1 >= length) i1 = v.Loop ? 0 : i0;
            float l, r;
            if (channels == 1)
            {
                var a = samples[i0];
                l = r = a + (samples[i1] - a) * frac;
            }
            else
            {
                var a = samples[i0 * 2];
                var b = samples[i0 * 2 + 1];
                l = a + (samples[i1 * 2] - a) * frac;
                r = b + (samples[i1 * 2 + 1] - b) * frac;
            }
            output[f * 2] += l * gain;
            output[f * 2 + 1] += r * gain;

            pos += step;
            if (pos >= length)
            {
                if (v.Loop) pos -= length;
                else { v.Finished = true; break; }
            }
        }
        v.Position = pos;
        v.Gain = gain;
        if (v.FadingIn && target > 0f && gain >= target) v.FadingIn = false;
    }

    private MixerVoice? Main(object owner)
    {
        foreach (var v in _voices)
            if (v.Owner == owner && !v.OneShot && !v.Stopping && !v.Finished) return v;
        return null;
    }

    private static void FadeOut(MixerVoice v)
    {
        v.Stopping = true;
        v.Paused = false;
    }

    private void Add(MixerVoice voice)
    {
        if (_voices.Count >= MaxVoices)
        {
            var oldest = _voices.FindIndex(static v => v.OneShot || v.Stopping);
            _voices.RemoveAt(oldest >= 0 ? oldest : 0);
        }
        _voices.Add(voice);
    }

    private double StepFor(AudioClip clip) => clip.SampleRate <= 0 ? 1.0 : (double)clip.SampleRate / SampleRate;
}
