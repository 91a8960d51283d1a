namespace Zentaroo.Game.Persistence;

/// <summary>
/// The saved-data bookkeeping and the device readings tests replace. One per world, behind the hub's
/// statics of the same names.
/// </summary>
internal sealed class PersistenceState
{
    public int versionCode = 2;

    /// <summary>A board was taken from the stock in running play and the stock is still to be stored.</summary>
    public bool skisSavePending;
    public int autoCheckLang = 1;
    public int totalUseGame;
    public int coinMaxInvite = 5000;
    public string bonusFacebook = "No";
    public Func<DateTime> clockNow = () => DeviceServices.Now;
    public Func<string> deviceLanguage = () => DeviceServices.SystemLanguage;
    public Func<string> deviceIdentifier = () => DeviceServices.UniqueIdentifier;
    public string khoaBiMat = SaveLoadData.InitialKey;
    public bool loaded;
    public bool counted;

    /// <summary>Nesting of <see cref="Modules.SaveTogether"/>: while above 0 the saves wait for one flush.</summary>
    public int holdFlush;
}
