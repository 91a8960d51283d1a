/*
 * Runs the rehearsal on a second thread while a loading world is current on the test's thread,
 * then checks that this world, its roots and the shared module state are unchanged.
 */
namespace Zentaroo.Content.Tests;

public sealed class MainSceneRehearsalTests
{
    [Fact]
    public void The_rehearsal_plays_the_main_scene_in_a_world_of_its_own_and_leaves_the_loading_world_as_it_was()
    {
        var world = SceneFixture.Start(LoadingScene.Name);
        world.Step(2, SceneFixture.Frame);
        var rehearsal = world.FindObject("LoadController")!.GetComponent<MainSceneRehearsal>()!;
        // No window here, so no one watches the switch: a headless game never rehearses.
        Assert.Null(rehearsal.Worker);
        var roots = world.Roots.Select(r => r.Name).ToList();

        var played = false;
        var thread = new Thread(() => played = MainSceneRehearsal.Rehearse());
        thread.Start();
        // Join returns false on a timeout, so a stuck rehearsal fails here instead of hanging, and
        // played is read only once the thread has ended.
        Assert.True(thread.Join(TimeSpan.FromMinutes(2)));

        Assert.True(played);
        Assert.Same(world, World.Current);
        Assert.Equal(LoadingScene.Name, world.ActiveSceneName);
        Assert.Equal(roots, world.Roots.Select(r => r.Name).ToList());
        Assert.Empty(Modules.listHeroUse);
        Assert.Null(Modules.mainCharacter);
    }
}
