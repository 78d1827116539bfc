/*
 * Checks how a transform combines its local position, rotation and scale with those of its
 * ancestors, and how setting world values is turned back into local ones. The tests share a parent
 * that is moved, turned and scaled, with a child below it, so an error in the order of these steps
 * shows up in the numbers. Expected points come from hand calculation or from a helper that walks
 * up the hierarchy without matrices. The rest covers looking at a point, changing parents and the
 * order of siblings.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

public sealed class TransformTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by the time the
    /// constructor makes its first object. The test framework creates a new instance for each case
    /// and disposes it afterwards.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Transform _parent;
    private readonly Transform _child;

    // A parent moved, turned a quarter to the right and doubled; a child one unit ahead of it, turned the same way.
    public TransformTests()
    {
        _parent = new GameObject("parent").Transform;
        _parent.Position = new Vector3(10, 0, 0);
        _parent.Rotation = Euler.FromDegrees(0, 90, 0);
        _parent.LocalScale = new Vector3(2, 2, 2);
        _child = new GameObject("child").Transform;
        // The child takes on the parent's pose instead of keeping its own in the world. Otherwise
        // its local scale would become 0.5 to make up for the parent's 2, and the sizes expected
        // below would not hold.
        _child.SetParent(_parent, worldPositionStays: false);
        _child.LocalPosition = new Vector3(0, 0, 1);
        _child.LocalRotation = Euler.FromDegrees(0, 90, 0);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_child_is_placed_turned_and_scaled_by_its_parent()
    {
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned a quarter to (2, 0, 0) and moved by
        // 10 to (12, 0, 0). The two quarter turns add up to 180 degrees, which makes forward point
        // along -Z.
        Near.Equal(new Vector3(12, 0, 0), _child.Position);
        Near.Equal(Euler.FromDegrees(0, 180, 0), _child.Rotation);
        Near.Equal(new Vector3(0, 0, -1), _child.Forward);
        Near.Equal(new Vector3(-1, 0, 0), _child.Right);
        Near.Equal(new Vector3(2, 2, 2), _child.LossyScale);
    }

    [Fact]
    public void Setting_world_values_of_a_child_sets_the_local_values_that_give_them()
    {
        _child.Position = new Vector3(10, 0, 4);
        _child.Rotation = Quaternion.Identity;

        // Undoing the parent goes in reverse: (10, 0, 4) minus (10, 0, 0) is (0, 0, 4), turned
        // back a quarter it is (-4, 0, 0), and halved it is (-2, 0, 0).
        Near.Equal(new Vector3(-2, 0, 0), _child.LocalPosition);
        Near.Equal(Euler.FromDegrees(0, -90, 0), _child.LocalRotation);
        Near.Equal(new Vector3(10, 0, 4), _child.Position);
        // The local turn of -90 reads as 270, because angles are reported from 0 to 360.
        Near.Equal(new Vector3(0, 270, 0), _child.LocalEulerAngles, 0.01f);
    }

    [Theory]
    [InlineData("parent position")]
    [InlineData("parent rotation")]
    [InlineData("parent scale")]
    [InlineData("child position")]
    [InlineData("child rotation")]
    [InlineData("new parent")]
    public void Changing_an_ancestor_after_a_read_moves_what_it_carries(string change)
    {
        var grandchild = new GameObject("grandchild").Transform;
        grandchild.SetParent(_child, worldPositionStays: false);
        grandchild.LocalPosition = new Vector3(1, 2, 3);
        // These reads come before the change on purpose. If world values are kept after a read, a
        // change further up has to invalidate them down to the grandchild, or the final comparison
        // sees the old place.
        _ = grandchild.Position;
        _ = grandchild.LocalToWorldMatrix;

        switch (change)
        {
            case "parent position": _parent.LocalPosition = new Vector3(-3, 4, 5); break;
            case "parent rotation": _parent.LocalRotation = Euler.FromDegrees(20, 30, 40); break;
            case "parent scale": _parent.LocalScale = new Vector3(1, 3, 0.5f); break;
            case "child position": _child.LocalPosition = new Vector3(7, 0, 0); break;
            case "child rotation": _child.LocalRotation = Euler.FromDegrees(-45, 10, 0); break;
            // The remaining case swaps the ancestor itself, without touching any local value of
            // the child or grandchild.
            default:
                var other = new GameObject("other").Transform;
                other.Position = new Vector3(0, 100, 0);
                _child.SetParent(other, worldPositionStays: false);
                break;
        }

        Near.Equal(Composed(grandchild, Vector3.Zero), grandchild.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 3)]
    [InlineData(-5, 0.5, 100)]
    public void Transforming_a_point_and_back_gives_the_point(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);

        // The comparison with the composed point is needed because the round trips below would
        // also pass if both directions were wrong in matching ways.
        Near.Equal(Composed(_child, point), _child.TransformPoint(point));
        Near.Equal(point, _child.InverseTransformPoint(_child.TransformPoint(point)));
        Near.Equal(point, _child.TransformPoint(_child.InverseTransformPoint(point)));
        Near.Equal(point, _child.InverseTransformDirection(_child.TransformDirection(point)));
    }

    [Fact]
    public void Looking_at_a_point_turns_forward_toward_it_and_keeps_up_upward()
    {
        var viewer = new GameObject("viewer").Transform;
        viewer.Position = new Vector3(1, 2, 3);

        viewer.LookAt(new Vector3(4, 2, 7));
        // From (1, 2, 3) to (4, 2, 7) is (3, 0, 4) with length 5, giving (0.6, 0, 0.8). The
        // direction is level, so up stays exactly +Y.
        Near.Equal(new Vector3(0.6f, 0, 0.8f), viewer.Forward);
        Near.Equal(Vector3.UnitY, viewer.Up);

        // The child sits under a turned and scaled parent, so the world rotation found has to be
        // converted to a local one. Up leans here, since the target is 5 higher, and just its sign
        // is checked.
        _child.LookAt(new Vector3(0, 5, 0));
        Near.Equal(Vector3.Normalize(new Vector3(0, 5, 0) - _child.Position), _child.Forward);
        Assert.True(_child.Up.Y > 0f);
    }

    [Fact]
    public void Reparenting_keeping_the_world_pose_keeps_position_rotation_and_scale()
    {
        var thing = new GameObject("thing").Transform;
        thing.Position = new Vector3(1, 2, 3);
        thing.Rotation = Euler.FromDegrees(10, 20, 30);

        thing.SetParent(_child, worldPositionStays: true);

        Assert.Same(_child, thing.Parent);
        Near.Equal(new Vector3(1, 2, 3), thing.Position);
        Near.Equal(Euler.FromDegrees(10, 20, 30), thing.Rotation);
        Near.Equal(Vector3.One, thing.LossyScale);
        // The new parent has a world scale of 2, so a local scale of 0.5 keeps the size at 1.
        // Leaving the parent must bring the local scale back to 1.
        Near.Equal(new Vector3(0.5f, 0.5f, 0.5f), thing.LocalScale);

        thing.SetParent(null, worldPositionStays: true);
        Near.Equal(new Vector3(1, 2, 3), thing.Position);
        Near.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void Reparenting_without_keeping_the_world_pose_keeps_the_local_values()
    {
        var thing = new GameObject("thing").Transform;
        thing.Position = new Vector3(0, 0, 1);

        thing.SetParent(_parent, worldPositionStays: false);

        Near.Equal(new Vector3(0, 0, 1), thing.LocalPosition);
        // The unchanged local (0, 0, 1) now goes through the parent, giving the same (12, 0, 0) as
        // the child in the setup.
        Near.Equal(new Vector3(12, 0, 0), thing.Position);
        // The parent would become a child of its own child. Such a loop has no root, and any walk
        // up the hierarchy would never end, so it must be refused.
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(thing));
    }

    [Fact]
    public void Sibling_indices_order_children_and_roots()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        foreach (var t in new[] { a, b, c })
            t.SetParent(_child);
        Assert.Equal([0, 1, 2], new[] { a, b, c }.Select(t => t.SiblingIndex));

        // Each move takes one item out and closes the gap: a, b, c becomes c, a, b, then c, b, a,
        // and finally b, c, a.
        c.SiblingIndex = 0;
        Assert.Equal([c, a, b], _child.Children);
        a.SetAsLastSibling();
        Assert.Equal([c, b, a], _child.Children);
        b.SetAsFirstSibling();
        Assert.Equal([b, c, a], _child.Children);
        Assert.Same(c, _child.GetChild(1));

        var roots = _world.World.Scenes.ActiveScene.Roots;
        // Root objects are ordered through the same members, with the scene's list of roots taking
        // the place of a parent's children.
        _parent.SetAsLastSibling();
        Assert.Same(_parent.GameObject, roots[^1]);
        _parent.SiblingIndex = 0;
        Assert.Same(_parent.GameObject, roots[0]);
        Assert.Equal(0, _parent.SiblingIndex);
    }

    // The world point of a local point, composed step by step up the hierarchy, without matrices.
    private static Vector3 Composed(Transform t, Vector3 local)
    {
        // The walk starts at the innermost transform, and at each level it scales, then turns,
        // then moves. For the child's origin the first round gives (0, 0, 1) and the second (12,
        // 0, 0). It reads nothing but local values, so it cannot repeat an error in the world
        // values under test.
        for (var at = t; at is not null; at = at.Parent)
            local = at.LocalPosition + Vector3.Transform(local * at.LocalScale, at.LocalRotation);
        return local;
    }
}
