namespace Zentaroo.App;

/// <summary>Why a run's record was closed.</summary>
public enum RunEnd
{
    /// <summary>The run ended in <c>over</c> and the game moved on.</summary>
    over,

    /// <summary>The time or frame limit came first; the status is whatever it was.</summary>
    limit,

    /// <summary>The process was told to stop (SIGINT, SIGTERM) before the limit.</summary>
    signal,
}
