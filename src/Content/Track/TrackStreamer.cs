using System.Numerics;
using Zentaroo.Engine;
using Zentaroo.Game;

namespace Zentaroo.Content;

/// <summary>
/// Streams the test street toward the runner while a run is on: every piece moves toward −z at
/// the run speed and, once it is well behind the runner, jumps to the far end of the loop.
/// </summary>
public sealed class TrackStreamer : Behaviour
{
    /// <summary>The moving pieces (ground segments with their obstacles).</summary>
    public List<Transform> pieces = new();

    /// <summary>Length of one piece along z.</summary>
    public float pieceLength = TrackTuning.SegmentLength;

    /// <summary>How far behind the runner a piece's far end goes before it wraps.</summary>
    public float wrapBehind = TrackTuning.WrapBehind;

    public float numEditSpeed = TrackTuning.NumEditSpeed;

    /// <summary>Units the world has moved since the scene started, for tests and effects.</summary>
    public float distanceRun;

    // After every other per-frame update, like the track's own frame step.
    protected override void LateUpdate()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        var step = numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        if (step <= 0f)
        {
            return;
        }
        distanceRun += step;
        var loop = pieceLength * pieces.Count;
        for (var i = 0; i < pieces.Count; i++)
        {
            var t = pieces[i];
            var p = t.LocalPosition;
            p.Z -= step;
            if (p.Z + pieceLength * 0.5f < -wrapBehind)
            {
                p.Z += loop;
            }
            t.LocalPosition = new Vector3(p.X, p.Y, p.Z);
        }
    }
}
