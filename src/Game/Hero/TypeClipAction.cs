namespace Zentaroo.Game.Hero;

/// <summary>What the runner is doing when it picks a clip: with the running style, the key of the clip table.</summary>
public enum TypeClipAction
{
    run = 0,
    laneLeft = 1,
    laneRight = 2,
    jump = 3,
    jumpPower = 4,
    roll = 5,
    fall = 6,
    flightEnd = 7,
}
