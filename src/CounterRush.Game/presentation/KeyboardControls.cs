using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Presentation;

/// <summary>
/// The keyboard and the mouse pointer around the kitchens, for every scene: Enter presses the open panel's main
/// button, Space or P pauses and resumes a level, the arrow keys move a focus ring over the buttons (scrolling a map
/// to keep it in view) and the wheel scrolls the maps and the shop selector; under the mouse, what can be tapped
/// lights up. Every press is a tap through the same hit tests a click goes through.
/// </summary>
public sealed class KeyboardControls : Component
{
    public static KeyboardControls? Instance;

    /// <summary>The main button of each panel, in the order Enter prefers them when several could be reached.</summary>
    public static readonly string[] MainButtons =
    [
        "StartLevelButton", "ResumeButton", "ContinueYes", "UpgradeConfirm_Yes", "PlayButton", "WonMapButton", "LostReplayButton",
        "GiftPanel_OK", "GiftPanek_OK", "OkAdPanel", "UnlockOk", "BonusGemOK", "GoDonutShopUnlocked", "GoPizzaShopUnlocked",
        "RateNow", "LockPanel_OK", "FullPanel_Cancel", "SettingClose", "ExitYes", "BoostTutorialGo", "PromptUpgrade",
        "Next0", "Next1", "Next2", "EndTutorial", "OpenBurgerStage", "OpenDonutStage", "OpenPizzaStage",
    ];

    /// <summary>How far one wheel step scrolls a map, as a share of its whole length.</summary>
    public const float WheelStep = 0.04f;

    private readonly List<Button> _buttons = new();
    private Button? _focus;
    private Image? _ring, _shine;
    private GameObject? _glow;

    /// <summary>The button the arrow keys have chosen, if it is still there.</summary>
    public Button? Focus => _focus is { IsDestroyed: false } f && f.IsActiveAndEnabled && f.Interactable ? f : null;

    /// <summary>The keyboard and pointer helper, made once and kept across scenes.</summary>
    public static KeyboardControls Ensure()
    {
        if (Instance is { IsDestroyed: false } k) return k;
        var go = new GameObject("KeyboardControls");
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = 1000;
        return go.AddComponent<KeyboardControls>();
    }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        _ring = Overlay("FocusRing", KeyArt.FocusRing);
        _shine = Overlay("HoverShine", KeyArt.Shine);
        _glow = new GameObject("HoverGlow");
        GameObject.DontDestroyOnLoad(_glow);
        var r = _glow.AddComponent<SpriteRenderer>();
        r.Sprite = KeyArt.Shine;
        r.SortingLayer = "Top";
        r.SortingOrder = 80;
        _glow.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (_glow is { IsDestroyed: false }) GameObject.Destroy(_glow);
    }

    private Image Overlay(string name, Sprite sprite)
    {
        var go = new GameObject(name, Transform);
        go.AddComponent<UIRect>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = false;
        image.RaycastTarget = false;
        go.SetActive(false);
        return image;
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.Enter)) PressMain();
        if (Input.KeyPressed(Key.Space) || Input.KeyPressed(Key.P)) TogglePause();
        if (Input.Wheel != 0f) ScrollBy(-Input.Wheel * WheelStep);
        foreach (var (key, dx, dy) in Arrows)
            if (Input.KeyPressed(key)) MoveFocus(dx, dy);
        ShowRing();
        Hover();
    }

    private static readonly (Key Key, int Dx, int Dy)[] Arrows = [(Key.Left, -1, 0), (Key.Right, 1, 0), (Key.Up, 0, -1), (Key.Down, 0, 1)];

    // Enter: the focused button first, else the main button of the panel in front.
    private void PressMain()
    {
        if (Focus is { } f && Reachable(f)) { Tap(f); return; }
        foreach (var name in MainButtons)
            foreach (var b in World.AllComponents<Button>())
                if (b.GameObject.Name == name && b.Interactable && b.IsActiveAndEnabled && Reachable(b))
                {
                    Tap(b);
                    return;
                }
    }

    private static void TogglePause()
    {
        foreach (var name in new[] { "ResumeButton", "PauseButton" })
            foreach (var b in World.AllComponents<Button>())
                if (b.GameObject.Name == name && b.Interactable && b.IsActiveAndEnabled && Reachable(b))
                {
                    Tap(b);
                    return;
                }
    }

    private static void Tap(Button b) => Input.QueueTap(b.GameObject.GetComponent<UIRect>()!.ToScreen().Center);

    // A button a finger could press now: its centre is on screen and nothing (a panel's veil) lies over it.
    private static bool Reachable(Button b)
    {
        if (b.GameObject.GetComponent<UIRect>() is not { } rect) return false;
        var c = rect.ToScreen().Center;
        if (c.X < 0 || c.Y < 0 || c.X > Screen.Width || c.Y > Screen.Height) return false;
        return UIRoot.HitTest(c)?.GameObject.GetComponentInParent<Button>() == b;
    }

    // The visible scroll view (a map's road of levels, the shop selector) that a button lies on, if any.
    private static ScrollView? ViewOf(Button b) => b.GameObject.GetComponentInParent<ScrollView>();

    private static bool ViewReachable(ScrollView v)
    {
        if (v.GameObject.GetComponent<UIRect>() is not { } rect) return false;
        var hit = UIRoot.HitTest(rect.ToScreen().Center);
        return hit != null && hit.GameObject.GetComponentInParent<ScrollView>() == v;
    }

    private void ScrollBy(float share)
    {
        foreach (var v in World.AllComponents<ScrollView>())
            if (v.IsActiveAndEnabled && ViewReachable(v)) v.NormalizedPosition += share;
    }

    // Arrows: to the nearest button that way, preferring ones in line; buttons on a map's road count even where the
    // road has scrolled them out of view (the road then follows the ring).
    private void MoveFocus(int dx, int dy)
    {
        _buttons.Clear();
        foreach (var b in World.AllComponents<Button>())
        {
            if (!b.Interactable || !b.IsActiveAndEnabled || b.GameObject.GetComponent<UIRect>() == null) continue;
            if (Reachable(b) || (ViewOf(b) is { } v && v.IsActiveAndEnabled && ViewReachable(v))) _buttons.Add(b);
        }
        if (_buttons.Count == 0) return;
        var from = Focus is { } f && _buttons.Contains(f) ? f.GameObject.GetComponent<UIRect>()!.ToScreen().Center : (Vector2?)null;
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in _buttons)
        {
            var c = b.GameObject.GetComponent<UIRect>()!.ToScreen().Center;
            float score;
            if (from is not { } p) score = Vector2.Distance(c, new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            else
            {
                var along = (c.X - p.X) * dx + (c.Y - p.Y) * dy;
                var across = MathF.Abs((c.X - p.X) * dy) + MathF.Abs((c.Y - p.Y) * dx);
                if (along < 8f || b == Focus) continue;
                score = along + 2f * across;
            }
            if (score < bestScore) (best, bestScore) = (b, score);
        }
        if (best == null) return;
        _focus = best;
        KeepInView(best);
    }

    private static void KeepInView(Button b)
    {
        if (ViewOf(b) is not { } v) return;
        var range = v.ContentWidth - v.ViewWidth;
        if (range <= 0) return;
        var c = b.GameObject.GetComponent<UIRect>()!.ToScreen().Center;
        const float margin = 160f;
        if (c.X < margin) v.NormalizedPosition -= (margin - c.X) / range;
        else if (c.X > Screen.Width - margin) v.NormalizedPosition += (c.X - (Screen.Width - margin)) / range;
    }

    private void ShowRing()
    {
        if (_ring == null) return;
        var f = Focus;
        if (f == null || !Reachable(f))
        {
            if (_ring.GameObject.ActiveSelf) _ring.GameObject.SetActive(false);
            return;
        }
        Cover(_ring, f.GameObject.GetComponent<UIRect>()!.ToScreen(), 14f);
    }

    private static void Cover(Image image, ScreenRect r, float pad)
    {
        image.Transform.Position = new Vector3(r.X + r.W / 2f - Screen.Width / 2f, Screen.Height / 2f - (r.Y + r.H / 2f), 0f);
        image.Rect.Size = new Vector2(r.W + 2 * pad, r.H + 2 * pad);
        if (!image.GameObject.ActiveSelf) image.GameObject.SetActive(true);
    }

    // Under the mouse: a button lights up, and so does a station while the game runs; the window shows a hand there.
    private void Hover()
    {
        Button? button = null;
        GameObject? station = null;
        if (Input.Current.Hovering)
        {
            var p = Input.TouchPosition;
            button = UIRoot.HitTest(p)?.GameObject.GetComponentInParent<Button>();
            if (button is { Interactable: false }) button = null;
            if (button == null && GameTime.TimeScale > 0f && Physics.Raycast(p, out var hit) && hit.GameObject.Tag is not ("Customer" or "Peoples"))
                station = hit.GameObject;
        }
        Input.PointerOverTappable = button != null || station != null;
        if (_shine != null)
        {
            if (button?.GameObject.GetComponent<UIRect>() is { } rect) Cover(_shine, rect.ToScreen(), 4f);
            else if (_shine.GameObject.ActiveSelf) _shine.GameObject.SetActive(false);
        }
        if (_glow == null) return;
        if (station?.GetComponent<Collider>() is BoxCollider box)
        {
            var s = station.Transform.LossyScale;
            _glow.Transform.Position = station.Transform.TransformPoint(box.Offset) + new Vector3(0f, 0f, -1f);
            _glow.Transform.LocalScale = new Vector3(box.Size.X * MathF.Abs(s.X) / 100f, box.Size.Y * MathF.Abs(s.Y) / 100f, 1f);
            if (!_glow.ActiveSelf) _glow.SetActive(true);
        }
        else if (_glow.ActiveSelf) _glow.SetActive(false);
    }
}
