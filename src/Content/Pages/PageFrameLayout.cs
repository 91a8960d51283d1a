using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// A page of its own in the shared look: a full-screen backdrop, a title bar with a back button,
/// and an empty body that the feature owning the page fills. Keys and gamepad reach the back
/// button; Escape goes back.
/// </summary>
public static class PageFrameLayout
{
    public const float BarHeight = 88f;

    public static PageFrame Build(string name, Transform parent, List<string> title)
    {
        var root = Fill(name, parent);
        root.AddComponent<FocusScope>();
        var backdrop = Fill("Backdrop", root.Transform);
        DialogKit.Shaded(backdrop, DialogStyle.PanelTop, DialogStyle.PanelBottom, 0f, catchesPointer: true);
        var bar = Node("TitleBar", root.Transform, TopCentre, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, BarHeight));
        DialogKit.Shaded(bar, DialogStyle.TitleTop, DialogStyle.TitleBottom, 0f);
        var titleNode = Node("TextTitle", bar.Transform, Centre, new Vector2(20f, 0f), new Vector2(300f, 60f));
        var titleLabel = DialogKit.Text(titleNode, AllLanguages.Text(title), 34f, TextAnchor.MiddleCenter, DialogStyle.TitleText, Color.Clear);
        var backNode = Node("ButtonBack", bar.Transform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(64f, 64f));
        DialogKit.Rounded(backNode, DialogStyle.CloseFill, 32f, catchesPointer: true);
        var back = backNode.AddComponent<Button>();
        DialogKit.Picture(DialogKit.Inset("Icon", backNode.Transform, 14f), PageIcons.Back(), Color.White);
        KeyHint.Build(bar.Transform, "Esc", new Vector2(1f, 0.5f), new Vector2(-16f, 0f));
        Node("Body", root.Transform, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight - BarHeight));
        var camera = new GameObject("MainCamera", root.Transform);
        camera.SetActive(false);
        var frame = camera.AddComponent<PageFrame>();
        frame.titleText = title;
        frame.textTitle = titleLabel;
        frame.buttonBack = back;
        frame.container = root;
        camera.SetActive(true);
        root.GetComponent<FocusScope>()!.DefaultFocus = back;
        root.SetActive(false);
        return frame;
    }
}
