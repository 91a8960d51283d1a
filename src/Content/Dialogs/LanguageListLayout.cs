using System.Numerics;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Dialogs;

/// <summary>
/// The language list "listLanguageBox": a scrolling list built from one template row "Item" (flag
/// "Avatar", name "Name", tick "Check") that the list copies for each offered language.
/// </summary>
public static class LanguageListLayout
{
    public const string Name = "listLanguageBox";

    public const float PanelWidth = 400f;

    /// <summary>Title and nine rows without scrolling; more rows scroll.</summary>
    public const float PanelHeight = S.BodyTop + 9f * S.ListRowPitch + S.PanelPadding;

    private const float CheckSize = 34f;

    /// <param name="parent">The dialog canvas.</param>
    /// <param name="settingBox">The settings dialog, relabelled on a change of language.</param>
    /// <param name="pauseBox">The pause dialog, when the scene has one.</param>
    public static MessageListLanguage Build(Transform parent, GameObject? settingBox, GameObject? pauseBox)
    {
        var frame = DialogFrame.Create(Name, parent, PanelWidth, PanelHeight, "LANGUAGE");
        var list = frame.Root.AddComponent<MessageListLanguage>();
        list.textTitle = frame.Title;
        list.settingBox = settingBox;
        list.pauseBox = pauseBox;
        list.spaceRow = S.ListRowPitch;
        frame.Close.OnClick = list.CloseListLanguage;

        var scroll = frame.AddScrollList("ScrollLanguages");
        list.contentList = scroll.Content.GameObject;

        var item = DialogKit.Node(MessageListLanguage.TemplateRow, scroll.Content.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, S.ListRowHeight));
        DialogKit.Rounded(item, S.RowBand, S.RowRadius, catchesPointer: true);
        item.AddComponent<Button>();
        item.AddComponent<ButtonLanguage>();

        var avatar = DialogKit.Side("Avatar", item.Transform, false, S.RowInner, new Vector2(S.ListFlagWidth, S.ListFlagHeight));
        avatar.AddComponent<Image>().RaycastTarget = false;
        var left = 2f * S.RowInner + S.ListFlagWidth;
        var nameNode = DialogKit.Node("Name", item.Transform, Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(-left - CheckSize - 2f * S.RowInner, -4f));
        DialogKit.Text(nameNode, "", S.ListFontSize, TextAnchor.MiddleLeft, S.CaptionText, S.TextOutline);
        var check = DialogKit.Side("Check", item.Transform, true, S.RowInner, new Vector2(CheckSize, CheckSize));
        DialogKit.Picture(check, DialogIcons.Check(), S.Check);
        return list;
    }
}
