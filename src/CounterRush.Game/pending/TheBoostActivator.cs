using CounterRush.Engine;

namespace CounterRush.Game.Progression;

// Stand-in for the boost panel until the boosts land; removed at that merge.
public class TheBoostActivator : Component
{
    public static bool isRapidActive;
    public static bool isStereoActive;
    public static bool isRockLightActive;
}
