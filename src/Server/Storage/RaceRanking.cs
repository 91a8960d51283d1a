namespace Zentaroo.Server.Storage;

/// <summary>
/// How the multiplayer list ranks: 3 points a win, nothing for a race lost to the end, 1 off for a
/// race abandoned (left or disconnected), never below 0. Ties go to more wins, then fewer losses.
/// Only players with at least one race are listed.
/// </summary>
public static class RaceRanking
{
    public const int PointsPerWin = 3;
    public const int PointsPerFail = 1;

    public static long Points(long win, long fail) => Math.Max(0, PointsPerWin * win - PointsPerFail * fail);
}
