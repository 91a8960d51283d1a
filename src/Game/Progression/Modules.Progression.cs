namespace Zentaroo.Game;

/// <summary>The progression slice of the hub: chosen and unlocked characters and boards, missions.</summary>
public partial class Modules
{
    public static string codeHeroUse = "001";

    public static string codeSkisUse = "001";

    public static List<string> listHeroUnlock = new() { "001" };

    public static List<string> listSkisUnlock = new() { "001" };

    /// <summary>Active and last completed mission and challenge records, as the server sent them.</summary>
    public static string dataMissionsUse = "";

    public static string dataChallengeUse = "";

    public static string dataMissionsOld = "";

    public static string dataChallengeOld = "";

    /// <summary>True when this launch is the first of a new calendar day.</summary>
    public static bool newMissions;

    public static bool newChallenge;
}
