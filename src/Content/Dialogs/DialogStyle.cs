namespace Zentaroo.Content.Dialogs;

/// <summary>
/// The look every dialog shares: a dimmed screen, a rounded navy panel with a warm yellow title
/// ribbon, rows on lighter bands, yellow value buttons and big pill buttons. Sizes are reference
/// pixels of the 480 × 800 canvas.
/// </summary>
public static class DialogStyle
{
    // Palette.
    public static readonly Color Backdrop = Color.FromHex("#070B18A0");
    public static readonly Color PanelBorder = Color.FromHex("#4A6BC4");
    public static readonly Color PanelTop = Color.FromHex("#26396B");
    public static readonly Color PanelBottom = Color.FromHex("#161F45");
    public static readonly Color RowBand = Color.FromHex("#2C4283");
    public static readonly Color TitleTop = Color.FromHex("#FFDD55");
    public static readonly Color TitleBottom = Color.FromHex("#F5A200");
    public static readonly Color TitleText = Color.FromHex("#1D2452");
    public static readonly Color ValueTop = Color.FromHex("#FFE071");
    public static readonly Color ValueBottom = Color.FromHex("#F7B500");
    public static readonly Color ValueText = Color.FromHex("#3A2500");
    public static readonly Color ReadOnlyTop = Color.FromHex("#C9D1E6");
    public static readonly Color ReadOnlyBottom = Color.FromHex("#97A3C2");
    public static readonly Color ReadOnlyText = Color.FromHex("#2A3558");
    public static readonly Color CaptionText = Color.FromHex("#FFFFFF");
    public static readonly Color TextOutline = Color.FromHex("#0D1330B0");
    public static readonly Color CloseFill = Color.FromHex("#1D2452");
    public static readonly Color SliderTrack = Color.FromHex("#111936");
    public static readonly Color SliderFill = Color.FromHex("#3DD6A3");
    public static readonly Color SliderHandle = Color.FromHex("#FFFFFF");
    public static readonly Color ButtonBlue = Color.FromHex("#3C8CF0");
    public static readonly Color ButtonBlueDark = Color.FromHex("#2463C9");
    public static readonly Color ButtonRed = Color.FromHex("#F0575C");
    public static readonly Color ButtonRedDark = Color.FromHex("#C8353D");
    public static readonly Color Check = Color.FromHex("#3DD6A3");

    /// <summary>Dialogs draw above every page.</summary>
    public const int CanvasSortOrder = 50;

    // The panel.
    public const float PanelMargin = 16f;
    public const float PanelRadius = 30f;
    public const float BorderWidth = 3f;
    public const float PanelPadding = 16f;

    // The title ribbon and the close button on it.
    public const float TitleInset = 12f;
    public const float TitleHeight = 64f;
    public const float TitleRadius = 22f;
    public const float TitleFontSize = 30f;
    public const float CloseSize = 46f;

    /// <summary>Where the first row starts below the panel's top edge.</summary>
    public const float BodyTop = TitleInset + TitleHeight + 14f;

    // Rows: a caption on the left, a value button or slider on the right.
    public const float RowHeight = 56f;

    /// <summary>A row whose caption has two lines.</summary>
    public const float TallRowHeight = 66f;
    public const float RowGap = 8f;
    public const float RowRadius = 14f;
    public const float CaptionFontSize = 19f;
    public const float ValueWidth = 150f;
    public const float ValueHeight = 42f;
    public const float ValueFontSize = 20f;
    public const float RowInner = 14f;
    public const float FlagWidth = 36f;
    public const float FlagHeight = 24f;
    public const float SliderTrackHeight = 14f;
    public const float SliderHandleSize = 30f;

    // Big buttons.
    public const float BigButtonHeight = 64f;
    public const float BigButtonFontSize = 19f;

    // Lists.
    public const float ListRowHeight = 56f;
    public const float ListRowPitch = 62f;
    public const float ListFontSize = 24f;
    public const float ListFlagWidth = 48f;
    public const float ListFlagHeight = 32f;

    /// <summary>Texts shrink down to this share of their size before they would be clipped.</summary>
    public const float ShrinkShare = 0.55f;

    /// <summary>Pictures are drawn at twice their reference size, so they stay sharp on large windows.</summary>
    public const int PictureScale = 2;

    /// <summary>How far the dim reaches past the screen, so it still covers while the opening scales the dialog.</summary>
    public const float BackdropOverscan = 1400f;
}
