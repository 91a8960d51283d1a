using SkiaSharp;

namespace Zentaroo.Engine.Text;

/// <summary>
/// Finds the typeface for a <see cref="Font"/> and, character by character, one that has the glyph.
/// Looks in the folder named by ZENTAROO_FONTS, then in a "fonts" folder beside the app or the
/// repository (filled by tools/fonts/fetch-fonts.sh), then in the system's fonts (fontconfig).
/// A missing font never fails: the text falls back to any face with the glyphs, then DejaVu Sans,
/// then Skia's default face, and one warning line is written the first time.
/// </summary>
public static class FontLibrary
{
    public const string NotoSans = "Noto Sans";
    public const string NotoSansArabic = "Noto Sans Arabic";
    public const string NotoSansKR = "Noto Sans KR";
    public const string NotoSansJP = "Noto Sans JP";
    public const string NotoSansSC = "Noto Sans SC";
    public const string LastResortFamily = "DejaVu Sans";

    private static readonly object Gate = new();
    private static readonly Dictionary<(string, int), FontFace?> ByFamily = new();
    private static readonly Dictionary<(FontFace, int), FontFace> ByCharacter = new();
    private static readonly List<FontFace> FileFaces = new();
    private static List<string>? searchFolders;
    private static FontFace? lastResort;
    private static bool warned;

    /// <summary>Where warnings go; the game may route them to its log.</summary>
    public static Action<string> Warn { get; set; } = message => Console.Error.WriteLine(message);

    /// <summary>The folders searched before the system fonts, in order.</summary>
    public static IReadOnlyList<string> SearchFolders
    {
        get
        {
            lock (Gate)
            {
                return EnsureIndexed();
            }
        }
    }

    /// <summary>The face for a family and weight (closest weight among its files), or null.</summary>
    public static FontFace? Find(string family, int weight)
    {
        lock (Gate)
        {
            return FindLocked(family, weight);
        }
    }

    /// <summary>The face that draws the character: the font's own, the script's Noto family, any
    /// system face that has it, DejaVu Sans, or at last the default face (boxes at worst).</summary>
    public static FontFace Resolve(Font? font, int codepoint)
    {
        lock (Gate)
        {
            var family = font?.Family ?? NotoSans;
            var weight = font?.Weight ?? 400;
            var primary = FindLocked(family, weight);
            if (primary != null && primary.Covers(codepoint))
            {
                return primary;
            }
            var key = primary ?? LastResortLocked();
            if (ByCharacter.TryGetValue((key, codepoint), out var cached))
            {
                return cached;
            }
            var face = ResolveFallback(family, weight, codepoint);
            ByCharacter[(key, codepoint)] = face;
            return face;
        }
    }

    /// <summary>The face whose line metrics a label uses.</summary>
    public static FontFace Primary(Font? font)
    {
        lock (Gate)
        {
            return FindLocked(font?.Family ?? NotoSans, font?.Weight ?? 400) ?? LastResortLocked();
        }
    }

    /// <summary>Forgets every face so the next look-up searches again (after fonts were installed).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            ByFamily.Clear();
            ByCharacter.Clear();
            FileFaces.Clear();
            searchFolders = null;
            lastResort = null;
            warned = false;
        }
    }

    private static FontFace ResolveFallback(string family, int weight, int codepoint)
    {
        var preferred = PreferredFamily(ScriptInfo.Of(codepoint));
        if (preferred != family)
        {
            var face = FindLocked(preferred, weight);
            if (face != null && face.Covers(codepoint))
            {
                return face;
            }
        }
        FontFace? closest = null;
        for (var i = 0; i < FileFaces.Count; i++)
        {
            var f = FileFaces[i];
            if (f.Covers(codepoint) && (closest == null || Math.Abs(f.Weight - weight) < Math.Abs(closest.Weight - weight)))
            {
                closest = f;
            }
        }
        if (closest != null)
        {
            return closest;
        }
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var matched = SKFontManager.Default.MatchCharacter(null, style.Weight, style.Width, style.Slant, null, codepoint);
        if (matched != null)
        {
            var key = (matched.FamilyName + "#system", matched.FontWeight);
            if (!ByFamily.TryGetValue(key, out var systemFace) || systemFace == null)
            {
                systemFace = new FontFace(matched, "system");
                ByFamily[key] = systemFace;
            }
            else
            {
                matched.Dispose();
            }
            return systemFace;
        }
        WarnOnce($"fonts: no font has U+{codepoint:X4}; it shows as a box (run tools/fonts/fetch-fonts.sh)");
        return LastResortLocked();
    }

    private static string PreferredFamily(TextScript script) => script switch
    {
        TextScript.Arabic or TextScript.Hebrew => NotoSansArabic,
        TextScript.Hangul => NotoSansKR,
        TextScript.Kana => NotoSansJP,
        TextScript.Han => NotoSansSC,
        _ => NotoSans,
    };

    private static FontFace? FindLocked(string family, int weight)
    {
        if (ByFamily.TryGetValue((family, weight), out var known))
        {
            return known;
        }
        EnsureIndexed();
        FontFace? best = null;
        for (var i = 0; i < FileFaces.Count; i++)
        {
            var f = FileFaces[i];
            if (string.Equals(f.FamilyName, family, StringComparison.OrdinalIgnoreCase)
                && (best == null || Math.Abs(f.Weight - weight) < Math.Abs(best.Weight - weight)))
            {
                best = f;
            }
        }
        if (best == null)
        {
            // fontconfig answers with a substitute for unknown families; take only the family asked for.
            var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var tf = SKFontManager.Default.MatchFamily(family, style);
            if (tf != null && string.Equals(tf.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            {
                best = new FontFace(tf, "system");
            }
            else
            {
                tf?.Dispose();
                if (family != LastResortFamily)
                {
                    WarnOnce($"fonts: \"{family}\" not found; using fallback fonts (run tools/fonts/fetch-fonts.sh)");
                }
            }
        }
        ByFamily[(family, weight)] = best;
        return best;
    }

    private static FontFace LastResortLocked()
    {
        if (lastResort != null)
        {
            return lastResort;
        }
        lastResort = FindLocked(LastResortFamily, 400);
        if (lastResort == null)
        {
            var tf = SKTypeface.Default ?? SKTypeface.CreateDefault();
            lastResort = new FontFace(tf, "default");
        }
        return lastResort;
    }

    private static void WarnOnce(string message)
    {
        if (warned)
        {
            return;
        }
        warned = true;
        try
        {
            Warn(message);
        }
        catch (Exception)
        {
            // A broken log sink must not take the text down with it.
        }
    }

    private static List<string> EnsureIndexed()
    {
        if (searchFolders != null)
        {
            return searchFolders;
        }
        searchFolders = new List<string>();
        var env = Environment.GetEnvironmentVariable("ZENTAROO_FONTS");
        if (!string.IsNullOrWhiteSpace(env))
        {
            searchFolders.Add(env);
        }
        AddFontsFolderAbove(AppContext.BaseDirectory);
        AddFontsFolderAbove(Environment.CurrentDirectory);
        for (var i = 0; i < searchFolders.Count; i++)
        {
            IndexFolder(searchFolders[i]);
        }
        return searchFolders;
    }

    // The app's own folder, or the repository root when running from a build output below it.
    private static void AddFontsFolderAbove(string start)
    {
        try
        {
            var dir = new DirectoryInfo(start);
            for (var depth = 0; dir != null && depth < 8; depth++, dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "fonts");
                if (Directory.Exists(candidate))
                {
                    if (!searchFolders!.Contains(candidate))
                    {
                        searchFolders.Add(candidate);
                    }
                    return;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            // An unreadable folder only means fewer fonts.
        }
    }

    private static void IndexFolder(string folder)
    {
        string[] files;
        try
        {
            if (!Directory.Exists(folder))
            {
                return;
            }
            files = Directory.GetFiles(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var ext = Path.GetExtension(file).ToLowerInvariant();
            if (ext is not (".ttf" or ".otf" or ".ttc"))
            {
                continue;
            }
            // A damaged or truncated file gives no typeface; skip it.
            var tf = SKTypeface.FromFile(file);
            if (tf == null || tf.GlyphCount == 0)
            {
                tf?.Dispose();
                continue;
            }
            FileFaces.Add(new FontFace(tf, file));
        }
    }
}
