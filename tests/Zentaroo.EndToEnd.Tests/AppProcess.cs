using System.Diagnostics;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>Runs the built app as its own process and collects what it printed.</summary>
public static class AppProcess
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromMinutes(3);

    /// <summary>The app's assembly, copied beside the tests by the project reference.</summary>
    public static string AppPath => Path.Combine(AppContext.BaseDirectory, "Zentaroo.dll");

    public static AppResult Run(params string[] args) => RunWith(null, DefaultTimeout, args);

    /// <summary>Runs the app, under a wrapper command (such as xvfb-run) when one is given.</summary>
    public static AppResult RunWith(string[]? wrapper, TimeSpan timeout, params string[] args) =>
        RunWith(wrapper, timeout, null, args);

    /// <summary>Runs the app with some environment variables set (null removes one).</summary>
    public static AppResult RunWith(string[]? wrapper, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (wrapper is { Length: > 0 })
        {
            start.FileName = wrapper[0];
            for (var i = 1; i < wrapper.Length; i++)
            {
                start.ArgumentList.Add(wrapper[i]);
            }
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(AppPath);
        if (environment != null)
        {
            foreach (var (name, value) in environment)
            {
                if (value == null)
                {
                    start.Environment.Remove(name);
                }
                else
                {
                    start.Environment[name] = value;
                }
            }
        }
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the app");
        process.StandardInput.Close();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the app did not finish within {timeout}: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new AppResult(process.ExitCode, stdout.Result, stderr.Result);
    }
}
