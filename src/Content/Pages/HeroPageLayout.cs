/*
 * Builds the character page in code and returns its controller with widgets, colours, preview
 * positions and scroll offsets filled in. Stage3D makes the shared preview; TabPanel runs once for
 * heroes and once for boards and uses Row for the tile list; Tabs and Buttons add the controls
 * that stay on both tabs. The order matters, since later siblings are drawn over earlier ones and
 * the default focus needs a button that TabPanel creates. Modules' hero and board lists must be
 * filled beforehand, because their counts fix the scroll offsets.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The character page: keys, best score and coins on top; the two tabs; the large preview with
/// its information card and badge; the buy button; the row of tiles; home, ranking and play at
/// the bottom. Each tab has its own card, button and row; the preview is shared.
/// </summary>
public static class HeroPageLayout
{
    public const string Name = "ContainHeroConstruct";
    private const float Width = PageParts.Width;
    /// <summary>
    /// The vertical bands follow one another from the top: tabs end at 74 + 54 = 128, the preview
    /// covers 136 to 466, the buy button 474 to 540 and the row 550 to 674. Changing one height
    /// means moving the bands below it.
    /// </summary>
    private const float PreviewTop = 136f;
    private const float PreviewHeight = 330f;
    private const float BuyTop = 474f;
    private const float RowTop = 550f;
    private const float RowHeight = 124f;
    private const float TileWidth = 100f;
    private const float TileGap = 8f;
    /// <summary>
    /// The folded height shows the heading and the first 22 units of the note, which starts at 38.
    /// The open height holds the whole note box, which ends at 38 + 146 = 184.
    /// </summary>
    private const float CardFolded = 60f;
    private const float CardOpen = 190f;

    /// <summary>Name of a tile's 3D window, which the page gives the tile's model.</summary>
    public const string TileViewName = "View";

    /// <summary>Where the previews stand in the world: far under the street, seen only by the page's views.</summary>
    public static readonly Vector3 PreviewSpot = new(0f, -200f, 0f);

    /// <summary>
    /// Partly transparent, so the lit mark drawn behind the current tab's button shows through it.
    /// </summary>
    private static readonly Color TabOff = Color.FromHex("#2C428399");
    private static readonly Color TabLit = Color.FromHex("#FFC928");
    private static readonly Color TileRest = Color.FromHex("#2C4283");
    private static readonly Color TileChosen = Color.FromHex("#FFD86B");
    private static readonly Color Stage = Color.FromHex("#3A5AA8");
    private static readonly Color StageFloor = Color.FromHex("#22346E");
    private static readonly Color CardFill = Color.FromHex("#101A3ACC");

    public static PageConstructHero Build(Transform parent)
    {
        var page = PageParts.Begin<PageConstructHero>(Name, parent, out var root, out var scope);
        page.audioSourceHero = page.GameObject.AddComponent<AudioSource>();

        // The counters are 150 wide, so a centre 75 in from the side puts each flush with the
        // page's edge.
        page.textKey = PageParts.Counter(root.Transform, "Keys", new Vector2(-Width / 2f + 75f, -12f), SpriteFactory.Key(64, UiPalette.Accent), 150f, UiPalette.Panel);
        page.textCoin = PageParts.Counter(root.Transform, "Coins", new Vector2(Width / 2f - 75f, -12f), UiIcons.Coin(), 150f, UiPalette.Panel);
        Picture(Node("IconHighScore", root.Transform, TopCentre, new Vector2(-62f, -18f), new Vector2(36f, 36f)), PageIcons.Trophy());
        var best = Node("TextHighScore", root.Transform, TopCentre, new Vector2(18f, -14f), new Vector2(116f, 46f));
        page.textHighScore = Text(best, "0", 30f, TextAnchor.MiddleLeft, FontA, UiPalette.Accent);
        page.textHighScore.RichText = false;
        best.AddComponent<EffectUpScore>();

        // The stage comes first so that the cards and badges lie over it, and the tab buttons come
        // after the panels so that they cover the panels' lit marks.
        Stage3D(root.Transform, page);
        page.panelBuyHero = TabPanel(root.Transform, page, false);
        page.panelBuySkis = TabPanel(root.Transform, page, true);
        Tabs(root.Transform, page);
        Buttons(root.Transform, page);

        page.pointShowHero = PreviewSpot;
        // Boards are shown 0.3 to the side of and 0.75 above the spot where heroes stand, at (0.3,
        // -199.25, 0).
        page.pointShowSkis = PreviewSpot + new Vector3(0.3f, 0.75f, 0f);
        page.pointShowThumHero = Vector3.Zero;
        page.pointShowThumSkis = Vector3.Zero;
        page.scaleShowThumSkis = new Vector3(1.15f, 1.15f, 1.15f);
        // Counted once, at build time: if either list changes length later, these offsets no
        // longer match its tiles.
        page.valueScrollHero = ScrollOffsets(Modules.listHeroUse.Count);
        page.valueScrollSkis = ScrollOffsets(Modules.listSkisUse.Count);
        // The page gets the same gap that ScrollOffsets reckons with; a different spacing would
        // put tiles off centre.
        page.spaceTile = TileGap;
        page.audioHero = new List<AudioClip>(HeroVoices.Build());
        // Set after TabPanel has filled butCoinHero, and it belongs to the hero panel, the one
        // that starts active.
        scope.DefaultFocus = page.butCoinHero;
        // The controller's object is activated only now, with its fields filled; the root is then
        // hidden until the page is wanted.
        page.GameObject.SetActive(true);
        root.SetActive(false);
        return page;
    }

    /// <summary>For each tile, the row's x that centres it, kept within the row's ends.</summary>
    public static List<float> ScrollOffsets(int tiles)
    {
        var step = TileWidth + TileGap;
        // Content width, with a gap at both ends, minus the visible width. The floor of 0 keeps a
        // short row still and keeps Math.Clamp from throwing on a maximum below its minimum.
        var range = MathF.Max(0f, tiles * step - TileGap + 2f * TileGap - Width);
        var offsets = new List<float>();
        for (var i = 0; i < tiles; i++)
        {
            // The tile's middle measured from the left end of the content, less half the window:
            // the scroll that would centre it.
            var x = TileGap + i * step + TileWidth / 2f - Width / 2f;
            offsets.Add(-Math.Clamp(x, 0f, range));
        }
        return offsets;
    }

    // The lit stage the large preview stands on, and the window that shows it.
    private static void Stage3D(Transform parent, PageConstructHero page)
    {
        var stage = Node("Stage", parent, TopCentre, new Vector2(0f, -PreviewTop), new Vector2(Width, PreviewHeight));
        DialogKit.Shaded(stage, Stage, DialogStyle.PanelBottom, 24f);
        var floor = Node("Floor", stage.Transform, BottomCentre, new Vector2(95f, 24f), new Vector2(200f, 44f));
        Panel(floor, StageFloor, 28f);
        var view = Fill("ViewShowHero", stage.Transform);
        page.viewShowHero = view.AddComponent<ModelView>();
        // Off to the left, so the model stands right of the card, its feet on the floor.
        page.viewShowHero.Eye = new Vector3(-1.05f, 1.3f, -7.6f);
        page.viewShowHero.EyeAngles = Vector3.Zero;
        page.viewShowHero.FieldOfView = 27f;
    }

    // One tab's card, badge, buy button and row of tiles.
    private static GameObject TabPanel(Transform parent, PageConstructHero page, bool boards)
    {
        var panel = Fill(boards ? "PanelBuySkis" : "PanelBuyHero", parent);
        // The lit mark behind this tab's button.
        var lit = Node("TabLit", panel.Transform, TopCentre, new Vector2(boards ? Width / 4f + 3f : -Width / 4f - 3f, -74f), new Vector2(Width / 2f - 6f, 54f));
        Panel(lit, TabLit, 18f);

        // The information card: folded to its heading and first line, it opens to the whole text
        // when pressed (an accordion row of one), and folds again.
        var card = Node("Card", panel.Transform, TopCentre, new Vector2(-Width / 2f + 112f, -PreviewTop - 12f), new Vector2(208f, CardFolded));
        Panel(card, CardFill, 18f);
        card.AddComponent<ScrollRect>().Vertical = false;
        var heading = Text(Node("Heading", card.Transform, TopCentre, new Vector2(0f, -6f), new Vector2(190f, 30f)), "", 20f, TextAnchor.MiddleLeft, FontA, UiPalette.Accent);
        var note = Text(Node("Note", card.Transform, TopCentre, new Vector2(0f, -38f), new Vector2(190f, 146f)), "", 15f, TextAnchor.UpperLeft, FontB);
        note.Wrap = true;
        note.MinFontSize = 11f;
        var fold = Fill("ButDown", Fill("AllElements", card.Transform).Transform);
        // Invisible, but it gives the pointer something to hit, so a press anywhere on the card
        // reaches the fold button.
        DialogKit.Rounded(fold, Color.Clear, 18f, catchesPointer: true);
        var accordion = fold.AddComponent<ButtonDownItem>();
        accordion.listItems = panel;
        // The lower limit must equal the height the card was created with, so that it starts out
        // in the folded state.
        accordion.minHeightItem = CardFolded;
        accordion.maxHeightItem = CardOpen;
        fold.AddComponent<Button>().OnClick = accordion.ButtonClick;
        var badge = Node("Badge", panel.Transform, TopCentre, new Vector2(Width / 2f - 44f, -PreviewTop - 12f), new Vector2(64f, 64f));
        // The coin is fully transparent at first, so no badge shows until the page changes its
        // colour.
        var badgeImage = Picture(badge, UiIcons.Coin(), Color.White.WithAlpha(0f));

        var buy = Node("ButtonBuy", panel.Transform, TopCentre, new Vector2(0f, -BuyTop), new Vector2(270f, 66f));
        DialogKit.Shaded(buy, DialogStyle.ValueTop, DialogStyle.ValueBottom, 33f, catchesPointer: true);
        var buyButton = buy.AddComponent<Button>();
        Picture(Node("Icon", buy.Transform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(40f, 40f)), UiIcons.Coin());
        var value = DialogKit.Text(Node("TextValue", buy.Transform, Centre, new Vector2(20f, 0f), new Vector2(190f, 54f)), "0", 30f, TextAnchor.MiddleCenter, DialogStyle.ValueText, Color.Clear);
        value.Wrap = false;
        KeyHint.Build(buy.Transform, "Enter", new Vector2(1f, 0.5f), new Vector2(92f, 0f));

        var (content, template) = Row(panel.Transform, boards);
        if (boards)
        {
            page.textHoverboardB = heading;
            page.textNoteSkis = note;
            page.iconSkisSale = badgeImage;
            page.butCoinSkis = buyButton;
            page.textValueSkis = value;
            page.contentSkis = content;
            page.itemTempSkis = template;
        }
        else
        {
            page.textCharactersB = heading;
            page.textNoteHero = note;
            page.iconHeroSale = badgeImage;
            page.butCoinHero = buyButton;
            page.textValueHero = value;
            page.contentHero = content;
            page.itemTempHero = template;
        }
        // Done after the children are built, and returned inactive for boards; the page switches
        // panels through the reference Build stores.
        panel.SetActive(!boards);
        return panel;
    }

    // The sideways list of tiles and the tile its row copies.
    private static (GameObject Content, GameObject Template) Row(Transform parent, bool boards)
    {
        var viewport = Node("Row", parent, TopCentre, new Vector2(0f, -RowTop), new Vector2(Width, RowHeight));
        // The band catches the pointer itself, so the gaps between tiles also respond to it.
        DialogKit.Rounded(viewport, DialogStyle.RowBand, 18f, catchesPointer: true);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Horizontal = true;
        // One wheel step moves the row by one tile and its gap, 108 units.
        scroll.WheelStep = TileWidth + TileGap;
        // Anchored to the left edge and stretched to the window's height, with the pivot on the
        // left: extra width grows to the right, and a negative x scrolls forward, as ScrollOffsets
        // assumes.
        var content = DialogKit.Node("Content", viewport.Transform, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Width, 0f));
        scroll.Content = content.GetComponent<RectTransform>();

        // The template is parented to the panel, not to the content, so it doesn't count as a tile
        // of the row. Its height of 124 - 16 = 108 leaves a gap above and below.
        var tile = DialogKit.Node(boards ? "TileSkis" : "TileHero", parent, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(TileGap, 0f), new Vector2(TileWidth, RowHeight - 2f * TileGap));
        var image = DialogKit.Rounded(tile, TileRest, 16f, catchesPointer: true);
        tile.AddComponent<Button>();
        var click = tile.AddComponent<ChangeImageClick>();
        // The two colours the tile switches between; the resting one is also the colour the tile
        // is built with.
        click.colorOriginButton = TileRest;
        click.colorFontButton = TileChosen;
        image.Color = TileRest;
        Picture(Node("Badge", tile.Transform, TopRight, new Vector2(-4f, -4f), new Vector2(30f, 30f)), UiIcons.Coin(), Color.White.WithAlpha(0f));
        var view = DialogKit.Inset(TileViewName, tile.Transform, 4f).AddComponent<ModelView>();
        // Boards and heroes differ in shape, so each has its own camera: level and nearer for
        // boards, raised and tilted by 3 degrees for heroes.
        if (boards)
        {
            view.Eye = new Vector3(0f, 0.1f, -6.2f);
            view.EyeAngles = Vector3.Zero;
            view.FieldOfView = 30f;
        }
        else
        {
            view.Eye = new Vector3(0f, 1.35f, -7.4f);
            view.EyeAngles = new Vector3(3f, 0f, 0f);
            view.FieldOfView = 24f;
        }
        tile.AsTemplate();
        return (content, tile);
    }

    private static void Tabs(Transform parent, PageConstructHero page)
    {
        // The first pass makes the hero tab, the second the board tab. The labels start empty, and
        // the page receives them along with the buttons.
        for (var i = 0; i < 2; i++)
        {
            var boards = i == 1;
            var tab = Node(boards ? "TabSkis" : "TabHero", parent, TopCentre, new Vector2(boards ? Width / 4f + 3f : -Width / 4f - 3f, -74f), new Vector2(Width / 2f - 6f, 54f));
            DialogKit.Rounded(tab, TabOff, 18f, catchesPointer: true);
            var button = tab.AddComponent<Button>();
            var label = DialogKit.Text(DialogKit.Inset("Text", tab.Transform, 6f), "", 22f, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
            // Keeps a long tab name on one line.
            label.Wrap = false;
            if (boards)
            {
                page.butTabSkis = button;
                page.textHoverboardA = label;
            }
            else
            {
                page.butTabHero = button;
                page.textCharactersA = label;
            }
        }
    }

    /// <summary>
    /// The row's layout comes from PageParts; this method adds the Esc hint above the home button
    /// and passes the controls to the page.
    /// </summary>
    private static void Buttons(Transform parent, PageConstructHero page)
    {
        var (home, rank, play, playText) = PageParts.BottomRow(parent, "ButtonRank", PageIcons.Trophy());
        KeyHint.Build(home.Transform, "Esc", new Vector2(0.5f, 1f), new Vector2(0f, 14f));
        page.butGoHome = home;
        page.butRank = rank;
        page.butPlay = play;
        page.textPlay = playText;
    }
}
