/*
 * Follows two timed visual effects frame by frame through a real scene: the fade that hides the
 * change from the loading screen to the main scene, and the particle burst of a revival. Both
 * tests advance the world by fixed frames and read alpha or active flags between steps, so their
 * step counts are tied to how long the effects last.
 */
namespace Zentaroo.Content.Tests;

public class EffectsInSceneTests
{
    [Fact]
    public void The_loading_screen_covers_itself_and_the_main_scene_comes_out_from_under_the_same_colour()
    {
        var world = SceneFixture.Start(LoadingScene.Name);
        var curtain = world.FindObject("EffectPanel")!.GetComponent<Image>()!;
        Assert.Equal(0f, curtain.Color.A);
        // The switch destroys the first curtain, so full cover has to be noted while stepping; the
        // final frame alone could not show it.
        var covered = false;
        for (var i = 0; i < 600 && TerrainController.Current?.GameObject.World != world; i++)
        {
            world.Step(1, SceneFixture.Frame);
            covered |= !curtain.IsDestroyed && curtain.Color.A >= 0.999f;
        }
        Assert.True(covered, "the loading screen is covered before the switch");

        // Looked up again because the main scene brings its own panel under the same name.
        var opening = world.FindObject("EffectPanel")!;
        var image = opening.GetComponent<Image>()!;
        Assert.False(image.RaycastTarget);
        Assert.Equal(LoadingScene.Background.R, image.Color.R);
        var last = image.Color.A;
        Assert.True(last > 0.9f);
        for (var i = 0; i < 40; i++)
        {
            world.Step(1, SceneFixture.Frame);
            // The fade may pause but must not brighten again, hence a comparison with the previous
            // frame.
            Assert.True(image.Color.A <= last);
            last = image.Color.A;
        }
        Assert.True(last < 0.5f);
        world.Step(40, SceneFixture.Frame);
        Assert.True(opening.IsDestroyed);
    }

    [Fact]
    public void A_revival_throws_its_sparks_and_rays_round_the_runner_and_the_rays_hide_themselves()
    {
        var scene = new SceneFixture();
        var burst = Modules.parReborn!;
        Assert.Same(scene.Hero.Transform, burst.Transform.Parent);
        Assert.False(burst.ActiveSelf);

        // As the revival sets it off: shown, then played.
        burst.SetActive(true);
        var group = burst.GetComponent<PlayParticle>()!;
        group.Play(false);
        Assert.True(group.IsPlay());
        var rays = burst.Transform.Find("Rays")!.GameObject;
        Assert.True(rays.ActiveSelf);
        var sparks = burst.Transform.Find("Sparks")!.GameObject.GetComponent<ParticleEmitter>()!;
        // The whole burst is alive at once, before any frame has been stepped.
        Assert.Equal(sparks.BurstCount, sparks.AliveCount);

        scene.World.Step(30, SceneFixture.Frame);
        Assert.True(rays.ActiveSelf);
        Assert.True(rays.GetComponent<MeshRenderer>()!.Material!.Color.A > 0.1f);
        // Ninety frames after the start the rays are inactive without the test hiding them.
        scene.World.Step(60, SceneFixture.Frame);
        Assert.False(rays.ActiveSelf);
        Assert.False(group.IsPlay());
    }
}
