namespace Zentaroo.Game.Online;

/// <summary>
/// The room's name list as it goes between the two players: the names joined with ";". What
/// arrives is cut to the two seats of a room and to names of a sensible length, whatever the
/// other side sent.
/// </summary>
public static class RaceNameList
{
    public const char Separator = ';';

    /// <summary>A room holds two players, so a longer list is cut to two names.</summary>
    public const int MaxNames = 2;

    /// <summary>Names longer than this are cut.</summary>
    public const int MaxNameLength = 32;

    /// <summary>The names joined with ";", nothing after the last; "" for none.</summary>
    public static string ExportDataArray(List<string> listData) => string.Join(Separator, listData);

    /// <summary>The names read back: split at every ";" (empty pieces kept), then cut.</summary>
    public static List<string> ImportDataArray(string? stringData)
    {
        var names = new List<string>(MaxNames);
        var text = stringData ?? "";
        var start = 0;
        while (names.Count < MaxNames)
        {
            var end = text.IndexOf(Separator, start);
            var piece = end < 0 ? text[start..] : text[start..end];
            names.Add(CutName(piece));
            if (end < 0)
            {
                break;
            }
            start = end + 1;
        }
        return names;
    }

    /// <summary>A name at most <see cref="MaxNameLength"/> characters long.</summary>
    public static string CutName(string? name)
    {
        name ??= "";
        if (name.Length <= MaxNameLength)
        {
            return name;
        }
        // Never half a character made of two.
        var cut = char.IsHighSurrogate(name[MaxNameLength - 1]) ? MaxNameLength - 1 : MaxNameLength;
        return name[..cut];
    }
}
