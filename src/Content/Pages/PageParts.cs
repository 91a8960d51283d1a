using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// Pieces the full pages share: a counter pill with its icon, and the bottom row of a home-like
/// round button, a second round button and the big green play button.
/// </summary>
public static class PageParts
{
    public const float Width = 452f;
    public const float CounterHeight = 50f;

    private static readonly Color PlayTop = Color.FromHex("#4FE08A");
    private static readonly Color PlayBottom = Color.FromHex("#1FA85A");

    /// <summary>
    /// A page's root in the shared look (a full-screen backdrop that keys and gamepad move around
    /// in) and its controller on the child "MainCamera", asleep until the page is filled.
    /// </summary>
    public static T Begin<T>(string name, Transform parent, out GameObject root, out FocusScope scope) where T : Behaviour, new()
    {
        root = Fill(name, parent);
        scope = root.AddComponent<FocusScope>();
        var backdrop = Fill("Backdrop", root.Transform);
        DialogKit.Shaded(backdrop, DialogStyle.PanelTop, DialogStyle.PanelBottom, 0f, catchesPointer: true);
        var camera = new GameObject("MainCamera", root.Transform);
        camera.SetActive(false);
        return camera.AddComponent<T>();
    }

    /// <summary>A pill hanging from the top: the icon on the left, the number on the right.</summary>
    public static Label Counter(Transform parent, string name, Vector2 position, Sprite icon, float width, Color fill)
    {
        var pill = Node("Panel" + name, parent, TopCentre, position, new Vector2(width, CounterHeight));
        Panel(pill, fill, CounterHeight * 0.5f);
        Picture(Node("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(38f, 38f)), icon);
        var text = Node("Text" + name, pill.Transform, new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(width - 54f, 44f));
        var label = Text(text, "0", 28f, TextAnchor.MiddleRight);
        label.RichText = false;
        return label;
    }

    /// <summary>
    /// The row under a page: home at the left, a second round button beside it, play at the right;
    /// centred in any window.
    /// </summary>
    public static (Button Home, Button Second, Button Play, Label PlayText) BottomRow(Transform parent, string secondName, Sprite secondIcon)
    {
        var home = RoundButton(parent, "ButtonHome", new Vector2(-Width / 2f + 42f, 18f), PageIcons.Home(), DialogStyle.ButtonBlue, DialogStyle.ButtonBlueDark);
        var second = RoundButton(parent, secondName, new Vector2(-Width / 2f + 138f, 18f), secondIcon, DialogStyle.ButtonRed, DialogStyle.ButtonRedDark);
        var play = Node("ButtonPlay", parent, BottomCentre, new Vector2(Width / 2f - 125f, 18f), new Vector2(250f, 84f));
        DialogKit.Shaded(play, PlayTop, PlayBottom, 42f, catchesPointer: true);
        var button = play.AddComponent<Button>();
        Picture(Node("Icon", play.Transform, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(44f, 44f)), SpriteFactory.PlayTriangle(64, Color.White));
        var text = DialogKit.Text(Node("Text", play.Transform, Centre, new Vector2(24f, 0f), new Vector2(170f, 60f)), "PLAY", 34f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
        return (home, second, button, text);
    }

    private static Button RoundButton(Transform parent, string name, Vector2 position, Sprite icon, Color top, Color bottom)
    {
        var node = Node(name, parent, BottomCentre, position, new Vector2(84f, 84f));
        DialogKit.Shaded(node, top, bottom, 42f, catchesPointer: true);
        var button = node.AddComponent<Button>();
        Picture(DialogKit.Inset("Icon", node.Transform, 20f), icon);
        return button;
    }
}
