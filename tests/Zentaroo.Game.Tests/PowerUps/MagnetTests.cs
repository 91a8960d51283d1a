/*
 * Tests which coins the three kinds of magnet pull in, which kind gives way to which, and what
 * becomes of a coin once pulled. Each test hangs a MagnetController on the runner through the
 * Controller helper, places coins and steps frames. A pulled coin shows as one more in
 * Modules.coinPlayer and as a deactivated object.
 */
using System.Numerics;
using Zentaroo.Game.Tests.Items;

namespace Zentaroo.Game.Tests.PowerUps;

public sealed class MagnetTests
{
    // Coins around a runner standing in the middle lane at height 2 (mid-jump): which does a
    // controller of each kind pull in?
    [Theory]
    [InlineData(TypeMagnet.magnet, 0f, 1f, 6f, true)]
    [InlineData(TypeMagnet.magnet, -5f, 1f, 4f, true)]
    [InlineData(TypeMagnet.magnet, 5f, 1f, -2f, true)]
    [InlineData(TypeMagnet.magnet, 5f, 1f, 14f, false)]
    [InlineData(TypeMagnet.sneaker, 0f, 1f, -1.5f, true)]
    [InlineData(TypeMagnet.sneaker, 0f, 1f, 3f, false)]
    [InlineData(TypeMagnet.sneaker, 5f, 1f, -1.5f, false)]
    [InlineData(TypeMagnet.sneaker, 0f, 3f, -1.5f, false)]
    [InlineData(TypeMagnet.hoverboard, 0f, 1f, -1.5f, true)]
    [InlineData(TypeMagnet.hoverboard, -5f, 1f, -1.5f, false)]
    public void Each_magnet_pulls_the_coins_of_its_reach(TypeMagnet kind, float x, float y, float z, bool pulled)
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        var runner = scene.Runner;
        // Kinematic, so that gravity does not drag the runner down from height 2 during the 30
        // frames.
        runner.GetComponent<Rigidbody>()!.IsKinematic = true;
        runner.Transform.Position = new Vector3(0f, 2f, 0f);
        // The controller ends up at (0, 3, 0.5). The magnet's refused coin is about 14.5 away,
        // beyond its radius of 10. The coins refused to sneakers and board all lie within their
        // radius of 6, the side-lane ones at about 5.7, so distance alone does not decide: being
        // ahead, in another lane or above the runner rules them out.
        var magnet = Controller(scene, kind);
        var coin = ItemsScene.Item(TypeItems.coin, new Vector3(x, y, z));
        coin.GameObject.AddComponent<MoveToMagnet>().Enabled = false;

        scene.Frames(30);

        Assert.Equal(pulled ? 1 : 0, Modules.coinPlayer);
        Assert.Equal(!pulled, coin.GameObject.ActiveSelf);
        Assert.False(MoveToMagnet.IsPulling(coin.GameObject));
        GC.KeepAlive(magnet);
    }

    [Theory]
    [InlineData(TypeMagnet.sneaker, true, false, false)]
    [InlineData(TypeMagnet.hoverboard, false, true, false)]
    [InlineData(TypeMagnet.hoverboard, true, false, false)]
    [InlineData(TypeMagnet.magnet, true, true, true)]
    public void The_jumped_over_magnets_leave_the_coins_to_the_stronger_one(TypeMagnet kind, bool magnetOn, bool sneakersOn, bool works)
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        Modules.useMagnet = magnetOn;
        Modules.usePower = sneakersOn;
        var magnet = Controller(scene, kind);

        // The magnet outranks the sneakers and the sneakers outrank the board's magnet. A
        // controller is idle while a stronger power-up's flag is on, which keeps two of them from
        // pulling at the same coins.
        Assert.Equal(!works, magnet.Idle());
    }

    [Fact]
    public void A_pulled_coin_counts_once_and_goes_back_to_its_piece_where_it_stood()
    {
        var scene = new PowerUpScene();
        scene.StartRun();
        var piece = new GameObject("Piece");
        piece.Transform.Position = new Vector3(0f, 0f, 30f);
        // The coin stands 4 ahead of its piece and far out of reach at first. After the pull it
        // must hang on the piece at that same local offset with its collider on, or the piece
        // would carry it in the wrong place or untouchable.
        var coin = ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 34f), piece.Transform);
        coin.GameObject.AddComponent<MoveToMagnet>().Enabled = false;
        Controller(scene, TypeMagnet.magnet);
        // The piece comes closer as the track moves; the coin is pulled in once in reach.
        scene.Items.Drive(100, piece);

        Assert.Equal(1, Modules.coinPlayer);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Same(piece.Transform, coin.Transform.Parent);
        Assert.Equal(new Vector3(0f, 1f, 4f), coin.Transform.LocalPosition);
        Assert.True(coin.GetComponent<BoxCollider>()!.Enabled);
    }

    private static MagnetController Controller(PowerUpScene scene, TypeMagnet kind)
    {
        var go = new GameObject("Magnet", scene.Hero.Transform);
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0.5f);
        var m = go.AddComponent<MagnetController>();
        m.typeMagnet = kind;
        // The magnet gets the wider reach, 10 against 6. The fields are set before a frame is
        // stepped, so the controller never runs without them.
        m.radiusMagnet = kind == TypeMagnet.magnet ? 10f : 6f;
        m.speedMove = 1f;
        m.radiusEnd = 0.3f;
        return m;
    }
}
