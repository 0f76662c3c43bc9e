using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>
/// A short banner across the top of the kitchen: it pops in, stays a moment and pops out again, while the level
/// goes on underneath (it catches no touches).
/// </summary>
public sealed class GoalBanner : Component
{
    /// <summary>Seconds of game time the banner stays up.</summary>
    public float holdSeconds = 1.8f;

    /// <summary>True from <see cref="Show"/> until the banner has gone again.</summary>
    public bool Showing { get; private set; }

    /// <summary>Shows the banner once more from the start.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        StopAllCoroutines();
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        Showing = true;
        Tweens.Kill(GameObject);
        Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        Tweens.Scale(GameObject, Vector3.One, 0.3f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(holdSeconds);
        Tweens.Scale(GameObject, new Vector3(0.01f, 0.01f, 1f), 0.22f).SetEase(Ease.InBack);
        yield return Wait.Seconds(0.22f);
        Showing = false;
        GameObject.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }
}
