/*
 * Turns an obstacle kind into a finished object under a given parent. Build asks LengthOf for the
 * size, creates the object with its BarrierController, takes the shared mesh from ObstacleBuilder
 * and adds colliders through Box, directly or by way of Child and Steps. LengthOf also decides
 * what counts as an obstacle, so a new kind needs both a length there and a case in Build. Meshes,
 * materials and the horn are shared between obstacles; objects and colliders are made anew on each
 * call.
 */
using System.Numerics;
using K = Zentaroo.Content.Tuning.TrackTuning;
using P = Zentaroo.Content.Track.PieceTuning;
using S = Zentaroo.Engine.Audio.AudioSynth;

namespace Zentaroo.Content.Track;

/// <summary>
/// Builds the obstacle objects of the lane tables: one object with the obstacle data and one mesh,
/// and its colliders on "QRT-Barrier", each saying what a touch does and naming the object to clear.
/// </summary>
public static class ObstacleFactory
{
    /// <summary>
    /// Filled by the first read of Horn, then reused by each driving wagon built later.
    /// </summary>
    private static AudioClip? horn;

    private static int BarrierLayer => Layers.NameToLayer("QRT-Barrier");

    /// <summary>A two-note train horn, made once.</summary>
    public static AudioClip Horn => horn ??= S.ToClip("Horn", S.Gain(S.Mix(
        S.Tone(Waveform.Square, 311f, 0.9f, new Envelope(0.03f, 0.1f, 0.8f, 0.2f), 0.3f),
        S.Tone(Waveform.Square, 370f, 0.9f, new Envelope(0.03f, 0.1f, 0.8f, 0.2f), 0.25f),
        S.Tone(Waveform.Saw, 155f, 0.9f, new Envelope(0.03f, 0.1f, 0.8f, 0.2f), 0.15f)), 0.8f));

    /// <summary>Length along z of an obstacle kind.</summary>
    public static float LengthOf(CellKind kind) => kind switch
    {
        CellKind.LowBarrier or CellKind.HighBarrier => K.BarrierDepth,
        CellKind.StandingTrain or CellKind.DrivingTrain => P.TrainLength,
        CellKind.RampTrain => P.RampLength + P.TrainLength,
        CellKind.BufferStop => P.BufferDepth,
        CellKind.SlowPatch => P.SlowDepth,
        CellKind.LoadingDock => P.DockLength,
        _ => 0f,
    };

    /// <summary>
    /// Kinds that LengthOf does not list get 0 and so are not obstacles. PieceBuilder uses this
    /// test to choose between this class and the items; an obstacle left out of LengthOf would go
    /// to the item path and throw there.
    /// </summary>
    public static bool IsObstacle(CellKind kind) => LengthOf(kind) > 0f;

    /// <summary>An obstacle whose near end is at nearZ in its lane, shown with the given chance.</summary>
    public static GameObject Build(CellKind kind, string name, Transform parent, PieceTheme theme, float x, float nearZ, int percentShow)
    {
        var length = LengthOf(kind);
        // Checked before anything is created, so a refused kind leaves no half-built object under
        // the parent.
        if (length <= 0f)
        {
            throw new ArgumentException($"{kind} is not an obstacle", nameof(kind));
        }
        var go = new GameObject(name, parent) { Layer = BarrierLayer };
        // Meshes and colliders are centred along z, so the origin goes half a length past the near
        // end: nearZ -10 with length 6 gives -7, and the obstacle covers -10 to -4.
        go.Transform.LocalPosition = new Vector3(x, 0f, nearZ + length * 0.5f);
        var barrier = go.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        // The chance is only stored; nothing is rolled here, so the obstacle is built whatever its
        // percentage.
        barrier.percentShow = percentShow;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Material = ObstacleBuilder.ObstacleMaterial;
        // There is no default case: a kind with a length but no case here would come back without
        // mesh or colliders.
        switch (kind)
        {
            case CellKind.LowBarrier:
                renderer.Mesh = ObstacleBuilder.Low();
                Box(go, go, new Vector3(0f, K.LowBarrierHeight * 0.5f, 0f), new Vector3(K.BarrierWidth, K.LowBarrierHeight, K.BarrierDepth), TypeBarrier.normal, TypeFalling.front);
                break;
            case CellKind.HighBarrier:
                renderer.Mesh = ObstacleBuilder.High();
                // The box starts at the underside of the beam, not at the ground, which leaves the
                // gap to roll through. The posts are only drawn and have no collider.
                Box(go, go, new Vector3(0f, K.HighBarrierBottom + K.HighBarrierThickness * 0.5f, 0f), new Vector3(K.BarrierWidth + 0.4f, K.HighBarrierThickness, K.BarrierDepth), TypeBarrier.normal, TypeFalling.back);
                break;
            case CellKind.StandingTrain:
                renderer.Mesh = ObstacleBuilder.Train(theme, false);
                TrainBox(go, go, 0f);
                break;
            case CellKind.DrivingTrain:
                renderer.Mesh = ObstacleBuilder.Train(theme, true);
                TrainBox(go, go, 0f);
                barrier.speedMove = P.DrivingTrainSpeed;
                barrier.distancePlay = P.DrivingTrainWarn;
                barrier.audioHorn = Horn;
                barrier.listLights = Lights(go);
                break;
            case CellKind.RampTrain:
                renderer.Mesh = ObstacleBuilder.RampTrain(theme);
                BuildRampTrain(go, length);
                break;
            case CellKind.BufferStop:
                renderer.Mesh = ObstacleBuilder.Buffer();
                Box(go, go, new Vector3(0f, P.BufferHeight * 0.5f, 0f), new Vector3(K.BarrierWidth, P.BufferHeight, P.BufferDepth), TypeBarrier.alwaysFall, TypeFalling.front);
                break;
            case CellKind.SlowPatch:
                renderer.Mesh = ObstacleBuilder.Slow();
                Box(go, go, new Vector3(0f, P.SlowHeight * 0.5f, 0f), new Vector3(K.BarrierWidth, P.SlowHeight, P.SlowDepth), TypeBarrier.slowSpeed, TypeFalling.front);
                break;
            case CellKind.LoadingDock:
                renderer.Mesh = ObstacleBuilder.Dock();
                // The dock's ramp takes the first 1.5 of its length, cut into 4 steps of 0.375
                // each, so a runner climbs it in small rises instead of hitting one wall.
                Steps(go, -length * 0.5f, 1.5f, P.DockHeight, K.BarrierWidth, 4);
                // Centre 0.75 and length less 1.5 make this box start where the ramp ends and stop
                // at the dock's far end.
                Child(go, "Top", new Vector3(0f, P.DockHeight * 0.5f, 0.75f), new Vector3(K.BarrierWidth, P.DockHeight, length - 1.5f), TypeBarrier.neverFall, TypeFalling.front);
                break;
        }
        return go;
    }

    private static void BuildRampTrain(GameObject go, float length)
    {
        var near = -length * 0.5f;
        // Rounding up keeps each rise at or below RampRise: a height of 4 with a rise of 0.6 would
        // give 7 steps of about 0.57.
        var count = (int)MathF.Ceiling(P.TrainHeight / P.RampRise);
        Steps(go, near, P.RampLength, P.TrainHeight, P.TrainWidth - 0.4f, count);
        // The wagon behind the ramp: its roof is walkable, its sides ridable with a board.
        var body = Child(go, "Wagon", new Vector3(0f, P.TrainHeight * 0.5f, near + P.RampLength + P.TrainLength * 0.5f), new Vector3(P.TrainWidth, P.TrainHeight, P.TrainLength), TypeBarrier.normal, TypeFalling.backScene);
        body.GetComponent<BarrierInformation>()!.supportSkis = true;
    }

    // A flight of steps, each reaching down to the ground (no gap to fall into) and on to the far
    // end, the last one flush with what follows: the runner steps up from one onto the next.
    private static void Steps(GameObject owner, float nearZ, float length, float height, float width, int count)
    {
        // With nearZ 0, length 6 and 3 steps, the boxes cover 0 to 6, 2 to 6 and 4 to 6, with tops
        // at one third, two thirds and the full height.
        var depth = length / count;
        var end = nearZ + length;
        for (var i = 0; i < count; i++)
        {
            var top = height * (i + 1) / count;
            var start = nearZ + i * depth;
            Child(owner, "Step" + i, new Vector3(0f, top * 0.5f, (start + end) * 0.5f), new Vector3(width, top, end - start), TypeBarrier.neverFall, TypeFalling.front);
        }
    }

    private static void TrainBox(GameObject owner, GameObject on, float z)
    {
        var info = Box(owner, on, new Vector3(0f, P.TrainHeight * 0.5f, z), new Vector3(P.TrainWidth, P.TrainHeight, P.TrainLength), TypeBarrier.normal, TypeFalling.backScene);
        info.supportSkis = true;
    }

    /// <summary>
    /// The lights are a separate child so they can be switched without touching the wagon's own
    /// mesh. They start inactive, and the controller keeps them in listLights.
    /// </summary>
    private static GameObject Lights(GameObject owner)
    {
        var lights = new GameObject("Lights", owner.Transform);
        var r = lights.AddComponent<MeshRenderer>();
        r.Mesh = ObstacleBuilder.Headlights();
        r.Material = ObstacleBuilder.LightMaterial;
        r.CastShadow = false;
        lights.SetActive(false);
        return lights;
    }

    /// <summary>
    /// Each child carries its own BarrierInformation, which lets one obstacle mix boxes that never
    /// make the runner fall with a wagon that can. The child stays at the owner's origin; the
    /// offset lives in the collider's centre.
    /// </summary>
    private static GameObject Child(GameObject owner, string name, Vector3 centre, Vector3 size, TypeBarrier type, TypeFalling falling)
    {
        var child = new GameObject(name, owner.Transform) { Layer = BarrierLayer };
        Box(owner, child, centre, size, type, falling);
        return child;
    }

    /// <summary>
    /// Collider and touch data are always added as a pair on the same object. The data is returned
    /// so that a caller can set extras such as supportSkis.
    /// </summary>
    private static BarrierInformation Box(GameObject owner, GameObject on, Vector3 centre, Vector3 size, TypeBarrier type, TypeFalling falling)
    {
        var box = on.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        var info = on.AddComponent<BarrierInformation>();
        info.typeBarrier = type;
        info.typeFalling = falling;
        // Clearing the track around a revived runner hides the whole obstacle, not one box of it.
        info.parentBarrier = owner;
        return info;
    }
}
