/*
 * Starts the scene on stores that cannot be written, are damaged or run out of disk, and checks
 * what the storage dialog says and what each answer does. Start opens a store, builds the scene
 * and returns its dialog; Answer then replies by mouse, keyboard, gamepad, back key or close
 * button. Press, Tap and Step feed input one frame at a time to the scene that Start left in the
 * field, so Start must come first. Dispose closes the store and removes the folder.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using Zentaroo.Engine.Tests.Storage;

namespace Zentaroo.Content.Tests.Dialogs;

/// <summary>
/// The saved-progress dialog in the "MainGame" scene over a real store in a real folder: one that
/// cannot be saved (the folder is a file), and one whose damaged file was moved aside.
/// </summary>
public sealed class StorageDialogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a folder of its own and no case
    /// sees another's store.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zentaroo-dialog-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Filled by the replacement for Modules.quitGame, so quitting is counted and does not end the
    /// test run.
    /// </summary>
    private readonly List<string> quits = new();
    private SceneFixture? scene;

    public StorageDialogTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Closed first, because a database file still open can keep the folder from being deleted.
        Preferences.Close();
        try
        {
            // A folder that cannot be deleted is left behind in the temp directory and does not
            // fail the test.
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    public static TheoryData<int> OfferedLanguages => new() { 0, 1, 2, 3, 4, 5, 6, 8, 10 };

    // How the player answers: a click, the keyboard, the gamepad; left is play, right is quit.
    [Theory]
    [InlineData("mouse", false)]
    [InlineData("mouse", true)]
    [InlineData("keyboard", false)]
    [InlineData("keyboard", true)]
    [InlineData("gamepad", false)]
    [InlineData("gamepad", true)]
    [InlineData("back key", false)]
    [InlineData("close button", false)]
    public void A_store_that_cannot_be_saved_is_named_with_its_cause_and_the_player_plays_on_or_quits(string by, bool quit)
    {
        var notAFolder = Path.Combine(folder, "plain");
        // A plain file stands where the store expects its folder, so nothing can be created inside
        // it.
        File.WriteAllText(notAFolder, "");
        var dialog = Start(notAFolder);

        Assert.Equal(MessageStorage.Kind.CannotSave, dialog.kind);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Contains(notAFolder, dialog.textBody!.Text);
        Assert.Contains(AllLanguages.storageCauseFolder[0], dialog.textBody.Text);
        Assert.Equal(AllLanguages.storagePlayWithoutSaving[0], dialog.textLeft!.Text);
        Assert.Equal(AllLanguages.menuQuitGame[0], dialog.textRight!.Text);
        // The game stands still while the question is open and, as checked at the end, runs again
        // after either answer.
        Assert.Equal(0f, Time.TimeScale);

        Answer(dialog, by, quit ? 1 : 0);

        Assert.Equal(MessageStorage.Kind.None, dialog.kind);
        Assert.Equal(quit ? 1 : 0, quits.Count);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_file_moved_aside_is_named_and_what_it_still_proves_comes_back_on_request(bool bringBack)
    {
        // The values are unlike those of a fresh store, so what comes back can only be from the
        // damaged file.
        MakeDamagedStore(coins: "4321", score: "987");
        var dialog = Start(folder);

        Assert.Equal(MessageStorage.Kind.Damaged, dialog.kind);
        // Exactly one file may have been moved aside.
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.db.corrupt-*"));
        Assert.Contains(aside, dialog.textBody!.Text);
        Assert.Equal(AllLanguages.storageBringBack[0], dialog.textLeft!.Text);
        // Until the player answers, the game runs on a fresh store without coins.
        Assert.Equal(0, Modules.totalCoin);

        // Left (0) brings the progress back, right (1) leaves it.
        Answer(dialog, "mouse", bringBack ? 0 : 1);

        Assert.Equal(bringBack ? 4321 : 0, Modules.totalCoin);
        // A score of 100 is what a fresh start has.
        Assert.Equal(bringBack ? 987f : 100f, Modules.totalScore);
        Assert.Equal(bringBack ? "4321" : "", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Empty(quits);
        // Dealt with: the next start asks nothing.
        Assert.Empty(Preferences.DamagedFiles());
        // The file is kept under a longer name, so it is no longer offered but its data is not
        // lost.
        Assert.True(File.Exists(aside + Preferences.HandledSuffix));
        var again = Start(folder);
        Assert.Equal(MessageStorage.Kind.None, again.kind);
        Assert.Equal(bringBack ? 4321 : 0, Modules.totalCoin);
    }

    [SmallDiskFact]
    public void A_save_that_fails_in_play_is_shown_once_kept_and_saved_again_when_the_disk_allows()
    {
        using var disk = new SmallDisk();
        var dialog = Start(disk.Path);
        Assert.Equal(MessageStorage.Kind.None, dialog.kind);
        // Set in memory only; SaveCoin below is what tries to write it.
        Modules.totalCoin = 250;

        disk.Fill();
        // The coins and a value too big for what is left of the disk, in one save.
        Preferences.SetString("SaveBig", new string('x', 200_000));
        Modules.SaveCoin();
        // Long enough for the opening to finish.
        Step(40);
        Assert.Equal(MessageStorage.Kind.SaveFailed, dialog.kind);
        Assert.Contains(disk.Path, dialog.textBody!.Text);
        Assert.Contains(AllLanguages.storageCauseDiskFull[0], dialog.textBody.Text);
        // Left plays on, so nothing may be recorded as a quit.
        Answer(dialog, "mouse", 0);
        Assert.Empty(quits);

        // Failing again says nothing more; once there is room, the kept changes are saved.
        Modules.SaveCoin();
        Step(2);
        Assert.Equal(MessageStorage.Kind.None, dialog.kind);
        disk.Free();
        // The retry interval is turned into frames at 60 a second, with 10 more so that the retry
        // has surely run.
        Step((int)(StorageNotice.RetrySeconds * 60f) + 10);
        Assert.Null(Preferences.SaveProblem);
        // Closed and opened again so that the values below are read from the disk and not from
        // what was kept in memory.
        Preferences.Close();
        Preferences.Open(disk.Path);
        SaveLoadData.SetKeyFromDevice(DeviceServices.UniqueIdentifier);
        Assert.Equal("250", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal(200_000, Preferences.GetString("SaveBig").Length);
        // The small disk is disposed when this method ends, before Dispose of the class runs, so
        // the store on it must be closed here.
        Preferences.Close();
    }

    [Fact]
    public void A_headless_world_shows_no_dialog()
    {
        var notAFolder = Path.Combine(folder, "plain");
        File.WriteAllText(notAFolder, "");
        // The store is as unusable as in the first test; only InWindow differs, so the silence
        // comes from that and not from a working store.
        var dialog = Start(notAFolder, enabled: false);
        Assert.Equal(MessageStorage.Kind.None, dialog.kind);
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [MemberData(nameof(OfferedLanguages))]
    public void Every_text_fits_its_box_in_every_language(int language)
    {
        // The path appears in the message, so a long one tests the box with a long body text.
        var notAFolder = Path.Combine(folder, "a-long-folder-name-for-the-saved-progress", "of-the-player", "plain");
        Directory.CreateDirectory(Path.GetDirectoryName(notAFolder)!);
        File.WriteAllText(notAFolder, "");
        var dialog = Start(notAFolder);
        // Covers both reasons for a failed save, and a damaged file both with and without
        // something to bring back.
        foreach (var show in new Action[]
        {
            () => dialog.ShowCannotSave(Preferences.Problem!),
            () => dialog.ShowSaveFailed(new StoreProblem(StoreFault.DiskFull, notAFolder, "")),
            () => dialog.ShowDamaged(notAFolder + "/prefs.db.corrupt-20261224-215959-123", new Dictionary<string, string> { ["SaveCoin"] = "1" }),
            () => dialog.ShowDamaged(notAFolder + "/prefs.db.corrupt-20261224-215959-123", new Dictionary<string, string>()),
        })
        {
            // Set before show, so that the texts are composed in the language under test.
            Modules.indexLanguage = language;
            show();
            Step(30);
            var list = new UiDrawList();
            UiSystem.BuildDrawList(scene!.World, 480, 800, list);
            SettingsDialogTests.AssertTextsFit(dialog.GameObject, 3);
        }
    }

    /// <summary>
    /// The store is opened before the scene is built, so the scene starts on it, and InWindow is
    /// set before the first frame runs. Callable twice in one test, as a restart: the old store is
    /// closed first.
    /// </summary>
    private MessageStorage Start(string dataFolder, bool enabled = true)
    {
        Preferences.Close();
        Preferences.Open(dataFolder);
        scene = new SceneFixture();
        Modules.quitGame = () => quits.Add("quit");
        StorageNotice.InWindow = enabled;
        // Long enough for the opening to finish.
        Step(40);
        return scene.World.FindObject(SettingsDialogs.CanvasName)!.GetComponent<StorageNotice>()!.dialog!;
    }

    /// <summary>A store with proven coins and best score whose index is broken: the database calls it malformed, its rows still read.</summary>
    private void MakeDamagedStore(string coins, string score)
    {
        Preferences.Open(folder);
        SaveLoadData.SetKeyFromDevice(DeviceServices.UniqueIdentifier);
        SaveLoadData.SaveData("SaveCoin", coins, true);
        SaveLoadData.SaveData("SaveScore", score, true);
        for (var i = 0; i < 200; i++)
        {
            Preferences.SetString("filler" + i, new string('x', 50));
        }
        // Saved and closed so that the rows are in the file and nothing holds it while it is
        // changed by hand.
        Preferences.Save();
        Preferences.Close();
        var path = Path.Combine(folder, "prefs.db");
        long page;
        long pageSize;
        // Without pooling the connection lets go of the file when disposed; a pooled one could
        // keep it open while it is overwritten below.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var cmd = connection.CreateCommand();
            // The root page is where the index begins in the file.
            cmd.CommandText = "SELECT rootpage FROM sqlite_master WHERE type = 'index';";
            page = (long)cmd.ExecuteScalar()!;
            cmd.CommandText = "PRAGMA page_size;";
            pageSize = (long)cmd.ExecuteScalar()!;
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        // SQLite numbers its pages from 1, so with pages of 4096 bytes page 3 starts at byte 8192.
        file.Position = (page - 1) * pageSize;
        // Overwrites just that one page; the table's own pages stay as they were, so the rows can
        // still be read.
        file.Write(new byte[pageSize]);
    }

    /// <summary>
    /// Button 0 is the left one and 1 the right one. The back key and the close button ignore it,
    /// so they are used only where playing on is expected.
    /// </summary>
    private void Answer(MessageStorage dialog, string by, int button)
    {
        switch (by)
        {
            case "mouse":
                Tap(button == 0 ? dialog.buttonLeft!.GameObject : dialog.buttonRight!.GameObject);
                break;
            case "keyboard":
                // The first key shows the focus on the left button; the next moves it.
                Press(Key.Down);
                Assert.Same(dialog.buttonLeft, UiSystem.Focused);
                Press(button == 0 ? Key.Left : Key.Right);
                Assert.Same(button == 0 ? dialog.buttonLeft : dialog.buttonRight, UiSystem.Focused);
                Press(Key.Enter);
                break;
            case "gamepad":
                // The same walk as with the keyboard: show the focus, move it, confirm.
                Press(Key.GamepadDown);
                Press(button == 0 ? Key.GamepadLeft : Key.GamepadRight);
                Press(Key.GamepadA);
                break;
            case "back key":
                Press(Key.Escape);
                break;
            default:
                Tap(dialog.Transform.FindDescendant("ButtonClose")!.GameObject);
                break;
        }
        // Gives the dialog time to close before the caller looks at the result.
        Step(40);
    }

    /// <summary>
    /// Holds the key for one frame, then Step feeds a frame without it, so the key is up again and
    /// the next press counts as a new one.
    /// </summary>
    private void Press(Key key)
    {
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.SetHeld(key, true);
        Input.Feed(frame);
        UiSystem.ProcessInput(scene!.World);
        scene.World.Step(1, SceneFixture.Frame);
        Step(1);
    }

    /// <summary>
    /// Each frame is fed empty input, then the UI handles it, then the world moves on, the same
    /// order as in Press and Tap.
    /// </summary>
    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800 });
            UiSystem.ProcessInput(scene!.World);
            scene.World.Step(1, SceneFixture.Frame);
        }
    }

    private void Tap(GameObject target)
    {
        var list = new UiDrawList();
        // Built for its layout only: the rectangle read next should be the one on screen now. The
        // list itself is not used.
        UiSystem.BuildDrawList(scene!.World, 480, 800, list);
        var rect = target.GetComponent<RectTransform>()!.Rect;
        var at = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        // Down in one frame and up in the next at the same spot, which makes a click.
        foreach (var down in new[] { true, false })
        {
            Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800, PointerDown = down, PointerPosition = at });
            UiSystem.ProcessInput(scene.World);
            scene.World.Step(1, SceneFixture.Frame);
        }
    }
}
