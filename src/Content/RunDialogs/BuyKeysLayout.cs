using System.Numerics;
using K = Zentaroo.Content.RunDialogs.RunDialogKit;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// The not-enough-keys dialog: a big key, the keys needed and owned, and apply (try the revival
/// again) or cancel. The two key texts belong to the main screen, which fills them.
/// </summary>
public static class BuyKeysLayout
{
    public const string Name = "MesNotEnoughKey";

    private const float KeyTop = S.BodyTop;
    private const float NeedTop = KeyTop + L.BigKeySize + 2f;
    private const float NeedHeight = 40f;
    private const float ChipTop = NeedTop + NeedHeight + 8f;
    private const float ButtonsTop = ChipTop + L.ChipHeight + 20f;

    /// <summary>The dialog and the main screen's two texts on it.</summary>
    public static (MessageBuyKeys Dialog, Label NeedKeys, Label TotalKeys) Build(Transform parent)
    {
        var frame = DialogFrame.Create(Name, parent, L.BuyKeysWidth, L.BuyKeysHeight, AllLanguages.Text(AllLanguages.heroNotEnough));
        // Hidden while it is wired: the controller wakes, and binds its buttons, when the game opens it.
        frame.Root.SetActive(false);
        var dialog = frame.Root.AddComponent<MessageBuyKeys>();
        K.FromTable(frame.Title, AllLanguages.heroNotEnough);
        frame.Close.OnClick = dialog.ButtonCancel;

        var key = K.Below("IconKey", frame.Panel, KeyTop, new Vector2(L.BigKeySize, L.BigKeySize));
        DialogKit.Picture(key, RunDialogIcons.Key(), Color.White);

        var needNode = K.Below("TextNeedKeys", frame.Panel, NeedTop, new Vector2(L.BuyKeysWidth - 2f * S.PanelPadding, NeedHeight));
        var need = DialogKit.Text(needNode, AllLanguages.Text(AllLanguages.playKeyNeed), L.NeedFontSize, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);
        var total = K.KeysChip("TotalKeys", frame.Panel, ChipTop);

        var width = (L.BuyKeysWidth - 2f * S.PanelPadding - S.RowGap) / 2f;
        var size = new Vector2(width, S.BigButtonHeight);
        var apply = K.Pill("ButApply", frame.Panel, ButtonsTop, size, DialogIcons.Check(), Color.White,
            AllLanguages.Text(AllLanguages.menuApply), L.PillFontSize, L.GoTop, L.GoBottom);
        var cancel = K.Pill("ButCancel", frame.Panel, ButtonsTop, size, DialogIcons.Close(), Color.White,
            AllLanguages.Text(AllLanguages.menuCancel), L.PillFontSize, S.ButtonRed, S.ButtonRedDark);
        var shift = (width + S.RowGap) / 2f;
        apply.Root.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-shift, -ButtonsTop);
        cancel.Root.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(shift, -ButtonsTop);
        K.FromTable(apply.Text, AllLanguages.menuApply);
        K.FromTable(cancel.Text, AllLanguages.menuCancel);
        dialog.butApply = apply.Button;
        frame.DefaultFocus = apply.Button;
        dialog.butCancel = cancel.Button;
        return (dialog, need, total);
    }
}
