using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>A small drawn key cap with the key's name, set beside a text that asks for a tap.</summary>
public static class KeyHint
{
    public const float Height = 34f;

    /// <summary>A key cap at the given place; its width follows the name's length.</summary>
    public static GameObject Build(Transform parent, string keyName, Vector2 anchor, Vector2 position)
    {
        var width = MathF.Max(Height, 16f + 13f * keyName.Length);
        var cap = Node("KeyHint" + keyName, parent, anchor, position, new Vector2(width, Height));
        Panel(cap, Color.FromHex("#F2F4FA"), 7f);
        var face = Node("Edge", cap.Transform, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(width, 5f));
        Panel(face, Color.FromHex("#9AA4C0"), 3f);
        var text = Fill("Text", cap.Transform);
        var label = Text(text, keyName, 18f, TextAnchor.MiddleCenter, FontA, Color.FromHex("#1D2452"));
        label.OutlineColor = Color.Clear;
        label.RichText = false;
        return cap;
    }
}
