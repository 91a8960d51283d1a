/*
 * Checks that a restart, the top of a jump, the end of a lane change and a roll each set the
 * downward speed from the runner's own push fields. The two fields get different values, 3 and 9,
 * so a move that used the wrong one would fail.
 */
namespace Zentaroo.Game.Tests.Run;

public sealed class PushTests
{
    // The runner's own authored pushes, set apart from the defaults, are what each move applies.
    [Theory]
    [InlineData("restart", 3f)]
    [InlineData("top of a jump", 3f)]
    [InlineData("end of a lane change", 3f)]
    [InlineData("roll", 9f)]
    public void Each_downward_push_is_the_runners_authored_one(string when, float push)
    {
        var scene = new RunnerScene();
        scene.Runner.fallPush = 3f;
        scene.Runner.rollPush = 9f;
        scene.StartRun();
        // "restart" has no case here because StartRun above is already the action under test.
        switch (when)
        {
            case "top of a jump":
                scene.Frames(10);
                scene.Runner.MoveUp(true);
                // Stops in the first frame of the fall, before later frames let gravity add to the
                // push that is measured.
                for (var i = 0; i < 600 && !scene.Runner.checkFalling; i++)
                {
                    scene.Frames(1);
                }
                Assert.True(scene.Runner.checkFalling, "the jump never came down");
                break;
            case "end of a lane change":
                scene.Frames(10);
                scene.Runner.MoveRight(true);
                scene.RunLaneChange();
                break;
            case "roll":
                scene.Frames(10);
                scene.Runner.MoveDown(true);
                break;
        }

        Assert.Equal(-push * Modules.speedGame * scene.Runner.numSpeedAct, scene.Body.Velocity.Y, 3);
    }
}
