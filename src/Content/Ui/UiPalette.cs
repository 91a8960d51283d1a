/*
 * Holds the colours shared by the screen builders and the painted icons, so one change here
 * reaches both.
 */
namespace Zentaroo.Content.Ui;

/// <summary>The interface colours: deep navy panels, warm yellow accents, white text with dark outlines.</summary>
public static class UiPalette
{
    /// <summary>
    /// The last two of eight digits are alpha: D9 is 217 / 255, about 0.85, while the guide's 99 is
    /// 0.6 and lets more of the street through.
    /// </summary>
    public static readonly Color Panel = Color.FromHex("#1D2B53D9");
    public static readonly Color GuidePanel = Color.FromHex("#1D2B5399");
    public static readonly Color PanelLight = Color.FromHex("#2E4A8AE0");
    public static readonly Color Accent = Color.FromHex("#FFC928");
    public static readonly Color AccentDark = Color.FromHex("#E59A00");
    public static readonly Color Text = Color.FromHex("#FFFFFF");
    public static readonly Color TextOutline = Color.FromHex("#1A1A2ECC");
    public static readonly Color Coin = Color.FromHex("#FFD23F");
    public static readonly Color CoinEdge = Color.FromHex("#E09A12");
    public static readonly Color Boost = Color.FromHex("#3DD6A3");
    public static readonly Color TimerTrack = Color.FromHex("#FFFFFF40");
    /// <summary>
    /// Equal to Boost but separate, so either can change alone.
    /// </summary>
    public static readonly Color TimerFill = Color.FromHex("#3DD6A3");
    public static readonly Color Gain = Color.FromHex("#FFE066");
}
