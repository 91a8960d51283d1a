using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// Builds the run's dialogs on their own canvas above the run screen: the cracked screen at the
/// bottom, then the save-me offer, the not-enough-keys dialog, the pause dialog and the resume
/// countdown, all hidden until the game opens them.
/// </summary>
public static class RunDialogsBuilder
{
    public const string CanvasName = "CanvasRunDialogs";
    public const string CrackName = "PanelCrackGlass";

    public static RunDialogSet Build()
    {
        var s = new RunDialogSet();
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = RunDialogLook.CanvasSortOrder;
        var rect = canvas.AddComponent<RectTransform>();
        rect.SizeDelta = new System.Numerics.Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        s.Canvas = canvas;

        // Under every dialog, so the save-me offer shows over the broken glass. Taps go through it.
        var crack = Fill(CrackName, canvas.Transform);
        Picture(crack, CrackedGlass.Picture());
        crack.SetActive(false);
        s.PanelCrackGlass = crack;

        var templates = Fill("Templates", canvas.Transform);
        s.SaveMe = SaveMeLayout.Build(canvas.Transform);
        (s.BuyKeys, s.TextNeedKeys, s.TextTotalKeySave) = BuyKeysLayout.Build(canvas.Transform);
        (s.Pause, s.PauseSettings) = PauseLayout.Build(canvas.Transform);
        (s.CountTime, s.EffectCount) = ResumeCountLayout.Build(canvas.Transform, templates.Transform);
        s.Pause.countTimeResume = s.CountTime.GameObject;
        s.Pause.effectCount = s.EffectCount;
        s.CountTime.effectTimeShow = s.EffectCount;
        templates.SetActive(false);

        s.SaveMe.GameObject.SetActive(false);
        s.BuyKeys.GameObject.SetActive(false);
        s.Pause.GameObject.SetActive(false);
        s.CountTime.GameObject.SetActive(false);
        return s;
    }
}
