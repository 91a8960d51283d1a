/*
 * Builds the boost test scene in code and gives tests the means to press its buttons and read them
 * back. The constructor makes the canvas nodes and templates, then hands them to the static
 * Modules fields and to the page, which is where the game code finds them. A test sets its item
 * counts in Modules, calls StartRun to begin the run and have the page create the buttons, then
 * looks one up with Button and presses it with Tap. Number, PadlockShown and Stored read the
 * outcome. Because Modules is static, each new scene replaces the references left by the one
 * before.
 */
using System.Numerics;
using Zentaroo.Game.Tests.Run;

namespace Zentaroo.Game.Tests.Boost;

/// <summary>
/// The runner scene with the main screen and a 480 × 800 canvas holding the boost column, a boost
/// button template (picture, count, padlock, open and close animation), the multiplier badge, the
/// floating-gain container and a hoverbike model the runner can mount. The store lives in memory.
/// </summary>
internal sealed class BoostScene
{
    public readonly RunnerScene Run;
    public readonly PageMainGame Page;
    public readonly GameObject ContainButtonBuy;
    public readonly GameObject ContainEffectAddPoint;
    public readonly Label TextXPointPlay;
    public readonly CameraController Camera;
    public readonly Sprite HeadStartIcon = new("HeadStart", 1, 1, new byte[4]);
    public readonly Sprite BoosterIcon = new("Booster", 1, 1, new byte[4]);

    public BoostScene()
    {
        Preferences.Close();
        Run = new RunnerScene(withPage: true);
        Page = Run.Page!;
        // The runner's model root, which the hoverbike mounts on.
        _ = new GameObject("Model", Run.Hero.Transform);
        Camera = new GameObject("MainCamera").AddComponent<CameraController>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().SizeDelta = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        // Anchor and pivot are both zero, so the column's own corner sits 14 across and 190 along
        // from the canvas corner. Its width of 96 matches the button template's.
        ContainButtonBuy = Node("ContainButtonBuy", canvas.Transform, new Vector2(14f, 190f), new Vector2(96f, 216f), Vector2.Zero);
        ContainEffectAddPoint = Node("ContainEffectAddPoint", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
        TextXPointPlay = Node("TextXPointPlay", canvas.Transform, Vector2.Zero, new Vector2(74f, 74f), Vector2.Zero).AddComponent<Label>();
        TextXPointPlay.Text = "x1";

        // The label goes in before AsTemplate, so the template is complete when it is marked.
        var gain = new GameObject("PanelEffectAddPoint");
        new GameObject("TextXPoint", gain.Transform).AddComponent<Label>();
        gain.AsTemplate();

        // Only object references are set here. Item counts such as totalHeadStart are left to the
        // test, which sets them before StartRun.
        Modules.containButtonBuy = ContainButtonBuy;
        Modules.containEffectAddPoint = ContainEffectAddPoint;
        Modules.textXPointPlay = TextXPointPlay;
        Modules.panelEffectAddPoint = gain;
        Modules.iconHeadStart = HeadStartIcon;
        Modules.iconScoreBooster = BoosterIcon;
        Modules.itemCable = Hoverbike();
        Page.panelShowBuyItems = ButtonTemplate();
        // The flight tests compare the highest point reached with this value, so they follow it if
        // it changes.
        Run.Runner.jumpCableHeight = 12f;
    }

    public HeroController Runner => Run.Runner;

    /// <summary>The run begins as the main screen begins it: play, the runner running, the boost buttons offered.</summary>
    public void StartRun(bool guide = false)
    {
        // The run has to be on before the page is asked for its buttons; until then Button has
        // nothing to find.
        Run.StartRun(guide);
        Page.CreateButtonItemBuys();
        // The buttons pop open.
        Run.Frames(30);
    }

    /// <summary>
    /// Searches the direct children of the column at the time of the call and returns the first
    /// with this code, or null when that boost is not on offer.
    /// </summary>
    public ButtonItemBuy? Button(string code)
    {
        var children = ContainButtonBuy.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var b = children[i].GameObject.GetComponent<ButtonItemBuy>();
            if (b != null && b.codeItem == code)
            {
                return b;
            }
        }
        return null;
    }

    /// <summary>A press and release at the middle of the button, through the pointer, as a finger would.</summary>
    public void Tap(ButtonItemBuy button)
    {
        // The result is dropped. The call comes before Rect is read and uses the same 480 by 800
        // screen as the pointer calls below.
        UiSystem.HitTest(Run.World, Vector2.Zero, 480, 800);
        var r = button.GetComponent<RectTransform>()!.Rect;
        // For example, a 96 by 96 rect at (14, 190) is pressed at (62, 238).
        var at = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        // Press and release are separate calls with one frame between them. No frame follows the
        // release, so a test sees what the click itself did and must run frames for anything
        // later.
        UiSystem.ProcessPointer(Run.World, at, true, true, false, 480, 800);
        Run.Frames(1);
        UiSystem.ProcessPointer(Run.World, at, false, false, true, 480, 800);
    }

    public static string Number(ButtonItemBuy button) => button.Transform.Find("Number")!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Both parts must be on: the lock image enabled and the padlock object active. The template
    /// starts with both off.
    /// </summary>
    public static bool PadlockShown(ButtonItemBuy button)
    {
        var iconLock = button.Transform.Find("IconLock")!;
        return iconLock.GameObject.GetComponent<Image>()!.Enabled && iconLock.Find("Padlock")!.GameObject.ActiveSelf;
    }

    /// <summary>
    /// Reads the saved value instead of the Modules field, so a test can tell that a change was
    /// stored as well as counted.
    /// </summary>
    public static string Stored(string key) => SaveLoadData.LoadData(key, true);

    private static GameObject ButtonTemplate()
    {
        // The child names below are a contract: Number and PadlockShown find their parts by them.
        var button = Node("PanelShowBuyItems", null, Vector2.Zero, new Vector2(96f, 96f), new Vector2(0.5f, 0f));
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        button.AddComponent<ButtonItemBuy>();
        button.AddComponent<Animator>().Graph = AnimatorGraphs.Dialog();
        var icon = new GameObject("Icon", button.Transform).AddComponent<Image>();
        // The icon and the lock image ignore the pointer, so a press at the middle reaches the
        // button under them.
        icon.RaycastTarget = false;
        new GameObject("Number", button.Transform).AddComponent<Label>().Text = "0";
        var iconLock = new GameObject("IconLock", button.Transform).AddComponent<Image>();
        iconLock.RaycastTarget = false;
        iconLock.Enabled = false;
        new GameObject("Padlock", iconLock.Transform).SetActive(false);
        button.AsTemplate();
        return button;
    }

    private static GameObject Hoverbike()
    {
        var bike = new GameObject("Cable");
        // "Model" matches the child created under the hero in the constructor; without it the bike
        // has no node of that name to mount on. Tests look for the mounted bike under the name
        // "Cable".
        bike.AddComponent<ItemAddHero>().setupItem.Add(new SetupItemBody("N01", "Model", Vector3.Zero, Vector3.Zero, Vector3.One));
        bike.AsTemplate();
        return bike;
    }

    /// <summary>
    /// One point serves as both anchors and as the pivot, so position is the offset of that point
    /// from the same point of the parent, and size is the full size. A null parent gives a root
    /// object, as the button template needs.
    /// </summary>
    private static GameObject Node(string name, Transform? parent, Vector2 position, Vector2 size, Vector2 anchor)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return go;
    }
}
