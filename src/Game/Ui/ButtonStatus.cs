/*
 * Both public calls pass an interactable flag and a colour pair to one shared method, which writes
 * them at once to whichever parts exist. Nothing remembers the current state, so repeating a call
 * gives the same result.
 */
namespace Zentaroo.Game.Ui;

/// <summary>A button with an enabled and a disabled look: colours its background, label and icon.</summary>
public sealed class ButtonStatus : Behaviour
{
    public Image? myBackground;
    public Label? myText;
    public Image? myIcon;
    public Color enableColorBackground = Color.White;
    public Color disableColorBackground = new(0.55f, 0.55f, 0.55f, 1f);
    public Color enableColorText = Color.White;
    public Color disableColorText = new(0.75f, 0.75f, 0.75f, 0.8f);

    public void Enable() => Apply(true, enableColorBackground, enableColorText);

    public void Disable() => Apply(false, disableColorBackground, disableColorText);

    private void Apply(bool interactable, Color background, Color text)
    {
        var button = GetComponent<Button>();
        // An object without a button still gets its colours.
        if (button != null)
        {
            button.Interactable = interactable;
        }
        if (myBackground != null)
        {
            myBackground.Color = background;
        }
        if (myText != null)
        {
            myText.Color = text;
        }
        if (myIcon != null)
        {
            // The icon takes the text colour, so the default disabled look also fades it to 0.8
            // alpha.
            myIcon.Color = text;
        }
    }
}
