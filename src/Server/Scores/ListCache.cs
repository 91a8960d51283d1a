using System.Collections.Concurrent;
using Microsoft.Extensions.Options;

namespace Zentaroo.Server.Scores;

/// <summary>
/// Keeps list answers until the next stored post, and never longer than Server:ListCacheSeconds, so a
/// player always finds their own post in the lists read after it, and servers sharing one database
/// see each other's posts within that time. Reads far outnumber posts: every results screen reads two
/// lists after its one post.
/// </summary>
public sealed class ListCache(TimeProvider clock, IOptions<ServerSettings> options)
{
    // Past this many different answers the cache starts again: a hostile client cannot grow it.
    public const int MaxEntries = 2048;

    private readonly ConcurrentDictionary<(string List, string Country, int Limit), Entry> entries = new();
    private long version;

    /// <summary>The write count a read started at; an answer read before a later post is never served after it.</summary>
    public long Version => Interlocked.Read(ref version);

    public void Invalidate() => Interlocked.Increment(ref version);

    public bool TryGet(string list, string country, int limit, out string body)
    {
        body = "";
        if (!entries.TryGetValue((list, country, limit), out var e) || e.Version != Version
            || clock.GetElapsedTime(e.Stamp) > TimeSpan.FromSeconds(options.Value.ListCacheSeconds))
        {
            return false;
        }
        body = e.Body;
        return true;
    }

    public void Put(string list, string country, int limit, long versionAtRead, string body)
    {
        if (options.Value.ListCacheSeconds <= 0)
        {
            return;
        }
        if (entries.Count >= MaxEntries)
        {
            entries.Clear();
        }
        entries[(list, country, limit)] = new Entry(versionAtRead, clock.GetTimestamp(), body);
    }

    private sealed record Entry(long Version, long Stamp, string Body);
}
