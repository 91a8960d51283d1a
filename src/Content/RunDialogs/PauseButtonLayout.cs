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
        var shade = DialogKit.Shaded(fill, S.PanelTop, S.PanelBottom, L.PauseButtonSize / 2f - S.BorderWidth);
        var icon = DialogKit.Node("Icon", go.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, Vector2.Zero,
            new Vector2(L.PauseButtonSize * L.PauseIconShare, L.PauseButtonSize * L.PauseIconShare));
        var sign = DialogKit.Picture(icon, RunDialogIcons.Pause(), Color.White);
        var button = go.AddComponent<Button>();
        // Greyed out when a pause is not allowed (an online race).
        var look = go.AddComponent<ButtonStatus>();
        look.myBackground = shade;
        look.myIcon = sign;
        look.enableColorBackground = shade.Color;
        look.disableColorBackground = new Color(0.5f, 0.5f, 0.55f, 1f);
        look.enableColorText = Color.White;
        look.disableColorText = new Color(0.8f, 0.8f, 0.8f, 0.6f);
        return button;
    }
}
