using System.Numerics;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Dialogs;

/// <summary>
/// Builds one dialog in the shared look: a full-screen root that dims the screen and carries the
/// shared dialog animation, a bordered rounded panel with a title ribbon and a close button, and
/// the rows, buttons and lists stacked from the top of the panel down.
/// </summary>
public sealed class DialogFrame
{
    private float cursor = S.BodyTop;

    private DialogFrame(GameObject root, Transform panel, Label title, Button close, float height)
    {
        Root = root;
        Panel = panel;
        Title = title;
        Close = close;
        Height = height;
    }

    /// <summary>The dialog's object: full screen, animated, faded as one.</summary>
    public GameObject Root { get; }

    public Transform Panel { get; }

    public Label Title { get; }

    /// <summary>What keys and gamepad focus first when the dialog opens.</summary>
    public Behaviour? DefaultFocus
    {
        get => Root.GetComponent<FocusScope>()!.DefaultFocus;
        set => Root.GetComponent<FocusScope>()!.DefaultFocus = value;
    }

    /// <summary>The close button on the title ribbon; the dialog binds it.</summary>
    public Button Close { get; }

    public float Height { get; }

    /// <summary>Distance from the panel's top to the bottom of what has been added so far.</summary>
    public float Used => cursor;

    /// <summary>Starts a dialog of the given panel size under <paramref name="parent"/>.</summary>
    public static DialogFrame Create(string name, Transform parent, float width, float height, string title)
    {
        var root = DialogKit.Node(name, parent, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, Vector2.Zero);
        root.AddComponent<UiGroup>();
        root.AddComponent<UiGroupFade>();
        // Keys and gamepad move between the dialog's buttons while it is the topmost one open.
        root.AddComponent<FocusScope>();
        var animator = root.AddComponent<Animator>();
        animator.Graph = AnimatorGraphs.Dialog();
        // Dialogs also open over the paused game, where scaled time stands still.
        animator.UnscaledTime = true;

        // The dim also swallows every press, so nothing behind the dialog reacts.
        var backdrop = DialogKit.Node("Backdrop", root.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, new Vector2(2f * S.BackdropOverscan, 2f * S.BackdropOverscan));
        DialogKit.Rounded(backdrop, S.Backdrop, 0f, catchesPointer: true);

        var border = DialogKit.Node("Border", root.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero, new Vector2(width + 2f * S.BorderWidth, height + 2f * S.BorderWidth));
        DialogKit.Rounded(border, S.PanelBorder, S.PanelRadius + S.BorderWidth);
        var panel = DialogKit.Node("Panel", root.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero, new Vector2(width, height));
        DialogKit.Shaded(panel, S.PanelTop, S.PanelBottom, S.PanelRadius, catchesPointer: true);

        var ribbon = DialogKit.Strip("TitleBar", panel.Transform, S.TitleInset, S.TitleHeight, S.TitleInset);
        DialogKit.Shaded(ribbon, S.TitleTop, S.TitleBottom, S.TitleRadius);
        var titleRoom = S.CloseSize + S.TitleInset + 4f;
        var titleNode = DialogKit.Node("TextTitle", ribbon.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, new Vector2(-2f * titleRoom, -8f));
        var titleLabel = DialogKit.Text(titleNode, title, S.TitleFontSize, TextAnchor.MiddleCenter, S.TitleText, Color.Clear);

        var closeNode = DialogKit.Side("ButtonClose", ribbon.Transform, true, (S.TitleHeight - S.CloseSize) / 2f, new Vector2(S.CloseSize, S.CloseSize));
        DialogKit.Rounded(closeNode, S.CloseFill, S.CloseSize / 2f, catchesPointer: true);
        var close = closeNode.AddComponent<Button>();
        DialogKit.Picture(DialogKit.Inset("Icon", closeNode.Transform, S.CloseSize * 0.2f), DialogIcons.Close(), Color.White);

        return new DialogFrame(root, panel.Transform, titleLabel, close, height);
    }

    /// <summary>A row with a caption on the left and a value button on the right.</summary>
    public ValueRow AddValueRow(string name, string caption, bool withIcon = false, float height = S.RowHeight)
    {
        var row = NextRow(name, height);
        var captionLabel = Caption(row, S.ValueWidth);
        var buttonNode = DialogKit.Side("Button", row.Transform, true, (S.RowHeight - S.ValueHeight) / 2f, new Vector2(S.ValueWidth, S.ValueHeight));
        DialogKit.Shaded(buttonNode, S.ValueTop, S.ValueBottom, S.ValueHeight / 2f, catchesPointer: true);
        var button = buttonNode.AddComponent<Button>();
        Image? icon = null;
        GameObject valueNode;
        if (withIcon)
        {
            var iconNode = DialogKit.Side("IconFlag", buttonNode.Transform, false, S.RowInner, new Vector2(S.FlagWidth, S.FlagHeight));
            icon = iconNode.AddComponent<Image>();
            icon.RaycastTarget = false;
            var left = S.RowInner + S.FlagWidth + 2f;
            valueNode = DialogKit.Node("Value", buttonNode.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(-left - S.RowInner, -4f));
        }
        else
        {
            valueNode = DialogKit.Node("Value", buttonNode.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, new Vector2(-2f * S.RowInner, -4f));
        }
        var value = DialogKit.Text(valueNode, "", S.ValueFontSize, TextAnchor.MiddleCenter, S.ValueText, Color.Clear);
        return new ValueRow(row, captionLabel, button, value) { Icon = icon };
    }

    /// <summary>A row with a caption on the left and a slider from 0 to 1 on the right.</summary>
    public SliderRow AddSliderRow(string name, string caption, float height = S.RowHeight)
    {
        var row = NextRow(name, height);
        var captionLabel = Caption(row, S.ValueWidth);
        var sliderNode = DialogKit.Side("Slider", row.Transform, true, (S.RowHeight - S.ValueHeight) / 2f + S.SliderHandleSize / 2f, new Vector2(S.ValueWidth - S.SliderHandleSize, height - 8f));
        // Invisible, but it takes the presses and drags of the whole row's right side.
        DialogKit.Rounded(sliderNode, Color.Clear, 0f, catchesPointer: true);
        var slider = sliderNode.AddComponent<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        var mid = new Vector2(0f, 0.5f);
        var track = DialogKit.Node("Track", sliderNode.Transform, mid, new Vector2(1f, 0.5f), DialogKit.Middle, Vector2.Zero, new Vector2(S.SliderHandleSize * 0.5f, S.SliderTrackHeight));
        DialogKit.Rounded(track, S.SliderTrack, S.SliderTrackHeight / 2f);
        var fill = DialogKit.Node("Fill", sliderNode.Transform, mid, new Vector2(1f, 0.5f), DialogKit.Middle, Vector2.Zero, new Vector2(0f, S.SliderTrackHeight));
        DialogKit.Rounded(fill, S.SliderFill, S.SliderTrackHeight / 2f);
        var handle = DialogKit.Node("Handle", sliderNode.Transform, mid, mid, DialogKit.Middle, Vector2.Zero, new Vector2(S.SliderHandleSize, S.SliderHandleSize));
        DialogKit.Rounded(handle, S.SliderHandle, S.SliderHandleSize / 2f);
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        return new SliderRow(row, captionLabel, slider);
    }

    /// <summary>A block of text on a band, wrapped and centred: a dialog's message.</summary>
    public Label AddMessage(string name, float height, float fontSize)
    {
        var band = NextRow(name, height);
        var text = DialogKit.Inset("Text", band.Transform, S.RowInner);
        return DialogKit.Text(text, "", fontSize, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);
    }

    /// <summary>Two big buttons side by side.</summary>
    public (BigButton Left, BigButton Right) AddButtonPair(string leftName, string leftText, string rightName, string rightText, Color left, Color leftDark, Color right, Color rightDark)
    {
        var strip = DialogKit.Strip("Buttons", Panel, cursor + 4f, S.BigButtonHeight, S.PanelPadding);
        cursor += 4f + S.BigButtonHeight + S.RowGap;
        var half = S.RowGap / 2f;
        var a = DialogKit.Node(leftName, strip.Transform, Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(-half, 0f));
        var b = DialogKit.Node(rightName, strip.Transform, new Vector2(0.5f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(-half, 0f));
        return (Big(a, leftText, left, leftDark), Big(b, rightText, right, rightDark));
    }

    /// <summary>A scrolling list filling the rest of the panel.</summary>
    public ScrollList AddScrollList(string name)
    {
        var viewport = DialogKit.Node(name, Panel, Vector2.Zero, Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -cursor), new Vector2(-2f * S.PanelPadding, -(cursor + S.PanelPadding)));
        // Empty space between rows scrolls too.
        DialogKit.Rounded(viewport, Color.Clear, 0f, catchesPointer: true);
        var scroll = viewport.AddComponent<ScrollRect>();
        var content = DialogKit.Node("Content", viewport.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var rect = content.GetComponent<RectTransform>()!;
        scroll.Content = rect;
        cursor = Height - S.PanelPadding;
        return new ScrollList(scroll, rect);
    }

    private GameObject NextRow(string name, float height)
    {
        var row = DialogKit.Strip(name, Panel, cursor, height, S.PanelPadding);
        DialogKit.Rounded(row, S.RowBand, S.RowRadius);
        cursor += height + S.RowGap;
        return row;
    }

    private static Label Caption(GameObject row, float controlWidth)
    {
        var room = S.RowInner + controlWidth + 2f * S.RowInner;
        var node = DialogKit.Node("Caption", row.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(S.RowInner, 0f), new Vector2(-room, -6f));
        return DialogKit.Text(node, "", S.CaptionFontSize, TextAnchor.MiddleLeft, S.CaptionText, S.TextOutline);
    }

    private static BigButton Big(GameObject go, string text, Color top, Color bottom)
    {
        DialogKit.Shaded(go, top, bottom, S.BigButtonHeight / 2f, catchesPointer: true);
        var button = go.AddComponent<Button>();
        var label = DialogKit.Text(DialogKit.Inset("Text", go.Transform, 10f), text, S.BigButtonFontSize, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        return new BigButton(go, button, label);
    }
}
