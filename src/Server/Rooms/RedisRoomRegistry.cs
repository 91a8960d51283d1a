using StackExchange.Redis;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Rooms;

/// <summary>
/// The rooms kept in Redis, so every server instance sharing it sees the same rooms, seats and
/// masters. Each operation is one Lua script, so two instances never seat the same place twice.
/// Keys: PREFIX:rooms (room names by age), PREFIX:room:NAME (max, open, master, last seat, count),
/// PREFIX:seats:NAME (seat number → "instance|connection"), PREFIX:alive:INSTANCE (a heartbeat that
/// expires when its instance stops beating). Seats of an instance whose heartbeat is gone are freed
/// by <see cref="SweepAsync"/>: a crashed instance leaves no ghost players behind.
/// </summary>
public sealed class RedisRoomRegistry(IConnectionMultiplexer redis, string prefix, string instance) : IRoomRegistry
{
    // Seats the caller in the room named ARGV[2] when it is open and has room; shared by the scripts below.
    private const string SeatFunction = """
        local function seat(p, name, conn)
          local room = p .. ':room:' .. name
          if redis.call('EXISTS', room) == 0 then return {-1} end
          local r = redis.call('HMGET', room, 'max', 'open', 'n')
          if r[2] ~= '1' then return {-2} end
          if tonumber(r[3]) >= tonumber(r[1]) then return {-3} end
          local actor = redis.call('HINCRBY', room, 'last', 1)
          redis.call('HINCRBY', room, 'n', 1)
          local seats = p .. ':seats:' .. name
          redis.call('HSET', seats, actor, conn)
          local reply = {1, name, tonumber(r[1]), 1, actor, tonumber(redis.call('HGET', room, 'master'))}
          for _, k in ipairs(redis.call('HKEYS', seats)) do table.insert(reply, tonumber(k)) end
          return reply
        end
        """;

    private static readonly LuaScript Create = LuaScript.Prepare("""
        local room = @p .. ':room:' .. @name
        if redis.call('EXISTS', room) == 1 then return {0} end
        local seq = redis.call('INCR', @p .. ':seq')
        redis.call('HSET', room, 'max', @max, 'open', 1, 'master', 1, 'last', 1, 'n', 1)
        redis.call('HSET', @p .. ':seats:' .. @name, 1, @conn)
        redis.call('ZADD', @p .. ':rooms', seq, @name)
        return {1, @name, tonumber(@max), 1, 1, 1, 1}
        """);

    private static readonly LuaScript Join = LuaScript.Prepare(SeatFunction + "\n" + """
        return seat(@p, @name, @conn)
        """);

    private static readonly LuaScript JoinRandom = LuaScript.Prepare(SeatFunction + "\n" + """
        for _, name in ipairs(redis.call('ZRANGE', @p .. ':rooms', 0, -1)) do
          local r = seat(@p, name, @conn)
          if r[1] == 1 then return r end
        end
        return {-4}
        """);

    // Frees seat ARGV actor of a room: the master passes to the oldest seat left, the last one out removes the room.
    // Returns the master from now on, or 0 when the room is gone, or -1 when there was no such seat.
    private const string FreeFunction = """
        local function free(p, name, actor)
          local room = p .. ':room:' .. name
          local seats = p .. ':seats:' .. name
          if redis.call('HDEL', seats, actor) == 0 then return -1 end
          local n = redis.call('HINCRBY', room, 'n', -1)
          if n <= 0 then
            redis.call('DEL', room, seats)
            redis.call('ZREM', p .. ':rooms', name)
            return 0
          end
          local master = tonumber(redis.call('HGET', room, 'master'))
          if master == tonumber(actor) then
            master = nil
            for _, k in ipairs(redis.call('HKEYS', seats)) do
              local v = tonumber(k)
              if master == nil or v < master then master = v end
            end
            redis.call('HSET', room, 'master', master)
          end
          return master
        end
        """;

    private static readonly LuaScript Leave = LuaScript.Prepare(FreeFunction + "\n" + """
        return free(@p, @name, @actor)
        """);

    // Frees every seat whose instance has no heartbeat; returns room, seat, master triples.
    private static readonly LuaScript Sweep = LuaScript.Prepare(FreeFunction + "\n" + """
        local out = {}
        for _, name in ipairs(redis.call('ZRANGE', @p .. ':rooms', 0, -1)) do
          local all = redis.call('HGETALL', @p .. ':seats:' .. name)
          if redis.call('EXISTS', @p .. ':room:' .. name) == 0 then
            redis.call('ZREM', @p .. ':rooms', name)
          else
            for i = 1, #all, 2 do
              local owner = string.match(all[i + 1], '^([^|]*)')
              if redis.call('EXISTS', @p .. ':alive:' .. owner) == 0 then
                local master = free(@p, name, all[i])
                if master >= 0 then
                  table.insert(out, name)
                  table.insert(out, tonumber(all[i]))
                  table.insert(out, master)
                end
                if master == 0 then break end
              end
            end
          end
        end
        return out
        """);

    private static readonly LuaScript SetOpen = LuaScript.Prepare("""
        local room = @p .. ':room:' .. @name
        if tonumber(redis.call('HGET', room, 'master')) ~= tonumber(@actor) then return 0 end
        redis.call('HSET', room, 'open', @open)
        return 1
        """);

    private static readonly LuaScript List = LuaScript.Prepare("""
        local out = {}
        for _, name in ipairs(redis.call('ZRANGE', @p .. ':rooms', 0, -1)) do
          if #out >= tonumber(@max) * 3 then break end
          local r = redis.call('HMGET', @p .. ':room:' .. name, 'max', 'open', 'n')
          if r[2] == '1' then
            table.insert(out, name)
            table.insert(out, tonumber(r[3]))
            table.insert(out, tonumber(r[1]))
          end
        end
        return out
        """);

    private IDatabase Db => redis.GetDatabase();

    public async Task<RoomsProtocol.JoinReply> CreateAsync(string name, int maxPlayers, string connection) =>
        Reply(await Db.ScriptEvaluateAsync(Create, new { p = prefix, name, max = maxPlayers, conn = Seat(connection) }));

    public async Task<RoomsProtocol.JoinReply> JoinAsync(string name, string connection) =>
        Reply(await Db.ScriptEvaluateAsync(Join, new { p = prefix, name, conn = Seat(connection) }));

    public async Task<RoomsProtocol.JoinReply> JoinRandomAsync(string connection) =>
        Reply(await Db.ScriptEvaluateAsync(JoinRandom, new { p = prefix, conn = Seat(connection) }));

    private string Seat(string connection) => instance + "|" + connection;

    public async Task<RoomsProtocol.PlayerLeftMessage?> LeaveAsync(string room, int actor)
    {
        var master = (int)await Db.ScriptEvaluateAsync(Leave, new { p = prefix, name = room, actor });
        return master > 0 ? new RoomsProtocol.PlayerLeftMessage(actor, master) : null;
    }

    /// <summary>Says this instance is alive for <paramref name="ttl"/>.</summary>
    public Task HeartbeatAsync(TimeSpan ttl) => Db.StringSetAsync(prefix + ":alive:" + instance, "1", ttl);

    /// <summary>Frees the seats of instances that stopped beating; returns each freed seat with its room (the master 0 when the room went with it).</summary>
    public async Task<IReadOnlyList<(string Room, RoomsProtocol.PlayerLeftMessage Left)>> SweepAsync()
    {
        var r = (RedisResult[])(await Db.ScriptEvaluateAsync(Sweep, new { p = prefix }))!;
        var freed = new List<(string, RoomsProtocol.PlayerLeftMessage)>(r.Length / 3);
        for (var i = 0; i + 2 < r.Length; i += 3)
        {
            freed.Add(((string)r[i]!, new RoomsProtocol.PlayerLeftMessage((int)r[i + 1], (int)r[i + 2])));
        }
        return freed;
    }

    public async Task<bool> SetOpenAsync(string room, int actor, bool open) =>
        (int)await Db.ScriptEvaluateAsync(SetOpen, new { p = prefix, name = room, actor, open = open ? 1 : 0 }) == 1;

    public async Task<IReadOnlyList<RoomsProtocol.RoomEntry>> ListAsync(int max)
    {
        var r = (RedisResult[])(await Db.ScriptEvaluateAsync(List, new { p = prefix, max }))!;
        var list = new List<RoomsProtocol.RoomEntry>(r.Length / 3);
        for (var i = 0; i + 2 < r.Length; i += 3)
        {
            list.Add(new RoomsProtocol.RoomEntry((string)r[i]!, (int)r[i + 1], (int)r[i + 2], true));
        }
        return list;
    }

    public async Task<int> MasterAsync(string room)
    {
        var master = await Db.HashGetAsync(prefix + ":room:" + room, "master");
        return master.TryParse(out int actor) ? actor : 0;
    }

    private static RoomsProtocol.JoinReply Reply(RedisResult result)
    {
        var r = (RedisResult[])result!;
        switch ((int)r[0])
        {
            case 1:
                var actors = new int[r.Length - 6];
                for (var i = 0; i < actors.Length; i++)
                {
                    actors[i] = (int)r[6 + i];
                }
                return new RoomsProtocol.JoinReply(true, "", (string)r[1]!, (int)r[2], (int)r[3] == 1, (int)r[4], (int)r[5], actors);
            case 0:
                return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonExists);
            case -1:
                return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonNotFound);
            case -2:
                return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonClosed);
            case -3:
                return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonFull);
            default:
                return MemoryRoomRegistry.Refused(RoomsProtocol.ReasonNoRoom);
        }
    }
}
