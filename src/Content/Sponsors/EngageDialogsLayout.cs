namespace Zentaroo.Content.Sponsors;

/// <summary>
/// The main screen's offer dialogs on a canvas of their own, handed to the page and openable by
/// name: the free key and hoverboard boxes.
/// </summary>
public static class EngageDialogsLayout
{
    public const string CanvasName = "CanvasEngageDialogs";

    public static void Build(PageMainGame page)
    {
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder - 1;
        var (key, skis) = OfferDialogsLayout.Build(canvas.Transform, page.textTotalKeys, page.textTotalSkis);
        page.getKeysBox = key.GameObject;
        page.getSkisBox = skis.GameObject;
        ScreenDirectory.Register("getKeysBox", key.GameObject, () =>
        {
            Modules.OpenDialog(key.GameObject);
            key.ShowMessageBox();
        });
        ScreenDirectory.Register("getSkisBox", skis.GameObject, () =>
        {
            Modules.OpenDialog(skis.GameObject);
            skis.ShowMessageBox();
        });
    }
}
