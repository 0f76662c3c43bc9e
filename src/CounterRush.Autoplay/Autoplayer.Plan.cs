namespace CounterRush.Autoplay;

// What to do now, most urgent first: the panels that stop play, the tutorial's pointer, then the kitchen.
public sealed partial class Autoplayer
{
    private void Plan()
    {
        var v = View;
        if (v.Ended) return;
        // A continue costs gems: the autoplayer always says no.
        if (v.ButtonNamed("ContinueNo") is { } no) { _moves.Add(new Move(no.GameObject, Move.UiButton)); return; }
        // The boost menu opens every level: start without boosts.
        if (v.Hud?.boastSelectionMenu is { ActiveInHierarchy: true })
        {
            if (v.ButtonNamed("CloseBoostMenu") is { } close) _moves.Add(new Move(close.GameObject, Move.UiButton));
            return;
        }
        if (TheMainUISystem.isPause) return;
        // A tutorial that stops the clock waits for the tap its pointer shows. A tip that lets the clock run may
        // lock the kitchen until its pointer is followed: the player tries the pointer first, now and then.
        if (v.Driver is { } d)
        {
            var frozen = GameTime.TimeScale == 0f;
            foreach (var h in d.tutHighlighting)
            {
                if (h is not { ActiveInHierarchy: true }) continue;
                if (frozen || !_lastTapOf.TryGetValue(h, out var last) || GameTime.UnscaledTime - last > PointerRetry) _moves.Add(new Move(h, Move.Pointer));
                break;
            }
            if (frozen) return;
        }
        switch (v.Scene)
        {
            case SceneNames.BurgerGame: PlanBurger(); break;
            case SceneNames.DonutGame: PlanDonut(); break;
            case SceneNames.PizzaGame: PlanPizza(); break;
        }
    }

    private void Add(GameObject? target, int kind = Move.Station, bool twice = false, bool foreseen = false)
    {
        if (target != null && target.ActiveInHierarchy) _moves.Add(new Move(target, kind, twice, foreseen));
    }

    private const float PointerRetry = 1.5f;

    private static bool TrashAllowed => TheLevelManager.Sub != SubGoal.NoTrash;

    // While a shop's first-level tutorial runs, the player does what it asks and makes nothing ahead.
    private bool Tutorial => TheLevelManager.CurrentLevel == 1 && View.Scene switch
    {
        SceneNames.BurgerGame => !Flags.IsDone(Keys.GameTutorial),
        SceneNames.DonutGame => !Flags.IsDone(Keys.DonutGameTutorial),
        SceneNames.PizzaGame => !Flags.IsDone(Keys.PizzaGameTutorial),
        _ => false,
    };

    // A scratch copy of the wanted products that serving moves take from, so two plates do not go to one order.
    private readonly List<int> _open = new();

    private void ResetOpen()
    {
        _open.Clear();
        _open.AddRange(View.Wanted);
    }

    private static int Count(List<int> list, int id)
    {
        int n = 0;
        foreach (var x in list) if (x == id) n++;
        return n;
    }
}
