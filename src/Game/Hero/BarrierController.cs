using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// An obstacle of a terrain piece: whether it shows on a reuse (decided with the track contents), its
/// drive toward the runner, and its horn and lights when it comes close.
/// </summary>
public sealed class BarrierController : Behaviour
{
    /// <summary>Height and side distance within which the runner hears the horn.</summary>
    public const float HornReachY = 7f;
    public const float HornReachX = 5f;

    /// <summary>Length along z.</summary>
    public float lengthBarrier;

    /// <summary>Chance in percent that the obstacle shows on a reuse.</summary>
    public int percentShow = 100;

    /// <summary>z movement per physics step at run speed 1; negative drives toward the runner.</summary>
    public float speedMove;

    /// <summary>What stands in its place when it does not show.</summary>
    public GameObject? objectOther;

    /// <summary>Extra distance behind the runner before it is hidden.</summary>
    public float farMoreHide;
    public GameObject? listLights;
    public AudioClip? audioHorn;
    public int percentPlay = 100;
    public float distancePlay = 70f;

    // Run state.
    public bool statusPlay;
    public bool startNow;

    /// <summary>Decides whether the obstacle shows on this reuse of its piece.</summary>
    public void CallStart() => TrackContents.StartBarrier(this);

    /// <summary>The obstacle is no longer live (the track around a revived runner is cleared).</summary>
    public void ResetBarrier()
    {
        startNow = false;
    }

    protected override void FixedUpdate()
    {
        if (!startNow)
        {
            return;
        }
        var run = Modules.runState;
        if (run.statusGame != StatusGame.play)
        {
            return;
        }
        var nearEnd = Transform.Position.Z - lengthBarrier * 0.5f;
        if (nearEnd <= run.rangeRunObj && nearEnd >= -run.rangeRunObj && speedMove != 0f)
        {
            // A fixed distance per physics step, as the track itself moves.
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y, p.Z + speedMove * run.speedGame);
        }
        if (nearEnd <= -lengthBarrier - run.rangeHireBack - farMoreHide)
        {
            // Far behind the runner.
            GameObject.SetActive(false);
            return;
        }
        if (!statusPlay && Transform.Position.Z <= distancePlay)
        {
            statusPlay = true;
            if (RunnerInReach() && Rng.Range(0, 100) < percentPlay)
            {
                Modules.PlayAudioClipFree(audioHorn, false);
                Modules.SetActive(listLights, true);
            }
        }
    }

    private bool RunnerInReach()
    {
        var hero = Modules.mainCharacter;
        if (hero == null)
        {
            return false;
        }
        var h = hero.Transform.Position;
        var p = Transform.Position;
        return MathF.Abs(h.Y - p.Y) <= HornReachY && MathF.Abs(h.X - p.X) <= HornReachX;
    }
}
