using System.Numerics;

namespace Zentaroo.Game;

/// <summary>
/// The hub of the game: the components of the main scene share its statics. Each static forwards
/// to a state object of the running world (one per slice), so a new world starts fresh and two
/// worlds on two threads never see each other's values.
/// This slice holds the state of one run, the goods totals a run changes and the power-up durations.
/// </summary>
public partial class Modules : Behaviour
{
    /// <summary>The run speed every run starts at.</summary>
    public const float StartSpeedGame = 0.78f;

    private static GoodsState goodsState => World.Current.GetState<GoodsState>();

    /// <summary>The run's state itself, for per-frame code of many objects that reads several of its values.</summary>
    internal static RunState runState => World.Current.GetState<RunState>();

    public static StatusGame statusGame { get => runState.statusGame; set => runState.statusGame = value; }
    public static bool startBonusRoad { get => runState.startBonusRoad; set => runState.startBonusRoad = value; }
    public static float speedGame { get => runState.speedGame; set => runState.speedGame = value; }
    public static float maxSpeedGame { get => runState.maxSpeedGame; set => runState.maxSpeedGame = value; }
    public static float moreSpeedAni { get => runState.moreSpeedAni; set => runState.moreSpeedAni = value; }
    public static float maxSpeedAni { get => runState.maxSpeedAni; set => runState.maxSpeedAni = value; }
    public static float speedAddMoreUse { get => runState.speedAddMoreUse; set => runState.speedAddMoreUse = value; }
    public static float speedAddUseRocket { get => runState.speedAddUseRocket; set => runState.speedAddUseRocket = value; }
    public static float speedSlowCollider { get => runState.speedSlowCollider; set => runState.speedSlowCollider = value; }
    public static int timePlayer { get => runState.timePlayer; set => runState.timePlayer = value; }

    /// <summary>The score to beat now in a run: the next rival's, or the own best.</summary>
    public static float totalScoreNow { get => runState.totalScoreNow; set => runState.totalScoreNow = value; }
    public static int coinPlayer { get => runState.coinPlayer; set => runState.coinPlayer = value; }
    public static float scorePlayer { get => (float)runState.scorePlayer; set => runState.scorePlayer = value; }

    /// <summary>Adds to the run's score in double precision; <see cref="scorePlayer"/> reads it as the float the game shows.</summary>
    public static void AddScorePlayer(double points) => runState.scorePlayer += points;
    public static int xPointPlayer { get => runState.xPointPlayer; set => runState.xPointPlayer = value; }
    public static int numberXpoint { get => runState.numberXpoint; set => runState.numberXpoint = value; }
    public static int timeSaveMe { get => runState.timeSaveMe; set => runState.timeSaveMe = value; }
    public static int totalMysteryBox { get => runState.totalMysteryBox; set => runState.totalMysteryBox = value; }

    /// <summary>The item kinds this run has used or ridden, one bit per <see cref="TypeItems"/> value.</summary>
    public static long itemsTouched { get => runState.itemsTouched; set => runState.itemsTouched = value; }

    public static bool showScorePlay { get => runState.showScorePlay; set => runState.showScorePlay = value; }
    public static bool autoTapPlay { get => runState.autoTapPlay; set => runState.autoTapPlay = value; }
    public static string nextPageOpenBox { get => runState.nextPageOpenBox; set => runState.nextPageOpenBox = value; }

    public static bool useSkis { get => runState.useSkis; set => runState.useSkis = value; }
    public static bool usePower { get => runState.usePower; set => runState.usePower = value; }
    public static bool useMagnet { get => runState.useMagnet; set => runState.useMagnet = value; }
    public static bool useRocket { get => runState.useRocket; set => runState.useRocket = value; }
    public static bool useJumper { get => runState.useJumper; set => runState.useJumper = value; }
    public static bool useXPoint { get => runState.useXPoint; set => runState.useXPoint = value; }
    public static bool useCable { get => runState.useCable; set => runState.useCable = value; }
    public static bool useBonus { get => runState.useBonus; set => runState.useBonus = value; }

    public static bool allowUseHoverbike { get => runState.allowUseHoverbike; set => runState.allowUseHoverbike = value; }
    public static int distanceEnemy { get => runState.distanceEnemy; set => runState.distanceEnemy = value; }
    public static int timeFarEnemy { get => runState.timeFarEnemy; set => runState.timeFarEnemy = value; }
    public static bool runAffterDownBonus { get => runState.runAffterDownBonus; set => runState.runAffterDownBonus = value; }
    public static bool runGameOverEffect { get => runState.runGameOverEffect; set => runState.runGameOverEffect = value; }
    public static bool getPointFirst { get => runState.getPointFirst; set => runState.getPointFirst = value; }
    public static bool startViewOnline { get => runState.startViewOnline; set => runState.startViewOnline = value; }
    public static string gameGuide { get => runState.gameGuide; set => runState.gameGuide = value; }
    public static int stepGuide { get => runState.stepGuide; set => runState.stepGuide = value; }
    public static int oldTypeMessage { get => runState.oldTypeMessage; set => runState.oldTypeMessage = value; }

    // Power-up durations in seconds at upgrade level 0, and the bought levels.
    public static Vector2 timeUseSkis { get => runState.timeUseSkis; set => runState.timeUseSkis = value; }
    public static Vector2 timeUsePower { get => runState.timeUsePower; set => runState.timeUsePower = value; }
    public static Vector2 timeUseMagnet { get => runState.timeUseMagnet; set => runState.timeUseMagnet = value; }
    public static Vector2 timeUseRocket { get => runState.timeUseRocket; set => runState.timeUseRocket = value; }
    public static Vector2 timeUseXPoint { get => runState.timeUseXPoint; set => runState.timeUseXPoint = value; }
    public static Vector2 timeUseCable { get => runState.timeUseCable; set => runState.timeUseCable = value; }
    public static int levelUpgradePower { get => goodsState.levelUpgradePower; set => goodsState.levelUpgradePower = value; }
    public static int levelUpgradeMagnet { get => goodsState.levelUpgradeMagnet; set => goodsState.levelUpgradeMagnet = value; }
    public static int levelUpgradeRocket { get => goodsState.levelUpgradeRocket; set => goodsState.levelUpgradeRocket = value; }
    public static int levelUpgradeXPoint { get => goodsState.levelUpgradeXPoint; set => goodsState.levelUpgradeXPoint = value; }
    public static int levelUpgradeCable { get => goodsState.levelUpgradeCable; set => goodsState.levelUpgradeCable = value; }
    public static int levelUpgradeSkis { get => goodsState.levelUpgradeSkis; set => goodsState.levelUpgradeSkis = value; }
    public static int maxLevelItem { get => runState.maxLevelItem; set => runState.maxLevelItem = value; }
    public static float timeAddPerLevel { get => runState.timeAddPerLevel; set => runState.timeAddPerLevel = value; }

    // Goods totals; the saved-data layer loads them before the first run.
    public static int totalKey { get => goodsState.totalKey; set => goodsState.totalKey = value; }
    public static int totalCoin { get => goodsState.totalCoin; set => goodsState.totalCoin = value; }
    public static float totalScore { get => goodsState.totalScore; set => goodsState.totalScore = value; }
    public static int totalSkis { get => goodsState.totalSkis; set => goodsState.totalSkis = value; }
    public static int totalScoreBooster { get => goodsState.totalScoreBooster; set => goodsState.totalScoreBooster = value; }
    public static int totalHeadStart { get => goodsState.totalHeadStart; set => goodsState.totalHeadStart = value; }
    public static int maxHoverboard { get => goodsState.maxHoverboard; set => goodsState.maxHoverboard = value; }
    public static int maxHeadstart { get => goodsState.maxHeadstart; set => goodsState.maxHeadstart = value; }
    public static int maxScorebooster { get => goodsState.maxScorebooster; set => goodsState.maxScorebooster = value; }

    // Distances used by the run components.
    public static float rangeReborn { get => runState.rangeReborn; set => runState.rangeReborn = value; }
    public static float rangeRunObj { get => runState.rangeRunObj; set => runState.rangeRunObj = value; }
    public static float rangeShowCoin { get => runState.rangeShowCoin; set => runState.rangeShowCoin = value; }
    public static float rangeTakeOff { get => runState.rangeTakeOff; set => runState.rangeTakeOff = value; }
    public static float rangeHireBack { get => runState.rangeHireBack; set => runState.rangeHireBack = value; }
    public static float timeShowChest { get => runState.timeShowChest; set => runState.timeShowChest = value; }

    /// <summary>Marks an item kind as used or ridden in this run.</summary>
    public static void NoteItemTouched(TypeItems kind)
    {
        var bit = (int)kind;
        if (bit >= 0 && bit < 64)
        {
            itemsTouched |= 1L << bit;
        }
    }

    /// <summary>Whether the run has used or ridden an item kind.</summary>
    public static bool WasItemTouched(TypeItems kind)
    {
        var bit = (int)kind;
        return bit >= 0 && bit < 64 && (itemsTouched & (1L << bit)) != 0;
    }

    /// <summary>Reference screen size against which swipe distances and layout are scaled.</summary>
    public static Vector2 KTCScenes { get => runState.KTCScenes; set => runState.KTCScenes = value; }
}
