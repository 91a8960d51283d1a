/*
 * Checks small visual components by stepping a bare world and reading the state they leave on
 * objects, materials or render settings. Each test creates its world before its objects, because
 * new objects join the current world, then attaches a component, sets its inputs and steps for a
 * known time. Many expected values are therefore rate times elapsed time. Components normally
 * called from animations are reached by name with SendMessage, and the angle checks use a tolerant
 * vector comparer.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Track;

/// <summary>The balloon fog, the runner's shadow and the small effect components, each in a bare world.</summary>
public class TrackEffectsTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The start, end and alpha shrink with height over 50 units: at 25 the factor is 0.5, giving
    /// 35, 65 and 0.5. The end never drops below 30, and a climb from 50 to 80 changes nothing
    /// more.
    /// </summary>
    [Theory]
    [InlineData(0f, 70f, 130f, 1f)]
    [InlineData(25f, 35f, 65f, 0.5f)]
    [InlineData(50f, 0f, 30f, 0f)]
    [InlineData(80f, 0f, 30f, 0f)]
    public void The_fog_closes_in_and_the_backdrop_fades_as_the_balloon_climbs(float height, float start, float end, float alpha)
    {
        var world = World.CreateCurrent();
        var hero = new GameObject("Hero");
        Modules.mainCharacter = hero;
        var backdrop = new Material("City", Color.White);
        var fog = new GameObject("MainCamera").AddComponent<ChangeHeightFog>();
        fog.matBGFakeCity = backdrop;
        hero.Transform.Position = new Vector3(0f, height, 0f);

        // Nothing changes on the ground.
        Modules.statusGame = StatusGame.play;
        // The settings are static and may hold values from another test, so the ground values are
        // set by hand before the check.
        RenderSettings.FogStart = 70f;
        RenderSettings.FogEnd = 130f;
        world.Step(3, Frame);
        Assert.Equal(130f, RenderSettings.FogEnd);

        Modules.statusGame = StatusGame.flyScene;
        world.Step(3, Frame);
        Assert.Equal(start, RenderSettings.FogStart, 3);
        Assert.Equal(end, RenderSettings.FogEnd, 3);
        Assert.Equal(alpha, backdrop.Color.A, 3);

        // ResetValue restores the ground fog and a solid backdrop at once, without a step,
        // although the hero is still up in the air.
        fog.ResetValue();
        Assert.Equal((70f, 130f, 1f), (RenderSettings.FogStart, RenderSettings.FogEnd, backdrop.Color.A));
    }

    /// <summary>
    /// A scene with a runner over a patch of ground, stepped once so that the shadow already exists
    /// when a test begins.
    /// </summary>
    private sealed class ShadowScene
    {
        /// <summary>
        /// Field initialisers run in the order written, so the world has to stay first: the objects
        /// below join it as they are created.
        /// </summary>
        public readonly World World = World.CreateCurrent();
        public readonly GameObject Hero = new("Hero");
        public readonly ShadowFixed Shadow;
        public readonly GameObject Screen = new("ContainMainGame");
        public readonly GameObject Ground = new("Ground") { Layer = Layers.NameToLayer("QRT-Terrain") };

        public ShadowScene()
        {
            // The box is 1 high and centred at -0.5, which puts its top at y = 0. It reaches 15
            // units to each side and from z = -20 to 20.
            Ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            Ground.AddComponent<BoxCollider>().Size = new Vector3(30f, 1f, 40f);
            var template = new GameObject("FakeShadow");
            template.AddComponent<BlobShadow>();
            // Marked as a template, this object only serves as the pattern; the component makes
            // its own instance from it.
            template.AsTemplate();
            Shadow = Hero.AddComponent<ShadowFixed>();
            Shadow.fakeShadow = template;
            Shadow.colliderAllow = Layers.GetMask("QRT-Terrain");
            Modules.containMainGame = Screen;
            Modules.statusGame = StatusGame.play;
            Hero.Transform.Position = new Vector3(0f, 1.5f, 0f);
            // The first step makes the instance, so the ground, mask, screen and run state must be
            // ready before it.
            World.Step(1, Frame);
        }
    }

    [Fact]
    public void The_shadow_lies_on_the_ground_found_below_and_hides_over_a_gap_and_on_the_bonus_road()
    {
        var scene = new ShadowScene();
        var instance = scene.Shadow.shadowShow;
        Assert.NotNull(instance);
        Assert.Same(scene.Screen.Transform, instance!.Transform.Parent);
        // The shadow lies 0.1 above the ground's top at y = 0, under the runner, whatever the
        // runner's height.
        Assert.Equal(new Vector3(0f, 0.1f, 0f), instance.Transform.Position);

        // Over a gap deeper than 50 units: hidden until the ground is found again; never made twice.
        scene.Hero.Transform.Position = new Vector3(0f, 1.5f, 60f);
        scene.World.Step(1, Frame);
        Assert.False(instance.ActiveSelf);
        scene.Hero.Transform.Position = new Vector3(5f, 3f, 10f);
        scene.World.Step(1, Frame);
        Assert.Same(instance, scene.Shadow.shadowShow);
        Assert.True(instance.ActiveSelf);
        Assert.Equal(new Vector3(5f, 0.1f, 10f), instance.Transform.Position);
        // Fainter for a runner up in the air.
        Assert.InRange(instance.GetComponent<BlobShadow>()!.CurrentOpacity, 0.01f, 0.44f);

        Modules.statusGame = StatusGame.bonusEffect;
        scene.World.Step(1, Frame);
        Assert.False(instance.ActiveSelf);

        // Removed before a rebuild, made again on the next frame that needs it.
        Modules.statusGame = StatusGame.play;
        scene.Shadow.RemoveShadow();
        scene.World.Step(1, Frame);
        Assert.True(instance.IsDestroyed);
        Assert.NotNull(scene.Shadow.shadowShow);
        Assert.NotSame(instance, scene.Shadow.shadowShow);

        // Nothing at all while the main screen is hidden.
        scene.Screen.SetActive(false);
        // Taken before the removal, since RemoveShadow lets go of the instance and the test still
        // has to see it destroyed.
        var last = scene.Shadow.shadowShow!;
        scene.Shadow.RemoveShadow();
        scene.World.Step(2, Frame);
        Assert.Null(scene.Shadow.shadowShow);
        Assert.True(last.IsDestroyed);
    }

    /// <summary>
    /// Only the shape counts: a screen taller than wide gives -135, a wide or square one -110. A
    /// size of 0 by 0 gets the tall screen's angle and no error.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, -135f)]
    [InlineData(480, 800, -135f)]
    [InlineData(1920, 1080, -110f)]
    [InlineData(2560, 1080, -110f)]
    [InlineData(800, 800, -110f)]
    [InlineData(0, 0, -135f)]
    public void The_particle_aim_follows_the_screen_shape(int width, int height, float yaw)
    {
        Assert.Equal(yaw, RotateParticleSpeed.Aim(width, height, 15f), 3);
    }

    [Fact]
    public void The_turntable_spins_about_z_while_started_and_rests_at_its_angles_when_stopped()
    {
        var world = World.CreateCurrent();
        var model = new GameObject("Board");
        var table = model.AddComponent<RotateZModels>();
        table.originAngle = new Vector3(50f, 145f, 350f);
        var quad = new GameObject("Quad").AddComponent<RotateQuads>();
        // The turntable is not started yet, so this step must leave it at zero, and not at
        // originAngle either; the quad turns from here on.
        world.Step(1, 0.02f);
        Assert.Equal(Vector3.Zero, model.Transform.EulerAngles);

        table.StartRotate();
        // 45 physics steps of 0.02 s at 100 degrees a second: a quarter turn.
        world.Step(45, 0.02f);
        Assert.Equal(90f, model.Transform.EulerAngles.Z, 1);
        // The quad spins from the first step, one more than the turntable.
        Assert.Equal(new Vector3(0f, 0f, 92f), quad.Transform.EulerAngles, new Near(0.1f));

        table.StopRotate();
        // Further steps show that a stopped turntable stays at originAngle and does not drift on.
        world.Step(10, 0.02f);
        Assert.Equal(table.originAngle, model.Transform.EulerAngles, new Near(0.01f));
    }

    /// <summary>
    /// 300 frames at 60 a second are 5 seconds, and at speed 2 that gives 10. Level 1 still turns
    /// the sky; only level 2 holds it still.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 10f)]
    [InlineData(2, 0f)]
    public void The_sky_turns_with_the_time_unless_effects_are_cut_right_down(int reduced, float after)
    {
        var world = World.CreateCurrent();
        Modules.reducedEffect = reduced;
        var sky = new Material("Sky", Color.White);
        var turn = new GameObject("Sky").AddComponent<RotateSkyBox>();
        turn.myMatSky = sky;
        turn.speed = 2f;
        world.Step(300, Frame);
        Assert.Equal(after, sky.GetFloat(RotateSkyBox.RotationValue), 1);
    }

    [Theory]
    // Its particles live up to 0.5 × 1.2 s; then timeMore more.
    [InlineData(0f, 0.58f, 0.62f)]
    [InlineData(1f, 1.58f, 1.62f)]
    public void A_one_off_effect_goes_once_its_particles_are_done(float timeMore, float stillThere, float gone)
    {
        var world = World.CreateCurrent();
        var go = new GameObject("Burst");
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.Lifetime = 0.5f;
        emitter.LifetimeSpread = 0.2f;
        go.AddComponent<DestroyParticle>().timeMore = timeMore;
        // Rounding matters here because a float division may land just under the whole number.
        // 0.58 gives 58 steps, just before the 0.6 s limit; the next 4 + 1 steps bring the time to
        // 0.63 s, just after it.
        world.Step(MathUtil.RoundToInt(stillThere / 0.01f), 0.01f);
        Assert.False(go.IsDestroyed);
        world.Step(MathUtil.RoundToInt((gone - stillThere) / 0.01f) + 1, 0.01f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void A_placeholder_goes_when_its_picture_arrives_and_helpers_hide_their_objects()
    {
        var world = World.CreateCurrent();
        var picture = new GameObject("Avatar").AddComponent<Image>();
        var placeholder = new GameObject("Waiting");
        // The placeholder watches the picture's sprite: it stays while there is none and is
        // switched off soon after one is set.
        placeholder.AddComponent<AutoDisableMe>().imageCheck = picture;
        var effect = new GameObject("TextEffect");
        var disable = effect.AddComponent<DisableMe>();
        var dialog = new GameObject("Dialog");
        var box = dialog.AddComponent<DeactiveMessageBox>();
        var stays = new GameObject("Stays");
        // With timeMore at -1 the object is not removed by itself; it is checked again after two
        // more seconds at the end.
        stays.AddComponent<DestroyParticle>().timeMore = -1f;
        world.Step(10, Frame);
        Assert.True(placeholder.ActiveSelf);

        picture.Sprite = new Sprite("Avatar", 1, 1, new byte[4]);
        world.Step(2, Frame);
        Assert.False(placeholder.ActiveSelf);

        // Called by name, as animations call them.
        effect.SendMessage(nameof(DisableMe.DisableObjects));
        dialog.SendMessage(nameof(DeactiveMessageBox.PlayAudioShow));
        // Playing the sound must leave the box open; only DeactiveBox closes it.
        Assert.True(dialog.ActiveSelf);
        dialog.SendMessage(nameof(DeactiveMessageBox.DeactiveBox));
        Assert.False(effect.ActiveSelf);
        Assert.False(dialog.ActiveSelf);
        world.Step(120, Frame);
        Assert.False(stays.IsDestroyed);
        GC.KeepAlive(disable);
        GC.KeepAlive(box);
    }

    [Fact]
    public void A_particle_group_starts_every_child_system_and_says_while_it_plays()
    {
        var world = World.CreateCurrent();
        var group = new GameObject("Fireworks");
        var play = group.AddComponent<PlayParticle>();
        var bursts = new List<ParticleEmitter>();
        for (var i = 0; i < 3; i++)
        {
            var child = new GameObject("Burst" + i, group.Transform);
            var e = child.AddComponent<ParticleEmitter>();
            // With emission off and a rate of 0 the children produce nothing by themselves, so the
            // particles counted below can only come from the burst.
            e.Emitting = false;
            e.Rate = 0f;
            e.BurstCount = 8;
            e.Lifetime = 0.4f;
            e.LifetimeSpread = 0f;
            bursts.Add(e);
        }
        world.Step(2, Frame);
        Assert.False(play.IsPlay());

        play.Play(false);
        Assert.True(play.IsPlay());
        // The burst happens inside Play, before any step, so IsPlay is true at once and each child
        // already holds its 8 particles.
        Assert.All(bursts, b => Assert.Equal(8, b.AliveCount));
        // Particles live 0.4 s, or 24 frames, so after 30 frames none are left and the group no
        // longer counts as playing.
        world.Step(30, Frame);
        Assert.False(play.IsPlay());
    }

    /// <summary>
    /// Compares vectors by distance, because angles read back from a rotation carry small rounding
    /// errors.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and nearby values would hash
        /// differently, so a constant is returned.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
