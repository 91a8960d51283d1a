using System.Diagnostics;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// Runs the game as the "nobody" user through setpriv, so that file modes bind it the way they
/// bind a player whose store was made by another user (root here). Needs root and setpriv.
/// </summary>
public static class OtherUser
{
    public const int Id = 65534;

    public static readonly string? WhyUnavailable = Probe();

    public static string[] Wrapper => new[] { "setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups" };

    /// <summary>What the other user needs to run dotnet: a home of its own.</summary>
    public static IReadOnlyDictionary<string, string?> Environment(string home) => new Dictionary<string, string?>
    {
        ["HOME"] = home,
        ["DOTNET_CLI_HOME"] = home,
        ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
    };

    public static void MakeWritable(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0x1FF);
        }
    }

    /// <summary>Hands the folder itself (not the files in it) to the other user.</summary>
    public static void GiveFolder(string folder) => Run("chown", $"{Id}:{Id}", folder);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "file modes and setpriv are a Linux matter here";
        }
        if (System.Environment.UserName != "root")
        {
            return "making the store another user's file needs root";
        }
        try
        {
            return Run("setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "true") == 0 ? null : "setpriv cannot switch to the nobody user";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "setpriv is not installed";
        }
    }

    private static int Run(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode;
    }
}

/// <summary>A theory that runs the game as another user: skipped, saying why, where that cannot be done.</summary>
public sealed class OtherUserTheoryAttribute : TheoryAttribute
{
    public OtherUserTheoryAttribute()
    {
        if (OtherUser.WhyUnavailable is { } why)
        {
            Skip = why;
        }
    }
}
