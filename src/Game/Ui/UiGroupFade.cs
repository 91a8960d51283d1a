namespace Zentaroo.Game.Ui;

/// <summary>
/// Lets the dialog animation fade a dialog: the animator fades through this, and this drives the
/// <see cref="UiGroup"/> on the same object (added when missing).
/// </summary>
public sealed class UiGroupFade : Behaviour, IGroupAlpha
{
    private UiGroup? group;

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    private UiGroup Group => group ??= GetComponent<UiGroup>() ?? GameObject.AddComponent<UiGroup>();
}
