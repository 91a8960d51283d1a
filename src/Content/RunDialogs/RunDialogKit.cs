using System.Numerics;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>Pieces the run's dialogs share: pill buttons with an icon, the keys chip, table captions.</summary>
public static class RunDialogKit
{
    public static readonly Vector2 TopMiddle = new(0.5f, 1f);

    /// <summary>A node centred horizontally whose top is <paramref name="top"/> below the parent's top.</summary>
    public static GameObject Below(string name, Transform parent, float top, Vector2 size) =>
        DialogKit.Node(name, parent, TopMiddle, TopMiddle, TopMiddle, new Vector2(0f, -top), size);

    /// <summary>A shaded pill button with an icon on its left and a caption filling the rest.</summary>
    public static BigButton Pill(string name, Transform parent, float top, Vector2 size, Sprite icon, Color iconTint, string text, float fontSize, Color shadeTop, Color shadeBottom)
    {
        var go = Below(name, parent, top, size);
        DialogKit.Shaded(go, shadeTop, shadeBottom, size.Y / 2f, catchesPointer: true);
        var button = go.AddComponent<Button>();
        var inner = size.Y * 0.5f - L.PillIconSize * 0.5f + 6f;
        var iconNode = DialogKit.Side("Icon", go.Transform, false, inner, new Vector2(L.PillIconSize, L.PillIconSize));
        DialogKit.Picture(iconNode, icon, iconTint);
        var left = inner + L.PillIconSize + 6f;
        var textNode = DialogKit.Node("Text", go.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(-left - inner, -8f));
        var label = DialogKit.Text(textNode, text, fontSize, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        // One line that shrinks: a long word ("Annehmen") must not break in two.
        label.Wrap = false;
        return new BigButton(go, button, label);
    }

    /// <summary>A dark band with a key and a count: the keys owned.</summary>
    public static Label KeysChip(string name, Transform parent, float top)
    {
        var chip = Below(name, parent, top, new Vector2(L.ChipWidth, L.ChipHeight));
        DialogKit.Rounded(chip, L.ChipBand, L.ChipHeight / 2f);
        var icon = DialogKit.Side("Icon", chip.Transform, false, 8f, new Vector2(L.ChipHeight - 4f, L.ChipHeight - 4f));
        DialogKit.Picture(icon, RunDialogIcons.Key(), Color.White);
        var left = L.ChipHeight + 8f;
        var textNode = DialogKit.Node("TextTotalKey", chip.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(-left - 14f, -4f));
        return DialogKit.Text(textNode, "0", L.ChipFontSize, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
    }

    /// <summary>Makes a caption follow its table entry (or, without one, just the language's font) each time its dialog opens.</summary>
    public static Label FromTable(Label label, List<string>? entry)
    {
        var table = label.GameObject.AddComponent<TableLabel>();
        table.label = label;
        table.entry = entry;
        table.Relabel();
        return label;
    }

    /// <summary>The share-video button the dialogs carry: laid out, but hidden, since the game has no video to share.</summary>
    public static BigButton HiddenShareVideo(Transform parent, float top)
    {
        var share = Pill("ButShareVideo", parent, top, new Vector2(L.ReviveWidth, 48f), RunDialogIcons.Play(), Color.White,
            "SHARE VIDEO", 18f, S.ButtonBlue, S.ButtonBlueDark);
        share.Root.SetActive(false);
        return share;
    }
}
