/*
 * Checks how a node's local position, rotation and scale combine with those of its ancestors into
 * world values, and how re-parenting, world setters and activation act on that chain. The tests
 * build small trees, change a node and compare the result with hand-worked numbers or with a
 * second tree built from the same local values. Two ways of attaching are in play: SetParent keeps
 * the world placement unless told otherwise, while Add leaves the local values as they are.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class NodeTransformTests
{
    /// <summary>
    /// Allows for small float errors from turning and scaling. Rotations are compared as plain
    /// triples too, so 0 and 360 degrees would count as different.
    /// </summary>
    private static void AssertNear(Vec3 expected, Vec3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vec3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Turns about z alone and leaves the z scale at 1, so a child's world z is just 2 plus its own
    /// local z.
    /// </summary>
    private static Node Parent(float x, float y, float degrees, float sx, float sy) =>
        new("parent") { LocalPosition = new Vec3(x, y, 2), LocalRotation = new Vec3(0, 0, degrees), LocalScale = new Vec3(sx, sy, 1) };

    /// <summary>
    /// Each row scales x and y alike: a parent stretched unevenly would shear a turned child, and
    /// no local rotation and scale could then restore its world placement.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f)]
    [InlineData(3f, -2f, 90f, 2f, 2f)]
    [InlineData(-1.5f, 4f, 33f, 0.5f, 0.5f)]
    [InlineData(2f, 1f, -120f, 3f, 3f)]
    public void Reparenting_keeps_the_world_placement_both_ways(float x, float y, float degrees, float sx, float sy)
    {
        var parent = Parent(x, y, degrees, sx, sy);
        var child = new Node("child") { LocalPosition = new Vec3(1.25f, -0.75f, 1), LocalRotation = new Vec3(0, 0, 15), LocalScale = new Vec3(0.8f, 1.2f, 1) };
        var before = (child.Position, child.Rotation, child.LossyScale);

        child.SetParent(parent);
        Assert.Same(parent, child.Parent);
        AssertNear(before.Position, child.Position);
        AssertNear(before.Rotation, child.Rotation);
        AssertNear(before.LossyScale, child.LossyScale);

        child.SetParent(null);
        AssertNear(before.Position, child.Position);
        AssertNear(before.Rotation, child.Rotation);
        AssertNear(before.LossyScale, child.LossyScale);
        AssertNear(before.Position, child.LocalPosition);
    }

    [Fact]
    public void Reparenting_without_keeping_world_placement_keeps_the_local_values()
    {
        var parent = Parent(5, 5, 90, 2, 2);
        var child = new Node("child") { LocalPosition = new Vec3(1, 0), LocalRotation = new Vec3(0, 0, 10) };
        child.SetParent(parent, worldPositionStays: false);
        AssertNear(new Vec3(1, 0), child.LocalPosition);
        // Local (1, 0) doubled is (2, 0), turned by 90 degrees is (0, 2), and added to the
        // parent's (5, 5, 2) gives (5, 7, 2); the angles add up as 90 + 10.
        AssertNear(new Vec3(5, 7, 2), child.Position);
        AssertNear(new Vec3(0, 0, 100), child.Rotation);
    }

    [Fact]
    public void World_and_local_position_convert_through_every_ancestor()
    {
        var grand = Parent(10, 0, 90, 2, 2);
        var parent = new Node("mid") { LocalPosition = new Vec3(1, 0, 1), LocalScale = new Vec3(0.5f, 0.5f, 1) };
        var child = new Node("leaf") { LocalPosition = new Vec3(2, 0, 0.5f) };
        grand.Add(parent);
        parent.Add(child);

        // grand turns x onto y and doubles; mid is 1 along that, child another 2 × 0.5 × 2 = 2.
        AssertNear(new Vec3(10, 2, 3), parent.Position);
        AssertNear(new Vec3(10, 4, 3.5f), child.Position);
        Assert.Equal(new Vec3(1, 1, 1), child.LossyScale);

        child.Position = new Vec3(8, 2, 5);
        AssertNear(new Vec3(8, 2, 5), child.Position);
        // Worked backwards: (8, 2, 5) less grand's (10, 0, 2) is (-2, 2, 3); turning back by 90
        // degrees gives (2, 2), halving gives (1, 1), taking off mid's (1, 0, 1) leaves (0, 1, 2),
        // and dividing by its 0.5 scale gives (0, 2, 2).
        AssertNear(new Vec3(0, 2, 2), child.LocalPosition);
    }

    [Theory]
    [InlineData("move the top")]
    [InlineData("turn the top")]
    [InlineData("scale the top")]
    [InlineData("place the middle in the world")]
    [InlineData("turn the middle in the world")]
    [InlineData("move the middle under another")]
    [InlineData("move the leaf out to the top")]
    public void A_nodes_world_placement_follows_every_later_change_above_it(string change)
    {
        (Node Top, Node Mid, Node Leaf, Node Other) Tree()
        {
            var top = new Node("top") { LocalPosition = new Vec3(1, 2, 1), LocalRotation = new Vec3(0, 0, 20), LocalScale = new Vec3(2, 2, 1) };
            var mid = top.Add(new Node("mid") { LocalPosition = new Vec3(0.5f, -1), LocalRotation = new Vec3(0, 0, -35) });
            var leaf = mid.Add(new Node("leaf") { LocalPosition = new Vec3(3, 1, 0.5f), LocalScale = new Vec3(0.5f, 1.5f, 1) });
            var other = new Node("other") { LocalPosition = new Vec3(-4, 0), LocalRotation = new Vec3(0, 0, 90) };
            return (top, mid, leaf, other);
        }

        var (top, mid, leaf, other) = Tree();
        // Without this read, a world value stored early and not refreshed after the change could
        // go unnoticed.
        _ = (leaf.Position, leaf.Rotation, leaf.LossyScale, leaf.WorldMatrix); // worked out once before the change
        switch (change)
        {
            case "move the top": top.LocalPosition = new Vec3(-3, 5, 2); break;
            case "turn the top": top.LocalRotation = new Vec3(0, 0, 140); break;
            case "scale the top": top.LocalScale = new Vec3(0.5f, 3, 1); break;
            case "place the middle in the world": mid.Position = new Vec3(7, 7, 4); break;
            case "turn the middle in the world": mid.Rotation = new Vec3(0, 0, 200); break;
            case "move the middle under another": mid.SetParent(other); break;
            case "move the leaf out to the top": leaf.SetParent(null); break;
        }

        // The same tree built afresh from the resulting local values.
        var fresh = new Node("fresh") { LocalPosition = leaf.LocalPosition, LocalRotation = leaf.LocalRotation, LocalScale = leaf.LocalScale };
        // Walks up from the leaf's present parent, so a re-parented chain is copied as it now
        // stands; each copy goes on top of the copies made so far, whose root the inner loop
        // finds.
        for (var p = leaf.Parent; p != null; p = p.Parent)
        {
            var copy = new Node(p.Name) { LocalPosition = p.LocalPosition, LocalRotation = p.LocalRotation, LocalScale = p.LocalScale };
            var child = fresh;
            while (child.Parent != null) child = child.Parent;
            copy.Add(child);
        }
        // Both trees run the same local values through the same chain, so the results are compared
        // without a tolerance.
        Assert.Equal(fresh.WorldMatrix, leaf.WorldMatrix);
        Assert.Equal(fresh.Position, leaf.Position);
        Assert.Equal(fresh.Rotation, leaf.Rotation);
        Assert.Equal(fresh.LossyScale, leaf.LossyScale);
    }

    [Fact]
    public void A_node_is_active_only_while_it_and_every_ancestor_are()
    {
        var root = new Node("root");
        var mid = new Node("mid");
        var leaf = new Node("leaf");
        root.Add(mid);
        mid.Add(leaf);

        root.SetActive(false);
        Assert.True(leaf.ActiveSelf);
        Assert.False(leaf.ActiveInHierarchy);

        // With its own flag off, the leaf must stay inactive when the root comes back, while mid
        // returns with the root.
        leaf.SetActive(false);
        root.SetActive(true);
        Assert.True(mid.ActiveInHierarchy);
        Assert.False(leaf.ActiveInHierarchy);

        leaf.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);

        var off = new Node("off");
        off.SetActive(false);
        leaf.SetParent(off);
        Assert.False(leaf.ActiveInHierarchy);
    }

    [Fact]
    public void A_node_cannot_become_its_own_descendant()
    {
        var a = new Node("a");
        var b = new Node("b");
        a.Add(b);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        // The refused call must leave the tree as it was: a still has no parent, so no loop has
        // formed.
        Assert.Null(a.Parent);
    }
}
