/*
 * Builds the four columns of the boost panel and connects them to one TheBoostActivator. Three
 * columns come from Rows in a loop that also collects each row object and count label; the
 * lollipop column follows separately, with its own button action. The root stays inactive until
 * the activator has its references, then it is switched on and the activator is returned.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The boost selection panel's rows: quick cook, music and lights with their stock, and the lollipop button.</summary>
public static class BoostRowsFactory
{
    /// <summary>
    /// The order is a contract: the index also picks the handler in the use array and the activator
    /// fields filled at the end, so moving an entry here alone would tie its button and count to
    /// the wrong boost. Name also becomes part of the object names.
    /// </summary>
    public static readonly (string Name, string Title, string Line, BoostKind Kind)[] Rows =
    [
        ("RapidCook", "Quick Cook", "Stoves, fryers and ovens finish at once", BoostKind.RapidCook),
        ("RockRoll", "Music", "10 s more patience for every customer", BoostKind.Stereo),
        ("Lightning", "Lights", "Tips on everything you serve", BoostKind.RockLight),
    ];

    /// <summary>Builds the rows into a panel (about 1400 x 440 around its centre) and returns their activator.</summary>
    public static TheBoostActivator Build(GameObject panel)
    {
        // Four columns fill the panel's width (the level's boost menu is a little narrower than the map's).
        var width = MathF.Min(1400f, panel.GetComponent<UIRect>()?.Size.X ?? 1400f);
        // A 1400 wide panel gives (1400 - 40) / 4 = 340 per column, and the 1200 wide node from
        // BoostMenuBuilder gives 290. The 40 leaves a margin of 20 at either edge.
        var step = MathF.Min(340f, (width - 40f) / 4f);
        var root = UiFactory.Node(panel, "BoostRows", new Vector2(width, 440), Vector2.Zero);
        // Kept off while the activator is added and filled. The closing SetActive(true) must stay
        // after the field assignments, or the activator would go live half wired.
        root.SetActive(false);
        var activator = root.AddComponent<TheBoostActivator>();
        Action[] use = [activator.RapidCookActivator, activator.RockRollActivator, activator.LightningActivator];
        var rows = new GameObject[3];
        var counts = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            var (name, title, line, kind) = Rows[i];
            // Centres fall at -1.5, -0.5 and 0.5 steps, so -510, -170 and 170 for a step of 340;
            // the lollipop column takes 1.5. Each row is 10 narrower than its step, which leaves a
            // gap.
            var row = UiFactory.Node(root, name + "Object", new Vector2(step - 10, 430), new Vector2((i - 1.5f) * step, 0));
            var get = Button(row, "Get" + name, "Use", new Vector2(220, 96), new Vector2(0, -175), ButtonStyle.Confirm, use[i]);
            get.GameObject.AddComponent<GetBoastBtnAnimations>();
            var badge = Shape(row, "YouHave" + name, new Vector2(250, 60), new Vector2(0, -90), WoodDark, 30);
            counts[i] = Label(badge.GameObject, "Count", "You have 0", 36, new Vector2(230, 50), Vector2.Zero, Color.White);
            UiFactory.Image(row, "Icon", IconArt.Boost(kind), new Vector2(150, 150), new Vector2(0, 135)).RaycastTarget = false;
            Label(row, "Title", title, 46, new Vector2(step - 20, 60), new Vector2(0, 45), Outline);
            Label(row, "Line", line, 30, new Vector2(step - 30, 70), new Vector2(0, -10), WoodDark);
            rows[i] = row;
        }
        var lolly = UiFactory.Node(root, "LollipopObject", new Vector2(step - 10, 430), new Vector2(1.5f * step, 0));
        UiFactory.Image(lolly, "Icon", IconArt.Boost(BoostKind.Lollipop), new Vector2(150, 150), new Vector2(0, 135)).RaycastTarget = false;
        Label(lolly, "Title", "Lollipops", 46, new Vector2(step - 20, 60), new Vector2(0, 45), Outline);
        Label(lolly, "Line", "Refill every customer's patience", 30, new Vector2(step - 30, 70), new Vector2(0, -10), WoodDark);
        var lollyBadge = Shape(lolly, "Stock", new Vector2(250, 60), new Vector2(0, -90), WoodDark, 30);
        activator.lollipop = Label(lollyBadge.GameObject, "Count", "0", 36, new Vector2(230, 50), Vector2.Zero, Color.White);
        Button(lolly, "LollipopBuyers", "Get More", new Vector2(240, 96), new Vector2(0, -175), ButtonStyle.Danger, activator.LollipopBuyers);

        activator.rapidCookObject = rows[0];
        activator.rockRollObject = rows[1];
        activator.lightningObject = rows[2];
        activator.rapidCook = counts[0];
        activator.rockRoll = counts[1];
        activator.lightning = counts[2];
        root.SetActive(true);
        return activator;
    }
}
