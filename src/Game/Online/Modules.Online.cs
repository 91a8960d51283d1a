namespace Zentaroo.Game;

/// <summary>The online slice of the hub: the player's names and the race win counters.</summary>
public partial class Modules
{
    private static OnlineState onlineState => World.Current.GetState<OnlineState>();

    /// <summary>Player name for online play.</summary>
    public static string namePlayOnline { get => onlineState.namePlayOnline; set => onlineState.namePlayOnline = value; }

    /// <summary>Last room name.</summary>
    public static string nameRoomOnline { get => onlineState.nameRoomOnline; set => onlineState.nameRoomOnline = value; }

    /// <summary>Player name on the rankings; "Null" until the load at start names it.</summary>
    public static string fbName { get => onlineState.fbName; set => onlineState.fbName = value; }

    /// <summary>Win milestones paid: 0 none, 1 the 3-win, 2 the 10-win, 3 the 30-win bonus.</summary>
    public static int bonusWin { get => onlineState.bonusWin; set => onlineState.bonusWin = value; }

    /// <summary>Races won, counted up to 100.</summary>
    public static int totalWin { get => onlineState.totalWin; set => onlineState.totalWin = value; }

    /// <summary>
    /// The score server's base address ("" for none: the game then plays offline and the rankings
    /// stay empty). Setting it sets every script address below and the geocoding address.
    /// </summary>
    public static string serverAddress
    {
        get => onlineState.serverAddress;
        set
        {
            var address = (value ?? "").Trim().TrimEnd('/');
            onlineState.serverAddress = address;
            string Script(string name) => address.Length == 0 ? "" : address + ScoreServer.ScriptFolder + name;
            linkPost = Script(ScoreServer.PostScoreScript);
            linkGet = Script(ScoreServer.GetScoreScript);
            linkGetCountry = Script(ScoreServer.GetScoreCountryScript);
            linkGetDataMultiplayer = Script(ScoreServer.GetDataMultiplayerScript);
            linkGetMissions = Script(Zentaroo.Server.Protocol.ServerProtocol.GetMissionsScript);
            linkGetChallenge = Script(Zentaroo.Server.Protocol.ServerProtocol.GetChallengeScript);
            linkGeocode = address;
        }
    }

    /// <summary>Full address of the score post.</summary>
    public static string linkPost { get => onlineState.linkPost; set => onlineState.linkPost = value; }

    /// <summary>Full address of the world list.</summary>
    public static string linkGet { get => onlineState.linkGet; set => onlineState.linkGet = value; }

    /// <summary>Full address of the country list.</summary>
    public static string linkGetCountry { get => onlineState.linkGetCountry; set => onlineState.linkGetCountry = value; }

    /// <summary>Full address of the multiplayer list.</summary>
    public static string linkGetDataMultiplayer { get => onlineState.linkGetDataMultiplayer; set => onlineState.linkGetDataMultiplayer = value; }

    /// <summary>Full address of today's mission.</summary>
    public static string linkGetMissions { get => onlineState.linkGetMissions; set => onlineState.linkGetMissions = value; }

    /// <summary>Full address of today's challenge word.</summary>
    public static string linkGetChallenge { get => onlineState.linkGetChallenge; set => onlineState.linkGetChallenge = value; }

    /// <summary>Base address of the reverse-geocoding service ("" for none); the lookup's path follows it.</summary>
    public static string linkGeocode { get => onlineState.linkGeocode; set => onlineState.linkGeocode = value; }

    /// <summary>The score table's key sent with every score request.</summary>
    public static string tableKey { get => onlineState.tableKey; set => onlineState.tableKey = value; }

    /// <summary>
    /// Whether the desktop has a position to give the location service: it has no sensor, so the
    /// service is off unless the player sets one.
    /// </summary>
    public static bool locationSet { get => onlineState.locationSet; set => onlineState.locationSet = value; }

    /// <summary>The position the player set, in degrees.</summary>
    public static float locationLatitude { get => onlineState.locationLatitude; set => onlineState.locationLatitude = value; }

    public static float locationLongitude { get => onlineState.locationLongitude; set => onlineState.locationLongitude = value; }

    /// <summary>Seconds between two looks at a running request.</summary>
    public static float requestTime { get => onlineState.requestTime; set => onlineState.requestTime = value; }

    /// <summary>Seconds of looking at a request before waiting for it without counting.</summary>
    public static float maxTime { get => onlineState.maxTime; set => onlineState.maxTime = value; }

    /// <summary>The player's picture address on the rankings; "Null" for none.</summary>
    public static string fbLinkAvatar { get => onlineState.fbLinkAvatar; set => onlineState.fbLinkAvatar = value; }

    /// <summary>Races won, lost and abandoned since the last stored post.</summary>
    public static int winNow { get => onlineState.winNow; set => onlineState.winNow = value; }

    public static int loseNow { get => onlineState.loseNow; set => onlineState.loseNow = value; }

    public static int failNow { get => onlineState.failNow; set => onlineState.failNow = value; }

    /// <summary>Scores to beat in a run, best first as the country list gives them (the last is the nearest), beside their names and pictures.</summary>
    public static List<float> fbHighScore { get => onlineState.fbHighScore; set => onlineState.fbHighScore = value; }

    public static List<string> fbNameEnemy { get => onlineState.fbNameEnemy; set => onlineState.fbNameEnemy = value; }

    public static List<string> fbAvatarEnemy { get => onlineState.fbAvatarEnemy; set => onlineState.fbAvatarEnemy = value; }

    /// <summary>The names in the race room: the master client first, then the joiner.</summary>
    public static List<string> listNamePlayer { get => onlineState.listNamePlayer; set => onlineState.listNamePlayer = value; }

    /// <summary>The player's own picture for the race; nothing on the desktop sets one yet.</summary>
    public static Sprite? fbMyAvatar { get => onlineState.fbMyAvatar; set => onlineState.fbMyAvatar = value; }

    /// <summary>The opponent's picture, cleared when the quick match box opens.</summary>
    public static Sprite? fbEnemyAvatar { get => onlineState.fbEnemyAvatar; set => onlineState.fbEnemyAvatar = value; }

    /// <summary>The picture shown where a player has none.</summary>
    public static Sprite? iconAvatarNull { get => onlineState.iconAvatarNull; set => onlineState.iconAvatarNull = value; }
}
