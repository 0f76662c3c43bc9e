/*
 * Follows the first customer of burger level 3 from walking in to sitting down and compares its
 * body's scale and height in the two states. The customer's own position carries the walk, while
 * the look is read from its Body child.
 */
using CounterRush.Engine;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.Layout;

public sealed class WalkerDepthTests
{
    [Fact]
    public void A_walking_customer_is_drawn_higher_and_smaller_than_a_seated_one_and_moves_the_same_in_x()
    {
        using var k = new KitchenHost().Experienced().Play(3);
        Assert.True(k.StepUntil(() => k.Customers.Count > 0, 20f), "a customer comes");
        var c = k.Customers[0];
        var body = c.GameObject.Transform.Children.Single(t => t.GameObject.Name == "Body");
        k.Host.Step(3);
        Assert.False(c.isOnSeat);
        var x0 = c.Transform.Position.X;
        k.Host.Step(10);
        // Ten frames must move the customer by speed × 10 × Dt towards larger X, within one
        // percent, so the smaller drawing does not slow the walk.
        Assert.InRange(c.Transform.Position.X - x0, c.speed * 10 * k.Host.Dt * 0.99f, c.speed * 10 * k.Host.Dt * 1.01f);
        var walking = (Scale: body.LocalScale.Y, Y: body.LocalPosition.Y);

        Assert.True(k.StepUntil(() => c.isOnSeat, 20f), "it sits down");
        // Lets the body settle into its seated pose before it is measured.
        k.Host.StepSeconds(0.5f);
        var seated = (Scale: body.LocalScale.Y, Y: body.LocalPosition.Y);
        Assert.Equal(1f, seated.Scale, 3);
        Assert.True(walking.Scale < 0.9f, $"smaller while walking ({walking.Scale})");
        Assert.True(walking.Y > seated.Y + 0.3f, $"higher while walking ({walking.Y} against {seated.Y})");
    }
}
