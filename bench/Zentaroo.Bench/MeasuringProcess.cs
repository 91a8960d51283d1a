using System.Diagnostics;
using System.Globalization;

namespace Zentaroo.Bench;

/// <summary>
/// One build of the game and this benchmark (ours, or the baseline's), measured in processes of its
/// own so neither side's JIT, caches or statics colour the other's figures.
/// </summary>
public sealed class MeasuringProcess
{
    public MeasuringProcess(string name, string folder)
    {
        Name = name;
        Folder = folder;
    }

    public string Name { get; }

    // The peak resident memory of the last process started, in MB (0 when it could not be read).
    private double lastPeakMegabytes;

    public string Folder { get; }

    /// <summary>Figures by key; a figure measured several times keeps every value.</summary>
    public Dictionary<string, List<double>> Values { get; } = new();

    /// <summary>Texts a measurement reported (the renderer), by key; the last one stays.</summary>
    public Dictionary<string, string> Texts { get; } = new();

    /// <summary>The JSON lines of the runs each measurement played, by measurement.</summary>
    public Dictionary<string, List<string>> Runs { get; } = new();

    /// <summary>Runs the in-process measurement once; false (with the reason) when it failed.</summary>
    /// <param name="wrapper">A command to run it under (xvfb-run for a window), or null.</param>
    public bool Measure(string kind, string[] args, out string? error, string[]? wrapper = null)
    {
        if (!Start(Path.Combine(Folder, "Zentaroo.Bench.dll"), args, out var stdout, out var code, out _, out error, wrapper))
        {
            return false;
        }
        if (code != 0)
        {
            error = $"{Name}: the {kind} measurement exited with {code}";
            return false;
        }
        var runs = new List<string>();
        foreach (var line in stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var eq = line.IndexOf('=');
            if (eq <= 0)
            {
                continue;
            }
            var key = line[..eq];
            var value = line[(eq + 1)..];
            if (key == "run")
            {
                runs.Add(value);
            }
            else if (key == Figures.DrawnRenderer)
            {
                Texts[key] = value;
            }
            else if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            {
                Add(key, v);
            }
        }
        if (runs.Count > 0)
        {
            Runs[kind] = runs;
        }
        return true;
    }

    // A run record that lasted far longer than the bot ever plays.
    private static bool IsStuck(string line)
    {
        try
        {
            using var doc = System.Text.Json.JsonDocument.Parse(line);
            return doc.RootElement.TryGetProperty("gameSeconds", out var s) && s.TryGetDouble(out var seconds)
                && seconds > Figures.StuckRunSeconds;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>Times the game's own process playing a long headless run, start-up and all.</summary>
    public bool MeasureLong(int seed, double seconds, out string? error)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"zentaroo-bench-long-{Environment.ProcessId}-{Name}");
        try
        {
            string[] args =
            [
                "--headless", "--autoplay",
                "--seconds", seconds.ToString(CultureInfo.InvariantCulture),
                "--seed", seed.ToString(CultureInfo.InvariantCulture),
                "--data-dir", dataDir,
            ];
            if (!Start(Path.Combine(Folder, "Zentaroo.dll"), args, out var stdout, out var code, out var wall, out error))
            {
                return false;
            }
            if (code != 0)
            {
                error = $"{Name}: the long run exited with {code}";
                return false;
            }
            if (lastPeakMegabytes > 0)
            {
                Add(Figures.LongPeakMegabytes, lastPeakMegabytes);
            }
            Add(Figures.LongWallSeconds, wall);
            Add(Figures.LongSpeed, seconds / wall);
            var lines = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
            Runs["long"] = lines;
            Add(Figures.LongStuckRuns, lines.Count(IsStuck));
            return true;
        }
        finally
        {
            try
            {
                Directory.Delete(dataDir, true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }

    public double? Median(string key)
    {
        if (!Values.TryGetValue(key, out var list) || list.Count == 0)
        {
            return null;
        }
        var sorted = list.Order().ToList();
        var n = sorted.Count;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
    }

    public double? Max(string key) => Values.TryGetValue(key, out var list) && list.Count > 0 ? list.Max() : null;

    private void Add(string key, double value)
    {
        if (!Values.TryGetValue(key, out var list))
        {
            Values[key] = list = new List<double>();
        }
        list.Add(value);
    }

    private bool Start(string dll, string[] args, out string stdout, out int code, out double wall, out string? error, string[]? wrapper = null)
    {
        stdout = "";
        code = -1;
        wall = 0;
        error = null;
        if (!File.Exists(dll))
        {
            error = $"{Name}: no {dll}";
            return false;
        }
        var info = new ProcessStartInfo(wrapper is { Length: > 0 } ? wrapper[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (wrapper is { Length: > 0 })
        {
            foreach (var w in wrapper.Skip(1))
            {
                info.ArgumentList.Add(w);
            }
            info.ArgumentList.Add("dotnet");
        }
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(info);
        if (p == null)
        {
            error = $"{Name}: could not start dotnet";
            return false;
        }
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        // The peak resident memory, sampled while it runs (the figure is gone once it exits).
        lastPeakMegabytes = 0;
        while (!p.WaitForExit(250))
        {
            try
            {
                p.Refresh();
                lastPeakMegabytes = Math.Max(lastPeakMegabytes, p.PeakWorkingSet64 / 1e6);
            }
            catch (InvalidOperationException)
            {
                // It ended between the wait and the read.
            }
        }
        p.WaitForExit();
        stdout = output.Result;
        wall = clock.Elapsed.TotalSeconds;
        code = p.ExitCode;
        if (code != 0)
        {
            var tail = err.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(5);
            Console.Error.WriteLine($"{Name}: {string.Join(Environment.NewLine, tail)}");
        }
        return true;
    }
}
