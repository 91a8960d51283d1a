namespace Zentaroo.Engine.UI;

/// <summary>Something drawn on a canvas; may catch the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;
}
