using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>One bounded step of a product flying in x and y toward a point.</summary>
public static class Flight
{
    /// <summary>Moves the item at most speed x frame time toward the point, sets its depth; true on arrival.</summary>
    public static bool Step(Transform item, Vector2 to, float speed, float z)
    {
        var at = Vector2.MoveTowards(item.Position, to, speed * GameTime.DeltaTime);
        item.Position = new Vector3(at.X, at.Y, z);
        var dx = at.X - to.X;
        var dy = at.Y - to.Y;
        return dx * dx + dy * dy < 1e-10f;
    }
}
