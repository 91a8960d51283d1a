namespace Zentaroo.Game;

/// <summary>The progression slice of the hub: chosen and unlocked characters and boards, missions.</summary>
public partial class Modules
{
    private static ProgressionState progressionState => World.Current.GetState<ProgressionState>();

    public static string codeHeroUse { get => progressionState.codeHeroUse; set => progressionState.codeHeroUse = value; }

    public static string codeSkisUse { get => progressionState.codeSkisUse; set => progressionState.codeSkisUse = value; }

    public static List<string> listHeroUnlock { get => progressionState.listHeroUnlock; set => progressionState.listHeroUnlock = value; }

    public static List<string> listSkisUnlock { get => progressionState.listSkisUnlock; set => progressionState.listSkisUnlock = value; }

    /// <summary>The character templates (each with its <see cref="HeroController"/>), in page order.</summary>
    public static List<GameObject> listHeroUse { get => progressionState.listHeroUse; set => progressionState.listHeroUse = value ?? new List<GameObject>(); }

    /// <summary>The board templates (each with its <see cref="SkisController"/>), in page order.</summary>
    public static List<GameObject> listSkisUse { get => progressionState.listSkisUse; set => progressionState.listSkisUse = value ?? new List<GameObject>(); }

    /// <summary>The character granted for sharing the game.</summary>
    public static string codeHeroReward { get => progressionState.codeHeroReward; set => progressionState.codeHeroReward = value; }

    /// <summary>The board granted with the first-play bonus.</summary>
    public static string codeSkisReward { get => progressionState.codeSkisReward; set => progressionState.codeSkisReward = value; }

    /// <summary>Active and last completed mission and challenge records, as the server sent them.</summary>
    public static string dataMissionsUse { get => progressionState.dataMissionsUse; set => progressionState.dataMissionsUse = value; }

    public static string dataChallengeUse { get => progressionState.dataChallengeUse; set => progressionState.dataChallengeUse = value; }

    public static string dataMissionsOld { get => progressionState.dataMissionsOld; set => progressionState.dataMissionsOld = value; }

    public static string dataChallengeOld { get => progressionState.dataChallengeOld; set => progressionState.dataChallengeOld = value; }

    /// <summary>True when this launch is the first of a new calendar day.</summary>
    public static bool newMissions { get => progressionState.newMissions; set => progressionState.newMissions = value; }

    public static bool newChallenge { get => progressionState.newChallenge; set => progressionState.newChallenge = value; }
}
