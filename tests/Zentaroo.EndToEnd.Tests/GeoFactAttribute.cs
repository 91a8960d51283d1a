namespace Zentaroo.EndToEnd.Tests;

/// <summary>A test that needs the country shapes in the repository's geo/ folder; skipped, saying why, without them.</summary>
public sealed class GeoFactAttribute : FactAttribute
{
    public GeoFactAttribute()
    {
        if (!HasShapes())
        {
            Skip = "needs the country shapes in geo/ (tools/geo/fetch-countries.sh, run by test.sh, fetches them from the npm registry)";
        }
    }

    private static bool HasShapes()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "geo", "countries-50m.json")) && File.Exists(Path.Combine(dir.FullName, "geo", "codes.json")))
            {
                return true;
            }
        }
        return false;
    }
}
