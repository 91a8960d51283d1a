/*
 * Paints a small flag for each language index and hands the pictures to the language table.
 * FillTable is the way into the table: when its icon list is too short, it copies in the list from
 * All, which paints on the first call and then returns the stored result. Flag sets a rounded clip
 * and picks a painter by index, so the order of its cases is what ties a flag to its language. The
 * painters share one paint object, which Fill resets for each new colour, so shapes must be drawn
 * in the order written.
 */
using SkiaSharp;

namespace Zentaroo.Content.Dialogs;

/// <summary>
/// A small flag for each language of the text table, drawn in code with rounded corners, in the
/// table's language order (EN RU FR DE ES PT SA JP KR CN VN).
/// </summary>
public static class LanguageFlags
{
    public const int Width = 96;
    public const int Height = 64;
    private const float Corner = 10f;

    /// <summary>
    /// Stays null until a whole list has been painted, because All assigns it after its loop. If a
    /// painter throws halfway, no partial list is kept and the next call starts again.
    /// </summary>
    private static List<Sprite?>? flags;

    /// <summary>One flag per language, made once.</summary>
    public static List<Sprite?> All()
    {
        if (flags != null)
        {
            // Callers get the stored list itself, not a copy, so changing its entries would change
            // what later callers see.
            return flags;
        }
        var list = new List<Sprite?>(AllLanguages.LanguageCount);
        for (var i = 0; i < AllLanguages.LanguageCount; i++)
        {
            list.Add(Flag(i));
        }
        flags = list;
        return list;
    }

    /// <summary>Gives the text table its language icons unless the scene has put its own there.</summary>
    public static void FillTable()
    {
        // Only the count is tested: a list that is long enough stays even if it holds null
        // entries, and a shorter one is replaced whole, not topped up.
        if (AllLanguages.listIconLang.Count < AllLanguages.LanguageCount)
        {
            // The table gets its own list around the same sprites, so replacing an entry there
            // leaves the stored list as it was.
            AllLanguages.listIconLang = new List<Sprite?>(All());
        }
    }

    private static Sprite Flag(int language) => SpriteFactory.Draw("flag" + language, Width, Height, (c, p) =>
    {
        // The clip has to be set before any painter runs, since it also limits Clear; otherwise
        // the background colour would fill the corners.
        using var clip = new SKPath();
        clip.AddRoundRect(new SKRect(0, 0, Width, Height), Corner, Corner);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        switch (language)
        {
            case 0: English(c, p); break;
            case 1: Stripes(c, p, false, "#FFFFFF", "#1C57A5", "#D52B1E"); break;
            case 2: Stripes(c, p, true, "#1F3A93", "#FFFFFF", "#E1262D"); break;
            case 3: Stripes(c, p, false, "#1A1A1A", "#DD0000", "#FFCC00"); break;
            case 4: Spanish(c, p); break;
            case 5: Portuguese(c, p); break;
            case 6: Arabic(c, p); break;
            case 7: Japanese(c, p); break;
            case 8: Korean(c, p); break;
            case 9: Chinese(c, p); break;
            // Takes index 10 and anything above it, so a language added to the table without a
            // case here would show this flag instead of failing.
            default: Vietnamese(c, p); break;
        }
    });

    private static SKPaint Fill(SKPaint p, string hex)
    {
        // Reset drops the stroke style and width that Line or Korean may have left, which would
        // turn the next filled shape into an outline. The paint returned is the one passed in, so
        // an earlier result changes colour with the next call.
        p.Reset();
        p.IsAntialias = true;
        p.Style = SKPaintStyle.Fill;
        p.Color = SKColor.Parse(hex);
        return p;
    }

    private static void Stripes(SKCanvas c, SKPaint p, bool vertical, params string[] colours)
    {
        var n = colours.Length;
        for (var i = 0; i < n; i++)
        {
            // Neighbouring stripes compute their common edge with the same expression, so no gap
            // opens between them. With three colours, the middle upright stripe runs from 32 to
            // 64, and the middle level one from about 21.3 to 42.7.
            var rect = vertical
                ? new SKRect(Width * i / (float)n, 0, Width * (i + 1) / (float)n, Height)
                : new SKRect(0, Height * i / (float)n, Width, Height * (i + 1) / (float)n);
            c.DrawRect(rect, Fill(p, colours[i]));
        }
    }

    // The union flag, simplified: blue field, white and red diagonals, white and red cross.
    private static void English(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#012169"));
        // Each red shape is narrower than the white one under it, which leaves a white border: 4.5
        // on each side of the diagonals (14 against 5) and 4 on each side of the cross (20 against
        // 12). The cross comes last to cover where the diagonals meet.
        Line(c, p, "#FFFFFF", 14f);
        Line(c, p, "#C8102E", 5f);
        c.DrawRect(new SKRect(Width / 2f - 10f, 0, Width / 2f + 10f, Height), Fill(p, "#FFFFFF"));
        c.DrawRect(new SKRect(0, Height / 2f - 10f, Width, Height / 2f + 10f), Fill(p, "#FFFFFF"));
        c.DrawRect(new SKRect(Width / 2f - 6f, 0, Width / 2f + 6f, Height), Fill(p, "#C8102E"));
        c.DrawRect(new SKRect(0, Height / 2f - 6f, Width, Height / 2f + 6f), Fill(p, "#C8102E"));
    }

    private static void Line(SKCanvas c, SKPaint p, string hex, float width)
    {
        // Fill must come first, as its reset would wipe the stroke settings made below.
        Fill(p, hex);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = width;
        c.DrawLine(0, 0, Width, Height, p);
        c.DrawLine(Width, 0, 0, Height, p);
    }

    private static void Spanish(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#C60B1E"));
        c.DrawRect(new SKRect(0, Height / 4f, Width, Height * 3f / 4f), Fill(p, "#FFC400"));
    }

    private static void Portuguese(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#DA291C"));
        c.DrawRect(new SKRect(0, 0, Width * 0.4f, Height), Fill(p, "#046A38"));
        // Both circles are centred on the seam at 38.4; their radii of about 14.1 and 8.3 leave a
        // yellow ring.
        c.DrawCircle(Width * 0.4f, Height / 2f, Height * 0.22f, Fill(p, "#FFE900"));
        c.DrawCircle(Width * 0.4f, Height / 2f, Height * 0.13f, Fill(p, "#DA291C"));
    }

    // Green with a white sword under a white line of script, both drawn as plain shapes.
    private static void Arabic(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#006C35"));
        var white = Fill(p, "#FFFFFF");
        c.DrawRoundRect(new SKRect(Width * 0.22f, Height * 0.3f, Width * 0.78f, Height * 0.42f), 3f, 3f, white);
        c.DrawRect(new SKRect(Width * 0.2f, Height * 0.62f, Width * 0.74f, Height * 0.67f), white);
        c.DrawRect(new SKRect(Width * 0.7f, Height * 0.56f, Width * 0.73f, Height * 0.73f), white);
    }

    private static void Japanese(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColors.White);
        c.DrawCircle(Width / 2f, Height / 2f, Height * 0.3f, Fill(p, "#BC002D"));
    }

    // White with the red and blue circle and a short bar in each corner.
    private static void Korean(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColors.White);
        var cx = Width / 2f;
        var cy = Height / 2f;
        var r = Height * 0.25f;
        c.DrawCircle(cx, cy, r, Fill(p, "#0047A0"));
        using (var top = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 goes over the top, because y grows
            // downwards. This lays a red upper half on the blue disc; the two half-size circles
            // drawn next push red down on the left and blue up on the right, bending the straight
            // seam into an S.
            top.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180f, 180f);
            top.Close();
            c.DrawPath(top, Fill(p, "#CD2E3A"));
        }
        c.DrawCircle(cx - r / 2f, cy, r / 2f, Fill(p, "#CD2E3A"));
        c.DrawCircle(cx + r / 2f, cy, r / 2f, Fill(p, "#0047A0"));
        var black = Fill(p, "#1A1A1A");
        black.Style = SKPaintStyle.Stroke;
        black.StrokeWidth = 4f;
        Bars(c, black, Width * 0.17f, Height * 0.22f, 1f);
        Bars(c, black, Width * 0.83f, Height * 0.22f, -1f);
        Bars(c, black, Width * 0.17f, Height * 0.78f, -1f);
        Bars(c, black, Width * 0.83f, Height * 0.78f, 1f);
    }

    private static void Bars(SKCanvas c, SKPaint p, float x, float y, float slope)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The offset is at right angles to the line for a slope of 1 or -1, so the three bars
            // lie parallel, about 7 apart with a stroke of 4.
            var ox = i * 5f;
            var oy = -i * 5f * slope;
            c.DrawLine(x + ox - 7f, y + oy - 7f * slope, x + ox + 7f, y + oy + 7f * slope, p);
        }
    }

    private static void Chinese(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#DE2910"));
        var gold = "#FFDE00";
        Star(c, Fill(p, gold), Width * 0.2f, Height * 0.3f, Height * 0.16f);
        Star(c, Fill(p, gold), Width * 0.36f, Height * 0.13f, Height * 0.05f);
        Star(c, Fill(p, gold), Width * 0.42f, Height * 0.25f, Height * 0.05f);
        Star(c, Fill(p, gold), Width * 0.42f, Height * 0.4f, Height * 0.05f);
        Star(c, Fill(p, gold), Width * 0.36f, Height * 0.52f, Height * 0.05f);
    }

    private static void Vietnamese(SKCanvas c, SKPaint p)
    {
        c.Clear(SKColor.Parse("#DA251D"));
        // Moved down by 2 because a star reaches less far below its centre than above; this leaves
        // roughly 13.5 free at both top and bottom.
        Star(c, Fill(p, "#FFFF00"), Width / 2f, Height / 2f + 2f, Height * 0.32f);
    }

    private static void Star(SKCanvas c, SKPaint p, float cx, float cy, float outer)
    {
        using var path = new SKPath();
        var inner = outer * 0.38f;
        for (var i = 0; i < 10; i++)
        {
            // Even steps are tips and odd steps are notches, 36 degrees apart. Step 0 points
            // straight up, since the cosine is subtracted from y.
            var r = i % 2 == 0 ? outer : inner;
            var a = i * MathF.PI / 5f;
            var x = cx + r * MathF.Sin(a);
            var y = cy - r * MathF.Cos(a);
            if (i == 0)
            {
                path.MoveTo(x, y);
            }
            else
            {
                path.LineTo(x, y);
            }
        }
        path.Close();
        c.DrawPath(path, p);
    }
}
