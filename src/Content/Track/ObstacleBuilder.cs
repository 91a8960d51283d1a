using System.Numerics;
using Zentaroo.Engine;
using C = Zentaroo.Content.TrackPalette;
using K = Zentaroo.Content.TrackTuning;

namespace Zentaroo.Content;

/// <summary>
/// The three obstacles of the test street, each one mesh and one box on "QRT-Barrier", marked so
/// the needed move reads from afar: red and white to jump, a blue gantry with a hazard-striped
/// underside to roll under, an orange container to steer round.
/// </summary>
public static class ObstacleBuilder
{
    private const float StripeWidth = 0.55f;
    private const float HazardWidth = 0.8f;
    private const float PostWidth = 0.5f;
    private const float RibEvery = 1.2f;

    public static readonly Material ObstacleMaterial = new("Obstacle", Color.White);

    private static int BarrierLayer => Layers.NameToLayer("QRT-Barrier");

    /// <summary>A low block across one lane: jump it.</summary>
    public static GameObject Low(string name, Transform parent, float laneX, float z)
    {
        var h = K.LowBarrierHeight;
        var b = new MeshBuilder();
        var count = (int)MathF.Round(K.BarrierWidth / StripeWidth);
        var w = K.BarrierWidth / count;
        for (var i = 0; i < count; i++)
        {
            var x = -K.BarrierWidth * 0.5f + (i + 0.5f) * w;
            b.Block(new Vector3(x, h * 0.5f - 0.05f, 0f), new Vector3(w, h - 0.1f, K.BarrierDepth), i % 2 == 0 ? C.LowStripeA : C.LowStripeB);
        }
        b.Block(new Vector3(0f, h - 0.05f, 0f), new Vector3(K.BarrierWidth + 0.1f, 0.1f, K.BarrierDepth + 0.1f), C.HazardYellow);
        return Place(name, parent, new Vector3(laneX, 0f, z), b.Build("LowBarrier"), new Vector3(0f, h * 0.5f, 0f), new Vector3(K.BarrierWidth, h, K.BarrierDepth));
    }

    /// <summary>A gantry across the whole road with a gap under it: roll under.</summary>
    public static GameObject High(string name, Transform parent, float z)
    {
        var bottom = K.HighBarrierBottom;
        var thick = K.HighBarrierThickness;
        var span = K.RoadHalfWidth * 2f + 0.6f;
        var b = new MeshBuilder();
        b.Block(new Vector3(0f, bottom + thick * 0.5f, 0f), new Vector3(span, thick, K.BarrierDepth), C.HighBar);
        b.Block(new Vector3(0f, bottom + thick * 0.5f, 0f), new Vector3(span + 0.02f, thick * 0.25f, K.BarrierDepth + 0.02f), C.HighBarStripe);
        // Yellow and black chevrons on the underside and the lower edge.
        var i = 0;
        for (var x = -span * 0.5f; x < span * 0.5f - 0.01f; x += HazardWidth, i++)
        {
            b.Block(new Vector3(x + HazardWidth * 0.5f, bottom + 0.08f, 0f), new Vector3(HazardWidth, 0.18f, K.BarrierDepth + 0.04f), i % 2 == 0 ? C.HazardYellow : C.HazardBlack);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            var px = side * (span * 0.5f + PostWidth * 0.5f);
            b.Block(new Vector3(px, (bottom + thick) * 0.5f, 0f), new Vector3(PostWidth, bottom + thick, PostWidth), C.Post);
        }
        return Place(name, parent, new Vector3(0f, 0f, z), b.Build("HighBarrier"), new Vector3(0f, bottom + thick * 0.5f, 0f), new Vector3(span, thick, K.BarrierDepth));
    }

    /// <summary>A long container filling one lane: a lane change into its side pushes the runner back.</summary>
    public static GameObject Wall(string name, Transform parent, float laneX, float z)
    {
        var h = K.WallHeight;
        var len = K.WallLength;
        var w = K.BarrierWidth;
        var b = new MeshBuilder();
        b.Block(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, len), C.Wall);
        for (var rz = -len * 0.5f + RibEvery * 0.5f; rz < len * 0.5f; rz += RibEvery)
        {
            b.Block(new Vector3(0f, h * 0.5f, rz), new Vector3(w + 0.1f, h - 0.3f, 0.18f), C.WallRib);
        }
        b.Block(new Vector3(0f, h * 0.72f, 0f), new Vector3(w + 0.14f, 0.35f, len - 0.4f), C.WallBand);
        b.Block(new Vector3(0f, h * 0.5f, -len * 0.5f - 0.02f), new Vector3(w - 0.3f, h - 0.3f, 0.06f), C.WallRib);
        return Place(name, parent, new Vector3(laneX, 0f, z), b.Build("SideWall"), new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, len));
    }

    private static GameObject Place(string name, Transform parent, Vector3 local, Mesh mesh, Vector3 boxCenter, Vector3 boxSize)
    {
        var go = new GameObject(name, parent) { Layer = BarrierLayer };
        go.Transform.LocalPosition = local;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = ObstacleMaterial;
        var box = go.AddComponent<BoxCollider>();
        box.Center = boxCenter;
        box.Size = boxSize;
        return go;
    }
}
