/*
 * Holds plain static game values and can put them back to their starting state. The static
 * constructor takes a snapshot of the class's public static fields by reflection, and ResetStatics
 * writes that snapshot back. Properties backed by world state are not fields, so a reset leaves
 * them alone.
 */
using Zentaroo.Engine;

namespace Zentaroo.Game;

// TEMPORARY until the run-state slice is merged: the fields that slice defines. Deleted at the merge.
public partial class Modules : Behaviour
{
    public static string gameGuide = "YES";
    public static int levelUpgradePower;
    public static int levelUpgradeMagnet;
    public static int levelUpgradeRocket;
    public static int levelUpgradeXPoint;
    public static int levelUpgradeCable;
    public static int levelUpgradeSkis;
    public static int totalKey;
    public static int totalCoin;
    /// <summary>
    /// LoadDataSave falls back to this value when no score is stored, so a fresh store starts at
    /// 100.
    /// </summary>
    public static float totalScore = 100f;
    public static int totalSkis;
    public static int totalScoreBooster;
    public static int totalHeadStart;
    public static GameObject? listResources;
    public static int indexLanguage;
    public static int valueSensitivity = 60;
    public static int volumeAction = 1;
    public static int volumeBackground = 1;
    public static int reducedEffect;
    public static int skyEffect;
    public static int countryEnemy = 1;
    public static int curvedWorld = 1;
}

// TEMPORARY: the run-state slice brings the real one (every public static back to its start value).
public partial class Modules
{
    private static readonly List<(System.Reflection.FieldInfo, object?)> pendingStartValues;

    static Modules()
    {
        // Static field initialisers run before this body, so the snapshot holds start values.
        pendingStartValues = CapturePending();
    }

    public static void ResetStatics()
    {
        foreach (var (field, value) in pendingStartValues)
        {
            // Each reset hands out a new list; otherwise later edits would change the snapshot
            // itself.
            field.SetValue(null, value is List<string> list ? new List<string>(list) : value);
        }
    }

    private static List<(System.Reflection.FieldInfo, object?)> CapturePending()
    {
        var result = new List<(System.Reflection.FieldInfo, object?)>();
        foreach (var f in typeof(Modules).GetFields(System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public))
        {
            // Constants and readonly fields are skipped because a reset could not write them.
            if (!f.IsLiteral && !f.IsInitOnly)
            {
                var v = f.GetValue(null);
                // Only string lists are copied; other objects are kept by reference, so changes
                // inside them survive a reset.
                result.Add((f, v is List<string> list ? new List<string>(list) : v));
            }
        }
        return result;
    }
}
