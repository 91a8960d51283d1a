using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zentaroo.EndToEnd.Tests;

/// <summary>
/// The player's saved progress through the real executable: a second copy of the game, a lost
/// device identifier, a store the user may not write, signals. Reads the store through this
/// thread's own preferences.
/// </summary>
public sealed class SavedProgressTests
{
    private static readonly TimeSpan Long = TimeSpan.FromMinutes(3);

    // A bot that crashes within the first minute, so game over banks coins and a best score.
    private static readonly string[] BankingPlay = { "--headless", "--autoplay", "--skill", "0.3", "--seed", "1" };

    [Fact]
    public void A_second_copy_on_one_folder_is_refused_and_killing_both_loses_no_banked_value()
    {
        using var data = new TempFolder();
        using var first = AppProcess.Start(null, With(BankingPlay, "--seconds", "100000", "--data-dir", data.Path));
        var banked = WaitForBankedCoins(data.Path, first);

        var second = AppProcess.Run("--headless", "--autoplay", "--seconds", "100000", "--data-dir", data.Path);
        using (var third = AppProcess.Start(null, "--headless", "--autoplay", "--seconds", "100000", "--data-dir", data.Path))
        {
            // Killed at once, while the first still plays.
            third.Signal("KILL");
            third.Finish(Long);
        }
        Assert.False(first.Process.HasExited, "the first copy stopped when the others started");
        first.Signal("KILL");
        first.Finish(Long);

        Assert.True(second.ExitCode == 1, second.ToString());
        Assert.Contains("already running", second.Stderr);
        Assert.Contains(data.Path, second.Stderr);
        Assert.Equal("", second.Stdout);
        var (coins, score) = ReadProven(data.Path);
        Assert.True(coins >= banked, $"{coins} coins stored, {banked} were banked before the kill");
        Assert.True(score > 100, $"best score {score}");
        // The kill left the folder free for the next start.
        Assert.Equal(0, AppProcess.Run("--headless", "--frames", "3", "--data-dir", data.Path).ExitCode);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("garbage")]
    public void Losing_the_device_id_file_keeps_coins_and_best_score(string loss)
    {
        using var data = new TempFolder();
        var played = AppProcess.Run(With(BankingPlay, "--seconds", "45", "--data-dir", data.Path));
        Assert.True(played.ExitCode == 0, played.ToString());
        var idFile = Path.Combine(data.Path, DeviceServices.DeviceIdFileName);
        var id = File.ReadAllText(idFile);
        var before = ReadProven(data.Path);
        Assert.True(before.Coins > 0 && before.Score > 100, $"nothing was banked: {before}");

        switch (loss)
        {
            case "deleted":
                File.Delete(idFile);
                break;
            case "emptied":
                File.WriteAllText(idFile, "");
                break;
            default:
                File.WriteAllText(idFile, "not an identifier\n");
                break;
        }
        // Long enough to leave the loading screen: the main scene loads the saved values.
        var again = AppProcess.Run("--headless", "--seconds", "8", "--data-dir", data.Path);

        Assert.True(again.ExitCode == 0, again.ToString());
        Assert.Equal(id, File.ReadAllText(idFile).Trim());
        Assert.Equal(before, ReadProven(data.Path));
    }

    [OtherUserTheory]
    [InlineData("root's folder and file")]
    [InlineData("root's file in the player's folder")]
    public void A_store_the_player_may_not_write_is_left_exactly_as_it_is(string setup)
    {
        using var data = new TempFolder();
        using var home = new TempFolder();
        var played = AppProcess.Run(With(BankingPlay, "--seconds", "45", "--data-dir", data.Path));
        Assert.True(played.ExitCode == 0, played.ToString());
        var before = ReadProven(data.Path);
        OtherUser.MakeWritable(home.Path);
        if (setup == "root's file in the player's folder")
        {
            // The player may make files beside it (the lock, the journal), just not change root's.
            OtherUser.GiveFolder(data.Path);
            File.Delete(Path.Combine(data.Path, "zentaroo.lock"));
        }
        var files = Snapshot(data.Path);

        var result = AppProcess.RunWith(OtherUser.Wrapper, Long, OtherUser.Environment(home.Path),
            With(BankingPlay, "--seconds", "45", "--data-dir", data.Path));

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.NotEmpty(result.JsonLines());
        Assert.Contains("cannot be saved", result.Stderr);
        Assert.Equal(files, Snapshot(data.Path));
        Assert.Equal(before, ReadProven(data.Path));
    }

    [Theory]
    [InlineData("INT", 130)]
    [InlineData("TERM", 143)]
    public void A_headless_run_stopped_by_a_signal_prints_its_runs_and_banks_the_running_one(string signal, int exitCode)
    {
        AppResult? result = null;
        string? folder = null;
        using var data = new TempFolder();
        // The signal must come once the bot has tapped to play and picked up coins; a slow machine gets more time.
        for (var wait = 2; wait <= 32; wait *= 2)
        {
            folder = Path.Combine(data.Path, "wait" + wait);
            // A shell that starts jobs in the background has them ignore SIGINT; env puts it back.
            using var game = AppProcess.Start(new[] { "env", "--default-signal=INT,TERM" }, "--headless", "--autoplay", "--seconds", "1000000", "--seed", "2", "--data-dir", folder);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            game.Signal(signal);
            result = game.Finish(Long);
            // The signal may land before the first coin, or on the menu between two runs: try again then.
            var lines = result.JsonLines();
            if (lines[^1].GetProperty("endedBy").GetString() == "signal" && lines.Sum(l => l.GetProperty("coins").GetInt32()) > 0)
            {
                break;
            }
        }

        Assert.True(result!.ExitCode == exitCode, result.ToString());
        var runs = result.JsonLines();
        var last = runs[^1];
        Assert.True(last.GetProperty("started").GetBoolean(), result.ToString());
        Assert.Equal("signal", last.GetProperty("endedBy").GetString());
        Assert.DoesNotContain("   at ", result.Stderr);
        var coins = 0;
        var other = 0;
        var best = 100.0;
        foreach (var run in runs)
        {
            coins += run.GetProperty("coins").GetInt32();
            other += run.GetProperty("otherCoins").GetInt32();
            best = Math.Max(best, run.GetProperty("score").GetDouble());
        }
        Assert.True(coins > 0, result.Stdout);
        var stored = ReadProven(folder!);
        // Every run's coins are stored, with the rewards between runs (the first-run bonus, doubled coins).
        Assert.Equal(coins + other, stored.Coins);
        Assert.InRange(stored.Score, Math.Floor(best), Math.Ceiling(best));
    }

    [WindowedFact]
    public void A_windowed_game_stopped_by_ctrl_c_banks_the_running_runs_coins()
    {
        // The bot needs some seconds of real time to start a run and pick up coins; a slow machine gets more.
        for (var wait = 20; wait <= 80; wait *= 2)
        {
            using var data = new TempFolder();
            var wrapper = (Display.Wrapper ?? Array.Empty<string>()).Concat(new[] { "env", "--default-signal=INT,TERM" }).ToArray();
            using var game = AppProcess.Start(wrapper, "--autoplay", "--seconds", "100000", "--seed", "2", "--data-dir", data.Path);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            var pid = GamePid(data.Path);
            Assert.True(pid > 0, "the game is not running: " + (game.Process.HasExited ? game.Finish(Long).ToString() : ""));
            using (var kill = System.Diagnostics.Process.Start("kill", new[] { "-INT", pid.ToString(CultureInfo.InvariantCulture) }))
            {
                kill.WaitForExit();
            }
            var result = game.Finish(Long);
            Assert.True(result.ExitCode == 130, result.ToString());
            if (ReadProven(data.Path).Coins > 0)
            {
                return;
            }
        }
        Assert.Fail("no coins were banked when the windowed game was stopped mid-run");
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    public void A_data_dir_that_cannot_be_a_folder_stops_at_start(string kind)
    {
        using var data = new TempFolder();
        var file = Path.Combine(data.Path, "plain");
        File.WriteAllText(file, "");
        var dir = kind == "a file" ? file : Path.Combine(file, "inside");

        var result = AppProcess.Run("--headless", "--autoplay", "--seconds", "100000", "--data-dir", dir);

        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Equal("", result.Stdout);
        var line = Assert.Single(result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--data-dir", line);
        Assert.Contains(dir, line);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":77")]
    public void A_windowed_start_without_a_display_says_so_in_one_line(string? display)
    {
        using var data = new TempFolder();
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        var result = AppProcess.RunWith(null, Long, environment, "--seconds", "100000", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 1, result.ToString());
        var line = Assert.Single(result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display", line);
        Assert.Contains("--headless", line);
        // Refused before anything opened.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [XvfbFact]
    public void A_display_without_opengl_is_refused_in_one_line_not_a_crash()
    {
        using var data = new TempFolder();

        var result = AppProcess.RunWith(new[] { Display.XvfbRun!, "-a", "-s", "-screen 0 1280x1024x24 -extension GLX" }, Long,
            "--seconds", "100000", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 1, result.ToString());
        var line = Assert.Single(result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("zentaroo: ", StringComparison.Ordinal));
        Assert.Contains("OpenGL", line);
        Assert.Contains("--headless", line);
        Assert.DoesNotContain("   at ", result.Stderr);
    }

    [Theory]
    [InlineData("under a file")]
    [InlineData("a folder")]
    public void An_unwritable_screenshot_path_is_found_at_start(string kind)
    {
        using var data = new TempFolder();
        var file = Path.Combine(data.Path, "plain");
        File.WriteAllText(file, "");
        var shot = kind == "a folder" ? data.Path : Path.Combine(file, "shot.png");
        // No display either: the path is checked before the window would open, not after the run.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var result = AppProcess.RunWith(null, Long, environment, "--seconds", "100000", "--screenshot", shot, "--data-dir", Path.Combine(data.Path, "prefs"));

        Assert.True(result.ExitCode == 1, result.ToString());
        var line = Assert.Single(result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("screenshot", line);
        Assert.Contains(shot, line);
        Assert.False(Directory.Exists(Path.Combine(data.Path, "prefs")));
    }

    private static string[] With(string[] first, params string[] more) => first.Concat(more).ToArray();

    /// <summary>Coins and best score as the game would read them: only values their check copies prove.</summary>
    internal static (int Coins, int Score) ReadProven(string folder)
    {
        Preferences.Open(folder);
        try
        {
            SaveLoadData.SetKeyFromDevice(DeviceServices.UniqueIdentifier);
            return (Modules.IntParseFast(SaveLoadData.LoadData("SaveCoin", true)), Modules.IntParseFast(SaveLoadData.LoadData("SaveScore", true)));
        }
        finally
        {
            Preferences.Close();
        }
    }

    /// <summary>Waits until the running game has banked coins, reading its file beside it; returns them.</summary>
    private static int WaitForBankedCoins(string folder, AppProcess.Running game)
    {
        var path = Path.Combine(folder, "prefs.db");
        var deadline = DateTime.UtcNow + Long;
        while (DateTime.UtcNow < deadline && !game.Process.HasExited)
        {
            if (File.Exists(path))
            {
                try
                {
                    using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
                    connection.Open();
                    using var cmd = connection.CreateCommand();
                    cmd.CommandText = "SELECT text_value FROM prefs WHERE key = 'SaveCoin';";
                    if (cmd.ExecuteScalar() is string text && int.TryParse(text, CultureInfo.InvariantCulture, out var coins) && coins > 0)
                    {
                        return coins;
                    }
                }
                catch (SqliteException)
                {
                    // Caught between the file's creation and its first table: look again.
                }
            }
            Thread.Sleep(100);
        }
        throw new Xunit.Sdk.XunitException("the game never banked coins: " + game.Finish(Long));
    }

    /// <summary>The process of the game using the folder (under whatever wrapper started it), or 0.</summary>
    private static int GamePid(string folder)
    {
        foreach (var dir in Directory.GetDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out var pid))
            {
                continue;
            }
            try
            {
                var args = File.ReadAllText(Path.Combine(dir, "cmdline")).Split('\0');
                if (args.Length > 1 && Path.GetFileName(args[0]) == "dotnet" && args.Contains(AppProcess.AppPath) && args.Contains(folder))
                {
                    return pid;
                }
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
        return 0;
    }

    /// <summary>Every file of the folder with its bytes.</summary>
    private static Dictionary<string, string> Snapshot(string folder)
    {
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(folder))
        {
            if (Path.GetFileName(file) == "zentaroo.lock")
            {
                // Made and held by whoever runs the game; it carries nothing.
                continue;
            }
            files[Path.GetFileName(file)] = Convert.ToHexString(File.ReadAllBytes(file));
        }
        return files;
    }
}
