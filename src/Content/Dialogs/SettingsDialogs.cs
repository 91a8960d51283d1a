namespace Zentaroo.Content.Dialogs;

/// <summary>
/// Builds the settings dialog and the language list on a canvas above every page, both hidden,
/// and makes them openable by name ("mesSetting", "listLanguageBox" or "mesListLanguage").
/// </summary>
public static class SettingsDialogs
{
    public const string CanvasName = "CanvasDialogs";

    /// <summary>Another name for the language list, as the app's options call it.</summary>
    public const string ListAlias = "mesListLanguage";

    /// <param name="curvedWorldController">The object of the world-bend controller, when the scene has one.</param>
    /// <param name="pauseBox">The pause dialog, when the scene has one.</param>
    public static DialogSet Build(GameObject? curvedWorldController = null, GameObject? pauseBox = null)
    {
        LanguageFlags.FillTable();
        var canvasObject = new GameObject(CanvasName);
        canvasObject.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder;
        // The list is built second so it draws over the settings it opens from.
        var setting = SettingsDialogLayout.Build(canvasObject.Transform, null, curvedWorldController);
        var list = LanguageListLayout.Build(canvasObject.Transform, setting.GameObject, pauseBox);
        setting.listLanguages = list.GameObject;
        setting.GameObject.SetActive(false);
        list.GameObject.SetActive(false);
        ScreenDirectory.Register(SettingsDialogLayout.Name, setting.GameObject, setting.Open);
        ScreenDirectory.Register(LanguageListLayout.Name, list.GameObject, list.Open);
        ScreenDirectory.Register(ListAlias, list.GameObject, list.Open);
        return new DialogSet(canvasObject, setting, list);
    }
}
