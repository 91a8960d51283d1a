namespace Zentaroo.Game.Ui;

/// <summary>
/// A page of its own over the main screen (the shop, the characters, the mystery box …): a title
/// and a back button. Back, by its button or the back key, returns to the main screen, rebuilding
/// the menu when a run has just ended. The features that fill a page add their content under it.
/// </summary>
public sealed class PageFrame : Behaviour
{
    /// <summary>The title's entry in the text table.</summary>
    public List<string>? titleText;
    public Label? textTitle;
    public Button? buttonBack;

    /// <summary>The page's root, shown and hidden as one (this object when not set).</summary>
    public GameObject? container;

    /// <summary>True while the page is showing.</summary>
    public bool IsShown => Root.ActiveInHierarchy;

    private GameObject Root => container ?? GameObject;

    protected override void Awake()
    {
        if (buttonBack != null)
        {
            buttonBack.OnClick = ButtonBackClick;
        }
    }

    /// <summary>Opens the page in place of the one given (the main screen when null).</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        Modules.SetActive(Root, true);
    }

    public void ChangeAllLanguage()
    {
        if (textTitle != null && titleText != null)
        {
            textTitle.Font = AllLanguages.FontA();
            textTitle.Text = AllLanguages.Text(titleText);
        }
    }

    protected override void Update()
    {
        if (Input.ConsumeAction(InputAction.Back))
        {
            ButtonBackClick();
        }
    }

    public void ButtonBackClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.SetActive(Root, false);
        Modules.BackToMainScreen(false);
    }
}
