/*
 * Assembles the two dialogs that give a reward after a wait. Build calls the generic Box twice,
 * and Box lays out the frame, reward note, progress bar, time label and watch button, then hands
 * each of them to a CooldownBox component. The layout holds no timing of its own: it passes on the
 * cooldown length and wires the clicks, and the component works from there. Texts start empty and
 * the dialog starts hidden.
 */
using System.Numerics;
using Zentaroo.Game.Services;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Sponsors;

/// <summary>
/// The free key and free hoverboard dialogs ("getKeysBox", "getSkisBox"): the reward's picture and
/// note, the cooldown's bar with the time left, and a big button that plays a rewarded sponsor page
/// once the wait is over.
/// </summary>
public static class OfferDialogsLayout
{
    /// <summary>Seconds between two free keys: keys buy revivals, so they come slowly.</summary>
    public const int KeyCooldownSeconds = 5 * 60;

    /// <summary>Seconds between two free hoverboard gifts.</summary>
    public const int SkisCooldownSeconds = 3 * 60;

    private const float Width = 420f;
    private const float Height = 420f;

    public static (CooldownKey Key, CooldownSkis Skis) Build(Transform parent, Label? keyCounter, Label? skisCounter)
    {
        // The two boxes differ only in component type, name, picture, wait (300 against 180
        // seconds) and the counter label they are given.
        var key = Box<CooldownKey>("getKeysBox", parent, SpriteFactory.Key(128, UiPalette.Accent), KeyCooldownSeconds, keyCounter);
        var skis = Box<CooldownSkis>("getSkisBox", parent, SpriteFactory.Board(128, UiPalette.Boost), SkisCooldownSeconds, skisCounter);
        return (key, skis);
    }

    /// <summary>
    /// T picks the behaviour while the layout stays common. The counter may be null and is passed
    /// on as it is, so the component has to cope with that.
    /// </summary>
    private static T Box<T>(string name, Transform parent, Sprite picture, int seconds, Label? counter)
        where T : CooldownBox, new()
    {
        var frame = DialogFrame.Create(name, parent, Width, Height, "");
        var box = frame.Root.AddComponent<T>();
        box.textTitle = frame.Title;
        box.messageBox = frame.Root;
        box.secondsCooldown = seconds;
        box.textNumMenu = counter;
        frame.Close.OnClick = box.ButtonCloseClick;
        box.buttonClose = frame.Close;

        var body = DialogKit.Strip("Body", frame.Panel, S.BodyTop, 120f, S.PanelPadding);
        DialogKit.Rounded(body, S.RowBand, S.RowRadius);
        var iconNode = DialogKit.Side("Icon", body.Transform, false, 14f, new Vector2(92f, 92f));
        DialogKit.Picture(iconNode, picture, Color.White);
        // Stretches with the row: the text starts at 120, which is 14 past the icon's right edge
        // (14 + 92 = 106), and the width is cut by 134 to leave 14 free on the right.
        var note = DialogKit.Node("TextInfo", body.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(120f, 0f), new Vector2(-134f, -12f));
        box.textInfo = DialogKit.Text(note, "", 18f, TextAnchor.MiddleLeft, S.CaptionText, S.TextOutline);

        var bar = DialogKit.Strip("Bar", frame.Panel, S.BodyTop + 140f, 22f, S.PanelPadding + 10f);
        DialogKit.Rounded(bar, S.SliderTrack, 11f);
        // Covers the whole track; progress shows through FillAmount, not by resizing the node.
        var fill = DialogKit.Inset("Fill", bar.Transform, 0f);
        box.runProgress = DialogKit.Rounded(fill, S.SliderFill, 11f);
        box.runProgress.Fill = FillMethod.Horizontal;
        box.runProgress.FillAmount = 0f;
        // The bar ends at 140 + 22 = 162 below BodyTop, so 168 leaves a gap of 6.
        var time = DialogKit.Strip("TextTime", frame.Panel, S.BodyTop + 168f, 34f, S.PanelPadding);
        box.textTime = DialogKit.Text(time, "", 22f, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);

        // Measured back from the panel's height, so the button keeps its distance to the bottom
        // edge when Height changes.
        var watch = DialogKit.Strip("ButtonViewAds", frame.Panel, Height - S.PanelPadding - S.BigButtonHeight, S.BigButtonHeight, 60f);
        DialogKit.Shaded(watch, S.ButtonBlue, S.ButtonBlueDark, S.BigButtonHeight / 2f, catchesPointer: true);
        box.buttonViewAds = watch.AddComponent<Button>();
        box.textStatus = DialogKit.Text(DialogKit.Inset("Text", watch.Transform, 10f), "", S.BigButtonFontSize + 2f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        box.buttonViewAds.OnClick = box.ButtonViewAdsClick;
        frame.DefaultFocus = box.buttonViewAds;
        frame.Root.SetActive(false);
        return box;
    }
}
