namespace Zentaroo.Engine.Input;

/// <summary>
/// What the player means, whatever key, gesture or gamepad button said it. Game code asks for
/// these; <see cref="InputBindings"/> says which inputs give each one. Values stay below 64.
/// </summary>
public enum InputAction
{
    None,
    LaneLeft,
    LaneRight,
    Jump,
    Roll,

    /// <summary>The hoverboard: a double tap on a phone.</summary>
    DoubleTap,

    /// <summary>The device's back key: closes the open dialog.</summary>
    Back,
    Pause,

    /// <summary>Presses the focused button; starts a run from the menu.</summary>
    Confirm,
    FocusUp,
    FocusDown,
    FocusLeft,
    FocusRight,
    Fullscreen,

    /// <summary>The run's head-start button.</summary>
    HeadStart,

    /// <summary>The run's score-booster button.</summary>
    ScoreBooster,

    /// <summary>Shows and hides the frame-rate readout.</summary>
    ToggleFps,
}
