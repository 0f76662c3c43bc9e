namespace CounterRush.Engine.Scenes;

// The class, not the folder namespace of the same name.
using Tweens = CounterRush.Engine.Tweens.Tweens;

/// <summary>Scenes registered by name, loaded at once or in the background; the switch happens at a frame boundary.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static string? _pending;
    private static SceneLoad? _background;

    /// <summary>The name of the scene on screen ("" before the first load).</summary>
    public static string ActiveSceneName { get; private set; } = "";

    /// <summary>Raised after a scene was built (before its objects start).</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Registers (or replaces) the builder that lays out a scene.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>True when a scene of that name is registered.</summary>
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>Names of all registered scenes.</summary>
    public static IReadOnlyCollection<string> Registered => Builders.Keys;

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame. Unknown names only log.</summary>
    public static bool LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Line($"Scene \"{name}\" is not in this build yet; staying on \"{ActiveSceneName}\".");
            return false;
        }
        _pending = name;
        return true;
    }

    /// <summary>Starts a background load whose progress rises over a few frames; the scene switches when it is done.</summary>
    public static SceneLoad LoadSceneAsync(string name)
    {
        var op = new SceneLoad(name, Builders.ContainsKey(name));
        if (!op.Valid)
        {
            Log.Line($"Scene \"{name}\" is not in this build yet; staying on \"{ActiveSceneName}\".");
            op.Fail();
            return op;
        }
        _background = op;
        return op;
    }

    /// <summary>Advances a background load (called once per frame by the loop).</summary>
    internal static void TickBackground()
    {
        if (_background == null) return;
        _background.Tick();
        if (_background.ReadyToSwitch) { _pending = _background.SceneName; }
    }

    /// <summary>Carries out a requested switch: destroys the old scene (but kept objects) and builds the new one.</summary>
    internal static void SwitchIfRequested()
    {
        if (_pending == null) return;
        var name = _pending;
        _pending = null;
        var bg = _background;
        _background = null;
        BuildNow(name);
        bg?.Complete();
    }

    /// <summary>Replaces the scene immediately (hosts use it for the first scene).</summary>
    public static void BuildNow(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Line($"Scene \"{name}\" is not registered.");
            return;
        }
        World.ClearForSceneLoad();
        Tweens.Clear();
        Camera.ResetMain();
        UIRoot.Reset();
        ActiveSceneName = name;
        World.BeginDeferredActivation();
        try { build(); }
        catch (Exception ex) { Log.Line($"Scene Exception! \"{name}\" failed to build: {ex}"); }
        finally { World.EndDeferredActivation(); }
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Forgets requests and the active name (not the registrations).</summary>
    public static void Reset()
    {
        _pending = null;
        _background = null;
        ActiveSceneName = "";
    }
}
