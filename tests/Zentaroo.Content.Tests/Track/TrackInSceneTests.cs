/*
 * Steps real scenes frame by frame and reads the track through TerrainController.Current. The
 * first two tests begin in the main scene, once standing still and once in a run. The other two
 * begin in the loading scene and step until the main scene has taken over. Game state, the current
 * track and the preferences are static, so each test creates its fixture or world before it reads
 * them.
 */
namespace Zentaroo.Content.Tests.Track;

/// <summary>The streamed track in the real main scene, and the loading scene that builds its pools.</summary>
public class TrackInSceneTests
{
    [Fact]
    public void The_menu_chain_starts_the_first_scene_end_to_end_and_stands_still()
    {
        var scene = new SceneFixture();
        var track = TerrainController.Current!;
        Assert.Equal(PieceTuning.ChainPieces, track.listShowTerrain.Count);
        var z = track.listShowTerrain[0].Transform.Position.Z;
        for (var i = 1; i < track.listShowTerrain.Count; i++)
        {
            var a = track.listShowTerrain[i - 1];
            var b = track.listShowTerrain[i];
            var gap = b.Transform.Position.Z - a.Transform.Position.Z;
            // Pieces are positioned by their centres, so neighbours touch when the centres are
            // half of each length apart: lengths 60 and 30 give 45.
            var expected = (a.GetComponent<TerrainInformation>()!.lengthTerrain + b.GetComponent<TerrainInformation>()!.lengthTerrain) * 0.5f;
            Assert.Equal(expected, gap, 3);
        }
        Assert.Equal(TrackScenes.Lists[TrackScenes.Street][0], track.listShowTerrain[0].GetComponent<TerrainInformation>()!.codeTerrain);
        scene.World.Step(30, SceneFixture.Frame);
        // Compared without a tolerance, so even a slight drift while no run is on fails.
        Assert.Equal(z, track.listShowTerrain[0].Transform.Position.Z);
    }

    [Fact]
    public void While_a_run_is_on_the_track_streams_past_with_ground_under_the_runner()
    {
        var scene = new SceneFixture();
        var track = TerrainController.Current!;
        // Only the track is under test: a runner left standing would be stopped by the obstacles.
        Modules.mainCharacter!.SetActive(false);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;
        // Holds distinct codes, so a piece that stays in the chain for many frames, or returns
        // later, counts once.
        var placed = new HashSet<string>();
        for (var i = 0; i < 900; i++)
        {
            scene.World.Step(1, SceneFixture.Frame);
            // The ray starts 5 units above the road at the runner's spot, reaches down to -15 and
            // hits only the terrain layer, so obstacles cannot pass for ground. A gap between two
            // pieces would show up as a miss.
            Assert.True(Physics.Raycast(new System.Numerics.Vector3(0f, 5f, 0f), -System.Numerics.Vector3.UnitY, out var hit, 20f, Layers.GetMask("QRT-Terrain")), $"no ground at frame {i}");
            Assert.Equal(0f, hit.Point.Y, 2);
            foreach (var p in track.listShowTerrain)
            {
                placed.Add(p.GetComponent<TerrainInformation>()!.codeTerrain);
            }
        }
        // 900 frames at 48 u/s is 720 units: a dozen pieces of the street.
        Assert.True(placed.Count >= 12, $"{placed.Count} pieces");
    }

    [Fact]
    public void The_loading_scene_fills_its_bar_builds_both_pools_and_opens_the_main_scene_with_them()
    {
        var world = SceneFixture.Start(LoadingScene.Name);
        var load = world.FindObject("LoadController")!.GetComponent<LoadController>()!;
        var fill = load.imgProgress!;
        var seenHalf = false;
        // Comparing worlds matters because Current is static and may still hold the track of an
        // earlier test. The 600 frames bound the wait if loading never finishes.
        for (var i = 0; i < 600 && TerrainController.Current?.GameObject.World != world; i++)
        {
            world.Step(1, SceneFixture.Frame);
            // Stays true once the bar has been seen between 0.3 and 0.8, which a jump from empty
            // to full would never give.
            seenHalf |= fill.FillAmount is > 0.3f and < 0.8f;
        }
        Assert.True(seenHalf, "the bar fills step by step");
        Assert.Same(world, TerrainController.Current?.GameObject.World);
        Assert.Equal(1f, load.valueProgress);
        Assert.Equal(load.colorEnd.B8, load.colorProgress.B8);
        Assert.Equal(load.colorEnd.G8, fill.Color.G8);
        var pool = Modules.poolTerrains!;
        // Both pools are built in the loading scene and must outlive the switch, since the main
        // scene's track draws its pieces from them.
        Assert.False(pool.IsDestroyed);
        Assert.False(Modules.poolOthers!.IsDestroyed);
        Assert.Same(pool.GetComponent<CreatePoolTerrains>(), TerrainController.Current!.poolTerrains);
        Assert.Equal(TrackScenes.Lists.Length, pool.GetComponent<CreatePoolTerrains>()!.listUseTerrain.Count);
        world.Step(2, SceneFixture.Frame);
        Assert.Equal(PieceTuning.ChainPieces, TerrainController.Current!.listShowTerrain.Count);
    }

    [Fact]
    public void A_start_through_the_loading_screen_is_counted_once_and_before_the_switch()
    {
        // The world is set up by hand so that the stored count can be read before the loading
        // scene starts.
        var world = World.CreateCurrent();
        Input.Reset();
        Rng.SetSeed(3);
        GameContent.Register(world);
        var before = Preferences.GetInt("SaveTotalUseGame");
        world.LoadSceneNow(LoadingScene.Name);
        var countedWhileLoading = false;
        for (var i = 0; i < 600 && world.ActiveSceneName != MainGameScene.Name; i++)
        {
            world.Step(1, SceneFixture.Frame);
            // Needs at least one frame in which the loading scene is still active and the count
            // has already risen by one.
            countedWhileLoading |= world.ActiveSceneName == LoadingScene.Name && Preferences.GetInt("SaveTotalUseGame") == before + 1;
        }
        world.Step(2, SceneFixture.Frame);

        Assert.True(countedWhileLoading, "the loading screen counts the start");
        Assert.Equal(MainGameScene.Name, world.ActiveSceneName);
        // Two frames into the main scene the count must still be up by exactly one, so a second
        // count made there would fail.
        Assert.Equal(before + 1, Preferences.GetInt("SaveTotalUseGame"));
        Assert.Equal(before + 1, Modules.totalUseGame);
    }
}
