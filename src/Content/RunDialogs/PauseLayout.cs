using System.Numerics;
using K = Zentaroo.Content.RunDialogs.RunDialogKit;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// The pause dialog: a pause sign on the ribbon, a big round resume button, then home and
/// settings. Resuming (the round button, the close button, the back key or P) starts the countdown.
/// </summary>
public static class PauseLayout
{
    public const string Name = "MesPauseGame";

    private const float ResumeTop = S.BodyTop + 6f;
    private const float HomeTop = ResumeTop + L.ResumeSize + 18f;
    private const float SettingTop = HomeTop + L.PauseButtonHeight + 10f;
    private const float ButtonWidth = L.PauseWidth - 2f * S.PanelPadding - 24f;
    private const float RibbonIconSize = 40f;

    /// <summary>The dialog and its settings button, which starts hidden until a settings dialog is linked.</summary>
    public static (MessagePauseGame Dialog, BigButton Settings) Build(Transform parent)
    {
        var frame = DialogFrame.Create(Name, parent, L.PauseWidth, L.PauseHeight, "");
        // Hidden while it is wired: the controller wakes, and binds its buttons, when the game opens it.
        frame.Root.SetActive(false);
        var dialog = frame.Root.AddComponent<MessagePauseGame>();
        frame.Close.OnClick = dialog.ButtonCloseClick;

        var ribbon = frame.Title.Transform.Parent!;
        var sign = DialogKit.Node("IconPause", ribbon, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero, new Vector2(RibbonIconSize, RibbonIconSize));
        DialogKit.Picture(sign, RunDialogIcons.Pause(), S.TitleText);

        var resume = K.Below("ButResume", frame.Panel, ResumeTop, new Vector2(L.ResumeSize, L.ResumeSize));
        DialogKit.Shaded(resume, L.GoTop, L.GoBottom, L.ResumeSize / 2f, catchesPointer: true);
        dialog.butClose = resume.AddComponent<Button>();
        frame.DefaultFocus = dialog.butClose;
        var play = DialogKit.Node("Icon", resume.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(4f, 0f), new Vector2(L.ResumeSize * 0.55f, L.ResumeSize * 0.55f));
        DialogKit.Picture(play, RunDialogIcons.Play(), Color.White);

        var size = new Vector2(ButtonWidth, L.PauseButtonHeight);
        var home = K.Pill("ButHome", frame.Panel, HomeTop, size, RunDialogIcons.Home(), Color.White,
            AllLanguages.Text(AllLanguages.playGoHome), L.PillFontSize, S.ButtonBlue, S.ButtonBlueDark);
        dialog.butHome = home.Button;
        dialog.textGoHome = home.Text;

        var setting = K.Pill("ButSetting", frame.Panel, SettingTop, size, RunDialogIcons.Gear(), Color.White,
            AllLanguages.Text(AllLanguages.playSetting), L.PillFontSize, S.ButtonBlue, S.ButtonBlueDark);
        dialog.textSetting = setting.Text;
        setting.Root.SetActive(false);

        var share = K.HiddenShareVideo(frame.Panel, SettingTop);
        dialog.butShareVideo = share.Root;
        dialog.textButUpVideo = share.Text;
        return (dialog, setting);
    }
}
