using System.Globalization;
using System.Text.Json;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// Two headless games racing each other through the real rooms hub on 127.0.0.1, each bot taking
/// the quick match (`--autoplay --online`). The race tests each run in their own class, so the
/// three races run side by side.
/// </summary>
internal static class Race
{
    // Quick matches take a few seconds to find each other; a race then runs until one is out.
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public static AppProcess.Running Racer(string server, TempFolder data, int seed, double seconds, float runBudget) =>
        AppProcess.Start(null, "--headless", "--autoplay", "--online", "--seconds", seconds.ToString(CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--run-budget", runBudget.ToString(CultureInfo.InvariantCulture),
            "--data-dir", data.Path, "--server", server);

    /// <summary>The first run that was a race: its win, lose and fail counts and how it ended.</summary>
    public static (int Win, int Lose, int Fail, string EndedBy) FirstRace(AppResult result)
    {
        foreach (var line in result.JsonLines())
        {
            if (line.TryGetProperty("race", out var race) && race.ValueKind == JsonValueKind.Object)
            {
                return (race.GetProperty("win").GetInt32(), race.GetProperty("lose").GetInt32(), race.GetProperty("fail").GetInt32(),
                    line.GetProperty("endedBy").GetString()!);
            }
        }
        throw new Xunit.Sdk.XunitException("no race in\n" + result);
    }
}
