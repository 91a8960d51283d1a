/*
 * Reads the reference tables of the built assemblies and holds them against two hand-kept lists:
 * which of our assemblies each may reference, and which must not reach Raylib. A name such as
 * "src/Game/Zentaroo.Game" goes through BuiltFile to a DLL on disk, and References takes the names
 * out of its metadata. The reachability test goes on from there, with Locate turning a bare
 * reference name back into such a path. The projects must already be built in the tests' own
 * configuration, and a new project is covered once it is added to the lists.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// The seams between our projects, read from the built assemblies: which of our assemblies each may
/// use, and that only the platform layer (and what runs it) reaches Raylib.
/// </summary>
public sealed class ArchitectureTests
{
    private const string Raylib = "Raylib-cs";

    // Each assembly and the only ones of ours it may reference: dependencies point one way.
    public static TheoryData<string, string[]> Allowed => new()
    {
        { "src/Engine/Zentaroo.Engine", [] },
        { "src/Platform/Zentaroo.Platform", ["Zentaroo.Engine"] },
        { "src/Game/Zentaroo.Game", ["Zentaroo.Engine"] },
        { "src/Content/Zentaroo.Content", ["Zentaroo.Game", "Zentaroo.Engine"] },
        { "src/App/Zentaroo", ["Zentaroo.Content", "Zentaroo.Game", "Zentaroo.Engine", "Zentaroo.Platform"] },
        { "src/Server/Zentaroo.Server", [] },
    };

    // Assemblies that must never see Raylib, directly or through what they reference.
    public static TheoryData<string> RaylibFree => new()
    {
        "src/Engine/Zentaroo.Engine",
        "src/Game/Zentaroo.Game",
        "src/Content/Zentaroo.Content",
        "src/Server/Zentaroo.Server",
        "tests/Zentaroo.Engine.Tests/Zentaroo.Engine.Tests",
        "tests/Zentaroo.Game.Tests/Zentaroo.Game.Tests",
        "tests/Zentaroo.Content.Tests/Zentaroo.Content.Tests",
        "tests/Zentaroo.Server.Tests/Zentaroo.Server.Tests",
    };

    /// <summary>
    /// The list is an upper bound: an allowed reference that the assembly does not have passes too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Allowed))]
    public void Each_assembly_references_only_the_ones_below_it(string assembly, string[] allowed)
    {
        // The prefix drops the framework and packages; without a dot, it also catches the app's
        // own assembly, "Zentaroo".
        var ours = References(assembly).Where(r => r.StartsWith("Zentaroo", StringComparison.Ordinal)).ToList();
        var wrong = ours.Where(r => !allowed.Contains(r)).ToList();
        Assert.True(wrong.Count == 0, $"{Path.GetFileName(assembly)} references {string.Join(", ", wrong)}");
    }

    [Fact]
    public void Only_the_platform_layer_references_Raylib_directly()
    {
        var all = Allowed.Select(row => (string)row[0]).ToList();
        var users = all.Where(a => References(a).Contains(Raylib)).Select(Path.GetFileName).ToList();
        // An empty list fails as well, so this also shows that the Raylib name still matches a
        // real reference and the test below is not passing on a stale one.
        Assert.Equal(new[] { "Zentaroo.Platform" }, users);
    }

    [Theory]
    [MemberData(nameof(RaylibFree))]
    public void Raylib_is_out_of_reach(string assembly)
    {
        // Names already queued; without it, assemblies reached by several routes would be read
        // again for each route.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var path = new Dictionary<string, string>(StringComparer.Ordinal);
        var queue = new Queue<string>();
        queue.Enqueue(assembly);
        while (queue.Count > 0)
        {
            var next = queue.Dequeue();
            foreach (var reference in References(next))
            {
                // Checked ahead of the prefix filter, which would drop Raylib's name. Package
                // references are not followed, only our own.
                Assert.False(reference == Raylib, $"{Path.GetFileName(assembly)} reaches Raylib through {Path.GetFileName(next)}");
                if (reference.StartsWith("Zentaroo", StringComparison.Ordinal) && seen.Add(reference))
                {
                    queue.Enqueue(Locate(reference));
                }
            }
        }
    }

    /// <summary>The names of the assemblies a built one references, read without loading it.</summary>
    private static List<string> References(string assembly)
    {
        using var stream = File.OpenRead(BuiltFile(assembly));
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        // ToList runs the lazy query now, while the stream and the PE reader it draws on are still
        // open.
        return reader.AssemblyReferences.Select(h => reader.GetString(reader.GetAssemblyReference(h).Name)).ToList();
    }

    // "src/Game/Zentaroo.Game" -> src/Game/bin/<configuration>/net10.0/Zentaroo.Game.dll, built as these tests were.
    private static string BuiltFile(string assembly)
    {
        var folder = Path.GetDirectoryName(assembly)!;
        var name = Path.GetFileName(assembly);
        var file = Path.Combine(Root.Value, folder, "bin", Configuration, "net10.0", name + ".dll");
        Assert.True(File.Exists(file), $"{file} is not built");
        return file;
    }

    private static string Locate(string reference)
    {
        foreach (var project in Directory.GetFiles(Path.Combine(Root.Value, "src"), reference + ".csproj", SearchOption.AllDirectories))
        {
            var folder = Path.GetRelativePath(Root.Value, Path.GetDirectoryName(project)!);
            return Path.Combine(folder, reference);
        }
        // The app's project file is Zentaroo.csproj.
        return Path.Combine("src", "App", reference);
    }

    /// <summary>
    /// From ".../bin/Debug/net10.0/" this gives "Debug". The trailing separator has to go first, or
    /// GetDirectoryName would strip just that and the result would be "net10.0".
    /// </summary>
    private static string Configuration =>
        Path.GetFileName(Path.GetDirectoryName(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)))!;

    /// <summary>
    /// Climbs from the test's folder to the one holding Zentaroo.slnx, once for all tests; paths in
    /// the lists are relative to it.
    /// </summary>
    private static readonly Lazy<string> Root = new(() =>
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zentaroo.slnx")))
        {
            dir = dir.Parent;
        }
        return dir?.FullName ?? throw new InvalidOperationException("the repository root is not above the test's folder");
    });
}
