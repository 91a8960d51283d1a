/*
 * Builds the new-best page as one tree under the given parent and returns its controller, a
 * PageHighScore on the direct child "MainCamera". Build first makes the visible nodes, keeping the
 * labels, the button and the hero card's rectangle in locals, then copies those references into
 * the controller while its object is inactive. Only then is that object switched on, and the root
 * is hidden last. PageSet finds the root as the parent of the controller's transform, so
 * "MainCamera" has to stay directly under it.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The new-best page: a dimmed view of the track, "NEW HIGH SCORE" over a trophy, the best counting
/// up, the hero's badge sliding in, and "tap to continue" with its key cap. A tap anywhere goes on.
/// </summary>
public static class HighScorePageLayout
{
    public const string Name = "ContainHighScore";

    public static PageHighScore Build(Transform parent)
    {
        var root = Fill(Name, parent);
        var dim = Fill("Backdrop", root.Transform);
        // The last two hex digits are the alpha: C8 is 200 of 255, about 78 percent, so the track
        // still shows through. The backdrop must catch the pointer, since it carries the page's
        // only button.
        DialogKit.Rounded(dim, Color.FromHex("#0A1230C8"), 0f, catchesPointer: true);
        var tap = dim.AddComponent<Button>();
        // The whole page is the button: no focus mark on it, confirm is read by the page.
        tap.Focusable = false;
        tap.PressedTint = Color.White;

        var ribbon = Node("Ribbon", root.Transform, TopCentre, new Vector2(0f, -70f), new Vector2(420f, 84f));
        DialogKit.Shaded(ribbon, DialogStyle.TitleTop, DialogStyle.TitleBottom, 30f);
        var title = DialogKit.Text(DialogKit.Inset("TextTitle", ribbon.Transform, 10f), "NEW HIGH SCORE", 36f, TextAnchor.MiddleCenter, DialogStyle.TitleText, Color.Clear);

        var trophy = Node("Trophy", root.Transform, TopCentre, new Vector2(0f, -170f), new Vector2(120f, 120f));
        Picture(trophy, PageIcons.Trophy());

        var scoreNode = Node("TextHighScore", root.Transform, TopCentre, new Vector2(0f, -300f), new Vector2(440f, 96f));
        var score = Text(scoreNode, "0", 76f, TextAnchor.MiddleCenter, FontA, UiPalette.Accent);
        score.RichText = false;
        scoreNode.AddComponent<EffectUpScore>();

        // Anchors and pivot are set to the middle afterwards, so the card's position means its
        // centre measured from the page's centre, the same terms as the two hero points below.
        var card = Node("HeroCard", root.Transform, Centre, Vector2.Zero, new Vector2(200f, 250f));
        var cardRect = card.GetComponent<RectTransform>()!;
        cardRect.AnchorMin = cardRect.AnchorMax = cardRect.Pivot = new Vector2(0.5f, 0.5f);
        cardRect.AnchoredPosition = new Vector2(0f, -110f);
        DialogKit.Shaded(card, DialogStyle.PanelTop, DialogStyle.PanelBottom, 26f);
        var badge = Node("Badge", card.Transform, TopCentre, new Vector2(0f, -12f), new Vector2(160f, 190f));
        Picture(badge, PageIcons.Runner());
        var caption = Node("TextHero", card.Transform, BottomCentre, new Vector2(0f, 8f), new Vector2(180f, 40f));
        var heroLabel = Text(caption, "HERO", 24f, TextAnchor.MiddleCenter);

        var hint = Node("TapRow", root.Transform, BottomCentre, new Vector2(0f, 60f), new Vector2(440f, 50f));
        var tapText = Node("TextTapToContinue", hint.Transform, Centre, new Vector2(-30f, 0f), new Vector2(360f, 50f));
        var tapLabel = Text(tapText, "Tap to continue", 28f, TextAnchor.MiddleCenter, FontA);
        // The cap for "Enter" is 16 + 13 × 5 = 81 wide; the text beside it is moved 30 to the left
        // to make room.
        KeyHint.Build(hint.Transform, "Enter", new Vector2(1f, 0.5f), new Vector2(0f, 0f));

        var camera = new GameObject("MainCamera", root.Transform);
        camera.SetActive(false);
        var page = camera.AddComponent<PageHighScore>();
        page.textHighScore = score;
        page.textTitleHighScore = title;
        page.textTapToContinue = tapLabel;
        page.textHeroName = heroLabel;
        page.myHero = cardRect;
        page.pointShowHero = new Vector2(0f, -110f);
        // One full reference width to the left at the same height as pointShowHero, so the path
        // between the two points is level. The resting height, -110, also stands in the card's own
        // position above; change all three together.
        page.pointBeginHero = new Vector2(-Canvas.ReferenceWidth, -110f);
        page.buttonContinue = tap;
        camera.SetActive(true);
        root.SetActive(false);
        return page;
    }
}
