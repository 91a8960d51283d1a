namespace Zentaroo.Game.Ui;

/// <summary>
/// Watches the preferences for the saved-progress dialog: at start, a store that cannot be saved
/// or a damaged file moved aside; in play, the first save that fails (later ones are only
/// retried, every few seconds, until one goes through). Only with a window: a headless run has
/// nobody to answer, and its log already says it.
/// </summary>
public sealed class StorageNotice : Behaviour
{
    /// <summary>Seconds between tries to save what a failed save left pending.</summary>
    public const float RetrySeconds = 5f;

    public MessageStorage? dialog;

    private bool checkedStart;
    private bool saveFailureShown;
    private float retryAt;

    /// <summary>Whether this world shows the dialog; the windowed game turns it on.</summary>
    public static bool InWindow
    {
        get => World.Current.GetState<NoticeState>().enabled;
        set => World.Current.GetState<NoticeState>().enabled = value;
    }

    protected override void Update()
    {
        if (!InWindow || dialog == null)
        {
            return;
        }
        if (!checkedStart)
        {
            checkedStart = true;
            OpenAtStart();
            return;
        }
        dialog.HandleInput();
        var failed = Preferences.SaveProblem;
        if (failed == null)
        {
            return;
        }
        if (!saveFailureShown && dialog.kind == MessageStorage.Kind.None)
        {
            saveFailureShown = true;
            dialog.ShowSaveFailed(failed);
        }
        var now = Time.UnscaledNow;
        if (now >= retryAt)
        {
            retryAt = now + RetrySeconds;
            Preferences.Save();
        }
    }

    private void OpenAtStart()
    {
        var problem = Preferences.Problem;
        if (problem != null && problem.Fault is not StoreFault.Damaged and not StoreFault.InUse)
        {
            dialog!.ShowCannotSave(problem);
            return;
        }
        if (Preferences.Folder == null)
        {
            return;
        }
        var damaged = Preferences.DamagedFiles();
        if (damaged.Count > 0)
        {
            // The newest first: it is the one this start (or the last one) found.
            var file = damaged[^1];
            dialog!.ShowDamaged(file, SavedDataRecovery.Proven(file));
        }
    }

    private sealed class NoticeState
    {
        public bool enabled;
    }
}
