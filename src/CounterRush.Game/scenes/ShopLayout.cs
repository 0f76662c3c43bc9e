using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>What tells the three shop scenes apart: seats, customers, products, colours and the replay operation.</summary>
public sealed record ShopLayout(
    string SceneName,
    float[] SeatXs,
    int Delay,
    string[] TemplateNames,
    int[] People,
    CustomerFactory.Style CustomerStyle,
    Action<TheCustomerController> Products,
    Func<TheMainUISystem, Action> Replay,
    Color Wall,
    Color Accent,
    bool PassingCars,
    int? CustomerCountDelay = null)
{
    /// <summary>
    /// Seconds between customers for a level: <see cref="Delay"/>, or <see cref="CustomerCountDelay"/> where the level
    /// ends after a number of customers and the shop sets a pace of its own for those.
    /// </summary>
    public int DelayFor(LevelCondition condition)
        => condition == LevelCondition.CustomerCount && CustomerCountDelay is { } d ? d : Delay;

    /// <summary>Seats sit a little above the counter; customers are seen from the chest up.</summary>
    public const float SeatY = 1.0f;

    /// <summary>The spawn marker's local y: customers then walk and sit at <see cref="SeatY"/>.</summary>
    public const float SpawnY = SeatY + 0.725f;
}
