namespace Zentaroo.Game.Progression;

/// <summary>
/// The offered, active and counted mission and challenge, and the catalogues they index. One per
/// world, behind the hub's statics of the same names.
/// </summary>
internal sealed class MissionsState
{
    public List<ListMissionsClass> listMissions = new();
    public List<ListChallengeClass> listChallenge = new();
    public string dataMissionsNew = "";
    public string dataChallengeNew = "";
    public bool autoGetMissions = true;
    public bool autoGetChallenge = true;
    public int indexItemMissions;
    public int totalItemMissions;
    public int indexBonusMissions;
    public int totalBonusMissions;
    public int runItemMissions;
    public List<string> listTextRequire = new();
    public List<string> listTextColect = new();
    public int indexBonusChallenge;
    public int totalBonusChallenge;

    // "run/total" for every count of the active mission, made when it is reset so a pick-up makes no text.
    public string[] countTexts = [];
}
