/*
 * Turns taps on the donut shop's stations into donuts in fryers and toppings on trays.
 * MoveToStove_Fryer calls DonutToFryer for dough, and IngredientToPlate offers the names it does
 * not list to DonutTopping. Both aim a shared static target with a search, test that target again
 * because a failed search keeps the old one, act, set a flag and search once more. Among a tray's
 * flags, isTopping_A_Full marks a glaze, isKekabFull the StrawDonut one and isTopping_B_Full
 * sprinkles. Toppings add no object: they change the donut's ID and sprite.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

// The donut kitchen's stations: dough into a fryer, glazes and sprinkles onto the donut on a tray.
public partial class TheIngredientController
{
    /// <summary>The plain donut's product ID (it keeps it on its tray until a glaze renames it).</summary>
    public const int PlainDonutId = ProductIds.Donut;

    private const float DonutTilt = 6.535f;

    // Where a donut floats in each fryer's bath, and how large.
    private static readonly Dictionary<string, (float X, float Y, float Scale)> FryerSpots = new()
    {
        ["Fryer01"] = (-0.324f, 0.1709987f, 0.3972882f),
        ["Fryer02"] = (0.39f, 0.1709987f, 0.3972882f),
        ["Fryer03"] = (0.032f, 0.145f, 0.3258065f),
        ["Fryer04"] = (-0.007f, 0.201f, 0.3258065f),
    };

    /// <summary>
    /// Does nothing when no usable fryer is free. With every fryer full the search leaves
    /// currentFryer on a full one, and the isStoveFull test is what stops a second donut from
    /// landing there.
    /// </summary>
    private void DonutToFryer()
    {
        FreeDonutFryer();
        var target = currentFryer;
        var fryer = target == null || target.IsDestroyed || !target.ActiveInHierarchy ? null : target.GetComponent<TheStoveController>();
        if (target == null || fryer == null || fryer.isStoveFull || productFromThisIngredient == null) return;

        if (!Flags.IsActive(Keys.Tut_Active))
        {
            Driver?.DonutGameTutorial01();
            Flags.SetActive(Keys.Tut_Active);
        }
        Sound?.FryingSound();
        // The first stage's sprite is written to the template itself, and before CopyOnto, because
        // the copy is made from that template.
        var template = productFromThisIngredient.GetComponent<TheProductController>();
        if (template is { donutProductStages.Count: > 0 } && productFromThisIngredient.GetComponent<SpriteRenderer>() is { } look)
            look.Sprite = template.donutProductStages[0];

        var donut = CopyOnto(target);
        donut.Transform.Rotation = DonutTilt;
        // A fryer whose name is missing from the table still takes the donut: it stays where
        // CopyOnto left it, and the fryer is marked full so that the search passes it over.
        if (!FryerSpots.TryGetValue(target.Name, out var spot))
        {
            Log.Line("Donut Fryer Exception");
            fryer.isStoveFull = true;
            FreeDonutFryer();
            return;
        }
        // Offsets are added to the fryer's position, so a Fryer03 standing at (2, 1) gets its
        // donut at (2.032, 1.145); z stays as CopyOnto left it.
        var at = target.Transform.Position;
        donut.Transform.Position = new Vector3(at.X + spot.X, at.Y + spot.Y, donut.Transform.Position.Z);
        donut.Transform.LocalScale = new Vector3(spot.Scale, spot.Scale, 1f);
        fryer.isStoveFull = true;
        FreeDonutFryer();
    }

    // Glazes and sprinkles: true when this station is one of them (placed or not).
    private bool DonutTopping()
    {
        switch (Name)
        {
            case StationNames.ChocoBowl:
                Pulse();
                FreeDonutChocoPlate();
                if (PlateOf(servePlate) is { } choco && IsPlainDonut(choco))
                {
                    Sound?.ExtraToppingSound();
                    Glaze(choco, ProductIds.ChocoDonut, GlazeSprite("Donut & Choco Upgrade Exception"));
                    choco.isTopping_A_Full = true;
                    Accept(choco);
                    FreeDonutChocoPlate();
                }
                return true;
            case StationNames.StrawBowl:
                Pulse();
                FreeDonutStrawPlate();
                if (PlateOf(servePlate) is { } straw && IsPlainDonut(straw))
                {
                    Sound?.ExtraToppingSound();
                    Glaze(straw, ProductIds.StrawDonut, GlazeSprite("Donut & Straw Upgrade Exception"));
                    // Of the tray's flags, this one separates a StrawDonut from a ChocoDonut; the
                    // sprinkle stations below choose their trays by it.
                    straw.isKekabFull = true;
                    straw.isTopping_A_Full = true;
                    Accept(straw);
                    FreeDonutStrawPlate();
                }
                return true;
            case StationNames.ChocoSprink:
                Pulse();
                FreeDonutChocoSprinkPlate();
                if (PlateOf(servePlate) is { isBunFull: true, isTopping_A_Full: true, isKekabFull: false, isTopping_B_Full: false } chocoTop)
                {
                    Sound?.ExtraToppingSound();
                    Glaze(chocoTop, ProductIds.ChocoSprinkleDonut, SprinkleSprite(Keys.ChocoBowlLevel));
                    chocoTop.isTopping_B_Full = true;
                    Accept(chocoTop);
                    FreeDonutChocoSprinkPlate();
                }
                return true;
            case StationNames.StrawSprink:
                Pulse();
                FreeDonutStrawSprinkPlate();
                if (PlateOf(servePlate) is { isBunFull: true, isTopping_A_Full: true, isKekabFull: true, isTopping_B_Full: false } strawTop)
                {
                    Sound?.ExtraToppingSound();
                    Glaze(strawTop, ProductIds.StrawSprinkleDonut, SprinkleSprite(Keys.StrawBowlLevel));
                    strawTop.isTopping_B_Full = true;
                    Accept(strawTop);
                    FreeDonutStrawSprinkPlate();
                }
                return true;
            default:
                return false;
        }
    }

    // The topping goes on the donut being dressed, the tray's newest child.
    private static void Glaze(ThePlateController tray, int productId, Sprite? sprite)
    {
        var donut = tray.AssembledProduct;
        if (donut == null) return;
        // The ID changes even when no sprite was found: the donut then counts as topped but keeps
        // its old look.
        donut.productID = productId;
        if (sprite != null && donut.GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }

    /// <summary>
    /// A stored 0 counts as level 1, as a missing key does. Other values pass through, and the
    /// callers reject those outside 1 to 3.
    /// </summary>
    private static int DoughLevel()
    {
        var d = Prefs.GetInt(Keys.DonutLevel, 1);
        return d == 0 ? 1 : d;
    }

    private int OwnLevel() => Prefs.GetInt(Keys.ItemLevel(ingredientName), 1);

    // A glaze's look is picked by the dough level underneath it.
    private Sprite? GlazeSprite(string fault)
    {
        // Dough level 2 picks stage 1 of the template. The station's own level is only
        // range-checked, since CheckUpgradeIngredient has already chosen the template by it.
        var d = DoughLevel();
        if (d is >= 1 and <= 3 && OwnLevel() is >= 1 and <= 3 && StageOfTemplate(d - 1) is { } s) return s;
        Log.Line(fault);
        return null;
    }

    // Sprinkles are picked by the dough level and by the level of the glaze they lie on.
    private Sprite? SprinkleSprite(string bowlKey)
    {
        // Stages run in threes, one group per glaze level: dough level 2 on a level 3 glaze gives
        // 2 - 1 + 3 * (3 - 1) = 7, out of 0 to 8.
        var d = DoughLevel();
        var b = Prefs.GetInt(bowlKey, 1);
        if (d is >= 1 and <= 3 && b is >= 1 and <= 3 && OwnLevel() is >= 1 and <= 3 && StageOfTemplate(d - 1 + 3 * (b - 1)) is { } s) return s;
        Log.Line("Donut, Choco & Sprinkling Upgrade Exception");
        return null;
    }

    /// <summary>
    /// A missing template, component or stage gives null rather than an exception, and the callers
    /// then log their fault text.
    /// </summary>
    private Sprite? StageOfTemplate(int index)
    {
        var stages = productFromThisIngredient?.GetComponent<TheProductController>()?.donutProductStages;
        return stages != null && index >= 0 && index < stages.Count ? stages[index] : null;
    }
}
