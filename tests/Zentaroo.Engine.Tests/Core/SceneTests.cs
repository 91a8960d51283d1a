/*
 * Checks that a requested scene change waits for the next tick, spares objects marked to survive,
 * and rejects a name that was not registered.
 */
namespace Zentaroo.Engine.Tests.Core;

public class SceneTests
{
    private readonly World world = World.CreateCurrent();

    [Fact]
    public void LoadingASceneReplacesObjectsButKeepsSurvivors()
    {
        GameObject? pool = null;
        GameObject? loadingOnly = null;
        world.RegisterScene("Loading", () =>
        {
            pool = new GameObject("Pools") { SurviveSceneLoad = true };
            loadingOnly = new GameObject("Bar");
        });
        world.RegisterScene("MainGame", () => _ = new GameObject("Hud"));
        // Runs the builder at once, which is why both captured variables can be used on the next
        // lines.
        world.LoadSceneNow("Loading");
        var probe = loadingOnly!.AddComponent<Probe>();
        // Only requests the change: the old name stands until the zero-length tick, which destroys
        // "Bar", builds "Hud" and keeps "Pools".
        world.LoadScene("MainGame");
        Assert.Equal("Loading", world.ActiveSceneName);
        world.Tick(0f);
        Assert.Equal("MainGame", world.ActiveSceneName);
        Assert.True(loadingOnly.IsDestroyed);
        Assert.Contains("OnDestroy", probe.Log);
        Assert.False(pool!.IsDestroyed);
        Assert.NotNull(GameObject.Find("Hud"));
        Assert.Same(pool, GameObject.Find("Pools"));
    }

    [Fact]
    public void UnknownSceneIsRefused() => Assert.Throws<ArgumentException>(() => world.LoadScene("Nowhere"));
}
