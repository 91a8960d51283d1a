/*
 * Generates a piece of street in code and turns it into a scene object. BuildMesh puts road,
 * markings, kerbs, pavement and grass into one MeshBuilder, then AddScenery adds lamps, trees and
 * houses to the same builder. Build wraps a finished mesh in an object with a renderer and a box
 * collider, so one mesh can serve many segments. The mesh is centred on the origin and runs from
 * -half to +half along z, with the road's surface at y = 0. Scenery has no collision of its own
 * here.
 */
using System.Numerics;
using Zentaroo.Engine;
using C = Zentaroo.Content.TrackPalette;
using K = Zentaroo.Content.TrackTuning;

namespace Zentaroo.Content;

/// <summary>
/// One stretch of the test street: three lanes with markings, kerbs, pavements, grass, trees,
/// lamps and houses, all in one mesh so a segment is one draw. Its collider is the ground.
/// </summary>
public static class GroundSegmentBuilder
{
    private const float LaneMarkLength = 3f;
    private const float LaneMarkGap = 3f;
    private const float LaneMarkWidth = 0.22f;
    private const float KerbBlock = 2f;
    private const float KerbWidth = 0.6f;
    private const float KerbHeight = 0.25f;
    private const float PavementWidth = 3.5f;
    private const float GrassWidth = 40f;
    private const float LampEvery = 20f;
    private const int TreesPerSide = 4;
    private const int HousesPerSide = 2;

    /// <summary>
    /// One material for all segments; the colours come from the mesh, so the material stays white.
    /// </summary>
    public static readonly Material GroundMaterial = new("Ground", Color.White);

    /// <summary>The mesh of a segment variant; the same variant always looks the same.</summary>
    public static Mesh BuildMesh(int variant)
    {
        var b = new MeshBuilder();
        var half = K.SegmentLength * 0.5f;
        var road = K.RoadHalfWidth;
        // Road, with the middle lane a shade lighter so the lanes read at a glance.
        b.Block(new Vector3(0f, -0.1f, 0f), new Vector3(road * 2f, 0.2f, K.SegmentLength), C.Road);
        // Its top lies at 0.005, just above the road's top at 0, because two faces at the same
        // height would flicker.
        b.Block(new Vector3(0f, -0.095f, 0f), new Vector3(RunnerTuning.MoveLeftRight - 0.4f, 0.2f, K.SegmentLength), C.RoadLaneTint);
        // Dashed lane lines between the lanes.
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * RunnerTuning.MoveLeftRight * 0.5f;
            // Starting half a gap in leaves 1.5 free at the front. When the segment length is a
            // multiple of 6, 1.5 stays free at the end too, and neighbouring segments join with a
            // full gap of 3.
            for (var z = -half + LaneMarkGap * 0.5f; z < half; z += LaneMarkLength + LaneMarkGap)
            {
                b.Block(new Vector3(x, 0.01f, z + LaneMarkLength * 0.5f), new Vector3(LaneMarkWidth, 0.02f, LaneMarkLength), C.LaneMark);
            }
        }
        // Kerbs of red and white blocks, then pavement and grass.
        for (var side = -1; side <= 1; side += 2)
        {
            var kx = side * (road + KerbWidth * 0.5f);
            var i = 0;
            // The 0.01 margin stops rounding in the summed z from adding a block beyond the end.
            // The counter starts at red for each side, so colours alternate across a seam only
            // with an even number of blocks.
            for (var z = -half; z < half - 0.01f; z += KerbBlock, i++)
            {
                // Reaches from -0.2 to 0.25, so the kerb's foot is sunk below the road's surface
                // and no gap shows beside it.
                b.Block(new Vector3(kx, KerbHeight * 0.5f - 0.1f, z + KerbBlock * 0.5f), new Vector3(KerbWidth, KerbHeight + 0.2f, KerbBlock), i % 2 == 0 ? C.KerbRed : C.KerbWhite);
            }
            var px = side * (road + KerbWidth + PavementWidth * 0.5f);
            // The heights step outwards: pavement top at 0.05, grass top at -0.02, against the
            // road's 0.
            b.Block(new Vector3(px, -0.05f, 0f), new Vector3(PavementWidth, 0.2f, K.SegmentLength), C.Pavement);
            var gx = side * (road + KerbWidth + PavementWidth + GrassWidth * 0.5f);
            b.Block(new Vector3(gx, -0.12f, 0f), new Vector3(GrassWidth, 0.2f, K.SegmentLength), variant % 2 == 0 ? C.Grass : C.GrassDark);
        }
        AddScenery(b, variant);
        return b.Build("GroundSegment" + variant);
    }

    /// <summary>
    /// Works outwards from the kerb on each side, with side as -1 or 1 mirroring every x offset.
    /// Only trees and houses use random numbers; lamps stand at fixed steps.
    /// </summary>
    private static void AddScenery(MeshBuilder b, int variant)
    {
        var half = K.SegmentLength * 0.5f;
        // The fixed seed makes a variant repeatable. All draws come from this one sequence, so
        // adding, removing or reordering a NextDouble call changes everything placed after it.
        var random = new Random(1000 + variant);
        var edge = K.RoadHalfWidth + KerbWidth;
        for (var side = -1; side <= 1; side += 2)
        {
            // Lamps along the pavement.
            for (var z = -half + LampEvery * 0.5f; z < half; z += LampEvery)
            {
                var lx = side * (edge + 0.6f);
                b.Disc(new Vector3(lx, 2.2f, z), 0.12f, 4.4f, C.LampPost);
                // The arm points back to the road: it spans from 0.05 behind the post to 1.05 in
                // front, and the glow hangs near its tip, above the kerb.
                b.Block(new Vector3(lx - side * 0.5f, 4.35f, z), new Vector3(1.1f, 0.14f, 0.2f), C.LampPost);
                b.Ellipsoid(new Vector3(lx - side * 0.95f, 4.2f, z), new Vector3(0.45f, 0.3f, 0.45f), C.LampGlow);
            }
            // Trees on the grass.
            for (var t = 0; t < TreesPerSide; t++)
            {
                // Between 2 and 9 past the pavement. With the widest crown radius of 2.3, a tree
                // reaches 11.3 at most and stays clear of the houses, which begin at 13.
                var x = side * (edge + PavementWidth + 2f + (float)random.NextDouble() * 7f);
                // Each tree gets an equal slot of the length and moves up to 2 either way from its
                // middle.
                var z = -half + (t + 0.5f) * K.SegmentLength / TreesPerSide + ((float)random.NextDouble() - 0.5f) * 4f;
                var h = 2.2f + (float)random.NextDouble() * 1.6f;
                b.Disc(new Vector3(x, h * 0.5f, z), 0.3f, h, C.Trunk);
                var r = 1.5f + (float)random.NextDouble() * 0.8f;
                // The crown's underside is at h - 0.3r, so it swallows the top of the trunk and
                // leaves no gap.
                b.Ellipsoid(new Vector3(x, h + r * 0.6f, z), new Vector3(r * 2f, r * 1.8f, r * 2f), C.Leaves);
                b.Ellipsoid(new Vector3(x - side * 0.4f, h + r * 1.2f, z + 0.3f), new Vector3(r * 1.3f, r * 1.2f, r * 1.3f), C.LeavesLight);
            }
            // Houses further out, with a roof, windows and a door.
            for (var hIndex = 0; hIndex < HousesPerSide; hIndex++)
            {
                var width = 7f + (float)random.NextDouble() * 3f;
                var depth = 8f + (float)random.NextDouble() * 4f;
                var height = 5f + (float)random.NextDouble() * 4f;
                // Half the width is added so that the wall facing the road stays 13 past the
                // pavement whatever the width.
                var x = side * (edge + PavementWidth + 13f + width * 0.5f);
                var z = -half + (hIndex + 0.5f) * K.SegmentLength / HousesPerSide;
                // Shifts the colours by variant, house and side: variant 0 asks for 0 and 1 on the
                // left, 1 and 2 on the right, wrapped to the palette. The variant must not be
                // negative, since the remainder could then be a negative index.
                var wall = C.HouseWalls[(variant * 3 + hIndex + (side > 0 ? 1 : 0)) % C.HouseWalls.Length];
                b.Block(new Vector3(x, height * 0.5f, z), new Vector3(width, height, depth), wall);
                // A gable: two ramps rising towards the ridge from either eave.
                var roofSize = new Vector3(depth + 0.6f, 2.4f, width * 0.5f + 0.3f);
                // The turn of 90 degrees lays the wedge's length across the house. Each half is
                // width / 2 + 0.3 long and centred a quarter width out, so it passes the ridge and
                // the eave by 0.15. At 2.4 high and centred 1.2 up, it rests on the wall's top.
                b.AddWedge(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(0f, 90f, 0f)) * Matrix4x4.CreateTranslation(new Vector3(x - width * 0.25f, height + 1.2f, z)), roofSize, C.Roof);
                b.AddWedge(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(0f, -90f, 0f)) * Matrix4x4.CreateTranslation(new Vector3(x + width * 0.25f, height + 1.2f, z)), roofSize, C.Roof);
                // The wall towards the road, moved out by 0.02 so that the thin windows stand
                // proud of it by 0.06.
                var face = x - side * (width * 0.5f + 0.02f);
                for (var row = 0; row < 2; row++)
                {
                    for (var col = -1; col <= 1; col += 2)
                    {
                        // Rows sit at 35 and 70 percent of the height; a house 5 high has them at
                        // 1.75 and 3.5.
                        b.Block(new Vector3(face, height * (0.35f + row * 0.35f), z + col * depth * 0.25f), new Vector3(0.08f, 1.1f, 1.3f), C.Window);
                    }
                }
            }
        }
    }

    /// <summary>A segment object: the shared mesh of its variant and the ground collider on "QRT-Terrain".</summary>
    public static GameObject Build(string name, Transform parent, Mesh mesh)
    {
        var go = new GameObject(name, parent) { Layer = Layers.NameToLayer("QRT-Terrain") };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = GroundMaterial;
        renderer.CastShadow = false;
        var ground = go.AddComponent<BoxCollider>();
        ground.Size = new Vector3(K.GroundHalfWidth * 2f, K.GroundThickness, K.SegmentLength);
        // Lowered by half the thickness, which puts the collider's top at y = 0, level with the
        // drawn road. It is one flat box, so kerbs and pavement do not raise it.
        ground.Center = new Vector3(0f, -K.GroundThickness * 0.5f, 0f);
        return go;
    }
}
