/*
 * Puts everything shown after an online race on a canvas of its own. Build makes the scene, the
 * banner and the okay box in that order, so the later two lie over the scene's full-screen
 * background; beneath it, the okay button would get no presses. These three start inactive, and
 * the two runner models wait under an inactive parent. The caller receives the pieces in a Parts
 * object and passes them on to the code that shows them, while BannerGraph supplies the banner's
 * animation.
 */
using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Online;

/// <summary>
/// What follows an online race: a coloured result scene with the runner in its win or lose pose,
/// the win or lose banner with a milestone's coins above it, and the okay box under it.
/// </summary>
public static class ResultOnlineLayout
{
    public const string CanvasName = "CanvasResultOnline";
    public const string BannerIdle = "TextEffectWinLoseIdle";
    /// <summary>
    /// No transition in BannerGraph leads to this state, so the pop has to be started by playing it
    /// by name; from there the graph goes on to BannerShown by itself.
    /// </summary>
    public const string BannerRun = "TextEffectWinLoseRun";
    public const string BannerShown = "TextEffectWinLoseShown";
    private const float BannerPopSeconds = 0.45f;

    private static AnimatorGraph? bannerGraph;

    public sealed class Parts
    {
        /// <summary>
        /// The null! only quiets the compiler; Build sets all five fields before it returns the
        /// object.
        /// </summary>
        public GameObject ParentResultOnline = null!;
        public GameObject PanelTextEffectWinLose = null!;
        public MessageResultOnline ResultBox = null!;
        public GameObject ModelWin = null!;
        public GameObject ModelLose = null!;
    }

    public static Parts Build()
    {
        var canvas = new GameObject(CanvasName);
        // Over the run screen, under the run's dialogs.
        canvas.AddComponent<Canvas>().SortOrder = RunDialogLook.CanvasSortOrder - 1;
        var parts = new Parts();
        parts.ParentResultOnline = Scene(canvas.Transform);
        parts.PanelTextEffectWinLose = Banner(canvas.Transform);
        parts.ResultBox = Box(canvas.Transform);
        var templates = new GameObject("ResultModels", canvas.Transform);
        // The models themselves stay active and are hidden only by this parent, so a copy placed
        // under an active object shows at once.
        templates.SetActive(false);
        parts.ModelWin = Model("ModelIdelWin", templates.Transform, true);
        parts.ModelLose = Model("ModelIdelLose", templates.Transform, false);
        return parts;
    }

    private static GameObject Scene(Transform canvas)
    {
        var scene = Fill("ParentResultOnline", canvas);
        var back = Panel(scene, Color.FromHex("#0E3B24"), 0f);
        // Swallows the presses, so the run's touch surface under it stays still.
        back.RaycastTarget = true;
        var glow = Node("Glow", scene.Transform, Centre, new Vector2(0f, -10f), new Vector2(360f, 360f));
        var glowImage = Panel(glow, Color.FromHex("#4BE07A66"), 180f);
        var colours = scene.AddComponent<ColorBGWinLose>();
        colours.imageBackground = back;
        colours.imageGlow = glowImage;
        // The last two digits are the opacity: F2 is 242 of 255, about 95%, so a little of the run
        // screen shows through. Until ColorBGWinLose applies a set, the background keeps the
        // opaque green given above.
        colours.winBackground = Color.FromHex("#0E3B24F2");
        colours.loseBackground = Color.FromHex("#3B0E14F2");
        colours.winGlow = Color.FromHex("#4BE07A66");
        colours.loseGlow = Color.FromHex("#FF4D4D55");
        scene.SetActive(false);
        return scene;
    }

    // Child 0 the ribbon, child 1 the lines: the headline, then the milestone's title and coins.
    private static GameObject Banner(Transform canvas)
    {
        var panel = Fill("PanelTextEffectWinLose", canvas);
        var ribbon = Node("Ribbon", panel.Transform, TopCentre, new Vector2(0f, -110f), new Vector2(440f, 96f));
        Panel(ribbon, Color.FromHex("#1D2B53E6"), 48f);
        var body = Node("Body", panel.Transform, TopCentre, new Vector2(0f, -110f), new Vector2(440f, 200f));
        var head = Node("TextYou", body.Transform, TopCentre, Vector2.Zero, new Vector2(420f, 96f));
        Text(head, "", 54f, TextAnchor.MiddleCenter).RichText = false;
        // The offsets add up the lines above: 96 for the headline plus 8 gives 104, then 40 for
        // the title plus 2 gives 146. The coins end at 186, within the body's 200.
        var title = Node("TextTitle", body.Transform, TopCentre, new Vector2(0f, -104f), new Vector2(420f, 40f));
        Text(title, "", 30f, TextAnchor.MiddleCenter, color: UiPalette.Accent).RichText = false;
        var bonus = Node("TextBonus", body.Transform, TopCentre, new Vector2(0f, -146f), new Vector2(420f, 40f));
        Text(bonus, "", 30f, TextAnchor.MiddleCenter, color: UiPalette.Coin).RichText = false;
        panel.AddComponent<Animator>().Graph = BannerGraph();
        panel.SetActive(false);
        return panel;
    }

    private static MessageResultOnline Box(Transform canvas)
    {
        var root = Fill("resultOnlineBox", canvas);
        root.AddComponent<UiGroup>();
        root.AddComponent<UiGroupFade>();
        var scope = root.AddComponent<FocusScope>();
        var animator = root.AddComponent<Animator>();
        animator.Graph = AnimatorGraphs.Dialog();
        // Unscaled time lets the box animate even while the game's time is stopped.
        animator.UnscaledTime = true;
        var strip = Node("Buttons", root.Transform, BottomCentre, new Vector2(0f, 70f), new Vector2(300f, DialogStyle.BigButtonHeight + 8f));
        var go = DialogKit.Node("ButtonOkay", strip.Transform, Vector2.Zero, Vector2.One, DialogKit.Middle, Vector2.Zero, Vector2.Zero);
        DialogKit.Shaded(go, DialogStyle.ButtonBlue, DialogStyle.ButtonBlueDark, DialogStyle.BigButtonHeight / 2f, catchesPointer: true);
        var button = go.AddComponent<Button>();
        var label = DialogKit.Text(DialogKit.Inset("Text", go.Transform, 10f), AllLanguages.Text(AllLanguages.playBonusButton), DialogStyle.BigButtonFontSize, TextAnchor.MiddleCenter, Color.White, DialogStyle.TextOutline);
        scope.DefaultFocus = button;
        var box = root.AddComponent<MessageResultOnline>();
        box.textButOkay = label;
        box.buttonOkay = button;
        button.OnClick = box.ButtonOkayClick;
        root.SetActive(false);
        return box;
    }

    // The runner's badge: raised with a trophy over it for a win, knocked over and greyed for a loss.
    private static GameObject Model(string name, Transform parent, bool win)
    {
        var model = Node(name, parent, Centre, Vector2.Zero, new Vector2(220f, 300f));
        var figure = Node("Figure", model.Transform, Centre, new Vector2(0f, -20f), new Vector2(176f, 220f));
        Picture(figure, PageIcons.Runner(), win ? Color.White : Color.FromHex("#B8B8C8"));
        if (win)
        {
            var trophy = Node("Trophy", model.Transform, TopCentre, new Vector2(0f, 20f), new Vector2(96f, 96f));
            Picture(trophy, PageIcons.Trophy());
        }
        else
        {
            figure.Transform.LocalEulerAngles = new Vector3(0f, 0f, -70f);
            // Replaces the offset of -20 set above instead of adding to it, so the fallen figure
            // lies 50 lower than the standing one.
            figure.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -70f);
        }
        return model;
    }

    /// <summary>Idle, then "TextEffectWinLoseRun" pops the banner in, and it stays shown.</summary>
    public static AnimatorGraph BannerGraph()
    {
        if (bannerGraph != null)
        {
            return bannerGraph;
        }
        var g = new AnimatorGraph();
        g.AddState(BannerIdle, 0f, false, static (go, _) => Scale(go, 0f));
        // Here t is the share of the clip, from 0 to 1. The scale climbs to 1.15 at t = 0.7, about
        // 0.32 s in, then eases back: 0.575 at t = 0.35, 1.075 at 0.85 and 1 at the end, the size
        // BannerShown holds, so the change of state makes no jump.
        g.AddState(BannerRun, BannerPopSeconds, false, static (go, t) => Scale(go, t < 0.7f ? 1.15f * t / 0.7f : 1.15f - 0.15f * (t - 0.7f) / 0.3f));
        g.AddState(BannerShown, 0f, false, static (go, _) => Scale(go, 1f));
        g.EntryState = BannerIdle;
        g.AddTransition(BannerRun, BannerShown, atEnd: true);
        // CompareExchange returns the earlier value: null means this graph was stored and g is
        // returned; otherwise another thread was first and its graph is used, so all callers share
        // one instance.
        return Interlocked.CompareExchange(ref bannerGraph, g, null) ?? g;
    }

    private static void Scale(GameObject go, float s)
    {
        // Acts on the object with the animator, the whole banner panel, so the ribbon and the
        // lines grow together.
        go.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
