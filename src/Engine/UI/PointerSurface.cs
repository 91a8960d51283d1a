using System.Numerics;

namespace Zentaroo.Engine.UI;

/// <summary>
/// A touch surface: reports press, every frame while held, and release, with the pointer
/// position in screen pixels (origin bottom left, y up).
/// </summary>
public sealed class PointerSurface : Behaviour
{
    public Action<Vector2>? OnDown;
    public Action<Vector2>? OnStay;
    public Action<Vector2>? OnUp;
}
