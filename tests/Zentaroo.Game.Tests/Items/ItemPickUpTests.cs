/*
 * Checks what happens when the runner meets coins, keys and other stock items. Contact leads to
 * CollectItem, which counts the item in a Modules field, hides it, clears its startNow and plays a
 * pooled burst and a chime. An item pays only during play and only while it is live, so the track
 * must show it and set startNow again before it can pay a second time. Tests either Drive items up
 * to the runner or place them right where the runner stands.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Items;

public sealed class ItemPickUpTests
{
    /// <summary>
    /// Three coins must count 3 even at a multiplier of 5. The pitch starts at 0.75 and rises by
    /// 0.04 with each coin of the streak.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Each_coin_of_a_row_counts_one_whatever_the_multiplier_and_the_chime_climbs(int multiplier)
    {
        var scene = new ItemsScene();
        scene.StartRun();
        Modules.xPointPlayer = multiplier;
        // A row 3 apart at 21 units a second: a coin every 0.14 s, quick enough for the streak.
        var coins = new[]
        {
            ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 4f)),
            ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 7f)),
            ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 10f)),
        };
        var pitches = new List<float>();
        var counted = 0;

        // Moves one frame at a time to read the pitch after each coin. A frame covers about 0.35
        // units and the coins are 3 apart, so no two fall into one frame, and 45 frames carry the
        // last coin, 10 units off, past the runner.
        for (var f = 0; f < 45; f++)
        {
            scene.Drive(1, coins[0].GameObject, coins[1].GameObject, coins[2].GameObject);
            if (Modules.coinPlayer != counted)
            {
                counted = Modules.coinPlayer;
                pitches.Add(Modules.audioSource[0].Pitch);
                Assert.Same(scene.EatCoin, Modules.audioSource[0].Clip);
                Assert.NotNull(ItemsScene.ShownBurst(scene.Effects.listParEatCoins));
            }
        }

        Assert.Equal(3, Modules.coinPlayer);
        Assert.Equal("3", scene.TextCoinPlay.Text);
        Assert.Equal(new[] { 0.75f, 0.79f, 0.83f }, pitches.Select(p => MathF.Round(p, 2)));
        // The negated "or" demands that each coin is both hidden and no longer live.
        Assert.All(coins, c => Assert.False(c.GameObject.ActiveSelf || c.startNow));
        Assert.Null(ItemsScene.ShownBurst(scene.Effects.listParEatItems));
    }

    /// <summary>
    /// After 62 frames the first burst has outlived its second while the other is only 32 frames
    /// old; 30 frames later that one is over too. A single timer shared by the pool would fail the
    /// middle check.
    /// </summary>
    [Fact]
    public void Each_pooled_effect_is_freed_when_its_own_time_is_up()
    {
        var scene = new ItemsScene();
        var effects = scene.Effects;
        var bursts = effects.listParEatCoins;
        // Life 1 s: one shown now, one half a second later.
        effects.PlayEffectEatCoins(Vector3.Zero);
        scene.Frames(30);
        effects.PlayEffectEatCoins(Vector3.One);
        Assert.All(bursts, b => Assert.True(b.ActiveSelf));
        scene.Frames(32);
        Assert.Equal(new[] { false, true }, bursts.Select(b => b.ActiveSelf));
        scene.Frames(30);
        Assert.All(bursts, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void An_item_pays_once_and_again_only_when_the_track_shows_it_anew()
    {
        var scene = new ItemsScene();
        scene.StartRun();
        var coin = ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 0f));
        scene.Frames(3);
        Assert.Equal(1, Modules.coinPlayer);

        // A second contact with the same coin, as from a second shape of the runner in that step.
        scene.Runner.CollectItem(coin);
        scene.Frames(3);
        Assert.Equal(1, Modules.coinPlayer);

        // The piece comes round again and shows the coin.
        coin.GameObject.SetActive(true);
        // Both steps are needed to put the coin back in play, since collecting it hid the object
        // and cleared this flag.
        coin.startNow = true;
        scene.Frames(3);
        Assert.Equal(2, Modules.coinPlayer);
        Assert.Equal("2", scene.TextCoinPlay.Text);
    }

    [Fact]
    public void A_coin_not_yet_revealed_is_not_caught()
    {
        var scene = new ItemsScene();
        scene.StartRun();
        var coin = ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 0f));
        // Only the child is hidden; the coin itself stays active and live, and must still be so
        // after the runner has stood on it.
        coin.Transform.GetChild(0).GameObject.SetActive(false);

        scene.Frames(3);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.True(coin.GameObject.ActiveSelf);
        Assert.True(coin.startNow);
    }

    /// <summary>
    /// Two ways to collect are tried. The coin is driven through the runner's lane, while the key
    /// passes in the side lane and is handed to CollectItem directly, so the status must block the
    /// call itself too.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.menu)]
    [InlineData(StatusGame.pause)]
    [InlineData(StatusGame.flyScene)]
    [InlineData(StatusGame.over)]
    public void Outside_play_nothing_is_collected(StatusGame status)
    {
        var scene = new ItemsScene();
        scene.StartRun();
        Modules.statusGame = status;
        var coin = ItemsScene.Item(TypeItems.coin, new Vector3(0f, 1f, 6f));
        var key = ItemsScene.Item(TypeItems.key, new Vector3(5f, 1f, 6f));

        scene.Drive(30, coin.GameObject, key.GameObject);
        scene.Runner.CollectItem(key);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.Equal(0, Modules.totalKey);
        Assert.True(coin.GameObject.ActiveSelf && coin.startNow);
        Assert.True(key.GameObject.ActiveSelf && key.startNow);
        Assert.Equal("0", scene.TextCoinPlay.Text);
    }

    /// <summary>
    /// Below the cap an item adds one; at the cap, 9999 hoverboards, 10 head starts or 7 score
    /// boosters, the count stays. Even then the item is used up and gives its burst and chime.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.key, 2, 3)]
    [InlineData(TypeItems.mysteryBox, 0, 1)]
    [InlineData(TypeItems.hoverboard, 5, 6)]
    [InlineData(TypeItems.hoverboard, 9999, 9999)]
    [InlineData(TypeItems.headStart, 3, 4)]
    [InlineData(TypeItems.headStart, 10, 10)]
    [InlineData(TypeItems.scoreBooster, 0, 1)]
    [InlineData(TypeItems.scoreBooster, 7, 7)]
    public void A_stock_item_adds_one_up_to_its_cap_with_the_item_burst_and_chime(TypeItems kind, int before, int after)
    {
        var scene = new ItemsScene();
        scene.StartRun();
        SetStock(kind, before);
        var item = ItemsScene.Item(kind, new Vector3(5f, 1f, 0f));
        // The item lies at x = 5, so the runner has to be in that lane to touch it.
        scene.Runner.SetLaneFollowItem(5f);

        scene.Frames(3);

        Assert.Equal(after, Stock(kind));
        Assert.False(item.GameObject.ActiveSelf);
        Assert.False(item.startNow);
        Assert.Equal(new Vector3(5f, 1f, 0f), ItemsScene.ShownBurst(scene.Effects.listParEatItems)!.Transform.Position);
        Assert.Same(scene.EatItem, Modules.audioSource[0].Clip);
        // The item chime plays at normal pitch and does not take part in the coins' climbing one.
        Assert.Equal(1f, Modules.audioSource[0].Pitch);
        Assert.Equal(1, Modules.xPointPlayer);
        Assert.Equal(0, Modules.coinPlayer);
    }

    [Fact]
    public void A_key_is_kept_in_memory_only_and_pays_for_a_revival_in_the_same_run()
    {
        var scene = new ItemsScene();
        Modules.totalKey = 0;
        // Writes a saved count of 0, so the later reads of "0" show that picking up the key did
        // not save it.
        Modules.SaveKey();
        scene.StartRun();
        var key = ItemsScene.Item(TypeItems.key, new Vector3(0f, 1f, 6f));
        scene.Drive(30, key.GameObject);
        Assert.Equal(1, Modules.totalKey);
        Assert.Equal("0", SaveLoadData.LoadData("SaveKey", true));

        scene.Runner.ColliderWithBarrier(TypeFalling.back);
        // At 60 frames a second this is about 1.17 s, enough for the offer that opens 1 s after a
        // back crash.
        scene.Frames(70);
        Assert.True(scene.Collide.SaveMe.mesShow);
        scene.Collide.SaveMe.ButtonSaveMeClick();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, Modules.totalKey);
        Assert.Equal("0", SaveLoadData.LoadData("SaveKey", true));
        Assert.False(scene.Collide.BuyKeysBox.ActiveSelf);
    }

    /// <summary>
    /// Reads the Modules counter that belongs to a kind. Any kind without its own arm reads the
    /// score booster, so a new stock kind needs an arm here and a case in SetStock.
    /// </summary>
    private static int Stock(TypeItems kind) => kind switch
    {
        TypeItems.key => Modules.totalKey,
        TypeItems.mysteryBox => Modules.totalMysteryBox,
        TypeItems.hoverboard => Modules.totalSkis,
        TypeItems.headStart => Modules.totalHeadStart,
        _ => Modules.totalScoreBooster,
    };

    /// <summary>
    /// Has to pair kinds and counters just as Stock does; otherwise a test would set one counter
    /// and check another.
    /// </summary>
    private static void SetStock(TypeItems kind, int value)
    {
        switch (kind)
        {
            case TypeItems.key:
                Modules.totalKey = value;
                break;
            case TypeItems.mysteryBox:
                Modules.totalMysteryBox = value;
                break;
            case TypeItems.hoverboard:
                Modules.totalSkis = value;
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = value;
                break;
            default:
                Modules.totalScoreBooster = value;
                break;
        }
    }
}
