namespace Zentaroo.Server.Tests;

/// <summary>A test that needs the country shapes: skipped, saying why, where tools/geo/fetch-countries.sh has not fetched them.</summary>
public sealed class GeoTheoryAttribute : TheoryAttribute
{
    public GeoTheoryAttribute()
    {
        if (GeoData.CountriesFile is null)
        {
            Skip = "needs the country shapes in geo/ (tools/geo/fetch-countries.sh, run by test.sh, fetches them from the npm registry)";
        }
    }
}
