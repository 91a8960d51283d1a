namespace Zentaroo.Game.Ui;

/// <summary>One row of the language list: choosing it asks the list to switch to its language.</summary>
public sealed class ButtonLanguage : Behaviour
{
    public int indexLang;

    /// <summary>The list object, which carries <see cref="MessageListLanguage"/>.</summary>
    public GameObject? listLanguageBox;

    public void ClickButton()
    {
        listLanguageBox?.SendMessage(nameof(MessageListLanguage.ChangeLanguage), indexLang);
    }

    protected override void Awake()
    {
        // Bound here rather than in the layout, so every copy of the row calls its own component.
        var button = GetComponent<Button>();
        if (button != null)
        {
            button.OnClick = ClickButton;
        }
    }
}
