namespace Zentaroo.Engine.Storage;

/// <summary>One stored preference: either a string or an integer.</summary>
internal readonly record struct PreferenceEntry(bool IsInt, string Text, int Number)
{
    public static PreferenceEntry OfString(string value) => new(false, value, 0);

    public static PreferenceEntry OfInt(int value) => new(true, "", value);
}
