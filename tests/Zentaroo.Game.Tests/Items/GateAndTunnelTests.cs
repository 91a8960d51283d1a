/*
 * Checks the two kinds of track item that are not picked up for stock: gates, which draw the
 * camera to them, and tunnel markers, which switch Modules.allowUseHoverbike. Drive carries the
 * given track objects towards the runner, who meets the item on the way. During the camera's look
 * the gate is taken off its track piece, so it stands still while the piece moves on, and it must
 * be handed back afterwards because the piece still owns it.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Items;

public sealed class GateAndTunnelTests
{
    /// <summary>
    /// Places the gate as a child of the piece, one unit above its origin, with the camera marker
    /// ten units above the gate. Moving the piece therefore brings all three along until the gate
    /// is detached.
    /// </summary>
    private static (ItemsScene Scene, GameObject Piece, ItemInformation Gate, GameObject Marker) GateAhead()
    {
        var scene = new ItemsScene();
        scene.StartRun();
        var piece = new GameObject("Piece");
        piece.Transform.Position = new Vector3(0f, 0f, 6f);
        var gate = ItemsScene.Item(TypeItems.nextGate, new Vector3(0f, 1f, 6f), piece.Transform);
        var marker = new GameObject("PointFollow", gate.Transform);
        marker.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
        gate.pointFllow = marker;
        return (scene, piece, gate, marker);
    }

    [Fact]
    public void The_camera_looks_at_a_gate_standing_still_then_the_gate_goes_back_to_its_piece()
    {
        var (scene, piece, gate, marker) = GateAhead();
        scene.Drive(20, piece);

        Assert.Same(marker, scene.Camera.objectFollow);
        Assert.Equal(HeroController.GateFollowTime, scene.Camera.timeFollow);
        Assert.Null(gate.Transform.Parent);
        Assert.True(gate.GameObject.ActiveSelf);
        var standing = gate.Transform.Position;

        // The piece goes on moving for these frames, so an unchanged gate position shows that it
        // really is detached.
        scene.Drive(100, piece);
        Assert.Equal(standing, gate.Transform.Position);
        Assert.Same(marker, scene.Camera.objectFollow);

        // The look ends somewhere between frame 120 and frame 145 of the drive.
        scene.Drive(25, piece);
        Assert.Same(scene.Collide.Hero, scene.Camera.objectFollow);
        Assert.Equal(scene.Camera.originTimeFollow, scene.Camera.timeFollow);
        Assert.Same(piece.Transform, gate.Transform.Parent);
        // The piece has moved on since the gate left it, so the old local position shows that the
        // gate was put back in its place on the piece and not left where it stood.
        Assert.Equal(new Vector3(0f, 1f, 0f), gate.Transform.LocalPosition);
        Assert.False(gate.IsDestroyed);
        Assert.False(gate.GameObject.ActiveSelf);
        Assert.Equal(0, Modules.coinPlayer);
    }

    /// <summary>
    /// The crash cuts the look short: within two frames the camera is back on the runner, the gate
    /// is back on its piece, and the runner holds no gate any more.
    /// </summary>
    [Fact]
    public void A_crash_during_the_look_gives_the_gate_back_instead_of_destroying_it()
    {
        var (scene, piece, gate, _) = GateAhead();
        scene.Drive(20, piece);
        Assert.Null(gate.Transform.Parent);

        scene.Runner.ColliderWithBarrier(TypeFalling.back);
        scene.Frames(2);

        Assert.Same(scene.Collide.Hero, scene.Camera.objectFollow);
        Assert.False(gate.IsDestroyed);
        Assert.Same(piece.Transform, gate.Transform.Parent);
        Assert.Null(scene.Runner.itemCamera);
    }

    [Fact]
    public void A_gate_without_a_marker_leaves_the_camera_alone()
    {
        var (scene, piece, gate, _) = GateAhead();
        gate.pointFllow = null;
        scene.Camera.CheckDoneAnimation();
        var followed = scene.Camera.objectFollow;
        // Without this check the comparison below would also pass if the camera followed nothing
        // before and after.
        Assert.NotNull(followed);

        scene.Drive(20, piece);

        Assert.Same(followed, scene.Camera.objectFollow);
        Assert.NotSame(gate.GameObject, scene.Camera.objectFollow);
        Assert.Same(piece.Transform, gate.Transform.Parent);
        Assert.True(gate.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Each row starts from the opposite value, so the marker itself must cause the change. Unlike
    /// a collected item, it stays visible and live and shows no burst.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.startTunner, true, false)]
    [InlineData(TypeItems.endTunner, false, true)]
    public void A_tunnel_marker_locks_or_unlocks_the_head_start_and_stays(TypeItems kind, bool before, bool after)
    {
        var scene = new ItemsScene();
        scene.StartRun();
        Modules.allowUseHoverbike = before;
        var marker = ItemsScene.Item(kind, new Vector3(0f, 1f, 3f));

        scene.Drive(10, marker.GameObject);

        Assert.Equal(after, Modules.allowUseHoverbike);
        Assert.True(marker.GameObject.ActiveSelf);
        Assert.True(marker.startNow);
        Assert.Null(ItemsScene.ShownBurst(scene.Effects.listParEatItems));
    }
}
