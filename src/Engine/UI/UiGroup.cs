namespace Zentaroo.Engine.UI;

/// <summary>Fades a whole UI subtree (its alpha multiplies every graphic below) and can make it ignore the pointer.</summary>
public sealed class UiGroup : Behaviour
{
    public float Alpha = 1f;
    public bool BlocksRaycasts = true;
}
