namespace Zentaroo.Content.Dialogs;

/// <summary>The dialogs of the settings: their canvas, the settings dialog and the language list.</summary>
public sealed class DialogSet
{
    public DialogSet(GameObject canvas, MessageSetting setting, MessageListLanguage languageList)
    {
        Canvas = canvas;
        Setting = setting;
        LanguageList = languageList;
    }

    public GameObject Canvas { get; }

    public MessageSetting Setting { get; }

    public MessageListLanguage LanguageList { get; }
}
