using System.Numerics;

namespace Zentaroo.Content.Tests.Track;

/// <summary>A run in the real main scene with chosen pieces of one scene laid in front of the runner.</summary>
internal static class TrackRig
{
    /// <summary>Starts a run and replaces the chain by the given pieces, centred at the given z; then follows.</summary>
    public static SceneFixture Run(int scene, string then, params (string Code, float Z)[] pieces)
    {
        var fixture = new SceneFixture();
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        fixture.Hero.ReStart();
        fixture.World.Step(20, SceneFixture.Frame);
        var track = TerrainController.Current!;
        foreach (var p in track.listShowTerrain)
        {
            p.SetActive(false);
        }
        track.listShowTerrain.Clear();
        track.indexScenesNow = scene;
        var pool = track.poolTerrains!.GetPieces(scene)!;
        foreach (var (code, z) in pieces)
        {
            var piece = Piece(pool, code);
            piece.Transform.Position = new Vector3(0f, 0f, z);
            piece.SetActive(true);
            piece.GetComponent<TerrainInformation>()!.Restart(false);
            track.listShowTerrain.Add(piece);
        }
        track.runCodeTerrain = pool.IndexOf(Piece(pool, then));
        fixture.World.Step(1, SceneFixture.Frame);
        return fixture;
    }

    public static GameObject Piece(List<GameObject?> pool, string code)
    {
        foreach (var p in pool)
        {
            if (p != null && p.GetComponent<TerrainInformation>()!.codeTerrain == code)
            {
                return p;
            }
        }
        throw new Xunit.Sdk.XunitException($"no piece {code}");
    }
}
