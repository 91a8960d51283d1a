using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class BoundsTests
{
    public BoundsTests() => World.CreateCurrent();

    [Theory]
    // Parent stretched 2× along its x and turned about y: the child's box grows along the turned axis.
    [InlineData(90f, 1f, 1f, 2f)]
    [InlineData(0f, 2f, 1f, 1f)]
    [InlineData(45f, 2.1213f, 1f, 2.1213f)]
    public void BoundsOfAChildUnderAScaledTurnedParentCoverItsBox(float yaw, float sx, float sy, float sz)
    {
        var parent = new GameObject("Piece");
        parent.Transform.Position = new Vector3(3, 0, 10);
        parent.Transform.LocalScale = new Vector3(2, 1, 1);
        parent.Transform.EulerAngles = new Vector3(0, yaw, 0);
        var child = new GameObject("Block", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0.5f, 0);
        var box = child.AddComponent<BoxCollider>();

        var bounds = box.Bounds;
        var centre = parent.Transform.TransformPoint(new Vector3(1, 0.5f, 0));

        Assert.Equal(sx, bounds.Size.X, 3);
        Assert.Equal(sy, bounds.Size.Y, 3);
        Assert.Equal(sz, bounds.Size.Z, 3);
        Assert.True(Vector3.Distance(centre, bounds.Center) < 1e-4f);
        Assert.True(bounds.Contains(centre + bounds.Extents * 0.99f));
        Assert.False(bounds.Contains(centre + new Vector3(bounds.Extents.X * 1.01f, 0, 0)));
        Assert.False(bounds.Contains(centre + new Vector3(0, 0, bounds.Extents.Z * 1.01f)));
        // Every corner of the turned box lies inside.
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            Assert.True(bounds.Contains(child.Transform.TransformPoint(corner * 0.999f)));
        }
    }

    [Fact]
    public void ACloneIsBoundedWhereItStandsNotWhereItsTemplateWas()
    {
        var template = Boxes.Box("Coin", new Vector3(0, 0, 5), Vector3.One);
        for (var i = 0; i < 40; i++)
        {
            template.Transform.Position = new Vector3(0, 0, 5 + i);
        }
        Assert.True(template.Bounds.Contains(new Vector3(0, 0, 44)));

        var clone = GameObject.Instantiate(template.GameObject).GetComponent<BoxCollider>()!;
        // Moved until its transform has come as far as the template's was when its box was cached.
        clone.Transform.Position = new Vector3(0, 0, -30);
        while (clone.Transform.Version < template.Transform.Version)
        {
            clone.Transform.Position = new Vector3(0, 0, -30);
        }
        Assert.True(clone.Bounds.Contains(new Vector3(0, 0, -30)));
        Assert.False(clone.Bounds.Contains(new Vector3(0, 0, 44)));
    }

    [Fact]
    public void BoundsFollowMovesOfTheParentAndChangesOfTheBox()
    {
        var parent = new GameObject("Piece");
        var child = new GameObject("Block", parent.Transform);
        var box = child.AddComponent<BoxCollider>();
        Assert.True(box.Bounds.Contains(Vector3.Zero));

        parent.Transform.Position = new Vector3(0, 0, 50);
        Assert.False(box.Bounds.Contains(Vector3.Zero));
        Assert.True(box.Bounds.Contains(new Vector3(0, 0, 50)));

        box.Size = new Vector3(1, 1, 4);
        Assert.True(box.Bounds.Contains(new Vector3(0, 0, 51.9f)));
        box.Center = new Vector3(0, 10, 0);
        Assert.True(box.Bounds.Contains(new Vector3(0, 10, 50)));
    }

    [Fact]
    public void BoundsFollowAnAncestorMovedTwiceWhileOnlyPartOfTheChainWasRead()
    {
        var piece = new GameObject("Piece");
        var group = new GameObject("Group", piece.Transform);
        var block = new GameObject("Block", group.Transform);
        block.Transform.LocalPosition = new Vector3(0, 0, 2);
        var box = block.AddComponent<BoxCollider>();
        Assert.Equal(new Vector3(0, 0, 2), box.Bounds.Center);

        piece.Transform.Position = new Vector3(0, 0, 10);
        // Reads the group's pose only: the block below it stays unread.
        Assert.Equal(new Vector3(0, 0, 10), group.Transform.Position);
        piece.Transform.Position = new Vector3(0, 0, 20);
        piece.Transform.Position = new Vector3(0, 0, 30);

        Assert.Equal(new Vector3(0, 0, 32), box.Bounds.Center);
        Assert.Equal(new Vector3(0, 0, 32), block.Transform.Position);
        group.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 32), box.Bounds.Center);
    }
}
