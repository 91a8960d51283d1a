using System.Diagnostics;

namespace Zentaroo.Engine.Device;

/// <summary>
/// Runs a desktop program with its arguments passed one by one, never through a shell, and finds
/// programs on the PATH. Tests replace both so that nothing really runs.
/// </summary>
public static class DesktopCommands
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>Runs <paramref name="file"/>; <paramref name="input"/>, when given, is written to its standard input.</summary>
    public static CommandResult Run(string file, IReadOnlyList<string> arguments, string? input)
    {
        var psi = new ProcessStartInfo(file)
        {
            UseShellExecute = false,
            RedirectStandardInput = input != null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
        {
            psi.ArgumentList.Add(argument);
        }
        try
        {
            using var process = Process.Start(psi);
            if (process == null)
            {
                return CommandResult.NotStarted;
            }
            if (input != null)
            {
                process.StandardInput.Write(input);
                process.StandardInput.Close();
            }
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill(true);
                return CommandResult.NotStarted;
            }
            return new CommandResult(process.ExitCode, output.Result + error.Result);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            return CommandResult.NotStarted;
        }
    }

    /// <summary>The full path of a program on the PATH, or null when there is none.</summary>
    public static string? Find(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        foreach (var folder in path.Split(Path.PathSeparator))
        {
            if (folder.Length == 0)
            {
                continue;
            }
            var candidate = Path.Combine(folder, name);
            try
            {
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
            }
        }
        return null;
    }
}
