using Zentaroo.Server.Protocol;
using Zentaroo.Server.Rooms;

namespace Zentaroo.Server;

/// <summary>
/// The server's settings, bound from the "Server" section: appsettings.json, then environment
/// variables (Server__DataDir or ZENTAROO_Server__DataDir), then the command line
/// (--data-dir, --db, or --Server:Name=value for any of them).
/// </summary>
public sealed class ServerSettings
{
    public const string Section = "Server";

    /// <summary>Where the SQLite file lives; empty means $XDG_DATA_HOME/zentaroo-server (or ~/.local/share/zentaroo-server).</summary>
    public string DataDir { get; set; } = "";

    /// <summary>A PostgreSQL connection string ("Host=…;Username=…;Database=…"); empty means SQLite under <see cref="DataDir"/>.</summary>
    public string Database { get; set; } = "";

    /// <summary>
    /// Whether each stored post waits for the disk. Off (the default), a post is answered once it is
    /// committed, which survives a crash of the server; a crash of the machine or of PostgreSQL may
    /// lose the last fraction of a second of posts, never more and never the file. The game sends its
    /// best score again with every post, so only race counts can be lost. On, every commit waits for
    /// the disk (SQLite synchronous FULL, PostgreSQL synchronous_commit on) at a cost in posts per second.
    /// </summary>
    public bool DurableCommits { get; set; }

    /// <summary>The table key a score post or list read must carry; any other key is refused.</summary>
    public string ScoreTableKey { get; set; } = ServerProtocol.ScoreTableKey;

    public string MissionsTableKey { get; set; } = ServerProtocol.MissionsTableKey;

    public string ChallengeTableKey { get; set; } = ServerProtocol.ChallengeTableKey;

    /// <summary>The highest score taken. A run this long is far beyond anything the speed cap allows in a sitting.</summary>
    public long MaxScore { get; set; } = 100_000_000;

    /// <summary>The most races of one kind (win, lose or fail) a single post may add: the game sends the counts since its last post.</summary>
    public int MaxRacesPerPost { get; set; } = 1000;

    /// <summary>The most rows a list read returns, whatever its limit asks.</summary>
    public int MaxListRows { get; set; } = 100;

    /// <summary>The largest request body taken, in bytes; a score post is well under 1 KB.</summary>
    public long MaxBodyBytes { get; set; } = 4096;

    /// <summary>Requests a client (by remote address) may make per second on average, and in one burst.</summary>
    public int RatePerSecond { get; set; } = 20;

    public int RateBurst { get; set; } = 60;

    /// <summary>Addresses of reverse proxies whose X-Forwarded-For names the client (for the rate limit and the logs); none by default.</summary>
    public string[] TrustedProxies { get; set; } = [];

    /// <summary>How long a list answer may be served again while no post comes in; 0 reads the database every time.</summary>
    public double ListCacheSeconds { get; set; } = 1.0;

    public PathSettings Paths { get; set; } = new();

    public GeoSettings Geo { get; set; } = new();

    public RoomsSettings Rooms { get; set; } = new();

    public string ResolveDataDir()
    {
        if (!string.IsNullOrWhiteSpace(DataDir))
        {
            return Path.GetFullPath(DataDir);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "zentaroo-server");
    }
}
