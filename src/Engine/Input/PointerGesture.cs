namespace Zentaroo.Engine.Input;

/// <summary>What a mouse (or finger) did on the play surface, as the game recognises it.</summary>
public enum PointerGesture
{
    None,
    DragLeft,
    DragRight,
    DragUp,
    DragDown,
    DoubleClick,
}
