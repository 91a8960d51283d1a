using System.Numerics;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The missions and the challenge dialogs: what to collect (the item's picture and count, or the
/// word), what it pays, how it works, and one big button that accepts the offer, drops the active
/// one, or only closes when there is nothing to offer. The controllers sit on the main screen.
/// </summary>
public static class DailyGoalDialogLayout
{
    public const float Width = 420f;
    public const float Height = 532f;
    private const float InfoHeight = 52f;
    private const float RecordHeight = 136f;
    private const float NoteHeight = 124f;
    private const float IconSize = 72f;
    private const float CountFontSize = 30f;
    private const float WordFontSize = 46f;

    public static readonly Color Apply = Color.FromHex("#3DBE5A");
    public static readonly Color Cancel = Color.FromHex("#E5484D");
    public static readonly Color WordColor = Color.FromHex("#FFE071");

    private static Sprite? pointer;

    /// <summary>The dialog's objects, to be handed to its controller on the main screen.</summary>
    public sealed class Parts
    {
        public GameObject Root = null!;
        public Label Title = null!;
        public Button Close = null!;
        public Label Info = null!;
        public GameObject Content = null!;
        public Label NoContent = null!;
        public Label Status = null!;
        public Label Note = null!;
        public Image ButtonFace = null!;
        public Button Button = null!;
        public Label ButtonText = null!;
        public Image? IconRequire;
        public Label? NumRequire;
        public Image? IconResult;
        public Label? NumResult;
        public Label? Word;
    }

    public static Parts Missions(Transform parent)
    {
        var p = Frame("missionsBox", parent, AllLanguages.menuMissions);
        var content = p.Content.Transform;
        // Item and count on the left, an arrow, the reward and its amount on the right.
        (p.IconRequire, p.NumRequire) = Pair(content, "Require", -100f);
        (p.IconResult, p.NumResult) = Pair(content, "Result", 100f);
        var arrow = DialogKit.Node("Arrow", content, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(0f, 8f), new Vector2(34f, 34f));
        DialogKit.Picture(arrow, Pointer(), S.TitleTop);
        return p;
    }

    public static Parts Challenge(Transform parent)
    {
        var p = Frame("challengeBox", parent, AllLanguages.menuChallenge);
        var word = DialogKit.Inset("TextValueText", p.Content.Transform, 10f);
        p.Word = DialogKit.Text(word, "", WordFontSize, TextAnchor.MiddleCenter, WordColor, S.TextOutline);
        p.Word.Wrap = false;
        p.Word.RichText = false;
        return p;
    }

    /// <summary>Puts a missions controller on the main screen and gives it the dialog.</summary>
    public static MissionsController HandMissions(Parts p, GameObject screen)
    {
        var c = screen.AddComponent<MissionsController>();
        Common(c, p);
        c.iconRequire = p.IconRequire;
        c.numRequire = p.NumRequire;
        c.iconResult = p.IconResult;
        c.numResult = p.NumResult;
        return c;
    }

    /// <summary>Puts a challenge controller on the main screen and gives it the dialog.</summary>
    public static ChallengeController HandChallenge(Parts p, GameObject screen)
    {
        var c = screen.AddComponent<ChallengeController>();
        Common(c, p);
        c.textValueText = p.Word;
        return c;
    }

    private static void Common(DailyGoalController c, Parts p)
    {
        c.messageBox = p.Root;
        c.parentContent = p.Content;
        c.imageButApplyCancel = p.ButtonFace;
        c.textApplyCancel = p.ButtonText;
        c.buttonApplyCancel = p.Button;
        c.buttonClose = p.Close;
        c.colorApply = Apply;
        c.colorCancel = Cancel;
        c.textTitle = p.Title;
        c.textInfo = p.Info;
        c.textNote = p.Note;
        c.textNoContent = p.NoContent;
        c.textStatus = p.Status;
    }

    private static Parts Frame(string name, Transform parent, List<string> title)
    {
        var frame = DialogFrame.Create(name, parent, Width, Height, AllLanguages.Text(title));
        frame.Root.SetActive(false);
        var p = new Parts { Root = frame.Root, Title = frame.Title, Close = frame.Close };
        p.Info = frame.AddMessage("RowInfo", InfoHeight, 22f);
        p.Info.Color = S.TitleTop;

        // The record and the empty state share one band; the controller shows one of them.
        p.NoContent = frame.AddMessage("RowRecord", RecordHeight, 30f);
        var band = p.NoContent.Transform.Parent!;
        var noContentRect = p.NoContent.GameObject.GetComponent<RectTransform>()!;
        noContentRect.AnchoredPosition = new Vector2(0f, 22f);
        noContentRect.SizeDelta = new Vector2(-2f * S.RowInner, -RecordHeight * 0.5f);
        var status = DialogKit.Node("TextStatus", band, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(-2f * S.RowInner, 62f));
        p.Status = DialogKit.Text(status, "", 16f, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);
        p.Status.GameObject.SetActive(false);
        p.Content = DialogKit.Inset("ParentContent", band, 6f);
        p.Content.SetActive(false);

        p.Note = frame.AddMessage("RowNote", NoteHeight, 16f);
        p.Note.Font = AllLanguages.FontB();

        var strip = DialogKit.Strip("ButtonApplyCancel", frame.Panel, frame.Used + 4f, S.BigButtonHeight, S.PanelPadding + 30f);
        p.ButtonFace = DialogKit.Rounded(strip, Apply, S.BigButtonHeight / 2f, catchesPointer: true);
        p.Button = strip.AddComponent<Button>();
        p.ButtonText = DialogKit.Text(DialogKit.Inset("Text", strip.Transform, 10f), AllLanguages.Text(AllLanguages.menuApply), 24f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        frame.DefaultFocus = p.Button;
        return p;
    }

    // A picture with "x" and a number under it, left or right of the band's middle.
    private static (Image Icon, Label Count) Pair(Transform content, string name, float x)
    {
        var iconNode = DialogKit.Node("Icon" + name, content, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(x, 18f), new Vector2(IconSize, IconSize));
        var icon = iconNode.AddComponent<Image>();
        icon.RaycastTarget = false;
        var countNode = DialogKit.Node("Num" + name, content, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(x, -44f), new Vector2(150f, 40f));
        var count = DialogKit.Text(countNode, "", CountFontSize, TextAnchor.MiddleCenter, S.CaptionText, S.TextOutline);
        count.Wrap = false;
        count.RichText = false;
        return (icon, count);
    }

    private static Sprite Pointer() => pointer ??= new SpritePainter(32, 32)
        .Polygon(Color.White, new Vector2(6f, 6f), new Vector2(28f, 16f), new Vector2(6f, 26f))
        .Build("Pointer");
}
