namespace CounterRush.Engine.Scenes;

/// <summary>A background scene load: progress rises to 0.9 while loading, 1 once the scene is active.</summary>
public sealed class SceneLoad : IAsyncOperation
{
    /// <summary>Frames a background load takes before the switch.</summary>
    public const int LoadFrames = 12;
    private int _frames;

    internal SceneLoad(string sceneName, bool valid)
    {
        SceneName = sceneName;
        Valid = valid;
    }

    public string SceneName { get; }
    internal bool Valid { get; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    /// <summary>When false the load stops at 0.9 and waits (a loading screen holding the old scene).</summary>
    public bool AllowSceneActivation { get; set; } = true;
    /// <summary>True when the scene name was not registered.</summary>
    public bool Failed { get; private set; }

    internal bool ReadyToSwitch => !IsDone && !Failed && _frames >= LoadFrames && AllowSceneActivation;

    internal void Tick()
    {
        if (IsDone || Failed) return;
        if (_frames < LoadFrames) _frames++;
        Progress = 0.9f * _frames / LoadFrames;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    internal void Fail()
    {
        Failed = true;
        IsDone = true;
    }
}
