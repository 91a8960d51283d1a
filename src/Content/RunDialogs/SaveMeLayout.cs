using System.Numerics;
using K = Zentaroo.Content.RunDialogs.RunDialogKit;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// The save-me offer: "Save me!" on the ribbon, a ring around a key that empties as the offer runs
/// out, a big button with the keys it costs, and the keys owned. A tap beside the panel, the close
/// button or the back key declines.
/// </summary>
public static class SaveMeLayout
{
    public const string Name = "MesSaveMeBox";

    private const float RingTop = S.BodyTop + 4f;
    private const float ReviveTop = RingTop + L.RingSize + 14f;
    private const float ChipTop = ReviveTop + L.ReviveHeight + 14f;

    public static MessageSaveMe Build(Transform parent)
    {
        var frame = DialogFrame.Create(Name, parent, L.SaveMeWidth, L.SaveMeHeight, AllLanguages.Text(AllLanguages.playSaveMe));
        // Hidden while it is wired: the controller wakes, and binds its buttons, when the game opens it.
        frame.Root.SetActive(false);
        var dialog = frame.Root.AddComponent<MessageSaveMe>();
        dialog.textSaveMe = frame.Title;

        // The dim around the panel is the "tap beside the dialog".
        var backdrop = frame.Root.Transform.Find("Backdrop")!.GameObject;
        var outside = backdrop.AddComponent<Button>();
        outside.PressedTint = Color.White;
        // The whole screen is no place for a focus mark; the back key declines instead.
        outside.Focusable = false;
        dialog.butOutside = outside;
        frame.Close.OnClick = dialog.PanelOutsideClick;

        var ring = K.Below("Cooldown", frame.Panel, RingTop, new Vector2(L.RingSize, L.RingSize));
        DialogKit.Picture(ring, RunDialogIcons.Ring(), L.RingTrack);
        var fill = DialogKit.Picture(DialogKit.Inset("IconCooldown", ring.Transform, 0f), RunDialogIcons.Ring(), L.RingFill);
        fill.Fill = FillMethod.Radial360;
        fill.FillAmount = 1f;
        dialog.iconCooldown = fill;
        var key = DialogKit.Node("IconKey", ring.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero, new Vector2(L.RingKeySize, L.RingKeySize));
        DialogKit.Picture(key, RunDialogIcons.Key(), Color.White);

        // The revive button: a key and its cost, readable in every language.
        var revive = K.Pill("ButSaveMe", frame.Panel, ReviveTop, new Vector2(L.ReviveWidth, L.ReviveHeight), RunDialogIcons.Key(), Color.White,
            "1", L.ReviveFontSize, L.GoTop, L.GoBottom);
        dialog.butSaveMe = revive.Button;
        frame.DefaultFocus = revive.Button;
        dialog.textKey = revive.Text;

        dialog.totalTextKey = K.KeysChip("TotalKeys", frame.Panel, ChipTop);

        var share = K.HiddenShareVideo(frame.Panel, ChipTop);
        dialog.butShareVideo = share.Root;
        dialog.textButUpVideo = share.Text;
        return dialog;
    }
}
