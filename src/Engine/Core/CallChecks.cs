namespace Zentaroo.Engine.Core;

/// <summary>
/// What a call by name (Invoke, SendMessage, an animation event) does when no component has the
/// operation. Strict, it throws, so a misspelt name or a receiver not built yet shows at once; lenient,
/// it reports each name once and drops the call, so a shipped game keeps running.
/// </summary>
public sealed class CallChecks
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>Strictness of new worlds: on in Debug builds; test assemblies switch it on in any build.</summary>
    public static bool StrictByDefault { get; set; } = DebugBuild;

    public bool Strict { get; set; } = StrictByDefault;

    /// <summary>Where a lenient miss is reported (the error stream, which headless runs keep for logs).</summary>
    public Action<string> Report { get; set; } = static message => Console.Error.WriteLine(message);

    private static bool DebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>A call by name found no operation; where is the object's name, or the component's type for a delayed call.</summary>
    internal void Missed(string where, string name)
    {
        if (Strict)
        {
            throw new MissingMethodException($"Nothing on {where} takes the call \"{name}\".");
        }
        if (reported.Add(name))
        {
            Report($"calls: nothing on {where} takes \"{name}\"; further misses of this name are not reported");
        }
    }
}
