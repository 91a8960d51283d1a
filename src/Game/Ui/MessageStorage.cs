namespace Zentaroo.Game.Ui;

/// <summary>
/// The saved-progress dialog. It says when progress cannot be saved (the folder and the cause,
/// with play without saving or quit), when a save failed during play (the same choice), and when
/// a damaged save file was moved aside (with bring back what it still proves, or start afresh).
/// Mouse, keyboard and gamepad: the two buttons (the dialog is a focus scope, so focus moves and
/// confirm reach them), and back.
/// </summary>
public sealed class MessageStorage : Behaviour
{
    public enum Kind
    {
        None,
        CannotSave,
        SaveFailed,
        Damaged,
    }

    public Label? textTitle;
    public Label? textBody;
    public Label? textLeft;
    public Label? textRight;
    public Button? buttonLeft;
    public Button? buttonRight;

    /// <summary>What the dialog shows now; None while hidden.</summary>
    public Kind kind;

    private string? damagedFile;
    private Dictionary<string, string>? proven;
    private float timeScaleBefore = 1f;
    private int openedFrame = -1;

    /// <summary>Nothing can be saved this session: says where and why; play without saving, or quit.</summary>
    public void ShowCannotSave(StoreProblem problem) =>
        Show(Kind.CannotSave, AllLanguages.storageTitleNotSaved, Format(AllLanguages.storageCannotSave, problem.Folder, Cause(problem.Fault)));

    /// <summary>A save failed during play: says where and why; the values stay and are saved again.</summary>
    public void ShowSaveFailed(StoreProblem problem) =>
        Show(Kind.SaveFailed, AllLanguages.storageTitleNotSaved, Format(AllLanguages.storageSaveFailed, problem.Folder, Cause(problem.Fault)));

    /// <summary>A damaged file was moved aside: names it, and offers to bring back what it still proves.</summary>
    public void ShowDamaged(string file, Dictionary<string, string> provenValues)
    {
        damagedFile = file;
        proven = provenValues;
        var body = Format(AllLanguages.storageMovedAside, file, "") + "\n" + (provenValues.Count > 0
            ? Format(AllLanguages.storageCanRestore, provenValues.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), "")
            : AllLanguages.Text(AllLanguages.storageNothingToRestore));
        Show(Kind.Damaged, AllLanguages.storageTitleDamaged, body);
    }

    /// <summary>Play without saving, or bring back (play, when nothing can be brought back).</summary>
    public void ButtonLeftClick()
    {
        if (kind == Kind.Damaged && damagedFile != null)
        {
            if (proven is { Count: > 0 })
            {
                SavedDataRecovery.Restore(proven);
                PageMainGame.Current?.ChangeAllLanguage();
                PageMainGame.Current?.UpdateKeys();
            }
            Preferences.MarkHandled(damagedFile);
        }
        Close();
    }

    /// <summary>Quit, or start afresh (the damaged file is not offered again).</summary>
    public void ButtonRightClick()
    {
        if (kind == Kind.Damaged)
        {
            if (damagedFile != null)
            {
                Preferences.MarkHandled(damagedFile);
            }
            Close();
            return;
        }
        Close();
        Modules.quitGame();
    }

    /// <summary>
    /// The back key, while the dialog is up (focus moves and confirm go through the dialog's focus
    /// scope). Called by the watcher, which runs before the main screen, so the press is taken
    /// before it could also pause or start a run behind the dialog.
    /// </summary>
    public void HandleInput()
    {
        if (kind != Kind.None && Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonBack();
        }
    }

    /// <summary>Back (the key or the ribbon's close button): the choice that loses nothing. Play on; a damaged file is offered again next time.</summary>
    public void ButtonBack()
    {
        if (kind == Kind.Damaged)
        {
            Close();
        }
        else
        {
            ButtonLeftClick();
        }
    }

    private void Show(Kind what, List<string> title, string body)
    {
        var opening = kind == Kind.None;
        kind = what;
        SetText(textTitle, AllLanguages.Text(title));
        SetText(textBody, body);
        var damaged = what == Kind.Damaged;
        var restorable = damaged && proven is { Count: > 0 };
        SetText(textLeft, AllLanguages.Text(damaged ? (restorable ? AllLanguages.storageBringBack : AllLanguages.storageOk) : AllLanguages.storagePlayWithoutSaving));
        SetText(textRight, AllLanguages.Text(damaged ? AllLanguages.storageStartAfresh : AllLanguages.menuQuitGame));
        buttonRight?.GameObject.SetActive(!damaged || restorable);
        if (opening)
        {
            // The game behind stands still until the player has answered.
            timeScaleBefore = Time.TimeScale;
            Time.TimeScale = 0f;
            openedFrame = Time.FrameCount;
        }
        GameObject.SetActive(true);
        GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
    }

    private void Close()
    {
        if (kind == Kind.None)
        {
            return;
        }
        kind = Kind.None;
        damagedFile = null;
        proven = null;
        Time.TimeScale = timeScaleBefore;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var animator = GetComponent<Animator>();
        if (animator != null && animator.Graph != null)
        {
            animator.SetTrigger(AnimatorGraphs.TriggerClose);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>The entry in the current language with the folder or file and the cause put in.</summary>
    private static string Format(List<string> entry, string first, string second) =>
        AllLanguages.Text(entry).Replace("{0}", first, StringComparison.Ordinal).Replace("{1}", second, StringComparison.Ordinal);

    private static string Cause(StoreFault fault) => AllLanguages.Text(fault switch
    {
        StoreFault.ReadOnly => AllLanguages.storageCauseReadOnly,
        StoreFault.DiskFull => AllLanguages.storageCauseDiskFull,
        StoreFault.DiskError => AllLanguages.storageCauseDiskError,
        StoreFault.Busy => AllLanguages.storageCauseBusy,
        StoreFault.FolderUnusable => AllLanguages.storageCauseFolder,
        _ => AllLanguages.storageCauseOther,
    });

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
            label.Font = AllLanguages.FontA() ?? label.Font;
        }
    }
}
