using System.Numerics;

namespace Zentaroo.Game.Tests.Track;

/// <summary>
/// A small track: hand-built piece templates, scenes of codes, the pool built one piece per physics
/// step, and the controller on a camera object. Every case starts from a fresh world and hub.
/// </summary>
internal sealed class TrackScene
{
    public const float Step = 0.02f;

    public readonly World World;
    public readonly GameObject PoolRoot;
    public readonly CreatePoolTerrains Pool;
    public readonly List<GameObject> Templates = new();
    public TerrainController Track = null!;

    public TrackScene()
    {
        World = World.CreateCurrent();
        Preferences.Close();
        Modules.gameGuide = "NO";
        Rng.SetSeed(11);
        PoolRoot = new GameObject("PoolTerrains");
        Pool = PoolRoot.AddComponent<CreatePoolTerrains>();
        Modules.poolTerrains = PoolRoot;
    }

    /// <summary>A piece template of a code and length, with a coin in its display container.</summary>
    public GameObject Piece(string code, float length = 20f, int percentRan = 0, bool supportMenu = true, params string[] alts)
    {
        var piece = new GameObject("Piece" + code);
        var info = piece.AddComponent<TerrainInformation>();
        info.codeTerrain = code;
        info.lengthTerrain = length;
        info.percentRan = percentRan;
        info.supportMenu = supportMenu;
        info.listTerrainRan = new List<string>(alts);
        var displays = new GameObject("Displays", piece.Transform);
        var coin = new GameObject("Coin", displays.Transform);
        coin.Transform.LocalPosition = new Vector3(0f, 1f, 2f);
        coin.AddComponent<ItemInformation>();
        _ = new GameObject("Model", coin.Transform);
        info.containDisplays = displays;
        piece.AsTemplate();
        Templates.Add(piece);
        Pool.listTypeTerrain.Add(piece);
        return piece;
    }

    public void Scene(params string[] codes) => Pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string>(codes)));

    /// <summary>Builds the pool to the end and puts the controller on a camera.</summary>
    public TerrainController Build(int chain = 4, params int[] normalScenes)
    {
        Pool.CallStart();
        for (var i = 0; i < 1000 && Pool.runTime < Pool.totalObject; i++)
        {
            World.Step(1, Step);
        }
        var camera = new GameObject("MainCamera");
        camera.SetActive(false);
        Track = camera.AddComponent<TerrainController>();
        Track.maxShowTerrainFront = chain;
        Track.maxShowTerrainBack = chain;
        Track.listIndexScenesNormal = new List<int>(normalScenes.Length > 0 ? normalScenes : new[] { 0 });
        camera.SetActive(true);
        World.Step(1, Step);
        return Track;
    }

    public List<GameObject?> Pieces(int scene) => Pool.listUseTerrain[scene].listTerrain;

    public static TerrainInformation Info(GameObject piece) => piece.GetComponent<TerrainInformation>()!;

    /// <summary>Codes of the chain, in chain order.</summary>
    public string ChainCodes()
    {
        var codes = new List<string>();
        foreach (var p in Track.listShowTerrain)
        {
            codes.Add(Info(p).codeTerrain);
        }
        return string.Join(";", codes);
    }

    /// <summary>The chain's pieces touch end to end along z.</summary>
    public void AssertTouching()
    {
        var chain = Track.listShowTerrain;
        for (var i = 1; i < chain.Count; i++)
        {
            var a = chain[i - 1];
            var b = chain[i];
            var gap = MathF.Abs(b.Transform.Position.Z - a.Transform.Position.Z);
            Assert.Equal(Info(a).lengthTerrain / 2f + Info(b).lengthTerrain / 2f, gap, 2);
        }
    }
}
