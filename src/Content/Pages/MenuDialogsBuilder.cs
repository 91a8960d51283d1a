/*
 * Builds three hidden dialogs on one canvas and connects them to the main screen in separate
 * steps. Build makes the trees and fully wires the quit question. HandTo then gives the roots to
 * the page and creates the missions and challenge controllers on the page's object.
 * RegisterScreens makes all three openable by name; the missions and challenge openers do nothing
 * until HandTo has run.
 */
namespace Zentaroo.Content.Pages;

/// <summary>
/// The main screen's own dialogs, hidden until their buttons open them: the quit question and the
/// missions and challenge dialogs.
/// </summary>
public static class MenuDialogsBuilder
{
    public const string CanvasName = "CanvasMenuDialogs";

    public static MenuDialogs Build()
    {
        var canvas = new GameObject(CanvasName);
        // One below the shared dialog order, so a dialog canvas using DialogStyle.CanvasSortOrder
        // is drawn above these.
        canvas.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder - 1;
        var d = new MenuDialogs
        {
            Missions = DailyGoalDialogLayout.Missions(canvas.Transform),
            Challenge = DailyGoalDialogLayout.Challenge(canvas.Transform),
            Quit = Quit(canvas.Transform),
        };
        return d;
    }

    private static MessageQuitGame Quit(Transform parent)
    {
        // The same text serves as the dialog's title and as the caption of its red button.
        var frame = DialogFrame.Create("quitGameBox", parent, 420f, 190f, AllLanguages.Text(AllLanguages.menuQuitGame));
        // Hidden before the controller is added, so its fields and the button actions are set
        // while the object is inactive.
        frame.Root.SetActive(false);
        var (quit, cancel) = frame.AddButtonPair("ButtonQuit", AllLanguages.Text(AllLanguages.menuQuitGame), "ButtonCancel", AllLanguages.Text(AllLanguages.menuCancel),
            DialogStyle.ButtonRed, DialogStyle.ButtonRedDark, DialogStyle.ButtonBlue, DialogStyle.ButtonBlueDark);
        var dialog = frame.Root.AddComponent<MessageQuitGame>();
        dialog.textTitle = frame.Title;
        dialog.textQuit = quit.Text;
        dialog.textCancel = cancel.Text;
        dialog.buttonQuit = quit.Button;
        dialog.buttonCancel = cancel.Button;
        dialog.buttonClose = frame.Close;
        quit.Button.OnClick = dialog.ButtonQuitGame;
        // Cancel and the close button share one handler, so both ways of staying behave alike.
        cancel.Button.OnClick = dialog.ButtonCloseMessage;
        frame.Close.OnClick = dialog.ButtonCloseMessage;
        // Staying is the safe choice for a stray key.
        frame.DefaultFocus = cancel.Button;
        return dialog;
    }
}

/// <summary>What the menu dialogs builder made.</summary>
public sealed class MenuDialogs
{
    public DailyGoalDialogLayout.Parts Missions = null!;
    public DailyGoalDialogLayout.Parts Challenge = null!;
    /// <summary>
    /// Null until HandTo creates them, unlike the other fields, which Build fills.
    /// </summary>
    public MissionsController? MissionsDialog;
    public ChallengeController? ChallengeDialog;
    public MessageQuitGame Quit = null!;

    public void HandTo(PageMainGame page)
    {
        page.missionsBox = Missions.Root;
        page.challengeBox = Challenge.Root;
        // Their controllers belong to the main screen, which refreshes them on every return to the menu.
        MissionsDialog = DailyGoalDialogLayout.HandMissions(Missions, page.GameObject);
        ChallengeDialog = DailyGoalDialogLayout.HandChallenge(Challenge, page.GameObject);
        page.quitGameBox = Quit.GameObject;
    }

    public void RegisterScreens()
    {
        // The lambda reads the controller when the screen is opened, not now, so registering
        // before HandTo also works. The quit opener is bound to its dialog at once and needs Quit
        // to be set already.
        ScreenDirectory.Register("missionsBox", Missions.Root, () => MissionsDialog?.Open());
        ScreenDirectory.Register("challengeBox", Challenge.Root, () => ChallengeDialog?.Open());
        ScreenDirectory.Register("quitGameBox", Quit.GameObject, Quit.StartShowMessage);
    }
}
