using System.Numerics;
using Zentaroo.Engine;
using Zentaroo.Game;

namespace Zentaroo.Content.Tests;

public class SceneTests
{
    [Fact]
    public void The_scene_has_the_runner_the_camera_and_the_guide_with_its_named_children()
    {
        var scene = new SceneFixture();
        Assert.NotNull(scene.Hero);
        Assert.Equal(Vector3.Zero, new Vector3(scene.Hero.Transform.Position.X, 0f, scene.Hero.Transform.Position.Z));
        var camera = scene.Find("MainCamera");
        Assert.NotNull(camera.GetComponent<Camera>());
        Assert.NotNull(camera.GetComponent<CameraController>());
        var guide = Modules.panelGameGuide!;
        Assert.NotNull(guide.Transform.Find("TextGuide")?.GameObject.GetComponent<Label>());
        Assert.NotNull(guide.Transform.Find("ArrowGuide")?.GameObject.GetComponent<Image>()?.Sprite);
        Assert.NotNull(guide.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>());
        Assert.Equal("x1", Modules.textXPointPlay!.Text);
        Assert.Equal(MainGameScene.AudioPoolSize, Modules.audioSource.Count);
        Assert.NotNull(Modules.audioSwipeMove);
        Assert.Equal(RunnerTuning.Gravity, Physics.Gravity.Y);
    }

    [Fact]
    public void The_timer_panel_templates_have_the_children_the_game_fills()
    {
        new SceneFixture();
        foreach (var template in new[] { Modules.panelShowEatItemsLeft!, Modules.panelShowEatItemsRight! })
        {
            Assert.False(template.ActiveSelf);
            Assert.NotNull(template.Transform.Find("Icon")?.GameObject.GetComponent<Image>());
            Assert.Equal(FillMethod.Radial360, template.Transform.Find("RunTime")?.GameObject.GetComponent<Image>()?.Fill);
            Assert.NotNull(template.Transform.Find("Number")?.GameObject.GetComponent<Label>());
        }
        Assert.NotNull(Modules.panelEffectAddPoint!.Transform.Find("TextXPoint")?.GameObject.GetComponent<Label>());
        Assert.NotNull(Modules.containMesItems);
        Assert.NotNull(Modules.containButtonBuy);
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(0f)]
    [InlineData(5f)]
    public void Ground_on_the_terrain_layer_lies_under_every_lane(float laneX)
    {
        var scene = new SceneFixture();
        var terrain = Layers.NameToLayer("QRT-Terrain");
        var colliders = new List<BoxCollider>();
        scene.World.FindAll(colliders);
        var under = false;
        foreach (var c in colliders)
        {
            var b = c.Bounds;
            if (c.GameObject.Layer == terrain && b.Contains(new Vector3(laneX, -0.01f, 0f)) && MathF.Abs(b.Max.Y) < 1e-3f)
            {
                under = true;
            }
        }
        Assert.True(under);
    }

    [Fact]
    public void While_a_run_is_on_the_street_streams_past_without_a_gap_under_the_runner()
    {
        var scene = new SceneFixture();
        var streamer = scene.Find("Track").GetComponent<TrackStreamer>()!;
        // Only the street is under test: a runner left standing would be shoved by the obstacles.
        Modules.mainCharacter!.SetActive(false);
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;
        const int frames = 720;
        for (var i = 0; i < frames; i++)
        {
            scene.World.Step(1, SceneFixture.Frame);
            var covered = false;
            foreach (var piece in streamer.pieces)
            {
                var z = piece.LocalPosition.Z;
                covered |= z - TrackTuning.SegmentLength * 0.5f <= 0f && z + TrackTuning.SegmentLength * 0.5f >= 0f;
            }
            Assert.True(covered, $"a gap under the runner at frame {i}");
        }
        Assert.InRange(streamer.distanceRun, TrackTuning.NumEditSpeed * 1.5f * frames * SceneFixture.Frame - 0.5f, TrackTuning.NumEditSpeed * 1.5f * frames * SceneFixture.Frame + 0.5f);
    }

    [Fact]
    public void In_the_menu_the_street_stands_still()
    {
        var scene = new SceneFixture();
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        var piece = scene.Find("Segment1").Transform;
        var z = piece.LocalPosition.Z;
        scene.World.Step(30, SceneFixture.Frame);
        Assert.Equal(z, piece.LocalPosition.Z);
    }

    [Fact]
    public void The_obstacles_are_barriers_of_the_right_heights()
    {
        var scene = new SceneFixture();
        var barrier = Layers.NameToLayer("QRT-Barrier");
        var low = scene.Find("LowBarrier").GetComponent<BoxCollider>()!;
        var high = scene.Find("HighBarrier").GetComponent<BoxCollider>()!;
        var wall = scene.Find("SideWall").GetComponent<BoxCollider>()!;
        Assert.All(new[] { low, high, wall }, c => Assert.Equal(barrier, c.GameObject.Layer));
        Assert.Equal(TrackTuning.LowBarrierHeight, low.Bounds.Max.Y, 3);
        Assert.Equal(0f, low.Bounds.Min.Y, 3);
        Assert.Equal(TrackTuning.HighBarrierBottom, high.Bounds.Min.Y, 3);
        // The gantry spans all three lanes; the wall fills the left lane only.
        Assert.True(high.Bounds.Min.X < -7.5f && high.Bounds.Max.X > 7.5f);
        Assert.True(wall.Bounds.Contains(new Vector3(-5f, 1f, wall.Bounds.Center.Z)));
        Assert.False(wall.Bounds.Contains(new Vector3(0f, 1f, wall.Bounds.Center.Z)));
    }
}
