using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The hub of the game: every field is static and shared by the components of the main scene.
/// This slice holds the state of one run, the goods totals a run changes and the power-up durations.
/// </summary>
public partial class Modules : Behaviour
{
    public static StatusGame statusGame = StatusGame.menu;
    public static bool startBonusRoad;
    public static float speedGame = 0.78f;
    public static float maxSpeedGame = 1.5f;
    public static float moreSpeedAni;
    public static float maxSpeedAni = 1.75f;
    public static float speedAddMoreUse = 1f;
    public static float speedAddUseRocket = 2f;
    public static float speedSlowCollider;
    public static int timePlayer;
    public static int coinPlayer;
    public static float scorePlayer;
    public static int xPointPlayer = 1;
    public static int numberXpoint = 1;
    public static int timeSaveMe;
    public static int totalMysteryBox;
    public static bool showScorePlay;
    public static bool autoTapPlay;
    public static string nextPageOpenBox = "ShowAchievement";

    public static bool useSkis;
    public static bool usePower;
    public static bool useMagnet;
    public static bool useRocket;
    public static bool useJumper;
    public static bool useXPoint;
    public static bool useCable;
    public static bool useBonus;

    public static bool allowUseHoverbike = true;
    public static int distanceEnemy = 1;
    public static int timeFarEnemy = 5;
    public static bool runAffterDownBonus;
    public static bool runGameOverEffect;
    public static bool getPointFirst;
    public static bool startViewOnline;
    public static string gameGuide = "YES";
    public static int stepGuide;
    public static int oldTypeMessage = 2;

    // Power-up durations in seconds at upgrade level 0, and the bought levels.
    public static Vector2 timeUseSkis = new(10f, 12f);
    public static Vector2 timeUsePower = new(5f, 10f);
    public static Vector2 timeUseMagnet = new(5f, 10f);
    public static Vector2 timeUseRocket = new(5f, 10f);
    public static Vector2 timeUseXPoint = new(5f, 10f);
    public static Vector2 timeUseCable = new(5f, 10f);
    public static int levelUpgradePower;
    public static int levelUpgradeMagnet;
    public static int levelUpgradeRocket;
    public static int levelUpgradeXPoint;
    public static int levelUpgradeCable;
    public static int levelUpgradeSkis;
    public static int maxLevelItem = 10;
    public static float timeAddPerLevel = 3f;

    // Goods totals; the saved-data layer loads them before the first run.
    public static int totalKey;
    public static int totalCoin;
    public static float totalScore = 100f;
    public static int totalSkis;
    public static int totalScoreBooster;
    public static int totalHeadStart;
    public static int maxHoverboard = 9999;
    public static int maxHeadstart = 10;
    public static int maxScorebooster = 7;

    // Distances used by the run components.
    public static float rangeReborn = 100f;
    public static float rangeRunObj = 100f;
    public static float rangeShowCoin = 50f;
    public static float rangeTakeOff = 30f;
    public static float rangeHireBack = 10f;
    public static float timeShowChest = 1.5f;

    /// <summary>Reference screen size against which swipe distances and layout are scaled.</summary>
    public static Vector2 KTCScenes = new(480f, 800f);
}
