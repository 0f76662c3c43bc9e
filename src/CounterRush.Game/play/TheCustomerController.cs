/*
 * Walks a customer to its seat and runs down its patience while it waits for its order. Awake
 * finds the controllers by tag, has Init fill the order and the patience values, then starts
 * goToSeat; patience only begins to drop once TakeSeat raises waitingBarFlag and Update starts the
 * waitingBar coroutine. That loop shrinks the bar, sets the mood and, at zero, starts an angry
 * Leave unless CorrectOrder has already set isLeaving. Serving and leaving work on the same
 * fields, so the mood flags, the two order counters and the patience pair must stay consistent
 * across all of these methods.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

/// <summary>
/// One customer: walks in to its seat, shows its order with a patience bar, turns sad then angry while waiting,
/// takes the products the kitchen serves and leaves happy or angry.
/// </summary>
public sealed partial class TheCustomerController : Component
{
    public float customerWaitDuration = 30f;
    public int mySeat;
    public Vector3 destination;
    /// <summary>
    /// Seconds of patience left, measured against customerWaitDuration. The colour and mood
    /// thresholds are fractions of that duration, so a bonus or refill has to change both values
    /// together.
    /// </summary>
    public float currentcustomerWaitingTime;
    public string customerName = "";
    public bool isCustomerGetProduct;
    public bool isOnSeat;
    public bool isLikeChanceAlive;
    public GameObject? framePosition;
    public GameObject? waitingBarBG;
    public GameObject? waitingBarUI;
    public GameObject? customerFrame;
    public GameObject? likeThumb;
    public int layerNumber;
    /// <summary>
    /// Holds the coin template until the last product lands; CorrectOrder then stores the spawned
    /// coin or like icon here, and AnimateCoin moves and destroys that copy.
    /// </summary>
    public GameObject? coinImg;
    public GameObject? dishImg;
    public GameObject? likeImg;
    public GameObject? coinScore;
    public GameObject? gameController;
    public GameObject? systemController;
    public GameObject? gameSoundController;
    public bool waitingBarFlag;
    /// <summary>
    /// Drops in GetOneProduct as a product is served, while tempTotalOrders drops in CorrectOrder
    /// when it arrives. Between the two calls the counters differ.
    /// </summary>
    public int totalOrders;
    public bool isLeaving;
    public bool isCorrect;
    /// <summary>
    /// Its Y is the base height for walking in, sitting and walking out; each adds 1 to it.
    /// </summary>
    public Vector3 startingPosition;
    public int tempTotalOrders;
    public Animator? characterAnimation;
    public Vector3 tempWaitingBarScale;
    public Vector3 tempWaitingBarPosition;
    public float tempWaitingTime;
    public bool tempLayerBool;
    public int tempOrginalLayer;
    public float speed = 3f;
    public float timeVariance;
    /// <summary>
    /// Set once the sad trigger has fired so that it does not fire every frame; angryBool does the
    /// same for anger. CorrectOrder clears both after a partial serving, and a happy Leave sets
    /// both to silence the bar that is still running.
    /// </summary>
    public bool sadBool;
    public bool angryBool;
    public bool tempcheck;
    public bool check2;
    public bool leaveBool;

    private TheGameController? _driver;
    private TheMainUISystem? _ui;
    private GameSoundController? _sound;
    private MeshRenderer? _bar;
    /// <summary>
    /// Lets Leave run its body once, since running out of patience and receiving the last product
    /// can both start it.
    /// </summary>
    private bool _leaveStarted;
    private bool _departed;

    private static readonly Color Green = Rgb(84, 204, 17);
    private static readonly Color Yellow = Rgb(255, 235, 4);
    private static readonly Color Red = Rgb(255, 0, 0);
    private static readonly Color MusicBlue = Rgb(0, 178, 246);

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    // Pizza customers keep 18 characters of their template's name and have a wider bubble.
    private static bool IsPizzaShop => CurrentShop.Is(ShopKind.Pizza);

    protected override void Awake()
    {
        CustomerScale();
        customerFrame?.SetActive(false);
        waitingBarBG?.SetActive(false);
        waitingBarUI?.SetActive(false);

        customerOrders = new List<int>();
        isCustomerGetProduct = isOnSeat = isLeaving = false;
        startingPosition = Transform.Position;
        gameController = GameObject.FindWithTag(SceneTags.GameController);
        systemController = GameObject.FindWithTag(SceneTags.SystemController);
        gameSoundController = GameObject.FindWithTag(SceneTags.GameSound);
        _driver = gameController?.GetComponent<TheGameController>();
        _ui = systemController?.GetComponent<TheMainUISystem>();
        _sound = gameSoundController?.GetComponent<GameSoundController>();
        _bar = waitingBarUI?.GetComponent<MeshRenderer>();
        characterAnimation = GameObject.GetComponent<Animator>();

        Init();
        StartCoroutine(goToSeat());
        SetCustomerLayers(0);
        // The height is corrected 0.1 s later, when the walk is already under way; goToSeat reads
        // startingPosition afresh on each step and so picks up the new value.
        Invoke(AsignSPos, 0.1f);
    }

    /// <summary>The pizza shop's bubble is wider, for the wider pizza icons.</summary>
    public void CustomerScale()
    {
        if (!IsPizzaShop || customerFrame == null) return;
        var s = customerFrame.Transform.LocalScale;
        customerFrame.Transform.LocalScale = new Vector3(1.9f, s.Y, 1f);
    }

    public void Init()
    {
        if (TheLevelManager.Goal != MainGoal.Likes) likeThumb?.SetActive(false);

        // The cut-off name becomes customerName, and the object's own name gets a random number
        // after it.
        var keep = IsPizzaShop ? 18 : 11;
        var look = GameObject.Name.Length > keep ? GameObject.Name[..keep] : GameObject.Name;
        GameObject.Name = look + "_" + Rng.Range(100, 10000);
        customerName = look;

        currentcustomerWaitingTime = customerWaitDuration = TheLevelManager.CustomerWaitTime;
        isLikeChanceAlive = true;

        OrderSize();
        unlockedProducts();
        CustomerOrders();
        totalOrders = tempTotalOrders = orderSize;

        if (!Flags.IsDone(Keys.DonutGameTutorial_ShakeDone)) Prefs.SetString(Keys.DonutGameTutorial_Shaker, Flags.NotDone);

        if (TheBoostActivator.isStereoActive)
        {
            // Both values grow by the same 10 seconds, so the bar still starts full: a 30 second
            // wait becomes 40 of 40, and yellow begins at 20 instead of 15.
            currentcustomerWaitingTime += 10f;
            customerWaitDuration += 10f;
        }
    }

    public void AsignSPos()
    {
        var spawnY = _driver?.customerSpawnedPositionsObject?.LocalPosition.Y ?? 0f;
        var lp = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(lp.X, spawnY - 1.725f, lp.Z);
        startingPosition = Transform.Position;
    }

    /// <summary>Lowers this customer's drawing depth below the others (mode 0 arriving, 1 leaving).</summary>
    public void SetCustomerLayers(int mode)
    {
        // Each customer at or below the current depth pushes this one further down, so the result
        // ends below all of them. Arriving at 0 with others at 0 and -10 gives -10, then -20, and
        // the sprites shift by -20.
        var changed = false;
        if (_driver != null)
        {
            foreach (var go in _driver.currentCustomers)
            {
                var c = go != null && !go.IsDestroyed ? go.GetComponent<TheCustomerController>() : null;
                if (c == null || c.layerNumber > layerNumber) continue;
                if (!tempLayerBool)
                {
                    tempLayerBool = true;
                    tempOrginalLayer = layerNumber;
                }
                if (mode == 0) layerNumber = c.layerNumber - 10;
                else if (mode == 1) layerNumber = c.layerNumber - 80;
                changed = true;
            }
        }
        // Child 0 carries the order icons, which FindIcon searches, and child 1 the body parts
        // shifted below.
        if (!changed || Transform.ChildCount < 2) return;

        var shift = layerNumber - tempOrginalLayer;
        foreach (var part in Transform.GetChild(1).Children)
        {
            var target = part.GameObject.Name == "Globe" && part.ChildCount > 0 ? part.GetChild(0) : part;
            Shift(target, shift);
            if (part.GameObject.Name is "face" or "J_arm_right" or "J_arm_left")
                foreach (var sub in part.Children) Shift(sub, shift);
        }
    }

    private static void Shift(Transform t, int by)
    {
        if (t.GameObject.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder += by;
    }

    /// <summary>Walks in from the left with a little bob until the seat is reached.</summary>
    public IEnumerator goToSeat()
    {
        // A random phase keeps customers from bobbing in step; the bob itself is 0.125 units up
        // and down.
        timeVariance = Rng.Value;
        while (!isOnSeat)
        {
            var p = Transform.Position;
            var x = p.X + GameTime.DeltaTime * speed;
            var y = startingPosition.Y + 1f + MathF.Sin((GameTime.Time + timeVariance) * 10f) * 0.125f;
            Transform.Position = new Vector3(x, y, p.Z);
            if (x < destination.X)
            {
                yield return Wait.NextFrame;
                continue;
            }
            TakeSeat();
        }
    }

    private void TakeSeat()
    {
        _sound?.At(Transform.Position).CustomerOrderPopSound();
        isOnSeat = true;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, startingPosition.Y + 1f, p.Z);
        // The tag marks a customer as waiting; the end of patience and Leave both switch it back
        // to Peoples.
        GameObject.Tag = SceneTags.Customer;
        waitingBarFlag = true;
        customerFrame?.SetActive(true);
        waitingBarBG?.SetActive(true);
        waitingBarUI?.SetActive(true);
        if (TheBoostActivator.isStereoActive && _bar != null) _bar.Material.Color = MusicBlue;
        characterAnimation?.SetBool("Start", true);
        if (waitingBarUI != null)
        {
            // FullWatingBar puts back this scale, position and time, so they must be taken before
            // waitingBar first shrinks the bar. The saved time includes the stereo bonus.
            tempWaitingBarScale = waitingBarUI.Transform.LocalScale;
            tempWaitingBarPosition = waitingBarUI.Transform.Position;
        }
        tempWaitingTime = currentcustomerWaitingTime;
    }

    protected override void Update()
    {
        if (waitingBarFlag) StartCoroutine(waitingBar());
        if (isCorrect) AnimateCoin();
    }

    /// <summary>Runs the patience down: the bar shrinks and changes colour, the face turns sad and angry.</summary>
    public IEnumerator waitingBar()
    {
        var parentScale = Transform.Parent?.Parent?.LocalScale.Y ?? 1f;
        // Cleared before the loop, or Update would start another countdown on the next frame and
        // patience would drain twice as fast.
        waitingBarFlag = false;
        var (k, a) = CurrentShop.Row?.Patience ?? (0.95f, -0.65f);
        while (true)
        {
            // Checked before the division by the duration below: both values start out equal, so a
            // wait of zero seconds ends here.
            if (currentcustomerWaitingTime <= 0f)
            {
                if (!isLeaving)
                {
                    StartCoroutine(Leave("angry"));
                    if (TheLevelManager.Sub == SubGoal.NoCustomerLost) _ui?.CustomerLose();
                }
                yield break;
            }
            var dt = GameTime.DeltaTime;
            currentcustomerWaitingTime -= dt;
            var d = customerWaitDuration;
            if (waitingBarUI != null)
            {
                var bar = waitingBarUI.Transform;
                var s = bar.LocalScale;
                // Over the whole duration the scale loses k and the position moves by a, which
                // keeps the shrinking bar in place. With the fallback pair and a 30 second wait,
                // one second takes about 0.032 off the scale. The position is in world units,
                // hence the factor parentScale.
                bar.LocalScale = new Vector3(s.X, s.Y - k / d * dt, s.Z);
                var p = bar.Position;
                bar.Position = new Vector3(p.X, p.Y + parentScale * a / d * dt, p.Z);
            }
            ShowMood(currentcustomerWaitingTime, d);
            // The last 0.3 seconds count as too late to serve; a refill by FullWatingBar can give
            // the tag back.
            if (currentcustomerWaitingTime <= 0.3f) GameObject.Tag = SceneTags.Peoples;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// For a duration of 30, the bar is yellow from 15 down to 7.5 and red below 6. Between 7.5 and
    /// 6 no branch applies, so the earlier colour and mood stay.
    /// </summary>
    private void ShowMood(float t, float d)
    {
        if (t >= d * 0.25f && t <= d * 0.5f)
        {
            SetBarColour(Yellow);
            if (!sadBool)
            {
                characterAnimation?.SetTrigger("Sad");
                sadBool = true;
                LoseLikeChance();
            }
        }
        else if (t < d / 5f)
        {
            SetBarColour(Red);
            if (!angryBool)
            {
                characterAnimation?.SetTrigger("Angry");
                angryBool = true;
                LoseLikeChance();
            }
        }
        else if (t > d * 0.5f)
        {
            SetBarColour(TheBoostActivator.isStereoActive ? MusicBlue : Green);
        }
    }

    /// <summary>
    /// Init alone sets the chance to true, so neither a refill nor a partial serving brings the
    /// like back once the customer has turned sad or angry.
    /// </summary>
    private void LoseLikeChance()
    {
        isLikeChanceAlive = false;
        likeThumb?.SetActive(false);
    }

    private void SetBarColour(Color c)
    {
        if (_bar != null) _bar.Material.Color = c;
    }

    /// <summary>The colour the patience bar shows now.</summary>
    public Color BarColour => _bar?.Material.Color ?? Color.White;
}
