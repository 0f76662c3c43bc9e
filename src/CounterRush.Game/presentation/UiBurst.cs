/*
 * Builds its sparks as child images in Start, gives each a move and a fade tween, then schedules
 * its own object's destruction, which takes the sparks along. The tweens ignore the time scale, so
 * the burst plays even while the game is frozen.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>A short burst of sparks on the UI (upgrades): they fly out, fade and the burst removes itself.</summary>
public sealed class UiBurst : Component
{
    public int count = 14;
    public float radius = 190f;
    public float duration = 0.7f;
    public Color colour = Color.Hex("#F7C948");

    protected override void Start()
    {
        for (int i = 0; i < count; i++)
        {
            var spark = GameObject.Child(GameObject, "Spark" + i);
            var rect = spark.AddComponent<UIRect>();
            var size = Rng.Range(18f, 34f);
            rect.Size = new Vector2(size, size);
            var image = spark.AddComponent<Image>();
            image.Color = i % 3 == 0 ? Color.White : colour;
            image.CornerRadius = size / 2f;
            image.RaycastTarget = false;
            // Each spark gets an equal slice of the circle and strays over at most 0.6 of it, so
            // sparks spread without bunching; with 14 sparks a slice is about 25.7 degrees.
            var angle = (i + Rng.Value * 0.6f) / count * MathF.PI * 2f;
            var reach = radius * Rng.Range(0.6f, 1f);
            Tweens.MoveLocal(spark, new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f), duration).SetEase(Ease.OutCubic).SetIgnoreTimeScale();
            Tweens.Colour(image, image.Color.WithAlpha(0f), duration).SetEase(Ease.InQuad).SetIgnoreTimeScale();
        }
        // The extra 0.05 s lets the tweens reach their end before their targets go.
        GameObject.Destroy(GameObject, duration + 0.05f);
    }
}
