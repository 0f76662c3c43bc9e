namespace CounterRush.Autoplay;

/// <summary>
/// Plays one level headless with the autoplayer: runs the level's entry operation (what the map's level button
/// does), loads the shop, and steps frames, handing the player's taps to the host's input, until the level ends.
/// Every frame is checked; a level that does not end by its rule fails too.
/// </summary>
public static class LevelRunner
{
    /// <summary>Seconds of play after the countdown (or, for a customer-count level, in all) before a level counts as stuck.</summary>
    public const float StuckAfterSeconds = 600f;

    public static LevelResult Play(HeadlessHost host, ShopKind shop, int level, AutoplayOptions? options = null, Action<KitchenView>? eachFrame = null)
        => Play(host, shop, level, new Autoplayer(options), eachFrame);

    /// <summary>Plays a level with a given player (whose trace and tap count can be read afterwards).</summary>
    public static LevelResult Play(HeadlessHost host, ShopKind shop, int level, Autoplayer player, Action<KitchenView>? eachFrame = null)
    {
        var name = $"{shop} level {level}";
        if (!TheLevelManager.RunEntry(shop, level)) throw new ArgumentException($"The {shop} shop has no level {level}.");
        var coinsBefore = Prefs.GetFloat(Keys.TotalCoins);
        host.Load(shop.GameScene());
        player.Reset();
        using var check = new InvariantCheck(name);
        var limit = (TheLevelManager.Condition == LevelCondition.Timed ? TheLevelManager.CountdownTime : 0f) + StuckAfterSeconds;
        var start = GameTime.FrameCount;
        var startedAt = GameTime.UnscaledTime;
        var gameStart = GameTime.Time;
        var view = player.View;
        while (true)
        {
            if (host.Input.Pending == 0 && player.Think() is { } tap)
            {
                host.Input.Tap(tap.Point);
                if (tap.Double) host.Input.Tap(tap.Point);
            }
            host.Step();
            if (view.Hud == null) view.Look();
            check.AfterFrame(view);
            eachFrame?.Invoke(view);
            if (view.Ended) break;
            if (GameTime.UnscaledTime - startedAt > limit)
                check.Fail($"the level has not ended after {limit:0} s ({Describe(view)}); last taps: {string.Join(", ", player.Trace)}");
        }
        // A few frames more: the end of a level writes the store and the last customers leave.
        host.Step(3);
        check.AfterFrame(view);
        var hud = view.Hud!;
        var (target, reached) = Goal(hud);
        var won = hud.gameoverWonPanel is { ActiveSelf: true };
        var subBroken = !won && reached >= target;
        if (won && reached < target) check.Fail($"the level was won with {reached} of {target}");
        if (!won && !subBroken && TheLevelManager.Condition == LevelCondition.Timed && hud._CountdownTime > 0.5f && !BreachShown(hud))
            check.Fail($"the level was lost with {hud._CountdownTime:0.0} s still on the clock and no rule broken");
        return new LevelResult(shop, level, TheLevelManager.Goal, target, reached, won, check.Served, check.Lost,
            Prefs.GetFloat(Keys.TotalCoins) - coinsBefore, GameTime.FrameCount - start, GameTime.Time - gameStart, player.Taps, subBroken || BreachShown(hud))
        {
            Notes = Describe(view) + "; last taps: " + string.Join(", ", player.Trace),
        };
    }

    private static bool BreachShown(TheMainUISystem hud)
    {
        foreach (var g in hud.GOL_subGoals)
            if (g is { ActiveSelf: true }) return true;
        return false;
    }

    /// <summary>The main goal's target and what was reached, as the HUD counts them.</summary>
    public static (float Target, float Reached) Goal(TheMainUISystem hud) => TheLevelManager.Goal switch
    {
        MainGoal.Likes => (hud.targetLikes, hud.currentLikes),
        MainGoal.Dishes => (hud.targetDishes, hud.currentDishes),
        _ => (hud.targetCoins, hud.currentCoins),
    };

    private static string Describe(KitchenView v)
    {
        var hud = v.Hud;
        if (hud == null) return "no HUD";
        var (t, r) = Goal(hud);
        return $"goal {r}/{t}, clock {hud._CountdownTime:0.0}, customers {hud.customersCount}, seated {v.Seated.Count}, "
            + $"time scale {GameTime.TimeScale}, boost menu {(hud.boastSelectionMenu is { ActiveInHierarchy: true } ? "open" : "closed")}, paused {TheMainUISystem.isPause}, "
            + $"tutorial card {(v.Driver?.tutPanel is { ActiveInHierarchy: true } ? "shown" : "hidden")}, "
            + $"orders [{string.Join(" ", v.Seated.Select(s => $"{string.Join("+", s.Order)}@{s.Customer.currentcustomerWaitingTime:0.0}s"))}]";
    }
}
