namespace Zentaroo.Game.Ui;

/// <summary>
/// The language list, opened from the settings dialog: one row per offered language, each name in
/// its own language's font. Choosing a row switches the whole game to that language.
/// </summary>
public sealed class MessageListLanguage : Behaviour
{
    /// <summary>Name of the template row inside <see cref="contentList"/>.</summary>
    public const string TemplateRow = "Item";

    /// <summary>The settings dialog.</summary>
    public GameObject? settingBox;

    /// <summary>The pause dialog.</summary>
    public GameObject? pauseBox;

    /// <summary>Holds the template row "Item" (children "Avatar", an image, and "Name", a label).</summary>
    public GameObject? contentList;

    public Label? textTitle;

    /// <summary>Distance from one row to the next, in reference pixels.</summary>
    public float spaceRow = 64f;

    // The back key that opened the dialog must not also close it in the same frame.
    private int openedFrame = -1;

    /// <summary>Opens the list: shows it, plays the opening and fills it.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        StartShowMessage();
    }

    /// <summary>Fills the list with the offered languages in index order.</summary>
    public void StartShowMessage()
    {
        if (textTitle != null)
        {
            textTitle.Font = AllLanguages.FontA();
            textTitle.Text = AllLanguages.Text(AllLanguages.menuLanguage);
        }
        var template = contentList?.Transform.Find(TemplateRow)?.GameObject;
        if (contentList == null || template == null)
        {
            return;
        }
        var children = contentList.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].GameObject;
            if (child != template)
            {
                // At once, so the new rows are the only ones under the list from here on.
                GameObject.DestroyImmediate(child);
            }
        }
        var templateRect = template.GetComponent<RectTransform>();
        var top = templateRect?.AnchoredPosition.Y ?? 0f;
        var rows = 0;
        for (var i = 0; i < AllLanguages.LanguageCount && i < AllLanguages.listSupport.Count; i++)
        {
            if (!AllLanguages.listSupport[i])
            {
                continue;
            }
            var row = rows == 0 ? template : GameObject.Instantiate(template, contentList.Transform);
            var rect = row.GetComponent<RectTransform>();
            if (rect != null)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = top - rows * spaceRow };
            }
            FillRow(row, i);
            rows++;
        }
        var listRect = contentList.GetComponent<RectTransform>();
        if (listRect != null && templateRect != null)
        {
            // Tall enough for every row, so the scroll view can reach the last one.
            listRect.SizeDelta = listRect.SizeDelta with { Y = -top + (rows - 1) * spaceRow + templateRect.SizeDelta.Y };
        }
    }

    /// <summary>Switches the game to language <paramref name="indexLang"/> (the message "ChangeLanguage").</summary>
    public void ChangeLanguage(int indexLang)
    {
        if (!Modules.IsOfferedLanguage(indexLang))
        {
            return;
        }
        Modules.indexLanguage = indexLang;
        Modules.SaveSettingValue();
        // A scene without its own pause reference uses the main screen's pause dialog.
        RelabelOpenScreens(settingBox, pauseBox ?? PageMainGame.Current?.mesPauseGame);
        CloseListLanguage();
    }

    public void CloseListLanguage()
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.Graph != null)
        {
            animator.SetTrigger(AnimatorGraphs.TriggerClose);
        }
        else
        {
            GameObject.SetActive(false);
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>Relabels what can be on screen now: the settings dialog, the pause dialog and the main screen.</summary>
    public static void RelabelOpenScreens(GameObject? settingBox, GameObject? pauseBox)
    {
        settingBox?.GetComponent<MessageSetting>()?.StartShowMessage();
        // By name: the pause dialog relabels itself with its own operation.
        pauseBox?.SendMessage(nameof(MessagePauseGame.UpdateLanguages));
        PageMainGame.Current?.ChangeAllLanguage();
    }

    protected override void OnEnable()
    {
        openedFrame = Time.FrameCount;
    }

    /// <summary>The device's back key closes the list.</summary>
    protected override void Update()
    {
        if (Input.GetActionDown(InputAction.Back) && GameObject.ActiveSelf && Time.FrameCount != openedFrame)
        {
            CloseListLanguage();
        }
    }

    private void FillRow(GameObject row, int index)
    {
        var icons = AllLanguages.listIconLang;
        var avatar = row.Transform.Find("Avatar")?.GameObject.GetComponent<Image>();
        if (avatar != null && index < icons.Count && icons[index] != null)
        {
            avatar.Sprite = icons[index];
        }
        var name = row.Transform.Find("Name")?.GameObject.GetComponent<Label>();
        if (name != null)
        {
            var fonts = AllLanguages.listFontLangA;
            // Each name in its own language's font, so every script shows.
            if (index < fonts.Count)
            {
                name.Font = fonts[index];
            }
            name.Text = index < AllLanguages.listLanguage.Count ? AllLanguages.listLanguage[index] : "";
        }
        var check = row.Transform.Find("Check")?.GameObject;
        check?.SetActive(index == Modules.indexLanguage);
        var scope = GetComponent<FocusScope>();
        if (scope != null && index == Modules.indexLanguage)
        {
            // Keys start on the language in use.
            scope.DefaultFocus = row.GetComponent<Button>();
        }
        var button = row.GetComponent<ButtonLanguage>();
        if (button != null)
        {
            button.indexLang = index;
            button.listLanguageBox = GameObject;
        }
    }
}
