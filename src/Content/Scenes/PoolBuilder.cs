using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The two pools that outlive the loading scene: every terrain piece of every scene, and the effects
/// and flight items (the coin trail of a flight, its power-ups, the sparkle and pick-up bursts).
/// </summary>
public static class PoolBuilder
{
    public const string TerrainPoolName = "PoolTerrains";
    public const string OthersPoolName = "PoolOthers";

    /// <summary>Flight coins: a lane run is at most 29 coins, 5 apart; 40 cover it and the next run's start.</summary>
    public const int FlightCoins = 40;

    public const int CoinSparkles = 10;
    /// <summary>
    /// Coin bursts stay out for a second; coins 3 apart at the top track speed come a dozen a second,
    /// so a streak keeps finding a free one.
    /// </summary>
    public const int CoinBursts = 16;
    public const int ItemBursts = 4;

    /// <summary>Power-ups a flight may drop in, each in one copy.</summary>
    public static readonly TypeItems[] FlightItems =
    {
        TypeItems.magnet, TypeItems.xpoint, TypeItems.sneaker, TypeItems.key, TypeItems.hoverboard,
        TypeItems.scoreBooster, TypeItems.jetpack, TypeItems.hoverbike,
    };

    /// <summary>The terrain pool with every piece template and scene list; building starts with CallStart.</summary>
    public static CreatePoolTerrains TerrainPool()
    {
        var root = new GameObject(TerrainPoolName);
        var pool = root.AddComponent<CreatePoolTerrains>();
        // Templates live inactive under the pool, so they go wherever it goes.
        var templates = new GameObject("Templates", root.Transform);
        templates.SetActive(false);
        foreach (var piece in TrackScenes.AllPieces())
        {
            var t = PieceBuilder.Build(piece);
            t.Transform.SetParent(templates.Transform, false);
            pool.listTypeTerrain.Add(t);
        }
        foreach (var list in TrackScenes.Lists)
        {
            pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string>(list)));
        }
        return pool;
    }

    /// <summary>
    /// Builds every piece at once, for a main scene opened without the loading screen: the same
    /// instances, in the same order, as the step-by-step build.
    /// </summary>
    public static void BuildNow(CreatePoolTerrains pool)
    {
        pool.CallStart();
        pool.listUseTerrain.Clear();
        for (var s = 0; s < pool.listSceneTerrain.Count; s++)
        {
            var pieces = new List<GameObject?>();
            foreach (var code in pool.listSceneTerrain[s].listTerrain)
            {
                GameObject? template = null;
                foreach (var t in pool.listTypeTerrain)
                {
                    if (t.GetComponent<TerrainInformation>()?.codeTerrain == code)
                    {
                        template = t;
                        break;
                    }
                }
                GameObject? piece = null;
                if (template != null)
                {
                    piece = GameObject.Instantiate(template, pool.Transform);
                    piece.GetComponent<TerrainInformation>()?.GetStart();
                    piece.SetActive(false);
                }
                pieces.Add(piece);
            }
            pool.listUseTerrain.Add(new ListUseTerrain(pieces));
        }
        pool.runTime = pool.totalObject;
        pool.indexI = pool.listSceneTerrain.Count;
        pool.indexJ = 0;
    }

    /// <summary>The effects and flight items pool.</summary>
    public static GameObject OthersPool()
    {
        var root = new GameObject(OthersPoolName);
        var flight = root.AddComponent<HighItemsController>();
        for (var i = 0; i < FlightCoins; i++)
        {
            var coin = ItemFactory.Item("FlightCoin" + i, root.Transform, TypeItems.coin, Vector3.Zero, 100, true);
            coin.SetActive(false);
            flight.listCoins.Add(coin);
        }
        foreach (var kind in FlightItems)
        {
            var item = ItemFactory.Item("Flight" + kind, root.Transform, kind, Vector3.Zero, 100, true);
            item.SetActive(false);
            flight.listItems.Add(item);
        }
        for (var i = 0; i < CoinSparkles; i++)
        {
            flight.listParCoins.Add(Effect("CoinSparkle" + i, root.Transform, ItemPalette.CoinMark, 6, 0.5f, 1.5f, 0.25f));
        }
        for (var i = 0; i < CoinBursts; i++)
        {
            flight.listParEatCoins.Add(Effect("CoinBurst" + i, root.Transform, ItemPalette.Coin, 10, 0.45f, 5f, 0.3f));
        }
        for (var i = 0; i < ItemBursts; i++)
        {
            flight.listParEatItems.Add(Effect("ItemBurst" + i, root.Transform, ItemPalette.Multiplier, 24, 0.7f, 7f, 0.4f));
        }
        return root;
    }

    private static GameObject Effect(string name, Transform parent, Color color, int count, float life, float speed, float size)
    {
        var go = new GameObject(name, parent);
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.Capacity = count * 2;
        emitter.Emitting = false;
        emitter.Lifetime = life;
        emitter.Speed = speed;
        emitter.SpreadAngle = 80f;
        emitter.StartColor = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.StartSize = size;
        emitter.EndSize = size * 0.2f;
        emitter.Gravity = new Vector3(0f, -6f, 0f);
        go.AddComponent<BurstEffect>().count = count;
        go.SetActive(false);
        return go;
    }
}
