/*
 * Builds the canvas that shows sponsor pages and the banner strip, and connects it to the service
 * that drives them. Build creates the canvas, lets Screen and Banner lay out their nodes, gives
 * both results to SponsorService, sets the interval in Modules and creates the ADSController last.
 * Screen and Banner return hidden objects with empty texts, so the service side decides when and
 * what to show. Card colours, card icons and the card count describe the same set of cards and
 * have to stay in step.
 */
using System.Numerics;
using Zentaroo.Game.Services;
using S = Zentaroo.Content.Dialogs.DialogStyle;

namespace Zentaroo.Content.Sponsors;

/// <summary>
/// Our sponsor service and its pages, above everything else: the full-screen sponsor page (a house
/// card with its picture, title and line, a countdown bar, a skip button for rewarded pages and a
/// close button at the end), the banner strip at the top, and the ads controller that uses them.
/// </summary>
public static class SponsorLayout
{
    public const string CanvasName = "CanvasSponsors";
    public const string ScreenName = "SponsorScreen";

    /// <summary>Above the dialogs: a sponsor page covers whatever asked for it.</summary>
    public const int SortOrder = S.CanvasSortOrder + 20;

    /// <summary>
    /// Counted in ends of a run; Build copies it to Modules, so changing it after Build has no
    /// effect.
    /// </summary>
    public const int InterstitialEvery = 3;

    private const float CardWidth = 400f;
    private const float CardHeight = 430f;
    /// <summary>
    /// Half of this is used as the corner radius, which turns the square node into a circle.
    /// </summary>
    private const float IconDisc = 190f;

    private static readonly Color Background = Color.FromHex("#0B1230");
    private static readonly Color BackgroundLow = Color.FromHex("#1D2B53");
    private static readonly Color Tag = Color.FromHex("#FFC928");
    private static readonly Color TagText = Color.FromHex("#1D2452");
    private static readonly Color SkipFill = Color.FromHex("#FFFFFF26");
    private static readonly Color CloseTop = Color.FromHex("#3DD6A3");
    private static readonly Color CloseBottom = Color.FromHex("#1FA77A");
    private static readonly Color BarTrack = Color.FromHex("#FFFFFF33");

    // The house cards: another runner, the online race, a board.
    private static readonly Color[] CardColors =
    {
        Color.FromHex("#8E44AD"),
        Color.FromHex("#2E86DE"),
        Color.FromHex("#1FA77A"),
    };

    public static ADSController Build()
    {
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        var service = canvas.AddComponent<SponsorService>();
        service.screen = Screen(canvas.Transform);
        service.bannerView = Banner(canvas.Transform);
        // Taken from the colours, while the icons are added by hand in Screen. A new card needs
        // both, or the count and the icon list no longer match.
        service.cardCount = CardColors.Length;
        // A sponsor page at every third end of a run: often enough to be seen, rare enough not to nag.
        Modules.timeShowInterstitial = InterstitialEvery;
        return new GameObject("ADSController").AddComponent<ADSController>();
    }

    private static SponsorScreen Screen(Transform parent)
    {
        // Anchored from corner to corner with no extra size, so the page always fills the canvas.
        var root = DialogKit.Node(ScreenName, parent, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, Vector2.Zero);
        root.AddComponent<FocusScope>();
        // The overscan is doubled because the node grows from its middle: half of the extra size
        // falls on each side.
        var back = DialogKit.Node("Background", root.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, new Vector2(2f * S.BackdropOverscan, 2f * S.BackdropOverscan));
        // Catches the pointer across the page so that clicks beside the buttons do not reach what
        // lies underneath.
        DialogKit.Shaded(back, Background, BackgroundLow, 0f, catchesPointer: true);
        var screen = root.AddComponent<SponsorScreen>();

        var top = new Vector2(0f, 1f);
        // The same corner serves as both anchors and the pivot, so the offset of 18 is the margin
        // from the screen's top left. The skip button mirrors this on the right.
        var tag = DialogKit.Node("Tag", root.Transform, top, top, top, new Vector2(18f, -18f), new Vector2(150f, 40f));
        DialogKit.Rounded(tag, Tag, 20f);
        screen.textSponsor = DialogKit.Text(DialogKit.Inset("Text", tag.Transform, 6f), "", 18f, TextAnchor.MiddleCenter, TagText, Color.Clear);

        var skipAnchor = new Vector2(1f, 1f);
        var skip = DialogKit.Node("ButtonSkip", root.Transform, skipAnchor, skipAnchor, skipAnchor, new Vector2(-18f, -18f), new Vector2(230f, 40f));
        DialogKit.Rounded(skip, SkipFill, 20f, catchesPointer: true);
        screen.buttonSkip = skip.AddComponent<Button>();
        screen.textSkip = DialogKit.Text(DialogKit.Inset("Text", skip.Transform, 8f), "", 15f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);

        var card = DialogKit.Node("Card", root.Transform, DialogKit.Middle, DialogKit.Middle, DialogKit.Middle, new Vector2(0f, 40f), new Vector2(CardWidth, CardHeight));
        // The first colour is only a start value; the component keeps this image as cardBand and
        // receives all the colours below.
        screen.cardBand = DialogKit.Rounded(card, CardColors[0], 36f);
        // A highlight over the top 45 percent of the card, 193.5 of 430, fading from faint white
        // to nothing.
        var shine = DialogKit.Strip("Shine", card.Transform, 0f, CardHeight * 0.45f, 0f);
        DialogKit.Shaded(shine, Color.FromHex("#FFFFFF30"), Color.FromHex("#FFFFFF00"), 36f);
        // The card is stacked by fixed distances from its top: disc 28 to 218, title 236 to 292,
        // note 298 to 408. That leaves 22 of the 430 free, so a taller part means moving the ones
        // below it.
        var disc = DialogKit.Node("Disc", card.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(IconDisc, IconDisc));
        DialogKit.Rounded(disc, Color.FromHex("#FFFFFFF0"), IconDisc / 2f);
        // An inset of 34 on each side leaves 190 - 68 = 122 for the picture.
        var icon = DialogKit.Inset("Icon", disc.Transform, 34f);
        screen.icon = DialogKit.Picture(icon, PageIcons.Runner(), Color.White);
        var title = DialogKit.Strip("TextTitle", card.Transform, 236f, 56f, 20f);
        screen.textTitle = DialogKit.Text(title, "", 34f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        var note = DialogKit.Strip("TextNote", card.Transform, 298f, 110f, 28f);
        screen.textNote = DialogKit.Text(note, "", 21f, TextAnchor.UpperCenter, Color.White, S.TextOutline);

        // Everything below is measured up from the screen's bottom edge: close button from 60, bar
        // 156 to 170, countdown 176 to 216. The button clears the bar only while BigButtonHeight
        // stays under 96.
        var bottom = new Vector2(0.5f, 0f);
        var countdown = DialogKit.Node("TextCountdown", root.Transform, bottom, bottom, bottom, new Vector2(0f, 176f), new Vector2(400f, 40f));
        screen.textCountdown = DialogKit.Text(countdown, "", 24f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        var track = DialogKit.Node("Bar", root.Transform, bottom, bottom, bottom, new Vector2(0f, 156f), new Vector2(360f, 14f));
        DialogKit.Rounded(track, BarTrack, 7f);
        var fill = DialogKit.Inset("Fill", track.Transform, 0f);
        screen.progress = DialogKit.Rounded(fill, Tag, 7f);
        screen.progress.Fill = FillMethod.Horizontal;
        // Starts empty; the horizontal fill shows progress without changing the node's size.
        screen.progress.FillAmount = 0f;

        var close = DialogKit.Node("ButtonClose", root.Transform, bottom, bottom, bottom, new Vector2(0f, 60f), new Vector2(260f, S.BigButtonHeight));
        DialogKit.Shaded(close, CloseTop, CloseBottom, S.BigButtonHeight / 2f, catchesPointer: true);
        screen.buttonClose = close.AddComponent<Button>();
        screen.textClose = DialogKit.Text(DialogKit.Inset("Text", close.Transform, 10f), "", 24f, TextAnchor.MiddleCenter, Color.White, S.TextOutline);
        screen.buttonClose.OnClick = screen.ButtonCloseClick;
        screen.buttonSkip.OnClick = screen.ButtonSkipClick;
        // Set this late because the scope is added before the button exists.
        root.GetComponent<FocusScope>()!.DefaultFocus = screen.buttonSkip;

        // Order matters: icons and CardColors are parallel lists, so the runner goes with the
        // first colour, the globe with the second and the board with the third.
        screen.cardIcons.Add(PageIcons.Runner());
        screen.cardIcons.Add(MenuIcons.Globe());
        screen.cardIcons.Add(SpriteFactory.Board(128, UiPalette.Boost));
        screen.cardColors.AddRange(CardColors);
        // Hidden only after all references are in place.
        root.SetActive(false);
        return screen;
    }

    private static SponsorBanner Banner(Transform parent)
    {
        // Anchored along the whole top edge with the pivot on it, so the strip takes the canvas's
        // width and hangs 44 down.
        var strip = DialogKit.Node("SponsorBanner", parent, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 44f));
        DialogKit.Shaded(strip, Tag, Color.FromHex("#F5A200"), 0f);
        var banner = strip.AddComponent<SponsorBanner>();
        banner.textBanner = DialogKit.Text(DialogKit.Inset("Text", strip.Transform, 6f), "", 18f, TextAnchor.MiddleCenter, TagText, Color.Clear);
        strip.SetActive(false);
        return banner;
    }
}
