using System.Diagnostics;

namespace Zentaroo.Tests.Shared;

/// <summary>
/// Runs a test assembly as a program that prints a number each time it has stored something,
/// and kills it at a moment of the test's choosing, as a crash or a power cut would.
/// </summary>
public static class KilledWriter
{
    /// <summary>Runs it until it has printed so many numbers, waits a little more, kills it; returns the last number printed (−1 for none).</summary>
    public static int RunAndKill(string assembly, IEnumerable<string> arguments, int acknowledgements, int extraMilliseconds)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var psi = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(assembly);
        foreach (var argument in arguments)
        {
            psi.ArgumentList.Add(argument);
        }
        using var process = Process.Start(psi)!;
        var last = -1;
        var seen = 0;
        var gate = new object();
        using var enough = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null && int.TryParse(e.Data, out var n))
            {
                lock (gate)
                {
                    last = n;
                }
                if (Interlocked.Increment(ref seen) >= acknowledgements)
                {
                    enough.Set();
                }
            }
        };
        process.BeginOutputReadLine();
        var started = enough.Wait(TimeSpan.FromSeconds(60));
        Thread.Sleep(extraMilliseconds);
        process.Kill(true);
        process.WaitForExit();
        Assert.True(started, "the writer never stored anything: " + process.StandardError.ReadToEnd());
        lock (gate)
        {
            return last;
        }
    }
}
