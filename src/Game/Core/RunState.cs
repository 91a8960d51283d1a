/*
 * Holds the run's changing values and tuning numbers in plain fields without checks, so the code
 * that writes them has to keep them consistent. The rides reach them through the same-named
 * members of Modules, while BarrierController takes the whole object from Modules.runState in its
 * physics step.
 */
using System.Numerics;

namespace Zentaroo.Game.Core;

/// <summary>
/// The state of one run, the power-up durations and the run distances. One per world, behind the hub's
/// statics of the same names.
/// </summary>
internal sealed class RunState
{
    public StatusGame statusGame = StatusGame.menu;
    /// <summary>
    /// BonusRoadRide.Apex holds the runner at the preview height until this is true, then clears it
    /// and sets play.
    /// </summary>
    public bool startBonusRoad;
    public float speedGame = Modules.StartSpeedGame;
    public float maxSpeedGame = 1.5f;
    public float moreSpeedAni;
    public float maxSpeedAni = 1.75f;
    public float speedAddMoreUse = 1f;
    public float speedAddUseRocket = 2f;
    public float speedSlowCollider;
    public int timePlayer;
    public float totalScoreNow;
    public int coinPlayer;
    // The run's score summed in double: a float sum stops growing at 2^23 (about 84 hours of play).
    public double scorePlayer;
    public int xPointPlayer = 1;
    public int numberXpoint = 1;
    public int timeSaveMe;
    public int totalMysteryBox;
    public long itemsTouched;
    public bool showScorePlay;
    public bool autoTapPlay;
    public string nextPageOpenBox = "ShowAchievement";
    public bool useSkis;
    public bool usePower;
    public bool useMagnet;
    public bool useRocket;
    public bool useJumper;
    public bool useXPoint;
    public bool useCable;
    public bool useBonus;
    public bool allowUseHoverbike = true;
    /// <summary>
    /// BonusRoadRide.CheckDone shows the chaser again only at 1 or less; the rides write 2.
    /// </summary>
    public int distanceEnemy = 1;
    public int timeFarEnemy = 5;
    public bool runAffterDownBonus;
    public bool runGameOverEffect;
    public bool getPointFirst;
    public bool startViewOnline;
    public string gameGuide = "YES";
    public int stepGuide;
    public int oldTypeMessage = 2;
    public Vector2 timeUseSkis = new(10f, 12f);
    public Vector2 timeUsePower = new(5f, 10f);
    public Vector2 timeUseMagnet = new(5f, 10f);
    public Vector2 timeUseRocket = new(5f, 10f);
    public Vector2 timeUseXPoint = new(5f, 10f);
    public Vector2 timeUseCable = new(5f, 10f);
    public int maxLevelItem = 10;
    public float timeAddPerLevel = 3f;
    /// <summary>
    /// Multiplied by speedGame when a board is lost: at speed 1.5 the range passed on is 150.
    /// </summary>
    public float rangeReborn = 100f;
    public float rangeRunObj = 100f;
    public float rangeShowCoin = 50f;
    public float rangeTakeOff = 30f;
    /// <summary>
    /// An obstacle hides once its near end reaches -(length + this + farMoreHide): length 4 with no
    /// extra gives -14.
    /// </summary>
    public float rangeHireBack = 10f;
    public float timeShowChest = 1.5f;
    public Vector2 KTCScenes = new(480f, 800f);
}
