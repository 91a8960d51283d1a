namespace Zentaroo.App;

/// <summary>
/// The player's choice of multisampling, kept in the preferences: on, off, or (nothing stored) left
/// to the renderer. `--antialias` stores it, as the language list stores a language.
/// </summary>
public static class AntialiasSetting
{
    public const string Key = "SaveAntialias";
    public const string On = "on";
    public const string Off = "off";
    public const string Auto = "auto";

    /// <summary>The words `--antialias` takes.</summary>
    public static readonly string[] Words = [On, Off, Auto];

    /// <summary>True for on, false for off, null for auto; false (no value) for any other word.</summary>
    public static bool TryParse(string? word, out bool? antialias)
    {
        antialias = null;
        switch (word?.Trim().ToLowerInvariant())
        {
            case On:
                antialias = true;
                return true;
            case Off:
                antialias = false;
                return true;
            case Auto:
                return true;
            default:
                return false;
        }
    }

    /// <summary>The stored choice; null when there is none (or it is unreadable): the renderer decides.</summary>
    public static bool? Read() => TryParse(Preferences.GetString(Key, Auto), out var antialias) ? antialias : null;

    /// <summary>Stores a choice; null forgets it, so the renderer decides again.</summary>
    public static void Store(bool? antialias)
    {
        if (antialias is { } on)
        {
            Preferences.SetString(Key, on ? On : Off);
        }
        else
        {
            Preferences.DeleteKey(Key);
        }
        Preferences.Save();
    }
}
