using System.Collections;

namespace Zentaroo.Game.Progression;

/// <summary>
/// What the missions dialog and the challenge dialog share: fetching today's record from the
/// server, offering it, accepting or dropping it, and the empty state when there is nothing to
/// offer. The two dialogs differ only in their record, texts and record view.
/// </summary>
public abstract class DailyGoalController : Behaviour
{
    /// <summary>The dialog object.</summary>
    public GameObject? messageBox;

    /// <summary>The record view, hidden while there is nothing to show.</summary>
    public GameObject? parentContent;

    /// <summary>The accept/drop button: its face, its label and its two colours.</summary>
    public Image? imageButApplyCancel;
    public Label? textApplyCancel;
    public Button? buttonApplyCancel;
    public Button? buttonClose;
    public Color colorApply = Color.FromHex("#3FB83F");
    public Color colorCancel = Color.FromHex("#E0483E");

    /// <summary>Seconds between two looks at the request, and seconds of looking before just waiting.</summary>
    public float requestTime = 0.1f;
    public float maxTime = 10f;

    public Label? textTitle;
    public Label? textInfo;
    public Label? textNote;
    public Label? textNoContent;

    /// <summary>Under the empty state: a fetch under way, or why nothing could be fetched.</summary>
    public Label? textStatus;

    /// <summary>Fetches started and not yet answered.</summary>
    public int fetching;

    private int openedFrame = -1;

    // The kind's record, texts and steps.
    protected abstract string Active { get; set; }
    protected abstract string Offered { get; set; }
    protected abstract string Completed { get; }
    protected abstract bool NewDay { get; }
    protected abstract bool AutoAccept { get; set; }
    protected abstract string Link { get; }
    protected abstract string TableKey { get; }
    protected abstract List<string> TitleText { get; }
    protected abstract List<string> InfoText { get; }
    protected abstract List<string> NoteText { get; }
    protected abstract List<string> NoContentText { get; }
    protected abstract bool IsUsable(string record);
    protected abstract void SaveActive();
    protected abstract void ResetActive();
    protected abstract void ShowRecord(string record);

    /// <summary>Whether the dialog's record view shows a record (not the empty state).</summary>
    public bool ShowsRecord => parentContent != null && parentContent.ActiveSelf;

    /// <summary>Whether the dialog now offers a record to accept.</summary>
    public bool OffersRecord => ShowsRecord && Active.Length == 0 && Offered.Length > 0;

    protected override void Awake()
    {
        if (buttonApplyCancel != null)
        {
            buttonApplyCancel.OnClick = ButtonApplyCancelClick;
        }
        if (buttonClose != null)
        {
            buttonClose.OnClick = ButtonCloseClick;
        }
    }

    /// <summary>Relabels and opens the dialog over the menu.</summary>
    public void Open()
    {
        UpdateLanguage();
        openedFrame = Time.FrameCount;
        Modules.OpenDialog(messageBox);
    }

    protected override void Update()
    {
        if (messageBox != null && messageBox.ActiveSelf && Time.FrameCount != openedFrame && Input.ConsumeAction(InputAction.Back))
        {
            ButtonCloseClick();
        }
    }

    /// <summary>Every return to the menu: the dialog shows the active record, or fetches today's.</summary>
    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages)
        {
            UpdateLanguage();
        }
        HandleFailLoad();
        if (Active.Length > 0)
        {
            AutoAccept = false;
            ShowContent(Active, AllLanguages.menuCancel, colorCancel);
            ResetActive();
            return;
        }
        Fetch();
    }

    /// <summary>The dialog's texts in the current language.</summary>
    public void UpdateLanguage()
    {
        Label(textTitle, TitleText, AllLanguages.FontA());
        Label(textInfo, InfoText, AllLanguages.FontB());
        Label(textNote, NoteText, AllLanguages.FontB());
        Label(textNoContent, NoContentText, AllLanguages.FontA());
        Label(textApplyCancel, Active.Length > 0 && ShowsRecord ? AllLanguages.menuCancel : AllLanguages.menuApply, AllLanguages.FontA());
        if (textStatus != null)
        {
            textStatus.Font = AllLanguages.FontB();
        }
        ShowStatus(lastStatus);
    }

    /// <summary>The empty state: nothing to show, and the button only closes.</summary>
    public void HandleFailLoad()
    {
        SetButton(AllLanguages.menuApply, colorApply);
        Modules.SetActive(textNoContent?.GameObject, true);
        Modules.SetActive(parentContent, false);
    }

    /// <summary>The button: drops the active record, closes an empty dialog, or accepts the offer.</summary>
    public void ButtonApplyCancelClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Active.Length > 0 && ShowsRecord)
        {
            // Dropped, not finished: it may be offered again.
            SetButton(AllLanguages.menuApply, colorApply);
            Active = "";
            SaveActive();
            HandleFailLoad();
            Fetch();
            return;
        }
        if (!ShowsRecord)
        {
            CloseMessage();
            return;
        }
        Accept();
    }

    /// <summary>Stores the active record and closes the dialog.</summary>
    public void ButtonCloseClick()
    {
        SaveActive();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.CloseDialog(messageBox);
    }

    private void CloseMessage() => Modules.CloseDialog(messageBox);

    /// <summary>The offered record becomes the active one and is stored.</summary>
    protected void Accept()
    {
        if (Offered.Length == 0)
        {
            return;
        }
        SetButton(AllLanguages.menuCancel, colorCancel);
        Active = Offered;
        SaveActive();
        ResetActive();
        AutoAccept = false;
    }

    private void Fetch()
    {
        if (Link.Length == 0)
        {
            // No server set: the game plays offline and says so.
            ShowStatus(Status.NoServer);
            return;
        }
        StartCoroutine(FetchTask());
    }

    /// <summary>Posts the form, waits for the answer as every request of the game does, and offers a usable record.</summary>
    protected IEnumerator FetchTask()
    {
        fetching++;
        ShowStatus(Status.Fetching);
        using var request = WebRequest.PostForm(Link, [new(Zentaroo.Server.Protocol.ServerProtocol.FieldTable, TableKey)], 4096);
        var elapsed = 0f;
        while (!request.IsDone)
        {
            if (elapsed < maxTime)
            {
                elapsed += requestTime;
                yield return new WaitForSeconds(requestTime);
            }
            else
            {
                yield return request;
            }
        }
        fetching--;
        var reached = request.Error == null && request.Status != 0;
        var body = reached && request.Status == 200 ? request.Text : "";
        if (Active.Length > 0)
        {
            // Accepted meanwhile (an earlier answer): that one stays.
            ShowStatus(Status.None);
            yield break;
        }
        // A finished record comes back only on a later day.
        if (IsUsable(body) && (NewDay || body != Completed))
        {
            Offered = body;
            ShowStatus(Status.None);
            ShowContent(body, AllLanguages.menuApply, colorApply);
            if (AutoAccept)
            {
                Accept();
            }
            yield break;
        }
        HandleFailLoad();
        ShowStatus(reached ? Status.None : Status.Unreachable);
    }

    /// <summary>Fills the record view with a record.</summary>
    public void SetValueContent(string data) => ShowRecord(data);

    private void ShowContent(string record, List<string> button, Color color)
    {
        Modules.SetActive(textNoContent?.GameObject, false);
        Modules.SetActive(parentContent, true);
        SetValueContent(record);
        SetButton(button, color);
    }

    private void SetButton(List<string> text, Color color)
    {
        Label(textApplyCancel, text, AllLanguages.FontA());
        if (imageButApplyCancel != null)
        {
            imageButApplyCancel.Color = color;
        }
    }

    private static void Label(Label? label, List<string> entry, Font? font)
    {
        if (label != null)
        {
            label.Font = font;
            label.Text = AllLanguages.Text(entry);
        }
    }

    /// <summary>What the status line under the empty state says.</summary>
    public enum Status
    {
        None,
        Fetching,
        NoServer,
        Unreachable,
    }

    private Status lastStatus;

    /// <summary>What the status line says now.</summary>
    public Status CurrentStatus => lastStatus;

    private void ShowStatus(Status status)
    {
        lastStatus = status;
        if (textStatus == null)
        {
            return;
        }
        var entry = status switch
        {
            Status.Fetching => AllLanguages.menuWaitMoment,
            Status.NoServer or Status.Unreachable => AllLanguages.menuNoServer,
            _ => null,
        };
        textStatus.GameObject.SetActive(entry != null);
        if (entry != null)
        {
            textStatus.Text = AllLanguages.Text(entry);
        }
    }
}
