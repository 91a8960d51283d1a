/*
 * Asks a TestServer for the country at a latitude and longitude and checks the XML it answers. The
 * rows of Places need the fetched shapes, so that test is skipped where GeoData finds none; the
 * other points the server at a missing file and runs everywhere. Both hand the answer to Read,
 * which returns status and country as one pair to compare.
 */
using System.Net;
using System.Xml;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Tests;

/// <summary>The reverse-geocoding address, read the way the game reads it: first "status", then the first "result"'s country component.</summary>
public sealed class GeocodeTests
{
    /// <summary>
    /// "0,-30" is a valid position in open sea, so it gets ZERO_RESULTS, while 91 and 181 pass the
    /// limits of 90 and 180 degrees. "1E-05,1E-05" must parse as numbers, or it would be
    /// INVALID_REQUEST; "52,52,13,40" splits into four parts, not two.
    /// </summary>
    public static TheoryData<string, string, string?> Places => new()
    {
        { "52.52,13.405", "OK", "DE" },
        { "48.8566,2.3522", "OK", "FR" },
        { "35.6762,139.6503", "OK", "JP" },
        { "-33.8688,151.2093", "OK", "AU" },
        { "21.0278,105.8342", "OK", "VN" },
        { "1.29,103.85", "OK", "SG" },
        { "43.7384,7.4246", "OK", "MC" },
        { "65,-178", "OK", "RU" },
        { "-17.8,178.0", "OK", "FJ" },
        { "42.66,21.16", "OK", "XK" },
        { "-80,0", "OK", "AQ" },
        { "0,-30", "ZERO_RESULTS", null },
        { "1E-05,1E-05", "ZERO_RESULTS", null },
        { "91,0", "INVALID_REQUEST", null },
        { "0,181", "INVALID_REQUEST", null },
        { "52.52", "INVALID_REQUEST", null },
        { "52,52,13,40", "INVALID_REQUEST", null },
        { "abc,def", "INVALID_REQUEST", null },
        { "NaN,0", "INVALID_REQUEST", null },
    };

    [GeoTheory]
    [MemberData(nameof(Places))]
    public async Task A_position_answers_its_country_code(string latlng, string status, string? code)
    {
        await using var server = await TestServer.StartAsync();
        using var response = await server.Client.GetAsync("/maps/api/geocode/xml?latlng=" + latlng + "&sensor=true");
        var (readStatus, shortName) = Read(await response.Content.ReadAsStringAsync());
        Assert.Equal((status, code), (readStatus, shortName));
    }

    [Fact]
    public async Task Without_shapes_it_answers_an_error_status_and_the_server_goes_on()
    {
        // The server must start despite the missing file; the failure shows only in the geocoding
        // answer, and health stays OK.
        await using var server = await TestServer.StartAsync("--Server:Geo:CountriesFile=" + Path.Combine(Path.GetTempPath(), "no-such-shapes.json"));
        using var response = await server.Client.GetAsync("/maps/api/geocode/xml?latlng=52.52,13.405&sensor=true");
        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
        Assert.Equal(("UNKNOWN_ERROR", null), Read(await response.Content.ReadAsStringAsync()));
        Assert.Equal(HttpStatusCode.OK, await server.HealthAsync());
    }

    // The status as any reader sees it, and the country as the game reads it.
    private static (string? Status, string? ShortName) Read(string xml)
    {
        var doc = new XmlDocument { XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
        {
            doc.Load(reader);
        }
        var status = doc.GetElementsByTagName(ServerProtocol.GeoStatus).Item(0)?.FirstChild?.Value;
        // A failed read becomes null, which the rows without a country expect.
        return (status, ServerProtocol.TryReadGeocodeCountry(xml, out var code) ? code : null);
    }
}
