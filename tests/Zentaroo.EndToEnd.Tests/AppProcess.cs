using System.Diagnostics;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>Runs the built app as its own process and collects what it printed.</summary>
public static class AppProcess
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromMinutes(3);

    /// <summary>The app's assembly, copied beside the tests by the project reference.</summary>
    public static string AppPath => Path.Combine(AppContext.BaseDirectory, "Zentaroo.dll");

    public static AppResult Run(params string[] args) => RunWith(null, DefaultTimeout, args);

    /// <summary>Starts the app and returns at once; <see cref="Running.Finish"/> collects what it printed.</summary>
    public static Running Start(string[]? wrapper, params string[] args)
    {
        var process = Process.Start(StartInfo(wrapper, null, args)) ?? throw new InvalidOperationException("could not start the app");
        process.StandardInput.Close();
        return new Running(process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Runs the app, under a wrapper command (such as xvfb-run) when one is given.</summary>
    public static AppResult RunWith(string[]? wrapper, TimeSpan timeout, params string[] args) =>
        RunWith(wrapper, timeout, null, args);

    /// <summary>Runs the app with some environment variables set (null removes one).</summary>
    public static AppResult RunWith(string[]? wrapper, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment, params string[] args) =>
        Collect(StartInfo(wrapper, environment, args), timeout, "the app", string.Join(' ', args));

    /// <summary>Runs any command (one that starts the app itself, e.g. a shell script) and collects what it printed.</summary>
    public static AppResult RunCommand(TimeSpan timeout, string file, params string[] args)
    {
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        return Collect(start, timeout, file, string.Join(' ', args));
    }

    private static AppResult Collect(ProcessStartInfo start, TimeSpan timeout, string what, string args)
    {
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + what);
        process.StandardInput.Close();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{what} did not finish within {timeout}: {args}");
        }
        process.WaitForExit();
        return new AppResult(process.ExitCode, stdout.Result, stderr.Result);
    }

    private static ProcessStartInfo StartInfo(string[]? wrapper, IReadOnlyDictionary<string, string?>? environment, string[] args)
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
        return start;
    }

    /// <summary>An app started with <see cref="Start"/>.</summary>
    public sealed class Running : IDisposable
    {
        private readonly Task<string> stdout;
        private readonly Task<string> stderr;

        internal Running(Process process, Task<string> stdout, Task<string> stderr)
        {
            Process = process;
            this.stdout = stdout;
            this.stderr = stderr;
        }

        public Process Process { get; }

        /// <summary>Sends a signal by name ("INT", "TERM", "KILL").</summary>
        public void Signal(string name)
        {
            using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-" + name, Process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!;
            kill.WaitForExit();
        }

        /// <summary>Waits for the exit and returns what the app printed.</summary>
        public AppResult Finish(TimeSpan timeout)
        {
            if (!Process.WaitForExit(timeout))
            {
                Process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the app did not finish within {timeout}");
            }
            Process.WaitForExit();
            return new AppResult(Process.ExitCode, stdout.Result, stderr.Result);
        }

        public void Dispose()
        {
            if (!Process.HasExited)
            {
                Process.Kill(entireProcessTree: true);
                Process.WaitForExit();
            }
            Process.Dispose();
        }
    }
}
