namespace Zentaroo.Game.Core;

/// <summary>The side a contact came from.</summary>
public enum TypeCollider
{
    top = 0,
    bottom = 1,
    right = 2,
    left = 3,
    front = 4,
    slower = 5,
}
