/*
 * Build makes the root and its containers first, then walks the rows: Place and Make put
 * obstacles, items and coins into those containers, while tunnels, trap doors and signals are also
 * gathered in lists. Only after the last row can the ground mesh be made, since it needs the full
 * lists; the colliders, fences and trap doors follow. Row z runs from the start of the piece, but
 * child positions are relative to its middle, so half the length is subtracted on the way.
 * Materials and the lamp and trap meshes are shared by the templates.
 */
using System.Numerics;
using K = Zentaroo.Content.Tuning.TrackTuning;
using P = Zentaroo.Content.Track.PieceTuning;

namespace Zentaroo.Content.Track;

/// <summary>
/// Turns a piece's lane table into its template: an inactive object with the piece data, the ground
/// and its colliders, the fences, and the obstacles, coins and items sorted into the containers the
/// piece resets on each reuse (shown ones, and the ones that stand in for them).
/// </summary>
public static class PieceBuilder
{
    public const string Displays = "Displays";
    public const string Insteads = "Insteads";
    public const string Coins = "Coins";
    public const string CoinInsteads = "CoinInsteads";
    public const string Scenery = "Scenery";

    /// <summary>Height of the fence colliders: taller than any jump, so no one leaves the track sideways.</summary>
    private const float FenceColliderHeight = 12f;

    /// <summary>
    /// One material per colour serves all signals, so changing one of these would show on each lamp
    /// that uses it.
    /// </summary>
    private static readonly Material SignalRed = Signal("SignalRed", ThemePalette.SignalRed);
    private static readonly Material SignalGreen = Signal("SignalGreen", ThemePalette.SignalGreen);
    private static readonly Material SignalYellow = Signal("SignalYellow", ThemePalette.SignalYellow);
    private static Mesh? signalLamp;
    private static Mesh? trapMesh;

    private static int TerrainLayer => Layers.NameToLayer("QRT-Terrain");
    private static int BarrierLayer => Layers.NameToLayer("QRT-Barrier");

    public static GameObject Build(PieceLayout piece)
    {
        var root = new GameObject("Piece" + piece.Code) { Layer = TerrainLayer };
        // A template stays inactive; its copies wake when the chain places them.
        root.SetActive(false);
        var info = root.AddComponent<TerrainInformation>();
        info.codeTerrain = piece.Code;
        info.lengthTerrain = piece.Length;
        // Copied into a new list, so changes to the template's list do not reach the static
        // layout. The list constructor throws on null, so Alternatives must be at least empty.
        info.listTerrainRan = new List<string>(piece.Alternatives);
        info.percentRan = piece.PercentRan;
        info.supportMenu = piece.SupportMenu;
        // These four containers must exist before the rows are read, because Make uses them
        // without a null check.
        info.containDisplays = new GameObject(Displays, root.Transform);
        info.containInsteads = new GameObject(Insteads, root.Transform);
        info.coinDisplays = new GameObject(Coins, root.Transform);
        info.coinInsteads = new GameObject(CoinInsteads, root.Transform);

        // The z values in these three lists count from the start of the piece, unlike the z handed
        // to Place.
        var tunnels = new List<(float, float)>();
        var trapDoors = new List<(int, float)>();
        var signals = new List<(int, float)>();
        var half = piece.Length * 0.5f;
        // The start of the tunnel now open, or null when none is.
        float? tunnelStart = null;
        for (var r = 0; r < piece.Rows.Length; r++)
        {
            var row = piece.Rows[r];
            for (var lane = -1; lane <= 1; lane++)
            {
                // One cell may hold several things, all placed at the same row and lane.
                foreach (var cell in CellCode.Parse(row.Lane(lane)))
                {
                    // Kind, row index and lane letter: a low barrier in row 2 of the right lane is
                    // called LowBarrier2R.
                    var name = $"{cell.Kind}{r}{"LCR"[lane + 1]}";
                    var x = lane * P.LaneX;
                    var z = row.Z - half;
                    switch (cell.Kind)
                    {
                        case CellKind.TunnelStart:
                            tunnelStart = row.Z;
                            // Tunnel ends and gates span the whole track, so they stand at x 0
                            // whichever lane their code is written in.
                            Place(info, cell, name, piece.Theme, 0f, z);
                            break;
                        case CellKind.TunnelEnd:
                            // An end with no start before it counts from the piece's beginning: an
                            // end at 20 gives a tunnel from 0 to 20.
                            tunnels.Add((tunnelStart ?? 0f, row.Z));
                            tunnelStart = null;
                            Place(info, cell, name, piece.Theme, 0f, z);
                            break;
                        case CellKind.Gate:
                            Place(info, cell, name, piece.Theme, 0f, z);
                            break;
                        case CellKind.TrapDoor:
                            // Only noted here; the door itself is built after the road strips that
                            // leave a hole for it.
                            trapDoors.Add((lane, row.Z));
                            break;
                        case CellKind.SignalLight:
                            signals.Add((lane, row.Z));
                            SignalLight(root, name, lane, z);
                            break;
                        default:
                            Place(info, cell, name, piece.Theme, x, z);
                            break;
                    }
                }
            }
        }
        // A tunnel still open after the last row runs to the end of the piece: a start at 4 in a
        // piece of 60 gives 4 to 60.
        if (tunnelStart is { } open)
        {
            tunnels.Add((open, piece.Length));
        }

        var ground = root.AddComponent<MeshRenderer>();
        ground.Mesh = PieceGround.Ground(piece, tunnels, trapDoors, signals);
        ground.Material = PieceGround.GroundMaterial;
        ground.CastShadow = false;
        var scenery = new GameObject(Scenery, root.Transform);
        var sceneryRenderer = scenery.AddComponent<MeshRenderer>();
        sceneryRenderer.Mesh = PieceGround.Scenery(piece);
        sceneryRenderer.Material = PieceGround.GroundMaterial;
        sceneryRenderer.CastShadow = false;
        info.objectTwoSide = scenery;

        GroundColliders(root, piece, trapDoors);
        Fences(root, piece.Length);
        foreach (var (lane, z) in trapDoors)
        {
            TrapDoor(root, lane, z - half);
        }
        return root;
    }

    // One thing of a cell, with what stands in for it when it does not show.
    private static void Place(TerrainInformation info, CellContent cell, string name, PieceTheme theme, float x, float z)
    {
        var shown = Make(info, cell.Kind, name, theme, x, z, cell.Percent, false);
        if (cell.Instead == CellKind.None)
        {
            return;
        }
        var instead = Make(info, cell.Instead, name + "Instead", theme, x, z, 100, true);
        var barrier = shown.GetComponent<BarrierController>();
        if (barrier != null)
        {
            barrier.objectOther = instead;
        }
        else
        {
            shown.GetComponent<ItemInformation>()!.objectOther = instead;
        }
    }

    /// <summary>
    /// Picks the factory by kind and the container by kind and role. Obstacles and items share one
    /// pair of containers, coin groups have their own pair. A kind that fits none of these, such as
    /// None, ends in the exception of ItemKind.
    /// </summary>
    private static GameObject Make(TerrainInformation info, CellKind kind, string name, PieceTheme theme, float x, float z, int percent, bool instead)
    {
        if (ObstacleFactory.IsObstacle(kind))
        {
            return ObstacleFactory.Build(kind, name, (instead ? info.containInsteads : info.containDisplays)!.Transform, theme, x, z, percent);
        }
        if (kind is CellKind.CoinRow or CellKind.CoinArc)
        {
            // A coin group shows whole or not at all: it has no chance of its own.
            if (percent != 100)
            {
                throw new ArgumentException($"{name}: coin rows take no chance; put the chance on what they stand in for");
            }
            var parent = (instead ? info.coinInsteads : info.coinDisplays)!.Transform;
            // The arc is moved on by half a barrier's depth, to where the middle of a low or high
            // barrier from the same row lies.
            return kind == CellKind.CoinRow
                ? ItemFactory.CoinRow(name, parent, x, z)
                : ItemFactory.CoinArc(name, parent, x, z + K.BarrierDepth * 0.5f);
        }
        var type = ItemKind(kind);
        // An item's origin stands at the row's z itself, without the half-length shift that
        // obstacles get.
        return ItemFactory.Item(name, (instead ? info.containInsteads : info.containDisplays)!.Transform, type, new Vector3(x, ItemLift(type), z), percent);
    }

    /// <summary>The item kind a cell code stands for.</summary>
    public static TypeItems ItemKind(CellKind kind) => kind switch
    {
        CellKind.Key => TypeItems.key,
        CellKind.Magnet => TypeItems.magnet,
        CellKind.Sneaker => TypeItems.sneaker,
        CellKind.Jetpack => TypeItems.jetpack,
        CellKind.Trampoline => TypeItems.trampoline,
        CellKind.Multiplier => TypeItems.xpoint,
        CellKind.Hoverboard => TypeItems.hoverboard,
        CellKind.ScoreBooster => TypeItems.scoreBooster,
        CellKind.HeadStart => TypeItems.headStart,
        CellKind.Hoverbike => TypeItems.hoverbike,
        CellKind.MysteryBox => TypeItems.mysteryBox,
        CellKind.Balloon => TypeItems.balloon,
        CellKind.BonusRamp => TypeItems.roadBonus,
        CellKind.BonusBox => TypeItems.boxBonus,
        CellKind.Mission => TypeItems.missions,
        CellKind.Letter => TypeItems.challenge,
        CellKind.Gate => TypeItems.nextGate,
        CellKind.TunnelStart => TypeItems.startTunner,
        CellKind.TunnelEnd => TypeItems.endTunner,
        CellKind.CoinRow or CellKind.CoinArc => TypeItems.coin,
        _ => throw new ArgumentException($"{kind} is not an item", nameof(kind)),
    };

    // Height of an item's origin: each model sits on the road at its own height.
    private static float ItemLift(TypeItems kind) => kind switch
    {
        TypeItems.balloon => 0.6f,
        TypeItems.trampoline => 1.05f,
        TypeItems.roadBonus => 1.1f,
        TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner => 0f,
        _ => P.ItemHeight,
    };

    /// <summary>
    /// Both forms put the top of the road at y 0 by sinking the box half its thickness. Only bonus
    /// themes are split into strips; other themes get one box on the root, without holes.
    /// </summary>
    private static void GroundColliders(GameObject root, PieceLayout piece, List<(int Lane, float Z)> trapDoors)
    {
        if (!PieceGround.IsBonus(piece.Theme))
        {
            var ground = root.AddComponent<BoxCollider>();
            ground.Size = new Vector3(K.GroundHalfWidth * 2f, K.GroundThickness, piece.Length);
            ground.Center = new Vector3(0f, -K.GroundThickness * 0.5f, 0f);
            return;
        }
        // The raised road: one strip per lane, open where a trap door stands.
        var half = piece.Length * 0.5f;
        for (var lane = -1; lane <= 1; lane++)
        {
            var spans = PieceGround.LaneSpans(lane, piece.Length, trapDoors);
            for (var i = 0; i < spans.Count; i++)
            {
                var (near, far) = spans[i];
                var strip = new GameObject($"Road{"LCR"[lane + 1]}{i}", root.Transform) { Layer = TerrainLayer };
                var box = strip.AddComponent<BoxCollider>();
                // The outer strips reach the fences, so the edge of the road is solid too.
                var width = lane == 0 ? P.LaneX : P.LaneX + 1.5f;
                // The extra 1.5 of an outer strip goes outwards only, because its centre moves by
                // 0.75. With a lane width of 4 it would cover x 2 to 7.5, meeting the centre strip
                // at 2.
                box.Size = new Vector3(width, K.GroundThickness, far - near);
                // Spans count from the start of the piece: 0 to 20 in a piece of 60 is centred at
                // -20.
                box.Center = new Vector3(lane * (P.LaneX + (lane == 0 ? 0f : 0.75f)), -K.GroundThickness * 0.5f, (near + far) * 0.5f - half);
            }
        }
    }

    private static void Fences(GameObject root, float length)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var fence = new GameObject(side < 0 ? "FenceLeft" : "FenceRight", root.Transform) { Layer = BarrierLayer };
            var box = fence.AddComponent<BoxCollider>();
            box.Size = new Vector3(P.FenceThickness, FenceColliderHeight, length);
            // Half the thickness is added to the centre, so the inner face stays at FenceInner
            // however thick the fence is.
            box.Center = new Vector3(side * (P.FenceInner + P.FenceThickness * 0.5f), FenceColliderHeight * 0.5f, 0f);
            var info = fence.AddComponent<BarrierInformation>();
            info.isWallLeft = side < 0;
            info.isWallRight = side > 0;
            info.supportSkis = true;
            // The fences are part of the piece: a revival never clears them.
            info.neverDestroy = true;
            info.parentBarrier = fence;
        }
    }

    /// <summary>
    /// The lane serves as the side, -1 or 1, and is multiplied by SignalX; lane 0 would hang the
    /// lamp over the middle of the track, hence the exception.
    /// </summary>
    private static void SignalLight(GameObject root, string name, int lane, float z)
    {
        if (lane == 0)
        {
            throw new ArgumentException($"{name}: a signal light stands beside the track, in the left or right cell");
        }
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = new Vector3(lane * P.SignalX, 4.6f, z - 0.3f);
        var renderer = go.AddComponent<MeshRenderer>();
        // Built for the first signal and shared by later ones.
        renderer.Mesh = signalLamp ??= new MeshBuilder().Disc(Vector3.Zero, 0.28f, 0.12f, Color.White, new Vector3(90f, 0f, 0f)).Build("SignalLamp");
        // The lamp starts red; ChangeLightFence gets all three materials to switch between.
        renderer.Material = SignalRed;
        renderer.CastShadow = false;
        var light = go.AddComponent<ChangeLightFence>();
        light.lightRed = SignalRed;
        light.lightGreen = SignalGreen;
        light.lightYellow = SignalYellow;
    }

    /// <summary>
    /// Takes z as the near end of the door, already relative to the middle of the piece, unlike the
    /// values in the list.
    /// </summary>
    private static void TrapDoor(GameObject root, int lane, float z)
    {
        var go = new GameObject($"TrapDoor{"LCR"[lane + 1]}{z:0}", root.Transform) { Layer = TerrainLayer };
        go.Transform.LocalPosition = new Vector3(lane * P.LaneX, 0f, z + P.TrapLength * 0.5f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = trapMesh ??= TrapMesh();
        renderer.Material = PieceGround.GroundMaterial;
        var box = go.AddComponent<BoxCollider>();
        // The door's box is as wide as a lane and level with the strips at y 0, so the road is
        // solid there until the door opens.
        box.Size = new Vector3(P.LaneX, K.GroundThickness, P.TrapLength);
        box.Center = new Vector3(0f, -K.GroundThickness * 0.5f, 0f);
        var trap = go.AddComponent<BonusRoadDown>();
        trap.parentTran = go.Transform;
        trap.percentPlay = P.TrapChance;
    }

    private static Mesh TrapMesh()
    {
        var b = new MeshBuilder();
        // Drawn 0.1 smaller than its collider in both directions, which leaves a thin seam around
        // the door. Its top lies at y 0.
        b.Block(new Vector3(0f, -0.3f, 0f), new Vector3(P.LaneX - 0.1f, 0.6f, P.TrapLength - 0.1f), ThemePalette.TrapDoor);
        // Dark hinge lines across it give the trap away to a careful eye.
        for (var i = -1; i <= 1; i += 2)
        {
            b.Block(new Vector3(0f, 0.01f, i * P.TrapLength * 0.3f), new Vector3(P.LaneX - 0.2f, 0.03f, 0.2f), ThemePalette.TrapDoorMark);
        }
        // The marks reach 0.025 above the road, so they do not lie in the same plane as the door's
        // top and flicker.
        b.Block(new Vector3(0f, 0.01f, 0f), new Vector3(0.2f, 0.03f, P.TrapLength - 0.4f), ThemePalette.TrapDoorMark);
        return b.Build("TrapDoor");
    }

    /// <summary>
    /// Unlit with its own colour as emission, so a lamp looks the same in the dark as in daylight.
    /// </summary>
    private static Material Signal(string name, Color color) => new(name, color) { Unlit = true, Emission = color };
}
