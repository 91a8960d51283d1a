namespace Zentaroo.Content.RunDialogs;

/// <summary>What the run's dialogs builder made: the dialogs, the cracked screen and the main screen's key texts.</summary>
public sealed class RunDialogSet
{
    public GameObject Canvas = null!;
    public GameObject PanelCrackGlass = null!;
    public MessageSaveMe SaveMe = null!;
    public MessageBuyKeys BuyKeys = null!;
    public MessagePauseGame Pause = null!;
    public MessageTimeCount CountTime = null!;
    public GameObject EffectCount = null!;
    public Label TextNeedKeys = null!;
    public Label TextTotalKeySave = null!;

    /// <summary>The pause dialog's settings button; shown once a settings dialog is linked.</summary>
    public BigButton PauseSettings = null!;

    /// <summary>Hands the dialogs to the main screen, before it wakes.</summary>
    public void HandTo(PageMainGame page)
    {
        page.mesSaveMeBox = SaveMe.GameObject;
        page.mesNotEnoughKey = BuyKeys.GameObject;
        page.mesPauseGame = Pause.GameObject;
        page.mesCountTime = CountTime.GameObject;
        page.panelCrackGlass = PanelCrackGlass;
        page.textNeedKeys = TextNeedKeys;
        page.textTotalKeySave = TextTotalKeySave;
    }

    /// <summary>Lets the run's dialogs be opened by name (the app's --show).</summary>
    public void RegisterScreens()
    {
        ScreenDirectory.Register("mesPauseGame", Pause.GameObject, () =>
        {
            Modules.OpenDialog(Pause.GameObject);
            Pause.ShowMessageBox();
        });
        ScreenDirectory.Register("mesSaveMeBox", SaveMe.GameObject, () =>
        {
            Modules.OpenDialog(SaveMe.GameObject);
            SaveMe.StartShowMessage();
        });
        ScreenDirectory.Register("mesNotEnoughKey", BuyKeys.GameObject, () =>
        {
            Modules.OpenDialog(BuyKeys.GameObject);
            BuyKeys.StartShowMessage();
        });
    }

    /// <summary>Lets the pause dialog open the settings; while they are open the back key is theirs.</summary>
    public void LinkSettings(DialogSet settings)
    {
        var setting = settings.Setting;
        var list = settings.LanguageList;
        Pause.dialogsAbove.Add(setting.GameObject);
        Pause.dialogsAbove.Add(list.GameObject);
        PauseSettings.Button.OnClick = () =>
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
            setting.Open();
        };
        PauseSettings.Root.SetActive(true);
    }
}
