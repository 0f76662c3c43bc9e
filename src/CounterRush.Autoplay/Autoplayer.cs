namespace CounterRush.Autoplay;

/// <summary>
/// Plays a shop level the way a person does: it looks at the screen a few times a second, picks the most urgent
/// thing to do, and answers with a tap at the point a finger would touch. It never reaches into the kitchen: every
/// action goes through the game's own hit tests. Its limits are a person's: taps per second, a reaction time
/// before it answers something new, and an optional chance of a wrong tap.
/// </summary>
public sealed partial class Autoplayer
{
    // A second tap on the same thing this soon would read as a double tap (the trash).
    private const float SameTargetGap = 0.3f;
    // Plates and the pan tell a single tap from a double one by waiting for the next touch, anywhere: a tap
    // elsewhere inside that window cancels the serve. After one, the player lets the window pass.
    private const float AfterPlateGap = 0.22f;

    private readonly AutoplayOptions _options;
    private readonly Random _rng;
    private readonly List<Move> _moves = new();
    private readonly Dictionary<(GameObject, int), float> _seenSince = new();
    private readonly List<(GameObject, int)> _gone = new();
    private readonly HashSet<(GameObject, int)> _current = new();
    private readonly Dictionary<GameObject, float> _lastTapOf = new();
    private float _nextTapAt, _nextLookAt, _lastTapAt = float.NegativeInfinity;
    // What follows from the player's own tap (the patty after the bun) is planned while tapping: it needs no
    // reaction time. What the game does on its own (a customer sits down, a patty is done) does.
    private const float OwnResultWindow = 0.3f;

    public Autoplayer(AutoplayOptions? options = null)
    {
        _options = options ?? new AutoplayOptions();
        if (_options.TapsPerSecond <= 0f || float.IsNaN(_options.TapsPerSecond)) throw new ArgumentOutOfRangeException(nameof(options), "Taps per second must be above 0.");
        if (_options.ReactionSeconds < 0f || float.IsNaN(_options.ReactionSeconds)) throw new ArgumentOutOfRangeException(nameof(options), "The reaction time cannot be negative.");
        if (_options.WrongTapChance is < 0f or > 1f || float.IsNaN(_options.WrongTapChance)) throw new ArgumentOutOfRangeException(nameof(options), "The wrong-tap chance lies between 0 and 1.");
        _rng = new Random(_options.Seed);
    }

    public AutoplayOptions Options => _options;

    /// <summary>What the player saw last.</summary>
    public KitchenView View { get; } = new();

    /// <summary>Taps made so far (a double tap counts twice).</summary>
    public int Taps { get; private set; }

    /// <summary>Taps that went astray on purpose (the wrong-tap chance).</summary>
    public int WrongTaps { get; private set; }

    /// <summary>Looks at the screen that found nothing to do, found only what it was still reacting to, or found the hand busy.</summary>
    public int IdleLooks { get; private set; }
    public int ReactingLooks { get; private set; }
    public int BusyLooks { get; private set; }

    /// <summary>The last few taps, with real time and target, for failure messages.</summary>
    public Queue<string> Trace { get; } = new();

    /// <summary>
    /// Looks at the screen (when it is time to) and returns the tap to make this frame, or null. Time is real time:
    /// the game's own clock stops while a tutorial or a menu freezes it, a person's does not.
    /// </summary>
    public Tap? Think()
    {
        var now = GameTime.UnscaledTime;
        if (now < _nextLookAt) return null;
        _nextLookAt = now + LookInterval;
        if (!View.Look()) return null;

        _moves.Clear();
        Plan();
        Track(now);
        if (_moves.Count == 0) { IdleLooks++; return null; }
        // A player with something to do looks again the moment the hand is free or the reaction is over, not at
        // the next glance: otherwise the glances, not the hand, would set the pace.
        if (now < _nextTapAt) { BusyLooks++; LookAgainAt(_nextTapAt); return null; }
        foreach (var m in _moves)
        {
            var seen = _seenSince[(m.Target, m.Kind)];
            if (now - seen < _options.ReactionSeconds) { LookAgainAt(seen + _options.ReactionSeconds); continue; }
            if (_lastTapOf.TryGetValue(m.Target, out var last) && now - last < SameTargetGap) { LookAgainAt(last + SameTargetGap); continue; }
            var tap = Make(m, now);
            if (tap != null) LookAgainAt(_nextTapAt);
            return tap;
        }
        ReactingLooks++;
        return null;
    }

    private void LookAgainAt(float at)
    {
        if (at < _nextLookAt) _nextLookAt = at;
    }

    private float LookInterval => MathF.Min(0.1f, MathF.Max(1f / 60f, MathF.Min(_options.ReactionSeconds * 0.5f, 0.5f / _options.TapsPerSecond)));

    // How long each thing the player could do has been on screen; what left the screen is forgotten.
    private void Track(float now)
    {
        _current.Clear();
        foreach (var m in _moves)
        {
            var key = (m.Target, m.Kind);
            _current.Add(key);
            _seenSince.TryAdd(key, m.Foreseen || now - _lastTapAt <= OwnResultWindow ? now - _options.ReactionSeconds : now);
        }
        _gone.Clear();
        foreach (var key in _seenSince.Keys)
            if (!_current.Contains(key)) _gone.Add(key);
        foreach (var key in _gone) _seenSince.Remove(key);
    }

    private Tap? Make(Move m, float now)
    {
        var target = m.Target;
        var wrong = _options.WrongTapChance > 0f && m.Kind != Move.UiButton && _rng.NextDouble() < _options.WrongTapChance && View.Tappables.Count > 0;
        if (wrong)
        {
            var stray = View.Tappables[_rng.Next(View.Tappables.Count)];
            if (stray.ActiveInHierarchy) { target = stray; WrongTaps++; }
        }
        var point = m.Kind switch
        {
            Move.UiButton => target.GetComponent<UIRect>()?.ToScreen().Center,
            Move.Pointer => Camera.WorldToScreen(target.Transform.Position),
            _ => HeadlessHost.ScreenPointOf(target),
        };
        if (point == null) return null;
        var taps = m.Double && !wrong ? 2 : 1;
        Taps += taps;
        _nextTapAt = now + taps / _options.TapsPerSecond;
        // A tutorial's pointer may sit on a plate or the pan: a quick tap after it would make a double tap there.
        if (!wrong && !m.Double && (m.Kind == Move.Pointer || target.GetComponent<ThePlateController>() != null || target.GetComponent<ThePanController>() != null))
            _nextTapAt = MathF.Max(_nextTapAt, now + AfterPlateGap);
        _lastTapOf[target] = now;
        _lastTapAt = now;
        if (Trace.Count >= 30) Trace.Dequeue();
        Trace.Enqueue($"{now:0.00}s {(wrong ? "wrong " : "")}{(taps == 2 ? "double " : "")}{target.Name}");
        return new Tap(point.Value, taps == 2);
    }

    /// <summary>Forgets what it saw (a new scene, a new level).</summary>
    public void Reset()
    {
        _seenSince.Clear();
        _lastTapOf.Clear();
        _nextTapAt = _nextLookAt = 0f;
        _lastTapAt = float.NegativeInfinity;
    }
}
