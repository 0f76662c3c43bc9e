using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using static CounterRush.Game.Scenes.MetaUi;

namespace CounterRush.Game.Scenes;

/// <summary>The boost selection panel's rows: quick cook, music and lights with their stock, and the lollipop button.</summary>
public static class BoostRowsFactory
{
    public static readonly (string Name, string Title, string Line, Color Colour)[] Rows =
    [
        ("RapidCook", "Quick Cook", "Stoves, fryers and ovens finish at once", Warm),
        ("RockRoll", "Music", "10 s more patience for every customer", Accent),
        ("Lightning", "Lights", "Tips on everything you serve", Color.Hex("#B06AD8")),
    ];

    /// <summary>Builds the rows into a panel (about 1400 x 440 around its centre) and returns their activator.</summary>
    public static TheBoostActivator Build(GameObject panel)
    {
        var root = UiFactory.Node(panel, "BoostRows", new Vector2(1400, 440), new Vector2(0, 20));
        root.SetActive(false);
        var activator = root.AddComponent<TheBoostActivator>();
        Action[] use = [activator.RapidCookActivator, activator.RockRollActivator, activator.LightningActivator];
        var rows = new GameObject[3];
        var counts = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            var (name, title, line, colour) = Rows[i];
            var row = UiFactory.Node(root, name + "Object", new Vector2(330, 430), new Vector2(-510 + i * 340, 0));
            var get = Button(row, "Get" + name, "Use", new Vector2(220, 96), new Vector2(0, -160), Confirm, use[i]);
            get.GameObject.AddComponent<GetBoastBtnAnimations>();
            var badge = Shape(row, "YouHave" + name, new Vector2(250, 60), new Vector2(0, -75), WoodDark, 30);
            counts[i] = Label(badge.GameObject, "Count", "You have 0", 36, new Vector2(230, 50), Vector2.Zero, Color.White);
            Shape(row, "Icon", new Vector2(140, 140), new Vector2(0, 120), colour, 70);
            Label(row, "Title", title, 46, new Vector2(320, 60), new Vector2(0, 25), Outline);
            Label(row, "Line", line, 28, new Vector2(310, 40), new Vector2(0, -20), WoodDark);
            rows[i] = row;
        }
        var lolly = UiFactory.Node(root, "LollipopObject", new Vector2(330, 430), new Vector2(510, 0));
        Shape(lolly, "Icon", new Vector2(140, 140), new Vector2(0, 120), Color.Hex("#F2557A"), 70);
        Label(lolly, "Title", "Lollipops", 46, new Vector2(320, 60), new Vector2(0, 25), Outline);
        Label(lolly, "Line", "Refill every customer's patience", 28, new Vector2(310, 40), new Vector2(0, -20), WoodDark);
        var lollyBadge = Shape(lolly, "Stock", new Vector2(250, 60), new Vector2(0, -75), WoodDark, 30);
        activator.lollipop = Label(lollyBadge.GameObject, "Count", "0", 36, new Vector2(230, 50), Vector2.Zero, Color.White);
        Button(lolly, "LollipopBuyers", "Get More", new Vector2(240, 96), new Vector2(0, -160), Danger, activator.LollipopBuyers);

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
