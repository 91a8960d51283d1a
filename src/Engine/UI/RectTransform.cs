using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// Layout of a UI node inside its parent's rectangle, in reference pixels with y up (the phone
/// engine's convention): anchors, pivot, position from the anchors and size. Rotation about z and
/// scale come from the object's transform.
/// </summary>
public sealed class RectTransform : Behaviour
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100f, 100f);
}
