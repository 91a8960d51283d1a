using System.Text.Json;

namespace Zentaroo.App;

/// <summary>
/// One run, from the start of play to <c>over</c> or the end of the time limit. Printed as one JSON
/// line so tests and benchmarks read results without scraping logs; new facts about a run go here
/// as more fields.
/// </summary>
public sealed class RunRecord
{
    /// <summary>1 for the first run of the session.</summary>
    public int Run { get; init; }

    public int Seed { get; init; }

    /// <summary>Whether play ever began; false for a session that never left the menu.</summary>
    public bool Started { get; init; }

    /// <summary>Game clock (seconds since launch) when play began.</summary>
    public double StartSeconds { get; init; }

    /// <summary>Game clock when the record closed.</summary>
    public double ClockSeconds { get; init; }

    /// <summary>Game seconds the run lasted.</summary>
    public double GameSeconds => ClockSeconds - StartSeconds;

    public float Score { get; init; }

    public int Coins { get; init; }

    /// <summary>
    /// How the coin total changed since the record before, beyond this run's own coins: rewards such
    /// as the first-run bonus or doubled coins, less what was spent.
    /// </summary>
    public int OtherCoins { get; init; }

    public StatusGame Status { get; init; }

    public int Crashes { get; init; }

    public int Revivals { get; init; }

    public RunEnd EndedBy { get; init; }

    /// <summary>The item kinds the run used or rode, one bit per <see cref="TypeItems"/> value.</summary>
    public long Touched { get; init; }

    /// <summary>For an online race: the races it won, lost and abandoned (each 0 or 1); null for a run alone.</summary>
    public (int Win, int Lose, int Fail)? Race { get; init; }

    /// <summary>The names of the kinds in <see cref="Touched"/>, in the order of their values.</summary>
    public IEnumerable<string> TouchedNames()
    {
        foreach (var kind in Enum.GetValues<TypeItems>())
        {
            var bit = (int)kind;
            if (bit >= 0 && bit < 64 && (Touched & (1L << bit)) != 0)
            {
                yield return kind.ToString();
            }
        }
    }

    public void WriteJson(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteNumber("run", Run);
        w.WriteNumber("seed", Seed);
        w.WriteBoolean("started", Started);
        w.WriteNumber("gameSeconds", Math.Round(GameSeconds, 3));
        w.WriteNumber("startSeconds", Math.Round(StartSeconds, 3));
        w.WriteNumber("clockSeconds", Math.Round(ClockSeconds, 3));
        w.WriteNumber("score", Math.Round(Score, 2));
        w.WriteNumber("coins", Coins);
        w.WriteNumber("otherCoins", OtherCoins);
        w.WriteString("status", Status.ToString());
        w.WriteNumber("crashes", Crashes);
        w.WriteNumber("revivals", Revivals);
        w.WriteString("endedBy", EndedBy.ToString());
        w.WriteStartArray("touched");
        foreach (var name in TouchedNames())
        {
            w.WriteStringValue(name);
        }
        w.WriteEndArray();
        if (Race is { } race)
        {
            w.WriteStartObject("race");
            w.WriteNumber("win", race.Win);
            w.WriteNumber("lose", race.Lose);
            w.WriteNumber("fail", race.Fail);
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    /// <summary>The record as one line of JSON, without a line break.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            WriteJson(w);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
