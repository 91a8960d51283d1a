/*
 * Checks the device identifier, the choice of language and the opening of web addresses. The
 * identifier is cached in memory and stored twice, in a file and in the preferences store, so the
 * tests imitate a new launch by closing the store, forgetting the cached value and opening the
 * same folder again. DeviceServices and Preferences hold static state, so the class joins a shared
 * test collection, whose tests do not run in parallel with one another, and puts everything back
 * in Dispose.
 */
using System.Diagnostics;
using System.Globalization;
using Zentaroo.Engine.Tests.Storage;

namespace Zentaroo.Engine.Tests.Device;

[Collection(ProcessWideCollection.Name)]
public sealed class DeviceServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Captured before any test swaps the launcher, so that Dispose can restore it.
    /// </summary>
    private readonly Func<ProcessStartInfo, bool> realLauncher = DeviceServices.Launcher;

    public DeviceServicesTests()
    {
        // Without this, an identifier cached by an earlier test would be returned and this
        // folder's files never consulted.
        DeviceServices.ForgetIdentifier();
        Preferences.Open(folder.Path);
    }

    public void Dispose()
    {
        // The store is closed before its folder is removed.
        Preferences.Close();
        DeviceServices.ForgetIdentifier();
        DeviceServices.Launcher = realLauncher;
        folder.Dispose();
    }

    [Fact]
    public void TheIdentifierIsGeneratedOnceAndKeptAcrossLaunches()
    {
        var id = DeviceServices.UniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, DeviceServices.UniqueIdentifier);
        Assert.Equal(id, File.ReadAllText(folder.File(DeviceServices.DeviceIdFileName)));
        Preferences.Close();
        DeviceServices.ForgetIdentifier(); // a new launch
        Preferences.Open(folder.Path);
        Assert.Equal(id, DeviceServices.UniqueIdentifier);
    }

    [Fact]
    public void ADamagedIdentifierFileIsReplaced()
    {
        // Written before the first read, since a cached identifier would hide the damage.
        File.WriteAllText(folder.File(DeviceServices.DeviceIdFileName), "not an id\n\0");
        var id = DeviceServices.UniqueIdentifier;
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Forces a second read from storage, which shows that the replacement was saved and not
        // only held in memory.
        DeviceServices.ForgetIdentifier();
        Assert.Equal(id, DeviceServices.UniqueIdentifier);
    }

    [Theory]
    [InlineData("file deleted")]
    [InlineData("file emptied")]
    [InlineData("store's copy deleted")]
    public void EitherCopyOfTheIdentifierBringsBackTheOther(string loss)
    {
        var id = DeviceServices.UniqueIdentifier;
        Assert.Equal(id, Preferences.GetString(DeviceServices.StoreKey));
        var file = folder.File(DeviceServices.DeviceIdFileName);
        switch (loss)
        {
            case "file deleted":
                File.Delete(file);
                break;
            case "file emptied":
                File.WriteAllText(file, "");
                break;
            default:
                Preferences.DeleteKey(DeviceServices.StoreKey);
                Preferences.Save();
                break;
        }
        Preferences.Close();
        DeviceServices.ForgetIdentifier(); // a new launch
        Preferences.Open(folder.Path);

        Assert.Equal(id, DeviceServices.UniqueIdentifier);
        Assert.Equal(id, File.ReadAllText(file));
        Assert.Equal(id, Preferences.GetString(DeviceServices.StoreKey));
    }

    [Fact]
    public void AStoreMadeOnAnotherDeviceTakesThisDevicesIdentifier()
    {
        var id = DeviceServices.UniqueIdentifier;
        // A well-formed but different value, so the two copies now disagree: the file wins and the
        // store is overwritten.
        Preferences.SetString(DeviceServices.StoreKey, "0123456789abcdef0123456789abcdef");
        Preferences.Close();
        DeviceServices.ForgetIdentifier();
        Preferences.Open(folder.Path);

        Assert.Equal(id, DeviceServices.UniqueIdentifier);
        Assert.Equal(id, Preferences.GetString(DeviceServices.StoreKey));
    }

    /// <summary>
    /// An empty culture name means the invariant culture, and only then do the variables count.
    /// LANGUAGE goes before LANG and its first entry is taken, so "fr:en" gives "fr". Region,
    /// encoding and modifier are cut off, and "C" or nothing at all ends in "en".
    /// </summary>
    [Theory]
    [InlineData("ru-RU", null, null, "ru")]
    [InlineData("vi", "de_DE.UTF-8", null, "vi")]
    [InlineData("", "de_DE.UTF-8", null, "de")]
    [InlineData("", "de_DE.UTF-8", "fr:en", "fr")]
    [InlineData("", "C", null, "en")]
    [InlineData("", null, null, "en")]
    [InlineData("", "zh_CN.GB18030@stroke", null, "zh")]
    public void LanguageComesFromTheCultureThenTheLocaleVariables(string culture, string? lang, string? language, string expected)
    {
        // The lookup is passed in as a function, so the real environment plays no part.
        var env = new Dictionary<string, string?> { ["LANG"] = lang, ["LANGUAGE"] = language };
        var actual = DeviceServices.ResolveLanguage(CultureInfo.GetCultureInfo(culture), name => env.GetValueOrDefault(name));
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData("https://")]
    [InlineData("https://example.com/\nrm -rf ~")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("mailto:team@zentaroo.example?subject=Hi")]
    [InlineData("market://details?id=zentaroo")]
    public void OnlyWebAddressesAreOpened(string url)
    {
        var launched = 0;
        // Returns true when called, so a false from OpenUrl can only mean that the address was
        // refused before launching.
        DeviceServices.Launcher = _ => ++launched > 0;
        Assert.False(DeviceServices.OpenUrl(url));
        Assert.Equal(0, launched);
    }

    [Theory]
    [InlineData("https://zentaroo.example/rate?id=1&x=2", "https://zentaroo.example/rate?id=1&x=2")]
    [InlineData("http://zentaroo.example/a b;$(reboot)", "http://zentaroo.example/a%20b;$(reboot)")]
    public void TheAddressReachesTheOpenerAsOneArgumentWithoutAShell(string url, string passed)
    {
        ProcessStartInfo? seen = null;
        DeviceServices.Launcher = psi =>
        {
            seen = psi;
            return true;
        };
        Assert.True(DeviceServices.OpenUrl(url));
        Assert.NotNull(seen);
        if (OperatingSystem.IsWindows())
        {
            // On Windows the address itself is the file to start, so the argument checks below do
            // not apply.
            Assert.Equal(passed, seen!.FileName);
            return;
        }
        Assert.False(seen!.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", seen.FileName);
        Assert.Equal(new[] { passed }, seen.ArgumentList);
        // ArgumentList and Arguments are alternatives in ProcessStartInfo; the address must sit in
        // the list as one element.
        Assert.Equal("", seen.Arguments);
    }
}
