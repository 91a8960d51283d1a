namespace Zentaroo.Game.Core;

/// <summary>The crash an obstacle causes.</summary>
public enum TypeFalling
{
    front = 0,
    back = 1,
    backScene = 2,
    policeCatch = 3,
}
