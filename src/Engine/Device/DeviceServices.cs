namespace Zentaroo.Engine;

/// <summary>The phone's device services, as a desktop has them.</summary>
public static class DeviceServices
{
    public static string UniqueIdentifier => throw new NotImplementedException();

    /// <summary>Two-letter code of the system language ("en", "ru" …).</summary>
    public static string SystemLanguage => throw new NotImplementedException();

    public static DateTime Now => DateTime.Now;

    public static void OpenUrl(string url) => throw new NotImplementedException();

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
