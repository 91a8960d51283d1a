/*
 * Exercises the saved-settings store against real files in a temporary folder. Most tests go
 * through the static Preferences, which holds one open store at a time, so they follow the
 * sequence Open, change, Save, then Close or Abandon, and reopen to see what reached the disk.
 * Damaged files, unusable folders, a second opener and full disks each have a test that checks
 * both the reported fault and the data kept. The last test kills a separate writer process and
 * compares what is stored with what that process had acknowledged.
 */
using Zentaroo.Tests.Shared;
using System.Text;

namespace Zentaroo.Engine.Tests.Storage;

/// <summary>
/// Preferences is static and one test changes an environment variable, so these tests share state
/// with the whole process. xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // The store has to let go of its file before the folder is deleted. Close also runs here
        // after tests that have closed already or never opened a store, so it must accept that.
        Preferences.Close();
        folder.Dispose();
    }

    private void Reopen()
    {
        // Close also writes changes that were not saved yet, as the deletion of "gone" below
        // shows; Abandon drops them.
        Preferences.Close();
        Preferences.Open(folder.Path);
    }

    [Fact]
    public void EntriesHaveKindsAndDefaults()
    {
        Preferences.Open(folder.Path);
        Assert.Equal("none", Preferences.GetString("SaveCoin", "none"));
        Assert.Equal(-1, Preferences.GetInt("SaveCoin", -1));
        Preferences.SetString("SaveCoin", "120");
        Preferences.SetInt("SaveVersionCode", 7);
        Assert.Equal("120", Preferences.GetString("SaveCoin"));
        Assert.Equal(7, Preferences.GetInt("SaveVersionCode"));
        // Asking for the other kind gives the fallback, as the phone engine does.
        Assert.Equal(5, Preferences.GetInt("SaveCoin", 5));
        Assert.Equal("x", Preferences.GetString("SaveVersionCode", "x"));
        Assert.True(Preferences.HasKey("SaveVersionCode"));
        Preferences.SetInt("SaveCoin", 3); // a key may change kind
        Assert.Equal(3, Preferences.GetInt("SaveCoin"));
        // Without a fallback argument, a key of the other kind reads as an empty string.
        Assert.Equal("", Preferences.GetString("SaveCoin"));
    }

    [Fact]
    public void SavedValuesSurviveReopenUnsavedOnesDoNot()
    {
        // A key containing quotes and SQL must be stored as plain data, and come back unchanged.
        const string odd = "name'); DROP TABLE prefs; --";
        Preferences.Open(folder.Path);
        Preferences.SetString(odd, "Дмитрий 🏃 \"quoted\"");
        Preferences.SetInt("SaveTotalUseGame", int.MaxValue);
        Preferences.SetString("gone", "soon");
        Assert.True(Preferences.Save());
        // These two changes come after the save and are lost with Abandon, so "gone" is back after
        // reopening and "unsaved" is missing.
        Preferences.DeleteKey("gone");
        Preferences.SetInt("unsaved", 1);
        Preferences.Abandon(); // as if the process died here
        Preferences.Open(folder.Path);
        Assert.Equal("Дмитрий 🏃 \"quoted\"", Preferences.GetString(odd));
        Assert.Equal(int.MaxValue, Preferences.GetInt("SaveTotalUseGame"));
        Assert.Equal("soon", Preferences.GetString("gone"));
        Assert.False(Preferences.HasKey("unsaved"));
        Preferences.DeleteKey("gone");
        Reopen();
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void DeleteAllThenWritesAreOneDurableSave()
    {
        Preferences.Open(folder.Path);
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);
        Preferences.Save();
        Preferences.DeleteAll();
        // Set after DeleteAll but before the save, so the save must clear first and then write c,
        // or c would be lost with the old keys.
        Preferences.SetInt("c", 3);
        Assert.False(Preferences.HasKey("a"));
        Preferences.Save();
        Reopen();
        Assert.False(Preferences.HasKey("a"));
        Assert.False(Preferences.HasKey("b"));
        Assert.Equal(3, Preferences.GetInt("c"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("header")]
    [InlineData("torn")]
    public void ADamagedFileIsMovedAsideAndTheStoreStartsEmpty(string damage)
    {
        var path = folder.File("prefs.db");
        if (damage == "torn")
        {
            Preferences.Open(folder.Path);
            // 300 values of 200 characters make the file much longer than its first 4096 bytes, so
            // there are further pages to damage.
            for (var i = 0; i < 300; i++)
            {
                Preferences.SetString("k" + i, new string('x', 200));
            }
            Preferences.Save();
            Preferences.Close();
            // Keep the header page, overwrite the rest with noise.
            var bytes = File.ReadAllBytes(path);
            // The fixed seed gives the same noise on each run.
            new Random(3).NextBytes(bytes.AsSpan(4096));
            File.WriteAllBytes(path, bytes);
        }
        else
        {
            // The "header" case starts with the correct 16-byte SQLite signature and goes wrong
            // after it, while the other has no signature at all. Latin-1 turns each character into
            // one byte.
            var text = damage == "header" ? "SQLite format 3\0" + new string('\u0001', 2000) : "not a database at all";
            File.WriteAllBytes(path, Encoding.Latin1.GetBytes(text));
        }
        // Kept to prove that the file moved aside is the damaged one, byte for byte.
        var damaged = File.ReadAllBytes(path);

        Preferences.Open(folder.Path);

        Assert.NotNull(Preferences.Folder);
        Assert.False(Preferences.HasKey("k1"));
        var aside = Preferences.RecoveredFrom;
        Assert.NotNull(aside);
        Assert.StartsWith("prefs.db.corrupt-", Path.GetFileName(aside));
        Assert.Equal(damaged, File.ReadAllBytes(aside!));
        Preferences.SetInt("fresh", 1);
        Preferences.Save();
        Reopen();
        Assert.Equal(1, Preferences.GetInt("fresh"));
        // An ordinary open clears the recovery notice of the earlier one.
        Assert.Null(Preferences.RecoveredFrom);
    }

    [Fact]
    public void AFolderThatCannotHoldTheFileFallsBackToMemory()
    {
        // A plain file stands where a folder is expected, so nothing can be created under it. In
        // memory mode Save still returns true and values remain readable, while Folder is null and
        // Problem tells why.
        var notAFolder = folder.File("plain-file");
        File.WriteAllText(notAFolder, "");
        Preferences.Open(notAFolder);
        Assert.Null(Preferences.Folder);
        Assert.Equal(StoreFault.FolderUnusable, Preferences.Problem?.Fault);
        Preferences.SetInt("x", 4);
        Assert.True(Preferences.Save());
        Assert.Equal(4, Preferences.GetInt("x"));
    }

    [Fact]
    public void ASecondStoreOnTheSameFolderIsRefusedUntilTheFirstCloses()
    {
        using var first = PreferenceStore.Open(folder.Path);
        first.SetString("SaveCoin", "40");
        Assert.True(first.Save());

        using (var second = PreferenceStore.Open(folder.Path))
        {
            Assert.False(second.IsPersistent);
            Assert.Equal(StoreFault.InUse, second.Problem?.Fault);
            Assert.False(second.HasKey("SaveCoin"));
            // The refused store keeps this in memory. The third store reading "40" proves it did
            // not reach the first one's file.
            second.SetString("SaveCoin", "0");
            second.Save();
        }

        // Releases the folder before the third store opens. The using declaration disposes it
        // again at the end of the test, so Dispose must accept a second call.
        first.Dispose();
        using var third = PreferenceStore.Open(folder.Path);
        Assert.True(third.IsPersistent);
        Assert.Null(third.Problem);
        Assert.Equal("40", third.GetString("SaveCoin", ""));
    }

    [SmallDiskFact]
    public void AFullDiskMovesNothingAsideAndAFailedSaveIsKeptForTheNext()
    {
        using var disk = new SmallDisk();
        var path = Path.Combine(disk.Path, "prefs.db");
        Preferences.Open(disk.Path);
        Preferences.SetString("SaveCoin", "120");
        Assert.True(Preferences.Save());
        Preferences.Close();
        var before = File.ReadAllBytes(path);

        disk.Fill();
        Preferences.Open(disk.Path);
        // Either it opens, or it says why it cannot save: never is the good file taken as damaged.
        Assert.NotEqual(StoreFault.Damaged, Preferences.Problem?.Fault ?? StoreFault.None);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(disk.Path, "prefs.db.corrupt-*"));
        Assert.Equal("120", Preferences.GetString("SaveCoin"));
        Preferences.Close();

        // Full while playing: the save fails, says why, and keeps the changes for the next one.
        disk.Free();
        // Reopened with room to spare so that the store is persistent; only then can a full disk
        // make its Save fail.
        Preferences.Open(disk.Path);
        Assert.NotNull(Preferences.Folder);
        disk.Fill();
        Preferences.SetString("SaveCoin", "121");
        // The large value forces the file to grow. The short one alone might fit into space the
        // file already has.
        Preferences.SetString("big", new string('x', 200_000));
        Assert.False(Preferences.Save());
        Assert.Equal(StoreFault.DiskFull, Preferences.SaveProblem?.Fault);
        Assert.Equal(1, Preferences.FailedSaves);
        Assert.Equal("121", Preferences.GetString("SaveCoin"));

        disk.Free();
        // No value is set again, so this passes only if the failed save kept its changes pending.
        Assert.True(Preferences.Save());
        Assert.Null(Preferences.SaveProblem);
        // Abandon rather than Close, so the values read next must come from the Save above and not
        // from a last write on closing.
        Preferences.Abandon();
        Preferences.Open(disk.Path);
        Assert.Equal("121", Preferences.GetString("SaveCoin"));
        Assert.Equal(200_000, Preferences.GetString("big").Length);
        Preferences.Close();
    }

    [SmallDiskFact]
    public void NoStoreCanBeMadeOnAFullDiskAndNothingIsLeftBehind()
    {
        using var disk = new SmallDisk();
        disk.Fill();
        Preferences.Open(disk.Path);
        Assert.Null(Preferences.Folder);
        Assert.Equal(disk.Path, Preferences.DataFolder);
        // Either fault is accepted for a disk that refuses the first write. DataFolder still names
        // the folder asked for, though Folder is null.
        Assert.Contains(Preferences.Problem?.Fault, new StoreFault?[] { StoreFault.DiskFull, StoreFault.DiskError });
        Assert.Empty(Directory.GetFiles(disk.Path, "prefs.db.corrupt-*"));
        Preferences.Close();
    }

    [Fact]
    public void DefaultFolderFollowsXdgDataHome()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        // The variable belongs to the whole process, so the finally block puts it back even when
        // an assertion fails.
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/data/home");
            Assert.Equal("/data/home/zentaroo", Preferences.DefaultFolder());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.EndsWith("/.local/share/zentaroo", Preferences.DefaultFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", old);
        }
    }

    [Fact]
    public void KillingAWriterAtAnyMomentLosesNothingThatWasSaved()
    {
        var random = new Random(20261222);
        for (var kill = 0; kill < 4; kill++)
        {
            // The seeded numbers vary how many saves are awaited and how long the writer runs on.
            // All four rounds share one folder, and the writer continues from the stored round, so
            // each kill hits a store that already has history.
            var acknowledged = RunWriterAndKill(random.Next(5, 120), random.Next(0, 15));
            Preferences.Open(folder.Path);
            var round = Preferences.GetInt("round", -1);
            // The writer prints a round only after Save has returned. A kill between the two
            // leaves one more round on disk than was acknowledged, but never fewer.
            Assert.InRange(round, acknowledged, acknowledged + 1);
            // Each round wrote its number and one slot in one save: the slots match the round exactly.
            for (var slot = 0; slot < PreferencesWriterProgram.Slots && slot <= round; slot++)
            {
                // Finds the latest round that wrote this slot. With 7 slots and round 9, slot 2
                // gives 9 - 7 % 7 = 9 and slot 3 gives 9 - 6 % 7 = 3. The loop stops at round
                // because later slots have not been written yet.
                var last = round - (round - slot) % PreferencesWriterProgram.Slots;
                Assert.Equal("value" + last, Preferences.GetString("slot" + slot));
            }
            // The next writer process opens the same folder, which is refused while this store
            // holds it.
            Preferences.Close();
        }
    }

    /// <summary>Runs the writer until it has acknowledged a number of saves, waits a little, kills it; returns the last round acknowledged.</summary>
    private int RunWriterAndKill(int acknowledgements, int extraMilliseconds) => KilledWriter.RunAndKill(
        typeof(PreferencesWriterProgram).Assembly.Location, new[] { PreferencesWriterProgram.Command, folder.Path }, acknowledgements, extraMilliseconds);
}
