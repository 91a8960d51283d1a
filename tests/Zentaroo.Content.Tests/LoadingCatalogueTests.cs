/*
 * Steps the loading scene into the main scene and checks that the catalogue built on the way
 * survives as a single root object, with its lists filled only after the switch.
 */
namespace Zentaroo.Content.Tests;

public sealed class LoadingCatalogueTests
{
    [Fact]
    public void The_loading_screen_builds_the_catalogue_asleep_and_the_main_scene_wakes_the_one_catalogue()
    {
        var world = SceneFixture.Start(LoadingScene.Name);
        var asleep = 0;
        while (world.ActiveSceneName == LoadingScene.Name && asleep < 2000)
        {
            world.Step(1, SceneFixture.Frame);
            asleep++;
            // Its lists reach the hub only as it wakes, after the main scene's load of the saved values.
            if (world.ActiveSceneName == LoadingScene.Name)
            {
                Assert.Empty(Modules.listHeroUse);
            }
        }
        Assert.Equal(MainGameScene.Name, world.ActiveSceneName);

        var roots = world.Roots.Where(r => r.Name == CatalogueBuilder.Name).ToList();
        // Single fails on a second catalogue as well as on a missing one.
        Assert.True(Assert.Single(roots).ActiveSelf);
        Assert.Equal(7, Modules.listHeroUse.Count);
        Assert.Equal(10, Modules.listSkisUse.Count);
        Assert.All(Modules.listHeroUse, h => Assert.False(h.IsDestroyed));
    }
}
