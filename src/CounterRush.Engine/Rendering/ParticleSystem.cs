namespace CounterRush.Engine.Rendering;

/// <summary>Bursts (and optional steady emission) of small sprites that fly, fall, fade and shrink.</summary>
public sealed class ParticleSystem : Renderer
{
    public Sprite? Sprite;
    public int BurstCount = 12;
    /// <summary>Particles per second while playing (0 = bursts only).</summary>
    public float EmissionRate;
    public float Lifetime = 0.8f;
    public float Speed = 3f;
    public float SpeedJitter = 0.5f;
    /// <summary>Direction of flight in degrees (90 = up) and the spread around it.</summary>
    public float Direction = 90f;
    public float Spread = 360f;
    public float Gravity = -6f;
    public float StartSize = 0.3f;
    public float EndSize = 0.05f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public bool PlayOnEnable;
    public int MaxParticles = 64;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private float _emitDebt;
    private uint _seed = 2463534242;

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnCloned()
    {
        _particles = Array.Empty<Particle>();
        _count = 0;
        IsPlaying = false;
    }

    /// <summary>Emits a burst and starts steady emission if it has a rate.</summary>
    public void Play()
    {
        IsPlaying = true;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles finish their flight.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops and removes every particle.</summary>
    public void Clear() { IsPlaying = false; _count = 0; }

    /// <summary>Emits n particles at the object's position.</summary>
    public void Emit(int n)
    {
        if (_particles.Length < MaxParticles) Array.Resize(ref _particles, MaxParticles);
        var origin = (Vector2)Transform.Position;
        for (int i = 0; i < n && _count < _particles.Length; i++)
        {
            var angle = (Direction + (Next() - 0.5f) * Spread) * MathF.PI / 180f;
            var speed = Speed * (1f + (Next() - 0.5f) * 2f * SpeedJitter);
            _particles[_count++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = Lifetime * (0.75f + Next() * 0.5f),
                Spin = (Next() - 0.5f) * 360f,
            };
        }
    }

    /// <summary>Advances the particles by dt seconds (the loop calls it in the animation phase).</summary>
    internal void Simulate(float dt)
    {
        if (IsPlaying && EmissionRate > 0f)
        {
            _emitDebt += EmissionRate * dt;
            var n = (int)_emitDebt;
            if (n > 0) { _emitDebt -= n; Emit(n); }
        }
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity = new Vector2(p.Velocity.X, p.Velocity.Y + Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
