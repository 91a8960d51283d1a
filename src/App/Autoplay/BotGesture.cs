namespace Zentaroo.App.Autoplay;

/// <summary>What the bot does with the pointer next.</summary>
public enum BotGesture
{
    None,
    Tap,
    SwipeLeft,
    SwipeRight,
    SwipeUp,
    SwipeDown,
    DoubleTap,
    TapHeadStart,

    /// <summary>Presses the results page's play button.</summary>
    TapPlay,

    /// <summary>Presses a button between runs: a sponsor page's close, an offer, a dialog's button, the shop's.</summary>
    TapButton,

    /// <summary>Presses the menu's online button, for a quick match.</summary>
    TapOnline,

    /// <summary>Presses okay on the box after an online race.</summary>
    TapOkay,

    /// <summary>Presses the results page's home button.</summary>
    TapHome,
}
