namespace Zentaroo.Game;

/// <summary>Loading the saved values again after some were brought back from a damaged store.</summary>
public partial class Modules
{
    /// <summary>
    /// The load at start once more, keeping what that load decides only once per launch: the
    /// day's new missions and challenge and the generated online names.
    /// </summary>
    public static void ReloadSavedValues()
    {
        var missions = newMissions;
        var challenge = newChallenge;
        var player = namePlayOnline;
        var room = nameRoomOnline;
        LoadDataSave();
        newMissions = missions;
        newChallenge = challenge;
        if (SaveLoadData.LoadData("NetworkNamePlay", true).Length == 0)
        {
            namePlayOnline = player;
        }
        if (SaveLoadData.LoadData("NetworkNameRoom", true).Length == 0)
        {
            nameRoomOnline = room;
        }
    }
}
