using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// An obstacle of a terrain piece. Whether it shows on a reused piece is decided by the track
/// contents; its movement toward the runner, horn and lights belong to the collisions work.
/// </summary>
public sealed class BarrierController : Behaviour
{
    /// <summary>Length along z.</summary>
    public float lengthBarrier;

    /// <summary>Chance in percent that the obstacle shows on a reuse.</summary>
    public int percentShow = 100;

    /// <summary>z movement per physics step at run speed 1; negative drives toward the runner.</summary>
    public float speedMove;

    /// <summary>What stands in its place when it does not show.</summary>
    public GameObject? objectOther;

    public float farMoreHide;
    public GameObject? listLights;
    public AudioClip? audioHorn;
    public int percentPlay = 100;
    public float distancePlay = 70f;
    public bool statusPlay;
    public bool startNow;

    /// <summary>Decides the obstacle's appearance on this reuse.</summary>
    public void CallStart() => TrackContents.StartBarrier(this);

    public void ResetBarrier() => startNow = false;
}
