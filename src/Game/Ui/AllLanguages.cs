namespace Zentaroo.Game.Ui;

/// <summary>
/// The localised text table: every entry holds one text per language in the order
/// EN RU FR DE ES PT SA JP KR CN VN, read at <see cref="Modules.indexLanguage"/>.
/// The texts live in the other parts of this class, one file per area of the game.
/// </summary>
public static partial class AllLanguages
{
    public const int LanguageCount = 11;

    // A constant so that entries in other files can build on the title whatever order
    // the compiler runs their initialisers in.
    private const string Title = "Zentaroo";

    public static readonly string gameName = Title;

    public static readonly List<string> listLanguage = new() { "English", "Русский", "Français", "Deutsch", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt" };

    public static readonly List<string> listLangShort = new() { "EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN" };

    // Japanese and Chinese texts exist but those two languages are not offered.
    public static readonly List<bool> listSupport = new() { true, true, true, true, true, true, true, false, true, false, true };

    /// <summary>Icon next to each language in the list; the scene catalogue fills it.</summary>
    public static List<Sprite?> listIconLang { get; set; } = new();

    /// <summary>Title and button font per language (bold).</summary>
    public static readonly List<Font> listFontLangA = Fonts(700);

    /// <summary>Body text font per language (regular).</summary>
    public static readonly List<Font> listFontLangB = Fonts(400);

    /// <summary>The entry's text in the current language; English when the index is out of range or the text is empty.</summary>
    public static string Text(List<string> entry)
    {
        var i = Modules.indexLanguage;
        if (i >= 0 && i < entry.Count && !string.IsNullOrEmpty(entry[i]))
        {
            return entry[i];
        }
        return entry.Count > 0 ? entry[0] : "";
    }

    /// <summary>
    /// Item <paramref name="item"/> of a list-of-lists entry in the current language;
    /// empty for an item the table does not have (the index comes from scene data).
    /// </summary>
    public static string Text(List<List<string>> entry, int item)
    {
        if (item < 0 || item >= entry.Count)
        {
            return "";
        }
        return Text(entry[item]);
    }

    /// <summary>Gives a label the current language's title font and the entry's text; nothing for no label.</summary>
    public static void Relabel(Label? label, List<string> entry)
    {
        if (label != null)
        {
            label.Font = FontA();
            label.Text = Text(entry);
        }
    }

    /// <summary>The current language's title font.</summary>
    public static Font? FontA() => PickFont(listFontLangA);

    /// <summary>The current language's body font.</summary>
    public static Font? FontB() => PickFont(listFontLangB);

    private static Font? PickFont(List<Font> fonts)
    {
        var i = Modules.indexLanguage;
        if (i >= 0 && i < fonts.Count)
        {
            return fonts[i];
        }
        return fonts.Count > 0 ? fonts[0] : null;
    }

    // One text for every language.
    private static List<string> Same(string text)
    {
        var list = new List<string>(LanguageCount);
        for (var i = 0; i < LanguageCount; i++)
        {
            list.Add(text);
        }
        return list;
    }

    // Product names and share texts that stay English everywhere but in Vietnamese.
    private static List<string> EnglishBut(string english, string vietnamese)
    {
        var list = Same(english);
        list[10] = vietnamese;
        return list;
    }

    private static List<Font> Fonts(int weight)
    {
        var list = new List<Font>(LanguageCount);
        for (var i = 0; i < LanguageCount; i++)
        {
            var family = i switch
            {
                6 => "Noto Sans Arabic",
                7 => "Noto Sans JP",
                8 => "Noto Sans KR",
                9 => "Noto Sans SC",
                _ => "Noto Sans",
            };
            list.Add(new Font(family, weight));
        }
        return list;
    }
}
