using System.Collections.Concurrent;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// Mixes every playing clip into one interleaved stereo float stream: a voice per source (its clip, maybe looping)
/// plus one-shot voices, so effects overlap freely; muting and pausing keep a voice's place. One-shots may be pitched
/// and placed left or right, and important ones lower the looping music a few dB while they sound. Clips of another
/// rate (or pitched) are resampled with a four-point curve.
/// Commands come from the game thread and go into a queue; <see cref="Mix"/> runs on the audio thread, takes them
/// at the start of each block and never waits for the game thread.
/// </summary>
public sealed class SoftwareMixer
{
    /// <summary>Voices beyond this drop their oldest one-shot.</summary>
    public const int MaxVoices = 48;

    /// <summary>How far the music steps back under an important effect.</summary>
    public const float DuckDb = -4f;

    private const float RampSeconds = 0.008f;

    /// <summary>How long a faded-in clip takes to reach its volume.</summary>
    public const float FadeInSeconds = 1f;

    private readonly ConcurrentQueue<Action> _commands = new();
    private readonly List<MixerVoice> _voices = new();
    // The game thread's own view of which voice is each owner's clip; the mixing thread never touches it.
    private readonly Dictionary<object, MixerVoice> _mainOf = new(ReferenceEqualityComparer.Instance);
    private readonly object _viewGate = new();
    private readonly float _rampStep;
    private readonly float _fadeInStep;
    private readonly float _duckDown, _duckUp, _duckFloor;
    private float _duck = 1f;
    private volatile int _voiceCount;

    public SoftwareMixer(int sampleRate = 48000)
    {
        SampleRate = sampleRate;
        _rampStep = 1f / (RampSeconds * sampleRate);
        _fadeInStep = 1f / (FadeInSeconds * sampleRate);
        _duckFloor = MathF.Pow(10f, DuckDb / 20f);
        _duckDown = (1f - _duckFloor) / (0.04f * sampleRate);
        _duckUp = (1f - _duckFloor) / (0.35f * sampleRate);
    }

    /// <summary>Output frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Scales the whole mix (0 = silent, voices still advance).</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>The final loudness and limiting stage; without one the mix is only kept within -1 to 1.</summary>
    public MasterBus? Master { get; init; }

    /// <summary>How much the music is held down now (1 = not at all).</summary>
    public float Duck => _duck;

    /// <summary>Voices alive after the last block (playing, paused or fading out).</summary>
    public int VoiceCount => _voiceCount;

    /// <summary>
    /// Starts <paramref name="owner"/>'s clip from its beginning, replacing the clip it was playing; with
    /// <paramref name="fadeIn"/> it swells up to its volume over <see cref="FadeInSeconds"/> (it keeps swelling
    /// when a mute in between is lifted).
    /// </summary>
    public void Play(object owner, AudioClip clip, float volume, bool loop, bool muted, bool fadeIn = false)
    {
        var voice = new MixerVoice
        {
            Owner = owner, Clip = clip, Loop = loop, Muted = muted, Volume = volume, Step = StepFor(clip, 1f),
            Gain = muted || fadeIn ? 0f : volume, FadingIn = fadeIn,
        };
        voice.HalfRate = voice.Step == 0.5;
        lock (_viewGate) _mainOf[owner] = voice;
        _commands.Enqueue(() =>
        {
            foreach (var v in _voices)
                if (v.Owner == owner && !v.OneShot) FadeOut(v);
            Add(voice);
        });
    }

    /// <summary>Plays a clip once over whatever the owner plays.</summary>
    public void PlayOneShot(object owner, AudioClip clip, float scale, float volume, bool muted)
        => PlayOneShot(owner, clip, scale, volume, muted, SoundStyle.Plain);

    /// <summary>Plays a clip once over whatever the owner plays, pitched, placed and maybe lowering the music.</summary>
    public void PlayOneShot(object owner, AudioClip clip, float scale, float volume, bool muted, SoundStyle style)
    {
        var voice = new MixerVoice
        {
            Owner = owner, Clip = clip, OneShot = true, Muted = muted, Volume = volume, Scale = scale * Math.Clamp(style.Gain, 0f, 1f),
            Step = StepFor(clip, style.Pitch), Gain = muted ? 0f : volume * scale * Math.Clamp(style.Gain, 0f, 1f), Ducks = style.DucksMusic && !muted,
        };
        voice.HalfRate = voice.Step == 0.5 && style.Pitch == 1f;
        if (clip.Channels == 1) voice.SetPan(style.Pan);
        _commands.Enqueue(() => Add(voice));
    }

    /// <summary>Stops the owner's clip and its one-shots (with a short fade).</summary>
    public void Stop(object owner)
    {
        lock (_viewGate)
            if (_mainOf.Remove(owner, out var main)) main.StopAsked = true;
        _commands.Enqueue(() =>
        {
            foreach (var v in _voices)
                if (v.Owner == owner) FadeOut(v);
        });
    }

    /// <summary>Pauses or resumes the owner's voices where they stand.</summary>
    public void SetPaused(object owner, bool paused) => _commands.Enqueue(() =>
    {
        foreach (var v in _voices)
            if (v.Owner == owner && !v.Stopping) v.Paused = paused;
    });

    /// <summary>Applies the owner's volume, mute and loop to its playing voices.</summary>
    public void Refresh(object owner, float volume, bool muted, bool loop) => _commands.Enqueue(() =>
    {
        foreach (var v in _voices)
        {
            if (v.Owner != owner || v.Stopping) continue;
            v.Volume = volume;
            v.Muted = muted;
            if (!v.OneShot) v.Loop = loop;
        }
    });

    /// <summary>True while the owner's own clip (not a one-shot) is still sounding or paused.</summary>
    public bool IsPlaying(object owner)
    {
        lock (_viewGate) return _mainOf.TryGetValue(owner, out var v) && !v.Finished && !v.StopAsked;
    }

    /// <summary>Fills <paramref name="output"/> (interleaved stereo) with the mix of every voice.</summary>
    public void Mix(Span<float> output)
    {
        while (_commands.TryDequeue(out var command)) command();
        output.Clear();
        var frames = output.Length / 2;

        // The music's duck follows whether an important effect sounds during this block.
        var ducking = false;
        foreach (var v in _voices)
            if (v.Ducks && !v.Finished && !v.Stopping && !v.Paused) { ducking = true; break; }
        var duckFrom = _duck;
        var duckTo = ducking ? MathF.Max(_duckFloor, _duck - _duckDown * frames) : MathF.Min(1f, _duck + _duckUp * frames);
        _duck = duckTo;

        for (int i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            if (v.Paused) continue;
            if (v.Loop && !v.OneShot) MixVoice(v, output, frames, duckFrom, duckTo);
            else MixVoice(v, output, frames, 1f, 1f);
        }
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Finished) _voices.RemoveAt(i);
        _voiceCount = _voices.Count;

        var master = MasterVolume;
        if (master != 1f)
            for (int i = 0; i < output.Length; i++) output[i] *= master;
        if (Master != null) Master.Process(output);
        else
            for (int i = 0; i < output.Length; i++)
                output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    private void MixVoice(MixerVoice v, Span<float> output, int frames, float duckFrom, float duckTo)
    {
        var clip = v.Clip;
        if (!clip.IsReady)
        {
            // A clip still being made: its source's own clip waits for it (music starts once it is there), a
            // one-shot is let go, as an effect heard late would answer the wrong moment.
            if (v.OneShot || v.Stopping) v.Finished = true;
            return;
        }
        if (clip.Pcm16 is { } pcm16) MixVoice(new Pcm16Samples(pcm16), v, output, frames, duckFrom, duckTo);
        else MixVoice(new FloatSamples(clip.Floats!), v, output, frames, duckFrom, duckTo);
    }

    // One loop per kind of sample, so that reading a sample costs what reading an array does.
    private void MixVoice<T>(T samples, MixerVoice v, Span<float> output, int frames, float duckFrom, float duckTo) where T : struct, ISamples
    {
        var stereo = v.Clip.Channels >= 2;
        var length = v.Frames;
        if (length == 0) { v.Finished = true; return; }
        var pos = v.Position;
        var step = v.Step;
        var gain = v.Gain;
        var target = v.TargetGain;
        var ramp = _rampStep;
        var rise = v.FadingIn ? _fadeInStep : ramp;
        var panL = v.PanLeft;
        var panR = v.PanRight;
        var loop = v.Loop;
        var duck = duckFrom;
        var duckStep = frames > 0 ? (duckTo - duckFrom) / frames : 0f;
        var exact = step == 1.0 && pos == Math.Floor(pos);
        var halfRate = v.HalfRate;
        for (int f = 0; f < frames; f++)
        {
            if (gain != target) gain = gain < target ? MathF.Min(target, gain + rise) : MathF.Max(target, gain - ramp);
            if (v.Stopping && gain <= 0f) { v.Finished = true; break; }

            float l, r;
            var i1 = (int)pos;
            if (exact || halfRate && pos == i1)
            {
                if (stereo) { l = samples[i1 * 2]; r = samples[i1 * 2 + 1]; }
                else { l = samples[i1] * panL; r = samples[i1] * panR; }
            }
            else if (halfRate)
            {
                if (stereo)
                {
                    l = HalfBand(samples, 2, 0, i1, length, loop);
                    r = HalfBand(samples, 2, 1, i1, length, loop);
                }
                else
                {
                    var m = HalfBand(samples, 1, 0, i1, length, loop);
                    l = m * panL;
                    r = m * panR;
                }
            }
            else
            {
                var t = (float)(pos - i1);
                if (stereo)
                {
                    l = Curve(samples, 2, 0, i1, length, loop, t);
                    r = Curve(samples, 2, 1, i1, length, loop, t);
                }
                else
                {
                    var m = Curve(samples, 1, 0, i1, length, loop, t);
                    l = m * panL;
                    r = m * panR;
                }
            }
            var g = gain * duck;
            output[f * 2] += l * g;
            output[f * 2 + 1] += r * g;
            duck += duckStep;

            pos += step;
            if (pos >= length)
            {
                if (loop) pos -= length;
                else { v.Finished = true; break; }
            }
        }
        v.Position = pos;
        v.Gain = gain;
        if (v.FadingIn && target > 0f && gain >= target) v.FadingIn = false;
    }

    /// <summary>
    /// The clip's value between frames <paramref name="i1"/> and the next, on the four-point curve through its
    /// neighbours (straight lines stay straight); past the ends a loop wraps and a one-off holds its edge.
    /// </summary>
    private static float Curve<T>(T s, int channels, int c, int i1, int length, bool loop, float t) where T : struct, ISamples
    {
        if (i1 >= 1 && i1 + 2 < length)
            return Hermite(s[(i1 - 1) * channels + c], s[i1 * channels + c], s[(i1 + 1) * channels + c], s[(i1 + 2) * channels + c], t);
        float At(int i)
        {
            if (i < 0) i = loop ? i + length : 0;
            else if (i >= length) i = loop ? i - length : length - 1;
            return s[i * channels + c];
        }
        var p1 = At(i1);
        var p2 = At(i1 + 1);
        // Before the first frame of a one-off the line is carried on backwards, so a start is not bent.
        var p0 = i1 == 0 && !loop ? 2 * p1 - p2 : At(i1 - 1);
        return Hermite(p0, p1, p2, At(i1 + 2), t);
    }

    /// <summary>
    /// The value halfway between frames <paramref name="i"/> and the next of a clip at half the mix rate, through the
    /// half-band filter the effects are doubled with when they are made: the music sounds as if it had been made at
    /// the mix rate. Past the ends a loop wraps and a one-off is silent, as in that doubling.
    /// </summary>
    private static float HalfBand<T>(T s, int channels, int c, int i, int length, bool loop) where T : struct, ISamples
    {
        var taps = HalfBandTaps;
        float sum = 0f;
        if (i >= taps.Length - 1 && i + taps.Length < length)
        {
            for (int m = 0; m < taps.Length; m++)
                sum += taps[m] * (s[(i - m) * channels + c] + s[(i + 1 + m) * channels + c]);
            return sum;
        }
        float At(int k)
        {
            if (k < 0 || k >= length)
            {
                if (!loop) return 0f;
                k = ((k % length) + length) % length;
            }
            return s[k * channels + c];
        }
        for (int m = 0; m < taps.Length; m++)
            sum += taps[m] * (At(i - m) + At(i + 1 + m));
        return sum;
    }

    private static readonly float[] HalfBandTaps = Upsampler.HalfBand.ToArray();

    private interface ISamples
    {
        float this[int index] { get; }
    }

    private readonly struct FloatSamples(float[] samples) : ISamples
    {
        public float this[int index] => samples[index];
    }

    private readonly struct Pcm16Samples(short[] samples) : ISamples
    {
        public float this[int index] => samples[index] * (1f / AudioClip.Pcm16Scale);
    }

    private static float Hermite(float p0, float p1, float p2, float p3, float t)
    {
        var a = -0.5f * p0 + 1.5f * p1 - 1.5f * p2 + 0.5f * p3;
        var b = p0 - 2.5f * p1 + 2f * p2 - 0.5f * p3;
        var d = -0.5f * p0 + 0.5f * p2;
        return ((a * t + b) * t + d) * t + p1;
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
            var drop = oldest >= 0 ? oldest : 0;
            _voices[drop].Finished = true;
            _voices.RemoveAt(drop);
        }
        _voices.Add(voice);
    }

    private double StepFor(AudioClip clip, float pitch)
        => (clip.SampleRate <= 0 ? 1.0 : (double)clip.SampleRate / SampleRate) * Math.Clamp(pitch, 0.25f, 4f);
}
