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
}
