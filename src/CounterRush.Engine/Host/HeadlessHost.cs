namespace CounterRush.Engine.Host;

// The class, not the folder namespace of the same name.
using Audio = CounterRush.Engine.Audio.Audio;

/// <summary>
/// Runs the game without a window: an in-memory store, a seeded random source, a manual clock stepped by a fixed dt,
/// scripted taps and clicks through the real hit tests, and an audio recorder.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int seed = 12345, MemoryStore? store = null, float dt = 1f / 30f)
    {
        GameLoop.ResetEngine();
        Store = store ?? new MemoryStore();
        Prefs.Backend = Store;
        Rng.InitState(seed);
        Audio = new AudioRecorder();
        Engine.Audio.Audio.Out = Audio;
        Platform = new HeadlessPlatform();
        Application.Platform = Platform;
        Clock = new ManualClock();
        Input = new ScriptedInput();
        Loop = new GameLoop(Clock, Input) { MaxDelta = 1f };
        Dt = dt;
    }

    public MemoryStore Store { get; }
    public ManualClock Clock { get; }
    public ScriptedInput Input { get; }
    public AudioRecorder Audio { get; }
    public HeadlessPlatform Platform { get; }
    public GameLoop Loop { get; }
    /// <summary>Seconds of real time per stepped frame.</summary>
    public float Dt { get; set; }

    /// <summary>Builds a registered scene at once and runs one frame (its objects start).</summary>
    public void Load(string scene)
    {
        if (!SceneManager.IsRegistered(scene)) throw new ArgumentException($"Scene \"{scene}\" is not registered.");
        SceneManager.BuildNow(scene);
        Step();
    }

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(Dt);
            Loop.Step();
        }
    }

    /// <summary>Runs frames covering about this many seconds of real time.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / Dt)));

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 20000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>An active object by name, or null.</summary>
    public GameObject? Find(string name) => GameObject.Find(name);

    /// <summary>A component on the active object of that name.</summary>
    public T? Get<T>(string name) where T : class => GameObject.Find(name)?.GetComponent<T>();

    /// <summary>The screen point at the centre of an object's tap area.</summary>
    public static Vector2? ScreenPointOf(GameObject go)
    {
        var col = go.GetComponent<Collider>();
        if (col == null) return null;
        return Camera.WorldToScreen(go.Transform.TransformPoint(col.Offset));
    }

    /// <summary>Taps an active object by name where a finger would (the centre of its collider) and runs two frames.</summary>
    public bool Tap(string objectName)
    {
        var go = FindTappable(objectName);
        if (go == null) return false;
        TapAt(ScreenPointOf(go)!.Value);
        return true;
    }

    /// <summary>Taps an object and runs two frames.</summary>
    public bool Tap(GameObject go)
    {
        var p = ScreenPointOf(go);
        if (p == null) return false;
        TapAt(p.Value);
        return true;
    }

    /// <summary>Taps a screen point (press this frame, release the next).</summary>
    public void TapAt(Vector2 screenPoint)
    {
        Input.Tap(screenPoint);
        Step(2);
    }

    /// <summary>Clicks an active, enabled UI button by object name through the UI's own hit test; false when none.</summary>
    public bool Click(string buttonName)
    {
        Button? target = null;
        foreach (var b in World.AllComponents<Button>())
            if (b.GameObject.Name == buttonName && b.IsActiveAndEnabled) { target = b; break; }
        if (target == null) return false;
        TapAt(target.GameObject.GetComponent<UIRect>()?.ToScreen().Center ?? Vector2.Zero);
        return true;
    }

    /// <summary>Presses the back key for one frame.</summary>
    public void Back()
    {
        Input.Back();
        Step();
    }

    private static GameObject? FindTappable(string name)
    {
        foreach (var go in World.AllObjects())
            if (go.Name == name && go.ActiveInHierarchy && go.GetComponent<Collider>() is { Enabled: true }) return go;
        return GameObject.Find(name);
    }
}
