/*
 * Builds up an image in a float buffer, one shape over another, and turns it into a byte sprite at
 * the end. Each shape method only supplies a signed distance, and Paint does the blending for all
 * of them. The methods return the painter itself, so calls can be chained, and their order is the
 * layering from bottom to top.
 */
using System.Numerics;

namespace Zentaroo.Content.Ui;

/// <summary>
/// Paints small icons in code: filled circles, rings, rounded rectangles and polygons with soft
/// (anti-aliased) edges, layered over each other, into a sprite.
/// </summary>
public sealed class SpritePainter
{
    /// <summary>
    /// Four floats per pixel, row by row from the top, starting out transparent. Colour is not
    /// multiplied by alpha.
    /// </summary>
    private readonly float[] rgba;

    public SpritePainter(int width, int height)
    {
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public SpritePainter Circle(float cx, float cy, float radius, Color color) =>
        Paint(color, p => Vector2.Distance(p, new Vector2(cx, cy)) - radius);

    /// <summary>
    /// The thickness is centred on the radius: radius 54 and thickness 12 cover 48 to 60.
    /// </summary>
    public SpritePainter Ring(float cx, float cy, float radius, float thickness, Color color) =>
        Paint(color, p => MathF.Abs(Vector2.Distance(p, new Vector2(cx, cy)) - radius) - thickness * 0.5f);

    public SpritePainter RoundedRect(float x, float y, float w, float h, float radius, Color color) =>
        Paint(color, p =>
        {
            var c = new Vector2(x + w * 0.5f, y + h * 0.5f);
            var q = Vector2.Abs(p - c) - new Vector2(w * 0.5f - radius, h * 0.5f - radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });

    /// <summary>A filled polygon (points in pixels, y down), any winding.</summary>
    public SpritePainter Polygon(Color color, params Vector2[] points) =>
        Paint(color, p => PolygonDistance(p, points));

    public Sprite Build(string name)
    {
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++)
        {
            bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        }
        return new Sprite(name, Width, Height, bytes);
    }

    // Lays a shape given by its signed distance (negative inside) over what is there.
    private SpritePainter Paint(Color color, Func<Vector2, float> distance)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var d = distance(new Vector2(x + 0.5f, y + 0.5f));
                // Gives a soft edge one pixel wide: a distance of -0.5 or less is full cover, 0 is
                // half, and 0.5 or more is none.
                var cover = Math.Clamp(0.5f - d, 0f, 1f) * color.A;
                if (cover <= 0f)
                {
                    continue;
                }
                var i = (y * Width + x) * 4;
                var a0 = rgba[i + 3];
                var a = cover + a0 * (1f - cover);
                if (a <= 0f)
                {
                    continue;
                }
                // Dividing by the new alpha keeps the colour unmultiplied. White at half cover on
                // an empty pixel gives 0.5 / 0.5 = 1, with alpha 0.5.
                rgba[i] = (color.R * cover + rgba[i] * a0 * (1f - cover)) / a;
                rgba[i + 1] = (color.G * cover + rgba[i + 1] * a0 * (1f - cover)) / a;
                rgba[i + 2] = (color.B * cover + rgba[i + 2] * a0 * (1f - cover)) / a;
                rgba[i + 3] = a;
            }
        }
        return this;
    }

    private static float PolygonDistance(Vector2 p, Vector2[] v)
    {
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var a = v[j];
            var b = v[i];
            var e = b - a;
            var w = p - a;
            // Nearest place on the edge, held between its ends. Neighbouring points must differ,
            // or this divides zero by zero.
            var t = Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            best = MathF.Min(best, (w - e * t).Length());
            // Each edge crossed to the right of the point flips inside. Level edges fail the first
            // test, so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }
        return inside ? -best : best;
    }
}
