namespace Zentaroo.Game.Progression;

/// <summary>
/// Chosen and unlocked characters and boards, and the missions. One per world, behind the hub's statics
/// of the same names.
/// </summary>
internal sealed class ProgressionState
{
    public string codeHeroUse = "001";
    public string codeSkisUse = "001";
    public List<string> listHeroUnlock = new() { "001" };
    public List<string> listSkisUnlock = new() { "001" };
    public List<GameObject> listHeroUse = new();
    public List<GameObject> listSkisUse = new();
    public string codeHeroReward = "002";
    public string codeSkisReward = "002";
    public string dataMissionsUse = "";
    public string dataChallengeUse = "";
    public string dataMissionsOld = "";
    public string dataChallengeOld = "";
    public bool newMissions;
    public bool newChallenge;
}
