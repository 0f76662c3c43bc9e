namespace CounterRush.Autoplay;

// The donut kitchen: dough into the fryers, donuts onto trays, glazes and sprinkles, shakes from the machine.
public sealed partial class Autoplayer
{
    private const int Plain = 10, Choco = 11, ChocoSprinkles = 12, Straw = 13, StrawSprinkles = 14;
    private const int Shake = JuicerMachineController.PlainShakeId, FruitShake = JuicerMachineController.FruitShakeId, WaferShake = JuicerMachineController.WaferShakeId;

    // Donuts on trays by product ID (10..14), and shakes in glasses (15..17).
    private readonly int[] _onTrays = new int[20];

    private void PlanDonut()
    {
        var v = View;
        ResetOpen();
        Array.Clear(_onTrays);
        int freeTrays = 0, onTrays = 0;
        foreach (var t in v.Plates)
        {
            if (!t.GameObject.ActiveInHierarchy || t.isBin) continue;
            if (!t.HoldsProduct && !t.isCustomer) { freeTrays++; continue; }
            if (t.isCustomer || t.AssembledProduct is not { } donut) continue;
            onTrays++;
            if (_open.Remove(donut.productID)) Add(t.GameObject);
            else if (donut.productID is >= 0 and < 20) _onTrays[donut.productID]++;
        }
        int emptyGlasses = 0;
        foreach (var g in v.ShakeGlasses)
        {
            if (!g.GameObject.ActiveInHierarchy || g.isCustomer) continue;
            if (!g.isShakeFull) { emptyGlasses++; continue; }
            var id = g.isWafer ? WaferShake : g.isFruit ? FruitShake : Shake;
            if (_open.Remove(id)) Add(g.GameObject);
            else _onTrays[id]++;
        }

        // Fried donuts onto trays before they burn; burnt ones away when that costs nothing.
        int frying = 0;
        bool freeFryer = false;
        foreach (var f in v.Stoves)
        {
            if (!f.GameObject.ActiveInHierarchy) continue;
            if (!f.isStoveFull) { freeFryer = true; continue; }
            if (f.isOverburned) { if (!f.isBin && TrashAllowed) Add(f.GameObject); continue; }
            frying++;
            if (f.isProcessed && freeTrays > 0) Add(f.GameObject);
        }

        // Dress plain donuts and shakes that are wanted dressed, for the neediest customer first.
        int w(int id) => Count(_open, id);
        // A fryer or the shake machine that an order waits for is started before the dressing: it then works
        // while the hand dresses.
        int dressFrom = _moves.Count;
        foreach (var id in _open)
        {
            switch (id)
            {
                case Choco or ChocoSprinkles when _onTrays[Choco] > 0 && id == ChocoSprinkles: Add(v.Station(StationNames.ChocoSprink)); break;
                case Choco or ChocoSprinkles when _onTrays[Plain] > 0 && w(Choco) + w(ChocoSprinkles) > _onTrays[Choco]: Add(v.Station(StationNames.ChocoBowl)); break;
                case Straw or StrawSprinkles when _onTrays[Straw] > 0 && id == StrawSprinkles: Add(v.Station(StationNames.StrawSprink)); break;
                case Straw or StrawSprinkles when _onTrays[Plain] > 0 && w(Straw) + w(StrawSprinkles) > _onTrays[Straw]: Add(v.Station(StationNames.StrawBowl)); break;
                case FruitShake or WaferShake when _onTrays[FruitShake] > 0 && id == WaferShake: Add(v.Station(JuicerMachineController.WaferName)); break;
                case FruitShake or WaferShake when _onTrays[Shake] > 0 && w(FruitShake) + w(WaferShake) > _onTrays[FruitShake]: Add(v.Station(JuicerMachineController.FruitName)); break;
            }
        }

        // Start what the orders still need.
        int donutsWanted = w(Plain) + w(Choco) + w(ChocoSprinkles) + w(Straw) + w(StrawSprinkles);
        int spare = _onTrays[Plain] + _onTrays[Choco] + _onTrays[Straw] + _onTrays[ChocoSprinkles] + _onTrays[StrawSprinkles];
        // With nothing else to do, plain donuts and shakes are made ahead for the trays and glasses.
        var idle = _moves.Count == 0 && !Tutorial;
        if (freeFryer && frying < freeTrays)
        {
            if (donutsWanted > spare + frying) Insert(dressFrom++, v.Station(StationNames.Donut));
            else if (idle) Add(v.Station(StationNames.Donut));
        }
        int shakesWanted = w(Shake) + w(FruitShake) + w(WaferShake);
        if (emptyGlasses > 0 && Juicer() is { isShaking: false } juicer)
        {
            if (shakesWanted > _onTrays[Shake] + _onTrays[FruitShake] + _onTrays[WaferShake]) Insert(dressFrom, juicer.GameObject);
            else if (idle) Add(juicer.GameObject);
        }
    }

    private void Insert(int at, GameObject? target)
    {
        if (target != null && target.ActiveInHierarchy) _moves.Insert(Math.Min(at, _moves.Count), new Move(target, Move.Station));
    }

    private JuicerMachineController? Juicer()
    {
        foreach (var go in View.Tappables)
            if (go.Tag == JuicerMachineController.MachineTag && go.ActiveInHierarchy && go.GetComponent<JuicerMachineController>() is { } j) return j;
        return null;
    }
}
