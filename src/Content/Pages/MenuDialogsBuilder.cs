namespace Zentaroo.Content.Pages;

/// <summary>
/// The main screen's own dialogs, hidden until their buttons open them: the quit question, and the
/// missions, challenge and online dialogs, which open with their title and close button until
/// their features fill them.
/// </summary>
public static class MenuDialogsBuilder
{
    public const string CanvasName = "CanvasMenuDialogs";

    public static MenuDialogs Build()
    {
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = DialogStyle.CanvasSortOrder - 1;
        var d = new MenuDialogs
        {
            Missions = Frame("missionsBox", canvas.Transform, AllLanguages.menuMissions),
            Challenge = Frame("challengeBox", canvas.Transform, AllLanguages.menuChallenge),
            Online = Frame("findOpponentsBox", canvas.Transform, AllLanguages.menuOnline),
            Quit = Quit(canvas.Transform),
        };
        return d;
    }

    private static MessageFrame Frame(string name, Transform parent, List<string> title)
    {
        var frame = DialogFrame.Create(name, parent, 420f, 360f, AllLanguages.Text(title));
        frame.Root.SetActive(false);
        var dialog = frame.Root.AddComponent<MessageFrame>();
        dialog.titleText = title;
        dialog.textTitle = frame.Title;
        dialog.buttonClose = frame.Close;
        frame.Close.OnClick = dialog.ButtonCloseMessage;
        frame.DefaultFocus = frame.Close;
        return dialog;
    }

    private static MessageQuitGame Quit(Transform parent)
    {
        var frame = DialogFrame.Create("quitGameBox", parent, 420f, 190f, AllLanguages.Text(AllLanguages.menuQuitGame));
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
    public MessageFrame Missions = null!;
    public MessageFrame Challenge = null!;
    public MessageFrame Online = null!;
    public MessageQuitGame Quit = null!;

    public void HandTo(PageMainGame page)
    {
        page.missionsBox = Missions.GameObject;
        page.challengeBox = Challenge.GameObject;
        page.findOpponentsBox = Online.GameObject;
        page.quitGameBox = Quit.GameObject;
    }

    public void RegisterScreens()
    {
        ScreenDirectory.Register("missionsBox", Missions.GameObject, Missions.StartShowMessage);
        ScreenDirectory.Register("challengeBox", Challenge.GameObject, Challenge.StartShowMessage);
        ScreenDirectory.Register("findOpponentsBox", Online.GameObject, Online.StartShowMessage);
        ScreenDirectory.Register("quitGameBox", Quit.GameObject, Quit.StartShowMessage);
    }
}
