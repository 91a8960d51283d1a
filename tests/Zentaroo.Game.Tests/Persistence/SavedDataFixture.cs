namespace Zentaroo.Game.Tests.Persistence;

/// <summary>
/// A fresh program over an empty in-memory store, on a pinned day, device and language.
/// </summary>
public abstract class SavedDataFixture
{
    protected static readonly DateTime Today = new(2026, 12, 22, 18, 30, 15, DateTimeKind.Local);

    protected const string DeviceId = "a1B2c3D4e5F6";

    protected SavedDataFixture()
    {
        World.CreateCurrent();
        Preferences.Close();
        SetDevice(DeviceId, "en", Today);
    }

    protected static void SetDevice(string id, string language, DateTime now)
    {
        Modules.deviceIdentifier = () => id;
        Modules.deviceLanguage = () => language;
        Modules.clockNow = () => now;
    }

    /// <summary>The next launch on the same device: a new world, the store kept.</summary>
    protected static void Relaunch()
    {
        var (id, language, clock) = (Modules.deviceIdentifier, Modules.deviceLanguage, Modules.clockNow);
        World.CreateCurrent();
        (Modules.deviceIdentifier, Modules.deviceLanguage, Modules.clockNow) = (id, language, clock);
    }

    /// <summary>A valid entry as this device's game writes it, with its check copy.</summary>
    protected static void Store(string key, string value)
    {
        SaveLoadData.SetKeyFromDevice(Modules.deviceIdentifier());
        SaveLoadData.SaveData(key, value, true);
    }

    protected static string Stored(string key)
    {
        SaveLoadData.SetKeyFromDevice(Modules.deviceIdentifier());
        return SaveLoadData.LoadData(key, true);
    }
}
