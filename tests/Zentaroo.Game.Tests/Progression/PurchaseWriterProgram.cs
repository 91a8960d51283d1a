namespace Zentaroo.Game.Tests.Progression;

/// <summary>
/// Entry point of this assembly when run as a program. "purchase-writer &lt;folder&gt;" buys one
/// character after another for <see cref="Price"/> coins each, forever, printing each purchase's
/// number once it is stored, so a test can kill it at any moment.
/// </summary>
public static class PurchaseWriterProgram
{
    public const string Command = "purchase-writer";
    public const string DeviceId = "k7Q2m9X4p1";
    public const int StartCoins = 1_000_000;
    public const int Price = 7;

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == Shop.ShopBuyerProgram.Command)
        {
            return Shop.ShopBuyerProgram.Run(args[1]);
        }
        if (args.Length != 2 || args[0] != Command)
        {
            return 0;
        }
        World.CreateCurrent();
        Modules.deviceIdentifier = () => DeviceId;
        Preferences.Open(args[1]);
        Modules.LoadDataSave();
        if (Modules.listHeroUnlock.Count == 1)
        {
            Modules.totalCoin = StartCoins;
            Modules.SaveCoin();
        }
        for (var round = Modules.listHeroUnlock.Count; ; round++)
        {
            if (!Modules.BuyHero(round.ToString("D5", System.Globalization.CultureInfo.InvariantCulture), Price))
            {
                return 1;
            }
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }
}
