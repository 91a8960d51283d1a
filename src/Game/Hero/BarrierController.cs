using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// An obstacle of a terrain piece: whether it shows on this reuse, its drive toward the runner, and
/// its horn and lights when it comes close.
/// </summary>
public sealed class BarrierController : Behaviour
{
    /// <summary>Height and side distance within which the runner hears the horn.</summary>
    public const float HornReachY = 7f;
    public const float HornReachX = 5f;

    /// <summary>Obstacles this short hide during a flight; longer ones (trains) stay.</summary>
    public const float ShortBarrier = 3f;

    public float lengthBarrier;
    public int percentShow = 100;

    /// <summary>z movement per physics step at run speed 1; negative drives toward the runner.</summary>
    public float speedMove;

    public GameObject? objectOther;
    public float farMoreHide;
    public GameObject? listLights;
    public AudioClip? audioHorn;
    public int percentPlay = 100;
    public float distancePlay = 70f;

    // Run state.
    public bool statusPlay;
    public bool startNow;

    private float NearEnd => Transform.Position.Z - lengthBarrier * 0.5f;

    /// <summary>Decides whether the obstacle shows on this reuse of its piece.</summary>
    public void CallStart()
    {
        if (Modules.gameGuide == "YES" || HiddenByStatus() || ((Modules.useRocket || Modules.useCable) && lengthBarrier <= ShortBarrier))
        {
            GameObject.SetActive(false);
            return;
        }
        if (Rng.Range(0, 100) < percentShow)
        {
            Modules.SetActive(listLights, false);
            statusPlay = false;
            startNow = true;
            return;
        }
        ShowOther(objectOther);
        GameObject.SetActive(false);
    }

    /// <summary>The obstacle is no longer live (the track around a revived runner is cleared).</summary>
    public void ResetBarrier()
    {
        startNow = false;
    }

    protected override void FixedUpdate()
    {
        if (!startNow || Modules.statusGame != StatusGame.play)
        {
            return;
        }
        var nearEnd = NearEnd;
        if (nearEnd <= Modules.rangeRunObj && nearEnd >= -Modules.rangeRunObj && speedMove != 0f)
        {
            // A fixed distance per physics step, as the track itself moves.
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y, p.Z + speedMove * Modules.speedGame);
        }
        if (nearEnd <= -lengthBarrier - Modules.rangeHireBack - farMoreHide)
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

    // Before a run and while the runner is carried away, the stretch in front of it stays clear.
    private bool HiddenByStatus()
    {
        switch (Modules.statusGame)
        {
            case StatusGame.play:
                return false;
            case StatusGame.bonusEffect when Modules.useBonus:
                return false;
            case StatusGame.menu:
            case StatusGame.start:
            case StatusGame.flyScene:
            case StatusGame.bonusEffect:
                return NearEnd <= Modules.rangeTakeOff;
            default:
                return true;
        }
    }

    // What stands in the obstacle's place when it does not show: another obstacle, an item, or a
    // group whose children are items.
    private static void ShowOther(GameObject? other)
    {
        if (other == null)
        {
            return;
        }
        other.SetActive(true);
        var barrier = other.GetComponent<BarrierController>();
        if (barrier != null)
        {
            barrier.CallStart();
            return;
        }
        if (HasItem(other))
        {
            other.SendMessage("CallStart");
            return;
        }
        var children = other.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            child.SetActive(true);
            child.SendMessage("CallStart");
        }
    }

    // Items carry their own start; a plain group does not.
    private static bool HasItem(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].GetType().Name == "ItemInformation")
            {
                return true;
            }
        }
        return false;
    }
}
