/*
 * Lays out three message dialogs and the frame-rate readout. Rate, Share and BonusFirst each get a
 * common skeleton from Frame, add their own message component, hand it the labels and buttons, and
 * wire the clicks. StartShowMessage comes last in each of them, once the component holds its
 * references. The dialogs are returned hidden, so a caller has to open them. Readout stands apart
 * and connects its labels to a DebugController.
 */
using System.Numerics;
using Zentaroo.Game.Services;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Sponsors;

/// <summary>
/// The rate, share and first-run bonus dialogs: a picture, the note and one big button each, and
/// the frame-rate readout in the lower left corner.
/// </summary>
public static class RateShareLayout
{
    private const float Width = 420f;
    private const float Height = 380f;

    public static MessageRate Rate(Transform parent)
    {
        // Frame hands back the note before the button and the button's label last; two of the four
        // are Labels, so swapping them would still compile.
        var (frame, note, button, text) = Frame("rateBox", parent, EngageIcons.Star(), S.ButtonBlue, S.ButtonBlueDark);
        var rate = frame.Root.AddComponent<MessageRate>();
        rate.textTitle = frame.Title;
        rate.textNote = note;
        rate.textButton = text;
        rate.buttonRate = button;
        rate.buttonClose = frame.Close;
        button.OnClick = rate.ButtonRateClick;
        frame.Close.OnClick = rate.ButtonCloseClick;
        // Must follow the assignments above, because the labels are created empty and reach the
        // component only through its fields.
        rate.StartShowMessage();
        return rate;
    }

    public static MessageShareFB Share(Transform parent)
    {
        var (frame, note, button, text) = Frame("shareFBBox", parent, EngageIcons.Share(), S.ButtonBlue, S.ButtonBlueDark);
        var share = frame.Root.AddComponent<MessageShareFB>();
        share.textTitle = frame.Title;
        share.textNote = note;
        share.textButton = text;
        share.buttonShare = button;
        share.buttonClose = frame.Close;
        button.OnClick = share.ButtonShareClick;
        frame.Close.OnClick = share.ButtonCloseClick;
        share.StartShowMessage();
        return share;
    }

    public static MessageBonusFirst BonusFirst(Transform parent)
    {
        var (frame, note, button, text) = Frame("bonusFirstBox", parent, UiIcons.Coin(), Color.FromHex("#3DD6A3"), Color.FromHex("#1FA77A"));
        // Shares the row with the coin from Frame. Both are 90 wide, the coin centred at 0 and the
        // board at 60, so they overlap by 30.
        var board = DialogKit.Node("Board", frame.Panel, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(60f, -S.BodyTop - 6f), new Vector2(90f, 90f));
        DialogKit.Picture(board, SpriteFactory.Board(128, UiPalette.Boost), Color.White);
        var bonus = frame.Root.AddComponent<MessageBonusFirst>();
        bonus.textTitle = frame.Title;
        bonus.textContent = note;
        bonus.textButton = text;
        bonus.buttonOkay = button;
        // The only click wired here. With the frame's own close button switched off below, this
        // handler is the way out of the dialog.
        button.OnClick = bonus.ButtonCloseBox;
        // The bonus closes only through its button, which goes on to game over.
        frame.Close.GameObject.SetActive(false);
        bonus.StartShowMessage();
        return bonus;
    }

    /// <summary>
    /// The common skeleton: picture, note and one wide button, with only the picture and the two
    /// button colours chosen by the caller. Texts stay empty for the message component to set, and
    /// the root is already inactive on return.
    /// </summary>
    private static (DialogFrame, Label, Button, Label) Frame(string name, Transform parent, Sprite picture, Color top, Color bottom)
    {
        var frame = DialogFrame.Create(name, parent, Width, Height, "");
        // Hangs from the panel's top centre and ends 6 + 90 = 96 below BodyTop, which leaves 8
        // before the note at 104.
        var iconNode = DialogKit.Node("Icon", frame.Panel, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -S.BodyTop - 6f), new Vector2(90f, 90f));
        DialogKit.Picture(iconNode, picture, Color.White);
        var noteNode = DialogKit.Strip("TextNote", frame.Panel, S.BodyTop + 104f, 100f, S.PanelPadding + 6f);
        var note = DialogKit.Text(noteNode, "", 20f, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);
        // Placed from the bottom up, so a change of Height moves the button but not the picture or
        // the note.
        var buttonNode = DialogKit.Strip("Button", frame.Panel, Height - S.PanelPadding - S.BigButtonHeight, S.BigButtonHeight, 70f);
        DialogKit.Shaded(buttonNode, top, bottom, S.BigButtonHeight / 2f, catchesPointer: true);
        var button = buttonNode.AddComponent<Button>();
        var text = DialogKit.Text(DialogKit.Inset("Text", buttonNode.Transform, 10f), "", S.BigButtonFontSize + 2f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        frame.DefaultFocus = button;
        frame.Root.SetActive(false);
        return (frame, note, button, text);
    }

    /// <summary>The readout's label at the lower left, over everything, hidden until shown.</summary>
    public static DebugController Readout(Transform canvas)
    {
        // Anchored at the lower left corner, 8 in from both edges.
        var panel = UiKit.Node("FrameRate", canvas, new Vector2(0f, 0f), new Vector2(8f, 8f), new Vector2(150f, 30f));
        DialogKit.Rounded(panel, Color.FromHex("#0B1230B0"), 10f);
        // Lies in the same inset area as the label below; the two do not clash because that one is
        // inactive.
        var shown = UiKit.Text(DialogKit.Inset("TextReadout", panel.Transform, 6f), "FPS:", 16f, TextAnchor.MiddleLeft, UiKit.FontA);
        shown.Wrap = false;
        // The label keeps the last lines for whoever reads it; the panel shows the newest only.
        var labelNode = DialogKit.Inset("TextDebug", panel.Transform, 6f);
        var label = UiKit.Text(labelNode, "", 15f, TextAnchor.LowerLeft, UiKit.FontB);
        label.Wrap = false;
        // Only hides the label; its text can still be written and read while the node is inactive.
        labelNode.SetActive(false);
        // Sits on an object outside the panel, so hiding the panel does not switch the controller
        // off with it.
        var debug = new GameObject("DebugController").AddComponent<DebugController>();
        debug.textDebug = label;
        debug.textReadout = shown;
        debug.readout = panel;
        // The same label the controller holds, so text written through Modules lands in the same
        // place.
        Modules.textDebug = label;
        return debug;
    }
}
