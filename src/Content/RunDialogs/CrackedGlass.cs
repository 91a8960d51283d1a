using System.Numerics;
using SkiaSharp;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// The picture of a cracked screen: cracks radiating from an impact point, joined by a few
/// jagged rings, with a crushed star at the centre. Drawn once, white lines over dark shadows,
/// so it reads over both sky and street.
/// </summary>
public static class CrackedGlass
{
    /// <summary>Pixels per reference pixel: sharp enough on a large window, small enough to build fast.</summary>
    public const float Detail = 1.5f;

    /// <summary>Where the blow landed, as a share of the screen (from the top left).</summary>
    public static readonly Vector2 Impact = new(0.58f, 0.42f);

    private const int Cracks = 15;
    private const int Rings = 4;
    private const int Seed = 7;

    private static readonly SKColor Shadow = new(0x0A, 0x10, 0x20, 0x70);
    private static readonly SKColor Line = new(0xFF, 0xFF, 0xFF, 0xD8);
    private static readonly SKColor Glint = new(0xDD, 0xF2, 0xFF, 0x50);

    private static Sprite? picture;

    public static Sprite Picture() => picture ??= Draw((int)(Canvas.ReferenceWidth * Detail), (int)(Canvas.ReferenceHeight * Detail));

    /// <summary>Draws the cracks on a clear picture of the given size.</summary>
    public static Sprite Draw(int width, int height)
    {
        // A local generator with a fixed seed: the same picture every time, and the game's own
        // random sequence is left alone.
        var random = new Random(Seed);
        var centre = new Vector2(Impact.X * width, Impact.Y * height);
        var reach = MathF.Sqrt(width * width + height * height);
        var unit = width / Canvas.ReferenceWidth;

        // Each crack: a wobbling path from the centre out past the screen's edge.
        var paths = new List<Vector2[]>();
        for (var i = 0; i < Cracks; i++)
        {
            var angle = (i + 0.35f * (float)random.NextDouble()) * MathF.Tau / Cracks;
            paths.Add(Crack(random, centre, angle, reach, unit));
        }

        return SpriteFactory.Draw("CrackedGlass", width, height, (c, p) =>
        {
            // Shards of the crushed centre catch the light.
            p.Reset();
            p.IsAntialias = true;
            p.Color = Glint;
            for (var i = 0; i < Cracks; i++)
            {
                var a = Along(paths[i], 28f * unit);
                var b = Along(paths[(i + 1) % Cracks], 40f * unit);
                if ((i & 1) == 0)
                {
                    using var shard = new SKPath();
                    shard.MoveTo(centre.X, centre.Y);
                    shard.LineTo(a.X, a.Y);
                    shard.LineTo(b.X, b.Y);
                    shard.Close();
                    c.DrawPath(shard, p);
                }
            }

            for (var pass = 0; pass < 2; pass++)
            {
                // The shadow pass runs wide and dark under the bright lines.
                var shadow = pass == 0;
                p.Reset();
                p.IsAntialias = true;
                p.Style = SKPaintStyle.Stroke;
                p.StrokeCap = SKStrokeCap.Round;
                p.StrokeJoin = SKStrokeJoin.Round;
                p.Color = shadow ? Shadow : Line;
                for (var i = 0; i < paths.Count; i++)
                {
                    var path = paths[i];
                    for (var k = 1; k < path.Length; k++)
                    {
                        // Thick near the blow, hair-thin far out.
                        var w = MathF.Max(0.9f, 3.2f - k * 0.35f) * unit;
                        p.StrokeWidth = shadow ? w + 2.2f * unit : w;
                        c.DrawLine(path[k - 1].X, path[k - 1].Y, path[k].X, path[k].Y, p);
                    }
                }
                // Rings: jagged links between neighbouring cracks, some of them missing.
                var ringRandom = new Random(Seed + 1);
                for (var r = 0; r < Rings; r++)
                {
                    var radius = (34f + r * r * 26f + r * 30f) * unit;
                    var w = MathF.Max(0.9f, 2.4f - r * 0.4f) * unit;
                    p.StrokeWidth = shadow ? w + 2f * unit : w;
                    for (var i = 0; i < Cracks; i++)
                    {
                        if (ringRandom.NextDouble() < 0.2 + r * 0.12)
                        {
                            continue;
                        }
                        var a = Along(paths[i], radius * (0.9f + 0.2f * (float)ringRandom.NextDouble()));
                        var b = Along(paths[(i + 1) % Cracks], radius * (0.9f + 0.2f * (float)ringRandom.NextDouble()));
                        // A kink in the middle, pushed outward a little.
                        var mid = (a + b) * 0.5f;
                        var push = Vector2.Normalize(mid - centre + new Vector2(0.01f, 0f)) * (radius * 0.08f);
                        var m = mid + push;
                        c.DrawLine(a.X, a.Y, m.X, m.Y, p);
                        c.DrawLine(m.X, m.Y, b.X, b.Y, p);
                    }
                }
            }
        });
    }

    private static Vector2[] Crack(Random random, Vector2 centre, float angle, float reach, float unit)
    {
        var points = new List<Vector2> { centre };
        var at = centre;
        var travelled = 0f;
        // Steps grow outward, so the cracks are busy near the blow and long and straight far out.
        var step = 18f * unit;
        while (travelled < reach)
        {
            angle += ((float)random.NextDouble() - 0.5f) * 0.28f;
            at += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * step;
            points.Add(at);
            travelled += step;
            step *= 1.28f;
        }
        return points.ToArray();
    }

    // The point a given distance from the centre along a crack's path.
    private static Vector2 Along(Vector2[] path, float distance)
    {
        var left = distance;
        for (var k = 1; k < path.Length; k++)
        {
            var seg = Vector2.Distance(path[k - 1], path[k]);
            if (left <= seg)
            {
                return Vector2.Lerp(path[k - 1], path[k], left / seg);
            }
            left -= seg;
        }
        return path[^1];
    }
}
