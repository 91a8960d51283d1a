using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// A ranking panel template: a scrolling "Content" holding one "Item" row (its own background, and
/// "Index", "Avatar", "Name" and "Score"). The results page copies it for each list it reads.
/// </summary>
public static class RankingListTemplate
{
    public const float RowHeight = 56f;
    public static readonly Color RowColor = Color.FromHex("#F7F9FF");
    public static readonly Color RowText = Color.FromHex("#1D2452");

    public static GameObject Build(string name, Transform parent)
    {
        var root = Fill(name, parent);
        DialogKit.Rounded(root, Color.Clear, 0f, catchesPointer: true);
        var scroll = root.AddComponent<ScrollRect>();
        // No buttons in its rows: keys and gamepad reach them by focusing the list itself.
        scroll.Focusable = true;
        scroll.KeyStep = RowHeight;
        var content = DialogKit.Node("Content", root.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content.GetComponent<RectTransform>();
        var item = DialogKit.Node("Item", content.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, RowHeight));
        DialogKit.Rounded(item, RowColor, 14f);
        Row(item, "Index", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(40f, 40f), TextAnchor.MiddleCenter, "1", 22f);
        var avatar = Node("Avatar", item.Transform, new Vector2(0f, 0.5f), new Vector2(54f, 0f), new Vector2(44f, 44f));
        Picture(avatar, PageIcons.Avatar());
        Row(item, "Name", new Vector2(0f, 0.5f), new Vector2(108f, 0f), new Vector2(200f, 44f), TextAnchor.MiddleLeft, "", 22f);
        Row(item, "Score", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(110f, 44f), TextAnchor.MiddleRight, "0", 24f);
        root.AsTemplate();
        return root;
    }

    private static void Row(GameObject item, string name, Vector2 anchor, Vector2 position, Vector2 size, TextAnchor align, string text, float fontSize)
    {
        var node = Node(name, item.Transform, anchor, position, size);
        var label = Text(node, text, fontSize, align, FontA, RowText);
        label.OutlineColor = Color.Clear;
        label.RichText = false;
        label.Wrap = false;
    }
}
