/*
 * Holds the route of each endpoint, with defaults joined from ServerProtocol constants, so
 * GetMissions starts as "/server/GetMissions.php". The Map methods read these values when routes
 * are registered; changing a property afterwards does not move a route.
 */
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server;

/// <summary>Where each script answers. The defaults end in the script names the game's addresses end in.</summary>
public sealed class PathSettings
{
    public string PostScore { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.PostScoreScript;
    public string GetScore { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.GetScoreScript;
    public string GetScoreCountry { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.GetScoreCountryScript;
    public string GetDataMultiplayer { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.GetDataMultiplayerScript;
    public string GetMissions { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.GetMissionsScript;
    public string GetChallenge { get; set; } = ServerProtocol.ScriptFolder + ServerProtocol.GetChallengeScript;
    /// <summary>
    /// Already a whole path, so ScriptFolder is not put before it.
    /// </summary>
    public string Geocode { get; set; } = ServerProtocol.GeocodePath;
}
