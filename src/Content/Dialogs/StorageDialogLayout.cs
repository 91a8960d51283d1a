using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Dialogs;

/// <summary>
/// The saved-progress dialog "mesStorage" in the shared look: the title ribbon, the message on a
/// band (folder and cause, or the damaged file moved aside) and two big buttons. Its watcher sits
/// on the dialog canvas, as the dialog itself is hidden most of the time.
/// </summary>
public static class StorageDialogLayout
{
    public const string Name = "mesStorage";

    public const float PanelWidth = Canvas.ReferenceWidth - 2f * S.PanelMargin;

    /// <summary>Room for seven lines of the message at its full size.</summary>
    public const float MessageHeight = 250f;

    public const float MessageFontSize = 19f;

    public const float PanelHeight = S.BodyTop + MessageHeight + S.RowGap + 4f + S.BigButtonHeight + S.PanelPadding;

    public static MessageStorage Build(GameObject canvas)
    {
        var frame = DialogFrame.Create(Name, canvas.Transform, PanelWidth, PanelHeight, "NOT SAVING");
        var dialog = frame.Root.AddComponent<MessageStorage>();
        dialog.textTitle = frame.Title;
        // The ribbon's close button answers as the back key does: the choice that loses nothing.
        frame.Close.OnClick = dialog.ButtonBack;
        dialog.textBody = frame.AddMessage("Message", MessageHeight, MessageFontSize);
        var (left, right) = frame.AddButtonPair("ButtonLeft", "PLAY WITHOUT SAVING", "ButtonRight", "QUIT GAME",
            S.ButtonBlue, S.ButtonBlueDark, S.ButtonRed, S.ButtonRedDark);
        dialog.buttonLeft = left.Button;
        dialog.buttonRight = right.Button;
        dialog.textLeft = left.Text;
        dialog.textRight = right.Text;
        left.Button.OnClick = dialog.ButtonLeftClick;
        right.Button.OnClick = dialog.ButtonRightClick;
        frame.DefaultFocus = left.Button;

        frame.Root.SetActive(false);
        var notice = canvas.AddComponent<StorageNotice>();
        notice.dialog = dialog;
        return dialog;
    }
}
