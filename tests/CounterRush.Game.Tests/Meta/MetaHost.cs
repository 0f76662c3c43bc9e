using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

/// <summary>A headless game with every scene registered and the process-wide records of the screens reset.</summary>
internal sealed class MetaHost
{
    public const string StoreAddress = "https://store.example/counter-rush";

    public MetaHost(Action<MemoryStore>? seed = null)
    {
        Log.ToConsole = false;
        var store = new MemoryStore();
        seed?.Invoke(store);
        Host = new HeadlessHost(dt: 1f / 30f, store: store);
        AppSettings.Clear();
        AppSettings.Set("StoreAddress", StoreAddress);
        GameScenes.RegisterAll();
        GameStatics.Reset();
        // The splash makes the ad facade; scenes loaded straight away need it too.
        Services.AdsManager.Ensure();
    }

    public HeadlessHost Host { get; }
    public MemoryStore Store => Host.Store;
    public string Scene => SceneManager.ActiveSceneName;

    public MetaHost Load(string scene)
    {
        Host.Load(scene);
        return this;
    }

    /// <summary>Clicks a button that must be there and pressable.</summary>
    public void Click(string button)
    {
        Assert.True(Host.Click(button), $"No active button \"{button}\" on {Scene}.");
    }

    public void Step(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Runs until the named scene is on screen (at most a minute of game time).</summary>
    public void WaitForScene(string scene)
    {
        Assert.True(Host.StepUntil(() => Scene == scene, 1800), $"Still on {Scene}, waiting for {scene}.");
        Host.Step();
    }

    public GameObject? Find(string name) => GameObject.Find(name);

    public bool Shown(string name) => GameObject.Find(name) != null;

    public T Component<T>() where T : class
        => World.AllComponents<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} on {Scene}.");

    public string TextOf(string name)
        => GameObject.Find(name)?.GetComponent<Text>()?.Value ?? throw new InvalidOperationException($"No text \"{name}\" shown.");
}
