/*
 * Checks the arithmetic of nested transforms: how a child's world position follows its parents,
 * how it survives reparenting, and how LookAt turns an object. Points are compared by distance,
 * since rotations leave small rounding errors.
 */
namespace Farhold.Engine.Tests.Scenes;

public sealed class TransformTests
{
    private readonly SceneObject parent = new SceneObject("parent").At(10, 0);
    private readonly SceneObject child = new SceneObject("child").At(1, 2);

    [Fact]
    public void AChildFollowsItsParentsMoveTurnAndMirror()
    {
        parent.Containing(new SceneObject("between").Containing(child));
        AssertNear(new(11, 2, 0), child.Transform.Position);

        parent.Transform.LocalScale = new(-2, 1, 1);
        // The mirrored scale gives 10 + (-2 × 1) = 8.
        AssertNear(new(8, 2, 0), child.Transform.Position);

        parent.Transform.LocalAngle = 90;
        // Scale comes before the turn: (1, 2) becomes (-2, 2), a quarter turn makes it (-2, -2),
        // and adding (10, 0) gives (8, -2).
        AssertNear(new(8, -2, 0), child.Transform.Position);
        AssertNear(new(1, 2, 0), parent.Transform.ToLocal(new(8, -2, 0)));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        parent.Scaled(2).Transform.LocalAngle = 30;
        child.SetParent(parent, keepWorldPlacement: true);

        AssertNear(new(1, 2, 0), child.Transform.Position);
        // One unit along the child's x axis is still one unit in the world, so the parent's
        // doubling and 30-degree turn have both been offset.
        AssertNear(new(2, 2, 0), child.Transform.ToWorld(Vector3.UnitX));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 5)]
    [InlineData(-3, 4)]
    public void LookingAtAPointTurnsTheLocalZAxisToIt(float x, float y)
    {
        var target = child.Transform.Position + new Vector3(x, y, 0);
        child.Transform.LookAt(target);
        // In each row the target is 5 away, so the local point (0, 0, 5) must land exactly on it.
        AssertNear(target, child.Transform.ToWorld(new(0, 0, 5)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
