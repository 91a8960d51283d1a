namespace Zentaroo.Content.RunDialogs;

/// <summary>
/// Sizes and the few extra colours of the run's dialogs, on top of the shared dialog look.
/// Reference pixels of the 480 × 800 canvas.
/// </summary>
public static class RunDialogLook
{
    /// <summary>Under the settings dialogs (which the pause dialog opens), above the run screen.</summary>
    public const int CanvasSortOrder = DialogStyle.CanvasSortOrder - 10;

    public static readonly Color GoTop = Color.FromHex("#5BE0A0");
    public static readonly Color GoBottom = Color.FromHex("#1FA36B");
    public static readonly Color RingTrack = Color.FromHex("#0E1530");
    public static readonly Color RingFill = Color.FromHex("#FFC928");
    public static readonly Color ChipBand = Color.FromHex("#111936C0");
    public static readonly Color CountDim = Color.FromHex("#070B1850");
    public static readonly Color CountNumber = Color.FromHex("#FFD23F");
    public static readonly Color CountOutline = Color.FromHex("#3A2500");

    // Save-me offer.
    public const float SaveMeWidth = 380f;
    public const float SaveMeHeight = 452f;
    public const float RingSize = 196f;
    public const float RingKeySize = 104f;
    public const float ReviveWidth = 260f;
    public const float ReviveHeight = 74f;
    public const float ReviveFontSize = 40f;

    // Not-enough-keys dialog.
    public const float BuyKeysWidth = 380f;
    public const float BuyKeysHeight = 396f;
    public const float BigKeySize = 110f;
    public const float NeedFontSize = 26f;

    // Pause dialog.
    public const float PauseWidth = 360f;
    public const float PauseHeight = 398f;
    public const float ResumeSize = 132f;
    public const float PauseButtonHeight = 62f;

    // Owned-keys chip.
    public const float ChipWidth = 150f;
    public const float ChipHeight = 44f;
    public const float ChipFontSize = 26f;

    // Pill buttons with an icon.
    public const float PillIconSize = 34f;
    public const float PillFontSize = 22f;

    // Resume countdown.
    public const float StartInWidth = 300f;
    public const float StartInHeight = 64f;
    public const float StartInFontSize = 30f;
    public const float StartInLift = 70f;
    public const float NumberSize = 220f;
    public const float NumberFontSize = 160f;

    // The run overlay's pause button.
    public const float PauseButtonSize = 64f;
    public const float PauseIconShare = 0.5f;
}
