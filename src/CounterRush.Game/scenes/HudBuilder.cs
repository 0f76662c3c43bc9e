/*
 * Builds the level's canvas and wires it to the two objects that run play: text fields, goal
 * icons, the slider and the banner go into the TheMainUISystem, while the pause and lollipop
 * buttons go to the TheGameController. Build does the work in one pass, with small helpers for
 * repeated shapes, then has LevelPanelsBuilder add the panels to the same canvas. It returns the
 * canvas with two world-space markers, placed by converting the goal icon's canvas point into
 * world units.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The level's top bar: pause, the countdown or customers to go, the goal with its progress bar, the sub-goal sign and
/// the lollipop; then the panels. Big numbers and icons, readable at 1280 x 720.
/// </summary>
public static class HudBuilder
{
    /// <summary>
    /// Centre line of the top bar, measured from the middle of the canvas. The bar is 150 tall, so
    /// it reaches 466 + 75 = 541, just covering the top edge at 540.
    /// </summary>
    public const float TopY = 466f;
    /// <summary>Canvas units per world unit (the canvas is 1080 tall, the view 10 units).</summary>
    public const float CanvasPerWorld = 108f;

    /// <summary>
    /// Shared by the three goal icons and both world markers, so moving it moves the icons and the
    /// points rewards fly to together.
    /// </summary>
    private static readonly Vector2 GoalIconAt = new(-330f, TopY);

    /// <summary>The canvas and the world points that reward icons fly to.</summary>
    public sealed record Hud(GameObject Canvas, GameObject CoinTarget, GameObject DishTarget);

    /// <summary>
    /// Slots are filled by index, so ui must arrive with levelCondition, mainGoals and subGoals
    /// already holding at least 2, 3 and 4 places.
    /// </summary>
    public static Hud Build(GameObject root, TheMainUISystem ui, TheGameController driver, ShopLayout layout)
    {
        var canvas = GameObject.Child(root, "HUDCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 10;

        var bar = UiFactory.Image(canvas, "TopBar", UiArt.Card(1900, 150), new Vector2(1900, 150), new Vector2(0, TopY), Color.White);
        bar.PreserveAspect = false;

        var pause = UiFactory.ImageButton(canvas, "PauseButton", UiArt.RoundButton(Glyph.Pause), new Vector2(120, 120), new Vector2(-870, TopY));
        pause.Bind(ui.PauseButton);
        var pauseLook = pause.GameObject.AddComponent<DisabledLook>();
        pauseLook.DisabledFace = UiArt.RoundButton(Glyph.Pause, ButtonStyle.Disabled);
        // A delegate rather than a value, so the state is read each time it is asked for, not
        // frozen at build time.
        pauseLook.LooksDisabledWhile = () => TheMainUISystem.PauseDoesNothing;
        driver.PauseBtn = pause;

        // Both counters take the same spot and both are left active here, so whoever reads
        // levelCondition must hide one. Index 0 is the time, 1 the customers.
        ui.levelCondition[0] = Counter(canvas, "TimerDisplay", IconArt.Timer, new Vector2(-620, TopY), "60", out ui.timer_Txt);
        ui.levelCondition[1] = Counter(canvas, "CustomersDisplay", IconArt.Customers, new Vector2(-620, TopY), "0", out ui.targetCustomers_Txt);

        ui.mainGoals[0] = GoalIcon(canvas, "CoinGoal", IconArt.Coin);
        ui.mainGoals[1] = GoalIcon(canvas, "LikeGoal", IconArt.Like);
        ui.mainGoals[2] = GoalIcon(canvas, "DishGoal", IconArt.Dish);
        ui.currentGoals_Txt = UiFactory.Label(canvas, "GoalCount", "0", 64, new Vector2(200, 80), new Vector2(-150, TopY + 22), UiPalette.Outline, TextAnchor.Right);
        UiFactory.Label(canvas, "GoalSlash", "/", 56, new Vector2(40, 80), new Vector2(-30, TopY + 22), UiPalette.Outline);
        ui.targetGoals_Txt = UiFactory.Label(canvas, "GoalTarget", "0", 56, new Vector2(200, 80), new Vector2(90, TopY + 22), UiPalette.WoodDark, TextAnchor.Left);
        // Spans x -240 to 200 and hangs 38 below the centre line, while the goal numbers sit 22
        // above it.
        ui.progressSlider = Bar(canvas, "GoalProgress", new Vector2(-20, TopY - 38), new Vector2(440, 36));

        // An empty node holds index 0, so a level without a sub-goal can be handled like the
        // others, with no null check.
        ui.subGoals[0] = UiFactory.Node(canvas, "NoSubGoal", new Vector2(10, 10), new Vector2(420, TopY));
        ui.subGoals[1] = SubGoal(canvas, "SubGoalNoTrash", IconArt.NoTrash);
        ui.subGoals[2] = SubGoal(canvas, "SubGoalNoCustomerLost", IconArt.NoCustomerLost);
        ui.subGoals[3] = SubGoal(canvas, "SubGoalNoBurn", IconArt.NoBurn);

        var lolly = UiFactory.ImageButton(canvas, "LollipopButton", IconArt.Boost(BoostKind.Lollipop), new Vector2(128, 128), new Vector2(740, TopY - 4));
        lolly.Bind(driver.LoliPop);
        // A child of the button, so its offset is relative to the button and it moves along. A
        // radius of 32, half its size, makes the plain square a disc.
        var badge = UiFactory.Image(lolly.GameObject, "Badge", null, new Vector2(64, 64), new Vector2(48, -42), UiPalette.Danger);
        badge.CornerRadius = 32;
        ui.lolipop_Txt = UiFactory.Label(badge.GameObject, "Count", "0", 44, new Vector2(64, 64), Vector2.Zero, Color.White);
        driver.lolipop = lolly;

        // Parented to the root, not the canvas, because the reward icons are world objects.
        var coinTarget = WorldMarker(root, "CoinScore", GoalIconAt);
        var dishTarget = WorldMarker(root, "DishScore", GoalIconAt);

        ui.goalBanner = BuildGoalBanner(canvas);
        LevelPanelsBuilder.Build(canvas, ui, layout);
        return new Hud(canvas, coinTarget, dishTarget);
    }

    /// <summary>The text of the banner shown when the main goal is met before the level's end.</summary>
    public const string GoalReachedText = "Goal reached!";

    // Across the counter's front, where it hides no customer, bubble, patience bar or station for its moment; it
    // lets every touch through to the kitchen.
    private static GoalBanner BuildGoalBanner(GameObject canvas)
    {
        var ribbon = UiFactory.Image(canvas, "GoalBanner", UiArt.TitleRibbon(720), new Vector2(720, 150), new Vector2(0, -45));
        ribbon.RaycastTarget = false;
        var star = UiFactory.Image(ribbon.GameObject, "Star", IconArt.Star, new Vector2(96, 96), new Vector2(-250, 14));
        star.RaycastTarget = false;
        var text = UiFactory.Label(ribbon.GameObject, "Text", GoalReachedText, 62, new Vector2(460, 96), new Vector2(30, 10), Color.White);
        text.Outline = UiPalette.Outline.WithAlpha(0.7f);
        // Hidden before it is handed over, so the banner stays unseen until something activates
        // it.
        ribbon.GameObject.SetActive(false);
        return ribbon.GameObject.AddComponent<GoalBanner>();
    }

    private static GameObject WorldMarker(GameObject root, string name, Vector2 canvasPoint)
    {
        var go = GameObject.Child(root, name);
        // The goal icon's (-330, 466) becomes about (-3.06, 4.31). The match holds only while the
        // root sits at the world origin and the view is centred there.
        go.Transform.LocalPosition = new Vector3(canvasPoint.X / CanvasPerWorld, canvasPoint.Y / CanvasPerWorld, 0f);
        return go;
    }

    private static GameObject Counter(GameObject canvas, string name, Sprite icon, Vector2 at, string start, out Text? text)
    {
        var pill = UiFactory.Image(canvas, name, UiArt.CounterPill, new Vector2(300, 96), at);
        // In a pill 300 wide the icon fills x -150 to -54 and the label starts at -55, so a wider
        // icon would run into the digits.
        UiFactory.Image(pill.GameObject, "Icon", icon, new Vector2(96, 96), new Vector2(-102, 0));
        text = UiFactory.Label(pill.GameObject, "Value", start, 64, new Vector2(190, 90), new Vector2(40, 0), UiPalette.Outline);
        return pill.GameObject;
    }

    private static GameObject GoalIcon(GameObject canvas, string name, Sprite icon)
        => UiFactory.Image(canvas, name, icon, new Vector2(110, 110), GoalIconAt).GameObject;

    private static GameObject SubGoal(GameObject canvas, string name, Sprite icon)
    {
        // Same place as the empty node and the other signs, so they overlap if more than one is
        // active.
        return UiFactory.Image(canvas, name, icon, new Vector2(110, 110), new Vector2(420, TopY)).GameObject;
    }

    /// <summary>A horizontal progress bar (frame and gold fill).</summary>
    public static Slider Bar(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var frame = UiFactory.Image(parent, name, UiArt.BarFrame(size.X, size.Y), size, at);
        frame.PreserveAspect = false;
        // The fill has the frame's full size and is revealed from zero by FillAmount, so its width
        // never needs changing.
        var fill = UiFactory.Image(frame.GameObject, "Fill", UiArt.BarFill(size.X, size.Y, ButtonStyle.Secondary), size, Vector2.Zero);
        fill.PreserveAspect = false;
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var slider = frame.GameObject.AddComponent<Slider>();
        slider.FillImage = fill;
        return slider;
    }
}
