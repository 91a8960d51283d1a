/*
 * Keeps the values behind the online properties of Modules, which fetch this object from the
 * current world on every access, so the values belong to a world and not to the process.
 */
namespace Zentaroo.Game.Online;

/// <summary>
/// The player's online names and the race win counters. One per world, behind the hub's statics of the
/// same names.
/// </summary>
internal sealed class OnlineState
{
    public string namePlayOnline = "";
    public string nameRoomOnline = "";
    public string fbName = "Null";
    public int bonusWin;
    public int totalWin;
    public string serverAddress = "";
    /// <summary>
    /// The serverAddress setter in Modules derives the links from the address; writing the field
    /// above directly would leave them stale.
    /// </summary>
    public string linkPost = "";
    public string linkGet = "";
    public string linkGetCountry = "";
    public string linkGetDataMultiplayer = "";
    public string linkGetMissions = "";
    public string linkGetChallenge = "";
    public string linkGeocode = "";
    public string tableKey = Zentaroo.Server.Protocol.ServerProtocol.ScoreTableKey;
    public bool locationSet;
    public float locationLatitude;
    public float locationLongitude;
    public float requestTime = 0.1f;
    public float maxTime = 10f;
    public string fbLinkAvatar = "Null";
    public int winNow;
    public int loseNow;
    public int failNow;
    public List<float> fbHighScore = new();
    public List<string> fbNameEnemy = new();
    public List<string> fbAvatarEnemy = new();
    /// <summary>
    /// Replaced by a new list when a room ends, so a kept reference goes out of date.
    /// </summary>
    public List<string> listNamePlayer = new();
    public Sprite? fbMyAvatar;
    public Sprite? fbEnemyAvatar;
    public Sprite? iconAvatarNull;
}
