using System.Numerics;
using static Zentaroo.Content.Ui.UiKit;

namespace Zentaroo.Content.Ui;

/// <summary>
/// The boost buttons of the run screen: their column on the left, above the power-up timers, and
/// the button template the main screen clones for each boost owned.
/// </summary>
public static class BoostButtonBuilder
{
    /// <summary>A big round target for the thumb.</summary>
    public const float ButtonSize = 96f;

    private const float IconSize = 70f;
    private const float BadgeSize = 40f;
    private const float PadlockSize = 52f;
    private const float RingWidth = 5f;

    // Left edge, just above the timer row, so the buttons never cover the runner's lane.
    private static readonly Vector2 ColumnPosition = new(14f, 190f);
    private static readonly Vector2 ColumnSize = new(ButtonSize, ButtonSize + ButtonItemBuy.ButtonSpacing);
    private static readonly Color LockShade = new(0.05f, 0.07f, 0.15f, 0.62f);

    /// <summary>The container the buttons stack in: the first at (0, 0), the next 120 above.</summary>
    public static GameObject BuildContainer(Transform runOverlay) =>
        Node("ContainButtonBuy", runOverlay, Vector2.Zero, ColumnPosition, ColumnSize);

    /// <summary>The button template: "Icon", "Number" and the head start's "IconLock" with its padlock.</summary>
    public static GameObject BuildTemplate(Transform parent)
    {
        var button = Node("PanelShowBuyItems", parent, BottomCentre, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        // The ring and the face catch the press; the children only draw.
        var ring = button.AddComponent<Image>();
        ring.Color = UiPalette.Accent;
        ring.CornerRadius = ButtonSize * 0.5f;
        button.AddComponent<Button>();
        button.AddComponent<ButtonItemBuy>();
        button.AddComponent<UiGroup>();
        button.AddComponent<UiGroupFade>();
        button.AddComponent<Animator>().Graph = AnimatorGraphs.Dialog();

        var face = Node("Face", button.Transform, UiKit.Centre, Vector2.Zero, new Vector2(ButtonSize - 2f * RingWidth, ButtonSize - 2f * RingWidth));
        Panel(face, UiPalette.Panel, (ButtonSize - 2f * RingWidth) * 0.5f);
        var icon = Node("Icon", button.Transform, UiKit.Centre, Vector2.Zero, new Vector2(IconSize, IconSize));
        Picture(icon, UiIcons.Disc());

        // The count sits on a badge at the top right; "Number" itself is a child of the button.
        var badge = Node("Badge", button.Transform, TopRight, new Vector2(8f, 8f), new Vector2(BadgeSize, BadgeSize));
        Panel(badge, UiPalette.Accent, BadgeSize * 0.5f);
        var number = Node("Number", button.Transform, TopRight, new Vector2(8f, 8f), new Vector2(BadgeSize, BadgeSize));
        var count = Text(number, "0", 26f, TextAnchor.MiddleCenter, color: Color.FromHex("#3A2A00"));
        count.OutlineColor = Color.Clear;

        // Hidden until the head start is locked (guide, tunnel, ceiling, bonus road).
        var iconLock = Node("IconLock", button.Transform, UiKit.Centre, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        Panel(iconLock, LockShade, ButtonSize * 0.5f).Enabled = false;
        var padlock = Node("Padlock", iconLock.Transform, UiKit.Centre, Vector2.Zero, new Vector2(PadlockSize, PadlockSize));
        Picture(padlock, BoostIcons.Padlock());
        padlock.SetActive(false);

        button.AsTemplate();
        return button;
    }
}
