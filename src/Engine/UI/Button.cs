namespace Zentaroo.Engine;

/// <summary>A clickable area (its own graphic); fires <see cref="OnClick"/> on release over it.</summary>
public sealed class Button : Behaviour
{
    public bool Interactable = true;
    public Action? OnClick;
}
