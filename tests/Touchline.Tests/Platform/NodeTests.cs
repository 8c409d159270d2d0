/*
 * Checks two rules of a node: how it turns to face a direction, and how its activity depends on
 * its parents.
 */
namespace Touchline.Tests;

public sealed class NodeTests
{
    [Fact]
    public void ANodeFacesAnyDirectionWithoutRolling()
    {
        // The steps make 63 directions besides zero, among them straight up, straight down and
        // some a hair off level, where a heading is hardest to settle. Right must stay level in
        // each.
        float[] steps = [-3, -1e-4f, 0, 0.5f];
        var node = new Node("eye");
        foreach (var direction in from x in steps from y in steps from z in steps select new Vector3(x, y, z))
        {
            if (direction == Vector3.Zero)
                continue;
            node.Forward = direction;
            Assert.InRange(Vector3.Distance(node.Forward, direction.Unit()), 0, 1e-5f);
            Assert.Equal(0, node.Right.Y, 1e-5f);
        }
    }

    [Fact]
    public void ANodeIsActiveOnlyWhileAllAboveItAre()
    {
        var leaf = new Node("leaf");
        var branch = new Node("branch") { Children = [leaf] };
        var root = new Node("root") { Active = false, Children = [branch] };
        Assert.False(leaf.ActiveInTree);
        branch.SetParent(null);
        Assert.True(leaf.ActiveInTree);
        // The branch is now off in its own right, so waking the root is not enough to make the
        // leaf active.
        branch.Active = false;
        root.Add(branch);
        root.Active = true;
        Assert.False(leaf.ActiveInTree);
        branch.Active = true;
        Assert.True(leaf.ActiveInTree);
    }
}
