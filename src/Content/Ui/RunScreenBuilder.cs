/*
 * Builds the node tree of the run screen once and hands back a RunScreen whose fields point at the
 * nodes, labels and buttons that other code needs later. Build makes the canvas and its containers
 * first, because the private steps for play display, menu, guide and templates read their parents
 * from the same RunScreen. Positions are worked out from shared margins and sizes, so a changed
 * constant moves its neighbours too. Siblings made later lie on top, so the order of calls is also
 * the layering. Much of the content is sample text or hidden nodes to be filled in during play.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Ui;

/// <summary>
/// Lays out the run screen on a 480 × 800 canvas: the full-screen touch surface, the score and
/// coin counter, the multiplier badge, the first-run guide, the timer and boost containers and
/// the templates the game clones.
/// </summary>
public static class RunScreenBuilder
{
    /// <summary>
    /// Gap to the screen edges. The badge, rival panel, score and banners are all offset from it,
    /// so a change shifts them together.
    /// </summary>
    private const float Margin = 14f;
    private const float CornerRadius = 18f;
    private const float ScoreFontSize = 40f;
    private const float CoinFontSize = 30f;
    private const float GuideFontSize = 34f;
    private const float TapToPlayFontSize = 36f;
    private const float TitleFontSize = 72f;
    private const float GainFontSize = 34f;
    /// <summary>
    /// The width leaves little room. On a 480 wide canvas the left edge is at 480 - 14 - 200 = 266,
    /// and the rival panel ends at 262. The height decides where the banners below begin.
    /// </summary>
    private static readonly Vector2 ScorePanelSize = new(200f, 96f);
    /// <summary>
    /// Must stay square, since half the width is used as the corner radius to make a circle. The
    /// rival panel starts after this width.
    /// </summary>
    private static readonly Vector2 BadgeSize = new(74f, 74f);
    private static readonly Vector2 GuidePanelSize = new(300f, 170f);

    // High on the screen, over the far end of the track: the runner jumps into the middle of the view.
    private static readonly Vector2 GuidePanelOffset = new(0f, 190f);
    private static readonly Vector2 ArrowSize = new(90f, 90f);
    private static readonly Vector2 TimerPanelSize = new(220f, 54f);

    /// <summary>
    /// Each call makes a new, separate tree. The containers must exist before the steps that fill
    /// them, and s.Canvas before BuildTemplates.
    /// </summary>
    public static RunScreen Build()
    {
        var s = new RunScreen();
        var canvas = new GameObject("CanvasMainGame");
        canvas.AddComponent<Canvas>();
        var rect = canvas.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        s.Canvas = canvas;

        // The touch surface lies under everything else, so buttons on top still get their presses.
        var touch = Fill("TouchSurface", canvas.Transform);
        // A clear image draws nothing but can still be hit. It is set up by hand because
        // UiKit.Panel switches RaycastTarget off, which would leave the surface deaf to touches.
        var catcher = touch.AddComponent<Image>();
        catcher.Color = Color.Clear;
        catcher.RaycastTarget = true;
        s.TouchSurface = touch.AddComponent<PointerSurface>();

        // Parent of play display, menu and guide, so hiding it hides all three. The touch surface
        // and the templates hang directly from the canvas and are not affected.
        s.ContainMainGame = Fill("ContainMainGame", canvas.Transform);
        s.ContainUIPlay = Fill("ContainUIPlay", s.ContainMainGame.Transform);
        // Made after ContainUIPlay and therefore above it. Both are left active here.
        s.ContainUIMenu = Fill("ContainUIMenu", s.ContainMainGame.Transform);
        BuildHud(s);
        BuildMenu(s);
        BuildGuide(s);
        s.ContainMesItems = Node("ContainMesItems", s.ContainUIPlay.Transform, BottomCentre, new Vector2(0f, 110f), new Vector2(Canvas.ReferenceWidth, 60f));
        s.ContainButtonBuy = BoostButtonBuilder.BuildContainer(s.ContainUIPlay.Transform);
        s.ContainEffectAddPoint = Fill("ContainEffectAddPoint", s.ContainUIPlay.Transform);
        BuildTemplates(s);
        return s;
    }

    // Under the score: the running mission's icon and count, and the challenge's word letter by letter.
    private static void BuildBanners(RunScreen s, Transform ui)
    {
        // Banners hang from the top edge with y up, so offsets are negative: -14 - 96 - 10 = -120,
        // which is 10 below the score panel.
        var top = -Margin - ScorePanelSize.Y - 10f;
        var missions = Node("PanelMissions", ui, TopRight, new Vector2(-Margin, top), new Vector2(ScorePanelSize.X, 56f));
        Panel(missions, UiPalette.Panel, CornerRadius);
        var icon = Node("IconMissions", missions.Transform, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(40f, 40f));
        Picture(icon, MenuIcons.Missions());
        // Width 200 - 70 = 130 and a right inset of 12 make the count run from x 58 to 188, clear
        // of the icon, which ends at 50.
        var holder = Node("TextMissions", missions.Transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(ScorePanelSize.X - 70f, 44f));
        var count = Fill("TextMissions", holder.Transform);
        Text(count, "0/0", 28f, TextAnchor.MiddleRight).RichText = false;
        missions.SetActive(false);
        s.PanelMissions = missions;

        // The step of 66 is the mission panel's height of 56 plus a gap of 10. The place is fixed,
        // so it does not move up while the mission panel is hidden.
        var challenge = Node("PanelChallenge", ui, TopRight, new Vector2(-Margin, top - 66f), new Vector2(ScorePanelSize.X, 56f));
        Panel(challenge, UiPalette.Accent, CornerRadius);
        var content = Fill("Content", challenge.Transform);
        var letter = Node("Text", content.Transform, UiKit.Centre, Vector2.Zero, new Vector2(24f, 44f));
        Text(letter, "", 28f, TextAnchor.MiddleCenter, color: new Color(0f, 40f / 255f, 70f / 255f, 1f)).RichText = false;
        challenge.SetActive(false);
        s.PanelChallenge = challenge;

        // A payout: the reward's picture and "x" with what was added, high in the middle, for a moment.
        var bonus = Node("PanelBonus", ui, TopCentre, new Vector2(0f, -250f), new Vector2(250f, 92f));
        var glow = Fill("Glow", bonus.Transform);
        // Radius 46 is half the banner's height of 92, which rounds the ends into a pill.
        Panel(glow, UiPalette.Accent, 46f);
        var reward = Fill("Reward", bonus.Transform);
        var rewardIcon = Node("Icon", reward.Transform, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(66f, 66f));
        Picture(rewardIcon, UiIcons.Coin());
        var amount = Node("Amount", reward.Transform, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(150f, 64f));
        var amountText = Text(amount, "x100", 44f, TextAnchor.MiddleRight, color: Color.FromHex("#3A2A00"));
        // Text always sets a dark outline, which would smear these dark letters on the yellow
        // panel, so it is cleared again.
        amountText.OutlineColor = Color.Clear;
        amountText.RichText = false;
        // Anchored at the top but raised by its own height of 34, so the title sits just above the
        // banner instead of inside it.
        var title = Node("Title", reward.Transform, TopCentre, new Vector2(0f, 34f), new Vector2(250f, 34f));
        Text(title, "", 24f, TextAnchor.MiddleCenter);
        title.SetActive(false);
        bonus.AddComponent<RewardBanner>();
        bonus.SetActive(false);
        s.PanelBonus = bonus;
    }

    /// <summary>
    /// Fills ContainUIPlay. The top row is badge, rival panel and score from left to right, with
    /// the banners and the pause button hanging below it.
    /// </summary>
    private static void BuildHud(RunScreen s)
    {
        var ui = s.ContainUIPlay.Transform;
        var scorePanel = Node("PanelScore", ui, TopRight, new Vector2(-Margin, -Margin), ScorePanelSize);
        Panel(scorePanel, UiPalette.Panel, CornerRadius);
        var score = Node("TextScorePlay", scorePanel.Transform, TopRight, new Vector2(-16f, -4f), new Vector2(ScorePanelSize.X - 24f, 50f));
        s.TextScorePlay = Text(score, "0", ScoreFontSize, TextAnchor.MiddleRight);
        var coinIcon = Node("IconCoin", scorePanel.Transform, new Vector2(0f, 0f), new Vector2(16f, 8f), new Vector2(34f, 34f));
        Picture(coinIcon, UiIcons.Coin());
        // Width 130 with an inset of 16 starts the number at x 54, just past the coin icon, which
        // spans 16 to 50.
        var coins = Node("TextCoinPlay", scorePanel.Transform, new Vector2(1f, 0f), new Vector2(-16f, 4f), new Vector2(ScorePanelSize.X - 70f, 40f));
        s.TextCoinPlay = Text(coins, "0", CoinFontSize, TextAnchor.MiddleRight, color: UiPalette.Coin);

        var badge = Node("PanelXPoint", ui, TopLeft, new Vector2(Margin, -Margin), BadgeSize);
        // Half of the 74 pixel side as radius turns the square into a disc.
        Panel(badge, UiPalette.Accent, BadgeSize.X * 0.5f);
        var x = Fill("TextXPointPlay", badge.Transform);
        s.TextXPointPlay = Text(x, "x1", 34f, TextAnchor.MiddleCenter, color: Color.FromHex("#3A2A00"));
        s.TextXPointPlay.OutlineColor = Color.Clear;

        // Between the badge and the score: whom to beat next and how many points are missing.
        var rival = Node("PanelHighScoreNow", ui, TopLeft, new Vector2(Margin + BadgeSize.X + 10f, -Margin), new Vector2(164f, 74f));
        // Starts at 14 + 74 + 10 = 98 and ends at 262, only 4 short of the score panel. A wider
        // panel would run into it.
        Panel(rival, UiPalette.Panel, CornerRadius);
        var avatar = Node("Avatar", rival.Transform, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(48f, 48f));
        Picture(avatar, PageIcons.Avatar());
        var name = Node("TextHighScore", rival.Transform, TopRight, new Vector2(-8f, -6f), new Vector2(100f, 26f));
        var nameLabel = Text(name, "HIGH SCORE", 16f, TextAnchor.MiddleCenter);
        nameLabel.Wrap = false;
        nameLabel.RichText = false;
        var missing = Node("TextScoreNow", rival.Transform, new Vector2(1f, 0f), new Vector2(-8f, 6f), new Vector2(100f, 36f));
        // The field TextHighScore holds the number on the node TextScoreNow, not the caption on
        // the node called TextHighScore above. Mixing them up would overwrite the caption.
        s.TextHighScore = Text(missing, "0", 28f, TextAnchor.MiddleCenter, color: UiPalette.Accent);
        s.TextHighScore.RichText = false;
        rival.SetActive(false);
        s.PanelHighScoreNow = rival;

        // A rival passed: a short card under the panel with their picture and name.
        var passed = Node("ContainEffectAvatar", ui, TopLeft, new Vector2(Margin + BadgeSize.X + 10f, -Margin - 84f), new Vector2(164f, 56f));
        s.ContainEffectAvatar = passed;
        // Same size as its container and at no offset, so the card covers it exactly. The
        // container's top is at -98, 10 below the rival panel's bottom edge at -88.
        var card = Node("EffectAvatar", passed.Transform, TopLeft, Vector2.Zero, new Vector2(164f, 56f));
        Panel(card, UiPalette.Accent, CornerRadius);
        var cardAvatar = Node("Avatar", card.Transform, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(44f, 44f));
        Picture(cardAvatar, PageIcons.Avatar());
        var cardName = Node("TextHighScore", card.Transform, new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(104f, 40f));
        var cardLabel = Text(cardName, "", 16f, TextAnchor.MiddleCenter, color: Color.FromHex("#3A2A00"));
        cardLabel.Wrap = false;
        cardLabel.RichText = false;
        s.EffectAvatar = card.AsTemplate();

        BuildBanners(s, ui);

        // Under the multiplier badge, clear of the score and of the swipes in the middle.
        s.ButtonPause = PauseButtonLayout.Build(ui, TopLeft, new Vector2(Margin + (BadgeSize.X - RunDialogLook.PauseButtonSize) * 0.5f, -Margin - BadgeSize.Y - 12f));
    }

    /// <summary>
    /// Fills ContainUIMenu with the title, the play button and the tap prompt, and makes play the
    /// default focus.
    /// </summary>
    private static void BuildMenu(RunScreen s)
    {
        var ui = s.ContainUIMenu.Transform;
        var title = Node("TextTitle", ui, TopCentre, new Vector2(0f, -150f), new Vector2(440f, 100f));
        Text(title, AllLanguages.gameName, TitleFontSize, TextAnchor.MiddleCenter, color: UiPalette.Accent);
        // A round play sign under the runner: tap anywhere to start.
        var play = Node("IconPlay", ui, BottomCentre, new Vector2(0f, 28f), new Vector2(96f, 96f));
        // Panel turns RaycastTarget off, so it is turned on again here for the button to be hit.
        // Radius 48 makes the 96 pixel square round.
        Panel(play, UiPalette.Panel, 48f).RaycastTarget = true;
        s.ButtonPlay = play.AddComponent<Button>();
        // Keys and gamepad move between the menu's buttons; play is where they start.
        s.ContainUIMenu.AddComponent<FocusScope>().DefaultFocus = s.ButtonPlay;
        // The triangle's centre of mass is at x 28 of 64, left of the sprite's middle. At 56
        // pixels that is 3.5 to the left, and the shift of 6 makes up for it so that the sign
        // looks centred.
        var mark = Node("Triangle", play.Transform, UiKit.Centre, new Vector2(6f, 0f), new Vector2(56f, 56f));
        Picture(mark, PlaySign());
        // The play sign's top edge is at 28 + 96 = 124, so the prompt starts 8 above it.
        var tap = Node("TextTapToPlay", ui, BottomCentre, new Vector2(0f, 132f), new Vector2(420f, 56f));
        s.TextTapToPlay = Text(tap, AllLanguages.Text(AllLanguages.menuTapToPlay), TapToPlayFontSize, TextAnchor.MiddleCenter, AllLanguages.FontA());
    }

    private static void BuildGuide(RunScreen s)
    {
        // Above the middle and see-through, so the obstacles coming down the street stay in view.
        var guide = Node("PanelGameGuide", s.ContainMainGame.Transform, UiKit.Centre, GuidePanelOffset, GuidePanelSize);
        Panel(guide, UiPalette.GuidePanel, CornerRadius);
        var text = Node("TextGuide", guide.Transform, BottomCentre, new Vector2(0f, 14f), new Vector2(GuidePanelSize.X - 30f, 64f));
        Text(text, "Swipe left", GuideFontSize, TextAnchor.MiddleCenter);
        var arrow = Node("ArrowGuide", guide.Transform, TopCentre, new Vector2(0f, -12f), ArrowSize);
        // The arrow is turned to show other directions, and it turns about its pivot. Node put the
        // pivot on the top edge, which would make it swing out of place, so it goes to the middle.
        arrow.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot down by half the height needs the same shift in position: -12 - 45 =
        // -57 keeps the top edge at -12.
        arrow.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -12f - ArrowSize.Y * 0.5f);
        Picture(arrow, UiIcons.Arrow());
        var icon = Node("IconItemBuy", guide.Transform, new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(64f, 64f));
        // Only the image is switched off. The node stays active, so showing the icon means
        // enabling the Image, not the object.
        Picture(icon, UiIcons.HeadStart()).Enabled = false;
        // The key to press, beside the words that ask for a swipe or a tap.
        var cap = KeyHint.Build(guide.Transform, "", new Vector2(0f, 1f), new Vector2(12f, -12f));
        var capRect = cap.GetComponent<RectTransform>()!;
        capRect.SizeDelta = new Vector2(64f, KeyHint.Height);
        var capArrow = Node("Arrow", cap.Transform, UiKit.Centre, Vector2.Zero, new Vector2(26f, 26f));
        Picture(capArrow, UiIcons.Arrow(), Color.FromHex("#1D2452"));
        var hint = guide.AddComponent<GuideKeyHint>();
        // Relies on KeyHint.Build giving the cap a child named "Text" with a Label. Renaming that
        // child breaks this lookup as soon as the screen is built.
        hint.textKey = cap.Transform.Find("Text")!.GameObject.GetComponent<Label>();
        hint.arrow = capArrow.Transform;
        guide.SetActive(false);
        s.PanelGameGuide = guide;
    }

    /// <summary>
    /// Gathers the patterns for timers, point gains and boost buttons under one node of no size,
    /// away from the containers that hold the live display.
    /// </summary>
    private static void BuildTemplates(RunScreen s)
    {
        var templates = Node("Templates", s.Canvas.Transform, UiKit.Centre, Vector2.Zero, Vector2.Zero);
        // The two timers differ only in the side of the icon, so a layout change in TimerPanel
        // reaches both.
        s.PanelShowEatItemsLeft = TimerPanel("PanelShowEatItemsLeft", templates.Transform, false);
        s.PanelShowEatItemsRight = TimerPanel("PanelShowEatItemsRight", templates.Transform, true);
        var gain = Node("PanelEffectAddPoint", templates.Transform, UiKit.Centre, Vector2.Zero, new Vector2(160f, 50f));
        var gainText = Fill("TextXPoint", gain.Transform);
        Text(gainText, "+1", GainFontSize, TextAnchor.MiddleCenter, color: UiPalette.Gain);
        gain.AsTemplate();
        s.PanelEffectAddPoint = gain;
        s.PanelShowBuyItems = BoostButtonBuilder.BuildTemplate(templates.Transform);
    }

    // A power-up timer: its icon in a ring that empties as time runs out, and a count beside it.
    private static GameObject TimerPanel(string name, Transform parent, bool iconOnRight)
    {
        var panel = Node(name, parent, new Vector2(0f, 0f), Vector2.Zero, TimerPanelSize);
        Panel(panel, UiPalette.Panel, TimerPanelSize.Y * 0.5f);
        var iconAnchor = iconOnRight ? new Vector2(1f, 0.5f) : new Vector2(0f, 0.5f);
        // Turns an inset into the right direction: positive moves right from the left edge,
        // negative moves left from the right edge.
        var side = iconOnRight ? -1f : 1f;
        // Ring and icon share a centre 27 from the edge: 2 + 25 for the ring, 9 + 18 for the icon.
        // Change one size and its offset must follow.
        var ring = Node("RunTime", panel.Transform, iconAnchor, new Vector2(side * 2f, 0f), new Vector2(50f, 50f));
        var fill = Picture(ring, UiIcons.TimerRing(), UiPalette.TimerFill);
        fill.Fill = FillMethod.Radial360;
        // Starts as a full ring. Lowering this value towards 0 is what empties it.
        fill.FillAmount = 1f;
        var icon = Node("Icon", panel.Transform, iconAnchor, new Vector2(side * 9f, 0f), new Vector2(36f, 36f));
        Picture(icon, UiIcons.Disc());
        // Anchored on the side opposite the icon, so the inset's sign is flipped: with the icon on
        // the right, -1 * -14 = 14 from the left edge.
        var number = Node("Number", panel.Transform, iconOnRight ? new Vector2(0f, 0.5f) : new Vector2(1f, 0.5f), new Vector2(side * -14f, 0f), new Vector2(140f, 44f));
        Text(number, "", 28f, iconOnRight ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);
        panel.AsTemplate();
        return panel;
    }

    /// <summary>
    /// Paints a new sprite on each call and keeps none, unlike UiIcons. BuildMenu calls it once per
    /// screen.
    /// </summary>
    private static Sprite PlaySign() =>
        new SpritePainter(64, 64).Polygon(Color.White, new Vector2(14f, 8f), new Vector2(56f, 32f), new Vector2(14f, 56f)).Build("Play");
}
