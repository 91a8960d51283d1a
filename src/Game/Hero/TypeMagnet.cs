namespace Zentaroo.Game.Hero;

/// <summary>What a coin magnet on a power-up model pulls: everything near, or only jumped-over coins.</summary>
public enum TypeMagnet
{
    magnet = 0,
    sneaker = 1,
    hoverboard = 2,
}
