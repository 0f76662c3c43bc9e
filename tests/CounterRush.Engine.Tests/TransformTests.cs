/*
 * Checks with hand-worked numbers that a point passes through three nested transforms and back,
 * with scale applied first, then rotation, then translation.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void A_world_point_goes_through_every_parent_and_back()
    {
        _ = new HeadlessHost();
        var root = new GameObject("root");
        root.Transform.LocalPosition = new Vector3(10, 0, 1);
        root.Transform.LocalRotation = 90;
        root.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0.5f);
        child.Transform.LocalScale = new Vector3(1, 3, 1);
        var leaf = new GameObject("leaf", child.Transform);
        leaf.Transform.LocalPosition = new Vector3(0, 1, 0.25f);

        AssertNear(new Vector3(10, 2, 1.5f), child.Transform.Position);
        // The leaf's (0, 1) becomes (0, 3) by the child's scale, (1, 3) by its offset, (2, 6) by
        // the root's scale, (-6, 2) by the quarter turn and (4, 2) by the root's offset.
        AssertNear(new Vector3(4, 2, 1.75f), leaf.Transform.Position);
        Assert.Equal(90f, leaf.Transform.Rotation);
        AssertNear(new Vector3(2, 6, 1), leaf.Transform.LossyScale);

        leaf.Transform.Position = new Vector3(0, 0, 2);
        // Undoing the root turns (0, 0) into (0, 5), the child's offset makes that (-1, 5), and
        // its y scale of 3 leaves 5/3.
        AssertNear(new Vector3(-1, 10f / 6f, 0.5f), leaf.Transform.LocalPosition);
        AssertNear(new Vector3(0, 0, 2), leaf.Transform.Position);
        AssertNear(new Vector3(4, 2, 1.75f), child.Transform.TransformPoint(new Vector3(0, 1, 0.25f)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
