using CounterRush.Engine;

namespace CounterRush.Game.Play;

/// <summary>The dish icon of dish-goal levels: pops where the dish was served and flies to the display's counter.</summary>
public sealed class DishIconController : Component
{
    public GameObject? destination;
    public bool tempcheck;
    public bool check2;

    protected override void Update()
    {
        if (!tempcheck)
        {
            tempcheck = true;
            StartCoroutine(IconPulse.Run(GameObject, () => check2 = true));
        }
        if (!check2) return;
        var target = destination?.Transform.Position ?? Vector3.Zero;
        var p = Transform.Position;
        var next = Vector3.MoveTowards(new Vector3(p.X, p.Y, 0f), new Vector3(target.X, target.Y, 0f), 8f * GameTime.DeltaTime);
        Transform.Position = next;
        var dx = next.X - target.X;
        var dy = next.Y - target.Y;
        if (dx * dx + dy * dy < 1e-10f) GameObject.Destroy(GameObject);
    }
}
