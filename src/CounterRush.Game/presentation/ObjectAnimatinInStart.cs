/*
 * Hides an object as it starts and then pops it in with delayed tweens, a sound and a particle
 * burst. Start records the full scale and the renderer to fade, then calls Animate, which relies
 * on both. The tweens and the coroutine are all scheduled at once and kept in sequence only by
 * their delays.
 */
using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Pops an appearing object in: fades it up, grows it past its size and back, then a pop sound and a burst.</summary>
public sealed class ObjectAnimatinInStart : Component
{
    public bool fadeIn = true;
    public bool scalePopUp = true;
    public float scaleTime = 0.2f;
    public float timeToMove = 0.2f;
    public float animateAfter;
    public Vector3 startScale;
    public Vector3 scaleUpTo;
    public GameObject? gameSoundController;

    private Renderer? _fadeTarget;

    protected override void Start()
    {
        gameSoundController = GameObject.FindWithTag(GameSoundController.GameSoundTag);
        if (fadeIn)
        {
            // A mesh renderer wins over a sprite renderer; with neither, the fade is skipped.
            _fadeTarget = (Renderer?)GameObject.GetComponent<MeshRenderer>() ?? GameObject.GetComponent<SpriteRenderer>();
            if (_fadeTarget != null) _fadeTarget.Tint = _fadeTarget.Tint.WithAlpha(0f);
        }
        if (scalePopUp)
        {
            // Read before the scale is zeroed, since it is the size the pop settles on; a scale of
            // 2 peaks at 3.
            startScale = Transform.LocalScale;
            scaleUpTo = startScale * 1.5f;
            Transform.LocalScale = Vector3.Zero;
        }
        Animate();
    }

    public void Animate()
    {
        if (scalePopUp)
        {
            Tweens.Scale(GameObject, scaleUpTo, scaleTime).SetDelay(animateAfter + timeToMove).SetEase(Ease.InSine);
            // Waits one scaleTime longer than the growth, so the two scale tweens never overlap:
            // by default growth runs from 0.2 to 0.4 s and the return from 0.4 to 0.6 s.
            Tweens.Scale(GameObject, startScale, scaleTime).SetDelay(animateAfter + timeToMove + scaleTime).SetEase(Ease.InSine);
        }
        if (fadeIn && _fadeTarget != null)
            Tweens.Colour(_fadeTarget, _fadeTarget.Tint.WithAlpha(1f), 0.3f).SetDelay(animateAfter).SetEase(Ease.InSine);
        StartCoroutine(Play_ParticleSystem(animateAfter + 2f * scaleTime));
    }

    public IEnumerator Play_ParticleSystem(float after)
    {
        if (after > 0f) yield return Wait.Seconds(after);
        gameSoundController?.GetComponent<GameSoundController>()?.ObjectSpawnedPopSound();
        ParticleSpawner.Instance?.Spawn_Particle(Transform);
    }
}
