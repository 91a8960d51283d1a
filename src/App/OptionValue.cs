using System.CommandLine.Parsing;
using System.Globalization;

namespace Zentaroo.App;

/// <summary>
/// Strict readers for option values. Each reads exactly one value, in the invariant culture (so
/// "1,5" is never fifteen), accepts plain decimal only (no "0x10", no "1e12", no NaN or Infinity)
/// and reports anything else as one line naming the option, instead of throwing.
/// </summary>
public static class OptionValue
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Func<ArgumentResult, int> Whole(string name, int min, int max, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return 0;
        }
        if (!IsPlainInteger(text) || !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            || value < min || value > max)
        {
            r.AddError($"{name} takes {what} from {Show(min)} to {Show(max)}, not '{text}'.");
            return 0;
        }
        return value;
    };

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, or null when the option is absent.</summary>
    public static Func<ArgumentResult, long?> WholeOrNone(string name, long min, long max, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return null;
        }
        if (!IsPlainInteger(text) || !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            || value < min || value > max)
        {
            r.AddError($"{name} takes {what} from {Show(min)} to {Show(max)}, not '{text}'.");
            return null;
        }
        return value;
    };

    /// <summary>Any whole number of the int range, or null when the option is absent.</summary>
    public static Func<ArgumentResult, int?> OptionalInt(string name, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return null;
        }
        if (!IsPlainInteger(text) || !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            r.AddError($"{name} takes {what} from {Show(int.MinValue)} to {Show(int.MaxValue)}, not '{text}'.");
            return null;
        }
        return value;
    };

    /// <summary>A real number above 0 (written like 90 or 1.5), or null when the option is absent.</summary>
    public static Func<ArgumentResult, double?> Positive(string name, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return null;
        }
        if (!TryReal(text, out var value) || value <= 0)
        {
            r.AddError($"{name} takes {what} above 0, written like 90 or 1.5, not '{text}'.");
            return null;
        }
        return value;
    };

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Func<ArgumentResult, float> Between(string name, float min, float max, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return min;
        }
        if (!TryReal(text, out var value) || value < min || value > max)
        {
            r.AddError($"{name} takes {what} from {Show(min)} to {Show(max)}, written like 0.5, not '{text}'.");
            return min;
        }
        return (float)value;
    };

    /// <summary>A text that is not blank, or null when the option is absent.</summary>
    public static Func<ArgumentResult, string?> Text(string name, string what) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return null;
        }
        if (text.Trim().Length == 0)
        {
            r.AddError($"{name} needs {what}.");
            return null;
        }
        return text;
    };

    /// <summary>
    /// A position as latitude,longitude in degrees (like 52.52,13.40), latitude from -90 to 90 and
    /// longitude from -180 to 180; null when the option is absent.
    /// </summary>
    public static Func<ArgumentResult, (float Latitude, float Longitude)?> Position(string name) => r =>
    {
        if (!TryText(r, name, out var text))
        {
            return null;
        }
        var parts = text.Split(',');
        if (parts.Length != 2 || !TryReal(parts[0].Trim(), out var lat) || !TryReal(parts[1].Trim(), out var lon)
            || lat < -90 || lat > 90 || lon < -180 || lon > 180)
        {
            r.AddError($"{name} takes LAT,LON in degrees (latitude -90 to 90, longitude -180 to 180), written like 52.52,13.40, not '{text}'.");
            return null;
        }
        return ((float)lat, (float)lon);
    };

    // The option's one value; false, with the error added, when it is missing or given more than once.
    private static bool TryText(ArgumentResult r, string name, out string text)
    {
        text = "";
        var given = (r.Parent as OptionResult)?.IdentifierTokenCount ?? 1;
        if (given > 1)
        {
            r.AddError($"{name} was given {given} times; give it once.");
            return false;
        }
        if (r.Tokens.Count == 0)
        {
            r.AddError($"{name} needs a value.");
            return false;
        }
        if (r.Tokens.Count > 1)
        {
            r.AddError($"{name} takes one value, not {r.Tokens.Count}.");
            return false;
        }
        text = r.Tokens[0].Value;
        return true;
    }

    private static bool IsPlainInteger(string text)
    {
        var start = text.Length > 0 && (text[0] == '-' || text[0] == '+') ? 1 : 0;
        if (start == text.Length)
        {
            return false;
        }
        for (var i = start; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i]))
            {
                return false;
            }
        }
        return true;
    }

    // Digits with at most one point; an optional sign. No exponent, no separators, no words.
    private static bool TryReal(string text, out double value)
    {
        value = 0;
        var start = text.Length > 0 && (text[0] == '-' || text[0] == '+') ? 1 : 0;
        var digits = 0;
        var points = 0;
        for (var i = start; i < text.Length; i++)
        {
            if (char.IsAsciiDigit(text[i]))
            {
                digits++;
            }
            else if (text[i] == '.')
            {
                points++;
            }
            else
            {
                return false;
            }
        }
        if (digits == 0 || points > 1)
        {
            return false;
        }
        return double.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value);
    }

    private static string Show(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
}
