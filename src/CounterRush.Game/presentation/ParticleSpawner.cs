using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Drops a copy of the burst effect where something just appeared.</summary>
public sealed class ParticleSpawner : Component
{
    /// <summary>The spawner created last in the running scene.</summary>
    public static ParticleSpawner? Instance;

    public GameObject? particleTemplate;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Spawn_Particle(Transform target)
    {
        if (particleTemplate == null) return;
        GameObject.Instantiate(particleTemplate, null, target.Position);
    }
}
