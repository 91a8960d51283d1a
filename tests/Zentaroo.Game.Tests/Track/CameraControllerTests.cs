using System.Numerics;
using Zentaroo.Game.Tests.Run;

namespace Zentaroo.Game.Tests.Track;

public class CameraControllerTests
{
    private const string Menu = "Menu";

    // The runner scene with a main camera whose animator holds a menu state until "TriPlay" moves it
    // to the take-over state.
    private sealed class CameraScene
    {
        public readonly RunnerScene Run = new();
        public readonly CameraController Camera;
        public readonly Animator Animator;

        public CameraScene()
        {
            var go = new GameObject("MainCamera");
            go.SetActive(false);
            var graph = new AnimatorGraph();
            graph.AddState(Menu, 1f, true, static (o, _) => o.Transform.Position = new Vector3(3f, 2f, -5f));
            graph.AddState(CameraController.StateMenuRun, 0f);
            graph.AddTransition(Menu, CameraController.StateMenuRun, CameraController.TriggerPlay);
            graph.AddAnyTransition(Menu, CameraController.TriggerReset);
            Animator = go.AddComponent<Animator>();
            Animator.Graph = graph;
            Camera = go.AddComponent<CameraController>();
            Camera.originPoint = new Vector3(0f, 6f, -9f);
            Camera.originAngle = new Vector3(17f, 0f, 0f);
            // The street of the runner scene is at 0.
            Camera.heightBasic = 0f;
            go.SetActive(true);
            Run.Frames(1);
        }

        public Vector3 Position => Camera.Transform.Position;

        /// <summary>A run started and the menu move played, then that many frames.</summary>
        public static CameraScene Running(int frames)
        {
            var scene = new CameraScene();
            scene.Run.StartRun();
            scene.Animator.SetTrigger(CameraController.TriggerPlay);
            scene.Run.Frames(frames);
            return scene;
        }
    }

    [Theory]
    // The runner 6 units above ground (heightBasic -1) lowers the offset by 2.4; at 13.5 by 5.8.
    [InlineData(5f, -2.4f)]
    [InlineData(13.5f, -5.8f)]
    // On the ground nothing; at ground + 15 and above the full offset again.
    [InlineData(-1f, 0f)]
    [InlineData(14f, 0f)]
    [InlineData(30f, 0f)]
    // Below the street the ground is the lower one (-20.7).
    [InlineData(-10f, -4.28f)]
    [InlineData(-5f, 0f)]
    public void The_follow_rises_only_sixty_percent_with_the_runner_up_to_fifteen_units(float runnerY, float lowered)
    {
        var offset = CameraController.HeightOffset(6f, runnerY, -1f, -20.7f, 15f, 2.5f);
        Assert.Equal(6f + lowered, offset, 3);
    }

    [Theory]
    [InlineData(false, false, 6f + 4f - 1.6f)]
    // Flights keep the full offset.
    [InlineData(true, false, 6f + 4f)]
    [InlineData(false, true, 6f + 4f)]
    public void A_runner_on_a_roof_is_followed_with_the_compensation_unless_flying(bool rocket, bool balloon, float cameraY)
    {
        var scene = CameraScene.Running(12);
        Assert.True(scene.Camera.mesStartFollow);
        Modules.useRocket = rocket;
        if (balloon)
        {
            Modules.statusGame = StatusGame.flyScene;
        }
        // Something standing on a roof 4 units up, in the right lane.
        var onRoof = new GameObject("OnRoof");
        onRoof.Transform.Position = new Vector3(5f, 4f, 0f);
        scene.Camera.SetObjectFollow(onRoof);
        scene.Run.Frames(120);
        Assert.Equal(cameraY, scene.Position.Y, 2);
        Assert.Equal(5f, scene.Position.X, 2);
        Assert.Equal(-9f, scene.Position.Z, 2);
    }

    [Fact]
    public void The_follow_takes_over_when_the_menu_move_reaches_its_state_and_CallStart_gives_the_menu_back()
    {
        var scene = new CameraScene();
        scene.Run.Frames(30);
        // The animator holds the menu pose; the follow waits.
        Assert.False(scene.Camera.mesStartFollow);
        Assert.True(scene.Animator.Enabled);
        Assert.Equal(new Vector3(3f, 2f, -5f), scene.Position);

        scene.Animator.SetTrigger(CameraController.TriggerPlay);
        scene.Run.Frames(2);
        Assert.True(scene.Animator.IsInState(CameraController.StateMenuRun));
        // Looked at every 0.1 s: taken over within seven frames.
        scene.Run.Frames(7);
        Assert.True(scene.Camera.mesStartFollow);
        Assert.False(scene.Animator.Enabled);
        Assert.Same(scene.Run.Hero, scene.Camera.objectFollow);
        Assert.Equal(scene.Camera.originPoint, scene.Camera.deltaPoint);
        Assert.Equal(scene.Camera.originPoint, scene.Camera.originDeltaPoint);
        Assert.Equal(scene.Camera.originAngle, scene.Camera.deltaAngle);
        scene.Run.Frames(120);
        Assert.Equal(new Vector3(0f, 6f, -9f), scene.Position, new Vec3Near(0.01f));
        Assert.Equal(17f, scene.Camera.Transform.EulerAngles.X, 1);

        scene.Camera.UpdateDeltaPoint(new Vector3(0f, 3f, 0f));
        Assert.Equal(new Vector3(0f, 9f, -9f), scene.Camera.deltaPoint);
        scene.Camera.ResetDeltaPoint();
        Assert.Equal(scene.Camera.originPoint, scene.Camera.deltaPoint);

        // Back to the menu: the follow stops and waits for the next move; one polling chain only.
        scene.Animator.SetTrigger(CameraController.TriggerReset);
        scene.Animator.Enabled = true;
        scene.Camera.CallStart();
        scene.Camera.CallStart();
        Assert.False(scene.Camera.mesStartFollow);
        Assert.Equal(Vector3.Zero, scene.Camera.deltaPoint);
        Assert.Equal(Vector3.Zero, scene.Camera.deltaAngle);
        scene.Run.Frames(30);
        Assert.False(scene.Camera.mesStartFollow);
        Assert.Equal(new Vector3(3f, 2f, -5f), scene.Position);
        scene.Animator.SetTrigger(CameraController.TriggerPlay);
        scene.Run.Frames(9);
        Assert.True(scene.Camera.mesStartFollow);
    }

    [Fact]
    public void An_undrawn_world_leaves_the_camera_standing_and_a_drawn_one_follows_again()
    {
        var scene = CameraScene.Running(120);
        var standing = scene.Position;
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(5f, 0f, 0f);
        scene.Camera.SetObjectFollow(target);
        RenderRegistry.For(World.Current).Drawn = false;
        scene.Run.Frames(60);
        Assert.Equal(standing, scene.Position);
        RenderRegistry.For(World.Current).Drawn = true;
        scene.Run.Frames(120);
        Assert.Equal(5f, scene.Position.X, 2);
    }

    [Fact]
    public void SetPointAngle_holds_the_camera_for_its_stay_then_follows_with_the_new_time_until_CallStart()
    {
        var scene = CameraScene.Running(60);
        Assert.True(scene.Camera.mesStartFollow);

        scene.Camera.SetPointAngle(new Vector3(0f, 19.5f, -5.5f), new Vector3(25f, 0f, 0f), 1.5f, 1f);
        // 1.4 s later still where it was put.
        scene.Run.Frames(84);
        Assert.Equal(new Vector3(0f, 19.5f, -5.5f), scene.Position);
        Assert.Equal(25f, scene.Camera.Transform.EulerAngles.X, 2);
        Assert.False(scene.Camera.allowFollow);
        scene.Run.Frames(12);
        Assert.True(scene.Camera.allowFollow);
        Assert.Equal(1f, scene.Camera.timeFollow);
        // The slow follow is on its way back behind the runner.
        scene.Run.Frames(6);
        Assert.InRange(scene.Position.Y, 6.5f, 19.4f);
        scene.Run.Frames(600);
        Assert.Equal(6f, scene.Position.Y, 1);
        Assert.Equal(1f, scene.Camera.timeFollow);

        scene.Camera.CallStart();
        Assert.Equal(scene.Camera.originTimeFollow, scene.Camera.timeFollow);
    }

    [Fact]
    public void The_angles_follow_the_short_way_round_when_the_pitch_is_levelled_to_zero_and_back()
    {
        // Out of play, so the runner does not tilt the camera back down itself.
        var scene = new CameraScene();
        scene.Animator.SetTrigger(CameraController.TriggerPlay);
        scene.Run.Frames(60);
        scene.Camera.deltaAngle = new Vector3(0f, 0f, 0f);
        for (var i = 0; i < 120; i++)
        {
            scene.Run.Frames(1);
            var x = scene.Camera.Transform.EulerAngles.X;
            // Never through the back: between level (0, or a hair under as 359.x) and the run pitch.
            Assert.True(x <= 17.01f || x >= 359.9f, $"pitch {x}");
        }
        var level = scene.Camera.Transform.EulerAngles.X;
        Assert.True(level < 0.1f || level > 359.9f, $"pitch {level}");
        scene.Camera.deltaAngle = scene.Camera.originAngle;
        scene.Run.Frames(120);
        Assert.Equal(17f, scene.Camera.Transform.EulerAngles.X, 1);
    }

    private sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
