/*
 * Answers which country a position lies in, from shapes held in memory. Load keeps one locator per
 * pair of files; on first use Read parses the code table, decodes the shared border arcs, joins
 * them into polygons and files each under its bounding box in a spatial index. Locate asks that
 * index for candidates and then tests their exact shapes. Only Read fills an instance, and it
 * builds the index before handing it out. Coordinates are in degrees throughout, with longitude as
 * X and latitude as Y.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Index.Strtree;

namespace Zentaroo.Server.Geo;

/// <summary>
/// Finds the country of a position from Natural Earth's country shapes (world-atlas TopoJSON, one
/// shape per country named by its ISO 3166 numeric code) and names it by its two-letter code.
/// </summary>
public sealed class CountryLocator
{
    // Shapes that world-atlas leaves without a numeric code, filed under the country that holds them.
    private static readonly Dictionary<string, string> UncodedShapes = new(StringComparer.Ordinal)
    {
        ["Somaliland"] = "SO",
        ["Kosovo"] = "XK",
        ["N. Cyprus"] = "CY",
        ["Indian Ocean Ter."] = "AU",
    };

    /// <summary>
    /// GetOrAdd may run its factory more than once when threads race, but only the stored Lazy is
    /// evaluated, so the files are read once. A Lazy made this way also remembers an exception: a
    /// failed load throws again for the same pair until the process restarts.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<CountryLocator>> Loaded = new();

    private readonly STRtree<Country> index = new();
    private readonly GeometryFactory factory = new();

    private CountryLocator()
    {
    }

    /// <summary>
    /// Shapes in the index; those skipped for want of a code or a usable outline are not counted.
    /// </summary>
    public int Count { get; private set; }

    /// <summary>Loads the shapes once per pair of files; later calls share the result. Throws when a file is missing or malformed.</summary>
    public static CountryLocator Load(string countriesFile, string codesFile) =>
        Loaded.GetOrAdd(Path.GetFullPath(countriesFile) + "|" + Path.GetFullPath(codesFile),
            _ => new Lazy<CountryLocator>(() => Read(countriesFile, codesFile))).Value;

    /// <summary>The country holding the position, or the nearest within <paramref name="tolerance"/> degrees; null at sea or off the map.</summary>
    public (string Code, string Name)? Locate(double latitude, double longitude, double tolerance)
    {
        var point = factory.CreatePoint(new Coordinate(longitude, latitude));
        // The index compares bounding boxes only, so its answers are candidates. For 60 N 10 E and
        // a tolerance of 0.5 it looks at 9.5 to 10.5 by 59.5 to 60.5, whose corners lie about 0.7
        // away; that is why the distance is checked again below.
        var near = index.Query(new Envelope(longitude - tolerance, longitude + tolerance, latitude - tolerance, latitude + tolerance));
        Country? best = null;
        var bestDistance = double.MaxValue;
        foreach (var country in near)
        {
            // Covers also accepts a point exactly on the border, which Contains would not. A
            // covering country wins at once, even when a near neighbour was seen before it.
            if (country.Prepared.Covers(point))
            {
                return (country.Code, country.Name);
            }
            // A flat distance in degrees, not kilometres. On a tie the country met first is kept.
            var distance = country.Shape.Distance(point);
            if (distance <= tolerance && distance < bestDistance)
            {
                (best, bestDistance) = (country, distance);
            }
        }
        return best is null ? null : (best.Code, best.Name);
    }

    private static CountryLocator Read(string countriesFile, string codesFile)
    {
        var codes = new Dictionary<int, string>();
        using (var doc = JsonDocument.Parse(File.ReadAllBytes(codesFile)))
        {
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                // Column 0 is the code handed out and column 2 the numeric one. Rows that are too
                // short or have no plain number there, such as a heading, are skipped.
                if (row.GetArrayLength() >= 3 && int.TryParse(row[2].GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var numeric))
                {
                    codes[numeric] = row[0].GetString()!;
                }
            }
        }

        var locator = new CountryLocator();
        using var topo = JsonDocument.Parse(File.ReadAllBytes(countriesFile));
        var root = topo.RootElement;
        var arcs = ReadArcs(root);
        foreach (var g in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            var name = g.TryGetProperty("properties", out var props) && props.TryGetProperty("name", out var n) ? n.GetString() ?? "" : "";
            string? code = null;
            if (g.TryGetProperty("id", out var id))
            {
                // Ids may be numbers or strings. Both end up as an int, so "036" and 36 find the
                // same row.
                var text = id.ValueKind == JsonValueKind.Number ? id.GetInt32().ToString(CultureInfo.InvariantCulture) : id.GetString();
                if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var numeric))
                {
                    codes.TryGetValue(numeric, out code);
                }
            }
            else
            {
                // The name is tried only when the shape has no id at all; an id missing from the
                // code table leaves the code null.
                UncodedShapes.TryGetValue(name, out code);
            }
            var shape = code is null ? null : locator.Shape(g, arcs);
            // Skipped shapes never reach the index, so a position inside one gets null or a
            // neighbour within tolerance.
            if (shape is null || shape.IsEmpty)
            {
                continue;
            }
            // The prepared form makes repeated Covers tests fast, while the plain shape is kept
            // for measuring distance.
            var country = new Country(code!, name, shape, PreparedGeometryFactory.Prepare(shape));
            locator.index.Insert(shape.EnvelopeInternal, country);
            locator.Count++;
        }
        // An STRtree otherwise builds itself on its first query. Building it here means that
        // concurrent calls of Locate only read it.
        locator.index.Build();
        return locator;
    }

    // TopoJSON arcs are delta-encoded, quantised positions; the transform turns them into degrees.
    private static Coordinate[][] ReadArcs(JsonElement root)
    {
        double sx = 1, sy = 1, tx = 0, ty = 0;
        if (root.TryGetProperty("transform", out var transform))
        {
            sx = transform.GetProperty("scale")[0].GetDouble();
            sy = transform.GetProperty("scale")[1].GetDouble();
            tx = transform.GetProperty("translate")[0].GetDouble();
            ty = transform.GetProperty("translate")[1].GetDouble();
        }
        var quantised = root.TryGetProperty("transform", out _);
        var result = new List<Coordinate[]>();
        foreach (var arc in root.GetProperty("arcs").EnumerateArray())
        {
            var points = new Coordinate[arc.GetArrayLength()];
            // The running sum starts at zero for each arc, and the transform applies to the sum,
            // not to the single step. With scale 0.01 and translate -180, steps of 100 and 5 give
            // -179 and -178.95.
            double x = 0, y = 0;
            var i = 0;
            foreach (var p in arc.EnumerateArray())
            {
                if (quantised)
                {
                    x += p[0].GetDouble();
                    y += p[1].GetDouble();
                    points[i++] = new Coordinate(x * sx + tx, y * sy + ty);
                }
                else
                {
                    points[i++] = new Coordinate(p[0].GetDouble(), p[1].GetDouble());
                }
            }
            result.Add(points);
        }
        return [.. result];
    }

    /// <summary>
    /// Null for any other geometry type. A MultiPolygon drops the parts that could not be built; if
    /// none is left it is empty, and Read skips it.
    /// </summary>
    private Geometry? Shape(JsonElement g, Coordinate[][] arcs)
    {
        var type = g.GetProperty("type").GetString();
        var rings = g.GetProperty("arcs");
        return type switch
        {
            "Polygon" => Polygon(rings, arcs),
            "MultiPolygon" => factory.CreateMultiPolygon(rings.EnumerateArray().Select(p => Polygon(p, arcs)).OfType<Polygon>().ToArray()),
            _ => null,
        };
    }

    private Polygon? Polygon(JsonElement rings, Coordinate[][] arcs)
    {
        var built = rings.EnumerateArray().Select(r => Ring(r, arcs)).ToList();
        // The first ring is the outline and the others are holes. Without a usable outline the
        // whole polygon is dropped, while an unusable hole is merely left out.
        if (built.Count == 0 || built[0] is null)
        {
            return null;
        }
        return factory.CreatePolygon(built[0], built.Skip(1).OfType<LinearRing>().ToArray());
    }

    // A ring joins its arcs end to start; ~i is arc i walked backwards.
    private LinearRing? Ring(JsonElement ring, Coordinate[][] arcs)
    {
        var points = new List<Coordinate>();
        foreach (var a in ring.EnumerateArray())
        {
            var i = a.GetInt32();
            // -1 means arc 0 backwards and -3 means arc 2. The reversal works on a copy, because
            // neighbouring countries share the same arc.
            var arc = i >= 0 ? arcs[i] : arcs[~i].Reverse().ToArray();
            // Each following arc begins with the point the previous one ended on, so that repeated
            // point is left out.
            points.AddRange(points.Count == 0 ? arc : arc.Skip(1));
        }
        // A LinearRing needs at least four points, counting the one that closes it.
        if (points.Count < 4)
        {
            return null;
        }
        // CreateLinearRing throws on a ring whose ends differ, so an open one is closed first.
        if (!points[0].Equals2D(points[^1]))
        {
            points.Add(points[0].Copy());
        }
        return factory.CreateLinearRing([.. points]);
    }

    private sealed record Country(string Code, string Name, Geometry Shape, IPreparedGeometry Prepared);
}
