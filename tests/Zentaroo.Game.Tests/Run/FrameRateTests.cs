using System.Numerics;

namespace Zentaroo.Game.Tests.Run;

public sealed class FrameRateTests
{
    /// <summary>The top of a jump and when it is reached, and when the runner is back on the ground.</summary>
    private readonly record struct Arc(float ApexTime, float ApexHeight, float LandTime);

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_jump_reaches_the_same_top_at_the_same_time_at_any_frame_rate(int fps)
    {
        var reference = Jump(60);
        var arc = Jump(fps);

        // Each is measured on its own frames, so they agree to the longer of the two frames.
        var frame = MathF.Max(1f / fps, 1f / 60f) + 1e-4f;
        Assert.InRange(arc.ApexTime, reference.ApexTime - frame, reference.ApexTime + frame);
        Assert.Equal(reference.ApexHeight, arc.ApexHeight, 2);
        // The fall runs on the physics' fixed steps, which the frames sample.
        Assert.InRange(arc.LandTime, reference.LandTime - frame - 0.02f, reference.LandTime + frame + 0.02f);
    }

    // Splitting a frame in two must not change how far the climb rises, nor how slow it ends:
    // from take-off, across the moment it reaches its slowest speed, and after.
    [Theory]
    [InlineData(1f, 1f / 30f)]
    [InlineData(1f, 0.25f)]
    [InlineData(1.45f, 1f / 30f)]
    [InlineData(1.49f, 0.1f)]
    [InlineData(1.5f, 1f / 60f)]
    public void A_climb_rises_as_far_in_one_frame_as_in_two_half_frames(float divisor, float frame)
    {
        const float speed = 13.2f;
        var whole = JumpMotion.ClimbDistance(speed, divisor, frame, out var wholeNext);
        var first = JumpMotion.ClimbDistance(speed, divisor, frame / 2f, out var half);
        var second = JumpMotion.ClimbDistance(speed, half, frame / 2f, out var halvesNext);

        Assert.Equal(whole, first + second, 4);
        Assert.Equal(wholeNext, halvesNext, 5);
        Assert.InRange(whole, speed / JumpMotion.ClimbSlowMax * frame, speed / divisor * frame);
    }

    [Theory]
    [InlineData(0.25f, 1f / 60f, 0.25f)]
    [InlineData(0.25f, 1f / 30f, 0.5f)]
    [InlineData(0.25f, 0f, 0f)]
    public void An_amount_per_frame_is_scaled_to_the_frame(float perFrame, float frame, float expected)
    {
        Assert.Equal(expected, ReferenceFrame.Scale(perFrame, frame), 5);
    }

    [Theory]
    [InlineData(1f / 3f, 1f / 60f, 1f / 3f)]
    [InlineData(1f / 3f, 1f / 30f, 5f / 9f)]
    [InlineData(1f / 3f, 0f, 0f)]
    [InlineData(1f / 3f, -1f, 0f)]
    [InlineData(1f, 1f / 144f, 1f)]
    [InlineData(0f, 1f / 60f, 0f)]
    public void A_blend_per_frame_compounds_over_the_frame(float perFrame, float frame, float expected)
    {
        Assert.Equal(expected, ReferenceFrame.Blend(perFrame, frame), 5);
        if (frame > 0f && perFrame < 1f)
        {
            // Two half frames leave as much of the way to go as one whole frame.
            var half = ReferenceFrame.Blend(perFrame, frame / 2f);
            Assert.Equal(1f - expected, (1f - half) * (1f - half), 5);
        }
    }

    private static Arc Jump(int fps)
    {
        var dt = 1f / fps;
        var scene = new RunnerScene();
        Physics.Gravity = new Vector3(0f, -70f, 0f);
        // A climb of 3.4 at 13.2 units a second: the tuned normal jump.
        scene.Runner.jumpNormalHeight = 3.4f;
        scene.Runner.speedJumpNormal = 6.6f;
        scene.StartRun();
        scene.Frames(30, dt);
        var ground = scene.Hero.Transform.Position.Y;

        scene.Runner.MoveUp(true);
        Assert.True(scene.Runner.mesStartJump);
        var t = 0f;
        var top = ground;
        var topTime = 0f;
        var landTime = float.NaN;
        for (var i = 0; i < 3 * fps; i++)
        {
            scene.Frames(1, dt);
            t += dt;
            var y = scene.Hero.Transform.Position.Y - ground;
            if (y > top + 1e-4f)
            {
                top = y;
                topTime = t;
            }
            if (scene.Runner.checkFalling == false && !scene.Runner.mesStartJump && y < 0.01f)
            {
                landTime = t;
                break;
            }
        }
        Assert.False(float.IsNaN(landTime), "the runner never landed");
        return new Arc(topTime, top, landTime);
    }
}
