namespace Zentaroo.Engine.Text;

/// <summary>Which writing system a character belongs to, and what that means for line breaks.</summary>
public static class ScriptInfo
{
    public static TextScript Of(int cp)
    {
        if (cp < 0x80)
        {
            return ((cp | 0x20) >= 'a' && (cp | 0x20) <= 'z') ? TextScript.Latin : TextScript.Common;
        }
        if (cp < 0x0250 || (cp >= 0x1E00 && cp <= 0x1EFF) || (cp >= 0x0300 && cp <= 0x036F))
        {
            // Latin-1, Latin Extended, Vietnamese letters and combining accents.
            return cp is >= 0x00C0 and not 0x00D7 and not 0x00F7 || cp >= 0x0300 ? TextScript.Latin : TextScript.Common;
        }
        if (cp >= 0x0400 && cp <= 0x052F)
        {
            return TextScript.Cyrillic;
        }
        if (cp >= 0x0590 && cp <= 0x05FF)
        {
            return TextScript.Hebrew;
        }
        if ((cp >= 0x0600 && cp <= 0x06FF) || (cp >= 0x0750 && cp <= 0x077F) || (cp >= 0x08A0 && cp <= 0x08FF)
            || (cp >= 0xFB50 && cp <= 0xFDFF) || (cp >= 0xFE70 && cp <= 0xFEFF))
        {
            return TextScript.Arabic;
        }
        if ((cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x3130 && cp <= 0x318F) || (cp >= 0xAC00 && cp <= 0xD7AF))
        {
            return TextScript.Hangul;
        }
        if ((cp >= 0x3040 && cp <= 0x30FF) || (cp >= 0x31F0 && cp <= 0x31FF) || (cp >= 0xFF66 && cp <= 0xFF9F))
        {
            return TextScript.Kana;
        }
        if ((cp >= 0x4E00 && cp <= 0x9FFF) || (cp >= 0x3400 && cp <= 0x4DBF) || (cp >= 0xF900 && cp <= 0xFAFF)
            || (cp >= 0x20000 && cp <= 0x2FFFF))
        {
            return TextScript.Han;
        }
        if ((cp >= 0x2000 && cp <= 0x2BFF) || (cp >= 0x3000 && cp <= 0x303F) || (cp >= 0xFF00 && cp <= 0xFF65))
        {
            // General punctuation, symbols, CJK and full-width punctuation.
            return TextScript.Common;
        }
        return TextScript.Other;
    }

    /// <summary>Ideographs, kana and CJK punctuation: a line may break between any two of them.</summary>
    public static bool BreaksAnywhere(int cp) =>
        (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFF00 && cp <= 0xFFEF)
        || (cp >= 0x20000 && cp <= 0x2FFFF);

    /// <summary>Closing punctuation that must not start a line ("。", "、", "」", "!" …).</summary>
    public static bool NoBreakBefore(int cp) => cp is '!' or '?' or '.' or ',' or ':' or ';' or ')' or ']' or '}'
        or 0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0xFF01 or 0xFF1F or 0xFF09 or 0x300D or 0x300F or 0x3011
        or 0x30FC or 0x3063 or 0x30C3 or 0x3083 or 0x3085 or 0x3087 or 0x30E3 or 0x30E5 or 0x30E7 or 0x2026;

    /// <summary>Opening punctuation that must not end a line.</summary>
    public static bool NoBreakAfter(int cp) => cp is '(' or '[' or '{' or 0x300C or 0x300E or 0x3010 or 0xFF08;
}
