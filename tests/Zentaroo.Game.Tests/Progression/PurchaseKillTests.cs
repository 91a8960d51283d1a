/*
 * Kills a separate process while it is buying heroes, then opens the same folder here and checks
 * that coins and unlocked heroes still agree. All four rounds share one folder, so each writer
 * continues from the save the previous kill left. Preferences is closed at the end of a round,
 * before the next writer opens the folder.
 */
using Zentaroo.Tests.Shared;

namespace Zentaroo.Game.Tests.Progression;

public sealed class PurchaseKillTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentaroo-purchase-").FullName;

    public void Dispose()
    {
        Preferences.Close();
        Directory.Delete(folder, true);
    }

    [Fact]
    public void KillingTheGameDuringPurchasesNeverSpendsWithoutUnlockingNorTheOtherWay()
    {
        var random = new Random(20261225);
        for (var kill = 0; kill < 4; kill++)
        {
            var acknowledged = RunAndKill(folder, PurchaseWriterProgram.Command, random.Next(5, 80), random.Next(0, 15));
            World.CreateCurrent();
            Modules.deviceIdentifier = () => PurchaseWriterProgram.DeviceId;
            Preferences.Open(folder);
            Modules.LoadDataSave();
            var bought = Modules.listHeroUnlock.Count - 1;
            // The writer prints a number only after BuyHero returns, so a kill between the two
            // leaves one purchase more than was reported. The first hero is owned without buying,
            // hence the count minus one.
            Assert.InRange(bought, acknowledged, acknowledged + 1);
            Assert.Equal(PurchaseWriterProgram.StartCoins - bought * PurchaseWriterProgram.Price, Modules.totalCoin);
            Assert.Equal(Modules.listHeroUnlock[^1], Modules.codeHeroUse);
            Preferences.Close();
        }
    }

    /// <summary>Runs this assembly's writer for the command until it has stored some purchases, then kills it; returns the last one it reported.</summary>
    internal static int RunAndKill(string folder, string command, int acknowledgements, int extraMilliseconds) =>
        KilledWriter.RunAndKill(typeof(PurchaseWriterProgram).Assembly.Location, new[] { command, folder }, acknowledgements, extraMilliseconds);
}
