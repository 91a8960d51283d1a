using System.Numerics;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>The run overlay's pause button: a round navy button with a white pause sign.</summary>
public static class PauseButtonLayout
{
    public const string Name = "ButtonPause";

    /// <summary>Builds the button at a corner of the overlay: anchor and pivot at <paramref name="anchor"/>.</summary>
    public static Button Build(Transform overlay, Vector2 anchor, Vector2 position)
    {
        var go = DialogKit.Node(Name, overlay, anchor, anchor, anchor, position, new Vector2(L.PauseButtonSize, L.PauseButtonSize));
        DialogKit.Rounded(go, S.PanelBorder, L.PauseButtonSize / 2f, catchesPointer: true);
        var fill = DialogKit.Inset("Fill", go.Transform, S.BorderWidth);
        DialogKit.Shaded(fill, S.PanelTop, S.PanelBottom, L.PauseButtonSize / 2f - S.BorderWidth);
        var icon = DialogKit.Node("Icon", go.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero,
            new Vector2(L.PauseButtonSize * L.PauseIconShare, L.PauseButtonSize * L.PauseIconShare));
        DialogKit.Picture(icon, RunDialogIcons.Pause(), Color.White);
        return go.AddComponent<Button>();
    }
}
