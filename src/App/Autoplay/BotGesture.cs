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
}
