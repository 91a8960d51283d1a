/*
 * Builds the network dialog in code and returns its MessageNetwork with the dialog left inactive.
 * Build puts MessageNetwork and OnlineTexts on the root first, because later steps need both:
 * buttons take their click handlers from the one, and Tab, Big, Input and RoomRow register their
 * captions with the other. It then works down the panel, adding up heights to place each part, and
 * stores in MessageNetwork's fields the parts it has to reach later.
 */
using System.Numerics;
using S = Zentaroo.Content.Dialogs.DialogStyle;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Online;

/// <summary>
/// The network box: two tabs, rooms and ranking. The rooms panel has the player's and the room's
/// names in text boxes, create and join-any buttons, the list of open rooms (a row template named
/// "Item" with "Member", "Name" and a join button) and a message strip over the bottom; the ranking
/// panel the multiplayer top list.
/// </summary>
public static class NetworkBoxLayout
{
    public const string Name = "networkBox";
    private const float Width = 440f;
    private const float Height = 660f;
    private const float TabHeight = 50f;
    private const float InputHeight = 48f;
    private const float RowHeight = 52f;

    public static MessageNetwork Build(Transform canvas)
    {
        var frame = DialogFrame.Create(Name, canvas, Width, Height, AllLanguages.Text(AllLanguages.menuOnline));
        var panel = frame.Panel;
        var box = frame.Root.AddComponent<MessageNetwork>();
        frame.Close.OnClick = box.ButtonCloseBox;
        var texts = frame.Root.AddComponent<OnlineTexts>();

        var tabs = DialogKit.Strip("Tabs", panel, S.BodyTop, TabHeight, S.PanelPadding);
        var rooms = Tab(tabs.Transform, "ButtonNetwork", 0f, AllLanguages.onlineRooms, texts);
        rooms.OnClick = box.ButtonNetwork;
        var ranking = Tab(tabs.Transform, "ButtonRanking", 0.5f, AllLanguages.topTopMultiplayer, texts);
        ranking.OnClick = box.ButtonRanking;
        frame.DefaultFocus = rooms;

        var top = S.BodyTop + TabHeight + S.RowGap;
        // Stretched to all four sides, so the size is a difference from the parent's: the top edge
        // drops by top and the height shrinks by top plus the padding, which leaves PanelPadding
        // free at the bottom and at both sides.
        var network = DialogKit.Node("PanelNetwork", panel, Vector2.Zero, Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(-2f * S.PanelPadding, -(top + S.PanelPadding)));
        box.panelNetwork = network;
        box.inputNamePlay = Input(network.Transform, "InputNamePlay", 0f, AllLanguages.onlinePlayerName, texts);
        // A text box takes 30 for its caption plus InputHeight, 78 in all, then RowGap. The second
        // therefore starts at 78 + RowGap and the buttons at 156 + 2 × RowGap. Input repeats the
        // 30, so change them together.
        box.inputNameRoom = Input(network.Transform, "InputNameRoom", InputHeight + 30f + S.RowGap, AllLanguages.onlineRoomName, texts);
        var buttonsTop = 2f * (InputHeight + 30f + S.RowGap);
        var buttons = DialogKit.Strip("Buttons", network.Transform, buttonsTop, S.BigButtonHeight, 0f);
        var create = Big(buttons.Transform, "ButtonCreateRoom", 0f, AllLanguages.onlineCreate, S.ButtonBlue, S.ButtonBlueDark, texts);
        create.OnClick = box.ButtonCreateRoom;
        var any = Big(buttons.Transform, "ButtonJoinRandom", 0.5f, AllLanguages.onlineJoinRandom, S.ButtonRed, S.ButtonRedDark, texts);
        any.OnClick = box.ButtonJoinRandom;

        var listTop = buttonsTop + S.BigButtonHeight + S.RowGap;
        var full = DialogKit.Node("ContentFullA", network.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -listTop), new Vector2(0f, -listTop));
        // Has no colour but catches the pointer, so a drag that starts between or below the rows
        // still lands on the scroll area.
        DialogKit.Rounded(full, Color.Clear, 0f, catchesPointer: true);
        var scroll = full.AddComponent<ScrollRect>();
        // Follows the list's width but starts with a height of 0, as the only row so far is the
        // inactive template; the height has to grow with the rows before the list can scroll.
        var content = DialogKit.Node("ContentListRoom", full.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content.GetComponent<RectTransform>();
        RoomRow(content.Transform, box.GameObject, texts);
        box.contentListRoom = content;
        box.contentFullA = full;
        box.loadingTextA = Loading(network.Transform, "LoadingTextA", listTop);

        // Made after PanelNetwork, so it lies over the bottom of the room list; it takes no space
        // from the layout above.
        var strip = DialogKit.Node("QuickMessageBox", panel, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, S.PanelPadding), new Vector2(-2f * S.PanelPadding, 70f));
        DialogKit.Rounded(strip, S.ButtonRedDark, S.RowRadius);
        box.textContentMessage = DialogKit.Text(DialogKit.Inset("Text", strip.Transform, 8f), "", 18f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        box.quickMessageBox = strip;
        strip.SetActive(false);

        // Same anchors, offset and size as PanelNetwork, so changing tabs shifts nothing. Only
        // this one is made inactive, which leaves the rooms as the starting tab.
        var rankingPanel = DialogKit.Node("PanelRanking", panel, Vector2.Zero, Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(-2f * S.PanelPadding, -(top + S.PanelPadding)));
        box.panelRanking = rankingPanel;
        box.contentFullB = Fill("ContentFullB", rankingPanel.Transform);
        box.loadingTextB = Loading(rankingPanel.Transform, "LoadingTextB", 0f);
        box.listTempMultiPlayer = RankingListTemplate.Build("ListTopMultiplayer", rankingPanel.Transform);
        rankingPanel.SetActive(false);

        frame.Root.SetActive(false);
        return box;
    }

    private static Button Tab(Transform strip, string name, float left, List<string> text, OnlineTexts texts)
    {
        // The left argument is a share of the strip's width: 0 fills the left half, 0.5 the right.
        // Each tab is RowGap narrower than its half and centred in it, so RowGap separates the two
        // and half of it remains at each outer edge.
        var go = DialogKit.Node(name, strip, new Vector2(left, 0f), new Vector2(left + 0.5f, 1f), DialogKit.Middle, Vector2.Zero, new Vector2(-S.RowGap, 0f));
        DialogKit.Rounded(go, S.RowBand, S.RowRadius, catchesPointer: true);
        var label = DialogKit.Text(DialogKit.Inset("Text", go.Transform, 6f), AllLanguages.Text(text), 19f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        // Text picked one wording for now; handing over the whole list, not that string, keeps the
        // other wordings within reach of OnlineTexts.
        texts.Add(label, text);
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// Halves the strip as Tab does. The radius of half of BigButtonHeight gives fully round ends
    /// only while the strip is that high, as Build makes it.
    /// </summary>
    private static Button Big(Transform strip, string name, float left, List<string> text, Color top, Color bottom, OnlineTexts texts)
    {
        var go = DialogKit.Node(name, strip, new Vector2(left, 0f), new Vector2(left + 0.5f, 1f), DialogKit.Middle, Vector2.Zero, new Vector2(-S.RowGap, 0f));
        DialogKit.Shaded(go, top, bottom, S.BigButtonHeight / 2f, catchesPointer: true);
        var label = DialogKit.Text(DialogKit.Inset("Text", go.Transform, 10f), AllLanguages.Text(text), S.BigButtonFontSize, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        texts.Add(label, text);
        return go.AddComponent<Button>();
    }

    // A caption over a text box; the box is a button, so keys can reach it and confirm starts typing.
    private static TextInput Input(Transform parent, string name, float top, List<string> caption, OnlineTexts texts)
    {
        var captionNode = DialogKit.Strip(name + "Caption", parent, top, 28f, 4f);
        var label = DialogKit.Text(captionNode, AllLanguages.Text(caption), S.CaptionFontSize, TextAnchor.MiddleLeft, S.CaptionText, S.TextOutline);
        texts.Add(label, caption);
        var field = DialogKit.Strip(name, parent, top + 30f, InputHeight, 0f);
        DialogKit.Shaded(field, S.ValueTop, S.ValueBottom, S.RowRadius, catchesPointer: true);
        field.AddComponent<Button>();
        var text = DialogKit.Text(DialogKit.Inset("Text", field.Transform, 10f), "", S.ValueFontSize, TextAnchor.MiddleLeft, S.ValueText, Color.Clear);
        // Names are shown as typed: markup in them stays plain characters, and a long one doesn't
        // break onto a second line.
        text.RichText = false;
        text.Wrap = false;
        var input = field.AddComponent<TextInput>();
        input.TextComponent = text;
        input.CharacterLimit = RaceNameList.MaxNameLength;
        return input;
    }

    /// <summary>
    /// Makes a template, not a real entry: "1/2" and the empty name are placeholders. No field
    /// keeps the row's parts, so code that fills a row has to reach them through the hierarchy, and
    /// renaming a child can break it.
    /// </summary>
    private static void RoomRow(Transform content, GameObject box, OnlineTexts texts)
    {
        var item = DialogKit.Node("Item", content, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, RowHeight));
        DialogKit.Rounded(item, S.RowBand, S.RowRadius);
        var member = Node("Member", item.Transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(56f, 40f));
        Text(member, "1/2", 20f, TextAnchor.MiddleCenter, color: UiPalette.Accent).RichText = false;
        var name = Node("Name", item.Transform, new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(200f, 40f));
        var nameLabel = Text(name, "", 20f, TextAnchor.MiddleLeft);
        nameLabel.RichText = false;
        nameLabel.Wrap = false;
        var join = Node("ButtonJoin", item.Transform, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(104f, 40f));
        DialogKit.Shaded(join, S.ValueTop, S.ValueBottom, 20f, catchesPointer: true);
        var label = DialogKit.Text(DialogKit.Inset("Text", join.Transform, 4f), AllLanguages.Text(AllLanguages.onlineJoin), 17f, TextAnchor.MiddleCenter, S.ValueText, Color.Clear);
        texts.Add(label, AllLanguages.onlineJoin);
        join.AddComponent<Button>();
        // The button carries the dialog's root, the object that holds MessageNetwork, so a click
        // in a row can find its way back to the dialog.
        join.AddComponent<ButtonRoom>().networkManagerBox = box;
        item.SetActive(false);
    }

    private static GameObject Loading(Transform parent, string name, float top)
    {
        var node = DialogKit.Strip(name, parent, top, 60f, 0f);
        var label = Text(node, AllLanguages.Text(AllLanguages.topLoading), 24f, TextAnchor.MiddleCenter);
        node.AddComponent<TextLoading>().textLoading = label;
        return node;
    }
}
