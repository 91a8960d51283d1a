/*
 * Checks particle emitters and blob shadows: pool limits, motion, emission rate, pausing, cloning
 * and shadow fading. Some tests drive an emitter directly with Simulate for exact times, while
 * others step the world to check that it drives the components. The world field is set before each
 * test body runs, so new game objects join a fresh world.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Rendering;

public class EffectsTests
{
    private readonly World world = World.CreateCurrent();

    /// <summary>
    /// Emission starts off, so particles come from Burst alone until a test turns it on.
    /// </summary>
    private static ParticleEmitter NewEmitter(int capacity)
    {
        var e = new GameObject("fx").AddComponent<ParticleEmitter>();
        e.Capacity = capacity;
        e.Emitting = false;
        return e;
    }

    [Fact]
    public void ABurstFillsThePoolAtMostAndParticlesDieAtTheEndOfTheirLife()
    {
        var e = NewEmitter(8);
        e.Lifetime = 0.5f;
        e.LifetimeSpread = 0f;
        e.Burst(20);
        Assert.Equal(8, e.AliveCount);
        Assert.Equal(8, e.Particles.Length);
        // The two calls add up to 0.6 s against a life of 0.5 s, so the particles outlive the
        // first and die in the second. The burst after that shows the freed slots can be used
        // again.
        e.Simulate(0.3f);
        Assert.Equal(8, e.AliveCount);
        e.Simulate(0.3f);
        Assert.Equal(0, e.AliveCount);
        e.Burst(3);
        Assert.Equal(3, e.AliveCount);
    }

    [Fact]
    public void ParticlesFlyFromTheEmitterAlongItsDirectionAndGravityBendsThemDown()
    {
        var e = NewEmitter(16);
        e.Transform.Position = new Vector3(0f, 5f, 0f);
        e.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        e.Direction = Vector3.UnitZ;
        e.SpreadAngle = 0f;
        e.Speed = 10f;
        e.SpeedSpread = 0f;
        e.Lifetime = 10f;
        e.Gravity = new Vector3(0f, -10f, 0f);
        e.Burst(4);
        // Ten steps of 0.1 s make one second: speed 10 gives x 10, and gravity gives a vertical
        // speed of -10.
        for (var i = 0; i < 10; i++)
        {
            e.Simulate(0.1f);
        }
        for (var i = 0; i < e.AliveCount; i++)
        {
            var p = e.Particles[i];
            // Turned 90°: its forward is world +x.
            Assert.InRange(p.Position.X, 9.9f, 10.1f);
            Assert.InRange(p.Position.Z, -0.01f, 0.01f);
            // The exact fall is 5 units, but stepping yields 4.5 or 5.5 depending on whether
            // position or velocity is updated first, so the bound is loose.
            Assert.True(p.Position.Y < 5f - 4f, $"fell only to {p.Position.Y}");
            Assert.InRange(p.Velocity.Y, -10.01f, -9.99f);
        }
    }

    [Fact]
    public void ContinuousEmissionFollowsTheRateAndAllocatesNothing()
    {
        var e = NewEmitter(256);
        e.Emitting = true;
        e.Rate = 30f;
        // A life far longer than the run keeps deaths out of the count.
        e.Lifetime = 100f;
        // One step runs outside the measurement, so first-use allocations are not counted. With
        // the 59 inside it makes one second, or about 30 particles.
        e.Simulate(1f / 60f);
        var aliveAfterOneSecond = -1;
        var allocated = Allocations.Fewest(() =>
        {
            for (var i = 0; i < 59; i++)
            {
                e.Simulate(1f / 60f);
            }
            // The action may be run more than once to find the fewest allocations, and later runs
            // add more particles, so only the first run's count is kept.
            if (aliveAfterOneSecond < 0)
            {
                aliveAfterOneSecond = e.AliveCount;
            }
        });
        Assert.Equal(0, allocated);
        Assert.InRange(aliveAfterOneSecond, 29, 31);
    }

    [Fact]
    public void EmittersRunOnGameTimeAndStopWithTheTimeScale()
    {
        var e = NewEmitter(64);
        e.Emitting = true;
        e.Rate = 60f;
        world.Step(30);
        var alive = e.AliveCount;
        Assert.InRange(alive, 25, 31);
        // With time stopped, particles must neither appear nor die, so the count stays exactly
        // equal.
        world.Time.TimeScale = 0f;
        world.Step(30);
        Assert.Equal(alive, e.AliveCount);
    }

    [Fact]
    public void AnUndrawnWorldLeavesParticlesAndShadowsAloneUntilItIsDrawnAgain()
    {
        var e = NewEmitter(64);
        e.Emitting = true;
        e.Rate = 60f;
        var go = new GameObject("hero");
        var s = go.AddComponent<BlobShadow>();
        // One step while drawn gives the shadow a ground point at x 0, the value it must still
        // hold after the object moves undrawn.
        world.Step(1);
        var registry = RenderRegistry.For(world);
        registry.Drawn = false;
        var alive = e.AliveCount;
        go.Transform.Position = new Vector3(3f, 0f, 0f);
        // Even a direct burst is dropped while the world is not drawn.
        e.Burst(5);
        world.Step(30);
        Assert.Equal(alive, e.AliveCount);
        Assert.Equal(0f, s.GroundPoint.X);

        registry.Drawn = true;
        world.Step(30);
        // The growth matches 30 frames of emission, so the time spent undrawn is not made up for
        // afterwards.
        Assert.InRange(e.AliveCount, alive + 25, alive + 31);
        Assert.Equal(3f, s.GroundPoint.X);
    }

    /// <summary>
    /// With a fade height of 6, a rise of 3 is halfway: opacity halves to 0.25 and size loses a
    /// quarter, 1.2 to 0.9. At 10 the fade is capped, so size stops at half while opacity reaches
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.2f, 0.5f)]
    [InlineData(3f, 0.9f, 0.25f)]
    [InlineData(10f, 0.6f, 0f)]
    public void BlobShadowShrinksAndFadesAsItsObjectRises(float height, float size, float opacity)
    {
        var go = new GameObject("hero");
        go.Transform.Position = new Vector3(2f, 1f + height, 7f);
        var s = go.AddComponent<BlobShadow>();
        s.Size = 1.2f;
        s.Opacity = 0.5f;
        s.GroundHeight = 1f;
        s.FadeHeight = 6f;
        world.Step(1);
        Assert.Equal(size, s.CurrentSize, 4);
        Assert.Equal(opacity, s.CurrentOpacity, 4);
        Assert.Equal(2f, s.GroundPoint.X);
        Assert.Equal(7f, s.GroundPoint.Z);
        // The ground point may sit slightly above the ground height, but not below it.
        Assert.InRange(s.GroundPoint.Y, 1f, 1.1f);
    }

    [Fact]
    public void AClonedEmitterStartsEmptyWithAPoolAndARandomSourceOfItsOwn()
    {
        var template = NewEmitter(8);
        template.Lifetime = 10f;
        // A full spread makes directions differ between draws, which the velocity comparison at
        // the end needs.
        template.SpreadAngle = 180f;
        template.Burst(3);
        var before = template.Particles[0];

        var clone = GameObject.Instantiate(template.GameObject).GetComponent<ParticleEmitter>()!;
        // Not the template's live particles, drawn a second time where the template stands.
        Assert.Equal(0, clone.AliveCount);
        Assert.Equal(8, clone.Particles.Length);
        Assert.NotSame(template.Particles, clone.Particles);

        template.Burst(1);
        clone.Burst(1);
        clone.Simulate(0.5f);
        // Only the clone was simulated, so a shared pool would show up here as a changed particle.
        Assert.Equal(before, template.Particles[0]);
        Assert.Equal(4, template.AliveCount);
        // Its own sequence: the two do not throw the same particle in step.
        Assert.NotEqual(template.Particles[3].Velocity, clone.Particles[0].Velocity);
    }
}
