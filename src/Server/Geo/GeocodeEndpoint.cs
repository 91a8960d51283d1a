/*
 * Answers a latitude and longitude with the country there, as XML. The handler parses the query,
 * takes the shared locator from CountryShapes, looks the point up and passes the outcome to Xml,
 * which writes the body for success and failure alike. A bad query is refused before the shapes
 * are touched, so it does not set off their loading.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using Microsoft.Extensions.Options;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Geo;

/// <summary>
/// The reverse-geocoding address: GET ?latlng=LAT,LON answers in the XML form the game reads — a
/// "status" element ("OK", "ZERO_RESULTS" at sea, "INVALID_REQUEST", "UNKNOWN_ERROR" without shapes)
/// and one "result" whose "address_component" carries the country's "short_name" and "type" "country".
/// </summary>
public static class GeocodeEndpoint
{
    public static void Map(WebApplication app, ServerSettings settings) =>
        app.MapGet(settings.Paths.Geocode, (HttpContext context, CountryShapes shapes, IOptions<ServerSettings> s) =>
        {
            var latlng = context.Request.Query[ServerProtocol.GeocodeQueryLatLng];
            // A missing latlng has count 0 and a repeated one 2 or more; both are refused rather
            // than one value being picked.
            if (latlng.Count != 1 || !TryParse(latlng[0], out var lat, out var lon))
            {
                return Xml("INVALID_REQUEST", null, StatusCodes.Status400BadRequest);
            }
            var locator = shapes.Locator;
            if (locator is null)
            {
                return Xml("UNKNOWN_ERROR", null, StatusCodes.Status503ServiceUnavailable);
            }
            var found = locator.Locate(lat, lon, s.Value.Geo.CoastToleranceDegrees);
            return found is null ? Xml("ZERO_RESULTS", null, StatusCodes.Status200OK) : Xml(ServerProtocol.GeoOk, found, StatusCodes.Status200OK);
        });

    /// <summary>"LAT,LON" in invariant decimal or exponent form, latitude within ±90 and longitude within ±180.</summary>
    internal static bool TryParse(string? text, out double lat, out double lon)
    {
        // Callers must go by the return value: "95,10" returns false but leaves 95 and 10 in the
        // out parameters.
        lat = lon = 0;
        var parts = (text ?? "").Split(',');
        // Blanks are not allowed, so "48.1, 11.5" is refused while "48.1,11.5" passes.
        const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        return parts.Length == 2
            && double.TryParse(parts[0], style, CultureInfo.InvariantCulture, out lat)
            && double.TryParse(parts[1], style, CultureInfo.InvariantCulture, out lon)
            && Math.Abs(lat) <= 90 && Math.Abs(lon) <= 180;
    }

    private static IResult Xml(string status, (string Code, string Name)? country, int httpStatus)
    {
        // Written as UTF-8 bytes so the declaration says what the body is.
        var body = new MemoryStream();
        // The encoding leaves out the byte order mark, which GetString would otherwise keep as a
        // character ahead of the XML declaration. The writer must be disposed before body is read,
        // since that flushes its buffer.
        using (var w = XmlWriter.Create(body, new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) }))
        {
            w.WriteStartElement("GeocodeResponse");
            w.WriteElementString(ServerProtocol.GeoStatus, status);
            if (country is { } c)
            {
                w.WriteStartElement(ServerProtocol.GeoResult);
                w.WriteElementString(ServerProtocol.GeoType, ServerProtocol.GeoCountryType);
                w.WriteElementString(ServerProtocol.GeoType, "political");
                w.WriteElementString("formatted_address", c.Name);
                // ServerProtocol.TryReadGeocodeCountry looks for the country type inside this
                // element and takes the short name beside it; the type written directly under the
                // result does not count there.
                w.WriteStartElement(ServerProtocol.GeoComponent);
                w.WriteElementString("long_name", c.Name);
                w.WriteElementString(ServerProtocol.GeoShortName, c.Code);
                w.WriteElementString(ServerProtocol.GeoType, ServerProtocol.GeoCountryType);
                w.WriteElementString(ServerProtocol.GeoType, "political");
                w.WriteEndElement();
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        return Results.Text(Encoding.UTF8.GetString(body.ToArray()), "application/xml; charset=utf-8", Encoding.UTF8, httpStatus);
    }
}
