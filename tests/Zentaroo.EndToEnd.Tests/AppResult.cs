using System.Text.Json;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>Exit code and output of one run of the app.</summary>
public sealed record AppResult(int ExitCode, string Stdout, string Stderr)
{
    /// <summary>Every stdout line parsed as JSON; fails the test on a line that is not.</summary>
    public List<JsonElement> JsonLines()
    {
        var list = new List<JsonElement>();
        foreach (var line in Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            using var doc = JsonDocument.Parse(line);
            list.Add(doc.RootElement.Clone());
        }
        return list;
    }

    public override string ToString() => $"exit {ExitCode}\nstdout:\n{Stdout}\nstderr:\n{Stderr}";
}
