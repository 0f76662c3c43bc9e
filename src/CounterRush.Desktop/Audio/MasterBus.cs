namespace CounterRush.Desktop.Audio;

/// <summary>
/// The last stage of the mix: a make-up gain that brings the game to its loudness, then a look-ahead peak limiter
/// whose output never passes <see cref="Ceiling"/>. Gain reductions are seen coming a couple of milliseconds early and
/// eased in, and released slowly, so loud moments are levelled instead of clipped.
/// </summary>
public sealed class MasterBus
{
    /// <summary>-1 dBFS: the loudest a sample may leave the mixer.</summary>
    public static readonly float Ceiling = MathF.Pow(10f, -1f / 20f);

    private readonly int _look;
    private readonly float[] _delay;
    private readonly float[] _need;
    private int _at;
    private int _needAt;
    // The lowest need in the window and how many frames ago it came in, so the window is searched only when it leaves.
    private float _lowest = 1f;
    private int _lowestAge;
    private float _gain = 1f;
    private readonly float _release;

    public MasterBus(int sampleRate, float makeUpDb = 0f)
    {
        _look = Math.Max(1, sampleRate / 500); // 2 ms
        _delay = new float[_look * 2];
        // One more than the delay: the frame leaving the line is still in the window.
        _need = new float[_look + 1];
        Array.Fill(_need, 1f);
        _release = 1f - MathF.Exp(-1f / (0.15f * sampleRate));
        MakeUp = MathF.Pow(10f, makeUpDb / 20f);
    }

    /// <summary>The make-up gain (linear).</summary>
    public float MakeUp { get; set; }

    /// <summary>How much the limiter holds the output down right now (1 = not at all).</summary>
    public float Reduction => _gain;

    /// <summary>Levels interleaved stereo in place; the output is delayed by the look-ahead.</summary>
    public void Process(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        var makeUp = MakeUp;
        var ceiling = Ceiling;
        var attack = 1f / _look;
        for (int f = 0; f < frames; f++)
        {
            var l = stereo[f * 2] * makeUp;
            var r = stereo[f * 2 + 1] * makeUp;
            var peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            // The gain this frame will need when it leaves the delay line.
            var need = peak > ceiling ? ceiling / peak : 1f;
            _need[_needAt] = need;
            _needAt = (_needAt + 1) % _need.Length;
            if (need <= _lowest) { _lowest = need; _lowestAge = 0; }
            else if (++_lowestAge >= _need.Length) Rescan();
            var outL = _delay[_at * 2];
            var outR = _delay[_at * 2 + 1];
            _delay[_at * 2] = l;
            _delay[_at * 2 + 1] = r;
            _at = (_at + 1) % _look;

            var target = _lowest;
            // Falling gain is eased down over the look-ahead, so it has arrived by the time the peak goes out.
            if (target < _gain) _gain = MathF.Max(target, _gain - attack);
            else _gain += (target - _gain) * _release;

            outL *= _gain;
            outR *= _gain;
            // The glide always arrives in time; the clamp only guards against rounding.
            stereo[f * 2] = Math.Clamp(outL, -ceiling, ceiling);
            stereo[f * 2 + 1] = Math.Clamp(outR, -ceiling, ceiling);
        }
    }

    // The lowest need has left the window: find the lowest of what is in it now, and how long ago it came.
    private void Rescan()
    {
        _lowest = 1f;
        _lowestAge = 0;
        for (int age = 0; age < _need.Length; age++)
        {
            var k = (_needAt - 1 - age + 2 * _need.Length) % _need.Length;
            if (_need[k] < _lowest) { _lowest = _need[k]; _lowestAge = age; }
        }
    }
}
