/*
 * Loads the country shapes when Locator is first read and holds the outcome for the life of the
 * object. Load takes the configured files or searches the folders given by Candidates, then hands
 * both paths to CountryLocator. Absent or unreadable files are logged and give null, which callers
 * must check for.
 */
using Microsoft.Extensions.Options;

namespace Zentaroo.Server.Geo;

/// <summary>Finds and loads the country shapes once, on first use; without them the geocoding answer reports an error.</summary>
public sealed class CountryShapes(IOptions<ServerSettings> options, ILogger<CountryShapes> log)
{
    public const string CountriesFileName = "countries-50m.json";
    public const string CodesFileName = "codes.json";

    /// <summary>
    /// Lazy runs Load once, even when several requests arrive together, and keeps a null result
    /// too, so files added later are not seen by this instance.
    /// </summary>
    private readonly Lazy<CountryLocator?> locator = new(() => Load(options.Value, log));

    public CountryLocator? Locator => locator.Value;

    private static CountryLocator? Load(ServerSettings settings, ILogger log)
    {
        var countries = settings.Geo.CountriesFile;
        if (string.IsNullOrWhiteSpace(countries))
        {
            countries = Candidates(settings).FirstOrDefault(File.Exists) ?? "";
        }
        // With no countries file, "." keeps GetFullPath from throwing on an empty string; the
        // check below then refuses before this path is used. Otherwise
        // /data/geo/countries-50m.json gives /data/geo/codes.json.
        var codes = string.IsNullOrWhiteSpace(settings.Geo.CodesFile)
            ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(countries.Length > 0 ? countries : "."))!, CodesFileName)
            : settings.Geo.CodesFile;
        if (countries.Length == 0 || !File.Exists(countries) || !File.Exists(codes))
        {
            ServerLog.NoCountryShapes(log);
            return null;
        }
        try
        {
            var found = CountryLocator.Load(countries, codes);
            ServerLog.CountryShapesLoaded(log, found.Count, countries);
            return found;
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or InvalidOperationException or KeyNotFoundException
                                      or IndexOutOfRangeException or ArgumentException or UnauthorizedAccessException)
        {
            ServerLog.CountryShapesUnreadable(log, e, countries);
            return null;
        }
    }

    // The data folder first, then a geo/ folder beside the server or in any folder above it (the repository's).
    private static IEnumerable<string> Candidates(ServerSettings settings)
    {
        yield return Path.Combine(settings.ResolveDataDir(), "geo", CountriesFileName);
        // Parent is null at the root, which ends the walk.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            yield return Path.Combine(dir.FullName, "geo", CountriesFileName);
        }
    }
}
