using System.Text;

namespace Zentaroo.Engine.Text;

/// <summary>
/// Reads the interface's colour tags ("&lt;color=green&gt;", "&lt;color=#RRGGBB&gt;", "&lt;/color&gt;").
/// Tags nest; anything that is not a well-formed colour tag stays in the text as written.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Writes the text without its tags into <paramref name="plain"/> and the coloured stretches into
    /// <paramref name="spans"/> (covering all of the plain text, in order). Both are cleared first.
    /// </summary>
    public static void Parse(string text, Color baseColor, bool richText, StringBuilder plain, List<ColorSpan> spans)
    {
        plain.Clear();
        spans.Clear();
        if (!richText || text.IndexOf('<') < 0)
        {
            plain.Append(text);
            if (text.Length > 0)
            {
                spans.Add(new ColorSpan(0, text.Length, baseColor));
            }
            return;
        }

        // A small fixed stack: deeper nesting than this is not something the game writes.
        Span<Color> stack = stackalloc Color[16];
        var depth = 0;
        var current = baseColor;
        var spanStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag.SequenceEqual("/color") && depth > 0)
                    {
                        Flush(plain, spans, ref spanStart, current);
                        depth--;
                        current = depth == 0 ? baseColor : stack[depth - 1];
                        i = close + 1;
                        continue;
                    }
                    if (tag.StartsWith("color=") && depth < stack.Length && TryColor(tag[6..], out var col))
                    {
                        Flush(plain, spans, ref spanStart, current);
                        stack[depth++] = col;
                        current = col;
                        i = close + 1;
                        continue;
                    }
                }
            }
            plain.Append(c);
            i++;
        }
        Flush(plain, spans, ref spanStart, current);
    }

    /// <summary>Convenience form for callers outside the frame loop.</summary>
    public static (string Plain, List<ColorSpan> Spans) Parse(string text, Color baseColor)
    {
        var sb = new StringBuilder();
        var spans = new List<ColorSpan>();
        Parse(text, baseColor, true, sb, spans);
        return (sb.ToString(), spans);
    }

    private static void Flush(StringBuilder plain, List<ColorSpan> spans, ref int spanStart, Color color)
    {
        var len = plain.Length - spanStart;
        if (len > 0)
        {
            // Adjacent stretches of one colour merge, so "a<color=red></color>b" stays one span.
            if (spans.Count > 0 && spans[^1].Color == color && spans[^1].Start + spans[^1].Length == spanStart)
            {
                var last = spans[^1];
                spans[^1] = last with { Length = last.Length + len };
            }
            else
            {
                spans.Add(new ColorSpan(spanStart, len, color));
            }
        }
        spanStart = plain.Length;
    }

    /// <summary>A colour name or "#RRGGBB" / "#RRGGBBAA", optionally in quotes.</summary>
    public static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            value = value[1..^1];
        }
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (hex.Length != 6 && hex.Length != 8)
            {
                return false;
            }
            Span<byte> b = stackalloc byte[4];
            b[3] = 255;
            for (var k = 0; k < hex.Length / 2; k++)
            {
                var hi = HexValue(hex[2 * k]);
                var lo = HexValue(hex[2 * k + 1]);
                if (hi < 0 || lo < 0)
                {
                    return false;
                }
                b[k] = (byte)(hi * 16 + lo);
            }
            color = Color.FromBytes(b[0], b[1], b[2], b[3]);
            return true;
        }
        var rgb = NamedColor(value);
        if (rgb < 0)
        {
            return false;
        }
        color = Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        return true;
    }

    private static int HexValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    // The names the phone engine's rich text knows, with its values.
    private static int NamedColor(ReadOnlySpan<char> name)
    {
        Span<char> lower = stackalloc char[16];
        if (name.Length > lower.Length)
        {
            return -1;
        }
        var n = name.ToLowerInvariant(lower);
        return lower[..n] switch
        {
            "aqua" or "cyan" => 0x00FFFF,
            "black" => 0x000000,
            "blue" => 0x0000FF,
            "brown" => 0xA52A2A,
            "darkblue" => 0x0000A0,
            "fuchsia" or "magenta" => 0xFF00FF,
            "green" => 0x008000,
            "grey" or "gray" => 0x808080,
            "lightblue" => 0xADD8E6,
            "lime" => 0x00FF00,
            "maroon" => 0x800000,
            "navy" => 0x000080,
            "olive" => 0x808000,
            "orange" => 0xFFA500,
            "purple" => 0x800080,
            "red" => 0xFF0000,
            "silver" => 0xC0C0C0,
            "teal" => 0x008080,
            "white" => 0xFFFFFF,
            "yellow" => 0xFFFF00,
            _ => -1,
        };
    }
}
