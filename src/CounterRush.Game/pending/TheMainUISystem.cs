/*
 * Keeps the level's running coins, dishes and score, and the static pause flag that stops station
 * taps and that both losses set.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Play;

// Stand-in for the HUD until the level-play branch lands; removed at that merge.
public class TheMainUISystem : Component
{
    public static bool isPause;
    public float currentCoins, currentLikes, currentDishes, currentScore;
    public bool targetMeet;
    public GameObject? processBars, drinkProcessBars;

    /// <summary>
    /// With isGoal false the coins count double and the score stays: 10 adds 20.
    /// </summary>
    public void CoinCounter(int coin, bool isGoal) { if (isGoal) { currentCoins += coin; currentScore = currentCoins; } else currentCoins += 2 * coin; }
    public void DishesCount(int value) { currentDishes += value; currentScore = currentDishes; }
    public void MainGoalUI() { }
    public void TrashLose() { isPause = true; }
    public void FireLose() { isPause = true; }
}
