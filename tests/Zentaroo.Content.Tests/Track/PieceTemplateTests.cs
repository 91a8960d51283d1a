/*
 * Builds the whole terrain pool and inspects the finished pieces, with no main scene loaded and no
 * frames stepped. Each test first calls BuildPool, which replaces the current world, then reads
 * the pool scene by scene, either by index or through Instances. All collects the components of
 * one type below a piece. Only the last test changes a piece: it puts the game into a run,
 * activates the piece and resets it.
 */
namespace Zentaroo.Content.Tests.Track;

/// <summary>The built pool: what each piece collects for its resets, and what its obstacles tell the runner.</summary>
public class PieceTemplateTests
{
    /// <summary>
    /// The seed is set before the build, so whatever the build draws from Rng comes out the same in
    /// each test.
    /// </summary>
    private static CreatePoolTerrains BuildPool()
    {
        World.CreateCurrent();
        Rng.SetSeed(5);
        var pool = PoolBuilder.TerrainPool();
        PoolBuilder.BuildNow(pool);
        return pool;
    }

    /// <summary>
    /// Pairs each piece with its scene index. It is a lazy iterator, so an empty slot throws only
    /// when a caller's loop reaches it, and the test then fails with the scene number instead of a
    /// null reference.
    /// </summary>
    private static IEnumerable<(int Scene, GameObject Piece)> Instances(CreatePoolTerrains pool)
    {
        for (var s = 0; s < pool.listUseTerrain.Count; s++)
        {
            foreach (var p in pool.listUseTerrain[s].listTerrain)
            {
                yield return (s, p ?? throw new Xunit.Sdk.XunitException($"a code of scene {s} has no piece"));
            }
        }
    }

    /// <summary>
    /// The true takes in inactive objects. Pooled pieces are built inactive, and so are the lights
    /// of the driving wagons, so a search of active objects alone would miss what these tests look
    /// for.
    /// </summary>
    private static List<T> All<T>(GameObject root) where T : Behaviour
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found, true);
        return found;
    }

    [Fact]
    public void Each_scene_gets_one_inactive_instance_per_code_in_order()
    {
        var pool = BuildPool();
        Assert.Equal(TrackScenes.Lists.Length, pool.listUseTerrain.Count);
        for (var s = 0; s < TrackScenes.Lists.Length; s++)
        {
            var pieces = pool.listUseTerrain[s].listTerrain;
            Assert.Equal(TrackScenes.Lists[s].Length, pieces.Count);
            for (var i = 0; i < pieces.Count; i++)
            {
                // Position in the pool must match position in the scene's code list, not just the
                // set of codes, because a piece's pool index is used as its place in the running
                // order.
                Assert.Equal(TrackScenes.Lists[s][i], pieces[i]!.GetComponent<TerrainInformation>()!.codeTerrain);
                Assert.False(pieces[i]!.ActiveSelf);
            }
        }
        Assert.Equal(1f, pool.GetPercent());
    }

    [Fact]
    public void Every_display_and_stand_in_is_an_obstacle_or_an_item_and_every_stand_in_is_reset_hidden()
    {
        var pool = BuildPool();
        foreach (var (_, piece) in Instances(pool))
        {
            var info = piece.GetComponent<TerrainInformation>()!;
            var code = info.codeTerrain;
            foreach (var obj in info.listDisplays.Concat(info.listInsteads))
            {
                Assert.True(obj.GetComponent<BarrierController>() != null || obj.GetComponent<ItemInformation>() != null, $"{code}: {obj.Name}");
            }
            var insteadCoins = new HashSet<GameObject>(info.listInsteads);
            foreach (var obj in info.listDisplays.Concat(info.listInsteads))
            {
                var other = obj.GetComponent<BarrierController>()?.objectOther ?? obj.GetComponent<ItemInformation>()?.objectOther;
                if (other == null)
                {
                    continue;
                }
                // A stand-in is hidden by each reset: itself, or each coin of its group.
                var hidden = insteadCoins.Contains(other) || (other.Transform.Children.Count > 0 && other.Transform.Children.All(c => insteadCoins.Contains(c.GameObject)));
                // The Children.Count test matters because All is true for an empty list: without
                // it, a childless object missing from listInsteads would pass as hidden.
                Assert.True(hidden, $"{code}: stand-in {other.Name} is not reset");
            }
            Assert.All(info.listDisplays, d => Assert.DoesNotContain(d, info.listInsteads));
        }
    }

    [Fact]
    public void Obstacle_colliders_name_their_obstacle_and_only_the_fences_survive_a_clearing()
    {
        var pool = BuildPool();
        var kinds = new HashSet<TypeBarrier>();
        var barrierLayer = Layers.NameToLayer("QRT-Barrier");
        foreach (var (_, piece) in Instances(pool))
        {
            foreach (var info in All<BarrierInformation>(piece))
            {
                kinds.Add(info.typeBarrier);
                Assert.Equal(barrierLayer, info.GameObject.Layer);
                Assert.NotNull(info.GameObject.GetComponent<BoxCollider>());
                var parent = info.parentBarrier!;
                if (info.neverDestroy)
                {
                    // The exclusive or demands exactly one side: a fence marked both left and
                    // right fails, and so does one marked neither.
                    Assert.True(info.isWallLeft ^ info.isWallRight);
                    // A fence is its own parent, while other colliders must point to an object
                    // with a BarrierController.
                    Assert.Same(info.GameObject, parent);
                }
                else
                {
                    Assert.NotNull(parent.GetComponent<BarrierController>());
                    // The collider sits on the obstacle itself or on a direct child. One nested
                    // deeper fails.
                    Assert.True(info.GameObject == parent || info.Transform.Parent == parent.Transform);
                }
            }
        }
        // The set keeps distinct kinds gathered over all pieces, so equal counts mean each
        // declared kind is used by at least one collider.
        Assert.Equal(Enum.GetValues<TypeBarrier>().Length, kinds.Count);
    }

    [Fact]
    public void Driving_wagons_warn_with_horn_and_lights_and_stand_ins_share_their_lane()
    {
        var pool = BuildPool();
        var driving = 0;
        foreach (var (_, piece) in Instances(pool))
        {
            foreach (var barrier in All<BarrierController>(piece))
            {
                Assert.True(barrier.lengthBarrier > 0f);
                // A negative speedMove marks a driving wagon. The other barriers need only a
                // positive length.
                if (barrier.speedMove < 0f)
                {
                    driving++;
                    Assert.NotNull(barrier.audioHorn);
                    Assert.NotNull(barrier.listLights);
                    Assert.False(barrier.listLights!.ActiveSelf);
                    // A missing renderer or material makes the left side null, and null > 0 is
                    // false, so that fails here too.
                    Assert.True(barrier.listLights.GetComponent<MeshRenderer>()?.Material?.Emission.R > 0f);
                }
            }
        }
        // Without this count the checks above would pass on a pool with no driving wagons at all.
        Assert.True(driving >= 3);
    }

    [Fact]
    public void Bonus_roads_open_with_trap_doors_and_end_with_the_bonus_box_and_normal_scenes_have_signals()
    {
        var pool = BuildPool();
        foreach (var s in TrackScenes.Bonus)
        {
            var pieces = pool.listUseTerrain[s].listTerrain;
            // The trap doors must be in the first piece and the bonus box in the last, so this
            // relies on the pool keeping the list order.
            Assert.NotEmpty(All<BonusRoadDown>(pieces[0]!));
            Assert.Contains(All<ItemInformation>(pieces[^1]!), i => i.typeItem == TypeItems.boxBonus);
        }
        foreach (var s in TrackScenes.Normal)
        {
            Assert.Contains(pool.listUseTerrain[s].listTerrain, p => All<ChangeLightFence>(p!).Count > 0);
            Assert.DoesNotContain(pool.listUseTerrain[s].listTerrain, p => All<BonusRoadDown>(p!).Count > 0);
        }
    }

    [Fact]
    public void A_piece_draws_with_few_renderers()
    {
        var pool = BuildPool();
        foreach (var (_, piece) in Instances(pool))
        {
            var info = piece.GetComponent<TerrainInformation>()!;
            var renderers = All<MeshRenderer>(piece).Count;
            // Ground and scenery, then one per obstacle or item, its lights, signals and trap doors.
            var budget = 2 + info.listDisplays.Count + info.listInsteads.Count + All<ChangeLightFence>(piece).Count + All<BonusRoadDown>(piece).Count + All<BarrierController>(piece).Count;
            Assert.True(renderers <= budget, $"{info.codeTerrain}: {renderers} renderers");
        }
    }

    [Fact]
    public void A_reset_in_a_run_shows_every_sure_obstacle_and_item_at_its_authored_place()
    {
        var pool = BuildPool();
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        var piece = pool.listUseTerrain[TrackScenes.Street].listTerrain[5]!;
        var info = piece.GetComponent<TerrainInformation>()!;
        piece.SetActive(true);
        var first = info.listDisplays[0];
        // Moves the first display 7 units off its place, so the position check below proves that
        // the reset puts it back.
        first.Transform.LocalPosition += new System.Numerics.Vector3(0f, 0f, -7f);
        info.Restart(false);
        for (var i = 0; i < info.listDisplays.Count; i++)
        {
            var d = info.listDisplays[i];
            var percent = d.GetComponent<BarrierController>()?.percentShow ?? d.GetComponent<ItemInformation>()!.percentShow;
            // Only a chance of 100 is certain to show. For lower chances the outcome is left open
            // and just the position is checked.
            if (percent == 100)
            {
                Assert.True(d.ActiveSelf, d.Name);
            }
            // listOriginPointDisplays runs parallel to listDisplays: the same index must mean the
            // same object.
            Assert.Equal(info.listOriginPointDisplays[i], d.Transform.LocalPosition);
        }
        // Stand-ins stay hidden unless what they stand in for did not show.
        var others = info.listDisplays.Select(x => x.GetComponent<BarrierController>()?.objectOther ?? x.GetComponent<ItemInformation>()?.objectOther).ToList();
        Assert.All(info.listInsteads, d => Assert.True(!d.ActiveSelf || others.Contains(d) || others.Contains(d.Transform.Parent?.GameObject), d.Name));
    }
}
