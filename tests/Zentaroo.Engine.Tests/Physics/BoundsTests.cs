/*
 * Checks that BoxCollider.Bounds, the world-space box around a collider, is right and stays up to
 * date. Some tests compare it with sizes worked out by hand or, bit for bit, with the same box
 * under another matrix. The others read Bounds first, then move, resize or clone something and
 * read it again, so that a result kept from the earlier read would show. The early reads are
 * therefore part of each scenario. Each test gets a new World from the constructor.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

public class BoundsTests
{
    public BoundsTests() => World.CreateCurrent();

    /// <summary>
    /// The block is 2 by 1 seen from above after the stretch. At 90 degrees its long side lies
    /// along z, and at 45 degrees each axis covers (2 + 1) × 0.7071 = 2.1213. The height stays 1
    /// throughout.
    /// </summary>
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
        // At yaw 0 this is (5, 0.5, 10): the local x of 1 is doubled by the parent's scale, then
        // the parent's position is added.
        var centre = parent.Transform.TransformPoint(new Vector3(1, 0.5f, 0));

        Assert.Equal(sx, bounds.Size.X, 3);
        Assert.Equal(sy, bounds.Size.Y, 3);
        Assert.Equal(sz, bounds.Size.Z, 3);
        Assert.True(Vector3.Distance(centre, bounds.Center) < 1e-4f);
        // Just inside the far corner must be contained; just past the x or the z face must not.
        // Together they pin the box from both sides.
        Assert.True(bounds.Contains(centre + bounds.Extents * 0.99f));
        Assert.False(bounds.Contains(centre + new Vector3(bounds.Extents.X * 1.01f, 0, 0)));
        Assert.False(bounds.Contains(centre + new Vector3(0, 0, bounds.Extents.Z * 1.01f)));
        // Every corner of the turned box lies inside.
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i choose the sign on each axis: i = 5 gives (0.5, -0.5, 0.5).
            // The factor 0.999 below keeps rounding from pushing a corner out through a face.
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            Assert.True(bounds.Contains(child.Transform.TransformPoint(corner * 0.999f)));
        }
    }

    [Theory]
    // Centre, size and where the box stands: signed zeros, a negative size, large and tiny values.
    [InlineData(-0f, 0f, -0f, 1f, 2f, 3f, -0f, -0f, 0f)]
    [InlineData(0.3f, -0f, 7.1f, -2f, 0.5f, 0f, 123.456f, -0f, -98765.43f)]
    [InlineData(-1e-30f, 1e30f, 5f, 1e-20f, 3e9f, 0.1f, 1e-30f, -1e30f, -5f)]
    [InlineData(2.5f, 0.75f, -13.3f, 1.3f, 0.7f, 2.9f, -2.5f, 0f, 40.37f)]
    public void AMovedBoxIsBoundedAsUnderAnyOtherMatrixToTheBit(float cx, float cy, float cz, float sx, float sy, float sz, float px, float py, float pz)
    {
        // The same box twice, at the same place: one on a plain move, one under a full turn (whose
        // matrix is the same ones and zeros, but takes the general sums).
        var moved = new GameObject("Moved");
        moved.Transform.LocalPosition = new Vector3(px, py, pz);
        var turnedRound = new GameObject("TurnedRound");
        turnedRound.Transform.LocalRotation = new Quaternion(0f, 0f, 0f, -1f);
        turnedRound.Transform.LocalPosition = new Vector3(px, py, pz);
        // Guards the premise: if the two matrices differed in value, comparing the boxes below
        // would prove nothing.
        Assert.Equal(moved.Transform.LocalToWorld, turnedRound.Transform.LocalToWorld);
        var a = moved.AddComponent<BoxCollider>();
        var b = turnedRound.AddComponent<BoxCollider>();
        foreach (var box in new[] { a, b })
        {
            box.Center = new Vector3(cx, cy, cz);
            box.Size = new Vector3(sx, sy, sz);
        }

        Assert.Equal(Bits(b.Bounds.Center), Bits(a.Bounds.Center));
        Assert.Equal(Bits(b.Bounds.Size), Bits(a.Bounds.Size));
        Assert.Equal(Bits(b.Bounds.Min), Bits(a.Bounds.Min));
        Assert.Equal(Bits(b.Bounds.Max), Bits(a.Bounds.Max));
    }

    /// <summary>
    /// Compares floats by their bit patterns, because ordinary equality takes -0 and 0 as the same
    /// number and would hide a lost sign.
    /// </summary>
    private static (int, int, int) Bits(Vector3 v) =>
        (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));

    [Fact]
    public void ACloneIsBoundedWhereItStandsNotWhereItsTemplateWas()
    {
        var template = Boxes.Box("Coin", new Vector3(0, 0, 5), Vector3.One);
        for (var i = 0; i < 40; i++)
        {
            // Forty moves drive the template's Version up, and the last one leaves it at z = 5 +
            // 39 = 44.
            template.Transform.Position = new Vector3(0, 0, 5 + i);
        }
        // This read also matters for its effect: the template now has a box cached at z = 44 when
        // it is cloned.
        Assert.True(template.Bounds.Contains(new Vector3(0, 0, 44)));

        var clone = GameObject.Instantiate(template.GameObject).GetComponent<BoxCollider>()!;
        // Moved until its transform has come as far as the template's was when its box was cached.
        clone.Transform.Position = new Vector3(0, 0, -30);
        // With equal versions, a cached box copied from the template and checked by version alone
        // would pass as current. The loop relies on Version rising even when the same position is
        // set again.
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
        // Reads the box before anything moves, so the later asserts would catch a stale one.
        Assert.True(box.Bounds.Contains(Vector3.Zero));

        // Only the parent moves; the child's own local position is never touched.
        parent.Transform.Position = new Vector3(0, 0, 50);
        Assert.False(box.Bounds.Contains(Vector3.Zero));
        Assert.True(box.Bounds.Contains(new Vector3(0, 0, 50)));

        box.Size = new Vector3(1, 1, 4);
        // A length of 4 reaches from z = 48 to 52. With the old length of 1 the box ended at 50.5,
        // so 51.9 tells the two apart.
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
        // This first read leaves the whole chain up to date before the piece moves.
        Assert.Equal(new Vector3(0, 0, 2), box.Bounds.Center);

        piece.Transform.Position = new Vector3(0, 0, 10);
        // Reads the group's pose only: the block below it stays unread.
        Assert.Equal(new Vector3(0, 0, 10), group.Transform.Position);
        // The group has been read at 10 but the block has not, so these moves start from a chain
        // that is part fresh and part stale. The block must still end at 30 + 2 = 32.
        piece.Transform.Position = new Vector3(0, 0, 20);
        piece.Transform.Position = new Vector3(0, 0, 30);

        Assert.Equal(new Vector3(0, 0, 32), box.Bounds.Center);
        Assert.Equal(new Vector3(0, 0, 32), block.Transform.Position);
        // Moves the middle link alone: x comes from the group, while z is still the piece's 30
        // plus the block's 2.
        group.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 32), box.Bounds.Center);
    }
}
