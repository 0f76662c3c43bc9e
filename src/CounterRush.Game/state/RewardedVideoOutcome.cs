namespace CounterRush.Game.State;

/// <summary>
/// The rewarded video's outcome waiting for the main menu: 0 none, 1 watched to the end, -1 none could play. The ad
/// facade writes it when a video ends; the menu reads and clears it (as its own isvideoAd) on its next frame.
/// </summary>
public static class RewardedVideoOutcome
{
    public static int Value;
}
