namespace Zentaroo.Game.Ui;

/// <summary>
/// Pages and dialogs that can be opened by name from outside the game's own buttons (the app's
/// start-up options). Each layout registers what it builds; an entry whose object is gone is
/// forgotten when asked for.
/// </summary>
public static class ScreenDirectory
{
    private static Dictionary<string, (GameObject Owner, Action Open)> Entries => World.Current.GetState<Directory>().Entries;

    /// <summary>Names that can be shown now.</summary>
    public static List<string> Names()
    {
        var names = new List<string>();
        foreach (var pair in Entries)
        {
            if (!pair.Value.Owner.IsDestroyed)
            {
                names.Add(pair.Key);
            }
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>Makes a page or dialog openable by name; a later registration of the name replaces it.</summary>
    public static void Register(string name, GameObject owner, Action open)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(open);
        Entries[name] = (owner, open);
    }

    /// <summary>Opens the named page or dialog; false when nothing of that name is in the scene.</summary>
    public static bool Show(string? name)
    {
        if (string.IsNullOrEmpty(name) || !Entries.TryGetValue(name, out var entry))
        {
            return false;
        }
        if (entry.Owner.IsDestroyed)
        {
            Entries.Remove(name);
            return false;
        }
        entry.Open();
        return true;
    }

    /// <summary>The object registered under the name, or null when none is in the scene.</summary>
    public static GameObject? Find(string? name)
    {
        if (string.IsNullOrEmpty(name) || !Entries.TryGetValue(name, out var entry))
        {
            return null;
        }
        return entry.Owner.IsDestroyed ? null : entry.Owner;
    }

    public static void Clear() => Entries.Clear();

    // Each world has its own screens.
    private sealed class Directory
    {
        public readonly Dictionary<string, (GameObject Owner, Action Open)> Entries = new(StringComparer.Ordinal);
    }
}
