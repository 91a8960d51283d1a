/*
 * Builds a piece's still geometry out of simple shapes placed around the middle of the piece: x
 * runs across the lanes, y is up with the road surface near 0, and z goes from minus half the
 * length to plus half. Ground and Scenery each fill a new MeshBuilder, let a switch on the theme
 * pick the method that adds the shapes, and return the built mesh. Ground then lays fences,
 * tunnels and signals over whichever theme was drawn. Scenery passes one seeded Random down, so a
 * piece looks the same each time it is built.
 */
using System.Numerics;
using C = Zentaroo.Content.Track.TrackPalette;
using K = Zentaroo.Content.Tuning.TrackTuning;
using P = Zentaroo.Content.Track.PieceTuning;
using T = Zentaroo.Content.Track.ThemePalette;

namespace Zentaroo.Content.Track;

/// <summary>
/// The still parts of a piece in two meshes: the ground (road or rails, markings, fences, tunnel
/// shells, signal posts) and the scenery beside it (houses, sheds, cranes, clouds), which the low
/// effects setting hides. Each is one draw.
/// </summary>
public static class PieceGround
{
    private const float LaneMarkLength = 3f;
    private const float LaneMarkGap = 3f;
    private const float LaneMarkWidth = 0.22f;
    private const float KerbBlock = 2f;
    private const float KerbWidth = 0.6f;
    private const float PavementWidth = 3.5f;
    private const float SideWidth = 40f;
    /// <summary>
    /// Posts begin half this distance in: a 60-unit piece has them 10, 30 and 50 from its start, so
    /// the next piece carries on at the same spacing. After a 70-unit piece the step over the joint
    /// is 30.
    /// </summary>
    private const float PostEvery = 20f;

    public static readonly Material GroundMaterial = new("Ground", Color.White);

    /// <summary>
    /// Keep this in step with the theme switches below. Their default arms draw the bonus look
    /// without asking this method, so a theme they do not name is drawn as a bonus road even when
    /// this returns false.
    /// </summary>
    public static bool IsBonus(PieceTheme theme) => theme is PieceTheme.SkyRoad or PieceTheme.GoldRoad;

    /// <summary>The ground mesh; tunnels are (near, far) spans from the piece's start, trap doors (lane, z) cells left open.</summary>
    public static Mesh Ground(PieceLayout piece, IReadOnlyList<(float Near, float Far)> tunnels, IReadOnlyList<(int Lane, float Z)> trapDoors, IReadOnlyList<(int Side, float Z)> signals)
    {
        var b = new MeshBuilder();
        var len = piece.Length;
        // Callers count z from the piece's start, the mesh from its middle. With a length of 60, a
        // signal at 45 stands at 45 - 30 = 15.
        var half = len * 0.5f;
        switch (piece.Theme)
        {
            case PieceTheme.Street:
                Street(b, len);
                break;
            case PieceTheme.RailYard:
                RailYard(b, len);
                break;
            case PieceTheme.Harbour:
                Harbour(b, len);
                break;
            // Only this arm reads the trap doors. Under the other themes the list has no effect,
            // as their ground is one slab across all lanes.
            default:
                BonusRoad(b, piece.Theme, len, trapDoors);
                break;
        }
        Fences(b, piece.Theme, len);
        foreach (var (near, far) in tunnels)
        {
            Tunnel(b, near - half, far - half);
        }
        foreach (var (side, z) in signals)
        {
            var x = side * P.SignalX;
            b.Block(new Vector3(x, 2.2f, z - half), new Vector3(0.25f, 4.4f, 0.25f), T.SignalPost);
            b.Block(new Vector3(x, 4.6f, z - half), new Vector3(0.7f, 1.1f, 0.5f), T.SignalPost);
        }
        return b.Build("Ground_" + piece.Code);
    }

    /// <summary>The scenery mesh beside the track.</summary>
    public static Mesh Scenery(PieceLayout piece)
    {
        var b = new MeshBuilder();
        // Every random choice below comes from this one generator in a fixed order, so adding,
        // dropping or moving a draw changes what is built after it.
        var random = new Random(Seed(piece.Code));
        switch (piece.Theme)
        {
            case PieceTheme.Street:
                Houses(b, piece.Length, random);
                break;
            case PieceTheme.RailYard:
                Sheds(b, piece.Length, random);
                break;
            case PieceTheme.Harbour:
                Cranes(b, piece.Length, random);
                break;
            default:
                Clouds(b, piece.Length, random);
                break;
        }
        return b.Build("Scenery_" + piece.Code);
    }

    // The same scenery for a code in every run: string hashes change from one process to the next.
    private static int Seed(string code)
    {
        var seed = 17;
        foreach (var ch in code)
        {
            // For "ST" this goes 17 * 31 + 83 = 610, then 610 * 31 + 84 = 18994, so the order of
            // the characters counts. A longer code can pass the int range and, in C#'s default
            // unchecked arithmetic, wrap to a negative number; the mask below clears the sign.
            seed = seed * 31 + ch;
        }
        return seed & 0x7fffffff;
    }

    /// <summary>
    /// Dashes on the two borders between lanes: lanes are 5 wide around -5, 0 and 5, so the borders
    /// lie at x = -2.5 and 2.5.
    /// </summary>
    private static void LaneLines(MeshBuilder b, float len, Color color)
    {
        var half = len * 0.5f;
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * P.LaneX * 0.5f;
            for (var z = -half + LaneMarkGap * 0.5f; z + LaneMarkLength <= half; z += LaneMarkLength + LaneMarkGap)
            {
                b.Block(new Vector3(x, 0.01f, z + LaneMarkLength * 0.5f), new Vector3(LaneMarkWidth, 0.02f, LaneMarkLength), color);
            }
        }
    }

    /// <summary>
    /// Works outward on each side, placing every strip from the sum of the widths before it: road,
    /// kerb, pavement, grass. Changing one width moves all that lies outside it, and Houses starts
    /// from the same sum.
    /// </summary>
    private static void Street(MeshBuilder b, float len)
    {
        var half = len * 0.5f;
        var road = K.RoadHalfWidth;
        b.Block(new Vector3(0f, -0.1f, 0f), new Vector3(road * 2f, 0.2f, len), C.Road);
        // Its top is at 0.005 and the road's at 0; the small step keeps the two faces from sharing
        // a plane and flickering.
        b.Block(new Vector3(0f, -0.095f, 0f), new Vector3(P.LaneX - 0.4f, 0.2f, len), C.RoadLaneTint);
        LaneLines(b, len, C.LaneMark);
        for (var side = -1; side <= 1; side += 2)
        {
            var kx = side * (road + KerbWidth * 0.5f);
            var i = 0;
            // The 0.01 stops rounding in the summed z from adding a block past the end. Blocks are
            // not cut to fit, so the length should be a multiple of 2: 60 gives 30 blocks, red
            // first and white last, and the colours go on alternating over the joint.
            for (var z = -half; z < half - 0.01f; z += KerbBlock, i++)
            {
                b.Block(new Vector3(kx, 0.02f, z + KerbBlock * 0.5f), new Vector3(KerbWidth, 0.45f, KerbBlock), i % 2 == 0 ? C.KerbRed : C.KerbWhite);
            }
            var px = side * (road + KerbWidth + PavementWidth * 0.5f);
            b.Block(new Vector3(px, -0.05f, 0f), new Vector3(PavementWidth, 0.2f, len), C.Pavement);
            b.Block(new Vector3(side * (road + KerbWidth + PavementWidth + SideWidth * 0.5f), -0.12f, 0f), new Vector3(SideWidth, 0.2f, len), C.Grass);
            for (var z = -half + PostEvery * 0.5f; z < half; z += PostEvery)
            {
                var lx = side * (road + KerbWidth + 2.6f);
                b.Disc(new Vector3(lx, 2.6f, z), 0.12f, 5.2f, C.LampPost);
                b.Block(new Vector3(lx - side * 0.5f, 5.15f, z), new Vector3(1.1f, 0.14f, 0.2f), C.LampPost);
                b.Ellipsoid(new Vector3(lx - side * 0.95f, 5f, z), new Vector3(0.45f, 0.3f, 0.45f), C.LampGlow);
            }
        }
    }

    private static void RailYard(MeshBuilder b, float len)
    {
        var half = len * 0.5f;
        b.Block(new Vector3(0f, -0.1f, 0f), new Vector3(K.RoadHalfWidth * 2f, 0.2f, len), T.Gravel);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * P.LaneX;
            for (var z = -half + 0.6f; z < half; z += 1.2f)
            {
                b.Block(new Vector3(x, 0.02f, z), new Vector3(3.4f, 0.1f, 0.45f), T.Sleeper);
            }
            for (var side = -1; side <= 1; side += 2)
            {
                b.Block(new Vector3(x + side * 1.05f, 0.1f, 0f), new Vector3(0.16f, 0.12f, len), T.Rail);
            }
        }
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * (K.RoadHalfWidth + SideWidth * 0.5f), -0.12f, 0f), new Vector3(SideWidth, 0.2f, len), T.GravelDark);
            for (var z = -half + PostEvery * 0.5f; z < half; z += PostEvery)
            {
                // Catenary masts with an arm over the outer lane.
                var x = side * 10.4f;
                b.Block(new Vector3(x, 3.6f, z), new Vector3(0.35f, 7.2f, 0.35f), C.Post);
                b.Block(new Vector3(x - side * 2.4f, 7f, z), new Vector3(4.8f, 0.2f, 0.2f), C.Post);
            }
        }
    }

    private static void Harbour(MeshBuilder b, float len)
    {
        var half = len * 0.5f;
        b.Block(new Vector3(0f, -0.1f, 0f), new Vector3(K.RoadHalfWidth * 2f + 2f, 0.2f, len), T.Quay);
        LaneLines(b, len, C.HazardYellow);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * (K.RoadHalfWidth + 1.2f), 0.01f, 0f), new Vector3(0.4f, 0.04f, len), T.QuayEdge);
            // The quay wall drops to the water.
            b.Block(new Vector3(side * (K.RoadHalfWidth + 3f), -0.6f, 0f), new Vector3(2.4f, 1.2f, len), T.Quay);
            b.Block(new Vector3(side * (K.RoadHalfWidth + 4.2f + SideWidth * 0.5f), -1.6f, 0f), new Vector3(SideWidth, 0.2f, len), T.Water);
            for (var z = -half + 4f; z < half; z += 8f)
            {
                // C#'s remainder keeps the sign of z, so the shift lies between -3 and 3: z = -31
                // gives -1, which puts the strip's centre 8 beyond the road. Even near -3 the
                // 3-wide strip starts about 4.5 out, past the quay wall that ends at 4.2.
                b.Block(new Vector3(side * (K.RoadHalfWidth + 9f + (z % 3f)), -1.48f, z), new Vector3(3f, 0.05f, 0.4f), T.WaterLight);
            }
            for (var z = -half + PostEvery * 0.5f; z < half; z += PostEvery * 0.5f)
            {
                b.Disc(new Vector3(side * (K.RoadHalfWidth + 3.4f), 0.35f, z), 0.3f, 0.7f, T.Bollard);
            }
        }
    }

    private static void BonusRoad(MeshBuilder b, PieceTheme theme, float len, IReadOnlyList<(int Lane, float Z)> trapDoors)
    {
        var half = len * 0.5f;
        var (road, edge, lane) = theme == PieceTheme.SkyRoad
            ? (T.SkyRoad, T.SkyRoadEdge, T.SkyRoadLane)
            : (T.GoldRoad, T.GoldRoadEdge, T.GoldRoadLane);
        // Each lane is its own strip, so a trap door can leave a gap in one.
        for (var l = -1; l <= 1; l++)
        {
            foreach (var (near, far) in LaneSpans(l, len, trapDoors))
            {
                // Spans count from the piece's start, so half comes off the midpoint: with a
                // length of 60, the span 28 to 60 becomes a block 32 long centred at 44 - 30 = 14.
                b.Block(new Vector3(l * P.LaneX, -0.3f, (near + far) * 0.5f - half), new Vector3(P.LaneX, 0.6f, far - near), l == 0 ? lane : road);
            }
        }
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * (K.RoadHalfWidth + 0.2f), 0.1f, 0f), new Vector3(0.8f, 0.6f, len), edge);
            for (var z = -half + PostEvery * 0.5f; z < half; z += PostEvery)
            {
                b.Block(new Vector3(side * 6f, -10f, z), new Vector3(1f, 19f, 1f), T.Pylon);
            }
        }
    }

    /// <summary>The stretches of a bonus-road lane that have ground under them, from the piece's start.</summary>
    public static List<(float Near, float Far)> LaneSpans(int lane, float len, IReadOnlyList<(int Lane, float Z)> trapDoors)
    {
        // Walks the lane's doors from the start, keeping in "at" the point up to which the lane is
        // settled. With a length of 60 and a door at 20, the result is 0 to 20 and 28 to 60; with
        // no doors it is one span over the whole length. Door positions are not clamped, so they
        // must lie within the piece.
        var spans = new List<(float, float)>();
        var at = 0f;
        var doors = new List<float>();
        foreach (var (l, z) in trapDoors)
        {
            if (l == lane)
            {
                doors.Add(z);
            }
        }
        // The walk needs rising z, and the doors arrive in the caller's order.
        doors.Sort();
        foreach (var z in doors)
        {
            // False for a door at the very start, or one that touches or overlaps the door before
            // it, so no empty or negative span is added.
            if (z > at)
            {
                spans.Add((at, z));
            }
            at = MathF.Max(at, z + P.TrapLength);
        }
        // False when the last door reaches the end: one at 55 in a length of 60 runs to 63, and no
        // ground follows it.
        if (at < len)
        {
            spans.Add((at, len));
        }
        return spans;
    }

    private static void Fences(MeshBuilder b, PieceTheme theme, float len)
    {
        // The centre line, 8.6 + 0.6 = 9.2, puts the inner face of a fence of full thickness at
        // FenceInner. The harbour rail and the bonus fence are thinner but stand on the same line,
        // so their inner faces lie a little further out.
        var x = P.FenceInner + P.FenceThickness * 0.5f;
        for (var side = -1; side <= 1; side += 2)
        {
            switch (theme)
            {
                case PieceTheme.Street:
                    b.Block(new Vector3(side * x, 0.5f, 0f), new Vector3(P.FenceThickness, 1f, len), C.Leaves);
                    b.Block(new Vector3(side * x, 1.3f, 0f), new Vector3(P.FenceThickness * 0.8f, 0.8f, len), C.LeavesLight);
                    break;
                case PieceTheme.RailYard:
                    b.Block(new Vector3(side * x, P.FenceHeight * 0.5f, 0f), new Vector3(P.FenceThickness, P.FenceHeight, len), C.Pavement);
                    b.Block(new Vector3(side * x, P.FenceHeight, 0f), new Vector3(P.FenceThickness + 0.1f, 0.2f, len), T.Weeds);
                    break;
                case PieceTheme.Harbour:
                    b.Block(new Vector3(side * x, 1.1f, 0f), new Vector3(0.15f, 0.12f, len), T.Crane);
                    for (var z = -len * 0.5f + 1f; z < len * 0.5f; z += 2f)
                    {
                        b.Block(new Vector3(side * x, 0.55f, z), new Vector3(0.15f, 1.1f, 0.15f), T.Crane);
                    }
                    break;
                default:
                    b.Block(new Vector3(side * x, 0.9f, 0f), new Vector3(0.2f, 1.2f, len), Color.FromHex("#C8F0FF"));
                    break;
            }
        }
    }

    /// <summary>
    /// Takes near and far already measured from the piece's middle; far must be the larger, as the
    /// length is their plain difference. The roof's width of 22.6 matches the outer faces of the
    /// walls, 10.5 + 0.8 = 11.3 on each side.
    /// </summary>
    private static void Tunnel(MeshBuilder b, float near, float far)
    {
        var len = far - near;
        var mid = (near + far) * 0.5f;
        for (var side = -1; side <= 1; side += 2)
        {
            b.Block(new Vector3(side * 10.5f, P.TunnelHeight * 0.5f, mid), new Vector3(1.6f, P.TunnelHeight, len), C.Pavement);
        }
        b.Block(new Vector3(0f, P.TunnelHeight + 0.5f, mid), new Vector3(22.6f, 1f, len), C.Road);
        // Lamps along the ceiling, so the inside reads.
        for (var z = near + 3f; z < far; z += 6f)
        {
            // A 20-unit tunnel has lamps 3, 9 and 15 units in; one of 3 units or less gets none.
            b.Block(new Vector3(0f, P.TunnelHeight - 0.05f, z), new Vector3(6f, 0.1f, 0.6f), C.LampGlow);
        }
        b.Block(new Vector3(0f, P.TunnelHeight + 1.5f, near), new Vector3(22.6f, 1f, 1f), C.HazardYellow);
    }

    private static void Houses(MeshBuilder b, float len, Random random)
    {
        var edge = K.RoadHalfWidth + KerbWidth + PavementWidth;
        for (var side = -1; side <= 1; side += 2)
        {
            // The step is drawn anew after each tree, 12 to 16 units, so the number of trees, and
            // with it the number of draws, varies with the seed.
            for (var z = -len * 0.5f + 6f; z < len * 0.5f - 4f; z += 12f + (float)random.NextDouble() * 4f)
            {
                var tx = side * (edge + 2f + (float)random.NextDouble() * 3f);
                var h = 2.2f + (float)random.NextDouble() * 1.4f;
                b.Disc(new Vector3(tx, h * 0.5f, z), 0.3f, h, C.Trunk);
                var r = 1.5f + (float)random.NextDouble() * 0.7f;
                b.Ellipsoid(new Vector3(tx, h + r * 0.6f, z), new Vector3(r * 2f, r * 1.8f, r * 2f), C.Leaves);
            }
            for (var z = -len * 0.5f + 6f; z < len * 0.5f - 5f; z += 13f)
            {
                var width = 7f + (float)random.NextDouble() * 3f;
                var depth = 9f + (float)random.NextDouble() * 2f;
                var height = 5f + (float)random.NextDouble() * 5f;
                // Half the width is added so that wide and narrow houses share one front line, 9
                // beyond the pavement.
                var x = side * (edge + 9f + width * 0.5f);
                var wall = C.HouseWalls[random.Next(C.HouseWalls.Length)];
                b.Block(new Vector3(x, height * 0.5f, z), new Vector3(width, height, depth), wall);
                var roof = new Vector3(depth + 0.6f, 2.4f, width * 0.5f + 0.3f);
                // System.Numerics applies the left matrix first: the wedge turns about its own
                // origin and is then moved. Swapped, the turn would swing it round the middle of
                // the piece. The two opposite turns make the two slopes, and 1.2 is half the
                // wedge's height, which sets it on top of the walls.
                b.AddWedge(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(0f, 90f, 0f)) * Matrix4x4.CreateTranslation(new Vector3(x - width * 0.25f, height + 1.2f, z)), roof, C.Roof);
                b.AddWedge(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(0f, -90f, 0f)) * Matrix4x4.CreateTranslation(new Vector3(x + width * 0.25f, height + 1.2f, z)), roof, C.Roof);
                var face = x - side * (width * 0.5f + 0.02f);
                for (var row = 0; row < 2; row++)
                {
                    for (var col = -1; col <= 1; col += 2)
                    {
                        b.Block(new Vector3(face, height * (0.35f + row * 0.35f), z + col * depth * 0.25f), new Vector3(0.08f, 1.1f, 1.3f), C.Window);
                    }
                }
            }
        }
    }

    private static void Sheds(MeshBuilder b, float len, Random random)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            for (var z = -len * 0.5f + 10f; z < len * 0.5f - 8f; z += 20f)
            {
                var width = 10f + (float)random.NextDouble() * 4f;
                var height = 6f + (float)random.NextDouble() * 3f;
                // The wall on the track side stands at 16 whatever the width, which leaves room
                // for the weeds below, centred 12 to 14 out.
                var x = side * (16f + width * 0.5f);
                b.Block(new Vector3(x, height * 0.5f, z), new Vector3(width, height, 16f), T.Shed);
                b.Block(new Vector3(x, height + 0.4f, z), new Vector3(width + 0.8f, 0.8f, 16.8f), T.ShedRoof);
                b.Block(new Vector3(x - side * (width * 0.5f + 0.02f), height * 0.4f, z), new Vector3(0.08f, height * 0.7f, 6f), T.ShedRoof);
            }
            for (var z = -len * 0.5f + 3f; z < len * 0.5f; z += 7f)
            {
                b.Ellipsoid(new Vector3(side * (12f + (float)random.NextDouble() * 2f), 0.3f, z), new Vector3(1.6f, 0.8f, 1.4f), T.Weeds);
            }
        }
    }

    private static void Cranes(MeshBuilder b, float len, Random random)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            for (var z = -len * 0.5f + 8f; z < len * 0.5f - 6f; z += 16f)
            {
                // Stacked containers on the far quay.
                var x = side * (30f + (float)random.NextDouble() * 6f);
                // Next(3) gives 0 to 2, so a stack has one to three containers and is at most 7.8
                // high.
                var stack = 1 + random.Next(3);
                for (var i = 0; i < stack; i++)
                {
                    b.Block(new Vector3(x, 1.3f + i * 2.6f, z), new Vector3(5f, 2.6f, 12f), T.Containers[random.Next(T.Containers.Length)]);
                }
            }
            var cz = (float)(random.NextDouble() - 0.5) * len * 0.5f;
            var cx = side * 24f;
            b.Block(new Vector3(cx - 2f, 9f, cz), new Vector3(0.8f, 18f, 0.8f), T.Crane);
            b.Block(new Vector3(cx + 2f, 9f, cz), new Vector3(0.8f, 18f, 0.8f), T.Crane);
            // Centred 18 out and 22 long, the beam reaches from 29 in to 7, over the edge of the
            // outer lane, with its underside at 17.4.
            b.Block(new Vector3(cx - side * 6f, 18f, cz), new Vector3(22f, 1.2f, 1.2f), T.Crane);
        }
    }

    private static void Clouds(MeshBuilder b, float len, Random random)
    {
        for (var i = 0; i < 6; i++)
        {
            // Alternating sides gives each of them three of the six clouds, however the random
            // numbers fall.
            var side = i % 2 == 0 ? -1 : 1;
            var x = side * (18f + (float)random.NextDouble() * 20f);
            var y = -6f + (float)random.NextDouble() * 14f;
            var z = ((float)random.NextDouble() - 0.5f) * len;
            b.Ellipsoid(new Vector3(x, y, z), new Vector3(9f, 3.5f, 6f), T.Cloud);
            b.Ellipsoid(new Vector3(x + 3f, y + 1.2f, z + 1f), new Vector3(6f, 3f, 5f), T.Cloud);
        }
    }
}
