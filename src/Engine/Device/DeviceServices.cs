using System.Diagnostics;
using System.Globalization;

namespace Zentaroo.Engine.Device;

/// <summary>The phone's device services, as a desktop has them.</summary>
public static class DeviceServices
{
    // What ends the language part of a locale name such as "de_DE.UTF-8" or "sr@latin".
    private static readonly System.Buffers.SearchValues<char> LocaleSeparators = System.Buffers.SearchValues.Create("_.@-");

    public const string DeviceIdFileName = "device-id";

    /// <summary>The store's own copy of the identifier.</summary>
    public const string StoreKey = "DeviceId";
    private const int MaxUrlLength = 2048;
    private const string FallbackLanguage = "en";

    private static readonly object Gate = new();
    private static string? storedId;
    private static string? storedIdFolder;
    private static string? processId;

    /// <summary>Starts the desktop's opener; replaced by tests so that nothing really opens.</summary>
    internal static Func<ProcessStartInfo, bool> Launcher = StartProcess;

    /// <summary>
    /// A stable identifier of this installation: generated once (a GUID without dashes) and kept
    /// twice, in "device-id" in the preferences folder and inside the store itself, so that losing
    /// either one brings it back from the other. When they differ the file wins: the store came
    /// from another device. When the file cannot be written the machine id is used; while the
    /// preferences live in memory (tests) an identifier lives for the process.
    /// </summary>
    public static string UniqueIdentifier
    {
        get
        {
            lock (Gate)
            {
                var folder = Preferences.DataFolder;
                if (folder == null)
                {
                    return processId ??= NewId();
                }
                if (storedId == null || storedIdFolder != folder)
                {
                    storedId = ResolveId(folder);
                    storedIdFolder = folder;
                }
                return storedId;
            }
        }
    }

    /// <summary>Two-letter code of the system language ("en", "ru" …).</summary>
    public static string SystemLanguage => ResolveLanguage(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    public static DateTime Now => DateTime.Now;

    // Per thread: a game that quits ends its own loop, not a game beside it.
    [ThreadStatic]
    private static bool quitRequested;

    public static bool QuitRequested => quitRequested;

    public static void Quit() => quitRequested = true;

    /// <summary>Puts a text on the clipboard; the window sets it up, and without a window there is none (false).</summary>
    [ThreadStatic]
    private static Func<string, bool>? clipboard;

    public static Func<string, bool>? Clipboard
    {
        get => clipboard;
        set => clipboard = value;
    }

    /// <summary>Copies a text to the clipboard; false when there is none.</summary>
    public static bool CopyText(string text) => clipboard != null && clipboard(text);

    /// <summary>
    /// Opens a web address with the desktop's opener. Only http and https addresses are opened, and
    /// the address goes to the opener as one argument, never through a shell.
    /// Returns false when the address was refused or no opener could start.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        var command = BuildOpenCommand(url);
        return command != null && Launcher(command);
    }

    /// <summary>The command that opens the address, or null when the address is not one we open.</summary>
    internal static ProcessStartInfo? BuildOpenCommand(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Length > MaxUrlLength)
        {
            return null;
        }
        foreach (var ch in url)
        {
            if (char.IsControl(ch))
            {
                return null;
            }
        }
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
        {
            return null;
        }
        var web = uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
        if (!web || uri.Host.Length == 0)
        {
            return null;
        }
        var address = uri.AbsoluteUri;
        if (OperatingSystem.IsWindows())
        {
            // The shell's URL handler, not a command interpreter: the address is never parsed as a command.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }
        var psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(address);
        return psi;
    }

    /// <summary>The language code from a culture, or from the locale variables when the culture says nothing.</summary>
    internal static string ResolveLanguage(CultureInfo culture, Func<string, string?> environment)
    {
        if (culture.Name.Length > 0)
        {
            var code = culture.TwoLetterISOLanguageName;
            if (code.Length > 0 && code != "iv")
            {
                return code.ToLowerInvariant();
            }
        }
        foreach (var variable in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var code = LanguageOfLocale(environment(variable));
            if (code != null)
            {
                return code;
            }
        }
        return FallbackLanguage;
    }

    /// <summary>"de_DE.UTF-8" → "de"; "fr:en" → "fr"; "C" and "POSIX" say nothing.</summary>
    private static string? LanguageOfLocale(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }
        var first = value.Split(':')[0].Trim();
        var end = first.IndexOfAny(LocaleSeparators);
        var code = (end >= 0 ? first[..end] : first).ToLowerInvariant();
        if (code is "c" or "posix" || code.Length < 2 || code.Length > 3)
        {
            return null;
        }
        foreach (var ch in code)
        {
            if (ch < 'a' || ch > 'z')
            {
                return null;
            }
        }
        return code;
    }

    private static string ResolveId(string folder)
    {
        var path = Path.Combine(folder, DeviceIdFileName);
        var fromFile = ReadId(path);
        var kept = Preferences.GetString(StoreKey, "").Trim();
        var fromStore = IsValidId(kept) ? kept : null;
        // Nothing is written where the store cannot be saved: the folder stays as it was found.
        var saving = Preferences.Folder != null;
        var id = fromFile ?? fromStore;
        if (id == null)
        {
            id = NewId();
            if (saving && !WriteId(folder, path, id))
            {
                id = MachineId() ?? (processId ??= id);
            }
        }
        else if (fromFile == null && saving)
        {
            WriteId(folder, path, id);
        }
        if (saving && fromStore != id)
        {
            Preferences.SetString(StoreKey, id);
            Preferences.Save();
        }
        return id;
    }

    private static bool WriteId(string folder, string path, string id)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(temp, id);
            // Write then rename, so a crash never leaves half an identifier behind.
            File.Move(temp, path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"device: cannot store the device id in {path}: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>A valid identifier from a file, or null when missing or damaged.</summary>
    private static string? ReadId(string path)
    {
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > 256)
            {
                return null;
            }
            var text = File.ReadAllText(path).Trim();
            return IsValidId(text) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? MachineId()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        foreach (var path in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            var id = ReadId(path);
            if (id != null)
            {
                return id;
            }
        }
        return null;
    }

    private static bool IsValidId(string text)
    {
        if (text.Length < 16 || text.Length > 64)
        {
            return false;
        }
        foreach (var ch in text)
        {
            if (!char.IsAsciiHexDigit(ch))
            {
                return false;
            }
        }
        return true;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool StartProcess(ProcessStartInfo command)
    {
        try
        {
            using var process = Process.Start(command);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Console.Error.WriteLine($"device: cannot open the address: {e.Message}");
            return false;
        }
    }

    /// <summary>Forgets the cached identifiers, so tests can check what a new launch would see.</summary>
    internal static void ForgetIdentifier()
    {
        lock (Gate)
        {
            storedId = null;
            storedIdFolder = null;
            processId = null;
        }
    }
}
