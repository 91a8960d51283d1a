using System.Diagnostics;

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
            Assert.InRange(bought, acknowledged, acknowledged + 1);
            Assert.Equal(PurchaseWriterProgram.StartCoins - bought * PurchaseWriterProgram.Price, Modules.totalCoin);
            Assert.Equal(Modules.listHeroUnlock[^1], Modules.codeHeroUse);
            Preferences.Close();
        }
    }

    // Runs the writer until it has stored some purchases, waits a little more and kills it; returns the last one it reported.
    internal static int RunAndKill(string folder, string command, int acknowledgements, int extraMilliseconds)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var psi = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(typeof(PurchaseWriterProgram).Assembly.Location);
        psi.ArgumentList.Add(command);
        psi.ArgumentList.Add(folder);
        using var process = Process.Start(psi)!;
        var last = 0;
        var seen = 0;
        var gate = new object();
        var enough = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null && int.TryParse(e.Data, out var n))
            {
                lock (gate)
                {
                    last = n;
                }
                if (++seen >= acknowledgements)
                {
                    enough.Set();
                }
            }
        };
        process.BeginOutputReadLine();
        var started = enough.Wait(TimeSpan.FromSeconds(60));
        Thread.Sleep(extraMilliseconds);
        process.Kill(true);
        process.WaitForExit();
        Assert.True(started, "the writer never stored its purchases: " + process.StandardError.ReadToEnd());
        lock (gate)
        {
            return last;
        }
    }
}
