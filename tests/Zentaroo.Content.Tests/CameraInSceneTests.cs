/*
 * Steps a whole scene frame by frame and checks the camera's path from the menu pose to the
 * follow, and the bend, sky and shadow around the runner. Each test builds its own SceneFixture,
 * then reads the scene through it and through static state such as CameraController.Current and
 * Modules, so the fixture has to come first.
 */
using System.Numerics;

namespace Zentaroo.Content.Tests;

public class CameraInSceneTests
{
    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>
    /// Follows one round trip: menu, take-off, follow, and home again. The animator and the follow
    /// take turns: the animator is enabled in the menu and disabled once mesStartFollow is set.
    /// </summary>
    [Fact]
    public void The_camera_takes_off_from_the_menu_pose_and_hands_over_to_the_follow_behind_the_runner()
    {
        var scene = new SceneFixture();
        var camera = CameraController.Current!;
        var animator = camera.GetComponent<Animator>()!;
        // Z is put to 0 because the camera is checked against the runner's X and Y only, here and
        // after the take-off.
        var feet = scene.Hero.Transform.Position with { Z = 0f };
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(animator.IsInState(CameraMoves.StateMenu));
        Assert.False(camera.mesStartFollow);
        Assert.True(Distance(feet + CameraMoves.MenuPoint, camera.Transform.Position) <= CameraMoves.SwayWidth + 0.01f);

        Modules.gameGuide = "NO";
        PageMainGame.Current!.ClickPlayGame(false);
        var path = new List<Vector3>();
        var frames = 0;
        // The limit of 300 frames makes a take-off that never hands over fail at the assertion
        // below instead of looping for ever.
        for (; frames < 300 && !camera.mesStartFollow; frames++)
        {
            // One frame at a time, so the path holds each position and the jump check can compare
            // neighbours.
            scene.World.Step(1, SceneFixture.Frame);
            path.Add(camera.Transform.Position);
        }
        Assert.True(camera.mesStartFollow);
        Assert.False(animator.Enabled);
        // The move takes its time, and the follow is on within a check of its end.
        Assert.InRange(frames * SceneFixture.Frame, CameraMoves.TakeOffSeconds, CameraMoves.TakeOffSeconds + 0.2f);
        // A smooth move: no frame jumps more than a metre.
        for (var i = 1; i < path.Count; i++)
        {
            Assert.True(Distance(path[i - 1], path[i]) < 1f, $"frame {i} jumps {Distance(path[i - 1], path[i])}");
        }
        Assert.Equal(CameraLook.RunPoint, camera.deltaPoint);
        Assert.True(Distance(scene.Hero.Transform.Position with { Z = 0f } + CameraLook.RunPoint, camera.Transform.Position) < 0.5f);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        // Home: the animator holds the menu pose again and the follow waits for the next take-off.
        PageMainGame.Current.ResetGame();
        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(animator.Enabled);
        Assert.True(animator.IsInState(CameraMoves.StateMenu));
        Assert.False(camera.mesStartFollow);
        Assert.False(camera.GetComponent<ChangeHeightFog>()!.Enabled);
    }

    /// <summary>
    /// Checks the surroundings that the scene sets up without any input.
    /// </summary>
    [Fact]
    public void The_scene_bends_with_the_setting_and_has_a_turning_sky_and_the_runner_a_shadow()
    {
        var scene = new SceneFixture();
        var curved = scene.Find("CurvedWorld");
        Assert.True(curved.ActiveSelf);
        // The settings row switches this object.
        Assert.Same(curved, ScreenDirectory.Find(SettingsDialogLayout.Name)?.GetComponent<MessageSetting>()?.curvedWorld);
        Assert.NotEqual(0f, RenderSettings.BendVertical);

        var sky = scene.Find("SkyBox").GetComponent<RotateSkyBox>()!;
        // Read before stepping, since the test asks only that the angle has grown after 60 frames,
        // not by how much.
        var before = sky.myMatSky!.GetFloat(RotateSkyBox.RotationValue);
        scene.World.Step(60, SceneFixture.Frame);
        Assert.True(sky.myMatSky.GetFloat(RotateSkyBox.RotationValue) > before);

        var shadow = scene.Hero.GetComponent<ShadowFixed>()!;
        Assert.NotNull(shadow.shadowShow);
        Assert.True(shadow.shadowShow!.ActiveSelf);
        // Compared to two decimal places.
        Assert.Equal(0.1f, shadow.shadowShow.Transform.Position.Y, 2);
    }
}
