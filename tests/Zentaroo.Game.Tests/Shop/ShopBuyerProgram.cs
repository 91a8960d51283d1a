namespace Zentaroo.Game.Tests.Shop;

/// <summary>
/// Run by this assembly's entry point as "shop-buyer &lt;folder&gt;": starts a game's saved data in
/// the folder and buys for ever, a hoverboard and then an upgrade level by turns,
/// printing each purchase's number once it is stored, so a test can kill it at any moment.
/// </summary>
public static class ShopBuyerProgram
{
    public const string Command = "shop-buyer";
    public const int StartCoins = 10_000_000;
    public const int StartSkis = 5;
    public const int BoardPrice = 7;
    public const string DeviceId = "k1L2m3N4o5";

    public static int Run(string folder)
    {
        World.CreateCurrent();
        Preferences.Open(folder);
        Start();
        if (SaveLoadData.LoadData("SaveCoin", true).Length == 0)
        {
            Modules.totalCoin = StartCoins;
            Modules.SaveCoin();
        }
        for (var round = 0; ; round++)
        {
            var code = round / 2 % 6;
            var bought = round % 2 == 0 || Modules.GetLevelUpgrade(code) >= Modules.maxLevelItem
                ? Modules.BuySingleItem(Modules.CodeItemHoverboard, BoardPrice)
                : Modules.BuyUpgradeLevel(code, Modules.UpgradePrice(Modules.GetLevelUpgrade(code)));
            if (!bought || Preferences.SaveProblem != null)
            {
                return 1;
            }
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }

    /// <summary>The load at start on the buyer's device.</summary>
    public static void Start()
    {
        Modules.deviceIdentifier = () => DeviceId;
        Modules.deviceLanguage = () => "en";
        Modules.LoadDataSave();
    }
}
