using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Online;

/// <summary>The room box: the room's name and seats as its title, the competitor's name, kick and start.</summary>
public static class RoomBoxLayout
{
    public const string Name = "roomBox";

    public static MessageRoom Build(Transform canvas)
    {
        var frame = DialogFrame.Create(Name, canvas, 420f, 300f, MessageRoom.NoCompetitor);
        var box = frame.Root.AddComponent<MessageRoom>();
        var texts = frame.Root.AddComponent<OnlineTexts>();
        box.textTitleMessage = frame.Title;
        box.textTitleMessage.RichText = false;
        box.butClose = frame.Close;
        frame.Close.OnClick = box.ButtonClose;
        var name = frame.AddMessage("NameCompetitor", 80f, 30f);
        name.RichText = false;
        box.nameCompetitor = name;
        var (kick, start) = frame.AddButtonPair("ButtonKick", AllLanguages.Text(AllLanguages.onlineKick), "ButtonStart", AllLanguages.Text(AllLanguages.onlineStart),
            S.ButtonRed, S.ButtonRedDark, S.ButtonBlue, S.ButtonBlueDark);
        texts.Add(kick.Text, AllLanguages.onlineKick);
        texts.Add(start.Text, AllLanguages.onlineStart);
        box.butKick = kick.Button;
        box.butStart = start.Button;
        Look(kick);
        Look(start);
        kick.Button.OnClick = box.ButtonKick;
        start.Button.OnClick = box.ButtonStart;
        frame.DefaultFocus = start.Button;
        frame.Root.SetActive(false);
        return box;
    }

    // Greyed while there is nobody to kick or start with.
    private static void Look(BigButton big)
    {
        // The button's own tint greys the shaded picture; the look greys the text too.
        big.Root.AddComponent<ButtonStatus>().myText = big.Text;
    }
}
