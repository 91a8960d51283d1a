namespace Zentaroo.Game.Hero;

/// <summary>What an obstacle collider does to the runner that touches it.</summary>
public sealed class BarrierInformation : Behaviour
{
    /// <summary>A hoverboard can ride along this obstacle's side.</summary>
    public bool supportSkis;

    public TypeBarrier typeBarrier = TypeBarrier.normal;

    /// <summary>The crash a head-on contact causes.</summary>
    public TypeFalling typeFalling = TypeFalling.back;

    /// <summary>A wall: head-on and ground contacts with it count as side contacts.</summary>
    public bool isWallLeft;
    public bool isWallRight;

    /// <summary>Kept when the track around a revived runner is cleared.</summary>
    public bool neverDestroy;

    /// <summary>The obstacle object reset and hidden when the track is cleared; its own object when not set.</summary>
    public GameObject? parentBarrier;

    protected override void Start()
    {
        parentBarrier ??= GameObject;
    }
}
