using CounterRush.Engine;

namespace CounterRush.Game.Progression;

/// <summary>The boosts switched on for the next level; they live for the whole process.</summary>
public sealed partial class TheBoostActivator : Component
{
    public static bool isRapidActive;
    public static bool isStereoActive;
    public static bool isRockLightActive;
}
