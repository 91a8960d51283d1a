
namespace Zentaroo.Game.Hero;

/// <summary>The runner's two rides away from the track: the balloon and the bonus road.</summary>
public sealed partial class HeroController
{
    /// <summary>The state the transition panel reaches once it covers the view.</summary>
    public const string BonusCoverState = "BGEffectBonusRoadShow";

    /// <summary>The balloon copy carried during a ride.</summary>
    public GameObject? myHotAirBalloon;

    /// <summary>Balloon climbing speed, units per second.</summary>
    public float speedFlying = 1f;

    /// <summary>Seconds spent at balloon height before the descent (authored; 0 descends at once).</summary>
    public float timeFlying;

    public float runTimeFlying;

    /// <summary>Balloon height reached and the scene already changed.</summary>
    public bool isFlying;

    /// <summary>The balloon is climbing or hovering.</summary>
    public bool mesFlyBalloon;

    // Children the bonus-road preview hid, so that only they come back (not a board template kept hidden).
    internal readonly List<GameObject> hiddenForBonus = new();

    /// <summary>Ends the flights, hides a ridden board and starts the balloon's grab clip.</summary>
    public void SetAniAddBalloon()
    {
        FlightControl.EndAll(this);
        SetAniAfterFall();
        CallAniNew(aniMoveUp, TypeAniRun.balloonUp, false, 1f, 0f, -1f);
    }

    /// <summary>Ends every power-up at once and starts the bonus road's running clip.</summary>
    public void SetAniAddBonus() => BonusRoadRide.EndPowerUps(this);

    /// <summary>The climb begins once the grab clip has played.</summary>
    public void FlyBalloon() => BalloonRide.StartClimb(this);

    public void RunFlyBalloon() => BalloonRide.Step(this, Time.DeltaTime);

    public void SetFallBalloon() => BalloonRide.StartDescent(this);

    /// <summary>Removes the balloon copy the track carried away.</summary>
    public void DestroyBalloon()
    {
        if (myHotAirBalloon != null && !myHotAirBalloon.IsDestroyed)
        {
            GameObject.Destroy(myHotAirBalloon);
        }
        myHotAirBalloon = null;
    }

    /// <summary>Ends a bonus road: 0 fell off, 1 crashed, 2 opened the bonus box.</summary>
    public void SetDownBonusRoad(int typeAni) => BonusRoadRide.End(this, typeAni);

    /// <summary>Drops the runner back onto the normal track once the transition panel covers the view.</summary>
    public void CheckEffectBonusDone() => BonusRoadRide.CheckDone(this);

    /// <summary>Leaves no ride half done: no balloon, no climb, the runner shown again.</summary>
    public void ResetRides()
    {
        mesFlyBalloon = false;
        isFlying = false;
        runTimeFlying = 0f;
        DestroyBalloon();
        if (hideMeshBonus)
        {
            hideMeshBonus = false;
            BonusRoadRide.ShowRunner(this, true);
        }
    }

    /// <summary>The falling clip of the current style.</summary>
    public void SetAniFalling()
    {
        HeroClipTable.Play(this, typeAniRun, TypeClipAction.fall);
        statusHero = StatusHero.fall;
    }
}
