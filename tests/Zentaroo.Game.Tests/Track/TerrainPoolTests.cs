/*
 * Checks that the piece pool is filled gradually and that the loading screen waits for it before
 * opening the main scene. The pool makes one place per physics step and reports the share done
 * through GetPercent; LoadController turns progress into the fill and colour of a bar. When
 * loading ends, its own objects are destroyed, while both pool objects survive the scene change
 * and are reachable through Modules.
 */
namespace Zentaroo.Game.Tests.Track;

public sealed class TerrainPoolTests
{
    [Fact]
    public void The_pool_grows_by_one_piece_per_physics_step_with_one_instance_per_code()
    {
        var t = new TrackScene();
        t.Piece("A00");
        t.Piece("B00");
        t.Scene("A00", "A00", "A00");
        t.Scene();
        t.Scene("B00", "X99");
        t.Pool.CallStart();

        var percents = new List<float>();
        // The scenes list 3 + 0 + 2 = 5 places, so each step adds a fifth. X99 has no template but
        // still counts, otherwise the progress could not reach 1; the sixth step shows that it
        // stays there.
        for (var i = 0; i < 6; i++)
        {
            t.World.Step(1, TrackScene.Step);
            percents.Add(t.Pool.GetPercent());
        }

        Assert.Equal(new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f, 1f }, percents);
        Assert.Equal(3, t.Pool.listUseTerrain.Count);
        var first = t.Pieces(0);
        Assert.Equal(3, first.Count);
        Assert.Equal(3, new HashSet<GameObject?>(first).Count);
        Assert.All(first, p => Assert.False(p!.ActiveSelf));
        Assert.Equal("PieceA00(Clone)", first[0]!.Name);
        Assert.Empty(t.Pieces(1));
        // A code without a template leaves an empty place, not a crash.
        Assert.Null(t.Pieces(2)[1]);
        Assert.Equal(t.PoolRoot.Transform, first[0]!.Transform.Parent);
    }

    /// <summary>
    /// Counts the close calls. LoadController cannot know this private type, so the call has to
    /// find CallClose by its name.
    /// </summary>
    private sealed class PanelProbe : Behaviour
    {
        public int closes;

        public void CallClose() => closes++;
    }

    [Fact]
    public void The_loading_screen_fills_the_bar_and_opens_the_main_scene_with_both_pools_alive()
    {
        var t = new TrackScene();
        t.Piece("A00");
        t.Scene("A00", "A00", "A00", "A00");
        var others = new GameObject("PoolOthers");
        var flight = others.AddComponent<HighItemsController>();
        var mainBuilt = 0;
        t.World.RegisterScene("MainGame", () => mainBuilt++);
        var loading = new GameObject("Loading");
        var bar = new GameObject("Bar", loading.Transform).AddComponent<Image>();
        var panelObject = new GameObject("EffectPanel", loading.Transform);
        panelObject.SetActive(false);
        var panel = panelObject.AddComponent<PanelProbe>();
        // The loading object is off while its fields are set, so the controller starts only when
        // it is switched on with everything in place.
        loading.SetActive(false);
        var load = loading.AddComponent<LoadController>();
        load.poolTerrains = t.PoolRoot;
        load.poolOthers = others;
        load.imgProgress = bar;
        load.colorStart = new Color(1f, 0f, 0f);
        load.colorEnd = new Color(0f, 0f, 1f);
        load.effectPanel = panelObject;
        loading.SetActive(true);

        var fills = new List<float>();
        for (var i = 0; i < 300 && mainBuilt == 0; i++)
        {
            t.World.Step(1, TrackScene.Step);
            // The scene change destroys the bar within a step, so its fill is read only while the
            // loading object still exists.
            if (!loading.IsDestroyed)
            {
                fills.Add(bar.FillAmount);
            }
        }

        Assert.Equal(1, mainBuilt);
        Assert.Equal("MainGame", t.World.ActiveSceneName);
        Assert.True(loading.IsDestroyed);
        Assert.False(t.PoolRoot.IsDestroyed);
        Assert.False(flight.IsDestroyed);
        Assert.Same(t.PoolRoot, Modules.poolTerrains);
        Assert.Same(others, Modules.poolOthers);
        Assert.Equal(4, t.Pieces(0).Count);
        Assert.All(t.Pieces(0), p => Assert.False(p!.IsDestroyed));
        Assert.Equal(1, panel.closes);
        // The bar passed through partial values on its way to full, blending red into blue.
        Assert.Contains(fills, f => f > 0f && f < 1f);
        Assert.Equal(new Color(0f, 0f, 1f), bar.Color);
    }
}
