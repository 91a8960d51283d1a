namespace Zentaroo.Engine.UI;

/// <summary>
/// A clickable area (the graphic on its object); fires <see cref="OnClick"/> on release over the
/// same button while <see cref="Interactable"/>. It plays no sound: the game does that.
/// </summary>
public sealed class Button : Behaviour
{
    public bool Interactable = true;
    public Action? OnClick;

    /// <summary>Keys and gamepad can move the focus here (not, say, to a full-screen "tap beside").</summary>
    public bool Focusable = true;

    /// <summary>Multiplies the graphic's colour while held down.</summary>
    public Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);

    /// <summary>Multiplies the graphic's colour while not interactable.</summary>
    public Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    internal bool pressed;

    /// <summary>Held down by the pointer, which is still over it.</summary>
    public bool IsPressed => pressed;

    internal Color StateTint => !Interactable ? DisabledTint : pressed ? PressedTint : Color.White;

    protected internal override void OnDisable()
    {
        pressed = false;
    }
}
