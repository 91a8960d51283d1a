using System.Numerics;
using S = Zentaroo.Content.Dialogs.DialogStyle;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Online;

/// <summary>
/// The quick match box: the player's avatar and name on the left, the opponent's on the right, "VS"
/// between them, and under them the search mark, which gives way to the big countdown once the
/// opponent is in; under them the way to the rooms with names.
/// </summary>
public static class FindOpponentLayout
{
    public const string Name = "findOpponentsBox";
    private const float Width = 420f;
    private const float Height = 450f;
    private const float AvatarSize = 104f;
    private const float AvatarSpread = 118f;

    public static MessageFindOpponent Build(Transform canvas)
    {
        var frame = DialogFrame.Create(Name, canvas, Width, Height, AllLanguages.Text(AllLanguages.menuFindOpponents));
        var panel = frame.Panel;
        var box = frame.Root.AddComponent<MessageFindOpponent>();
        box.textTitle = frame.Title;
        box.buttonClose = frame.Close;
        frame.Close.OnClick = box.ButtonCloseBox;
        frame.DefaultFocus = frame.Close;

        (box.myAvatar, box.textMyName) = Seat("My", panel, -AvatarSpread);
        (box.enemyAvatar, box.textEnemyName) = Seat("Enemy", panel, AvatarSpread);
        var versus = Node("TextVersus", panel, TopCentre, new Vector2(0f, -S.BodyTop - 34f), new Vector2(90f, 60f));
        var vs = Text(versus, "VS", 40f, TextAnchor.MiddleCenter, color: UiPalette.Accent);
        vs.RichText = false;

        var waiting = Node("IconLoading", panel, BottomCentre, new Vector2(0f, 106f), new Vector2(Width - 40f, 70f));
        Panel(waiting, S.RowBand, S.RowRadius);
        box.textSearching = Text(Fill("Text", waiting.Transform), AllLanguages.Text(AllLanguages.onlineSearching), 22f, TextAnchor.MiddleCenter);
        box.iconLoading = waiting;

        var count = Node("NumLoading", panel, BottomCentre, new Vector2(0f, 86f), new Vector2(140f, 110f));
        var number = Text(count, "3", 92f, TextAnchor.MiddleCenter, color: UiPalette.Accent);
        number.RichText = false;
        count.SetActive(false);
        box.numLoading = count;

        // Under the search: the rooms with names, for players who agree on one.
        var rooms = DialogKit.Node("ButtonRooms", panel, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, S.PanelPadding), new Vector2(260f, 54f));
        DialogKit.Shaded(rooms, S.ButtonBlue, S.ButtonBlueDark, 27f, catchesPointer: true);
        box.textButtonRooms = DialogKit.Text(DialogKit.Inset("Text", rooms.Transform, 8f), AllLanguages.Text(AllLanguages.onlineNamedRooms), 18f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        box.buttonRooms = rooms.AddComponent<Button>();

        frame.Root.SetActive(false);
        return box;
    }

    // An avatar in a round frame with the player's name under it.
    private static (Image Avatar, Label Name) Seat(string side, Transform panel, float x)
    {
        var ring = Node(side + "Frame", panel, TopCentre, new Vector2(x, -S.BodyTop - 6f), new Vector2(AvatarSize + 10f, AvatarSize + 10f));
        Panel(ring, UiPalette.Accent, (AvatarSize + 10f) / 2f);
        var avatarNode = Node(side + "Avatar", ring.Transform, Centre, Vector2.Zero, new Vector2(AvatarSize, AvatarSize));
        var avatar = Picture(avatarNode, PageIcons.Avatar());
        var nameNode = Node(side + "Name", panel, TopCentre, new Vector2(x, -S.BodyTop - AvatarSize - 24f), new Vector2(170f, 40f));
        var name = Text(nameNode, "", 22f, TextAnchor.MiddleCenter);
        name.RichText = false;
        name.Wrap = false;
        return (avatar, name);
    }
}
