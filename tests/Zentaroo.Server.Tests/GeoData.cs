/*
 * Walks up from the test binaries' folder to the nearest ancestor whose geo/ folder holds both
 * files, once per run, and yields null when no ancestor up to the root has them.
 */
namespace Zentaroo.Server.Tests;

/// <summary>Finds the fetched country shapes in the repository's geo/ folder.</summary>
public static class GeoData
{
    public static string? CountriesFile { get; } = Find();

    private static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var file = Path.Combine(dir.FullName, "geo", "countries-50m.json");
            if (File.Exists(file) && File.Exists(Path.Combine(dir.FullName, "geo", "codes.json")))
            {
                return file;
            }
        }
        return null;
    }
}
