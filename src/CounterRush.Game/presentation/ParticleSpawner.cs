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
        var burst = GameObject.Instantiate(particleTemplate, null, target.Position);
        // A burst is over once its sparks have faded; the copy goes with them.
        var life = burst.GetComponent<ParticleSystem>()?.Lifetime ?? 0f;
        GameObject.Destroy(burst, life + 0.5f);
    }
}
