namespace Zentaroo.Server;

/// <summary>The country shapes the geocoding answer is read from (fetched at set-up by tools/geo/fetch-countries.sh).</summary>
public sealed class GeoSettings
{
    /// <summary>World-atlas TopoJSON of the countries; empty means geo/countries-50m.json in the data folder or in a folder above the server.</summary>
    public string CountriesFile { get; set; } = "";

    /// <summary>ISO 3166 code table ([alpha-2, alpha-3, numeric, …] rows) that names the shapes; empty means codes.json beside the countries file.</summary>
    public string CodesFile { get; set; } = "";

    /// <summary>A point this close to a country's outline (in degrees) still counts as in it: the shapes are coarse at the coast.</summary>
    public double CoastToleranceDegrees { get; set; } = 0.1;
}
