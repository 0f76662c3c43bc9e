using CounterRush.Game.Presentation;

namespace CounterRush.Game.Play;

// The moment the main goal is met while the level still runs: a banner and a cheer, once per level.
public sealed partial class TheMainUISystem
{
    /// <summary>The "Goal reached!" banner shown when the main goal is met before the level ends.</summary>
    public GoalBanner? goalBanner;

    /// <summary>True once the met goal has been announced (or the level ended with it).</summary>
    public bool goalAnnounced;

    private void AnnounceGoalOnce()
    {
        if (!targetMeet || goalAnnounced) return;
        goalAnnounced = true;
        // Met on the level's last serve: the won panel says it already.
        if (gameoverWonPanel is { ActiveSelf: true }) return;
        goalBanner?.Show();
        _sound?.GoalReachedSound();
    }
}
