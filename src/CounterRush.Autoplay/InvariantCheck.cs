namespace CounterRush.Autoplay;

/// <summary>
/// Checks, after every frame of a played level, what must always hold: no exception logged, money and counters
/// finite and never negative, no more customers seated than seats, nothing reserved for a customer who has gone,
/// nothing left in flight, no customer who is leaving left sitting. Also counts the customers served and lost. A breach throws <see cref="InvariantViolation"/>.
/// </summary>
public sealed class InvariantCheck : IDisposable
{
    /// <summary>Longest a station may stay reserved for a customer who has gone.</summary>
    public const float ReservedForGoneLimit = 1f;
    /// <summary>Longest a product may be on its way to a customer.</summary>
    public const float FlightLimit = 4f;
    /// <summary>Longest a leaving customer may keep still (game time: the cheer, or the angry sigh, comes first).</summary>
    public const float WalkOutLimit = 3f;

    private static readonly object Gate = new();
    private static InvariantCheck? _listening;
    private static bool _sinkAdded;

    private readonly string _level;
    private readonly Dictionary<Component, float> _reservedForGoneSince = new();
    private readonly Dictionary<Component, float> _flyingSince = new();
    private readonly Dictionary<TheCustomerController, (float Since, float X)> _leavingStill = new();
    private readonly HashSet<TheCustomerController> _known = new();
    // Customers seen and not counted yet: each is counted once, as served or lost, and leaves this list.
    private readonly List<TheCustomerController> _uncounted = new();
    private readonly List<GameObject> _scratch = new();
    private readonly List<int> _seats = new();
    private string? _exception;

    public InvariantCheck(string level)
    {
        _level = level;
        lock (Gate)
        {
            if (!_sinkAdded) { Log.AddSink(OnLog); _sinkAdded = true; }
            _listening = this;
        }
    }

    public int Served { get; private set; }
    public int Lost { get; private set; }

    private static void OnLog(string line)
    {
        var me = _listening;
        if (me != null && me._exception == null && line.Contains("Exception", StringComparison.Ordinal)) me._exception = line;
    }

    /// <summary>Checks the frame that just ran.</summary>
    public void AfterFrame(KitchenView view)
    {
        if (_exception != null) Fail($"an exception was logged: {_exception}");
        Money("stored coins", Prefs.GetFloat(Keys.TotalCoins));
        Money("stored gems", Prefs.GetInt(Keys.TotalGems));
        if (view.Hud is { } hud)
        {
            Money("level coins", hud.currentCoins);
            Money("likes", hud.currentLikes);
            Money("dishes", hud.currentDishes);
            Money("customer count", hud.customersCount);
            if (!float.IsFinite(hud._CountdownTime)) Fail($"the countdown is {hud._CountdownTime}");
        }
        Customers(view);
        var now = GameTime.UnscaledTime;
        foreach (var p in view.Plates) Reservation(p, p.isCustomer, p.correctCustomer, now);
        foreach (var s in view.Stoves) if (s.IsOven) Reservation(s, s.isCustomer, s.correctCustomer, now);
        foreach (var g in view.ShakeGlasses) Reservation(g, g.isCustomer, g.correctCustomer, now);
        foreach (var c in view.Cups) Reservation(c, c.isCustomer, c.correctCustomer, now);
        foreach (var g in view.ColaGlasses) Reservation(g, g.isCustomer, g.curCustomer, now);
    }

    private void Money(string what, float value)
    {
        if (!float.IsFinite(value) || value < 0f) Fail($"{what} is {value}");
    }

    private void Customers(KitchenView view)
    {
        _seats.Clear();
        GameObject.FindGameObjectsWithTag(KitchenTags.Customer, _scratch);
        int seated = 0;
        foreach (var go in _scratch) Track(go, ref seated);
        GameObject.FindGameObjectsWithTag(KitchenTags.Served, _scratch);
        foreach (var go in _scratch) Track(go, ref seated);
        var seats = view.Driver?.availableSeatForCustomers.Length ?? 0;
        if (seated > seats) Fail($"{seated} customers are seated on {seats} seats");
        // Customers who left this frame: served if nothing of their order remained.
        for (int i = _uncounted.Count - 1; i >= 0; i--)
        {
            var c = _uncounted[i];
            var served = c.tempTotalOrders <= 0 || c.isCustomerGetProduct;
            if (!served && (c.isOnSeat || c.isLeaving) && c.currentcustomerWaitingTime <= 0f) { _uncounted.RemoveAt(i); Lost++; }
            else if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy || c.isLeaving) { _uncounted.RemoveAt(i); if (served) Served++; else Lost++; }
        }
    }

    private void Track(GameObject go, ref int seated)
    {
        if (go.GetComponent<TheCustomerController>() is not { } c) return;
        if (_known.Add(c)) _uncounted.Add(c);
        if (c.isLeaving) WalkingOut(c);
        if (!c.isOnSeat || c.isLeaving) return;
        seated++;
        if (_seats.Contains(c.mySeat)) Fail($"two customers sit on seat {c.mySeat}");
        _seats.Add(c.mySeat);
    }

    // A customer that has started to leave walks out soon after; one that keeps its seat blocks it for good.
    private void WalkingOut(TheCustomerController c)
    {
        var now = GameTime.Time;
        var x = c.Transform.Position.X;
        if (!_leavingStill.TryGetValue(c, out var still) || still.X != x) { _leavingStill[c] = (now, x); return; }
        if (now - still.Since > WalkOutLimit) Fail($"{c.Name} on seat {c.mySeat} has been leaving for over {WalkOutLimit} s without walking out");
    }

    private void Reservation(Component station, bool reserved, GameObject? customer, float now)
    {
        if (!reserved)
        {
            _reservedForGoneSince.Remove(station);
            _flyingSince.Remove(station);
            return;
        }
        if (!_flyingSince.TryGetValue(station, out var since)) _flyingSince[station] = since = now;
        if (now - since > FlightLimit) Fail($"{station.Name}'s product has been on its way for over {FlightLimit} s");
        var gone = customer == null || customer.IsDestroyed || !customer.ActiveInHierarchy;
        if (!gone) { _reservedForGoneSince.Remove(station); return; }
        if (!_reservedForGoneSince.TryGetValue(station, out var goneSince)) _reservedForGoneSince[station] = goneSince = now;
        if (now - goneSince > ReservedForGoneLimit) Fail($"{station.Name} is still reserved for a customer who left over {ReservedForGoneLimit} s ago");
    }

    /// <summary>Fails the level with a rule that broke.</summary>
    public void Fail(string rule) => throw new InvariantViolation(_level, GameTime.FrameCount, rule);

    public void Dispose()
    {
        lock (Gate)
            if (_listening == this) _listening = null;
    }
}
