/*
 * Scans the C# sources under src for calls that name their target in a string or nameof, and
 * checks by reflection that some subclass of Behaviour has a method of that name. Scan turns one
 * source text into Sent records in source order. The snippet theory pins what it finds on small
 * inputs, and the fact runs it over what SourceFiles yields, then asks HasReceiver about the
 * names. Problems are gathered first and reported together, so one run shows them all.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zentaroo.Content.Tests;

/// <summary>
/// Every name the sources call by name (Invoke, InvokeRepeating, CancelInvoke, IsInvoking,
/// SendMessage, animation events) must be an operation of some behaviour, unless it is listed here
/// as waiting for the feature that brings its receiver.
/// </summary>
public partial class CallsByNameTests
{
    // Sent today, taken by nobody yet. Strike a name off when its receiver lands (the test says when).
    private static readonly string[] Waiting = Array.Empty<string>();

    // Sent without requiring a receiver for good: some effects burst on "Play", others run while shown.
    private static readonly string[] OptionalByDesign = { "Play" };

    /// <summary>
    /// One type from an assembly is enough to reach it. A behaviour in an assembly not listed here
    /// is not looked at, so names that only it takes are reported as taken by nothing.
    /// </summary>
    private static readonly Assembly[] Behaviours =
    {
        typeof(Behaviour).Assembly, typeof(Modules).Assembly, typeof(BurstEffect).Assembly,
    };

    /// <summary>
    /// Both alternatives fill the same group, name, so the caller need not know whether a string or
    /// nameof was used. The rest group runs to the next semicolon, across line breaks too, so
    /// options on a following line are seen. A call with no name in it, such as CancelInvoke(),
    /// does not match.
    /// </summary>
    [GeneratedRegex("""\b(?<call>InvokeRepeating|Invoke|CancelInvoke|IsInvoking|SendMessage)\(\s*(?:"(?<name>[^"\\]*)"|nameof\((?<name>[\w.]+)\))(?<rest>[^;]*)""")]
    private static partial Regex CallPattern();

    /// <summary>
    /// The first argument, the time, may hold no comma or semicolon. The match ends right after the
    /// name, so chained events are found one by one.
    /// </summary>
    [GeneratedRegex("""\.Event\(\s*[^,;]+?,\s*(?:"(?<name>[^"\\]*)"|nameof\((?<name>[\w.]+)\))""")]
    private static partial Regex EventPattern();

    /// <summary>
    /// Where is written as file:line, and Optional is set only for a SendMessage that passes
    /// DontRequireReceiver.
    /// </summary>
    private sealed record Sent(string Name, string Where, bool Optional);

    /// <summary>The names a piece of source calls by name, in order.</summary>
    private static List<Sent> Scan(string source, string file)
    {
        // The two patterns run one after the other, so each call keeps its offset for the final
        // sort back into source order.
        var found = new List<(int At, Sent Call)>();
        var lines = source.Split('\n');
        var text = new System.Text.StringBuilder();
        var lineStarts = new List<int>();
        foreach (var line in lines)
        {
            // The length so far is the offset at which this line begins. A commented line is
            // blanked but keeps its line break, so line numbers still match the source.
            lineStarts.Add(text.Length);
            // Comments may name operations in prose; they send nothing.
            var trimmed = line.TrimStart();
            text.Append(trimmed.StartsWith("//", StringComparison.Ordinal) ? "" : line).Append('\n');
        }
        var all = text.ToString();
        string Where(int index) => $"{file}:{lineStarts.FindLastIndex(s => s <= index) + 1}";
        foreach (Match m in CallPattern().Matches(all))
        {
            var call = m.Groups["call"].Value;
            // For Invoke("X", 1f) this is ", 1f)" and the call is kept; for Invoke("text") it is
            // ")" and the call is skipped.
            var rest = m.Groups["rest"].Value;
            // A delayed call has its time after the name; anything else named Invoke is a delegate.
            if ((call == "Invoke" || call == "InvokeRepeating") && !rest.TrimStart().StartsWith(','))
            {
                continue;
            }
            var optional = call == "SendMessage" && rest.Contains(nameof(SendMessageOptions.DontRequireReceiver), StringComparison.Ordinal);
            found.Add((m.Index, new Sent(LastPart(m.Groups["name"].Value), Where(m.Index), optional)));
        }
        foreach (Match m in EventPattern().Matches(all))
        {
            found.Add((m.Index, new Sent(LastPart(m.Groups["name"].Value), Where(m.Index), false)));
        }
        return found.OrderBy(f => f.At).Select(f => f.Call).ToList();
    }

    /// <summary>
    /// With no dot LastIndexOf gives −1, so the slice starts at 0 and keeps the whole name.
    /// </summary>
    private static string LastPart(string name) => name[(name.LastIndexOf('.') + 1)..];

    /// <summary>
    /// A "?" after an expected name marks a send that requires no receiver.
    /// </summary>
    public static TheoryData<string, string[]> Snippets => new()
    {
        { """Invoke("UpdateSpeedMap", timeChangeSpeed);""", new[] { "UpdateSpeedMap" } },
        { """InvokeRepeating(nameof(CheckCeintBlock), 0.5f, 0.5f);""", new[] { "CheckCeintBlock" } },
        { """CancelInvoke("StartTrap"); CancelInvoke();""", new[] { "StartTrap" } },
        { """hero.SendMessage(nameof(HeroController.ResetItemUse));""", new[] { "ResetItemUse" } },
        { """box?.SendMessage("ChangeLanguage", index);""", new[] { "ChangeLanguage" } },
        { """effect.SendMessage("Play", null, SendMessageOptions.DontRequireReceiver);""", new[] { "Play?" } },
        { """graph.AddState("CameraMenuRun", 0.8f).Event(0.8f, "StartMainGame");""", new[] { "StartMainGame" } },
        { """new Clip("Steps", 1f).Event(0f, "Hit").Event(0.5f, nameof(Step));""", new[] { "Hit", "Step" } },
        { "// Invoke(\"InProse\", 1f) in a comment\nonDone?.Invoke(\"text\"); click?.Invoke();", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Snippets))]
    public void The_scan_finds_each_name_sent_and_nothing_else(string source, string[] expected)
    {
        var names = Scan(source, "snippet").Select(s => s.Optional ? s.Name + "?" : s.Name);
        Assert.Equal(expected, names);
    }

    [Fact]
    public void Every_name_sent_has_a_receiver_or_is_listed_as_waiting()
    {
        // Kept as a list because several checks below go through it, and each pass would otherwise
        // read and scan the files again.
        var sent = SourceFiles().SelectMany(f => Scan(File.ReadAllText(f.Path), f.Shown)).ToList();
        var problems = new List<string>();
        // Being optional is no excuse here: even "Play" needs a receiver or a place in Waiting.
        foreach (var call in sent.Where(c => !HasReceiver(c.Name) && !Waiting.Contains(c.Name)))
        {
            problems.Add($"{call.Where}: nothing takes \"{call.Name}\"");
        }
        foreach (var name in Waiting.Where(HasReceiver))
        {
            problems.Add($"\"{name}\" has a receiver now: strike it off the waiting list");
        }
        foreach (var name in Waiting.Where(n => sent.All(c => c.Name != n)))
        {
            problems.Add($"\"{name}\" is no longer sent: strike it off the waiting list");
        }
        // An optional send says nothing when its name is misspelt or its receiver goes, so only
        // listed names may use it.
        foreach (var call in sent.Where(c => c.Optional && !Waiting.Contains(c.Name) && !OptionalByDesign.Contains(c.Name)))
        {
            problems.Add($"{call.Where}: \"{call.Name}\" has its receiver now; send it requiring one");
        }
        // A scan that found nothing would leave no problems and pass, so more than 30 calls must
        // be seen.
        Assert.True(sent.Count > 30, $"only {sent.Count} calls by name found: is the scan still reading the sources?");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // Calls by name resolve to a behaviour's own operation with no argument or one (see MethodCache).
    private static bool HasReceiver(string name)
    {
        // DeclaredOnly leaves out inherited methods, such as those of Behaviour itself; a base
        // behaviour in these assemblies is examined in its own turn.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return Behaviours.SelectMany(a => a.GetTypes())
            .Where(t => t.IsSubclassOf(typeof(Behaviour)))
            .Any(t => t.GetMethods(flags).Any(m => m.Name == name && m.GetParameters().Length <= 1));
    }

    private static IEnumerable<(string Path, string Shown)> SourceFiles()
    {
        // Climbs from the test's output folder to the one holding the solution file; dir ends as
        // null if the root is passed without finding it.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zentaroo.slnx")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        var src = Path.Combine(dir!.FullName, "src");
        // With a separator on both sides only folders named exactly bin or obj are left out; one
        // named cabin stays.
        var sep = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains($"{sep}bin{sep}", StringComparison.Ordinal) && !p.Contains($"{sep}obj{sep}", StringComparison.Ordinal))
            .Select(p => (p, Path.GetRelativePath(dir.FullName, p)));
    }
}
