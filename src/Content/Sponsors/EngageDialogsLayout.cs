/*
 * Builds five offer dialogs and a frame-rate readout for the main page, taking the boxes from
 * OfferDialogsLayout and RateShareLayout. Each box's root goes into a field of the page and into
 * ScreenDirectory, together with the action that opens it. The page's key and hoverboard labels
 * are read once, during Build, so labels assigned later do not reach the boxes.
 */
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
        // One below the order of the dialogs' canvas, so an ordinary dialog covers these boxes.
        canvas.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder - 1;
        var (key, skis) = OfferDialogsLayout.Build(canvas.Transform, page.textTotalKeys, page.textTotalSkis);
        page.getKeysBox = key.GameObject;
        page.getSkisBox = skis.GameObject;
        var rate = RateShareLayout.Rate(canvas.Transform);
        var share = RateShareLayout.Share(canvas.Transform);
        var bonus = RateShareLayout.BonusFirst(canvas.Transform);
        page.rateBox = rate.GameObject;
        page.shareFBBox = share.GameObject;
        page.bonusFirstBox = bonus.GameObject;
        Modules.bonusFirstBox = bonus.GameObject;
        ScreenDirectory.Register("rateBox", rate.GameObject, page.ButtonRateClick);
        ScreenDirectory.Register("shareFBBox", share.GameObject, () =>
        {
            // Runs again at each opening, on top of the call made while the box was built.
            share.StartShowMessage();
            Modules.OpenDialog(share.GameObject);
        });
        ScreenDirectory.Register("bonusFirstBox", bonus.GameObject, () =>
        {
            bonus.StartShowMessage();
            Modules.OpenDialog(bonus.GameObject);
        });
        var top = new GameObject("CanvasFrameRate");
        // Needs its own canvas: one above the sponsor pages, while the boxes stay far below them.
        top.AddComponent<Canvas>().SortOrder = SponsorLayout.SortOrder + 1;
        RateShareLayout.Readout(top.Transform);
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
