/*
 * Builds the pop-ups and prompts of a shop's level map, plus two small helpers for backed text and
 * a pointing hand. MapScene.Build calls the panel builders with the canvas and the level manager,
 * then keeps each returned root in a field of that manager; LevelMenu also fills the manager's
 * texts and icon lists directly. Each pop-up is assembled in full and then switched off, so it
 * stays hidden until something activates it. Most buttons are bound to manager methods, which
 * leaves the decisions there and the layout here. MapTutorial has to run after the panels are
 * stored, because it copies their references.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

public static partial class MapScene
{
    /// <summary>
    /// The row order matters: LevelMenu adds one icon per row to mainGoalIcon, so Coins gets index
    /// 0 and picture 1, Likes index 1 and picture 2, Dishes index 2 and picture 3.
    /// </summary>
    public static readonly (string Name, string Caption, Color Colour)[] MainGoals =
    [
        ("CoinGoal", "Coins", Gold), ("LikeGoal", "Likes", Accent), ("DishGoal", "Dishes", Warm),
    ];

    /// <summary>
    /// These rows take indices 0 to 2 of subGoalIcon, and LevelMenu appends the coin, like and dish
    /// lines at 3 to 5. A fourth row here would push those lines to 4 to 6.
    /// </summary>
    public static readonly (string Name, string Caption)[] SubGoals =
    [
        ("NoTrashGoal", "Sub-Goal: Don't let anything go to trash!"),
        ("NoCustomerLostGoal", "Sub-Goal: Don't lose any customer!"),
        ("NoBurnGoal", "Sub-Goal: Don't burn any product!"),
    ];

    /// <summary>
    /// Numbers its pictures by the length of the manager's icon lists, so it relies on both being
    /// empty on entry. Called twice with one manager, it would ask for main goal picture 4.
    /// </summary>
    private static GameObject LevelMenu(GameObject canvas, ShopKind shop, TheLevelManager m)
    {
        var panel = Panel(canvas, "LevelMenuPanel", new Vector2(1000, 760), "Level");
        var card = panel.Transform.GetChild(0).GameObject;
        m.levelNumberText = Label(card, "LevelNumber", "1", 110, new Vector2(300, 130), new Vector2(0, 230), Outline);

        Label(card, "GoalCaption", "Goal", 48, new Vector2(300, 60), new Vector2(-200, 120), WoodDark);
        foreach (var (name, caption, colour) in MainGoals)
        {
            // Count is read before the Add at the end of the pass, giving 1, 2 and 3. The icons
            // share one spot, so they are alternatives and have to be shown one at a time.
            var icon = UiFactory.Image(card, name, IconArt.MainGoal(m.mainGoalIcon.Count + 1), new Vector2(130, 130), new Vector2(-200, 20));
            icon.RaycastTarget = false;
            Label(icon.GameObject, "Caption", caption, 40, new Vector2(200, 50), new Vector2(0, -95), Outline);
            m.mainGoalIcon.Add(icon.GameObject);
        }
        m.mainGoalText = Label(card, "MainGoalText", "0", 96, new Vector2(360, 120), new Vector2(150, 30), Outline);
        m.limitText = Label(card, "LimitText", "", 38, new Vector2(400, 50), new Vector2(150, -55), WoodDark);

        foreach (var (name, caption) in SubGoals)
        {
            // Like the goal icons, these lines and the three made in the next loop all lie at (0,
            // -150), so they too are alternatives.
            var line = Shape(card, name, new Vector2(840, 110), new Vector2(0, -150), Danger.WithAlpha(0.18f), 30);
            UiFactory.Image(line.GameObject, "Icon", IconArt.SubGoal(m.subGoalIcon.Count + 1), new Vector2(90, 90), new Vector2(-370, 0)).RaycastTarget = false;
            Label(line.GameObject, "Text", caption, 40, new Vector2(700, 90), new Vector2(40, 0), Outline);
            m.subGoalIcon.Add(line.GameObject);
        }
        foreach (var name in new[] { "CoinLine", "LikeLine", "DishLine" })
        {
            var line = Shape(card, name, new Vector2(840, 110), new Vector2(0, -150), Confirm.WithAlpha(0.2f), 30);
            // The goal line's text is its first child, as the map fills it.
            Label(line.GameObject, "Text", "", 48, new Vector2(800, 90), Vector2.Zero, Outline);
            m.subGoalIcon.Add(line.GameObject);
        }

        // Burger falls into the default arm, as would a shop kind added later without an arm of
        // its own.
        Action play = shop switch { ShopKind.Donut => m.PlayDonutLevel, ShopKind.Pizza => m.PlayPizzaLevel, _ => m.PlayLevel };
        // Both sit inside the card's cream face, clear of its painted border.
        Button(card, "PlayButton", "Play", new Vector2(340, 118), new Vector2(150, -278), ButtonStyle.Confirm, m.ShowLoadingPanel, m.AnimateOut, play);
        Button(card, "CancelLevelMenu", "Close", new Vector2(260, 106), new Vector2(-220, -278), ButtonStyle.Danger, m.CancelLevelMenu);
        panel.AddComponent<GUILevelAnim>();
        // The state and event names are plain strings, so the compiler will not notice if one
        // stops matching the code that plays or receives it.
        PanelAnimator(panel, "LevelPanel_IN", "LevelPanel_OUT", "Panel_Out");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Done hides the panel directly, with no closing animation and no call to the manager, so this
    /// builder needs no manager at all.
    /// </summary>
    private static GameObject BoostMenu(GameObject canvas)
    {
        var panel = Panel(canvas, "BoostMenu", new Vector2(1500, 780), "Boosts");
        var card = panel.Transform.GetChild(0).GameObject;
        BoostRowsFactory.Build(card);
        // Well inside the card, clear of its painted border.
        Button(card, "CloseBoostMenu", "Done", new Vector2(260, 104), new Vector2(0, -290), ButtonStyle.Primary, () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject RatePanel(GameObject canvas, TheLevelManager m)
    {
        var panel = Panel(canvas, "RateUsPanel", new Vector2(900, 520), "Enjoying the game?");
        var card = panel.Transform.GetChild(0).GameObject;
        Label(card, "Ask", "Tell us with a rating in the store. It helps a lot!", 48, new Vector2(760, 170), new Vector2(0, 50), Outline);
        Button(card, "RateNow", "Rate Now", new Vector2(300, 110), new Vector2(-170, -150), ButtonStyle.Confirm, m.RateNow);
        Button(card, "RateLater", "Later", new Vector2(300, 110), new Vector2(170, -150), ButtonStyle.Disabled, m.RateLater);
        panel.AddComponent<GUILevelAnim>();
        // The null stands where the level menu names its opening state; only a closing state and
        // its event are named here.
        PanelAnimator(panel, null, "RateUsOut", "RatePanel_Out");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Has no animator, and its one button leads to BonusGemOK, so closing the panel is left to the
    /// manager.
    /// </summary>
    private static GameObject BonusGemPanel(GameObject canvas, TheLevelManager m)
    {
        var panel = Panel(canvas, "BonusGemPanel", new Vector2(820, 520), "Bonus Gem!");
        var card = panel.Transform.GetChild(0).GameObject;
        UiFactory.Image(card, "Gem", IconArt.Gem, new Vector2(150, 150), new Vector2(0, 70)).RaycastTarget = false;
        Label(card, "Text", "Every fourth level brings you a free gem.", 46, new Vector2(700, 110), new Vector2(0, -60), Outline);
        Button(card, "BonusGemOK", "OK", new Vector2(260, 110), new Vector2(0, -170), ButtonStyle.Confirm, m.BonusGemOK);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Serves both shop announcements; only the name, the texts and the go operation differ. The
    /// name also goes into the button names, for example GoDonutShopUnlocked and
    /// LaterDonutShopUnlocked, which keeps them distinct on the one canvas.
    /// </summary>
    private static GameObject ShopNotice(GameObject canvas, string name, string title, string text, Action go, TheLevelManager m)
    {
        var panel = Panel(canvas, name, new Vector2(900, 540), title);
        var card = panel.Transform.GetChild(0).GameObject;
        Label(card, "Text", text, 48, new Vector2(760, 170), new Vector2(0, 50), Outline);
        Button(card, "Go" + name, "Let's Go!", new Vector2(300, 110), new Vector2(170, -160), ButtonStyle.Confirm, m.ShowLoadingPanel, go);
        // Later only hides the notice: it does not run the go operation and tells the manager
        // nothing.
        Button(card, "Later" + name, "Later", new Vector2(260, 110), new Vector2(-170, -160), ButtonStyle.Disabled, () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject UpgradePrompt(GameObject canvas, TheLevelManager m, GameObject upgradeButton)
    {
        // A bare card instead of a panel, so the contents hang on it directly and there is no
        // child 0 to fetch.
        var prompt = Card(canvas, "UpgradePrompt", new Vector2(620, 300), new Vector2(-590, -230));
        Label(prompt, "Text", "You have coins to spare! Make your kitchen faster.", 40, new Vector2(540, 140), new Vector2(0, 50), Outline);
        // GoToUpgrade can be fixed here because Build makes this prompt for the Burger map alone,
        // where the bottom bar picks the same operation.
        Button(prompt, "PromptUpgrade", "Upgrade", new Vector2(260, 100), new Vector2(0, -80), ButtonStyle.Confirm, m.ShowLoadingPanel, m.GoToUpgrade);
        // The offset is from the card's centre, so the hand lands at (-590 - 110, -230 - 190) =
        // (-700, -420) on the canvas, over the bottom bar's Upgrade button at (-700, -450). Move
        // the card or that button and this offset must follow.
        Hand(prompt, "Hand", new Vector2(-110, -190), -30f);
        prompt.SetActive(false);
        return prompt;
    }

    private static void MapTutorial(GameObject canvas, TheLevelManager m, GameObject boostStrip, GameObject boostShop)
    {
        var tutorial = new GameObject("LevelTutorial").AddComponent<LevelTutorial>();
        var dialog = UiFactory.Image(canvas, "TutDialog", UiArt.Dim, new Vector2(1920, 1080), Vector2.Zero);
        dialog.PreserveAspect = false;
        // The dialog's first child, the wooden card every panel wears, holds its title and body as children 0 and 1.
        var size = new Vector2(1040, 440);
        var texts = Card(dialog.GameObject, "Texts", size, new Vector2(0, 60));
        var ribbon = UiFactory.Image(texts, "Title", UiArt.TitleRibbon(700), new Vector2(700, 150), new Vector2(0, size.Y / 2f));
        ribbon.RaycastTarget = false;
        // The text goes on the ribbon object itself, which makes that object child 0 of the card.
        // The tap hint must stay after the body, or the body would no longer be child 1.
        var title = ribbon.GameObject.AddComponent<Text>();
        (title.Value, title.FontSize, title.Color, title.Outline) = ("Welcome, Chef!", 58, Color.White, Outline.WithAlpha(0.7f));
        Label(texts, "Body", "Customers are queuing at your Burger Shop.\nCook fast, serve them well and earn coins!", 48,
            new Vector2(900, 200), new Vector2(0, 10), Outline);
        Label(texts, "TapHint", "Tap to continue", 36, new Vector2(500, 50), new Vector2(0, -160), WoodDark);
        dialog.GameObject.SetActive(false);
        tutorial.tutDialog = dialog.GameObject;
        // Level 1 stands at (890, -250) in the content. Subtracting half the screen, 960, turns
        // that into canvas x -70, and the added offset puts the hand at (0, -360), below and right
        // of the button. This holds only while the map is scrolled to its left end.
        tutorial.tutHand = Hand(canvas, "TutHand", MapLayout.Position(ShopKind.Burger, 1) + new Vector2(-960 + 70, -110), 20f);
        tutorial.tutHand.SetActive(false);
        tutorial.levelBoosts = boostStrip;
        // The fields are read now, not later, so Build must have assigned all five panels before
        // calling MapTutorial; otherwise the list would hold nulls.
        tutorial.waitWhileShown = [m.levelMenuPanel, m.rateusPanel, m.bonusGemPanel, m.donutShopUnlocked, m.pizzaShopUnlocked];
        tutorial.boostBtn = boostShop;

        var prompt = Card(canvas, "BoostTutorial", new Vector2(640, 300), new Vector2(560, -250));
        Label(prompt, "Text", "Boosts make busy levels easier. Have a look!", 42, new Vector2(560, 140), new Vector2(0, 50), Outline);
        // Runs the same two operations as the bottom bar's Boost Shop button, so a change to one
        // belongs in both.
        Button(prompt, "BoostTutorialGo", "Boost Shop", new Vector2(300, 100), new Vector2(0, -80), ButtonStyle.Danger, m.ShowLoadingPanel, m.BoostButton);
        prompt.SetActive(false);
        tutorial.boostTutorial = prompt;
    }

    /// <summary>A label drawn on its own rounded backing (both on one object, so it stays a single child).</summary>
    internal static Text TextOnShape(GameObject parent, string name, string text, float size, Vector2 box, Vector2 pos, Color backing, Color ink)
    {
        // Label would create a child object, so the Text component is added to the shape and
        // filled in by hand. No outline is set here; a caller who wants one sets it on the
        // returned label.
        var shape = Shape(parent, name, box, pos, backing, 30);
        var label = shape.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = ink;
        return label;
    }

    /// <summary>A pointing hand (a finger and a palm) that bobs towards what it points at.</summary>
    internal static GameObject Hand(GameObject parent, string name, Vector2 pos, float tilt)
    {
        var image = UiFactory.Image(parent, name, MenuArt.PointerHand, new Vector2(150, 183), pos);
        image.RaycastTarget = false;
        var hand = image.GameObject;
        hand.Transform.LocalRotation = tilt;
        var bob = new Animation { PlayOnEnable = "Bob", Unscaled = true };
        // The keys are absolute positions built from pos, so moving the hand later has no lasting
        // effect while the clip plays. With pos.Y at -360 it rises to -334 at 0.4 s and is back at
        // 0.8 s, so the loop has no jump. The movement is straight up and down whatever the tilt.
        bob.Add(new AnimationClip("Bob", 0.8f, loop: true).Move("", (0f, pos.X, pos.Y), (0.4f, pos.X, pos.Y + 26f), (0.8f, pos.X, pos.Y)));
        hand.AddComponent(bob);
        return hand;
    }
}
