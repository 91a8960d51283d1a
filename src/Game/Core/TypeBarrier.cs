namespace Zentaroo.Game.Core;

/// <summary>How an obstacle behaves when touched.</summary>
public enum TypeBarrier
{
    normal = 0,
    alwaysFall = 1,
    neverFall = 2,
    slowSpeed = 3,
}
