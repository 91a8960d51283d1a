/*
 * Numbers the runner's states; idle is 0, so unset fields start there.
 */
namespace Zentaroo.Game.Core;

/// <summary>The runner's state.</summary>
public enum StatusHero
{
    idle = 0,
    run = 1,
    jump = 2,
    down = 3,
    left = 4,
    right = 5,
    fall = 6,
    fallA = 7,
    fallB = 8,
    fallC = 9,
}
