using System.Globalization;

namespace Zentaroo.Game;

/// <summary>
/// The texts of small counts, made once and kept: the coin counter changes with every coin, and a
/// new string per coin would be garbage the whole run long.
/// </summary>
public static class CountText
{
    /// <summary>Counts made up front; a long run grows the table in blocks of this size.</summary>
    public const int Block = 1024;

    /// <summary>Beyond this a count is written afresh each time rather than kept.</summary>
    public const int MaxKept = 1 << 20;

    private static string[] texts = Make(Array.Empty<string>(), Block);

    /// <summary>Makes the first block now, at a scene load, rather than at the first coin of a run.</summary>
    public static void Prepare() => _ = texts.Length;

    public static string Of(int count)
    {
        if (count < 0 || count >= MaxKept)
        {
            return count.ToString(CultureInfo.InvariantCulture);
        }
        // One read of the table: another game's thread may swap in a different one meanwhile.
        var kept = texts;
        if (count >= kept.Length)
        {
            var size = kept.Length;
            while (size <= count)
            {
                size += Block;
            }
            kept = Make(kept, size);
            texts = kept;
        }
        return kept[count];
    }

    private static string[] Make(string[] old, int size)
    {
        var made = new string[size];
        Array.Copy(old, made, old.Length);
        for (var i = old.Length; i < size; i++)
        {
            made[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return made;
    }
}
