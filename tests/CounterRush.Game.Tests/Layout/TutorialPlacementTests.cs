/*
 * Checks where the tutorial's guide, card and markers stand and how they move while the player is
 * guided. The placement test fills a kitchen, forces all the tutorial pictures on and compares
 * their drawn rectangles with those of the seated customers, for each spot the guide can take. The
 * other two play burger level 1 frame by frame, collecting rotations or sizes in a set to tell
 * movement from a still picture.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Tests.BurgerKitchen;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Tests.Layout;

/// <summary>Where the tutorials stand their guide, card and markers, and how they look while the player is guided.</summary>
public sealed class TutorialPlacementTests
{
    public static TheoryData<string, int> Shops => new() { { "burger", 29 }, { "donut", 60 }, { "pizza", 45 } };

    [Theory]
    [MemberData(nameof(Shops))]
    public void Card_guide_and_markers_cover_no_seated_customer_bubble_or_patience_bar(string shop, int level)
    {
        using var k = FullKitchen.Open(shop, level);
        var d = k.Driver;
        var guide = d.tutGuider!;
        // Every place a routine of this shop moves the guide to, and where the scene stands it.
        var spots = new List<Vector2> { guide.Transform.Position };
        if (shop == "burger") spots.Add(TheGameController.TipGuidePosition);
        if (shop == "pizza") spots.AddRange([PizzaGuide.Sauce, PizzaGuide.Pan, PizzaGuide.Oven, PizzaGuide.Chicken, PizzaGuide.Sausage, PizzaGuide.Prawns, PizzaGuide.Meat, PizzaGuide.Veges]);

        d.tutPanel!.SetActive(true);
        guide.SetActive(true);
        // Activating the object does not enable a disabled component, so the renderer is switched
        // on separately; otherwise the guide might draw nothing and cover nothing.
        guide.GetComponent<SpriteRenderer>()!.Enabled = true;
        foreach (var marker in d.tutHighlighting) marker.SetActive(true);
        var customers = k.Waiting.SelectMany(FullKitchen.VisibleParts).ToList();
        // One body for each seat proves that the kitchen is really full. An empty seat would let a
        // picture stand there without being noticed.
        Assert.Equal(d.seatPositions.Length, customers.Count(p => p.Part.EndsWith(" Body", StringComparison.Ordinal)));

        var problems = new List<string>();
        foreach (var spot in spots)
        {
            guide.Transform.Position = new Vector3(spot.X, spot.Y, 0f);
            var pictures = new[] { guide, d.tutPanel }.Concat(d.tutHighlighting);
            // Compares each rectangle a picture draws with each visible customer part. An overlap
            // value of 4 or less is tolerated, so pictures that barely touch pass.
            foreach (var picture in pictures)
                foreach (var rect in LayoutCheck.Drawn(picture))
                    foreach (var (part, at) in customers)
                        if (LayoutCheck.Overlap(rect, at) > 4f)
                            problems.Add($"{picture.Name} with the guide at ({spot.X}, {spot.Y}) covers {part}");
        }
        // A picture can draw several rectangles that hit the same part from the same spot, which
        // gives the same message again; Distinct keeps one of each.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Fact]
    public void While_the_first_card_is_empty_the_guide_greets_and_stops_when_the_first_line_shows()
    {
        using var k = new KitchenHost().Play(1);
        var d = k.Driver;
        var greeting = World.AllComponents<GuideGreeting>().Single();
        Assert.True(k.StepUntil(() => d.tutPanel!.ActiveSelf, 3f), "the card comes up");
        // The card is already up but has no words yet, and this is the stretch in which the guide
        // greets.
        Assert.Equal("", d.TutText!.Text);

        // Holds the different angles seen, rounded to a tenth so that tiny jitter does not count.
        // A still guide would leave one entry after 20 frames; swaying has to leave at least six.
        var sways = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            k.Host.Step();
            sways.Add(MathF.Round(d.tutGuider!.Transform.LocalRotation, 1));
        }
        Assert.True(greeting.IsGreeting);
        Assert.True(sways.Count > 5, "the guide sways while it greets");
        Assert.All(greeting.dots, dot => Assert.True(dot.ActiveInHierarchy));

        Assert.True(k.StepUntil(() => d.TutText.Text.Length > 0, 5f), "the first line comes");
        // Allows one more frame for the greeting to react to the text before its end is checked.
        k.Host.Step();
        Assert.False(greeting.IsGreeting);
        // The sway has to end upright, not at whatever angle the last greeting frame had.
        Assert.Equal(0f, d.tutGuider!.Transform.LocalRotation);
        Assert.All(greeting.dots, dot => Assert.False(dot.ActiveInHierarchy));
    }

    [Fact]
    public void The_pointer_of_the_current_step_pulses_while_play_is_frozen()
    {
        using var k = new KitchenHost().Play(1);
        var d = k.Driver;
        Assert.True(k.StepUntil(() => d.tutHighlighting[0].ActiveSelf, 8f), "the bun is pointed at");
        // Game time stands still here, so a pulse that ran on scaled time would freeze. The size
        // changes measured below show that this one keeps going.
        Assert.Equal(0f, GameTime.TimeScale);
        var hand = d.tutHighlighting[0].Transform.GetChild(0);
        var sizes = new HashSet<float>();
        for (int i = 0; i < 24; i++)
        {
            k.Host.Step();
            // The absolute value ignores mirroring: a hand flipped to a scale of -1 counts as size
            // 1, so a flip alone is not taken for a pulse.
            sizes.Add(MathF.Round(MathF.Abs(hand.LocalScale.X), 2));
        }
        Assert.True(sizes.Max() - sizes.Min() > 0.08f, $"the hand pulses ({string.Join(", ", sizes)})");
    }
}
