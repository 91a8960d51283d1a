using System.Numerics;
using L = Zentaroo.Content.RunDialogs.RunDialogLook;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// The resume countdown: a light dim, "Resume in" on a band, and big numbers 3, 2, 1 that pop in
/// below it. The dim takes the presses, so no swipe slips through before the run goes on.
/// </summary>
public static class ResumeCountLayout
{
    public const string Name = "MesCountTime";
    public const string NumberName = "EffectCount";

    /// <param name="parent">Where the dialog goes.</param>
    /// <param name="templates">An inactive holder for the counting number's template.</param>
    public static (MessageTimeCount Dialog, GameObject Number) Build(Transform parent, Transform templates)
    {
        var root = DialogKit.Node(Name, parent, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, Vector2.Zero);
        root.SetActive(false);
        root.AddComponent<UiGroup>();
        root.AddComponent<UiGroupFade>();
        var animator = root.AddComponent<Animator>();
        animator.Graph = AnimatorGraphs.Dialog();
        animator.UnscaledTime = true;
        var dim = DialogKit.Node("Backdrop", root.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, new Vector2(2f * S.BackdropOverscan, 2f * S.BackdropOverscan));
        DialogKit.Rounded(dim, L.CountDim, 0f, catchesPointer: true);

        var band = DialogKit.Node("BandStartIn", root.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(0f, L.StartInLift + L.NumberSize * 0.5f), new Vector2(L.StartInWidth, L.StartInHeight));
        DialogKit.Rounded(band, S.PanelBorder, L.StartInHeight / 2f);
        var inner = DialogKit.Inset("Fill", band.Transform, S.BorderWidth);
        DialogKit.Shaded(inner, S.PanelTop, S.PanelBottom, L.StartInHeight / 2f - S.BorderWidth);
        var text = DialogKit.Text(DialogKit.Inset("TextStartIn", band.Transform, 10f), AllLanguages.Text(AllLanguages.playStartIn),
            L.StartInFontSize, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);

        var dialog = root.AddComponent<MessageTimeCount>();
        dialog.textStartIn = text;

        // The number sits where the dialog says (its pointShow), measured from the screen's centre.
        var number = DialogKit.Node(NumberName, templates, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle,
            new Vector2(dialog.pointShow.X, dialog.pointShow.Y), new Vector2(L.NumberSize, L.NumberSize));
        var label = DialogKit.Text(number, "3", L.NumberFontSize, TextAnchor.MiddleCenter, L.CountNumber, L.CountOutline);
        label.Wrap = false;
        var count = number.AddComponent<UpdateCountTime>();
        count.myText = label;
        count.timeBegin = dialog.numberBegin;
        number.AddComponent<CountPop>();
        number.AsTemplate();
        return (dialog, number);
    }
}
