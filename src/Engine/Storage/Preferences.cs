namespace Zentaroo.Engine;

/// <summary>
/// The key-value preferences store: string and integer entries with defaults. Values reach the
/// disk on <see cref="Save"/>; what was saved survives a crash or kill.
/// </summary>
public static class Preferences
{
    public static string GetString(string key, string fallback = "") => throw new NotImplementedException();

    public static void SetString(string key, string value) => throw new NotImplementedException();

    public static int GetInt(string key, int fallback = 0) => throw new NotImplementedException();

    public static void SetInt(string key, int value) => throw new NotImplementedException();

    public static bool HasKey(string key) => throw new NotImplementedException();

    public static void DeleteKey(string key) => throw new NotImplementedException();

    public static void DeleteAll() => throw new NotImplementedException();

    public static void Save() => throw new NotImplementedException();
}
