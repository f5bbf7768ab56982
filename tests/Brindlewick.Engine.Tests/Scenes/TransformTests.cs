/*
 * Checks how positions, child lists and anchored rectangles react when a parent moves, resizes or
 * loses children. The expected values are worked out by hand from the parent's pose or size, so a
 * change in the order of scaling, turning and moving shows up as a wrong number.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = new SceneObject("parent").Spawn();
        var child = parent.AddChild(new SceneObject("child"));
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        AssertNear(new Vector3(1, 0, 0), child.Transform.Position);

        parent.Transform.Position = new Vector3(5, 5, 0);
        parent.Transform.LocalAngle = 90;
        parent.Transform.LocalScale = new Vector3(2);
        // The child's offset (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0)
        // and then moved by (5, 5, 0). ToLocal undoes the same steps in reverse.
        AssertNear(new Vector3(5, 7, 0), child.Transform.Position);
        AssertNear(new Vector3(1, 0, 0), parent.Transform.ToLocal(new Vector3(5, 7, 0)));

        // With no parent left, the local values must take over the world ones: the position (5, 7,
        // 0), the scale 2 and the angle 90.
        child.SetParent(null, keepWorldPose: true);
        AssertNear(new Vector3(5, 7, 0), child.Transform.LocalPosition);
        AssertNear(new Vector3(2), child.Transform.LocalScale);
        Assert.Equal(90, child.Transform.LocalAngle, 0.01);
    }

    /// <summary>
    /// The cases take out the first child, the last one, two neighbours, and several out of order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, "1 2 3 4 5")]
    [InlineData(new[] { 5 }, "0 1 2 3 4")]
    [InlineData(new[] { 2, 3 }, "0 1 4 5")]
    [InlineData(new[] { 1, 4, 0, 5 }, "2 3")]
    public void Children_that_leave_take_nothing_else_with_them_and_leave_the_rest_in_order(int[] leaving, string left)
    {
        var parent = new SceneObject("parent").Spawn();
        var children = Enumerable.Range(0, 6).Select(i => parent.AddChild(new SceneObject($"{i}"))).ToArray();
        var elsewhere = new SceneObject("elsewhere").Spawn();

        // The indices point into the array made beforehand, so they keep naming the same children
        // while the parent's own list shrinks.
        foreach (var i in leaving) children[i].SetParent(elsewhere);

        Assert.Equal(left, string.Join(' ', parent.Children.ToArray().Select(child => child.Name)));
        Assert.Equal(leaving.Select(i => $"{i}"), elsewhere.Children.ToArray().Select(child => child.Name));
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_is_resized()
    {
        var frame = new RectTransform { SizeDelta = new Vector2(200, 100) };
        var corner = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(20) };
        var stretched = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-10) };
        var root = new SceneObject("frame", frame);
        // AddChild returns the child it was given, so corner hangs under stretched and not under
        // the frame.
        root.AddChild(new SceneObject("stretched", stretched)).AddChild(new SceneObject("corner", corner));

        frame.SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Vector2(390, 290), stretched.Size);
        // The stretched rectangle is 400 - 10 by 300 - 10 around the origin, so its upper corner
        // is at (195, 145). The 20-unit square has its pivot there and reaches back to (175, 125).
        Assert.Equal(new Rect(new Vector2(175, 125), new Vector2(195, 145)), corner.WorldRect);

        corner.Position = Vector3.Zero;
        // The anchor stays at (195, 145), so a position of zero is that far back from it.
        Assert.Equal(new Vector2(-195, -145), corner.AnchoredPosition);
    }

    /// <summary>
    /// The 90-degree turn leaves rounding errors in floats, so exact equality would be too strict.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}.");
}
